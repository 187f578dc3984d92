namespace Creakhouse.Game.Ads;

/// <summary>The ad service the game talks to: the desktop build's stand-in unless a test or a port sets another.</summary>
public static class AdService
{
    public static IAdService Current { get; set; } = new StandInAdService();
}
