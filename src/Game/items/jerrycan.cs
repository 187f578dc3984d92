/*
 * Taking it also shows a message; without the guard, releases over the drop icon still count.
 */
namespace Creakhouse.Game.Items;

/// <summary>The petrol can.</summary>
public sealed class jerrycan : PickUp
{
    protected override string ItemName => "jerrycan";
    protected override string? TakeMessage => VariblesGlobalText.Text16;
}
