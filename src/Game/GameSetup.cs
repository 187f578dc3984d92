namespace Creakhouse.Game;

/// <summary>Starts a runtime with the game's scenes, resources and sounds registered.</summary>
public static class GameSetup
{
    public static Runtime CreateRuntime(RuntimeOptions? options = null)
    {
        var runtime = new Runtime(options);
        ContentDiscovery.RegisterAll(typeof(GameSetup).Assembly, runtime.Scenes, runtime.Resources);
        Menus.DesktopSettings.Load(runtime);
        // The progress is read as the game starts, not only by the main menu: a run that starts in a level (from the
        // command line) saves its finish into the file, and would otherwise write first values over what was won.
        Save.ProgressFile.LoadProgress(runtime);
        runtime.SceneLoadRefused += Flow.LoadingOverlay.Lift;
        Replays.LevelRuns.Attach(runtime);
        Scenes.Sounds.GameSounds.Register(runtime);
        // The slots are never empty, also in a scene without the table's behaviour: fill them once by the language rule.
        VariblesGlobalText.FillFor(runtime);
        return runtime;
    }
}
