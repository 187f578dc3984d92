namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>Backgrounds that loop: the house's drone and a heartbeat.</summary>
public static class Ambience
{
    /// <summary>A dark, slowly breathing drone with wind in the walls (loops).</summary>
    public static float[] Drone(float seconds, int seed)
    {
        var n = Samples.Count(seconds);
        var s = new float[n];
        ReadOnlySpan<float> partials = [55f, 55.7f, 82.4f, 110.9f, 164.5f];
        ReadOnlySpan<float> gains = [1f, 0.8f, 0.5f, 0.35f, 0.15f];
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
        for (var i = 0; i < Math.Min(n, loopedWind.Length); i++) s[i] += loopedWind[i] * 0.9f;
        return s;
    }

    /// <summary>One heartbeat, lub-dub, as a loop at <paramref name="bpm"/>.</summary>
    public static float[] Heartbeat(float bpm, int seed)
    {
        var seconds = 60f / Math.Clamp(bpm, 30f, 200f);
        var s = Samples.Silence(seconds);
        Loops.MixWrapped(s, Impacts.Thump(0.3f, 75f, 40f, 0.07f, seed, 0.05f), 0f, 1f);
        Loops.MixWrapped(s, Impacts.Thump(0.3f, 85f, 45f, 0.06f, seed + 1, 0.05f), seconds * 0.3f, 0.7f);
        return s;
    }
}
