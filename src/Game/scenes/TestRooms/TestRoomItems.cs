using System.Numerics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Scenes.Items;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Scenes.TestRooms;

/// <summary>
/// Every obstacle, door and stun-gun piece in one room, in two rows facing the player: to look at the models
/// and to try them with the tools lying at the player's feet.
/// </summary>
public static class TestRoomItems
{
    public const string Name = "testroom-items";

    [SceneBuilder(Name)]
    public static void Build(Scene s)
    {
        TestRooms.Garage(s, "items", 10f);
        PlayerRig.Build(s, new Vector3(0, 0, -7f));
        StunGunModels.WireFireIcon(s);

        // Front row: things to break, saw, cut and mend.
        ObstacleModels.Barrel(s, "ActionBochka", new Vector3(-7f, 0, -2f));
        ObstacleModels.Crate(s, "ActionBox", new Vector3(-5.5f, 0, -2f), 15f);
        ObstacleModels.BreakableWall(s, "WallBreak", new Vector3(-3f, 0, -1.5f), 2.4f, 2.4f);
        ObstacleModels.Screwed<screwObject>(s, "Krishka", new Vector3(-0.5f, 0.6f, -1.6f), new Vector2(0.7f, 0.7f));
        ObstacleModels.Screwed<screwObject3>(s, "Dver", new Vector3(1.2f, 1.1f, -1.6f), new Vector2(1f, 2.2f), door: true);
        ObstacleModels.BrokenLadder(s, new Vector3(3f, 0, -1.6f), 3f);
        ObstacleModels.MeatBlock(s, new Vector3(5f, 1.1f, -1.8f));
        s.CreateObject("gm_meat").Transform.Position = new Vector3(5f, 0.1f, -1.8f);
        ObstacleModels.Barricade(s, new Vector3(7f, 0, -1.6f), 1.1f);

        // Back row: doors, the grate, the safe, the keypad, the bench and the car.
        DoorModels.Door(s, "doorKeyRed", new Vector3(-8f, 0, 3f), 0f, -90f, "KeyRed");
        DoorModels.Grate(s, new Vector3(-5f, 0, 3f), 2f, 2.2f);
        DoorModels.Safe(s, new Vector3(-2.5f, 0, 3f));
        GroundItems.Create(s, "gm_keycar", new Vector3(-2.5f, 0.1f, 3f));
        DoorModels.CodeDoor(s, new Vector3(-1.2f, 0, 3.2f), 0f, -90f);
        DoorModels.Keypad(s, new Vector3(0.3f, 1.4f, 3.1f), -90f);
        StunGunModels.Workbench(s, new Vector3(2.5f, 0, 3.4f));
        StunGunModels.Part(s, "PartPistol1", new Vector3(1.5f, 0, 0.5f), grip: true);
        StunGunModels.Part(s, "PartPistol2", new Vector3(2f, 0, 0.5f), grip: false);
        StunGunModels.Battery(s, "Battery", new Vector3(2.5f, 0, 0.5f));
        StunGunModels.DrinkCan(s, "BankaEnergy", new Vector3(3f, 0, 0.5f));
        EscapeModels.Car(s, new Vector3(6.5f, 0, 6f));
        EscapeModels.Canoe(s, new Vector3(-5f, 0, 7.5f));
        ObstacleModels.Hole(s, -1f, 1f, 6f, 8f, 0.6f);
        LevelKit.Floor(s, "items_deck", -3f, -1f, 6f, 8f, 0.6f, Palette.FloorBoards);

        // The tools, at the player's feet.
        GroundItems.Create(s, "gm_axe", new Vector3(-1.5f, 0, -5.5f), 30f);
        GroundItems.Create(s, "gm_molotok", new Vector3(-0.8f, 0, -5.5f), 100f);
        GroundItems.Create(s, "gm_wrench01", new Vector3(0f, 0, -5.5f), 60f);
        GroundItems.Create(s, "gm_Saw", new Vector3(0.8f, 0, -5.5f), -60f);
        GroundItems.Create(s, "gm_crowbar", new Vector3(1.6f, 0, -5.5f), 10f);
        GroundItems.Create(s, "gm_screwdriver", new Vector3(2.3f, 0, -5.5f), 40f);
    }
}
