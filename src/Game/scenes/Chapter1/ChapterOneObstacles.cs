using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Scenes.Items;
using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Scenes.Chapter1;

/// <summary>
/// The obstacles, doors, locks and ways out of chapter 1 where docs/levels.md puts them: the wall, the vent
/// cover, barrels and crates with what they hide, the barricade and the hole upstairs, the hints, the locked
/// doors, the keypad and its door, the grate, the safe, the workbench, the red cable and the car.
/// </summary>
public static class ChapterOneObstacles
{
    public static void Build(Scene s)
    {
        const float up = HouseShell.Upper, cellar = HouseShell.Cellar;

        // Ground floor: the study's wall and the vent cover in the living-room floor.
        ObstacleModels.BreakableWall(s, "WallBreak", new Vector3(-7.5f, 0, 2f), 3f, HouseShell.GroundHeight);
        ObstacleModels.Screwed<screwObject>(s, "Krishka", new Vector3(-9.5f, -0.02f, -5.5f), new Vector2(1.4f, 1.4f), pitch: 90f);

        // Barrels and crates, each hiding something where it stands.
        ObstacleModels.Crate(s, "ActionBox_bedroomA", new Vector3(-11.3f, up, 0.7f), 10f);
        StunGunModels.Part(s, "PartPistol_bedroomA", new Vector3(-11.3f, up, 0.7f), grip: true);
        ObstacleModels.Barrel(s, "ActionBochka_bath", new Vector3(-6.7f, up, -7.2f));
        StunGunModels.DrinkCan(s, "BankaEnergy_bath", new Vector3(-6.7f, up, -7.2f));
        ObstacleModels.Crate(s, "ActionBox_dining", new Vector3(3.7f, 0, -7.3f), -15f);
        StunGunModels.Battery(s, "Battery_dining", new Vector3(3.7f, 0, -7.3f));
        ObstacleModels.Crate(s, "ActionBox_cellar1", new Vector3(-6.5f, cellar, 3.2f));
        StunGunModels.Battery(s, "Battery_cellar", new Vector3(-6.5f, cellar, 3.2f));
        ObstacleModels.Crate(s, "ActionBox_cellar2", new Vector3(-11.3f, cellar, 4.7f), 25f);
        StunGunModels.DrinkCan(s, "BankaEnergy_cellar", new Vector3(-11.3f, cellar, 4.7f));
        StunGunModels.Battery(s, "Battery_closet", new Vector3(-3.6f, up, -7.2f));

        // Upstairs: the closet barricade (the boards behind it fall free towards bedroom A) and the hole.
        ObstacleModels.Barricade(s, new Vector3(-4.55f, up, 0f), 1.1f);
        ObstacleModels.Hole(s, 3.6f, 5.4f, 3.5f, 5.5f, up);
        StunGunModels.Part(s, "PartPistol_bedroomB", new Vector3(8.0f, up, -6.6f), grip: false);

        // Hints.
        ObstacleModels.Hint<HelpDiraPol>(s, new Vector3(2.4f, up + 1f, 4.5f), new Vector3(1.0f, 2f, 2f));
        ObstacleModels.Hint<HelpShkaff>(s, new Vector3(-2.3f, 1f, -4.85f), new Vector3(1.2f, 2f, 1.6f));
        ObstacleModels.Hint<HelpCar>(s, new Vector3(13.2f, 1f, 1f), new Vector3(1.6f, 2f, 2.6f));

        Doors(s, up);

        // Cellar: the grate at the foot of the stairs, the safe with the car key, the workbench with the gun.
        DoorModels.Grate(s, new Vector3(2f, cellar, 3.3f), 2f, 2.2f);
        DoorModels.Safe(s, new Vector3(-2.3f, cellar, -6.6f), angle: 90f, yaw: 180f);
        StunGunModels.Workbench(s, new Vector3(-8f, cellar, 7.3f));
        StunGunModels.WireFireIcon(s);

        RedCable(s, new Vector3(10.98f, 0f, -5.38f));
        EscapeModels.Car(s, new Vector3(15.5f, 0f, -2f), 90f);

        BlockTheWayWhileTheyStand(s);
    }

    /// <summary>
    /// The wall, the barricade, the hatch cover and the grate are part of the level the pursuers walk: the granny
    /// cannot pass them until the player has broken, sawn, unscrewed or forced them, and the board bridges the
    /// hole for her too once it is laid. The scene's grid follows those changes. Doors stay out of it: the old
    /// couple push them open.
    /// </summary>
    private static void BlockTheWayWhileTheyStand(Scene s)
    {
        foreach (var name in new[] { "WallBreak", "Wood", "Krishka", "DoorReshetka", "set_wood" })
            if (s.FindIncludingInactive(name) is { } o) o.IsStatic = true;
        s.Physics.NavigationSettings.FollowLevelChanges = true;
    }

    private static void Doors(Scene s, float up)
    {
        // The front door is locked with a key that is nowhere in the house: it only rattles.
        DoorModels.Door(s, "doorFront", new Vector3(-2.5f, 0, -8f), 0f, -90f, "FrontDoorKey", width: 1.3f);
        DoorModels.Door(s, "doorKeyDark", new Vector3(8.6f, 0, -4.5f), 0f, 90f, "KeyDark");
        DoorModels.Door(s, "doorKeyGreen", new Vector3(9f, 0, 5.5f), -90f, 90f, "KeyGreen");
        DoorModels.Door(s, "doorKeyRed", new Vector3(17.4f, 0, 4f), 0f, -90f, "KeyRed");
        DoorModels.Door(s, "doorBedroomA", new Vector3(-3f, up, 6.1f), 90f, 90f);
        DoorModels.CodeDoor(s, new Vector3(12f, 0, 0.5f), -90f, 90f);
        DoorModels.Keypad(s, new Vector3(11.86f, 1.35f, -0.15f));
    }

    /// <summary>The red cable from the den's monitor down the corner of the desk to the socket.</summary>
    private static void RedCable(Scene s, Vector3 floor)
    {
        var cable = s.CreateObject("RedCabel");
        cable.Transform.Position = floor + new Vector3(0, 0.6f, 0);
        cable.Add(new BoxCollider { Size = new Vector3(0.15f, 1.2f, 0.15f) });
        Shapes.Cylinder(cable, "RedCabel_wire", Vector3.Zero, 0.03f, 1.2f, ObstaclePalette.CableRed);
        Shapes.Cylinder(cable, "RedCabel_top", new Vector3(0.2f, 0.25f, -0.3f), 0.03f, 0.45f, ObstaclePalette.CableRed, new Vector3(0, 0, 90f));
        Shapes.Box(cable, "RedCabel_plug", new Vector3(0, -0.55f, 0), new Vector3(0.06f, 0.08f, 0.05f), Palette.Black);
        cable.Add<RedCabel>();
    }
}
