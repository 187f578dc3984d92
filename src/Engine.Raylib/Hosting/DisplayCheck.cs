using System.Runtime.InteropServices;

namespace Creakhouse.Engine.Raylib.Hosting;

/// <summary>
/// Tells, before the window library is touched, whether a window can open at all. When its window system
/// does not start, the window library only logs a warning and then crashes the process in its next native
/// call, so the game asks the window system itself first, the way the library's own start-up would: on
/// Linux and BSD an X display that answers (the library speaks X11 only; a Wayland desktop serves it
/// through XWayland), on Windows, and on Wine, the desktop making a small hidden window.
/// </summary>
public static partial class DisplayCheck
{
    /// <summary>The window systems the check knows.</summary>
    public enum WindowSystem { X11, Windows, MacOS }

    private static readonly Lazy<string?> Found = new(() =>
        Problem(Current, Environment.GetEnvironmentVariable, XDisplayAnswers, DesktopMakesWindows));

    /// <summary>Whether a window can open here (asked once per process).</summary>
    public static bool HasDisplay() => Found.Value == null;

    /// <summary>The one line to print when no window can open: what is missing, and what to do instead.</summary>
    public static string NoDisplayMessage => Message(Found.Value ?? "no display");

    public static string Message(string problem) =>
        $"Creakhouse: could not open a window ({problem}); run with --headless, or under xvfb-run.";

    public static WindowSystem Current =>
        OperatingSystem.IsWindows() ? WindowSystem.Windows : OperatingSystem.IsMacOS() ? WindowSystem.MacOS : WindowSystem.X11;

    /// <summary>
    /// What keeps a window from opening, or null when one can open. <paramref name="environment"/> reads an
    /// environment variable, <paramref name="xAnswers"/> tries the named X display, <paramref name="desktopMakesWindows"/>
    /// tries a hidden window on the Windows desktop.
    /// </summary>
    public static string? Problem(WindowSystem system, Func<string, string?> environment, Func<string, bool> xAnswers,
        Func<bool> desktopMakesWindows)
    {
        switch (system)
        {
            case WindowSystem.MacOS:
                return null;
            case WindowSystem.Windows:
                return desktopMakesWindows() ? null : "the desktop makes no windows";
            default:
                var display = environment("DISPLAY");
                if (string.IsNullOrEmpty(display))
                    return string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
                        ? "no display: DISPLAY and WAYLAND_DISPLAY are unset"
                        : "DISPLAY is unset: the window needs X11, or XWayland on a Wayland desktop";
                return xAnswers(display) ? null : $"the display {display} does not answer";
        }
    }

    // ---- the window systems asked ----

    internal static bool XDisplayAnswers(string display)
    {
        try
        {
            var x = XOpenDisplay(display);
            if (x == 0) return false;
            _ = XCloseDisplay(x); // closing the probe connection cannot change the answer
            return true;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library the window library cannot open a window either.
            return false;
        }
    }

    private static bool DesktopMakesWindows()
    {
        if (!OperatingSystem.IsWindows()) return false;
        try
        {
            // A built-in window class, never shown: what the window library makes first when it starts.
            var window = CreateWindowEx(0, "STATIC", "", 0, 0, 0, 1, 1, 0, 0, 0, 0);
            if (window == 0) return false;
            DestroyWindow(window);
            return true;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("user32.dll", EntryPoint = "CreateWindowExW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateWindowEx(int exStyle, string className, string windowName, int style,
        int x, int y, int width, int height, nint parent, nint menu, nint instance, nint param);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool DestroyWindow(nint window);
}
