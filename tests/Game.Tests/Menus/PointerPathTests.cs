/*
 * Sends pointer events through layout and hit testing, where a click by widget name would not show
 * whether the mouse can reach the widget. MouseClick turns a name into a screen point and spreads
 * press and release over two frames. The last test sends no events: it asks which widget lies at
 * each active button's point and uses IsInside to accept the button's own children.
 */
namespace Creakhouse.Game.Tests.Menus;

/// <summary>The menus played with the mouse: presses and releases at the widgets' screen points.</summary>
public class PointerPathTests
{
    private static void MouseClick(GameWorld w, string widget)
    {
        // The point is worked out once, before the press, and serves for the release too. Without
        // one the helper throws with the widget's name, so the failure is not mistaken for a wrong
        // scene later.
        var at = w.Runtime.Ui.ScreenPointOf(w.Scene.Find(widget)) ?? throw new Xunit.Sdk.XunitException($"'{widget}' has no screen point");
        w.Runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, at, PointerPhase.Down));
        w.Frames(1);
        w.Runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, at, PointerPhase.Up));
        w.Frames(1);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void With_the_mouse_a_player_picks_Hard_on_the_mode_screen_and_starts_chapter_one(int width, int height)
    {
        using var w = GameWorld.Menus(width, height).Load("main");
        w.Seconds(11f);
        MouseClick(w, "ButtonStart");
        w.Frames(1);
        Assert.Equal("pregame", w.Scene.Name);

        MouseClick(w, "RowHard");
        Assert.Equal(2, VariblesGlobal.GameMode);
        MouseClick(w, "ButtonStart");
        w.Frames(1);
        Assert.Equal("game", w.Scene.Name);
        // Checked again because the mode is a static value that has to outlive the scene change.
        Assert.Equal(2, VariblesGlobal.GameMode);
    }

    [Fact]
    public void The_dimmer_of_an_open_panel_keeps_the_menu_buttons_beneath_from_the_mouse()
    {
        using var w = GameWorld.Menus().Load("main").Load("main");
        MouseClick(w, "ButtonAchievements");
        Assert.True(w.IsShown("PanelAchievements"));
        var start = w.Runtime.Ui.ScreenPointOf(w.Scene.Find("ButtonStart"))!.Value;
        w.Runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, start, PointerPhase.Down));
        w.Runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, start, PointerPhase.Up));
        w.Frames(2);
        // A press that leaked through would start the way to "pregame", so both the scene and the
        // loading overlay are checked.
        Assert.Equal("main", w.Scene.Name);
        Assert.Null(w.Scene.Find("PanelLoad"));
    }

    [Fact]
    public void Every_button_of_the_main_menu_lies_inside_the_screen_at_both_sizes()
    {
        // 1024×768 is 4:3 (1.33) against 16:9 (1.78) for the other two, so it tests a relatively
        // narrower layout.
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (1024, 768) })
        {
            using var w = GameWorld.Menus(width, height).Load("main").Load("main");
            w.Frames(1);
            foreach (var o in w.Scene.Objects.Where(o => o.ActiveInHierarchy && o.Get<Engine.UI.UiButton>() != null))
            {
                var p = w.Runtime.Ui.ScreenPointOf(o)!.Value;
                Assert.True(p.X > 0 && p.X < width && p.Y > 0 && p.Y < height, $"{o.Name} at {p} on {width}×{height}");
                var hit = w.Runtime.Ui.WidgetAt(p);
                Assert.True(hit != null && (hit == o || IsInside(hit, o)), $"{o.Name} is covered by {hit?.Name}");
            }
        }
    }

    /// <summary>
    /// The walk starts at the widget itself, so the button counts as inside itself; past the root,
    /// where Parent is null, the answer is false.
    /// </summary>
    private static bool IsInside(SceneObject widget, SceneObject button)
    {
        for (var p = widget; p != null; p = p.Parent) if (p == button) return true;
        return false;
    }
}
