/*
 * Checks the variation drawn for each play: pitch, loudness and which take of the clip is used.
 * Most tests start many one-shots without running a frame, so every play stays in OneShots in the
 * order it was started and can be read back from there. Only the test of the main clip renders, to
 * see that the chosen take reaches the output.
 */
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Hosting;

namespace Creakhouse.Engine.Tests.Audio;

public class PlayVariationTests
{
    private static (Runtime Runtime, AudioSource Source) SourceScene(int seed = 1)
    {
        var rt = new Runtime(new RuntimeOptions { Seed = seed, DataDir = TestFolder.ForRun("runtime") });
        AudioSource? source = null;
        rt.LoadSceneNow("t", s => source = s.CreateObject("feet").Add(new AudioSource()));
        return (rt, source!);
    }

    /// <summary>
    /// Each take is a constant level, 0.1 times (take + 1), so a rendered sample tells which take
    /// was played: take 2 reads 0.3.
    /// </summary>
    private static AudioClip Varied(int takes, PlayVariation variation) =>
        new("step", 0.2f, takes, take => Enumerable.Repeat(0.1f * (take + 1), 100).ToArray(), variation);

    [Fact]
    public void Each_play_draws_its_pitch_and_loudness_within_the_clips_range()
    {
        var (_, source) = SourceScene();
        var clip = Varied(1, new PlayVariation(0.06f, 2f));
        for (var i = 0; i < 200; i++) source.PlayOneShot(clip);
        var pitches = source.OneShots.Select(p => p.Pitch).ToList();
        // Volume is a factor, so it is turned back into decibels: 2 dB either way is a factor from
        // about 0.79 to 1.26.
        var decibels = source.OneShots.Select(p => 20f * MathF.Log10(p.Volume)).ToList();
        Assert.All(pitches, p => Assert.InRange(p, 0.94f, 1.06f));
        Assert.All(decibels, db => Assert.InRange(db, -2f, 2f));
        // Spread over the range, not stuck at one value.
        Assert.True(pitches.Max() - pitches.Min() > 0.09f);
        Assert.True(decibels.Max() - decibels.Min() > 3f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void A_source_never_repeats_a_take_it_played_lately(int takes)
    {
        var (_, source) = SourceScene();
        var clip = Varied(takes, PlayVariation.None);
        for (var i = 0; i < 60; i++) source.PlayOneShot(clip);
        var order = source.OneShots.Select(p => p.Take).ToList();
        // At least one take must stay free to choose, hence takes - 1: with two takes the plays
        // simply alternate. RecentTakes caps the span for clips with more takes.
        var spacing = Math.Min(takes - 1, AudioSource.RecentTakes);
        for (var i = 0; i < order.Count; i++)
            for (var back = 1; back <= spacing && back <= i; back++)
                Assert.NotEqual(order[i - back], order[i]);
        Assert.Equal(Enumerable.Range(0, takes), order.Distinct().Order());
    }

    [Fact]
    public void Play_varies_the_main_clip_too_and_the_output_hears_that_take()
    {
        var (rt, source) = SourceScene();
        var output = new MixingAudioOutput();
        rt.Audio = output;
        source.Clip = Varied(3, new PlayVariation(0.05f, 0f));
        source.SpatialBlend = 0f;
        source.Play();
        new HeadlessHost(rt).Frame();
        // 64 values are 32 stereo frames, which lie within the 100 samples each take fills. Index
        // ^2 is the left ear of the last frame.
        var mix = new float[64];
        output.Mixer.Render(mix);
        Assert.InRange(source.PlayPitch, 0.95f, 1.05f);
        Assert.Equal(0.1f * (source.PlayTake + 1), mix[^2], 3);
    }

    [Fact]
    public void Sounds_draw_from_their_own_generator_so_the_games_draws_replay_the_same()
    {
        var (quiet, _) = SourceScene(seed: 7);
        var (busy, feet) = SourceScene(seed: 7);
        var clip = Varied(4, new PlayVariation(0.06f, 2f));
        // Only one of the two runtimes plays sounds. If those draws came from the game's
        // generator, its next twenty numbers would be shifted against the quiet one's.
        for (var i = 0; i < 10; i++) feet.PlayOneShot(clip);
        Assert.Equal(
            Enumerable.Range(0, 20).Select(_ => quiet.Random.Range(0, 1000)),
            Enumerable.Range(0, 20).Select(_ => busy.Random.Range(0, 1000)));
    }
}
