/*
 * Receives the outcome of IAdService.Initialize: completion, or an error with its message.
 */
namespace Creakhouse.Game.Ads;

public interface IAdsInitializationListener
{
    void OnInitializationComplete();
    void OnInitializationFailed(AdsInitializationError error, string message);
}
