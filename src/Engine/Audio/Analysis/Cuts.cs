namespace Creakhouse.Engine.Audio.Analysis;

/// <summary>Where a sound stops dead instead of dying away.</summary>
public static class Cuts
{
    /// <summary>Level above which a sudden silence is heard as a cut.</summary>
    public const float AudibleDb = -45f;
    /// <summary>Level counted as silence (a 16-bit file rounds anything quieter to nothing).</summary>
    public const float SilentDb = -80f;
    public const float WindowSeconds = 0.005f;

    /// <summary>
    /// The times (seconds) at which a 5 ms window still above <see cref="AudibleDb"/> is followed by a silent
    /// one. A sound that fades out crosses the levels in between and is never reported.
    /// </summary>
    public static List<float> Find(ReadOnlySpan<float> s, float gain = 1f)
    {
        var cuts = new List<float>();
        var w = Math.Max(1, (int)(WindowSeconds * AudioClip.SampleRate));
        var previous = float.NegativeInfinity;
        for (var start = 0; start + w <= s.Length; start += w)
        {
            var level = Loudness.Db(Loudness.Rms(s.Slice(start, w)) * gain);
            if (previous > AudibleDb && level < SilentDb) cuts.Add(start / (float)AudioClip.SampleRate);
            previous = level;
        }
        return cuts;
    }
}
