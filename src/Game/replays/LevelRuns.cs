using Creakhouse.Engine.Replays;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Replays;

/// <summary>
/// Keeps every level run as a replay: a run begins when a level is about to be built and ends when the next
/// scene is (the finish, the bad end, the main menu, the level again) or the game closes. Scripted runs are kept
/// the same way, unless the script did what no player can (a teleport, a field set), which no replay could play.
/// Nothing here changes the game: what it reads at the start and the end it only reads.
/// </summary>
public static class LevelRuns
{
    private sealed record Opening(List<KeyValuePair<string, string>> Shared, string Progress, string Language, int Mode);

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Runtime, Opening> Openings = new();

    internal static void Attach(Runtime runtime) => runtime.SceneBuilding += name => SceneBuilding(runtime, name);

    /// <summary>The game is closing: a run still going on is kept as closed.</summary>
    public static void SessionEnds(Runtime runtime) => End(runtime, RunOutcome.Closed, "");

    private static void SceneBuilding(Runtime runtime, string next)
    {
        if (runtime.Playback == null) End(runtime, OutcomeOf(runtime.Scene.Name, next), next);
        // The bad end tells the capture that led to it.
        if (next != "badend") ChaseWitness.LevelStarts(next);
        if (runtime.Playback == null && BuildList.IsLevel(next) && DesktopSettings.RecordReplays) Begin(runtime, next);
    }

    private static void Begin(Runtime runtime, string level)
    {
        Openings.AddOrUpdate(runtime, new Opening(SharedState.Capture(), ProgressFile.ReadText(runtime), MenuTexts.CurrentLanguage(), VariblesGlobal.GameMode));
        runtime.Recording.Begin(level);
    }

    private static void End(Runtime runtime, RunOutcome outcome, string next)
    {
        if (runtime.Recording.Finish() is not { } run || !Openings.TryGetValue(runtime, out var opening)) return;
        Openings.Remove(runtime);
        if (run.SteeredBy != null)
        {
            runtime.Log.Info($"the run of '{run.Start.Scene}' was steered by a script ('{run.SteeredBy}'); it is not kept as a replay");
            return;
        }
        if (run.FrameCount == 0) return;
        // The date is for the replay list to show; nothing of the game's play reads it.
#pragma warning disable RS0030
        var ended = DateTime.UtcNow;
#pragma warning restore RS0030
        var summary = new RunSummary
        {
            Date = ended, Scene = run.Start.Scene, GameMode = opening.Mode, Outcome = outcome, Seconds = run.Duration,
            Captures = VariblesGlobal.Death, Capture = ChaseWitness.LastCapture,
        };
        var sections = new Dictionary<string, IReadOnlyList<KeyValuePair<string, string>>>
        {
            [RunSections.Start] = opening.Shared,
            [RunSections.End] = SharedState.Capture(),
            [RunSections.Run] =
            [
                new(RunSections.Language, opening.Language),
                new(RunSections.ProgressAtStart, opening.Progress),
                new(RunSections.ProgressAtEnd, ProgressFile.ReadText(runtime)),
                new(RunSections.EndScene, next),
            ],
            [RunSections.Summary] = summary.ToPairs(),
        };
        try
        {
            var bytes = ReplayFormat.Write(ReplayFile.From(run, runtime.App.Version, sections));
            ReplayFolder.Keep(runtime, bytes, ended, run.Start.Scene);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Warning($"the replay of this run could not be kept: {ex.Message}");
        }
    }

    private static RunOutcome OutcomeOf(string level, string next) => next switch
    {
        "final" or "final2" => RunOutcome.Escaped,
        "badend" => RunOutcome.Caught,
        _ when BuildList.IsMenuScene(next) => RunOutcome.LeftToMenu,
        _ when next == level => RunOutcome.Restarted,
        _ => RunOutcome.Ended,
    };
}
