using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Scenes.Player;

/// <summary>
/// The head-up display of a level: the look field under everything, the joystick, the item icons, the
/// crouch toggle, the stun-gun icons, the blood overlay, the death counter and the crosshair.
/// </summary>
public static class PlayerHud
{
    public static readonly Color IconColor = new(1f, 1f, 1f, 0.55f);
    public static readonly Color BloodColor = new(0.6f, 0f, 0f, 0.45f);

    /// <summary>Where the crouch toggle stands (bottom right), and the leave button while the player hides.</summary>
    public static readonly Vector2 CrouchPosition = new(-110, 340);

    /// <summary>
    /// Builds "Canvas" and its widgets. The fire icon "IcoShoot" is a button without a binding: the scene
    /// that lets the player hold the stun gun adds its fire behaviour and binds it.
    /// </summary>
    public static SceneObject Build(Scene scene)
    {
        var canvas = UiBuilder.Canvas(scene);

        var field = UiBuilder.Image(canvas, "TouchField", UiAnchors.Stretch, Vector2.Zero, Vector2.Zero, Color.White);
        field.Add<FixedTouchField>();

        var blood = UiBuilder.FullScreen(canvas, "CanvasBlood", BloodColor);
        blood.Get<UiImage>()!.RaycastTarget = false;

        UiBuilder.Joystick(canvas, "Fixed Joystick", UiAnchors.BottomLeft, new Vector2(190, 190), 240f);

        // The jump button stays unconnected: the levels are built for walking, and a jump would lift the
        // player over the obstacles the tools exist for. It is there, invisible and inert, for the input bridge.
        var jump = UiBuilder.Image(canvas, "JoyButton", UiAnchors.BottomRight, new Vector2(-110, 520), new Vector2(100, 100),
            Color.Clear, raycastTarget: false);
        jump.Add<UiButton>();
        jump.Add<FixedButton>();

        var drop = Icon(canvas, "IcoDropDown", new Vector2(-110, 200), 120f, "drop", BoundAction.Drop);
        var dropBehaviour = drop.Add<IcoDropDown>();
        drop.Get<UiButton>()!.Bind(drop, nameof(dropBehaviour.ClickIco));

        var crouch = UiBuilder.Widget(canvas, "icoDownUp", UiAnchors.BottomRight, CrouchPosition, new Vector2(110, 110));
        crouch.Add<IcoDown>();
        Icon(crouch, "IcoDown", Vector2.Zero, 110f, "crouch", BoundAction.Crouch, UiAnchors.Center).Get<UiButton>()!.Bind(crouch, nameof(IcoDown.HumanDown));
        Icon(crouch, "IcoUp", Vector2.Zero, 110f, "stand", BoundAction.Crouch, UiAnchors.Center).Get<UiButton>()!.Bind(crouch, nameof(IcoDown.HumanUp));

        Icon(canvas, "IcoShoot", new Vector2(-110, 480), 120f, "bolt", BoundAction.Fire, color: new Color(1f, 0.9f, 0.3f, 0.7f));
        var bullet = UiBuilder.Image(canvas, "IcoBullet", UiAnchors.BottomRight, new Vector2(-250, 480), new Vector2(120, 64),
            new Color(0.2f, 0.6f, 1f, 0.6f), "battery", raycastTarget: false);
        Passive(UiBuilder.Label(bullet, "IcoBulletText", "0", UiAnchors.Stretch, Vector2.Zero, Vector2.Zero, 34f));

        UiBuilder.Image(canvas, "IcoSkull", UiAnchors.TopLeft, new Vector2(50, -50), new Vector2(56, 56), IconColor, "skull", raycastTarget: false);
        Passive(UiBuilder.Label(canvas, "IcoSkullText", "0", UiAnchors.TopLeft, new Vector2(120, -50), new Vector2(80, 56), 36f,
            alignment: TextAnchor.MiddleLeft));

        var crosshair = UiBuilder.Image(canvas, TapTargetHint.CrosshairName, UiAnchors.Center, Vector2.Zero,
            TapTargetHint.IdleSize, TapTargetHint.IdleColor, "circle", raycastTarget: false);
        var prompt = UiBuilder.Image(canvas, TapTargetHint.PromptName, UiAnchors.Center, new Vector2(0, -56), new Vector2(360, 40),
            new Color(0.05f, 0.04f, 0.03f, 0.66f), raycastTarget: false);
        prompt.Get<UiImage>()!.CornerRadius = 8f;
        var promptText = Passive(UiBuilder.Label(prompt, TapTargetHint.PromptTextName, "", UiAnchors.Stretch, Vector2.Zero,
            new Vector2(-16, -6), 24f, TapTargetHint.PromptColor)).Get<UiLabel>()!;
        promptText.BestFit = true;
        promptText.Wrap = false;
        crosshair.Add<TapTargetHint>();
        ThreatCues(canvas);
        CaptionBox(canvas);
        canvas.Add<DesktopIconKeys>();
        canvas.Add<ThreatWatch>();
        canvas.Add<HudInputMode>();
        canvas.Add<PlayerNotes>();
        return canvas;
    }

    /// <summary>The eye at the top of the screen and the red glow along its edges (shown by <see cref="ThreatWatch"/>).</summary>
    private static void ThreatCues(SceneObject canvas)
    {
        UiBuilder.Image(canvas, ThreatWatch.EyeName, UiAnchors.TopCenter, new Vector2(0, -58), new Vector2(92, 54),
            ThreatWatch.SeenColor, "eye", raycastTarget: false);
        var edges = UiBuilder.Widget(canvas, ThreatWatch.EdgesName, UiAnchors.Stretch, Vector2.Zero, Vector2.Zero);
        const float t = 34f;
        var left = new UiAnchors(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f));
        var right = new UiAnchors(new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f));
        UiBuilder.Image(edges, "ThreatEdgeTop", UiAnchors.TopStretch, Vector2.Zero, new Vector2(0, t), ThreatWatch.EdgeColor, raycastTarget: false);
        UiBuilder.Image(edges, "ThreatEdgeBottom", UiAnchors.BottomStretch, Vector2.Zero, new Vector2(0, t), ThreatWatch.EdgeColor, raycastTarget: false);
        UiBuilder.Image(edges, "ThreatEdgeLeft", left, Vector2.Zero, new Vector2(t, -2 * t), ThreatWatch.EdgeColor, raycastTarget: false);
        UiBuilder.Image(edges, "ThreatEdgeRight", right, Vector2.Zero, new Vector2(t, -2 * t), ThreatWatch.EdgeColor, raycastTarget: false);
    }

    /// <summary>Two caption lines at the bottom of the screen, under the message box.</summary>
    private static void CaptionBox(SceneObject canvas)
    {
        var box = UiBuilder.Widget(canvas, Captions.ObjectName, UiAnchors.BottomCenter, new Vector2(0, 40), new Vector2(760, 60));
        for (var i = 0; i < 2; i++)
        {
            var line = Passive(UiBuilder.Label(box, Captions.LineName + i, "", UiAnchors.TopStretch, new Vector2(0, -i * 30),
                new Vector2(0, 30), 22f, new Color(0.92f, 0.9f, 0.84f)));
            line.Get<UiLabel>()!.BestFit = true;
        }
        box.Add<Captions>();
    }

    /// <summary>The dark chip under an icon's key, and the key's letters on it.</summary>
    public static readonly Color KeyChipColor = new(0.06f, 0.05f, 0.04f, 0.78f);
    public static readonly Color KeyTextColor = new(0.96f, 0.93f, 0.86f);

    /// <summary>A round, translucent icon button with the key of its action in a corner.</summary>
    public static SceneObject Icon(SceneObject parent, string name, Vector2 position, float size, string sprite, BoundAction action,
        UiAnchors? anchors = null, Color? color = null) =>
        Icon(parent.Scene, parent, name, position, size, sprite, action, anchors, color);

    /// <summary>An icon button under <paramref name="parent"/>, or at the scene's root for a resource.</summary>
    public static SceneObject Icon(Scene scene, SceneObject? parent, string name, Vector2 position, float size, string sprite, BoundAction action,
        UiAnchors? anchors = null, Color? color = null)
    {
        var icon = parent != null
            ? UiBuilder.Widget(parent, name, anchors ?? UiAnchors.BottomRight, position, new Vector2(size, size))
            : HudResources.Root(scene, name, anchors ?? UiAnchors.BottomRight, position, new Vector2(size, size));
        icon.Add<UiImage>(i =>
        {
            i.Color = color ?? IconColor;
            i.Sprite = sprite;
            i.CornerRadius = size * 0.5f;
        });
        icon.Add<UiButton>();
        var chip = UiBuilder.Image(icon, name + "KeyChip", UiAnchors.BottomRight, new Vector2(-14, 14), new Vector2(IconKeyLabel.ChipWidth, 28),
            KeyChipColor, raycastTarget: false);
        chip.Get<UiImage>()!.CornerRadius = 6f;
        Passive(UiBuilder.Label(chip, name + "Key", "", UiAnchors.Stretch, Vector2.Zero, Vector2.Zero, 20f, KeyTextColor));
        chip.Add<IconKeyLabel>(k => k.Action = action);
        return icon;
    }

    /// <summary>Labels that only show something must not catch the finger meant for the look field.</summary>
    private static SceneObject Passive(SceneObject label)
    {
        label.Get<UiLabel>()!.RaycastTarget = false;
        return label;
    }
}
