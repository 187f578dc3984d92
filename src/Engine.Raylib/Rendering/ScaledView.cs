using System.Numerics;
using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Rendering;

/// <summary>
/// The 3D view drawn at a fraction of the screen's size into a texture of its own, then stretched over the whole
/// screen (smoothly) before the interface is drawn over it at full size. A software renderer's cost follows the
/// pixels it shades: at three quarters it shades a little over half of them.
/// </summary>
internal sealed class ScaledView : IDisposable
{
    private readonly ScreenInfo _small = new();
    private RenderTexture2D _target;

    /// <summary>Starts drawing into the smaller picture; returns the screen the 3D view is drawn for.</summary>
    public ScreenInfo Begin(ScreenInfo screen, float scale)
    {
        var w = Math.Max(1, (int)MathF.Round(screen.Width * scale));
        var h = Math.Max(1, (int)MathF.Round(screen.Height * scale));
        if (_target.Id == 0 || _target.Texture.Width != w || _target.Texture.Height != h)
        {
            if (_target.Id != 0) RL.UnloadRenderTexture(_target);
            _target = RL.LoadRenderTexture(w, h);
            RL.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        }
        _small.Width = w;
        _small.Height = h;
        RL.BeginTextureMode(_target);
        return _small;
    }

    /// <summary>Ends the smaller picture and stretches it over the screen.</summary>
    public void End(ScreenInfo screen)
    {
        RL.EndTextureMode();
        var texture = _target.Texture;
        // The picture covers the screen: blending it with what lies below would only cost a read of every pixel.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // A render texture lies upside down for raylib's 2D drawing: its rows are read from the bottom.
        RL.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), new Rectangle(0, 0, screen.Width, screen.Height),
            Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (_target.Id != 0) RL.UnloadRenderTexture(_target);
        _target = default;
    }
}
