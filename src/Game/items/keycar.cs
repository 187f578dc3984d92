namespace Creakhouse.Game.Items;

/// <summary>The car key.</summary>
public sealed class keycar : PickUp
{
    protected override string ItemName => "keycar";
}
