namespace Creakhouse.Game.Items;

/// <summary>The knife: cuts the big piece of meat.</summary>
public sealed class Knife : PickUp
{
    protected override string ItemName => "Knife";
    protected override bool HasDropIconGuard => true;
}
