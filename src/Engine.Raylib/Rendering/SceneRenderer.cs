using System.Numerics;
using Creakhouse.Engine.Raylib.Text;
using Creakhouse.Engine.Rendering;
using Raylib_cs;
using EngineMaterial = Creakhouse.Engine.Rendering.Material;

namespace Creakhouse.Engine.Raylib.Rendering;

/// <summary>
/// Draws the 3D view of a scene from what <see cref="RenderQueue"/> read out of it: static batches, the
/// visible moving renderers, then 3D texts and transparent surfaces, each lit by <see cref="LitShader"/> under the
/// few lamps that reach it. The draws go straight to rlgl rather than through raylib's mesh drawing, which
/// unbinds the program, the texture and the vertex array after every draw: under the software renderer each of
/// those changes costs the next draw a fresh look at the whole pipeline state.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    // Programs by kind of draw, pixel lamps and spot cones, compiled the first time a draw needs one.
    private readonly LitShader?[] _shaders = new LitShader?[2 * (DrawLights.Max + 1) * 2];
    private readonly LampTable _lamps = new();
    private readonly InstanceBuffers _instanceBuffers = new();
    private readonly List<(float Nearest, int Start, int End)> _runs = new();
    private InstanceData[] _instances = new InstanceData[64];
    private readonly PatternTextureSet _patterns = new(nearestMipLevel: GlDriver.IsSoftware);
    private readonly GpuMeshCache _meshes = new();
    private readonly Text3DPainter _texts;
    private List<StaticBatch>? _uploadedBatches;
    private FrameLighting _lighting;
    private Matrix4x4 _viewProjection;
    private Matrix4x4 _worldMvp;
    private int _frame;
    private int _flushedAt;

    /// <summary>
    /// Triangles sent between flushes: a software renderer shades what was flushed on its other threads while the
    /// next draws are sent (measured under llvmpipe: 3,000 beat 1,500 and 6,000, and a flush only at the end).
    /// </summary>
    private const int TrianglesPerFlush = 3000;
    private uint _boundProgram, _boundTexture;


    public SceneRenderer(FontLibrary fonts, TextLayouts layouts, RenderQueue queue)
    {
        _texts = new Text3DPainter(fonts, layouts);
        Queue = queue;
    }

    public RenderQueue Queue { get; }

    /// <summary>Draw calls of the last frame (static batches count one each).</summary>
    public int DrawCalls { get; private set; }
    /// <summary>Triangles sent in the last frame.</summary>
    public int Triangles { get; private set; }

    public void Draw(Scene scene, ScreenInfo screen)
    {
        Queue.Collect(scene, screen);
        ReleaseReplacedBatches();
        var settings = scene.Render;
        RL.ClearBackground(ColorConvert.ToRl(settings.Sky with { A = 1 }));
        DrawCalls = 0;
        Triangles = 0;
        var cam = Queue.Camera;
        if (cam == null) return;

        var t = cam.Transform;
        var eye = t.Position;
        var near = MathF.Max(0.001f, cam.NearClip);
        var far = MathF.Max(near + 0.01f, cam.FarClip);
        Rlgl.SetClipPlanes(near, far);
        var view = new Camera3D(GlSpace.Point(eye), GlSpace.Point(eye + t.Forward), GlSpace.Point(t.Up),
            Math.Clamp(cam.FieldOfView, 1f, 179f), CameraProjection.Perspective);
        RL.BeginMode3D(view);
        _frame++;
        _lighting = Lighting(settings, eye);
        _lamps.Fill(Queue.Lights.Local);
        _viewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        _worldMvp = Raymath.MatrixMultiply(GlSpace.WorldModel, _viewProjection);
        _boundProgram = 0;
        _boundTexture = 0;
        _instanceBuffers.NextFrame();

        _flushedAt = 0;

        DrawNearToFar(eye);
        EndDirectDraws();
        _texts.Draw(Queue.Texts, eye, settings);
        // Far to near, each on its own (they blend over what is behind them).
        var transparent = Queue.Transparent;
        for (var i = 0; i < transparent.Count; i++) DrawCopies(transparent, i, i + 1);
        EndDirectDraws();

        RL.EndMode3D();
    }

    private FrameLighting Lighting(RenderSettings settings, Vector3 eye)
    {
        var dirDirection = new Vector3(0, -1, 0);
        var dirColor = Vector3.Zero;
        if (Queue.Lights.Directional is { } d)
        {
            dirDirection = GlSpace.Point(d.Transform.Forward);
            dirColor = ColorConvert.Rgb(d.Color) * MathF.Max(0, d.Intensity);
        }
        var density = float.IsFinite(settings.FogDensity) ? MathF.Max(0, settings.FogDensity) : 0f;
        return new FrameLighting(ColorConvert.Rgb(settings.Ambient), GlSpace.Point(eye), dirDirection, dirColor,
            ColorConvert.Rgb(settings.FogColor), density);
    }

    /// <summary>
    /// Readies the programs most levels draw with (static and moving, four, two or no lamps, no spots), one by one
    /// while <paramref name="worthIt"/> holds: the host calls this while it waits for the first scene anyway. Each
    /// is compiled and used once for a draw that covers no pixel (a box squeezed to a point), since the software
    /// renderer finishes a program for the pipeline's state only at its first draw.
    /// </summary>
    public unsafe void WarmUp(Func<bool> worthIt)
    {
        var material = new EngineMaterial { Pattern = Pattern.Wood };
        var mesh = Primitives.Box(Vector3.One);
        var box = new StaticBatch(material, mesh, [new StaticCell(0, mesh.VertexCount, Vector3.Zero, Vector3.Zero)]);
        var copies = new List<RenderItem> { new(mesh, new Matrix4x4(), material, 0, new DrawLights()) };
        Rlgl.EnableDepthTest();
        foreach (var lights in (ReadOnlySpan<int>)[DrawLights.Max, 2, 0])
            foreach (var kind in (ReadOnlySpan<DrawKind>)[DrawKind.World, DrawKind.Instanced])
            {
                if (!worthIt()) break;
                var shader = Use(kind, lights, spots: false);
                Surface(material, shader);
                if (kind == DrawKind.World)
                {
                    if (_meshes.Get(box) is not { } native) continue;
                    shader.SetWorldModel(_frame, GlSpace.WorldModel, new Matrix4x4());
                    if (Rlgl.EnableVertexArray(native.VaoId)) Rlgl.DrawVertexArrayElements(0, native.TriangleCount * 3, null);
                }
                else DrawCopies(copies, 0, 1, lights);
            }
        EndDirectDraws();
        Rlgl.DisableDepthTest();
        _meshes.Release(mesh);
        Triangles = 0;
        DrawCalls = 0;
        _flushedAt = 0;
    }

    /// <summary>
    /// The program for a draw of this kind with at least this many pixel lamps, bound, with the frame's values sent.
    /// Programs come for none, two or four lamps (a draw with one or three takes the next, its spare slot a lamp of
    /// no light), which keeps what is compiled at the start to a few.
    /// </summary>
    private LitShader Use(DrawKind kind, int lights, bool spots)
    {
        var shader = Program(kind, lights, spots);
        if (shader.Shader.Id != _boundProgram)
        {
            Rlgl.EnableShader(shader.Shader.Id);
            _boundProgram = shader.Shader.Id;
        }
        shader.SetFrame(_frame, _lighting, _lamps);
        return shader;
    }

    /// <summary>
    /// The static batches and the runs of moving copies together, the nearest first: what stands in front is drawn
    /// before what it hides, so the software renderer shades the hidden part of a wall or a floor not at all.
    /// </summary>
    private void DrawNearToFar(Vector3 eye)
    {
        _runs.Clear();
        // Opaque items come sorted by material and mesh: each run of one mesh in one material is one draw.
        var items = Queue.Opaque;
        for (var i = 0; i < items.Count;)
        {
            var first = items[i];
            var end = i + 1;
            var nearest = first.DistanceSquared;
            while (end < items.Count && items[end].MaterialKey == first.MaterialKey && items[end].MeshKey == first.MeshKey &&
                   ReferenceEquals(items[end].Mesh, first.Mesh) && ReferenceEquals(items[end].Material, first.Material))
                nearest = MathF.Min(nearest, items[end++].DistanceSquared);
            _runs.Add((nearest, i, end));
            i = end;
        }
        _runs.Sort(static (a, b) => a.Nearest.CompareTo(b.Nearest));
        var batches = Queue.VisibleBatches;
        var r = 0;
        foreach (var b in batches)
        {
            var d = Vector3.DistanceSquared(Vector3.Clamp(eye, b.BoundsMin, b.BoundsMax), eye);
            for (; r < _runs.Count && _runs[r].Nearest < d; r++) DrawRun(items, _runs[r].Start, _runs[r].End);
            DrawBatch(b);
        }
        for (; r < _runs.Count; r++) DrawRun(items, _runs[r].Start, _runs[r].End);
    }

    private void DrawRun(List<RenderItem> items, int start, int end)
    {
        DrawCopies(items, start, end);
    }

    private LitShader Program(DrawKind kind, int lights, bool spots)
    {
        lights = lights == 0 ? 0 : lights <= 2 ? 2 : DrawLights.Max;
        var slot = ((int)kind * (DrawLights.Max + 1) + lights) * 2 + (spots ? 1 : 0);
        return _shaders[slot] ??= new LitShader(kind, lights, spots);
    }

    /// <summary>Copies of one mesh in one material (one or many) in one instanced draw, each with its placement and lamps.</summary>
    private unsafe void DrawCopies(List<RenderItem> items, int start, int end, int atLeastLights = 0)
    {
        var count = end - start;
        var first = items[start];
        if (_meshes.Get(first.Mesh) is not { } native) return;
        if (_instances.Length < count) _instances = new InstanceData[Math.Max(count, _instances.Length * 2)];
        var most = atLeastLights;
        var spots = false;
        for (var k = 0; k < count; k++)
        {
            var item = items[start + k];
            _instances[k] = InstanceData.Of(item.World, item.Lights);
            most = Math.Max(most, item.Lights.Count);
            spots |= item.Lights.HasSpot;
        }
        var shader = Use(DrawKind.Instanced, most, spots);
        Surface(first.Material, shader);
        shader.SetViewProjection(_frame, _viewProjection);
        if (!Rlgl.EnableVertexArray(native.VaoId)) return;
        var offset = _instanceBuffers.Write(_instances, count);
        const uint at = LitShader.InstanceAttribute;
        for (var c = 0u; c < InstanceData.Vectors; c++)
        {
            Rlgl.EnableVertexAttribute(at + c);
            Rlgl.SetVertexAttribute(at + c, 4, Rlgl.FLOAT, false, sizeof(InstanceData), offset + (int)(c * sizeof(Vector4)));
            Rlgl.SetVertexAttributeDivisor(at + c, 1);
        }
        Rlgl.DrawVertexArrayElementsInstanced(0, native.TriangleCount * 3, null, count);
        // The mesh's vertex array is shared with plain draws: leave it as the upload made it.
        for (var c = 0u; c < InstanceData.Vectors; c++) Rlgl.DisableVertexAttribute(at + c);
        Rlgl.DisableVertexBuffer();
        Sent(first.Mesh.TriangleCount * count);
    }

    private unsafe void DrawBatch(StaticBatch batch)
    {
        if (_meshes.Get(batch) is not { } native) return;
        var shader = Use(DrawKind.World, batch.MostLights, batch.HasSpot);
        Surface(batch.Material, shader);
        shader.SetWorldModel(_frame, GlSpace.WorldModel, _worldMvp);
        if (!Rlgl.EnableVertexArray(native.VaoId)) return;
        Rlgl.DrawVertexArrayElements(0, native.TriangleCount * 3, null);
        Sent(batch.Mesh.TriangleCount);
    }

    private void Sent(int triangles)
    {
        Triangles += triangles;
        DrawCalls++;
        if (Triangles - _flushedAt < TrianglesPerFlush) return;
        GlDriver.Flush();
        _flushedAt = Triangles;
    }

    private void Surface(EngineMaterial material, LitShader shader)
    {
        var texture = _patterns[material.Pattern].Id;
        if (texture != _boundTexture)
        {
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(texture);
            _boundTexture = texture;
        }
        var c = ColorConvert.ToRl(material.Color);
        var scale = material.PatternScale > 0.001f && float.IsFinite(material.PatternScale) ? material.PatternScale : 1f;
        shader.SetSurface(new Vector4(c.R, c.G, c.B, c.A) / 255f, ColorConvert.Rgb(material.Emission), scale);
    }

    /// <summary>Hands the pipeline back to raylib's own drawing (3D text, the interface) as it expects to find it.</summary>
    private void EndDirectDraws()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        _boundProgram = 0;
        _boundTexture = 0;
    }

    /// <summary>Frees the uploads of static batches that a re-merge replaced.</summary>
    private void ReleaseReplacedBatches()
    {
        var current = Queue.StaticBatches;
        if (ReferenceEquals(current, _uploadedBatches)) return;
        if (_uploadedBatches != null)
            foreach (var b in _uploadedBatches) _meshes.Release(b.Mesh);
        _uploadedBatches = current;
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _patterns.Dispose();
        _instanceBuffers.Dispose();
        foreach (var v in _shaders) v?.Dispose();
    }
}
