namespace Creakhouse.Engine.Input;

/// <summary>
/// Named axes and buttons read from the frame's input: "Horizontal" / "Vertical" from the walking keys, the
/// stick (keyboard, gamepad, on-screen or script) and any value set by name; "Mouse X" / "Mouse Y" from the
/// look motion and any value set by name; buttons from their keys.
/// </summary>
public static class NamedAxes
{
    /// <summary>
    /// The axis value. For the walk axes the strongest source wins (so a key and the stick that the same key
    /// already feeds do not add up) and the result stays in [−1, 1]; the look axes add the look motion to
    /// the value set by name.
    /// </summary>
    public static float GetAxis(this InputState input, string name)
    {
        var set = input.Axis(name);
        return name switch
        {
            NamedAxesBindings.Horizontal => Math.Clamp(Strongest(set, input.Stick.X, KeyAxis(input, name)), -1f, 1f),
            NamedAxesBindings.Vertical => Math.Clamp(Strongest(set, input.Stick.Y, KeyAxis(input, name)), -1f, 1f),
            NamedAxesBindings.MouseX => set + input.LookDelta.X / NamedAxesBindings.PixelsPerLookUnit,
            NamedAxesBindings.MouseY => set + input.LookDelta.Y / NamedAxesBindings.PixelsPerLookUnit,
            _ => Strongest(set, 0f, KeyAxis(input, name)),
        };
    }

    /// <summary>True while any key of the button is held.</summary>
    public static bool GetButton(this InputState input, string name)
    {
        if (!NamedAxesBindings.ButtonKeys.TryGetValue(name, out var keys)) return false;
        foreach (var k in keys)
            if (input.IsHeld(k))
                return true;
        return false;
    }

    /// <summary>True in the frame a key of the button went down (a tap counts too).</summary>
    public static bool GetButtonDown(this InputState input, string name)
    {
        if (!NamedAxesBindings.ButtonKeys.TryGetValue(name, out var keys)) return false;
        foreach (var k in keys)
            if (input.WasPressed(k))
                return true;
        return false;
    }

    private static float KeyAxis(InputState input, string name)
    {
        // The walk axes follow the walking keys as the player bound them.
        var walk = input.WalkKeys;
        var (negative, positive) = name switch
        {
            NamedAxesBindings.Horizontal => (walk.Left, walk.Right),
            NamedAxesBindings.Vertical => (walk.Back, walk.Forward),
            _ => (null, null),
        };
        if (negative == null || positive == null) return 0f;
        var v = 0f;
        if (WalkKeys.AnyHeld(input, negative)) v -= 1f;
        if (WalkKeys.AnyHeld(input, positive)) v += 1f;
        return v;
    }

    private static float Strongest(float a, float b, float c)
    {
        var best = a;
        if (MathF.Abs(b) > MathF.Abs(best)) best = b;
        if (MathF.Abs(c) > MathF.Abs(best)) best = c;
        return best;
    }
}
