using Creakhouse.Engine.Audio.Analysis;

namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>
/// How loud each kind of sound is played: the RMS of its loudest 400 ms at the volume the game plays it
/// at, in dBFS. Steps and handling sit under the doors and objects, voices stand out, the beds stay low.
/// </summary>
public static class SoundLevels
{
    /// <summary>How far a sound may sit from its kind's level.</summary>
    public const float ToleranceDb = 3f;

    public static float TargetDb(SoundCategory category) => category switch
    {
        SoundCategory.Steps or SoundCategory.Handling => -24f,
        SoundCategory.Doors or SoundCategory.Objects => -20f,
        SoundCategory.Voices => -18f,
        SoundCategory.Music or SoundCategory.Stingers => -20f,
        SoundCategory.Beds => -28f,
        _ => -24f,
    };

    /// <summary>The kind's name as the export writes it ("steps", "beds", …).</summary>
    public static string Name(SoundCategory category) => category.ToString().ToLowerInvariant();

    /// <summary>The level of <paramref name="samples"/> played at <paramref name="volume"/>.</summary>
    public static float MeasureDb(ReadOnlySpan<float> samples, float volume) => Loudness.LoudestDb(samples, volume);

    /// <summary>The loudest a clip's samples go: the play volume and the mixer's limiter take it from there.</summary>
    public const float MaxPeak = 0.99f;

    /// <summary>
    /// Scales <paramref name="samples"/> so that, played at <paramref name="volume"/>, they sit at their kind's
    /// level; a sound whose peaks would pass <see cref="MaxPeak"/> first stays under it (and quieter).
    /// </summary>
    public static float[] Fit(float[] samples, SoundCategory category, float volume)
    {
        var level = Loudness.LoudestRms(samples, volume);
        var peak = Loudness.Peak(samples);
        if (!(level > 0f) || !(peak > 0f)) return samples;
        var k = MathF.Min(Loudness.Amplitude(TargetDb(category)) / level, MaxPeak / peak);
        for (var i = 0; i < samples.Length; i++) samples[i] *= k;
        return samples;
    }

    public static bool WithinBand(SoundCategory category, float levelDb) => MathF.Abs(levelDb - TargetDb(category)) <= ToleranceDb;
}
