namespace Creakhouse.Engine.Audio;

/// <summary>How loud a voice is in each ear.</summary>
public readonly record struct StereoGain(float Left, float Right)
{
    public static readonly StereoGain Silent = new(0f, 0f);

    public static float Clamp01(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;
}
