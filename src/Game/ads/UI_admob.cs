using Creakhouse.Game.Flow;
using Creakhouse.Game.Player;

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
            MessageBox.Show(Scene, VariblesGlobalText.Text23);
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
