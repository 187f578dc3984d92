/*
 * Measures exported voice sounds and asserts that laughs come in uneven bursts of moving pitch and
 * that a scream covers a wide range of pitch. Each test reads samples through the shared
 * ExportedSounds fixture, splits them with Syllables.Find and takes the pitch along a burst with
 * Contour. Semitones and Unevenness turn the readings into relative measures, so the limits hold
 * for high and low voices alike.
 */
using Creakhouse.Engine.Audio.Analysis;

namespace Creakhouse.Game.Tests.Sounds;

/// <summary>Laughs and screams measured from the export: bursts of uneven length and spacing, and pitch that moves.</summary>
[Collection(ExportedSounds.Collection)]
public class VoiceShapeTests(ExportedSounds export)
{
    /// <summary>The pitch (Hz) along a span, read at five points; readings an octave off the span's middle are dropped.</summary>
    private static List<float> Contour(float[] s, float start, float end)
    {
        // Reads at 10, 30, 50, 70 and 90 % of the span: from 1 s to 2 s that is 1.1, 1.3, 1.5, 1.7
        // and 1.9 s. Readings without a positive pitch are dropped, so the list may be short or
        // empty.
        var points = Enumerable.Range(0, 5).Select(k => PitchTrack.At(s, start + (end - start) * (0.1f + 0.2f * k), 60f, 900f))
            .Where(p => p > 0f).ToList();
        if (points.Count == 0) return points;
        // With 200, 210 and 400 Hz the middle is 210, the accepted range is 140 to 315, and 400 is
        // dropped.
        var middle = points.Order().ElementAt(points.Count / 2);
        return points.Where(p => p > middle / 1.5f && p < middle * 1.5f).ToList();
    }

    /// <summary>
    /// The order of the arguments does not matter; 220 and 440 Hz are 12 apart. Both must be above
    /// zero.
    /// </summary>
    private static float Semitones(float a, float b) => 12f * MathF.Log2(MathF.Max(a, b) / MathF.Min(a, b));

    /// <summary>
    /// Standard deviation divided by the mean: 0.1 and 0.3 give 0.1 / 0.2 = 0.5, equal values give
    /// 0. An empty list makes Average throw.
    /// </summary>
    private static float Unevenness(List<float> values)
    {
        var mean = values.Average();
        return MathF.Sqrt(values.Sum(v => (v - mean) * (v - mean)) / values.Count) / mean;
    }

    [Theory]
    [InlineData("soundHuman/SoundGrannyLaught1")]
    [InlineData("soundHuman/SoundGrannyLaught2")]
    [InlineData("soundHuman/SoundGrandpaLaught1")]
    public void A_laugh_tumbles_out_in_uneven_bursts_whose_pitch_moves(string name)
    {
        var s = export.Read(export.Base(name));
        var bursts = Syllables.Find(s);
        Assert.True(bursts.Count >= 4, $"{bursts.Count} bursts");
        var lengths = bursts.Select(b => b.End - b.Start).ToList();
        // Skip(1) shifts the index, so bursts[i] is the burst before b and each gap runs from
        // start to start.
        var gaps = bursts.Skip(1).Select((b, i) => b.Start - bursts[i].Start).ToList();
        Assert.True(Unevenness(lengths) > 0.2f, $"bursts of even length: {string.Join(", ", lengths)}");
        Assert.True(Unevenness(gaps) > 0.2f, $"evenly spaced bursts: {string.Join(", ", gaps)}");

        var contours = bursts.Select(b => Contour(s, b.Start, b.End)).Where(c => c.Count >= 3).ToList();
        Assert.True(contours.Count >= bursts.Count / 2, "too few bursts carry a pitch");
        // Bursts are sung at different pitches, and most of them glide within themselves.
        var middles = contours.Select(c => c.Order().ElementAt(c.Count / 2)).ToList();
        Assert.True(Semitones(middles.Min(), middles.Max()) >= 2f, $"all bursts at one pitch: {string.Join(", ", middles)}");
        var gliding = contours.Count(c => Semitones(c.Min(), c.Max()) >= 1f);
        Assert.True(gliding * 2 >= contours.Count, $"{gliding} of {contours.Count} bursts glide");
    }

    [Fact]
    public void The_scream_leaps_and_falls_in_pitch()
    {
        var s = export.Read(export.Base("soundHuman/SoundDeathMe"));
        var scream = Syllables.Find(s).OrderByDescending(b => b.End - b.Start).First();
        var contour = Contour(s, scream.Start, scream.End);
        Assert.True(contour.Count >= 3);
        Assert.True(Semitones(contour.Min(), contour.Max()) >= 3f, string.Join(", ", contour));
    }
}
