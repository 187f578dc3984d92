/*
 * Drives the pause panel of the "game" scene through key taps, loss of focus and button clicks,
 * then checks which panels show and what the game clock does. Level() hands each pause test a
 * loaded scene that has already run one frame. A key tap takes effect in the frame run after it,
 * so Frames(1) stands between the tap and its assertions.
 */
namespace Creakhouse.Game.Tests.Menus;

public class PauseMenuTests
{
    private static GameWorld Level()
    {
        var w = GameWorld.Menus().Load("game");
        w.Frames(1);
        return w;
    }

    [Fact]
    public void Escape_freezes_game_time_and_resume_gives_it_back()
    {
        using var w = Level();
        // A scale other than 1 tells a resume that restores the earlier value from one that simply
        // sets 1.
        w.Runtime.Time.TimeScale = 0.75f;
        w.Runtime.Input.KeyTap(Key.Escape);
        w.Frames(1);
        Assert.True(w.IsShown("PanelPause"));
        Assert.True(w.Runtime.Paused);
        var frozen = w.Runtime.Time.Time;
        w.Frames(30);
        Assert.Equal(frozen, w.Runtime.Time.Time);

        w.Click("ButtonResume");
        Assert.Equal(0.75f, w.Runtime.Time.TimeScale);
        Assert.False(w.IsShown("PanelPause"));
        Assert.False(w.Runtime.Paused);
    }

    [Fact]
    public void Losing_the_window_focus_pauses_once_and_escape_then_resumes()
    {
        using var w = Level();
        w.Runtime.Input.HasFocus = false;
        // If a later unfocused frame paused again and stored the frozen scale 0 as the one to
        // restore, the Escape below would bring back 0 instead of 1.
        w.Frames(3);
        Assert.True(w.IsShown("PanelPause"));
        Assert.Equal(0f, w.Runtime.Time.TimeScale);
        w.Runtime.Input.HasFocus = true;
        w.Runtime.Input.KeyTap(Key.Escape);
        w.Frames(1);
        Assert.False(w.IsShown("PanelPause"));
        Assert.Equal(1f, w.Runtime.Time.TimeScale);
    }

    [Fact]
    public void Settings_open_over_the_pause_and_escape_closes_them_first()
    {
        using var w = Level();
        w.Runtime.Input.KeyTap(Key.Escape);
        w.Frames(1);
        w.Click("ButtonPauseSettings");
        Assert.True(w.IsShown("PanelSetup"));
        w.Runtime.Input.KeyTap(Key.Escape);
        w.Frames(1);
        Assert.False(w.IsShown("PanelSetup"));
        Assert.True(w.IsShown("PanelPause"));
    }

    [Theory]
    [InlineData("ButtonPauseMainMenu")]
    [InlineData("ButtonMainMenu")]
    public void Leaving_for_the_main_menu_while_paused_gives_the_clock_back(string button)
    {
        using var w = Level();
        w.Runtime.Input.KeyTap(Key.Escape);
        w.Frames(1);
        // ButtonMainMenu sits on the settings panel, so that panel has to be opened first;
        // ButtonPauseMainMenu is on the pause panel itself.
        if (button == "ButtonMainMenu") w.Click("ButtonPauseSettings");
        w.Click(button);
        w.Frames(1);
        Assert.Equal("main", w.Scene.Name);
        Assert.Equal(1f, w.Runtime.Time.TimeScale);
        Assert.False(w.Runtime.Paused);
    }

    [Fact]
    public void Quit_asks_the_platform_to_quit()
    {
        using var w = Level();
        w.Runtime.Input.KeyTap(Key.Escape);
        w.Frames(1);
        w.Click("ButtonQuit");
        Assert.True(w.Runtime.App.QuitRequested);
    }

    [Fact]
    public void The_menu_screens_have_no_pause_overlay()
    {
        using var w = GameWorld.Menus().Load("main");
        // The search includes inactive objects, so a canvas that was present but hidden would fail
        // too.
        Assert.Null(w.Scene.FindIncludingInactive("PauseCanvas"));
        w.Runtime.Input.KeyTap(Key.Escape);
        w.Frames(1);
        Assert.Equal(1f, w.Runtime.Time.TimeScale);
    }
}
