using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>A simulated body: gravity, forces, drag and contacts move its object every fixed tick.</summary>
public sealed class RigidBody : Component
{
    private bool _isKinematic;

    public float Mass { get; set; } = 1f;
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public bool UseGravity { get; set; } = true;

    /// <summary>Moved only by its transform; pushes others but is not pushed.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            if (!value) Wake();
            else { LinearVelocity = Vector3.Zero; Spin = Vector3.Zero; }
        }
    }

    public Vector3 Velocity
    {
        get => LinearVelocity;
        set
        {
            if (!PhysicsWorld.IsFinite(value)) return;
            LinearVelocity = value;
            if (value != Vector3.Zero) Wake();
        }
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Spin;
        set
        {
            if (!PhysicsWorld.IsFinite(value)) return;
            Spin = value;
            if (value != Vector3.Zero) Wake();
        }
    }

    /// <summary>True once the body has lain still long enough to stop being simulated (a push wakes it).</summary>
    public bool IsSleeping => Sleeping;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Scene.Physics.AddForce(this, force, mode);

    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force) =>
        Scene.Physics.AddForceAtPosition(this, force, worldPoint, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => Scene.Physics.AddTorque(this, torque, mode);

    public void Wake()
    {
        Sleeping = false;
        StillTime = 0f;
    }

    // ---- simulation state (the simulation writes these directly: its own changes do not wake the body) ----
    internal Vector3 LinearVelocity;
    internal Vector3 Spin;
    internal bool InWorld;
    internal bool Sleeping;
    internal float StillTime;
    internal Vector3 PendingForce;
    internal Vector3 PendingTorque;
    /// <summary>Solid colliders moved by this body.</summary>
    internal readonly List<Collider> Colliders = new();
    /// <summary>Every collider moved by this body, triggers included.</summary>
    internal readonly List<Collider> AllColliders = new();
    internal int SimIndex;
    internal BodyMass MassInfo;
    internal Vector3 MoverVelocity;
    internal Vector3 Correction;
    internal int LastVersion = -1;
    internal Vector3 LastPosition;

    protected internal override void Activated() => Scene.Physics.Register(this);
    protected internal override void Deactivated() => Scene.Physics.Unregister(this);
    protected internal override void Removed() => Scene.Physics.Unregister(this);
}
