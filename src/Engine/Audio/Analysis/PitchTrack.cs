namespace Creakhouse.Engine.Audio.Analysis;

/// <summary>The pitch a voice is sung at, by autocorrelation.</summary>
public static class PitchTrack
{
    /// <summary>
    /// The fundamental (Hz) of the 40 ms around <paramref name="atSeconds"/>, searched between
    /// <paramref name="lowHz"/> and <paramref name="highHz"/>; 0 where nothing periodic is found.
    /// </summary>
    public static float At(ReadOnlySpan<float> s, float atSeconds, float lowHz = 70f, float highHz = 1000f)
    {
        var rate = AudioClip.SampleRate;
        var n = (int)(0.04f * rate);
        var from = Math.Clamp((int)(atSeconds * rate) - n / 2, 0, Math.Max(0, s.Length - n));
        if (s.Length < n) return 0f;
        var frame = s.Slice(from, n);
        var minLag = (int)(rate / highHz);
        var maxLag = Math.Min(n / 2, (int)(rate / lowHz));
        var energy = 0.0;
        foreach (var x in frame) energy += x * (double)x;
        if (energy <= 1e-9) return 0f;
        var best = 0.0;
        var bestLag = 0;
        Span<double> r = stackalloc double[maxLag + 2];
        for (var lag = minLag; lag <= maxLag + 1; lag++)
        {
            var sum = 0.0;
            var e1 = 0.0;
            var e2 = 0.0;
            for (var i = 0; i + lag < n; i++)
            {
                sum += frame[i] * (double)frame[i + lag];
                e1 += frame[i] * (double)frame[i];
                e2 += frame[i + lag] * (double)frame[i + lag];
            }
            r[lag] = e1 > 0 && e2 > 0 ? sum / Math.Sqrt(e1 * e2) : 0;
        }
        // The strongest lag is the period or a multiple of it: a fraction of it that correlates almost as
        // well is the true period (so a note is not taken for the octave below).
        for (var lag = minLag; lag <= maxLag; lag++)
            if (r[lag] > best) { best = r[lag]; bestLag = lag; }
        if (best < 0.4) return 0f;
        for (var d = 3; d >= 2; d--)
        {
            var lag = (int)MathF.Round(bestLag / (float)d);
            if (lag < minLag) continue;
            var local = Math.Max(r[lag], Math.Max(r[Math.Max(minLag, lag - 1)], r[lag + 1]));
            if (local >= 0.9 * best) { bestLag = r[lag + 1] > r[lag] ? lag + 1 : r[Math.Max(minLag, lag - 1)] > r[lag] ? lag - 1 : lag; break; }
        }
        return bestLag > 0 && best > 0 ? rate / (float)bestLag : 0f;
    }
}
