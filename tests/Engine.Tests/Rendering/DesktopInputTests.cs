/*
 * Drives fake keyboard, mouse and gamepad state through an InputPoller into a Runtime, and checks
 * what the input state, the UI and the scene objects make of it. A test changes the shared fake
 * devices, advances with Frame and then asserts; a held key or button stays held until the test
 * removes it. Where the input itself is under test, the poller is called alone and the assertion
 * comes before the runtime's frame. xUnit makes a new instance for each case, so devices, poller
 * and runtime start fresh.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Raylib.Input;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Raylib_cs;

namespace Creakhouse.Engine.Tests.Rendering;

/// <summary>The desktop's devices through the poller and the runtime's frame, as the window plays them.</summary>
public sealed class DesktopInputTests
{
    private readonly FakeInputDevices _devices = new();
    private readonly InputPoller _poller;
    private readonly Runtime _rt = new(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("runtime") });

    public DesktopInputTests() => _poller = new InputPoller(_devices);

    private void Frame()
    {
        // The poll comes first so that a change made just before the call is played in that same
        // call; the other way round, assertions after a single Frame would look one frame too
        // early.
        _poller.Poll(_rt, 1f / 60f);
        _rt.Frame(1f / 60f);
    }

    /// <summary>
    /// LoadSceneNow runs the builder before it returns, so the three locals are set by the time
    /// they are handed back. The button finds its action by name, through the owner object and
    /// nameof(Recorder.Hit).
    /// </summary>
    private (SceneObject Button, Recorder Target, UiJoystick Stick) HeadUpDisplay()
    {
        SceneObject? button = null;
        Recorder? target = null;
        UiJoystick? stick = null;
        _rt.LoadSceneNow("hud", s =>
        {
            s.CreateObject("Camera").Add(new Camera());
            var owner = s.CreateObject("Owner");
            target = owner.Add<Recorder>();
            var canvas = UiBuilder.Canvas(s);
            button = UiBuilder.Button(canvas, "Go", "Go", owner, nameof(Recorder.Hit), UiAnchors.Center, Vector2.Zero, new Vector2(200, 80));
            stick = UiBuilder.Joystick(canvas, "Stick", UiAnchors.BottomLeft, new Vector2(60, 60)).Get<UiJoystick>();
        });
        return (button!, target!, stick!);
    }

    [Fact]
    public void A_mouse_click_on_a_button_runs_its_binding_and_selects_it()
    {
        var (button, target, _) = HeadUpDisplay();
        // A position off the button comes first, to show that the pointer check can be false
        // before it is expected to be true.
        _devices.MousePosition = new Vector2(100, 100);
        Frame();
        Assert.False(_rt.Ui.IsPointerOverWidget());

        _devices.MousePosition = new Vector2(640, 360);
        Frame();
        Assert.True(_rt.Ui.IsPointerOverWidget());

        // The click takes two frames, one that finds the button down and one that finds it up. The
        // devices only tell what is held at the moment of the poll, so adding and removing it
        // before a single Frame would leave no trace.
        _devices.Buttons.Add(MouseButton.Left);
        Frame();
        _devices.Buttons.Remove(MouseButton.Left);
        Frame();

        Assert.Equal(1, target.Hits);
        Assert.Same(button, _rt.Ui.Selected);
    }

    /// <summary>
    /// A with Up points to (-1, 1), which is brought to length 1: 1 / √2 = 0.7071 on each axis.
    /// Right with D is the same direction twice and still gives 1, while W with S cancels to 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { KeyboardKey.W }, 0f, 1f)]
    [InlineData(new[] { KeyboardKey.S }, 0f, -1f)]
    [InlineData(new[] { KeyboardKey.A, KeyboardKey.Up }, -0.7071f, 0.7071f)]
    [InlineData(new[] { KeyboardKey.Right, KeyboardKey.D }, 1f, 0f)]
    [InlineData(new[] { KeyboardKey.W, KeyboardKey.S }, 0f, 0f)]
    public void Movement_keys_drive_the_on_screen_stick(KeyboardKey[] held, float x, float y)
    {
        var (_, _, stick) = HeadUpDisplay();
        foreach (var k in held) _devices.Keys.Add(k);
        Frame();
        Assert.Equal(x, stick.Input.X, 3);
        Assert.Equal(y, stick.Input.Y, 3);

        _devices.Keys.Clear();
        Frame();
        Assert.Equal(Vector2.Zero, stick.Input);
    }

    [Fact]
    public void The_interact_key_taps_the_object_under_the_crosshair()
    {
        Recorder? door = null;
        _rt.LoadSceneNow("room", s =>
        {
            s.CreateObject("Camera").Add(new Camera());
            var o = s.CreateObject("Door");
            // Straight ahead of a camera left at its default placement, so the centre of the view
            // falls on the door.
            o.Transform.Position = new Vector3(0, 0, 3);
            o.Add(new BoxCollider());
            door = o.Add<Recorder>();
        });
        _devices.MousePosition = new Vector2(20, 30); // the mouse is elsewhere: the tap is at the centre

        _devices.Keys.Add(KeyboardKey.E);
        Frame();
        // The press comes in the frame the key goes down and the release in the frame it comes up,
        // so the counts step from (1, 0) to (1, 1).
        Assert.Equal((1, 0), (door!.Presses, door.Releases));
        _devices.Keys.Remove(KeyboardKey.E);
        Frame();
        Assert.Equal((1, 1), (door.Presses, door.Releases));
        // The tap at the centre must leave the mouse position that the game reads as it was.
        Assert.Equal(new Vector2(20, 30), _rt.Input.MousePosition);
    }

    [Fact]
    public void Holding_the_right_button_looks_by_raw_motion_with_up_positive_and_no_pointer_moves()
    {
        HeadUpDisplay();
        _devices.MousePosition = new Vector2(300, 300);
        Frame();
        // One frame with the button down and no motion lets the capture take hold before the
        // motion under test is set.
        _devices.Buttons.Add(MouseButton.Right);
        Frame();
        Assert.True(_devices.Captured);

        _devices.MouseDelta = new Vector2(12, 5);
        // The position jumps as well, onto the button in the middle, so a pointer that still
        // followed the mouse would queue a move here.
        _devices.MousePosition = new Vector2(640, 360);
        _poller.Poll(_rt, 1f / 60f);
        // The device counts y downwards and LookDelta upwards, so (12, 5) arrives as (12, -5).
        Assert.Equal(new Vector2(12, -5), _rt.Input.LookDelta);
        Assert.DoesNotContain(_rt.Input.PendingEvents, e => e.Phase == PointerPhase.Move);
        _rt.Frame(1f / 60f);

        _devices.Buttons.Remove(MouseButton.Right);
        Frame();
        Assert.False(_devices.Captured);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_keys_and_the_stick()
    {
        var (_, _, stick) = HeadUpDisplay();
        _devices.Keys.Add(KeyboardKey.W);
        _devices.Keys.Add(KeyboardKey.Q);
        Frame();
        Assert.True(_rt.Input.IsHeld(Key.Q));

        // W and Q are still in the fake's set, so only the loss of focus can let them go.
        _devices.IsFocused = false;
        Frame();

        Assert.False(_rt.Input.HasFocus);
        Assert.False(_rt.Input.IsHeld(Key.Q));
        Assert.Equal(Vector2.Zero, stick.Input);
    }

    [Fact]
    public void A_window_that_never_had_the_focus_plays_as_focused()
    {
        HeadUpDisplay();
        // Focus is false from the very first poll, unlike the test above, where a focused frame
        // comes before the loss. Held keys must therefore count here.
        _devices.IsFocused = false;
        _devices.Keys.Add(KeyboardKey.W);
        Frame();
        Assert.True(_rt.Input.HasFocus);
        Assert.True(_rt.Input.IsHeld(Key.W));
    }

    [Theory]
    [InlineData(KeyboardKey.Q, Key.Q)]
    [InlineData(KeyboardKey.Escape, Key.Escape)]
    [InlineData(KeyboardKey.F11, Key.F11)]
    [InlineData(KeyboardKey.LeftShift, Key.LeftShift)]
    [InlineData(KeyboardKey.Seven, Key.Digit7)]
    public void Keys_arrive_as_the_game_s_keys_with_a_press_and_a_release(KeyboardKey native, Key key)
    {
        HeadUpDisplay();
        _devices.Keys.Add(native);
        _poller.Poll(_rt, 1f / 60f);
        Assert.True(_rt.Input.WasPressed(key));
        // Running the frame between the two polls makes the press and the release two separate
        // changes.
        _rt.Frame(1f / 60f);

        _devices.Keys.Remove(native);
        _poller.Poll(_rt, 1f / 60f);
        Assert.True(_rt.Input.WasReleased(key));
    }

    [Fact]
    public void A_gamepad_stick_inside_its_dead_zone_reads_zero()
    {
        var (_, _, stick) = HeadUpDisplay();
        _devices.HasGamepad = true;
        _devices.Axes[GamepadAxis.LeftX] = 0.1f;
        Frame();
        // Exact zero is asked for, not a small value: a worn stick resting at 0.1 must cause no
        // drift.
        Assert.Equal(Vector2.Zero, stick.Input);

        _devices.Axes[GamepadAxis.LeftY] = -1f; // pushed away from the player: forward
        _devices.Axes[GamepadAxis.LeftX] = 0f;
        Frame();
        Assert.Equal(1f, stick.Input.Y, 3);
    }

    /// <summary>
    /// Counts calls so that tests can assert exact numbers and notice a double one as well as a
    /// missing one. Hit is reached through the button's binding, Pressed and Released through the
    /// overrides of Behaviour.
    /// </summary>
    public sealed class Recorder : Behaviour
    {
        public int Hits;
        public int Presses;
        public int Releases;

        public void Hit() => Hits++;
        protected internal override void Pressed() => Presses++;
        protected internal override void Released() => Releases++;
    }
}
