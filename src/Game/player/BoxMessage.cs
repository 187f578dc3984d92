namespace Creakhouse.Game.Player;

/// <summary>A text waiting for, or standing in, the message box.</summary>
/// <param name="Text">What the box says.</param>
/// <param name="Kind">Answer or hint.</param>
/// <param name="StillHolds">For a hint: whether it still applies (a board hint is pointless with the board in hand); null: always.</param>
public sealed record BoxMessage(string Text, MessageKind Kind, Func<bool>? StillHolds = null)
{
    public bool Applies => StillHolds == null || StillHolds();
}
