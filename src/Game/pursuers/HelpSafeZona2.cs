/*
 * Waits as an unseen trigger until a collider tagged Player enters, then puts the panel on the
 * canvas and removes itself.
 */
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Items;

namespace Creakhouse.Game.Pursuers;

/// <summary>An invisible volume that, once, opens the safe-zone panel with its rating question.</summary>
public sealed class HelpSafeZona2 : Behaviour
{
    protected override void Create() => OwnLook.Hide(Object);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag != "Player") return;
        var panel = Instantiate("UI/PanelSafeZone");
        if (panel != null)
        {
            panel.Name = "PanelSafeZone";
            var canvas = Find("Canvas");
            if (canvas != null) panel.Transform.SetParent(canvas.Transform, keepWorld: false);
        }
        // Runs even when the panel could not be made, so the volume gets one try.
        Destroy(Object);
    }
}
