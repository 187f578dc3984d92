/*
 * Carries the parsed options from CommandLine through LaunchChecks to the launchers; null means
 * the option was not given, which leaves the default to the code that reads it.
 */
namespace Creakhouse.App;

/// <summary>Everything the command line decides about a run.</summary>
public sealed record LaunchOptions
{
    public bool Headless { get; init; }
    public string? Scene { get; init; }
    public int? Seed { get; init; }
    public string? Language { get; init; }
    public string? DataDir { get; init; }
    /// <summary>
    /// Null differs from 0: headless without a script runs one frame for null, none for 0.
    /// </summary>
    public int? Frames { get; init; }
    public float? FrameDuration { get; init; }
    public string? Script { get; init; }
    public string? Replay { get; init; }
    public float? Speed { get; init; }
    public string? DumpState { get; init; }
    public bool Trace { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public string? Screenshot { get; init; }
    public bool BenchRender { get; init; }
    public bool FullScreen { get; init; }
}
