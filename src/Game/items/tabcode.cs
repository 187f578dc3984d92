namespace Creakhouse.Game.Items;

/// <summary>The tablet that shows the door code; in hand it is called "Code".</summary>
public sealed class tabcode : PickUp
{
    protected override string ItemName => "Code";
}
