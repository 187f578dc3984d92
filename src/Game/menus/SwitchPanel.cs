using Creakhouse.Game.Ads;

namespace Creakhouse.Game.Menus;

/// <summary>A widget that swaps panels on every press and asks for an interstitial ad.</summary>
public sealed class SwitchPanel : Behaviour
{
    public SceneObject? objectToActivate;
    public SceneObject? objectToActivate2;
    public SceneObject? objectToDeactivate;

    protected override void PointerDown(PointerEvent e)
    {
        PanelSwitch.Swap(objectToDeactivate, objectToActivate, objectToActivate2);
        JustShowAdsWhenSwitching();
        Log.Info("Switch to game panel 1");
    }

    public void JustShowAdsWhenSwitching() => InterstitialAd.ShowIn(Scene);
}
