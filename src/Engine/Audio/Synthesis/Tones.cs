namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>Electric and electronic sounds: beeps, bells, zaps, hums.</summary>
public static class Tones
{
    /// <summary>A keypad beep: a soft square-ish tone with quick edges.</summary>
    public static float[] Beep(float hz, float seconds)
    {
        var s = Samples.Silence(seconds);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            var w = 2f * MathF.PI * hz * t;
            s[i] = (MathF.Sin(w) + 0.3f * MathF.Sin(3f * w) + 0.12f * MathF.Sin(5f * w)) * Samples.Gate(t, 0.004f, seconds - 0.03f, 0.025f);
        }
        return s;
    }

    /// <summary>A struck bell or music-box tine: a sine with a few decaying overtones.</summary>
    public static float[] Bell(float hz, float seconds, float decay = 0.6f)
    {
        var s = Samples.Silence(seconds);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            var w = 2f * MathF.PI * hz * t;
            s[i] = MathF.Sin(w) * Samples.Hit(t, 0.002f, decay)
                 + 0.35f * MathF.Sin(2.0f * w) * Samples.Hit(t, 0.001f, decay * 0.45f)
                 + 0.18f * MathF.Sin(3.01f * w) * Samples.Hit(t, 0.001f, decay * 0.25f)
                 + 0.08f * MathF.Sin(5.4f * w) * Samples.Hit(t, 0.0005f, decay * 0.1f);
        }
        return Samples.FadeEdges(s);
    }

    /// <summary>An electric discharge: a buzzing, crackling arc that dies out, with a falling whine.</summary>
    public static float[] Zap(float seconds, int seed)
    {
        var s = Samples.Silence(seconds);
        var rng = new NoiseSource(seed);
        var hp = new OnePole(1500f);
        var buzzPhase = 0f;
        var whinePhase = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            var buzzHz = 110f * (1f + 0.6f * rng.Next());
            buzzPhase += buzzHz / Samples.Rate;
            buzzPhase -= MathF.Floor(buzzPhase);
            var buzz = (buzzPhase * 2f - 1f) * 0.5f;
            var crackle = rng.NextUnit() < 0.02f ? rng.Next() * 2f : 0f;
            var whineHz = 300f + 2700f * MathF.Exp(-t / 0.08f);
            whinePhase += 2f * MathF.PI * whineHz / Samples.Rate;
            s[i] = (buzz + hp.HighPass(rng.Next() + crackle) * 0.9f) * Samples.Hit(t, 0.002f, seconds * 0.35f)
                 + MathF.Sin(whinePhase) * 0.4f * Samples.Hit(t, 0.001f, 0.12f);
        }
        return s;
    }

    /// <summary>Mains hum sinking as the power goes: the fuse box switched off.</summary>
    public static float[] PowerDown(float seconds, int seed)
    {
        var s = Samples.Silence(seconds);
        var phase = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            var u = t / seconds;
            var hz = 100f * (1f - 0.75f * u * u);
            phase += 2f * MathF.PI * hz / Samples.Rate;
            var tone = MathF.Sin(phase) + 0.5f * MathF.Sin(2f * phase) + 0.3f * MathF.Sin(3f * phase) + 0.2f * MathF.Sin(5f * phase);
            s[i] = tone * 0.5f * (1f - u) * Samples.Gate(t, 0.01f, seconds, 0f);
        }
        Samples.MixInto(s, Zap(0.25f, seed + 1), 0f, 0.8f);
        Samples.MixInto(s, Impacts.Knock(0.2f, 380f, 4f, 0.04f, seed + 2), 0f, 0.9f);
        return s;
    }

    /// <summary>
    /// A car engine idling (loops): the firing note and its harmonics, a little uneven, over a rumble.
    /// Every frequency is a whole number of cycles per loop, so the loop has no seam.
    /// </summary>
    public static float[] EngineHum(float seconds, float firingHz, int seed)
    {
        var n = Samples.Count(seconds);
        var s = new float[n];
        var f = Loops.Snap(firingHz, seconds);
        var lfo = Loops.Snap(1.5f, seconds);
        for (var i = 0; i < n; i++)
        {
            var t = i / Samples.Rate;
            var shake = 1f + 0.15f * MathF.Sin(2f * MathF.PI * lfo * t);
            var sum = 0f;
            for (var k = 1; k <= 8; k++)
                sum += MathF.Sin(2f * MathF.PI * f * k * t + k * 0.7f) / k * (k == 2 ? 1.4f : 1f);
            s[i] = sum * 0.5f * shake;
        }
        var rumble = Samples.Loopable(Impacts.NoiseBurst(seconds + 0.2f, 1e6f, 30f, 260f, seed + 1), seconds);
        for (var i = 0; i < Math.Min(n, rumble.Length); i++) s[i] += rumble[i] * 3f;
        return s;
    }
}
