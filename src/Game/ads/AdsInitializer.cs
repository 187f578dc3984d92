/*
 * Passes the platform's game id to the current ad service with itself as listener, and on success
 * has the scene's interstitial behaviour load an ad. A failure is only logged, so no load starts
 * from here.
 */
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Ads;

/// <summary>Starts the ad service when its object is created and loads the first interstitial once it is up.</summary>
public sealed class AdsInitializer : Behaviour, IAdsInitializationListener
{
    public const string InitializationFailedPrefix = "Ad service initialization failed: ";

    public string _androidGameId = DeploymentSettings.AndroidGameId;
    public string _iOSGameId = DeploymentSettings.IosGameId;
    public bool _testMode = DeploymentSettings.AdTestMode;
    public string _gameId = "";

    protected override void Create()
    {
        _gameId = DeploymentSettings.IsIosPlatform ? _iOSGameId : _androidGameId;
        AdService.Current.Initialize(_gameId, _testMode, this);
    }

    public void OnInitializationComplete()
    {
        Log.Info("Ad service initialization complete.");
        Scene.FindComponent<InterstitialAd>()?.LoadAd();
    }

    public void OnInitializationFailed(AdsInitializationError error, string message) =>
        Log.Info(InitializationFailedPrefix + error + " - " + message);
}
