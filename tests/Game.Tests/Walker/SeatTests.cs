/*
 * Follows characterPosition through sitting down and standing up. SitStart sets sitDawn and eases
 * the character to setPosition1; SitStop sets sitstop, which turns to normal after a second, and
 * only then does the stick move the character again. The value none holds it still.
 */
using System.Numerics;
using Creakhouse.Game.Walker;

namespace Creakhouse.Game.Tests.Walker;

public class SeatTests : LookAnglesReset
{
    private static WalkerStage StageWithSeat()
    {
        WalkerStage? s = null;
        s = new WalkerStage(extra: scene =>
        {
            var seat = scene.CreateObject("SeatPose");
            seat.Transform.Position = new Vector3(1, 0, 0.5f);
            seat.Transform.Rotation = Euler.ToQuaternion(0, 180, 0);
            var stand = scene.CreateObject("StandPose");
            stand.Transform.Position = new Vector3(1, 0, 1.2f);
        });
        var c = s.Character;
        // The poses are assigned after the stage is built, because Character is not available to
        // the callback that creates them.
        c.setPosition1 = s.Scene.FindIncludingInactive("SeatPose")!.Transform;
        c.setPosition2 = s.Scene.FindIncludingInactive("StandPose")!.Transform;
        return s;
    }

    [Fact]
    public void Sitting_down_eases_into_the_seat_pose_and_ignores_the_stick()
    {
        var s = StageWithSeat();
        var c = s.Character;
        c.SitStart();
        Assert.Equal(Character.CharacterPosition.sitDawn, c.characterPosition);
        Assert.True(s.Animator.GetBool(CharacterAnimator.SitStoolStart));
        s.Input.Stick = new Vector2(0, 1);
        // About 1.12 at the start, so the character must end within about 0.11 of the seat, even
        // with the stick pushed forward all the time.
        var before = Vector3.Distance(c.Transform.Position, c.setPosition1!.Position);
        s.Seconds(3f);
        var after = Vector3.Distance(c.Transform.Position, c.setPosition1.Position);
        Assert.True(after < before * 0.1f, $"still {after} from the seat");
        Assert.True(Euler.Angle(c.Transform.Forward, c.setPosition1.Forward) < 10f);
        Assert.Equal(Character.CharacterPosition.sitDawn, c.characterPosition);
    }

    [Fact]
    public void Standing_up_returns_to_walking_after_one_second()
    {
        var s = StageWithSeat();
        var c = s.Character;
        c.SitStart();
        s.Seconds(2f);
        c.SitStop();
        Assert.Equal(Character.CharacterPosition.sitstop, c.characterPosition);
        Assert.True(s.Animator.GetBool(CharacterAnimator.SitStoolStop));
        // 58 frames are 0.97 s, just short of the second; two more complete it.
        s.Frames(58);
        Assert.Equal(Character.CharacterPosition.sitstop, c.characterPosition);
        s.Frames(2);
        Assert.Equal(Character.CharacterPosition.normal, c.characterPosition);

        s.Input.Stick = new Vector2(0, 1);
        var z = c.Transform.Position.Z;
        s.Seconds(0.5f);
        Assert.True(c.Transform.Position.Z > z + 0.3f, "walks again");
    }

    [Fact]
    public void Sitting_down_again_before_the_stand_up_ends_stays_seated()
    {
        var s = StageWithSeat();
        var c = s.Character;
        c.SitStart();
        s.Seconds(1f);
        c.SitStop();
        s.Seconds(0.5f);
        // The first stand-up would end at 2 s. Sitting again at 1.5 s has to cancel that end, and
        // the check at 2.5 s comes after it.
        c.SitStart();
        s.Seconds(1f);
        Assert.Equal(Character.CharacterPosition.sitDawn, c.characterPosition);
    }

    [Fact]
    public void A_frozen_character_stays_where_it_is()
    {
        var s = StageWithSeat();
        var c = s.Character;
        c.characterPosition = Character.CharacterPosition.none;
        s.Input.Stick = new Vector2(0, 1);
        var p = c.Transform.Position;
        s.Seconds(1f);
        // Exact equality includes the height: the walker starts 0.02 above the floor and must not
        // even sink onto it.
        Assert.Equal(p, c.Transform.Position);
    }
}
