namespace Creakhouse.Engine.Core;

/// <summary>
/// Game time. The host hands each frame its duration; the engine clamps it, scales it and counts the
/// fixed physics ticks. During fixed ticks <see cref="DeltaTime"/> is the fixed step.
/// </summary>
public sealed class Clock
{
    public const float MaxFrameDuration = 1f / 3f;
    public const float DefaultFixedStep = 0.02f;

    private double _time;
    private double _unscaledTime;
    private double _fixedAccumulator;
    private float _timeScale = 1f;

    /// <summary>Scaled game time in seconds at the start of the current frame.</summary>
    public float Time => (float)_time;
    public double TimeAsDouble => _time;
    public float UnscaledTime => (float)_unscaledTime;

    /// <summary>Scaled duration of this frame (the fixed step while a fixed tick runs).</summary>
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float FixedDeltaTime { get; set; } = DefaultFixedStep;
    public int FrameCount { get; private set; }
    public bool InFixedTick { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    private float _frameDelta;

    internal void BeginFrame(float hostDuration)
    {
        if (!float.IsFinite(hostDuration) || hostDuration < 0f) hostDuration = 0f;
        var unscaled = Math.Min(hostDuration, MaxFrameDuration);
        FrameCount++;
        _unscaledTime += unscaled;
        UnscaledDeltaTime = unscaled;
        _frameDelta = unscaled * _timeScale;
        _time += _frameDelta;
        DeltaTime = _frameDelta;
        _fixedAccumulator += _frameDelta;
    }

    /// <summary>How many fixed ticks this frame owes; consumes them from the accumulator.</summary>
    internal int TakeFixedTicks()
    {
        var step = (double)FixedDeltaTime;
        if (step <= 0) return 0;
        // A small tolerance so that 0.02 + 0.02 + … lands on whole ticks despite rounding.
        var n = (int)Math.Floor((_fixedAccumulator + 1e-7) / step);
        if (n <= 0) return 0;
        _fixedAccumulator -= n * step;
        if (_fixedAccumulator < 0) _fixedAccumulator = 0;
        return n;
    }

    /// <summary>Everything the clock holds, so that a replayed run starts at the very time the run did.</summary>
    internal ClockState Save() => new(_time, _unscaledTime, _fixedAccumulator, _timeScale, FixedDeltaTime, FrameCount,
        DeltaTime, UnscaledDeltaTime, _frameDelta);

    internal void Restore(ClockState s)
    {
        _time = s.Time;
        _unscaledTime = s.UnscaledTime;
        _fixedAccumulator = s.FixedAccumulator;
        _timeScale = s.TimeScale;
        FixedDeltaTime = s.FixedDeltaTime;
        FrameCount = s.FrameCount;
        DeltaTime = s.DeltaTime;
        UnscaledDeltaTime = s.UnscaledDeltaTime;
        _frameDelta = s.FrameDelta;
        InFixedTick = false;
    }

    internal void EnterFixed() { InFixedTick = true; DeltaTime = FixedDeltaTime; }
    internal void LeaveFixed() { InFixedTick = false; DeltaTime = _frameDelta; }
}
