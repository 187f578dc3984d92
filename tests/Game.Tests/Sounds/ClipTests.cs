/*
 * Checks the game's clips in memory, without going through exported files. Sample tests compare
 * what a runtime's clip store returns with a clip taken afresh from the same definitions; name
 * tests check that the constants behaviours use resolve in that store. The take tests compare the
 * variants of a step pair by pair, so that repeated steps do not sound alike.
 */
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Audio.Analysis;
using Creakhouse.Engine.Audio.Synthesis;
using Creakhouse.Game.Scenes.Sounds;
using Creakhouse.Game.Scenes.Sounds.Export;

namespace Creakhouse.Game.Tests.Sounds;

public class ClipTests
{
    /// <summary>
    /// Keyed by clip name or effect path and held as factories, so a clip is asked for only when
    /// its test runs. ToDictionary throws on a repeated key, so a name shared by the two lists
    /// fails the tests that use this table.
    /// </summary>
    private static readonly Dictionary<string, Func<AudioClip>> Fresh =
        NamedClips.All.Select(c => (c.Name, (Func<AudioClip>)c.NewClip))
            .Concat(SoundEffects.All.Select(e => (e.Path, (Func<AudioClip>)e.NewClip)))
            .ToDictionary(p => p.Item1, p => p.Item2);

    public static TheoryData<string> ClipNamesInGame => new(Fresh.Keys);

    [Theory]
    [MemberData(nameof(ClipNamesInGame))]
    public void Every_clip_is_finite_within_full_scale_audible_its_length_and_the_same_every_run(string name)
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("runtime") });
        var clip = rt.Clips.Get(name);
        Assert.NotNull(clip);
        var s = clip.Samples;
        Assert.Equal(Samples.Count(clip.Length), s.Length);
        Assert.All(s, x => Assert.True(float.IsFinite(x) && x >= -1f && x <= 1f));
        var rms = MathF.Sqrt(s.Sum(x => x * x) / s.Length);
        Assert.True(rms > 0.01f, $"{name} is nearly silent (rms {rms})");
        // Compared sample for sample with no tolerance, so any unseeded randomness in a clip's
        // synthesis fails here.
        Assert.Equal(s, Fresh[name]().Samples);
    }

    [Fact]
    public void Every_clip_name_behaviours_use_is_registered_and_the_player_has_footsteps_to_alternate()
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("runtime") });
        // IsLiteral picks the public string constants only; Footsteps is a collection, hence its
        // own check below.
        var names = typeof(ClipNames).GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!).ToList();
        Assert.All(names, n => Assert.NotNull(rt.Clips.Get(n)));
        Assert.True(ClipNames.Footsteps.Count >= 2);
        Assert.All(ClipNames.Footsteps, n => Assert.NotNull(rt.Clips.Get(n)));
    }

    public static TheoryData<string> Steps => new(SoundEntry.All.Where(e => e.Category == SoundCategory.Steps).Select(e => e.Name));

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_step_has_takes_enough_that_four_in_a_row_are_all_different_even_at_one_pitch(string name)
    {
        var clip = SoundEntry.All.Single(e => e.Name == name).Clip;
        // A source skips the takes it played lately, so one more than it remembers makes four in a row distinct.
        Assert.True(clip.Takes > AudioSource.RecentTakes || name is ClipNames.Jump or ClipNames.Land, $"{name} has {clip.Takes} takes");
        // Each pair is compared once: four takes give six comparisons. Jump and Land, let off the
        // count above, are still compared here.
        for (var a = 0; a < clip.Takes; a++)
            for (var b = a + 1; b < clip.Takes; b++)
                Assert.InRange(Similarity.Peak(clip.Take(a), clip.Take(b)), 0f, SoundMeasurement.AlikeLimit);
    }

    [Fact]
    public void The_players_sixteen_footstep_takes_all_differ()
    {
        // Takes of all the footstep clips are pooled, so likeness between two different clips
        // counts too: 16 takes make 120 pairs.
        var takes = ClipNames.Footsteps.Select(n => NamedClips.Named(n).Clip).SelectMany(c => Enumerable.Range(0, c.Takes).Select(c.Take)).ToList();
        Assert.Equal(16, takes.Count);
        for (var a = 0; a < takes.Count; a++)
            for (var b = a + 1; b < takes.Count; b++)
                Assert.InRange(Similarity.Peak(takes[a], takes[b]), 0f, SoundMeasurement.AlikeLimit);
    }
}
