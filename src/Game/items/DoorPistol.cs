namespace Creakhouse.Game.Items;

/// <summary>A marker on a door the stun-gun scenes name; it does nothing itself.</summary>
public sealed class DoorPistol : Behaviour
{
}
