/*
 * Tests the scripted pieces of chapter 2 one at a time, each placed in a small pursuer world
 * instead of the full level. The callback given to GameWorld.Pursuers adds the piece while the
 * world is built; the test then sets static globals, puts a body or the player into a trigger
 * volume and runs a few frames so that physics reports the contact. Results are read from the
 * globals, the objects left in the scene and, for the bridge finish, the save file.
 */
using System.Numerics;
using System.Text.Json;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Chapters;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Tests.Chapters;

/// <summary>The scripted pieces of chapter 2: the fly-over, the grandpa's two triggers, the river under the bridge and the bridge finish.</summary>
public class ChapterTwoRouteTests
{
    /// <summary>
    /// Lays out what the fly-over works with: the sphere it looks at, a panel under the canvas, and
    /// a camera with sound that carries the behaviour. The world must already hold a Canvas. The
    /// height is a parameter because the two fly-over tests start from different ones.
    /// </summary>
    private static SceneObject Intro(Scene s, float cameraHeight)
    {
        LevelKit.Marker(s, "PromoSphere", new Vector3(30f, 1f, 0f));
        var block = s.CreateObject("PanelBlock");
        block.Transform.SetParent(s.Find("Canvas")!.Transform, keepWorld: false);
        var cam = s.CreateObject("PromoCamera");
        cam.Transform.Position = new Vector3(0f, cameraHeight, -10f);
        cam.Add(new Creakhouse.Engine.Rendering.Camera { Depth = 8f });
        cam.Add(new Creakhouse.Engine.Audio.AudioSource { Volume = 1f });
        cam.Add<PromoGame2>();
        return cam;
    }

    [Fact]
    public void The_fly_over_holds_the_pursuers_for_16_s_then_after_17_s_shows_the_title_and_gives_back_the_controls()
    {
        // Filled in by the callback, which runs inside the next call, so it is set before its
        // first use.
        SceneObject cam = null!;
        using var w = GameWorld.Pursuers(s => cam = Intro(s, 2f));
        // Kept for the last check: from a height of 1 the sphere rises 1.5 m a second during
        // seconds 10 to 17, which ends at 11.5.
        var sphere = w.Scene.Find("PromoSphere")!;
        Assert.True(VariblesGlobal.PauseGame);
        // The camera was placed at 2 m and must already stand at 5 m, the height from which it
        // comes down.
        Assert.Equal(5f, cam.Transform.Position.Y, 3);

        // The times add up: 15.9 s is just before the pursuers are let go at 16 s, 16.1 s just
        // after, and 17.06 s just past the end at 17 s.
        w.Seconds(15.9f);
        Assert.True(VariblesGlobal.PauseGame);
        Assert.NotNull(w.Scene.Find("PanelBlock"));
        w.Seconds(0.2f);
        Assert.False(VariblesGlobal.PauseGame);
        // Between 16 s and 17 s the sound is already fading while the camera still exists.
        Assert.True(cam.Get<Creakhouse.Engine.Audio.AudioSource>()!.Volume < 1f);
        Assert.False(cam.IsDestroyed);

        w.Seconds(0.96f);
        Assert.True(cam.IsDestroyed);
        Assert.Null(w.Scene.Find("PanelBlock"));
        var title = w.Scene.Find(PromoGame2.TitleName);
        Assert.NotNull(title);
        Assert.Equal("Canvas", title!.Parent!.Name);
        // Its look point rose for the last 7 s.
        Assert.Equal(1f + 1.5f * 7f, sphere.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void The_fly_over_comes_down_no_lower_than_head_height()
    {
        // Starts below the floor, at -1, so that the lower limit has to act.
        SceneObject cam = null!;
        using var w = GameWorld.Pursuers(s => cam = Intro(s, -1f));
        var lowest = float.PositiveInfinity;
        for (var i = 0; i < 200; i++)
        {
            w.Frames();
            // The minimum is taken after each step, because the final height alone would miss a
            // dip on the way.
            lowest = MathF.Min(lowest, cam.Transform.Position.Y);
        }
        // Bounded on both sides: the camera must not sink below about 1.8 m, but it must come down
        // that far.
        Assert.InRange(lowest, 1.75f, 1.85f);
    }

    /// <summary>A body of the given tag that stands in a volume from the next physics step on.</summary>
    private static void Body(GameWorld w, string tag, Vector3 at)
    {
        // The body is kinematic and free of gravity, so it stays exactly where it is put and does
        // not drop out of the volume.
        var b = w.Scene.CreateObject("Body");
        b.Tag = tag;
        b.Transform.Position = at;
        b.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f });
        b.Add(new RigidBody { UseGravity = false, IsKinematic = true });
    }

    [Theory]
    [InlineData("Bot", 1, true)]
    [InlineData("Player", 0, false)]
    [InlineData("Untagged", 0, false)]
    public void Only_a_pursuer_through_the_garden_gate_lets_the_dog_loose_and_the_gate_does_it_once(string tag, int posGrandPa, bool gone)
    {
        SceneObject gate = null!;
        using var w = GameWorld.Pursuers(s =>
        {
            gate = LevelKit.Volume(s, "game2PaTrigger", new Vector3(8f, 1f, 8f), new Vector3(2f, 2f, 2f), visibleMesh: true);
            gate.Add<game2PaTrigger>();
        });
        w.Frames();
        // The volume is built with a visible mesh, which its behaviour has to switch off when the
        // game starts.
        Assert.False(gate.Get<Creakhouse.Engine.Rendering.MeshRenderer>()!.Enabled);
        Body(w, tag, new Vector3(8f, 1f, 8f));
        w.Frames(3);
        Assert.Equal(posGrandPa, VariblesGlobal.game2_PosGrandPA);
        // The gate destroys itself when it fires, which is why it can fire only once; for other
        // tags it stays in place.
        Assert.Equal(gone, gate.IsDestroyed);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_bridge_planks_call_the_grandpa_only_while_he_sits_at_his_post(bool atPost, int state2)
    {
        using var w = GameWorld.Pursuers(s =>
            LevelKit.Volume(s, "game2PaTrigger2", new Vector3(0f, 1f, 8f), new Vector3(3f, 2f, 3f)).Add<game2PaTrigger2>());
        // These fields are static, so they can be set without a grandpa in the scene. State2
        // starts at 0, so a 1 can only come from the trigger.
        HumanPa.CameraPosition = atPost;
        HumanPa.State2 = 0;
        w.Frames();
        w.PlacePlayer(new Vector3(0f, 0f, 8f));
        w.Frames(3);
        Assert.Equal(state2, HumanPa.State2);
    }

    [Fact]
    public void A_fall_into_the_river_puts_the_player_at_the_spawn_point_and_changes_nothing_else()
    {
        HumanMa granny = null!;
        using var w = GameWorld.Pursuers(s =>
        {
            LevelKit.Volume(s, "MostDeathTrigger", new Vector3(0f, 1f, 8f), new Vector3(4f, 2f, 4f)).Add<game2MostDeathTtrigger>();
            granny = PursuerRigs.Granny(s, new Vector3(12f, 0f, -12f));
        });
        w.Frames(5);
        // The state and its timer are set by hand after the granny has settled, so a reset of the
        // pursuers by the fall would show up below.
        granny.State = 2;
        granny.TimerDie = 50f;
        w.Frames();
        // Progress to be kept: a fall handled like a death or a new start could clear these.
        VariblesGlobal.SelectObject = "Wood";
        VariblesGlobal.game2_OpenDoor = 1;
        var grannyAt = granny.Transform.Position;

        w.PlacePlayer(new Vector3(0f, 0f, 8f));
        w.Frames(3);

        // Only X and Z are compared, so a small difference in standing height does not matter.
        Assert.Equal(GameWorld.SpawnAt.X, w.Player.Transform.Position.X, 0.1f);
        Assert.Equal(GameWorld.SpawnAt.Z, w.Player.Transform.Position.Z, 0.1f);
        Assert.Equal(0, VariblesGlobal.Death);
        Assert.Equal("Wood", VariblesGlobal.SelectObject);
        Assert.Equal(1, VariblesGlobal.game2_OpenDoor);
        Assert.Equal(2, granny.State);
        Assert.Equal(grannyAt, granny.Transform.Position);
        // The scene name is unchanged, so the player was moved without loading another scene.
        Assert.Equal("pursuer-world", w.Scene.Name);
    }

    /// <summary>
    /// The level afterwards is the larger of the old level and 2: 0 becomes 2, 2 stays, and 5 is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    public void Crossing_the_bridge_saves_the_walk_ending_and_raises_the_progress_but_never_lowers_it(int levelBefore, int levelAfter)
    {
        using var w = GameWorld.Pursuers(s =>
        {
            s.CreateObject("SaveLoadG").Add<SaveLoadG>();
            LevelKit.Volume(s, "Game2FinishMost", new Vector3(0f, 1f, 8f), new Vector3(3f, 2f, 3f)).Add<Game2FinishMost>();
        });
        // The finish scene is built elsewhere; a stand-in is enough to arrive in.
        if (w.Runtime.Scenes.IndexOf("final2") < 0) w.Runtime.Scenes.Register("final2", _ => { });
        VariblesGlobal.Level = levelBefore;
        // Set to 0, the canoe ending, so that the 1 read below must have been written by the
        // crossing.
        VariblesGlobal.game2_Final = 0;
        w.Frames();

        w.PlacePlayer(new Vector3(0f, 0f, 8f));
        w.Frames(3);

        Assert.Equal("final2", w.Scene.Name);
        Assert.Equal(1, VariblesGlobal.game2_Final);
        Assert.Equal(levelAfter, VariblesGlobal.Level);
        // Reads the file back from disk, since correct globals would not prove that they were
        // saved. Single throws unless exactly one save file exists under the data folder.
        var save = JsonDocument.Parse(File.ReadAllText(Directory.GetFiles(w.DataDir, "save.txt.json", SearchOption.AllDirectories).Single())).RootElement;
        Assert.Equal(levelAfter, save.GetProperty("Level").GetInt32());
        Assert.Equal(1, save.GetProperty("Achievement2").GetInt32());
    }
}
