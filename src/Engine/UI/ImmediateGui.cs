using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.UI;

/// <summary>
/// The immediate-mode pass: behaviours draw here every frame in their GUI step (the frame-rate overlay),
/// in screen pixels with the origin at the top left. Everything lasts one frame and is drawn over the widgets.
/// </summary>
public sealed class ImmediateGui
{
    private readonly List<GuiLabel> _labels = new();
    private readonly List<UiDrawItem> _items = new();

    public IReadOnlyList<GuiLabel> Labels => _labels;

    /// <summary>Everything drawn this frame, in order, as draw items.</summary>
    internal IReadOnlyList<UiDrawItem> Items => _items;

    /// <summary>A label in the rectangle (x, y, width, height) for this frame only.</summary>
    public void Label(float x, float y, float width, float height, string text, float fontSize = 24f, Color? color = null) =>
        Label(new UiRect(x, y, width, height), text, new GuiStyle(fontSize, color ?? Color.White));

    /// <summary>A label in the rectangle (x, y, width, height) for this frame only.</summary>
    public void Label(Vector4 rect, string text, GuiStyle style) => Label(new UiRect(rect.X, rect.Y, rect.Z, rect.W), text, style);

    public void Label(UiRect rect, string text, GuiStyle style)
    {
        text ??= "";
        var size = float.IsFinite(style.FontSize) && style.FontSize > 0 ? style.FontSize : GuiStyle.Default.FontSize;
        _labels.Add(new GuiLabel(new Vector4(rect.X, rect.Y, rect.Width, rect.Height), text, size, style.Color)
        {
            Alignment = style.Alignment,
            Wrap = style.Wrap,
        });
        _items.Add(UiDrawItem.Label(rect, text, size, style.Color, style.Alignment, style.Wrap));
    }

    /// <summary>A filled rectangle behind what follows (a backdrop for an overlay's text).</summary>
    public void Box(UiRect rect, Color color, float cornerRadius = 0f) =>
        _items.Add(UiDrawItem.Fill(rect, color, cornerRadius: cornerRadius));

    internal void Clear()
    {
        _labels.Clear();
        _items.Clear();
    }
}
