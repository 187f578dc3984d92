using Creakhouse.Game.Ads;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>
/// What a level of the build list carries of the menus. A level builder calls <see cref="AddTo"/> as the last step
/// of its build: every level gets the pause overlay (Esc: resume, settings, main menu, quit) and takes the
/// player's settings as it starts; a chapter passes its head-up "Canvas" and also gets the settings icon in the
/// top right corner with the ad behaviours its interstitial needs. Nothing is added to a scene after it loads.
/// </summary>
public static class LevelMenus
{
    /// <summary>The menus of a level; with <paramref name="chapterCanvas"/> those of a chapter; <paramref name="scheme"/> says whose keys the pause menu lists. Returns the settings icon, if any.</summary>
    public static SceneObject? AddTo(Scene scene, SceneObject? chapterCanvas = null, ControlsScheme scheme = ControlsScheme.FirstPerson)
    {
        PauseOverlay.AddTo(scene, scheme);
        SceneObject? icon = null;
        if (chapterCanvas != null)
        {
            var ads = scene.CreateObject("Ads");
            ads.Add(new InterstitialAd());
            ads.Add(new UI_admob());
            icon = SettingsIcon(chapterCanvas);
        }
        scene.CreateObject(SceneSettings.ObjectName).Add(new SceneSettings());
        return icon;
    }

    // A cog from plain shapes: teeth across and along, a rim, and the hole.
    private static void Gear(SceneObject icon)
    {
        MenuKit.Image(icon, "IcoSetupTeethH", UiRectSpec.Centered(0, 0, 44, 12), MenuStyle.Text, 2);
        MenuKit.Image(icon, "IcoSetupTeethV", UiRectSpec.Centered(0, 0, 12, 44), MenuStyle.Text, 2);
        MenuKit.Image(icon, "IcoSetupTeethD1", UiRectSpec.Centered(-12, 12, 12, 12), MenuStyle.Text, 2);
        MenuKit.Image(icon, "IcoSetupTeethD2", UiRectSpec.Centered(12, 12, 12, 12), MenuStyle.Text, 2);
        MenuKit.Image(icon, "IcoSetupTeethD3", UiRectSpec.Centered(-12, -12, 12, 12), MenuStyle.Text, 2);
        MenuKit.Image(icon, "IcoSetupTeethD4", UiRectSpec.Centered(12, -12, 12, 12), MenuStyle.Text, 2);
        MenuKit.Image(icon, "IcoSetupRim", UiRectSpec.Centered(0, 0, 32, 32), MenuStyle.Text, 16);
        MenuKit.Image(icon, "IcoSetupHole", UiRectSpec.Centered(0, 0, 14, 14), MenuStyle.Button, 7);
    }

    /// <summary>The gear that opens the settings panel (the levels' canvas scales from 1280 × 720).</summary>
    public static SceneObject SettingsIcon(SceneObject canvas)
    {
        var icon = MenuKit.Image(canvas, "IcoSetup", UiRectSpec.At(1f, 1f, -20, -20, 64, 64), MenuStyle.Button.WithAlpha(0.8f),
            MenuStyle.CornerRadius, takesPointer: true);
        Gear(icon);
        icon.Add(new Engine.UI.UiButton()).Bind(icon, nameof(IcoSetup.ShowSetup));
        icon.Add(new IcoSetup());
        return icon;
    }
}
