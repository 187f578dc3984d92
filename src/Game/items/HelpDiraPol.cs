namespace Creakhouse.Game.Items;

/// <summary>Hint volume. Before the hole: a board mends the floor (unless one is in hand or already laid).</summary>
public sealed class HelpDiraPol : HintVolume
{
    protected override string Message => VariblesGlobalText.Text22;

    protected override bool StillHolds() => VariblesGlobal.SelectObject != "Wood" && Find("set_wood") == null;
}
