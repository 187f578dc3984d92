using Creakhouse.Engine.Physics;

namespace Creakhouse.Game.Pursuers;

/// <summary>The crawl duct: inside it the player cannot stand up, so the crouch control is hidden.</summary>
public sealed class Ventilyaciya : Behaviour
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag == "Player") VariblesGlobal.tCanvasUpDown = 1;
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Object.Tag == "Player") VariblesGlobal.tCanvasUpDown = 0;
    }
}
