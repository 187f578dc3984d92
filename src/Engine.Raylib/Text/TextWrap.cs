using System.Globalization;
using System.Text;

namespace Creakhouse.Engine.Raylib.Text;

/// <summary>
/// Breaks text into lines: at "\n" always, and, when a width is given, greedily at spaces; a word wider than
/// the line (or text without spaces, such as Japanese) breaks between characters.
/// </summary>
internal static class TextWrap
{
    public static List<string> Lines(string text, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in (text ?? "").Replace("\r\n", "\n").Split('\n'))
        {
            if (!(maxWidth > 0) || measure(paragraph) <= maxWidth) { lines.Add(paragraph); continue; }
            var line = new StringBuilder();
            foreach (var token in Tokens(paragraph))
            {
                var candidate = line.ToString() + token;
                if (line.Length == 0 || measure(candidate.TrimEnd()) <= maxWidth)
                {
                    line.Append(token);
                    if (line.Length == token.Length && measure(token.TrimEnd()) > maxWidth) BreakLong(line, lines, maxWidth, measure);
                    continue;
                }
                lines.Add(line.ToString().TrimEnd());
                line.Clear();
                line.Append(token.TrimStart());
                if (measure(line.ToString().TrimEnd()) > maxWidth) BreakLong(line, lines, maxWidth, measure);
            }
            lines.Add(line.ToString().TrimEnd());
        }
        return lines;
    }

    /// <summary>Words with their trailing spaces; characters of scripts without spaces stand alone.</summary>
    private static IEnumerable<string> Tokens(string paragraph)
    {
        var word = new StringBuilder();
        var e = StringInfo.GetTextElementEnumerator(paragraph);
        while (e.MoveNext())
        {
            var el = e.GetTextElement();
            if (IsSpaceless(el))
            {
                if (word.Length > 0) { yield return word.ToString(); word.Clear(); }
                yield return el;
                continue;
            }
            word.Append(el);
            if (el == " ") { yield return word.ToString(); word.Clear(); }
        }
        if (word.Length > 0) yield return word.ToString();
    }

    /// <summary>Moves all but the last full line of an over-long line into <paramref name="lines"/>.</summary>
    private static void BreakLong(StringBuilder line, List<string> lines, float maxWidth, Func<string, float> measure)
    {
        var text = line.ToString();
        var current = new StringBuilder();
        var e = StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext())
        {
            var el = e.GetTextElement();
            if (current.Length > 0 && measure(current + el) > maxWidth)
            {
                lines.Add(current.ToString());
                current.Clear();
            }
            current.Append(el);
        }
        line.Clear();
        line.Append(current);
    }

    private static bool IsSpaceless(string element)
    {
        var c = char.ConvertToUtf32(element, 0);
        return c is >= 0x3000 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;
    }
}
