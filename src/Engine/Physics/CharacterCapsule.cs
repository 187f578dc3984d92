using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// The walking capsule of the player and the third-person character: moved by explicit displacements
/// that sweep and slide against solid colliders, climbing steps and stopping at walls. It stands upright
/// (along world Y); a height below twice the radius makes it a sphere. A disabled capsule collides with
/// nothing, so moving its object then is a teleport.
/// </summary>
public sealed class CharacterCapsule : Component
{
    private CapsuleShape? _shape;
    private float _height = 2f;
    private float _radius = 0.5f;
    private Vector3 _center;

    public float Height
    {
        get => _height;
        set { _height = value; Changed(); }
    }

    public float Radius
    {
        get => _radius;
        set { _radius = value; Changed(); }
    }

    /// <summary>Centre of the capsule in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set { _center = value; Changed(); }
    }

    /// <summary>The highest ledge the capsule walks up onto without a jump.</summary>
    public float StepOffset { get; set; } = 0.3f;
    /// <summary>Steepest ground, in degrees, that counts as floor; steeper surfaces are walls.</summary>
    public float SlopeLimit { get; set; } = 45f;
    /// <summary>How far below the capsule the ground still counts as under it.</summary>
    public float SkinWidth { get; set; } = 0.08f;

    public bool IsGrounded { get; internal set; }
    public CollisionFlags Flags { get; internal set; }
    /// <summary>Velocity of the last move (its displacement over the step it was made in).</summary>
    public Vector3 Velocity { get; internal set; }

    internal CapsuleShape Shape => _shape ??= new CapsuleShape(this);

    private void Changed()
    {
        if (_shape != null) _shape.ParamVersion++;
    }

    /// <summary>Moves by a displacement, sliding along what is in the way; returns which sides touched.</summary>
    public CollisionFlags Move(Vector3 motion) => Scene.Physics.MoveCapsule(this, motion);

    protected internal override void Activated() => Scene.Physics.Register(this);
    protected internal override void Deactivated() => Scene.Physics.Unregister(this);
}
