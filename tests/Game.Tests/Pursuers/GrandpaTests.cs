/*
 * Builds a small world with the grandpa at his post and checks how he answers camera zones, noise,
 * a bullet and a capture. World() adds the post marker, the grandpa and one camera zone, then lets
 * them settle while the player is hidden. The tests move the player or set static fields of
 * VariblesGlobal, HumanPa and HumanMa, run frames, and read the outcome from the same fields. That
 * state is shared between worlds, so each test holds its world in a using block.
 */
using System.Numerics;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Tests.Pursuers;

/// <summary>The grandpa at his post: camera reports, noise, his stun and his bad end.</summary>
public sealed class GrandpaTests
{
    private static readonly Vector3 Post = new(10f, 0f, 10f);

    private static (GameWorld World, HumanPa Grandpa) World(int mode = 1)
    {
        HumanPa? pa = null;
        var w = GameWorld.Pursuers(s =>
        {
            LevelKit.Marker(s, "PosGrandPA", Post);
            pa = PursuerRigs.Grandpa(s, Post, yaw: 90f);
            var zone = LevelKit.Volume(s, "CameraZone", new Vector3(-8f, 1f, -8f), new Vector3(3f, 2f, 3f), visibleMesh: true);
            zone.Add<Zone1>();
        }, mode);
        // Hidden only while the world settles, so he cannot react to the player before the test
        // starts. A test that needs him unaware later has to set PlayerHide to 1 again.
        VariblesGlobal.PlayerHide = 1;
        w.Frames(10);
        VariblesGlobal.PlayerHide = 0;
        return (w, pa!);
    }

    [Fact]
    public void At_his_post_a_camera_zone_sends_him_to_where_the_player_entered_it()
    {
        var (w, _) = World();
        using (w)
        {
            Assert.True(HumanPa.CameraPosition);
            Assert.Null(w.Scene.Find("PosGrandPA"));
            w.PlacePlayer(new Vector3(-8f, 0f, -8f));
            w.Frames(3);
            Assert.NotNull(w.Scene.Find("IcoCamera"));
            Assert.Equal(0, HumanPa.State2);
            Assert.Equal(-8f, HumanPa.PositionGo.X, 0.1f);
            Assert.Equal(-8f, HumanPa.PositionGo.Z, 0.1f);
            w.Seconds(1f);
            Assert.False(HumanPa.CameraPosition);
        }
    }

    [Fact]
    public void Away_from_his_post_the_camera_zone_reports_nothing()
    {
        var (w, _) = World();
        using (w)
        {
            VariblesGlobal.PlayerHide = 1;
            // This target lies 16 units from the post along z, so two seconds of walking are
            // enough to clear CameraPosition.
            HumanPa.PositionGo = new Vector3(10f, 0f, -6f);
            w.Seconds(2f);
            Assert.False(HumanPa.CameraPosition);
            var going = HumanPa.PositionGo;
            w.PlacePlayer(new Vector3(-8f, 0f, -8f));
            w.Frames(3);
            Assert.Null(w.Scene.Find("IcoCamera"));
            Assert.Equal(going, HumanPa.PositionGo);
        }
    }

    [Fact]
    public void Noise_does_not_move_him()
    {
        var (w, pa) = World();
        using (w)
        {
            VariblesGlobal.PlayerHide = 1;
            // This is the granny's target, which the lure tests write. The point lies about 14
            // units from his post, so any reaction would show in his target, his position and his
            // animation.
            HumanMa.PositionGo = Vector3.Zero;
            w.Seconds(1f);
            Assert.Equal(Post, HumanPa.PositionGo);
            Assert.True(Vector3.Distance(Post, pa.Transform.Position) < 0.5f);
            Assert.Equal("idle", pa.AnimT2);
        }
    }

    [Fact]
    public void A_bullet_stuns_him_for_200_seconds()
    {
        var (w, pa) = World();
        using (w)
        {
            Place.Bullet(w, pa);
            w.Frames(2);
            Assert.Equal(2, pa.State);
            // The tolerance covers the time that has already run off the timer during the two
            // frames.
            Assert.Equal(HumanPa.StunTime, pa.TimerDie, 0.1f);
        }
    }

    [Fact]
    public void In_the_hard_mode_his_capture_loads_the_bad_end_with_his_number()
    {
        var (w, pa) = World(mode: 2);
        using (w)
        {
            Place.Facing(pa, w, 1.5f, 0f);
            w.Frames();
            Assert.Equal(3, pa.State);
            // The capture needs about five seconds to play out before the scene changes. Scene is
            // read from the world again afterwards, because pa belongs to the scene that was left.
            w.Seconds(5.1f);
            Assert.Equal(1, VariblesGlobal.BadEndNumber);
            Assert.Equal("badend", w.Scene.Name);
        }
    }
}
