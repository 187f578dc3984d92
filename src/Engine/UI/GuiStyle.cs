using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.UI;

/// <summary>How an immediate-mode label looks: size in pixels, colour, placement in its rectangle, wrapping.</summary>
public readonly record struct GuiStyle(float FontSize, Color Color, TextAnchor Alignment = TextAnchor.UpperLeft, bool Wrap = true)
{
    public static GuiStyle Default => new(24f, Color.White);
}
