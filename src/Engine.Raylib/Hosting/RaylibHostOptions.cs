namespace Creakhouse.Engine.Raylib.Hosting;

/// <summary>How the window host runs: window size, how many frames, a screenshot, the render bench, full screen, vsync.</summary>
public sealed record RaylibHostOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    /// <summary>Frames to run before exiting; 0 runs until the window is closed or the game quits.</summary>
    public int Frames { get; init; }
    /// <summary>After the last frame, write the screen to this PNG file and exit.</summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>Measure the renderer (2,000 boxes and 8 lights against an empty frame), print the figures and exit.</summary>
    public bool BenchRender { get; init; }
    /// <summary>With the render bench: a scene of the game measured as well, 20 s after its start.</summary>
    public string? BenchScene { get; init; }
    public bool FullScreen { get; init; }
    public bool VSync { get; init; } = true;
    /// <summary>The window's icon in several sizes (none keeps the system's default).</summary>
    public IReadOnlyList<Creakhouse.Engine.Hosting.IconImage> Icons { get; init; } = [];
    /// <summary>The speed a replay starts at (×0.5, ×1 or ×4; the viewer changes it with 1, 2 and 3).</summary>
    public float? ReplaySpeed { get; init; }
    /// <summary>
    /// Work done on another thread while the window opens (building the first scene): its exit code, 0 to go on.
    /// It is finished before the sound starts and the first frame is drawn; nothing else uses the runtime meanwhile.
    /// </summary>
    public Func<int>? WhileOpening { get; init; }
    /// <summary>Where messages for the player go (standard error by default; tests capture it).</summary>
    public TextWriter? Messages { get; init; }
}
