/*
 * Loads the built finish scene of chapter 2 with one of its two endings, 0 for the canoe and 1 for
 * the walker, and checks what is on screen and where things move. Load fixes the ending through a
 * static global before the scene is created, since creation decides which figure stays. Some
 * checks are made straight after the load, and the rest after a headless host has run the creation
 * steps or several seconds of play.
 */
using System.Numerics;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Scenes.Final2;

namespace Creakhouse.Game.Tests.Chapters;

/// <summary>The finish of chapter 2 as built: both endings' names, the camera that shows, the water and the road they move on.</summary>
public class ChapterTwoFinishSceneTests
{
    private static Runtime Load(int ending)
    {
        // Reset first and choose the ending second: the other way round, the reset would wipe the
        // choice.
        GameStatics.Reset();
        VariblesGlobal.game2_Final = ending;
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("final2") });
        rt.Log.EchoToConsole = false;
        // Stops here if the scene cannot be loaded, so that later look-ups do not fail for a less
        // obvious reason.
        Assert.True(rt.LoadSceneNow("final2"));
        return rt;
    }

    /// <summary>Every name the endings and the finish screen look up, active once the creation steps have run.</summary>
    public static TheoryData<int, string> LookedUp()
    {
        // Two endings times nine names gives 18 cases. The names of the ending that is not chosen
        // are required too, so removing its figure must not take its cameras and marks along.
        var data = new TheoryData<int, string>();
        foreach (var ending in new[] { 0, 1 })
        foreach (var name in new[] { "Canvas", "SphereCanoe", "CameraCanoe", "CameraLookCanoe", "SphereWalk", "CameraLookWalk", "CameraWalk", "CopCar", "Finish1" })
            data.Add(ending, name);
        return data;
    }

    [Theory]
    [MemberData(nameof(LookedUp))]
    public void Both_endings_find_every_name_they_look_up(int ending, string name)
    {
        var rt = Load(ending);
        new HeadlessHost(rt).RunFrames(2);
        Assert.NotNull(rt.Scene.Find(name));
    }

    [Theory]
    [InlineData(0, "CameraCanoe", "EscapeCanoe", "EscapeWalker")]
    [InlineData(1, "CameraWalk", "EscapeWalker", "EscapeCanoe")]
    public void The_chosen_ending_is_on_screen_from_the_first_frame_and_the_other_is_gone(int ending, string camera, string stays, string goes)
    {
        var rt = Load(ending);
        // Checked before any frame has run and again after two, so the wrong camera can neither
        // show first nor take over once the creation steps are done.
        Assert.Equal(camera, Camera.Rendering(rt.Scene)!.Object.Name);
        new HeadlessHost(rt).RunFrames(2);
        Assert.Equal(camera, Camera.Rendering(rt.Scene)!.Object.Name);
        Assert.NotNull(rt.Scene.Find(stays));
        // Inactive objects are searched as well, so the figure must be removed and not just
        // hidden.
        Assert.Null(rt.Scene.FindIncludingInactive(goes));
        // The finish texts may still be hidden this early, so they are looked up whether active or
        // not.
        Assert.Equal("WIN!", rt.Scene.FindIncludingInactive("FinishText")!.Get<UiLabel>()!.Text);
        Assert.Equal("MAIN MENU", rt.Scene.FindIncludingInactive("TextMain")!.Get<UiLabel>()!.Text);
        Assert.Equal("RATE IT!", rt.Scene.FindIncludingInactive("TextRate")!.Get<UiLabel>()!.Text);
        Assert.DoesNotContain(rt.Log.Recent, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    [Fact]
    public void The_canoe_paddles_on_the_water_all_the_way_to_its_mark()
    {
        var rt = Load(0);
        var agent = rt.Scene.Find("EscapeCanoe")!.Get<NavAgent>()!;
        Assert.True(agent.HasPath);
        Assert.True(agent.PathReachesDestination);
        // Each point of the path has to lie between the two banks and at water height, so the
        // canoe cannot be led over land.
        Assert.All(agent.Path, p =>
        {
            Assert.InRange(p.X, -Final2Scene.BankHalfWidth, Final2Scene.BankHalfWidth);
            Assert.Equal(Final2Scene.WaterY, p.Y, 2);
        });
        // Frames of 1/20 s keep the run short: 12 s take 240 frames, where 60 a second would take
        // 720.
        new HeadlessHost(rt, 1f / 20f).RunSeconds(12f);
        var canoe = rt.Scene.Find("EscapeCanoe")!.Transform.Position;
        Assert.True(canoe.Z > Final2Scene.CanoeStart.Z + 10f, $"the canoe only got to {canoe}");
        Assert.Equal(Final2Scene.WaterY, canoe.Y, 2);
    }

    [Fact]
    public void The_walker_crosses_the_end_of_the_bridge_and_stops_at_the_roadside_while_the_police_car_drives_past()
    {
        var rt = Load(1);
        var walker = rt.Scene.Find("EscapeWalker")!;
        Assert.True(walker.Get<NavAgent>()!.PathReachesDestination);
        new HeadlessHost(rt, 1f / 20f).RunSeconds(22f);
        var goal = rt.Scene.Find("SphereWalk")!.Transform.Position;
        // Half a metre is allowed because an agent may stop a little short of its mark.
        Assert.True(Vector3.Distance(walker.Transform.Position, goal) < 0.5f, $"the walker stopped at {walker.Transform.Position}");
        // The car drives towards +X, so a larger X than the camera's means that it has gone by.
        Assert.True(rt.Scene.Find("CopCar")!.Transform.Position.X > Final2Scene.WalkCameraAt.X, "the police car should have passed the camera");
    }
}
