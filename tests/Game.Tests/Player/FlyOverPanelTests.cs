using System.Numerics;
using Creakhouse.Game.Player;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>
/// The panel over the controls during chapter 2's fly-over holds every hand the player has, not only the on-screen
/// widgets it lies over: the keys' and pad's stick, the free look, the icon keys and taps on objects; once it goes they
/// all work again.
/// </summary>
public sealed class FlyOverPanelTests
{
    public enum Hand { Stick, Look, CrouchKey, TapKey, TapPointer }

    [Theory]
    [InlineData(Hand.Stick, true)]
    [InlineData(Hand.Stick, false)]
    [InlineData(Hand.Look, true)]
    [InlineData(Hand.Look, false)]
    [InlineData(Hand.CrouchKey, true)]
    [InlineData(Hand.CrouchKey, false)]
    [InlineData(Hand.TapKey, true)]
    [InlineData(Hand.TapKey, false)]
    [InlineData(Hand.TapPointer, true)]
    [InlineData(Hand.TapPointer, false)]
    public void Nothing_the_player_does_acts_while_the_panel_is_up(Hand hand, bool panelUp)
    {
        SceneObject? axe = null;
        using var w = GameWorld.PlayerRoom(s => axe = GroundItems.Create(s, "gm_axe", new Vector3(0, 0, 1.5f)));
        var panel = w.Scene.CreateObject(ControlsBlock.PanelName);
        w.Frames(30);
        // The axe held in the air at eye height, under the crosshair.
        axe!.Get<ItemFall>()!.Enabled = false;
        var eye = w.Camera.Transform.Position;
        axe.Transform.Position = new Vector3(eye.X, eye.Y - 0.05f, eye.Z + 1.5f);
        if (!panelUp)
        {
            w.Runtime.Destroy(panel);
            w.Frames();
        }
        var start = w.Player.Transform.Position;

        bool acted;
        switch (hand)
        {
            case Hand.Stick:
                w.Input.Stick = new Vector2(0, 1);
                w.Frames(30);
                w.Input.Stick = Vector2.Zero;
                acted = Vector3.Distance(w.Player.Transform.Position, start) > 0.5f;
                break;
            case Hand.Look:
                w.Input.LookDelta = new Vector2(100, 0);
                w.Frames();
                acted = MathF.Abs(Euler.Signed(w.Player.Transform.EulerAngles.Y)) > 1f;
                break;
            case Hand.CrouchKey:
                Press(w, DesktopIconKeys.Crouch);
                acted = !VariblesGlobal.PositionUP;
                break;
            case Hand.TapKey:
                Press(w, Key.E);
                acted = VariblesGlobal.SelectObject != "";
                break;
            default:
                w.Tap(axe);
                acted = VariblesGlobal.SelectObject != "";
                break;
        }
        Assert.Equal(!panelUp, acted);
    }

    private static void Press(GameWorld w, Key key)
    {
        w.Input.KeyDown(key);
        w.Frames();
        w.Input.KeyUp(key);
        w.Frames(2);
    }
}
