using System.Globalization;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Audio.Analysis;

namespace Creakhouse.Game.Scenes.Sounds.Export;

/// <summary>
/// What the export measures of one sound, and its verdict: its level at play volume against its kind's, its
/// peak, how much of it lies below what small speakers play, where it stops dead, and how alike its
/// successive plays are.
/// </summary>
public sealed record SoundMeasurement(
    string Name, SoundCategory Category, float Volume, bool Loop, float LevelDb, float PeakDb, float LowShare,
    IReadOnlyList<float> Cuts, float PlaysAlike)
{
    /// <summary>Two plays of a step more alike than this are heard as the same step.</summary>
    public const float AlikeLimit = 0.8f;
    /// <summary>How much of each play is compared: where two plays are heard as the same or not.</summary>
    public const float AlikeSeconds = 0.5f;
    /// <summary>A sound that has to carry on small speakers keeps less than this share of its energy below 150 Hz.</summary>
    public const float LowShareLimit = 0.5f;

    public float TargetDb => SoundLevels.TargetDb(Category);
    public bool LevelOk => SoundLevels.WithinBand(Category, LevelDb);
    public bool PlaysDiffer => float.IsNaN(PlaysAlike) || Category != SoundCategory.Steps || PlaysAlike < AlikeLimit;
    public bool CarriesOnSmallSpeakers => !NeedsMidRange || LowShare < LowShareLimit;
    public bool Ok => LevelOk && Cuts.Count == 0 && PlaysDiffer && CarriesOnSmallSpeakers;

    /// <summary>Steps, handling, doors, the engine and the heartbeat are heard for their clicks and bodies.</summary>
    public bool NeedsMidRange => Category is SoundCategory.Steps or SoundCategory.Handling or SoundCategory.Doors
        || Name is ClipNames.CarEngine or ClipNames.Heartbeat;

    public string Verdict
    {
        get
        {
            var faults = new List<string>();
            var off = LevelDb - TargetDb;
            if (!LevelOk) faults.Add(string.Create(CultureInfo.InvariantCulture, $"{Math.Abs(off):0.0} dB too {(off > 0 ? "loud" : "quiet")}"));
            if (Cuts.Count > 0) faults.Add("stops dead at " + string.Join(", ", Cuts.Select(c => c.ToString("0.00", CultureInfo.InvariantCulture) + " s")));
            if (!PlaysDiffer) faults.Add(string.Create(CultureInfo.InvariantCulture, $"plays alike ({PlaysAlike:0.00})"));
            if (!CarriesOnSmallSpeakers) faults.Add(string.Create(CultureInfo.InvariantCulture, $"{LowShare:P0} below 150 Hz"));
            return faults.Count == 0 ? "ok" : string.Join("; ", faults);
        }
    }

    /// <summary>The largest similarity between any two of <paramref name="plays"/> (NaN for fewer than two).</summary>
    public static float MostAlike(IReadOnlyList<float[]> plays)
    {
        var alike = float.NaN;
        for (var a = 0; a < plays.Count; a++)
            for (var b = a + 1; b < plays.Count; b++)
            {
                var r = Similarity.Peak(Head(plays[a]), Head(plays[b]));
                alike = float.IsNaN(alike) ? r : MathF.Max(alike, r);
            }
        return alike;
    }

    private static ReadOnlySpan<float> Head(float[] play) => play.AsSpan(0, Math.Min(play.Length, (int)(AlikeSeconds * AudioClip.SampleRate)));

    /// <summary>
    /// Measures a sound's samples (its first take, at unit gain), played at <paramref name="volume"/>, and (for a
    /// step) how alike its plays are.
    /// </summary>
    public static SoundMeasurement Of(string name, SoundCategory category, float volume, bool loop, ReadOnlySpan<float> samples,
        IReadOnlyList<float[]> plays)
    {
        // Only steps are judged by it (and comparing every pair of the long sounds' plays is slow).
        var alike = category == SoundCategory.Steps ? MostAlike(plays) : float.NaN;
        return new SoundMeasurement(name, category, volume, loop, SoundLevels.MeasureDb(samples, volume),
            Loudness.Db(Loudness.Peak(samples) * volume), LowEnergy.ShareBelow(samples), Engine.Audio.Analysis.Cuts.Find(samples), alike);
    }
}
