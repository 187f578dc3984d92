/*
 * Paints the runtime's UI draw list in order, so later items cover earlier ones. Text goes to the
 * text painter; other items become an icon when their sprite name is known and a filled rectangle
 * otherwise.
 */
using Creakhouse.Engine.Raylib.Rendering;
using Creakhouse.Engine.Raylib.Text;
using Creakhouse.Engine.UI;
using Raylib_cs;

namespace Creakhouse.Engine.Raylib.UI;

/// <summary>Draws the interface over the 3D view from the UI layer's draw list (widgets, then the immediate pass).</summary>
internal sealed class UiRenderer
{
    private readonly TextPainter _text;

    public UiRenderer(TextPainter text) => _text = text;

    public void Draw(Runtime runtime)
    {
        var list = runtime.Ui.BuildDrawList();
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            var color = ColorConvert.ToRl(item.Color);
            var r = item.Rect;
            // The negated tests also skip a NaN width or height, which a plain "<= 0" would let
            // through.
            if (!(r.Width > 0) || !(r.Height > 0) || !float.IsFinite(r.X) || !float.IsFinite(r.Y)) continue;
            if (item.Kind == UiDrawKind.Text)
            {
                var size = item.BestFit ? _text.FitSize(item.Text, r, item.FontSize, item.MinFontSize, item.Wrap) : item.FontSize;
                _text.Draw(item.Text, new(r.X, r.Y, r.Width, r.Height), size, item.Alignment, item.Wrap, color);
            }
            else if (item.Sprite == null || !IconPainter.Draw(item.Sprite, r, color))
            {
                FillRect(r, item.CornerRadius, color);
            }
        }
    }

    public static void FillRect(UiRect r, float cornerRadius, Raylib_cs.Color color)
    {
        var rect = new Rectangle(r.X, r.Y, r.Width, r.Height);
        var shorter = MathF.Min(r.Width, r.Height);
        // raylib takes roundness as a share of half the shorter side: radius 10 on a 100 by 40 box
        // gives 0.5, and a radius of 20 or more gives 1.
        if (cornerRadius > 0.5f && shorter > 1f)
            RL.DrawRectangleRounded(rect, Math.Clamp(cornerRadius * 2f / shorter, 0f, 1f), 8, color);
        else
            RL.DrawRectangleRec(rect, color);
    }
}
