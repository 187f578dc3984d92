namespace Creakhouse.Game.Items;

/// <summary>The wire cutters: cut the cable of the energised door.</summary>
public sealed class Kusachki : PickUp
{
    protected override string ItemName => "Kusachki";
    protected override bool HasDropIconGuard => true;
}
