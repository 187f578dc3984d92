/*
 * Converts engine colours to raylib's byte colour or an unclamped float vector, with non-finite
 * channels read as 0.
 */
using System.Numerics;
using EngineColor = Creakhouse.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Creakhouse.Engine.Raylib.Rendering;

internal static class ColorConvert
{
    public static RlColor ToRl(EngineColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static Vector3 Rgb(EngineColor c) => new(Finite(c.R), Finite(c.G), Finite(c.B));

    /// <summary>
    /// 0.5 gives 127.5, rounded to 128; 1.2 gives 306, clamped to 255.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(Finite(v) * 255f), 0, 255);

    private static float Finite(float v) => float.IsFinite(v) ? v : 0f;
}
