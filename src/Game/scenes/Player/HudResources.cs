using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Scenes.Player;

/// <summary>The head-up resources made at run time: the message box, the leave-hiding button and the camera warning.</summary>
public static class HudResources
{
    /// <summary>Where the message box sits: low in the middle, clear of the crosshair and of what the player looks at.</summary>
    public static readonly Vector2 InfoboxPosition = new(0, 112);
    public static readonly Vector2 InfoboxSize = new(580, 80);

    /// <summary>The message box: a dark strip low on the screen with its text in "infoboxText".</summary>
    [Resource(MessageBox.ResourcePath)]
    public static SceneObject Infobox(Scene scene)
    {
        var box = Root(scene, "infobox", UiAnchors.BottomCenter, InfoboxPosition, InfoboxSize);
        box.Add<UiImage>(i =>
        {
            i.Color = new Color(0.05f, 0.04f, 0.03f, 0.78f);
            i.CornerRadius = 10f;
            i.RaycastTarget = false;
        });
        var text = UiBuilder.Label(box, "infoboxText", "", UiAnchors.Stretch, Vector2.Zero, new Vector2(-32, -14), 26f,
            new Color(1f, 0.95f, 0.85f));
        var label = text.Get<UiLabel>()!;
        label.RaycastTarget = false;
        label.BestFit = true;
        box.Add<infoboxText>();
        return box;
    }

    /// <summary>The button that leaves a hiding place; the cabinet hands it its camera.</summary>
    [Resource("UI/icoShowMe")]
    public static SceneObject IcoShowMe(Scene scene)
    {
        // Where the crouch toggle stands, which is put away while the player hides.
        var button = PlayerHud.Icon(scene, null, "icoShowMe", PlayerHud.CrouchPosition, 120f, "eye", BoundAction.LeaveHiding);
        button.Add<ShowMe>();
        button.Get<UiButton>()!.Bind(button, nameof(ShowMe.ShowMePls));
        return button;
    }

    /// <summary>The pulsing camera icon shown while a surveillance camera sees the player.</summary>
    [Resource("UI/IcoCamera")]
    public static SceneObject IcoCameraIcon(Scene scene)
    {
        // Top left under the death counter: it pulses up to 180 units, which over the middle would hide what the player looks at.
        var icon = Root(scene, "IcoCamera", UiAnchors.TopLeft, new Vector2(36, -112), new Vector2(140, 140));
        icon.Add<UiImage>(i =>
        {
            i.Color = new Color(1f, 0.25f, 0.2f, 0.85f);
            i.Sprite = "camera";
            i.RaycastTarget = false;
        });
        icon.Add<IcoCamera>();
        return icon;
    }

    /// <summary>
    /// The root of a resource: a widget at the scene's root whose anchored position the layout keeps when
    /// the creator puts it under "Canvas".
    /// </summary>
    public static SceneObject Root(Scene scene, string name, UiAnchors anchors, Vector2 position, Vector2 size)
    {
        var root = scene.CreateObject(name);
        var rect = root.Add<RectTransform>();
        rect.SetAnchors(anchors);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return root;
    }
}
