using System.Numerics;

namespace Creakhouse.Engine.UI;

/// <summary>
/// The layout of a widget inside its parent's rectangle (canvas units, y up), as common UI toolkits do it:
/// the anchors and the pivot are fractions of the parent's rectangle, <see cref="SizeDelta"/> is the size
/// beyond the span of the anchors, and <see cref="AnchoredPosition"/> is the pivot's offset from the point
/// the anchors give (the anchors' span interpolated at the pivot).
/// <para>
/// The anchored position is what the layout keeps across screen sizes; the object's
/// <see cref="Transform.LocalPosition"/> is derived from it at every layout. Behaviours may still move a
/// widget through its transform: a local position that differs from the one the layout wrote is taken
/// back into the anchored position, so the move sticks and survives later resizes. Parenting with
/// <c>SetParent(canvas, keepWorld: false)</c> keeps the anchored position, and the next layout places the
/// widget in its new parent.
/// </para>
/// Rect transforms are created right after the canvases, so behaviours see widgets in place at their creation.
/// </summary>
[RunOrder(-99_000)]
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100, 100);
    private Vector2 _anchoredPosition;

    // What the last layout wrote into the transform, and the anchor point it measured from.
    private bool _applied;
    private bool _anchoredSet;
    private Vector2 _appliedLocal;
    private Vector2 _appliedReference;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set { Sync(); _anchorMin = Finite(value, _anchorMin); Apply(); }
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set { Sync(); _anchorMax = Finite(value, _anchorMax); Apply(); }
    }

    /// <summary>The point of the widget's own rectangle that its position names (0,0 bottom left, 1,1 top right).</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set { Sync(); _pivot = Finite(value, _pivot); Apply(); }
    }

    /// <summary>Size added to the span of the anchors (the plain size when both anchors coincide).</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set { Sync(); _sizeDelta = Finite(value, _sizeDelta); Apply(); }
    }

    /// <summary>The pivot's offset from the anchors' reference point, in canvas units.</summary>
    public Vector2 AnchoredPosition
    {
        get { Sync(); return _anchoredPosition; }
        set { Sync(); _anchoredPosition = Finite(value, _anchoredPosition); _anchoredSet = true; Apply(); }
    }

    /// <summary>The bottom-left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            if (!IsFinite(value)) return;
            Sync();
            var shift = value - (_anchoredPosition - _sizeDelta * _pivot);
            _sizeDelta -= shift;
            _anchoredPosition += shift * (Vector2.One - _pivot);
            _anchoredSet = true;
            Apply();
        }
    }

    /// <summary>The top-right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            if (!IsFinite(value)) return;
            Sync();
            var shift = value - (_anchoredPosition + _sizeDelta * (Vector2.One - _pivot));
            _sizeDelta += shift;
            _anchoredPosition += shift * _pivot;
            _anchoredSet = true;
            Apply();
        }
    }

    /// <summary>Sets anchors and pivot together (one layout instead of three).</summary>
    public void SetAnchors(UiAnchors anchors)
    {
        Sync();
        _anchorMin = Finite(anchors.Min, _anchorMin);
        _anchorMax = Finite(anchors.Max, _anchorMax);
        _pivot = Finite(anchors.Pivot, _pivot);
        Apply();
    }

    /// <summary>Makes the widget this big with its current anchors (for a point anchor, the size delta itself).</summary>
    public void SetSize(Vector2 size)
    {
        if (!IsFinite(size)) return;
        SizeDelta = size - (_anchorMax - _anchorMin) * ParentSize();
    }

    /// <summary>The widget's size in canvas units.</summary>
    public Vector2 Size => _sizeDelta + (_anchorMax - _anchorMin) * ParentSize();

    /// <summary>The rectangle relative to this widget's pivot: (x, y, width, height) in canvas units.</summary>
    public Vector4 LocalRect
    {
        get
        {
            var r = Rect;
            return new Vector4(r.X, r.Y, r.Width, r.Height);
        }
    }

    /// <summary>The rectangle relative to this widget's pivot, in canvas units (y up).</summary>
    public UiRect Rect
    {
        get
        {
            var size = Size;
            return new UiRect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>
    /// Where the widget is on the screen, in pixels with the origin at the bottom left and y up, from its
    /// transform as it stands (rotations are ignored; widgets are not turned).
    /// </summary>
    public UiRect ScreenRect
    {
        get
        {
            if (Object == null) return default;
            var t = Transform;
            var pos = t.Position;
            var scale = t.LossyScale;
            var size = Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
            return new UiRect(pos.X - _pivot.X * size.X, pos.Y - _pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Places the transform for the parent's current rectangle (parents first; the UI system walks top down).</summary>
    internal void Layout()
    {
        Sync();
        Apply();
    }

    protected internal override void Create() => Layout();

    /// <summary>Takes a move made through the transform back into the anchored position.</summary>
    private void Sync()
    {
        if (Object == null) return;
        if (!_applied)
        {
            Bind();
            return;
        }
        var lp = Transform.LocalPosition;
        if (lp.X == _appliedLocal.X && lp.Y == _appliedLocal.Y) return;
        _appliedLocal = new Vector2(lp.X, lp.Y);
        _anchoredPosition = _appliedLocal - _appliedReference;
    }

    /// <summary>
    /// The first layout of a widget: a position already given to its transform (and no anchored position
    /// given to the rect) is kept, so it does not matter which of the two a builder set first.
    /// </summary>
    private void Bind()
    {
        var lp = Transform.LocalPosition;
        if (!_anchoredSet && (lp.X != 0f || lp.Y != 0f) && Object.Get<Canvas>() == null)
            _anchoredPosition = new Vector2(lp.X, lp.Y) - AnchorReference();
        Apply();
    }

    private void Apply()
    {
        if (Object == null || Object.Get<Canvas>() != null) return; // a canvas places itself
        var reference = AnchorReference();
        var local = reference + _anchoredPosition;
        var t = Transform;
        var lp = t.LocalPosition;
        if (lp.X != local.X || lp.Y != local.Y) t.LocalPosition = new Vector3(local.X, local.Y, lp.Z);
        // Read back: the transform refuses values that are not finite.
        var now = t.LocalPosition;
        _appliedLocal = new Vector2(now.X, now.Y);
        _appliedReference = reference;
        _applied = true;
    }

    /// <summary>Where the anchors put the pivot relative to the parent's pivot, before the anchored position.</summary>
    private Vector2 AnchorReference()
    {
        if (!TryParentRect(Object, out var parentSize, out var parentPivot)) return Vector2.Zero;
        var parentMin = -parentPivot * parentSize;
        var low = parentMin + _anchorMin * parentSize;
        var high = parentMin + _anchorMax * parentSize;
        return low + (high - low) * _pivot;
    }

    private Vector2 ParentSize() =>
        Object != null && TryParentRect(Object, out var size, out _) ? size : Vector2.Zero;

    /// <summary>The rectangle a widget lays out in: its parent canvas or its parent widget.</summary>
    internal static bool TryParentRect(SceneObject obj, out Vector2 size, out Vector2 pivot)
    {
        var parent = obj.Parent;
        if (parent != null)
        {
            var canvas = parent.Get<Canvas>();
            if (canvas != null)
            {
                size = canvas.Size;
                pivot = canvas.Pivot;
                return true;
            }
            var rect = parent.Get<RectTransform>();
            if (rect != null)
            {
                size = rect.Size;
                pivot = rect.Pivot;
                return true;
            }
        }
        size = Vector2.Zero;
        pivot = Vector2.Zero;
        return false;
    }

    private static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);
    private static Vector2 Finite(Vector2 value, Vector2 fallback) => IsFinite(value) ? value : fallback;
}
