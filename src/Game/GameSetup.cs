namespace Creakhouse.Game;

/// <summary>Starts a runtime with the game's scenes, resources and sounds registered.</summary>
public static class GameSetup
{
    public static Runtime CreateRuntime(RuntimeOptions? options = null)
    {
        var runtime = new Runtime(options);
        ContentDiscovery.RegisterAll(typeof(GameSetup).Assembly, runtime.Scenes, runtime.Resources);
        Menus.DesktopSettings.Load(runtime);
        runtime.SceneLoadRefused += Flow.LoadingOverlay.Lift;
        Replays.LevelRuns.Attach(runtime);
        Scenes.Sounds.GameSounds.Register(runtime);
        // The slots are never empty, also in a scene without the table's behaviour: fill them once by the language rule.
        VariblesGlobalText.FillFor(runtime);
        return runtime;
    }
}
