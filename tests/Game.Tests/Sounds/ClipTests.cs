using Creakhouse.Engine;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Audio.Synthesis;
using Creakhouse.Game.Sounds;

namespace Creakhouse.Game.Tests.Sounds;

public class ClipTests
{
    private static readonly Dictionary<string, Func<AudioClip>> Fresh =
        NamedClips.All.Select(c => (c.Name, (Func<AudioClip>)c.NewClip))
            .Concat(SoundEffects.All.Select(e => (e.Path, (Func<AudioClip>)e.NewClip)))
            .ToDictionary(p => p.Item1, p => p.Item2);

    public static TheoryData<string> ClipNamesInGame => new(Fresh.Keys);

    [Theory]
    [MemberData(nameof(ClipNamesInGame))]
    public void Every_clip_is_finite_within_full_scale_audible_its_length_and_the_same_every_run(string name)
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = Path.Combine(Path.GetTempPath(), "creakhouse-tests") });
        var clip = rt.Clips.Get(name);
        Assert.NotNull(clip);
        var s = clip.Samples;
        Assert.Equal(Samples.Count(clip.Length), s.Length);
        Assert.All(s, x => Assert.True(float.IsFinite(x) && x >= -1f && x <= 1f));
        var rms = MathF.Sqrt(s.Sum(x => x * x) / s.Length);
        Assert.True(rms > 0.01f, $"{name} is nearly silent (rms {rms})");
        Assert.Equal(s, Fresh[name]().Samples);
    }

    [Fact]
    public void Every_clip_name_behaviours_use_is_registered_and_the_player_has_footsteps_to_alternate()
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = Path.Combine(Path.GetTempPath(), "creakhouse-tests") });
        var names = typeof(ClipNames).GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!).ToList();
        Assert.All(names, n => Assert.NotNull(rt.Clips.Get(n)));
        Assert.True(ClipNames.Footsteps.Count >= 2);
        Assert.All(ClipNames.Footsteps, n => Assert.NotNull(rt.Clips.Get(n)));
    }
}
