using Creakhouse.Engine.Audio.Synthesis;

namespace Creakhouse.Engine.Audio.Analysis;

/// <summary>Where a sound's energy lies in pitch.</summary>
public static class LowEnergy
{
    /// <summary>Small speakers play little below this.</summary>
    public const float SmallSpeakerHz = 150f;

    /// <summary>
    /// The share (0 to 1) of the sound's energy below <paramref name="hz"/>, through a steep (fourth-order)
    /// low-pass; the rest is what a laptop or phone speaker can still play.
    /// </summary>
    public static float ShareBelow(ReadOnlySpan<float> s, float hz = SmallSpeakerHz)
    {
        var a = Biquad.LowPass(hz, 0.541f);
        var b = Biquad.LowPass(hz, 1.307f);
        double low = 0, all = 0;
        foreach (var x in s)
        {
            var y = b.Process(a.Process(x));
            low += y * (double)y;
            all += x * (double)x;
        }
        return all > 0 ? (float)Math.Min(1.0, low / all) : 0f;
    }
}
