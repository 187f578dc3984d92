/*
 * PickUp's tap writes "KeyGreen" into SelectObject; the guard ignores releases on the drop icon.
 */
namespace Creakhouse.Game.Items;

/// <summary>The green key.</summary>
public sealed class KeyGreen : PickUp
{
    protected override string ItemName => "KeyGreen";
    protected override bool HasDropIconGuard => true;
}
