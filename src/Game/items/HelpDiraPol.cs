namespace Creakhouse.Game.Items;

/// <summary>Hint volume. Before the hole: a board mends the floor.</summary>
public sealed class HelpDiraPol : HintVolume
{
    protected override string Message => VariblesGlobalText.Text22;
}
