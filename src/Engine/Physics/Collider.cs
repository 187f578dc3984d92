using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// A shape of the physics world on an object, placed by the object's transform (scale included).
/// A trigger volume reports bodies entering and leaving it instead of stopping them.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A volume that reports enter and exit instead of blocking.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The body that moves this collider: on the same object or on an ancestor.</summary>
    public RigidBody? AttachedBody
    {
        get
        {
            for (var o = Object; o != null; o = o.Parent)
                if (o.Get<RigidBody>() is { } b && !b.IsRemoved) return b;
            return null;
        }
    }

    protected internal override void Activated() => Scene.Physics.Register(this);
    protected internal override void Deactivated() => Scene.Physics.Unregister(this);
}

public sealed class BoxCollider : Collider
{
    /// <summary>Edge lengths in local space.</summary>
    public Vector3 Size { get; set; } = Vector3.One;
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
}

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    /// <summary>Total height, end caps included.</summary>
    public float Height { get; set; } = 2f;
    /// <summary>Local axis of the capsule: 0 x, 1 y, 2 z.</summary>
    public int Direction { get; set; } = 1;
}
