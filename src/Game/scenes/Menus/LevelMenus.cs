using Creakhouse.Engine;
using Creakhouse.Game.Ads;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>
/// What every level needs from the menus: the ad behaviours (the level start's overlay request and the
/// settings icon's interstitial) and the settings icon in the top right corner of the level's "Canvas".
/// A level builder may add them itself; a level that loads without them gets them then, as it gets the
/// pause overlay.
/// </summary>
public static class LevelMenus
{
    public static SceneObject AddTo(Scene scene, SceneObject canvas)
    {
        var ads = scene.CreateObject("Ads");
        ads.Add(new InterstitialAd());
        ads.Add(new UI_admob());
        return SettingsIcon(canvas);
    }

    /// <summary>Adds what the loaded level lacks of the above (nothing twice).</summary>
    public static void Complete(Scene scene)
    {
        if (scene.FindComponent<InterstitialAd>() == null || scene.FindComponent<UI_admob>() == null)
        {
            var ads = scene.CreateObject("Ads");
            if (scene.FindComponent<InterstitialAd>() == null) ads.Add(new InterstitialAd());
            if (scene.FindComponent<UI_admob>() == null) ads.Add(new UI_admob());
        }
        if (scene.FindComponent<IcoSetup>() == null && scene.Find("Canvas") is { } canvas) SettingsIcon(canvas);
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
