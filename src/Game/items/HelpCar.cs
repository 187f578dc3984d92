namespace Creakhouse.Game.Items;

/// <summary>Hint volume. By the car: it can be repaired (said only while nothing has been fitted or poured yet).</summary>
public sealed class HelpCar : HintVolume
{
    protected override string Message => VariblesGlobalText.Text14;

    protected override bool StillHolds() => VariblesGlobal.carKoleso == 0 && VariblesGlobal.carBenzin == 0;
}
