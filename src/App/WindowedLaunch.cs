using Creakhouse.Engine.Automation;
using Creakhouse.Game;
using Creakhouse.Game.Replays;
using Creakhouse.Game.Scenes.Menus;

namespace Creakhouse.App;

/// <summary>The run in a window: the game itself, a screenshot run, the render benchmark, or a script played on screen.</summary>
public static class WindowedLaunch
{
    public static int Run(LaunchOptions o, TextWriter messages)
    {
        // The icons are drawn in code (about a tenth of a second): alongside the runtime's start.
        var icons = Task.Run(() => GameIcon.WindowSizes.Select(GameIcon.Draw).ToArray());
        var scriptText = RunStart.ReadScript(o, out var unreadable);
        if (unreadable != null) return Fail(messages, unreadable);
        var runtime = GameSetup.CreateRuntime(new RuntimeOptions
        {
            Seed = o.Seed, DataDir = o.DataDir, Language = o.Language,
            ScreenWidth = o.Width, ScreenHeight = o.Height, LogToFile = true,
        });
        runtime.Log.EchoWriter = messages;
        // Played as it comes, the first scene is built while the window opens (once its name is known to be good);
        // a script or a bench needs it beforehand.
        var buildWhileOpening = scriptText == null && !o.BenchRender;
        if (buildWhileOpening && RunStart.FirstSceneProblem(runtime, o) is { } unknown) return Fail(messages, unknown);
        if (!buildWhileOpening && !o.BenchRender && RunStart.LoadFirstScene(runtime, o) is { } noScene) return Fail(messages, noScene);
        var options = new RaylibHostOptions
        {
            Width = o.Width, Height = o.Height, FullScreen = o.FullScreen, BenchRender = o.BenchRender, BenchScene = o.BenchRender ? o.Scene : null,
            Frames = o.Frames ?? (o.Screenshot != null ? 1 : 0), ScreenshotPath = o.Screenshot, Messages = messages,
            Icons = icons.GetAwaiter().GetResult(),
            WhileOpening = buildWhileOpening ? () => RunStart.LoadFirstScene(runtime, o) is { } noScene ? Fail(messages, noScene) : 0 : null,
        };
        if (scriptText == null)
        {
            var played = RaylibHost.Run(runtime, options);
            // The window was closed (or the game quit): a level still being played is kept as a replay.
            LevelRuns.SessionEnds(runtime);
            runtime.Log.FlushRepeats();
            return played;
        }

        var hooks = GameAutomation.CreateHooks();
        var frameDuration = o.FrameDuration ?? 1f / 60f;
        return ScriptedWindow.Run(runtime, options, frameDuration, (frame, screenshot) =>
        {
            hooks.Screenshot = screenshot;
            var (code, message) = ScriptRunner.RunText(runtime, hooks, frame, frameDuration, scriptText);
            if (code != 0) messages.WriteLine($"{Path.GetFileName(o.Script)}: {message}");
            for (var i = 0; i < (o.Frames ?? 0); i++) frame();
            runtime.Log.FlushRepeats();
            if (code == 0 && o.Screenshot != null && !screenshot(o.Screenshot)) code = 1;
            if (o.DumpState != null)
            {
                try { StateDump.Write(runtime, hooks, o.DumpState); }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
                {
                    messages.WriteLine($"cannot write the state dump: {ex.Message}");
                    if (code == 0) code = 1;
                }
            }
            LevelRuns.SessionEnds(runtime);
            return code;
        });
    }

    private static int Fail(TextWriter messages, string message)
    {
        messages.WriteLine($"creakhouse: {message}");
        return 2;
    }
}
