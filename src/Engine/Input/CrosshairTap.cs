using System.Numerics;

namespace Creakhouse.Engine.Input;

/// <summary>
/// The interact key of the desktop: while one of its keys is held the mouse's pointer presses at the centre
/// of the screen (the crosshair), and lets go when the key does. It works on the frame's keys, whoever fed
/// them (the window, a script's <c>key E</c>), so every tap at the crosshair goes the same way. The mouse
/// is put back where it was once the tap is over.
/// </summary>
public sealed class CrosshairTap
{
    private Vector2 _tapAt;
    private Vector2 _mouseBeforeTap;

    /// <summary>The keys that tap at the crosshair (the E key and the gamepad's A unless the game rebinds them).</summary>
    public List<Key> Keys { get; } = [Key.E, Key.GamepadA];

    /// <summary>True while a key holds the pointer down at the crosshair.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Where a tap in progress pressed and where the mouse was before it (a replay starts from them).</summary>
    internal (bool Held, Vector2 TapAt, Vector2 MouseBefore) Save() => (IsHeld, _tapAt, _mouseBeforeTap);

    internal void Restore(bool held, Vector2 tapAt, Vector2 mouseBefore)
    {
        IsHeld = held;
        _tapAt = tapAt;
        _mouseBeforeTap = mouseBefore;
    }

    /// <summary>Turns this frame's keys into the crosshair's pointer events (the runtime calls it before the dispatch).</summary>
    internal void Step(InputState input, ScreenInfo screen)
    {
        var down = AnyHeld(input);
        if (down && !IsHeld)
        {
            // A held left button already owns the mouse's pointer; the key waits for the next press.
            if (input.IsHeld(Key.MouseLeft)) return;
            _mouseBeforeTap = input.MousePosition;
            _tapAt = new Vector2(screen.Width * 0.5f, screen.Height * 0.5f);
            input.QueuePointer(new PointerEvent(InputState.MousePointerId, _tapAt, PointerPhase.Down));
            IsHeld = true;
        }
        else if (!down && IsHeld)
        {
            // The window reports the real mouse each frame; without one the pointer goes back to where it was.
            var back = input.MousePosition == _tapAt ? _mouseBeforeTap : input.MousePosition;
            input.QueuePointer(new PointerEvent(InputState.MousePointerId, _tapAt, PointerPhase.Up));
            input.QueuePointer(new PointerEvent(InputState.MousePointerId, back, PointerPhase.Move));
            IsHeld = false;
        }
    }

    private bool AnyHeld(InputState input)
    {
        foreach (var k in Keys)
            if (input.IsHeld(k))
                return true;
        return false;
    }
}
