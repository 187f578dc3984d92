namespace Creakhouse.Game.Ads;

/// <summary>
/// The advertising service as the game uses it: initialise, load an interstitial, show it. Callbacks come
/// back on the main thread between frame ticks.
/// </summary>
public interface IAdService
{
    void Initialize(string gameId, bool testMode, IAdsInitializationListener listener);
    void Load(string placementId, IAdsLoadListener listener);
    void Show(string placementId, IAdsShowListener listener);
}
