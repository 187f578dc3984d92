/*
 * Boots the game's test room headless at two screen sizes, pushes the on-screen stick through
 * queued pointer events and checks both the stick's value and how far the player moved. A queued
 * event is only acted on when the host runs a frame, so each gesture is followed by a frame or a
 * timed run. Each case builds its own runtime over the data folder, which Dispose deletes
 * afterwards.
 */
using System.Numerics;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.UI;
using Creakhouse.Game;
using Creakhouse.Game.Scenes.TestRooms;

namespace Creakhouse.Engine.Tests.UI;

/// <summary>The player's head-up display in a real room, driven by fingers.</summary>
public sealed class HudByPointerTests : IDisposable
{
    private readonly string _dataDir = TestFolder.NewPath("ui");

    public void Dispose()
    {
        try { Directory.Delete(_dataDir, recursive: true); }
        catch (IOException) { }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Dragging_the_on_screen_stick_up_walks_the_player_forward_until_the_finger_lifts(int width, int height)
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = _dataDir, ScreenWidth = width, ScreenHeight = height });
        rt.Log.EchoToConsole = false;
        var host = new HeadlessHost(rt);
        Assert.True(rt.LoadSceneNow(TestRoomPlayer.Name));
        host.RunFrames(10);

        var player = rt.Scene.Find("FPSController")!.Transform;
        var stick = rt.Scene.Find("Fixed Joystick")!;
        var centre = rt.Ui.ScreenPointOf(stick)!.Value;
        var start = player.Position;
        var forward = player.Forward;

        rt.Input.QueuePointer(new PointerEvent(0, centre, PointerPhase.Down));
        host.Frame();
        rt.Input.QueuePointer(new PointerEvent(0, centre - new Vector2(0, 400), PointerPhase.Move)); // far up: full deflection
        host.RunSeconds(1f);

        Assert.Equal(new Vector2(0, 1), stick.Get<UiJoystick>()!.Input);
        // The dot product with the forward direction captured before the drag counts only movement
        // along it, so sideways drift adds nothing.
        var walked = Vector3.Dot(player.Position - start, forward);
        Assert.True(walked > 1.5f, $"walked {walked} forward");

        rt.Input.QueuePointer(new PointerEvent(0, centre - new Vector2(0, 400), PointerPhase.Up));
        // Ten frames let the player come to rest before the reference position is taken.
        host.RunFrames(10);
        var stopped = player.Position;
        host.RunSeconds(0.5f);
        Assert.True(Vector3.Distance(stopped, player.Position) < 0.05f, "the player stops when the finger lifts");
        Assert.Equal(Vector2.Zero, stick.Get<UiJoystick>()!.Input);
    }
}
