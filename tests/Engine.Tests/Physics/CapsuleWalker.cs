using System.Numerics;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Engine.Tests.Physics;

/// <summary>Moves its object's capsule by a fixed velocity (with gravity if asked) every physics tick.</summary>
internal sealed class CapsuleWalker : Behaviour
{
    public Vector3 Velocity;
    public bool Gravity { get; set; }
    public CollisionFlags LastFlags;
    private float _fall;

    protected internal override void FixedTick()
    {
        var capsule = Object.Get<CharacterCapsule>()!;
        var dt = Time.DeltaTime;
        if (Gravity) _fall = capsule.IsGrounded ? -1f : _fall - 9.81f * dt;
        LastFlags = capsule.Move((Velocity + new Vector3(0, Gravity ? _fall : 0, 0)) * dt);
    }
}
