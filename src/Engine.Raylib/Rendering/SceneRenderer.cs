using System.Numerics;
using Creakhouse.Engine.Raylib.Text;
using Creakhouse.Engine.Rendering;
using Raylib_cs;
using EngineMesh = Creakhouse.Engine.Rendering.Mesh;
using EngineMaterial = Creakhouse.Engine.Rendering.Material;
using NativeMaterial = Raylib_cs.Material;

namespace Creakhouse.Engine.Raylib.Rendering;

/// <summary>
/// Draws the 3D view of a scene from what <see cref="RenderQueue"/> read out of it: static batches, the
/// visible moving renderers, then 3D texts and transparent surfaces, all lit by <see cref="LitShader"/>.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly LitShader[] _shaders = LitShader.SlotCounts.Select(n => new LitShader(n)).ToArray();
    private readonly LitShader[] _instancedShaders = LitShader.SlotCounts.Select(n => new LitShader(n, instanced: true)).ToArray();
    private Matrix4x4[] _instances = new Matrix4x4[64];
    private LitShader _shader;
    private LitShader _instancedShader;
    private readonly PatternTextureSet _patterns = new();
    private readonly GpuMeshCache _meshes = new();
    private readonly Text3DPainter _texts;
    private readonly Vector4[] _posRange = new Vector4[LitShader.MaxLights];
    private readonly Vector4[] _colorSpot = new Vector4[LitShader.MaxLights];
    private readonly Vector4[] _dirCone = new Vector4[LitShader.MaxLights];
    private NativeMaterial _material;
    private List<StaticBatch>? _uploadedBatches;

    public SceneRenderer(FontLibrary fonts)
    {
        _shader = _shaders[^1];
        _instancedShader = _instancedShaders[^1];
        _material = RL.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
        _texts = new Text3DPainter(fonts);
    }

    public RenderQueue Queue { get; } = new();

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
        SetLights(settings, eye);

        foreach (var b in Queue.VisibleBatches) DrawMesh(b.Mesh, b.Material, GlSpace.WorldModel);
        DrawOpaque(Queue.Opaque);
        _texts.Draw(Queue.Texts, eye, settings);
        foreach (var item in Queue.Transparent) DrawMesh(item.Mesh, item.Material, GlSpace.Model(item.World));

        RL.EndMode3D();
    }

    private void SetLights(RenderSettings settings, Vector3 eye)
    {
        var lights = Queue.Lights;
        var n = 0;
        foreach (var l in lights.Local)
        {
            var p = GlSpace.Point(l.Transform.Position);
            _posRange[n] = new Vector4(p, MathF.Max(0.01f, l.Range));
            var spot = l.Kind == LightKind.Spot;
            _colorSpot[n] = new Vector4(ColorConvert.Rgb(l.Color) * MathF.Max(0, l.Intensity), spot ? 1 : 0);
            var cosHalf = MathF.Cos(Math.Clamp(l.SpotAngle, 1f, 179f) * 0.5f * Euler.Deg2Rad);
            _dirCone[n] = new Vector4(GlSpace.Point(l.Transform.Forward), cosHalf);
            n++;
        }
        var dirDirection = new Vector3(0, -1, 0);
        var dirColor = Vector3.Zero;
        if (lights.Directional is { } d)
        {
            dirDirection = GlSpace.Point(d.Transform.Forward);
            dirColor = ColorConvert.Rgb(d.Color) * MathF.Max(0, d.Intensity);
        }
        var slot = Array.FindIndex(_shaders, v => v.Slots >= n);
        _shader = _shaders[slot];
        _instancedShader = _instancedShaders[slot];
        _material.Shader = _shader.Shader;
        var density = float.IsFinite(settings.FogDensity) ? MathF.Max(0, settings.FogDensity) : 0f;
        foreach (var shader in new[] { _shader, _instancedShader })
            shader.SetFrame(ColorConvert.Rgb(settings.Ambient), GlSpace.Point(eye), dirDirection, dirColor, n,
                _posRange, _colorSpot, _dirCone, ColorConvert.Rgb(settings.FogColor), density);
    }

    /// <summary>Opaque items come sorted by material and mesh: each run of one mesh in one material is one draw.</summary>
    private void DrawOpaque(List<RenderItem> items)
    {
        for (var i = 0; i < items.Count;)
        {
            var first = items[i];
            var end = i + 1;
            while (end < items.Count && items[end].MaterialKey == first.MaterialKey && items[end].MeshKey == first.MeshKey &&
                   ReferenceEquals(items[end].Mesh, first.Mesh) && ReferenceEquals(items[end].Material, first.Material)) end++;
            if (end - i == 1) DrawMesh(first.Mesh, first.Material, GlSpace.Model(first.World));
            else DrawInstanced(items, i, end);
            i = end;
        }
    }

    private void DrawInstanced(List<RenderItem> items, int start, int end)
    {
        var count = end - start;
        if (_instances.Length < count) _instances = new Matrix4x4[Math.Max(count, _instances.Length * 2)];
        for (var k = 0; k < count; k++) _instances[k] = GlSpace.Model(items[start + k].World);
        var first = items[start];
        if (_meshes.Get(first.Mesh) is not { } native) return;
        PrepareSurface(first.Material, _instancedShader);
        _material.Shader = _instancedShader.Shader;
        RL.DrawMeshInstanced(native, _material, _instances, count);
        Triangles += first.Mesh.TriangleCount * count;
        _material.Shader = _shader.Shader;
        DrawCalls++;
    }

    private void DrawMesh(EngineMesh mesh, EngineMaterial material, Matrix4x4 model)
    {
        if (_meshes.Get(mesh) is not { } native) return;
        PrepareSurface(material, _shader);
        RL.DrawMesh(native, _material, model);
        Triangles += mesh.TriangleCount;
        DrawCalls++;
    }

    private unsafe void PrepareSurface(EngineMaterial material, LitShader shader)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = _patterns[material.Pattern];
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = ColorConvert.ToRl(material.Color);
        var scale = material.PatternScale > 0.001f && float.IsFinite(material.PatternScale) ? material.PatternScale : 1f;
        shader.SetSurface(ColorConvert.Rgb(material.Emission), scale);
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

    public unsafe void Dispose()
    {
        _meshes.Dispose();
        _patterns.Dispose();
        foreach (var v in _shaders) v.Dispose();
        foreach (var v in _instancedShaders) v.Dispose();
        // The material's maps array is ours; its textures and shader were freed above.
        RL.MemFree(_material.Maps);
    }
}
