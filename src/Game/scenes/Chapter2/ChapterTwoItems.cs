using System.Numerics;
using Creakhouse.Game.Scenes.Items;
using Creakhouse.Game.Scenes.Player;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

namespace Creakhouse.Game.Scenes.Chapter2;

/// <summary>
/// The player, the level set-up, the items that lie in the open and the spawn markers of chapter 2, where
/// docs/levels.md puts them (the items in the buildings come with their buildings).
/// </summary>
public static class ChapterTwoItems
{
    public static readonly Vector3 SpawnFloor = new(-100f, 0f, -113f);

    public static void Build(Scene s)
    {
        s.CreateObject("TextTable").Add<VariblesGlobalText>();
        Marker(s, "SpawnPoint", SpawnFloor + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f + 0.02f, 0));
        PlayerRig.Build(s, SpawnFloor, yaw: 0f);
        s.CreateObject("GameLoad").Add<GameLoad>();
        StunGunModels.WireFireIcon(s);

        // The paddle up in the hayloft, a battery there and one in the woodshed.
        GroundItems.Create(s, "gm_canoe_paddle", new Vector3(-84f, Barn.LoftY, -93f), 30f);
        StunGunModels.Battery(s, "Battery_loft", new Vector3(-82f, Barn.LoftY, -88f));
        StunGunModels.Battery(s, "Battery_woodshed", new Vector3(-114.8f, 0, -116.6f));

        // The five items the level set-up moves, each first at one of its markers.
        var markers = Markers();
        foreach (var (item, tag) in new[]
                 {
                     ("gm_KeyGreen", "GreenKey"), ("gm_KeyRed", "RedKey"), ("gm_screwdriver", "SpawnScrewdriver"),
                     ("gm_kusachki", "Kusachki"), ("gm_wheel1", "SpawnWheel"),
                 })
            GroundItems.Create(s, item, markers.First(m => m.Tag == tag).At, 0f);
        var i = 0;
        foreach (var (tag, at) in markers) Marker(s, $"marker_{tag}_{i++}", at, tag);
    }

    /// <summary>Three markers a tag, all in the spawn nook, the woodshed and the barn's floor (the spare wheel: the yard and the boat shed).</summary>
    public static (string Tag, Vector3 At)[] Markers() =>
    [
        ("GreenKey", new(-116.3f, 0, -115.9f)), ("GreenKey", new(-115f, 0.9f, -102.5f)), ("GreenKey", new(-86.8f, 0, -95.8f)),
        ("RedKey", new(-119.2f, 0, -111f)), ("RedKey", new(-82f, 0, -95.6f)), ("RedKey", new(-110f, 0, -107.3f)),
        ("SpawnScrewdriver", new(-115.6f, 0, -117.3f)), ("SpawnScrewdriver", new(-91.5f, 0, -94.8f)), ("SpawnScrewdriver", new(-114.2f, 0.9f, -103.3f)),
        ("Kusachki", new(-115f, 0, -111f)), ("Kusachki", new(-93f, 0, -85.5f)), ("Kusachki", new(-96f, 0, -118.8f)),
        ("SpawnWheel", new(-102.4f, 0, -87.6f)), ("SpawnWheel", new(-75.5f, 0, -115.2f)), ("SpawnWheel", new(-111f, 0, -104.6f)),
    ];
}
