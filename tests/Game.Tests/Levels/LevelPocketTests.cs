using System.Numerics;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Player;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Tests.Levels;

/// <summary>
/// No level leaves the player a place where a pursuer sees them but cannot get to them. The survey is shown
/// first on a small room with an alcove behind a doorway: too narrow for the granny, the alcove is a pocket;
/// wide enough, or marked as a safe zone, it is not.
/// </summary>
public sealed class LevelPocketTests
{
    [Theory]
    [InlineData("game")]
    public void No_pursuer_can_see_the_player_where_it_cannot_reach(string scene)
    {
        var report = LevelReach.FindPockets(scene);
        Assert.True(report.PlayerSpots > 1000 && report.Pursuers.Count > 0, $"'{scene}' was not surveyed: {report}");
        Assert.True(report.Pockets.Count == 0, $"'{scene}': {report}");
    }

    /// <summary>The yard of chapter 2 is walked at a coarser spacing: it is ten times the house's floor.</summary>
    [Fact]
    public void Nor_in_the_yard_of_chapter_two_before_or_after_the_board_is_laid_over_the_bridge()
    {
        foreach (var laid in new[] { false, true })
        {
            var report = LevelReach.FindPockets("game2", new LevelReachOptions
            {
                Spacing = 0.5f, EyeSpacing = 1f, SettleSeconds = laid ? 3f : 0f,
                Prepare = laid ? r => r.Scene.FindIncludingInactive("ActionWood")!.Get<Game.Items.ActionWood>()!.TakeObject() : null,
            });
            Assert.True(report.PlayerSpots > 1000 && report.Pursuers.Count == 3, $"'game2' was not surveyed: {report}");
            Assert.True(report.Pockets.Count == 0, $"'game2'{(laid ? " with the board laid" : "")}: {report}");
        }
    }

    [Fact]
    public void Nor_in_chapter_one_once_the_player_has_opened_every_way()
    {
        var report = LevelReach.FindPockets("game", new LevelReachOptions { Prepare = OpenChapterOne, SettleSeconds = 3f });
        Assert.True(report.PlayerSpots > 1000, report.ToString());
        Assert.True(report.Pockets.Count == 0, "'game' opened: " + report);
    }

    /// <summary>The wall knocked through, the barricade sawn, the hatch unscrewed, the grate forced, the board laid.</summary>
    private static void OpenChapterOne(Runtime runtime)
    {
        var scene = runtime.Scene;
        T Of<T>(string name) where T : Component => scene.FindIncludingInactive(name)?.Get<T>() ?? throw new InvalidOperationException(name);
        Of<Game.Items.WallBreak>("WallBreak").TakeObject();
        Of<Game.Items.Wood>("Wood").TakeObject();
        foreach (var screw in scene.Objects.Select(o => o.Get<Game.Items.screwObject>()).Where(c => c != null).ToList()) screw!.TakeObject();
        Of<Game.Items.DoorReshetka>("DoorReshetka").OpenClose();
        Of<Game.Items.ActionWood>("ActionWood").TakeObject();
    }

    [Theory]
    [InlineData(0.66f, false, true)]
    [InlineData(1.6f, false, false)]
    [InlineData(0.66f, true, false)]
    public void An_alcove_behind_a_doorway_too_narrow_for_the_granny_is_a_pocket_unless_marked_safe(float doorway, bool markedSafe, bool pocket)
    {
        var report = LevelReach.FindPockets(s => RoomWithAlcove(s, doorway, markedSafe));
        Assert.True(report.PlayerSpots > 100, report.ToString());
        Assert.Equal(pocket, report.Pockets.Count > 0);
        if (pocket) Assert.All(report.Pockets, p => Assert.True(p.Floor.Z > 4f, p.ToString()));
    }

    /// <summary>A 8 × 8 m room with the granny in it and, north of it, a 3 × 2.5 m alcove behind a doorway.</summary>
    private static void RoomWithAlcove(Scene s, float doorway, bool markedSafe)
    {
        const float h = 2.6f;
        LevelKit.Floor(s, "room_floor", -4f, 4f, -4f, 6.5f, 0f, Palette.FloorBoards);
        LevelKit.WallAlongX(s, "room_wallS", -4f, 4f, -4f, 0f, h, Palette.Wallpaper);
        LevelKit.WallAlongZ(s, "room_wallW", -4f, 4f, -4f, 0f, h, Palette.Wallpaper);
        LevelKit.WallAlongZ(s, "room_wallE", -4f, 4f, 4f, 0f, h, Palette.Wallpaper);
        LevelKit.WallAlongX(s, "room_wallNW", -4f, -doorway / 2, 4f, 0f, h, Palette.Wallpaper);
        LevelKit.WallAlongX(s, "room_wallNE", doorway / 2, 4f, 4f, 0f, h, Palette.Wallpaper);
        LevelKit.WallAlongZ(s, "alcove_wallW", 4f, 6.5f, -1.5f, 0f, h, Palette.Wallpaper);
        LevelKit.WallAlongZ(s, "alcove_wallE", 4f, 6.5f, 1.5f, 0f, h, Palette.Wallpaper);
        LevelKit.WallAlongX(s, "alcove_wallN", -1.5f, 1.5f, 6.5f, 0f, h, Palette.Wallpaper);
        if (markedSafe) LevelKit.Volume(s, LevelReachOptions.SafeZonePrefix + "Alcove", new Vector3(0, 1f, 5.25f), new Vector3(3f, 2f, 2.5f));
        LevelKit.Marker(s, "SpawnPoint", new Vector3(0f, 0.92f, -2f));
        PlayerRig.Build(s, new Vector3(0f, 0f, -2f));
        PursuerRigs.Granny(s, new Vector3(2.5f, 0f, -2.5f));
    }
}
