using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// A collider's shape placed in the world: a core (a point, a segment or an oriented box) grown by a radius.
/// Spheres are a point core, capsules a segment core, boxes an oriented box with no radius.
/// </summary>
internal struct WorldShape
{
    public ShapeKind Kind;
    /// <summary>Segment ends of the core (both the centre for a sphere; the centre for a box).</summary>
    public Vector3 A, B;
    public float Radius;
    public Vector3 Center;
    /// <summary>Box axes (unit) and half extents along them.</summary>
    public Vector3 AxisX, AxisY, AxisZ;
    public Vector3 Half;
    public Aabb Bounds;

    public static WorldShape Sphere(Vector3 c, float r)
    {
        return new WorldShape
        {
            Kind = ShapeKind.Sphere, A = c, B = c, Center = c, Radius = r,
            Bounds = new Aabb(c - new Vector3(r), c + new Vector3(r)),
        };
    }

    public static WorldShape Capsule(Vector3 a, Vector3 b, float r)
    {
        return new WorldShape
        {
            Kind = ShapeKind.Capsule, A = a, B = b, Center = (a + b) * 0.5f, Radius = r,
            Bounds = new Aabb(Vector3.Min(a, b) - new Vector3(r), Vector3.Max(a, b) + new Vector3(r)),
        };
    }

    public static WorldShape Box(Vector3 c, Quaternion rot, Vector3 half)
    {
        var s = new WorldShape
        {
            Kind = ShapeKind.Box, A = c, B = c, Center = c, Half = half,
            AxisX = Vector3.Transform(Vector3.UnitX, rot),
            AxisY = Vector3.Transform(Vector3.UnitY, rot),
            AxisZ = Vector3.Transform(Vector3.UnitZ, rot),
        };
        var ext = Vector3.Abs(s.AxisX) * half.X + Vector3.Abs(s.AxisY) * half.Y + Vector3.Abs(s.AxisZ) * half.Z;
        s.Bounds = new Aabb(c - ext, c + ext);
        return s;
    }

    public readonly Vector3 ToLocal(Vector3 world)
    {
        var d = world - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public readonly Vector3 DirToLocal(Vector3 d) => new(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));

    public readonly Vector3 ToWorld(Vector3 local) => Center + AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    public readonly Vector3 DirToWorld(Vector3 l) => AxisX * l.X + AxisY * l.Y + AxisZ * l.Z;
}
