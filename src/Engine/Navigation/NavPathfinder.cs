using System.Numerics;
using System.Runtime.InteropServices;

namespace Creakhouse.Engine.Navigation;

/// <summary>
/// Weighted A* over a <see cref="NavGrid"/> for a walker of some radius, guided by landmark distances, then string-pulling: corners are dropped while
/// the straight line between the neighbours stays on walkable nodes at a steady height. All working arrays
/// are kept between queries, so a query allocates nothing once they have grown.
/// </summary>
internal sealed class NavPathfinder
{
    private const float Sqrt2 = 1.41421356f;
    private const float HeightTolerance = 0.5f;
    // Twice the estimate (the larger of the straight line and the landmarks' walking bound): the search runs
    // several times narrower across a level of rooms, and string-pulling straightens what little it costs
    // (paths come out within about 1 % of the shortest).
    private const float HeuristicWeight = 2f;

    private readonly NavGrid _g;
    private const int Closed = -1;

    private struct NodeState
    {
        public float Cost;
        public int Parent;
        public int Stamp;
        public int HeapIndex;
    }

    private struct HeapEntry
    {
        public float Key;
        public int Node;
    }

    private NodeState[] _state = [];
    private HeapEntry[] _heap = [];
    private int _heapCount;
    private int _generation;
    private int _lastGoal = -1;
    private int _targetX, _targetZ;
    private readonly List<int> _raw = new();
    private NavLandmarks? _landmarks;
    private readonly float[] _goalLandmarks = new float[NavLandmarks.Count];
    private readonly Dictionary<float, NavRadiusLayer> _layers = new();

    public NavPathfinder(NavGrid grid) => _g = grid;

    private void Ensure()
    {
        var n = _g.NodeY.Length;
        if (_state.Length == n) return;
        _state = new NodeState[n];
        _heap = new HeapEntry[n];
    }

    /// <summary>Works out the landmark distances and the default radius's areas ahead of the first query.</summary>
    public void Prepare()
    {
        Ensure();
        _landmarks ??= new NavLandmarks(_g);
        Layer(_g.Settings.AgentRadius);
    }

    public bool Find(Vector3 start, Vector3 goal, float radius, List<Vector3> path, out bool reached)
    {
        reached = false;
        Ensure();
        var s = Nearest(start, radius, 3f);
        if (s < 0) return false;
        var t = NearestForGoal(goal, radius);
        var layer = Layer(radius);
        var regions = layer.Regions;
        if (t >= 0 && regions[t] == regions[s]) reached = true;
        else t = NearestInRegion(goal, radius, regions, regions[s]);
        if (t < 0) return false;
        if (!Search(s, t, layer.Moves)) return false;
        RawFromParents();
        Smooth(start, reached ? new Vector3(goal.X, _g.NodeY[t], goal.Z) : _g.NodePosition(t), radius, path);
        if (reached && _g.ColumnOf(goal.X, goal.Z) != _g.NodeColumn[t]) path[^1] = _g.NodePosition(t);
        return true;
    }

    /// <summary>The walkable node nearest a point (feet height), within a search distance.</summary>
    public int Nearest(Vector3 p, float radius, float maxDistance)
    {
        var col = _g.ColumnOf(p.X, p.Z);
        if (col >= 0)
        {
            var best = BestInColumn(col, p, radius, 2.5f);
            if (best >= 0) return best;
        }
        return Spiral(p, radius, maxDistance, null, 0);
    }

    /// <summary>A goal is usually a body's centre: take the floor below it, or anything near.</summary>
    private int NearestForGoal(Vector3 p, float radius)
    {
        var col = _g.ColumnOf(p.X, p.Z);
        if (col >= 0)
        {
            var best = BestInColumn(col, p, radius, 2.5f);
            if (best >= 0) return best;
        }
        return -1;
    }

    private int BestInColumn(int col, Vector3 p, float radius, float below)
    {
        var best = -1;
        var bestScore = float.PositiveInfinity;
        for (var m = _g.ColumnStart[col]; m < _g.ColumnStart[col + 1]; m++)
        {
            if (_g.Clearance[m] < radius) continue;
            var dy = p.Y - _g.NodeY[m];
            // Prefer the floor at or just under the point; a floor above it counts three times as far.
            if (dy < -0.5f || dy > below) continue;
            var score = dy >= 0f ? dy : -3f * dy;
            if (score < bestScore) { bestScore = score; best = m; }
        }
        return best;
    }

    private int Spiral(Vector3 p, float radius, float maxDistance, int[]? regions, int region)
    {
        // A point far off the grid searches outward from the grid's nearest edge.
        var cx = Math.Clamp((int)MathF.Floor((p.X - _g.OriginX) / _g.Cell), 0, _g.Width - 1);
        var cz = Math.Clamp((int)MathF.Floor((p.Z - _g.OriginZ) / _g.Cell), 0, _g.Depth - 1);
        var maxRing = (int)MathF.Min(Math.Max(_g.Width, _g.Depth), MathF.Ceiling(maxDistance / _g.Cell) + 1);
        var best = -1;
        var bestD = float.PositiveInfinity;
        for (var ring = 0; ring <= maxRing; ring++)
        {
            // Once something is found, rings farther than it cannot hold anything nearer.
            if (best >= 0 && (ring - 1) * _g.Cell > MathF.Sqrt(bestD)) break;
            for (var z = cz - ring; z <= cz + ring; z++)
            {
                if (z < 0 || z >= _g.Depth) continue;
                var edge = z == cz - ring || z == cz + ring;
                for (var x = cx - ring; x <= cx + ring; x += edge ? 1 : Math.Max(1, 2 * ring))
                {
                    if (x < 0 || x >= _g.Width) continue;
                    var col = z * _g.Width + x;
                    for (var m = _g.ColumnStart[col]; m < _g.ColumnStart[col + 1]; m++)
                    {
                        if (_g.Clearance[m] < radius) continue;
                        if (regions != null && regions[m] != region) continue;
                        var q = _g.NodePosition(m);
                        var dy = (q.Y - p.Y) * 2f;
                        var d = (q.X - p.X) * (q.X - p.X) + (q.Z - p.Z) * (q.Z - p.Z) + dy * dy;
                        if (d < bestD) { bestD = d; best = m; }
                    }
                }
            }
        }
        return best >= 0 && MathF.Sqrt(bestD) <= maxDistance * 2f + _g.Cell ? best : -1;
    }

    private int NearestInRegion(Vector3 goal, float radius, int[] regions, int region) =>
        Spiral(goal, radius, float.MaxValue / 4f, regions, region);

    private NavRadiusLayer Layer(float radius)
    {
        if (_layers.TryGetValue(radius, out var layer)) return layer;
        layer = new NavRadiusLayer(_g, radius);
        if (_layers.Count > 16) _layers.Clear();
        _layers[radius] = layer;
        return layer;
    }

    private void NextGeneration()
    {
        _generation++;
        if (_generation != int.MaxValue) return;
        Array.Clear(_state);
        _generation = 1;
    }

    private bool Search(int s, int t, byte[] moves)
    {
        NextGeneration();
        _landmarks ??= new NavLandmarks(_g);
        for (var k = 0; k < NavLandmarks.Count; k++)
        {
            var d = _landmarks.Distances[t * NavLandmarks.Count + k];
            _goalLandmarks[k] = d == NavLandmarks.Unreached ? float.NaN : d;
        }
        _heapCount = 0;
        _targetX = _g.NodeX[t];
        _targetZ = _g.NodeZ[t];
        var links = _g.Links;
        var state = _state;
        var generation = _generation;
        var straight = _g.Cell;
        var diagonal = _g.Cell * Sqrt2;
        Open(s, 0f, -1);
        while (_heapCount > 0)
        {
            var k = PopMin();
            if (k == t) { _lastGoal = t; return true; }
            ref var ks = ref state[k];
            ks.HeapIndex = Closed;
            var baseCost = ks.Cost;
            var row = k * 8;
            int bits = moves[k];
            while (bits != 0)
            {
                var d = BitOperations.TrailingZeroCount(bits);
                bits &= bits - 1;
                var m = links[row + d];
                ref var ms = ref state[m];
                var c = baseCost + (d < 4 ? straight : diagonal);
                if (ms.Stamp == generation)
                {
                    if (ms.HeapIndex == Closed || c >= ms.Cost) continue;
                    // The estimate of a node never changes within a search: only its cost part is lowered.
                    var i = ms.HeapIndex;
                    _heap[i].Key -= ms.Cost - c;
                    ms.Cost = c;
                    ms.Parent = k;
                    Up(i);
                }
                else Open(m, c, k);
            }
        }
        return false;
    }

    /// <summary>The larger of the straight-line estimate and the landmarks' one, weighted.</summary>
    private float Heuristic(int m)
    {
        var dx = Math.Abs(_g.NodeX[m] - _targetX);
        var dz = Math.Abs(_g.NodeZ[m] - _targetZ);
        var lo = Math.Min(dx, dz);
        var hi = Math.Max(dx, dz);
        var h = (hi + (Sqrt2 - 1f) * lo) * _g.Cell;
        // A landmark in another area is NaN in the goal's row and so never wins.
        var row = MemoryMarshal.CreateReadOnlySpan(ref _landmarks!.Distances[m * NavLandmarks.Count], NavLandmarks.Count);
        var goal = _goalLandmarks.AsSpan(0, NavLandmarks.Count);
        for (var k = 0; k < NavLandmarks.Count; k++)
        {
            var v = MathF.Abs(goal[k] - row[k]);
            if (v > h) h = v;
        }
        return h * HeuristicWeight;
    }

    private void Open(int m, float cost, int parent)
    {
        ref var ms = ref _state[m];
        ms.Stamp = _generation;
        ms.Cost = cost;
        ms.Parent = parent;
        var i = _heapCount++;
        _heap[i] = new HeapEntry { Key = cost + Heuristic(m), Node = m };
        ms.HeapIndex = i;
        Up(i);
    }

    private int PopMin()
    {
        var heap = _heap;
        var top = heap[0].Node;
        _heapCount--;
        if (_heapCount > 0)
        {
            heap[0] = heap[_heapCount];
            Down(0);
        }
        return top;
    }

    private void Up(int i)
    {
        var heap = _heap;
        var state = _state;
        var e = heap[i];
        while (i > 0)
        {
            var p = (i - 1) >> 1;
            ref var parent = ref heap[p];
            if (parent.Key <= e.Key) break;
            heap[i] = parent;
            state[parent.Node].HeapIndex = i;
            i = p;
        }
        heap[i] = e;
        state[e.Node].HeapIndex = i;
    }

    private void Down(int i)
    {
        var heap = _heap;
        var state = _state;
        var count = _heapCount;
        var e = heap[i];
        while (true)
        {
            var l = 2 * i + 1;
            if (l >= count) break;
            var r = l + 1;
            var m = r < count && heap[r].Key < heap[l].Key ? r : l;
            ref var child = ref heap[m];
            if (e.Key <= child.Key) break;
            heap[i] = child;
            state[child.Node].HeapIndex = i;
            i = m;
        }
        heap[i] = e;
        state[e.Node].HeapIndex = i;
    }

    private void RawFromParents()
    {
        _raw.Clear();
        for (var k = _lastGoal; k >= 0; k = _state[k].Parent) _raw.Add(k);
        _raw.Reverse();
    }

    private void Smooth(Vector3 start, Vector3 end, float radius, List<Vector3> path)
    {
        path.Add(start);
        var anchor = 0;
        while (anchor < _raw.Count - 1)
        {
            // Gallop ahead while the straight line holds, then narrow down to the farthest node it reaches.
            var good = anchor + 1;
            var stride = 1;
            var bad = -1;
            while (true)
            {
                var probe = Math.Min(_raw.Count - 1, good + stride);
                if (probe == good) break;
                if (Visible(_raw[anchor], _raw[probe], radius)) { good = probe; stride *= 2; }
                else { bad = probe; break; }
            }
            if (bad > 0)
                while (bad - good > 1)
                {
                    var mid = (good + bad) / 2;
                    if (Visible(_raw[anchor], _raw[mid], radius)) good = mid; else bad = mid;
                }
            if (good < _raw.Count - 1) path.Add(_g.NodePosition(_raw[good]));
            anchor = good;
        }
        path.Add(end);
    }


    /// <summary>Whether a walker can go straight from node a to node b: every column on the line is linked to the next, walkable and at the line's height.</summary>
    private bool Visible(int a, int b, float radius)
    {
        var pa = _g.NodePosition(a);
        var pb = _g.NodePosition(b);
        var ca = _g.NodeColumn[a];
        var x = ca % _g.Width;
        var z = ca / _g.Width;
        var cb = _g.NodeColumn[b];
        var bx = cb % _g.Width;
        var bz = cb / _g.Width;
        var dx = pb.X - pa.X;
        var dz = pb.Z - pa.Z;
        var stepX = Math.Sign(bx - x);
        var stepZ = Math.Sign(bz - z);
        var tDeltaX = stepX != 0 ? _g.Cell / MathF.Abs(dx) : float.PositiveInfinity;
        var tDeltaZ = stepZ != 0 ? _g.Cell / MathF.Abs(dz) : float.PositiveInfinity;
        var tMaxX = stepX != 0 ? 0.5f * tDeltaX : float.PositiveInfinity;
        var tMaxZ = stepZ != 0 ? 0.5f * tDeltaZ : float.PositiveInfinity;
        var node = a;
        var guard = Math.Abs(bx - x) + Math.Abs(bz - z) + 2;
        while ((x != bx || z != bz) && guard-- > 0)
        {
            int dir;
            float t;
            if (tMaxX < tMaxZ) { dir = stepX > 0 ? 0 : 1; x += stepX; t = tMaxX; tMaxX += tDeltaX; }
            else { dir = stepZ > 0 ? 2 : 3; z += stepZ; t = tMaxZ; tMaxZ += tDeltaZ; }
            var next = _g.Links[node * 8 + dir];
            if (next < 0 || _g.Clearance[next] < radius) return false;
            var expected = pa.Y + (pb.Y - pa.Y) * MathF.Min(1f, t);
            if (MathF.Abs(_g.NodeY[next] - expected) > HeightTolerance) return false;
            node = next;
        }
        return node == b;
    }
}
