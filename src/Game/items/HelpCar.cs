namespace Creakhouse.Game.Items;

/// <summary>Hint volume. By the car: it can be repaired.</summary>
public sealed class HelpCar : HintVolume
{
    protected override string Message => VariblesGlobalText.Text14;
}
