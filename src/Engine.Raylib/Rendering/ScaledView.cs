using System.Numerics;
using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Rendering;

/// <summary>
/// The 3D view drawn at a fraction of the screen's size into a texture of its own, then stretched over the whole
/// screen (smoothly) before the interface is drawn over it at full size. A software renderer's cost follows the
/// pixels it shades: at half the width and height it shades a quarter of them (and the stretch goes over every
/// pixel once).
/// </summary>
internal sealed class ScaledView : IDisposable
{
    private readonly ScreenInfo _small = new();
    // Two pictures are kept, so that switching between the two smaller sizes (the settings' steps, the render
    // bench's turns) does not make a new one each time.
    private readonly RenderTexture2D[] _targets = new RenderTexture2D[2];
    private int _current;

    /// <summary>Starts drawing into the smaller picture; returns the screen the 3D view is drawn for.</summary>
    public ScreenInfo Begin(ScreenInfo screen, float scale)
    {
        var w = Math.Max(1, (int)MathF.Round(screen.Width * scale));
        var h = Math.Max(1, (int)MathF.Round(screen.Height * scale));
        var found = -1;
        for (var i = 0; i < _targets.Length; i++)
            if (_targets[i].Id != 0 && _targets[i].Texture.Width == w && _targets[i].Texture.Height == h) found = i;
        if (found < 0)
        {
            // The one not drawn into last makes way.
            found = 1 - _current;
            if (_targets[found].Id != 0) RL.UnloadRenderTexture(_targets[found]);
            _targets[found] = RL.LoadRenderTexture(w, h);
            RL.SetTextureFilter(_targets[found].Texture, TextureFilter.Bilinear);
        }
        _current = found;
        _small.Width = w;
        _small.Height = h;
        RL.BeginTextureMode(_targets[found]);
        return _small;
    }

    /// <summary>Ends the smaller picture and stretches it over the screen.</summary>
    public void End(ScreenInfo screen)
    {
        RL.EndTextureMode();
        var texture = _targets[_current].Texture;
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
        for (var i = 0; i < _targets.Length; i++)
        {
            if (_targets[i].Id != 0) RL.UnloadRenderTexture(_targets[i]);
            _targets[i] = default;
        }
    }
}
