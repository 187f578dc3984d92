using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>A half-line: origin and a direction (not necessarily normalised).</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Vector3.Normalize(Direction) * distance;
}

/// <summary>The first thing a ray or sphere cast met.</summary>
public struct RaycastHit
{
    public Collider Collider;
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;
    public readonly SceneObject Object => Collider.Object;
    public readonly RigidBody? Body => Collider.AttachedBody;
}

/// <summary>A contact reported to both objects: the other collider, where and how hard.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>What the character capsule touched while moving.</summary>
public readonly record struct CapsuleHit(
    CharacterCapsule Capsule, Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection, float MoveLength)
{
    public RigidBody? Body => Collider.AttachedBody;
    public SceneObject Object => Collider.Object;
}

/// <summary>Which sides of the capsule touched something during the last move.</summary>
[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

public enum ForceMode
{
    /// <summary>A continuous force over one fixed step (mass matters). The default.</summary>
    Force,
    /// <summary>An instant change of momentum (mass matters).</summary>
    Impulse,
    /// <summary>An instant change of velocity (mass ignored).</summary>
    VelocityChange,
    /// <summary>A continuous acceleration over one fixed step (mass ignored).</summary>
    Acceleration,
}

/// <summary>Physics layers: an object's layer is 0..31, a mask has one bit per layer.</summary>
public static class Layers
{
    public const int All = ~0;
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;

    public static int Mask(params int[] layers)
    {
        var m = 0;
        foreach (var l in layers) m |= 1 << l;
        return m;
    }
}
