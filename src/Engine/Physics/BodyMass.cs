using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// A body's centre of mass and rotational inertia, taken from its first solid shape (a box, a capsule
/// treated as a box around it, or a sphere; a body without a shape is a small ball).
/// </summary>
internal struct BodyMass
{
    public Vector3 Center;
    public Vector3 AxisX, AxisY, AxisZ;
    public Vector3 InvInertia;
    public float InvMass;
    /// <summary>Radius of the largest ball inside the shape, for sweeping fast bodies.</summary>
    public float InnerRadius;

    public static BodyMass Of(RigidBody b)
    {
        var m = MathF.Max(b.Mass, 1e-4f);
        var mass = new BodyMass { InvMass = 1f / m, AxisX = Vector3.UnitX, AxisY = Vector3.UnitY, AxisZ = Vector3.UnitZ };
        Vector3 half;
        if (b.Colliders.Count == 0)
        {
            mass.Center = b.Transform.Position;
            half = new Vector3(0.1f);
        }
        else
        {
            var s = b.Colliders[0].Shape;
            mass.Center = s.Center;
            switch (s.Kind)
            {
                case ShapeKind.Box:
                    mass.AxisX = s.AxisX; mass.AxisY = s.AxisY; mass.AxisZ = s.AxisZ;
                    half = s.Half;
                    break;
                case ShapeKind.Capsule:
                    var axis = s.B - s.A;
                    var len = axis.Length();
                    if (len > 1e-6f)
                    {
                        mass.AxisY = axis / len;
                        mass.AxisX = Vector3.Normalize(Vector3.Cross(MathF.Abs(mass.AxisY.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, mass.AxisY));
                        mass.AxisZ = Vector3.Cross(mass.AxisX, mass.AxisY);
                    }
                    half = new Vector3(s.Radius, len * 0.5f + s.Radius, s.Radius);
                    break;
                default:
                    half = new Vector3(s.Radius * 0.8f);
                    break;
            }
        }
        half = Vector3.Max(half, new Vector3(0.02f));
        var x2 = 4f * half.X * half.X;
        var y2 = 4f * half.Y * half.Y;
        var z2 = 4f * half.Z * half.Z;
        mass.InvInertia = new Vector3(12f / (m * (y2 + z2)), 12f / (m * (x2 + z2)), 12f / (m * (x2 + y2)));
        mass.InnerRadius = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        return mass;
    }

    /// <summary>Angular velocity change for an angular impulse (world space).</summary>
    public readonly Vector3 ApplyInvInertia(Vector3 v) =>
        AxisX * (InvInertia.X * Vector3.Dot(AxisX, v)) +
        AxisY * (InvInertia.Y * Vector3.Dot(AxisY, v)) +
        AxisZ * (InvInertia.Z * Vector3.Dot(AxisZ, v));
}
