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
        var heap = new Buckets();
        var settled = new bool[n];
        // The first sweep, from any node, only finds a far corner for the first landmark.
        var seed = Array.IndexOf(eligible, true);
        if (seed < 0) { Array.Fill(Distances, Unreached); return; }
        Sweep(g, seed, dist, settled, heap);
        var next = Farthest(dist, eligible);
        for (var k = 0; k < Count; k++)
        {
            Sweep(g, next, dist, settled, heap);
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

    /// <summary>
    /// Shortest walking distances from one node over every link of the grid. The grid has two step lengths, so
    /// the nodes are settled bucket by bucket (a bucket as wide as the shorter step) instead of through a heap:
    /// a node taken from a bucket can only improve nodes of later buckets, so each is final when its bucket
    /// comes up. Should rounding ever let one improve a node already settled, that node is opened again, so
    /// the distances are exactly those a heap would give.
    /// </summary>
    private static void Sweep(NavGrid g, int from, float[] dist, bool[] settled, Buckets buckets)
    {
        Array.Fill(dist, float.PositiveInfinity);
        Array.Clear(settled);
        buckets.Clear();
        dist[from] = 0f;
        var straight = g.Cell;
        var diagonal = g.Cell * 1.41421356f;
        var width = straight;
        buckets.Add(0, from);
        for (var b = 0; b < buckets.Count; b++)
        {
            var list = buckets[b];
            for (var j = 0; j < list.Count; j++)
            {
                var k = list[j];
                if (settled[k]) continue; // a stale entry: settled from a better bucket
                settled[k] = true;
                var dk = dist[k];
                for (var d = 0; d < 8; d++)
                {
                    var m = g.Links[k * 8 + d];
                    if (m < 0) continue;
                    var c = dk + (d < 4 ? straight : diagonal);
                    if (c >= dist[m]) continue;
                    dist[m] = c;
                    settled[m] = false;
                    buckets.Add(Math.Max(b, (int)(c / width)), m);
                }
            }
        }
    }

    /// <summary>Node lists by distance bucket, kept between sweeps.</summary>
    private sealed class Buckets
    {
        private readonly List<List<int>> _lists = new();
        public int Count { get; private set; }
        public List<int> this[int i] => _lists[i];

        public void Clear()
        {
            for (var i = 0; i < Count; i++) _lists[i].Clear();
            Count = 0;
        }

        public void Add(int bucket, int node)
        {
            while (_lists.Count <= bucket) _lists.Add(new List<int>());
            if (Count <= bucket) Count = bucket + 1;
            _lists[bucket].Add(node);
        }
    }
}
