/*
 * Receives the outcome of IAdService.Load, identified by the requested placement.
 */
namespace Creakhouse.Game.Ads;

public interface IAdsLoadListener
{
    void OnAdLoaded(string placementId);
    void OnAdFailedToLoad(string placementId, AdsLoadError error, string message);
}
