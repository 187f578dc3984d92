using System.Numerics;
using Creakhouse.Game.Scenes.Kit;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

namespace Creakhouse.Game.Scenes.Chapter1;

/// <summary>
/// Floors, walls, ceilings and stairs of the chapter-1 house (see docs/levels.md): ground floor at y 0,
/// upstairs at 3.2, cellar at −3, the crawl duct under the living room at −1.1.
/// </summary>
public static class HouseShell
{
    public const float Ground = 0f;
    public const float Upper = 3.2f;
    public const float Cellar = -3f;
    /// <summary>The duct floor: 0.9 below the slab, room for the crouched capsule and its skin.</summary>
    public const float Duct = -1.1f;
    public const float GroundHeight = 3.0f;
    public const float UpperHeight = 2.8f;

    public static void Build(Scene scene)
    {
        GroundFloor(scene);
        UpperFloor(scene);
        CellarFloor(scene);
        Garage(scene);
        Roof(scene);
    }

    private static void GroundFloor(Scene s)
    {
        // Floor slab (top at 0) with holes for the cellar stairs (x 1..3, z −3..3) and the living-room hatch
        // (x −10.2..−8.8, z −6.2..−4.8): wide enough that a crouching player who stops on it drops through.
        Floor(s, "floor_living_a", -12, -10.2f, -8, 2, Ground, Palette.FloorBoards);
        Floor(s, "floor_living_b", -10.2f, -8.8f, -8, -6.2f, Ground, Palette.FloorBoards);
        Floor(s, "floor_living_c", -10.2f, -8.8f, -4.8f, 2, Ground, Palette.FloorBoards);
        Floor(s, "floor_living_d", -8.8f, -3, -8, 2, Ground, Palette.FloorBoards);
        Floor(s, "floor_study", -12, -3, 2, 8, Ground, Palette.FloorBoards);
        Floor(s, "floor_hall_w", -3, 1, -8, 8, Ground, Palette.FloorBoards);
        Floor(s, "floor_hall_s", 1, 3, -8, -3, Ground, Palette.FloorBoards);
        Floor(s, "floor_hall_n", 1, 3, 3, 8, Ground, Palette.FloorBoards);
        Floor(s, "floor_dining", 3, 12, -8, -2, Ground, Palette.FloorBoards);
        Floor(s, "floor_kitchen", 3, 12, -2, 8, Ground, Palette.Tiles);

        var h = GroundHeight;
        // Outer walls.
        WallAlongX(s, "wall_south_w", -12, 3, -8, Ground, h, Palette.Wallpaper,
            new Opening(3, 1.2f, 1.0f, 2.2f), new Opening(9.5f, 1.3f)); // living-room window, front door
        WallAlongX(s, "wall_south_e", 3, 12, -8, Ground, h, Palette.WallpaperRed, new Opening(3, 1.2f, 1.0f, 2.2f));
        WallAlongX(s, "wall_north", -12, 12, 8, Ground, h, Palette.Wallpaper,
            new Opening(4, 1.2f, 1.0f, 2.2f), new Opening(18, 1.2f, 1.0f, 2.2f));
        WallAlongZ(s, "wall_west", -8, 8, -12, Ground, h, Palette.Wallpaper, new Opening(12, 1.2f, 1.0f, 2.2f));
        // East wall of the house between kitchen/dining and garage: the code door at z 0.5..1.6; the kitchen part above z 4 is outside.
        WallAlongZ(s, "wall_east", -8, 8, 12, Ground, h, Palette.Tiles, new Opening(8.5f, 1.1f));

        // Inner walls.
        WallAlongZ(s, "wall_living_hall", -8, 8, -3, Ground, h, Palette.Wallpaper, new Opening(2.5f, 1.3f)); // living-room doorway z −5.5..−4.2
        WallAlongX(s, "wall_living_study_w", -12, -9, 2, Ground, h, Palette.Wallpaper);
        WallAlongX(s, "wall_living_study_e", -6, -3, 2, Ground, h, Palette.Wallpaper);
        WallAlongZ(s, "wall_hall_dining", -8, -2, 3, Ground, h, Palette.WallpaperRed, new Opening(1.5f, 1.3f));
        WallAlongZ(s, "wall_hall_kitchen", -2, 8, 3, Ground, h, Palette.Tiles, new Opening(5.8f, 1.3f));
        WallAlongX(s, "wall_dining_kitchen", 3, 12, -2, Ground, h, Palette.WallpaperRed, new Opening(2.5f, 1.6f));
        // Den in the dining room's south-east corner; its doorway at x 8.6..9.7 takes the dark-key door.
        WallAlongX(s, "wall_den_n", 8, 12, -4.5f, Ground, h, Palette.WallpaperGreen, new Opening(0.6f, 1.1f));
        WallAlongZ(s, "wall_den_w", -8, -4.5f, 8, Ground, h, Palette.WallpaperGreen);
        // Pantry in the kitchen's north-east corner; green-key door at z 5.5..6.6.
        WallAlongZ(s, "wall_pantry_w", 5, 8, 9, Ground, h, Palette.Tiles, new Opening(0.5f, 1.1f));
        WallAlongX(s, "wall_pantry_s", 9, 12, 5, Ground, h, Palette.Tiles);
        // Railings around the cellar stair opening.
        Block(s, "rail_cellar_w", new Vector3(1, 0.5f, 0), new Vector3(0.1f, 1f, 6f), Palette.DarkWood);
        Block(s, "rail_cellar_n", new Vector3(2, 0.5f, 3), new Vector3(2f, 1f, 0.1f), Palette.DarkWood);
        // The breakable wall's gap (x −9..−6 on z 2) is filled by the obstacle itself.

        // Stairs up: x −3..−1 from z −4 (y 0) to z 2 (y 3.2); a rail keeps the hall side closed below the flight.
        Stairs(s, "stairs_up", new Vector3(-2, Ground, -4), 2f, 6f, Upper, Palette.DarkWood);
        // Stairs down to the cellar: x 1..3 from z −3 (y 0) to z 3 (y −3).
        Stairs(s, "stairs_down", new Vector3(2, Ground, -3), 2f, 6f, Cellar, Palette.Concrete);

        // Ceiling of the ground floor is the upper floor slab (see UpperFloor).
    }

    private static void UpperFloor(Scene s)
    {
        // Slab from 3.0 to 3.2 with the stair opening (x −3..−1, z −4..2) and the hole in the corridor (x 3.6..5.4, z 3.6..5.4).
        Floor(s, "floor_up_west", -12, -3, -8, 8, Upper, Palette.FloorBoards);
        Floor(s, "floor_up_hall_a", -3, -1, -8, -4, Upper, Palette.FloorBoards);
        Floor(s, "floor_up_hall_b", -3, -1, 2, 8, Upper, Palette.FloorBoards);
        Floor(s, "floor_up_hall_c", -1, 3, -8, 8, Upper, Palette.FloorBoards);
        Floor(s, "floor_up_corridor_w", 3, 3.6f, 3.5f, 5.5f, Upper, Palette.FloorBoards);
        Floor(s, "floor_up_corridor_e", 5.4f, 6, 3.5f, 5.5f, Upper, Palette.FloorBoards);
        Floor(s, "floor_up_east", 6, 12, -8, 8, Upper, Palette.FloorBoards);
        // Under the hole the kitchen ceiling is open too: a real drop into the kitchen.

        var h = UpperHeight;
        WallAlongX(s, "wall_up_south", -12, 12, -8, Upper, h, Palette.Wallpaper, new Opening(4, 1.2f, 0.9f, 2.0f), new Opening(19, 1.2f, 0.9f, 2.0f));
        WallAlongX(s, "wall_up_north", -12, 12, 8, Upper, h, Palette.Wallpaper, new Opening(4.5f, 1.2f, 0.9f, 2.0f), new Opening(19, 1.2f, 0.9f, 2.0f));
        WallAlongZ(s, "wall_up_west", -8, 8, -12, Upper, h, Palette.Wallpaper);
        WallAlongZ(s, "wall_up_east", -8, 8, 12, Upper, h, Palette.Wallpaper);
        // Bedroom A (x −12..−3, z 0..8) with its door from the hall at z 5..6.1.
        WallAlongZ(s, "wall_bedA_hall", 0, 8, -3, Upper, h, Palette.WallpaperGreen, new Opening(5, 1.1f));
        WallAlongZ(s, "wall_closet_hall", -8, 0, -3, Upper, h, Palette.Wallpaper);
        // Bathroom (x −12..−6, z −8..0) and closet (x −6..−3, z −8..0) open into bedroom A.
        WallAlongX(s, "wall_bedA_south", -12, -3, 0, Upper, h, Palette.WallpaperGreen, new Opening(2.5f, 1.1f), new Opening(6.9f, 1.1f));
        WallAlongZ(s, "wall_bath_closet", -8, 0, -6, Upper, h, Palette.Tiles);
        // The corridor to bedroom B (x 3..6, z 3.5..5.5) and the hall's east wall.
        WallAlongZ(s, "wall_up_hall_e_s", -8, 3.5f, 3, Upper, h, Palette.Wallpaper);
        WallAlongZ(s, "wall_up_hall_e_n", 5.5f, 8, 3, Upper, h, Palette.Wallpaper);
        WallAlongX(s, "wall_corridor_s", 3, 6, 3.5f, Upper, h, Palette.Wallpaper);
        WallAlongX(s, "wall_corridor_n", 3, 6, 5.5f, Upper, h, Palette.Wallpaper);
        WallAlongZ(s, "wall_bedB", -8, 8, 6, Upper, h, Palette.WallpaperRed, new Opening(11.95f, 1.1f)); // door z 3.95..5.05
        // A rail along the stair void on the upper floor.
        Block(s, "rail_up_stairs", new Vector3(-1, Upper + 0.5f, -1), new Vector3(0.1f, 1f, 6f), Palette.DarkWood);
    }

    private static void CellarFloor(Scene s)
    {
        // The cellar lies under the study and the hall (x −12..3, z 2..8 and x −3..3, z −8..2) and west under
        // the living room only as far as the duct: the duct (x −12..−3, z −8..2) is a crawl space at y −1.1.
        Floor(s, "floor_cellar_n", -12, 3, 2, 8, Cellar, Palette.Concrete);
        Floor(s, "floor_cellar_s", -3, 3, -8, 2, Cellar, Palette.Concrete);
        var h = -0.2f - Cellar;
        WallAlongX(s, "wall_cellar_n", -12, 3, 8, Cellar, h, Palette.Brick);
        WallAlongZ(s, "wall_cellar_w", 2, 8, -12, Cellar, h, Palette.Brick);
        WallAlongZ(s, "wall_cellar_e", -8, 8, 3, Cellar, h, Palette.Brick);
        WallAlongX(s, "wall_cellar_s", -3, 3, -8, Cellar, h, Palette.Brick);
        // Between the cellar and the duct under the living room: solid below the duct floor, open at the duct mouth (x −11..−10).
        WallAlongZ(s, "wall_cellar_duct_w", -8, 2, -3, Cellar, h, Palette.Brick);
        WallAlongX(s, "wall_cellar_duct_n_low", -12, -3, 2, Cellar, Duct - Cellar, Palette.Brick);
        WallAlongX(s, "wall_cellar_duct_n_high", -12, -3, 2, Duct, -0.2f - Duct, Palette.Brick, new Opening(1, 1.2f, 0, -0.2f - Duct));
        // The foundation round the duct's outer sides: without it a crawl to the west or south ends outside the house.
        WallAlongZ(s, "wall_duct_w", -8, 2, -12, Duct, -0.2f - Duct, Palette.Brick);
        WallAlongX(s, "wall_duct_s", -12, -3, -8, Duct, -0.2f - Duct, Palette.Brick);
        // Duct floor and steps down from its mouth into the cellar.
        Floor(s, "floor_duct", -12, -3, -8, 2, Duct, Palette.Earth);
        Stairs(s, "steps_duct", new Vector3(-10.4f, Duct, 2), 1.2f, 3f, Cellar, Palette.Concrete);
        // The stairwell is walled off from the rest of the cellar: the only way on is through the grate.
        WallAlongZ(s, "wall_stairwell", -3, 3.3f, 1, Cellar, h, Palette.Brick);
        // The grate's frame at the foot of the cellar stairs.
        Block(s, "grate_frame_top", new Vector3(2, -0.6f, 3.3f), new Vector3(2.2f, 0.4f, 0.15f), Palette.RustyMetal);
    }

    private static void Garage(Scene s)
    {
        Floor(s, "floor_garage", 12, 20, -8, 4, Ground, Palette.Concrete);
        Floor(s, "floor_workshop", 16, 20, 4, 8, Ground, Palette.Concrete);
        var h = 3.2f;
        WallAlongZ(s, "wall_garage_e", -8, 8, 20, Ground, h, Palette.Brick);
        WallAlongX(s, "wall_garage_s", 12, 20, -8, Ground, h, Palette.Brick, new Opening(1.5f, 5f, 0, 2.6f));
        WallAlongX(s, "wall_garage_n", 12, 16, 4, Ground, h, Palette.Brick);
        WallAlongX(s, "wall_workshop_s", 16, 20, 4, Ground, h, Palette.Brick, new Opening(1.4f, 1.1f)); // red door x 17.4..18.5
        WallAlongX(s, "wall_workshop_n", 16, 20, 8, Ground, h, Palette.Brick);
        WallAlongZ(s, "wall_workshop_w", 4, 8, 16, Ground, h, Palette.Brick);
        Floor(s, "roof_garage", 12, 20, -8, 8, Ground + h + 0.2f, Palette.DarkWood);
        // The big garage door (scenery: it stays shut until the car leaves in the finish scene).
        Block(s, "garage_door", new Vector3(16, 1.3f, -8.05f), new Vector3(5f, 2.6f, 0.1f), Palette.RustyMetal);
    }

    private static void Roof(Scene s)
    {
        Floor(s, "ceiling_up", -12, 12, -8, 8, Upper + UpperHeight + 0.2f, Palette.Ceiling);
        // Ceiling of the duct and the cellar is the ground floor slab; the duct hatch is in floor_living.
    }
}
