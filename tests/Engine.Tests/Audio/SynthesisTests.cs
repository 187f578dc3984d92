/*
 * Runs the synthesised sounds through checks they all share, then tests the mixing and clip code
 * that carries them. Blocks maps a name to a function that makes the sound, and the theories pass
 * only the names and look the function up again. A new sound is covered by the general check as
 * soon as it is in the table, while a loop must also be named in LoopNames.
 */
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Audio.Analysis;
using Creakhouse.Engine.Audio.Synthesis;

namespace Creakhouse.Engine.Tests.Audio;

public class SynthesisTests
{
    /// <summary>
    /// Functions and not finished arrays, so that a test can make the same sound twice and compare.
    /// The seeds are fixed here, which is what makes an exact comparison fair.
    /// </summary>
    private static readonly Dictionary<string, Func<float[]>> Blocks = new()
    {
        ["noise burst"] = () => Impacts.NoiseBurst(0.3f, 0.05f, 200f, 4000f, 1),
        ["thump"] = () => Impacts.Thump(0.3f, 150f, 60f, 0.08f, 1),
        ["knock"] = () => Impacts.Knock(0.2f, 400f, 4f, 0.03f, 1),
        ["metal clank"] = () => Impacts.MetalClank(0.6f, 400f, 1),
        ["wood break"] = () => Impacts.WoodBreak(1f, 1),
        ["glass break"] = () => Impacts.GlassBreak(1f, 1),
        ["lock rattle"] = () => Impacts.LockRattle(0.5f, 1),
        ["board"] = () => Impacts.Board(0.3f, 300f, 0.05f, 1),
        ["shoe"] = () => Footsteps.Shoe(1),
        ["slipper"] = () => Footsteps.Slipper(1),
        ["boot"] = () => Footsteps.Boot(1),
        ["paw"] = () => Footsteps.Paw(1),
        ["creak"] = () => Creaks.Creak(0.6f, 40f, 100f, 700f, 1),
        ["door creak"] = () => Creaks.DoorCreak(1f, 1),
        ["drag"] = () => Creaks.Drag(2f, 1),
        ["beep"] = () => Tones.Beep(1000f, 0.1f),
        ["bell"] = () => Tones.Bell(880f, 1f),
        ["zap"] = () => Tones.Zap(0.5f, 1),
        ["power down"] = () => Tones.PowerDown(1f, 1),
        ["engine idle"] = () => Tones.EngineIdle(2f, 28f, 1),
        ["laugh"] = () => Voices.Laugh(1, 1.5f, 280f, 5, Vowel.A, Vowel.E, wheeze: true),
        ["scream"] = () => Voices.Scream(1f, 1),
        ["bark"] = () => Voices.Bark(1),
        ["growl"] = () => Voices.Growl(0.5f, 1),
        ["whistle"] = () => Voices.Whistle(1f, 1),
        ["drone"] = () => Ambience.Drone(4f, 1),
        ["heartbeat"] = () => Ambience.HeartBeat(1),
        ["menu music"] = Music.MenuTheme,
        ["finish music 1"] = () => Music.FinishTheme(1),
        ["finish music 2"] = () => Music.FinishTheme(2),
        ["radio"] = () => Music.RadioTune(1),
        ["jingle"] = Music.Jingle,
        ["sting"] = () => Music.DeathSting(1),
    };

    public static TheoryData<string> BlockNames => new(Blocks.Keys);

    [Theory]
    [MemberData(nameof(BlockNames))]
    public void Every_building_block_is_finite_audible_and_the_same_every_time(string block)
    {
        var a = Blocks[block]();
        var b = Blocks[block]();
        Assert.All(a, x => Assert.True(float.IsFinite(x)));
        var rms = MathF.Sqrt(a.Sum(x => x * x) / a.Length);
        Assert.True(rms > 0.005f, $"{block} is silent (rms {rms})");
        // Compares sample by sample without tolerance, so any state carried over from the first
        // making to the second would show.
        Assert.Equal(a, b);
    }

    /// <summary>
    /// Each name must also be a key of Blocks, or the lookup in the test throws.
    /// </summary>
    public static TheoryData<string> LoopNames => new(["drag", "engine idle", "drone", "menu music", "finish music 1", "finish music 2", "radio"]);

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void Loops_join_their_end_to_their_start_without_a_jump(string loop)
    {
        var s = Blocks[loop]();
        var typicalStep = 0f;
        // Takes the largest step between neighbouring samples, not an average. The seam may be as
        // big as that and no bigger, since a larger jump would click at each turn of the loop.
        for (var i = 1; i < s.Length; i++) typicalStep = Math.Max(typicalStep, MathF.Abs(s[i] - s[i - 1]));
        Assert.True(MathF.Abs(s[0] - s[^1]) <= typicalStep, $"seam {MathF.Abs(s[0] - s[^1])} against steps up to {typicalStep}");
    }

    [Theory]
    [InlineData(0.2f, 0.1f)]  // a part that ends inside the sound
    [InlineData(0.5f, 0.3f)]  // one that overhangs the sound's end
    [InlineData(0.5f, 0.55f)] // one that barely starts before the end
    public void A_part_mixed_into_a_sound_dies_away_instead_of_stopping_dead(float partSeconds, float at)
    {
        // A held tone, loud to its last sample: the hardest part to end cleanly.
        var part = Enumerable.Range(0, Samples.Count(partSeconds)).Select(i => 0.9f * MathF.Sin(i * 0.3f)).ToArray();
        // The sound lasts 0.6 s, so the first part ends at 0.3 s, the second is cut at 0.6 s after
        // 0.3 s of its 0.5, and the third has only 0.05 s to be heard.
        var sound = Samples.Silence(0.6f);
        Samples.MixInto(sound, part, at);
        Assert.Empty(Cuts.Find(sound));
        Assert.True(Loudness.Db(Loudness.Rms(sound.AsSpan(sound.Length - Samples.Count(0.005f)))) < Cuts.AudibleDb, "still loud at the end");
        // Only the part's end is faded: most of it is as loud as it was made.
        var start = Samples.Count(at);
        // Counts the samples that fit into the sound, not the part's full length. The first half
        // of them must match exactly, so a fade has to keep to the second half even for the
        // shortest case.
        var heard = Math.Min(part.Length, sound.Length - start);
        for (var i = 0; i < heard / 2; i++) Assert.Equal(part[i], sound[start + i]);
    }

    [Fact]
    public void A_clip_always_lasts_its_length_within_full_scale_and_is_made_once()
    {
        var made = 0;
        // The maker returns values of 3, beyond full scale, and counts its calls. Samples is read
        // several times below, so a count of 1 shows that the result is kept.
        var clip = new AudioClip("loud", 0.5f, () => { made++; return Enumerable.Repeat(3f, 30000).Append(float.NaN).ToArray(); });
        Assert.Equal(Samples.Count(0.5f), clip.Samples.Length);
        Assert.All(clip.Samples, x => Assert.InRange(x, -1f, 1f));
        _ = clip.Samples;
        Assert.Equal(1, made);

        // The opposite case: a single sample for a one-second clip, where the rest is filled with
        // silence up to the full length.
        var short_ = new AudioClip("short", 1f, () => [0.5f]);
        Assert.Equal(Samples.Count(1f), short_.Samples.Length);
        Assert.Equal(0f, short_.Samples[^1]);
    }
}
