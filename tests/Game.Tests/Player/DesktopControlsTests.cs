/*
 * Presses keys through the simulated input and checks that they act as the matching on-screen
 * icons do, and that the crosshair marks an object only within reach. The keys work through the
 * icons, so an icon has to be on screen before its key can do anything; several tests run frames
 * or build a button first for that reason.
 */
using System.Numerics;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Player;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>The keyboard stand-ins for the icons, and the crosshair that tells what a tap would act on.</summary>
public sealed class DesktopControlsTests
{
    /// <summary>
    /// A frame runs after the press and another after the release, so the game sees the two as
    /// separate events.
    /// </summary>
    private static void Press(GameWorld w, Key key)
    {
        w.Input.KeyDown(key);
        w.Frames();
        w.Input.KeyUp(key);
        w.Frames();
    }

    [Fact]
    public void Q_drops_the_item_in_hand_like_the_drop_icon()
    {
        using var w = GameWorld.PlayerRoom(s => GroundItems.Create(s, "gm_axe", new Vector3(0, 0, 3)));
        w.Frames();
        w.Object("gm_axe").Get<Creakhouse.Game.Items.Axe>()!.TakeObject();
        // These frames let the drop icon appear now that an item is held; without it the key would
        // have nothing to click.
        w.Frames(2);
        Press(w, DesktopIconKeys.Drop);
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.True(w.Object("gm_axe").ActiveSelf);
        // The selected widget being the icon shows that the key went through it and not by a path
        // of its own.
        Assert.Equal("IcoDropDown", w.Runtime.Ui.Selected?.Name);
    }

    [Fact]
    public void Q_with_an_empty_hand_does_nothing_because_the_icon_is_not_on_screen()
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames();
        Press(w, DesktopIconKeys.Drop);
        Assert.Equal(0, w.PutSounds);
    }

    [Fact]
    public void C_crouches_and_the_next_C_stands_up_again()
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames();
        Press(w, DesktopIconKeys.Crouch);
        Assert.False(VariblesGlobal.PositionUP);
        // The second press uses the pad's key, so this also shows that keyboard and pad work one
        // shared toggle.
        Press(w, DesktopIconKeys.PadCrouch);
        Assert.True(VariblesGlobal.PositionUP);
    }

    [Fact]
    public void H_leaves_the_hiding_place_through_its_button()
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames();
        // Hiding is set up by hand: the state flag, a button under the name the test later looks
        // for, and the camera that leaving must turn off.
        VariblesGlobal.PlayerHide = 1;
        var button = w.Runtime.Instantiate("UI/icoShowMe")!;
        button.Name = "icoShowMe";
        button.Transform.SetParent(w.Scene.Find("Canvas")!.Transform, keepWorld: false);
        var cabinetCamera = w.Scene.CreateObject("cabinet camera").Add<Engine.Rendering.Camera>();
        button.Get<ShowMe>()!.Cam = cabinetCamera;
        w.Frames();
        Press(w, DesktopIconKeys.LeaveHiding);
        Assert.Equal(0, VariblesGlobal.PlayerHide);
        Assert.False(cabinetCamera.Enabled);
        Assert.Null(w.Scene.Find("icoShowMe"));
    }

    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(5.5f, false)]
    public void The_crosshair_opens_on_a_pick_up_within_reach(float distance, bool hinted)
    {
        SceneObject? axe = null;
        // The axe starts 20 m off, out of the way while the player settles, and is then moved to
        // the tested distance.
        using var w = GameWorld.PlayerRoom(s => axe = GroundItems.Create(s, "gm_axe", new Vector3(0, 0, 20)));
        w.Frames(5);
        // Level with the eye, straight ahead of the crosshair.
        axe!.Get<ItemFall>()!.Enabled = false;
        var eye = w.Camera.Transform.Position;
        axe.Transform.Position = new Vector3(eye.X, w.Player.Transform.Position.Y, w.Player.Transform.Position.Z + distance);
        // The axe is below the eye, so the view is tilted down by the angle to a point 0.05 above
        // its origin. A drop of 1.5 m over 4.5 m would be about 18.4 degrees. Dividing by
        // Sensitivity cancels the factor the look applies to the input.
        w.Input.LookDelta = new Vector2(0, -MathF.Atan2(eye.Y - axe.Transform.Position.Y - 0.05f, distance) * 180f / MathF.PI / VariblesGlobal.Sensitivity);
        w.Frames(2);
        var hint = w.Object(TapTargetHint.CrosshairName).Get<TapTargetHint>()!;
        Assert.Equal(hinted, hint.Target == axe);
        Assert.Equal(hinted ? TapTargetHint.ActiveSize : TapTargetHint.IdleSize, w.Object(TapTargetHint.CrosshairName).Get<RectTransform>()!.SizeDelta);
    }
}
