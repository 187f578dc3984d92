namespace Creakhouse.App;

/// <summary>The run in a window (the window backend plugs in here).</summary>
public static class WindowedLaunch
{
    public static int Run(LaunchOptions o)
    {
        Console.Error.WriteLine("creakhouse: the window is not available in this build yet; run with --headless.");
        return 2;
    }
}
