using System.Numerics;

namespace Creakhouse.Engine.Navigation;

/// <summary>
/// The walkable area of a scene, baked at load from its static colliders, with path queries.
/// (Placeholder until the navigation layer lands: paths are straight lines.)
/// </summary>
public sealed class NavGrid
{
    internal static NavGrid? Bake(Scene scene, List<Creakhouse.Engine.Physics.Collider> statics) => null;

    /// <summary>Fills <paramref name="path"/> with corners from start to the reachable point nearest the goal.</summary>
    public bool FindPath(Vector3 start, Vector3 goal, List<Vector3> path)
    {
        path.Clear();
        path.Add(start);
        path.Add(goal);
        return true;
    }

    /// <summary>The nearest point on the walkable area, if one lies within <paramref name="maxDistance"/>.</summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out Vector3 onGrid)
    {
        onGrid = point;
        return true;
    }
}
