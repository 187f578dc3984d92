namespace Creakhouse.Game.Items;

/// <summary>A screw of the screwed door "Dver2"; counts into <see cref="VariblesGlobal.Wrench4"/>.</summary>
public sealed class screwObject4 : ScrewStep
{
    protected override string PartName => "Dver2";
    protected override bool Push => true;
    protected override int CountScrew() => ++VariblesGlobal.Wrench4;
}
