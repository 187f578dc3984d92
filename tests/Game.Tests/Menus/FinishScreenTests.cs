/*
 * Checks two finish behaviours, Game2FinishPromo and FinishUi, in a small scene that Finish builds
 * by hand. Time is driven in fixed frames, so the panels and the silencing of the music can be
 * checked at exact moments; labels, log, opened links and the scene's name show the rest.
 */
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Tests.Menus;

public class FinishScreenTests
{
    private static Game2FinishPromo Finish(GameWorld w, bool withMusic = true)
    {
        Game2FinishPromo? promo = null;
        // The callback fills promo before LoadSceneNow returns, so the caller gets the behaviour
        // of the loaded scene.
        w.Runtime.LoadSceneNow("finish", s =>
        {
            s.CreateObject("Canvas").Add(new Canvas());
            foreach (var n in new[] { "TextRate", "TextMain", "FinishText" }) s.CreateObject(n).Add(new UiLabel());
            if (withMusic) s.CreateObject("Finish1").Add(new AudioSource { Volume = 1f });
            promo = s.CreateObject("Promo").Add(new Game2FinishPromo { Panel1 = s.CreateObject("P1"), Panel2 = s.CreateObject("P2") });
        });
        return promo!;
    }

    [Fact]
    public void The_panels_come_at_18_and_28_seconds_and_the_music_is_silent_a_second_after_the_first()
    {
        using var w = GameWorld.Menus(frame: 0.25f);
        var promo = Finish(w);
        Assert.Equal("WIN!", w.LabelText("FinishText"));
        Assert.Equal("MAIN MENU", w.LabelText("TextMain"));
        Assert.Equal("RATE IT!", w.LabelText("TextRate"));
        Assert.False(w.IsShown("P1"));

        // Frames of 0.25 s add up exactly in binary: 18.25 s is one frame past the first panel's
        // time, and 18.25 + 1 + 9 = 28.25 s is one past the second's.
        w.Seconds(18.25f);
        Assert.Equal(1, promo.State);
        Assert.True(w.IsShown("P1"));
        w.Seconds(1f);
        Assert.Equal(0f, w.Object("Finish1").Get<AudioSource>()!.Volume);
        w.Seconds(9f);
        Assert.Equal(2, promo.State);
        Assert.True(w.IsShown("P2"));
    }

    [Fact]
    public void In_Japanese_the_finish_labels_stay_English_and_a_missing_music_object_is_skipped()
    {
        using var w = GameWorld.Menus(language: "Japanese", frame: 0.25f).Load("main");
        Finish(w, withMusic: false);
        // Twenty seconds reach past the first panel and the second after it, the stretch in which
        // the absent music object would be used.
        w.Seconds(20f);
        Assert.Equal("WIN!", w.LabelText("FinishText"));
        // A failure inside a tick is looked for as a log line, since it need not reach the test as
        // an exception.
        Assert.DoesNotContain(w.Runtime.Log.Recent, l => l.Contains("failed in tick"));
    }

    [Fact]
    public void Both_finish_screens_go_to_the_main_menu_with_the_overlay_and_only_one_rates()
    {
        using var w = GameWorld.Menus();
        Finish(w);
        w.Runtime.App.PackageIdentifier = "com.example.creak";
        w.Behaviour<Game2FinishPromo>().RateGame();
        w.Scene.Find("Promo")!.Add(new FinishUi()).RateGame();
        // Both behaviours were asked to rate; the list would hold two links if FinishUi opened one
        // as well.
        Assert.Equal([DeploymentSettings.StorePagePrefix + "com.example.creak"], w.Runtime.App.OpenedUrls);

        w.Behaviour<FinishUi>().ButtonMainMenu();
        Assert.NotNull(w.Scene.Find("PanelLoad"));
        w.Frames(1);
        Assert.Equal("main", w.Scene.Name);
    }
}
