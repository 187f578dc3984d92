using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Tests.Sounds;

public class SoundResourceTests
{
    private static Runtime NewRuntime()
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("runtime") });
        rt.LoadSceneNow("t", s => s.CreateObject("Main Camera").Add(new Camera { IsMain = true }));
        return rt;
    }

    public static TheoryData<string> Paths => new(NamedSoundPaths.All);

    [Fact]
    public void Every_sound_the_behaviours_name_is_a_resource()
    {
        var rt = NewRuntime();
        var missing = NamedSoundPaths.All.Where(p => !rt.Resources.Contains(p)).ToList();
        Assert.True(missing.Count == 0, "no resource for: " + string.Join(", ", missing));
        Assert.Contains("soundHuman/SoundGrannyLaught2", NamedSoundPaths.All);
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_sound_plays_when_made_and_is_gone_once_its_clip_has_played(string path)
    {
        var rt = NewRuntime();
        var host = new HeadlessHost(rt);
        var obj = rt.Instantiate(path, new Vector3(1, 0, 2), Quaternion.Identity);
        Assert.NotNull(obj);
        var source = obj.Get<AudioSource>();
        Assert.NotNull(source);
        Assert.True(source.IsPlaying);
        Assert.Same(rt.Clips.Get(path), source.Clip);
        // A sound that varies plays a little slower or faster each time.
        var length = source.Clip!.Length / source.PlayPitch;

        host.RunSeconds(length - 0.05f);
        Assert.False(obj.IsDestroyed, "removed before its clip ended");
        host.RunSeconds(0.1f);
        Assert.True(obj.IsDestroyed, "still there after its clip ended");
        Assert.DoesNotContain(obj, rt.Scene.Objects);
    }

    [Fact]
    public void A_sound_made_by_a_behaviour_through_the_frame_loop_is_heard_from_where_it_was_placed()
    {
        var rt = NewRuntime();
        var output = new MixingAudioOutput();
        rt.Audio = output;
        var host = new HeadlessHost(rt);
        rt.Scene.CreateObject("DogGrandPa").Transform.Position = new Vector3(6, 0, 0);
        var caller = rt.Scene.CreateObject("GameLoad").Add(new InstantiateOnce { Path = "sound/soundDogVoice", At = "DogGrandPa" });
        host.Frame();
        host.Frame();
        Assert.True(caller.Made);
        var mix = new float[4096 * 2];
        output.Mixer.Render(mix);
        float left = 0, right = 0;
        for (var i = 0; i < mix.Length; i += 2) { left += MathF.Abs(mix[i]); right += MathF.Abs(mix[i + 1]); }
        Assert.True(right > left * 2f, $"the dog at the camera's right is heard left {left}, right {right}");
    }

    private sealed class InstantiateOnce : Behaviour
    {
        public string Path = "";
        public string At = "";
        public bool Made;

        protected override void Tick()
        {
            if (Made) return;
            Made = Instantiate(Path, Find(At)!.Transform.Position, Quaternion.Identity) != null;
        }
    }
}
