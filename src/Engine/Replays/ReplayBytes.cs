using System.Buffers.Binary;

namespace Creakhouse.Engine.Replays;

/// <summary>
/// A growing byte buffer with the few encodings a replay uses: varints, zigzag numbers, floats and short
/// texts. Writing allocates only when the buffer has to grow (it doubles), never per value.
/// </summary>
public sealed class ReplayBytes
{
    private byte[] _data;

    public ReplayBytes(int capacity = 256) => _data = new byte[Math.Max(16, capacity)];

    public int Length { get; private set; }

    /// <summary>The bytes written so far (a view, valid until the next write).</summary>
    public ReadOnlySpan<byte> Span => _data.AsSpan(0, Length);

    public void Clear() => Length = 0;

    public byte[] ToArray() => Span.ToArray();

    public void Byte(byte b)
    {
        Room(1);
        _data[Length++] = b;
    }

    public void Bytes(ReadOnlySpan<byte> bytes)
    {
        Room(bytes.Length);
        bytes.CopyTo(_data.AsSpan(Length));
        Length += bytes.Length;
    }

    public void Varint(ulong v)
    {
        Room(10);
        while (v >= 0x80)
        {
            _data[Length++] = (byte)(v | 0x80);
            v >>= 7;
        }
        _data[Length++] = (byte)v;
    }

    public void Signed(long v) => Varint(Zig(v));

    private static ulong Zig(long v) => (ulong)((v << 1) ^ (v >> 63));

    public void Float(float v)
    {
        Room(4);
        BinaryPrimitives.WriteSingleLittleEndian(_data.AsSpan(Length), v);
        Length += 4;
    }

    public void Double(double v)
    {
        Room(8);
        BinaryPrimitives.WriteDoubleLittleEndian(_data.AsSpan(Length), v);
        Length += 8;
    }

    public void UInt32(uint v)
    {
        Room(4);
        BinaryPrimitives.WriteUInt32LittleEndian(_data.AsSpan(Length), v);
        Length += 4;
    }

    /// <summary>
    /// A number that is usually a whole one close to <paramref name="reference"/> (pixels, stick steps): then
    /// the difference in one or two bytes, else the float itself, so nothing is rounded.
    /// </summary>
    public void Near(float v, float reference)
    {
        if (IsSmallWhole(v) && IsSmallWhole(reference))
        {
            Varint(Zig((long)v - (long)reference) << 1);
            return;
        }
        Varint(1);
        Float(v);
    }

    public void Text(string s)
    {
        var count = System.Text.Encoding.UTF8.GetByteCount(s);
        Varint((ulong)count);
        Room(count);
        Length += System.Text.Encoding.UTF8.GetBytes(s, _data.AsSpan(Length));
    }

    internal static bool IsSmallWhole(float v) => v == MathF.Round(v) && MathF.Abs(v) < 1 << 24 && !(v == 0 && float.IsNegative(v));

    private void Room(int more)
    {
        if (Length + more <= _data.Length) return;
        var size = _data.Length;
        while (size < Length + more) size *= 2;
        Array.Resize(ref _data, size);
    }
}
