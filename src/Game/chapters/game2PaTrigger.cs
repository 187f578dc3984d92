using Creakhouse.Engine.Physics;
using Creakhouse.Game.Items;

namespace Creakhouse.Game.Chapters;

/// <summary>The garden gate: the first pursuer through it lets the dog off the grandpa's heels, once.</summary>
public sealed class game2PaTrigger : Behaviour
{
    protected override void Create() => OwnLook.Hide(Object);

    protected override void TriggerEntered(Collider other) => Passed(other.Object);

    protected override void Collided(Collision collision) => Passed(collision.Collider.Object);

    private void Passed(SceneObject body)
    {
        if (body.Tag != "Bot" || Object.IsDestroyed) return;
        VariblesGlobal.game2_PosGrandPA = 1;
        Destroy(Object);
    }
}
