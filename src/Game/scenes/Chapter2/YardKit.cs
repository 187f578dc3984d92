using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Scenes.Kit;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

namespace Creakhouse.Game.Scenes.Chapter2;

/// <summary>Pieces of the outdoors: scenery that is drawn but not walked on, board fences, hedges, trees, overhead wires.</summary>
public static class YardKit
{
    public const float FenceHeight = 2.4f;
    public const float HedgeHeight = 2.6f;

    /// <summary>A static decoration without a collider (batched with the level).</summary>
    public static SceneObject Scenery(Scene s, string name, Mesh mesh, Vector3 center, Vector3 size, Material material, Vector3? euler = null)
    {
        var o = Visual(s, name, mesh, center, size, material, null, euler);
        o.IsStatic = true;
        return o;
    }

    /// <summary>A solid block that people bump into but that nobody walks on (the grid leaves it out).</summary>
    public static SceneObject Unwalked(Scene s, string name, Vector3 center, Vector3 size, Material material, bool drawn = true)
    {
        var o = Block(s, name, center, size, material);
        o.Get<Engine.Physics.BoxCollider>()!.IsNavigationGeometry = false;
        if (!drawn) o.Get<MeshRenderer>()!.Enabled = false;
        return o;
    }

    /// <summary>A board fence along x at <paramref name="z"/> with posts every three metres; gaps are openings measured from x0.</summary>
    public static void FenceAlongX(Scene s, string name, float x0, float x1, float z, float height, params Opening[] gaps)
    {
        WallAlongX(s, name, x0, x1, z, 0f, height, YardPalette.FenceBoards, gaps);
        for (var x = x0; x <= x1 + 0.01f; x += 3f)
            if (!InGap(x - x0, gaps))
                Scenery(s, name + "_post", Primitives.Cube, new Vector3(x, height / 2 + 0.05f, z), new Vector3(0.16f, height + 0.1f, 0.3f), Palette.DarkWood);
    }

    /// <summary>A board fence along z at <paramref name="x"/>; gaps measured from z0.</summary>
    public static void FenceAlongZ(Scene s, string name, float z0, float z1, float x, float height, params Opening[] gaps)
    {
        WallAlongZ(s, name, z0, z1, x, 0f, height, YardPalette.FenceBoards, gaps);
        for (var z = z0; z <= z1 + 0.01f; z += 3f)
            if (!InGap(z - z0, gaps))
                Scenery(s, name + "_post", Primitives.Cube, new Vector3(x, height / 2 + 0.05f, z), new Vector3(0.3f, height + 0.1f, 0.16f), Palette.DarkWood);
    }

    private static bool InGap(float along, Opening[] gaps)
    {
        foreach (var g in gaps)
            if (along > g.From - 0.2f && along < g.From + g.Width + 0.2f) return true;
        return false;
    }

    /// <summary>
    /// An open railing from <paramref name="a"/> to <paramref name="b"/> (along x or z): posts and two rails to look
    /// through, and one plain solid strip the height of the railing that nobody walks or falls through.
    /// </summary>
    public static void Railing(Scene s, string name, Vector3 a, Vector3 b, float height)
    {
        var along = b - a;
        var length = along.Length();
        var alongX = MathF.Abs(along.X) > MathF.Abs(along.Z);
        var mid = (a + b) / 2;
        var size = alongX ? new Vector3(length, height, 0.1f) : new Vector3(0.1f, height, length);
        var solid = Block(s, name, mid + new Vector3(0, height / 2, 0), size, Palette.DarkWood);
        solid.Get<MeshRenderer>()!.Enabled = false;
        foreach (var (y, h) in new[] { (height - 0.04f, 0.08f), (height * 0.5f, 0.06f) })
            Scenery(s, name + "_rail", Primitives.Cube, mid + new Vector3(0, y, 0), alongX ? new Vector3(length, h, 0.07f) : new Vector3(0.07f, h, length), Palette.DarkWood);
        var posts = Math.Max(1, (int)MathF.Round(length / 1.5f));
        for (var i = 0; i <= posts; i++)
            Scenery(s, name + "_post", Primitives.Cube, a + along * (i / (float)posts) + new Vector3(0, height / 2, 0), new Vector3(0.1f, height, 0.1f), Palette.DarkWood);
    }

    /// <summary>A clipped hedge, solid and higher than anyone's eyes.</summary>
    public static void Hedge(Scene s, string name, Vector3 from, Vector3 to, float thickness = 1f)
    {
        var center = (from + to) / 2 + new Vector3(0, HedgeHeight / 2, 0);
        var alongX = MathF.Abs(to.X - from.X) > MathF.Abs(to.Z - from.Z);
        var size = alongX ? new Vector3(MathF.Abs(to.X - from.X), HedgeHeight, thickness) : new Vector3(thickness, HedgeHeight, MathF.Abs(to.Z - from.Z));
        Block(s, name, center, size, YardPalette.Hedge);
    }

    /// <summary>A tree: a solid trunk and a crown high above everyone's heads. Trees outside the yard stay off the walking grid.</summary>
    public static void Tree(Scene s, string name, Vector3 foot, float height = 6f, float crown = 3.6f, bool inYard = true)
    {
        var trunk = Block(s, name, foot + new Vector3(0, height * 0.35f, 0), new Vector3(0.45f, height * 0.7f, 0.45f), YardPalette.Bark);
        if (!inYard) trunk.Get<Engine.Physics.BoxCollider>()!.IsNavigationGeometry = false;
        Scenery(s, name + "_crown", Primitives.UnitSphere, foot + new Vector3(0, height * 0.72f, 0), new Vector3(crown, crown * 0.8f, crown), YardPalette.Leaves);
        Scenery(s, name + "_crown2", Primitives.UnitSphere, foot + new Vector3(0.5f, height * 0.9f, -0.3f), new Vector3(crown * 0.7f, crown * 0.6f, crown * 0.7f), YardPalette.Leaves);
    }

    /// <summary>A wire strung from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static void Wire(Scene s, string name, Vector3 a, Vector3 b)
    {
        var o = Scenery(s, name, Primitives.Cube, (a + b) / 2, new Vector3(0.03f, 0.03f, Vector3.Distance(a, b)), YardPalette.Wire);
        o.Transform.LookAt(b);
    }

    /// <summary>
    /// Steps down from a floor at <paramref name="top"/>.Y to the ground along x (<paramref name="run"/> negative: towards
    /// the west), each riser at most 0.2 high; <paramref name="top"/> is the floor's edge.
    /// </summary>
    public static void StepsAlongX(Scene s, string name, Vector3 top, float width, float run, Material material)
    {
        var risers = Math.Max(1, (int)MathF.Ceiling(top.Y / 0.2f - 0.001f));
        var rise = top.Y / risers;
        var treads = risers - 1;
        if (treads == 0) return;
        var step = run / treads;
        for (var k = 1; k <= treads; k++)
        {
            var tread = top.Y - rise * k;
            var x = top.X + step * (k - 0.5f);
            Block(s, $"{name}_{k}", new Vector3(x, tread / 2, top.Z), new Vector3(MathF.Abs(step) + 0.01f, tread, width), material);
        }
    }
}
