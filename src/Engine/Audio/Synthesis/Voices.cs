namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>People and dogs: laughs, screams, barks, growls, a whistle.</summary>
public static class Voices
{
    /// <summary>
    /// A laugh of about <paramref name="syllables"/> bursts within <paramref name="seconds"/>: they tumble out
    /// unevenly (short and long, quick and halting), each sung with its own fall in pitch over a line that
    /// rises and then sinks, the vowel wavering between <paramref name="vowel"/> and <paramref name="other"/>;
    /// old voices tremble; <paramref name="breath"/> is how much air goes through with the voice. With
    /// <paramref name="wheeze"/> it ends drawing breath.
    /// </summary>
    public static float[] Laugh(int seed, float seconds, float baseHz, int syllables, Vowel vowel, Vowel other,
        float tremble = 0.04f, bool wheeze = false, float breath = 0.4f)
    {
        var rng = new NoiseSource(seed);
        var s = Samples.Silence(seconds);
        Span<float> lengths = stackalloc float[syllables];
        Span<float> gaps = stackalloc float[syllables];
        var total = 0.05f;
        for (var k = 0; k < syllables; k++)
        {
            var last = k == syllables - 1;
            lengths[k] = rng.Range(0.06f, 0.17f) * (last ? 2.2f : k == 0 ? 1.4f : 1f);
            // Quick in the middle, slower at both ends, and now and then a catch of breath.
            var u = k / (float)Math.Max(1, syllables - 1);
            gaps[k] = last ? 0f : rng.Range(0.025f, 0.09f) * (0.7f + 1.2f * MathF.Abs(u - 0.45f)) + (rng.NextUnit() < 0.2f ? 0.12f : 0f);
            total += lengths[k] + gaps[k];
        }
        var inhale = wheeze ? 0.35f : 0f;
        var room = seconds - 0.12f - inhale;
        var squeeze = total > room ? room / total : 1f;
        var at = 0.05f;
        for (var k = 0; k < syllables; k++)
        {
            var u = k / (float)Math.Max(1, syllables - 1);
            var len = lengths[k] * squeeze;
            // The line of the laugh rises over its first third and sinks below where it began.
            var line = baseHz * (1f + 0.22f * MathF.Sin(MathF.PI * MathF.Min(1f, u * 1.5f)) - 0.2f * u) * rng.Range(0.9f, 1.12f);
            var fall = rng.Range(0.65f, 0.9f);
            var v = rng.NextUnit() < 0.5f ? vowel : other;
            var gain = (1f - 0.3f * u) * rng.Range(0.8f, 1.1f);
            Samples.MixInto(s, Impacts.NoiseBurst(0.07f, 0.025f, v.F1 * 0.8f, v.F2 * 1.6f, seed + 100 + k, 0.008f), at, 0.3f * gain);
            new VoiceStroke(len, line * rng.Range(1f, 1.08f), line * rng.Range(1.08f, 1.2f), line * fall, v, Breath: breath * rng.Range(0.75f, 1.25f),
                VibratoHz: rng.Range(6f, 8f), VibratoDepth: tremble, Roughness: rng.Range(0.05f, 0.25f), Attack: 0.012f,
                Release: len * 0.5f, Tilt: 2600f).RenderInto(s, at + 0.025f, gain, seed + k);
            at += len + gaps[k] * squeeze;
        }
        if (wheeze) Samples.MixInto(s, Wheeze(inhale, vowel, seed + 300), at + 0.06f, 0.35f);
        return s;
    }

    /// <summary>Breath drawn in through the teeth after a laugh: noise through a narrow band that rises.</summary>
    private static float[] Wheeze(float seconds, Vowel vowel, int seed)
    {
        var s = Samples.Silence(seconds);
        var rng = new NoiseSource(seed);
        var band = Biquad.BandPass(vowel.F2, 6f);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            band.SetBandPass(vowel.F2 * (0.8f + 0.5f * t / seconds), 6f);
            s[i] = band.Process(rng.Next()) * Samples.Gate(t, seconds * 0.3f, seconds * 0.2f, seconds * 0.5f) * 3f;
        }
        return s;
    }

    /// <summary>A panicked scream: the pitch leaps, shakes and breaks off.</summary>
    public static float[] Scream(float seconds, int seed, float baseHz = 620f)
    {
        var s = Samples.Silence(seconds);
        var stroke = new VoiceStroke(seconds - 0.05f, baseHz * 0.8f, baseHz * 1.35f, baseHz * 0.85f, Vowel.A.Scaled(1.25f),
            Breath: 0.3f, VibratoHz: 7.5f, VibratoDepth: 0.045f, Roughness: 0.35f, Attack: 0.04f, Release: seconds * 0.45f);
        stroke.RenderInto(s, 0f, 1f, seed);
        // A second, slightly detuned throat makes it harsh rather than sung.
        (stroke with { StartHz = baseHz * 0.82f, PeakHz = baseHz * 1.38f, Vowel = Vowel.E.Scaled(1.2f) }).RenderInto(s, 0.01f, 0.5f, seed + 1);
        return s;
    }

    /// <summary>One bark: a short, rough, falling yelp.</summary>
    public static float[] Bark(int seed, float baseHz = 420f)
    {
        var rng = new NoiseSource(seed);
        var len = rng.Range(0.14f, 0.2f);
        var s = Samples.Silence(len + 0.05f);
        new VoiceStroke(len, baseHz * 0.9f, baseHz * 1.3f, baseHz * 0.6f, Vowel.A.Scaled(rng.Range(0.85f, 1f)),
            Breath: 0.6f, VibratoHz: 0f, VibratoDepth: 0f, Roughness: 0.5f, Attack: 0.008f, Release: len * 0.6f).RenderInto(s, 0f, 1f, seed);
        Samples.MixInto(s, Impacts.NoiseBurst(0.06f, 0.02f, 600f, 3000f, seed + 7), 0f, 0.3f);
        return s;
    }

    /// <summary>Barks by <paramref name="dogs"/> dogs of different size over <paramref name="seconds"/>.</summary>
    public static float[] Barking(float seconds, int barks, int dogs, int seed)
    {
        var s = Samples.Silence(seconds);
        var rng = new NoiseSource(seed);
        var at = 0.02f;
        for (var k = 0; k < barks && at < seconds - 0.25f; k++)
        {
            var dog = k % Math.Max(1, dogs);
            var pitch = 420f * (1f - 0.18f * dog) * rng.Range(0.95f, 1.06f);
            Samples.MixInto(s, Bark(seed + 10 * k, pitch), at, 1f - 0.15f * dog);
            at += dogs > 1 ? rng.Range(0.12f, 0.3f) : rng.Range(0.3f, 0.45f);
        }
        return s;
    }

    /// <summary>A low, rattling dog growl.</summary>
    public static float[] Growl(float seconds, int seed)
    {
        var s = Samples.Silence(seconds);
        new VoiceStroke(seconds, 85f, 105f, 80f, Vowel.U, Breath: 0.5f, VibratoHz: 4f, VibratoDepth: 0.06f,
            Roughness: 0.9f, Attack: 0.08f, Release: 0.1f).RenderInto(s, 0f, 1f, seed);
        return s;
    }

    /// <summary>A two-note call whistle: up, a breath, then a long falling note.</summary>
    public static float[] Whistle(float seconds, int seed)
    {
        var s = Samples.Silence(seconds);
        var rng = new NoiseSource(seed);
        var breath = Biquad.BandPass(1800f, 3f);
        var phase = 0f;
        var firstEnd = seconds * 0.32f;
        var secondStart = firstEnd + 0.08f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            float hz, env;
            if (t < firstEnd)
            {
                var u = t / firstEnd;
                hz = 1300f + 1000f * u;
                env = Samples.Gate(t, 0.03f, firstEnd - 0.08f, 0.05f);
            }
            else
            {
                var u = Math.Clamp((t - secondStart) / (seconds - secondStart), 0f, 1f);
                hz = 2300f - 900f * u * u;
                env = Samples.Gate(t - secondStart, 0.02f, seconds - secondStart - 0.2f, 0.17f);
            }
            hz *= 1f + 0.012f * MathF.Sin(2f * MathF.PI * 5.5f * t);
            breath.SetBandPass(hz, 4f);
            phase += 2f * MathF.PI * hz / Samples.Rate;
            s[i] = (MathF.Sin(phase) + breath.Process(rng.Next()) * 0.5f) * env;
        }
        return s;
    }
}
