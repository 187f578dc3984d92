using Creakhouse.Engine.Audio;

namespace Creakhouse.Engine.Tests.Audio;

public class LimiterTests
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>Interleaved stereo of a sine whose amplitude follows <paramref name="amplitude"/> (seconds → level).</summary>
    private static float[] Sine(float seconds, float hz, Func<float, float> amplitude, float rightScale = 1f)
    {
        var frames = (int)(seconds * Rate);
        var s = new float[frames * 2];
        for (var f = 0; f < frames; f++)
        {
            var t = f / (float)Rate;
            var x = amplitude(t) * MathF.Sin(2f * MathF.PI * hz * t);
            s[2 * f] = x;
            s[2 * f + 1] = x * rightScale;
        }
        return s;
    }

    [Fact]
    public void A_mix_under_the_ceiling_passes_unchanged_only_delayed()
    {
        var input = Sine(0.2f, 440f, _ => 0.8f);
        var output = (float[])input.Clone();
        new Limiter().Process(output);
        for (var i = 2 * Limiter.Delay; i < output.Length; i++) Assert.Equal(input[i - 2 * Limiter.Delay], output[i]);
    }

    [Theory]
    [InlineData(60f, 4f)]    // a low tone four times too loud
    [InlineData(440f, 2f)]
    [InlineData(3000f, 10f)]
    public void A_loud_burst_stays_under_the_ceiling_and_keeps_its_shape(float hz, float loud)
    {
        // Quiet, a sudden loud half second, quiet again.
        var input = Sine(1f, hz, t => t is > 0.2f and < 0.7f ? loud : 0.3f, rightScale: 0.5f);
        var output = (float[])input.Clone();
        var gains = new float[input.Length / 2];
        new Limiter().Process(output, gains);

        Assert.All(output, x => Assert.InRange(x, -Limiter.Ceiling, Limiter.Ceiling));
        var d = Limiter.Delay;
        for (var f = d; f < gains.Length; f++)
        {
            // Each ear is the delayed input times one gain, the same in both: scaled, never bent.
            Assert.Equal(input[2 * (f - d)] * gains[f], output[2 * f], 5);
            Assert.Equal(input[2 * (f - d) + 1] * gains[f], output[2 * f + 1], 5);
            // The gain slides: no jump larger than the whole fall spread over the attack.
            Assert.True(MathF.Abs(gains[f] - gains[f - 1]) <= 1f / d, $"gain jumps at {f}");
        }
        // Turned down to the ceiling and held there while loud, even between the peaks of a low note …
        var held = gains.AsSpan((int)(0.25f * Rate), (int)(0.4f * Rate)).ToArray();
        Assert.All(held, g => Assert.InRange(g, Limiter.Ceiling / loud * 0.995f, Limiter.Ceiling / loud * 1.01f));
        // … and back up within a few release times after.
        Assert.True(gains[(int)(0.95f * Rate)] > 0.9f, $"still held down: {gains[(int)(0.95f * Rate)]}");
        Assert.True(gains[(int)(0.72f * Rate)] < 0.9f, "let go at once instead of over its release");
    }

    [Fact]
    public void A_single_spike_is_caught_without_a_clipped_sample()
    {
        var input = new float[2000 * 2];
        input[2 * 1000] = 5f;
        input[2 * 1000 + 1] = -5f;
        var output = (float[])input.Clone();
        new Limiter().Process(output);
        Assert.Equal(Limiter.Ceiling, output[2 * (1000 + Limiter.Delay)], 4);
        Assert.Equal(-Limiter.Ceiling, output[2 * (1000 + Limiter.Delay) + 1], 4);
    }

    [Fact]
    public void Broken_samples_come_out_as_silence()
    {
        var input = new float[200];
        input[10] = float.NaN;
        input[11] = float.PositiveInfinity;
        new Limiter().Process(input);
        Assert.All(input, x => Assert.Equal(0f, x));
    }
}
