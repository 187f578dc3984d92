/*
 * Checks the play state an AudioSource keeps by itself, without listening to any mixed output.
 * SourceScene puts one source into a fresh runtime, and the tests move time on through the
 * headless host and then read IsPlaying, PlaybackTime, PlayCount and OneShots.
 */
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Hosting;

namespace Creakhouse.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The source is caught inside the scene callback, so the load must have run it by the time
    /// LoadSceneNow returns; the null-forgiving return rests on that.
    /// </summary>
    private static (Runtime Runtime, HeadlessHost Host, AudioSource Source) SourceScene(AudioClip? clip, bool loop = false, bool playOnCreate = false)
    {
        var rt = new Runtime(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("runtime") });
        AudioSource? source = null;
        rt.LoadSceneNow("t", s => source = s.CreateObject("radio").Add(new AudioSource { Clip = clip, Loop = loop, PlayOnCreate = playOnCreate }));
        return (rt, new HeadlessHost(rt), source!);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_clip_ends_after_its_length_unless_it_loops(bool loop, bool playingAfterLength)
    {
        // The half-second clip is looked at after 0.4 s, before its end, and after 0.7 s, past it.
        // A loop has then wrapped round, so its time stays within the clip's length.
        var (_, host, source) = SourceScene(TestClips.Steady(0.5f), loop);
        source.Play();
        host.RunSeconds(0.4f);
        Assert.True(source.IsPlaying);
        host.RunSeconds(0.3f);
        Assert.Equal(playingAfterLength, source.IsPlaying);
        if (loop) Assert.InRange(source.PlaybackTime, 0f, 0.5f);
    }

    [Fact]
    public void Play_restarts_from_the_top_and_stop_silences_the_one_shots_too()
    {
        var (_, host, source) = SourceScene(TestClips.Steady(1f));
        source.Play();
        source.PlayOneShot(TestClips.Steady(1f, name: "step"));
        host.RunSeconds(0.5f);
        // Read before the second Play, so the test counts that one start only. The one-shot has
        // half a second left here, so it is Stop that empties the list below, not the clip's end.
        var count = source.PlayCount;
        source.Play();
        Assert.Equal(0f, source.PlaybackTime);
        Assert.Equal(count + 1, source.PlayCount);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Empty(source.OneShots);
    }

    [Fact]
    public void Without_a_clip_play_does_nothing()
    {
        var (_, _, source) = SourceScene(null);
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_on_create_starts_at_creation_and_again_at_every_show_after_a_hide()
    {
        var (_, host, source) = SourceScene(TestClips.Steady(2f), loop: true, playOnCreate: true);
        Assert.True(source.IsPlaying);
        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);
        // Two frames pass while hidden, and the time must still read 0 when the source is shown:
        // it starts over and does not resume.
        host.RunFrames(2);
        source.Object.SetActive(true);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.PlaybackTime);
    }

    [Fact]
    public void One_shots_ring_for_their_clips_length_on_the_unscaled_clock()
    {
        var (rt, host, source) = SourceScene(null);
        rt.Time.TimeScale = 0f; // a paused game still finishes its sounds
        source.PlayOneShot(TestClips.Steady(0.3f, name: "a"));
        source.PlayOneShot(TestClips.Steady(0.6f, name: "b"));
        // At 0.4 s the 0.3 s clip is over and the 0.6 s one still rings; at 0.7 s both are done.
        host.RunSeconds(0.4f);
        Assert.Equal(new[] { "b" }, source.OneShots.Select(o => o.Clip.Name));
        host.RunSeconds(0.3f);
        Assert.Empty(source.OneShots);
    }
}
