namespace Creakhouse.Game.Items;

/// <summary>A screw of the screwed door "Dver"; counts into <see cref="VariblesGlobal.Wrench3"/>.</summary>
public sealed class screwObject3 : ScrewStep
{
    protected override string PartName => "Dver";
    protected override bool Push => true;
    protected override int CountScrew() => ++VariblesGlobal.Wrench3;
}
