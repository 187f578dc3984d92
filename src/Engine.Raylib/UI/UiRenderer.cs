using Creakhouse.Engine.Raylib.Rendering;
using Creakhouse.Engine.Raylib.Text;
using Creakhouse.Engine.UI;

namespace Creakhouse.Engine.Raylib.UI;

/// <summary>Draws the interface over the 3D view: the widgets' draw list, then the immediate-mode labels.</summary>
internal sealed class UiRenderer
{
    private readonly TextPainter _text;

    public UiRenderer(TextPainter text) => _text = text;

    public void Draw(Runtime runtime)
    {
        foreach (var label in runtime.Ui.Immediate.Labels)
            _text.Draw(label.Text, label.Rect, label.FontSize, TextAnchor.UpperLeft, wrap: true, ColorConvert.ToRl(label.Color));
    }
}
