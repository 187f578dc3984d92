using System.Numerics;

namespace Creakhouse.Engine.Rendering;

/// <summary>One mesh to draw this frame: where (world matrix, row-vector convention), how it looks and the lamps that reach it.</summary>
public readonly record struct RenderItem(Mesh Mesh, Matrix4x4 World, Material Material, float DistanceSquared, DrawLights Lights)
{
    /// <summary>Groups draws of one material together (the same material object, by identity).</summary>
    public int MaterialKey { get; init; }
    /// <summary>Groups copies of one mesh (by identity) within a material.</summary>
    public int MeshKey { get; init; }
}
