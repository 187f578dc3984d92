namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>Friction sounds: wood rubbing on wood, hinges, a body dragged over the floor.</summary>
public static class Creaks
{
    /// <summary>
    /// Stick-slip friction: a train of jerks whose rate glides from <paramref name="startRate"/> to
    /// <paramref name="endRate"/> (the creak's pitch), each ringing the wood's resonances.
    /// </summary>
    public static float[] Creak(float seconds, float startRate, float endRate, float bodyHz, int seed)
    {
        var s = Samples.Silence(seconds);
        var rng = new NoiseSource(seed);
        var body = Biquad.BandPass(bodyHz, 6f);
        var body2 = Biquad.BandPass(bodyHz * 2.1f, 5f);
        var body3 = Biquad.BandPass(bodyHz * 3.4f, 4f);
        var phase = 0f;
        var wobble = rng.Range(2f, 5f);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            var u = t / seconds;
            var rate = startRate + (endRate - startRate) * u;
            rate *= 1f + 0.18f * MathF.Sin(2f * MathF.PI * wobble * t) + 0.08f * rng.Next();
            phase += rate / Samples.Rate;
            var jerk = 0f;
            if (phase >= 1f)
            {
                phase -= 1f;
                jerk = rng.Range(0.6f, 1.4f);
            }
            var x = jerk + rng.Next() * 0.02f;
            s[i] = (body.Process(x) + body2.Process(x) * 0.6f + body3.Process(x) * 0.3f) * Samples.Gate(t, 0.03f, seconds - 0.12f, 0.09f);
        }
        return s;
    }

    /// <summary>A door on old hinges: the creak rises, hangs, and sinks as the door swings.</summary>
    public static float[] DoorCreak(float seconds, int seed, float pitch = 1f)
    {
        var s = Samples.Silence(seconds);
        var rng = new NoiseSource(seed);
        var first = seconds * 0.55f;
        Samples.MixInto(s, Creak(first, 35f * pitch, 120f * pitch, rng.Range(650f, 800f) * pitch, seed + 1), 0f, 1f);
        Samples.MixInto(s, Creak(seconds - first, 110f * pitch, 55f * pitch, rng.Range(700f, 900f) * pitch, seed + 2), first - 0.06f, 0.85f);
        return s;
    }

    /// <summary>Something heavy dragged over floorboards: rumbling, uneven scraping (loops).</summary>
    public static float[] Drag(float seconds, int seed)
    {
        var total = seconds + 0.25f;
        var s = Samples.Silence(total);
        var rng = new NoiseSource(seed);
        var lp = Biquad.LowPass(420f, 0.9f);
        var band = Biquad.BandPass(900f, 2f);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            var n = rng.Next();
            var rough = 0.6f + 0.4f * MathF.Sin(2f * MathF.PI * 3.1f * t) * MathF.Sin(2f * MathF.PI * 0.7f * t);
            s[i] = (lp.Process(n) * 2.2f + band.Process(n) * 0.5f) * rough;
        }
        var every = 0.23f;
        for (var at = 0.05f; at < total - 0.2f; at += every * rng.Range(0.7f, 1.4f))
            Samples.MixInto(s, Knock(0.12f, rng.Range(180f, 320f), 3f, 0.03f, seed + (int)(at * 1000)), at, rng.Range(0.1f, 0.3f));
        return Samples.Loopable(s, seconds);
    }

    private static float[] Knock(float seconds, float hz, float q, float decay, int seed) => Impacts.Knock(seconds, hz, q, decay, seed);
}
