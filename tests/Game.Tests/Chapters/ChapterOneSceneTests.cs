/*
 * Builds the chapter-1 house and checks it by name look-ups, by its navigation grid and by rays
 * cast from inside its rooms. Tests that only read share one runtime, loaded on first use, and
 * must leave it unchanged. The level set-up test loads its own, and the marker test builds the
 * scene under another name to see it before the set-up has used the markers up.
 */
using System.Numerics;
using Creakhouse.Engine.Hosting;

namespace Creakhouse.Game.Tests.Chapters;

/// <summary>The chapter-1 house holds what its behaviours look up, and the pursuers and the player can reach it all.</summary>
public class ChapterOneSceneTests
{
    /// <summary>One loaded house for the read-only checks (building and baking it takes a while).</summary>
    private static readonly Lazy<Runtime> Shared = new(() => Load());

    /// <summary>
    /// The mode is set before the load so that the scene is created with it, and the two frames
    /// afterwards let the creation steps finish before anything is looked up.
    /// </summary>
    private static Runtime Load(int seed = 4)
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = seed, DataDir = TestFolder.ForRun("chapter1") });
        rt.Log.EchoToConsole = false;
        VariblesGlobal.GameMode = 1;
        rt.LoadSceneNow("game");
        new HeadlessHost(rt).RunFrames(2);
        return rt;
    }

    /// <summary>Objects that must be active once the creation steps have run.</summary>
    public static TheoryData<string> ActiveNames() => new()
    {
        "FPSController", "CameraFPS", "FirstPersonCharacter", "BulletPos", "FPSimpulse", "Canvas", "Fixed Joystick", "JoyButton",
        "TouchField", "icoDownUp", "IcoDown", "IcoSkullText", "SpawnPoint", "textcode",
        "gm_KeyGreen", "gm_KeyRed", "gm_screwdriver", "gm_kusachki", "gm_wheel1", "gm_wheel2", "gm_jerrycan", "gm_keycar",
        "gm_axe", "gm_Saw", "gm_molotok", "gm_tabcode", "gm_wrench01", "gm_crowbar", "gm_KeyDark",
        "table45", "ChairMainRoom", "pumpkin371", "kitchenFridge", "sideTable_4", "benchCushion782q1",
    };

    [Theory]
    [MemberData(nameof(ActiveNames))]
    public void The_house_holds_the_objects_its_behaviours_look_up(string name)
    {
        var rt = Shared.Value;
        // Find passes over inactive objects, so a result here also means that the object is
        // active.
        Assert.NotNull(rt.Scene.Find(name));
    }

    [Fact]
    public void The_level_set_up_ran_every_marker_is_gone_and_a_code_is_on_the_plate()
    {
        // Loads a house of its own because the code is a static global that each load can replace;
        // it has to belong to the same runtime as the plate it is compared with.
        var rt = Load();
        foreach (var tag in new[] { "GreenKey", "RedKey", "SpawnScrewdriver", "Kusachki", "SpawnWheel" })
            Assert.Empty(rt.Scene.FindAllWithTag(tag));
        Assert.Null(rt.Scene.Find("PanelBlock"));
        var code = VariblesGlobal.CODEnumberGenerate;
        // Four digits with no leading zero, so 1000 to 9999: 0457 would fail.
        Assert.Matches("^[1-9][0-9]{3}$", code);
        Assert.Equal(code, rt.Scene.Find("textcode")!.Get<Creakhouse.Engine.Rendering.Text3D>()!.Text);
        Assert.DoesNotContain(rt.Log.Recent, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_spawn_tag_has_markers_in_the_built_scene()
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("runtime") });
        rt.Log.EchoToConsole = false;
        var counts = new Dictionary<string, int>();
        // The tags are counted inside the build callback, right after Build, because the level
        // set-up that runs later removes these markers.
        rt.Scenes.Register("game-markers", s =>
        {
            Creakhouse.Game.Scenes.Chapter1.ChapterOneScene.Build(s);
            foreach (var tag in new[] { "GreenKey", "RedKey", "SpawnScrewdriver", "Kusachki", "SpawnWheel" })
                counts[tag] = s.FindAllWithTag(tag).Count;
        });
        // The callback runs during this call, so the counts are filled when it returns.
        rt.LoadSceneNow("game-markers");
        Assert.All(counts.Values, n => Assert.InRange(n, 2, 5));
    }

    /// <summary>Patrol points, items and the bench: on the pursuers' grid, or within tap range of it.</summary>
    public static TheoryData<string> Reachable() => new()
    {
        "table45", "ChairMainRoom", "pumpkin371", "kitchenFridge", "sideTable_4", "benchCushion782q1",
        "gm_axe", "gm_Saw", "gm_molotok", "gm_tabcode", "gm_wrench01", "gm_crowbar", "gm_KeyDark", "gm_jerrycan", "gm_wheel2",
        "gm_keycar", "gm_KeyGreen", "gm_KeyRed", "gm_screwdriver", "gm_kusachki", "gm_wheel1",
    };

    [Theory]
    [MemberData(nameof(Reachable))]
    public void Patrol_points_and_items_lie_on_the_navigation_grid_or_within_tap_range_of_it(string name)
    {
        var rt = Shared.Value;
        var grid = rt.Scene.Navigation;
        Assert.NotNull(grid);
        var at = rt.Scene.Find(name)!.Transform.Position;
        // Looks for a grid point within 4 m of the object. An item on a shelf need not lie on the
        // grid itself, as long as a spot to stand on is near enough.
        Assert.True(grid!.SamplePosition(at, 4.0f, out var onGrid), $"{name} at {at} is far from the grid");
        // Measured in all three axes, so an item too high above the floor fails as well.
        Assert.True(Vector3.Distance(at, onGrid) <= 4.0f);
    }

    /// <summary>Points inside every part of the house, at the height of a standing or crawling player.</summary>
    public static TheoryData<string, Vector3> Inside() => new()
    {
        { "crawl duct, middle", new Vector3(-7.5f, -0.7f, -3f) },
        { "crawl duct, by its mouth", new Vector3(-11.3f, -0.7f, 1.4f) },
        { "cellar", new Vector3(-5f, -1.5f, 5f) },
        { "living room", new Vector3(-7f, 1.2f, -3f) },
        { "hall", new Vector3(0f, 1.2f, 0f) },
        { "kitchen", new Vector3(7f, 1.2f, 3f) },
        { "garage", new Vector3(16f, 1.2f, -2f) },
        { "bedroom A", new Vector3(-8f, 4.4f, 4f) },
        { "bedroom B", new Vector3(9f, 4.4f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Inside))]
    public void The_house_is_closed_all_round_so_nobody_walks_or_falls_out_of_it(string place, Vector3 at)
    {
        var physics = Shared.Value.Scene.Physics;
        // Casts 24 level rays, one every 15 degrees. Ray 0 points along +Z and ray 6, at 90
        // degrees, along +X. They have no vertical part, so they test the walls at the height of
        // the given point.
        for (var i = 0; i < 24; i++)
        {
            var a = i * MathF.Tau / 24;
            var dir = new Vector3(MathF.Sin(a), 0f, MathF.Cos(a));
            // The ray reaches 40 m although a wall must be nearer than 25 m, so the message can
            // tell an opening from a wall that is merely too far away.
            Assert.True(physics.Raycast(at, dir, out var hit, 40f), $"{place}: open towards {dir}");
            Assert.True(hit.Distance < 25f, $"{place}: nothing within 25 m towards {dir}");
        }
    }
}
