namespace Creakhouse.Engine.Core;

/// <summary>How a runtime starts: seed, data folder, language and the screen size.</summary>
public sealed record RuntimeOptions
{
    public int? Seed { get; init; }
    public string? DataDir { get; init; }
    public string? Language { get; init; }
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
    /// <summary>Write the log to a file in the data folder.</summary>
    public bool LogToFile { get; init; }
}
