/*
 * Makes the map a pick-up; the PickUp base does everything except name it.
 */
namespace Creakhouse.Game.Items;

/// <summary>The map.</summary>
public sealed class map : PickUp
{
    protected override string ItemName => "map";
}
