/*
 * A completed tap puts "KeyDark" in hand, unless released on the drop icon.
 */
namespace Creakhouse.Game.Items;

/// <summary>The dark key.</summary>
public sealed class KeyDark : PickUp
{
    protected override string ItemName => "KeyDark";
    protected override bool HasDropIconGuard => true;
}
