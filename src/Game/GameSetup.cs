using Creakhouse.Engine;

namespace Creakhouse.Game;

/// <summary>Starts a runtime with the game's scenes, resources and sounds registered.</summary>
public static class GameSetup
{
    /// <summary>Hooks that later parts of the game add to every new runtime (sound synthesis, the test bot, …).</summary>
    public static event Action<Runtime>? Configure;

    public static Runtime CreateRuntime(RuntimeOptions? options = null)
    {
        var runtime = new Runtime(options);
        ContentDiscovery.RegisterAll(typeof(GameSetup).Assembly, runtime.Scenes, runtime.Resources);
        Menus.MenuHooks.Attach(runtime);
        Sounds.GameSounds.Register(runtime);
        Configure?.Invoke(runtime);
        // The slots are never empty, also in a scene without the table's behaviour: fill them once by the language rule.
        VariblesGlobalText.FillFor(runtime);
        return runtime;
    }
}
