namespace Creakhouse.Engine.Input;

/// <summary>
/// Which keys feed the named buttons of the third-person controls. One table, so that a remap (or a test)
/// changes it in one place; the walk axes take the walking keys (<see cref="WalkKeys"/>).
/// </summary>
public static class NamedAxesBindings
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string Sprint = "Sprint";
    public const string Jump = "Jump";
    public const string ToggleWalk = "Toggle Walk";

    /// <summary>Look motion in pixels that makes one unit of "Mouse X" / "Mouse Y".</summary>
    public const float PixelsPerLookUnit = 10f;

    /// <summary>Keys (and gamepad buttons) behind each named button.</summary>
    public static readonly IReadOnlyDictionary<string, Key[]> ButtonKeys =
        new Dictionary<string, Key[]>(StringComparer.Ordinal)
        {
            [Sprint] = [Key.LeftShift, Key.RightShift, Key.GamepadLeftShoulder],
            [Jump] = [Key.Space, Key.GamepadA],
            [ToggleWalk] = [Key.LeftControl, Key.RightControl, Key.GamepadY],
        };
}
