/*
 * Pins the exact text under a run in the replay list. Each case builds a run summary from an
 * outcome, a number of captures and an optional capture story, and compares the English words made
 * from it.
 */
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Replays;

namespace Creakhouse.Game.Tests.Replays;

/// <summary>What the replay list says under a run: the capture that ended it, or how often the player was caught on a run that went on.</summary>
public sealed class RunStoryTests : IDisposable
{
    /// <summary>
    /// The expected texts are English, and the language is static state, so it is set before each
    /// case and reset afterwards.
    /// </summary>
    public RunStoryTests() => VariblesGlobal.SelectLanguage = "English";

    public void Dispose() => GameStatics.Reset();

    /// <summary>
    /// The fractions show the rounding: 11.6 reads as "12 m" and 7.4 as "7 s".
    /// </summary>
    private static readonly CaptureStory Dog = new() { Who = PursuerKind.Dog, Scene = "game", SeenFrom = "kitchen", Distance = 11.6f, Seconds = 7.4f };

    /// <summary>
    /// A run that ended in a capture tells the story without a count; one that went on puts the
    /// count first, and zero captures with no story give an empty text.
    /// </summary>
    public static TheoryData<RunOutcome, int, bool, string> Cases() => new()
    {
        { RunOutcome.Caught, 1, true, "The dog caught you.\nFirst saw you from: Kitchen, 12 m away\nThe chase lasted 7 s" },
        { RunOutcome.Escaped, 2, true, "Captures: 2\nThe dog caught you.\nFirst saw you from: Kitchen, 12 m away\nThe chase lasted 7 s" },
        { RunOutcome.LeftToMenu, 3, false, "Captures: 3" },
        { RunOutcome.Escaped, 0, false, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_list_tells_the_capture_that_ended_the_run_or_how_often_the_player_was_caught(RunOutcome outcome, int captures, bool story, string says)
    {
        var run = new RunSummary
        {
            Date = new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc), Scene = "game", GameMode = 1, Outcome = outcome, Seconds = 100,
            Captures = captures, Capture = story ? Dog : null,
        };

        Assert.Equal(says, ReplayWords.Story(run));
    }
}
