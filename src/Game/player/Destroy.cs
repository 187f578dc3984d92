namespace Creakhouse.Game.Player;

/// <summary>Removes its object after <see cref="DestroyTimer"/> seconds (sounds, effects, released screw parts).</summary>
public sealed class Destroy : Behaviour
{
    public float DestroyTimer;

    protected override void Tick()
    {
        DestroyTimer -= Time.DeltaTime;
        if (DestroyTimer <= 0f) Destroy(Object);
    }
}
