namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>
/// Feet on the house's old floorboards. Each step is a few contacts — heel, the board answering, the sole
/// rolling onto the toe, a scuff — so it is heard by its click and its board on any speaker, with the weight
/// underneath only as much as carries. The variant picks the board and the gait of one step:
/// steps with different variants differ in every part.
/// </summary>
public static class Footsteps
{
    public const float ShoeSeconds = 0.34f;
    public const float SlipperSeconds = 0.5f;
    public const float BootSeconds = 0.4f;
    public const float PawSeconds = 0.24f;

    /// <summary>The board a step lands on: spread over an octave, so neighbouring variants never share one.</summary>
    public static float Board(int variant, float low, float high)
    {
        const int spread = 17;
        var k = (int)((uint)(variant * 7) % spread);
        return low * MathF.Pow(high / low, k / (float)(spread - 1));
    }

    /// <summary>The player's shoe: a heel click, the board, the toe a moment later, a scuff; now and then a creak.</summary>
    public static float[] Shoe(int variant, float weight = 1f)
    {
        var s = Samples.Silence(ShoeSeconds);
        var seed = 7000 + variant * 37;
        var rng = new NoiseSource(seed);
        var board = Board(variant, 240f, 520f) / weight;
        Samples.MixInto(s, Impacts.Knock(0.08f, rng.Range(1800f, 3400f), 6f, rng.Range(0.005f, 0.009f), seed + 1), 0f, rng.Range(0.25f, 0.4f));
        Samples.MixInto(s, Impacts.Board(0.3f, board, rng.Range(0.05f, 0.07f) * weight, seed + 2), 0.002f, 1f);
        Samples.MixInto(s, Impacts.Thump(0.2f, rng.Range(100f, 140f) / weight, 60f / weight, 0.035f * weight, seed + 3, 0.05f), 0f, 0.22f * weight);
        var toe = rng.Range(0.05f, 0.1f);
        Samples.MixInto(s, Impacts.Board(0.25f, board * rng.Range(1.25f, 1.6f), 0.04f, seed + 4), toe, rng.Range(0.5f, 0.8f));
        Samples.MixInto(s, Impacts.Knock(0.06f, rng.Range(2200f, 4200f), 7f, 0.005f, seed + 5), toe, rng.Range(0.15f, 0.25f));
        Samples.MixInto(s, Impacts.NoiseBurst(0.22f, rng.Range(0.05f, 0.08f), 600f, 3500f, seed + 6, 0.015f), rng.Range(0f, 0.03f), rng.Range(0.08f, 0.12f));
        if (rng.NextUnit() < 0.3f) Samples.MixInto(s, Creaks.Creak(0.2f, 80f, 55f, rng.Range(600f, 900f), seed + 7), 0.05f, 0.3f);
        return s;
    }

    /// <summary>The granny's slippers: a soft heel on the board, then the sole dragged a hand's width over it.</summary>
    public static float[] Slipper(int variant)
    {
        var s = Samples.Silence(SlipperSeconds);
        var seed = 8000 + variant * 41;
        var rng = new NoiseSource(seed);
        Samples.MixInto(s, Impacts.Board(0.3f, Board(variant, 260f, 480f), rng.Range(0.04f, 0.06f), seed + 1), 0f, 0.8f);
        Samples.MixInto(s, Impacts.Knock(0.06f, rng.Range(1400f, 2200f), 5f, 0.005f, seed + 2), 0f, rng.Range(0.08f, 0.16f));
        Samples.MixInto(s, Impacts.Thump(0.2f, rng.Range(95f, 120f), 55f, 0.04f, seed + 3, 0.03f), 0f, 0.15f);
        Samples.MixInto(s, Shuffle(rng.Range(0.18f, 0.3f), rng.Range(700f, 1300f), seed + 4), rng.Range(0.03f, 0.08f), rng.Range(0.45f, 0.65f));
        if (rng.NextUnit() < 0.4f) Samples.MixInto(s, Creaks.Creak(0.25f, 70f, 45f, rng.Range(550f, 800f), seed + 5), 0.08f, 0.3f);
        return s;
    }

    /// <summary>The grandpa's boots: a hard heel, a heavy board, the toe, the nails of the sole.</summary>
    public static float[] Boot(int variant)
    {
        var s = Samples.Silence(BootSeconds);
        var seed = 9000 + variant * 43;
        var rng = new NoiseSource(seed);
        var board = Board(variant, 200f, 380f);
        Samples.MixInto(s, Impacts.Knock(0.08f, rng.Range(1500f, 2600f), 5f, rng.Range(0.006f, 0.01f), seed + 1), 0f, rng.Range(0.3f, 0.45f));
        Samples.MixInto(s, Impacts.Board(0.35f, board, rng.Range(0.06f, 0.08f), seed + 2), 0.002f, 1f);
        Samples.MixInto(s, Impacts.Thump(0.25f, rng.Range(90f, 115f), 50f, 0.05f, seed + 3, 0.05f), 0f, 0.14f);
        var toe = rng.Range(0.06f, 0.11f);
        Samples.MixInto(s, Impacts.Board(0.25f, board * rng.Range(1.3f, 1.7f), 0.045f, seed + 4), toe, rng.Range(0.5f, 0.8f));
        Samples.MixInto(s, Impacts.Knock(0.05f, rng.Range(4000f, 6000f), 8f, 0.003f, seed + 5), toe + 0.003f, rng.Range(0.15f, 0.25f));
        if (rng.NextUnit() < 0.35f) Samples.MixInto(s, Creaks.Creak(0.22f, 60f, 40f, rng.Range(450f, 700f), seed + 6), 0.06f, 0.3f);
        return s;
    }

    /// <summary>A pair of the dog's paws landing a moment apart: the pads, and claws ticking on the board.</summary>
    public static float[] Paw(int variant)
    {
        var s = Samples.Silence(PawSeconds);
        var seed = 9500 + variant * 47;
        var rng = new NoiseSource(seed);
        var second = rng.Range(0.04f, 0.08f);
        for (var foot = 0; foot < 2; foot++)
        {
            var at = foot * second;
            Samples.MixInto(s, Impacts.Board(0.12f, Board(variant * 2 + foot, 320f, 640f), 0.025f, seed + 1 + foot), at, foot == 0 ? 1f : 0.7f);
            var claws = 1 + (int)(rng.NextUnit() * 2.5f);
            for (var k = 0; k < claws; k++)
                Samples.MixInto(s, Impacts.Knock(0.04f, rng.Range(3000f, 5500f), 9f, 0.003f, seed + 10 + 5 * foot + k), at + rng.Range(0.002f, 0.025f), rng.Range(0.15f, 0.3f));
        }
        return s;
    }

    /// <summary>A sole dragged over the boards: rough noise whose band slides down as it slows.</summary>
    private static float[] Shuffle(float seconds, float centreHz, int seed)
    {
        var s = Samples.Silence(seconds);
        var rng = new NoiseSource(seed);
        var band = Biquad.BandPass(centreHz, 1.5f);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Samples.Rate;
            var u = t / seconds;
            band.SetBandPass(centreHz * (1.2f - 0.5f * u), 1.5f);
            var grain = 0.6f + 0.4f * MathF.Sin(2f * MathF.PI * 23f * t + rng.Next() * 0.8f);
            s[i] = band.Process(rng.Next()) * grain * Samples.Gate(t, seconds * 0.25f, seconds * 0.15f, seconds * 0.6f) * 2f;
        }
        return s;
    }
}
