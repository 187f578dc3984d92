namespace Creakhouse.Engine.Audio.Analysis;

/// <summary>The bursts a voice is spoken in: where each syllable of a laugh starts and ends.</summary>
public static class Syllables
{
    private const float WindowSeconds = 0.01f;

    /// <summary>
    /// Spans (seconds) where the 10 ms level stays within <paramref name="belowPeakDb"/> of the loudest window;
    /// dips shorter than <paramref name="minGapSeconds"/> do not split a syllable.
    /// </summary>
    public static List<(float Start, float End)> Find(ReadOnlySpan<float> s, float belowPeakDb = 18f, float minGapSeconds = 0.02f)
    {
        var w = (int)(WindowSeconds * AudioClip.SampleRate);
        var count = s.Length / w;
        var levels = new float[count];
        for (var k = 0; k < count; k++) levels[k] = Loudness.Db(Loudness.Rms(s.Slice(k * w, w)));
        var threshold = (count > 0 ? levels.Max() : 0f) - belowPeakDb;
        var spans = new List<(float Start, float End)>();
        var start = -1;
        var quiet = 0;
        var minGap = Math.Max(1, (int)MathF.Round(minGapSeconds / WindowSeconds));
        for (var k = 0; k <= count; k++)
        {
            var loud = k < count && levels[k] >= threshold;
            if (loud)
            {
                if (start < 0) start = k;
                quiet = 0;
                continue;
            }
            if (start < 0) continue;
            quiet++;
            if (quiet < minGap && k < count) continue;
            spans.Add((start * WindowSeconds, (k - quiet + 1) * WindowSeconds));
            start = -1;
            quiet = 0;
        }
        return spans;
    }
}
