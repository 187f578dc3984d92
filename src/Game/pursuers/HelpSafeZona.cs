using Creakhouse.Engine.Physics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Pursuers;

/// <summary>An invisible volume that tells the player, once, that the old couple cannot reach this place.</summary>
public sealed class HelpSafeZona : Behaviour
{
    protected override void Create() => OwnLook.Hide(Object);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag != "Player") return;
        MessageBox.Hint(Scene, VariblesGlobalText.Text28);
        Destroy(Object);
    }
}
