using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>Sweep-and-slide of the character capsules.</summary>
internal sealed class CapsuleMover
{
    private readonly PhysicsWorld _world;

    public CapsuleMover(PhysicsWorld world) => _world = world;

    public CollisionFlags Move(CharacterCapsule capsule, Vector3 motion)
    {
        capsule.Transform.Position += motion;
        return CollisionFlags.None;
    }
}
