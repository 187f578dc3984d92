namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>Helpers on mono sample buffers at <see cref="AudioClip.SampleRate"/>.</summary>
public static class Samples
{
    public const float Rate = AudioClip.SampleRate;

    public static int Count(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Rate));

    public static float[] Silence(float seconds) => new float[Count(seconds)];

    /// <summary>The longest fade a part gets at its end (see <see cref="MixInto"/>).</summary>
    public const float PartFadeSeconds = 0.04f;

    /// <summary>
    /// Mixes <paramref name="source"/> into <paramref name="target"/> from <paramref name="atSeconds"/> on. The
    /// part always dies away: its last few tens of milliseconds fade out, and a part longer than the room left
    /// in the target fades out before the target's end instead of stopping dead there.
    /// </summary>
    public static void MixInto(float[] target, float[] source, float atSeconds, float gain = 1f)
    {
        var start = (int)MathF.Round(atSeconds * Rate);
        var length = Math.Min(source.Length, target.Length - start);
        if (length <= 0) return;
        var fade = Math.Max(1, Math.Min(Count(PartFadeSeconds), length / 2));
        var fadeFrom = length - fade;
        for (var i = Math.Max(0, -start); i < length; i++)
        {
            var g = i < fadeFrom ? gain : gain * FadeOut((i - fadeFrom + 1) / (float)fade);
            target[start + i] += source[i] * g;
        }
    }

    /// <summary>
    /// The shape of every fade-out, from 1 at <paramref name="u"/> = 0 to 0 at 1: it falls fast at first and
    /// its tail lies far under hearing, so a sound ends rather than stops.
    /// </summary>
    public static float FadeOut(float u)
    {
        if (u <= 0f) return 1f;
        if (u >= 1f) return 0f;
        var v = 1f - u;
        return v * v * v;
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

    /// <summary>Short fades at both ends, so a clip never starts or stops with a click.</summary>
    public static float[] FadeEdges(float[] s, float inSeconds = 0.002f, float outSeconds = 0.01f)
    {
        var fin = Math.Min(s.Length / 2, Count(inSeconds));
        var fout = Math.Min(s.Length / 2, Count(outSeconds));
        for (var i = 0; i < fin; i++) s[i] *= i / (float)fin;
        for (var i = 0; i < fout; i++) s[s.Length - 1 - i] *= FadeOut(1f - i / (float)fout);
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

    /// <summary>Linear attack, exponential decay: the shape of a hit.</summary>
    public static float Hit(float t, float attack, float decay)
    {
        if (t < 0f) return 0f;
        if (t < attack) return t / attack;
        return MathF.Exp(-(t - attack) / Math.Max(1e-4f, decay));
    }

    /// <summary>Attack, hold at 1, release (along <see cref="FadeOut"/>): the shape of a held note or a syllable.</summary>
    public static float Gate(float t, float attack, float hold, float release)
    {
        if (t < 0f) return 0f;
        if (t < attack) return t / attack;
        t -= attack;
        if (t < hold) return 1f;
        t -= hold;
        return t < release ? FadeOut(t / release) : 0f;
    }
}
