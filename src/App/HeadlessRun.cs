using Creakhouse.Engine;
using Creakhouse.Engine.Automation;
using Creakhouse.Engine.Hosting;
using Creakhouse.Game;

namespace Creakhouse.App;

/// <summary>The run without a window: a scene, a number of frames or a script, then the state dump.</summary>
public static class HeadlessRun
{
    public static int Run(LaunchOptions o)
    {
        if (o.FrameDuration is { } d && !(d > 0 && d <= 1)) return Fail("--dt must be a duration in seconds above 0 and at most 1");
        if (o.Frames is < 0) return Fail("--frames must not be negative");
        string? scriptText = null;
        if (o.Script != null)
        {
            try { scriptText = File.ReadAllText(o.Script); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return Fail($"cannot read the script: {ex.Message}"); }
        }

        var runtime = GameSetup.CreateRuntime(new RuntimeOptions
        {
            Seed = o.Seed, DataDir = o.DataDir, Language = o.Language,
            ScreenWidth = o.Width, ScreenHeight = o.Height, LogToFile = true,
        });
        var host = new HeadlessHost(runtime, o.FrameDuration ?? HeadlessHost.DefaultFrameDuration);
        var hooks = GameAutomation.CreateHooks();
        if (o.Trace) hooks.Trace = Console.Out;

        var start = o.Scene ?? runtime.Scenes.NameAt(0);
        if (start == null) return Fail("the game has no scenes");
        if (!runtime.LoadSceneNow(start)) return Fail($"there is no scene '{start}'");

        var exit = 0;
        if (scriptText != null)
        {
            var (code, message) = ScriptRunner.RunText(runtime, hooks, host.Frame, host.FrameDuration, scriptText);
            if (code != 0)
            {
                Console.Error.WriteLine($"{Path.GetFileName(o.Script)}: {message}");
                exit = code;
            }
        }
        host.RunFrames(o.Frames ?? (scriptText == null ? 1 : 0));

        if (o.DumpState != null)
        {
            try { StateDump.Write(runtime, hooks, o.DumpState); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"cannot write the state dump: {ex.Message}");
                if (exit == 0) exit = 1;
            }
        }
        return exit;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"creakhouse: {message}");
        return 2;
    }
}
