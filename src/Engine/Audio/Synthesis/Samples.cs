namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>Helpers on mono sample buffers at <see cref="AudioClip.SampleRate"/>.</summary>
public static class Samples
{
    public const float Rate = AudioClip.SampleRate;

    public static int Count(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Rate));

    public static float[] Silence(float seconds) => new float[Count(seconds)];

    /// <summary>Mixes <paramref name="source"/> into <paramref name="target"/> from <paramref name="atSeconds"/> on; what overhangs is cut.</summary>
    public static void MixInto(float[] target, float[] source, float atSeconds, float gain = 1f)
    {
        var start = (int)MathF.Round(atSeconds * Rate);
        for (var i = 0; i < source.Length; i++)
        {
            var j = start + i;
            if (j < 0) continue;
            if (j >= target.Length) break;
            target[j] += source[i] * gain;
        }
    }

    /// <summary>Scales so the loudest sample is <paramref name="peak"/> (a silent buffer stays silent).</summary>
    public static float[] Normalize(float[] s, float peak = 0.9f)
    {
        var max = 0f;
        foreach (var x in s) max = Math.Max(max, MathF.Abs(x));
        if (max < 1e-9f) return s;
        var k = peak / max;
        for (var i = 0; i < s.Length; i++) s[i] *= k;
        return s;
    }

    /// <summary>
    /// Scales so the loudest 50 ms of the sound reach <paramref name="targetRms"/>, unless that would push a
    /// peak past <paramref name="maxPeak"/>: creaks and clicks then come out about as loud as each other.
    /// </summary>
    public static float[] NormalizeLoudness(float[] s, float targetRms = 0.25f, float maxPeak = 0.95f)
    {
        var window = Count(0.05f);
        var peak = 0f;
        var loudest = 0.0;
        var sum = 0.0;
        for (var i = 0; i < s.Length; i++)
        {
            peak = Math.Max(peak, MathF.Abs(s[i]));
            sum += s[i] * (double)s[i];
            if (i >= window) sum -= s[i - window] * (double)s[i - window];
            if (i >= window - 1 || i == s.Length - 1) loudest = Math.Max(loudest, sum / Math.Min(window, i + 1));
        }
        if (peak < 1e-9f) return s;
        var k = targetRms / (float)Math.Sqrt(Math.Max(loudest, 1e-12));
        k = Math.Min(k, maxPeak / peak);
        for (var i = 0; i < s.Length; i++) s[i] *= k;
        return s;
    }

    /// <summary>Short fades at both ends, so a clip never starts or stops with a click.</summary>
    public static float[] FadeEdges(float[] s, float inSeconds = 0.002f, float outSeconds = 0.01f)
    {
        var fin = Math.Min(s.Length / 2, Count(inSeconds));
        var fout = Math.Min(s.Length / 2, Count(outSeconds));
        for (var i = 0; i < fin; i++) s[i] *= i / (float)fin;
        for (var i = 0; i < fout; i++) s[s.Length - 1 - i] *= i / (float)fout;
        return s;
    }

    /// <summary>
    /// Makes a buffer loop without a seam: it is cut to <paramref name="loopSeconds"/> and what lies past
    /// the cut fades into the start (the buffer must be longer than the loop by the crossfade).
    /// </summary>
    public static float[] Loopable(float[] s, float loopSeconds)
    {
        var outLen = Math.Min(Count(loopSeconds), s.Length);
        var n = Math.Min(s.Length - outLen, outLen);
        var result = new float[outLen];
        Array.Copy(s, result, outLen);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)n;
            // Equal-power crossfade: the overhang fades out over the head fading in.
            result[i] = s[i] * MathF.Sin(t * MathF.PI * 0.5f) + s[outLen + i] * MathF.Cos(t * MathF.PI * 0.5f);
        }
        return result;
    }

    /// <summary>Soft saturation that keeps any sum inside [-1, 1].</summary>
    public static float SoftClip(float x) => x / (1f + MathF.Abs(x));

    /// <summary>Linear attack, exponential decay: the shape of a hit.</summary>
    public static float Hit(float t, float attack, float decay)
    {
        if (t < 0f) return 0f;
        if (t < attack) return t / attack;
        return MathF.Exp(-(t - attack) / Math.Max(1e-4f, decay));
    }

    /// <summary>Attack, hold at 1, release: the shape of a held note or a syllable.</summary>
    public static float Gate(float t, float attack, float hold, float release)
    {
        if (t < 0f) return 0f;
        if (t < attack) return t / attack;
        t -= attack;
        if (t < hold) return 1f;
        t -= hold;
        return t < release ? 1f - t / release : 0f;
    }
}
