using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>An axis-aligned box in world space, the broad-phase bound of a shape.</summary>
internal struct Aabb
{
    public Vector3 Min;
    public Vector3 Max;

    public Aabb(Vector3 min, Vector3 max)
    {
        Min = min;
        Max = max;
    }

    public static Aabb Empty => new(new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));

    public readonly Vector3 Center => (Min + Max) * 0.5f;

    public readonly bool Overlaps(in Aabb o) =>
        Min.X <= o.Max.X && Max.X >= o.Min.X && Min.Y <= o.Max.Y && Max.Y >= o.Min.Y && Min.Z <= o.Max.Z && Max.Z >= o.Min.Z;

    public void Encapsulate(in Aabb o)
    {
        Min = Vector3.Min(Min, o.Min);
        Max = Vector3.Max(Max, o.Max);
    }

    public readonly Aabb Expanded(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    /// <summary>The box swept along a displacement (for casts).</summary>
    public readonly Aabb Swept(Vector3 delta) => new(Vector3.Min(Min, Min + delta), Vector3.Max(Max, Max + delta));

    /// <summary>Slab test of a ray (origin, inverse direction) against the box, within [0, maxT].</summary>
    public readonly bool RayHits(Vector3 origin, Vector3 invDir, float maxT)
    {
        var t1 = (Min - origin) * invDir;
        var t2 = (Max - origin) * invDir;
        var tmin = Vector3.Min(t1, t2);
        var tmax = Vector3.Max(t1, t2);
        // NaN from 0 * inf (origin on a slab plane, ray parallel) is treated as inside by Max/Min below.
        var enter = MathF.Max(MathF.Max(Fix(tmin.X, float.NegativeInfinity), Fix(tmin.Y, float.NegativeInfinity)), MathF.Max(Fix(tmin.Z, float.NegativeInfinity), 0f));
        var exit = MathF.Min(MathF.Min(Fix(tmax.X, float.PositiveInfinity), Fix(tmax.Y, float.PositiveInfinity)), MathF.Min(Fix(tmax.Z, float.PositiveInfinity), maxT));
        return enter <= exit;
    }

    private static float Fix(float v, float ifNaN) => float.IsNaN(v) ? ifNaN : v;
}
