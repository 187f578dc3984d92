namespace Creakhouse.Game.Menus;

/// <summary>
/// Values of the deployment: links and advertising identifiers. They are settings, not game logic; the
/// behaviours copy them into their fields at construction, and scene data may override those fields.
/// Links are opened only through the engine's URL service, which accepts http and https alone.
/// </summary>
public static class DeploymentSettings
{
    /// <summary>The store page is this prefix followed by the package identifier the platform reports.</summary>
    public static string StorePagePrefix = "https://creakhouse.example/store/";
    public static string CommunityChatLink = "https://creakhouse.example/community";
    public static string PrivacyPolicyLink = "https://creakhouse.example/privacy";

    public static string AndroidGameId = "creakhouse-android";
    public static string IosGameId = "creakhouse-ios";
    public static string AndroidInterstitialUnitId = "Interstitial_Android";
    public static string IosInterstitialUnitId = "Interstitial_iOS";
    /// <summary>Ask the ad service for test ads only.</summary>
    public static bool AdTestMode = true;

    /// <summary>The running platform is the iOS phone platform (never on the desktop).</summary>
    public static bool IsIosPlatform => OperatingSystem.IsIOS();
}
