/*
 * Builds the shared shell for the car and item test rooms, which call Garage first and then place
 * their own contents inside it.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Scenes.TestRooms;

/// <summary>The bare rooms the item test scenes stand in: a square concrete floor, four walls, a ceiling and lamps.</summary>
public static class TestRooms
{
    /// <summary>
    /// TestRoomGranny builds its own walls, ceiling and lamps from this height too, so a change
    /// here reaches that room as well.
    /// </summary>
    public const float WallHeight = 3.2f;

    /// <summary>
    /// Half is the distance from the centre to each wall, so 8 gives a room 16 across; name
    /// prefixes the objects made here.
    /// </summary>
    public static void Garage(Scene s, string name, float half)
    {
        s.Render.Ambient = new Color(0.24f, 0.22f, 0.2f);
        LevelKit.Floor(s, name + "_floor", -half, half, -half, half, 0f, Palette.Concrete);
        LevelKit.Block(s, name + "_ceiling", new Vector3(0, WallHeight + 0.1f, 0), new Vector3(half * 2, 0.2f, half * 2), Palette.Ceiling);
        LevelKit.WallAlongX(s, name + "_wallN", -half, half, half, 0f, WallHeight, Palette.Brick);
        LevelKit.WallAlongX(s, name + "_wallS", -half, half, -half, 0f, WallHeight, Palette.Brick);
        LevelKit.WallAlongZ(s, name + "_wallE", -half, half, half, 0f, WallHeight, Palette.Plaster);
        LevelKit.WallAlongZ(s, name + "_wallW", -half, half, -half, 0f, WallHeight, Palette.Plaster);
        // Lamp spacing and range grow with the room: for a half of 8 the lamps hang at x = -4 and
        // 4 with a range of 20.
        LevelKit.Lamp(s, name + "_lampA", new Vector3(-half / 2, WallHeight - 0.3f, 0), range: half * 2.5f, intensity: 1.4f);
        LevelKit.Lamp(s, name + "_lampB", new Vector3(half / 2, WallHeight - 0.3f, 0), range: half * 2.5f, intensity: 1.4f);
    }
}
