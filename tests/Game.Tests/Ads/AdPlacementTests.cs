/*
 * Runs the ad behaviours in small scenes built on a menu world and checks them by their log lines,
 * the service's counters and the static fields of VariblesGlobal. Requests are made by setting a
 * static flag, which a behaviour picks up and clears during the next frame; other tests call the
 * ad methods directly. Service answers also need frames to arrive, so the tests run some before
 * reading results.
 */
using Creakhouse.Game.Ads;

namespace Creakhouse.Game.Tests.Ads;

public class AdPlacementTests
{
    /// <summary>
    /// The world is returned undisposed, so each caller takes it over with a using declaration. The
    /// build callback has run by the time LoadSceneNow returns, which is why the two captured
    /// behaviours can be returned as non-null.
    /// </summary>
    private static (GameWorld World, InterstitialAd Ad, UI_admob Admob) AdScene(bool withInitializer = true, string unit = "Unit_A")
    {
        var w = GameWorld.Menus();
        InterstitialAd? ad = null;
        UI_admob? admob = null;
        w.Runtime.LoadSceneNow("ads", s =>
        {
            s.CreateObject("Canvas").Add(new Engine.UI.Canvas());
            var o = s.CreateObject("Ads");
            // Without the initializer nothing triggers the first load, so a test can show an ad
            // while none is ready.
            if (withInitializer) o.Add(new AdsInitializer());
            ad = o.Add(new InterstitialAd { _androidAdUnitId = unit });
            admob = o.Add(new UI_admob());
            s.CreateObject("IcoPresent").Add(new IcoPresent());
        });
        return (w, ad!, admob!);
    }

    [Fact]
    public void Starting_the_service_loads_the_first_interstitial_and_a_show_completes_and_loads_the_next()
    {
        var (w, ad, _) = AdScene();
        using var world = w;
        w.Frames(2);
        ad.ShowAd();
        w.Frames(2);

        string[] expected =
        [
            "Ad service initialization complete.", "Loading Ad: Unit_A", "OnAdLoaded",
            "Showing Ad: Unit_A", "Loading Ad: Unit_A", "OnShowStart", "OnShowComplete", "OnAdLoaded",
        ];
        // Each log entry is reduced to the expected line it ends with and the others are dropped.
        // Prefixes and unrelated entries therefore do not matter, but order and repeats do: the
        // second load request comes before OnShowStart, and its answer after OnShowComplete.
        var lines = w.Runtime.Log.Recent.Select(l => expected.FirstOrDefault(l.EndsWith)).Where(l => l != null).ToList();
        Assert.True(expected.SequenceEqual(lines), string.Join(" | ", w.Runtime.Log.Recent));
        Assert.Equal(1, w.Ads.ShowsCompleted);
        Assert.True(w.Ads.TestMode);
    }

    [Fact]
    public void Showing_before_anything_loaded_reports_the_service_failure_line()
    {
        var (w, ad, _) = AdScene(withInitializer: false);
        using var world = w;
        ad.ShowAd();
        w.Frames(1);
        Assert.True(w.Runtime.Log.Contains("Error showing Ad Unit Unit_A: NotReady - no ad is loaded for this placement"));
    }

    [Fact]
    public void A_failed_load_and_a_failed_start_write_their_lines()
    {
        var (w, ad, _) = AdScene(withInitializer: false, unit: "");
        using var world = w;
        // The empty unit makes this load fail, and the empty game identifier makes the initializer
        // added next fail; one frame brings out both lines.
        ad.LoadAd();
        var init = w.Scene.Find("Ads")!.Add(new AdsInitializer { _androidGameId = "" });
        w.Frames(1);
        Assert.True(w.Runtime.Log.Contains("Error loading Ad Unit:  - InvalidArgument - the placement identifier is empty"));
        Assert.True(w.Runtime.Log.Contains("Ad service initialization failed: InvalidArgument - the game identifier is empty"));
        Assert.NotNull(init);
    }

    [Fact]
    public void An_interstitial_request_is_served_once_by_removing_a_leftover_overlay()
    {
        var (w, _, _) = AdScene();
        using var world = w;
        Flow.LoadingOverlay.Show(w.Scene);
        VariblesGlobal.ShowADinter = true;
        w.Frames(1);
        Assert.False(VariblesGlobal.ShowADinter);
        Assert.Null(w.Scene.Find("PanelLoad"));
        // The request is consumed without showing an ad, so the count stays at zero.
        Assert.Equal(0, w.Ads.ShowsCompleted);
    }

    [Fact]
    public void A_rewarded_request_says_the_video_is_not_ready_once()
    {
        var (w, _, _) = AdScene();
        using var world = w;
        // The factory names its object "box", yet it is found below as "infobox", so the name
        // comes from the resource path. It must be registered before the frame that serves the
        // request.
        w.Runtime.Resources.Register("UI/infobox", s => s.CreateObject("box"));
        VariblesGlobal.ShowADrewad = true;
        w.Frames(1);
        Assert.False(VariblesGlobal.ShowADrewad);
        Assert.Equal(VariblesGlobalText.Text23, VariblesGlobal.infoboxText);
        Assert.NotNull(w.Scene.Find("infobox"));
        Assert.Equal("Canvas", w.Scene.Find("infobox")!.Parent!.Name);
    }

    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(0, 2, 6)]
    [InlineData(5, 3, 14)]
    public void Each_reward_adds_three_shots_without_a_limit_and_removes_the_gift(int ammo, int rewards, int expected)
    {
        var (w, _, admob) = AdScene();
        using var world = w;
        VariblesGlobal.Ammo = ammo;
        // The reward handler is called directly, without any ad. Starting from 5, three rewards
        // give 5 + 3 * 3 = 14.
        for (var i = 0; i < rewards; i++) admob.HandleRewardBasedVideoRewarded();
        w.Frames(1);
        Assert.Equal(expected, VariblesGlobal.Ammo);
        // This stays 1 after two or three rewards as well: it is a mark, not a count.
        Assert.Equal(1, VariblesGlobal.ADrewadShowed);
        Assert.Null(w.Scene.Find("IcoPresent"));
    }

    [Fact]
    public void A_switch_panel_press_swaps_panels_asks_for_an_ad_and_logs_it()
    {
        using var w = GameWorld.Menus();
        Creakhouse.Game.Menus.SwitchPanel? sw = null;
        w.Runtime.LoadSceneNow("switch", s =>
        {
            s.CreateObject("Ads").Add(new InterstitialAd());
            var a = s.CreateObject("A");
            var b = s.CreateObject("B");
            var c = s.CreateObject("C");
            // B and C start inactive, so finding them after the press proves that it activated
            // them.
            b.SetActive(false);
            c.SetActive(false);
            sw = s.CreateObject("Switch").Add(new Creakhouse.Game.Menus.SwitchPanel { objectToDeactivate = a, objectToActivate = b, objectToActivate2 = c });
        });
        // PointerDown is not public, so it is invoked by reflection on the base method; virtual
        // dispatch still runs the panel's own override. This skips hit testing, so the switch
        // needs no rectangle or widget.
        typeof(Behaviour).GetMethod("PointerDown", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(sw, [new PointerEvent(0, System.Numerics.Vector2.Zero, PointerPhase.Down)]);
        Assert.Null(w.Scene.Find("A"));
        Assert.NotNull(w.Scene.Find("B"));
        Assert.NotNull(w.Scene.Find("C"));
        Assert.True(w.Runtime.Log.Contains("Showing Ad: "));
        Assert.True(w.Runtime.Log.Contains("Switch to game panel 1"));
    }
}
