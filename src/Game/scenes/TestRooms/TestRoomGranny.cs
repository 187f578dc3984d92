using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Items;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Player;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Scenes.TestRooms;

/// <summary>
/// Two rooms joined by a doorway: the player with an axe and a barrel in the south room, the granny in
/// the north room with her back to the wall, out of sight until the noise calls her.
/// </summary>
public static class TestRoomGranny
{
    public const string Name = "testroom-granny";

    [SceneBuilder(Name)]
    public static void Build(Scene s)
    {
        s.Render.Ambient = new Color(0.2f, 0.18f, 0.16f);
        const float half = 7f;
        LevelKit.Floor(s, "granny_floor", -half, half, -half, half, 0f, Palette.FloorBoards);
        LevelKit.Block(s, "granny_ceiling", new Vector3(0, TestRooms.WallHeight + 0.1f, 0), new Vector3(half * 2, 0.2f, half * 2), Palette.Ceiling);
        LevelKit.WallAlongX(s, "granny_wallN", -half, half, half, 0f, TestRooms.WallHeight, Palette.Wallpaper);
        LevelKit.WallAlongX(s, "granny_wallS", -half, half, -half, 0f, TestRooms.WallHeight, Palette.Wallpaper);
        LevelKit.WallAlongZ(s, "granny_wallE", -half, half, half, 0f, TestRooms.WallHeight, Palette.Wallpaper);
        LevelKit.WallAlongZ(s, "granny_wallW", -half, half, -half, 0f, TestRooms.WallHeight, Palette.Wallpaper);
        // The partition with its doorway on the east side.
        LevelKit.WallAlongX(s, "granny_partitionW", -half, 2.5f, 0f, 0f, TestRooms.WallHeight, Palette.Wallpaper);
        LevelKit.WallAlongX(s, "granny_partitionE", 4.2f, half, 0f, 0f, TestRooms.WallHeight, Palette.Wallpaper);
        LevelKit.Lamp(s, "granny_lampN", new Vector3(0, TestRooms.WallHeight - 0.3f, 3.5f), range: 12f);
        LevelKit.Lamp(s, "granny_lampS", new Vector3(0, TestRooms.WallHeight - 0.3f, -3.5f), range: 12f);

        LevelKit.Marker(s, "SpawnPoint", new Vector3(5f, 0.92f, -5f));
        PlayerRig.Build(s, new Vector3(0f, 0f, -4f));
        ObstacleModels.Barrel(s, "Barrel", new Vector3(0f, 0f, -2.4f));
        GroundItems.Create(s, "gm_axe", new Vector3(-1f, 0f, -4.2f), 30f);
        foreach (var (name, at) in new[] { ("PatrolA", new Vector3(-5f, 0, 5f)), ("PatrolB", new Vector3(5f, 0, 5f)), ("PatrolC", new Vector3(-5f, 0, 1.5f)) })
            LevelKit.Marker(s, name, at);
        var start = new Vector3(-4f, 0f, 3.5f);
        // Outside the chapters her first target is whatever was last written; here she waits where she stands.
        HumanMa.PositionGo = start;
        PursuerRigs.Granny(s, start, yaw: 0f);
    }
}
