namespace Creakhouse.Game.Items;

/// <summary>The axe: breaks barrels and crates. Any release within range takes it, however long the press.</summary>
public sealed class Axe : PickUp
{
    protected override string ItemName => "Axe";
    protected override bool HasTimeWindow => false;
}
