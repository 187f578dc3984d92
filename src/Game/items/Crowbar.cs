namespace Creakhouse.Game.Items;

/// <summary>The crowbar: opens the grate.</summary>
public sealed class Crowbar : PickUp
{
    protected override string ItemName => "Crowbar";
}
