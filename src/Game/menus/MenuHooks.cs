using Creakhouse.Engine;
using Creakhouse.Game.Scenes.Menus;

namespace Creakhouse.Game.Menus;

/// <summary>
/// What the menus add to every runtime: the desktop settings are read when the game starts; every loaded
/// scene takes the volume and brightness; every level of the build list gets the pause overlay and the
/// player's field of view, and a chapter also the settings icon and the ad behaviours if its builder left
/// them out.
/// </summary>
internal static class MenuHooks
{
    private static readonly string[] Chapters = ["game", "game2", "game3"];

    /// <summary>Called by the game's runtime set-up for every new runtime.</summary>
    internal static void Attach(Runtime runtime)
    {
        DesktopSettings.Load(runtime);
        runtime.SceneLoaded += SceneLoaded;
    }

    private static void SceneLoaded(Scene scene)
    {
        var runtime = scene.Runtime;
        // A full-screen toggle from the keyboard (F11) is the player's setting too.
        DesktopSettings.FullScreen = runtime.Screen.FullScreen;
        SceneBrightness.Remember(scene);
        DesktopSettings.ApplyToScene(runtime);
        if (BuildList.IsMenuScene(scene.Name) || !BuildList.Names.Contains(scene.Name)) return;
        PauseOverlay.AddTo(scene);
        if (Array.IndexOf(Chapters, scene.Name) >= 0) LevelMenus.Complete(scene);
    }
}
