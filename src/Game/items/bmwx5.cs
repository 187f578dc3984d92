using System.Numerics;

namespace Creakhouse.Game.Items;

/// <summary>A car driving off along +x, speeding up by 3 m/s each second up to 60 m/s.</summary>
public sealed class bmwx5 : Behaviour
{
    public const float TopSpeed = 60f;
    public const float Acceleration = 3f;

    public float Speed;

    protected override void Tick()
    {
        // At top speed the frame that clamps stands still, so the car moves every other frame.
        if (Speed > TopSpeed)
        {
            Speed = TopSpeed;
            return;
        }
        var dt = Time.DeltaTime;
        Speed += Acceleration * dt;
        Transform.Position += new Vector3(Speed * dt, 0f, 0f);
    }
}
