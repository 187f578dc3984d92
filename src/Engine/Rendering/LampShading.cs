using System.Numerics;

namespace Creakhouse.Engine.Rendering;

/// <summary>
/// How a point or spot lamp lights a surface, the same sum the renderer's shader works out: colour × intensity,
/// a smooth fade to nothing at the range (with a gentle fall-off by distance on top), a wrapped Lambert term (a
/// surface facing away still takes a little) and, for spots, a soft-edged cone. Static geometry takes its dimmer
/// lamps from here, worked out once at its corners.
/// </summary>
public static class LampShading
{
    /// <summary>1 / (1 + d² × this): the fall-off by distance inside the range.</summary>
    public const float DistanceTerm = 0.06f;
    /// <summary>The light a surface takes from a lamp behind it, as a share of facing it squarely.</summary>
    public const float Wrap = 0.15f;

    /// <summary>The light of <paramref name="lamp"/> at a point with outward normal <paramref name="normal"/> (unit length).</summary>
    public static Vector3 At(Light lamp, Vector3 point, Vector3 normal)
    {
        var range = MathF.Max(0.01f, lamp.Range);
        var toLight = lamp.Transform.Position - point;
        var d2 = toLight.LengthSquared();
        var falloff = Math.Clamp(1f - d2 / (range * range), 0f, 1f);
        if (!(falloff > 0)) return Vector3.Zero;
        falloff *= falloff / (1f + d2 * DistanceTerm);
        var inv = 1f / MathF.Sqrt(MathF.Max(d2, 1e-8f));
        var lambert = MathF.Max(Vector3.Dot(normal, toLight) * inv, 0f) * (1f - Wrap) + Wrap;
        if (lamp.Kind == LightKind.Spot)
        {
            var cosHalf = MathF.Cos(Math.Clamp(lamp.SpotAngle, 1f, 179f) * 0.5f * Euler.Deg2Rad);
            var c = -Vector3.Dot(toLight, lamp.Transform.Forward) * inv;
            falloff *= SmoothStep(cosHalf, cosHalf + (1f - cosHalf) * 0.25f, c);
        }
        return Rgb(lamp.Color) * (MathF.Max(0, lamp.Intensity) * lambert * falloff);
    }

    private static Vector3 Rgb(Color c) => new(Finite(c.R), Finite(c.G), Finite(c.B));

    private static float Finite(float v) => float.IsFinite(v) ? v : 0f;

    private static float SmoothStep(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
