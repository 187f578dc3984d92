namespace Creakhouse.Game.Replays;

/// <summary>The texts of the replays and of the story of a capture.</summary>
public enum ReplayText
{
    CaughtByGranny, CaughtByGrandpa, CaughtByDog, SeenFrom, SeenAt, BroughtBy, NoiseBarrel, NoiseCrate, NoiseWall,
    NoiseCabinet, NoiseCamera, NoiseOther, ChaseLasted,
    Replays, NoReplays, RecordingOff, Escaped, Caught, LeftToMenu, Restarted, Closed, Ended, Captures, RecordReplays,
    Replay, EndOfReplay, ViewerHelp, Drifted, CannotPlay, Damaged, OtherVersion, TooLarge, Unreadable, NotAReplay,
}
