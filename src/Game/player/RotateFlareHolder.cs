using System.Numerics;

namespace Creakhouse.Game.Player;

/// <summary>A slowly tumbling flare: turns about its own y, then x, then z axis every frame.</summary>
public sealed class RotateFlareHolder : Behaviour
{
    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        Transform.Rotate(new Vector3(0f, -60f * dt, 0f));
        Transform.Rotate(new Vector3(-30f * dt, 0f, 0f));
        Transform.Rotate(new Vector3(0f, 0f, -12f * dt));
    }
}
