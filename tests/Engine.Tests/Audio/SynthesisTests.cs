using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Audio.Synthesis;

namespace Creakhouse.Engine.Tests.Audio;

public class SynthesisTests
{
    private static readonly Dictionary<string, Func<float[]>> Blocks = new()
    {
        ["noise burst"] = () => Impacts.NoiseBurst(0.3f, 0.05f, 200f, 4000f, 1),
        ["thump"] = () => Impacts.Thump(0.3f, 150f, 60f, 0.08f, 1),
        ["knock"] = () => Impacts.Knock(0.2f, 400f, 4f, 0.03f, 1),
        ["metal clank"] = () => Impacts.MetalClank(0.6f, 400f, 1),
        ["wood break"] = () => Impacts.WoodBreak(1f, 1),
        ["glass break"] = () => Impacts.GlassBreak(1f, 1),
        ["lock rattle"] = () => Impacts.LockRattle(0.5f, 1),
        ["footstep"] = () => Impacts.FootstepWood(1),
        ["creak"] = () => Creaks.Creak(0.6f, 40f, 100f, 700f, 1),
        ["door creak"] = () => Creaks.DoorCreak(1f, 1),
        ["drag"] = () => Creaks.Drag(2f, 1),
        ["beep"] = () => Tones.Beep(1000f, 0.1f),
        ["bell"] = () => Tones.Bell(880f, 1f),
        ["zap"] = () => Tones.Zap(0.5f, 1),
        ["power down"] = () => Tones.PowerDown(1f, 1),
        ["engine hum"] = () => Tones.EngineHum(2f, 36f, 1),
        ["laugh"] = () => Voices.Laugh(1, 280f, 5, Vowel.A),
        ["scream"] = () => Voices.Scream(1f, 1),
        ["bark"] = () => Voices.Bark(1),
        ["growl"] = () => Voices.Growl(0.5f, 1),
        ["whistle"] = () => Voices.Whistle(1f, 1),
        ["drone"] = () => Ambience.Drone(4f, 1),
        ["heartbeat"] = () => Ambience.Heartbeat(70f, 1),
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
        Assert.Equal(a, b);
    }

    public static TheoryData<string> LoopNames => new(["drag", "engine hum", "drone", "heartbeat", "menu music", "finish music 1", "finish music 2", "radio"]);

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void Loops_join_their_end_to_their_start_without_a_jump(string loop)
    {
        var s = Blocks[loop]();
        var typicalStep = 0f;
        for (var i = 1; i < s.Length; i++) typicalStep = Math.Max(typicalStep, MathF.Abs(s[i] - s[i - 1]));
        Assert.True(MathF.Abs(s[0] - s[^1]) <= typicalStep, $"seam {MathF.Abs(s[0] - s[^1])} against steps up to {typicalStep}");
    }

    [Fact]
    public void A_clip_always_lasts_its_length_within_full_scale_and_is_made_once()
    {
        var made = 0;
        var clip = new AudioClip("loud", 0.5f, () => { made++; return Enumerable.Repeat(3f, 30000).Append(float.NaN).ToArray(); });
        Assert.Equal(Samples.Count(0.5f), clip.Samples.Length);
        Assert.All(clip.Samples, x => Assert.InRange(x, -1f, 1f));
        _ = clip.Samples;
        Assert.Equal(1, made);

        var short_ = new AudioClip("short", 1f, () => [0.5f]);
        Assert.Equal(Samples.Count(1f), short_.Samples.Length);
        Assert.Equal(0f, short_.Samples[^1]);
    }

    [Fact]
    public void Loudness_matching_lifts_a_held_tone_to_the_target_and_stops_a_sharp_click_at_the_peak_limit()
    {
        var tone = Samples.NormalizeLoudness(Tones.Beep(440f, 0.5f).Select(x => x * 0.01f).ToArray());
        var click = Samples.NormalizeLoudness(Impacts.Knock(0.2f, 2000f, 8f, 0.01f, 1));
        Assert.Equal(0.25f, LoudestWindowRms(tone), 2);
        Assert.Equal(0.95f, click.Max(MathF.Abs), 3);
    }

    private static float LoudestWindowRms(float[] s)
    {
        var w = Samples.Count(0.05f);
        var best = 0f;
        for (var start = 0; start + w <= s.Length; start += w / 4)
        {
            var sum = 0f;
            for (var i = start; i < start + w; i++) sum += s[i] * s[i];
            best = Math.Max(best, MathF.Sqrt(sum / w));
        }
        return best;
    }
}
