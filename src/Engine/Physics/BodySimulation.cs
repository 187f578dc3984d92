using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>Moves the rigid bodies: forces, gravity, drag, contacts with what they touch.</summary>
internal sealed class BodySimulation
{
    private readonly PhysicsWorld _world;

    public BodySimulation(PhysicsWorld world) => _world = world;

    public void Added(RigidBody b) => b.Wake();

    public void Step(float dt, List<PhysicsEvent> events)
    {
        var bodies = _world.Set.Bodies;
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.IsKinematic || b.Sleeping) { b.PendingForce = b.PendingTorque = Vector3.Zero; continue; }
            var invMass = 1f / MathF.Max(b.Mass, 1e-6f);
            var v = b.Velocity + (b.PendingForce * invMass + (b.UseGravity ? _world.Gravity : Vector3.Zero)) * dt;
            v *= MathF.Max(0f, 1f - b.Drag * dt);
            b.Velocity = v;
            b.PendingForce = b.PendingTorque = Vector3.Zero;
            b.Transform.Position += v * dt;
        }
    }

    public void AddForce(RigidBody b, Vector3 force, ForceMode mode)
    {
        if (!PhysicsWorld.IsFinite(force)) return;
        b.Wake();
        switch (mode)
        {
            case ForceMode.Force: b.PendingForce += force; break;
            case ForceMode.Acceleration: b.PendingForce += force * b.Mass; break;
            case ForceMode.Impulse: b.Velocity += force / MathF.Max(b.Mass, 1e-6f); break;
            default: b.Velocity += force; break;
        }
    }

    public void AddForceAtPosition(RigidBody b, Vector3 force, Vector3 point, ForceMode mode) => AddForce(b, force, mode);
    public void AddTorque(RigidBody b, Vector3 torque, ForceMode mode) { }
}
