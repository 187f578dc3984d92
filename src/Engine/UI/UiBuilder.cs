using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.UI;

/// <summary>
/// One-line widgets for scenes built in code (menus, the head-up display, tests). Every widget gets a
/// <see cref="RectTransform"/> with the given anchors, anchored position and size (canvas units) and is
/// placed at once, so positions read right away during the build are already the laid-out ones.
/// </summary>
public static class UiBuilder
{
    public static readonly Color ButtonColor = Color.Rgb(58, 48, 40, 230);
    public static readonly Color StickBaseColor = new(1f, 1f, 1f, 0.25f);
    public static readonly Color StickHandleColor = new(1f, 1f, 1f, 0.6f);

    /// <summary>A screen canvas (the head-up root is named "Canvas"); it is placed for the current screen at once.</summary>
    public static SceneObject Canvas(Scene scene, string name = "Canvas", CanvasScaling scaling = CanvasScaling.ScaleWithScreenSize,
        Vector2? referenceResolution = null, float matchWidthOrHeight = 0.5f, int sortOrder = 0)
    {
        var obj = scene.CreateObject(name);
        var canvas = obj.Add<Canvas>(c =>
        {
            c.Scaling = scaling;
            c.ReferenceResolution = referenceResolution ?? new Vector2(1280, 720);
            c.MatchWidthOrHeight = matchWidthOrHeight;
            c.SortOrder = sortOrder;
        });
        canvas.Place();
        return obj;
    }

    /// <summary>An empty widget: a rectangle to lay children out in (a group, a slot).</summary>
    public static SceneObject Widget(SceneObject parent, string name, UiAnchors anchors, Vector2 position, Vector2 size)
    {
        var obj = parent.Scene.CreateObject(name, parent);
        var rect = obj.Add<RectTransform>();
        rect.SetAnchors(anchors);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return obj;
    }

    /// <summary>A filled rectangle.</summary>
    public static SceneObject Panel(SceneObject parent, string name, UiAnchors anchors, Vector2 size, Color color, Vector2 position = default)
    {
        var obj = Widget(parent, name, anchors, position, size);
        obj.Add<UiImage>(i => i.Color = color);
        return obj;
    }

    /// <summary>A panel covering its parent exactly, whatever the screen (the loading overlay, dimmers).</summary>
    public static SceneObject FullScreen(SceneObject parent, string name, Color color) =>
        Panel(parent, name, UiAnchors.Stretch, Vector2.Zero, color);

    /// <summary>An image or procedural icon (<paramref name="sprite"/> by name).</summary>
    public static SceneObject Image(SceneObject parent, string name, UiAnchors anchors, Vector2 position, Vector2 size, Color color,
        string? sprite = null, bool raycastTarget = true)
    {
        var obj = Widget(parent, name, anchors, position, size);
        obj.Add<UiImage>(i =>
        {
            i.Color = color;
            i.Sprite = sprite;
            i.RaycastTarget = raycastTarget;
        });
        return obj;
    }

    public static SceneObject Label(SceneObject parent, string name, string text, UiAnchors anchors, Vector2 position, Vector2 size,
        float fontSize = 28f, Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var obj = Widget(parent, name, anchors, position, size);
        obj.Add<UiLabel>(l =>
        {
            l.Text = text ?? "";
            l.FontSize = fontSize;
            l.Color = color ?? Color.White;
            l.Alignment = alignment;
        });
        return obj;
    }

    /// <summary>
    /// A button with a background and its text in a child label "Text"; a click calls
    /// <paramref name="method"/> on <paramref name="target"/>'s behaviours (no binding when either is null).
    /// </summary>
    public static SceneObject Button(SceneObject parent, string name, string text, SceneObject? target, string? method,
        UiAnchors? anchors = null, Vector2 position = default, Vector2? size = null, Color? color = null, float fontSize = 28f,
        string? sprite = null)
    {
        var obj = Image(parent, name, anchors ?? UiAnchors.Center, position, size ?? new Vector2(240, 64), color ?? ButtonColor, sprite);
        obj.Get<UiImage>()!.CornerRadius = 8f;
        var button = obj.Add<UiButton>();
        if (target != null && !string.IsNullOrEmpty(method)) button.Bind(target, method);
        if (!string.IsNullOrEmpty(text))
        {
            var label = Label(obj, "Text", text, UiAnchors.Stretch, Vector2.Zero, Vector2.Zero, fontSize);
            label.Get<UiLabel>()!.RaycastTarget = false;
        }
        return obj;
    }

    /// <summary>An on-screen stick: a round base of <paramref name="diameter"/> with a round child "Handle".</summary>
    public static SceneObject Joystick(SceneObject parent, string name, UiAnchors anchors, Vector2 position, float diameter = 220f,
        JoystickAxes axes = JoystickAxes.Both)
    {
        var obj = Image(parent, name, anchors, position, new Vector2(diameter, diameter), StickBaseColor, "circle");
        obj.Add<UiJoystick>(j => j.Axes = axes);
        Image(obj, UiJoystick.HandleName, UiAnchors.Center, Vector2.Zero, new Vector2(diameter * 0.42f, diameter * 0.42f),
            StickHandleColor, "circle", raycastTarget: false);
        return obj;
    }
}
