/*
 * Builds furniture as a root object with one box collider and a set of collider-free boxes for its
 * looks. Each piece calls Solid first for the root, then Part for each visible box, and returns
 * the root. Positions are relative to the floor point under the middle of the piece, before yaw,
 * so a whole piece moves and turns with its root. The collider and the parts are sized separately,
 * so a change to one usually needs a matching change to the other.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Kit;

/// <summary>Furniture built from boxes: each piece is one solid, static object with its parts as visuals.</summary>
public static class Props
{
    /// <summary>A root object with one box collider of <paramref name="size"/>, its bottom at <paramref name="floor"/>.</summary>
    public static SceneObject Solid(Scene scene, string name, Vector3 floor, Vector3 size, float yaw = 0f, bool isStatic = true)
    {
        var o = scene.CreateObject(name);
        // Must be set before any Part is added, since Part copies the flag from the root. The
        // workbench passes false here.
        o.IsStatic = isStatic;
        o.Transform.LocalPosition = floor;
        o.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        // The size goes into the collider and not into the root's scale, which would stretch every
        // child part. Raising the centre by half the height puts the bottom on the floor: a table
        // 0.78 high gets its centre at 0.39.
        o.Add(new BoxCollider { Size = size, Center = new Vector3(0, size.Y / 2, 0) });
        return o;
    }

    /// <summary>A visual box part of a prop, placed by its bottom-centre relative to the prop's floor point.</summary>
    public static SceneObject Part(Scene scene, SceneObject prop, string name, Vector3 bottomCenter, Vector3 size, Material material)
    {
        var p = scene.CreateObject(name, prop);
        p.IsStatic = prop.IsStatic;
        // The cube is centred on its position, so half the height is added: a table top given at
        // 0.72 and 0.06 thick is centred at 0.75 and spans 0.72 to 0.78.
        p.Transform.LocalPosition = bottomCenter + new Vector3(0, size.Y / 2, 0);
        p.Transform.LocalScale = size;
        p.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = material });
        return p;
    }

    /// <summary>
    /// The collider fills the whole box from floor to table top, so the space between the legs is
    /// blocked too. Only width and depth can vary; the height is fixed at 0.78.
    /// </summary>
    public static SceneObject Table(Scene scene, string name, Vector3 floor, float width = 1.6f, float depth = 0.9f, float yaw = 0f, Material? wood = null)
    {
        var m = wood ?? Palette.Wood;
        var t = Solid(scene, name, floor, new Vector3(width, 0.78f, depth), yaw);
        Part(scene, t, name + "_top", new Vector3(0, 0.72f, 0), new Vector3(width, 0.06f, depth), m);
        // The signs pick the four corners. At the default width a leg is centred at 0.8 - 0.06 =
        // 0.74 and, being 0.07 thick, ends at 0.775, just inside the edge.
        foreach (var (sx, sz) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Part(scene, t, name + "_leg", new Vector3(sx * (width / 2 - 0.06f), 0, sz * (depth / 2 - 0.06f)), new Vector3(0.07f, 0.72f, 0.07f), m);
        return t;
    }

    /// <summary>
    /// The back is on the -z side, so the chair faces +z before its yaw. Legs, seat and back stack
    /// at 0.42 and 0.48; change one height and the next part must follow.
    /// </summary>
    public static SceneObject Chair(Scene scene, string name, Vector3 floor, float yaw = 0f)
    {
        var c = Solid(scene, name, floor, new Vector3(0.5f, 0.95f, 0.5f), yaw);
        Part(scene, c, name + "_seat", new Vector3(0, 0.42f, 0), new Vector3(0.48f, 0.06f, 0.48f), Palette.DarkWood);
        Part(scene, c, name + "_back", new Vector3(0, 0.48f, -0.21f), new Vector3(0.48f, 0.5f, 0.05f), Palette.DarkWood);
        foreach (var (sx, sz) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Part(scene, c, name + "_leg", new Vector3(sx * 0.2f, 0, sz * 0.2f), new Vector3(0.05f, 0.42f, 0.05f), Palette.DarkWood);
        return c;
    }

    /// <summary>
    /// The parts start 0.15 above the floor, but the collider reaches down to it, so nothing gets
    /// under the chair. The back ends at 0.15 + 0.9 = 1.05, the collider's height.
    /// </summary>
    public static SceneObject Armchair(Scene scene, string name, Vector3 floor, float yaw = 0f, Material? fabric = null)
    {
        var f = fabric ?? Palette.Fabric;
        var c = Solid(scene, name, floor, new Vector3(0.95f, 1.05f, 0.9f), yaw);
        Part(scene, c, name + "_seat", new Vector3(0, 0.15f, 0.05f), new Vector3(0.9f, 0.35f, 0.8f), f);
        Part(scene, c, name + "_back", new Vector3(0, 0.15f, -0.38f), new Vector3(0.9f, 0.9f, 0.15f), f);
        Part(scene, c, name + "_armL", new Vector3(-0.4f, 0.15f, 0), new Vector3(0.14f, 0.55f, 0.85f), f);
        Part(scene, c, name + "_armR", new Vector3(0.4f, 0.15f, 0), new Vector3(0.14f, 0.55f, 0.85f), f);
        return c;
    }

    public static SceneObject Sofa(Scene scene, string name, Vector3 floor, float yaw = 0f)
    {
        var s = Solid(scene, name, floor, new Vector3(2.2f, 0.95f, 0.9f), yaw);
        // The seat is 2.1 wide and runs into the arms, whose inner faces are at 0.97, so no gap
        // shows between them.
        Part(scene, s, name + "_seat", new Vector3(0, 0.12f, 0.05f), new Vector3(2.1f, 0.35f, 0.8f), Palette.FabricBlue);
        Part(scene, s, name + "_back", new Vector3(0, 0.12f, -0.38f), new Vector3(2.2f, 0.83f, 0.16f), Palette.FabricBlue);
        Part(scene, s, name + "_armL", new Vector3(-1.04f, 0.12f, 0), new Vector3(0.14f, 0.5f, 0.88f), Palette.FabricBlue);
        Part(scene, s, name + "_armR", new Vector3(1.04f, 0.12f, 0), new Vector3(0.14f, 0.5f, 0.88f), Palette.FabricBlue);
        return s;
    }

    /// <summary>
    /// The head end is at -z. The collider is 0.6 high, just above the mattress top at 0.55; the
    /// headboard rises to 1.1 as a visual only.
    /// </summary>
    public static SceneObject Bed(Scene scene, string name, Vector3 floor, float yaw = 0f)
    {
        var b = Solid(scene, name, floor, new Vector3(1.5f, 0.6f, 2.1f), yaw);
        Part(scene, b, name + "_frame", new Vector3(0, 0, 0), new Vector3(1.5f, 0.35f, 2.1f), Palette.DarkWood);
        // Rests on the frame's top at 0.35 and ends at 0.55, where the pillow starts.
        Part(scene, b, name + "_mattress", new Vector3(0, 0.35f, 0.05f), new Vector3(1.4f, 0.2f, 1.95f), Palette.Linen);
        Part(scene, b, name + "_pillow", new Vector3(0, 0.55f, -0.8f), new Vector3(0.9f, 0.12f, 0.35f), Palette.White);
        Part(scene, b, name + "_head", new Vector3(0, 0, -1.02f), new Vector3(1.5f, 1.1f, 0.08f), Palette.DarkWood);
        return b;
    }

    /// <summary>A tall cabinet (wardrobe, cupboard, locker) facing +z before its yaw.</summary>
    public static SceneObject Cabinet(Scene scene, string name, Vector3 floor, float yaw = 0f, Material? material = null, float width = 1.2f, float height = 2.1f)
    {
        var m = material ?? Palette.DarkWood;
        var c = Solid(scene, name, floor, new Vector3(width, height, 0.6f), yaw);
        Part(scene, c, name + "_body", Vector3.Zero, new Vector3(width, height, 0.6f), m);
        // The front face is at z = 0.3, half the fixed depth of 0.6. The seam spans 0.296 to
        // 0.306, so it shows in front of the body; a new depth means moving the seam and knobs
        // too. It stops 0.1 short of the bottom and top, so height must stay above 0.2.
        Part(scene, c, name + "_seam", new Vector3(0, 0.1f, 0.301f), new Vector3(0.02f, height - 0.2f, 0.01f), Palette.Black);
        Part(scene, c, name + "_knobL", new Vector3(-0.06f, height * 0.5f, 0.31f), new Vector3(0.04f, 0.08f, 0.03f), Palette.Metal);
        Part(scene, c, name + "_knobR", new Vector3(0.06f, height * 0.5f, 0.31f), new Vector3(0.04f, 0.08f, 0.03f), Palette.Metal);
        return c;
    }

    public static SceneObject Shelf(Scene scene, string name, Vector3 floor, float yaw = 0f, float width = 1.4f)
    {
        var s = Solid(scene, name, floor, new Vector3(width, 1.9f, 0.4f), yaw);
        Part(scene, s, name + "_sideL", new Vector3(-width / 2 + 0.03f, 0, 0), new Vector3(0.05f, 1.9f, 0.4f), Palette.Wood);
        Part(scene, s, name + "_sideR", new Vector3(width / 2 - 0.03f, 0, 0), new Vector3(0.05f, 1.9f, 0.4f), Palette.Wood);
        // Boards start at 0.05, 0.65, 1.25 and 1.85. The last ends at 1.89, just under the 1.9
        // sides, so the count and spacing are tied to that height.
        for (var i = 0; i < 4; i++)
            Part(scene, s, name + "_board" + i, new Vector3(0, 0.05f + i * 0.6f, 0), new Vector3(width, 0.04f, 0.4f), Palette.Wood);
        return s;
    }

    /// <summary>A plain solid box prop (fridge, stove, boiler, chest, crates stacked as scenery).</summary>
    public static SceneObject Box(Scene scene, string name, Vector3 floor, Vector3 size, Material material, float yaw = 0f)
    {
        var b = Solid(scene, name, floor, size, yaw);
        // The body takes the same size as the collider, so what is drawn and what blocks coincide
        // exactly.
        Part(scene, b, name + "_body", Vector3.Zero, size, material);
        return b;
    }
}
