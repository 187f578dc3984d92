/*
 * Checks menu behaviours that change the screen after a delay or a button press, in small scenes
 * built on the spot by LoadSceneNow. The two timed tests fix the frame at 0.25 s, so a delay
 * becomes a whole number of frames and can be checked just before and just at its end.
 */
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Tests.Menus;

public class TimedSwitchTests
{
    [Fact]
    public void The_loading_panel_swaps_once_after_its_seconds_of_game_time()
    {
        using var w = GameWorld.Menus(frame: 0.25f);
        w.Runtime.LoadSceneNow("timed", s =>
        {
            var a = s.CreateObject("A");
            var b = s.CreateObject("B");
            var c = s.CreateObject("C");
            b.SetActive(false);
            c.SetActive(false);
            s.CreateObject("Switch").Add(new LoadingPanel { sec = 2f, objectToDeactivate = a, objectToActivate = b, objectToActivate2 = c });
        });
        // Seven frames make 1.75 s, short of the 2 s delay; the eighth reaches it exactly, as 0.25
        // has no rounding error in a float.
        w.Frames(7);
        Assert.NotNull(w.Scene.Find("A"));
        w.Frames(1);
        // Find passes over inactive objects, so null here means A was switched off.
        Assert.Null(w.Scene.Find("A"));
        Assert.NotNull(w.Scene.Find("B"));
        Assert.NotNull(w.Scene.Find("C"));
    }

    [Fact]
    public void The_timed_scene_switch_goes_to_build_position_1()
    {
        using var w = GameWorld.Menus(frame: 0.25f);
        w.Runtime.LoadSceneNow("timed", s => s.CreateObject("Switch").Add(new SwitchPanelForSceneTransition { sec = 1f }));
        // Three frames are 0.75 s of the 1 s delay, so the old scene must still be loaded.
        w.Frames(3);
        Assert.Equal("timed", w.Scene.Name);
        w.Frames(1);
        Assert.Equal(w.Runtime.Scenes.NameAt(1), w.Scene.Name);
        Assert.True(w.Runtime.Log.Contains("Switch to gameplay scene"));
    }

    [Fact]
    public void Continue_starts_chapter_one()
    {
        using var w = GameWorld.Menus();
        w.Runtime.LoadSceneNow("cont", s => s.CreateObject("Continue").Add(new PanelLoad2()));
        w.Behaviour<PanelLoad2>().btnContinue();
        w.Frames(1);
        Assert.Equal("game", w.Scene.Name);
    }
}
