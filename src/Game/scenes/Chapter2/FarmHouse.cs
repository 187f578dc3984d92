using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Items;
using Creakhouse.Game.Scenes.Items;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Player;
using Creakhouse.Game.Scenes.Pursuers;
using static Creakhouse.Game.Scenes.Chapter2.YardKit;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

namespace Creakhouse.Game.Scenes.Chapter2;

/// <summary>
/// The house seen from the yard: its porch with the steps "Stairs758" and the energised front door, the lit
/// windows of the upper storey, and the three rooms of the ground floor a player can walk: the hall, the
/// kitchen with the knife and the back door, the workshop behind the dark door.
/// </summary>
public static class FarmHouse
{
    public const float X0 = -120f, X1 = -104f, Z0 = -72f, Z1 = -60f;
    public const float FloorY = 0.6f, StoreyHeight = 2.8f;
    /// <summary>The walls between the kitchen and the hall, and the hall and the workshop.</summary>
    public const float KitchenWall = -115f, WorkshopWall = -109f;
    /// <summary>The middle of the front door and of the porch steps.</summary>
    public const float DoorX = -112f;
    private const float Upper = FloorY + StoreyHeight;

    public static void Build(Scene s)
    {
        Floors(s);
        Walls(s);
        Porch(s);
        Doors(s);
        Kitchen(s);
        Hall(s);
        Workshop(s);
    }

    private static void Floors(Scene s)
    {
        // The house stands on its foundation: each room's floor is solid down to the ground.
        Floor(s, "house_floor_kitchen", X0, KitchenWall, Z0, Z1, FloorY, Palette.Tiles, FloorY);
        Floor(s, "house_floor_hall", KitchenWall, WorkshopWall, Z0, Z1, FloorY, Palette.FloorBoards, FloorY);
        Floor(s, "house_floor_workshop", WorkshopWall, X1, Z0, Z1, FloorY, Palette.Concrete, FloorY);
        Scenery(s, "house_ceiling", Primitives.Cube, new Vector3((X0 + X1) / 2, Upper + 0.1f, (Z0 + Z1) / 2), new Vector3(X1 - X0, 0.2f, Z1 - Z0), Palette.Ceiling);
    }

    private static void Walls(Scene s)
    {
        var h = StoreyHeight;
        WallAlongX(s, "house_wall_s", X0, X1, Z0, FloorY, h, YardPalette.HouseWall,
            new Opening(1.5f, 1.5f, 0.9f, 2.1f), new Opening(DoorX - 1f - X0, 2f), new Opening(12.5f, 1.5f, 0.9f, 2.1f));
        WallAlongX(s, "house_wall_n", X0, X1, Z1, FloorY, h, YardPalette.HouseWall, new Opening(7f, 1.4f, 0.9f, 2.1f), new Opening(12.5f, 1.5f, 0.9f, 2.1f));
        WallAlongZ(s, "house_wall_w", Z0, Z1, X0, FloorY, h, YardPalette.HouseWall, new Opening(4.8f, 2f), new Opening(9f, 1.2f, 0.9f, 2.1f));
        WallAlongZ(s, "house_wall_e", Z0, Z1, X1, FloorY, h, YardPalette.HouseWall, new Opening(4f, 1.5f, 0.9f, 2.1f));
        WallAlongZ(s, "house_wall_kitchen", Z0, Z1, KitchenWall, FloorY, h, Palette.Wallpaper, new Opening(4.8f, 2f));
        WallAlongZ(s, "house_wall_workshop", Z0, Z1, WorkshopWall, FloorY, h, Palette.WallpaperGreen, new Opening(4.8f, 2f));

        // The upper storey, seen only from outside: its windows lit from within.
        const float uh = 2.6f;
        var windows = new[] { 2f, 7.3f, 12.5f };
        WallAlongX(s, "house_up_s", X0, X1, Z0, Upper, uh, YardPalette.HouseWall, windows.Select(w => new Opening(w, 1.2f, 0.8f, 2f)).ToArray());
        WallAlongX(s, "house_up_n", X0, X1, Z1, Upper, uh, YardPalette.HouseWall, new Opening(5f, 1.2f, 0.8f, 2f));
        WallAlongZ(s, "house_up_w", Z0, Z1, X0, Upper, uh, YardPalette.HouseWall, new Opening(5.4f, 1.2f, 0.8f, 2f));
        WallAlongZ(s, "house_up_e", Z0, Z1, X1, Upper, uh, YardPalette.HouseWall, new Opening(5.4f, 1.2f, 0.8f, 2f));
        foreach (var w in windows)
            Scenery(s, "house_window_lit", Primitives.Cube, new Vector3(X0 + w + 0.6f, Upper + 1.4f, Z0 + 0.25f), new Vector3(1.2f, 1.2f, 0.05f), YardPalette.LitWindow);
        Scenery(s, "house_window_lit", Primitives.Cube, new Vector3(X1 - 0.25f, Upper + 1.4f, Z0 + 6f), new Vector3(0.05f, 1.2f, 1.2f), YardPalette.LitWindow);
        Scenery(s, "house_window_lit", Primitives.Cube, new Vector3(X0 + 0.25f, Upper + 1.4f, Z0 + 6f), new Vector3(0.05f, 1.2f, 1.2f), YardPalette.LitWindow);

        // The roof, ridge along x.
        var roofY = Upper + uh;
        var half = (Z1 - Z0) / 2 + 0.5f;
        foreach (var side in new[] { -1f, 1f })
            Scenery(s, "house_roof", Primitives.Cube, new Vector3((X0 + X1) / 2, roofY + 1.7f, (Z0 + Z1) / 2 + side * half / 2),
                new Vector3(X1 - X0 + 1f, 0.15f, half * 1.2f), YardPalette.Roof, new Vector3(side * 35f, 0, 0));
        foreach (var x in new[] { X0, X1 })
            Scenery(s, "house_gable", Primitives.Cube, new Vector3(x, roofY + 1.4f, (Z0 + Z1) / 2), new Vector3(0.2f, 2.8f, (Z1 - Z0) * 0.55f), YardPalette.HouseWall);
        Scenery(s, "house_chimney", Primitives.Cube, new Vector3(-116f, roofY + 3f, -64f), new Vector3(0.8f, 2.4f, 0.8f), Palette.Brick);
    }

    private static void Porch(Scene s)
    {
        Floor(s, "porch_deck", -118f, -106f, -76f, Z0, FloorY, Palette.FloorBoards, FloorY);
        // Its rail, open at the steps (x −113.2..−110.8).
        WallAlongX(s, "porch_rail_s", -118f, -106f, -75.95f, FloorY, 0.9f, Palette.DarkWood, new Opening(DoorX - 1.2f + 118f, 2.4f, 0f, 0.9f));
        WallAlongZ(s, "porch_rail_w", -76f, Z0, -117.95f, FloorY, 0.9f, Palette.DarkWood);
        WallAlongZ(s, "porch_rail_e", -76f, Z0, -106.05f, FloorY, 0.9f, Palette.DarkWood);
        foreach (var x in new[] { -117.9f, DoorX - 1.3f, DoorX + 1.3f, -106.1f })
            Block(s, "porch_post", new Vector3(x, (FloorY + 3.3f) / 2, -75.9f), new Vector3(0.16f, 3.3f - FloorY, 0.16f), Palette.DarkWood);
        Scenery(s, "porch_roof", Primitives.Cube, new Vector3(-112f, 3.35f, -74f), new Vector3(12.6f, 0.12f, 4.6f), YardPalette.Roof, new Vector3(-8f, 0, 0));
        // The steps down to the yard: the granny's first target is their foot.
        Stairs(s, "Stairs758_step", new Vector3(DoorX, 0f, -77.2f), 2.4f, 1.2f, FloorY, Palette.DarkWood);
        Marker(s, "Stairs758", new Vector3(DoorX, 0f, -77.9f));

        // The camera over the porch (its monitor is in the grandpa's hut) and the wires from the door to the barn.
        Scenery(s, "porch_camera", Primitives.Cube, new Vector3(-106.5f, 3.05f, -75.6f), new Vector3(0.22f, 0.16f, 0.34f), Palette.Black, new Vector3(20f, -40f, 0));
        Scenery(s, "porch_camera_led", Primitives.UnitSphere, new Vector3(-106.6f, 3.02f, -75.75f), new Vector3(0.05f), ObstaclePalette.LampRed);
        var door = new Vector3(DoorX, 3.25f, Z0 - 0.25f);
        var corner = new Vector3(-106.2f, 3.25f, -76.2f);
        var pole1 = new Vector3(-106f, 5.2f, -82.2f);
        var pole2 = new Vector3(-101f, 5.2f, -82.4f);
        var barn = new Vector3(-97.2f, 5.2f, Barn.Z1 + 0.1f);
        Wire(s, "door_wire_0", door, corner);
        Wire(s, "door_wire_1", corner, pole1);
        Wire(s, "door_wire_2", pole1, pole2);
        Wire(s, "door_wire_3", pole2, barn);
        foreach (var pole in new[] { pole1, pole2 })
            Block(s, "power_pole", pole with { Y = 2.7f }, new Vector3(0.25f, 5.4f, 0.25f), YardPalette.Bark);
        Scenery(s, "door_wire_box", Primitives.Cube, door - new Vector3(0, 0.12f, -0.02f), new Vector3(0.3f, 0.2f, 0.1f), Palette.Metal);
    }

    private static void Doors(Scene s)
    {
        // The front door, under power until the red cable in the barn is cut; its lamp turns green then.
        // It opens into the hall and stands along the hall's west side; the others fold back against their walls.
        DoorModels.EnergisedDoor(s, "doorFront", new Vector3(DoorX - 1f, FloorY, Z0), 0f, -90f, width: 2f);
        Scenery(s, "doorFront_lampRed", Primitives.UnitSphere, new Vector3(DoorX, 3.0f, Z0 - 0.16f), new Vector3(0.12f), ObstaclePalette.LampRed);
        var green = Visual(s, "CodeDoorGreen", Primitives.UnitSphere, new Vector3(DoorX, 3.0f, Z0 - 0.18f), new Vector3(0.2f), ObstaclePalette.LampGreen);
        green.Add(new Light { Kind = LightKind.Point, Color = new Color(0.3f, 1f, 0.4f), Range = 4f, Intensity = 0.9f });

        DoorModels.Door(s, "doorKeyDark", new Vector3(WorkshopWall, FloorY, -67.2f), -90f, 165f, "KeyDark", width: 2f);
        DoorModels.Door(s, "doorKeyRed", new Vector3(X0, FloorY, -67.2f), -90f, 165f, "KeyRed", width: 2f);
        // Outside the back door: a landing and steps down to the strip behind the house.
        Floor(s, "back_landing", -122f, X0, -67.6f, -64.8f, FloorY, Palette.DarkWood, FloorY);
        Stairs(s, "back_steps", new Vector3(-121f, 0f, -68.8f), 2f, 1.2f, FloorY, Palette.DarkWood);
    }

    private static void Kitchen(Scene s)
    {
        const float y = FloorY;
        Props.Table(s, "kitchen_table", new Vector3(-117.5f, y, -65.5f), 1.4f, 0.9f, 0, Palette.PaleWood);
        Props.Chair(s, "kitchen_chair1", new Vector3(-118f, y, -66.4f));
        Props.Chair(s, "kitchen_chair2", new Vector3(-117f, y, -64.6f), 180f);
        Props.Box(s, "kitchen_counter", new Vector3(-118.4f, y, -60.4f), new Vector3(3.2f, 0.9f, 0.6f), Palette.PaleWood);
        GroundItems.Create(s, "gm_knife", new Vector3(-119.2f, y + 0.9f, -60.45f), 80f);
        Props.Box(s, "kitchen_stove", new Vector3(-116.4f, y, -60.4f), new Vector3(0.8f, 0.9f, 0.6f), Palette.Metal);
        HidingPlaces.Cabinet(s, "cupboard_kitchen", new Vector3(-119.55f, y, -70.4f), 90f, 1.1f);
    }

    private static void Hall(Scene s)
    {
        const float y = FloorY;
        Props.Box(s, "hall_coatrack", new Vector3(-109.6f, y, -71.4f), new Vector3(0.4f, 1.8f, 0.4f), Palette.DarkWood);
        Props.Box(s, "hall_chest", new Vector3(-112f, y, -60.5f), new Vector3(1.4f, 0.7f, 0.5f), Palette.DarkWood);
        // The note on the wall above the chest: four figures that the level set-up writes.
        Scenery(s, "code_plate", Primitives.Cube, new Vector3(-112f, 2.25f, Z1 - 0.13f), new Vector3(0.8f, 0.4f, 0.03f), Palette.Linen);
        var code = s.CreateObject("textcode");
        code.Transform.Position = new Vector3(-112f, 2.22f, Z1 - 0.16f);
        code.Add(new Text3D { Text = "0000", Size = 0.2f, Color = Color.Rgb(60, 20, 16) });
    }

    private static void Workshop(Scene s)
    {
        const float y = FloorY;
        Props.Table(s, "workshop_bench", new Vector3(-105f, y, -65.5f), 1.8f, 0.8f, 90f, Palette.DarkWood);
        GroundItems.Create(s, "gm_molotok", new Vector3(-105f, y + 0.78f, -65.8f), 10f);
        Props.Shelf(s, "workshop_shelf", new Vector3(-104.4f, y, -70f), yaw: -90f, width: 1.8f);
        var pile = Props.Solid(s, "board_pile", new Vector3(-107.5f, y, -61.0f), new Vector3(1.3f, 0.35f, 0.5f), 0f, isStatic: false);
        for (var k = 0; k < 4; k++)
            Props.Part(s, pile, $"board_pile_{k}", new Vector3(0.03f * k, 0.08f * k, 0.02f * k), new Vector3(1.2f, 0.06f, 0.22f), ObstaclePalette.Board);
        pile.Add<WoodGM>();
        StunGunModels.Battery(s, "Battery_workshop", new Vector3(-106.2f, y, -71.3f));
        StunGunModels.DrinkCan(s, "BankaEnergy_workshop", new Vector3(-108.4f, y, -60.8f));
    }
}
