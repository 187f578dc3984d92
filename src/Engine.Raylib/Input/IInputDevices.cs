using System.Numerics;
using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Input;

/// <summary>The raw state of the desktop's input devices this frame (raylib's, or a test's stand-in).</summary>
internal interface IInputDevices
{
    bool IsFocused { get; }
    bool IsKeyDown(KeyboardKey key);
    bool IsMouseDown(MouseButton button);
    Vector2 MousePosition { get; }
    /// <summary>Raw motion since the last frame (meaningful while the cursor is captured).</summary>
    Vector2 MouseDelta { get; }
    int TouchCount { get; }
    int TouchId(int index);
    Vector2 TouchPosition(int index);
    bool HasGamepad { get; }
    bool IsGamepadDown(GamepadButton button);
    float GamepadAxis(GamepadAxis axis);
    /// <summary>Captured: hidden and held in the window, giving raw motion (free look).</summary>
    void CaptureCursor(bool captured);
    void ShowCursor(bool visible);
}
