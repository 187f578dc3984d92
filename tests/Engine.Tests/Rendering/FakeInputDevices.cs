/*
 * Answers the poller's questions from sets and properties that a test fills in. Values stay until
 * the test changes them, MouseDelta included, while touches, gamepad buttons and cursor visibility
 * are fixed or ignored.
 */
using System.Numerics;
using Creakhouse.Engine.Raylib.Input;
using Raylib_cs;

namespace Creakhouse.Engine.Tests.Rendering;

/// <summary>Keyboard, mouse and gamepad a test holds and moves.</summary>
internal sealed class FakeInputDevices : IInputDevices
{
    public HashSet<KeyboardKey> Keys { get; } = new();
    public HashSet<MouseButton> Buttons { get; } = new();
    public Dictionary<GamepadAxis, float> Axes { get; } = new();
    public bool IsFocused { get; set; } = true;
    public Vector2 MousePosition { get; set; }
    public Vector2 MouseDelta { get; set; }
    public bool HasGamepad { get; set; }
    /// <summary>
    /// Null until the first CaptureCursor call, so "never asked" differs from "let go".
    /// </summary>
    public bool? Captured { get; private set; }

    public bool IsKeyDown(KeyboardKey key) => Keys.Contains(key);
    public bool IsMouseDown(MouseButton button) => Buttons.Contains(button);
    public int TouchCount => 0;
    public int TouchId(int index) => index;
    public Vector2 TouchPosition(int index) => Vector2.Zero;
    public bool IsGamepadDown(GamepadButton button) => false;
    /// <summary>
    /// An axis the test never set reads 0, like a stick at rest.
    /// </summary>
    public float GamepadAxis(GamepadAxis axis) => Axes.GetValueOrDefault(axis);
    public void CaptureCursor(bool captured) => Captured = captured;
    public void ShowCursor(bool visible) { }
}
