using Creakhouse.Engine.Raylib.Rendering;
using Creakhouse.Engine.Raylib.Text;
using Creakhouse.Engine.Raylib.UI;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Raylib.Hosting;

/// <summary>Everything the window draws with (shader, textures, font, mesh uploads), made once the window is open.</summary>
internal sealed class RenderSession : IDisposable
{
    /// <summary>The 3D view reads <paramref name="queue"/>, which may have been prepared ahead (<see cref="RenderQueue.Prepare"/>).</summary>
    public RenderSession(Log log, RenderQueue? queue = null)
    {
        Fonts = new FontLibrary(log);
        Text = new TextPainter(Fonts);
        Scene = new SceneRenderer(Fonts, Text.Layouts, queue ?? new RenderQueue());
        Ui = new UiRenderer(Text);
    }

    private readonly ScaledView _scaled = new();

    public FontLibrary Fonts { get; }
    public TextPainter Text { get; }
    public SceneRenderer Scene { get; }
    public UiRenderer Ui { get; }

    /// <summary>
    /// Tells the game what draws its pictures: on a software renderer it draws the 3D view smaller unless the
    /// player chose a size. (The window tests leave it unnamed, so they draw at full size on any renderer.)
    /// </summary>
    public void NameRendererTo(Runtime runtime)
    {
        runtime.Screen.Renderer = GlDriver.RendererName;
        runtime.Log.Info($"drawn by '{runtime.Screen.Renderer}', the 3D view at {runtime.Screen.EffectiveRenderScale * 100:0} % of the window");
    }

    /// <summary>One frame's picture: the 3D view, then the interface over it.</summary>
    public void Draw(Runtime runtime)
    {
        DrawView(runtime);
        Ui.Draw(runtime);
    }

    /// <summary>The 3D view, at the render scale the screen asks for.</summary>
    public void DrawView(Runtime runtime)
    {
        var screen = runtime.Screen;
        var scale = screen.EffectiveRenderScale;
        if (scale >= 0.999f)
        {
            Scene.Draw(runtime.Scene, screen);
            return;
        }
        Scene.Draw(runtime.Scene, _scaled.Begin(screen, scale));
        _scaled.End(screen);
    }

    /// <summary>Runs one frame of the runtime at the window's size, draws it and reads it back (tests).</summary>
    public ScreenPixels FrameAndRead(Runtime runtime, float dt = 1f / 60f)
    {
        runtime.Screen.Width = RL.GetScreenWidth();
        runtime.Screen.Height = RL.GetScreenHeight();
        runtime.Frame(dt);
        RL.BeginDrawing();
        Draw(runtime);
        var pixels = ScreenCapture.Read();
        RL.EndDrawing();
        return pixels;
    }

    public void Dispose()
    {
        _scaled.Dispose();
        Scene.Dispose();
        Fonts.Dispose();
    }
}
