/*
 * Puts the dog in a bare pursuer world with the markers, meat and door it looks up, then forces
 * one situation at a time and checks its state number, speed, target or timer. World builds that
 * setting and hands back the dog, still at the start of its run. Tests steer it through its own
 * fields and the statics of VariblesGlobal and DogGrandpa, then step frames so the dog can react.
 * PlayerHide is the main switch: it stays at 1 wherever a sighting would spoil the case under
 * test.
 */
using System.Numerics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Tests.Pursuers;

/// <summary>The dog: its wide sight, the meat, its targets after the chapter-2 trigger and its capture.</summary>
public sealed class DogTests
{
    private static readonly Vector3 Start = new(12f, 0f, 12f);
    private static readonly Vector3 MeatStart = new(-15f, 0f, 15f);
    private static readonly Vector3[] Points = [new(-12f, 0, -12f), new(-12f, 0, 0f), new(0f, 0, -12f), new(12f, 0, -12f)];

    /// <summary>
    /// The caller owns the returned world and must dispose of it, hence the using block in each
    /// test. The marker DogPos0 stands at Points[0] and so on, which lets tests name a target by
    /// its index.
    /// </summary>
    private static (GameWorld World, DogGrandpa Dog) World(int mode = 1, bool doorLocked = false)
    {
        DogGrandpa? dog = null;
        VariblesGlobal.game2_meatCoor = MeatStart;
        var w = GameWorld.Pursuers(s =>
        {
            for (var i = 0; i < 4; i++) LevelKit.Marker(s, "DogPos" + i, Points[i]);
            LevelKit.Marker(s, "GrandPA", new Vector3(14f, 0f, 14f));
            LevelKit.Marker(s, "gm_meat", MeatStart);
            s.CreateObject("doorKeyDark").Add(new Door { Lock = doorLocked });
            dog = PursuerRigs.Dog(s, Start);
        }, mode);
        // Set again after the build, so the meat's return point is MeatStart whatever happened
        // during it.
        VariblesGlobal.game2_meatCoor = MeatStart;
        // Ten hidden frames let the dog start up without noticing the player, who is visible again
        // when the test takes over.
        VariblesGlobal.PlayerHide = 1;
        w.Frames(10);
        VariblesGlobal.PlayerHide = 0;
        return (w, dog!);
    }

    /// <summary>
    /// The distances straddle 12: at 11 the dog notices in both modes, at 13 only in mode 1.
    /// </summary>
    [Theory]
    [InlineData(1, 11f, true)]
    [InlineData(1, 13f, true)]
    [InlineData(3, 11f, true)]
    [InlineData(3, 13f, false)]
    public void Behind_its_back_it_notices_within_12_and_beyond_only_with_its_all_round_view(int mode, float distance, bool seen)
    {
        var (w, dog) = World(mode);
        using (w)
        {
            Place.Facing(dog, w, distance, 180f);
            w.Frames();
            Assert.Equal(seen ? 1 : 0, VariblesGlobal.DogSee);
            if (seen) Assert.Equal(DogGrandpa.RunSpeed, dog.Agent!.Speed);
        }
    }

    /// <summary>
    /// States 0, 1 and 2 give way to eating, state 5, while 3 and 4 stay as they are. The meat lies
    /// 6.9 away, just inside the limit of 7.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 5)]
    [InlineData(2, 5)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    public void Meat_within_7_stops_it_unless_it_is_catching_the_player(int state, int after)
    {
        var (w, dog) = World();
        using (w)
        {
            VariblesGlobal.PlayerHide = 1;
            dog.State = state;
            // With time left on the timer, state 2 cannot run out by itself, so leaving it is the
            // meat's doing.
            if (state == 2) dog.TimerDie = 5f;
            w.Scene.Find("gm_meat")!.Transform.Position = dog.Transform.Position + new Vector3(0, 0, 6.9f);
            w.Frames();
            Assert.Equal(after, dog.State);
            if (after == 5)
            {
                Assert.Equal(DogGrandpa.EatSpeed, dog.Agent!.Speed);
                Assert.Equal(DogGrandpa.MealTime, dog.TimerEat, 0.1f);
            }
        }
    }

    [Fact]
    public void Meat_carried_away_ends_the_meal_and_goes_back_to_its_start()
    {
        var (w, dog) = World();
        using (w)
        {
            VariblesGlobal.PlayerHide = 1;
            var meat = w.Scene.Find("gm_meat")!;
            meat.Transform.Position = dog.Transform.Position + new Vector3(0, 0, 3f);
            w.Frames();
            Assert.Equal(5, dog.State);
            // Nine away is beyond the reach of 7, so the meal breaks off long before its time is
            // up.
            meat.Transform.Position = dog.Transform.Position + new Vector3(0, 0, 9f);
            w.Frames(2);
            Assert.Equal(0, dog.State);
            Assert.Equal(MeatStart, meat.Transform.Position);
            Assert.Equal(DogGrandpa.RunSpeed, dog.Agent!.Speed);
        }
    }

    [Fact]
    public void After_a_60_second_meal_the_meat_goes_back_to_its_start()
    {
        var (w, dog) = World();
        using (w)
        {
            VariblesGlobal.PlayerHide = 1;
            var meat = w.Scene.Find("gm_meat")!;
            meat.Transform.Position = dog.Transform.Position + new Vector3(0, 0, 1.5f);
            w.Frames();
            // The two checks bracket the 60 seconds: still eating at 59, meat back at its start
            // just after 60.
            w.Seconds(59f);
            Assert.Equal(5, dog.State);
            Assert.Equal("isEat", dog.AnimT2);
            w.Seconds(1.1f);
            Assert.Equal(MeatStart, meat.Transform.Position);
        }
    }

    [Fact]
    public void While_it_eats_it_does_not_see_the_player_even_at_arm_s_length()
    {
        var (w, dog) = World();
        using (w)
        {
            // Hidden until the meal has begun, because a dog already catching the player ignores
            // meat.
            VariblesGlobal.PlayerHide = 1;
            var q = w.Player.Transform.Position;
            // The old path is dropped before the dog is moved, so it does not set off along it
            // from the new place.
            dog.Agent!.ResetPath();
            dog.Transform.Position = new Vector3(q.X, q.Y, q.Z - 1.2f);
            w.Scene.Find("gm_meat")!.Transform.Position = new Vector3(q.X - 1f, 0f, q.Z - 1.5f);
            w.Frames();
            Assert.Equal(5, dog.State);
            VariblesGlobal.PlayerHide = 0;
            w.Seconds(2f);
            Assert.Equal(5, dog.State);
            Assert.Equal(0, VariblesGlobal.DogSee);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void At_a_target_it_waits_and_runs_on_only_once_the_grandpa_has_left_his_post(int posGrandPa, bool waits)
    {
        var (w, dog) = World();
        using (w)
        {
            VariblesGlobal.PlayerHide = 1;
            VariblesGlobal.game2_PosGrandPA = posGrandPa;
            dog.State = 0;
            // Its own position as target means it has arrived at once.
            DogGrandpa.PositionGo = dog.Transform.Position;
            w.Frames(2);
            if (waits)
            {
                Assert.Equal(1, dog.State);
                Assert.InRange(dog.TimerSearch, 4.9f, 5f);
                Assert.Equal(DogGrandpa.RunSpeed, dog.Agent!.Speed);
            }
            else
            {
                // No pause: the next tick already follows the grandpa again.
                Assert.Equal(0, dog.State);
                Assert.Equal(w.Scene.Find("GrandPA")!.Transform.Position, DogGrandpa.PositionGo);
            }
        }
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 4)]
    public void Once_loose_it_roams_two_points_while_the_dark_door_is_locked_and_all_four_after(bool locked, int points)
    {
        var (w, dog) = World(doorLocked: locked);
        using (w)
        {
            VariblesGlobal.game2_PosGrandPA = 1;
            VariblesGlobal.SelectObject = "";
            var drawn = new HashSet<Vector3>();
            // The draw is random, so it is repeated: with four equally likely points, 80 draws
            // miss one about four times in ten billion runs.
            for (var i = 0; i < 80; i++)
            {
                dog.GeneratePosition();
                drawn.Add(DogGrandpa.PositionGo);
            }
            Assert.Equal(Points.Take(points).ToHashSet(), drawn);
        }
    }

    /// <summary>
    /// A point of -1 stands for the grandpa's marker: before the trigger the paddle in hand changes
    /// nothing. After it, the paddle sends the dog to Points[2] and the board to Points[3].
    /// </summary>
    [Theory]
    [InlineData(0, "canoePaddle", -1)]
    [InlineData(1, "canoePaddle", 2)]
    [InlineData(1, "Wood", 3)]
    public void After_the_trigger_the_paddle_and_the_board_in_hand_choose_its_next_target(int posGrandPa, string inHand, int point)
    {
        var (w, dog) = World();
        using (w)
        {
            VariblesGlobal.game2_PosGrandPA = posGrandPa;
            VariblesGlobal.SelectObject = inHand;
            dog.GeneratePosition();
            var expected = point < 0 ? w.Scene.Find("GrandPA")!.Transform.Position : Points[point];
            Assert.Equal(expected, DogGrandpa.PositionGo);
        }
    }

    /// <summary>
    /// The last column matters only for the row that stays in "pursuer-world", where the player
    /// respawns and the death is counted; the locked rows end in "game2".
    /// </summary>
    [Theory]
    [InlineData(2, false, "pursuer-world", 1)]
    [InlineData(2, true, "game2", 0)]
    [InlineData(1, true, "game2", 0)]
    public void Its_capture_never_ends_in_the_bad_end_and_restarts_chapter_2_only_while_the_dark_door_is_locked(
        int mode, bool locked, string sceneAfter, int deathAfterRespawn)
    {
        var (w, dog) = World(mode, locked);
        using (w)
        {
            // Chapter 2 itself is not needed: an empty stand-in shows that it is what loads.
            if (w.Runtime.Scenes.IndexOf("game2") < 0) w.Runtime.Scenes.Register("game2", _ => { });
            Place.Facing(dog, w, 1.5f, 0f);
            w.Frames();
            Assert.Equal(3, dog.State);
            Assert.Equal(1, VariblesGlobal.tCanvasBlood);
            // Long enough for the capture to play out and for the respawn or scene change to
            // follow.
            w.Seconds(5.6f);
            Assert.Equal(sceneAfter, w.Scene.Name);
            if (sceneAfter == "pursuer-world")
            {
                Assert.Equal(deathAfterRespawn, VariblesGlobal.Death);
                Assert.Equal(GameWorld.SpawnAt.X, w.Player.Transform.Position.X, 0.05f);
            }
        }
    }
}
