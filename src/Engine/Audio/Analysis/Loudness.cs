namespace Creakhouse.Engine.Audio.Analysis;

/// <summary>How loud a sound is, in decibels below full scale (dBFS).</summary>
public static class Loudness
{
    /// <summary>The window sounds are compared over: long enough that a click and a held tone are judged alike.</summary>
    public const float WindowSeconds = 0.4f;

    /// <summary>Decibels of an amplitude; silence is -∞.</summary>
    public static float Db(double amplitude) => amplitude > 0 ? (float)(20 * Math.Log10(amplitude)) : float.NegativeInfinity;

    public static float Amplitude(float db) => MathF.Pow(10f, db / 20f);

    public static float Peak(ReadOnlySpan<float> s)
    {
        var peak = 0f;
        foreach (var x in s) peak = Math.Max(peak, MathF.Abs(x));
        return peak;
    }

    /// <summary>
    /// RMS of the loudest <paramref name="windowSeconds"/> of the sound, scaled by <paramref name="gain"/>. A sound
    /// shorter than the window counts the silence after it, so a short hit is not judged louder than it is heard.
    /// </summary>
    public static float LoudestRms(ReadOnlySpan<float> s, float gain = 1f, float windowSeconds = WindowSeconds)
    {
        var window = Math.Max(1, (int)MathF.Round(windowSeconds * AudioClip.SampleRate));
        var sum = 0.0;
        var loudest = 0.0;
        for (var i = 0; i < s.Length; i++)
        {
            sum += s[i] * (double)s[i];
            if (i >= window) sum -= s[i - window] * (double)s[i - window];
            loudest = Math.Max(loudest, sum);
        }
        return (float)Math.Sqrt(Math.Max(0.0, loudest) / window) * gain;
    }

    /// <summary><see cref="LoudestRms"/> in dBFS.</summary>
    public static float LoudestDb(ReadOnlySpan<float> s, float gain = 1f, float windowSeconds = WindowSeconds) =>
        Db(LoudestRms(s, gain, windowSeconds));

    /// <summary>RMS of the whole buffer.</summary>
    public static float Rms(ReadOnlySpan<float> s)
    {
        if (s.Length == 0) return 0f;
        var sum = 0.0;
        foreach (var x in s) sum += x * (double)x;
        return (float)Math.Sqrt(sum / s.Length);
    }
}
