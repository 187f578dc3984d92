namespace Creakhouse.Game.Ads;

/// <summary>The reward gift icon; the reward handler removes it. It does nothing of its own.</summary>
public sealed class IcoPresent : Behaviour
{
}
