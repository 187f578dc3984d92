using System.Numerics;
using Creakhouse.Game.Chapters;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Scenes.Chapter2;

/// <summary>
/// Who hunts in the yard and where to get away from them: the granny on the porch, the grandpa at his post in
/// the hut, the dog at its kennel with its four points, the garden gate that lets it loose, the porch camera,
/// the five hiding places and the hayloft.
/// </summary>
public static class ChapterTwoPursuers
{
    public static readonly Vector3 GrannyStart = new(-108f, FarmHouse.FloorY, -74f);
    public static readonly Vector3 GrandpaPost = new(-79f, 0f, -63.5f);
    public static readonly Vector3 Kennel = new(-70f, 0f, -62.6f);

    public static void Build(Scene s)
    {
        PursuerRigs.Granny(s, GrannyStart, yaw: 180f);
        LevelKit.Marker(s, "PosGrandPA", GrandpaPost);
        // He stands before his chair, facing out of the hut towards the garden gate.
        PursuerRigs.Grandpa(s, GrandpaPost, yaw: 155f);
        PursuerRigs.Dog(s, Kennel, yaw: -90f);
        foreach (var (name, at) in new[]
                 {
                     ("DogPos0", new Vector3(-71f, 0, -67f)), ("DogPos1", new Vector3(-72f, 0, -96f)),
                     ("DogPos2", new Vector3(-70f, 0, -107.5f)), ("DogPos3", new Vector3(-71f, 0, RiverCrossings.BridgeZ)),
                 })
            LevelKit.Marker(s, name, at);

        // The garden gate: the first pursuer through it lets the dog loose.
        LevelKit.Volume(s, "game2PaTrigger", new Vector3(-73.75f, 1.2f, -74f), new Vector3(2.5f, 2.4f, 1.2f), visibleMesh: true).Add<game2PaTrigger>();
        // The porch camera: the grandpa at his post sees on his monitor who climbs the steps.
        LevelKit.Volume(s, "Zone2", new Vector3(-112f, 1.5f, -75f), new Vector3(12f, 3f, 5.6f), visibleMesh: true).Add<Zone2>();

        HidingPlaces.Cabinet(s, "wardrobe_woodshed", new Vector3(-121.6f, 0, -113.6f), 90f, 1.2f);
        HidingPlaces.Cabinet(s, "cabinet_barn", new Vector3(-80.45f, 0, -86.4f), -90f, 1.1f);
        HidingPlaces.Cabinet(s, "outhouse", new Vector3(-123.6f, 0, -85f), 90f, 1.2f, YardPalette.FenceBoards);
        HidingPlaces.Cabinet(s, "locker_boatshed", new Vector3(-71.45f, 0, -116.2f), -90f, 1f, Palette.Metal);

        // The hayloft: the walking grid has no way up, the ladder is the player's alone.
        LevelKit.Volume(s, "HelpSafeZona", new Vector3((Barn.LoftEdge + Barn.X1) / 2, Barn.LoftY + 1f, (Barn.Z0 + Barn.Z1) / 2),
            new Vector3(Barn.X1 - Barn.LoftEdge - 0.4f, 1.6f, Barn.Z1 - Barn.Z0 - 0.4f), visibleMesh: true).Add<HelpSafeZona>();

        // The board over the bridge's gap is part of the ground they walk once it is laid.
        if (s.FindIncludingInactive("set_wood") is { } board) board.IsStatic = true;
        s.Physics.NavigationSettings.FollowLevelChanges = true;
    }
}
