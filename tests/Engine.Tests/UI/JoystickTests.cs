/*
 * Drives one joystick widget with fingers, the mouse and the keyboard stick, and checks its input,
 * its handle and which pointer holds it. Stick builds the scene, while Joy and Centre look the
 * widget up again on each call. Tests place their pointers relative to the centre the UI reports,
 * then run a frame so that the event is dispatched before anything is read.
 */
using System.Numerics;
using Creakhouse.Engine.UI;

namespace Creakhouse.Engine.Tests.UI;

public class JoystickTests
{
    /// <summary>A stick of 200 canvas units centred at (300, 500) in top-left pixels of a 1280x720 screen (scale 1).</summary>
    private static UiFixture Stick(JoystickAxes axes = JoystickAxes.Both, int width = 1280, int height = 720) => new(width, height, s =>
    {
        var canvas = UiBuilder.Canvas(s);
        // The anchor is bottom left with y up, so 220 units above the bottom of a 720 pixel screen
        // is y 500 from the top. A size of 200 gives the radius of 100 used below.
        UiBuilder.Joystick(canvas, "Fixed Joystick", UiAnchors.BottomLeft, new Vector2(300, 220), 200f, axes);
    });

    private static UiJoystick Joy(UiFixture f) => f.Object("Fixed Joystick").Get<UiJoystick>()!;

    private static Vector2 Centre(UiFixture f) => f.Ui.ScreenPointOf(f.Object("Fixed Joystick"))!.Value;

    // Finger offsets in screen pixels (x right, y DOWN) from the stick's centre; input y is up.
    [Theory]
    [InlineData(JoystickAxes.Both, 50, 0, 0.5, 0)]
    [InlineData(JoystickAxes.Both, 0, -50, 0, 0.5)]
    [InlineData(JoystickAxes.Both, 60, -80, 0.6, 0.8)]     // on the rim
    [InlineData(JoystickAxes.Both, 300, 0, 1, 0)]          // outside: length 1
    [InlineData(JoystickAxes.Both, -300, 400, -0.6, -0.8)]
    [InlineData(JoystickAxes.Horizontal, 60, -80, 0.6, 0)]
    [InlineData(JoystickAxes.Horizontal, 300, -50, 1, 0)]  // sideways only, still full deflection
    [InlineData(JoystickAxes.Vertical, 60, -80, 0, 0.8)]
    public void A_drag_gives_the_offset_over_the_radius_limited_to_length_one_and_its_axes(JoystickAxes axes, float dx, float dy,
        float x, float y)
    {
        var f = Stick(axes);
        var c = Centre(f);
        // The press lands 5 pixels off centre on purpose: a stick measuring from the press point
        // would give 0.45 instead of 0.5 in the first row.
        f.Pointer(c.X + 5, c.Y, PointerPhase.Down, id: 0);
        f.Host.Frame();
        f.Pointer(c.X + dx, c.Y + dy, PointerPhase.Move, id: 0);
        f.Host.Frame();

        // Unused axes are dropped before the length is limited. For (300, -50) on the horizontal
        // stick that gives exactly 1, where limiting first would leave about 0.986. On both axes
        // (-300, 400) has length 500, so it shrinks to (-0.6, 0.8) and the y flip makes it (-0.6,
        // -0.8).
        Assert.Equal(x, Joy(f).Input.X, 4);
        Assert.Equal(y, Joy(f).Input.Y, 4);
        Assert.True(Joy(f).Input.Length() <= 1.0001f);
        // The handle shows the deflection, in the stick's own units.
        var handle = f.Object(UiJoystick.HandleName).Get<RectTransform>()!;
        Assert.Equal(x * 100, handle.AnchoredPosition.X, 3);
        Assert.Equal(y * 100, handle.AnchoredPosition.Y, 3);

        f.Pointer(c.X + dx, c.Y + dy, PointerPhase.Up, id: 0);
        f.Host.Frame();
        Assert.Equal(Vector2.Zero, Joy(f).Input);
        Assert.Equal(Vector2.Zero, handle.AnchoredPosition);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(95, 0, true)]
    [InlineData(65, 65, true)]
    [InlineData(90, 90, false)] // inside the square, outside the round base
    public void Only_the_round_base_grabs_the_stick(float dx, float dy, bool grabbed)
    {
        var f = Stick();
        var c = Centre(f);
        f.Pointer(c.X + dx, c.Y + dy, PointerPhase.Down, id: 0);
        f.Host.Frame();
        // HeldBy carries the id of the holding pointer, here finger 0. An offset of (65, 65) is
        // about 92 from the centre and grabs; (90, 90) is about 127, beyond the radius of 100.
        Assert.Equal(grabbed, Joy(f).HeldBy == 0);
    }

    [Fact]
    public void On_a_scaled_canvas_the_radius_scales_with_the_stick()
    {
        var f = Stick(width: 1920, height: 1080); // scale 1.5: a radius of 150 pixels
        var c = Centre(f);
        f.Pointer(c.X + 75, c.Y, PointerPhase.Down);
        f.Host.Frame();
        Assert.Equal(0.5f, Joy(f).TouchInput.X, 4);
    }

    [Fact]
    public void The_keyboard_stick_feeds_the_same_input_and_moves_the_handle()
    {
        var f = Stick();
        // A diagonal of (1, 1) has length 1.41 and is limited to 1, so each component becomes
        // 0.7071 and the handle sits at 70.71 units.
        f.Runtime.Input.Stick = new Vector2(1, 1);
        f.Host.Frame();
        Assert.Equal(1f, Joy(f).Input.Length(), 4);
        Assert.Equal(Joy(f).Input.X, Joy(f).Input.Y, 4);
        Assert.Equal(70.71f, f.Object(UiJoystick.HandleName).Get<RectTransform>()!.AnchoredPosition.X, 1);

        f.Runtime.Input.Stick = new Vector2(0, -0.5f);
        f.Host.Frame();
        Assert.Equal(new Vector2(0, -0.5f), Joy(f).Input);
    }

    [Fact]
    public void A_second_finger_elsewhere_leaves_the_held_stick_alone()
    {
        var f = Stick();
        var c = Centre(f);
        // The press alone already deflects the stick; no move is needed to reach 0.5.
        f.Pointer(c.X, c.Y - 50, PointerPhase.Down, id: 0);
        f.Host.Frame();
        f.Tap(1000, 100, id: 1);
        f.Pointer(1000, 200, PointerPhase.Move, id: 1);
        f.Host.Frame();
        Assert.Equal(new Vector2(0, 0.5f), Joy(f).Input);
        Assert.Equal(0, Joy(f).HeldBy);
    }

    [Fact]
    public void Hiding_a_held_stick_zeroes_it()
    {
        var f = Stick();
        var c = Centre(f);
        f.Pointer(c.X + 100, c.Y, PointerPhase.Down, id: 0);
        f.Host.Frame();
        Assert.Equal(1f, Joy(f).Input.X, 4);
        // Input must be zero as soon as the stick is hidden, before another frame runs. The finger
        // is still down, so the later move checks that it cannot revive the hidden stick.
        f.Object("Fixed Joystick").SetActive(false);
        Assert.Equal(Vector2.Zero, Joy(f).Input);
        f.Pointer(c.X + 50, c.Y, PointerPhase.Move, id: 0);
        f.Host.Frame();
        Assert.Equal(Vector2.Zero, Joy(f).Input);
    }
}
