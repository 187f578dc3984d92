namespace Creakhouse.Game.Items;

/// <summary>A screw of the vent cover; counts into <see cref="VariblesGlobal.Wrench"/>.</summary>
public sealed class screwObject : ScrewStep
{
    protected override string PartName => "Krishka";
    protected override bool Push => false;
    protected override int CountScrew() => ++VariblesGlobal.Wrench;
}
