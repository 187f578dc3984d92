using System.CommandLine;
using Creakhouse.Engine;

namespace Creakhouse.App;

/// <summary>The command line: picks the windowed or the headless host and hands it the options.</summary>
public static class CommandLine
{
    public static int Run(string[] args) => Run(args, Console.Error);

    /// <summary>Runs the game as the command line asks; what it has to say to the player goes to <paramref name="messages"/>.</summary>
    public static int Run(string[] args, TextWriter messages)
    {
        var headless = new Option<bool>("--headless") { Description = "Run without a window (tests, scripts, servers without a display)." };
        var scene = new Option<string?>("--scene") { Description = "Start in this scene instead of the main menu." };
        var seed = new Option<int?>("--seed") { Description = "Seed every random draw so that a run replays exactly." };
        var lang = new Option<string?>("--lang") { Description = "Language of the texts: English, Russian, German, Turkish, Spanish or Japanese." };
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for the progress file and the log (default: the system's folder for program data, see README)." };
        var frames = new Option<int?>("--frames") { Description = "Stop after this many frames." };
        var dt = new Option<float?>("--dt") { Description = "Frame duration of the headless host in seconds (default 1/60)." };
        var script = new Option<FileInfo?>("--script") { Description = "Play an automation script (see README)." };
        var dump = new Option<FileInfo?>("--dump-state") { Description = "Write the game state as JSON to this file at the end." };
        var trace = new Option<bool>("--trace") { Description = "Headless scripts: print each step and, each second, where the player and the pursuers are." };
        var width = new Option<int?>("--width") { Description = "Window or virtual screen width in pixels (default 1280)." };
        var height = new Option<int?>("--height") { Description = "Window or virtual screen height in pixels (default 720)." };
        var screenshot = new Option<FileInfo?>("--screenshot") { Description = "Windowed: render --frames frames, save a PNG here and exit." };
        var benchRender = new Option<bool>("--bench-render") { Description = "Windowed: measure frame times of test scenes and an empty frame (and of --scene, 20 s in), then exit." };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen." };
        // For the release archives: the desktop's menu entry shows the same icon as the window.
        var writeIcon = new Option<FileInfo?>("--write-icon") { Description = "Write the game's icon as a 256-pixel PNG here and exit.", Hidden = true };

        var root = new RootCommand("Creakhouse — escape the house.")
        {
            headless, scene, seed, lang, dataDir, frames, dt, script, dump, trace, width, height, screenshot, benchRender, fullscreen, writeIcon,
        };
        root.SetAction(parse =>
        {
            if (parse.GetValue(writeIcon) is { } iconFile) return WriteIcon(iconFile.FullName);
            var options = new LaunchOptions
            {
                Headless = parse.GetValue(headless),
                Scene = parse.GetValue(scene),
                Seed = parse.GetValue(seed),
                Language = parse.GetValue(lang),
                DataDir = parse.GetValue(dataDir),
                Frames = parse.GetValue(frames),
                FrameDuration = parse.GetValue(dt),
                Script = parse.GetValue(script)?.FullName,
                DumpState = parse.GetValue(dump)?.FullName,
                Trace = parse.GetValue(trace),
                Width = parse.GetValue(width) ?? 1280,
                Height = parse.GetValue(height) ?? 720,
                Screenshot = parse.GetValue(screenshot)?.FullName,
                BenchRender = parse.GetValue(benchRender),
                FullScreen = parse.GetValue(fullscreen),
            };
            return options.Headless ? HeadlessRun.Run(options, messages) : WindowedLaunch.Run(options, messages);
        });
        var result = root.Parse(args);
        return result.Invoke();
    }

    private static int WriteIcon(string path)
    {
        if (Creakhouse.Engine.Raylib.Hosting.IconPictures.WritePng(Creakhouse.Game.Scenes.Menus.GameIcon.Draw(256), path) is not { } error) return 0;
        Console.Error.WriteLine($"creakhouse: {error}");
        return 1;
    }
}
