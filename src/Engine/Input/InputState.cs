using System.Numerics;

namespace Creakhouse.Engine.Input;

/// <summary>
/// What the player does this frame, fed by the window backend or by the automation driver:
/// pointer events, touches, keys, the keyboard/gamepad stick, look motion and named axes.
/// Cleared of its per-frame parts at the end of every frame.
/// </summary>
public sealed class InputState
{
    public const int MousePointerId = -1;

    private readonly List<PointerEvent> _events = new();
    private readonly List<Touch> _touches = new();
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();
    private readonly Dictionary<string, float> _axes = new(StringComparer.Ordinal);

    /// <summary>Pointer events queued for the next frame's dispatch.</summary>
    public IReadOnlyList<PointerEvent> PendingEvents => _events;
    public IReadOnlyList<Touch> Touches => _touches;
    public int TouchCount => _touches.Count;

    public Vector2 MousePosition { get; set; }

    /// <summary>
    /// Walk input from keys, a gamepad stick or a script (<c>joy X Y</c>); the on-screen joystick adds it
    /// to the finger's vector. Each axis in [−1, 1]. The walking keys and the pad write it only when what they
    /// make of it changes (<see cref="WalkKeys"/>).
    /// </summary>
    public Vector2 Stick { get; set; }

    /// <summary>The gamepad's left stick as the window reads it (its dead zone taken off); zero without a pad.</summary>
    public Vector2 PadStick { get; set; }

    /// <summary>Look motion in pixels this frame from free look (right mouse held) or a gamepad stick; x right, y up.</summary>
    public Vector2 LookDelta { get; set; }

    /// <summary>True while the window has the focus (always in the headless host).</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>True while the cursor is locked and hidden (a request to the backend).</summary>
    public bool CursorLocked { get; set; }

    /// <summary>The keys that tap at the crosshair, and whether one holds it now.</summary>
    public CrosshairTap CrosshairTap { get; } = new();

    /// <summary>The keys of each walking direction, and the walk stick they and the pad's stick last wrote.</summary>
    public WalkKeys WalkKeys { get; } = new();

    public void QueuePointer(PointerEvent e)
    {
        if (!float.IsFinite(e.Position.X) || !float.IsFinite(e.Position.Y)) return;
        _events.Add(e);
        if (e.PointerId == MousePointerId) MousePosition = e.Position;
        else SetTouch(e);
    }

    public bool IsHeld(Key key) => _held.Contains(key);
    public bool WasPressed(Key key) => _pressed.Contains(key);
    public bool WasReleased(Key key) => _released.Contains(key);

    public void KeyDown(Key key)
    {
        if (_held.Add(key)) _pressed.Add(key);
    }

    public void KeyUp(Key key)
    {
        if (_held.Remove(key)) _released.Add(key);
    }

    /// <summary>A key pressed and released within one frame (scripts' <c>key NAME</c>).</summary>
    public void KeyTap(Key key)
    {
        _pressed.Add(key);
        _released.Add(key);
    }

    /// <summary>A named axis ("Horizontal", "Vertical", "Mouse X", "Mouse Y"); 0 when nothing feeds it.</summary>
    public float Axis(string name) => _axes.TryGetValue(name, out var v) ? v : 0f;

    public void SetAxis(string name, float value) => _axes[name] = float.IsFinite(value) ? value : 0f;

    private void SetTouch(PointerEvent e)
    {
        var i = _touches.FindIndex(t => t.FingerId == e.PointerId);
        if (e.Phase == PointerPhase.Up)
        {
            if (i >= 0) _touches.RemoveAt(i);
            return;
        }
        var t = new Touch(e.PointerId, e.Position);
        if (i >= 0) _touches[i] = t;
        else
        {
            _touches.Add(t);
            _touches.Sort((a, b) => a.FingerId.CompareTo(b.FingerId));
        }
    }

    /// <summary>What the frame's keys make of the pointer (the crosshair tap) and of the walk stick, before the frame's events are dispatched.</summary>
    internal void BeginFrame(ScreenInfo screen)
    {
        CrosshairTap.Step(this, screen);
        WalkKeys.Step(this);
    }

    // What a recording reads and a playback writes back, exactly as the frame saw it.
    internal List<PointerEvent> EventList => _events;
    internal List<Touch> TouchList => _touches;
    internal HashSet<Key> HeldKeys => _held;
    internal HashSet<Key> PressedKeys => _pressed;
    internal HashSet<Key> ReleasedKeys => _released;
    internal Dictionary<string, float> SetAxes => _axes;

    internal void TakeEvents(List<PointerEvent> into)
    {
        into.AddRange(_events);
        _events.Clear();
    }

    internal void EndFrame()
    {
        _pressed.Clear();
        _released.Clear();
        LookDelta = Vector2.Zero;
    }
}
