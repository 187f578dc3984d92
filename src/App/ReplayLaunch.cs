using Creakhouse.Engine.Automation;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Replays;
using Creakhouse.Game;
using Creakhouse.Game.Replays;
using Creakhouse.Game.Scenes.Menus;

namespace Creakhouse.App;

/// <summary>
/// --replay: a recorded run played back, in a window at the size it was played at, or headless to its end (then
/// the state dump). A file that cannot be played is refused in one line with exit code 2; a playback that drifts
/// from its run stops there with exit code 1.
/// </summary>
internal static class ReplayLaunch
{
    public static int Run(LaunchOptions o, TextWriter messages)
    {
        var name = Path.GetFileName(o.Replay!);
        ReplayFile file;
        try { file = ReplayFormat.Load(o.Replay!); }
        catch (ReplayFileException ex) { return Refuse(messages, name, ex.Message); }

        var runtime = GameSetup.CreateRuntime(new RuntimeOptions
        {
            Seed = file.Start.Seed, DataDir = o.DataDir, Language = o.Language,
            ScreenWidth = file.Start.ScreenWidth, ScreenHeight = file.Start.ScreenHeight, LogToFile = true,
        });
        runtime.Log.EchoWriter = messages;
        if (ReplayRun.Refusal(runtime, file) is { } refusal) return Refuse(messages, name, refusal.Message);
        runtime.Log.Info($"playing the replay '{name}'");
        return o.Headless ? Headless(o, messages, runtime, file, name) : Windowed(o, messages, runtime, file);
    }

    private static int Headless(LaunchOptions o, TextWriter messages, Runtime runtime, ReplayFile file, string name)
    {
        var playback = ReplayRun.Prepare(runtime, file);
        playback.Begin();
        playback.PlayToEnd();
        var exit = 0;
        if (playback.State == PlaybackState.Drifted)
        {
            messages.WriteLine($"{name}: {playback.Problem}");
            exit = 1;
        }
        // Frames after the end, with the last frame's input standing (as a script's last waits would have them);
        // the game stays as the replay left it until the dump is written.
        runtime.Playback = null;
        new HeadlessHost(runtime, o.FrameDuration ?? HeadlessHost.DefaultFrameDuration).RunFrames(o.Frames ?? 0);
        runtime.Log.FlushRepeats();
        if (o.DumpState != null)
        {
            try { StateDump.Write(runtime, GameAutomation.CreateHooks(), o.DumpState); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                messages.WriteLine($"cannot write the state dump: {ex.Message}");
                if (exit == 0) exit = 1;
            }
        }
        playback.Close();
        return exit;
    }

    private static int Windowed(LaunchOptions o, TextWriter messages, Runtime runtime, ReplayFile file)
    {
        var playback = ReplayRun.Prepare(runtime, file, done: runtime.App.Quit);
        runtime.Playback = playback;
        var played = RaylibHost.Run(runtime, new RaylibHostOptions
        {
            Width = file.Start.ScreenWidth, Height = file.Start.ScreenHeight, FullScreen = o.FullScreen,
            Frames = o.Frames ?? (o.Screenshot != null ? 1 : 0), ScreenshotPath = o.Screenshot, Messages = messages,
            Icons = GameIcon.WindowSizes.Select(GameIcon.Draw).ToArray(), ReplaySpeed = o.Speed,
        });
        playback.Close();
        runtime.Log.FlushRepeats();
        return played;
    }

    private static int Refuse(TextWriter messages, string name, string why)
    {
        messages.WriteLine($"creakhouse: cannot play the replay '{name}': {why}");
        return 2;
    }
}
