using System.Numerics;
using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Input;

/// <summary>
/// Reads the mouse, touches, keyboard and gamepad once per frame and feeds <see cref="InputState"/> before the
/// runtime's frame. Free look (right mouse held) hides the cursor and sends raw motion; the interact key
/// presses at the crosshair; losing the focus lets go of everything.
/// </summary>
internal sealed class InputPoller
{
    public const Key InteractKey = Key.E;
    /// <summary>Pixels of look motion per second at full tilt of the right stick.</summary>
    public const float GamepadLookSpeed = 900f;

    private readonly Dictionary<int, (int Id, Vector2 Position)> _touches = new();
    private readonly HashSet<int> _seenTouches = new();
    private Vector2 _lastMouse = new(float.NaN);
    private Vector2 _lastStick;
    private bool _freeLook;
    private bool _crosshairDown;
    private bool _cursorHidden;

    public void Poll(Runtime runtime, float dt)
    {
        var input = runtime.Input;
        var focused = RL.IsWindowFocused();
        if (!focused)
        {
            if (input.HasFocus) LoseFocus(input);
            input.HasFocus = false;
            return;
        }
        input.HasFocus = true;

        PollKeys(input);
        PollMouse(runtime);
        PollTouches(input);
        PollStick(input, dt);
        PollCrosshair(runtime);
        ApplyCursor(input);
    }

    private static void PollKeys(InputState input)
    {
        foreach (var (key, native) in KeyMap.Keyboard) Track(input, key, RL.IsKeyDown(native));
        foreach (var (key, native) in KeyMap.Mouse) Track(input, key, RL.IsMouseButtonDown(native));
        var pad = RL.IsGamepadAvailable(0);
        foreach (var (key, native) in KeyMap.Gamepad) Track(input, key, pad && RL.IsGamepadButtonDown(0, native));
    }

    private static void Track(InputState input, Key key, bool down)
    {
        if (down) input.KeyDown(key);
        else input.KeyUp(key);
    }

    private void PollMouse(Runtime runtime)
    {
        var input = runtime.Input;
        var rightHeld = RL.IsMouseButtonDown(MouseButton.Right);
        if (rightHeld && !_freeLook) { RL.DisableCursor(); _freeLook = true; _lastMouse = new(float.NaN); return; }
        if (!rightHeld && _freeLook) { RL.EnableCursor(); _freeLook = false; _lastMouse = new(float.NaN); }
        if (_freeLook)
        {
            var d = RL.GetMouseDelta();
            input.LookDelta += new Vector2(d.X, -d.Y);
            return;
        }

        var pos = RL.GetMousePosition();
        const int mouse = InputState.MousePointerId;
        if (RL.IsMouseButtonPressed(MouseButton.Left)) input.QueuePointer(new PointerEvent(mouse, pos, PointerPhase.Down));
        else if (pos != _lastMouse && float.IsFinite(_lastMouse.X)) input.QueuePointer(new PointerEvent(mouse, pos, PointerPhase.Move));
        if (RL.IsMouseButtonReleased(MouseButton.Left)) input.QueuePointer(new PointerEvent(mouse, pos, PointerPhase.Up));
        input.MousePosition = pos;
        _lastMouse = pos;
    }

    /// <summary>Fingers as pointers 0, 1, … (the mouse that raylib also reports as a touch is left out).</summary>
    private void PollTouches(InputState input)
    {
        _seenTouches.Clear();
        var count = RL.GetTouchPointCount();
        var mouse = RL.GetMousePosition();
        for (var i = 0; i < count; i++)
        {
            var nativeId = RL.GetTouchPointId(i);
            var pos = RL.GetTouchPosition(i);
            if (count == 1 && pos == mouse && RL.IsMouseButtonDown(MouseButton.Left)) continue;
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
        var stick = DesktopInput.StickFromKeys(input.IsHeld);
        if (RL.IsGamepadAvailable(0))
        {
            var left = DesktopInput.DeadZone(new Vector2(RL.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -RL.GetGamepadAxisMovement(0, GamepadAxis.LeftY)));
            if (stick == Vector2.Zero) stick = left;
            var right = DesktopInput.DeadZone(new Vector2(RL.GetGamepadAxisMovement(0, GamepadAxis.RightX), -RL.GetGamepadAxisMovement(0, GamepadAxis.RightY)));
            input.LookDelta += right * GamepadLookSpeed * dt;
        }
        // Only changes are written, so a script's joystick value stands until a key or stick moves.
        if (stick != _lastStick) input.Stick = stick;
        _lastStick = stick;
    }

    private void PollCrosshair(Runtime runtime)
    {
        var input = runtime.Input;
        var down = input.IsHeld(InteractKey) || input.IsHeld(Key.GamepadA);
        if (down && !_crosshairDown && !input.IsHeld(Key.MouseLeft))
        {
            input.QueuePointer(DesktopInput.CrosshairEvent(runtime.Screen, PointerPhase.Down));
            _crosshairDown = true;
        }
        else if (!down && _crosshairDown)
        {
            input.QueuePointer(DesktopInput.CrosshairEvent(runtime.Screen, PointerPhase.Up));
            // Put the pointer back where the mouse really is.
            input.QueuePointer(new PointerEvent(InputState.MousePointerId, RL.GetMousePosition(), PointerPhase.Move));
            _crosshairDown = false;
        }
    }

    private void ApplyCursor(InputState input)
    {
        var hide = input.CursorLocked && !_freeLook;
        if (hide == _cursorHidden) return;
        if (hide) RL.HideCursor();
        else RL.ShowCursor();
        _cursorHidden = hide;
    }

    private void LoseFocus(InputState input)
    {
        if (_freeLook) { RL.EnableCursor(); _freeLook = false; }
        if (_cursorHidden) { RL.ShowCursor(); _cursorHidden = false; }
        if (input.IsHeld(Key.MouseLeft))
            input.QueuePointer(new PointerEvent(InputState.MousePointerId, input.MousePosition, PointerPhase.Up));
        foreach (var (key, _) in KeyMap.Keyboard) input.KeyUp(key);
        foreach (var (key, _) in KeyMap.Mouse) input.KeyUp(key);
        foreach (var (key, _) in KeyMap.Gamepad) input.KeyUp(key);
        if (_crosshairDown)
        {
            input.QueuePointer(new PointerEvent(InputState.MousePointerId, input.MousePosition, PointerPhase.Up));
            _crosshairDown = false;
        }
        input.Stick = Vector2.Zero;
        _lastStick = Vector2.Zero;
        _lastMouse = new(float.NaN);
    }
}
