using System.Numerics;

namespace Creakhouse.Engine.Rendering;

/// <summary>
/// Triangles in local space: positions, normals, texture coordinates and indices. A front face winds
/// clockwise seen from outside in our left-handed world (<see cref="MeshBuilder"/> fixes the order for you).
/// Meshes are not changed after construction, so a renderer may cache what it uploads per mesh.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] positions, Vector3[] normals, Vector2[] uvs, int[] indices)
    {
        Name = name;
        Positions = positions;
        Normals = normals.Length == positions.Length ? normals : new Vector3[positions.Length];
        Uvs = uvs.Length == positions.Length ? uvs : new Vector2[positions.Length];
        Indices = indices;
        if (positions.Length == 0) return;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        BoundsMin = min;
        BoundsMax = max;
    }

    public string Name { get; }
    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Vector2[] Uvs { get; }
    public int[] Indices { get; }

    /// <summary>The local bounding box (zero for an empty mesh).</summary>
    public Vector3 BoundsMin { get; }
    public Vector3 BoundsMax { get; }

    /// <summary>
    /// The same shape with fewer faces, drawn instead when the mesh covers only a few pixels (a ball or a limb far
    /// off); null when there is none.
    /// </summary>
    public Mesh? Coarser { get; private set; }

    /// <summary>Gives this mesh its coarser version (made once, with the mesh) and returns it.</summary>
    public Mesh WithCoarser(Mesh coarser)
    {
        Coarser = coarser;
        return this;
    }

    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;
}
