/*
 * Follows the ways between the menu scenes: the order of the build list, the mode screen, the
 * delayed start of a chapter and the returns to "main". Tests load a scene, click widgets by name,
 * run frames and compare the scene's name. The chosen mode is kept in the static
 * VariblesGlobal.GameMode, which passes it from the mode screen to the level. The chapter tests
 * use frames of 0.25 s, so the one-second wait can be counted in exact ticks.
 */
using Creakhouse.Engine.UI;
using Creakhouse.Game.Flow;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Tests.Menus;

public class SceneFlowTests
{
    [Fact]
    public void The_build_list_puts_main_first_the_mode_screen_second_and_every_scene_in_the_documented_order()
    {
        using var w = GameWorld.Menus(stubLevels: false);
        // Registered scenes that the build list does not name are dropped here, and the comparison
        // below filters the list by this result in turn. Both sides then hold the same names, and
        // only their order is tested.
        var built = w.Runtime.Scenes.Names.Where(BuildList.Names.Contains).ToList();

        Assert.Equal("main", w.Runtime.Scenes.NameAt(0));
        Assert.Equal("pregame", w.Runtime.Scenes.NameAt(1));
        Assert.Equal(BuildList.Names.Where(built.Contains), built);
        // These five must also sit at the list's own positions, so a listed scene left
        // unregistered ahead of one of them would shift it and fail.
        foreach (var name in new[] { "main", "pregame", "chapters", "Policy", "infocharacter" })
            Assert.Equal(BuildList.Names.ToList().IndexOf(name), w.Runtime.Scenes.IndexOf(name));
    }

    [Fact]
    public void Ghost_then_Hard_leaves_only_the_Hard_mark_on_and_the_description_of_Hard()
    {
        using var w = GameWorld.Menus().Load("pregame");
        // Ghost goes first so that there is a mark for Hard to switch off.
        w.Click("RowGhost");
        w.Click("RowHard");

        Assert.Equal(2, VariblesGlobal.GameMode);
        Assert.Equal(VariblesGlobalText.Text42, w.LabelText("TextDesc"));
        var marks = new[] { "Ghost", "Easy", "Classic", "Hard" }.ToDictionary(n => n, n => w.Object(n).Get<UiImage>()!.Sprite);
        Assert.Equal(MenuSprites.RadioOn, marks["Hard"]);
        Assert.All(marks.Where(m => m.Key != "Hard"), m => Assert.Equal(MenuSprites.RadioOff, m.Value));
    }

    /// <summary>
    /// Columns are the row, its mode number and the number of its text slot. Easy breaks the run:
    /// mode 3 takes slot 56, not 43.
    /// </summary>
    [Theory]
    [InlineData("RowGhost", 0, 40)]
    [InlineData("RowClassic", 1, 41)]
    [InlineData("RowHard", 2, 42)]
    [InlineData("RowEasy", 3, 56)]
    public void Each_mode_row_sets_its_mode_and_description(string row, int mode, int slot)
    {
        using var w = GameWorld.Menus().Load("pregame");
        w.Click(row);
        Assert.Equal(mode, VariblesGlobal.GameMode);
        // The slot number picks the static field by name, so 56 reads Text56 in the language now
        // loaded.
        Assert.Equal(typeof(VariblesGlobalText).GetField("Text" + slot)!.GetValue(null), w.LabelText("TextDesc"));
    }

    [Fact]
    public void Coming_back_to_the_mode_screen_resets_to_Classic_and_start_at_once_plays_Classic()
    {
        using var w = GameWorld.Menus().Load("pregame");
        w.Click("RowHard");
        w.Load("pregame");
        Assert.Equal(1, VariblesGlobal.GameMode);
        Assert.Equal("Classic game mode.", w.LabelText("TextDesc"));
        Assert.Equal("Game mode.", w.LabelText("TextTitle"));

        w.Click("ButtonStart");
        // The overlay is there as soon as the click returns; the scene itself changes only in the
        // frame that follows.
        Assert.NotNull(w.Scene.Find("PanelLoad"));
        Assert.True(VariblesGlobal.ShowADinter);
        w.Frames(1);
        Assert.Equal("game", w.Scene.Name);
        Assert.Equal(1, VariblesGlobal.GameMode);
        Assert.Equal("game", VariblesGlobal.LoadScene);
    }

    [Theory]
    [InlineData("ButtonChapter1", "game")]
    [InlineData("ButtonChapter2", "game2")]
    [InlineData("ButtonChapter3", "game3")]
    public void A_chapter_loads_on_the_first_tick_past_one_second_not_at_exactly_one(string button, string scene)
    {
        using var w = GameWorld.Menus(frame: 0.25f).Load("chapters");
        w.Click(button);
        Assert.NotNull(w.Scene.Find("PanelLoad"));

        w.Frames(4); // 0.25 × 4 = 1.0 s exactly
        Assert.Equal("chapters", w.Scene.Name);
        // State 1 means a chapter is chosen and still waiting; it is 0 when nothing is pending.
        Assert.Equal(1, w.Behaviour<selectchapter>().state);

        // The fifth tick makes 1.25 s, the first total above one second.
        w.Frames(1);
        Assert.Equal(scene, w.Scene.Name);
    }

    [Fact]
    public void The_last_chapter_pressed_before_the_load_wins_and_each_press_adds_an_overlay()
    {
        using var w = GameWorld.Menus(frame: 0.25f).Load("chapters");
        w.Click("ButtonChapter1");
        w.Frames(2);
        w.Click("ButtonChapter3");
        Assert.Equal(2, w.Scene.Objects.Count(o => o.Name == "PanelLoad" && !o.IsDestroyed));

        // Two frames before the second press and three after make 1.25 s from the first press. The
        // second press changes the target without restarting the wait, as only 0.75 s have passed
        // since it.
        w.Frames(3);
        Assert.Equal("game3", w.Scene.Name);
    }

    [Fact]
    public void A_chapter_that_cannot_be_loaded_is_logged_once_the_overlay_lifts_and_another_can_be_chosen()
    {
        using var w = GameWorld.Menus(frame: 0.25f).Load("chapters");
        var selector = w.Behaviour<selectchapter>();
        // As a chapter button does, for a chapter this build does not have.
        LoadingOverlay.Show(w.Scene);
        selector.NameChapter = "game9";
        // Twelve frames are 3 s, long enough for a choice that was kept to be tried again after
        // another 1.25 s and logged twice.
        w.Frames(12);

        Assert.Equal("chapters", w.Scene.Name);
        Assert.Null(w.Scene.Find("PanelLoad"));
        Assert.Single(w.Runtime.Log.Recent, l => l.Contains("'game9' is not in the build list", StringComparison.Ordinal));
        Assert.Equal(0, selector.state);

        // The new choice waits its own full 1.25 s, hence five frames.
        w.Click("ButtonChapter1");
        w.Frames(5);
        Assert.Equal("game", w.Scene.Name);
    }

    [Theory]
    [InlineData("pregame", "ButtonBack")]
    [InlineData("chapters", "ButtonBack")]
    [InlineData("infocharacter", "ButtonBack")]
    public void The_smaller_screens_lead_back_to_the_main_menu(string scene, string back)
    {
        using var w = GameWorld.Menus().Load(scene);
        w.Click(back);
        w.Frames(1);
        Assert.Equal("main", w.Scene.Name);
    }

    [Theory]
    [InlineData("pregame")]
    [InlineData("chapters")]
    [InlineData("Policy")]
    [InlineData("infocharacter")]
    public void Escape_on_a_menu_screen_goes_back_to_the_main_menu(string scene)
    {
        using var w = GameWorld.Menus().Load(scene);
        w.Runtime.Input.KeyTap(Key.Escape);
        w.Frames(1);
        Assert.Equal("main", w.Scene.Name);
    }
}
