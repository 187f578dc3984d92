namespace Creakhouse.Engine.Replays;

/// <summary>A run the recorder has finished: its start, its frames as written, and where the generator ended.</summary>
public sealed record RecordedRun(RunStart Start, byte[] Frames, int FrameCount, double Duration, long EndDraws, string? SteeredBy);
