/*
 * Pairs the engine's keys with raylib's in three tables, one per device, because raylib answers
 * for each device through a different call. InputPoller walks the tables on each poll it does not
 * cut short for lost focus, sending a press or release per pair, and walks them again to release
 * every key when focus goes. A key absent here is therefore neither pressed nor released by
 * polling. The arrays are shared and readonly guards only the references, so treat their contents
 * as fixed.
 */
using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Input;

/// <summary>
/// Our keys against raylib's. raylib's key codes name positions on a US keyboard, so the W key is the
/// key where W sits there, whatever the layout prints on it.
/// </summary>
internal static class KeyMap
{
    public static readonly (Key Key, KeyboardKey Native)[] Keyboard = BuildKeyboard();

    public static readonly (Key Key, MouseButton Native)[] Mouse =
    [
        (Key.MouseLeft, MouseButton.Left), (Key.MouseRight, MouseButton.Right), (Key.MouseMiddle, MouseButton.Middle),
    ];

    /// <summary>
    /// raylib names face buttons by position, so GamepadA is the bottom one whatever the pad prints
    /// on it.
    /// </summary>
    public static readonly (Key Key, GamepadButton Native)[] Gamepad =
    [
        (Key.GamepadA, GamepadButton.RightFaceDown), (Key.GamepadB, GamepadButton.RightFaceRight),
        (Key.GamepadX, GamepadButton.RightFaceLeft), (Key.GamepadY, GamepadButton.RightFaceUp),
        (Key.GamepadLeftShoulder, GamepadButton.LeftTrigger1), (Key.GamepadRightShoulder, GamepadButton.RightTrigger1),
        (Key.GamepadStart, GamepadButton.MiddleRight), (Key.GamepadSelect, GamepadButton.MiddleLeft),
        (Key.GamepadLeftStick, GamepadButton.LeftThumb), (Key.GamepadRightStick, GamepadButton.RightThumb),
    ];

    private static (Key, KeyboardKey)[] BuildKeyboard()
    {
        var list = new List<(Key, KeyboardKey)>();
        // Pairs by offset, so both enums must number each run consecutively in the same order: i =
        // 2 pairs Key.A + 2 with KeyboardKey.A + 2, which is C.
        for (var i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) list.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (var i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        list.AddRange(new[]
        {
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
        });
        return list.ToArray();
    }
}
