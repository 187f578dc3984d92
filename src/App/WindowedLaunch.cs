using Creakhouse.Engine;
using Creakhouse.Engine.Automation;
using Creakhouse.Engine.Raylib;
using Creakhouse.Game;
using Creakhouse.Game.Scenes.Menus;

namespace Creakhouse.App;

/// <summary>The run in a window: the game itself, a screenshot run, the render benchmark, or a script played on screen.</summary>
public static class WindowedLaunch
{
    public static int Run(LaunchOptions o)
    {
        string? scriptText = null;
        if (o.Script != null)
        {
            try { scriptText = File.ReadAllText(o.Script); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"creakhouse: cannot read the script: {ex.Message}");
                return 2;
            }
        }
        var runtime = GameSetup.CreateRuntime(new RuntimeOptions
        {
            Seed = o.Seed, DataDir = o.DataDir, Language = o.Language,
            ScreenWidth = o.Width, ScreenHeight = o.Height, LogToFile = true,
        });
        if (!o.BenchRender)
        {
            var name = o.Scene ?? runtime.Scenes.NameAt(0);
            if (name == null || !runtime.LoadSceneNow(name))
            {
                Console.Error.WriteLine($"creakhouse: there is no scene '{name}'");
                return 2;
            }
        }
        var options = new RaylibHostOptions
        {
            Width = o.Width, Height = o.Height, FullScreen = o.FullScreen, BenchRender = o.BenchRender, BenchScene = o.BenchRender ? o.Scene : null,
            Frames = o.Frames ?? (o.Screenshot != null ? 1 : 0), ScreenshotPath = o.Screenshot,
            Icons = GameIcon.WindowSizes.Select(GameIcon.Draw).ToArray(),
        };
        if (scriptText == null) return RaylibHost.Run(runtime, options);

        var hooks = GameAutomation.CreateHooks();
        var frameDuration = o.FrameDuration ?? 1f / 60f;
        return ScriptedWindow.Run(runtime, options, frameDuration, (frame, screenshot) =>
        {
            hooks.Screenshot = screenshot;
            var (code, message) = ScriptRunner.RunText(runtime, hooks, frame, frameDuration, scriptText);
            if (code != 0) Console.Error.WriteLine($"{Path.GetFileName(o.Script)}: {message}");
            for (var i = 0; i < (o.Frames ?? 0); i++) frame();
            if (code == 0 && o.Screenshot != null && !screenshot(o.Screenshot)) code = 1;
            if (o.DumpState != null) StateDump.Write(runtime, hooks, o.DumpState);
            return code;
        });
    }
}
