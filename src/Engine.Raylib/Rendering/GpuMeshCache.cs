using System.Runtime.CompilerServices;
using Creakhouse.Engine.Rendering;
using EngineMesh = Creakhouse.Engine.Rendering.Mesh;
using NativeMesh = Raylib_cs.Mesh;

namespace Creakhouse.Engine.Raylib.Rendering;

/// <summary>
/// The uploaded copy of each engine mesh (meshes never change, so one upload per mesh). A static batch's mesh
/// also carries its corners' lamps as the vertex colour, sent again whenever the batch chose them again.
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    private readonly ConditionalWeakTable<EngineMesh, Box> _uploaded = new();
    private readonly List<Box> _all = new();

    /// <summary>The native mesh for an engine mesh; null when it cannot be drawn (too many vertices for 16-bit indices).</summary>
    public NativeMesh? Get(EngineMesh mesh)
    {
        if (_uploaded.TryGetValue(mesh, out var box)) return box.Valid ? box.Mesh : null;
        box = Upload(mesh);
        _uploaded.Add(mesh, box);
        _all.Add(box);
        return box.Valid ? box.Mesh : null;
    }

    /// <summary>The native mesh of a static batch, its corners' lamps up to date.</summary>
    public unsafe NativeMesh? Get(StaticBatch batch)
    {
        if (!_uploaded.TryGetValue(batch.Mesh, out var box))
        {
            box = Upload(batch.Mesh, batch.VertexLights, batch.VertexRest);
            box.Version = batch.LightsVersion;
            _uploaded.Add(batch.Mesh, box);
            _all.Add(box);
        }
        if (!box.Valid) return null;
        if (box.Version != batch.LightsVersion)
        {
            fixed (byte* data = batch.VertexLights) RL.UpdateMeshBuffer(box.Mesh, ColorBuffer, data, batch.VertexLights.Length, 0);
            fixed (float* data = batch.VertexRest) RL.UpdateMeshBuffer(box.Mesh, TangentBuffer, data, batch.VertexRest.Length * sizeof(float), 0);
            box.Version = batch.LightsVersion;
        }
        return box.Mesh;
    }

    /// <summary>Frees the upload of a mesh that will not be drawn again (replaced static batches).</summary>
    public void Release(EngineMesh mesh)
    {
        if (!_uploaded.TryGetValue(mesh, out var box)) return;
        _uploaded.Remove(mesh);
        _all.Remove(box);
        box.Unload();
    }

    public void Dispose()
    {
        foreach (var b in _all) b.Unload();
        _all.Clear();
        _uploaded.Clear();
    }

    // raylib keeps a mesh's buffers in a fixed order: positions, texture coordinates, normals, colours, tangents, ...
    // A static batch's corners carry their lamp slots as the colour and the rest of their light as the tangent.
    private const int ColorBuffer = 3;
    private const int TangentBuffer = 4;

    private static unsafe Box Upload(EngineMesh mesh, byte[]? colors = null, float[]? tangents = null)
    {
        if (mesh.VertexCount == 0 || mesh.VertexCount > ushort.MaxValue + 1 || mesh.Indices.Length < 3) return new Box(default, false);
        var native = new NativeMesh(mesh.VertexCount, mesh.TriangleCount);
        native.AllocVertices();
        native.AllocNormals();
        native.AllocTexCoords();
        native.AllocIndices();
        if (colors != null) native.AllocColors();
        if (tangents != null) native.AllocTangents();
        var v = native.VerticesAs<float>();
        var n = native.NormalsAs<float>();
        var t = native.TexCoordsAs<float>();
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var p = mesh.Positions[i];
            v[i * 3] = p.X; v[i * 3 + 1] = p.Y; v[i * 3 + 2] = p.Z;
            var nn = mesh.Normals[i];
            n[i * 3] = nn.X; n[i * 3 + 1] = nn.Y; n[i * 3 + 2] = nn.Z;
            t[i * 2] = mesh.Uvs[i].X; t[i * 2 + 1] = mesh.Uvs[i].Y;
        }
        if (colors != null)
        {
            var col = native.ColorsAs<byte>();
            for (var i = 0; i < mesh.VertexCount * 4; i++) col[i] = colors[i];
        }
        if (tangents != null)
        {
            var tan = native.TangentsAs<float>();
            for (var i = 0; i < mesh.VertexCount * 4; i++) tan[i] = tangents[i];
        }
        var idx = native.IndicesAs<ushort>();
        for (var i = 0; i < native.TriangleCount * 3; i++) idx[i] = (ushort)mesh.Indices[i];
        RL.UploadMesh(ref native, false);
        if (native.VaoId == 0 && native.VboId == null) throw new NativeLoadException($"mesh '{mesh.Name}'", "the upload gave no vertex buffers");
        return new Box(native, true);
    }

    private sealed class Box
    {
        public Box(NativeMesh mesh, bool valid)
        {
            Mesh = mesh;
            Valid = valid;
        }

        public NativeMesh Mesh;
        public bool Valid;
        public int Version;

        public void Unload()
        {
            if (!Valid) return;
            RL.UnloadMesh(Mesh);
            Valid = false;
        }
    }
}
