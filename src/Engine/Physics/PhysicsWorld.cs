using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// The physics of one scene: queries against its colliders, the body simulation, the character capsules
/// and the trigger and collision callbacks. (Placeholder until the physics layer lands.)
/// </summary>
public sealed class PhysicsWorld
{
    private readonly Scene _scene;

    internal PhysicsWorld(Scene scene) => _scene = scene;

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    internal void Register(Component c) { }
    internal void Unregister(Component c) { }

    /// <summary>Called once when the scene has been built, before creation steps run.</summary>
    internal void SceneBuilt() { }

    /// <summary>One fixed step: bodies, contacts, trigger and collision callbacks.</summary>
    internal void Step(float dt) { }

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.All, bool hitTriggers = false)
    {
        hit = default;
        return false;
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = Layers.All, bool hitTriggers = false)
    {
        hit = default;
        return false;
    }

    /// <summary>Adds every collider overlapping the sphere to <paramref name="results"/>; returns how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = Layers.All, bool hitTriggers = false) => 0;

    internal CollisionFlags MoveCapsule(CharacterCapsule capsule, Vector3 motion)
    {
        capsule.Transform.Position += motion;
        return CollisionFlags.None;
    }

    internal void AddForce(RigidBody body, Vector3 force, ForceMode mode) { }
    internal void AddForceAtPosition(RigidBody body, Vector3 force, Vector3 point, ForceMode mode) { }
    internal void AddTorque(RigidBody body, Vector3 torque, ForceMode mode) { }
}
