using System.Runtime.CompilerServices;
using EngineMesh = Creakhouse.Engine.Rendering.Mesh;
using NativeMesh = Raylib_cs.Mesh;

namespace Creakhouse.Engine.Raylib.Rendering;

/// <summary>The uploaded copy of each engine mesh (meshes never change, so one upload per mesh).</summary>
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

    private static unsafe Box Upload(EngineMesh mesh)
    {
        if (mesh.VertexCount == 0 || mesh.VertexCount > ushort.MaxValue + 1 || mesh.Indices.Length < 3) return new Box(default, false);
        var native = new NativeMesh(mesh.VertexCount, mesh.TriangleCount);
        native.AllocVertices();
        native.AllocNormals();
        native.AllocTexCoords();
        native.AllocIndices();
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

        public void Unload()
        {
            if (!Valid) return;
            RL.UnloadMesh(Mesh);
            Valid = false;
        }
    }
}
