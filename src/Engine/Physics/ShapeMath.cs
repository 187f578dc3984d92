/*
 * Solves the line and closest-point problems that the ray, overlap and sweep code is built on.
 * LineInterval picks a line routine by shape kind and adds the entry normal, while CoreDistance
 * picks a closest-point routine and returns the gap between cores. A core is a sphere's centre, a
 * capsule's segment or the whole solid box. Line routines work on the infinite line, so distances
 * can be negative and callers must reject what lies behind the start. The methods keep no state
 * between calls.
 */
using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// Exact geometry of our shapes: where a line enters and leaves one, and the closest points between a
/// segment (a sphere's or capsule's core) and a shape's core. Casts and the capsule build on these.
/// </summary>
internal static class ShapeMath
{
    /// <summary>
    /// Compared with a direction component in the slab tests, but with a squared perpendicular
    /// length in LineCapsule.
    /// </summary>
    private const float Parallel = 1e-9f;

    /// <summary>
    /// The stretch of the line o + t·d (d unit) inside the shape: entry and exit distances and the surface
    /// normal at the entry. False when the line misses it.
    /// </summary>
    public static bool LineInterval(in WorldShape s, Vector3 o, Vector3 d, out float tIn, out float tOut, out Vector3 normalIn)
    {
        switch (s.Kind)
        {
            case ShapeKind.Box: return LineBox(s, o, d, out tIn, out tOut, out normalIn);
            case ShapeKind.Sphere:
                if (!LineSphere(s.Center, s.Radius, o, d, out tIn, out tOut)) { normalIn = default; return false; }
                normalIn = SafeNormal(o + d * tIn - s.Center);
                return true;
            default:
                if (!LineCapsule(s.A, s.B, s.Radius, o, d, out tIn, out tOut)) { normalIn = default; return false; }
                // The nearest core point to the entry gives the normal for both the side and the
                // round caps.
                var p = o + d * tIn;
                normalIn = SafeNormal(p - ClosestOnSegment(p, s.A, s.B));
                return true;
        }
    }

    /// <summary>
    /// Solves t² + 2bt + cc = 0, which holds only for a unit d. With radius 1 at the origin, o =
    /// (-3, 0, 0) and d = (1, 0, 0): b = -3, cc = 8, disc = 1, so tIn = 2 and tOut = 4.
    /// </summary>
    public static bool LineSphere(Vector3 c, float r, Vector3 o, Vector3 d, out float tIn, out float tOut)
    {
        var m = o - c;
        var b = Vector3.Dot(m, d);
        var cc = Vector3.Dot(m, m) - r * r;
        var disc = b * b - cc;
        // A line that just touches has disc = 0 and counts as a hit with tIn equal to tOut.
        if (disc < 0f) { tIn = tOut = 0f; return false; }
        var sq = MathF.Sqrt(disc);
        tIn = -b - sq;
        tOut = -b + sq;
        return true;
    }

    /// <summary>
    /// Joins the stretches inside the two end spheres and the cylinder between them. A segment
    /// shorter than 1e-6 skips the cylinder and leaves the spheres alone.
    /// </summary>
    public static bool LineCapsule(Vector3 a, Vector3 b, float r, Vector3 o, Vector3 d, out float tIn, out float tOut)
    {
        // An inverted interval lets the first part found set both ends through Min and Max.
        tIn = float.PositiveInfinity;
        tOut = float.NegativeInfinity;
        var any = false;
        // A capsule is convex: its stretch runs from the earliest entry to the latest exit of its parts.
        if (LineSphere(a, r, o, d, out var i0, out var o0)) { tIn = i0; tOut = o0; any = true; }
        if (LineSphere(b, r, o, d, out var i1, out var o1)) { tIn = MathF.Min(tIn, i1); tOut = MathF.Max(tOut, o1); any = true; }
        var axis = b - a;
        var len = axis.Length();
        if (len > 1e-6f)
        {
            var u = axis / len;
            var m = o - a;
            // Dropping the parts along the axis turns the infinite cylinder into a circle problem
            // in the perpendicular plane.
            var dPerp = d - Vector3.Dot(d, u) * u;
            var mPerp = m - Vector3.Dot(m, u) * u;
            float ci, co;
            var qa = Vector3.Dot(dPerp, dPerp);
            if (qa < Parallel)
            {
                // The line runs along the axis: outside the cylinder it misses the side, and
                // inside it is bounded only by the end slab below.
                if (Vector3.Dot(mPerp, mPerp) > r * r) return any;
                ci = float.NegativeInfinity;
                co = float.PositiveInfinity;
            }
            else
            {
                // dPerp is not unit length, so this quadratic keeps its leading factor qa.
                var qb = Vector3.Dot(mPerp, dPerp);
                var qc = Vector3.Dot(mPerp, mPerp) - r * r;
                var disc = qb * qb - qa * qc;
                if (disc < 0f) return any;
                var sq = MathF.Sqrt(disc);
                ci = (-qb - sq) / qa;
                co = (-qb + sq) / qa;
            }
            // Clip to the slab between the two end caps.
            var du = Vector3.Dot(d, u);
            var mu = Vector3.Dot(m, u);
            if (MathF.Abs(du) < Parallel)
            {
                // The height along the axis is constant here, so beyond the ends only the spheres
                // found earlier can count.
                if (mu < 0f || mu > len) return any;
            }
            else
            {
                var s0 = (0f - mu) / du;
                var s1 = (len - mu) / du;
                // A line running from b towards a meets the far end plane first, so the two are
                // put in order.
                if (s0 > s1) (s0, s1) = (s1, s0);
                ci = MathF.Max(ci, s0);
                co = MathF.Min(co, s1);
            }
            // An empty overlap of cylinder and slab adds nothing, and the spheres' result stands.
            if (ci <= co)
            {
                tIn = MathF.Min(tIn, ci);
                tOut = MathF.Max(tOut, co);
                any = true;
            }
        }
        return any;
    }

    /// <summary>
    /// Narrows the line's interval against the three pairs of faces in the box's own frame. The
    /// point and direction are converted alike, so t means the same in both frames.
    /// </summary>
    public static bool LineBox(in WorldShape s, Vector3 o, Vector3 d, out float tIn, out float tOut, out Vector3 normalIn)
    {
        var lo = s.ToLocal(o);
        var ld = s.DirToLocal(d);
        tIn = float.NegativeInfinity;
        tOut = float.PositiveInfinity;
        var axis = 0;
        var sign = 0f;
        for (var i = 0; i < 3; i++)
        {
            var oi = Get(lo, i);
            var di = Get(ld, i);
            var e = Get(s.Half, i);
            if (MathF.Abs(di) < Parallel)
            {
                // Running parallel to this pair of faces, the line is either outside for its whole
                // length or not limited by them.
                if (oi < -e || oi > e) { normalIn = default; return false; }
                continue;
            }
            var t1 = (-e - oi) / di;
            var t2 = (e - oi) / di;
            // Moving in the positive direction enters through the -e face, whose normal is -1; a
            // swap means entry through +e. With e = 1, oi = -3 and di = 1, t1 = 2, t2 = 4 and the
            // sign is -1.
            var sg = -1f;
            if (t1 > t2) { (t1, t2) = (t2, t1); sg = 1f; }
            // The latest entry over the axes is the true one, so its face supplies the normal.
            if (t1 > tIn) { tIn = t1; axis = i; sign = sg; }
            if (t2 < tOut) tOut = t2;
            if (tIn > tOut) { normalIn = default; return false; }
        }
        var ln = axis switch { 0 => new Vector3(sign, 0, 0), 1 => new Vector3(0, sign, 0), _ => new Vector3(0, 0, sign) };
        normalIn = s.DirToWorld(ln);
        return true;
    }

    /// <summary>
    /// Any index other than 0 or 1 reads Z.
    /// </summary>
    public static float Get(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;

    /// <summary>
    /// Falls back to world up for a vector too short to normalise, so callers get a unit normal
    /// instead of NaN.
    /// </summary>
    public static Vector3 SafeNormal(Vector3 v)
    {
        var l = v.Length();
        return l > 1e-12f ? v / l : Vector3.UnitY;
    }

    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var l2 = Vector3.Dot(ab, ab);
        // A segment of no length would divide by zero; either end will do.
        if (l2 < 1e-12f) return a;
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / l2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>Closest points of two segments.</summary>
    public static void SegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = Vector3.Dot(d1, d1);
        var e = Vector3.Dot(d2, d2);
        var f = Vector3.Dot(d2, r);
        float s, t;
        // Both segments are points. The cases below handle one point, then two real segments, so
        // no division uses a zero length.
        if (a <= 1e-12f && e <= 1e-12f) { c1 = p1; c2 = p2; return; }
        if (a <= 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denom = a * e - b * b;
                // Parallel segments have many closest pairs, so s = 0 is taken and t is worked out
                // from it.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // Clamping t moves the point on the second segment, so s is solved again for that
                // end. For (0,0,0)-(4,0,0) and (1,1,0)-(1,3,0), s = 0.25 and t = -0.5; t becomes
                // 0, s stays 0.25, and the points are (1,0,0) and (1,1,0).
                if (t < 0f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1f) { t = 1f; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>
    /// Clamps in the box's frame, so a point already inside maps back to itself.
    /// </summary>
    public static Vector3 ClampToBox(in WorldShape box, Vector3 p)
    {
        var l = box.ToLocal(p);
        l = Vector3.Clamp(l, -box.Half, box.Half);
        return box.ToWorld(l);
    }

    /// <summary>
    /// Closest points between a segment and an oriented box. The squared distance to a box along a segment
    /// is convex and piecewise quadratic between the parameters where the segment crosses a face plane,
    /// so each piece is minimised exactly.
    /// </summary>
    public static void SegmentBox(Vector3 a, Vector3 b, in WorldShape box, out Vector3 onSegment, out Vector3 onBox)
    {
        var p0 = box.ToLocal(a);
        var u = box.DirToLocal(b - a);
        var e = box.Half;
        // Room for both ends plus at most two face crossings on each of three axes.
        Span<float> ts = stackalloc float[8];
        var n = 0;
        ts[n++] = 0f;
        ts[n++] = 1f;
        for (var i = 0; i < 3; i++)
        {
            var ui = Get(u, i);
            if (MathF.Abs(ui) < 1e-12f) continue;
            var pi = Get(p0, i);
            var ei = Get(e, i);
            var t1 = (ei - pi) / ui;
            var t2 = (-ei - pi) / ui;
            // The strict range keeps crossings at the ends from repeating the 0 and 1 already
            // stored.
            if (t1 is > 0f and < 1f) ts[n++] = t1;
            if (t2 is > 0f and < 1f) ts[n++] = t2;
        }
        // An insertion sort is enough for at most eight values; the pieces below need them in
        // ascending order.
        for (var i = 1; i < n; i++)
        {
            var v = ts[i];
            var j = i - 1;
            while (j >= 0 && ts[j] > v) { ts[j + 1] = ts[j]; j--; }
            ts[j + 1] = v;
        }
        var bestT = 0f;
        var bestF = float.PositiveInfinity;
        for (var k = 0; k + 1 < n; k++)
        {
            var ta = ts[k];
            var tb = ts[k + 1];
            // No face plane is crossed within a piece, so its midpoint tells which side of each
            // face the whole piece is on.
            var tm = (ta + tb) * 0.5f;
            float qa = 0f, qb = 0f;
            for (var i = 0; i < 3; i++)
            {
                var pi = Get(p0, i);
                var ui = Get(u, i);
                var ei = Get(e, i);
                var x = pi + tm * ui;
                // Only axes on which the piece lies outside the box add to the squared distance.
                // The constant term is left out because it does not move the minimum.
                if (x > ei) { qa += ui * ui; qb += 2f * (pi - ei) * ui; }
                else if (x < -ei) { qa += ui * ui; qb += 2f * (pi + ei) * ui; }
            }
            // With qa near zero the distance does not change along the piece, as when it lies
            // inside the box, so the midpoint serves. This also covers a segment whose ends
            // coincide.
            var t = qa > 1e-12f ? Math.Clamp(-qb / (2f * qa), ta, tb) : tm;
            var f = BoxDist2(p0 + u * t, e);
            // A tie keeps the earlier piece.
            if (f < bestF) { bestF = f; bestT = t; }
        }
        if (n == 2 && bestF == float.PositiveInfinity) bestT = 0f;
        var lp = p0 + u * bestT;
        onSegment = a + (b - a) * bestT;
        onBox = box.ToWorld(Vector3.Clamp(lp, -e, e));
    }

    /// <summary>
    /// Squared distance from a local point to the box, zero inside it.
    /// </summary>
    private static float BoxDist2(Vector3 l, Vector3 e)
    {
        var c = Vector3.Clamp(l, -e, e);
        return Vector3.DistanceSquared(l, c);
    }

    /// <summary>
    /// Closest points between a query segment [a, b] and the core of a shape; returns the distance between
    /// the cores (the radii are not taken off).
    /// </summary>
    public static float CoreDistance(Vector3 a, Vector3 b, in WorldShape s, out Vector3 onQuery, out Vector3 onShape)
    {
        switch (s.Kind)
        {
            case ShapeKind.Box:
                SegmentBox(a, b, s, out onQuery, out onShape);
                break;
            case ShapeKind.Sphere:
                onShape = s.Center;
                onQuery = ClosestOnSegment(s.Center, a, b);
                break;
            default:
                SegmentSegment(a, b, s.A, s.B, out onQuery, out onShape);
                break;
        }
        // Zero when the cores meet, which for a box includes a query segment passing through its
        // inside.
        return Vector3.Distance(onQuery, onShape);
    }
}
