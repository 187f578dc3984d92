namespace Creakhouse.Engine.Raylib;

/// <summary>Tells, before any native call, whether a window can open at all.</summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage =
        "Creakhouse: no display found (DISPLAY and WAYLAND_DISPLAY are unset); run with --headless, or under xvfb-run.";

    /// <summary>On Linux and BSD a window needs an X11 or Wayland display; other systems always have their own.</summary>
    public static bool HasDisplay()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
               !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }
}
