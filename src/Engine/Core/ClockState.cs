namespace Creakhouse.Engine.Core;

/// <summary>The clock's whole state at one moment (a replay starts its run from it).</summary>
public readonly record struct ClockState(
    double Time, double UnscaledTime, double FixedAccumulator, float TimeScale, float FixedDeltaTime, int FrameCount,
    float DeltaTime, float UnscaledDeltaTime, float FrameDelta);
