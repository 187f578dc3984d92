using System.Numerics;

namespace Creakhouse.Engine.Navigation;

/// <summary>
/// The walkable area of a scene, baked at load from its static colliders, with path queries. It is a grid of
/// columns seen from above; each column holds one node per floor that can be stood on (so storeys, stairs and
/// a basement stack up), linked to its neighbours when the height step between them is walkable. Every node
/// knows how far it lies from the nearest wall or drop, so one grid serves agents of any radius.
/// </summary>
public sealed class NavGrid
{
    internal const int Directions = 8;
    // Cardinal directions first (+x, -x, +z, -z), then the diagonals.
    internal static readonly int[] Dx = [1, -1, 0, 0, 1, 1, -1, -1];
    internal static readonly int[] Dz = [0, 0, 1, -1, 1, -1, 1, -1];

    internal float OriginX, OriginZ, Cell;
    internal int Width, Depth;
    /// <summary>Nodes of column c are ColumnStart[c] .. ColumnStart[c + 1] - 1, lowest first.</summary>
    internal int[] ColumnStart = [];
    internal float[] NodeY = [];
    internal int[] NodeColumn = [];
    internal int[] NodeX = [];
    internal int[] NodeZ = [];
    internal float[] Clearance = [];
    /// <summary>Neighbour node per direction, or -1 (node * 8 + direction).</summary>
    internal int[] Links = [];

    private readonly NavPathfinder _finder;

    internal NavGrid(NavBakeSettings settings)
    {
        Settings = settings;
        _finder = new NavPathfinder(this);
    }

    public NavBakeSettings Settings { get; }
    public int NodeCount => NodeY.Length;

    /// <summary>Whether the last path query reached the goal itself (false: it stops at the nearest reachable point).</summary>
    public bool LastPathReachedGoal { get; private set; }

    /// <summary>A scene's grid of its static colliders as they stand, landmarks included.</summary>
    internal static NavGrid? Bake(Scene scene, List<Physics.Collider> statics) =>
        BakePrepared(NavGridBaker.Shapes(statics), scene.Physics.NavigationSettings);

    /// <summary>
    /// Bakes from copied shapes, landmarks included (measured while the scene loads rather than on the first
    /// chase): touches nothing of the scene, so it may run on a worker thread.
    /// </summary>
    internal static NavGrid? BakePrepared(List<Physics.WorldShape> shapes, NavBakeSettings settings)
    {
        var grid = NavGridBaker.Bake(shapes, settings);
        grid?._finder.Prepare();
        return grid;
    }

    /// <summary>Bakes a grid from colliders (tests and tools; scenes bake theirs at load).</summary>
    public static NavGrid? Bake(IEnumerable<Physics.Collider> colliders, NavBakeSettings? settings = null) =>
        NavGridBaker.Bake(colliders.ToList(), settings ?? new NavBakeSettings());

    /// <summary>Fills <paramref name="path"/> with corners from start to the reachable point nearest the goal.</summary>
    public bool FindPath(Vector3 start, Vector3 goal, List<Vector3> path) => FindPath(start, goal, path, Settings.AgentRadius);

    /// <summary>
    /// Fills <paramref name="path"/> with corners from start to the goal (or the reachable point nearest it) for a
    /// walker of the given radius; false when the start is nowhere near the walkable area.
    /// </summary>
    public bool FindPath(Vector3 start, Vector3 goal, List<Vector3> path, float radius)
    {
        path.Clear();
        LastPathReachedGoal = false;
        if (!IsFinite(start) || !IsFinite(goal) || !float.IsFinite(radius)) return false;
        var ok = _finder.Find(start, goal, MathF.Max(0f, radius), path, out var reached);
        LastPathReachedGoal = reached;
        return ok;
    }

    /// <summary>The nearest point on the walkable area, if one lies within <paramref name="maxDistance"/>.</summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out Vector3 onGrid) =>
        SamplePosition(point, maxDistance, Settings.AgentRadius, out onGrid);

    public bool SamplePosition(Vector3 point, float maxDistance, float radius, out Vector3 onGrid)
    {
        onGrid = point;
        if (!IsFinite(point)) return false;
        var n = _finder.Nearest(point, radius, maxDistance);
        if (n < 0) return false;
        onGrid = NodePosition(n);
        if (ColumnOf(point.X, point.Z) == NodeColumn[n]) onGrid = new Vector3(point.X, NodeY[n], point.Z);
        return Vector3.Distance(onGrid, point) <= maxDistance;
    }

    internal Vector3 NodePosition(int n)
    {
        var c = NodeColumn[n];
        var x = c % Width;
        var z = c / Width;
        return new Vector3(OriginX + (x + 0.5f) * Cell, NodeY[n], OriginZ + (z + 0.5f) * Cell);
    }

    internal int ColumnOf(float x, float z)
    {
        var cx = (int)MathF.Floor((x - OriginX) / Cell);
        var cz = (int)MathF.Floor((z - OriginZ) / Cell);
        if (cx < 0 || cz < 0 || cx >= Width || cz >= Depth) return -1;
        return cz * Width + cx;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
