/*
 * Plays the game without a window and returns an exit code. The script is read before the runtime
 * is created, so an unreadable one ends the run early with 2. After that come the first scene, the
 * script, any further frames, the state dump and the end of the session, all on one runtime.
 */
using Creakhouse.Engine.Automation;
using Creakhouse.Engine.Hosting;
using Creakhouse.Game;
using Creakhouse.Game.Replays;

namespace Creakhouse.App;

/// <summary>The run without a window: a scene, a number of frames or a script, then the state dump.</summary>
public static class HeadlessRun
{
    public static int Run(LaunchOptions o, TextWriter messages)
    {
        var scriptText = RunStart.ReadScript(o, out var unreadable);
        if (unreadable != null) return Fail(messages, unreadable);

        var runtime = GameSetup.CreateRuntime(new RuntimeOptions
        {
            Seed = o.Seed, DataDir = o.DataDir, Language = o.Language,
            ScreenWidth = o.Width, ScreenHeight = o.Height, LogToFile = true,
        });
        runtime.Log.EchoWriter = messages;
        var host = new HeadlessHost(runtime, o.FrameDuration ?? HeadlessHost.DefaultFrameDuration);
        var hooks = GameAutomation.CreateHooks();
        if (o.Trace) hooks.Trace = Console.Out;

        if (RunStart.LoadFirstScene(runtime, o) is { } noScene) return Fail(messages, noScene);

        var exit = 0;
        if (scriptText != null)
        {
            var (code, message) = ScriptRunner.RunText(runtime, hooks, host.Frame, host.FrameDuration, scriptText);
            if (code != 0)
            {
                messages.WriteLine($"{Path.GetFileName(o.Script)}: {message}");
                exit = code;
            }
        }
        // Without a script or --frames one frame runs; a script alone adds none, and --frames 10
        // with a script runs 10 more after it, even if the script failed.
        host.RunFrames(o.Frames ?? (scriptText == null ? 1 : 0));
        runtime.Log.FlushRepeats();

        if (o.DumpState != null)
        {
            try { StateDump.Write(runtime, hooks, o.DumpState); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                messages.WriteLine($"cannot write the state dump: {ex.Message}");
                // A failed dump gives 1 only if the script succeeded, so the script's own code is
                // not overwritten.
                if (exit == 0) exit = 1;
            }
        }
        // The run is over as a closed game is: a level still being played is kept as a replay.
        LevelRuns.SessionEnds(runtime);
        return exit;
    }

    private static int Fail(TextWriter messages, string message)
    {
        messages.WriteLine($"creakhouse: {message}");
        return 2;
    }
}
