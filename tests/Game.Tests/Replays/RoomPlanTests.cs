using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Tests.Replays;

/// <summary>
/// The rooms the game names when it tells a capture: every room has its name in the six languages, and the
/// house's plan puts its furniture and its people in the rooms docs/levels.md puts them in.
/// </summary>
public sealed class RoomPlanTests
{
    private static readonly Lazy<Runtime> House = new(() =>
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 4, DataDir = TestFolder.ForRun("rooms") });
        rt.Log.EchoToConsole = false;
        rt.LoadSceneNow("game");
        return rt;
    });

    public static TheoryData<string, string> Placed() => new()
    {
        { "SpawnPoint", "bedroomA" }, { "gm_axe", "bedroomA" }, { "gm_Saw", "bathroom" }, { "gm_molotok", "bedroomB" },
        { "table45", "dining" }, { "ChairMainRoom", "living" }, { "sideTable_4", "living" }, { "pumpkin371", "hall" },
        { "kitchenFridge", "kitchen" }, { "gm_tabcode", "study" }, { "gm_jerrycan", "pantry" }, { "gm_wheel2", "workshop" },
        { "gm_crowbar", "cellar" }, { "gm_KeyDark", "cellar" }, { "GrandMA", "dining" }, { "GrandPA", "den" },
    };

    [Theory]
    [MemberData(nameof(Placed))]
    public void The_house_plan_names_the_room_each_thing_stands_in(string name, string room)
    {
        var obj = House.Value.Scene.FindIncludingInactive(name);
        Assert.NotNull(obj);

        Assert.Equal(room, LevelRooms.At("game", obj.Transform.Position)?.Id);
    }

    [Fact]
    public void Every_room_of_every_plan_has_a_name_in_each_language()
    {
        var plans = LevelRooms.All().ToList();
        Assert.Contains(plans, p => p.Scene == "game");
        foreach (var plan in plans)
            foreach (var room in plan.Rooms)
            {
                Assert.Equal(VariblesGlobalText.Languages.Length, room.Names.Length);
                Assert.All(room.Names, n => Assert.False(string.IsNullOrWhiteSpace(n), $"{plan.Scene}/{room.Id}"));
                // One id, one name: a room of several boxes says the same in each.
                Assert.All(plan.Rooms.Where(r => r.Id == room.Id), r => Assert.Equal(room.Names, r.Names));
            }
    }
}
