namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>The few voices the game's music is played on.</summary>
public static class Instruments
{
    /// <summary>A soft, slowly swelling chord voice: detuned saws through a low-pass.</summary>
    public static float[] Pad(float hz, float seconds, float brightness = 1200f)
    {
        var s = Samples.Silence(seconds + 0.6f);
        var lp = Biquad.LowPass(brightness, 0.8f);
        float p1 = 0f, p2 = 0.3f, p3 = 0.6f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            p1 += hz / Samples.Rate; p1 -= MathF.Floor(p1);
            p2 += hz * 1.004f / Samples.Rate; p2 -= MathF.Floor(p2);
            p3 += hz * 0.996f / Samples.Rate; p3 -= MathF.Floor(p3);
            var saw = (p1 + p2 + p3) * (2f / 3f) - 1f;
            s[i] = lp.Process(saw) * Samples.Gate(t, 0.35f, Math.Max(0f, seconds - 0.35f), 0.6f);
        }
        return s;
    }

    /// <summary>A round bass note.</summary>
    public static float[] Bass(float hz, float seconds)
    {
        var s = Samples.Silence(seconds + 0.1f);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            var w = 2f * MathF.PI * hz * t;
            s[i] = (MathF.Sin(w) + 0.25f * MathF.Sin(2f * w)) * Samples.Gate(t, 0.01f, Math.Max(0f, seconds - 0.05f), 0.1f) * (0.7f + 0.3f * MathF.Exp(-t * 3f));
        }
        return s;
    }

    /// <summary>A plucked string (Karplus–Strong): seeded, so every pluck is the same on every run.</summary>
    public static float[] Pluck(float hz, float seconds, int seed)
    {
        var s = Samples.Silence(seconds);
        var period = Math.Max(2, (int)MathF.Round(Samples.Rate / hz));
        var line = new float[period];
        var rng = new NoiseSource(seed);
        for (var i = 0; i < period; i++) line[i] = rng.Next();
        var idx = 0;
        for (var i = 0; i < s.Length; i++)
        {
            var next = (idx + 1) % period;
            var y = line[idx];
            line[idx] = 0.5f * (line[idx] + line[next]) * 0.996f;
            s[i] = y;
            idx = next;
        }
        return Samples.FadeEdges(s, 0.001f, 0.05f);
    }

    /// <summary>A square-ish lead with a little vibrato (the tune on the radio).</summary>
    public static float[] Lead(float hz, float seconds)
    {
        var s = Samples.Silence(seconds + 0.05f);
        var phase = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            phase += hz * (1f + 0.006f * MathF.Sin(2f * MathF.PI * 5f * t)) / Samples.Rate;
            phase -= MathF.Floor(phase);
            var sq = phase < 0.5f ? 1f : -1f;
            s[i] = sq * 0.5f * Samples.Gate(t, 0.01f, Math.Max(0f, seconds - 0.04f), 0.04f);
        }
        return s;
    }

    /// <summary>A soft kick drum.</summary>
    public static float[] Kick(int seed) => Impacts.Thump(0.3f, 120f, 45f, 0.08f, seed, 0.1f);

    /// <summary>A short hi-hat tick.</summary>
    public static float[] Hat(int seed) => Impacts.NoiseBurst(0.06f, 0.012f, 6000f, 10000f, seed);
}
