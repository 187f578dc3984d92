using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Ads;

/// <summary>Loads and shows full-screen interstitials; every show is followed at once by the next load.</summary>
public sealed class InterstitialAd : Behaviour, IAdsLoadListener, IAdsShowListener
{
    public string _androidAdUnitId = DeploymentSettings.AndroidInterstitialUnitId;
    public string _iOsAdUnitId = DeploymentSettings.IosInterstitialUnitId;
    public string _adUnitId = "";

    /// <summary>
    /// An interstitial through the first interstitial-ad behaviour of the scene; a scene without one skips
    /// the ad and the caller goes on with its other steps.
    /// </summary>
    public static void ShowIn(Scene scene) => scene.FindComponent<InterstitialAd>()?.ShowAd();

    protected override void Create() =>
        _adUnitId = DeploymentSettings.IsIosPlatform ? _iOsAdUnitId : _androidAdUnitId;

    public void LoadAd()
    {
        Log.Info("Loading Ad: " + _adUnitId);
        AdService.Current.Load(_adUnitId, this);
    }

    public void ShowAd()
    {
        Log.Info("Showing Ad: " + _adUnitId);
        AdService.Current.Show(_adUnitId, this);
        LoadAd();
    }

    public void OnAdLoaded(string placementId) => Log.Info(nameof(OnAdLoaded));

    public void OnAdFailedToLoad(string placementId, AdsLoadError error, string message) =>
        Log.Info("Error loading Ad Unit: " + placementId + " - " + error + " - " + message);

    public void OnShowFailure(string placementId, AdsShowError error, string message) =>
        Log.Info("Error showing Ad Unit " + placementId + ": " + error + " - " + message);

    public void OnShowStart(string placementId) => Log.Info(nameof(OnShowStart));

    public void OnShowClick(string placementId) => Log.Info(nameof(OnShowClick));

    public void OnShowComplete(string placementId, AdsShowCompletionState state) => Log.Info(nameof(OnShowComplete));
}
