/*
 * Plays the bad-end scene headless and checks its timeline by the state numbers of the camera and
 * dog behaviours. Start sets the static globals that choose the ending, loads the scene and
 * returns the runtime with a host. The tests then run the host to moments just before and after a
 * step is due, so the times in them depend on each other and add up within a test.
 */
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Navigation;
using Creakhouse.Game.Chapters;

namespace Creakhouse.Game.Tests.Chapters;

public class BadEndTests
{
    private static (Runtime Rt, HeadlessHost Host) Start(int badEnd, int badEndDog = 0)
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 5, DataDir = TestFolder.ForRun("badend") });
        rt.Log.EchoToConsole = false;
        // Both globals must be set before the load, because the scene reads them as it is created:
        // figures of the other ending are removed and the whistle flag is cleared.
        VariblesGlobal.BadEndNumber = badEnd;
        VariblesGlobal.BadEndDog1 = badEndDog;
        rt.LoadSceneNow("badend");
        return (rt, new HeadlessHost(rt));
    }

    [Fact]
    public void The_granny_bad_end_keeps_only_her_camera_and_figure_and_the_dogs_never_get_a_destination()
    {
        var (rt, host) = Start(badEnd: 0);
        // 24 s is past the last timed step at about 22.3 s, so the timeline has come to rest.
        host.RunSeconds(24f);
        Assert.NotNull(rt.Scene.Find("CameraGranny"));
        Assert.NotNull(rt.Scene.Find("GrannyBadEnd"));
        Assert.Null(rt.Scene.Find("CameraGrandpa"));
        Assert.Null(rt.Scene.Find("GrandpaBadEnd"));
        foreach (var dog in new[] { "BadEndDog1", "BadEndDog2", "BadEndDog3" })
        {
            var o = rt.Scene.Find(dog)!;
            // The dogs play their walking animation but have no path, so both are checked.
            Assert.False(o.Get<NavAgent>()!.HasPath);
            Assert.True(o.GetInChildren<Animator>()!.GetBool("isWalking2"));
        }
        var cam = rt.Scene.Find("CameraGranny")!.Get<chapter1granny1>()!;
        Assert.Equal(13, cam.StateLook); // finished
        Assert.Equal(1, cam.StateDeath);
        Assert.Equal(1, chapter1granny1granny.Action);
    }

    [Fact]
    public void The_granny_timeline_reaches_its_last_step_about_22_3_seconds_in()
    {
        var (rt, host) = Start(badEnd: 0);
        var cam = rt.Scene.Find("CameraGranny")!.Get<chapter1granny1>()!;
        // 22.2 s falls just before the last step and the further 0.6 s, 22.8 s in all, just after
        // it.
        host.RunSeconds(22.2f);
        Assert.Equal(11, cam.StateLook);
        Assert.Equal(0, cam.StateDeath);
        host.RunSeconds(0.6f);
        Assert.Equal(12, cam.StateLook);
        Assert.Equal(1, cam.StateDeath);
    }

    [Fact]
    public void A_second_grandpa_bad_end_clears_the_whistle_so_the_dogs_wait_for_the_new_one()
    {
        // Starts with the flag at 1, as an earlier grandpa ending would leave it.
        var (rt, host) = Start(badEnd: 1, badEndDog: 1);
        Assert.Equal(0, VariblesGlobal.BadEndDog1);
        // The whistle falls between 14.5 s and 15.5 s, so the dog is looked at on both sides of
        // it.
        host.RunSeconds(14.5f);
        var dog = rt.Scene.Find("BadEndDog2")!.Get<chapter1dog2>()!;
        Assert.Equal(0, dog.Action);
        host.RunSeconds(1.0f);
        Assert.Equal(1, VariblesGlobal.BadEndDog1);
        Assert.Equal(2, dog.Action);
        Assert.True(rt.Scene.Find("BadEndDog1")!.Get<NavAgent>()!.HasPath);
        // The attacking dog lunges five seconds after the whistle and ends it 0.7 s later.
        host.RunSeconds(5.0f);
        // This is 20.5 s in. The lunge ends 5.7 s after the whistle, so still seeing 3 here means
        // that the whistle came after 14.8 s.
        Assert.Equal(3, dog.Action);
        Assert.Equal(11f, dog.agent!.Speed);
        host.RunSeconds(0.8f);
        Assert.Equal(4, dog.Action);
        Assert.Null(rt.Scene.Find("GrannyBadEnd"));
    }

    [Fact]
    public void A_frame_longer_than_a_step_advances_the_timeline_by_one_step_only()
    {
        var (rt, _) = Start(badEnd: 0);
        var cam = rt.Scene.Find("CameraGranny")!.Get<chapter1granny1>()!;
        // Steps 8 (0.04 s) and the rest: even frames of a third of a second move one step a tick.
        for (var i = 0; i < 80; i++)
        {
            var before = cam.StateLook;
            // Ten seconds is far more than the 0.04 s of step 8; a timeline that carried the
            // left-over time on would jump several steps in this one frame.
            rt.Frame(10f);
            Assert.InRange(cam.StateLook - before, 0, 1);
        }
    }
}
