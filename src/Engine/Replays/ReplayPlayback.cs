namespace Creakhouse.Engine.Replays;

/// <summary>
/// Plays a recorded run back through the engine's own input path: the engine is put where it stood when the run
/// began, the level is built, and every frame gets the input it had, then runs as it ran. Nothing else reaches
/// the game: no script, no command, only the frames' input and the buttons a script pressed by name. Every check
/// the recording made is compared on the way; the first that fails stops the playback as drifted.
/// </summary>
public sealed class ReplayPlayback
{
    /// <summary>The speeds a viewer can choose.</summary>
    public static readonly float[] Speeds = [0.5f, 1f, 4f];

    /// <summary>The most frames one step of the host plays (a slow machine at ×4 lags instead of stalling).</summary>
    public const int MostFramesPerAdvance = 16;

    private readonly Runtime _runtime;
    private readonly InputFrameReader _frames = new();
    private int _position;
    private double _owed;
    private bool _closed;

    public ReplayPlayback(Runtime runtime, ReplayFile file)
    {
        _runtime = runtime;
        File = file;
    }

    public ReplayFile File { get; }
    public PlaybackState State { get; private set; }

    /// <summary>Frames played so far.</summary>
    public int Frame { get; private set; }
    public int FrameCount => File.FrameCount;

    /// <summary>Seconds of the run played so far.</summary>
    public double Played { get; private set; }

    public float Speed { get; set; } = 1f;
    public bool Paused { get; set; }

    /// <summary>Why the playback drifted, in plain words.</summary>
    public string? Problem { get; private set; }

    /// <summary>The words the viewer sees, in the viewer's language.</summary>
    public ReplayCaptions Captions { get; init; } = new();

    /// <summary>The game puts back its own state of the run's start here, before the engine's and the level's build.</summary>
    public Action<ReplayPlayback>? Starting { get; init; }

    /// <summary>After the last frame: the game compares the end with the run's and gives the difference, or null.</summary>
    public Func<ReplayPlayback, string?>? Ending { get; init; }

    /// <summary>When the viewer is done with it (after its end, or on leaving): the game takes back its own state.</summary>
    public Action<ReplayPlayback>? Closed { get; init; }

    public bool IsOver => State is PlaybackState.Ended or PlaybackState.Drifted or PlaybackState.Left;

    /// <summary>Puts the engine and the game where the run began and builds its level; call between frames.</summary>
    public void Begin()
    {
        if (State != PlaybackState.Waiting) return;
        _runtime.Playback ??= this;
        _frames.Reset();
        _position = 0;
        State = PlaybackState.Playing;
        // The run's state goes back at the very point it was taken: the scene before is gone, the level not yet built.
        void AtBuild(string _)
        {
            _runtime.SceneBuilding -= AtBuild;
            Starting?.Invoke(this);
            File.Start.Apply(_runtime);
        }
        _runtime.SceneBuilding += AtBuild;
        if (_runtime.LoadSceneNow(File.Start.Scene)) return;
        _runtime.SceneBuilding -= AtBuild;
        Drift($"the game has no scene '{File.Start.Scene}'");
    }

    /// <summary>Plays the next frame; false when there is none to play (ended, drifted or left).</summary>
    public bool Step()
    {
        if (State != PlaybackState.Playing) return false;
        if (Frame >= FrameCount)
        {
            End();
            return false;
        }
        var r = new ReplayReader(File.Frames.AsSpan(_position));
        _frames.Read(ref r, _runtime.Input, _runtime.Screen);
        _position += r.Position;

        foreach (var name in _frames.Clicks)
        {
            var widget = _runtime.Scene.Find(name);
            if (widget == null || !_runtime.Ui.Click(widget))
            {
                Drift($"the button '{name}' that the run pressed is not there at {Played:0.0} s");
                return false;
            }
        }
        if (_frames.Check is { } expected && ReplayCheck.Take(_runtime) is var actual && actual != expected)
        {
            var what = actual.Draws != expected.Draws
                ? $"{actual.Draws} random draws where the run had {expected.Draws}"
                : "the view or the scene's objects differ";
            Drift($"the game no longer does what the run did, {Played:0.0} s in ({what})");
            return false;
        }
        _runtime.Frame(_frames.FrameTime);
        Played += Math.Clamp(_frames.FrameTime, 0f, Clock.MaxFrameDuration);
        Frame++;
        if (Frame >= FrameCount) End();
        return true;
    }

    /// <summary>
    /// One frame for a host that nobody watches the replay in (headless, or a script's window): it begins, plays
    /// frame for frame to its end, then hands the game back.
    /// </summary>
    public void StepUnwatched()
    {
        if (State == PlaybackState.Waiting) Begin();
        if (!Step()) Close();
    }

    /// <summary>Plays every frame left (headless).</summary>
    public void PlayToEnd()
    {
        while (Step()) { }
    }

    /// <summary>
    /// Plays as many frames as <paramref name="seconds"/> of the viewer's time cover at the chosen speed, none
    /// while paused. With <paramref name="keepLast"/> the run's last frame, which leaves the level, is not played:
    /// the viewer stays with the level's last picture.
    /// </summary>
    public int Advance(double seconds, bool keepLast = false)
    {
        if (State != PlaybackState.Playing || Paused || !(seconds > 0)) return 0;
        _owed = Math.Min(_owed + seconds * Speed, 1.0);
        var played = 0;
        while (_owed > 0 && played < MostFramesPerAdvance && State == PlaybackState.Playing)
        {
            if (keepLast && Frame >= FrameCount - 1) break;
            var before = Played;
            if (!Step()) break;
            _owed -= Math.Max(Played - before, 1e-4);
            played++;
        }
        return played;
    }

    /// <summary>One frame while paused (the viewer steps through a moment).</summary>
    public bool StepOne(bool keepLast = false) => !(keepLast && Frame >= FrameCount - 1) && Step();

    /// <summary>The viewer leaves before the end.</summary>
    public void Leave()
    {
        if (!IsOver) State = PlaybackState.Left;
    }

    /// <summary>The viewer is done: the game gets its own state back (once).</summary>
    public void Close()
    {
        if (!IsOver) State = PlaybackState.Left;
        if (_runtime.Playback == this) _runtime.Playback = null;
        if (_closed) return;
        _closed = true;
        Closed?.Invoke(this);
    }

    private void End()
    {
        if (State != PlaybackState.Playing) return;
        State = PlaybackState.Ended;
        if (Ending?.Invoke(this) is { } difference) Drift(difference);
    }

    private void Drift(string why)
    {
        State = PlaybackState.Drifted;
        Problem = why;
        _runtime.Log.Warning($"replay stopped: {why}");
    }
}
