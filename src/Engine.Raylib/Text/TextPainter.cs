using System.Numerics;
using Creakhouse.Engine.UI;
using RlColor = Raylib_cs.Color;

namespace Creakhouse.Engine.Raylib.Text;

/// <summary>Draws text in a rectangle with an alignment and optional wrapping, and measures it.</summary>
internal sealed class TextPainter
{
    private readonly FontLibrary _fonts;

    public TextPainter(FontLibrary fonts)
    {
        _fonts = fonts;
        Layouts = new TextLayouts(fonts);
    }

    public FontLibrary Fonts => _fonts;
    public TextLayouts Layouts { get; }

    public float Measure(string text, float size)
    {
        _fonts.Require(text);
        return Layouts.Width(text, size);
    }

    /// <summary>Line height of a font size: the size itself plus a little lead.</summary>
    public static float LineHeight(float size) => size * 1.15f;

    /// <summary>The largest size from <paramref name="size"/> down to <paramref name="minSize"/> at which the text fits the rectangle.</summary>
    public float FitSize(string text, UiRect rect, float size, float minSize, bool wrap)
    {
        _fonts.Require(text);
        return Layouts.FitSize(text, rect.Width, rect.Height, size, minSize, wrap);
    }

    /// <summary>Text in a rectangle given by its top-left corner and size (screen pixels).</summary>
    public unsafe void Draw(string text, Vector4 rect, float size, TextAnchor anchor, bool wrap, RlColor color)
    {
        if (string.IsNullOrEmpty(text) || !(size > 0.5f)) return;
        _fonts.Require(text);
        var layout = Layouts.Lines(text, wrap ? rect.Z : 0, size);
        var lineHeight = LineHeight(size);
        var total = layout.Lines.Length * lineHeight;
        var row = (int)anchor / 3; // 0 upper, 1 middle, 2 lower
        var column = (int)anchor % 3; // 0 left, 1 centre, 2 right
        var y = rect.Y + row switch { 0 => 0, 1 => (rect.W - total) * 0.5f, _ => rect.W - total };
        for (var i = 0; i < layout.Lines.Length; i++)
        {
            var w = layout.Widths[i];
            var x = rect.X + column switch { 0 => 0, 1 => (rect.Z - w) * 0.5f, _ => rect.Z - w };
            // Whole pixels keep the glyphs sharp.
            var at = new Vector2(MathF.Round(x), MathF.Round(y + (lineHeight - size) * 0.5f));
            fixed (byte* line = layout.Utf8[i]) RL.DrawTextEx(_fonts.Font, (sbyte*)line, at, size, _fonts.Spacing(size), color);
            y += lineHeight;
        }
    }
}
