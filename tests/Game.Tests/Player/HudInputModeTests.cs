using System.Numerics;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>
/// The head-up display follows the device in use: the on-screen stick is drawn only for a finger, and the
/// prompt names the interact key of the keyboard or of the pad (none for a finger, which taps the object itself).
/// </summary>
public sealed class HudInputModeTests
{
    /// <summary>
    /// Steps: "finger" touches the look field and lets go, "pad" presses a pad button, "key" a keyboard key,
    /// "mouse" moves the mouse, "N" runs N seconds; "=Kind" expects the device (and the stick drawn only for Touch).
    /// </summary>
    [Theory]
    [InlineData("a desktop game starts with the mouse and keyboard", "=MouseKeyboard")]
    [InlineData("a finger brings the stick", "finger =Touch")]
    [InlineData("a key after a finger hides it", "finger key =MouseKeyboard")]
    [InlineData("a pad button hides it", "finger pad =Gamepad")]
    [InlineData("the mouse moving hides it", "finger 1 mouse =MouseKeyboard")]
    [InlineData("the screen's echo of a finger as a mouse move does not", "finger mouse =Touch")]
    [InlineData("the keyboard after the pad", "pad =Gamepad key =MouseKeyboard")]
    public void The_display_follows_the_device_in_use(string _, string steps)
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames(2);
        var mode = w.Scene.Find("Canvas")!.Get<HudInputMode>()!;
        var lookField = w.ScreenPointOf("TouchField") + new Vector2(200, -150);
        var mouseAt = new Vector2(300, 300);
        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "finger":
                    w.Pointer(0, lookField, PointerPhase.Down);
                    w.Frames();
                    w.Pointer(0, lookField, PointerPhase.Up);
                    w.Frames();
                    break;
                case "pad": Press(w, Key.GamepadX); break;
                case "key": Press(w, Key.W); break;
                case "mouse":
                    mouseAt += new Vector2(25, 10);
                    w.Pointer(InputState.MousePointerId, mouseAt, PointerPhase.Move);
                    w.Frames(2);
                    break;
                default:
                    if (step.StartsWith('='))
                    {
                        var kind = Enum.Parse<InputKind>(step[1..]);
                        Assert.Equal(kind, mode.Kind);
                        Assert.Equal(kind == InputKind.Touch, StickDrawn(w));
                    }
                    else w.Seconds(float.Parse(step, System.Globalization.CultureInfo.InvariantCulture));
                    break;
            }
        }
    }

    [Fact]
    public void The_stick_not_drawn_still_takes_a_finger_and_shows_itself()
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames(2);
        Assert.False(StickDrawn(w));
        var centre = w.ScreenPointOf("Fixed Joystick");
        w.Pointer(0, centre, PointerPhase.Down);
        w.Frames();
        w.Pointer(0, centre + new Vector2(0, -150), PointerPhase.Move);
        w.Seconds(0.5f);
        Assert.True(StickDrawn(w));
        Assert.True(w.Player.Transform.Position.Z > 0.5f, $"at {w.Player.Transform.Position}");
        w.Pointer(0, centre + new Vector2(0, -150), PointerPhase.Up);
        w.Frames();
    }

    [Theory]
    [InlineData("key", "E — Take the axe")]
    [InlineData("pad", "A — Take the axe")]
    [InlineData("finger", "Take the axe")]
    public void The_prompt_names_the_interact_key_of_the_device(string device, string words)
    {
        using var w = GameWorld.PlayerRoom(s => Scenes.Player.GroundItems.Create(s, "gm_axe", new Vector3(0, 0, 2.5f)));
        w.Frames(5);
        var axe = w.Object("gm_axe");
        axe.Get<ItemFall>()!.Enabled = false;
        var eye = w.Camera.Transform.Position;
        w.Input.LookDelta = new Vector2(0, -MathF.Atan2(eye.Y - axe.Transform.Position.Y - 0.05f, 2.5f) * 180f / MathF.PI / VariblesGlobal.Sensitivity);
        w.Frames(2);
        switch (device)
        {
            case "key": Press(w, Key.LeftShift); break;
            case "pad": Press(w, Key.GamepadLeftStick); break;
            case "finger":
                // A second finger on the look field, away from the crosshair, held while the prompt is read.
                w.Pointer(0, new Vector2(1000, 200), PointerPhase.Down);
                w.Frames(2);
                break;
        }
        Assert.Equal(words, w.Object(TapTargetHint.CrosshairName).Get<TapTargetHint>()!.PromptWords);
    }

    private static bool StickDrawn(GameWorld w) =>
        w.Object("Fixed Joystick").GetAllInChildren<UiImage>().All(i => i.Color.A > 0f);

    private static void Press(GameWorld w, Key key)
    {
        w.Input.KeyDown(key);
        w.Frames();
        w.Input.KeyUp(key);
        w.Frames();
    }
}
