namespace Creakhouse.Game.Items;

/// <summary>Hint volume. By a cabinet: one can hide in it (pointless to say once the player is hidden).</summary>
public sealed class HelpShkaff : HintVolume
{
    protected override string Message => VariblesGlobalText.Text13;

    protected override bool StillHolds() => VariblesGlobal.PlayerHide == 0;
}
