using System.Numerics;

namespace Creakhouse.Engine.Rendering;

/// <summary>
/// Merges the renderers of static objects into a few world-space meshes per material: one per material and
/// area of the level (so culling still drops the far side of a house), split where a mesh would pass the
/// vertex limit of 16-bit indices.
/// </summary>
public static class StaticBatcher
{
    public const int MaxVerticesPerBatch = 65535;
    /// <summary>Side of the square floor area (metres) whose static geometry shares one batch.</summary>
    public const float AreaSize = 16f;

    public static List<StaticBatch> Build(IEnumerable<MeshRenderer> renderers)
    {
        var groups = new Dictionary<(Material, int, int), List<(Mesh Mesh, Matrix4x4 World)>>();
        foreach (var r in renderers)
        {
            if (r.Mesh is not { VertexCount: > 0 } mesh) continue;
            var world = r.Transform.LocalToWorld;
            var at = world.Translation;
            var key = (r.Material, Cell(at.X), Cell(at.Z));
            if (!groups.TryGetValue(key, out var list)) groups[key] = list = new();
            list.Add((mesh, world));
        }
        var batches = new List<StaticBatch>();
        var builder = new MeshBuilder();
        foreach (var ((material, _, _), parts) in groups)
        {
            builder.Clear();
            foreach (var (mesh, world) in parts)
            {
                if (builder.VertexCount > 0 && builder.VertexCount + mesh.VertexCount > MaxVerticesPerBatch)
                    Flush(builder, material, batches);
                if (mesh.VertexCount > MaxVerticesPerBatch) continue; // too big for one draw; never built by the levels
                builder.Append(mesh, world);
            }
            if (builder.VertexCount > 0) Flush(builder, material, batches);
        }
        return batches;
    }

    private static void Flush(MeshBuilder builder, Material material, List<StaticBatch> into)
    {
        var mesh = builder.Build($"static batch {into.Count}");
        into.Add(new StaticBatch(material, mesh, mesh.BoundsMin, mesh.BoundsMax));
        builder.Clear();
    }

    private static int Cell(float v) => float.IsFinite(v) ? (int)MathF.Floor(v / AreaSize) : 0;
}
