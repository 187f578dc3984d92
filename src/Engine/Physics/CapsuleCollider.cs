/*
 * Describes a capsule by radius, total height and local axis, and turns these into a world-space
 * segment with a radius, which Build computes from explicit values so it can also serve callers
 * without a collider.
 */
using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>A capsule along one local axis; its radius scales with the larger of the other two axes.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private int _direction = 1;

    public float Radius
    {
        get => _radius;
        set { _radius = value; Touched(); }
    }

    /// <summary>Total height, end caps included.</summary>
    public float Height
    {
        get => _height;
        set { _height = value; Touched(); }
    }

    /// <summary>Local axis of the capsule: 0 x, 1 y, 2 z.</summary>
    public int Direction
    {
        get => _direction;
        // Out-of-range values are pulled to the nearest axis, so 5 becomes 2.
        set { _direction = Math.Clamp(value, 0, 2); Touched(); }
    }

    internal override WorldShape BuildShape(Transform t) => Build(t, Center, _radius, _height, _direction);

    internal static WorldShape Build(Transform t, Vector3 center, float radius, float height, int direction)
    {
        var s = t.LossyScale;
        float along, across;
        Vector3 axis;
        switch (direction)
        {
            case 0: along = MathF.Abs(s.X); across = MaxAbs(s.Y, s.Z); axis = Vector3.UnitX; break;
            case 2: along = MathF.Abs(s.Z); across = MaxAbs(s.X, s.Y); axis = Vector3.UnitZ; break;
            default: along = MathF.Abs(s.Y); across = MaxAbs(s.X, s.Z); axis = Vector3.UnitY; break;
        }
        // The cross-section stays round under uneven scale: a y capsule of radius 0.5 scaled 2 in
        // x and 1 in z gets radius 1.
        var r = MathF.Abs(radius) * across;
        // The caps are taken off the height: height 2 and radius 0.5 leave a half segment of 0.5.
        // A height below the diameter gives 0, which makes a sphere.
        var halfSegment = MathF.Max(0f, MathF.Abs(height) * along * 0.5f - r);
        var c = t.TransformPoint(center);
        var w = t.TransformDirection(axis) * halfSegment;
        return WorldShape.Capsule(c - w, c + w, r);
    }
}
