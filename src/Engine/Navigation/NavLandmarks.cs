namespace Creakhouse.Engine.Navigation;

/// <summary>
/// Walking distances from a few far-apart landmark nodes to every node, for a search estimate that knows about
/// walls: going from n to the goal takes at least |d(L, goal) − d(L, n)| for any landmark L. The distances are
/// measured on the grid with no room asked for, so they never overestimate for a walker of any radius (its
/// grid is a part of that one with the same step costs), and the estimate stays consistent.
/// </summary>
internal sealed class NavLandmarks
{
    public const int Count = 8;
    /// <summary>Areas smaller than this (table tops, ledges) get no landmark of their own.</summary>
    private const int SmallestArea = 256;
    public const float Unreached = float.MaxValue;

    /// <summary>Distance from landmark k to node n at [n * Count + k].</summary>
    public readonly float[] Distances;

    public NavLandmarks(NavGrid g)
    {
        var n = g.NodeY.Length;
        Distances = new float[n * Count];
        var minToChosen = new float[n];
        Array.Fill(minToChosen, float.PositiveInfinity);
        var eligible = LargeAreas(g);
        var dist = new float[n];
        var heap = new PriorityQueue<int, float>(n);
        // The first sweep, from any node, only finds a far corner for the first landmark.
        var seed = Array.IndexOf(eligible, true);
        if (seed < 0) { Array.Fill(Distances, Unreached); return; }
        Sweep(g, seed, dist, heap);
        var next = Farthest(dist, eligible);
        for (var k = 0; k < Count; k++)
        {
            Sweep(g, next, dist, heap);
            for (var i = 0; i < n; i++)
            {
                Distances[i * Count + k] = float.IsPositiveInfinity(dist[i]) ? Unreached : dist[i];
                if (dist[i] < minToChosen[i]) minToChosen[i] = dist[i];
            }
            next = Farthest(minToChosen, eligible);
        }
    }

    /// <summary>Nodes of connected areas big enough to deserve landmarks.</summary>
    private static bool[] LargeAreas(NavGrid g)
    {
        var n = g.NodeY.Length;
        var area = new int[n];
        Array.Fill(area, -1);
        var sizes = new List<int>();
        var stack = new Stack<int>();
        for (var i = 0; i < n; i++)
        {
            if (area[i] >= 0) continue;
            var id = sizes.Count;
            var size = 0;
            area[i] = id;
            stack.Push(i);
            while (stack.Count > 0)
            {
                var k = stack.Pop();
                size++;
                for (var d = 0; d < 4; d++)
                {
                    var m = g.Links[k * 8 + d];
                    if (m < 0 || area[m] >= 0) continue;
                    area[m] = id;
                    stack.Push(m);
                }
            }
            sizes.Add(size);
        }
        var eligible = new bool[n];
        for (var i = 0; i < n; i++) eligible[i] = sizes[area[i]] >= SmallestArea;
        return eligible;
    }

    /// <summary>The eligible node farthest from what is measured; an area not reached yet counts as farthest.</summary>
    private static int Farthest(float[] distance, bool[] eligible)
    {
        var best = -1;
        var bestD = -1f;
        for (var i = 0; i < distance.Length; i++)
        {
            if (!eligible[i]) continue;
            var d = distance[i];
            if (float.IsPositiveInfinity(d)) return i;
            if (d > bestD) { bestD = d; best = i; }
        }
        return best;
    }

    /// <summary>Shortest walking distances from one node over every link of the grid.</summary>
    private static void Sweep(NavGrid g, int from, float[] dist, PriorityQueue<int, float> heap)
    {
        Array.Fill(dist, float.PositiveInfinity);
        heap.Clear();
        dist[from] = 0f;
        heap.Enqueue(from, 0f);
        var straight = g.Cell;
        var diagonal = g.Cell * 1.41421356f;
        while (heap.TryDequeue(out var k, out var dk))
        {
            if (dk > dist[k]) continue;
            for (var d = 0; d < 8; d++)
            {
                var m = g.Links[k * 8 + d];
                if (m < 0) continue;
                var c = dk + (d < 4 ? straight : diagonal);
                if (c >= dist[m]) continue;
                dist[m] = c;
                heap.Enqueue(m, c);
            }
        }
    }
}
