using System.Numerics;

namespace Creakhouse.Engine.Rendering;

/// <summary>The six planes of a camera's view volume (inward normals), for culling boxes that cannot be seen.</summary>
public readonly struct Frustum
{
    // xyz = inward normal, w = offset: a point is inside a plane when dot(n, p) + w >= 0.
    private readonly Vector4 _near, _far, _right, _left, _top, _bottom;
    private readonly bool _set;

    private Frustum(Vector4 near, Vector4 far, Vector4 right, Vector4 left, Vector4 top, Vector4 bottom)
    {
        (_near, _far, _right, _left, _top, _bottom) = (near, far, right, left, top, bottom);
        _set = true;
    }

    /// <summary>The view volume of a camera at its current placement for a screen of this aspect (width / height).</summary>
    public static Frustum Of(Camera camera, float aspect)
    {
        var t = camera.Transform;
        var p = t.Position;
        var f = t.Forward;
        var r = t.Right;
        var u = t.Up;
        var ty = MathF.Tan(camera.FieldOfView * 0.5f * Euler.Deg2Rad);
        var tx = ty * (aspect > 0 && float.IsFinite(aspect) ? aspect : 1f);
        return new Frustum(
            PlaneAt(f, p + f * camera.NearClip),
            PlaneAt(-f, p + f * camera.FarClip),
            PlaneAt(Vector3.Normalize(f * tx - r), p),
            PlaneAt(Vector3.Normalize(f * tx + r), p),
            PlaneAt(Vector3.Normalize(f * ty - u), p),
            PlaneAt(Vector3.Normalize(f * ty + u), p));
    }

    /// <summary>False only when the world box lies wholly outside one plane.</summary>
    public bool Intersects(Vector3 min, Vector3 max) =>
        !_set || (Inside(_near, min, max) && Inside(_far, min, max) && Inside(_right, min, max) &&
                  Inside(_left, min, max) && Inside(_top, min, max) && Inside(_bottom, min, max));

    /// <summary>The world box around a local box carried by a placement.</summary>
    public static (Vector3 Min, Vector3 Max) WorldBounds(Vector3 localMin, Vector3 localMax, Matrix4x4 placement)
    {
        var centre = Vector3.Transform((localMin + localMax) * 0.5f, placement);
        var half = (localMax - localMin) * 0.5f;
        // Each world half-extent is the sum of the absolute matrix entries times the local half-extents.
        var ex = MathF.Abs(placement.M11) * half.X + MathF.Abs(placement.M21) * half.Y + MathF.Abs(placement.M31) * half.Z;
        var ey = MathF.Abs(placement.M12) * half.X + MathF.Abs(placement.M22) * half.Y + MathF.Abs(placement.M32) * half.Z;
        var ez = MathF.Abs(placement.M13) * half.X + MathF.Abs(placement.M23) * half.Y + MathF.Abs(placement.M33) * half.Z;
        var e = new Vector3(ex, ey, ez);
        return (centre - e, centre + e);
    }

    private static bool Inside(Vector4 pl, Vector3 min, Vector3 max)
    {
        var farthest = new Vector3(pl.X >= 0 ? max.X : min.X, pl.Y >= 0 ? max.Y : min.Y, pl.Z >= 0 ? max.Z : min.Z);
        return pl.X * farthest.X + pl.Y * farthest.Y + pl.Z * farthest.Z + pl.W >= 0;
    }

    private static Vector4 PlaneAt(Vector3 normal, Vector3 point) => new(normal, -Vector3.Dot(normal, point));
}
