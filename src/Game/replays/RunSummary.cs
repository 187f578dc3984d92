using System.Globalization;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Replays;

/// <summary>What the replay list shows of a run: when, which chapter, which mode, how long, how it ended and, for a capture, how.</summary>
public sealed record RunSummary
{
    public required DateTime Date { get; init; }
    public required string Scene { get; init; }
    public required int GameMode { get; init; }
    public required RunOutcome Outcome { get; init; }
    public required double Seconds { get; init; }
    public int Captures { get; init; }
    /// <summary>The last capture of the run, if it had one.</summary>
    public CaptureStory? Capture { get; init; }

    public List<KeyValuePair<string, string>> ToPairs()
    {
        var inv = CultureInfo.InvariantCulture;
        var pairs = new List<KeyValuePair<string, string>>
        {
            new("date", Date.ToUniversalTime().ToString("O", inv)),
            new("scene", Scene),
            new("mode", GameMode.ToString(inv)),
            new("outcome", Outcome.ToString()),
            new("seconds", Seconds.ToString("0.00", inv)),
            new("captures", Captures.ToString(inv)),
        };
        if (Capture != null) pairs.AddRange(Capture.ToPairs("capture."));
        return pairs;
    }

    /// <summary>The summary of a file, or null when it does not read (the list then shows the file as damaged).</summary>
    public static RunSummary? From(Func<string, string?> value)
    {
        var inv = CultureInfo.InvariantCulture;
        if (!DateTime.TryParse(value("date"), inv, DateTimeStyles.RoundtripKind, out var date)) return null;
        if (!int.TryParse(value("mode"), NumberStyles.Integer, inv, out var mode)) return null;
        if (!Enum.TryParse<RunOutcome>(value("outcome"), out var outcome) || !Enum.IsDefined(outcome)) return null;
        if (!double.TryParse(value("seconds"), NumberStyles.Float, inv, out var seconds) || !double.IsFinite(seconds) || seconds < 0) return null;
        _ = int.TryParse(value("captures"), NumberStyles.Integer, inv, out var captures);
        return new RunSummary
        {
            Date = date, Scene = value("scene") ?? "", GameMode = mode, Outcome = outcome, Seconds = seconds,
            Captures = Math.Max(0, captures), Capture = CaptureStory.From(value, "capture."),
        };
    }
}
