namespace Creakhouse.Engine.Replays;

public enum PlaybackState
{
    /// <summary>Made, not begun: the host begins it between two frames.</summary>
    Waiting,
    Playing,
    /// <summary>Every frame played.</summary>
    Ended,
    /// <summary>Stopped because the game no longer does what the run did.</summary>
    Drifted,
    /// <summary>The viewer left before the end.</summary>
    Left,
}
