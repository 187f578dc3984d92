using System.Numerics;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>Where a widget hangs in its parent: anchors and pivot (fractions, y up), offset and size in canvas units.</summary>
public readonly record struct UiRectSpec(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    /// <summary>Centred at an offset from the parent's centre.</summary>
    public static UiRectSpec Centered(float x, float y, float width, float height) =>
        At(0.5f, 0.5f, x, y, width, height);

    /// <summary>Anchored and pivoted at one point of the parent (0,0 bottom left, 1,1 top right).</summary>
    public static UiRectSpec At(float ax, float ay, float x, float y, float width, float height)
    {
        var a = new Vector2(ax, ay);
        return new UiRectSpec(a, a, a, new Vector2(x, y), new Vector2(width, height));
    }

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public static UiRectSpec Fill(float margin = 0f) =>
        new(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-2 * margin, -2 * margin));
}
