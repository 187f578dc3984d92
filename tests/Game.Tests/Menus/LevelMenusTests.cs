/*
 * Checks the menus laid over levels: the settings icon and ad behaviours of chapters, the pause
 * overlay and settings of the built levels, and the removal of a leftover loading overlay. Tests
 * count the objects that carry a behaviour, since a duplicate is as wrong as a missing one. One
 * test takes its levels from a reflection search, one registers its own builder, and the others
 * load chapters by name.
 */
using Creakhouse.Game.Ads;
using Creakhouse.Game.Flow;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Scenes.Menus;

namespace Creakhouse.Game.Tests.Menus;

public class LevelMenusTests
{
    [Theory]
    [InlineData("game")]
    [InlineData("game2")]
    [InlineData("game3")]
    public void Every_chapter_has_one_settings_icon_that_opens_the_panel_and_its_ad_behaviours(string chapter)
    {
        using var w = GameWorld.Menus().Load(chapter);
        w.Frames(1);
        Assert.Single(w.Scene.Objects, o => o.Get<IcoSetup>() != null && !o.IsDestroyed);
        Assert.Single(w.Scene.Objects, o => o.Get<InterstitialAd>() != null && !o.IsDestroyed);
        Assert.Single(w.Scene.Objects, o => o.Get<UI_admob>() != null && !o.IsDestroyed);

        w.Click(w.Scene.Objects.First(o => o.Get<IcoSetup>() != null).Name);
        Assert.True(w.IsShown("PanelSetup"));
    }

    /// <summary>The levels of the build list that have a builder (a chapter still being built joins when it has one).</summary>
    public static TheoryData<string> BuiltLevels()
    {
        // Builders are public static methods marked with SceneBuilderAttribute; the scene names on
        // those marks are gathered into a set for quick lookup.
        var built = typeof(GameSetup).Assembly.GetTypes()
            .SelectMany(t => t.GetMethods(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
            .SelectMany(m => m.GetCustomAttributes(typeof(SceneBuilderAttribute), false).Cast<SceneBuilderAttribute>())
            .Select(a => a.Name).ToHashSet();
        var levels = new TheoryData<string>();
        // Walking the build list keeps its order and leaves out builders whose scene is not on it.
        foreach (var name in BuildList.Names)
            if (!BuildList.IsMenuScene(name) && built.Contains(name)) levels.Add(name);
        return levels;
    }

    // Each level as its builder builds it, with no stand-in: the pause overlay (and Esc shows it) and the settings
    // taken at the start in every one; the settings icon and its ad behaviours in the chapters.
    [Theory]
    [MemberData(nameof(BuiltLevels))]
    public void Every_level_of_the_build_list_holds_the_pause_overlay_and_a_chapter_the_settings_icon(string level)
    {
        using var w = GameWorld.Menus(stubLevels: false).Load(level);
        Assert.Single(w.Scene.Objects, o => o.Get<PauseMenu>() != null);
        Assert.Single(w.Scene.Objects, o => o.Get<SceneSettings>() != null);
        // By name, game, game2 and game3 count as chapters, while final or badend do not and must
        // have no icon.
        var chapter = level.StartsWith("game", StringComparison.Ordinal);
        var icons = w.Scene.Objects.Where(o => o.Get<IcoSetup>() != null).ToList();
        Assert.Equal(chapter ? 1 : 0, icons.Count);
        if (chapter)
        {
            Assert.Equal("Canvas", icons[0].Parent?.Name);
            Assert.Single(w.Scene.Objects, o => o.Get<InterstitialAd>() != null);
        }

        // The tap takes effect when the next frame runs, so the overlay is checked only after it.
        w.Runtime.Input.KeyTap(Key.Escape);
        w.Frames(1);
        Assert.True(w.IsShown("PanelPause"));
    }

    [Fact]
    public void A_chapter_whose_builder_added_the_icon_gets_no_second_one()
    {
        using var w = GameWorld.Menus();
        // This builder adds the level menus itself, so a second addition at load time would show
        // up as two icons.
        w.Runtime.Scenes.Register("game2", s => LevelMenus.AddTo(s, MenuKit.Canvas(s, "Canvas", Engine.UI.CanvasScaling.ScaleWithScreenSize)));
        w.Load("game2");
        Assert.Single(w.Scene.Objects, o => o.Get<IcoSetup>() != null);
        Assert.Single(w.Scene.Objects, o => o.Get<UI_admob>() != null);
    }

    [Fact]
    public void The_level_start_request_takes_a_leftover_overlay_away_on_the_first_tick()
    {
        using var w = GameWorld.Menus().Load("game");
        // The overlay and the flag are put in place after the load, so the single tick below has
        // to clear both.
        LoadingOverlay.Show(w.Scene);
        VariblesGlobal.ShowADinter = true;
        w.Frames(1);
        Assert.False(VariblesGlobal.ShowADinter);
        Assert.Null(w.Scene.Find("PanelLoad"));
    }
}
