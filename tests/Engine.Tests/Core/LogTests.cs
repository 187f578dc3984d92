/*
 * Pins how a Log folds repeated warnings and errors, by comparing the lines its Line event
 * delivers. The first occurrence is written at once, equal ones after it are only counted, and
 * FlushRepeats writes the count. The table of cases calls FlushRepeats itself, while the last test
 * runs a whole Runtime, whose frames bring the summaries out as time passes.
 */
namespace Creakhouse.Engine.Tests.Core;

/// <summary>A fault of every frame reads as one line and a count in the log, while distinct lines all stay.</summary>
public sealed class LogTests
{
    /// <summary>
    /// The listener is attached before anything is written, and the level becomes part of each
    /// line, so equal words at different levels stay distinguishable.
    /// </summary>
    private static (Log Log, List<string> Lines) Listening()
    {
        var log = new Log { EchoToConsole = false };
        var lines = new List<string>();
        log.Line += (level, message) => lines.Add($"{level}: {message}");
        return (log, lines);
    }

    /// <summary>
    /// Each row holds a description for the failure message, the writes, and the exact lines
    /// expected. A summary leaves out occurrences already reported: 60 errors give one line and "59
    /// more times", and three errors after a summary give 3, not 2. Once flushes have found nothing
    /// to count, the same message is written in full again.
    /// </summary>
    public static TheoryData<string, Action<Log>, string[]> Cases() => new()
    {
        {
            "the same error sixty times, then a summary",
            log => { for (var i = 0; i < 60; i++) log.Error("door failed"); log.FlushRepeats(); },
            ["Error: door failed", "Error: door failed (59 more times)"]
        },
        {
            "an error that came once needs no summary",
            log => { log.Error("door failed"); log.FlushRepeats(); },
            ["Error: door failed"]
        },
        {
            "one repeat is one more time",
            log => { log.Warning("slow"); log.Warning("slow"); log.FlushRepeats(); },
            ["Warning: slow", "Warning: slow (1 more time)"]
        },
        {
            "two faults taking turns are each counted",
            log => { for (var i = 0; i < 3; i++) { log.Error("a"); log.Error("b"); } log.FlushRepeats(); },
            ["Error: a", "Error: b", "Error: a (2 more times)", "Error: b (2 more times)"]
        },
        {
            "the same words as a warning and as an error are two lines",
            log => { log.Warning("x"); log.Error("x"); },
            ["Warning: x", "Error: x"]
        },
        {
            "info lines stay one by one",
            log => { log.Info("Showing Ad: "); log.Info("Showing Ad: "); log.FlushRepeats(); },
            ["Info: Showing Ad: ", "Info: Showing Ad: "]
        },
        {
            "a fault that stopped and came back is written afresh",
            log => { log.Error("x"); log.FlushRepeats(); log.FlushRepeats(); log.Error("x"); },
            ["Error: x", "Error: x"]
        },
        {
            "a fault that goes on gets a summary each time",
            log => { log.Error("x"); log.Error("x"); log.FlushRepeats(); log.Error("x"); log.Error("x"); log.Error("x"); log.FlushRepeats(); },
            ["Error: x", "Error: x (1 more time)", "Error: x (3 more times)"]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Repeated_lines_are_counted(string what, Action<Log> write, string[] expected)
    {
        var (log, lines) = Listening();
        write(log);
        Assert.True(expected.SequenceEqual(lines), $"{what}: {string.Join(" | ", lines)}");
    }

    [Fact]
    public void A_behaviour_that_throws_every_frame_fills_the_log_with_a_line_every_few_seconds_not_every_frame()
    {
        var rt = new Runtime(new RuntimeOptions { Seed = 1 });
        rt.Log.EchoToConsole = false;
        rt.LoadSceneNow("faulty", s => s.CreateObject("Clock").Add(new Probe { OnTick = _ => throw new InvalidOperationException("stopped") }));
        var errors = new List<string>();
        // Attached after loading without missing anything, because the exception comes from the
        // tick and the first tick runs in the loop below.
        rt.Log.Line += (level, message) => { if (level == LogLevel.Error) errors.Add(message); };

        for (var i = 0; i < 60 * 12; i++) rt.Frame(1f / 60f); // 12 s: a line at the start, then one every 5 s

        Assert.Equal(3, errors.Count); // at 0 s, and the counts at 5 s and 10 s
        Assert.Contains("stopped", errors[0]);
        Assert.Contains(errors, e => e.EndsWith("more times)", StringComparison.Ordinal));
    }
}
