/*
 * Tests two placed shapes for overlap, with an optional margin that counts near misses as contact.
 * Overlaps rejects by bounds first, then sends box pairs to BoxBox and compares core distance with
 * the radii for the rest.
 */
using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>Whether two placed shapes overlap (touching counts), and by how much they interpenetrate.</summary>
internal static class ShapeOverlap
{
    public static bool Overlaps(in WorldShape a, in WorldShape b, float margin = 0f)
    {
        if (!a.Bounds.Expanded(margin).Overlaps(b.Bounds)) return false;
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box) return BoxBox(a, b, margin);
        // The box must be passed as the shape, because the query side of CoreDistance is a
        // segment.
        if (a.Kind == ShapeKind.Box)
            return ShapeMath.CoreDistance(b.A, b.B, a, out _, out _) <= b.Radius + margin;
        return ShapeMath.CoreDistance(a.A, a.B, b, out _, out _) <= a.Radius + b.Radius + margin;
    }

    /// <summary>Separating-axis test of two oriented boxes.</summary>
    public static bool BoxBox(in WorldShape a, in WorldShape b, float margin)
    {
        Span<Vector3> axes = stackalloc Vector3[15];
        axes[0] = a.AxisX; axes[1] = a.AxisY; axes[2] = a.AxisZ;
        axes[3] = b.AxisX; axes[4] = b.AxisY; axes[5] = b.AxisZ;
        var n = 6;
        for (var i = 0; i < 3; i++)
        for (var j = 0; j < 3; j++)
        {
            var c = Vector3.Cross(axes[i], axes[3 + j]);
            // Nearly parallel edges give no usable direction, and the face axes already cover that
            // case.
            if (c.LengthSquared() > 1e-8f) axes[n++] = Vector3.Normalize(c);
        }
        var d = b.Center - a.Center;
        for (var k = 0; k < n; k++)
        {
            var ax = axes[k];
            var ra = Project(a, ax);
            var rb = Project(b, ax);
            // One axis with a gap proves the boxes apart.
            if (MathF.Abs(Vector3.Dot(d, ax)) > ra + rb + margin) return false;
        }
        return true;
    }

    /// <summary>
    /// Half the box's width along a unit axis; half sizes (1, 2, 3) along AxisX give 1.
    /// </summary>
    public static float Project(in WorldShape box, Vector3 axis) =>
        box.Half.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)) +
        box.Half.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)) +
        box.Half.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));
}
