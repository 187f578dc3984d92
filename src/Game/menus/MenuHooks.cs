using Creakhouse.Engine;
using Creakhouse.Game.Scenes.Menus;

namespace Creakhouse.Game.Menus;

/// <summary>
/// What the menus add to every runtime: the desktop settings are read when the game starts, and every level
/// of the build list gets the pause overlay and the player's field of view when it loads.
/// </summary>
internal static class MenuHooks
{
    /// <summary>Called by the game's runtime set-up for every new runtime.</summary>
    internal static void Attach(Runtime runtime)
    {
        DesktopSettings.Load(runtime);
        runtime.SceneLoaded += SceneLoaded;
    }

    private static void SceneLoaded(Scene scene)
    {
        if (BuildList.IsMenuScene(scene.Name) || !BuildList.Names.Contains(scene.Name)) return;
        PauseOverlay.AddTo(scene);
        DesktopSettings.Apply(scene.Runtime);
    }
}
