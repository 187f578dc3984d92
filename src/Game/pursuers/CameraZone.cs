using Creakhouse.Engine.Physics;
using Creakhouse.Game.Items;

namespace Creakhouse.Game.Pursuers;

/// <summary>
/// A place a surveillance camera watches: walking into it while the grandpa sits at his post shows the
/// camera icon and sends him to the player.
/// </summary>
public abstract class CameraZone : Behaviour
{
    /// <summary>Whether the camera still works (the red cable switches some off).</summary>
    protected abstract bool Watching { get; }

    protected override void Create() => OwnLook.Hide(Object);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag != "Player") return;
        if (!HumanPa.CameraPosition || !Watching) return;
        if (Find("IcoCamera") == null)
        {
            var icon = Instantiate("UI/IcoCamera");
            if (icon != null)
            {
                icon.Name = "IcoCamera";
                var canvas = Find("Canvas");
                if (canvas != null) icon.Transform.SetParent(canvas.Transform, keepWorld: false);
            }
        }
        HumanPa.State2 = 1;
    }
}
