/*
 * Drives a runtime with random input for a set time and records what happens. Play loads the
 * scene, then lets Act draw one action after another; the actions change the input state or queue
 * pointer events and step the host through Frame, which counts the time played. Handlers on the
 * log and on scene loads collect errors and scene names, and the heap is measured after each load.
 * Every choice comes from one random generator, so adding, removing or reordering a draw changes
 * the whole run for a given seed.
 */
using System.Diagnostics;
using System.Numerics;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Tests.Soak;

/// <summary>
/// A player who presses whatever is there: walks, looks about, drags a finger, presses keys, taps objects in
/// view and clicks buttons on screen, all through the runtime's input as the window feeds it, drawn from one
/// seed so a run replays. It notes every error line and what the memory does across scene loads.
/// </summary>
internal sealed class SoakPlayer
{
    /// <summary>
    /// PressKey draws from this list and Release lets go of the same list, so a key pressed
    /// elsewhere would have to be added here.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.E, Key.Q, Key.C, Key.F, Key.R, Key.H, Key.Space, Key.LeftShift,
        Key.LeftControl, Key.Escape, Key.Tab, Key.Enter, Key.Digit1, Key.Up, Key.Left,
        Key.GamepadA, Key.GamepadB, Key.GamepadX, Key.GamepadY, Key.GamepadLeftShoulder, Key.GamepadRightShoulder, Key.GamepadStart,
    ];

    private readonly Runtime _rt;
    private readonly HeadlessHost _host;
    private readonly Random _random;
    private readonly Queue<string> _lastActions = new();
    /// <summary>
    /// Set when a scene has loaded, so that Frame measures the heap once the host's frame is over
    /// and not inside the event.
    /// </summary>
    private bool _loaded;

    public SoakPlayer(Runtime runtime, float frameDuration, int seed)
    {
        _rt = runtime;
        _host = new HeadlessHost(runtime, frameDuration);
        _random = new Random(seed);
        runtime.Log.Line += (level, message) =>
        {
            // Played grows only after a frame, so an error raised during a frame carries the time
            // at which that frame began.
            if (level == LogLevel.Error) Errors.Add($"[{Played:0.0} s in '{runtime.Scene.Name}'] {message}");
        };
        runtime.SceneLoaded += scene =>
        {
            _loaded = true;
            ScenesSeen.Add(scene.Name);
            SceneLoads++;
        };
    }

    public List<string> Errors { get; } = new();
    public HashSet<string> ScenesSeen { get; } = new(StringComparer.Ordinal);
    public int SceneLoads { get; private set; }
    public int Actions { get; private set; }

    /// <summary>Seconds of play so far: the host's frames times their duration (a paused game's clock may stand still).</summary>
    public double Played { get; private set; }

    /// <summary>The managed heap after a full collection, taken right after each scene load: (scene, bytes).</summary>
    public List<(string Scene, long Bytes)> HeapAfterLoads { get; } = new();

    /// <summary>The last actions, oldest first, for the report of a failure.</summary>
    public IEnumerable<string> LastActions => _lastActions;

    /// <summary>Plays for <paramref name="seconds"/> of game time, starting the scene afresh every <paramref name="restartEvery"/> seconds.</summary>
    public void Play(string scene, float seconds, float restartEvery)
    {
        // Due at once, so the first pass loads the scene. Time is checked only between actions:
        // with 10 seconds and a restart every 4, loads come at about 0, 4 and 8, each late by
        // whatever remained of the action, and the last action may run past the end.
        var restartAt = Played;
        var end = Played + seconds;
        while (Played < end)
        {
            if (Played >= restartAt)
            {
                Note($"start '{scene}'");
                _rt.LoadSceneNow(scene);
                // This load is measured right here; left set, the flag would make the next frame
                // measure it again.
                _loaded = false;
                SampleHeap();
                restartAt = Played + restartEvery;
            }
            Act();
        }
        // Leaves no stick or key held for whatever the runtime does next.
        Release();
    }

    private void Act()
    {
        Actions++;
        // The limits are cumulative, so the shares in percent are walk 22, look 12, drag 6, key
        // 15, tap 20, click 18 and idle 7. A roll of 55 is the first that taps.
        var roll = _random.Next(100);
        if (roll < 22) Walk();
        else if (roll < 34) Look();
        else if (roll < 40) Drag();
        else if (roll < 55) PressKey();
        else if (roll < 75) TapObject();
        else if (roll < 93) ClickButton();
        else Idle();
    }

    private void Walk()
    {
        var stick = new Vector2(_random.NextSingle() * 2 - 1, _random.NextSingle() * 2 - 1);
        // Keeps the stick within the unit circle, since two free axes reach into the corners: 0.9,
        // 0.8 becomes about 0.75, 0.66.
        if (stick.LengthSquared() > 1) stick = Vector2.Normalize(stick);
        Note($"walk {stick.X:0.00},{stick.Y:0.00}");
        _rt.Input.Stick = stick;
        Seconds(0.2f + _random.NextSingle() * 2f);
        _rt.Input.Stick = Vector2.Zero;
    }

    private void Look()
    {
        var per = new Vector2(_random.NextSingle() * 60 - 30, _random.NextSingle() * 30 - 15);
        Note($"look {per.X:0},{per.Y:0}");
        var frames = 1 + _random.Next(30);
        for (var i = 0; i < frames; i++)
        {
            // Given anew before each frame, so the view keeps turning for the 1 to 30 frames drawn
            // above.
            _rt.Input.LookDelta = per;
            Frame();
        }
    }

    // A finger dragged across the screen, as a touch screen looks about.
    private void Drag()
    {
        var w = _rt.Screen.Width;
        var h = _rt.Screen.Height;
        // Starts in the right 70 per cent of the screen, at any height.
        var at = new Vector2(w * (0.3f + 0.7f * _random.NextSingle()), h * _random.NextSingle());
        var step = new Vector2(_random.NextSingle() * 40 - 20, _random.NextSingle() * 20 - 10);
        Note($"drag from {at.X:0},{at.Y:0} by {step.X:0},{step.Y:0}");
        _rt.Input.QueuePointer(new PointerEvent(0, at, PointerPhase.Down));
        Frame();
        for (var i = 0; i < 10; i++)
        {
            // The finger stops at the screen's edge, though its move events go on.
            at = Vector2.Clamp(at + step, Vector2.Zero, new Vector2(w, h));
            _rt.Input.QueuePointer(new PointerEvent(0, at, PointerPhase.Move));
            Frame();
        }
        _rt.Input.QueuePointer(new PointerEvent(0, at, PointerPhase.Up));
        Frame();
    }

    private void PressKey()
    {
        var key = Keys[_random.Next(Keys.Length)];
        Note($"key {key}");
        _rt.Input.KeyDown(key);
        // Walking keys are held for up to about 1.5 seconds, so the player gets somewhere; the
        // others for at most 0.35.
        Seconds(0.05f + _random.NextSingle() * (key is Key.W or Key.A or Key.S or Key.D ? 1.5f : 0.3f));
        _rt.Input.KeyUp(key);
        Frame();
    }

    /// <summary>
    /// Picks among active objects with an enabled collider whose centre is near and on screen.
    /// Nothing checks for walls in between, so the tap may land on something in front of the object
    /// noted.
    /// </summary>
    private void TapObject()
    {
        var cam = Camera.Rendering(_rt.Scene);
        if (cam == null) { Idle(); return; }
        var camAt = cam.Transform.Position;
        var near = new List<(SceneObject Obj, Vector2 At)>();
        foreach (var o in _rt.Scene.Objects)
        {
            if (!o.ActiveInHierarchy || o.Get<Collider>() is not { IsActiveAndEnabled: true } col) continue;
            // The collider's centre is local to its object and has to be brought into the world
            // first.
            var centre = o.Transform.TransformPoint(col.Center);
            // Squared distance, so 36 means 6 units from the camera.
            if (Vector3.DistanceSquared(centre, camAt) > 36f) continue;
            var s = cam.WorldToScreenPoint(centre, _rt.Screen);
            // A point behind the camera can still project to screen coordinates, so its depth is
            // checked as well.
            if (s.Z <= cam.NearClip || s.X < 0 || s.Y < 0 || s.X > _rt.Screen.Width || s.Y > _rt.Screen.Height) continue;
            near.Add((o, new Vector2(s.X, s.Y)));
        }
        // With nothing in reach, looking about may bring something into view for a later tap.
        if (near.Count == 0) { Look(); return; }
        var (obj, at) = near[_random.Next(near.Count)];
        Note($"tap '{obj.Name}'");
        Tap(at);
    }

    private void ClickButton()
    {
        var shown = new List<(SceneObject Obj, Vector2 At)>();
        foreach (var o in _rt.Scene.Objects)
        {
            if (!o.ActiveInHierarchy || o.Get<UiButton>() is not { IsActiveAndEnabled: true, Interactable: true }) continue;
            if (_rt.Ui.ScreenPointOf(o) is not { } at) continue;
            // Only a button the pointer would reach there: on screen and not under another widget.
            if (at.X < 0 || at.Y < 0 || at.X > _rt.Screen.Width || at.Y > _rt.Screen.Height) continue;
            var top = _rt.Ui.WidgetAt(at);
            // The topmost widget is often a label or picture inside the button, so its owner is
            // compared rather than the widget itself.
            if (top == null || ButtonOf(top) != o) continue;
            shown.Add((o, at));
        }
        if (shown.Count == 0) { PressKey(); return; }
        var (button, point) = shown[_random.Next(shown.Count)];
        Note($"click '{button.Name}'");
        Tap(point);
    }

    /// <summary>
    /// Climbs from a widget to the nearest button around it, the widget included, and gives up at
    /// the canvas, so a button outside that canvas is not taken for its owner.
    /// </summary>
    private static SceneObject? ButtonOf(SceneObject widget)
    {
        for (var o = widget; o != null; o = o.Parent)
        {
            if (o.Get<UiButton>() != null) return o;
            if (o.Get<Canvas>() != null) break;
        }
        return null;
    }

    private void Idle()
    {
        Note("idle");
        Seconds(0.1f + _random.NextSingle());
    }

    /// <summary>
    /// The press and the release fall in different frames, as a real click's do.
    /// </summary>
    private void Tap(Vector2 at)
    {
        _rt.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, at, PointerPhase.Down));
        Seconds(0.1f);
        _rt.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, at, PointerPhase.Up));
        Frame();
    }

    private void Release()
    {
        _rt.Input.Stick = Vector2.Zero;
        // Lets go of every key in the list, whether or not it is down.
        foreach (var k in Keys) _rt.Input.KeyUp(k);
        Frame();
    }

    private void Seconds(float seconds)
    {
        // Rounded up and never zero, so an action always reaches the game: 0.1 seconds at 0.03 a
        // frame is 4 frames.
        var frames = Math.Max(1, (int)Math.Ceiling(seconds / _host.FrameDuration));
        for (var i = 0; i < frames; i++) Frame();
    }

    private void Frame()
    {
        // Every step of the player's time passes through here; calling the host directly would
        // leave Played behind and loads unmeasured.
        _host.Frame();
        Played += _host.FrameDuration;
        if (!_loaded) return;
        _loaded = false;
        SampleHeap();
    }

    private void SampleHeap()
    {
        // The first collection finds objects with finalizers, the wait lets those run, and the
        // second frees what they held. Without this, garbage from the old scene would look like a
        // leak.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        HeapAfterLoads.Add((_rt.Scene.Name, GC.GetTotalMemory(forceFullCollection: false)));
    }

    private void Note(string action)
    {
        // Only the latest 25 are kept, so a long run does not itself add to the heap being
        // measured.
        _lastActions.Enqueue($"[{Played:0.0} s in '{_rt.Scene.Name}'] {action}");
        while (_lastActions.Count > 25) _lastActions.Dequeue();
    }

    /// <summary>
    /// The physical memory of the whole test process, native allocations included, which the heap
    /// samples do not show.
    /// </summary>
    public static long ResidentBytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }
}
