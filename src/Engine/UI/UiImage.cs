using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.UI;

/// <summary>
/// A filled rectangle or a procedural icon (by sprite name) in a widget's rectangle. A fully transparent
/// image is not drawn but still takes the pointer (the invisible touch field).
/// </summary>
public sealed class UiImage : Component
{
    public Color Color { get; set; } = Color.White;
    /// <summary>Name of a procedural icon drawn by the renderer ("skull", "check", "circle", …); null for a plain fill.</summary>
    public string? Sprite { get; set; }
    /// <summary>Takes pointer events (and counts for "the pointer is over a widget").</summary>
    public bool RaycastTarget { get; set; } = true;
    /// <summary>Rounded corners in canvas units.</summary>
    public float CornerRadius { get; set; }
}
