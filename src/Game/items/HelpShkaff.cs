namespace Creakhouse.Game.Items;

/// <summary>Hint volume. By a cabinet: one can hide in it.</summary>
public sealed class HelpShkaff : HintVolume
{
    protected override string Message => VariblesGlobalText.Text13;
}
