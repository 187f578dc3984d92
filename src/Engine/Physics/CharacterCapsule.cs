using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// The walking capsule of the player and the third-person character: moved by explicit displacements
/// that sweep and slide against solid colliders, climbing steps and stopping at walls.
/// </summary>
public sealed class CharacterCapsule : Component
{
    private CapsuleShape? _shape;

    public float Height { get; set; } = 2f;
    public float Radius { get; set; } = 0.5f;
    /// <summary>Centre of the capsule in the object's local space.</summary>
    public Vector3 Center { get; set; }
    public float StepOffset { get; set; } = 0.3f;
    public float SlopeLimit { get; set; } = 45f;
    public float SkinWidth { get; set; } = 0.08f;

    public bool IsGrounded { get; internal set; }
    public CollisionFlags Flags { get; internal set; }
    /// <summary>Velocity of the last move (its displacement over the step it was made in).</summary>
    public Vector3 Velocity { get; internal set; }

    internal CapsuleShape Shape => _shape ??= new CapsuleShape(this);

    /// <summary>Moves by a displacement, sliding along what is in the way; returns which sides touched.</summary>
    public CollisionFlags Move(Vector3 motion) => Scene.Physics.MoveCapsule(this, motion);

    protected internal override void Activated() => Scene.Physics.Register(this);
    protected internal override void Deactivated() => Scene.Physics.Unregister(this);
}
