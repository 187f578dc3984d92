using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.UI;

/// <summary>
/// One thing the window backend draws on top of the 3D view. All measures are screen pixels with the
/// origin at the TOP LEFT and y down (what raylib wants); nothing is clipped.
/// <list type="bullet">
/// <item><see cref="UiDrawKind.Rect"/>: fill <see cref="Rect"/> with <see cref="Color"/> (corners rounded by
/// <see cref="CornerRadius"/>), or, when <see cref="Sprite"/> is set, draw that procedural icon
/// ("circle", "skull", "check", …) tinted by <see cref="Color"/> into the rectangle. An unknown sprite
/// name should fall back to the plain fill.</item>
/// <item><see cref="UiDrawKind.Text"/>: draw <see cref="Text"/> with lines <see cref="FontSize"/> pixels high,
/// placed in <see cref="Rect"/> by <see cref="Alignment"/>; "\n" breaks lines; with <see cref="Wrap"/> long
/// lines break at spaces to fit the width; with <see cref="BestFit"/> shrink the size (not below
/// <see cref="MinFontSize"/>) until the text fits the rectangle.</item>
/// </list>
/// Items with a colour of alpha 0 are left out of the list.
/// </summary>
public readonly record struct UiDrawItem
{
    public UiDrawKind Kind { get; init; }
    public UiRect Rect { get; init; }
    public Color Color { get; init; }
    public string? Sprite { get; init; }
    public float CornerRadius { get; init; }
    public string Text { get; init; }
    public float FontSize { get; init; }
    public float MinFontSize { get; init; }
    public TextAnchor Alignment { get; init; }
    public bool Wrap { get; init; }
    public bool BestFit { get; init; }
    /// <summary>The widget's object; null for the immediate-mode pass.</summary>
    public SceneObject? Source { get; init; }

    public static UiDrawItem Fill(UiRect rect, Color color, string? sprite = null, float cornerRadius = 0f, SceneObject? source = null) =>
        new() { Kind = UiDrawKind.Rect, Rect = rect, Color = color, Sprite = sprite, CornerRadius = cornerRadius, Text = "", Source = source };

    public static UiDrawItem Label(UiRect rect, string text, float fontSize, Color color, TextAnchor alignment,
        bool wrap = true, bool bestFit = false, float minFontSize = 0f, SceneObject? source = null) =>
        new()
        {
            Kind = UiDrawKind.Text, Rect = rect, Text = text ?? "", FontSize = fontSize, Color = color, Alignment = alignment,
            Wrap = wrap, BestFit = bestFit, MinFontSize = minFontSize, Source = source,
        };
}
