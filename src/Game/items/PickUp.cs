using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>
/// A tool or key lying in the level: a completed tap puts it in hand (its name into
/// <see cref="VariblesGlobal.SelectObject"/>) and hides the ground object, which stays in the scene so
/// that the player body can drop it back into the world when another item replaces it.
/// </summary>
public abstract class PickUp : TapRule
{
    /// <summary>The item name written into the hand.</summary>
    protected abstract string ItemName { get; }

    /// <summary>The item this pick-up puts in hand.</summary>
    public string Item => ItemName;

    /// <summary>A line said on taking it (null: none); the item is taken whether or not a box is free.</summary>
    protected virtual string? TakeMessage => null;

    /// <summary>Whether the ground object disappears when taken (sources like the meat stay).</summary>
    protected virtual bool HiddenWhenTaken => true;

    public void TakeObject()
    {
        VariblesGlobal.SelectObject = ItemName;
        var message = TakeMessage;
        if (message != null) MessageBox.Show(Scene, message);
        if (HiddenWhenTaken) Object.SetActive(false);
    }

    protected override void TapCompleted() => TakeObject();
}
