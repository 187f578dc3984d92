using Creakhouse.Engine.Physics;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>
/// An invisible volume that tells the player what to do the first time they walk into it, and then is
/// gone. Its text is a hint: it waits behind other messages and gives way to the answer of a tap.
/// </summary>
public abstract class HintVolume : Behaviour
{
    protected abstract string Message { get; }

    /// <summary>Whether the advice still applies; a hint that no longer does is not shown, or put away.</summary>
    protected virtual bool StillHolds() => true;

    protected override void Create() => OwnLook.Hide(Object);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag != "Player") return;
        MessageBox.Hint(Scene, Message, StillHolds);
        Destroy(Object);
    }
}
