namespace Creakhouse.Engine.Replays;

/// <summary>
/// A recorded run as it lies on disk: the game's version, the engine's state at the start, the frames of input,
/// and the game's own sections (its shared state at the start and at the end, what the replay list shows), each
/// a list of named texts that the engine keeps without reading them.
/// </summary>
public sealed class ReplayFile
{
    public required string GameVersion { get; init; }
    public required RunStart Start { get; init; }

    /// <summary>The frames as <see cref="InputFrameWriter"/> wrote them (not compressed).</summary>
    public required byte[] Frames { get; init; }
    public required int FrameCount { get; init; }
    public required double Duration { get; init; }
    public required long EndDraws { get; init; }

    public IReadOnlyDictionary<string, IReadOnlyList<KeyValuePair<string, string>>> Sections { get; init; } =
        new Dictionary<string, IReadOnlyList<KeyValuePair<string, string>>>();

    public IReadOnlyList<KeyValuePair<string, string>> Section(string name) =>
        Sections.TryGetValue(name, out var s) ? s : [];

    /// <summary>The value under <paramref name="key"/> in a section, or null.</summary>
    public string? Value(string section, string key)
    {
        foreach (var (k, v) in Section(section))
            if (k == key) return v;
        return null;
    }

    public static ReplayFile From(RecordedRun run, string gameVersion,
        IReadOnlyDictionary<string, IReadOnlyList<KeyValuePair<string, string>>> sections) => new()
        {
            GameVersion = gameVersion, Start = run.Start, Frames = run.Frames, FrameCount = run.FrameCount,
            Duration = run.Duration, EndDraws = run.EndDraws, Sections = sections,
        };
}
