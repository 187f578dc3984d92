using System.Numerics;

namespace Creakhouse.Engine.Rendering;

/// <summary>The six planes of a camera's view volume (inward normals), for culling boxes that cannot be seen.</summary>
public readonly struct Frustum
{
    private readonly Vector4[] _planes; // xyz = inward normal, w = offset: inside when dot(n, p) + w >= 0

    private Frustum(Vector4[] planes) => _planes = planes;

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
        var planes = new Vector4[6];
        planes[0] = PlaneAt(f, p + f * camera.NearClip);
        planes[1] = PlaneAt(-f, p + f * camera.FarClip);
        planes[2] = PlaneAt(Vector3.Normalize(f * tx - r), p);
        planes[3] = PlaneAt(Vector3.Normalize(f * tx + r), p);
        planes[4] = PlaneAt(Vector3.Normalize(f * ty - u), p);
        planes[5] = PlaneAt(Vector3.Normalize(f * ty + u), p);
        return new Frustum(planes);
    }

    /// <summary>False only when the world box lies wholly outside one plane.</summary>
    public bool Intersects(Vector3 min, Vector3 max)
    {
        if (_planes == null) return true;
        foreach (var pl in _planes)
        {
            var n = new Vector3(pl.X, pl.Y, pl.Z);
            var farthest = new Vector3(n.X >= 0 ? max.X : min.X, n.Y >= 0 ? max.Y : min.Y, n.Z >= 0 ? max.Z : min.Z);
            if (Vector3.Dot(n, farthest) + pl.W < 0) return false;
        }
        return true;
    }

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

    private static Vector4 PlaneAt(Vector3 normal, Vector3 point) => new(normal, -Vector3.Dot(normal, point));
}
