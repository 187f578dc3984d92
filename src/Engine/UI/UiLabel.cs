using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.UI;

/// <summary>Text in a widget's rectangle; "\n" breaks lines.</summary>
public sealed class UiLabel : Component
{
    public string Text { get; set; } = "";
    /// <summary>Line height in canvas units.</summary>
    public float FontSize { get; set; } = 28f;
    public Color Color { get; set; } = Color.White;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool Wrap { get; set; } = true;
    /// <summary>Shrink the text to fit the rectangle instead of overflowing it.</summary>
    public bool BestFit { get; set; }
    /// <summary>The smallest size best fit may shrink to, in canvas units.</summary>
    public float MinFontSize { get; set; } = 10f;
    /// <summary>Takes pointer events (and counts for "the pointer is over a widget").</summary>
    public bool RaycastTarget { get; set; } = true;
}
