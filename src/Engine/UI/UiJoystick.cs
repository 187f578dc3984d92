using System.Numerics;

namespace Creakhouse.Engine.UI;

public enum JoystickAxes { Both, Horizontal, Vertical }

/// <summary>
/// The on-screen stick: a round base with a handle. Its input is the finger's offset from the centre over
/// the radius (length at most 1, zero after release), plus the keyboard/gamepad stick of <see cref="InputState.Stick"/>.
/// </summary>
public sealed class UiJoystick : Component
{
    public JoystickAxes Axes { get; set; } = JoystickAxes.Both;
    /// <summary>Radius of the handle's travel in canvas units (half the widget's width when 0).</summary>
    public float Radius { get; set; }

    /// <summary>The finger's part of the input, set by the UI system while a pointer holds the stick.</summary>
    public Vector2 TouchInput { get; internal set; }

    /// <summary>The input vector the game reads.</summary>
    public Vector2 Input
    {
        get
        {
            var v = TouchInput + (Object?.Runtime.Input.Stick ?? Vector2.Zero);
            if (Axes == JoystickAxes.Horizontal) v.Y = 0;
            if (Axes == JoystickAxes.Vertical) v.X = 0;
            return v.LengthSquared() > 1f ? Vector2.Normalize(v) : v;
        }
    }
}
