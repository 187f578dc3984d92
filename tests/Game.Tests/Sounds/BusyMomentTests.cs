using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Audio.Analysis;
using Creakhouse.Game.Scenes.Sounds.Export;

namespace Creakhouse.Game.Tests.Sounds;

/// <summary>Ten loud seconds of the house through the real mixer, against the same mix before the limiter.</summary>
[Collection(ExportedSounds.Collection)]
public class BusyMomentTests(ExportedSounds export)
{
    [Fact]
    public void The_busy_moment_sums_past_full_scale_and_is_turned_down_under_it()
    {
        var (heard, gains, before) = export.Busy;
        // Busy enough to need the limiter: the sum goes past full scale …
        Assert.True(Loudness.Peak(before) > 1f, $"the sum peaks at only {Loudness.Peak(before)}");
        // … and nothing heard does.
        Assert.InRange(Loudness.Peak(heard), 0f, Limiter.Ceiling);
        Assert.True(gains.Min() < 1f);
    }

    [Fact]
    public void The_limiter_only_turns_the_gain_down_and_never_bends_the_wave()
    {
        var (heard, gains, before) = export.Busy;
        var m = BusyMoment.Measured.Of(heard, gains, before);
        // Heard is the sum times one smooth gain: what differs is rounding, far under hearing.
        Assert.True(m.BendDb < -90f, $"heard differs from the gained sum by {m.BendDb} dB");
        for (var f = 1; f < gains.Length; f++)
            Assert.True(MathF.Abs(gains[f] - gains[f - 1]) <= 1f / Limiter.Delay, $"the gain jumps at {f / (float)AudioClip.SampleRate} s");
    }

    [Fact]
    public void The_busy_moment_is_loud_but_not_a_wall()
    {
        var m = BusyMoment.Measured.Of(export.Busy.Heard, export.Busy.Gains, export.Busy.BeforeLimiter);
        // The limiter rides the loudest peaks only: most of the moment passes untouched.
        Assert.InRange(m.LimitedShare, 0f, 0.25f);
        Assert.InRange(m.DeepestCutDb, -6f, 0f);
        Assert.InRange(m.LevelDb, -24f, -12f);
    }
}
