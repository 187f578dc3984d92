/*
 * Turns a ReplayFile into one block of bytes and back, and refuses bytes that do not match the
 * layout. Write puts the fields out in a fixed order with no names or tags between them, so Read
 * must take them in the same order; WriteStart and ReadStart are such a pair. Load adds the disk
 * access and hands the bytes to Read. Read settles size, mark, version and checksum first, then
 * parses the fields, unpacks the frames and runs through them once before it returns a file.
 */
using System.IO.Compression;
using System.Numerics;

namespace Creakhouse.Engine.Replays;

/// <summary>
/// The layout of a replay file: a mark that says what it is, the layout's number, the header (version, start,
/// sections, counts), the frames compressed, and a checksum of all that. Reading trusts nothing: the size, every
/// count, every text and the compressed frames are bounded, the checksum must hold and every frame must read,
/// so a cut, changed, foreign or hostile file is refused with its reason before anything plays.
/// </summary>
public static class ReplayFormat
{
    /// <summary>
    /// Stored right after the mark, and Read accepts this number alone. A change to the order, type
    /// or meaning of a field needs a new number, or files in the old layout would be parsed as if
    /// they had the new one.
    /// </summary>
    public const int Version = 2;
    public const string Extension = ".replay";

    /// <summary>No run the game records comes near these: a file or a frame stream beyond them is refused unread.</summary>
    public const long MaxFileBytes = 16L * 1024 * 1024;
    /// <summary>
    /// Bounds the unpacked and the packed length alike; the unpacked one sizes an array before
    /// anything is decompressed.
    /// </summary>
    public const int MaxFrameBytes = 64 * 1024 * 1024;
    public const int MaxFrames = 2_000_000;
    public const int MaxSections = 16;
    public const int MaxPairs = 4096;
    /// <summary>
    /// Counted in UTF-8 bytes, not characters. It also limits the game version, the scene name and
    /// the section names.
    /// </summary>
    public const int MaxKeyBytes = 256;
    public const int MaxValueBytes = 256 * 1024;
    /// <summary>Hours of play draw far fewer; the generator is brought to its place by taking them one by one.</summary>
    public const long MaxDraws = 50_000_000;

    private static ReadOnlySpan<byte> Mark => "CRKREPLY"u8;

    public static byte[] Write(ReplayFile file)
    {
        var o = new ReplayBytes(file.Frames.Length / 2 + 4096);
        o.Bytes(Mark);
        o.Varint(Version);
        o.Text(file.GameVersion);
        WriteStart(o, file.Start);
        o.Varint((ulong)file.FrameCount);
        o.Double(file.Duration);
        o.Varint((ulong)file.EndDraws);
        o.Varint((ulong)file.Sections.Count);
        foreach (var (name, pairs) in file.Sections)
        {
            o.Text(name);
            o.Varint((ulong)pairs.Count);
            foreach (var (k, v) in pairs)
            {
                o.Text(k);
                o.Text(v);
            }
        }
        var packed = Compress(file.Frames);
        // Both lengths go ahead of the packed bytes: the reader needs the first to size its output
        // and the second to know where the packed bytes stop.
        o.Varint((ulong)file.Frames.Length);
        o.Varint((ulong)packed.Length);
        o.Bytes(packed);
        // Covers all that was written so far, mark and version included, so it has to stay the
        // last thing written: Read takes the final four bytes as the checksum and hashes what
        // precedes them.
        o.UInt32(Crc32.Of(o.Span));
        return o.ToArray();
    }

    /// <summary>Reads a replay file from disk; any fault is a <see cref="ReplayFileException"/> saying which.</summary>
    public static ReplayFile Load(string path)
    {
        byte[] bytes;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            // Tested before the array is made. The exception passes the catch below, whose filter
            // lists other types, so the caller sees TooLarge and not Unreadable.
            if (stream.Length > MaxFileBytes)
                throw new ReplayFileException(ReplayProblem.TooLarge, $"the file is {stream.Length / (1024 * 1024)} MB; a replay is at most {MaxFileBytes / (1024 * 1024)} MB");
            bytes = new byte[stream.Length];
            // A file that shrinks in the meantime ends in an EndOfStreamException, which is an
            // IOException and so becomes Unreadable.
            stream.ReadExactly(bytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new ReplayFileException(ReplayProblem.Unreadable, $"the file cannot be read: {ex.Message}");
        }
        return Read(bytes);
    }

    public static ReplayFile Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > MaxFileBytes) throw new ReplayFileException(ReplayProblem.TooLarge, "the file is larger than any replay");
        if (bytes.Length < Mark.Length || !bytes[..Mark.Length].SequenceEqual(Mark))
            throw new ReplayFileException(ReplayProblem.NotAReplay, "the file is not a replay of this game");
        var r = new ReplayReader(bytes[Mark.Length..]);
        // The version is judged before the checksum, so that a replay in another layout is
        // reported as OtherFormat and not as Damaged.
        var version = r.Varint();
        if (version != Version)
            throw new ReplayFileException(ReplayProblem.OtherFormat, $"the replay is laid out in form {version}; this version of the game reads form {Version}");
        // Eight bytes of mark and four of checksum are the least there can be; in a file of nine
        // bytes the last four would overlap the mark.
        if (bytes.Length < Mark.Length + 4) throw ReplayReader.Damaged("no checksum");
        var body = bytes[..^4];
        var stored = System.Buffers.Binary.BinaryPrimitives.ReadUInt32LittleEndian(bytes[^4..]);
        var gameVersion = r.Text(MaxKeyBytes);
        if (Crc32.Of(body) != stored) throw new ReplayFileException(ReplayProblem.Damaged, "the file was cut short or changed after it was written (its checksum does not hold)");

        var start = ReadStart(ref r);
        var frameCount = r.Count(MaxFrames, "a frame count");
        var duration = r.Double();
        if (duration < 0) throw ReplayReader.Damaged("a duration below zero");
        var endDraws = r.Varint();
        // Tested while still unsigned, because the cast to long at the end would turn a larger
        // value negative.
        if (endDraws > long.MaxValue) throw ReplayReader.Damaged("a draw count beyond reason");
        var sectionCount = r.Count(MaxSections, "a count of sections");
        var sections = new Dictionary<string, IReadOnlyList<KeyValuePair<string, string>>>(StringComparer.Ordinal);
        for (var i = 0; i < sectionCount; i++)
        {
            var name = r.Text(MaxKeyBytes);
            var n = r.Count(MaxPairs, "a count of values");
            // n has already passed the MaxPairs limit, so the list reserves room for 4096 pairs at
            // most.
            var pairs = new List<KeyValuePair<string, string>>(n);
            for (var j = 0; j < n; j++) pairs.Add(new(r.Text(MaxKeyBytes), r.Text(MaxValueBytes)));
            // When a name comes twice, the later section replaces the earlier one.
            sections[name] = pairs;
        }
        var rawLength = r.Count(MaxFrameBytes, "frames of that size");
        var packedLength = r.Count(MaxFrameBytes, "compressed frames of that size");
        var packed = r.Bytes(packedLength);
        // The reader was opened over the checksum too, so exactly those four bytes are left when
        // the lengths and the contents agree.
        if (r.Remaining != 4) throw ReplayReader.Damaged("bytes after its end");
        var frames = Decompress(packed, rawLength);
        CheckFrames(frames, frameCount);
        return new ReplayFile
        {
            GameVersion = gameVersion, Start = start, Frames = frames, FrameCount = frameCount, Duration = duration,
            EndDraws = (long)endDraws, Sections = sections,
        };
    }

    /// <summary>Every frame must read to the last byte: nothing in a file that plays can fail halfway.</summary>
    private static void CheckFrames(byte[] frames, int count)
    {
        // One reader goes through the frames in order, as playback does, filling an input and a
        // screen that are then dropped. A frame that needs more bytes than are left throws inside
        // ReplayReader; bytes left over after the last frame fail the AtEnd test.
        var reader = new InputFrameReader();
        var input = new InputState();
        var screen = new ScreenInfo();
        var r = new ReplayReader(frames);
        for (var i = 0; i < count; i++) reader.Read(ref r, input, screen);
        if (!r.AtEnd) throw ReplayReader.Damaged("more frames than it says");
    }

    private static byte[] Compress(byte[] raw)
    {
        // Sized for the worst case, so frames that do not shrink still fit; only the part really
        // written is returned.
        var dest = new byte[BrotliEncoder.GetMaxCompressedLength(raw.Length)];
        if (!BrotliEncoder.TryCompress(raw, dest, out var written, quality: 9, window: 22))
            throw new InvalidOperationException("the frames could not be compressed");
        return dest.AsSpan(0, written).ToArray();
    }

    private static byte[] Decompress(ReadOnlySpan<byte> packed, int rawLength)
    {
        var raw = new byte[rawLength];
        using var decoder = new BrotliDecoder();
        var status = decoder.Decompress(packed, raw, out var consumed, out var written);
        // All three must hold: a cut stream does not reach Done, output beyond rawLength does not
        // fit in raw, a shorter output shows in written, and spare input shows in consumed.
        if (status != System.Buffers.OperationStatus.Done || consumed != packed.Length || written != rawLength)
            throw ReplayReader.Damaged("frames that do not unpack to their size");
        return raw;
    }

    /// <summary>
    /// Has to match ReadStart field for field. Seeds may be negative and go through Signed; draws,
    /// sizes and counts go as unsigned varints.
    /// </summary>
    private static void WriteStart(ReplayBytes o, RunStart s)
    {
        o.Text(s.Scene);
        o.Signed(s.Seed);
        o.Varint((ulong)s.Draws);
        o.Signed(s.SoundSeed);
        o.Varint((ulong)s.SoundDraws);
        var c = s.Clock;
        o.Double(c.Time);
        o.Double(c.UnscaledTime);
        o.Double(c.FixedAccumulator);
        o.Float(c.TimeScale);
        o.Float(c.FixedDeltaTime);
        o.Varint((ulong)c.FrameCount);
        o.Float(c.DeltaTime);
        o.Float(c.UnscaledDeltaTime);
        o.Float(c.FrameDelta);
        o.Varint((ulong)s.ScreenWidth);
        o.Varint((ulong)s.ScreenHeight);
        // Bit 0 is the locked cursor and bit 1 the held tap: both give 3, a held tap alone gives
        // 2. ReadStart refuses anything above 3, so a third flag needs a change there too.
        o.Byte((byte)((s.CursorLocked ? 1 : 0) | (s.TapHeld ? 2 : 0)));
        o.Float(s.TapAt.X);
        o.Float(s.TapAt.Y);
        o.Float(s.MouseBeforeTap.X);
        o.Float(s.MouseBeforeTap.Y);
        o.Varint((ulong)s.TapKeys.Count);
        foreach (var k in s.TapKeys) o.Varint((ulong)k);
        o.Varint((ulong)s.WalkKeys.Count);
        // Each direction is a counted list of its own, an empty one being just a count of zero.
        // ReadStart takes exactly four of them and keeps their order.
        foreach (var direction in s.WalkKeys)
        {
            o.Varint((ulong)direction.Count);
            foreach (var k in direction) o.Varint((ulong)k);
        }
        o.Float(s.WalkWritten.X);
        o.Float(s.WalkWritten.Y);
    }

    private static RunStart ReadStart(ref ReplayReader r)
    {
        var scene = r.Text(MaxKeyBytes);
        var seed = r.Signed();
        // Signed gives a long; the range is tested here so that the cast to int at the end keeps
        // the value.
        if (seed is < int.MinValue or > int.MaxValue) throw ReplayReader.Damaged("a seed beyond reason");
        var draws = r.Varint();
        if (draws > MaxDraws) throw ReplayReader.Damaged("more random draws than a run makes");
        var soundSeed = r.Signed();
        if (soundSeed is < int.MinValue or > int.MaxValue) throw ReplayReader.Damaged("a seed beyond reason");
        var soundDraws = r.Varint();
        if (soundDraws > MaxDraws) throw ReplayReader.Damaged("more random draws than a run makes");
        // Arguments are evaluated from left to right, so these reads follow the order of the
        // writes in WriteStart; moving one would read values from the wrong bytes.
        var clock = new ClockState(NotBelowZero(r.Double()), NotBelowZero(r.Double()), NotBelowZero(r.Double()),
            NotBelowZero(r.Float()), NotBelowZero(r.Float()), r.Count(int.MaxValue, "a frame number"),
            NotBelowZero(r.Float()), NotBelowZero(r.Float()), NotBelowZero(r.Float()));
        var width = r.Count(InputFrameReader.MaxScreenSide, "a screen width");
        var height = r.Count(InputFrameReader.MaxScreenSide, "a screen height");
        // Count bounds only the top, so a side of zero is caught here.
        if (width < 1 || height < 1) throw ReplayReader.Damaged("a screen of no size");
        var flags = r.Byte();
        if (flags > 3) throw ReplayReader.Damaged("unknown start flags");
        var tapAt = new Vector2(r.Float(), r.Float());
        var before = new Vector2(r.Float(), r.Float());
        // Key numbers from 0 to Highest are accepted, so a list without repeats has at most
        // Highest + 1 entries.
        var keyCount = r.Count(KeyMask.Highest + 1, "a count of tap keys");
        var keys = new Key[keyCount];
        for (var i = 0; i < keyCount; i++) keys[i] = (Key)r.Count(KeyMask.Highest, "a tap key");
        var directions = r.Count(WalkDirections, "a count of walking directions");
        // Count has already refused more than four; this refuses fewer.
        if (directions != WalkDirections) throw ReplayReader.Damaged("walking keys for other directions than forward, back, left and right");
        var walk = new IReadOnlyList<Key>[directions];
        for (var d = 0; d < directions; d++)
        {
            var n = r.Count(KeyMask.Highest + 1, "a count of walking keys");
            var direction = new Key[n];
            for (var i = 0; i < n; i++) direction[i] = (Key)r.Count(KeyMask.Highest, "a walking key");
            walk[d] = direction;
        }
        var written = new Vector2(Finite(r.Float()), Finite(r.Float()));
        // Each axis is tested alone, from -1 to 1 inclusive, so the corner (1, 1) passes although
        // its length is about 1.41.
        if (MathF.Abs(written.X) > 1f || MathF.Abs(written.Y) > 1f) throw ReplayReader.Damaged("a walk stick beyond its reach");
        return new RunStart
        {
            Scene = scene, Seed = (int)seed, Draws = (long)draws, SoundSeed = (int)soundSeed, SoundDraws = (long)soundDraws, Clock = clock, ScreenWidth = width, ScreenHeight = height,
            CursorLocked = (flags & 1) != 0, TapHeld = (flags & 2) != 0, TapAt = tapAt, MouseBeforeTap = before, TapKeys = keys,
            WalkKeys = walk, WalkWritten = written,
        };
    }

    private const int WalkDirections = 4;

    private static float Finite(float v) => float.IsFinite(v) ? v : throw ReplayReader.Damaged("a number that is no number");

    /// <summary>
    /// Zero passes, as with a clock that has not started; the comparison is false for NaN, so that
    /// would be refused as well.
    /// </summary>
    private static float NotBelowZero(float v) => v >= 0 ? v : throw ReplayReader.Damaged("a time below zero");
    private static double NotBelowZero(double v) => v >= 0 ? v : throw ReplayReader.Damaged("a time below zero");
}
