using Creakhouse.Engine.Physics;
using Creakhouse.Game.Items;

namespace Creakhouse.Game.Chapters;

/// <summary>The river under the bridge: whoever falls in is back at the spawn point, and nothing else changes.</summary>
public sealed class game2MostDeathTtrigger : Behaviour
{
    public SceneObject? Player;

    protected override void Create()
    {
        Player = Find("FPSController");
        OwnLook.Hide(Object);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag != "Player" || Player == null) return;
        var spawn = Find("SpawnPoint");
        if (spawn == null) return;
        var capsule = Player.Get<CharacterCapsule>();
        if (capsule != null) capsule.Enabled = false;
        Player.Transform.Position = spawn.Transform.Position;
        if (capsule != null) capsule.Enabled = true;
    }
}
