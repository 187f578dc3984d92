using System.Numerics;
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Tests.Physics;

namespace Creakhouse.Engine.Tests.Navigation;

/// <summary>
/// The search is steered by landmark distances and a weighted estimate; whatever it does, the corners it hands
/// back must stay about as short as the best walk over the grid, up and down the stairs included.
/// </summary>
public class NavPathLengthTests
{
    public static TheoryData<string, Vector3, Vector3> Walks => new()
    {
        { "up the stairs", NavHouse.Start, NavHouse.Upstairs },
        { "down to the cellar", NavHouse.Start, NavHouse.Cellar },
        { "from the cellar up to the first floor", NavHouse.Cellar, NavHouse.Upstairs },
        { "through the doorway to the far room", NavHouse.Start, new Vector3(17, 0, 10) },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_path_is_within_two_per_cent_of_the_shortest_walk_over_the_grid(string name, Vector3 from, Vector3 to)
    {
        var w = PhysicsScene.Build(NavHouse.Build);
        var grid = w.Scene.Navigation!;
        const float radius = 0.35f;
        var path = new List<Vector3>();
        // Twice over: the second query runs on what the first one worked out and kept.
        for (var round = 0; round < 2; round++)
        {
            Assert.True(grid.FindPath(from, to, path, radius), name);
            Assert.True(grid.LastPathReachedGoal, name);
            var length = 0f;
            for (var i = 1; i < path.Count; i++) length += Vector3.Distance(path[i - 1], path[i]);
            Assert.True(grid.SamplePosition(from, 3f, radius, out var a));
            Assert.True(grid.SamplePosition(to, 3f, radius, out var b));
            var shortest = ShortestWalk(grid, a, b, radius);
            Assert.True(length <= shortest * 1.02f + grid.Settings.CellSize, $"{name}: {length:F2} m against {shortest:F2} m");
        }
    }

    /// <summary>Plain Dijkstra over the grid's steps with the same corner rule, measured in 3D.</summary>
    private static float ShortestWalk(NavGrid g, Vector3 from, Vector3 to, float radius)
    {
        int NodeAt(Vector3 p)
        {
            var best = -1;
            for (var n = 0; n < g.NodeCount; n++)
                if (g.Clearance[n] >= radius && (best < 0 || Vector3.Distance(g.NodePosition(n), p) < Vector3.Distance(g.NodePosition(best), p))) best = n;
            return best;
        }
        var s = NodeAt(from);
        var t = NodeAt(to);
        var dist = new float[g.NodeCount];
        Array.Fill(dist, float.PositiveInfinity);
        var queue = new PriorityQueue<int, float>();
        dist[s] = 0;
        queue.Enqueue(s, 0);
        while (queue.TryDequeue(out var k, out var dk))
        {
            if (dk > dist[k]) continue;
            if (k == t) break;
            for (var d = 0; d < 8; d++)
            {
                var m = g.Links[k * 8 + d];
                if (m < 0 || g.Clearance[m] < radius) continue;
                if (d >= 4 && (g.Clearance[g.Links[k * 8 + (NavGrid.Dx[d] > 0 ? 0 : 1)]] < radius || g.Clearance[g.Links[k * 8 + (NavGrid.Dz[d] > 0 ? 2 : 3)]] < radius)) continue;
                var c = dk + Vector3.Distance(g.NodePosition(k), g.NodePosition(m));
                if (c >= dist[m]) continue;
                dist[m] = c;
                queue.Enqueue(m, c);
            }
        }
        return dist[t] + Vector3.Distance(from, g.NodePosition(s)) + Vector3.Distance(to, g.NodePosition(t));
    }
}
