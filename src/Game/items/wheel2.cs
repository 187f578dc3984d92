/*
 * Makes the second wheel a pick-up under its own name, sharing wheel1's take message.
 */
namespace Creakhouse.Game.Items;

/// <summary>The second car wheel.</summary>
public sealed class wheel2 : PickUp
{
    protected override string ItemName => "wheel2";
    protected override string? TakeMessage => VariblesGlobalText.Text16;
}
