/*
 * Checks the game controller's slow-motion toggle and the frame rate it requests. Each test adds
 * the controller to a WalkerStage, then reads the runtime's time scale or the distance walked.
 */
using Creakhouse.Game.Walker;

namespace Creakhouse.Game.Tests.Walker;

public class GameControllerTests : LookAnglesReset
{
    [Theory]
    [InlineData(1f, 0.2f)]
    [InlineData(0.2f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.999f, 1f)]
    [InlineData(0f, 1f)]
    public void Slow_motion_toggles_only_from_normal_speed(float before, float after)
    {
        // Only a scale of exactly 1 switches to 0.2. Any other tested value returns to 1,
        // including 0.999 and a stopped clock at 0.
        var stage = new WalkerStage(startmove: false, extra: s => s.CreateObject("GameController").Add(new GameController()));
        var gc = stage.Scene.FindComponent<GameController>()!;
        stage.Runtime.Time.TimeScale = before;
        gc.ToggleSlowMotion();
        Assert.Equal(after, stage.Runtime.Time.TimeScale);
    }

    [Fact]
    public void The_frame_rate_is_asked_for_at_creation_and_slow_motion_slows_the_walk()
    {
        var stage = new WalkerStage(extra: s => s.CreateObject("GameController").Add(new GameController { targetFrameRate = 30 }));
        Assert.Equal(30, stage.Runtime.App.TargetFrameRate);
        stage.Input.Stick = new System.Numerics.Vector2(0, 1);
        // The first second covers the speeding up, so the distances compared below are both walked
        // at a steady speed.
        stage.Seconds(1f);
        var z0 = stage.Character.Transform.Position.Z;
        stage.Seconds(1f);
        var normal = stage.Character.Transform.Position.Z - z0;
        stage.Scene.FindComponent<GameController>()!.ToggleSlowMotion();
        var z1 = stage.Character.Transform.Position.Z;
        stage.Seconds(1f);
        var slow = stage.Character.Transform.Position.Z - z1;
        // A jog of 4 units/s covers about 4 units in the normal second, so about 0.8 is expected
        // in the slow one.
        Assert.Equal(normal * 0.2f, slow, 2);
    }
}
