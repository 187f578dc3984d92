using System.Numerics;
using Creakhouse.Engine.Navigation;
using Creakhouse.Game.Chapters;

namespace Creakhouse.Game.Tests.Chapters;

/// <summary>The two endings of chapter 2's finish and the car that drives through it, on a small stage of their own.</summary>
public class ChapterTwoEndingsTests
{
    private static readonly Vector3 LookCanoeStart = new(10f, 1f, 50f);
    private static readonly Vector3 LookWalkStart = new(20f, -1f, 30f);
    private static readonly Vector3 CarStart = new(-40f, 0.7f, 30f);

    /// <summary>
    /// Both endings side by side, with every name they look up unless it is left out; frames are driven by hand.
    /// </summary>
    private static Runtime Stage(int ending, string? leaveOut = null, float carSpeed = 5f)
    {
        GameStatics.Reset();
        VariblesGlobal.game2_Final = ending;
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("chapter2-endings") });
        rt.Log.EchoToConsole = false;
        rt.LoadSceneNow("endings-stage", s =>
        {
            void Named(string name, Vector3 at)
            {
                if (name != leaveOut) s.CreateObject(name).Transform.Position = at;
            }
            Named("SphereCanoe", new Vector3(0, 0, 30));
            Named("CameraCanoe", Vector3.Zero);
            Named("CameraLookCanoe", LookCanoeStart);
            Named("SphereWalk", new Vector3(-10, 0, 0));
            Named("CameraWalk", new Vector3(5, 2, 0));
            Named("CameraLookWalk", LookWalkStart);
            if (leaveOut != "CopCar")
            {
                var car = s.CreateObject("CopCar");
                car.Transform.Position = CarStart;
                car.Add(new game2FinishTaxi { Speed = carSpeed });
            }
            var canoe = s.CreateObject("canoe");
            canoe.Add(new NavAgent { Speed = 1.5f });
            canoe.Add(new Game2Canoe());
            var walker = s.CreateObject("walker");
            walker.Add(new NavAgent { Speed = 1.4f });
            walker.Add(new game2WalkFinish());
        });
        return rt;
    }

    private static void Run(Runtime rt, int frames, float dt)
    {
        for (var i = 0; i < frames; i++) rt.Frame(dt);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)] // an ending the finish does not know plays neither
    public void Each_ending_keeps_its_own_figure_and_the_other_leaves_at_creation(int ending, bool canoeStays, bool walkerStays)
    {
        var rt = Stage(ending);
        var canoe = rt.Scene.Find("canoe")!;
        var walker = rt.Scene.Find("walker")!;
        Assert.Equal(canoeStays, canoe.Get<NavAgent>()!.HasPath);
        Assert.Equal(walkerStays, walker.Get<NavAgent>()!.HasPath);
        rt.Frame(1f / 60f);
        Assert.Equal(canoeStays, rt.Scene.Find("canoe") != null);
        Assert.Equal(walkerStays, rt.Scene.Find("walker") != null);
        // The look points of a removed ending never move.
        Run(rt, 60, 1f / 60f);
        if (!canoeStays) Assert.Equal(LookCanoeStart, rt.Scene.Find("CameraLookCanoe")!.Transform.Position);
        if (!walkerStays) Assert.Equal(LookWalkStart, rt.Scene.Find("CameraLookWalk")!.Transform.Position);
        Assert.DoesNotContain(rt.Log.Recent, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    [Fact]
    public void The_canoe_camera_pans_away_for_4_s_holds_3_s_pans_back_for_3_s_and_then_rests()
    {
        var rt = Stage(0);
        var canoe = rt.Scene.Find("canoe")!.Get<Game2Canoe>()!;
        var look = rt.Scene.Find("CameraLookCanoe")!.Transform;
        const float dt = 0.25f;

        // The look point trails the pan by one step: the first frame places it where the pan started.
        rt.Frame(dt);
        Assert.Equal(LookCanoeStart.X, look.Position.X, 4);
        Assert.Equal(LookCanoeStart.X - 10f, canoe.CamX1, 4);

        // Sixteen frames use up the 4 s (the last one reaches 0 and takes no step); the hold starts in that frame.
        Run(rt, 15, dt);
        Assert.Equal((1, 0, 1), (canoe.State1, canoe.State2, canoe.State3));
        Assert.Equal(LookCanoeStart.X - 150f, canoe.CamX1, 3);
        Assert.Equal(LookCanoeStart.Y + 3.75f, canoe.CamY1, 4);
        Assert.Equal(2.75f, canoe.Timer2, 4);

        // The hold ends only once its timer is below 0, not at 0.
        Run(rt, 11, dt);
        Assert.Equal(0, canoe.State2);
        Assert.Equal(0f, canoe.Timer2, 4);
        rt.Frame(dt);
        Assert.Equal((1, 0), (canoe.State2, canoe.State3));

        // The pan back: 48 m and 2 m down a second while its 3 s last, then the look point stays put.
        Run(rt, 11, dt);
        var rest = look.Position;
        Assert.Equal(LookCanoeStart.X - 150f + 120f, rest.X, 3);
        Assert.Equal(LookCanoeStart.Y + 3.75f - 5f, rest.Y, 3);
        Assert.Equal(LookCanoeStart.Z, rest.Z);
        Run(rt, 40, dt);
        Assert.Equal(rest, look.Position);

        // The camera looks at the point the whole time.
        var cam = rt.Scene.Find("CameraCanoe")!.Transform;
        Assert.True(Vector3.Dot(cam.Forward, Vector3.Normalize(rest - cam.Position)) > 0.9999f);
    }

    /// <summary>
    /// After 15 frames of 0.25 s a quarter of a second of the first pan is left: a shorter frame still steps,
    /// a frame that uses it all up or more ends the pan with the look point where it stood.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.25f, false)]
    [InlineData(0.3f, false)]
    public void A_frame_longer_than_the_pan_left_ends_the_first_pan_without_a_last_step(float lastFrame, bool steps)
    {
        var rt = Stage(0);
        var canoe = rt.Scene.Find("canoe")!.Get<Game2Canoe>()!;
        var look = rt.Scene.Find("CameraLookCanoe")!.Transform;
        Run(rt, 15, 0.25f);
        Assert.Equal(0.25f, canoe.Timer1, 5);
        var (x, y, before) = (canoe.CamX1, canoe.CamY1, look.Position);

        rt.Frame(lastFrame);
        if (steps)
        {
            Assert.Equal(0, canoe.State1);
            Assert.Equal(x - 40f * lastFrame, canoe.CamX1, 4);
            Assert.Equal(x, look.Position.X, 4);
        }
        else
        {
            Assert.Equal((1, 0), (canoe.State1, canoe.State2));
            Assert.Equal((x, y), (canoe.CamX1, canoe.CamY1));
            Assert.Equal(before, look.Position);
            Assert.Equal(3f - lastFrame, canoe.Timer2, 4);
        }
    }

    [Fact]
    public void The_walk_camera_pans_for_2_s_and_then_follows_the_police_car_as_it_drives_on()
    {
        var rt = Stage(1, carSpeed: 5f);
        var walk = rt.Scene.Find("walker")!.Get<game2WalkFinish>()!;
        var look = rt.Scene.Find("CameraLookWalk")!.Transform;
        var car = rt.Scene.Find("CopCar")!.Transform;
        const float dt = 0.25f;

        Run(rt, 7, dt);
        Assert.Equal((0, 1), (walk.State1, walk.State2));
        Assert.Equal(LookWalkStart.X - 30f * 1.5f, look.Position.X, 3);
        Assert.Equal(LookWalkStart.Y + 1.5f, look.Position.Y, 3);
        Assert.Equal(LookWalkStart.Z, look.Position.Z);

        rt.Frame(dt);
        Assert.Equal((1, 0), (walk.State1, walk.State2));
        for (var i = 0; i < 40; i++)
        {
            rt.Frame(dt);
            Assert.Equal(car.Position, look.Position);
        }
        // The car never stops and keeps to its height and lane.
        Assert.Equal(CarStart.X + 5f * 48 * dt, car.Position.X, 3);
        Assert.Equal((CarStart.Y, CarStart.Z), (car.Position.Y, car.Position.Z));
        var cam = rt.Scene.Find("CameraWalk")!.Transform;
        Assert.True(Vector3.Dot(cam.Forward, Vector3.Normalize(car.Position - cam.Position)) > 0.9999f);
    }

    /// <summary>A missing name stops its ending at that step, quietly: at most the one line of the creation step, never one a frame.</summary>
    [Theory]
    [InlineData(0, "CameraLookCanoe")]
    [InlineData(0, "CameraCanoe")]
    [InlineData(0, "SphereCanoe")]
    [InlineData(1, "CameraLookWalk")]
    [InlineData(1, "CameraWalk")]
    [InlineData(1, "CopCar")]
    [InlineData(1, "SphereWalk")]
    public void A_missing_name_stops_its_ending_without_an_error_every_frame(int ending, string missing)
    {
        var rt = Stage(ending, leaveOut: missing);
        Run(rt, 600, 1f / 60f);
        Assert.True(rt.Log.Recent.Count(l => l.StartsWith("error:", StringComparison.Ordinal)) <= 1,
            string.Join("\n", rt.Log.Recent.TakeLast(5)));
    }
}
