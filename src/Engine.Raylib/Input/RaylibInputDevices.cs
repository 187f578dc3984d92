/*
 * Forwards each query straight to raylib and keeps no state of its own, so answers change only
 * when raylib polls its events, normally in EndDrawing.
 */
using System.Numerics;
using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Input;

/// <summary>The input devices as raylib reports them (keyboard, mouse, touch, the first gamepad).</summary>
internal sealed class RaylibInputDevices : IInputDevices
{
    public bool IsFocused => RL.IsWindowFocused();
    public bool IsKeyDown(KeyboardKey key) => RL.IsKeyDown(key);
    public bool IsMouseDown(MouseButton button) => RL.IsMouseButtonDown(button);
    public Vector2 MousePosition => RL.GetMousePosition();
    public Vector2 MouseDelta => RL.GetMouseDelta();
    public int TouchCount => RL.GetTouchPointCount();
    public int TouchId(int index) => RL.GetTouchPointId(index);
    public Vector2 TouchPosition(int index) => RL.GetTouchPosition(index);
    public bool HasGamepad => RL.IsGamepadAvailable(0);
    public bool IsGamepadDown(GamepadButton button) => RL.IsGamepadButtonDown(0, button);
    public float GamepadAxis(GamepadAxis axis) => RL.GetGamepadAxisMovement(0, axis);

    /// <summary>
    /// Disabling also locks the cursor, so MouseDelta keeps reporting motion that would otherwise
    /// stop at the screen's edge; enabling frees and shows it.
    /// </summary>
    public void CaptureCursor(bool captured)
    {
        if (captured) RL.DisableCursor();
        else RL.EnableCursor();
    }

    /// <summary>
    /// Changes visibility without locking: the hidden cursor still moves and MousePosition follows
    /// it.
    /// </summary>
    public void ShowCursor(bool visible)
    {
        if (visible) RL.ShowCursor();
        else RL.HideCursor();
    }
}
