using System.Numerics;
using System.Runtime.InteropServices;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Raylib.Rendering;

/// <summary>
/// One copy of an instanced draw as the vertex attributes read it: its model matrix column by column (the
/// transpose of how raylib lays a matrix out), the table slots of its pixel lamps, and the rest of its lamps
/// gathered into one (colour, and the direction toward them), all in the mirrored OpenGL space.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal struct InstanceData
{
    /// <summary>Four-float attributes a copy takes.</summary>
    public const int Vectors = 7;

    public Matrix4x4 Model;
    public Vector4 Lights;
    public Vector4 RestColor;
    public Vector4 RestDirection;

    public static InstanceData Of(Matrix4x4 world, DrawLights lights) => new()
    {
        Model = Matrix4x4.Transpose(GlSpace.Model(world)),
        Lights = new Vector4(Slot(lights, 0), Slot(lights, 1), Slot(lights, 2), Slot(lights, 3)),
        RestColor = new Vector4(ColorConvert.Rgb(lights.RestColor), 0),
        RestDirection = new Vector4(GlSpace.Point(lights.RestDirection), 0),
    };

    private static float Slot(DrawLights l, int k) => k < l.Count ? l.Slot(k) : StaticBatch.NoLight;
}
