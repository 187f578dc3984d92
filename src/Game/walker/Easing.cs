using System.Numerics;

namespace Creakhouse.Game.Walker;

/// <summary>Interpolation and smoothing used by the walker and its camera.</summary>
public static class Easing
{
    /// <summary>Spherical interpolation of two rotations; <paramref name="t"/> is clamped to [0, 1] so a big factor lands on the target.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t)
    {
        if (!float.IsFinite(t)) t = 1f;
        return Quaternion.Normalize(Quaternion.Slerp(from, to, Math.Clamp(t, 0f, 1f)));
    }

    /// <summary>
    /// Spherical interpolation of two points seen from the origin: the direction turns along the great circle
    /// and the length changes linearly; <paramref name="t"/> is clamped to [0, 1].
    /// </summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (!float.IsFinite(t)) t = 1f;
        t = Math.Clamp(t, 0f, 1f);
        var la = from.Length();
        var lb = to.Length();
        if (la < 1e-6f || lb < 1e-6f) return Vector3.Lerp(from, to, t);
        var a = from / la;
        var b = to / lb;
        var dot = Math.Clamp(Vector3.Dot(a, b), -1f, 1f);
        var angle = MathF.Acos(dot);
        var length = la + (lb - la) * t;
        if (angle < 1e-4f) return Vector3.Lerp(a, b, t) * length;
        Vector3 dir;
        if (MathF.PI - angle < 1e-4f)
        {
            // Opposite directions: any perpendicular axis will do.
            var axis = Vector3.Cross(a, MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
            dir = Vector3.Transform(a, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * t));
        }
        else
        {
            var s = MathF.Sin(angle);
            dir = a * (MathF.Sin((1f - t) * angle) / s) + b * (MathF.Sin(t * angle) / s);
        }
        return Vector3.Normalize(dir) * length;
    }

    /// <summary>
    /// Critically damped approach to <paramref name="target"/> that reaches it in about
    /// <paramref name="smoothTime"/> seconds with no overshoot, keeping its speed in <paramref name="velocity"/>
    /// between calls. A smoothing time of 0 lands on the target at once.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float duration)
    {
        if (!(duration > 0f)) return current;
        if (!(smoothTime > 1e-4f))
        {
            velocity = Vector3.Zero;
            return target;
        }
        // The spring's step, solved exactly for the exponential and approximated by its series (accurate well
        // beyond a frame); omega is the stiffness that settles within the smoothing time.
        var omega = 2f / smoothTime;
        var x = omega * duration;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var offset = current - target;
        var temp = (velocity + omega * offset) * duration;
        velocity = (velocity - omega * temp) * decay;
        var next = target + (offset + temp) * decay;
        // Never past the target: if the step crossed it, stop there.
        if (Vector3.Dot(target - current, next - target) > 0f)
        {
            next = target;
            velocity = Vector3.Zero;
        }
        return next;
    }
}
