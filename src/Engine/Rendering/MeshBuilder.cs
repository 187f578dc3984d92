using System.Numerics;

namespace Creakhouse.Engine.Rendering;

/// <summary>
/// Builds meshes in code. Triangles are turned to face the way their vertex normals point, so callers
/// never think about winding: give each vertex its outward normal and any order of corners.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<int> _indices = new();

    public int VertexCount => _positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY);
        _uvs.Add(uv);
        return _positions.Count - 1;
    }

    /// <summary>A triangle of three added vertices, turned so that its front faces along their normals.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var pa = _positions[a];
        var cross = Vector3.Cross(_positions[b] - pa, _positions[c] - pa);
        var n = _normals[a] + _normals[b] + _normals[c];
        // Front faces wind clockwise in a left-handed world: the plain cross product points inwards.
        if (Vector3.Dot(cross, n) > 0) (b, c) = (c, b);
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>A flat four-cornered face (corners in order around it) with one normal.</summary>
    public void AddQuad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 normal)
    {
        var a = AddVertex(p0, normal, new Vector2(0, 0));
        var b = AddVertex(p1, normal, new Vector2(1, 0));
        var c = AddVertex(p2, normal, new Vector2(1, 1));
        var d = AddVertex(p3, normal, new Vector2(0, 1));
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds another mesh placed by <paramref name="placement"/> (scale, rotation, translation).</summary>
    public void Append(Mesh mesh, Matrix4x4 placement)
    {
        var start = _positions.Count;
        var normalMatrix = NormalMatrix(placement);
        var flips = placement.GetDeterminant() < 0;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            _positions.Add(Vector3.Transform(mesh.Positions[i], placement));
            var n = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
            _normals.Add(n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY);
            _uvs.Add(mesh.Uvs[i]);
        }
        var idx = mesh.Indices;
        for (var i = 0; i + 2 < idx.Length; i += 3)
        {
            _indices.Add(start + idx[i]);
            // A mirroring placement turns every face inside out; swap two corners to keep them outward.
            _indices.Add(start + (flips ? idx[i + 2] : idx[i + 1]));
            _indices.Add(start + (flips ? idx[i + 1] : idx[i + 2]));
        }
    }

    public Mesh Build(string name) =>
        new(name, _positions.ToArray(), _normals.ToArray(), _uvs.ToArray(), _indices.ToArray());

    public void Clear()
    {
        _positions.Clear();
        _normals.Clear();
        _uvs.Clear();
        _indices.Clear();
    }

    /// <summary>The matrix that carries normals under a placement (inverse transpose; plain rotation when singular).</summary>
    public static Matrix4x4 NormalMatrix(Matrix4x4 placement)
    {
        if (!Matrix4x4.Invert(placement, out var inv)) return placement;
        return Matrix4x4.Transpose(inv);
    }
}
