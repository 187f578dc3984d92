using Creakhouse.Engine;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Ads;

/// <summary>
/// Serves the two ad request flags once per frame tick (an interstitial request only takes a leftover
/// loading overlay away) and grants the reward of a rewarded video.
/// </summary>
public sealed class UI_admob : Behaviour
{
    protected override void Tick()
    {
        if (VariblesGlobal.ShowADinter)
        {
            VariblesGlobal.ShowADinter = false;
            CloseOpenPanel();
        }
        if (VariblesGlobal.ShowADrewad)
        {
            VariblesGlobal.ShowADrewad = false;
            CloseOpenPanel();
            if (Find("infobox") == null)
            {
                VariblesGlobal.infoboxText = VariblesGlobalText.Text23;
                var box = Instantiate("UI/infobox");
                if (box != null)
                {
                    box.Name = "infobox";
                    box.Transform.SetParent(SceneLookup.Require(Scene, "Canvas").Transform, keepWorld: false);
                }
            }
        }
    }

    /// <summary>The reward of a rewarded video: three more stun-gun shots, and the gift icon goes.</summary>
    public void HandleRewardBasedVideoRewarded()
    {
        VariblesGlobal.ADrewadShowed = 1;
        VariblesGlobal.Ammo += 3;
        Destroy(Find("IcoPresent"));
    }

    public void CloseOpenPanel() => Destroy(Find(LoadingOverlay.ObjectName));
}
