using System.Text;

namespace Creakhouse.Engine.Raylib.Text;

/// <summary>
/// The lines of the texts drawn lately, each broken for its width at its size, with every line's width and its
/// UTF-8 bytes for raylib: a screen that does not change lays out, measures and converts nothing, so drawing it
/// allocates nothing. Laid out again after the font is baked again; forgets everything when it holds too many.
/// </summary>
internal sealed class TextLayouts
{
    private const int Kept = 1024;

    private readonly FontLibrary _fonts;
    private readonly Dictionary<LinesKey, TextLayout> _layouts = new();
    private readonly Dictionary<FitKey, float> _fits = new();
    private int _fontVersion;

    public TextLayouts(FontLibrary fonts)
    {
        _fonts = fonts;
        _fontVersion = fonts.Version;
    }

    /// <summary>The text broken into lines no wider than <paramref name="maxWidth"/> (0: only at line breaks).</summary>
    public TextLayout Lines(string text, float maxWidth, float size)
    {
        Forget();
        var key = new LinesKey(text, maxWidth > 0 ? maxWidth : 0f, size);
        return _layouts.TryGetValue(key, out var layout) ? layout : LayOut(key);
    }

    // Apart from the look-up: C# makes a lambda's closure at the top of the method that holds it, hit or miss.
    private TextLayout LayOut(LinesKey key)
    {
        if (_layouts.Count >= Kept) _layouts.Clear();
        var lines = TextWrap.Lines(key.Text, key.Width, line => Width(line, key.Size));
        var layout = new TextLayout(lines.ToArray(), lines.Select(l => Width(l, key.Size)).ToArray(),
            lines.Select(l => Encoding.UTF8.GetBytes(l + "\0")).ToArray());
        _layouts[key] = layout;
        return layout;
    }

    /// <summary>The largest size from <paramref name="size"/> down to <paramref name="minSize"/> at which the text fits the box.</summary>
    public float FitSize(string text, float width, float height, float size, float minSize, bool wrap)
    {
        Forget();
        var key = new FitKey(text, width, height, size, minSize, wrap);
        return _fits.TryGetValue(key, out var fit) ? fit : Fit(key);
    }

    private float Fit(FitKey key)
    {
        if (_fits.Count >= Kept) _fits.Clear();
        var fit = Math.Clamp(key.Min, 1f, Math.Max(1f, key.Size));
        for (var s = key.Size; s > fit; s *= 0.92f)
        {
            var size = s;
            var lines = TextWrap.Lines(key.Text, key.Wrap ? key.Width : 0, line => Width(line, size));
            if (lines.Count * TextPainter.LineHeight(size) <= key.Height && lines.All(l => Width(l, size) <= key.Width + 0.5f))
            {
                fit = size;
                break;
            }
        }
        _fits[key] = fit;
        return fit;
    }

    /// <summary>The width of one line at a size, measured by raylib.</summary>
    public float Width(string line, float size) => RL.MeasureTextEx(_fonts.Font, line, size, _fonts.Spacing(size)).X;

    private void Forget()
    {
        if (_fonts.Version == _fontVersion) return;
        _layouts.Clear();
        _fits.Clear();
        _fontVersion = _fonts.Version;
    }

    // Keys of their own: a tuple key is boxed on every look-up.
    private readonly record struct LinesKey(string Text, float Width, float Size);

    private readonly record struct FitKey(string Text, float Width, float Height, float Size, float Min, bool Wrap);
}

/// <summary>A text's lines as drawn: each line, its width and its bytes for raylib (UTF-8, ending in a zero).</summary>
internal sealed record TextLayout(string[] Lines, float[] Widths, byte[][] Utf8);
