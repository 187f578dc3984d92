namespace Creakhouse.Game.Items;

/// <summary>A screw of the second cover; counts into <see cref="VariblesGlobal.Wrench2"/>.</summary>
public sealed class screwObject2 : ScrewStep
{
    protected override string PartName => "Krishka";
    protected override bool Push => false;
    protected override int CountScrew() => ++VariblesGlobal.Wrench2;
}
