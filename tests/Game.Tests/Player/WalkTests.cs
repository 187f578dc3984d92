/*
 * Drives the player through a GameWorld room with stick or finger input and judges the walk by how
 * far the player's position moves, not by the controller's own speed value. The speed tests share
 * MeasuredSpeed and set stance, drink or hiding before calling it. The footstep test instead
 * watches the controller's step counter frame by frame.
 */
using System.Numerics;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>Walking with the on-screen stick and the keyboard's stick.</summary>
public sealed class WalkTests
{
    /// <summary>
    /// Height is left out, so settling onto the floor does not count as walking.
    /// </summary>
    private static float Planar(Vector3 v) => new Vector2(v.X, v.Z).Length();

    /// <summary>Metres walked per second over two seconds, after the player has settled and started.</summary>
    private static float MeasuredSpeed(GameWorld w, Vector2 stick)
    {
        w.Frames(30);
        w.Input.Stick = stick;
        w.Frames(10);
        var start = w.Player.Transform.Position;
        w.Seconds(2f);
        return Planar(w.Player.Transform.Position - start) / 2f;
    }

    /// <summary>
    /// Crouching halves the 4 m/s of standing, and the drink multiplies either by 1.5: 4 becomes 6
    /// and 2 becomes 3.
    /// </summary>
    [Theory]
    [InlineData(true, false, 4.0f)]
    [InlineData(true, true, 6.0f)]
    [InlineData(false, false, 2.0f)]
    [InlineData(false, true, 3.0f)]
    public void The_speed_follows_standing_or_crouching_and_the_energy_drink(bool standing, bool drink, float expected)
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames();
        if (!standing) w.TapWidget("IcoDown");
        if (drink) VariblesGlobal.BankaEnergyTime = 60f;
        Assert.Equal(expected, MeasuredSpeed(w, new Vector2(0, 1)), 1);
    }

    [Fact]
    public void With_walking_set_the_walk_speed_holds_whatever_the_stance_and_drink()
    {
        using var w = GameWorld.PlayerRoom();
        // Standing with the drink would give 6 m/s, so measuring 1.5 shows that the walk speed
        // replaces that figure and is not scaled by it.
        w.Player.Get<FirstPersonController>()!.m_WalkSpeed = 1.5f;
        w.Player.Get<FirstPersonController>()!.m_IsWalking = true;
        VariblesGlobal.BankaEnergyTime = 60f;
        Assert.Equal(1.5f, MeasuredSpeed(w, new Vector2(0, 1)), 1);
    }

    [Fact]
    public void A_diagonal_stick_is_no_faster_than_a_straight_one()
    {
        using var straight = GameWorld.PlayerRoom();
        var ahead = MeasuredSpeed(straight, new Vector2(0, 1));
        using var diagonal = GameWorld.PlayerRoom();
        // The stick (1, 1) is about 1.41 long; used unclamped it would give some 5.7 m/s against 4
        // straight ahead.
        var slant = MeasuredSpeed(diagonal, new Vector2(1, 1));
        Assert.True(slant <= ahead + 0.01f, $"diagonal {slant} m/s, straight {ahead} m/s");
    }

    [Fact]
    public void Dragging_the_on_screen_stick_walks_the_way_the_finger_points_and_letting_go_stops()
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames(30);
        var centre = w.ScreenPointOf("Fixed Joystick");
        w.Pointer(0, centre, PointerPhase.Down);
        w.Frames();
        // Up the screen and a little right: forward and to the right.
        w.Pointer(0, centre + new Vector2(60, -200), PointerPhase.Move);
        w.Seconds(1f);
        var moved = w.Player.Transform.Position;
        // These bounds are world coordinates, not a distance walked, so they depend on where the
        // room puts the player.
        Assert.True(moved.Z > 3f && moved.X > 0.5f, $"at {moved}");
        w.Pointer(0, centre + new Vector2(60, -200), PointerPhase.Up);
        // Three frames to come to rest before the reference point is taken.
        w.Frames(3);
        var stopped = w.Player.Transform.Position;
        w.Seconds(0.5f);
        Assert.True(Planar(w.Player.Transform.Position - stopped) < 0.01f);
    }

    [Fact]
    public void While_hiding_the_stick_moves_nothing()
    {
        using var w = GameWorld.PlayerRoom();
        VariblesGlobal.PlayerHide = 1;
        Assert.Equal(0f, MeasuredSpeed(w, new Vector2(0, 1)), 3);
    }

    [Fact]
    public void Footsteps_never_repeat_the_same_clip_twice_in_a_row()
    {
        using var w = GameWorld.PlayerRoom();
        var controller = w.Player.Get<FirstPersonController>()!;
        var played = new List<string>();
        w.Frames(30);
        w.Input.Stick = new Vector2(0, 1);
        var next = controller.m_NextStep;
        for (var i = 0; i < 270; i++)
        {
            w.Frames();
            // An unchanged m_NextStep means no step fell in this frame.
            if (controller.m_NextStep == next) continue;
            // A step was taken: the clip it played has moved to the front of the list.
            next = controller.m_NextStep;
            played.Add(controller.m_FootstepSounds[0].Name);
        }
        // Guards the loop below, which would pass without comparing anything if hardly a step were
        // heard.
        Assert.True(played.Count > 6, $"{played.Count} steps");
        for (var i = 1; i < played.Count; i++) Assert.NotEqual(played[i - 1], played[i]);
    }
}
