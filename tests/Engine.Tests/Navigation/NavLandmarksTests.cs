/*
 * Compares the distance table of NavLandmarks with an independent shortest-path walk over the same
 * grid. For each landmark slot the test finds the source node in the table itself, has HeapWalk
 * compute distances from it, and requires exact float equality. HeapWalk must therefore price its
 * steps just as the table does.
 */
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Tests.Physics;

namespace Creakhouse.Engine.Tests.Navigation;

public class NavLandmarksTests
{
    [Fact]
    public void Landmark_distances_are_exactly_those_of_a_heap_walk_from_each_landmark()
    {
        var w = PhysicsScene.Build(NavHouse.Build);
        var g = w.Scene.Navigation!;
        var landmarks = new NavLandmarks(g);
        var checkedSome = 0;
        for (var k = 0; k < NavLandmarks.Count; k++)
        {
            // The landmark is the node at distance zero.
            var source = -1;
            for (var n = 0; n < g.NodeCount; n++)
                if (landmarks.Distances[n * NavLandmarks.Count + k] == 0f) { source = n; break; }
            if (source < 0) continue;
            var expected = HeapWalk(g, source);
            for (var n = 0; n < g.NodeCount; n++)
            {
                var want = float.IsPositiveInfinity(expected[n]) ? NavLandmarks.Unreached : expected[n];
                Assert.Equal(want, landmarks.Distances[n * NavLandmarks.Count + k]);
            }
            checkedSome++;
        }
        // Slots without a source are skipped, so this keeps the test from passing with little or
        // nothing compared.
        Assert.True(checkedSome >= 4);
    }

    private static float[] HeapWalk(NavGrid g, int from)
    {
        var dist = new float[g.NodeCount];
        Array.Fill(dist, float.PositiveInfinity);
        var heap = new PriorityQueue<int, float>();
        dist[from] = 0f;
        heap.Enqueue(from, 0f);
        var straight = g.Cell;
        var diagonal = g.Cell * 1.41421356f;
        while (heap.TryDequeue(out var k, out var dk))
        {
            // A node is queued again when a shorter way turns up; its older, longer entries are
            // discarded here.
            if (dk > dist[k]) continue;
            for (var d = 0; d < 8; d++)
            {
                // Each node has eight link slots, the first four straight and the rest diagonal; a
                // negative value means no neighbour. Clearance plays no part in this walk.
                var m = g.Links[k * 8 + d];
                if (m < 0) continue;
                var c = dk + (d < 4 ? straight : diagonal);
                if (c >= dist[m]) continue;
                dist[m] = c;
                heap.Enqueue(m, c);
            }
        }
        return dist;
    }
}
