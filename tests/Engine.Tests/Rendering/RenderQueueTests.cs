/*
 * Checks what RenderQueue.Collect makes of a scene: which renderers are drawn, with which mesh,
 * camera and lamps, and how static ones merge into batches. Moving renderers end up in Opaque and
 * static ones in StaticBatches. A queue keeps its batches between calls, so several tests call
 * Collect repeatedly and watch whether they are rebuilt.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Tests.Rendering;

public sealed class RenderQueueTests
{
    /// <summary>
    /// Shared instances, since batches are made per material: boxes given the same one can merge.
    /// </summary>
    private static readonly Material Wood = new() { Color = Color.Rgb(150, 100, 60), Pattern = Pattern.Wood };
    private static readonly Material Paper = new() { Color = Color.Rgb(120, 130, 110), Pattern = Pattern.Wallpaper };

    /// <summary>
    /// Each scene starts with a default camera, which looks along +z from the origin, so z in the
    /// tests is the distance ahead.
    /// </summary>
    private static Runtime Scene(Action<Scene> build)
    {
        var rt = new Runtime(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("runtime") });
        rt.LoadSceneNow("queue test", s =>
        {
            s.CreateObject("Camera").Add(new Camera());
            build(s);
        });
        return rt;
    }

    private static SceneObject Box(Scene s, string name, Vector3 at, Material material, bool isStatic = false)
    {
        var o = s.CreateObject(name);
        o.IsStatic = isStatic;
        o.Transform.Position = at;
        o.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = material });
        return o;
    }

    /// <summary>
    /// In the last case the box spans x from 4.9 to 5.9 and straddles the edge of the view; being
    /// partly inside is enough to be drawn.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, true)]    // straight ahead
    [InlineData(0f, 0f, -5f, false)]  // behind
    [InlineData(40f, 0f, 5f, false)]  // far outside the side of a 60° view
    [InlineData(0f, 0f, 400f, false)] // past the far plane
    [InlineData(5.4f, 0f, 5f, true)]  // half inside the right edge
    public void Moving_renderers_outside_the_view_are_culled(float x, float y, float z, bool drawn)
    {
        var rt = Scene(s => Box(s, "B", new Vector3(x, y, z), Wood));
        var q = new RenderQueue();
        q.Collect(rt.Scene, rt.Screen);
        Assert.Equal(drawn ? 1 : 0, q.Opaque.Count);
    }

    [Theory]
    [InlineData(2f, false)]   // a ball 2 m off fills a good part of the screen
    [InlineData(60f, true)]   // at 60 m it is a few pixels across
    public void A_ball_small_on_screen_is_drawn_with_its_coarser_mesh(float distance, bool coarse)
    {
        var rt = Scene(s =>
        {
            var ball = s.CreateObject("Ball");
            ball.Transform.Position = new Vector3(0, 0, distance);
            ball.Add(new MeshRenderer { Mesh = Primitives.UnitSphere, Material = Wood });
        });
        var q = new RenderQueue();
        q.Collect(rt.Scene, rt.Screen);

        // Compares the mesh object itself: the renderer holds UnitSphere in both cases, and the
        // queue swaps in its Coarser mesh for the distant one.
        Assert.Same(coarse ? Primitives.UnitSphere.Coarser : Primitives.UnitSphere, Assert.Single(q.Opaque).Mesh);
    }

    [Fact]
    public void Static_renderers_merge_into_one_batch_per_material_and_area()
    {
        // 200 boxes of two materials, all inside one cell (x 0..4, z 4..8) and one layer (y 0..1.6).
        var rt = Scene(s =>
        {
            // Ten columns run from x = 0.5 to 3.2 and twenty rows from z = 4.5 to 7.35. With half
            // a metre on each side the boxes stay within x 0 to 3.7 and z 4 to 7.85, so none
            // crosses a cell side and the vertex total stays exactly 200 cubes. The materials
            // alternate, 100 boxes each, which gives the two batches.
            for (var i = 0; i < 200; i++) Box(s, $"W{i}", new Vector3(0.5f + i % 10 * 0.3f, 0.8f, 4.5f + i / 10 * 0.15f), i % 2 == 0 ? Wood : Paper, isStatic: true);
        });
        var q = new RenderQueue();
        q.Collect(rt.Scene, rt.Screen);

        Assert.Empty(q.Opaque);
        Assert.Equal(2, q.StaticBatches.Count);
        Assert.Equal(200 * Primitives.Cube.VertexCount, q.StaticBatches.Sum(b => b.Mesh.VertexCount));
        Assert.All(q.StaticBatches, b => Assert.Single(b.Cells));
        // The geometry is in world space: the far corner of the last box is in the batch's bounds.
        Assert.True(q.StaticBatches.Max(b => b.BoundsMax.X) >= 3.2f - 1e-4f);
    }

    [Fact]
    public void Hiding_a_static_renderer_re_merges_without_it_and_a_quiet_frame_does_not()
    {
        SceneObject? hidden = null;
        var rt = Scene(s =>
        {
            Box(s, "A", new Vector3(2, 0.8f, 5), Wood, isStatic: true);
            hidden = Box(s, "B", new Vector3(1, 0.8f, 5), Wood, isStatic: true);
        });
        var q = new RenderQueue();
        q.Collect(rt.Scene, rt.Screen);
        // This second call is the quiet frame: the scene is unchanged, so BatchBuilds must still
        // be 1.
        q.Collect(rt.Scene, rt.Screen);
        Assert.Equal(1, q.BatchBuilds);

        // Hiding counts as a change, so the next call builds once more and only the vertices of A
        // remain.
        hidden!.SetActive(false);
        q.Collect(rt.Scene, rt.Screen);

        Assert.Equal(2, q.BatchBuilds);
        Assert.Equal(Primitives.Cube.VertexCount, q.StaticBatches.Single().Mesh.VertexCount);
    }

    [Fact]
    public void Batches_split_before_the_sixteen_bit_vertex_limit()
    {
        var renderers = new List<MeshRenderer>();
        var rt = Scene(s =>
        {
            // 3000 cubes of 24 vertices make 72,000, more than the 65,536 that sixteen-bit indices
            // can tell apart. They share one material and one cell, so only the vertex limit can
            // force a split.
            for (var i = 0; i < 3000; i++) renderers.Add(Box(s, $"B{i}", new Vector3(0.5f + i % 8 * 0.4f, 0.8f, 5), Wood, isStatic: true).Get<MeshRenderer>()!);
        });
        var batches = StaticBatcher.Build(renderers);
        Assert.True(batches.Count >= 2);
        Assert.All(batches, b => Assert.True(b.Mesh.VertexCount <= StaticBatcher.MaxVerticesPerBatch));
        // The sum shows that no box is lost or doubled where one batch ends and the next begins.
        Assert.Equal(3000 * 24, batches.Sum(b => b.Mesh.VertexCount));
    }

    [Fact]
    public void The_enabled_camera_with_the_highest_depth_renders()
    {
        Camera? high = null;
        var rt = Scene(s =>
        {
            var o = s.CreateObject("Capture camera");
            // The helper has already added a camera of default depth, so there are two to choose
            // from. Once this one is disabled the choice must fall back to the other, not to null.
            high = o.Add(new Camera { Depth = 5 });
        });
        var q = new RenderQueue();
        q.Collect(rt.Scene, rt.Screen);
        Assert.Same(high, q.Camera);

        high!.Enabled = false;
        q.Collect(rt.Scene, rt.Screen);
        Assert.NotSame(high, q.Camera);
        Assert.NotNull(q.Camera);
    }

    [Fact]
    public void Lamps_that_give_light_are_kept_in_scene_order_with_the_strongest_directional()
    {
        var rt = Scene(s =>
        {
            for (var i = 0; i < 5; i++)
            {
                var l = s.CreateObject($"L{i}");
                // Each lamp is nearer the camera than the one before, so sorting by distance would
                // put L4 first; the expected names therefore prove scene order. L2 has intensity 0
                // and must be missing.
                l.Transform.Position = new Vector3(0, 0, 20 - i);
                l.Add(new Light { Range = 1f, Intensity = i == 2 ? 0f : 1f });
            }
            // The weaker directional light comes first, so taking the first one found would give
            // Moon.
            s.CreateObject("Moon").Add(new Light { Kind = LightKind.Directional, Intensity = 0.3f });
            s.CreateObject("Sun").Add(new Light { Kind = LightKind.Directional, Intensity = 0.9f });
        });
        var q = new RenderQueue();
        q.Collect(rt.Scene, rt.Screen);

        Assert.Equal(new[] { "L0", "L1", "L3", "L4" }, q.Lights.Local.Select(l => l.Object.Name));
        Assert.Equal("Sun", q.Lights.Directional!.Object.Name);
    }
}
