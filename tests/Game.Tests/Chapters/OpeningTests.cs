/*
 * Checks the two behaviours of the opening, PromoStart on a walker and CanvasBlack on a panel, in
 * tiny scenes built inside the tests. Each test takes a new runtime, lays out its objects in the
 * LoadSceneNow callback, then steps time with a HeadlessHost and reads the outcome from the scene
 * and the static VariblesGlobal. Nothing happens between host calls, so each assertion sees the
 * state after a known number of frames or seconds.
 */
using System.Numerics;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Chapters;

namespace Creakhouse.Game.Tests.Chapters;

public class OpeningTests
{
    private static Runtime NewRuntime()
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 2, DataDir = TestFolder.ForRun("opening") });
        rt.Log.EchoToConsole = false;
        return rt;
    }

    [Fact]
    public void The_walk_covers_the_screen_until_the_walker_is_within_two_metres_of_the_bench()
    {
        var rt = NewRuntime();
        rt.LoadSceneNow("opening-test", s =>
        {
            UiBuilder.Canvas(s);
            s.CreateObject("benchCushion782q1").Transform.Position = new Vector3(10, 0, 0);
            var walker = s.CreateObject("walker");
            walker.Add(new NavAgent());
            walker.Add(new PromoStart());
        });
        var host = new HeadlessHost(rt);
        host.RunFrames(2);
        Assert.Equal(1, VariblesGlobal.tCanvasBlood);
        var overlay = rt.Scene.Find("CanvasBlack");
        Assert.NotNull(overlay);
        Assert.Same(rt.Scene.Find("Canvas"), overlay!.Parent);

        var walker = rt.Scene.Find("walker")!;
        // With the bench at x = 10, x = 7.9 leaves 2.1 m and the screen stays covered; x = 8.0
        // leaves exactly 2 m, which already counts as arrived.
        walker.Get<NavAgent>()!.Warp(new Vector3(7.9f, 0, 0));
        host.RunFrames(2);
        Assert.NotNull(rt.Scene.Find("CanvasBlack"));
        walker.Get<NavAgent>()!.Warp(new Vector3(8.0f, 0, 0));
        host.RunFrames(2);
        Assert.Null(rt.Scene.Find("CanvasBlack"));
        Assert.Null(rt.Scene.Find("walker"));
        Assert.Equal(0, VariblesGlobal.tCanvasBlood);
    }

    [Theory]
    [InlineData(0, 80f, 10.0f)]   // a panel that never moves shows the title after 10 s
    [InlineData(0, 3f, 0.0f)]     // already within 4 of the middle: the title comes on its first tick
    [InlineData(1, 80f, 3.2f)]    // slides down at 720 / 30 = 24 units a second and rests within 4 after 76 / 24 s
    [InlineData(2, -80f, 3.2f)]
    public void A_black_panel_shows_the_title_once_at_rest_or_after_ten_seconds(int direction, float startY, float titleAfter)
    {
        var rt = NewRuntime();
        CanvasBlack panel = null!;
        rt.LoadSceneNow("panel-test", s =>
        {
            var canvas = UiBuilder.Canvas(s);
            var root = UiBuilder.Widget(canvas, "CanvasBlack", UiAnchors.Stretch, Vector2.Zero, Vector2.Zero);
            var p = UiBuilder.Widget(root, "panel", UiAnchors.Stretch, new Vector2(0, startY), Vector2.Zero);
            panel = p.Add(new CanvasBlack { Parametr = direction });
        });
        var host = new HeadlessHost(rt);
        // The title is bracketed from 0.2 s before to 0.3 s after its time: for 3.2 that means
        // absent at 3.0 s and present at 3.5 s, around 76 / 24 = 3.17 s. A time of zero has no
        // moment before it, so that half is skipped.
        if (titleAfter > 0.1f)
        {
            host.RunSeconds(titleAfter - 0.2f);
            Assert.False(panel.StateChapter);
        }
        host.RunSeconds(0.5f);
        Assert.True(panel.StateChapter);
        // Counted before the long run and again after it: 12 more seconds pass the ten-second
        // mark, so a panel that had come to rest would betray a second title here.
        var titles = rt.Scene.Objects.Count(o => o.Name == "Chapter1" && !o.IsDestroyed);
        host.RunSeconds(12f);
        Assert.Equal(1, titles);
        Assert.Equal(1, rt.Scene.Objects.Count(o => o.Name == "Chapter1" && !o.IsDestroyed));
        if (direction == 0) Assert.Equal(startY, panel.Transform.LocalPosition.Y, 3);
        else Assert.InRange(MathF.Abs(panel.Transform.LocalPosition.Y), 0f, 4f);
    }
}
