namespace Creakhouse.Game.Walker;

/// <summary>
/// Small speed and angle helpers of the walker. The forms without a duration use the current frame's
/// duration; the forms with one let tests and callers pass it.
/// </summary>
public static class MathfExtensions
{
    /// <summary>Brings the angle into [−360, 360] by whole turns, then clamps it to [min, max].</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (!float.IsFinite(angle)) angle = 0f;
        while (angle < -360f) angle += 360f;
        while (angle > 360f) angle -= 360f;
        return Math.Clamp(angle, min, max);
    }

    public static float ApplyGravity(float speed, float gravity, float maxSpeed) =>
        ApplyGravity(speed, gravity, maxSpeed, FrameDuration);

    /// <summary>The vertical speed after one frame of gravity, never falling faster than <paramref name="maxSpeed"/>.</summary>
    public static float ApplyGravity(float speed, float gravity, float maxSpeed, float duration) =>
        MathF.Max(speed - gravity * duration, -maxSpeed);

    public static float AccelerateSpeed(float speed, float acceleration, float maxSpeed, bool negative) =>
        AccelerateSpeed(speed, acceleration, maxSpeed, negative, FrameDuration);

    /// <summary>Speeds up towards +max (or −max when <paramref name="negative"/>) without passing it.</summary>
    public static float AccelerateSpeed(float speed, float acceleration, float maxSpeed, bool negative, float duration)
    {
        var d = acceleration * duration;
        return negative ? MathF.Max(speed - d, -maxSpeed) : MathF.Min(speed + d, maxSpeed);
    }

    public static float DecelerateSpeed(float speed, float deceleration) =>
        DecelerateSpeed(speed, deceleration, FrameDuration);

    /// <summary>Slows a speed of either sign towards 0 without crossing it.</summary>
    public static float DecelerateSpeed(float speed, float deceleration, float duration)
    {
        var e = deceleration * duration;
        return speed > 0f ? MathF.Max(speed - e, 0f) : MathF.Min(speed + e, 0f);
    }

    // These helpers stand where the walker's maths asks the frame's own duration, with no behaviour at hand.
#pragma warning disable RS0030
    private static float FrameDuration => Runtime.Current?.Time.DeltaTime ?? 0f;
#pragma warning restore RS0030
}
