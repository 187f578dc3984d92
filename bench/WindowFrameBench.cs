using BenchmarkDotNet.Attributes;
using Creakhouse.Game;
using RL = Raylib_cs.Raylib;

namespace Creakhouse.Bench;

/// <summary>
/// A whole frame in the window, as the player's machine runs it: the game's frame, the 3D view and the interface
/// drawn, the buffers swapped (vsync off), in chapter 1 and chapter 2 forty seconds in (the yard well past its fly-over) and in the main menu, with the 3D view at full size and at half. What it shows is
/// the memory a drawn frame takes (the goal is none); its time depends on the renderer (under Xvfb, Mesa's
/// software one: `--bench-render` measures that against an empty frame). It needs a display: without one
/// <see cref="Program"/> leaves it out and says so.
/// </summary>
[MemoryDiagnoser]
[NeedsDisplay]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "BenchmarkDotNet closes the window in the global clean-up")]
public class WindowFrameBench
{
    private Runtime _runtime = null!;
    private NativeWindow? _window;
    private RenderSession? _session;

    [Params("game", "game2", "main")]
    public string Scene { get; set; } = "game";

    /// <summary>The 3D view's size: full, and the smaller picture stretched over the window.</summary>
    [Params(1f, 0.5f)]
    public float RenderScale { get; set; } = 1f;

    [GlobalSetup]
    public void Setup()
    {
        var dir = Path.Combine(Path.GetTempPath(), "creakhouse-bench-window");
        Directory.CreateDirectory(dir);
        _runtime = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = dir, Language = "English" });
        _runtime.Log.EchoToConsole = false;
        _window = NativeWindow.Open(new RaylibHostOptions { VSync = false, BenchRender = true }, Console.Error)
                  ?? throw new InvalidOperationException("no window could be opened");
        _session = new RenderSession(_runtime.Log);
        _runtime.Screen.RenderScale = RenderScale;
        VariblesGlobal.GameMode = 1;
        _runtime.LoadSceneNow(Scene);
        // Past the opening and into steady state, every frame drawn (fonts and layouts made, uploads done; in the
        // yard the first captions and the dog's first bark come in the half minute after its fly-over).
        for (var i = 0; i < 60 * 40; i++) Frame();
    }

    [Benchmark]
    public void Frame()
    {
        _runtime.Screen.Width = RL.GetScreenWidth();
        _runtime.Screen.Height = RL.GetScreenHeight();
        _runtime.Frame(1 / 60f);
        RL.BeginDrawing();
        _session!.Draw(_runtime);
        RL.EndDrawing();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _session?.Dispose();
        _session = null;
        _window?.Dispose();
        _window = null;
    }
}

/// <summary>A benchmark that opens a window: left out where there is no display.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NeedsDisplayAttribute : Attribute;
