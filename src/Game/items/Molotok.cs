namespace Creakhouse.Game.Items;

/// <summary>The hammer: breaks the boarded wall and mends the ladder.</summary>
public sealed class Molotok : PickUp
{
    protected override string ItemName => "Molotok";
}
