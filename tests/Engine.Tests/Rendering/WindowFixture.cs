using System.Collections.Concurrent;

namespace Creakhouse.Engine.Tests.Rendering;

/// <summary>
/// The one window of the test process (raylib has a single window), opened on first use on a thread of its
/// own that keeps the GL context; tests hand it work with <see cref="Run{T}"/>.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    public const int Width = 320;
    public const int Height = 180;

    private readonly BlockingCollection<Action> _work = new();
    private readonly Thread _thread;
    private NativeWindow? _window;
    private RenderSession? _session;

    public WindowFixture()
    {
        _thread = new Thread(Loop) { IsBackground = true, Name = "render test window" };
        _thread.Start();
    }

    internal T Run<T>(Func<RenderSession, T> work)
    {
        var done = new TaskCompletionSource<T>();
        _work.Add(() =>
        {
            try
            {
                _window ??= NativeWindow.Open(new RaylibHostOptions { Width = Width, Height = Height, VSync = false }, Console.Error)
                            ?? throw new InvalidOperationException("no window could be opened");
                _session ??= new RenderSession(new Log());
                done.SetResult(work(_session));
            }
            catch (Exception ex) { done.SetException(ex); }
        });
        return done.Task.GetAwaiter().GetResult();
    }

    /// <summary>Runs one frame of the runtime at the window's size and returns what it drew.</summary>
    internal ScreenPixels Render(Runtime runtime) => Run(session => session.FrameAndRead(runtime));

    public void Dispose()
    {
        _work.Add(() =>
        {
            _session?.Dispose();
            _window?.Dispose();
        });
        _work.CompleteAdding();
        _thread.Join(TimeSpan.FromSeconds(10));
    }

    private void Loop()
    {
        foreach (var action in _work.GetConsumingEnumerable()) action();
    }
}

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "window";
}
