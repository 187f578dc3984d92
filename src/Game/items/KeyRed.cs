/*
 * Taking it sets SelectObject to "KeyRed" and deactivates the ground object without destroying it.
 */
namespace Creakhouse.Game.Items;

/// <summary>The red key.</summary>
public sealed class KeyRed : PickUp
{
    protected override string ItemName => "KeyRed";
    protected override bool HasDropIconGuard => true;
}
