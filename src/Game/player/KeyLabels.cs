/*
 * Maps a key to its short on-screen text and tells pad buttons from other keys;
 * KeyBindings.CanBind relies on both, so a change here also changes which keys a player may
 * choose.
 */
namespace Creakhouse.Game.Player;

/// <summary>How a key or a pad button is written on the screen (the prompt, the controls page).</summary>
public static class KeyLabels
{
    /// <summary>
    /// Ranges rely on the enum's order: Digit7 minus Digit0 is 7, giving "7". An unlisted key gives
    /// "", which CanBind refuses.
    /// </summary>
    public static string Of(Key key) => key switch
    {
        >= Key.A and <= Key.Z => key.ToString(),
        >= Key.Digit0 and <= Key.Digit9 => (key - Key.Digit0).ToString(System.Globalization.CultureInfo.InvariantCulture),
        >= Key.F1 and <= Key.F12 => key.ToString(),
        Key.Space => "Space",
        Key.Enter => "Enter",
        Key.Escape => "Esc",
        Key.Tab => "Tab",
        Key.Backspace => "Backspace",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        Key.LeftAlt or Key.RightAlt => "Alt",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Left => "←",
        Key.Right => "→",
        Key.MouseLeft => "LMB",
        Key.MouseRight => "RMB",
        Key.MouseMiddle => "MMB",
        Key.GamepadA => "A",
        Key.GamepadB => "B",
        Key.GamepadX => "X",
        Key.GamepadY => "Y",
        Key.GamepadLeftShoulder => "LB",
        Key.GamepadRightShoulder => "RB",
        Key.GamepadStart => "Start",
        Key.GamepadSelect => "Back",
        Key.GamepadLeftStick => "L3",
        Key.GamepadRightStick => "R3",
        _ => "",
    };

    /// <summary>
    /// Holds only while every pad button, and no other key, sits at or above GamepadA in the enum.
    /// </summary>
    public static bool IsPadButton(Key key) => key >= Key.GamepadA;
}
