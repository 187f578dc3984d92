using System.Numerics;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Chapters;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Chapter2;

namespace Creakhouse.Game.Tests.Chapters;

/// <summary>The chapter-2 yard holds what its behaviours look up, and the pursuers can walk it where the level plan says.</summary>
public class ChapterTwoSceneTests
{
    /// <summary>One loaded yard for the read-only checks, two frames in: the intro flies, the set-up has run.</summary>
    private static readonly Lazy<Runtime> Shared = new(() => Load());

    private static Runtime Load(int seed = 4)
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = seed, DataDir = TestFolder.ForRun("chapter2") });
        rt.Log.EchoToConsole = false;
        VariblesGlobal.GameMode = 1;
        rt.LoadSceneNow("game2");
        new HeadlessHost(rt).RunFrames(2);
        return rt;
    }

    private static NavGrid Grid => Shared.Value.Scene.Navigation!;

    /// <summary>Objects the chapter-2 behaviours find by name, active once the creation steps have run.</summary>
    public static TheoryData<string> ActiveNames() => new()
    {
        // The player and the head-up display; the level set-up and the five items it places.
        "FPSController", "CameraFPS", "Canvas", "IcoSkullText", "SpawnPoint", "textcode",
        "gm_KeyGreen", "gm_KeyRed", "gm_screwdriver", "gm_kusachki", "gm_wheel1",
        // The intro's look point and the panel it lifts at its end.
        "PromoSphere", "PanelBlock",
        // The granny's patrol points, the grandpa the dog trails, the dog, the meat, the dark door.
        "Stairs758", "campfireStones", "treeStump1", "treeStump2", "GrandMA", "GrandPA", "DogGrandPa", "gm_meat", "doorKeyDark",
        // The other items of the chain, the ladder's top, the doors and the ways out.
        "gm_KeyDark", "gm_molotok", "gm_knife", "gm_canoe_paddle", "tp_ladder", "ladderBroken", "meatbig", "Gvozi",
        "doorFront", "RedCabel", "canoe", "ActionWood", "Game2FinishMost", "MostDeathTrigger", "game2PaTrigger", "game2PaTrigger2", "Zone2",
    };

    [Theory]
    [MemberData(nameof(ActiveNames))]
    public void The_yard_holds_the_objects_its_behaviours_look_up(string name) => Assert.NotNull(Shared.Value.Scene.Find(name));

    /// <summary>Built active, then hidden by their behaviours at creation until they are needed.</summary>
    [Theory]
    [InlineData("CameraDogPA")]
    [InlineData("CameraGrandMA")]
    [InlineData("CameraGrandPA")]
    [InlineData("CodeDoorGreen")]
    [InlineData("ladderLong811u82")]
    [InlineData("set_wood")]
    public void Objects_shown_later_are_there_and_hidden(string name)
    {
        var o = Shared.Value.Scene.FindIncludingInactive(name);
        Assert.NotNull(o);
        Assert.False(o.ActiveSelf);
    }

    [Fact]
    public void The_set_up_ran_the_markers_are_gone_and_the_intro_panel_stays()
    {
        var rt = Load();
        foreach (var tag in new[] { "GreenKey", "RedKey", "SpawnScrewdriver", "Kusachki", "SpawnWheel" })
            Assert.Empty(rt.Scene.FindAllWithTag(tag));
        foreach (var name in new[] { "DogPos0", "DogPos1", "DogPos2", "DogPos3", "PosGrandPA" })
            Assert.Null(rt.Scene.FindIncludingInactive(name));
        Assert.NotNull(rt.Scene.Find("PanelBlock"));
        Assert.Equal(rt.Scene.Find("gm_meat")!.Transform.Position, VariblesGlobal.game2_meatCoor);
        Assert.Equal(rt.Scene.Find("textcode")!.Get<Creakhouse.Engine.Rendering.Text3D>()!.Text, VariblesGlobal.CODEnumberGenerate);
        Assert.DoesNotContain(rt.Log.Recent, l => l.StartsWith("error:", StringComparison.Ordinal) || l.StartsWith("warning:", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_spawn_tag_has_markers_in_the_built_scene()
    {
        var counts = ChapterTwoItems.Markers().GroupBy(m => m.Tag).ToDictionary(g => g.Key, g => g.Count());
        foreach (var tag in new[] { "GreenKey", "RedKey", "SpawnScrewdriver", "Kusachki", "SpawnWheel" })
            Assert.InRange(counts.GetValueOrDefault(tag), 2, 5);
    }

    /// <summary>Patrol points, the dog's four points, the items, the markers: on the grid, or within tap range of it.</summary>
    public static TheoryData<string> Reachable() => new()
    {
        "Stairs758", "campfireStones", "treeStump1", "treeStump2", "DogPos0", "DogPos1", "DogPos2", "DogPos3",
        "gm_KeyGreen", "gm_KeyRed", "gm_screwdriver", "gm_kusachki", "gm_wheel1", "gm_KeyDark", "gm_molotok", "gm_knife", "gm_meat",
        "Gvozi", "ladderBroken", "meatbig", "RedCabel", "doorFront", "doorKeyDark", "canoe", "ActionWood", "PartPistol_woodshed",
        "PartPistol_barn", "warbench", "DoorSafe",
    };

    [Theory]
    [MemberData(nameof(Reachable))]
    public void Points_and_items_lie_on_the_grid_or_within_tap_range_of_it(string name) => AssertWithinReach(name, PointOf(name));

    [Fact]
    public void Every_marker_of_the_five_tags_lies_within_reach_of_a_walk_from_the_spawn_point()
    {
        foreach (var (tag, at) in ChapterTwoItems.Markers()) AssertWithinReach(tag + " marker", at);
    }

    /// <summary>A walk from the spawn point ends within tap range of the point (tables and shelves are not walked on).</summary>
    private static void AssertWithinReach(string what, Vector3 at)
    {
        var path = new List<Vector3>();
        Assert.True(Grid.FindPath(SpawnFeet, at, path) && path.Count > 0, $"{what}: no walk from the spawn point");
        Assert.True(Vector3.Distance(path[^1], at) <= 4.0f, $"{what} at {at}: the nearest a walk comes is {path[^1]}");
    }

    /// <summary>Where nobody walks: the water, the far bank, the drop under the bridge, the hayloft, the roofs.</summary>
    public static TheoryData<string, Vector3> NotWalkable() => new()
    {
        { "river by the landing", new Vector3(-62f, -0.6f, -100f) },
        { "river bed under the bridge's gap", new Vector3(-62f, -1.6f, -80f) },
        { "the far bank's road", new Vector3(-49f, 0f, -90f) },
        { "bridge beyond the gap", new Vector3(-55f, 0.25f, -80f) },
        { "hayloft", new Vector3(-84f, 4f, -90f) },
        { "barn roof", new Vector3(-89f, 8f, -90f) },
    };

    [Theory]
    [MemberData(nameof(NotWalkable))]
    public void No_walk_leads_from_the_yard_to_where_nobody_walks(string place, Vector3 at)
    {
        var path = new List<Vector3>();
        Assert.False(Grid.FindPath(SpawnFeet, at, path) && Grid.LastPathReachedGoal && Vector3.Distance(path[^1], at) < 1f,
            $"{place}: the grid walks there");
    }

    /// <summary>The yard, the barn's floor, the landing, the bridge up to its gap and the house's three rooms are walked.</summary>
    public static TheoryData<string, Vector3> Walkable() => new()
    {
        { "kitchen", new Vector3(-117f, 0.6f, -68f) }, { "hall", new Vector3(-112f, 0.6f, -64f) }, { "workshop", new Vector3(-107f, 0.6f, -68f) },
        { "porch", new Vector3(-110f, 0.6f, -74f) }, { "west strip", new Vector3(-122f, 0f, -64f) }, { "garden", new Vector3(-74f, 0f, -68f) },
        { "hut", new Vector3(-79f, 0f, -64f) }, { "tack room", new Vector3(-95.5f, 0f, -94.5f) }, { "barn under the loft", new Vector3(-84f, 0f, -91f) },
        { "woodshed", new Vector3(-118f, 0f, -114f) }, { "boat shed", new Vector3(-76f, 0f, -116.5f) }, { "landing", new Vector3(-63f, 0.05f, -108f) },
        { "bridge before its gap", new Vector3(-65f, 0.25f, -80f) },
    };

    [Theory]
    [MemberData(nameof(Walkable))]
    public void The_grid_covers_the_yard_the_barn_the_landing_the_bridge_and_the_house(string place, Vector3 at)
    {
        var path = new List<Vector3>();
        Assert.True(Grid.FindPath(SpawnFeet, at, path) && Grid.LastPathReachedGoal, $"{place}: no walk");
        Assert.True(Vector3.Distance(path[^1], at) < 0.8f, $"{place}: the walk ends at {path[^1]}");
    }

    /// <summary>Points on both sides of each way through a hedge or a fence, and how far a walk between them may go.</summary>
    public static TheoryData<string, Vector3, Vector3, float> WaysThrough() => new()
    {
        { "the hedge's gap into the nook", new Vector3(-109f, 0, -92f), new Vector3(-109f, 0, -104f), 24f },
        { "the orchard gate", new Vector3(-84f, 0, -111f), new Vector3(-76f, 0, -111f), 16f },
        { "the gap along the barn", new Vector3(-92f, 0, -80f), new Vector3(-82f, 0, -82f), 16f },
        { "the garden gate", new Vector3(-73.75f, 0, -78f), new Vector3(-73.75f, 0, -70f), 10f },
        { "the smokehouse door", new Vector3(-84.8f, 0, -113f), new Vector3(-84.5f, 0, -117.5f), 8f },
    };

    [Theory]
    [MemberData(nameof(WaysThrough))]
    public void Every_way_through_a_hedge_a_fence_or_a_door_is_wide_enough_for_the_pursuers(string way, Vector3 from, Vector3 to, float longest)
    {
        var path = new List<Vector3>();
        Assert.True(Grid.FindPath(from, to, path, 0.4f) && Grid.LastPathReachedGoal, $"{way}: no walk");
        var length = 0f;
        for (var i = 1; i < path.Count; i++) length += Vector3.Distance(path[i - 1], path[i]);
        Assert.True(length <= longest, $"{way}: the walk takes {length:0.0} m, round by another way");
    }

    /// <summary>Where a player on the way down to the river looks for the boat, eyes 1.6 m over the ground.</summary>
    public static TheoryData<string, Vector3> WaysToTheCanoe() => new()
    {
        { "half-way down the meadow path", new Vector3(-71f, 1.6f, -96f) },
        { "at the meadow path's foot", new Vector3(-71f, 1.6f, -104f) },
        { "where the path turns onto the landing", new Vector3(-69.5f, 1.6f, -108f) },
        { "at the end of the path from the orchard gate", new Vector3(-71f, 1.6f, -111f) },
        { "on the landing", new Vector3(-65.5f, 1.65f, -108.3f) },
    };

    [Theory]
    [MemberData(nameof(WaysToTheCanoe))]
    public void The_canoe_shows_on_the_water_to_a_player_coming_down_to_the_landing(string place, Vector3 eye)
    {
        // Looked at from the path, the boat's middle and both ends are the first drawn thing on the line of sight:
        // the rails' invisible solids are looked through (their bars are thin), a deck or a bush is not.
        var canoe = Shared.Value.Scene.Find("canoe")!;
        foreach (var along in new[] { -1.3f, 0f, 1.3f })
        {
            var target = canoe.Transform.Position + new Vector3(along, 0.2f, 0f);
            var seen = FirstDrawnOnTheWay(eye, target);
            Assert.True(seen == canoe, $"{place}: towards the canoe at {target} the eye meets {seen?.Name ?? "nothing"}");
        }
    }

    private static SceneObject? FirstDrawnOnTheWay(Vector3 from, Vector3 to)
    {
        var physics = Shared.Value.Scene.Physics;
        var dir = Vector3.Normalize(to - from);
        var left = Vector3.Distance(from, to) + 1f;
        while (physics.Raycast(from, dir, out var hit, left))
        {
            var o = hit.Object;
            if (o.Name == "canoe" || o.Get<MeshRenderer>() is { Enabled: true }) return o;
            from = hit.Point + dir * 0.01f;
            left -= hit.Distance + 0.01f;
        }
        return null;
    }

    [Fact]
    public void The_chapter_2_card_leads_into_the_yard_and_its_fly_over_comes_first()
    {
        using var w = GameWorld.Menus(frame: 0.25f).Load("chapters");
        w.Click("ButtonChapter2");
        w.Frames(5);
        Assert.Equal("game2", w.Scene.Name);
        Assert.NotNull(w.Scene.FindComponent<PromoGame2>());
        Assert.NotNull(w.Scene.Find("PanelBlock"));
        Assert.True(VariblesGlobal.PauseGame);
    }

    private static Vector3 SpawnFeet => ChapterTwoItems.SpawnFloor;

    private static Vector3 PointOf(string name)
    {
        var rt = Shared.Value;
        if (name.StartsWith("DogPos", StringComparison.Ordinal))
        {
            var dog = rt.Scene.FindComponent<DogGrandpa>()!;
            return name[^1] switch { '0' => dog.DogPos0, '1' => dog.DogPos1, '2' => dog.DogPos2, _ => dog.DogPos3 };
        }
        return (rt.Scene.FindIncludingInactive(name) ?? throw new Xunit.Sdk.XunitException($"no {name}")).Transform.Position;
    }
}
