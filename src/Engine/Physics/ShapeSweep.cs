/*
 * Finds where a moving sphere or capsule first meets a shape, and reports the distance, contact
 * normal and contact point. Sweep hands point-against-round and segment-against-sphere pairs to
 * closed-form line tests and steps the others forward by their gap. The normal points from the
 * shape towards the mover, and the out values carry a contact only when the result is Hit. The
 * direction must be unit length for distances to be true.
 */
using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// Moving a sphere or capsule (a point or segment core with a radius) along a straight line against a
/// shape: where it first touches. Spheres against round shapes are exact; the rest advance conservatively
/// (each step goes no farther than the gap to the supporting plane, so nothing is skipped at any speed).
/// </summary>
internal static class ShapeSweep
{
    /// <summary>
    /// Gaps up to this size count as touching, and overlaps up to this size are not treated as
    /// starting inside.
    /// </summary>
    private const float Tolerance = 1e-4f;
    private const int MaxSteps = 48;

    public static SweepResult Sweep(Vector3 a, Vector3 b, float radius, Vector3 dir, float maxDist, in WorldShape s,
        out float distance, out Vector3 normal, out Vector3 point)
    {
        distance = 0f;
        normal = default;
        point = default;
        var isPoint = Vector3.DistanceSquared(a, b) < 1e-12f;
        if (isPoint && s.Kind != ShapeKind.Box) return PointVsRound(a, radius, dir, maxDist, s, out distance, out normal, out point);
        if (!isPoint && s.Kind == ShapeKind.Sphere) return SegmentVsSphere(a, b, radius, dir, maxDist, s, out distance, out normal, out point);

        var t = 0f;
        var reach = radius + s.Radius;
        for (var step = 0; step < MaxSteps; step++)
        {
            var off = dir * t;
            var core = ShapeMath.CoreDistance(a + off, b + off, s, out var pq, out var ps);
            var gap = core - reach;
            // Only the start position can report an overlap.
            if (step == 0 && gap < -Tolerance) return SweepResult.StartsInside;
            // When the cores meet there is no direction between them, so the normal opposes the
            // motion.
            var n = core > 1e-7f ? (pq - ps) / core : -dir;
            var approach = -Vector3.Dot(dir, n);
            if (gap <= Tolerance)
            {
                // A mover that starts in contact and slides or leaves is not stopped by it.
                if (approach <= 1e-6f && step == 0) return SweepResult.Miss;
                distance = t;
                normal = n;
                point = ps + n * s.Radius;
                return SweepResult.Hit;
            }
            // Moving along or away from the plane that separates two convex shapes can never bring
            // them together.
            if (approach <= 1e-6f) return SweepResult.Miss;
            // The step ends where the mover reaches the supporting plane: a gap of 2 with an
            // approach of 0.5 advances 4.
            t += gap / approach;
            if (t > maxDist) return SweepResult.Miss;
        }
        return SweepResult.Miss;
    }

    private static SweepResult PointVsRound(Vector3 c, float r, Vector3 dir, float maxDist, in WorldShape s,
        out float distance, out Vector3 normal, out Vector3 point)
    {
        distance = 0f;
        normal = default;
        point = default;
        // Growing the target by the mover's radius reduces the mover to a point. Radii 0.5 and 1
        // with centres 5 apart, moving head-on, give a reach of 1.5 and a hit at 3.5.
        var reach = s.Radius + r;
        var hit = s.Kind == ShapeKind.Sphere
            ? ShapeMath.LineSphere(s.Center, reach, c, dir, out var tIn, out var tOut)
            : ShapeMath.LineCapsule(s.A, s.B, reach, c, dir, out tIn, out tOut);
        // A negative exit puts the shape wholly behind the start.
        if (!hit || tOut < 0f) return SweepResult.Miss;
        if (tIn < -Tolerance) return SweepResult.StartsInside;
        tIn = MathF.Max(tIn, 0f);
        if (tIn > maxDist) return SweepResult.Miss;
        var at = c + dir * tIn;
        var onCore = s.Kind == ShapeKind.Sphere ? s.Center : ShapeMath.ClosestOnSegment(at, s.A, s.B);
        normal = ShapeMath.SafeNormal(at - onCore);
        if (Vector3.Dot(normal, dir) >= 0f && tIn <= Tolerance) return SweepResult.Miss;
        distance = tIn;
        // Uses the shape's own radius, so the point is on its real surface and not the grown one.
        point = onCore + normal * s.Radius;
        return SweepResult.Hit;
    }

    private static SweepResult SegmentVsSphere(Vector3 a, Vector3 b, float r, Vector3 dir, float maxDist, in WorldShape s,
        out float distance, out Vector3 normal, out Vector3 point)
    {
        // A segment moving onto a sphere is the sphere moving back onto the segment's capsule.
        distance = 0f;
        normal = default;
        point = default;
        var reach = s.Radius + r;
        if (!ShapeMath.LineCapsule(a, b, reach, s.Center, -dir, out var tIn, out var tOut) || tOut < 0f) return SweepResult.Miss;
        if (tIn < -Tolerance) return SweepResult.StartsInside;
        tIn = MathF.Max(tIn, 0f);
        if (tIn > maxDist) return SweepResult.Miss;
        var off = dir * tIn;
        // The line test moved the sphere, so the segment is now shifted forward instead to get the
        // contact in world space.
        var onSeg = ShapeMath.ClosestOnSegment(s.Center, a + off, b + off);
        normal = ShapeMath.SafeNormal(onSeg - s.Center);
        if (Vector3.Dot(normal, dir) >= 0f && tIn <= Tolerance) return SweepResult.Miss;
        distance = tIn;
        point = s.Center + normal * s.Radius;
        return SweepResult.Hit;
    }
}
