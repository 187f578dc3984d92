namespace Creakhouse.Game.Ads;

public interface IAdsShowListener
{
    void OnShowFailure(string placementId, AdsShowError error, string message);
    void OnShowStart(string placementId);
    void OnShowClick(string placementId);
    void OnShowComplete(string placementId, AdsShowCompletionState state);
}
