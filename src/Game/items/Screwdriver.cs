namespace Creakhouse.Game.Items;

/// <summary>The screwdriver: breaks the safe open.</summary>
public sealed class Screwdriver : PickUp
{
    protected override string ItemName => "Screwdriver";
    protected override bool HasDropIconGuard => true;
    protected override string? TakeMessage => VariblesGlobalText.Text21;
}
