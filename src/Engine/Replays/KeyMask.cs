/*
 * Converts between key sets and 128-bit masks, where bit i stands for the key numbered i, and
 * codes masks as a count followed by key numbers.
 */
namespace Creakhouse.Engine.Replays;

/// <summary>A set of keys as bits (the game has fewer than 128), so that a frame's keys compare without allocating.</summary>
internal static class KeyMask
{
    /// <summary>
    /// The largest key number, which limits what Read accepts.
    /// </summary>
    public static readonly int Highest = Enum.GetValues<Key>().Max(k => (int)k);

    public static UInt128 Of(HashSet<Key> keys)
    {
        UInt128 m = 0;
        foreach (var k in keys) m |= UInt128.One << (int)k;
        return m;
    }

    /// <summary>
    /// Keys go in ascending order: {3, 10} is written as 2, 3, 10, and an empty mask as a single 0.
    /// </summary>
    public static void Write(ReplayBytes o, UInt128 mask)
    {
        o.Varint((ulong)UInt128.PopCount(mask));
        for (var i = 0; mask != 0; i++, mask >>= 1)
            if ((mask & 1) != 0) o.Varint((ulong)i);
    }

    public static UInt128 Read(ref ReplayReader r)
    {
        var n = r.Count(Highest + 1, "a key count");
        UInt128 m = 0;
        for (var i = 0; i < n; i++)
        {
            var k = r.Count(Highest, "a key");
            // A repeated key sets the same bit again and changes nothing.
            m |= UInt128.One << k;
        }
        return m;
    }

    public static void Fill(HashSet<Key> into, UInt128 mask)
    {
        into.Clear();
        for (var i = 0; mask != 0; i++, mask >>= 1)
            if ((mask & 1) != 0) into.Add((Key)i);
    }
}
