using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// Contact points between a body's shape and another shape. Round shapes meet at their closest points (a
/// capsule also at both ends, so it lies still); boxes meet corner by corner, which lets a box settle flat.
/// Each contact's normal points from the other shape towards the body's shape.
/// </summary>
internal static class ContactGenerator
{
    public const float Margin = 0.01f;

    public static void Generate(in WorldShape body, in WorldShape other, List<(Vector3 P, Vector3 N, float D)> into)
    {
        if (!body.Bounds.Expanded(Margin).Overlaps(other.Bounds)) return;
        if (body.Kind == ShapeKind.Box && other.Kind == ShapeKind.Box)
        {
            BoxCorners(body, other, into, 1f);
            BoxCorners(other, body, into, -1f);
            return;
        }
        if (body.Kind == ShapeKind.Box)
        {
            // The other round shape against this box, turned around.
            var start = into.Count;
            RoundVsShape(other, body, into);
            for (var i = start; i < into.Count; i++)
            {
                var c = into[i];
                into[i] = (c.P, -c.N, c.D);
            }
            return;
        }
        RoundVsShape(body, other, into);
    }

    /// <summary>A sphere or capsule (a core segment with a radius) against any shape.</summary>
    private static void RoundVsShape(in WorldShape round, in WorldShape other, List<(Vector3, Vector3, float)> into)
    {
        Add(round, round.A, round.A, other, into);
        if (round.Kind == ShapeKind.Sphere) return;
        Add(round, round.B, round.B, other, into);
        var d = ShapeMath.CoreDistance(round.A, round.B, other, out var pq, out _);
        if (Vector3.DistanceSquared(pq, round.A) > 1e-4f && Vector3.DistanceSquared(pq, round.B) > 1e-4f && d < round.Radius + other.Radius + Margin)
            Add(round, round.A, round.B, other, into);
    }

    private static void Add(in WorldShape round, Vector3 a, Vector3 b, in WorldShape other, List<(Vector3, Vector3, float)> into)
    {
        var d = ShapeMath.CoreDistance(a, b, other, out var pq, out var ps);
        var reach = round.Radius + other.Radius;
        if (d > reach + Margin) return;
        Vector3 n;
        if (d > 1e-6f) n = (pq - ps) / d;
        else if (!CapsuleMover.Penetration(a, b, round.Radius, other, out n, out _, out _)) return;
        var depth = reach - d;
        into.Add((ps + n * other.Radius, n, depth));
    }

    /// <summary>Corners of <paramref name="box"/> that are in or next to <paramref name="other"/>.</summary>
    private static void BoxCorners(in WorldShape box, in WorldShape other, List<(Vector3, Vector3, float)> into, float sign)
    {
        for (var i = 0; i < 8; i++)
        {
            var corner = box.Center
                         + box.AxisX * ((i & 1) == 0 ? -box.Half.X : box.Half.X)
                         + box.AxisY * ((i & 2) == 0 ? -box.Half.Y : box.Half.Y)
                         + box.AxisZ * ((i & 4) == 0 ? -box.Half.Z : box.Half.Z);
            if (!PointVsBox(corner, other, out var n, out var depth)) continue;
            into.Add((corner, n * sign, depth));
        }
    }

    /// <summary>How deep a point is in a box (negative: how near outside), and the box's outward normal there.</summary>
    public static bool PointVsBox(Vector3 p, in WorldShape box, out Vector3 normal, out float depth)
    {
        var l = box.ToLocal(p);
        var q = Vector3.Clamp(l, -box.Half, box.Half);
        var d = Vector3.Distance(l, q);
        if (d > 1e-6f)
        {
            normal = box.DirToWorld((l - q) / d);
            depth = -d;
            return d <= Margin;
        }
        var best = float.PositiveInfinity;
        var axis = 0;
        for (var i = 0; i < 3; i++)
        {
            var gap = ShapeMath.Get(box.Half, i) - MathF.Abs(ShapeMath.Get(l, i));
            if (gap < best) { best = gap; axis = i; }
        }
        var s = ShapeMath.Get(l, axis) >= 0f ? 1f : -1f;
        normal = box.DirToWorld(axis == 0 ? new Vector3(s, 0, 0) : axis == 1 ? new Vector3(0, s, 0) : new Vector3(0, 0, s));
        depth = best;
        return true;
    }
}
