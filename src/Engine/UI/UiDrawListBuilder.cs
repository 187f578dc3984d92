using System.Numerics;

namespace Creakhouse.Engine.UI;

/// <summary>Fills a <see cref="UiDrawList"/> from the laid-out canvases and the immediate-mode pass.</summary>
internal static class UiDrawListBuilder
{
    public static void Build(UiDrawList list, List<Canvas> sortedCanvases, ImmediateGui immediate, ScreenInfo screen)
    {
        list.Begin(screen.Width, screen.Height);
        for (var i = 0; i < sortedCanvases.Count; i++)
        {
            var children = sortedCanvases[i].Transform.Children;
            for (var c = 0; c < children.Count; c++) Walk(list, children[c].Object, screen.Height);
        }
        var items = immediate.Items;
        for (var i = 0; i < items.Count; i++) list.Add(items[i]);
    }

    private static void Walk(UiDrawList list, SceneObject obj, float screenHeight)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed || obj.Get<Canvas>() != null) return;
        var rect = obj.Get<RectTransform>();
        if (rect != null) AddOwn(list, obj, rect, screenHeight);
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++) Walk(list, children[i].Object, screenHeight);
    }

    private static void AddOwn(UiDrawList list, SceneObject obj, RectTransform rect, float screenHeight)
    {
        UiRect screenRect = default;
        var scale = 0f;
        var comps = obj.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.IsActiveAndEnabled || c is not (UiImage or UiLabel)) continue;
            if (scale == 0f)
            {
                screenRect = rect.ScreenRect.FlipY(screenHeight);
                var s = obj.Transform.LossyScale;
                scale = MathF.Abs(s.Y) > 0f ? MathF.Abs(s.Y) : 1f;
            }
            if (c is UiImage image)
                list.Add(UiDrawItem.Fill(screenRect, image.Color, image.Sprite, image.CornerRadius * scale, obj));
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
