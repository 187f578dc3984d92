namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>People and dogs: laughs, screams, barks, growls, a whistle.</summary>
public static class Voices
{
    /// <summary>
    /// A cackle of <paramref name="syllables"/> breathy "ha"s that sink in pitch from <paramref name="baseHz"/>;
    /// old voices tremble.
    /// </summary>
    public static float[] Laugh(int seed, float baseHz, int syllables, Vowel vowel, float tremble = 0.04f)
    {
        var rng = new NoiseSource(seed);
        var syllable = 0.15f;
        var gap = 0.07f;
        var total = 0.15f + syllables * (syllable + gap) + 0.3f;
        var s = Samples.Silence(total);
        var at = 0.05f;
        for (var k = 0; k < syllables; k++)
        {
            var u = k / (float)Math.Max(1, syllables - 1);
            var f = baseHz * (1.25f - 0.4f * u) * rng.Range(0.95f, 1.05f);
            var len = syllable * rng.Range(0.85f, 1.2f) * (k == syllables - 1 ? 1.8f : 1f);
            // The breathy "h" before each vowel.
            Samples.MixInto(s, Impacts.NoiseBurst(0.06f, 0.03f, vowel.F1 * 0.8f, vowel.F2 * 1.5f, seed + 100 + k, 0.01f), at, 0.25f);
            new VoiceStroke(len, f * 0.95f, f * 1.05f, f * 0.8f, vowel, Breath: 0.35f, VibratoHz: 7f, VibratoDepth: tremble,
                Roughness: 0.2f, Attack: 0.015f, Release: len * 0.5f).RenderInto(s, at + 0.03f, 1f - 0.35f * u, seed + k);
            at += len + gap * rng.Range(0.8f, 1.2f);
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
