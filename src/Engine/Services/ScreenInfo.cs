namespace Creakhouse.Engine.Services;

/// <summary>The size of the screen the game draws on: the window, or the headless host's virtual screen.</summary>
public sealed class ScreenInfo
{
    private int _width = 1280;
    private int _height = 720;
    private float _renderScale = Engine.Rendering.RenderScale.Automatic;

    public int Width { get => _width; set => _width = Math.Max(1, value); }
    public int Height { get => _height; set => _height = Math.Max(1, value); }
    public bool FullScreen { get; set; }

    /// <summary>The 3D view's scale as the player chose it (one of <see cref="Engine.Rendering.RenderScale.Choices"/>),
    /// or <see cref="Engine.Rendering.RenderScale.Automatic"/> for the game to choose.</summary>
    public float RenderScale
    {
        get => _renderScale;
        set => _renderScale = Engine.Rendering.RenderScale.Snap(value);
    }

    /// <summary>The driver's name for what draws the pictures, set by the window host ("" headless and when unknown).</summary>
    public string Renderer { get; set; } = "";

    /// <summary>The pictures are drawn by the processor (no graphics card driver), so every pixel costs much more.</summary>
    public bool SoftwareRenderer => Engine.Rendering.RenderScale.IsSoftware(Renderer);

    /// <summary>The scale the 3D view is drawn at now: the chosen one, or the game's choice for this renderer.</summary>
    public float EffectiveRenderScale => Engine.Rendering.RenderScale.Resolve(_renderScale, Renderer);
}
