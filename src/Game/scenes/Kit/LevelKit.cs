using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Kit;

/// <summary>A doorway or window in a wall: where it starts along the wall, how wide, how high its sill and lintel are.</summary>
public readonly record struct Opening(float From, float Width, float Bottom = 0f, float Top = 2.2f);

/// <summary>
/// The vocabulary levels are built from: blocks, walls with openings, floors, stairs, markers, trigger
/// volumes and lamps. Static pieces are batched by the renderer and baked into the navigation grid.
/// </summary>
/// <remarks>
/// A level is what its builder builds; nothing is added after it loads. A level of the build list ends its build
/// with <c>LevelMenus.AddTo(scene)</c> (the pause overlay and the player's settings), and a chapter passes its
/// head-up "Canvas" as well, <c>LevelMenus.AddTo(scene, canvas)</c>, for the settings icon and its ads. Sounds,
/// cameras and the head-up display are the level's own to build.
/// </remarks>
public static class LevelKit
{
    public const float WallThickness = 0.2f;
    public const float PaneThickness = 0.03f;

    /// <summary>A box of <paramref name="size"/> centred at <paramref name="center"/>, drawn and solid.</summary>
    public static SceneObject Block(Scene scene, string name, Vector3 center, Vector3 size, Material material,
        SceneObject? parent = null, bool isStatic = true, bool solid = true)
    {
        var o = scene.CreateObject(name, parent);
        o.IsStatic = isStatic;
        o.Transform.LocalPosition = center;
        o.Transform.LocalScale = size;
        o.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = material });
        if (solid) o.Add(new BoxCollider());
        return o;
    }

    /// <summary>A mesh without a collider (small decoration, parts of figures).</summary>
    public static SceneObject Visual(Scene scene, string name, Mesh mesh, Vector3 localPosition, Vector3 localScale,
        Material material, SceneObject? parent = null, Vector3? localEuler = null)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = localPosition;
        o.Transform.LocalScale = localScale;
        if (localEuler is { } e) o.Transform.LocalEulerAngles = e;
        o.Add(new MeshRenderer { Mesh = mesh, Material = material });
        return o;
    }

    /// <summary>
    /// A wall along x (at <paramref name="z"/>, from <paramref name="x0"/> to <paramref name="x1"/>) with openings
    /// measured from x0; the pieces around each opening are separate blocks.
    /// </summary>
    public static void WallAlongX(Scene scene, string name, float x0, float x1, float z, float floorY, float height,
        Material material, params Opening[] openings) =>
        Wall(scene, name, x0, x1, floorY, height, material, openings,
            (from, to, y0, y1) => new Vector3((from + to) / 2, (y0 + y1) / 2, z),
            (from, to, y0, y1, thickness) => new Vector3(to - from, y1 - y0, thickness));

    /// <summary>A wall along z (at <paramref name="x"/>), openings measured from z0.</summary>
    public static void WallAlongZ(Scene scene, string name, float z0, float z1, float x, float floorY, float height,
        Material material, params Opening[] openings) =>
        Wall(scene, name, z0, z1, floorY, height, material, openings,
            (from, to, y0, y1) => new Vector3(x, (y0 + y1) / 2, (from + to) / 2),
            (from, to, y0, y1, thickness) => new Vector3(thickness, y1 - y0, to - from));

    private static void Wall(Scene scene, string name, float a0, float a1, float floorY, float height, Material material,
        Opening[] openings, Func<float, float, float, float, Vector3> center, Func<float, float, float, float, float, Vector3> size)
    {
        var top = floorY + height;
        var cursor = a0;
        var i = 0;
        foreach (var op in openings.OrderBy(o => o.From))
        {
            var start = a0 + op.From;
            var end = start + op.Width;
            if (start > cursor + 0.01f) Piece(cursor, start, floorY, top);
            if (op.Bottom > 0.01f)
            {
                Piece(start, end, floorY, floorY + op.Bottom);
                // A window: old glass in it, so the night outside shows but nobody climbs through.
                Block(scene, $"{name}_pane{i++}", center(start, end, floorY + op.Bottom, floorY + op.Top),
                    size(start, end, floorY + op.Bottom, floorY + op.Top, PaneThickness), Palette.Glass, isStatic: false);
            }
            if (floorY + op.Top < top - 0.01f) Piece(start, end, floorY + op.Top, top);
            cursor = end;
        }
        if (a1 > cursor + 0.01f) Piece(cursor, a1, floorY, top);

        void Piece(float from, float to, float y0, float y1) =>
            Block(scene, $"{name}_{i++}", center(from, to, y0, y1), size(from, to, y0, y1, WallThickness), material);
    }

    /// <summary>A floor slab whose top is at <paramref name="y"/>.</summary>
    public static SceneObject Floor(Scene scene, string name, float x0, float x1, float z0, float z1, float y, Material material,
        float thickness = 0.2f) =>
        Block(scene, name, new Vector3((x0 + x1) / 2, y - thickness / 2, (z0 + z1) / 2),
            new Vector3(x1 - x0, thickness, z1 - z0), material);

    /// <summary>
    /// A flight of steps from <paramref name="bottom"/> rising to <paramref name="topY"/> along +z or −z
    /// (the sign of <paramref name="run"/>), each step at most 0.2 high so the walking capsule climbs it.
    /// </summary>
    public static void Stairs(Scene scene, string name, Vector3 bottom, float width, float run, float topY, Material material)
    {
        var rise = topY - bottom.Y;
        var count = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(rise) / 0.2f));
        var stepRise = rise / count;
        var stepRun = run / count;
        // Each step is solid from below the lower floor up to its tread, so nothing slips under the flight.
        var baseY = Math.Min(bottom.Y, topY) - 0.1f;
        for (var i = 0; i < count; i++)
        {
            var treadY = bottom.Y + stepRise * (i + 1);
            var z = bottom.Z + stepRun * (i + 0.5f);
            var h = treadY - baseY;
            Block(scene, $"{name}_{i}", new Vector3(bottom.X, baseY + h / 2, z), new Vector3(width, h, MathF.Abs(stepRun) + 0.01f), material);
        }
    }

    /// <summary>An invisible named point (patrol points, spawn markers, look targets).</summary>
    public static SceneObject Marker(Scene scene, string name, Vector3 position, string? tag = null, SceneObject? parent = null)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = position;
        if (tag != null) o.Tag = tag;
        return o;
    }

    /// <summary>
    /// A trigger volume. With <paramref name="visibleMesh"/> it carries a mesh that its behaviour hides at
    /// creation (the hint volumes do), so it shows only in the editor-free debug views.
    /// </summary>
    public static SceneObject Volume(Scene scene, string name, Vector3 center, Vector3 size, bool visibleMesh = false, SceneObject? parent = null)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = center;
        o.Transform.LocalScale = size;
        o.Add(new BoxCollider { IsTrigger = true });
        if (visibleMesh) o.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material { Color = new Color(0.2f, 0.8f, 0.2f, 0.25f) } });
        return o;
    }

    /// <summary>A warm ceiling lamp: the bulb, its glow shade and the light.</summary>
    public static SceneObject Lamp(Scene scene, string name, Vector3 position, float range = 9f, float intensity = 1.2f, Color? color = null)
    {
        var o = scene.CreateObject(name);
        o.Transform.LocalPosition = position;
        o.Add(new Light { Kind = LightKind.Point, Color = color ?? new Color(1f, 0.78f, 0.5f), Range = range, Intensity = intensity });
        // The lamp hangs still: its bulb and cord are drawn with the rest of the house's fixed geometry. The bulb
        // glows evenly, so the coarser ball looks the same and spares a few thousand faces a frame.
        Visual(scene, name + "_bulb", Primitives.UnitSphere.Coarser!, Vector3.Zero, new Vector3(0.18f), Palette.LampGlow, o).IsStatic = true;
        Visual(scene, name + "_cord", Primitives.UnitCylinder.Coarser!, new Vector3(0, 0.35f, 0), new Vector3(0.02f, 0.3f, 0.02f), Palette.Black, o).IsStatic = true;
        return o;
    }
}
