using Creakhouse.Engine.Physics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Chapters;

/// <summary>The bridge's first planks creak: the grandpa, if he sits at his post, gets up and comes to look.</summary>
public sealed class game2PaTrigger2 : Behaviour
{
    protected override void Create() => OwnLook.Hide(Object);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag != "Player") return;
        if (HumanPa.CameraPosition) HumanPa.State2 = 1;
    }
}
