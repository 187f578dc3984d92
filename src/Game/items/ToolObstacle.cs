namespace Creakhouse.Game.Items;

/// <summary>
/// An obstacle that gives way only to one item in hand: the press needs <see cref="NeededItem"/>,
/// a press without it shows the refusal message, a completed tap runs <c>TakeObject</c>.
/// </summary>
public abstract class ToolObstacle : TapRule
{
    /// <summary>The item name that must be in hand.</summary>
    protected abstract string NeededItem { get; }

    protected override bool PressCondition() => VariblesGlobal.SelectObject == NeededItem;

    public abstract void TakeObject();

    protected override void TapCompleted() => TakeObject();
}
