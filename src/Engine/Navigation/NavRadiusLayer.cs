namespace Creakhouse.Engine.Navigation;

/// <summary>
/// What a walker of one radius may do on a grid, worked out once per radius: the connected area of each node
/// (so an unreachable goal is known before searching) and, per node, a bit for each of the eight steps it may
/// take (link present, room enough at the far node, and for a diagonal both sides open too).
/// </summary>
internal sealed class NavRadiusLayer
{
    public readonly int[] Regions;
    public readonly byte[] Moves;

    public NavRadiusLayer(NavGrid g, float radius)
    {
        var n = g.NodeY.Length;
        Moves = new byte[n];
        var links = g.Links;
        var clearance = g.Clearance;
        for (var k = 0; k < n; k++)
        {
            if (clearance[k] < radius) continue;
            var row = k * 8;
            var bits = 0;
            for (var d = 0; d < 8; d++)
            {
                var m = links[row + d];
                if (m < 0 || clearance[m] < radius) continue;
                if (d >= 4)
                {
                    var sideX = links[row + (NavGrid.Dx[d] > 0 ? 0 : 1)];
                    var sideZ = links[row + (NavGrid.Dz[d] > 0 ? 2 : 3)];
                    if (sideX < 0 || sideZ < 0 || clearance[sideX] < radius || clearance[sideZ] < radius) continue;
                }
                bits |= 1 << d;
            }
            Moves[k] = (byte)bits;
        }

        Regions = new int[n];
        Array.Fill(Regions, -1);
        var next = 0;
        var stack = new Stack<int>();
        for (var i = 0; i < n; i++)
        {
            if (Regions[i] >= 0 || clearance[i] < radius) continue;
            Regions[i] = next;
            stack.Push(i);
            while (stack.Count > 0)
            {
                var k = stack.Pop();
                // Cardinal steps are enough: any allowed diagonal step has both its sides open too.
                for (var d = 0; d < 4; d++)
                {
                    if ((Moves[k] & (1 << d)) == 0) continue;
                    var m = links[k * 8 + d];
                    if (Regions[m] >= 0) continue;
                    Regions[m] = next;
                    stack.Push(m);
                }
            }
            next++;
        }
    }
}
