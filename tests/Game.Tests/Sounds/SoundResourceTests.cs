/*
 * Checks that each path in NamedSoundPaths.All can be instantiated as a scene object that plays
 * its clip, is put away afterwards and is shown again for the next play of the same path. Each
 * test builds its own seeded runtime through NewRuntime and steps it with a HeadlessHost, so game
 * time moves only when a test runs frames. Tests that listen assign a MixingAudioOutput to
 * rt.Audio before making a sound, run frames, then pull samples with Render. NextPlay runs one
 * scenario in two variants, so that a reused object can be compared with a newly built one.
 */
using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Tests.Sounds;

public class SoundResourceTests
{
    /// <summary>
    /// The fixed seed lets two separate runtimes draw the same random numbers, which the exact
    /// comparisons between two NextPlay runs depend on.
    /// </summary>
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
        // Missing paths are gathered first, so that one failure names all of them.
        var missing = NamedSoundPaths.All.Where(p => !rt.Resources.Contains(p)).ToList();
        Assert.True(missing.Count == 0, "no resource for: " + string.Join(", ", missing));
        // An empty list would have nothing missing and pass the check above; this known path shows
        // that the list is filled.
        Assert.Contains("soundHuman/SoundGrannyLaught2", NamedSoundPaths.All);
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_sound_plays_when_made_and_is_put_away_once_its_clip_has_played(string path)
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

        // Dividing by the pitch gives the real duration: a 2 s clip at pitch 0.8 lasts 2.5 s. The
        // run stops 0.05 s short of that and then goes 0.05 s past it, so the clip ends between
        // the two checks.
        host.RunSeconds(length - 0.05f);
        Assert.True(obj.ActiveInHierarchy, "put away before its clip ended");
        host.RunSeconds(0.1f);
        // Kept hidden for the next play of the same sound, and no longer a source anyone hears.
        Assert.True(obj.IsPutAway, "still there after its clip ended");
        Assert.False(obj.ActiveInHierarchy);
        Assert.DoesNotContain(source, rt.Scene.Registry<AudioSource>());
        // The same object must come back, not a second one, and the source taken from it earlier
        // must be playing again.
        Assert.Same(obj, rt.Instantiate(path));
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData("sound/soundDogVoice")]
    [InlineData("Sound/SoundPut")]
    [InlineData("Sound/doorOpen")]
    public void A_sound_shown_again_for_its_next_play_sounds_as_a_newly_made_one_would(string path)
    {
        var (reusedSource, reusedMix, reused) = NextPlay(path, keepTheFirst: true);
        var (freshSource, freshMix, fresh) = NextPlay(path, keepTheFirst: false);
        Assert.True(reused, "the first sound's object was not shown again");
        Assert.False(fresh);
        Assert.Equal(freshSource.PlayTake, reusedSource.PlayTake);
        Assert.Equal(freshSource.PlayPitch, reusedSource.PlayPitch);
        Assert.Equal(freshSource.PlayGain, reusedSource.PlayGain);
        Assert.Equal(freshSource.PlaybackTime, reusedSource.PlaybackTime);
        Assert.Equal(freshSource.Transform.Position, reusedSource.Transform.Position);
        Assert.Equal(freshMix, reusedMix);
    }

    // Two plays of a sound from the same seed, 2 s apart; the first one's object is either kept for the second or
    // destroyed just before it, so that the second is built anew. What the mixer hears of the second is returned.
    private static (AudioSource Second, float[] Heard, bool SameObject) NextPlay(string path, bool keepTheFirst)
    {
        var rt = NewRuntime();
        var output = new MixingAudioOutput();
        rt.Audio = output;
        var host = new HeadlessHost(rt);
        var drain = new float[AudioClip.SampleRate / 60 * AudioMixer.Channels];
        var first = rt.Instantiate(path, new Vector3(3, 0, 0), Quaternion.Identity)!;
        // Each pass renders a sixtieth of a second, so the loop drains 2.5 s of sound. The first
        // play has to be over and put away by then, or its object could not be shown again.
        for (var i = 0; i < 150; i++)
        {
            host.Frame();
            output.Mixer.Render(drain);
        }
        if (!keepTheFirst) rt.Destroy(first);
        // This frame runs in both variants, which keeps them the same number of frames long up to
        // the second play.
        host.Frame();
        var second = rt.Instantiate(path, new Vector3(-4, 0, 1), Quaternion.Identity)!;
        host.Frame();
        var heard = new float[AudioClip.SampleRate / 2 * AudioMixer.Channels];
        output.Mixer.Render(heard);
        return (second.Get<AudioSource>()!, heard, ReferenceEquals(first, second));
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
        // Samples alternate left and right. Summing their absolute values gives each side's
        // loudness: with 10 on the left, the right must exceed 20.
        for (var i = 0; i < mix.Length; i += 2) { left += MathF.Abs(mix[i]); right += MathF.Abs(mix[i + 1]); }
        Assert.True(right > left * 2f, $"the dog at the camera's right is heard left {left}, right {right}");
    }

    private sealed class InstantiateOnce : Behaviour
    {
        public string Path = "";
        public string At = "";
        public bool Made;

        /// <summary>
        /// A null from Instantiate leaves Made false, so the next tick tries again; after one
        /// success the guard stops further sounds. At must name an object in the scene, since its
        /// position is read directly.
        /// </summary>
        protected override void Tick()
        {
            if (Made) return;
            Made = Instantiate(Path, Find(At)!.Transform.Position, Quaternion.Identity) != null;
        }
    }
}
