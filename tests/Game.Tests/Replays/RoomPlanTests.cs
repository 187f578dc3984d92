/*
 * Holds the room plans against the loaded levels and against themselves. The placement theory
 * loads a level, finds an object by name and asks the plan which room contains its position; the
 * other test walks the plans without loading a scene and checks their names. The loaded levels are
 * shared by the rows of the theory, which only read from them, so a test that moves objects needs
 * a runtime of its own.
 */
using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Tests.Replays;

/// <summary>
/// The rooms the game names when it tells a capture: every room has its name in the six languages, and each
/// level's plan puts its furniture, its items and its people in the rooms docs/levels.md puts them in.
/// </summary>
public sealed class RoomPlanTests
{
    /// <summary>
    /// Loading a level is slow, so each is loaded once, when the first row asks for it. The fixed
    /// seed keeps whatever the game draws at random the same from run to run, and each scene has
    /// its own data folder.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Runtime>> Levels = new[] { "game", "game2" }.ToDictionary(scene => scene, scene => new Lazy<Runtime>(() =>
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 4, DataDir = TestFolder.ForRun("rooms-" + scene) });
        rt.Log.EchoToConsole = false;
        rt.LoadSceneNow(scene);
        return rt;
    }));

    /// <summary>
    /// Scene, object name, then expected room id. A name is looked up within its scene only:
    /// gm_KeyDark lies in the cellar of game and in the barn of game2.
    /// </summary>
    public static TheoryData<string, string, string> Placed() => new()
    {
        { "game", "SpawnPoint", "bedroomA" }, { "game", "gm_axe", "bedroomA" }, { "game", "gm_Saw", "bathroom" }, { "game", "gm_molotok", "bedroomB" },
        { "game", "table45", "dining" }, { "game", "ChairMainRoom", "living" }, { "game", "sideTable_4", "living" }, { "game", "pumpkin371", "hall" },
        { "game", "kitchenFridge", "kitchen" }, { "game", "gm_tabcode", "study" }, { "game", "gm_jerrycan", "pantry" }, { "game", "gm_wheel2", "workshop" },
        { "game", "gm_crowbar", "cellar" }, { "game", "gm_KeyDark", "cellar" }, { "game", "GrandMA", "dining" }, { "game", "GrandPA", "den" },

        { "game2", "SpawnPoint", "backyard" }, { "game2", "gm_meat", "smokehouse" }, { "game2", "Gvozi", "woodshed" },
        { "game2", "gm_KeyDark", "barn" }, { "game2", "warbench", "tackroom" }, { "game2", "gm_canoe_paddle", "hayloft" },
        { "game2", "tp_ladder", "hayloft" }, { "game2", "gm_knife", "kitchen" }, { "game2", "textcode", "hall" },
        { "game2", "gm_molotok", "workshop" }, { "game2", "Stairs758", "porch" }, { "game2", "treeStump1", "westyard" },
        { "game2", "campfireStones", "yard" }, { "game2", "GrandPA", "hut" }, { "game2", "DogGrandPa", "garden" },
        { "game2", "treeStump2", "bridgehead" }, { "game2", "ActionWood", "bridge" }, { "game2", "landing_deck", "landing" },
        { "game2", "boatshed_boat", "boatshed" },
        { "game2", "canoe", "river" },
    };

    [Theory]
    [MemberData(nameof(Placed))]
    public void Each_level_s_plan_names_the_room_each_thing_stands_in(string scene, string name, string room)
    {
        // Inactive objects count too, since a thing hidden when the level starts still has a place
        // in the plan.
        var obj = Levels[scene].Value.Scene.FindIncludingInactive(name);
        Assert.NotNull(obj);

        // A position in no room gives a null id, which fails here against the expected one.
        Assert.Equal(room, LevelRooms.At(scene, obj.Transform.Position)?.Id);
    }

    [Fact]
    public void Every_room_of_every_plan_has_a_name_in_each_language()
    {
        // Both levels must be present first: the loops below would pass on an empty list.
        var plans = LevelRooms.All().ToList();
        Assert.Contains(plans, p => p.Scene == "game");
        Assert.Contains(plans, p => p.Scene == "game2");
        foreach (var plan in plans)
            foreach (var room in plan.Rooms)
            {
                // Names are matched to languages by count, so a room with one translation missing
                // fails here before its texts are looked at.
                Assert.Equal(VariblesGlobalText.Languages.Length, room.Names.Length);
                Assert.All(room.Names, n => Assert.False(string.IsNullOrWhiteSpace(n), $"{plan.Scene}/{room.Id}"));
                // One id, one name: a room of several boxes says the same in each.
                Assert.All(plan.Rooms.Where(r => r.Id == room.Id), r => Assert.Equal(room.Names, r.Names));
            }
    }
}
