using System.Numerics;
using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Input;

/// <summary>
/// Reads the mouse, touches, keyboard and gamepad once per frame and feeds <see cref="InputState"/> before the
/// runtime's frame. Free look (right mouse held) captures the cursor and sends raw motion; losing the focus
/// lets go of everything. The keys go in as they are: what they mean (the interact key's tap at the crosshair
/// and the walking keys among them) is the engine's, so a script's keys play the same.
/// </summary>
internal sealed class InputPoller
{
    /// <summary>Pixels of look motion per second at full tilt of the right stick.</summary>
    public const float GamepadLookSpeed = 900f;

    private readonly IInputDevices _devices;
    private readonly Dictionary<int, (int Id, Vector2 Position)> _touches = new();
    private readonly HashSet<int> _seenTouches = new();
    private Vector2? _lastMouse;
    private bool _leftWasDown;
    private bool _freeLook;
    private bool _cursorHidden;
    private bool _everFocused;

    public InputPoller(IInputDevices devices) => _devices = devices;

    public void Poll(Runtime runtime, float dt) => Poll(runtime.Input, dt);

    /// <summary>Feeds any input state (a replay's viewer has one of their own, apart from the game's).</summary>
    public void Poll(InputState input, float dt)
    {
        var focused = _devices.IsFocused;
        _everFocused |= focused;
        // A window that never had the focus has not lost it (a bare X server without a window manager gives none).
        if (!focused && _everFocused)
        {
            if (input.HasFocus) LoseFocus(input);
            input.HasFocus = false;
            return;
        }
        input.HasFocus = true;

        PollKeys(input);
        PollMouse(input);
        PollTouches(input);
        PollStick(input, dt);
        ApplyCursor(input);
    }

    private void PollKeys(InputState input)
    {
        foreach (var (key, native) in KeyMap.Keyboard) Track(input, key, _devices.IsKeyDown(native));
        foreach (var (key, native) in KeyMap.Mouse) Track(input, key, _devices.IsMouseDown(native));
        var pad = _devices.HasGamepad;
        foreach (var (key, native) in KeyMap.Gamepad) Track(input, key, pad && _devices.IsGamepadDown(native));
    }

    private static void Track(InputState input, Key key, bool down)
    {
        if (down) input.KeyDown(key);
        else input.KeyUp(key);
    }

    private void PollMouse(InputState input)
    {
        var rightHeld = _devices.IsMouseDown(MouseButton.Right);
        if (rightHeld != _freeLook)
        {
            _devices.CaptureCursor(rightHeld);
            _freeLook = rightHeld;
            _lastMouse = null; // capturing moves the cursor; that jump is not a pointer move
            if (rightHeld) return;
        }
        if (_freeLook)
        {
            var d = _devices.MouseDelta;
            if (float.IsFinite(d.X) && float.IsFinite(d.Y)) input.LookDelta += new Vector2(d.X, -d.Y);
            return;
        }

        var pos = _devices.MousePosition;
        var leftDown = _devices.IsMouseDown(MouseButton.Left);
        const int mouse = InputState.MousePointerId;
        if (leftDown && !_leftWasDown) input.QueuePointer(new PointerEvent(mouse, pos, PointerPhase.Down));
        else if (_lastMouse is { } last && pos != last) input.QueuePointer(new PointerEvent(mouse, pos, PointerPhase.Move));
        if (!leftDown && _leftWasDown) input.QueuePointer(new PointerEvent(mouse, pos, PointerPhase.Up));
        _leftWasDown = leftDown;
        input.MousePosition = pos;
        _lastMouse = pos;
    }

    /// <summary>Fingers as pointers 0, 1, … (the mouse that raylib also reports as a touch is left out).</summary>
    private void PollTouches(InputState input)
    {
        _seenTouches.Clear();
        var count = _devices.TouchCount;
        var mouse = _devices.MousePosition;
        for (var i = 0; i < count; i++)
        {
            var nativeId = _devices.TouchId(i);
            var pos = _devices.TouchPosition(i);
            if (count == 1 && pos == mouse && _devices.IsMouseDown(MouseButton.Left)) continue;
            _seenTouches.Add(nativeId);
            if (_touches.TryGetValue(nativeId, out var t))
            {
                if (t.Position != pos) input.QueuePointer(new PointerEvent(t.Id, pos, PointerPhase.Move));
                _touches[nativeId] = (t.Id, pos);
            }
            else
            {
                var id = FreeTouchId();
                _touches[nativeId] = (id, pos);
                input.QueuePointer(new PointerEvent(id, pos, PointerPhase.Down));
            }
        }
        if (_touches.Count == _seenTouches.Count) return;
        foreach (var nativeId in _touches.Keys.Where(k => !_seenTouches.Contains(k)).ToList())
        {
            var t = _touches[nativeId];
            _touches.Remove(nativeId);
            input.QueuePointer(new PointerEvent(t.Id, t.Position, PointerPhase.Up));
        }
    }

    private int FreeTouchId()
    {
        var id = 0;
        while (_touches.Values.Any(t => t.Id == id)) id++;
        return id;
    }

    private void PollStick(InputState input, float dt)
    {
        var left = Vector2.Zero;
        if (_devices.HasGamepad)
        {
            left = DesktopInput.DeadZone(new Vector2(_devices.GamepadAxis(GamepadAxis.LeftX), -_devices.GamepadAxis(GamepadAxis.LeftY)));
            var right = DesktopInput.DeadZone(new Vector2(_devices.GamepadAxis(GamepadAxis.RightX), -_devices.GamepadAxis(GamepadAxis.RightY)));
            input.LookDelta += right * GamepadLookSpeed * dt;
        }
        // The walking keys come first; the engine writes the walk stick from both (InputState.WalkKeys).
        input.PadStick = left;
    }

    private void ApplyCursor(InputState input)
    {
        var hide = input.CursorLocked && !_freeLook;
        if (hide == _cursorHidden) return;
        _devices.ShowCursor(!hide);
        _cursorHidden = hide;
    }

    private void LoseFocus(InputState input)
    {
        if (_freeLook) { _devices.CaptureCursor(false); _freeLook = false; }
        if (_cursorHidden) { _devices.ShowCursor(true); _cursorHidden = false; }
        if (_leftWasDown)
            input.QueuePointer(new PointerEvent(InputState.MousePointerId, input.MousePosition, PointerPhase.Up));
        _leftWasDown = false;
        foreach (var (key, _) in KeyMap.Keyboard) input.KeyUp(key);
        foreach (var (key, _) in KeyMap.Mouse) input.KeyUp(key);
        foreach (var (key, _) in KeyMap.Gamepad) input.KeyUp(key);
        input.Stick = input.PadStick = Vector2.Zero;
        _lastMouse = null;
    }
}
