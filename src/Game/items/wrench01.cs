namespace Creakhouse.Game.Items;

/// <summary>The spanner: undoes the screws of the covers.</summary>
public sealed class wrench01 : PickUp
{
    protected override string ItemName => "wrench01";
    protected override bool HasDropIconGuard => true;
}
