using System.Numerics;

namespace Creakhouse.Engine.Rendering;

/// <summary>
/// What the renderer draws this frame, read from the scene (the scene never draws): the rendering camera,
/// the lights, the static batches (made once per set of static renderers), the visible moving renderers
/// (culled to the view, opaque ones near to far, transparent ones far to near) and the 3D texts. Each batch and
/// each moving renderer carries the few lamps that reach it, chosen again only when a lamp or the renderer moves.
/// </summary>
public sealed class RenderQueue
{
    private readonly Dictionary<MeshRenderer, (Material Material, Mesh Mesh)> _batchedSet = new();
    private readonly List<MeshRenderer> _staticScratch = new();
    private readonly List<(StaticBatch Batch, float DistanceSquared)> _batchOrder = new();
    private Scene? _batchedScene;
    private int _batchLightsVersion = -1;

    /// <summary>Moving meshes smaller than this on screen (their box's diagonal, in pixels) are drawn coarser where they can be.</summary>
    public const float CoarseBelowPixels = 32f;

    public Camera? Camera { get; private set; }
    public Frustum View { get; private set; }
    public LightSelection Lights { get; } = new();
    public List<StaticBatch> StaticBatches { get; private set; } = new();
    /// <summary>The static batches inside the view this frame.</summary>
    public List<StaticBatch> VisibleBatches { get; } = new();
    public List<RenderItem> Opaque { get; } = new();
    public List<RenderItem> Transparent { get; } = new();
    public List<Text3D> Texts { get; } = new();
    /// <summary>How many times the static geometry was merged (for tests and the log).</summary>
    public int BatchBuilds { get; private set; }

    public void Collect(Scene scene, ScreenInfo screen)
    {
        Opaque.Clear();
        Transparent.Clear();
        Texts.Clear();
        VisibleBatches.Clear();
        Camera = Rendering.Camera.Rendering(scene);
        var renderers = scene.Registry<MeshRenderer>();
        RefreshStaticBatches(scene, renderers);
        if (Camera == null) return;

        var aspect = screen.Width / (float)screen.Height;
        View = Frustum.Of(Camera, aspect);
        var eye = Camera.Transform.Position;
        LightBatches(scene);

        // Near to far: inside a house most of the walls behind the first one then fail the depth test before
        // they are shaded, which is what a software renderer spends its time on.
        _batchOrder.Clear();
        foreach (var b in StaticBatches)
            if (View.Intersects(b.BoundsMin, b.BoundsMax))
                _batchOrder.Add((b, Vector3.DistanceSquared(Vector3.Clamp(eye, b.BoundsMin, b.BoundsMax), eye)));
        _batchOrder.Sort(static (a, b) => a.DistanceSquared.CompareTo(b.DistanceSquared));
        foreach (var (b, _) in _batchOrder) VisibleBatches.Add(b);

        // A box whose diagonal seen from here spans fewer than CoarseBelowPixels is drawn with the coarser mesh.
        var pixelsPerRadian = screen.Height / (2f * MathF.Tan(Math.Clamp(Camera.FieldOfView, 1f, 179f) * 0.5f * Euler.Deg2Rad));
        var smallAcross = CoarseBelowPixels / pixelsPerRadian;
        smallAcross *= smallAcross;
        foreach (var r in renderers)
        {
            if (r.Object.IsStatic || r.Mesh is not { VertexCount: > 0 } mesh) continue;
            var world = r.Transform.LocalToWorld;
            var (min, max) = Frustum.WorldBounds(mesh.BoundsMin, mesh.BoundsMax, world);
            if (!View.Intersects(min, max)) continue;
            var d = Vector3.DistanceSquared((min + max) * 0.5f, eye);
            if (mesh.Coarser is { } coarser && Vector3.DistanceSquared(min, max) < d * smallAcross) mesh = coarser;
            var key = System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(r.Material);
            var meshKey = System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(mesh);
            var lit = r.LightsFor(min, max, Lights);
            (r.Material.Transparent ? Transparent : Opaque).Add(new RenderItem(mesh, world, r.Material, d, lit) { MaterialKey = key, MeshKey = meshKey });
        }
        // Opaque draws by material and mesh (copies of one mesh go in one draw, each with its own lamps), near to
        // far within those.
        Opaque.Sort(static (a, b) =>
            a.MaterialKey != b.MaterialKey ? a.MaterialKey.CompareTo(b.MaterialKey)
            : a.MeshKey != b.MeshKey ? a.MeshKey.CompareTo(b.MeshKey)
            : a.DistanceSquared.CompareTo(b.DistanceSquared));
        Transparent.Sort(static (a, b) => b.DistanceSquared.CompareTo(a.DistanceSquared));

        foreach (var t in scene.Registry<Text3D>())
            if (!string.IsNullOrEmpty(t.Text)) Texts.Add(t);
    }

    /// <summary>
    /// Merges and lights the scene's static geometry ahead of the first frame (on any thread, while nothing else
    /// reads this queue): a level's first frame then has only its drawing to do.
    /// </summary>
    public void Prepare(Scene scene)
    {
        RefreshStaticBatches(scene, scene.Registry<MeshRenderer>());
        LightBatches(scene);
    }

    private void LightBatches(Scene scene)
    {
        Lights.Select(scene.Registry<Light>());
        if (_batchLightsVersion == Lights.Version) return;
        var changed = _batchLightsVersion == Lights.Version - 1 ? Lights.ChangedMask : uint.MaxValue;
        foreach (var b in StaticBatches) b.ChooseLights(Lights.Local, changed);
        _batchLightsVersion = Lights.Version;
    }

    /// <summary>Re-merges the static geometry when the scene, its set of shown static renderers, or one of their meshes or materials changed.</summary>
    private void RefreshStaticBatches(Scene scene, List<MeshRenderer> renderers)
    {
        var count = 0;
        var same = ReferenceEquals(scene, _batchedScene);
        foreach (var r in renderers)
        {
            if (!r.Object.IsStatic || r.Mesh == null) continue;
            count++;
            if (same && (!_batchedSet.TryGetValue(r, out var was) || !ReferenceEquals(was.Material, r.Material) || was.Mesh != r.Mesh))
                same = false;
        }
        if (same && count == _batchedSet.Count) return;

        _staticScratch.Clear();
        _batchedSet.Clear();
        foreach (var r in renderers)
        {
            if (!r.Object.IsStatic || r.Mesh == null) continue;
            _staticScratch.Add(r);
            _batchedSet[r] = (r.Material, r.Mesh);
        }
        StaticBatches = StaticBatcher.Build(_staticScratch);
        _batchedScene = scene;
        _batchLightsVersion = -1;
        BatchBuilds++;
    }
}
