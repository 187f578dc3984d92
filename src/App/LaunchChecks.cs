namespace Creakhouse.App;

/// <summary>The values of a run checked once, before either host starts, so the window and headless agree.</summary>
public static class LaunchChecks
{
    /// <summary>The largest window or virtual screen side the game opens (a larger one fails in the display server).</summary>
    public const int MaxScreenSide = 16384;

    /// <summary>Why the options cannot run (one line), or null.</summary>
    public static string? Problem(LaunchOptions o)
    {
        if (o.FrameDuration is { } dt && !(dt > 0 && dt <= 1))
            return $"--dt must be a frame duration in seconds above 0 and at most 1, not {dt}";
        if (o.Frames is < 0) return $"--frames must be 0 or more, not {o.Frames}";
        if (o.Screenshot != null && o.Script == null && o.Frames == 0)
            return "--screenshot needs --frames of at least 1 (the frame it shows)";
        if (o.Replay != null && (o.Script != null || o.Scene != null || o.Seed != null))
            return "--replay plays a recorded run as it was: it takes no --script, --scene or --seed";
        if (o.Speed is { } speed && Array.IndexOf(Creakhouse.Engine.Replays.ReplayPlayback.Speeds, speed) < 0)
            return $"--speed must be 0.5, 1 or 4, not {speed}";
        if (o.Speed != null && o.Replay == null) return "--speed sets the speed of a replay: it needs --replay";
        if (o.Width is < 1 or > MaxScreenSide) return $"--width must be from 1 to {MaxScreenSide} pixels, not {o.Width}";
        if (o.Height is < 1 or > MaxScreenSide) return $"--height must be from 1 to {MaxScreenSide} pixels, not {o.Height}";
        return null;
    }

    /// <summary>
    /// The language as the game names it (any letter case is taken), or English with a warning line for
    /// one the game does not have; null when no language was asked for.
    /// </summary>
    public static string? Language(string? asked, out string? warning)
    {
        warning = null;
        if (asked == null) return null;
        foreach (var name in TextTableLanguages.Names)
            if (string.Equals(name, asked, StringComparison.OrdinalIgnoreCase)) return name;
        warning = $"the game has no language '{asked}'; the texts are in English (it has {string.Join(", ", TextTableLanguages.Names)})";
        return "English";
    }
}
