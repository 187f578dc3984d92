using Creakhouse.Engine;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>
/// An invisible volume that tells the player what to do the first time they walk into it, and then is
/// gone, whether or not the message could be shown.
/// </summary>
public abstract class HintVolume : Behaviour
{
    protected abstract string Message { get; }

    protected override void Create() => OwnLook.Hide(Object);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag != "Player") return;
        MessageBox.Show(Scene, Message);
        Destroy(Object);
    }
}
