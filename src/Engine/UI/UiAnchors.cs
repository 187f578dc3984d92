using System.Numerics;

namespace Creakhouse.Engine.UI;

/// <summary>
/// Where a widget hangs in its parent: the two anchors and the pivot, as fractions of the parent's
/// rectangle (0,0 is the bottom left, 1,1 the top right). The presets cover the usual corners and edges.
/// </summary>
public readonly record struct UiAnchors(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    /// <summary>Both anchors and the pivot at one point of the parent.</summary>
    public static UiAnchors At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y), new Vector2(x, y));

    public static UiAnchors Center => At(0.5f, 0.5f);
    public static UiAnchors TopLeft => At(0f, 1f);
    public static UiAnchors TopCenter => At(0.5f, 1f);
    public static UiAnchors TopRight => At(1f, 1f);
    public static UiAnchors MiddleLeft => At(0f, 0.5f);
    public static UiAnchors MiddleRight => At(1f, 0.5f);
    public static UiAnchors BottomLeft => At(0f, 0f);
    public static UiAnchors BottomCenter => At(0.5f, 0f);
    public static UiAnchors BottomRight => At(1f, 0f);

    /// <summary>Fills the parent (with a zero size: exactly; loading overlays, dimmers).</summary>
    public static UiAnchors Stretch => new(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f));

    /// <summary>Spans the parent's width along its top edge.</summary>
    public static UiAnchors TopStretch => new(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f));

    /// <summary>Spans the parent's width along its bottom edge.</summary>
    public static UiAnchors BottomStretch => new(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f));
}
