namespace Creakhouse.Game.Items;

/// <summary>A marker the stun-gun scenes carry; it does nothing itself.</summary>
public sealed class ShootBool : Behaviour
{
}
