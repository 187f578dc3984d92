using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.UI;

/// <summary>One label drawn for one frame in the immediate-mode pass (screen pixels, origin top left).</summary>
public readonly record struct GuiLabel(Vector4 Rect, string Text, float FontSize, Color Color)
{
    public TextAnchor Alignment { get; init; } = TextAnchor.UpperLeft;
    public bool Wrap { get; init; } = true;
}
