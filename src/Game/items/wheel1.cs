/*
 * Makes the first car wheel a pick-up with its own take message.
 */
namespace Creakhouse.Game.Items;

/// <summary>The first car wheel.</summary>
public sealed class wheel1 : PickUp
{
    protected override string ItemName => "wheel1";
    protected override string? TakeMessage => VariblesGlobalText.Text16;
}
