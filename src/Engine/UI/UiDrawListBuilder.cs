/*
 * Turns canvases that are already laid out and sorted into draw items, so layout must run first,
 * as UiSystem.BuildDrawList ensures. Build restarts the reused list, walks each canvas depth first
 * and appends the immediate-mode items last, which puts them on top. Walk passes tint and fade
 * down by value, so a button's state reaches its descendants but not its siblings. AddOwn converts
 * canvas rectangles (y up) to top-left pixels.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.UI;

/// <summary>
/// Fills a <see cref="UiDrawList"/> from the laid-out canvases and the immediate-mode pass. The images of a
/// button (its own and those inside it) are tinted by its state: lighter under the mouse, darker while
/// held, faded when not interactable, so the desktop menus answer the pointer without any code of their own.
/// </summary>
internal static class UiDrawListBuilder
{
    private const float HoverTint = 1.18f;
    private const float PressTint = 0.78f;

    public static void Build(UiDrawList list, List<Canvas> sortedCanvases, ImmediateGui immediate, ScreenInfo screen)
    {
        list.Begin(screen.Width, screen.Height);
        for (var i = 0; i < sortedCanvases.Count; i++)
        {
            var children = sortedCanvases[i].Transform.Children;
            for (var c = 0; c < children.Count; c++) Walk(list, children[c].Object, screen.Height, 1f, false);
        }
        var items = immediate.Items;
        for (var i = 0; i < items.Count; i++) list.Add(items[i]);
    }

    private static void Walk(UiDrawList list, SceneObject obj, float screenHeight, float tint, bool faded)
    {
        // A nested canvas stops the walk: when active it has its own entry in the sorted list, and
        // descending here would draw it twice.
        if (!obj.ActiveInHierarchy || obj.IsDestroyed || obj.Get<Canvas>() != null) return;
        if (obj.Get<UiButton>() is { IsActiveAndEnabled: true } button)
        {
            // Fade lasts for the whole subtree, while an inner button's tint replaces the
            // inherited one instead of multiplying it.
            if (!button.Interactable) faded = true;
            else if (button.IsPressed) tint = PressTint;
            else if (button.IsHovered) tint = HoverTint;
        }
        var rect = obj.Get<RectTransform>();
        if (rect != null) AddOwn(list, obj, rect, screenHeight, tint, faded);
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++) Walk(list, children[i].Object, screenHeight, tint, faded);
    }

    private static Color Tinted(Color c, float tint, bool faded)
    {
        if (faded) return new Color(c.R * 0.7f, c.G * 0.7f, c.B * 0.7f, c.A * 0.5f);
        if (tint == 1f) return c;
        // Channels are capped at 1: 0.9 under the mouse gives 1.062, stored as 1. Alpha stays
        // unchanged.
        return new Color(MathF.Min(1f, c.R * tint), MathF.Min(1f, c.G * tint), MathF.Min(1f, c.B * tint), c.A);
    }

    private static void AddOwn(UiDrawList list, SceneObject obj, RectTransform rect, float screenHeight, float tint, bool faded)
    {
        UiRect screenRect = default;
        var scale = 0f;
        var comps = obj.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.IsActiveAndEnabled || c is not (UiImage or UiLabel)) continue;
            // Zero means not measured yet, so the work is done once per object, and only if it has
            // something to draw.
            if (scale == 0f)
            {
                // On a 720 pixel high screen, a rectangle at y 100 with height 64 moves to 556.
                screenRect = rect.ScreenRect.FlipY(screenHeight);
                var s = obj.Transform.LossyScale;
                // A zero scale falls back to 1, which also keeps the marker above from staying
                // zero.
                scale = MathF.Abs(s.Y) > 0f ? MathF.Abs(s.Y) : 1f;
            }
            if (c is UiImage image)
                list.Add(UiDrawItem.Fill(screenRect, Tinted(image.Color, tint, faded), image.Sprite, image.CornerRadius * scale, obj));
            else if (c is UiLabel label)
                list.Add(UiDrawItem.Label(screenRect, label.Text, label.FontSize * scale, label.Color, label.Alignment,
                    label.Wrap, label.BestFit, label.MinFontSize * scale, obj));
        }
    }

    /// <summary>The widget's centre in screen pixels, origin top left.</summary>
    public static Vector2 CentreTopLeft(RectTransform rect, float screenHeight)
    {
        var c = rect.ScreenRect.Center;
        return new Vector2(c.X, screenHeight - c.Y);
    }
}
