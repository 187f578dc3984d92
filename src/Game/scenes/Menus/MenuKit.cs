using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>Small builders for the menu widgets, so that the scene files read as layouts.</summary>
public static class MenuKit
{
    /// <summary>A screen root. The main menu uses one pixel per unit; the other screens scale from 1280 × 720.</summary>
    public static SceneObject Canvas(Scene scene, string name, CanvasScaling scaling, int sortOrder = 0)
    {
        var o = scene.CreateObject(name);
        o.Add(new Canvas { Scaling = scaling, ReferenceResolution = new Vector2(1280, 720), MatchWidthOrHeight = 0.5f, SortOrder = sortOrder });
        return o;
    }

    public static SceneObject Rect(SceneObject parent, string name, UiRectSpec r) => Rect(parent.Scene, parent, name, r);

    /// <summary>A widget at the scene root (a resource, parented by whoever instantiates it).</summary>
    public static SceneObject Rect(Scene scene, SceneObject? parent, string name, UiRectSpec r)
    {
        var o = scene.CreateObject(name, parent);
        var rt = o.Add(new RectTransform());
        rt.AnchorMin = r.AnchorMin;
        rt.AnchorMax = r.AnchorMax;
        rt.Pivot = r.Pivot;
        rt.SizeDelta = r.Size;
        rt.AnchoredPosition = r.Position;
        return o;
    }

    public static SceneObject Image(SceneObject parent, string name, UiRectSpec r, Color color, float radius = 0f, string? sprite = null, bool takesPointer = false)
    {
        var o = Rect(parent, name, r);
        o.Add(new UiImage { Color = color, CornerRadius = radius, Sprite = sprite, RaycastTarget = takesPointer });
        return o;
    }

    /// <summary>A full-screen dimmer that also swallows taps meant for what lies beneath.</summary>
    public static SceneObject Dimmer(SceneObject parent, string name) =>
        Image(parent, name, UiRectSpec.Fill(), MenuStyle.Dimmer, takesPointer: true);

    public static UiLabel Label(SceneObject parent, string name, string text, UiRectSpec r, float fontSize,
        Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var o = Rect(parent, name, r);
        return o.Add(new UiLabel { Text = text, FontSize = fontSize, Color = color ?? MenuStyle.Text, Alignment = alignment, BestFit = true });
    }

    /// <summary>A label whose words follow the language when it is changed while the label is in the scene.</summary>
    public static UiLabel Label(SceneObject parent, string name, Func<string> words, UiRectSpec r, float fontSize,
        Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Label(parent, name, words() ?? "", r, fontSize, color, alignment);
        label.Object.Add(new Game.Menus.LanguageLabel(words));
        return label;
    }

    /// <summary>A framed panel: a red edge under a near-black fill.</summary>
    public static SceneObject Panel(SceneObject parent, string name, UiRectSpec r)
    {
        var edge = Image(parent, name, r, MenuStyle.PanelEdge, MenuStyle.CornerRadius + 2, takesPointer: true);
        Image(edge, name + "Fill", UiRectSpec.Fill(3), MenuStyle.Panel, MenuStyle.CornerRadius);
        return edge;
    }

    /// <summary>
    /// A button bound to <paramref name="method"/> on <paramref name="target"/>, with its caption in a label
    /// child named <paramref name="labelName"/>.
    /// </summary>
    public static SceneObject Button(SceneObject parent, string name, UiRectSpec r, string caption, SceneObject target, string method,
        float fontSize, string? labelName = null, bool strong = false)
    {
        var o = Image(parent, name, r, strong ? MenuStyle.ButtonStrongEdge : MenuStyle.ButtonEdge, MenuStyle.CornerRadius, takesPointer: true);
        o.Add(new UiButton()).Bind(target, method);
        Image(o, name + "Face", UiRectSpec.Fill(2), strong ? MenuStyle.ButtonStrong : MenuStyle.Button, MenuStyle.CornerRadius);
        Label(o, labelName ?? name + "Text", caption, UiRectSpec.Fill(6), fontSize);
        return o;
    }

    /// <summary>A button whose caption follows the language when it is changed while the button is in the scene.</summary>
    public static SceneObject Button(SceneObject parent, string name, UiRectSpec r, Func<string> caption, SceneObject target, string method,
        float fontSize, string? labelName = null, bool strong = false)
    {
        var o = Button(parent, name, r, caption() ?? "", target, method, fontSize, labelName, strong);
        o.FindChild(labelName ?? name + "Text")!.Add(new Game.Menus.LanguageLabel(caption));
        return o;
    }
}
