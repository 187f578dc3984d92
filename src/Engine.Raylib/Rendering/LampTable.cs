using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Raylib.Rendering;

/// <summary>
/// The frame's point and spot lamps as the shader reads them, one entry per slot of <see cref="LightSelection.Local"/>
/// (the slots the draws' lamps refer to), then one lamp that gives no light for unused slots.
/// </summary>
internal sealed class LampTable
{
    public Vector4[] PosRange { get; } = new Vector4[LitShader.TableSize];
    public Vector4[] Color { get; } = new Vector4[LitShader.TableSize];
    public Vector4[] DirCone { get; } = new Vector4[LitShader.TableSize];
    public int Count { get; private set; }

    public void Fill(List<Light> lights)
    {
        Count = Math.Min(lights.Count, LightSelection.MaxLights);
        for (var i = 0; i < Count; i++)
        {
            var l = lights[i];
            var range = MathF.Max(0.01f, l.Range);
            PosRange[i] = new Vector4(GlSpace.Point(l.Transform.Position), 1f / (range * range));
            Color[i] = new Vector4(ColorConvert.Rgb(l.Color) * MathF.Max(0, l.Intensity), l.Kind == LightKind.Spot ? 1 : 0);
            var cosHalf = MathF.Cos(Math.Clamp(l.SpotAngle, 1f, 179f) * 0.5f * Euler.Deg2Rad);
            DirCone[i] = new Vector4(GlSpace.Point(l.Transform.Forward), cosHalf);
        }
        // Far away, with no reach and no colour.
        for (var i = Count; i < LitShader.TableSize; i++)
        {
            PosRange[i] = new Vector4(0, -1e4f, 0, 1e8f);
            Color[i] = Vector4.Zero;
            DirCone[i] = new Vector4(0, -1, 0, 1);
        }
    }
}
