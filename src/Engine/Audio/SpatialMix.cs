using System.Numerics;

namespace Creakhouse.Engine.Audio;

/// <summary>How far and to which side a source is heard from the listener (the rendering camera).</summary>
public static class SpatialMix
{
    /// <summary>A source never sits fully in one ear: the other ear still hears the room.</summary>
    public const float MaxPan = 0.8f;

    /// <summary>
    /// 1 up to <paramref name="min"/>, then falling like 1/distance, bent so that it reaches 0 exactly at
    /// <paramref name="max"/> (no cliff at the edge).
    /// </summary>
    public static float Attenuation(float distance, float min, float max)
    {
        min = Math.Max(0.01f, min);
        if (!(distance > min)) return 1f;
        if (!(max > min) || distance >= max) return 0f;
        var inverse = min / distance;
        var atMax = min / max;
        return (inverse - atMax) / (1f - atMax);
    }

    /// <summary>-1 (left) to 1 (right): how far the source lies along the listener's right.</summary>
    public static float Pan(Vector3 toSource, Vector3 listenerRight)
    {
        var d = toSource.Length();
        if (d < 1e-4f) return 0f;
        var p = Vector3.Dot(toSource / d, Vector3.Normalize(listenerRight));
        return Math.Clamp(p, -1f, 1f) * MaxPan;
    }

    /// <summary>
    /// Ear gains for a source: volume, faded by distance and panned as far as it is spatial. A centred source
    /// has both ears at its volume; panning moves power from the far ear to the near one and keeps the sum of
    /// both (a sound to one side is as loud as one in front).
    /// </summary>
    public static StereoGain Gains(float volume, float spatialBlend, float attenuation, float pan)
    {
        var v = Math.Max(0f, float.IsFinite(volume) ? volume : 0f);
        var b = StereoGain.Clamp01(spatialBlend);
        var g = v * (1f - b + b * StereoGain.Clamp01(attenuation));
        var p = Math.Clamp(pan * b, -1f, 1f);
        var angle = (p + 1f) * MathF.PI * 0.25f;
        var left = MathF.Sqrt(2f) * MathF.Cos(angle);
        var right = MathF.Sqrt(2f) * MathF.Sin(angle);
        return new StereoGain(g * left, g * right);
    }

    /// <summary>The gains of <paramref name="source"/> heard at a listener (none: heard flat, in the middle).</summary>
    public static StereoGain For(AudioSource source, float volume, Vector3? listenerPosition, Vector3 listenerRight)
    {
        if (listenerPosition is not { } at) return Gains(volume, 0f, 1f, 0f);
        var to = source.Transform.Position - at;
        var att = Attenuation(to.Length(), source.MinDistance, source.MaxDistance);
        return Gains(volume, source.SpatialBlend, att, Pan(to, listenerRight));
    }
}
