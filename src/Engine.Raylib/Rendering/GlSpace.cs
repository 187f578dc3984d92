using System.Numerics;

namespace Creakhouse.Engine.Raylib.Rendering;

/// <summary>
/// Our world is left-handed (+Z forward); OpenGL is right-handed. Everything crosses over here by mirroring Z,
/// which also turns our clockwise front faces into OpenGL's counter-clockwise ones.
/// </summary>
internal static class GlSpace
{
    public static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, 1, -1);

    public static Vector3 Point(Vector3 world) => new(world.X, world.Y, -world.Z);

    /// <summary>A world matrix (row-vector convention) as raylib's model matrix in mirrored space.</summary>
    public static Matrix4x4 Model(Matrix4x4 world) => Matrix4x4.Transpose(world * Mirror);

    /// <summary>raylib's model matrix for geometry already in world space (the static batches).</summary>
    public static readonly Matrix4x4 WorldModel = Matrix4x4.Transpose(Mirror);
}
