using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Player;

public enum PartShape { Box, Cylinder, Sphere }

/// <summary>One primitive of a low-poly model: its shape, centre, full size, colour and tilt (degrees) in the model's space.</summary>
public sealed record ModelPart(PartShape Shape, Vector3 Center, Vector3 Size, Color Color, Vector3 Euler = default, float Glow = 0.12f)
{
    public static ModelPart Box(float x, float y, float z, float sx, float sy, float sz, Color c, Vector3 euler = default, float glow = 0.12f) =>
        new(PartShape.Box, new Vector3(x, y, z), new Vector3(sx, sy, sz), c, euler, glow);

    /// <summary>A cylinder standing along the model's y axis before its tilt: diameter <paramref name="d"/>, height <paramref name="h"/>.</summary>
    public static ModelPart Cylinder(float x, float y, float z, float d, float h, Color c, Vector3 euler = default, float glow = 0.12f) =>
        new(PartShape.Cylinder, new Vector3(x, y, z), new Vector3(d, h, d), c, euler, glow);

    public static ModelPart Sphere(float x, float y, float z, float sx, float sy, float sz, Color c, float glow = 0.12f) =>
        new(PartShape.Sphere, new Vector3(x, y, z), new Vector3(sx, sy, sz), c, default, glow);
}
