/*
 * Builds two UI panels as object trees, registered under the resource paths in their attributes.
 * Each method makes a root through HudResources.Root, puts a background image on it, hangs labels
 * and buttons below, and adds the panel's behaviour last. A button is tied to its action by the
 * root object plus a method name, so that behaviour has to sit on the same root the buttons were
 * given.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Scenes.Pursuers;

/// <summary>The death panel at the end of a bad end and the safe-zone panel with its rating question.</summary>
public static class PursuerResources
{
    private static readonly Color Blood = Color.Rgb(110, 10, 8, 235);

    [Resource("UI/PanelDeath")]
    public static SceneObject DeathPanel(Scene s)
    {
        var root = HudResources.Root(s, "PanelDeath", UiAnchors.Stretch, Vector2.Zero, Vector2.Zero);
        root.Add<UiImage>(i => i.Color = Color.Rgb(6, 2, 2, 235));
        // A smear of blood across the dark, above the button.
        UiBuilder.Image(root, "Smear", UiAnchors.Center, new Vector2(0, 120), new Vector2(900, 26), Color.Rgb(120, 8, 6, 220));
        // Who caught the player and how, between the smear and the button.
        UiBuilder.Label(root, "TextCaughtBy", "", UiAnchors.Center, new Vector2(0, 10), new Vector2(1100, 170), 30f,
            Color.Rgb(236, 214, 200)).Get<UiLabel>()!.RaycastTarget = false;
        var button = UiBuilder.Button(root, "MainMenu", "", root, nameof(PanelDeath.MainMenu), UiAnchors.Center,
            new Vector2(0, -120), new Vector2(380, 90), Blood, 36f);
        // The caption stretches over the whole button, so it is taken out of raycasting; otherwise
        // it would lie between the pointer and the button.
        UiBuilder.Label(button, "TextMainMenu", "MAIN MENU", UiAnchors.Stretch, Vector2.Zero, Vector2.Zero, 36f).Get<UiLabel>()!.RaycastTarget = false;
        root.Add<PanelDeath>();
        return root;
    }

    [Resource("UI/PanelSafeZone")]
    public static SceneObject SafeZonePanel(Scene s)
    {
        var root = HudResources.Root(s, "PanelSafeZone", UiAnchors.Center, Vector2.Zero, new Vector2(820, 520));
        root.Add<UiImage>(i =>
        {
            i.Color = Color.Rgb(24, 20, 18, 240);
            i.CornerRadius = 14f;
        });
        UiBuilder.Label(root, "TextRateZone68", "", UiAnchors.TopCenter, new Vector2(0, -130), new Vector2(760, 220), 34f,
            Color.Rgb(236, 226, 210));
        // Only the first answer leads to RateIt; the other two both end in CloseRate. At 340 wide
        // and 200 either side of centre, the upper pair leaves a gap of 60 and stays inside the
        // 820 wide panel.
        Answer(root, "BtnRateSafe", "TextRateSafe", nameof(PanelSafeZone.RateIt), new Vector2(-200, -40));
        Answer(root, "BtnRateSafe2", "TextRateSafe2", nameof(PanelSafeZone.CloseRate), new Vector2(200, -40));
        Answer(root, "BtnClose", "TextCloseBtn", nameof(PanelSafeZone.CloseRate), new Vector2(0, -170));
        root.Add<PanelSafeZone>();
        return root;
    }

    private static void Answer(SceneObject root, string name, string label, string method, Vector2 at)
    {
        var button = UiBuilder.Button(root, name, "", root, method, UiAnchors.Center, at, new Vector2(340, 80), null, 30f);
        UiBuilder.Label(button, label, "", UiAnchors.Stretch, Vector2.Zero, Vector2.Zero, 30f).Get<UiLabel>()!.RaycastTarget = false;
    }
}
