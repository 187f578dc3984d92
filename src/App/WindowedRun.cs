/*
 * Reads its own small set of options by hand, builds a runtime from them and runs it in a window.
 * Options are taken from left to right, and a repeated one overwrites the earlier value. The first
 * bad option throws an ArgumentException that is caught inside the loop, which prints it and
 * returns 2 before any runtime exists.
 */
using System.Globalization;
using Creakhouse.Engine;
using Creakhouse.Engine.Raylib;
using Creakhouse.Game;

namespace Creakhouse.App;

/// <summary>
/// Runs the game in a window from a few options (--scene --width --height --frames --screenshot
/// --bench-render --seed --lang --data-dir --fullscreen --no-vsync). Exit codes: 0 done, 1 failed, 2 bad options or no display.
/// </summary>
internal static class WindowedRun
{
    public static int Run(string[] args)
    {
        string? scene = null, screenshot = null, lang = null, dataDir = null;
        int width = 1280, height = 720, frames = 0;
        int? seed = null;
        bool bench = false, fullScreen = false, vsync = true;
        for (var i = 0; i < args.Length; i++)
        {
            var a = args[i];
            // Moves the loop's own index on, so the value is not read again as an option: for
            // --width 800 at index 0 it returns item 1, and the loop goes on at 2.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{a} needs a value");
            // Negative numbers and those too large for an int are refused along with text.
            int NextInt() => int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) && v >= 0
                ? v : throw new ArgumentException($"{a} needs a whole number of at least 0");
            try
            {
                switch (a)
                {
                    case "--scene": scene = Next(); break;
                    // A size of 0 passes NextInt and is raised to 1 here.
                    case "--width": width = Math.Max(1, NextInt()); break;
                    case "--height": height = Math.Max(1, NextInt()); break;
                    case "--frames": frames = NextInt(); break;
                    case "--screenshot": screenshot = Next(); break;
                    case "--bench-render": bench = true; break;
                    case "--seed": seed = NextInt(); break;
                    case "--lang": lang = Next(); break;
                    case "--data-dir": dataDir = Next(); break;
                    case "--fullscreen": fullScreen = true; break;
                    case "--no-vsync": vsync = false; break;
                    default: throw new ArgumentException($"unknown option '{a}'");
                }
            }
            catch (ArgumentException ex)
            {
                Console.Error.WriteLine($"Creakhouse: {ex.Message}");
                return 2;
            }
        }
        // A screenshot without a frame count, or with 0, gets one frame.
        if (screenshot != null && frames == 0) frames = 1;

        var runtime = GameSetup.CreateRuntime(new RuntimeOptions
        {
            Seed = seed, DataDir = dataDir, Language = lang, ScreenWidth = width, ScreenHeight = height,
        });
        if (!bench)
        {
            var name = scene ?? runtime.Scenes.NameAt(0);
            // The null test comes first, so LoadSceneNow is not called when there is neither
            // --scene nor a first scene to name.
            if (name == null || !runtime.LoadSceneNow(name))
            {
                Console.Error.WriteLine($"Creakhouse: there is no scene '{name}'");
                return 2;
            }
        }
        return RaylibHost.Run(runtime, new RaylibHostOptions
        {
            Width = width, Height = height, Frames = frames, ScreenshotPath = screenshot, BenchRender = bench,
            FullScreen = fullScreen, VSync = vsync,
        });
    }
}
