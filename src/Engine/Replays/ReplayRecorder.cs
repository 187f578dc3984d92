namespace Creakhouse.Engine.Replays;

/// <summary>
/// Keeps the input of a run frame by frame while the game plays it: the game says when a run begins and ends,
/// the runtime hands every frame's input here before the frame acts on it. Recording only reads: it draws no
/// random number and changes nothing the game sees. Its buffer is made once and reused, so a recorded frame
/// allocates nothing (the buffer doubles on the rare frame that fills it).
/// </summary>
public sealed class ReplayRecorder
{
    /// <summary>Room for about five minutes of busy frames before the buffer first grows.</summary>
    public const int StartCapacity = 128 * 1024;

    private readonly Runtime _runtime;
    private readonly ReplayBytes _frames = new(StartCapacity);
    private readonly InputFrameWriter _writer = new();

    internal ReplayRecorder(Runtime runtime) => _runtime = runtime;

    public bool IsRecording { get; private set; }

    /// <summary>The engine's state when the run began.</summary>
    public RunStart? Start { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>Seconds of play recorded (each frame's time as the clock took it, unscaled).</summary>
    public double Duration { get; private set; }

    /// <summary>What a script did beyond the player's input during the run (a teleport, a state set), or null.</summary>
    public string? SteeredBy { get; private set; }

    /// <summary>Starts a run at the level <paramref name="scene"/>, about to be built.</summary>
    public void Begin(string scene)
    {
        Start = RunStart.Take(_runtime, scene);
        _frames.Clear();
        _writer.Reset();
        FrameCount = 0;
        Duration = 0;
        SteeredBy = null;
        IsRecording = true;
    }

    /// <summary>Ends the run: its frames (compressed later by the file), or null when nothing was recording.</summary>
    public RecordedRun? Finish()
    {
        if (!IsRecording || Start == null) return null;
        IsRecording = false;
        return new RecordedRun(Start, _frames.ToArray(), FrameCount, Duration, _runtime.Random.Draws, SteeredBy);
    }

    /// <summary>Drops the run being recorded.</summary>
    public void Cancel() => IsRecording = false;

    /// <summary>A script did something no player can (a teleport, a field set, a method called): the run cannot be played back.</summary>
    public void Steered(string what)
    {
        if (IsRecording) SteeredBy ??= what;
    }

    /// <summary>A button pressed by name between frames (a script's <c>click</c>); a press inside a frame is the game's own.</summary>
    internal void Clicked(string widget)
    {
        if (IsRecording && !_runtime.InFrame) _writer.Click(widget);
    }

    /// <summary>The frame's input as it stands before the frame acts on it (called by the runtime).</summary>
    internal void Frame(float duration)
    {
        if (!IsRecording) return;
        (long, uint)? check = FrameCount % ReplayCheck.Every == 0 ? ReplayCheck.Take(_runtime) : null;
        _writer.Write(_frames, duration, _runtime.Input, _runtime.Screen, check);
        FrameCount++;
        Duration += float.IsFinite(duration) ? Math.Clamp(duration, 0f, Clock.MaxFrameDuration) : 0f;
    }
}
