using System.Globalization;
using Creakhouse.Engine.Replays;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Replays;

/// <summary>What the replay list, the viewer and the messages say of a run, in the language the menus use.</summary>
public static class ReplayWords
{
    public static string Outcome(RunOutcome outcome) => ReplayTexts.Get(outcome switch
    {
        RunOutcome.Escaped => ReplayText.Escaped,
        RunOutcome.Caught => ReplayText.Caught,
        RunOutcome.LeftToMenu => ReplayText.LeftToMenu,
        RunOutcome.Restarted => ReplayText.Restarted,
        RunOutcome.Closed => ReplayText.Closed,
        _ => ReplayText.Ended,
    });

    /// <summary>The game mode by the names the mode screen gives them.</summary>
    public static string Mode(int mode) => mode switch
    {
        0 => VariblesGlobalText.Text37,
        2 => VariblesGlobalText.Text39,
        3 => VariblesGlobalText.Text55,
        _ => VariblesGlobalText.Text38,
    };

    public static string Chapter(string scene) => MenuTexts.Get(scene switch
    {
        "game2" => MenuText.Chapter2,
        "game3" => MenuText.Chapter3,
        _ => MenuText.Chapter1,
    });

    /// <summary>"2025-03-12 21:04 · CHAPTER 1 · Classic · 3:10 · Escaped": one run of the list.</summary>
    public static string Line(RunSummary s) => string.Join("  ·  ",
        s.Date.ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture), Chapter(s.Scene), Mode(s.GameMode),
        ReplayViewer.Minutes(s.Seconds), Outcome(s.Outcome));

    /// <summary>
    /// How the capture that ended the run came about; for a run that went on after its captures, how often the
    /// player was caught and how the last one came about; "" for a run without one.
    /// </summary>
    public static string Story(RunSummary s)
    {
        var told = s.Capture?.Tell(MenuTexts.CurrentLanguage());
        if (s.Outcome == RunOutcome.Caught && told != null) return told;
        if (s.Captures == 0) return "";
        var count = string.Format(CultureInfo.InvariantCulture, ReplayTexts.Get(ReplayText.Captures), s.Captures);
        return told != null ? count + "\n" + told : count;
    }

    /// <summary>Why a replay cannot be played, in the player's words.</summary>
    public static string CannotPlay(ReplayFileException problem, string? version = null)
    {
        var why = problem.Problem switch
        {
            ReplayProblem.OtherVersion or ReplayProblem.OtherFormat =>
                string.Format(CultureInfo.InvariantCulture, ReplayTexts.Get(ReplayText.OtherVersion), version ?? "?"),
            ReplayProblem.TooLarge => ReplayTexts.Get(ReplayText.TooLarge),
            ReplayProblem.Unreadable => ReplayTexts.Get(ReplayText.Unreadable),
            ReplayProblem.NotAReplay => ReplayTexts.Get(ReplayText.NotAReplay),
            ReplayProblem.Drifted => ReplayTexts.Get(ReplayText.Drifted),
            _ => ReplayTexts.Get(ReplayText.Damaged),
        };
        return string.Format(CultureInfo.InvariantCulture, ReplayTexts.Get(ReplayText.CannotPlay), why);
    }

    /// <summary>The viewer's words for this run.</summary>
    public static ReplayCaptions Captions(RunSummary? s) => new()
    {
        Title = ReplayTexts.Get(ReplayText.Replay) + (s != null ? "  ·  " + Chapter(s.Scene) + "  ·  " + Mode(s.GameMode) : ""),
        Paused = MenuTexts.Get(MenuText.Paused),
        Back = MenuTexts.Get(MenuText.Back),
        Help = ReplayTexts.Get(ReplayText.ViewerHelp),
        EndTitle = ReplayTexts.Get(ReplayText.EndOfReplay),
        EndText = s == null ? "" : Outcome(s.Outcome) + (Story(s) is { Length: > 0 } story ? "\n\n" + story : ""),
        Drifted = ReplayTexts.Get(ReplayText.Drifted),
    };
}
