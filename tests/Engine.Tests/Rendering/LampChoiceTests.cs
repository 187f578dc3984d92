/*
 * Checks how local lamps are shared out over surfaces. DrawLights picks at most DrawLights.Max
 * lamps for a box and counts those that reach it; the light of the ones left over is kept per
 * vertex in a static batch, or as one RestColor for a moving draw. Most tests build a scene, run
 * RenderQueue.Collect and read the chosen slots, which are indices into the lamp list. Calling
 * Collect again on the same queue shows what is worked out anew after something moves.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Tests.Rendering;

/// <summary>Which lamps light a surface pixel by pixel, and what becomes of the others that reach it.</summary>
public sealed class LampChoiceTests
{
    /// <summary>
    /// One shared instance, so slabs differ by place and not by material when they are sorted into
    /// batches.
    /// </summary>
    private static readonly Material Plain = new() { Color = Color.White };

    /// <summary>
    /// The camera stands at (0, 3, -8) with its far plane at 100, so a box at the origin and one at
    /// z = 30 are both in view.
    /// </summary>
    private static Runtime Scene(Action<Scene> build)
    {
        var rt = new Runtime(new RuntimeOptions { Seed = 1, DataDir = Path.GetTempPath() });
        rt.LoadSceneNow("lamp test", s =>
        {
            var cam = s.CreateObject("Camera");
            cam.Transform.Position = new Vector3(0, 3, -8);
            cam.Add(new Camera { FarClip = 100 });
            build(s);
        });
        return rt;
    }

    private static Light Lamp(Scene s, string name, Vector3 at, float range = 10f, float intensity = 1f)
    {
        var o = s.CreateObject(name);
        o.Transform.Position = at;
        return o.Add(new Light { Range = range, Intensity = intensity });
    }

    /// <summary>
    /// The cube measures 1 m a side, so the scale is the size in metres. IsStatic decides where the
    /// tests find the slab: in StaticBatches or in Opaque.
    /// </summary>
    private static SceneObject Slab(Scene s, string name, Vector3 centre, Vector3 size, bool isStatic)
    {
        var o = s.CreateObject(name);
        o.IsStatic = isStatic;
        o.Transform.Position = centre;
        o.Transform.LocalScale = size;
        o.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = Plain });
        return o;
    }

    // Lamps above a 1 m box at the origin, given as (height above the box's top, range, intensity).
    [Theory]
    [InlineData(new float[] { 5, 4, 1 }, new int[0], 0)]                                 // out of range
    [InlineData(new float[] { 1, 10, 0.5f, 3, 10, 2 }, new[] { 1, 0 }, 2)]              // the far bright one gives more there
    [InlineData(new float[] { 1, 10, 1, 2, 10, 1, 3, 10, 1, 4, 10, 1, 5, 10, 1, 6, 10, 1 }, new[] { 0, 1, 2, 3 }, 6)] // at most four, nearest first
    public void A_box_takes_the_lamps_that_give_it_most_light(float[] lamps, int[] chosen, int reaching)
    {
        // Three numbers make one lamp. In the first case the lamp hangs 5 m up with a range of 4,
        // so it does not reach. In the second, slot 0 is 1 m up at intensity 0.5 and slot 1 is 3 m
        // up at intensity 2; slot 1 comes first, so the order goes by light given and not by
        // distance alone.
        var lights = new List<Light>();
        Scene(s =>
        {
            // The box's top is at y = 0.5, so the first number of each triple is added to that.
            for (var i = 0; i < lamps.Length / 3; i++)
                lights.Add(Lamp(s, $"L{i}", new Vector3(0, 0.5f + lamps[i * 3], 0), lamps[i * 3 + 1], lamps[i * 3 + 2]));
        });
        var pick = new DrawLights();
        pick.Choose(new Vector3(-0.5f), new Vector3(0.5f), lights);

        // The sequence is compared as it stands, so the order of the slots is part of the test.
        // Reaching counts before the limit: in the last case four are chosen and six reach.
        Assert.Equal(chosen, Enumerable.Range(0, pick.Count).Select(pick.Slot));
        Assert.Equal(reaching, pick.Reaching);
    }

    [Fact]
    public void A_static_cell_lit_by_six_lamps_takes_the_two_it_leaves_at_its_corners()
    {
        var rt = Scene(s =>
        {
            // The floor covers 1 to 3 in x and z with its top at y = 0. The lamps run from (1, 1,
            // 2) to (3.5, 3, 2), and with a range of 8 each of them reaches every corner.
            Slab(s, "Floor", new Vector3(2, -0.1f, 2), new Vector3(2, 0.2f, 2), isStatic: true);
            for (var i = 0; i < 6; i++) Lamp(s, $"L{i}", new Vector3(1 + i * 0.5f, 1 + i * 0.4f, 2), range: 8f);
        });
        var q = new RenderQueue();
        q.Collect(rt.Scene, rt.Screen);

        var batch = Assert.Single(q.StaticBatches);
        var lamps = q.Lights.Local;
        foreach (var cell in batch.Cells)
        {
            Assert.Equal(DrawLights.Max, cell.Lights.Count);
            Assert.Equal(6, cell.Lights.Reaching);
            var chosen = Enumerable.Range(0, cell.Lights.Count).Select(cell.Lights.Slot).ToHashSet();
            for (var v = cell.FirstVertex; v < cell.FirstVertex + cell.VertexCount; v++)
            {
                // The expected light is summed afresh from the lamps the cell did not choose: six
                // that reach less four chosen leaves two.
                var expected = Vector3.Zero;
                for (var slot = 0; slot < lamps.Count; slot++)
                    if (!chosen.Contains(slot)) expected += LampShading.At(lamps[slot], batch.Mesh.Positions[v], batch.Mesh.Normals[v]);
                // VertexRest holds four floats for each vertex, and the first three are the colour
                // compared here.
                var rest = new Vector3(batch.VertexRest[v * 4], batch.VertexRest[v * 4 + 1], batch.VertexRest[v * 4 + 2]);
                Assert.True(Vector3.Distance(expected, rest) < 1e-5f, $"corner {v}: {rest} instead of {expected}");
                // VertexLights holds four slots for each vertex, which must repeat the choice of
                // its cell. Both sides are sorted because only the membership matters.
                Assert.Equal(chosen.Order(), batch.VertexLights.Skip(v * 4).Take(4).Select(b => (int)b).Order());
            }
        }
    }

    [Fact]
    public void Moving_a_lamp_rewrites_the_cells_it_reaches_and_a_quiet_frame_rewrites_nothing()
    {
        Light? mover = null;
        var rt = Scene(s =>
        {
            Slab(s, "Near", new Vector3(2, -0.1f, 2), new Vector3(2, 0.2f, 2), isStatic: true);
            // The slabs are 40 m apart and both lamps have a range of 5, so each lamp reaches only
            // the slab below it.
            Slab(s, "Far", new Vector3(42, -0.1f, 2), new Vector3(2, 0.2f, 2), isStatic: true);
            Lamp(s, "FarLamp", new Vector3(42, 2, 2), range: 5f);
            mover = Lamp(s, "Mover", new Vector3(2, 2, 2), range: 5f);
        });
        var q = new RenderQueue();
        q.Collect(rt.Scene, rt.Screen);
        var near = q.StaticBatches.Single(b => b.BoundsMax.X < 10);
        var far = q.StaticBatches.Single(b => b.BoundsMin.X > 10);
        var (nearVersion, farVersion) = (near.LightsVersion, far.LightsVersion);

        // Nothing has changed since the last call, so both versions must stand still. Without this
        // check, a version that rose on every call would also pass the one after the move.
        q.Collect(rt.Scene, rt.Screen);
        Assert.Equal((nearVersion, farVersion), (near.LightsVersion, far.LightsVersion));

        // Half a metre leaves the lamp above the near slab and far out of reach of the other, so
        // one version must change and the other must not.
        mover!.Transform.Position = new Vector3(2.5f, 2, 2);
        q.Collect(rt.Scene, rt.Screen);
        Assert.NotEqual(nearVersion, near.LightsVersion);
        Assert.Equal(farVersion, far.LightsVersion);
    }

    [Fact]
    public void A_moving_box_chooses_again_when_it_moves_and_gathers_the_lamps_past_four()
    {
        SceneObject? box = null;
        var rt = Scene(s =>
        {
            box = Slab(s, "Box", new Vector3(0, 0.5f, 0), Vector3.One, isStatic: false);
            // Six lamps from x = -1 to x = 1 reach the box and the seventh, 30 m away with a range
            // of 4, does not. Four are chosen, which leaves two for RestColor.
            for (var i = 0; i < 6; i++) Lamp(s, $"A{i}", new Vector3(-1 + i * 0.4f, 2, 0), range: 6f);
            Lamp(s, "Far", new Vector3(0, 2, 30), range: 4f);
        });
        var q = new RenderQueue();
        q.Collect(rt.Scene, rt.Screen);
        var lit = Assert.Single(q.Opaque).Lights;
        Assert.Equal(DrawLights.Max, lit.Count);
        Assert.True(lit.RestColor.R > 0, "the two lamps past four give no light");

        // The box leaves the six lamps behind and stops with its top 1 m under the far one. The
        // new choice must replace the old one whole, including the rest colour, which falls back
        // to 0.
        box!.Transform.Position = new Vector3(0, 0.5f, 30);
        q.Collect(rt.Scene, rt.Screen);
        lit = Assert.Single(q.Opaque).Lights;
        Assert.Equal("Far", Assert.Single(Enumerable.Range(0, lit.Count).Select(i => lit[i].Object.Name)));
        Assert.Equal(0f, lit.RestColor.R);
    }
}
