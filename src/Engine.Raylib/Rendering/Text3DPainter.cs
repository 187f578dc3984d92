using System.Numerics;
using Creakhouse.Engine.Raylib.Text;
using Creakhouse.Engine.Rendering;
using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Rendering;

/// <summary>
/// Draws <see cref="Text3D"/> in the world: glyphs laid out in the object's XY plane, reading along +X, seen
/// from its −Z side; faded into the fog like the surfaces around them.
/// </summary>
internal sealed class Text3DPainter
{
    private readonly FontLibrary _fonts;
    private readonly TextLayouts _layouts;

    public Text3DPainter(FontLibrary fonts, TextLayouts layouts)
    {
        _fonts = fonts;
        _layouts = layouts;
    }

    public unsafe void Draw(List<Text3D> texts, Vector3 eye, RenderSettings settings)
    {
        if (texts.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        const float size = FontLibrary.BakeSize;
        foreach (var t in texts)
        {
            _fonts.Require(t.Text);
            var layout = _layouts.Lines(t.Text, 0, size);
            var lines = layout.Lines;
            var lineHeight = TextPainter.LineHeight(size);
            var k = t.Size / lineHeight;
            var world = t.Transform.LocalToWorld;
            var color = Fogged(t.Color, Vector3.Distance(eye, world.Translation), settings);
            var top = lines.Length * lineHeight * 0.5f;
            for (var i = 0; i < lines.Length; i++)
            {
                var w = layout.Widths[i];
                var x = t.Align switch { TextAlign.Left => 0, TextAlign.Right => -w, _ => -w * 0.5f };
                // Text space runs y down; flip it into the object's y-up plane, centred on the object. The z scale
                // of 0 flattens the layering depth raylib's 2D drawing gives each quad (it starts at −1).
                var local = Matrix4x4.CreateTranslation(x, -top + i * lineHeight, 0) * Matrix4x4.CreateScale(k, -k, 0);
                Rlgl.PushMatrix();
                // rlgl takes the matrix column by column: the transpose of how raylib's matrix lies in memory
                // (the overload taking a matrix makes an array for it every call).
                var model = Matrix4x4.Transpose(GlSpace.Model(local * world));
                Rlgl.MultMatrixf((float*)&model);
                fixed (byte* line = layout.Utf8[i]) RL.DrawTextEx(_fonts.Font, (sbyte*)line, Vector2.Zero, size, _fonts.Spacing(size), color);
                Rlgl.PopMatrix();
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private static Raylib_cs.Color Fogged(Creakhouse.Engine.Rendering.Color c, float distance, RenderSettings s)
    {
        var density = float.IsFinite(s.FogDensity) ? MathF.Max(0, s.FogDensity) : 0f;
        var f = MathF.Exp(-density * distance);
        var mixed = Creakhouse.Engine.Rendering.Color.Lerp(s.FogColor with { A = c.A }, c, f);
        return ColorConvert.ToRl(mixed);
    }
}
