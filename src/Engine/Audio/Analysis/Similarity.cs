namespace Creakhouse.Engine.Audio.Analysis;

/// <summary>How alike two sounds are: 1 the same wave, 0 nothing in common.</summary>
public static class Similarity
{
    /// <summary>
    /// The largest normalised cross-correlation of the two sounds with either shifted by up to
    /// <paramref name="maxLagSeconds"/> (so two steps a little apart in onset are still compared fairly).
    /// </summary>
    public static float Peak(ReadOnlySpan<float> a, ReadOnlySpan<float> b, float maxLagSeconds = 0.005f)
    {
        var energyA = Energy(a);
        var energyB = Energy(b);
        if (energyA <= 0 || energyB <= 0) return 0f;
        var maxLag = (int)(maxLagSeconds * AudioClip.SampleRate);
        var best = 0.0;
        for (var lag = -maxLag; lag <= maxLag; lag++)
        {
            var sum = 0.0;
            var from = Math.Max(0, -lag);
            var to = Math.Min(a.Length, b.Length - lag);
            for (var i = from; i < to; i++) sum += a[i] * (double)b[i + lag];
            best = Math.Max(best, Math.Abs(sum));
        }
        return (float)(best / Math.Sqrt(energyA * energyB));
    }

    private static double Energy(ReadOnlySpan<float> s)
    {
        var e = 0.0;
        foreach (var x in s) e += x * (double)x;
        return e;
    }
}
