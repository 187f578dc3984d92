/*
 * Builds static scenery out of scaled cubes, cylinders and spheres for a scene builder to place.
 * The composite pieces (tree, fence, house) each create an unscaled root object and hang parts
 * under it through the Block, Post and Ball helpers, so part positions are relative to that root.
 * Parts passed as not solid are only drawn; a tree, fence or house blocks movement through one
 * collider. Nothing is kept between calls except the shared materials, and randomness comes in
 * through the caller's Random.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;

// Made from a seeded generator of its own, the same on every load and apart from the draws of play.
#pragma warning disable RS0030

namespace Creakhouse.Game.Scenes.Game3;

/// <summary>The pieces the dawn walk is built from: blocks, posts, trees, fences, houses.</summary>
internal static class Game3Props
{
    /// <summary>
    /// One set of materials, made once when the class is initialised and passed to each piece that
    /// needs them.
    /// </summary>
    public static readonly Material Grass = new() { Color = Color.Rgb(92, 118, 64), Pattern = Pattern.Grass, PatternScale = 2f };
    public static readonly Material Dirt = new() { Color = Color.Rgb(150, 122, 88), Pattern = Pattern.Concrete, PatternScale = 3f };
    public static readonly Material Stone = new() { Color = Color.Rgb(128, 122, 114), Pattern = Pattern.Brick, PatternScale = 1.2f };
    public static readonly Material FenceWood = new() { Color = Color.Rgb(138, 104, 70), Pattern = Pattern.Wood, PatternScale = 1f };
    public static readonly Material GreyWood = new() { Color = Color.Rgb(112, 100, 88), Pattern = Pattern.Planks, PatternScale = 1f };
    public static readonly Material Bark = new() { Color = Color.Rgb(84, 62, 44), Pattern = Pattern.Wood, PatternScale = 0.6f };
    public static readonly Material Leaves = new() { Color = Color.Rgb(58, 96, 52) };
    public static readonly Material DarkLeaves = new() { Color = Color.Rgb(42, 76, 46) };
    public static readonly Material Roof = new() { Color = Color.Rgb(120, 58, 46), Pattern = Pattern.Tiles, PatternScale = 0.8f };
    /// <summary>
    /// The emission colour makes panes look lit; House adds no Light, so they brighten nothing
    /// around them.
    /// </summary>
    public static readonly Material Window = new() { Color = Color.Rgb(255, 214, 140), Emission = new Color(0.9f, 0.7f, 0.4f) };

    /// <summary>A box standing on a centre point with a size; solid ones get a collider.</summary>
    public static SceneObject Block(Scene scene, SceneObject? parent, string name, Vector3 center, Vector3 size, Material material,
        bool solid = true, Quaternion? rotation = null)
    {
        var o = scene.CreateObject(name, parent);
        o.IsStatic = true;
        o.Transform.LocalPosition = center;
        // Without a rotation the object keeps the one it was created with.
        if (rotation is { } r) o.Transform.LocalRotation = r;
        // The size lives in the scale, so a child hung under the returned object would be
        // stretched by it. Group parts under an unscaled object instead.
        o.Transform.LocalScale = size;
        o.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = material });
        if (solid) o.Add(new BoxCollider());
        return o;
    }

    /// <summary>An upright cylinder from its foot point.</summary>
    public static SceneObject Post(Scene scene, SceneObject? parent, string name, Vector3 foot, float radius, float height, Material material, bool solid = true)
    {
        var o = scene.CreateObject(name, parent);
        o.IsStatic = true;
        // The mesh is centred on its origin, so it is raised by half the height to stand on the
        // foot point.
        o.Transform.LocalPosition = foot + new Vector3(0, height * 0.5f, 0);
        // The cylinder mesh is 2 tall and 1 across, hence half the height but twice the radius. A
        // 2.2 high post of radius 0.06 gets the scale (0.12, 1.1, 0.12).
        o.Transform.LocalScale = new Vector3(radius * 2f, height * 0.5f, radius * 2f);
        o.Add(new MeshRenderer { Mesh = Primitives.UnitCylinder, Material = material });
        // The box matches the unscaled mesh, 2 high, and the object's scale then fits both alike.
        if (solid) o.Add(new BoxCollider { Size = new Vector3(1f, 2f, 1f) });
        return o;
    }

    /// <summary>
    /// Balls get no collider, so tree crowns don't block anything.
    /// </summary>
    public static SceneObject Ball(Scene scene, SceneObject? parent, string name, Vector3 center, Vector3 size, Material material)
    {
        var o = scene.CreateObject(name, parent);
        o.IsStatic = true;
        o.Transform.LocalPosition = center;
        o.Transform.LocalScale = size;
        o.Add(new MeshRenderer { Mesh = Primitives.UnitSphere, Material = material });
        return o;
    }

    /// <summary>A tree: a trunk and a crown of overlapping balls.</summary>
    public static void Tree(Scene scene, string name, Vector3 foot, float height, Random shape)
    {
        var tree = scene.CreateObject(name);
        tree.IsStatic = true;
        tree.Transform.Position = foot;
        // Trunk radius grows with height: a 6 high tree gets 0.12 + 0.21 = 0.33.
        var trunk = 0.12f + height * 0.035f;
        Post(scene, tree, "Trunk", Vector3.Zero, trunk, height * 0.6f, Bark);
        var crown = height * 0.55f;
        // One tree in three, on average, is dark; all its balls share the colour.
        var leaves = shape.Next(3) == 0 ? DarkLeaves : Leaves;
        Ball(scene, tree, "Crown", new Vector3(0, height * 0.68f, 0), new Vector3(crown, crown * 0.9f, crown), leaves);
        for (var i = 0; i < 3; i++)
        {
            // Each ball takes three draws in a fixed order: angle, size, height. With the colour
            // draw a tree uses ten, so adding or removing one shifts every later tree built from
            // the same Random.
            var a = (float)(shape.NextDouble() * MathF.Tau);
            var r = crown * 0.3f;
            var s = crown * (0.55f + (float)shape.NextDouble() * 0.2f);
            Ball(scene, tree, "Crown" + i, new Vector3(MathF.Cos(a) * r, height * (0.6f + 0.15f * (float)shape.NextDouble()), MathF.Sin(a) * r),
                new Vector3(s, s * 0.85f, s), leaves);
        }
    }

    /// <summary>A fence along z at <paramref name="x"/> from <paramref name="z0"/> to <paramref name="z1"/>: posts, two rails and, if asked, pickets.</summary>
    public static void FenceAlongZ(Scene scene, string name, float x, float z0, float z1, bool pickets)
    {
        var fence = scene.CreateObject(name);
        fence.IsStatic = true;
        // Needs z0 below z1; a reversed pair would give negative sizes.
        var length = z1 - z0;
        var mid = (z0 + z1) * 0.5f;
        // One collider for the whole run keeps the walker and the camera probe off the pickets.
        var wall = scene.CreateObject("Collider", fence);
        wall.IsStatic = true;
        wall.Transform.LocalPosition = new Vector3(x, 0.6f, mid);
        wall.Transform.LocalScale = new Vector3(0.12f, 1.2f, length);
        wall.Add(new BoxCollider());
        Block(scene, fence, "RailLow", new Vector3(x, 0.35f, mid), new Vector3(0.05f, 0.08f, length), FenceWood, solid: false);
        Block(scene, fence, "RailHigh", new Vector3(x, 0.85f, mid), new Vector3(0.05f, 0.08f, length), FenceWood, solid: false);
        // Gaps of about 2, with at least one so that the division below is never by zero. A length
        // of 17 gives 8.5, which rounds to the even 8: nine posts, 2.125 apart.
        var posts = Math.Max(1, (int)MathF.Round(length / 2f));
        for (var i = 0; i <= posts; i++)
            Block(scene, fence, "Post" + i, new Vector3(x, 0.55f, z0 + length * i / posts), new Vector3(0.1f, 1.1f, 0.1f), GreyWood, solid: false);
        if (!pickets) return;
        // Pickets start one step in and stop short of the end, leaving the ends to the posts. A
        // length of 17 gives n = 53, so 52 pickets.
        var n = (int)(length / 0.32f);
        for (var i = 1; i < n; i++)
            Block(scene, fence, "Picket" + i, new Vector3(x + 0.04f, 0.55f, z0 + i * 0.32f), new Vector3(0.03f, 0.95f, 0.09f), FenceWood, solid: false);
    }

    /// <summary>A village house: walls, a gabled roof, a door and lit windows, its front facing the road.</summary>
    public static void House(Scene scene, string name, Vector3 foot, float yaw, Vector3 size, Material walls)
    {
        var house = scene.CreateObject(name);
        house.IsStatic = true;
        house.Transform.Position = foot;
        // Yaw is in degrees. The front is on local −z, so a yaw of 0 faces −z.
        house.Transform.Rotation = Euler.ToQuaternion(0, yaw, 0);
        Block(scene, house, "Walls", new Vector3(0, size.Y * 0.5f, 0), size, walls);
        // Two slabs leaning together over the width (x) make the gable.
        var half = size.X * 0.5f + 0.3f;
        var pitch = 35f;
        // Half is the horizontal reach of one slab, including a 0.3 overhang; dividing by the
        // cosine gives its sloping length. A 7 wide house has half 3.8, slab about 4.64 and rise
        // about 2.66.
        var slab = half / MathF.Cos(pitch * Euler.Deg2Rad);
        var rise = half * MathF.Tan(pitch * Euler.Deg2Rad);
        // Each slab is placed by its centre, halfway up the rise and halfway out, so the two meet
        // at the ridge above x = 0.
        var roofY = size.Y + rise * 0.5f;
        Block(scene, house, "RoofLeft", new Vector3(-half * 0.5f, roofY, 0), new Vector3(slab, 0.14f, size.Z + 0.6f), Roof, solid: false,
            Euler.ToQuaternion(0, 0, pitch));
        Block(scene, house, "RoofRight", new Vector3(half * 0.5f, roofY, 0), new Vector3(slab, 0.14f, size.Z + 0.6f), Roof, solid: false,
            Euler.ToQuaternion(0, 0, -pitch));
        Block(scene, house, "Gable", new Vector3(0, size.Y + rise * 0.3f, 0), new Vector3(size.X * 0.55f, rise * 0.6f, size.Z - 0.05f), walls, solid: false);
        Block(scene, house, "Chimney", new Vector3(size.X * 0.25f, size.Y + rise * 0.9f, size.Z * 0.2f), new Vector3(0.5f, 1.2f, 0.5f), Stone, solid: false);
        // Half the door's 0.06 thickness beyond the wall, so its back touches the wall face and
        // the two don't flicker through each other.
        var front = -size.Z * 0.5f - 0.03f;
        Block(scene, house, "Door", new Vector3(0, 1.0f, front), new Vector3(0.9f, 2.0f, 0.06f), GreyWood, solid: false);
        Block(scene, house, "WindowLeft", new Vector3(-size.X * 0.3f, 1.6f, front), new Vector3(0.8f, 0.8f, 0.05f), Window, solid: false);
        Block(scene, house, "WindowRight", new Vector3(size.X * 0.3f, 1.6f, front), new Vector3(0.8f, 0.8f, 0.05f), Window, solid: false);
    }
}
