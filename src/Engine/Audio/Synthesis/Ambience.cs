namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>Backgrounds that loop: the house's drone and a heartbeat.</summary>
public static class Ambience
{
    /// <summary>A dark, slowly breathing drone with wind in the walls (loops).</summary>
    public static float[] Drone(float seconds, int seed)
    {
        var n = Samples.Count(seconds);
        var s = new float[n];
        // The low partials are felt; the upper ones, beating slowly, carry the drone on small speakers.
        ReadOnlySpan<float> partials = [55f, 55.7f, 82.4f, 110.9f, 164.5f, 220.6f, 329.2f, 331f];
        ReadOnlySpan<float> gains = [1f, 0.8f, 0.5f, 0.35f, 0.15f, 0.22f, 0.12f, 0.1f];
        Span<float> hz = stackalloc float[partials.Length];
        Span<float> lfo = stackalloc float[partials.Length];
        for (var k = 0; k < partials.Length; k++)
        {
            hz[k] = Loops.Snap(partials[k], seconds);
            lfo[k] = (k + 1) / seconds;
        }
        for (var i = 0; i < n; i++)
        {
            var t = i / Samples.Rate;
            var sum = 0f;
            for (var k = 0; k < partials.Length; k++)
                sum += MathF.Sin(2f * MathF.PI * hz[k] * t) * gains[k] * (0.6f + 0.4f * MathF.Sin(2f * MathF.PI * lfo[k] * t + k));
            s[i] = sum * 0.4f;
        }
        var cross = 0.5f;
        var wind = Samples.Silence(seconds + cross);
        var rng = new NoiseSource(seed);
        var band = Biquad.BandPass(400f, 2f);
        var howl = 1f / seconds;
        for (var i = 0; i < wind.Length; i++)
        {
            var t = i / Samples.Rate;
            var centre = 380f + 220f * MathF.Sin(2f * MathF.PI * howl * t);
            band.SetBandPass(centre, 3f);
            wind[i] = band.Process(rng.Next()) * (0.5f + 0.5f * MathF.Sin(2f * MathF.PI * 2f * howl * t + 1f));
        }
        var loopedWind = Samples.Loopable(wind, seconds);
        for (var i = 0; i < Math.Min(n, loopedWind.Length); i++) s[i] += loopedWind[i] * 2.5f;
        return s;
    }

    public const float BeatSeconds = 0.6f;

    /// <summary>
    /// One heartbeat as it is heard from inside the chest: a dull thud and a quicker, higher one after it.
    /// The thuds are muffled knocks more than low tones, so the beat still carries on a small speaker.
    /// </summary>
    public static float[] HeartBeat(int variant)
    {
        var s = Samples.Silence(BeatSeconds);
        var seed = 6400 + variant * 29;
        var rng = new NoiseSource(seed);
        var chest = rng.Range(160f, 190f);
        Samples.MixInto(s, Impacts.Thump(0.3f, 95f, 50f, 0.06f, seed + 1, 0.02f), 0f, 0.14f);
        Samples.MixInto(s, Impacts.Board(0.3f, chest, 0.035f, seed + 2), 0.004f, 1f);
        Samples.MixInto(s, Impacts.NoiseBurst(0.15f, 0.03f, 150f, 700f, seed + 3, 0.006f), 0f, 0.5f);
        var dub = rng.Range(0.2f, 0.24f);
        Samples.MixInto(s, Impacts.Thump(0.25f, 115f, 60f, 0.045f, seed + 4, 0.02f), dub, 0.08f);
        Samples.MixInto(s, Impacts.Board(0.25f, chest * 1.35f, 0.025f, seed + 5), dub + 0.003f, 0.75f);
        Samples.MixInto(s, Impacts.NoiseBurst(0.12f, 0.022f, 180f, 900f, seed + 6, 0.005f), dub, 0.35f);
        return s;
    }
}
