/*
 * Parses a font's cmap table and collects the code points that map to a glyph other than 0, the
 * glyph for missing characters. Read locates the table, chooses one Unicode subtable and hands its
 * offset to ReadFormat12 or ReadFormat4, which fill the set behind Has and CodePoints. Numbers in
 * the file are big-endian, and reading past the end of the array throws.
 */
using System.Buffers.Binary;

namespace Creakhouse.Game.Tests.Text;

/// <summary>The characters an OpenType or TrueType font maps to a glyph, read from its Unicode cmap (formats 4 and 12).</summary>
public sealed class OpenTypeCmap
{
    private readonly HashSet<int> _mapped = new();

    private OpenTypeCmap() { }

    public IReadOnlySet<int> CodePoints => _mapped;

    public bool Has(int codePoint) => _mapped.Contains(codePoint);

    public static OpenTypeCmap Read(byte[] font)
    {
        var cmap = FindTable(font, "cmap") ?? throw new InvalidDataException("the font has no cmap table");
        var result = new OpenTypeCmap();
        var count = U16(font, cmap + 2);
        int? format12 = null, format4 = null;
        for (var i = 0; i < count; i++)
        {
            // Records of 8 bytes follow a 4-byte header, and the offset in each counts from the
            // start of the cmap table.
            var record = cmap + 4 + i * 8;
            var (platform, encoding) = (U16(font, record), U16(font, record + 2));
            var sub = cmap + (int)U32(font, record + 4);
            // Platform 3 is Windows, where encoding 1 covers the 16-bit range and 10 all of
            // Unicode.
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode) continue;
            var format = U16(font, sub);
            if (format == 12) format12 ??= sub;
            if (format == 4) format4 ??= sub;
        }
        // Format 12 is preferred because it reaches code points above 0xFFFF, which the 16-bit
        // fields of format 4 cannot. Only one subtable is read; the two are not merged.
        if (format12 is { } f12) result.ReadFormat12(font, f12);
        else if (format4 is { } f4) result.ReadFormat4(font, f4);
        else throw new InvalidDataException("the font has no Unicode cmap of format 4 or 12");
        return result;
    }

    private void ReadFormat12(byte[] font, int sub)
    {
        var groups = U32(font, sub + 12);
        for (var g = 0; g < groups; g++)
        {
            var at = sub + 16 + g * 12;
            var (start, end, glyph) = (U32(font, at), U32(font, at + 4), U32(font, at + 8));
            // A group from 65 to 67 with first glyph 10 maps to 10, 11 and 12. If the first glyph
            // is 0, only the first character is left out.
            for (var c = start; c <= end; c++)
                if (glyph + (c - start) != 0) _mapped.Add((int)c);
        }
    }

    private void ReadFormat4(byte[] font, int sub)
    {
        // The font stores twice the number of segments.
        var segments = U16(font, sub + 6) / 2;
        var ends = sub + 14;
        // The extra 2 bytes skip the padding between the end codes and the start codes.
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var rangeOffsets = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(font, ends + s * 2), start = U16(font, starts + s * 2);
            var delta = (short)U16(font, deltas + s * 2);
            var rangeOffsetAt = rangeOffsets + s * 2;
            int rangeOffset = U16(font, rangeOffsetAt);
            // 0xFFFF marks the closing segment and is no character. As c is an int, it can step
            // past an end of 0xFFFF without wrapping round.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum is taken modulo 65536: character 65 with a delta of -29 gives glyph 36.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The offset counts from its own place in the table, in bytes.
                    glyph = U16(font, rangeOffsetAt + rangeOffset + (c - start) * 2);
                    // A stored 0 means missing and must stay 0; adding the delta would make it
                    // look like a real glyph.
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) _mapped.Add(c);
            }
        }
    }

    /// <summary>
    /// Table records start after a 12-byte header and take 16 bytes each, with the tag first and
    /// the offset from the start of the font at byte 8. Null means no such tag, which Read turns
    /// into an exception.
    /// </summary>
    private static int? FindTable(byte[] font, string tag)
    {
        var tables = U16(font, 4);
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + i * 16;
            if (System.Text.Encoding.ASCII.GetString(font, record, 4) == tag) return (int)U32(font, record + 8);
        }
        return null;
    }

    private static ushort U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(at, 2));
    private static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(at, 4));
}
