/*
 * Drives the player's view with scripted pointer, mouse and key input and checks where it ends up.
 * Each test builds a player room, feeds in input, then runs frames so that the input takes effect.
 * Turns are read from the player's yaw, tilt from the camera's forward vector, and expected angles
 * are pixels times a sensitivity of 0.4.
 */
using System.Numerics;

namespace Creakhouse.Game.Tests.Player;

/// <summary>Turning the view by dragging over the look field, and by the desktop's free look.</summary>
public sealed class LookTests
{
    private static float Yaw(GameWorld w) => w.Player.Transform.EulerAngles.Y;

    /// <summary>Presses the look field in the middle of the screen and returns the press point.</summary>
    private static Vector2 PressField(GameWorld w, int pointer)
    {
        var at = new Vector2(640, 360);
        w.Pointer(pointer, at, PointerPhase.Down);
        // The press gets a frame of its own, so a later move is measured from this point.
        w.Frames();
        return at;
    }

    [Theory]
    [InlineData(InputState.MousePointerId)]
    [InlineData(0)]
    public void A_drag_of_100_pixels_at_sensitivity_0_4_turns_40_degrees_in_that_frame(int pointer)
    {
        using var w = GameWorld.PlayerRoom();
        var at = PressField(w, pointer);
        w.Pointer(pointer, at + new Vector2(100, 0), PointerPhase.Move);
        w.Frames();
        Assert.Equal(40f, Yaw(w), 2);
    }

    [Fact]
    public void Nothing_turns_while_look_control_is_off()
    {
        using var w = GameWorld.PlayerRoom();
        VariblesGlobal.MouseLookControll = false;
        var at = PressField(w, 0);
        w.Pointer(0, at + new Vector2(100, -80), PointerPhase.Move);
        w.Frames();
        Assert.Equal(0f, Yaw(w), 3);
        // A forward z of 1 means level and straight ahead. The 80 pixels upward would otherwise
        // tilt the view 32 degrees.
        Assert.Equal(Vector3.UnitZ.Z, w.Camera.Transform.Forward.Z, 3);
    }

    [Theory]
    [InlineData(-1, 1)] // dragging up (towards the top of the screen) looks up
    [InlineData(1, -1)]
    public void The_pitch_stops_at_straight_up_and_straight_down(int screenDirection, int expectedUp)
    {
        using var w = GameWorld.PlayerRoom();
        var at = PressField(w, 0);
        for (var i = 1; i <= 5; i++)
        {
            // Each step adds 150 pixels, or 60 degrees, so five steps ask for 300. Without a stop
            // at 90, forward.Y would end near 0.87 in size instead of 1.
            w.Pointer(0, at + new Vector2(0, screenDirection * 150 * i), PointerPhase.Move);
            w.Frames();
        }
        var forward = w.Camera.Transform.Forward;
        Assert.Equal(expectedUp, forward.Y, 3);
    }

    [Fact]
    public void Releasing_in_the_middle_of_a_drag_stops_the_turn_from_the_next_frame_on()
    {
        using var w = GameWorld.PlayerRoom();
        var at = PressField(w, InputState.MousePointerId);
        w.Pointer(InputState.MousePointerId, at + new Vector2(50, 0), PointerPhase.Move);
        w.Frames();
        var afterDrag = Yaw(w);
        // The release comes at the last drag point, so it adds no motion. The 350 pixel jump after
        // it would turn another 140 degrees if the drag were still alive.
        w.Pointer(InputState.MousePointerId, at + new Vector2(50, 0), PointerPhase.Up);
        w.Frames();
        w.Input.MousePosition = at + new Vector2(400, 0);
        w.Frames(3);
        Assert.Equal(20f, afterDrag, 2);
        Assert.Equal(afterDrag, Yaw(w), 3);
    }

    [Fact]
    public void Free_look_motion_turns_the_view_like_the_look_field()
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames();
        w.Input.LookDelta = new Vector2(-50, 0);
        w.Frames();
        // 50 pixels to the left make -20 degrees, which EulerAngles reports as 340.
        Assert.Equal(340f, Yaw(w), 2);
    }

    [Fact]
    public void A_tap_with_the_interact_key_does_not_swing_the_view_to_the_mouse()
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames();
        w.Input.MousePosition = new Vector2(100, 600);
        // The window backend: E held, a press at the crosshair with the mouse's pointer, then the mouse where it really is.
        w.Input.KeyDown(Key.E);
        w.Pointer(InputState.MousePointerId, new Vector2(640, 360), PointerPhase.Down);
        w.Frames();
        w.Input.MousePosition = new Vector2(100, 600);
        // The mouse rests 540 pixels left of the press, which read as a drag would turn the view
        // 216 degrees.
        w.Frames(3);
        w.Input.KeyUp(Key.E);
        w.Pointer(InputState.MousePointerId, new Vector2(640, 360), PointerPhase.Up);
        w.Frames();
        Assert.Equal(0f, Yaw(w), 3);
        Assert.Equal(1f, w.Camera.Transform.Forward.Z, 3);
    }

    [Fact]
    public void Esc_frees_the_cursor_a_left_click_locks_it_and_the_window_hides_it_only_while_looking_around()
    {
        using var w = GameWorld.PlayerRoom();
        var look = w.Player.Get<Creakhouse.Game.Player.FirstPersonController>()!.m_MouseLook;
        w.Input.KeyTap(Key.Escape);
        w.Frames();
        Assert.False(look.m_cursorIsLocked);
        w.Input.KeyTap(Key.MouseLeft);
        w.Frames();
        Assert.True(look.m_cursorIsLocked);
        // The look script's lock flag alone does not hide the cursor; the window's lock follows
        // once the right button is held too.
        Assert.False(w.Input.CursorLocked);
        w.Input.KeyDown(Key.MouseRight);
        w.Frames();
        Assert.True(w.Input.CursorLocked);
        // The right button is still down, so clearing the flag must be enough to free the cursor.
        look.SetCursorLock(false);
        w.Frames();
        Assert.False(w.Input.CursorLocked);
    }
}
