namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>Hits and breaks: thumps, knocks, footsteps, metal, wood and glass.</summary>
public static class Impacts
{
    /// <summary>Band-limited white noise with a hit envelope: slaps, hisses, crashes.</summary>
    public static float[] NoiseBurst(float seconds, float decay, float lowHz, float highHz, int seed, float attack = 0.001f)
    {
        var s = Samples.Silence(seconds);
        var noise = new NoiseSource(seed);
        var hp = new OnePole(lowHz);
        var lp1 = new OnePole(highHz);
        var lp2 = new OnePole(highHz);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            s[i] = lp2.LowPass(lp1.LowPass(hp.HighPass(noise.Next()))) * Samples.Hit(t, attack, decay);
        }
        return s;
    }

    /// <summary>A low sine whose pitch falls as it dies away, with a click on top: a weight landing.</summary>
    public static float[] Thump(float seconds, float startHz, float endHz, float decay, int seed, float click = 0.3f)
    {
        var s = Samples.Silence(seconds);
        var noise = new NoiseSource(seed);
        var lp = new OnePole(1800f);
        var phase = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            var f = endHz + (startHz - endHz) * MathF.Exp(-t / (decay * 0.5f));
            phase += 2f * MathF.PI * f / Samples.Rate;
            var body = MathF.Sin(phase) * Samples.Hit(t, 0.002f, decay);
            var tick = lp.LowPass(noise.Next()) * Samples.Hit(t, 0.0005f, 0.012f) * click * 3f;
            s[i] = body + tick;
        }
        return s;
    }

    /// <summary>A short noise impulse ringing a resonance: knuckles on wood, a latch, a click.</summary>
    public static float[] Knock(float seconds, float bodyHz, float q, float decay, int seed)
    {
        var s = Samples.Silence(seconds);
        var noise = new NoiseSource(seed);
        var body = Biquad.BandPass(bodyHz, q);
        var body2 = Biquad.BandPass(bodyHz * 2.37f, q * 0.8f);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            var excite = noise.Next() * Samples.Hit(t, 0.0003f, 0.004f);
            s[i] = (body.Process(excite) * 1.0f + body2.Process(excite) * 0.45f) * Samples.Hit(t, 0.0005f, decay) * 4f;
        }
        return s;
    }

    /// <summary>A struck piece of metal: a few inharmonic partials, each dying at its own rate.</summary>
    public static float[] MetalClank(float seconds, float baseHz, int seed, float decay = 0.35f)
    {
        var s = Samples.Silence(seconds);
        var noise = new NoiseSource(seed);
        ReadOnlySpan<float> ratios = [1f, 2.32f, 4.25f, 6.63f, 9.38f, 12.8f];
        Span<float> freq = stackalloc float[ratios.Length];
        Span<float> phase = stackalloc float[ratios.Length];
        for (var k = 0; k < ratios.Length; k++) freq[k] = baseHz * ratios[k] * noise.Range(0.985f, 1.015f);
        var hp = new OnePole(2500f);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            var sum = 0f;
            for (var k = 0; k < ratios.Length; k++)
            {
                phase[k] += 2f * MathF.PI * freq[k] / Samples.Rate;
                sum += MathF.Sin(phase[k]) * Samples.Hit(t, 0.0005f, decay / (1f + k * 0.6f)) / (1f + k * 0.4f);
            }
            s[i] = sum + hp.HighPass(noise.Next()) * Samples.Hit(t, 0.0002f, 0.006f) * 1.5f;
        }
        return s;
    }

    /// <summary>A board or crate giving way: a crack, splinters, then the pieces landing.</summary>
    public static float[] WoodBreak(float seconds, int seed, float weight = 1f)
    {
        var s = Samples.Silence(seconds);
        var rng = new NoiseSource(seed);
        Samples.MixInto(s, NoiseBurst(0.3f, 0.05f, 150f, 5000f, seed + 1), 0f, 0.9f);
        Samples.MixInto(s, Knock(0.3f, rng.Range(220f, 320f), 3f, 0.07f, seed + 2), 0f, 0.8f);
        Samples.MixInto(s, Thump(0.4f, 140f * weight, 60f, 0.1f * weight, seed + 3), 0f, 0.6f * weight);
        var splinters = 5 + (int)(rng.NextUnit() * 4);
        for (var k = 0; k < splinters; k++)
        {
            var at = rng.Range(0.01f, seconds * 0.35f);
            Samples.MixInto(s, Knock(0.08f, rng.Range(1400f, 3800f), 5f, 0.012f, seed + 10 + k), at, rng.Range(0.2f, 0.5f));
        }
        var pieces = 2 + (int)(rng.NextUnit() * 3);
        for (var k = 0; k < pieces; k++)
        {
            var at = rng.Range(seconds * 0.25f, seconds * 0.7f);
            Samples.MixInto(s, Knock(0.15f, rng.Range(250f, 650f), 4f, 0.04f, seed + 30 + k), at, rng.Range(0.25f, 0.5f));
        }
        return s;
    }

    /// <summary>Breaking glass: a bright crash and a shower of tiny pings.</summary>
    public static float[] GlassBreak(float seconds, int seed)
    {
        var s = Samples.Silence(seconds);
        var rng = new NoiseSource(seed);
        Samples.MixInto(s, NoiseBurst(0.5f, 0.09f, 2500f, 9000f, seed + 1), 0f, 0.8f);
        for (var k = 0; k < 40; k++)
        {
            // Denser at the start: the shards fall over the first half.
            var at = seconds * 0.6f * rng.NextUnit() * rng.NextUnit();
            var ping = Samples.Silence(0.12f);
            var f = rng.Range(2400f, 7000f);
            var d = rng.Range(0.01f, 0.05f);
            for (var i = 0; i < ping.Length; i++)
            {
                var t = i / Samples.Rate;
                ping[i] = MathF.Sin(2f * MathF.PI * f * t) * Samples.Hit(t, 0.0003f, d);
            }
            Samples.MixInto(s, ping, at, rng.Range(0.08f, 0.3f));
        }
        return s;
    }

    /// <summary>A handle tried on a locked door: a clunk and the bolt rattling in its keep.</summary>
    public static float[] LockRattle(float seconds, int seed)
    {
        var s = Samples.Silence(seconds);
        var rng = new NoiseSource(seed);
        Samples.MixInto(s, Knock(0.2f, 520f, 4f, 0.05f, seed + 1), 0f, 0.8f);
        var at = 0.02f;
        for (var k = 0; at < seconds - 0.08f; k++)
        {
            Samples.MixInto(s, Knock(0.06f, rng.Range(1800f, 3200f), 9f, 0.012f, seed + 5 + k), at, rng.Range(0.35f, 0.8f));
            Samples.MixInto(s, Knock(0.08f, rng.Range(380f, 600f), 3f, 0.02f, seed + 50 + k), at + 0.004f, rng.Range(0.2f, 0.45f));
            at += rng.Range(0.045f, 0.085f);
        }
        return s;
    }

    /// <summary>
    /// A struck board: a short noise tap sets three of its modes ringing, the lowest longest
    /// (<paramref name="ringSeconds"/>), so the wood is heard as a note with a body rather than a tick.
    /// </summary>
    public static float[] Board(float seconds, float hz, float ringSeconds, int seed)
    {
        var s = Samples.Silence(seconds);
        var noise = new NoiseSource(seed);
        ReadOnlySpan<float> ratios = [1f, 2.31f, 3.87f];
        ReadOnlySpan<float> gains = [1f, 0.5f, 0.25f];
        Span<Biquad> modes = stackalloc Biquad[ratios.Length];
        Span<float> level = stackalloc float[ratios.Length];
        for (var k = 0; k < ratios.Length; k++)
        {
            var f = hz * ratios[k] * noise.Range(0.98f, 1.02f);
            // A mode rings for Q / (π f) seconds; higher modes of wood die sooner.
            var q = Math.Max(1f, MathF.PI * f * ringSeconds / (1f + k));
            modes[k] = BandPass(f, q);
            level[k] = gains[k] * q;
        }
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            var tap = noise.Next() * Samples.Hit(t, 0.0003f, 0.0015f);
            var y = 0f;
            for (var k = 0; k < ratios.Length; k++) y += modes[k].Process(tap) * level[k];
            s[i] = y;
        }
        return s;
    }

    private static Biquad BandPass(float hz, float q) => Biquad.BandPass(hz, q);
}
