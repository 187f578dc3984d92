namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>
/// One voiced sound: a glottal pulse train gliding start → peak → end in pitch, shaped by a vowel's
/// formants, with breath, tremble and roughness; <see cref="Tilt"/> softens the throat's buzz (lower is
/// softer). Laughs, barks, growls and screams are made of these.
/// </summary>
public readonly record struct VoiceStroke(
    float Seconds,
    float StartHz,
    float PeakHz,
    float EndHz,
    Vowel Vowel,
    float Breath = 0.15f,
    float VibratoHz = 5f,
    float VibratoDepth = 0.02f,
    float Roughness = 0f,
    float Attack = 0.02f,
    float Release = 0.05f,
    float Tilt = 3500f)
{
    public void RenderInto(float[] target, float atSeconds, float gain, int seed)
    {
        var s = Render(seed);
        Samples.MixInto(target, s, atSeconds, gain);
    }

    public float[] Render(int seed)
    {
        var s = Samples.Silence(Seconds);
        var rng = new NoiseSource(seed);
        var f1 = Biquad.BandPass(Vowel.F1, 5f);
        var f2 = Biquad.BandPass(Vowel.F2, 7f);
        var f3 = Biquad.BandPass(Vowel.F3, 9f);
        var tilt = new OnePole(Tilt);
        var phase = 0f;
        var jitter = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            var u = t / Seconds;
            // Pitch rises to its peak over the first third, then falls to the end.
            var f0 = u < 0.3f ? StartHz + (PeakHz - StartHz) * (u / 0.3f) : PeakHz + (EndHz - PeakHz) * ((u - 0.3f) / 0.7f);
            jitter += (rng.Next() * 0.02f - jitter) * 0.01f;
            f0 *= 1f + VibratoDepth * MathF.Sin(2f * MathF.PI * VibratoHz * t) + jitter;
            phase += f0 / Samples.Rate;
            if (phase >= 1f) phase -= 1f;
            // A sharp-edged pulse: bright like a throat, softened by the spectral tilt.
            var pulse = phase < 0.4f ? MathF.Sin(phase / 0.4f * MathF.PI) : 0f;
            var rough = Roughness > 0f ? 1f - Roughness * 0.5f * (1f + MathF.Sin(2f * MathF.PI * 33f * t + rng.Next() * 0.5f)) : 1f;
            var source = tilt.LowPass(pulse - 0.25f) * rough + rng.Next() * Breath;
            var y = f1.Process(source) * 1.0f + f2.Process(source) * 0.6f + f3.Process(source) * 0.3f;
            s[i] = y * Samples.Gate(t, Attack, Math.Max(0f, Seconds - Attack - Release), Release);
        }
        return s;
    }
}
