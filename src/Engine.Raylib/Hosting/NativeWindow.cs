using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Hosting;

/// <summary>The one native window of the process: opened with our flags, closed on dispose.</summary>
internal sealed class NativeWindow : IDisposable
{
    private NativeWindow() { }

    /// <summary>Null (after a message) when no window could be opened.</summary>
    public static NativeWindow? Open(RaylibHostOptions options, TextWriter messages)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (options.VSync && !options.BenchRender) flags |= ConfigFlags.VSyncHint;
        RL.SetConfigFlags(flags);
        RL.InitWindow(Math.Max(1, options.Width), Math.Max(1, options.Height), RaylibHost.Title);
        if (!RL.IsWindowReady())
        {
            messages.WriteLine("Creakhouse: could not open a window on this display; run with --headless.");
            return null;
        }
        RL.SetExitKey(KeyboardKey.Null); // Esc belongs to the game (the pause overlay)
        RL.SetWindowMinSize(160, 90);
        IconPictures.SetWindowIcons(options.Icons);
        RL.SetWindowFocused();
        if (options.FullScreen) RL.ToggleBorderlessWindowed();
        return new NativeWindow();
    }

    public void Dispose()
    {
        if (RL.IsWindowReady()) RL.CloseWindow();
    }
}
