using Creakhouse.Game.Ads;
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
        using var w = new MenuWorld().Load(chapter);
        w.Frames(1);
        Assert.Single(w.Scene.Objects, o => o.Get<IcoSetup>() != null && !o.IsDestroyed);
        Assert.Single(w.Scene.Objects, o => o.Get<InterstitialAd>() != null && !o.IsDestroyed);
        Assert.Single(w.Scene.Objects, o => o.Get<UI_admob>() != null && !o.IsDestroyed);

        w.Click(w.Scene.Objects.First(o => o.Get<IcoSetup>() != null).Name);
        Assert.True(w.IsShown("PanelSetup"));
    }

    [Fact]
    public void A_chapter_whose_builder_added_the_icon_gets_no_second_one()
    {
        using var w = new MenuWorld();
        w.Runtime.Scenes.Register("game2", s => LevelMenus.AddTo(s, MenuKit.Canvas(s, "Canvas", Engine.UI.CanvasScaling.ScaleWithScreenSize)));
        w.Load("game2");
        Assert.Single(w.Scene.Objects, o => o.Get<IcoSetup>() != null);
        Assert.Single(w.Scene.Objects, o => o.Get<UI_admob>() != null);
    }

    [Fact]
    public void The_level_start_request_takes_a_leftover_overlay_away_on_the_first_tick()
    {
        using var w = new MenuWorld().Load("game");
        LoadingOverlay.Show(w.Scene);
        VariblesGlobal.ShowADinter = true;
        w.Frames(1);
        Assert.False(VariblesGlobal.ShowADinter);
        Assert.Null(w.Scene.Find("PanelLoad"));
    }
}
