using System.Numerics;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Engine.Navigation;

/// <summary>
/// Turns static colliders into a <see cref="NavGrid"/>: each collider is measured along vertical lines through
/// every column it covers (nine per column, so walls thinner than a cell are still caught), the solid stretches
/// of a column are merged, and the tops with enough headroom and a gentle enough slope become nodes.
/// </summary>
internal static class NavGridBaker
{
    private const int Samples = 3; // per side of a column
    private const float MergeGap = 0.01f;

    private struct Span
    {
        public int Column;
        public float Bottom, Top, TopNormalY;
    }

    public static NavGrid? Bake(List<Collider> statics, NavBakeSettings settings) => Bake(Shapes(statics), settings);

    /// <summary>Whether a collider shapes the grid as the level stands now.</summary>
    public static bool ShapesTheGrid(Collider c) =>
        !c.IsTrigger && !c.IsRemoved && c.Enabled && c.Object is { ActiveInHierarchy: true } && c.IsNavigationGeometry;

    /// <summary>The world shapes of the colliders that shape the grid, copied (a bake may then run on another thread).</summary>
    public static List<WorldShape> Shapes(List<Collider> statics)
    {
        var shapes = new List<WorldShape>(statics.Count);
        foreach (var c in statics)
        {
            if (!ShapesTheGrid(c)) continue;
            c.Refresh();
            shapes.Add(c.Shape);
        }
        return shapes;
    }

    /// <summary>Bakes from copied shapes only: touches nothing of the scene.</summary>
    public static NavGrid? Bake(List<WorldShape> solids, NavBakeSettings settings)
    {
        var bounds = Aabb.Empty;
        foreach (var c in solids) bounds.Encapsulate(c.Bounds);
        if (solids.Count == 0) return null;

        var grid = new NavGrid(settings);
        var cell = MathF.Max(0.05f, settings.CellSize);
        var sizeX = bounds.Max.X - bounds.Min.X;
        var sizeZ = bounds.Max.Z - bounds.Min.Z;
        var maxSide = Math.Max(16, settings.MaxCellsPerSide);
        while (sizeX / cell > maxSide || sizeZ / cell > maxSide) cell *= 2f;
        grid.Cell = cell;
        grid.OriginX = bounds.Min.X - cell;
        grid.OriginZ = bounds.Min.Z - cell;
        grid.Width = (int)MathF.Ceiling(sizeX / cell) + 2;
        grid.Depth = (int)MathF.Ceiling(sizeZ / cell) + 2;

        var spans = Rasterize(grid, solids, bounds.Max.Y + 1f);
        BuildNodes(grid, spans, settings);
        Link(grid, settings);
        MeasureClearance(grid);
        return grid;
    }

    private static List<Span> Rasterize(NavGrid g, List<WorldShape> solids, float top)
    {
        // Each collider on its own, side by side (a house's floors and yard are most of a load's time), then
        // joined in the colliders' order: the grid comes out the same as from one thread.
        var perSolid = new List<Span>[solids.Count];
        Parallel.For(0, solids.Count, i => perSolid[i] = RasterizeOne(g, solids[i], top));
        var total = 0;
        foreach (var list in perSolid) total += list.Count;
        var spans = new List<Span>(total);
        foreach (var list in perSolid) spans.AddRange(list);
        return spans;
    }

    private static List<Span> RasterizeOne(NavGrid g, WorldShape c, float top)
    {
        var down = -Vector3.UnitY;
        Span<float> offsets = stackalloc float[Samples];
        for (var i = 0; i < Samples; i++) offsets[i] = (i - (Samples - 1) * 0.5f) * g.Cell / Samples;
        var b = c.Bounds;
        var x0 = Math.Max(0, (int)MathF.Floor((b.Min.X - g.OriginX) / g.Cell));
        var x1 = Math.Min(g.Width - 1, (int)MathF.Floor((b.Max.X - g.OriginX) / g.Cell));
        var z0 = Math.Max(0, (int)MathF.Floor((b.Min.Z - g.OriginZ) / g.Cell));
        var z1 = Math.Min(g.Depth - 1, (int)MathF.Floor((b.Max.Z - g.OriginZ) / g.Cell));
        var spans = new List<Span>(Math.Max(0, (x1 - x0 + 1) * (z1 - z0 + 1)));
        for (var z = z0; z <= z1; z++)
        for (var x = x0; x <= x1; x++)
        {
            var cx = g.OriginX + (x + 0.5f) * g.Cell;
            var cz = g.OriginZ + (z + 0.5f) * g.Cell;
            var lo = float.PositiveInfinity;
            var hi = float.NegativeInfinity;
            var ny = 1f;
            for (var sz = 0; sz < Samples; sz++)
            for (var sx = 0; sx < Samples; sx++)
            {
                var o = new Vector3(cx + offsets[sx], top, cz + offsets[sz]);
                if (!ShapeMath.LineInterval(c, o, down, out var tIn, out var tOut, out var n)) continue;
                var surface = top - tIn;
                if (surface > hi) { hi = surface; ny = n.Y; }
                lo = MathF.Min(lo, top - tOut);
            }
            if (hi >= lo) spans.Add(new Span { Column = z * g.Width + x, Bottom = lo, Top = hi, TopNormalY = ny });
        }
        return spans;
    }

    private static void BuildNodes(NavGrid g, List<Span> spans, NavBakeSettings settings)
    {
        var columns = g.Width * g.Depth;
        // Bucket the stretches by column.
        var count = new int[columns + 1];
        foreach (var s in spans) count[s.Column + 1]++;
        for (var i = 0; i < columns; i++) count[i + 1] += count[i];
        var sorted = new Span[spans.Count];
        var fill = (int[])count.Clone();
        foreach (var s in spans) sorted[fill[s.Column]++] = s;

        var minNormalY = MathF.Cos(Math.Clamp(settings.MaxSlope, 0f, 89.9f) * MathF.PI / 180f);
        var ys = new List<float>(columns);
        var cols = new List<int>(columns);
        var start = new int[columns + 1];
        var merged = new List<Span>(8);
        for (var c = 0; c < columns; c++)
        {
            start[c] = ys.Count;
            var from = count[c];
            var to = count[c + 1];
            if (from == to) continue;
            Array.Sort(sorted, from, to - from, BottomOrder.Instance);
            merged.Clear();
            var cur = sorted[from];
            for (var i = from + 1; i < to; i++)
            {
                var s = sorted[i];
                if (s.Bottom <= cur.Top + MergeGap)
                {
                    if (s.Top > cur.Top) { cur.Top = s.Top; cur.TopNormalY = s.TopNormalY; }
                }
                else
                {
                    merged.Add(cur);
                    cur = s;
                }
            }
            merged.Add(cur);
            for (var i = 0; i < merged.Count; i++)
            {
                var headroom = i + 1 < merged.Count ? merged[i + 1].Bottom - merged[i].Top : float.PositiveInfinity;
                if (headroom < settings.AgentHeight || merged[i].TopNormalY < minNormalY) continue;
                ys.Add(merged[i].Top);
                cols.Add(c);
            }
        }
        start[columns] = ys.Count;
        g.ColumnStart = start;
        g.NodeY = ys.ToArray();
        g.NodeColumn = cols.ToArray();
        g.NodeX = new int[g.NodeColumn.Length];
        g.NodeZ = new int[g.NodeColumn.Length];
        for (var i = 0; i < g.NodeColumn.Length; i++)
        {
            g.NodeX[i] = g.NodeColumn[i] % g.Width;
            g.NodeZ[i] = g.NodeColumn[i] / g.Width;
        }
    }

    private sealed class BottomOrder : IComparer<Span>
    {
        public static readonly BottomOrder Instance = new();
        public int Compare(Span a, Span b) => a.Bottom.CompareTo(b.Bottom);
    }

    private static void Link(NavGrid g, NavBakeSettings settings)
    {
        var n = g.NodeY.Length;
        var links = new int[n * NavGrid.Directions];
        Array.Fill(links, -1);
        var step = MathF.Max(0f, settings.StepHeight);
        for (var pass = 0; pass < 2; pass++)
        for (var i = 0; i < n; i++)
        {
            var col = g.NodeColumn[i];
            var x = col % g.Width;
            var z = col / g.Width;
            for (var d = pass * 4; d < pass * 4 + 4; d++)
            {
                var nx = x + NavGrid.Dx[d];
                var nz = z + NavGrid.Dz[d];
                if (nx < 0 || nz < 0 || nx >= g.Width || nz >= g.Depth) continue;
                var best = -1;
                var bestDy = float.PositiveInfinity;
                var other = nz * g.Width + nx;
                for (var m = g.ColumnStart[other]; m < g.ColumnStart[other + 1]; m++)
                {
                    var dy = MathF.Abs(g.NodeY[m] - g.NodeY[i]);
                    if (dy <= step && dy < bestDy) { bestDy = dy; best = m; }
                }
                if (best < 0) continue;
                if (d >= 4)
                {
                    // No cutting corners: both sides of a diagonal step must be walkable and lead to it.
                    var sideX = links[i * 8 + (NavGrid.Dx[d] > 0 ? 0 : 1)];
                    var sideZ = links[i * 8 + (NavGrid.Dz[d] > 0 ? 2 : 3)];
                    if (sideX < 0 || sideZ < 0) continue;
                    if (links[sideX * 8 + (NavGrid.Dz[d] > 0 ? 2 : 3)] != best || links[sideZ * 8 + (NavGrid.Dx[d] > 0 ? 0 : 1)] != best) continue;
                }
                links[i * 8 + d] = best;
            }
        }
        g.Links = links;
    }

    /// <summary>
    /// Distance from each node to the nearest wall or drop. A missing cardinal link marks an obstacle at the
    /// neighbour's centre; nearest obstacles spread over the links (forward and backward sweeps), and a third
    /// of a cell is taken off because the obstacle may reach that far towards us within its column.
    /// </summary>
    private static void MeasureClearance(NavGrid g)
    {
        var n = g.NodeY.Length;
        var srcX = new float[n];
        var srcZ = new float[n];
        var dist = new float[n];
        for (var i = 0; i < n; i++)
        {
            var p = g.NodePosition(i);
            dist[i] = float.PositiveInfinity;
            for (var d = 0; d < 4; d++)
            {
                if (g.Links[i * 8 + d] >= 0) continue;
                dist[i] = g.Cell;
                srcX[i] = p.X + NavGrid.Dx[d] * g.Cell;
                srcZ[i] = p.Z + NavGrid.Dz[d] * g.Cell;
                break;
            }
        }
        for (var sweep = 0; sweep < 4; sweep++)
        {
            var forward = sweep % 2 == 0;
            for (var k = 0; k < n; k++)
            {
                var i = forward ? k : n - 1 - k;
                var p = g.NodePosition(i);
                for (var d = 0; d < 8; d++)
                {
                    var m = g.Links[i * 8 + d];
                    if (m < 0 || float.IsPositiveInfinity(dist[m])) continue;
                    var dx = p.X - srcX[m];
                    var dz = p.Z - srcZ[m];
                    var dd = MathF.Sqrt(dx * dx + dz * dz);
                    if (dd >= dist[i]) continue;
                    dist[i] = dd;
                    srcX[i] = srcX[m];
                    srcZ[i] = srcZ[m];
                }
            }
        }
        var clearance = new float[n];
        for (var i = 0; i < n; i++) clearance[i] = float.IsPositiveInfinity(dist[i]) ? 1e6f : dist[i] - g.Cell / 3f;
        g.Clearance = clearance;
    }
}
