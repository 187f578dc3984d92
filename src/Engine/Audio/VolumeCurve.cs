namespace Creakhouse.Engine.Audio;

/// <summary>
/// The player's volume setting (0 to 1) as a gain: every tenth of the setting is the same step in
/// decibels, so the bottom of the scale is as fine as the top; 0 is silence.
/// </summary>
public static class VolumeCurve
{
    /// <summary>Decibels per 0.1 of the setting: the quietest step above silence is 27 dB under full.</summary>
    public const float DecibelsPerTenth = 3f;

    public static float Decibels(float setting) => (StereoGain.Clamp01(setting) - 1f) * 10f * DecibelsPerTenth;

    public static float Gain(float setting)
    {
        var s = StereoGain.Clamp01(setting);
        return s <= 0f ? 0f : MathF.Pow(10f, Decibels(s) / 20f);
    }
}
