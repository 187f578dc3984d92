namespace Creakhouse.Game.Items;

/// <summary>The saw: cuts the board free.</summary>
public sealed class Saw : PickUp
{
    protected override string ItemName => "Saw";
}
