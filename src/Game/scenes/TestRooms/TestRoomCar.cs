using System.Numerics;
using Creakhouse.Game.Scenes.Items;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Scenes.TestRooms;

/// <summary>
/// A small garage to try the car escape in: the car on bricks without its front wheels, both wheels,
/// the petrol can and the car key on the floor around it, and the progress file.
/// </summary>
public static class TestRoomCar
{
    public const string Name = "testroom-car";

    [SceneBuilder(Name)]
    public static void Build(Scene s)
    {
        TestRooms.Garage(s, "car", 8f);
        s.CreateObject("SaveLoadG").Add<SaveLoadG>();
        PlayerRig.Build(s, new Vector3(0, 0, -6f));
        EscapeModels.Car(s, new Vector3(0, 0, 2f));
        // Where a player stands to work on the car (south of it, clear of its ends).
        LevelKit.Marker(s, "CarSide", new Vector3(0, 0, -1.5f));
        ObstacleModels.Hint<Creakhouse.Game.Items.HelpCar>(s, new Vector3(0, 1, -2.5f), new Vector3(6, 2, 1));
        GroundItems.Create(s, "gm_wheel1", new Vector3(-4f, 0, -3f), 20f);
        GroundItems.Create(s, "gm_wheel2", new Vector3(4f, 0, -3f), -30f);
        GroundItems.Create(s, "gm_jerrycan", new Vector3(-4.5f, 0, 4f), 0f);
        GroundItems.Create(s, "gm_keycar", new Vector3(4.5f, 0, 4f), 45f);
    }
}
