namespace Creakhouse.Engine.Services;

/// <summary>The size of the screen the game draws on: the window, or the headless host's virtual screen.</summary>
public sealed class ScreenInfo
{
    private int _width = 1280;
    private int _height = 720;

    public int Width { get => _width; set => _width = Math.Max(1, value); }
    public int Height { get => _height; set => _height = Math.Max(1, value); }
    public bool FullScreen { get; set; }
}
