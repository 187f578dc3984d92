/*
 * Places a granny in a small test world, or loads the real house, and runs frames to see that her
 * steps follow the ground she covers and that the heart follows her hunt. Most tests build on
 * Walking, which hides the player and returns the world with her in it, then reposition her or
 * change her state by hand. Goal, hiding and game mode are static state shared with the
 * behaviours, so they must be set before the frames that read them.
 */
using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Pursuers;
using Creakhouse.Game.Scenes.Sounds;
using Creakhouse.Game.Tests.Pursuers;

namespace Creakhouse.Game.Tests.Sounds;

/// <summary>What the player hears of the pursuers: their steps as they walk, and the player's own heart.</summary>
public sealed class PursuerSoundTests
{
    /// <summary>The granny sent walking from far off towards <paramref name="goal"/>; the player hides so she only walks.</summary>
    private static (GameWorld World, HumanMa Granny) Walking(int mode, Vector3 from, Vector3 goal)
    {
        // Assigned inside the scene callback, which has to have run before Walking returns. The
        // goal is set before the rig is built, while PlayerHide is set after the world exists;
        // tests that want a chase put it back to 0 themselves.
        HumanMa? ma = null;
        var w = GameWorld.Pursuers(s =>
        {
            HumanMa.PositionGo = goal;
            ma = PursuerRigs.Granny(s, from);
        }, mode);
        VariblesGlobal.PlayerHide = 1;
        return (w, ma!);
    }

    private static Heartbeat Heart(GameWorld w) => w.Scene.Find("Heartbeat")!.Get<Heartbeat>()!;

    [Theory]
    [InlineData(1)] // her usual pace
    [InlineData(2)] // the hard mode's quicker one
    public void The_grannys_steps_are_fired_one_by_one_as_she_covers_the_ground(int mode)
    {
        var (w, ma) = Walking(mode, new Vector3(-15f, 0f, 14f), new Vector3(15f, 0f, 14f));
        using (w)
        {
            var steps = ma.Object.Get<FigureSteps>()!;
            var source = steps.Feet!;
            // The first second is left out of the count, so the measurement starts with her
            // already under way.
            w.Seconds(1f);
            var start = ma.Transform.Position;
            var before = steps.Steps;
            var takes = new List<int>();
            for (var f = 0; f < 150; f++)
            {
                // A growing list of one-shots marks a new step in this frame, and the last entry
                // is the newest, so its take is the one just fired.
                var ringing = source.OneShots.Count;
                w.Frames();
                if (source.OneShots.Count > ringing) takes.Add(source.OneShots[^1].Take);
            }
            // Straight-line distance on the ground is enough because start and goal share one z.
            // With a stride of 0.7 m, 7.2 m walked gives 10 whole strides, so 9 to 11 steps pass.
            var walked = Vector2.Distance(new Vector2(start.X, start.Z), new Vector2(ma.Transform.Position.X, ma.Transform.Position.Z));
            Assert.True(walked > 3f, $"she walked only {walked} m");
            // A step for every stride, whatever her pace.
            Assert.InRange(steps.Steps - before, (int)(walked / steps.Stride) - 1, (int)(walked / steps.Stride) + 1);
            Assert.All(source.OneShots, s => Assert.Same(w.Runtime.Clips.Get(ClipNames.GrannySteps), s.Clip));
            // Her body's own source holds no clip: the walking sound comes as one-shots from Feet,
            // not from a loop on her.
            Assert.Null(ma.Object.Get<AudioSource>()!.Clip);
            for (var i = 1; i < takes.Count; i++) Assert.NotEqual(takes[i - 1], takes[i]);
        }
    }

    [Fact]
    public void A_granny_standing_still_makes_no_steps()
    {
        // Start and goal are the same point, so she has nowhere to walk. Steps made in the first
        // second are not counted.
        var (w, ma) = Walking(1, new Vector3(10f, 0f, 10f), new Vector3(10f, 0f, 10f));
        using (w)
        {
            w.Seconds(1f);
            var steps = ma.Object.Get<FigureSteps>()!.Steps;
            w.Seconds(3f);
            Assert.Equal(steps, ma.Object.Get<FigureSteps>()!.Steps);
        }
    }

    /// <summary>
    /// The situations the heart test sets up; only Chased and HidingClose are expected to make it
    /// beat.
    /// </summary>
    public enum Moment { Calm, Chased, HidingClose, HidingFar, StunnedClose }

    [Theory]
    [InlineData(Moment.Calm, false)]
    [InlineData(Moment.Chased, true)]
    [InlineData(Moment.HidingClose, true)]
    [InlineData(Moment.HidingFar, false)]
    [InlineData(Moment.StunnedClose, false)]
    public void The_heart_beats_only_while_a_pursuer_hunts_the_player(Moment moment, bool beats)
    {
        // She starts at her own goal, so she stays put until a case below places her. Calm has no
        // case and leaves her there.
        var (w, ma) = Walking(1, new Vector3(15f, 0f, 15f), new Vector3(15f, 0f, 15f));
        using (w)
        {
            w.Seconds(0.5f);
            var heart = Heart(w);
            VariblesGlobal.PlayerHide = moment is Moment.HidingClose or Moment.HidingFar ? 1 : 0;
            switch (moment)
            {
                case Moment.Chased: Place.Facing(ma, w, 6f, 0f); break;
                // HidingClose and HidingFar differ only in the third argument, 2.5 against 15, so
                // that number alone decides between a beating and a quiet heart.
                case Moment.HidingClose: Place.Facing(ma, w, 2.5f, 180f); break;
                case Moment.HidingFar: Place.Facing(ma, w, 15f, 180f); break;
                case Moment.StunnedClose:
                    Place.Facing(ma, w, 4f, 180f);
                    ma.State = 2;
                    // A timer of 100 keeps the stun from running out during the 100 frames that
                    // follow.
                    ma.TimerDie = 100f;
                    break;
            }
            // Beats is a running count, so only its rise over the frames below tells whether the
            // heart beat.
            var first = heart.Beats;
            for (var f = 0; f < 100; f++)
            {
                // Keep her where the case wants her: searching, or lying stunned.
                if (moment != Moment.Chased && ma.State is 0 or 1) { ma.State = 1; ma.TimerSearch = 5f; }
                w.Frames();
            }
            Assert.Equal(beats, heart.Beats > first);
            // Beating and fear above the threshold must agree, so a quiet heart with high fear
            // fails as well.
            Assert.Equal(beats, heart.Fear > Heartbeat.Threshold);
        }
    }

    [Fact]
    public void A_chase_quickens_the_heart_and_it_settles_slowly_after()
    {
        var (w, ma) = Walking(1, new Vector3(15f, 0f, 15f), new Vector3(15f, 0f, 15f));
        using (w)
        {
            // Undoes the hiding that Walking set, so that she can see and chase the player.
            VariblesGlobal.PlayerHide = 0;
            w.Seconds(0.5f);
            var heart = Heart(w);
            Place.Facing(ma, w, 10f, 0f);
            // The first reading comes 0.3 s into the chase and the second at 1.8 s; the rate must
            // climb by more than 10 between them, which rules out a jump straight to full speed.
            w.Seconds(0.3f);
            var early = heart.BeatsPerMinute;
            w.Seconds(1.5f);
            var late = heart.BeatsPerMinute;
            Assert.True(late > early + 10f, $"{early} bpm then {late}");
            Assert.True(late > 120f, $"only {late} bpm in a chase");

            // She is stunned and the heart calms down over seconds, not at once.
            ma.State = 2;
            ma.TimerDie = 100f;
            w.Seconds(1f);
            // The two bounds fix the pace of calming: after 1 s fear is still above 0.3, and after
            // 13 s it has fallen below the threshold. The stun timer of 100 outlasts both
            // readings.
            Assert.True(heart.Fear > 0.3f, "calm at once");
            w.Seconds(12f);
            Assert.True(heart.Fear < Heartbeat.Threshold, $"still afraid: {heart.Fear}");
        }
    }

    [Fact]
    public void In_the_house_the_granny_is_heard_stepping_wherever_she_walks()
    {
        // Statics are cleared first and the mode set after, since a reset that followed could wipe
        // it; the scene then loads with the mode in place.
        GameStatics.Reset();
        VariblesGlobal.GameMode = 1;
        var dir = TestFolder.NewPath("house-steps");
        try
        {
            var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = dir });
            rt.Log.EchoToConsole = false;
            var output = new MixingAudioOutput();
            rt.Audio = output;
            Assert.True(rt.LoadSceneNow("game"));
            var host = new Engine.Hosting.HeadlessHost(rt);
            var granny = rt.Scene.Find("GrandMA")!;
            var steps = granny.Get<FigureSteps>()!;
            var buffer = new float[(int)(AudioClip.SampleRate * host.FrameDuration) * AudioMixer.Channels];
            var walked = 0f;
            var last = granny.Transform.Position;
            var first = steps.Steps;
            for (var f = 0; f < 900; f++)
            {
                host.Frame();
                output.Mixer.Render(buffer);
                var at = granny.Transform.Position;
                // Distance is added up frame by frame because her way through the house turns; the
                // straight line from start to end would come out too short for the steps made.
                // Height is left out.
                walked += Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(last.X, last.Z));
                last = at;
            }
            Assert.True(walked > 5f, $"she walked {walked} m");
            // A step for every stride of the way she went, searching as she goes or not.
            Assert.InRange(steps.Steps - first, (int)(walked / steps.Stride) - 2, (int)(walked / steps.Stride) + 2);
        }
        finally
        {
            // Runs even when an assertion fails, so the mode set here does not leak into later
            // tests.
            GameStatics.Reset();
            try { Directory.Delete(dir, true); }
            catch (IOException) { }
        }
    }
}
