using System.Numerics;

namespace Creakhouse.Engine.UI;

/// <summary>
/// Finds the topmost widget that takes the pointer at a point in canvas space (pixels, origin bottom left,
/// y up): canvases front to back, and inside one the reverse of the drawing order (children over their
/// parent, later siblings over earlier ones). Pointer targets (<see cref="TakesPointer"/>) are live
/// components on active objects.
/// </summary>
internal static class UiHitTester
{
    public static SceneObject? TopmostAt(List<Canvas> sortedCanvases, Vector2 point)
    {
        for (var i = sortedCanvases.Count - 1; i >= 0; i--)
        {
            var canvas = sortedCanvases[i];
            if (!canvas.IsActiveAndEnabled) continue;
            var hit = InChildren(canvas.Object, point);
            if (hit != null) return hit;
        }
        return null;
    }

    private static SceneObject? InChildren(SceneObject parent, Vector2 point)
    {
        var children = parent.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].Object;
            if (!child.ActiveInHierarchy || child.IsDestroyed || child.Get<Canvas>() != null) continue;
            var deeper = InChildren(child, point);
            if (deeper != null) return deeper;
            if (TakesPointer(child) && child.Get<RectTransform>() is { } rect && Hits(child, rect.ScreenRect, point)) return child;
        }
        return null;
    }

    /// <summary>Inside the rectangle; for a round widget (a stick, a circle icon) inside the ellipse it draws.</summary>
    private static bool Hits(SceneObject obj, UiRect rect, Vector2 point)
    {
        if (!rect.Contains(point)) return false;
        if (obj.Get<UiJoystick>() == null && obj.Get<UiImage>() is not { Sprite: "circle" }) return true;
        if (!(rect.Width > 0) || !(rect.Height > 0)) return false;
        var d = (point - rect.Center) / (rect.Size * 0.5f);
        return d.LengthSquared() <= 1f;
    }

    /// <summary>
    /// An image or label that takes the pointer does; a button or stick does over its own rectangle, unless
    /// its object's image says it takes no pointer (an inert, invisible button stays out of the way).
    /// </summary>
    public static bool TakesPointer(SceneObject obj)
    {
        var control = false;
        var imageOptsOut = false;
        var comps = obj.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.IsActiveAndEnabled) continue;
            switch (c)
            {
                case UiImage image:
                    if (image.RaycastTarget) return true;
                    imageOptsOut = true;
                    break;
                case UiLabel { RaycastTarget: true }:
                    return true;
                case UiButton:
                case UiJoystick:
                    control = true;
                    break;
            }
        }
        return control && !imageOptsOut;
    }
}
