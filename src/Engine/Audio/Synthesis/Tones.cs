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
    /// A car engine idling (loops): the firing pulses of four cylinders, each a pop through the exhaust (one
    /// cylinder a little weak), the valves ticking above and the block rumbling under them. Every pulse
    /// lies on the loop's grid and rings round its end, so the loop has no seam.
    /// </summary>
    public static float[] EngineIdle(float seconds, float firingHz, int seed)
    {
        var s = Samples.Silence(seconds);
        var rng = new NoiseSource(seed);
        var pulses = (int)MathF.Round(Loops.Snap(firingHz, seconds) * seconds);
        var period = seconds / pulses;
        ReadOnlySpan<float> cylinders = [1f, 0.8f, 0.95f, 0.65f];
        for (var k = 0; k < pulses; k++)
        {
            var at = k * period + rng.Range(-0.04f, 0.04f) * period;
            var strength = cylinders[k % cylinders.Length] * rng.Range(0.9f, 1.1f);
            Loops.MixWrapped(s, Impacts.Knock(0.09f, rng.Range(150f, 175f), 2.2f, 0.014f, seed + 10 + k), at, 0.9f * strength);
            Loops.MixWrapped(s, Impacts.Knock(0.05f, rng.Range(650f, 800f), 3f, 0.006f, seed + 200 + k), at + 0.002f, 0.45f * strength);
            Loops.MixWrapped(s, Impacts.NoiseBurst(0.05f, 0.006f, 900f, 3200f, seed + 400 + k), at, 0.3f * strength);
            if (k % 2 == 0) Loops.MixWrapped(s, Impacts.Knock(0.02f, rng.Range(4200f, 5200f), 10f, 0.002f, seed + 600 + k), at + period * 0.5f, 0.06f);
        }
        var rumble = Samples.Loopable(Impacts.NoiseBurst(seconds + 0.2f, 1e6f, 30f, 200f, seed + 1), seconds);
        for (var i = 0; i < Math.Min(s.Length, rumble.Length); i++) s[i] += rumble[i] * 1.2f;
        return s;
    }
}
