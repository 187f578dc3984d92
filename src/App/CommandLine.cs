/*
 * Turns the arguments into a run of the game and returns its exit code. Run declares the options,
 * whose own parsers refuse malformed values, and hangs one action on the root command. That action
 * handles the two export jobs first, then packs the values into a LaunchOptions, has LaunchChecks
 * judge them together, and passes them to the replay, headless or windowed launcher. Refusals and
 * warnings go to the messages writer that the caller supplies.
 */
using System.CommandLine;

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
        var seed = OptionValues.WholeNumber("--seed", "Seed every random draw so that a run replays exactly.");
        var lang = new Option<string?>("--lang") { Description = "Language of the texts: English, Russian, German, Turkish, Spanish or Japanese." };
        var dataDir = OptionValues.Path("--data-dir", "Folder for the progress file and the log (default: the system's folder for program data, see README).");
        var frames = OptionValues.WholeNumber("--frames", "Stop after this many frames.");
        var dt = OptionValues.Number("--dt", "Frame duration of scripts and of the headless host in seconds, above 0 and at most 1 (default 1/60).");
        var script = OptionValues.Path("--script", "Play an automation script (see README).");
        var replay = OptionValues.Path("--replay", "Play a recorded run back (the data folder's replays/ keeps the last 20); headless with --headless.");
        var speed = OptionValues.Number("--speed", "The speed a replay in a window starts at: 0.5, 1 or 4 (default 1).");
        var dump = OptionValues.Path("--dump-state", "Write the game state as JSON to this file at the end.");
        var trace = new Option<bool>("--trace") { Description = "Headless scripts: print each step and, each second, where the player and the pursuers are." };
        var width = OptionValues.WholeNumber("--width", "Window or virtual screen width in pixels, 1 to 16384 (default 1280).");
        var height = OptionValues.WholeNumber("--height", "Window or virtual screen height in pixels, 1 to 16384 (default 720).");
        var screenshot = OptionValues.Path("--screenshot", "Windowed: render --frames frames, save a PNG here and exit.");
        var benchRender = new Option<bool>("--bench-render") { Description = "Windowed: measure frame times of test scenes and an empty frame (and of --scene, 20 s in), then exit." };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen." };
        // For the release archives: the desktop's menu entry shows the same icon as the window.
        var writeIcon = OptionValues.Path("--write-icon", "Write the game's icon as a 256-pixel PNG here and exit.");
        // Hidden keeps the option out of the help text only; it is still parsed like the others.
        writeIcon.Hidden = true;
        var exportSounds = OptionValues.Path("--export-sounds", "Write every sound of the game as a WAV file into this folder, with a manifest and a measured report, then exit.");

        var root = new RootCommand("Creakhouse — escape the house.")
        {
            headless, scene, seed, lang, dataDir, frames, dt, script, replay, speed, dump, trace, width, height, screenshot, benchRender, fullscreen, writeIcon, exportSounds,
        };
        root.SetAction(parse =>
        {
            // The two export jobs return before LaunchOptions exists, so LaunchChecks never sees
            // their command line: --write-icon with --width 0 still writes the icon and returns 0.
            if (parse.GetValue(writeIcon) is { } iconFile) return WriteIcon(iconFile, messages);
            if (parse.GetValue(exportSounds) is { } soundDir) return SoundExportRun.Run(soundDir, parse.GetValue(seed), messages);
            // Options that were not given stay null here, so that the checks and launchers can
            // tell "not asked" from a given value. Width and height are the exception: they get
            // their defaults at once, as both hosts need a size.
            var options = new LaunchOptions
            {
                Headless = parse.GetValue(headless),
                Scene = parse.GetValue(scene),
                Seed = parse.GetValue(seed),
                Language = LaunchChecks.Language(parse.GetValue(lang), out var languageWarning),
                DataDir = parse.GetValue(dataDir),
                Frames = parse.GetValue(frames),
                FrameDuration = parse.GetValue(dt),
                Script = parse.GetValue(script),
                Replay = parse.GetValue(replay),
                Speed = parse.GetValue(speed),
                DumpState = parse.GetValue(dump),
                Trace = parse.GetValue(trace),
                Width = parse.GetValue(width) ?? 1280,
                Height = parse.GetValue(height) ?? 720,
                Screenshot = parse.GetValue(screenshot),
                BenchRender = parse.GetValue(benchRender),
                FullScreen = parse.GetValue(fullscreen),
            };
            // Values that parse one by one may still not go together: --replay with --seed 5
            // passes the parser, but Problem returns a line about it and the run ends with 2.
            if (LaunchChecks.Problem(options) is { } problem) return Refuse(messages, problem);
            // The language warning is held back until the checks have passed, so a refused run
            // prints just its refusal. The run itself goes on in English.
            if (languageWarning != null) messages.WriteLine($"creakhouse: warning: {languageWarning}");
            // Replay is tested before Headless because ReplayLaunch makes the choice between
            // window and headless itself.
            if (options.Replay != null) return ReplayLaunch.Run(options, messages);
            return options.Headless ? HeadlessRun.Run(options, messages) : WindowedLaunch.Run(options, messages);
        });
        // Parsing runs the custom parsers but not the action. For --frames abc the parser adds an
        // error, which is found below before any launcher is reached.
        var result = root.Parse(args);
        // A wrong command line is said in one line per fault, with exit code 2, before anything starts.
        if (result.Errors.Count > 0)
        {
            foreach (var error in result.Errors) messages.WriteLine($"creakhouse: {error.Message}");
            return 2;
        }
        // Invoke runs the action set above and hands back its number as the exit code; for --help
        // the library's own action runs instead.
        return result.Invoke();
    }

    private static int Refuse(TextWriter messages, string problem)
    {
        messages.WriteLine($"creakhouse: {problem}");
        return 2;
    }

    /// <summary>
    /// Returns 0 when WritePng gives null, its sign of success; otherwise prints the error it gave
    /// and returns 1, keeping 2 for a wrong command line.
    /// </summary>
    private static int WriteIcon(string path, TextWriter messages)
    {
        if (Creakhouse.Engine.Raylib.Hosting.IconPictures.WritePng(Creakhouse.Game.Scenes.Menus.GameIcon.Draw(256), path) is not { } error) return 0;
        messages.WriteLine($"creakhouse: {error}");
        return 1;
    }
}
