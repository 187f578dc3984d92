/*
 * Walks a span of bytes from front to back with one moving Position. Each read checks through Need
 * that its bytes are there before it touches them, and bad content is thrown as a
 * ReplayFileException built by Damaged. Being a struct that changes as it reads, it has to be
 * passed by ref, or the caller's Position stays where it was.
 */
using System.Buffers.Binary;

namespace Creakhouse.Engine.Replays;

/// <summary>
/// Reads what <see cref="ReplayBytes"/> wrote, checking every step: reading past the end, an overlong varint,
/// a text beyond its limit or a number that is not finite is a damaged file, never a crash.
/// </summary>
public ref struct ReplayReader
{
    private readonly ReadOnlySpan<byte> _data;

    public ReplayReader(ReadOnlySpan<byte> data)
    {
        _data = data;
        Position = 0;
    }

    public int Position { get; private set; }
    public readonly bool AtEnd => Position >= _data.Length;
    public readonly int Remaining => _data.Length - Position;

    public byte Byte()
    {
        Need(1);
        return _data[Position++];
    }

    public ReadOnlySpan<byte> Bytes(int count)
    {
        if (count < 0) throw Damaged("a negative length");
        Need(count);
        var s = _data.Slice(Position, count);
        Position += count;
        return s;
    }

    public ulong Varint()
    {
        ulong v = 0;
        // Seven bits per byte, lowest first, with the high bit set while more follow: AC 02 gives
        // 44 + (2 << 7) = 300. Ten bytes cover 64 bits, so a tenth that still asks for more is
        // refused.
        for (var shift = 0; shift < 64; shift += 7)
        {
            var b = Byte();
            v |= (ulong)(b & 0x7F) << shift;
            if ((b & 0x80) == 0) return v;
        }
        throw Damaged("an overlong number");
    }

    /// <summary>A count or size no larger than <paramref name="max"/>.</summary>
    public int Count(int max, string what)
    {
        var v = Varint();
        // Compared before the cast, so a huge value cannot wrap into a small int. max must not be
        // negative, since it is cast to unsigned.
        if (v > (ulong)max) throw Damaged($"{what} of {v} (at most {max})");
        return (int)v;
    }

    public long Signed()
    {
        var v = Varint();
        // The lowest bit carries the sign: 0, 1, 2, 3 read as 0, -1, 1, -2.
        return (long)(v >> 1) ^ -(long)(v & 1);
    }

    public float Float()
    {
        Need(4);
        var v = BinaryPrimitives.ReadSingleLittleEndian(_data[Position..]);
        Position += 4;
        if (!float.IsFinite(v)) throw Damaged("a number that is not finite");
        return v;
    }

    public double Double()
    {
        Need(8);
        var v = BinaryPrimitives.ReadDoubleLittleEndian(_data[Position..]);
        Position += 8;
        if (!double.IsFinite(v)) throw Damaged("a number that is not finite");
        return v;
    }

    public uint UInt32()
    {
        Need(4);
        var v = BinaryPrimitives.ReadUInt32LittleEndian(_data[Position..]);
        Position += 4;
        return v;
    }

    /// <summary>
    /// Tag 1 means a full float follows; an even tag holds a signed whole step from the reference.
    /// With reference 100, tag 12 is +3 and gives 103, tag 6 is -2 and gives 98.
    /// </summary>
    public float Near(float reference)
    {
        var tag = Varint();
        if (tag == 1) return Float();
        if ((tag & 1) != 0) throw Damaged("a malformed number");
        if (!ReplayBytes.IsSmallWhole(reference)) throw Damaged("a number without its reference");
        var zig = tag >> 1;
        var delta = (long)(zig >> 1) ^ -(long)(zig & 1);
        var v = (long)reference + delta;
        // Below 2^24 a float holds whole numbers exactly, so the conversion on return loses
        // nothing.
        if (Math.Abs(v) >= 1 << 24) throw Damaged("a number out of range");
        return v;
    }

    public string Text(int maxBytes)
    {
        var count = Count(maxBytes, "a text");
        var bytes = Bytes(count);
        // Decodes strictly: malformed bytes throw instead of turning into replacement characters.
        try { return new System.Text.UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes); }
        catch (System.Text.DecoderFallbackException) { throw Damaged("a text that is not UTF-8"); }
    }

    private readonly void Need(int count)
    {
        // Subtracts because Position + count could overflow for a large count and slip past the
        // test.
        if (count > _data.Length - Position) throw new ReplayFileException(ReplayProblem.Damaged, "the file ends too soon (it was cut short)");
    }

    public static ReplayFileException Damaged(string what) => new(ReplayProblem.Damaged, $"the file holds {what}");
}
