using System.Numerics;

namespace Creakhouse.Engine.UI;

/// <summary>
/// The on-screen stick: a round base with a handle (a child named <see cref="HandleName"/>). Its input is
/// the finger's offset from the centre over the radius (length at most 1, zero after release), plus the
/// keyboard/gamepad stick of <see cref="InputState.Stick"/>. The handle is moved to show the input.
/// </summary>
public sealed class UiJoystick : Component
{
    public const string HandleName = "Handle";

    public JoystickAxes Axes { get; set; } = JoystickAxes.Both;
    /// <summary>Radius of the handle's travel in canvas units (half the widget's width when 0).</summary>
    public float Radius { get; set; }

    /// <summary>The finger's part of the input, set by the UI system while a pointer holds the stick.</summary>
    public Vector2 TouchInput { get; internal set; }

    /// <summary>The pointer that holds the stick, or null.</summary>
    public int? HeldBy { get; internal set; }

    /// <summary>The input vector the game reads.</summary>
    public Vector2 Input
    {
        get
        {
            var stick = Object?.Runtime.Input.Stick ?? Vector2.Zero;
            if (!float.IsFinite(stick.X) || !float.IsFinite(stick.Y)) stick = Vector2.Zero;
            return Limit(TouchInput + stick, Axes);
        }
    }

    /// <summary>The handle's travel in the stick's own units.</summary>
    public float TravelRadius
    {
        get
        {
            if (Radius > 0 && float.IsFinite(Radius)) return Radius;
            var rect = Object?.Get<RectTransform>();
            return rect == null ? 0f : rect.Size.X * 0.5f;
        }
    }

    /// <summary>The input for a finger <paramref name="offset"/> from the centre of a stick of this radius (both in pixels).</summary>
    public static Vector2 Deflection(Vector2 offset, float radius, JoystickAxes axes)
    {
        if (!(radius > 0) || !float.IsFinite(radius) || !float.IsFinite(offset.X) || !float.IsFinite(offset.Y)) return Vector2.Zero;
        return Limit(offset / radius, axes);
    }

    /// <summary>Drops the locked axis, then shortens the vector to length 1 (so a sideways-only stick still reaches 1).</summary>
    private static Vector2 Limit(Vector2 v, JoystickAxes axes)
    {
        if (axes == JoystickAxes.Horizontal) v.Y = 0;
        if (axes == JoystickAxes.Vertical) v.X = 0;
        return v.LengthSquared() > 1f ? Vector2.Normalize(v) : v;
    }

    internal void Release()
    {
        HeldBy = null;
        TouchInput = Vector2.Zero;
    }

    /// <summary>Shows the input on the handle.</summary>
    internal void MoveHandle()
    {
        var handle = Object.Transform.Find(HandleName)?.Object ?? Object.FindChild(HandleName);
        var rect = handle?.Get<RectTransform>();
        if (rect == null) return;
        var offset = Input * TravelRadius;
        if (rect.AnchoredPosition != offset) rect.AnchoredPosition = offset;
    }

    protected internal override void Deactivated() => Release();
}
