namespace Creakhouse.Engine.Replays;

/// <summary>Why a replay file cannot be played.</summary>
public enum ReplayProblem
{
    /// <summary>It could not be read from disk at all.</summary>
    Unreadable,
    /// <summary>It is not a replay of this game (another kind of file, or noise).</summary>
    NotAReplay,
    /// <summary>A replay of this game, written in a layout this version does not read.</summary>
    OtherFormat,
    /// <summary>Made by another version of the game, whose runs this one would not play the same.</summary>
    OtherVersion,
    /// <summary>Larger than any run the game records.</summary>
    TooLarge,
    /// <summary>Cut short or changed since it was written.</summary>
    Damaged,
    /// <summary>Read well, but its run does not play the same any more (it drifted from what was recorded).</summary>
    Drifted,
}
