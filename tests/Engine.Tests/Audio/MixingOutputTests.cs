/*
 * Checks what a listener hears, by rendering scenes through the real mixer and measuring the
 * samples. Each test builds a Listening, places sources, and calls Hear, which runs one frame so
 * the output picks up the scene and then returns each ear's mean level, or Render, which mixes
 * without running a frame. After a change to a playing source, the camera or the volume, tests
 * call Hear twice: the first lets the gains glide to their new values and the second is the one
 * measured. The sound's clock is the rendered length, so the calls to Hear add up against a clip's
 * length.
 */
using System.Numerics;
using Creakhouse.Engine.Audio;

namespace Creakhouse.Engine.Tests.Audio;

public class MixingOutputTests
{
    /// <summary>
    /// The camera looks along +z, so +x is to the right. Straight behind counts as the centre too,
    /// since only the sideways part of the direction tells the ears apart.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, "right")]
    [InlineData(-5f, 0f, "left")]
    [InlineData(0f, 5f, "centre")]
    [InlineData(0f, -5f, "centre")]
    public void A_source_is_heard_on_its_side_of_the_camera(float x, float z, string side)
    {
        var l = new Listening();
        l.Source(new Vector3(x, 0, z), TestClips.Steady(2f));
        var (left, right) = l.Hear();
        Assert.True(left + right > 0.01f, "nothing heard");
        switch (side)
        {
            case "right": Assert.True(right > left * 2f, $"left {left} right {right}"); break;
            case "left": Assert.True(left > right * 2f, $"left {left} right {right}"); break;
            default: Assert.Equal(left, right, 3); break;
        }
    }

    [Fact]
    public void Turning_the_camera_moves_the_sound_to_the_other_ear()
    {
        var l = new Listening();
        l.Source(new Vector3(5, 0, 0), TestClips.Steady(2f));
        var (left, right) = l.Hear();
        Assert.True(right > left);
        // Half a turn about the vertical axis: the source stays at x = 5 in the world but now lies
        // to the camera's left.
        l.Runtime.Scene.Find("Main Camera")!.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        l.Hear();
        (left, right) = l.Hear();
        Assert.True(left > right, $"left {left} right {right}");
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)]
    [InlineData(12f)]
    [InlineData(30f)]
    public void Farther_sources_are_quieter_and_past_the_far_distance_silent(float distance)
    {
        // The reference stands at 0.5 m, inside the 1 m near distance, so it plays at full level
        // and the ratio of the two is the attenuation alone. It gets a Listening of its own
        // because one mixer would add both sources together.
        var near = new Listening();
        near.Source(new Vector3(0, 0, 0.5f), TestClips.Steady(2f));
        var full = near.Hear();
        var far = new Listening();
        far.Source(new Vector3(0, 0, distance), TestClips.Steady(2f));
        var heard = far.Hear();
        var expected = SpatialMix.Attenuation(distance, 1f, 25f);
        Assert.Equal(expected, (heard.Left + heard.Right) / (full.Left + full.Right), 2);
    }

    [Fact]
    public void A_flat_source_is_heard_the_same_near_and_far()
    {
        var l = new Listening();
        // At 40 m, past the 25 m far distance, a spatial source would be silent; a blend of 0
        // leaves distance and side out.
        l.Source(new Vector3(40, 0, 0), TestClips.Steady(2f), spatial: 0f);
        var (left, right) = l.Hear();
        Assert.Equal(TestClips.Level, left, 2);
        Assert.Equal(TestClips.Level, right, 2);
    }

    /// <summary>
    /// The cases lie on one line, 30 dB times (setting - 1): 0.9 gives -3, 0.5 gives -15 and 0.1
    /// gives -27.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.9f, -3f)]
    [InlineData(0.5f, -15f)]
    [InlineData(0.2f, -24f)]
    [InlineData(0.1f, -27f)]
    public void Every_tenth_of_the_volume_setting_is_the_same_step_in_decibels(float setting, float db)
    {
        var l = new Listening();
        l.Source(Vector3.Zero, TestClips.Steady(2f), spatial: 0f);
        l.Output.MasterVolume = setting;
        l.Hear();
        var heard = l.Hear().Left;
        Assert.Equal(db, 20f * MathF.Log10(heard / TestClips.Level), 1);
        // The property gives back the setting itself, not the gain made from it: 0.5 stays 0.5,
        // though the samples are scaled by about 0.18.
        Assert.Equal(setting, l.Output.MasterVolume);
    }

    /// <summary>
    /// Zero is a case of its own: the line the other settings follow would end at -30 dB, which can
    /// still be heard.
    /// </summary>
    [Fact]
    public void Volume_zero_is_silence()
    {
        var l = new Listening();
        l.Source(Vector3.Zero, TestClips.Steady(2f), spatial: 0f);
        l.Output.MasterVolume = 0f;
        l.Hear();
        Assert.Equal(0f, l.Hear().Left, 4);
    }

    [Fact]
    public void A_looping_source_plays_past_its_clips_end_and_a_plain_one_stops_there()
    {
        var l = new Listening();
        l.Source(Vector3.Zero, TestClips.Steady(0.2f), loop: true, spatial: 0f);
        l.Source(new Vector3(1, 0, 0), TestClips.Steady(0.2f), loop: false, spatial: 0f);
        l.Host.Frame();
        var mix = l.Render(0.5f);
        // Looks from 0.3 s on, well after the 0.2 s clip has ended once. The factor 2 turns frames
        // into interleaved samples. Had the plain source gone on, the sum would be two levels.
        var after = mix.AsSpan((int)(0.3f * AudioClip.SampleRate) * 2);
        // One voice left: the loop, at its level in each ear.
        Assert.All(after.ToArray(), x => Assert.Equal(TestClips.Level, x, 3));
    }

    [Fact]
    public void Pitch_two_plays_a_clip_in_half_its_time()
    {
        var l = new Listening();
        // Not played at once, so that the pitch is set before Play starts the voice.
        var s = l.Source(Vector3.Zero, TestClips.Steady(0.4f), loop: false, spatial: 0f, play: false);
        s.Pitch = 2f;
        s.Play();
        l.Host.Frame();
        var mix = l.Render(0.4f);
        // At double speed the 0.4 s clip is over after 0.2 s, so it sounds at 0.15 s and is silent
        // at 0.25 s.
        Assert.Equal(TestClips.Level, mix[(int)(0.15f * AudioClip.SampleRate) * 2], 3);
        Assert.Equal(0f, mix[(int)(0.25f * AudioClip.SampleRate) * 2], 3);
    }

    [Fact]
    public void Stop_and_hide_silence_a_source_and_the_voices_are_let_go()
    {
        var l = new Listening();
        var stopped = l.Source(Vector3.Zero, TestClips.Steady(2f), spatial: 0f);
        var hidden = l.Source(Vector3.Zero, TestClips.Steady(2f), spatial: 0f);
        // The one-shot belongs to the source that gets hidden, so hiding has to silence more than
        // the main clip.
        hidden.PlayOneShot(TestClips.Steady(2f, name: "step"));
        Assert.True(l.Hear().Left > 1.9f * TestClips.Level);
        stopped.Stop();
        hidden.Object.SetActive(false);
        l.Hear();
        Assert.Equal(0f, l.Hear().Left, 4);
        // Silence alone could come from voices still held at zero gain; the count shows that they
        // are gone.
        Assert.Equal(0, l.Mixer.VoiceCount);
    }

    [Fact]
    public void A_destroyed_objects_last_sound_rings_out_but_its_loop_stops()
    {
        var l = new Listening();
        l.Source(Vector3.Zero, TestClips.Steady(2f), loop: false, spatial: 0f);
        l.Hear();
        var loop = l.Source(Vector3.Zero, TestClips.Steady(2f), loop: true, spatial: 0f);
        l.Hear();
        l.Runtime.Destroy(loop.Object);
        // Both sources share one name, so this reaches the plain one as well. Only 0.4 s of its 2
        // s clip has been mixed before the last Hear, so it must still ring at one level; a
        // surviving loop would add a second.
        foreach (var o in l.Runtime.Scene.Objects.Where(o => o.Name == "source")) l.Runtime.Destroy(o);
        l.Hear();
        Assert.Equal(TestClips.Level, l.Hear().Left, 2);
    }

    [Fact]
    public void A_sound_put_away_for_its_next_use_rings_out_as_a_destroyed_one_does_and_plays_afresh_when_shown_again()
    {
        var l = new Listening();
        // Registered as a resource because PutAway and the later Instantiate work as a pair: the
        // second Instantiate hands back the same object, and PlayOnCreate starts it again.
        l.Runtime.Resources.Register("fx", s =>
        {
            var o = s.CreateObject("fx");
            o.Add(new AudioSource { Clip = TestClips.Steady(2f), PlayOnCreate = true, SpatialBlend = 0f });
            return o;
        });
        var made = l.Runtime.Instantiate("fx")!;
        l.Hear();
        l.Runtime.PutAway(made);
        l.Hear();
        Assert.Equal(TestClips.Level, l.Hear().Left, 2);
        Assert.Equal(1, l.Mixer.VoiceCount);

        // Shown again 0.3 s into the old play: the old voice ends 1.7 s on, the new one plays its whole 2 s.
        Assert.Same(made, l.Runtime.Instantiate("fx"));
        // This brings the old voice to 2.05 s, past its end, and the new one to 1.75 s. The next
        // 0.2 s still lie inside the new play, and the last 0.2 s carry it to 2.15 s, so no voice
        // is left.
        l.Hear(1.75f);
        Assert.Equal(1, l.Mixer.VoiceCount);
        Assert.Equal(TestClips.Level, l.Hear(0.2f).Left, 2);
        l.Hear(0.2f);
        Assert.Equal(0, l.Mixer.VoiceCount);
    }

    [Fact]
    public void A_loud_pile_of_voices_is_turned_down_under_the_ceiling_not_squashed()
    {
        var l = new Listening();
        // Twenty voices at 0.9 add up to 18, far above the ceiling.
        for (var i = 0; i < 20; i++) l.Source(Vector3.Zero, TestClips.Steady(1f, 0.9f), spatial: 0f);
        l.Host.Frame();
        var mix = l.Render(0.2f);
        Assert.All(mix, x => Assert.InRange(x, -Limiter.Ceiling, Limiter.Ceiling));
        // The steady sum comes out as a steady level just under the ceiling.
        Assert.All(mix.AsSpan(mix.Length / 2).ToArray(), x => Assert.Equal(Limiter.Ceiling, x, 3));
    }

    [Fact]
    public void One_shots_follow_their_source_and_end_on_their_own()
    {
        var l = new Listening();
        // The source's own clip is not played, so what is heard is the one-shot.
        var s = l.Source(new Vector3(-5, 0, 0), TestClips.Steady(2f), play: false);
        s.PlayOneShot(TestClips.Steady(0.3f, name: "step"));
        var (left, right) = l.Hear();
        Assert.True(left > right * 2f);
        s.Transform.Position = new Vector3(5, 0, 0);
        l.Hear();
        (left, right) = l.Hear();
        // The three calls to Hear use up exactly the one-shot's 0.3 s, so one more before this
        // check would measure silence.
        Assert.True(right > left * 2f);
        l.Render(0.3f);
        l.Host.Frame();
        Assert.Equal(0, l.Mixer.VoiceCount);
    }

    [Fact]
    public void A_sound_started_in_a_physics_step_is_heard_from_its_first_sample()
    {
        var l = new Listening();
        // A clip that counts its samples: where the voice starts is what it plays first.
        var counting = new AudioClip("count", 1f, () => Enumerable.Range(0, AudioClip.SampleRate).Select(i => i / (float)AudioClip.SampleRate).ToArray());
        l.Runtime.Scene.CreateObject("hit").Add(new StartInFixedTick { Clip = counting });
        while (l.Runtime.Scene.Find("sound") == null) l.Host.Frame();
        var mix = l.Render(0.01f);
        // The limiter delays everything by Delay frames, so the clip's sample 0 is expected there
        // and its sample 100 a hundred frames later. A voice that started further into the clip
        // would show a higher count.
        Assert.Equal(0f, mix[2 * Limiter.Delay], 5);
        Assert.Equal(100f / AudioClip.SampleRate, mix[2 * (Limiter.Delay + 100)], 5);
    }

    /// <summary>
    /// Adds a playing source from inside a fixed step, and does it once: FixedTick can run again,
    /// and a second source would add its samples to the first.
    /// </summary>
    private sealed class StartInFixedTick : Behaviour
    {
        public AudioClip? Clip;
        private bool _done;

        protected internal override void FixedTick()
        {
            if (_done) return;
            _done = true;
            Scene.CreateObject("sound").Add(new AudioSource { Clip = Clip, SpatialBlend = 0f, PlayOnCreate = true });
        }
    }
}
