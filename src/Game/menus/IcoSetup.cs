using Creakhouse.Game.Ads;

namespace Creakhouse.Game.Menus;

/// <summary>The settings icon: asks for an interstitial, then opens the settings panel over the screen.</summary>
public sealed class IcoSetup : Behaviour
{
    public const string PanelResource = "UI/PanelSetup";

    public void ShowSetup()
    {
        InterstitialAd.ShowIn(Scene);
        var canvas = SceneLookup.Require(Scene, "Canvas");
        var panel = Instantiate(PanelResource);
        if (panel == null) return;
        panel.Name = "PanelSetup";
        panel.Transform.SetParent(canvas.Transform, keepWorld: false);
    }
}
