namespace Creakhouse.Game.Items;

/// <summary>The meat source: gives a piece of meat every time and stays where it is.</summary>
public sealed class meat : PickUp
{
    protected override string ItemName => "meat";
    protected override bool HiddenWhenTaken => false;
}
