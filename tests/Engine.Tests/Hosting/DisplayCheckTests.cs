using static Creakhouse.Engine.Raylib.Hosting.DisplayCheck;

namespace Creakhouse.Engine.Tests.Hosting;

/// <summary>
/// Whether the window may be opened, decided before the window library is touched (it crashes the process
/// when its window system does not start): by the environment and by what the window system answers.
/// </summary>
public sealed class DisplayCheckTests
{
    [Theory]
    // system, DISPLAY, WAYLAND_DISPLAY, the X display answers, the desktop makes windows, a window opens
    [InlineData(WindowSystem.X11, ":0", null, true, false, true)]
    [InlineData(WindowSystem.X11, ":0", "wayland-0", true, false, true)]
    [InlineData(WindowSystem.X11, ":77", null, false, false, false)]
    [InlineData(WindowSystem.X11, null, null, true, false, false)]
    [InlineData(WindowSystem.X11, "", "", true, false, false)]
    [InlineData(WindowSystem.X11, null, "wayland-0", true, false, false)]
    [InlineData(WindowSystem.Windows, null, null, false, true, true)]
    [InlineData(WindowSystem.Windows, ":0", null, true, false, false)]
    [InlineData(WindowSystem.MacOS, null, null, false, false, true)]
    public void A_window_opens_only_where_the_window_system_answers(WindowSystem system, string? display, string? wayland,
        bool xAnswers, bool desktopMakesWindows, bool opens)
    {
        var asked = new List<string>();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        var problem = Problem(system, name => env.GetValueOrDefault(name), d => { asked.Add(d); return xAnswers; }, () => desktopMakesWindows);
        Assert.Equal(opens, problem == null);
        // The X display asked is the one named, and only where there is one to ask.
        Assert.Equal(system == WindowSystem.X11 && !string.IsNullOrEmpty(display) ? [display!] : Array.Empty<string>(), asked);
    }

    [Theory]
    [InlineData(":77", null, "the display :77 does not answer")]
    [InlineData(null, null, "DISPLAY and WAYLAND_DISPLAY are unset")]
    [InlineData(null, "wayland-0", "XWayland")]
    public void The_message_is_one_line_that_names_what_is_missing_and_the_way_out(string? display, string? wayland, string named)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        var message = Message(Problem(WindowSystem.X11, name => env.GetValueOrDefault(name), _ => false, () => false)!);
        Assert.Contains(named, message);
        Assert.Contains("--headless", message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void The_X_display_is_asked_for_real_without_harm_when_it_is_not_there()
    {
        if (!OperatingSystem.IsLinux()) return;
        Assert.False(XDisplayAnswers(":9876"));
        // Under the virtual display the suite runs in, the display named answers.
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display) Assert.True(XDisplayAnswers(display));
    }
}
