/*
 * Plays the real menus with mouse events at several screen sizes, from the main menu to the mode
 * screen. Start builds a quiet runtime and its host; Tap finds a widget by name, checks that it
 * can be reached and clicks it over two frames.
 */
using System.Numerics;
using Creakhouse.Engine.Hosting;
using Creakhouse.Game;

namespace Creakhouse.Engine.Tests.UI;

/// <summary>The game's own menus played with the mouse, at the screen sizes players have.</summary>
public sealed class MenuByPointerTests : IDisposable
{
    private readonly string _dataDir = TestFolder.NewPath("ui");

    public void Dispose()
    {
        // GameMode is static and outlives the runtime, so the 2 chosen by the test is set back to
        // 1 for whatever runs next.
        VariblesGlobal.GameMode = 1;
        try { Directory.Delete(_dataDir, recursive: true); }
        catch (IOException) { }
    }

    private (Runtime, HeadlessHost) Start(int width, int height)
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = _dataDir, ScreenWidth = width, ScreenHeight = height });
        rt.Log.EchoToConsole = false;
        // Opening a link does nothing here, so a menu cannot launch a browser during the test.
        rt.App.UrlOpener = _ => { };
        return (rt, new HeadlessHost(rt));
    }

    private static void Tap(Runtime rt, HeadlessHost host, string widget)
    {
        var target = rt.Scene.Find(widget) ?? throw new Xunit.Sdk.XunitException($"'{widget}' is not shown in '{rt.Scene.Name}'");
        var at = rt.Ui.ScreenPointOf(target) ?? throw new Xunit.Sdk.XunitException($"'{widget}' has no rectangle");
        // The topmost widget may be a child of the target, such as a button's text, so ancestry is
        // checked rather than equality. No widget at the point yields null, which fails too.
        Assert.True(rt.Ui.WidgetAt(at)?.Transform.IsChildOf(target.Transform), $"'{widget}' is covered at {at}");
        rt.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, at, PointerPhase.Down));
        host.Frame();
        // The release is slightly off the press point, as with a real mouse, and must still count
        // as a click.
        rt.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, at + new Vector2(2, 1), PointerPhase.Up));
        host.Frame();
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1366, 768)]
    [InlineData(1024, 768)]
    public void Start_on_the_main_menu_and_a_mode_on_the_mode_screen_answer_the_mouse(int width, int height)
    {
        var (rt, host) = Start(width, height);
        Assert.True(rt.LoadSceneNow("main"));
        host.RunSeconds(12f); // the intro slides in and the menu panel appears

        Tap(rt, host, "ButtonStart");
        host.RunFrames(2);
        Assert.Equal("pregame", rt.Scene.Name);

        host.RunFrames(2);
        Tap(rt, host, "RowHard");
        Assert.Equal(2, VariblesGlobal.GameMode);
        Assert.Equal("RowHard", rt.Ui.Selected?.Name);
    }
}
