using System.Numerics;

namespace Creakhouse.Engine.UI;

/// <summary>
/// The layout of a widget inside its parent's rectangle (canvas units, y up): anchors and pivot as fractions
/// of the parent's size, the size beyond the anchors, and the anchored position of the pivot. The object's
/// <see cref="Transform.LocalPosition"/> stays the source of truth for where it is, so behaviours may move
/// widgets through the transform as well.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>Size added to the span of the anchors (the plain size when both anchors coincide).</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>The pivot's offset from the anchors' reference point, in canvas units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            var lp = Transform.LocalPosition;
            return new Vector2(lp.X, lp.Y) - AnchorReferenceOffset();
        }
        set
        {
            var p = value + AnchorReferenceOffset();
            Transform.LocalPosition = new Vector3(p.X, p.Y, Transform.LocalPosition.Z);
        }
    }

    /// <summary>The rectangle in the parent's space relative to this pivot: (x, y, width, height) in canvas units.</summary>
    public Vector4 LocalRect
    {
        get
        {
            var size = Size;
            return new Vector4(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The widget's size in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            var parent = ParentSize();
            return SizeDelta + (AnchorMax - AnchorMin) * parent;
        }
    }

    /// <summary>Where the anchors put the pivot relative to the parent's pivot, before the anchored position.</summary>
    private Vector2 AnchorReferenceOffset()
    {
        var parentRect = Object.Parent?.Get<RectTransform>();
        if (parentRect == null) return Vector2.Zero;
        var ps = parentRect.Size;
        var anchorMinPos = AnchorMin * ps - parentRect.Pivot * ps;
        var anchorMaxPos = AnchorMax * ps - parentRect.Pivot * ps;
        return Vector2.Lerp(anchorMinPos, anchorMaxPos, Pivot.X) with { Y = anchorMinPos.Y + (anchorMaxPos.Y - anchorMinPos.Y) * Pivot.Y };
    }

    private Vector2 ParentSize() => Object.Parent?.Get<RectTransform>()?.Size ?? Vector2.Zero;
}
