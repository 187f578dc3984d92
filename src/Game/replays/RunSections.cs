namespace Creakhouse.Game.Replays;

/// <summary>The names of the game's sections in a replay file and of the values in them.</summary>
internal static class RunSections
{
    /// <summary>The shared state when the run began, and when it ended.</summary>
    public const string Start = "start";
    public const string End = "end";
    /// <summary>The run's language, the progress file at its start and end, and the scene it went to.</summary>
    public const string Run = "run";
    public const string Summary = "summary";

    public const string Language = "language";
    public const string ProgressAtStart = "progress.start";
    public const string ProgressAtEnd = "progress.end";
    /// <summary>The scene the run left the level for ("" when the game closed during it).</summary>
    public const string EndScene = "endScene";
}
