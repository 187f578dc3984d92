using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>A simulated body: gravity, forces, drag and contacts move its object every fixed tick.</summary>
public sealed class RigidBody : Component
{
    public float Mass { get; set; } = 1f;
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public bool UseGravity { get; set; } = true;
    /// <summary>Moved only by its transform; pushes others but is not pushed.</summary>
    public bool IsKinematic { get; set; }
    public Vector3 Velocity { get; set; }
    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Scene.Physics.AddForce(this, force, mode);

    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force) =>
        Scene.Physics.AddForceAtPosition(this, force, worldPoint, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => Scene.Physics.AddTorque(this, torque, mode);

    protected internal override void Activated() => Scene.Physics.Register(this);
    protected internal override void Deactivated() => Scene.Physics.Unregister(this);
}
