namespace Creakhouse.Game.Items;

/// <summary>The pile of boards: gives a board every time and stays where it is.</summary>
public sealed class WoodGM : PickUp
{
    protected override string ItemName => "Wood";
    protected override bool HiddenWhenTaken => false;
}
