/*
 * Checks what the crouch and drop icons do to the capsule, the drop point, the icons themselves
 * and the static state in VariblesGlobal. Some steps tap the widget, while others call the
 * behaviour behind it directly, which also reaches cases where the icon is hidden.
 */
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>The crouch and stand-up icons.</summary>
public sealed class CrouchTests
{
    [Fact]
    public void The_crouch_icon_shrinks_the_capsule_raises_the_drop_point_and_swaps_the_icons()
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames();
        Assert.True(VariblesGlobal.PositionUP);
        // Read before the tap, because the test checks a shift of 0.7 and not a fixed height.
        var dropBefore = w.Object("FPSimpulse").Transform.LocalPosition;
        w.TapWidget("IcoDown");
        Assert.False(VariblesGlobal.PositionUP);
        Assert.Equal(0.2f, w.Player.Get<CharacterCapsule>()!.Height);
        Assert.Equal(dropBefore.Y + 0.7f, w.Object("FPSimpulse").Transform.LocalPosition.Y, 4);
        Assert.True(w.Object("IcoUp").ActiveInHierarchy);
        Assert.False(w.Object("IcoDown").ActiveInHierarchy);
    }

    [Fact]
    public void Crouching_twice_crouches_once()
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames();
        var toggle = w.Object("icoDownUp").Get<IcoDown>()!;
        var dropBefore = w.Object("FPSimpulse").Transform.LocalPosition.Y;
        // Called directly because the first crouch hides the down icon. A second call that was not
        // ignored would raise the drop point by 1.4 instead of 0.7.
        toggle.HumanDown();
        toggle.HumanDown();
        Assert.Equal(dropBefore + 0.7f, w.Object("FPSimpulse").Transform.LocalPosition.Y, 4);
        Assert.False(VariblesGlobal.PositionUP);
    }

    [Fact]
    public void Standing_up_lifts_the_player_by_one_metre_before_the_tall_capsule_returns()
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames();
        w.TapWidget("IcoDown");
        var capsule = w.Player.Get<CharacterCapsule>()!;
        var before = w.Player.Transform.Position;
        // No frame runs between this call and the check, so gravity has no time to pull the player
        // down and the lift reads as exactly 1 m.
        w.Object("icoDownUp").Get<IcoDown>()!.HumanUp();
        Assert.Equal(before.Y + 1f, w.Player.Transform.Position.Y, 4);
        Assert.Equal(1.8f, capsule.Height);
        Assert.True(capsule.Enabled);
        Assert.True(VariblesGlobal.PositionUP);
        Assert.True(w.Object("IcoDown").ActiveInHierarchy);
        Assert.False(w.Object("IcoUp").ActiveInHierarchy);
    }

    [Fact]
    public void The_drop_icon_with_an_empty_hand_only_plays_the_put_down_sound()
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames();
        // The click goes straight to the behaviour, since with an empty hand the icon is not on
        // screen to be tapped.
        w.Object("IcoDropDown").Get<IcoDropDown>()!.ClickIco();
        w.Frames(2);
        Assert.Equal(1, w.PutSounds);
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Equal(0, VariblesGlobal.ActionDropDown);
        Assert.False(w.Object("FPSHand2").ActiveInHierarchy);
    }
}
