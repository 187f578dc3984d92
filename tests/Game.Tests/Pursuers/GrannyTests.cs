/*
 * Checks the granny's state machine by posing her next to the player, running a counted number of
 * frames and reading her state and the shared VariblesGlobal fields. The states that appear are 0
 * walking, 1 searching, 2 stunned, 3 attacking and 4 after the kick. World() settles the scene
 * with the player hidden, and Place.Facing then sets distance and angle and leaves her searching
 * with five seconds on the timer. HumanMa.PositionGo is her target and is static, so tests steer
 * her by writing it and learn her choice by reading it.
 */
using System.Numerics;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Tests.Pursuers;

/// <summary>The granny's sight, memory, lure, stun and capture, on a flat floor with the player at the origin.</summary>
public sealed class GrannyTests
{
    private static readonly Vector3 Away = new(12f, 0f, 12f);

    /// <summary>A world with the granny standing away; the player has settled on the floor, hidden from her.</summary>
    private static (GameWorld World, HumanMa Granny) World(int mode = 1, string scene = "pursuer-world", Action<Scene>? extra = null)
    {
        HumanMa? ma = null;
        var w = GameWorld.Pursuers(s =>
        {
            HumanMa.PositionGo = Away; // before her creation step, which may set her first target
            ma = PursuerRigs.Granny(s, Away);
            extra?.Invoke(s);
        }, mode, scene);
        VariblesGlobal.PlayerHide = 1;
        w.Frames(20);
        VariblesGlobal.PlayerHide = 0;
        return (w, ma!);
    }

    /// <summary>
    /// The rows bracket the limits. In mode 1 a player right behind her is seen at 7.0 but not at
    /// 7.1 and 150 degrees, where mode 2 still sees. At 40 units, mode 1 sees at 120 degrees off
    /// her forward, while mode 3 sees at 80 and not at 100. At 50.5 even straight ahead is too far.
    /// </summary>
    [Theory]
    [InlineData(0, 3f, 0f, false)]
    [InlineData(1, 7.0f, 180f, true)]
    [InlineData(1, 7.1f, 150f, false)]
    [InlineData(2, 7.1f, 150f, true)]
    [InlineData(1, 40f, 120f, true)]
    [InlineData(3, 40f, 100f, false)]
    [InlineData(3, 40f, 80f, true)]
    [InlineData(1, 50.5f, 0f, false)]
    public void She_sees_within_her_cone_or_close_by_and_never_in_ghost_mode(int mode, float distance, float angle, bool seen)
    {
        var (w, ma) = World(mode);
        using (w)
        {
            Place.Facing(ma, w, distance, angle);
            // One frame is enough for her to look, and it leaves her no time to turn or walk out
            // of the pose.
            w.Frames();
            Assert.Equal(seen ? 1 : 0, VariblesGlobal.MaSee);
        }
    }

    [Fact]
    public void A_hidden_player_at_arms_length_is_neither_seen_nor_caught()
    {
        var (w, ma) = World();
        using (w)
        {
            VariblesGlobal.PlayerHide = 1;
            Place.Facing(ma, w, 1.2f, 0f);
            // At 1.2 units she is well inside her attack distance of 2, so only hiding holds her
            // back. Two seconds also stay below the five on her search timer, which is why State
            // must still be 1.
            w.Seconds(2f);
            Assert.Equal(0, VariblesGlobal.MaSee);
            Assert.Equal(1, ma.State);
            Assert.Equal(0, VariblesGlobal.Death);
        }
    }

    /// <summary>
    /// The attack distance includes its limit: exactly 2.0 gives state 3, and 2.01 already gives
    /// the chase, state 0. Place.Facing keeps both at the same height, so no vertical offset blurs
    /// the edge.
    /// </summary>
    [Theory]
    [InlineData(2.0f, 3)]
    [InlineData(2.01f, 0)]
    public void Within_two_she_attacks_and_beyond_she_chases(float distance, int state)
    {
        var (w, ma) = World();
        using (w)
        {
            Place.Facing(ma, w, distance, 0f);
            w.Frames();
            Assert.Equal(1, VariblesGlobal.MaSee);
            Assert.Equal(state, ma.State);
        }
    }

    [Fact]
    public void After_losing_sight_she_keeps_the_last_seen_place_for_a_second_then_takes_the_players_place_once()
    {
        var (w, ma) = World();
        using (w)
        {
            Place.Facing(ma, w, 12f, 0f);
            w.Frames();
            var seenAt = w.Player.Transform.Position;
            Assert.Equal(seenAt, HumanMa.PositionGo);
            VariblesGlobal.PlayerHide = 1;
            w.PlacePlayer(new Vector3(4f, 0f, 3f));
            // The waits of 0.9 and 0.2 seconds fall on either side of her one second of memory.
            // Before it runs out, the move to x = 4 must not reach her target.
            w.Seconds(0.9f);
            Assert.Equal(1, VariblesGlobal.MaSee);
            Assert.Equal(seenAt, HumanMa.PositionGo);
            w.Seconds(0.2f);
            Assert.Equal(0, VariblesGlobal.MaSee);
            // When the memory ends she takes the player's current place, although the player is
            // hidden. The second move, to x = -4, shows that this happens once and is not a
            // pursuit.
            var updated = HumanMa.PositionGo;
            Assert.Equal(4f, updated.X, 0.05f);
            w.PlacePlayer(new Vector3(-4f, 0f, 3f));
            w.Seconds(1f);
            Assert.Equal(updated, HumanMa.PositionGo);
        }
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    public void A_bullet_stuns_her_except_while_she_attacks_or_after_the_kick(int state, int after)
    {
        var (w, ma) = World();
        using (w)
        {
            // Hiding the player keeps her from seeing them and changing state by herself, so
            // whatever differs after the two frames comes from the bullet.
            VariblesGlobal.PlayerHide = 1;
            w.Frames();
            ma.State = state;
            Place.Bullet(w, ma);
            w.Frames(2);
            Assert.Equal(after, ma.State);
            if (after == 2) Assert.Equal(HumanMa.StunTime, ma.TimerDie, 0.1f);
        }
    }

    /// <summary>
    /// Places five named markers at x = -10, -6, -2, 2 and 6, all with z = 15. The shared z lets a
    /// test recognise a patrol target whichever marker she picks.
    /// </summary>
    private static void PatrolPoints(Scene s)
    {
        var at = 0;
        foreach (var name in new[] { "table45", "ChairMainRoom", "pumpkin371", "kitchenFridge", "sideTable_4" })
            LevelKit.Marker(s, name, new Vector3(-10f + 4f * at++, 0f, 15f));
    }

    [Fact]
    public void A_lure_redirects_her_at_once_while_she_walks()
    {
        var (w, ma) = World(scene: "game", extra: PatrolPoints);
        using (w)
        {
            VariblesGlobal.PlayerHide = 1;
            Assert.Equal(0, ma.State);
            var lure = new Vector3(-8f, 0f, -8f);
            // While she walks, a new PositionGo reaches the agent's destination within one frame,
            // without a change of state.
            HumanMa.PositionGo = lure;
            w.Frames();
            Assert.Equal(0, ma.State);
            Assert.Equal(lure, ma.Agent!.Destination);
        }
    }

    [Fact]
    public void A_lure_during_a_search_is_lost_to_the_next_patrol_point()
    {
        var (w, ma) = World(scene: "game", extra: PatrolPoints);
        using (w)
        {
            VariblesGlobal.PlayerHide = 1;
            ma.State = 1;
            ma.TimerSearch = 5f;
            var lure = new Vector3(-8f, 0f, -8f);
            HumanMa.PositionGo = lure;
            // The timer is set to 5 seconds, so 4.9 leaves her searching and 0.2 more ends the
            // search. She then writes a patrol point over PositionGo, and the lure is gone.
            w.Seconds(4.9f);
            Assert.Equal(1, ma.State);
            w.Seconds(0.2f);
            Assert.Equal(0, ma.State);
            Assert.NotEqual(lure, HumanMa.PositionGo);
            Assert.Equal(15f, HumanMa.PositionGo.Z, 0.01f);
        }
    }

    [Theory]
    [InlineData(1, "pursuer-world")]
    [InlineData(3, "pursuer-world")]
    public void A_capture_counts_a_skull_and_puts_both_back_without_a_scene_change(int mode, string scene)
    {
        var (w, ma) = World(mode, scene);
        using (w)
        {
            Place.Facing(ma, w, 1.5f, 0f);
            w.Frames();
            Assert.Equal(3, ma.State);
            // The capture runs in stages: state 3 at once, state 4 after about a second with the
            // blood canvas up and the player hidden, and after about five seconds in all the count
            // is raised and both flags are cleared.
            w.Seconds(1.05f);
            Assert.Equal(4, ma.State);
            Assert.Equal(1, VariblesGlobal.tCanvasBlood);
            Assert.Equal(1, VariblesGlobal.PlayerHide);
            w.Seconds(4f);
            Assert.Equal(1, VariblesGlobal.Death);
            Assert.Equal(0, VariblesGlobal.tCanvasBlood);
            Assert.Equal(0, VariblesGlobal.PlayerHide);
            Assert.Equal("1", w.Scene.Find("IcoSkullText")!.Get<Creakhouse.Engine.UI.UiLabel>()!.Text);
            Assert.Equal(GameWorld.SpawnAt.X, w.Player.Transform.Position.X, 0.05f);
            Assert.Equal(GameWorld.SpawnAt.Z, w.Player.Transform.Position.Z, 0.05f);
            Assert.Equal(scene, w.Scene.Name);
            // The object is inactive by now, so the lookup has to include inactive objects.
            Assert.False(w.Scene.FindIncludingInactive("CameraGrandMA")!.ActiveSelf);
        }
    }
}
