namespace Creakhouse.Engine.Replays;

/// <summary>The viewer's words, in the viewer's language (the game gives them; the engine only shows them).</summary>
public sealed record ReplayCaptions
{
    public string Title { get; init; } = "REPLAY";
    public string Paused { get; init; } = "PAUSED";
    public string Back { get; init; } = "BACK";
    public string Help { get; init; } = "";
    public string EndTitle { get; init; } = "END OF THE REPLAY";
    /// <summary>How the run ended, told under the end title.</summary>
    public string EndText { get; init; } = "";
    /// <summary>Said when the playback stopped because the game no longer plays the run the same.</summary>
    public string Drifted { get; init; } = "";
}
