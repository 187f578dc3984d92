/*
 * Checks how InputState turns keys, the stick, look motion and values set by name into named axes
 * and buttons. Walk axes take the strongest source and stay within one unit, while look axes add
 * their sources up. A bare InputState is enough for most of this; only the test of held buttons
 * needs a Runtime, because a press ends when a frame has run.
 */
using System.Numerics;

namespace Creakhouse.Game.Tests.Walker;

public class NamedAxesTests
{
    [Theory]
    [InlineData(new[] { Key.W }, 0f, 0f, "Vertical", 1f)]
    [InlineData(new[] { Key.Down }, 0f, 0f, "Vertical", -1f)]
    [InlineData(new[] { Key.A }, 0f, 0f, "Horizontal", -1f)]
    [InlineData(new[] { Key.Right }, 0f, 0f, "Horizontal", 1f)]
    [InlineData(new[] { Key.A, Key.D }, 0f, 0f, "Horizontal", 0f)]
    // The key and the stick that it also feeds do not add up.
    [InlineData(new[] { Key.W }, 0f, 1f, "Vertical", 1f)]
    // A half-pushed stick is weaker than a held key, a stick alone passes through.
    [InlineData(new[] { Key.D }, 0.5f, 0f, "Horizontal", 1f)]
    [InlineData(new Key[0], 0.5f, -0.25f, "Vertical", -0.25f)]
    [InlineData(new Key[0], -0.3f, 0f, "Horizontal", -0.3f)]
    public void Walk_axes_take_the_strongest_of_keys_and_stick(Key[] held, float stickX, float stickY, string axis, float expected)
    {
        var input = new InputState { Stick = new Vector2(stickX, stickY) };
        foreach (var k in held) input.KeyDown(k);
        // Opposite keys cancel, −1 + 1 = 0, while a held D beside a stick at 0.5 gives 1 and not
        // 1.5.
        Assert.Equal(expected, input.GetAxis(axis), 5);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f)]
    [InlineData(25f, -10f, 0f, 2.5f, -1f)]
    [InlineData(0f, 0f, 0.7f, 0.7f, 0f)]
    [InlineData(10f, 30f, 0.5f, 1.5f, 3f)]
    public void Look_axes_add_the_look_motion_to_a_value_set_by_name(float dx, float dy, float setX, float expectedX, float expectedY)
    {
        // Ten pixels of motion make one unit, and a value set by name is added unscaled: 10 / 10 +
        // 0.5 = 1.5.
        var input = new InputState { LookDelta = new Vector2(dx, dy) };
        input.SetAxis("Mouse X", setX);
        Assert.Equal(expectedX, input.GetAxis("Mouse X"), 5);
        Assert.Equal(expectedY, input.GetAxis("Mouse Y"), 5);
    }

    [Fact]
    public void An_axis_set_by_name_feeds_the_walk_axes_like_a_stick()
    {
        var input = new InputState();
        input.SetAxis("Horizontal", 0.4f);
        // Values set by name are limited like a stick's, so 3 reads back as 1.
        input.SetAxis("Vertical", 3f);
        Assert.Equal(0.4f, input.GetAxis("Horizontal"), 5);
        Assert.Equal(1f, input.GetAxis("Vertical"), 5);
    }

    [Theory]
    [InlineData("Sprint", Key.LeftShift)]
    [InlineData("Sprint", Key.RightShift)]
    [InlineData("Jump", Key.Space)]
    [InlineData("Jump", Key.GamepadA)]
    [InlineData("Toggle Walk", Key.LeftControl)]
    public void Buttons_are_held_while_their_key_is_down_and_pressed_only_in_its_first_frame(string button, Key key)
    {
        var rt = new Runtime();
        var input = rt.Input;
        input.KeyDown(key);
        Assert.True(input.GetButton(button));
        Assert.True(input.GetButtonDown(button));
        // The frame uses up the press but not the hold, which lasts until KeyUp.
        rt.Frame(1 / 60f);
        Assert.True(input.GetButton(button));
        Assert.False(input.GetButtonDown(button));
        input.KeyUp(key);
        Assert.False(input.GetButton(button));
    }

    [Fact]
    public void A_tapped_key_presses_the_button_without_holding_it()
    {
        var input = new InputState();
        // A tap shows up only as a press, so code that polls GetButton alone would miss it. An
        // unknown button name reads as not held and does not throw.
        input.KeyTap(Key.Space);
        Assert.True(input.GetButtonDown("Jump"));
        Assert.False(input.GetButton("Jump"));
        Assert.False(input.GetButtonDown("Sprint"));
        Assert.False(input.GetButton("No Such Button"));
    }
}
