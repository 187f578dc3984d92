/*
 * Builds a world-space sphere from the radius, centre and transform, and calls Touched when the
 * radius is set.
 */
namespace Creakhouse.Engine.Physics;

/// <summary>A sphere; a non-uniform scale takes its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set { _radius = value; Touched(); }
    }

    internal override WorldShape BuildShape(Transform t)
    {
        var s = t.LossyScale;
        // A radius of 0.5 under scale (1, 2, 3) becomes 1.5; a negative radius counts as positive.
        var r = MathF.Abs(_radius) * MaxAbs(MaxAbs(s.X, s.Y), s.Z);
        return WorldShape.Sphere(t.TransformPoint(Center), r);
    }
}
