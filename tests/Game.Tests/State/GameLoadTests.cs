/*
 * Runs the level set-up behaviour GameLoad in bare chapter scenes and checks what it resets,
 * places, shows and plays. LoadChapter builds a ChapterFixture in the runtime of the test's
 * GameWorld; many results are read straight after loading, while the removal of markers and of the
 * intro blocker is checked once a HeadlessHost has run a frame. Much of the state under test sits
 * in static fields of VariblesGlobal, so a test sets the ones it depends on before it loads the
 * scene.
 */
using System.Numerics;
using System.Reflection;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Tests.State;

public sealed class GameLoadTests : IDisposable
{
    private readonly GameWorld _dir = new();

    public void Dispose() => _dir.Dispose();

    private Runtime Rt => _dir.Runtime;

    /// <summary>
    /// Set-up has already run when this returns, as callers read the door code and item positions
    /// at once. Without a fixture the scene has three markers per tag.
    /// </summary>
    private Scene LoadChapter(string sceneName = "game", ChapterFixture? fixture = null)
    {
        fixture ??= new ChapterFixture();
        return Rt.LoadSceneNow(sceneName, fixture.Build);
    }

    // The level run's own fields and what a new run starts them at; everything else carries over.
    private static readonly Dictionary<string, object> ResetColumn = new()
    {
        ["Ammo"] = 0, ["BankaEnergy"] = 0, ["EnergySpeed"] = 0f, ["SelectObject"] = "", ["SelectObjectOld"] = "",
        ["Wrench"] = 0, ["Wrench2"] = 0, ["Wrench3"] = 0, ["Wrench4"] = 0, ["PlayerHide"] = 0, ["Death"] = 0,
        ["carKoleso"] = 0, ["carBenzin"] = 0, ["carKluch"] = 0, ["game2_Gvozdi"] = 0, ["PauseGame"] = false,
        ["ShowADinter"] = true, ["game2_OpenDoor"] = 0, ["game2_PosGrandPA"] = 0,
    };

    /// <summary>Gives every field a value no start or reset would give it, as a level run played to its end might.</summary>
    private static Dictionary<string, object?> PlayedLevelRun()
    {
        var values = new Dictionary<string, object?>();
        var n = 0;
        // The counter gives each number, text and vector its own value, so a mix-up between fields
        // shows: an int in third place becomes 43. Booleans are flipped. Any other type is taken
        // for a Vector3, so a field of type long would make SetValue throw.
        foreach (var f in typeof(VariblesGlobal).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            n++;
            object value = f.FieldType == typeof(int) ? 40 + n
                : f.FieldType == typeof(float) ? 40.5f + n
                : f.FieldType == typeof(bool) ? !(bool)f.GetValue(null)!
                : f.FieldType == typeof(string) ? "played" + n
                : new Vector3(n, n, n);
            f.SetValue(null, value);
            values[f.Name] = value;
        }
        // Mode 1 leaves SpeedKick alone, whereas modes 2 and 3 set it and would break the check
        // that it is kept. The dictionary is updated too, because the test compares kept fields
        // with it.
        VariblesGlobal.GameMode = 1;
        values["GameMode"] = 1;
        VariblesGlobal.SelectLanguage = "";
        values["SelectLanguage"] = "";
        return values;
    }

    [Theory]
    [InlineData("game")]
    [InlineData("game2")]
    public void A_second_level_run_resets_exactly_the_level_fields_and_keeps_the_rest(string sceneName)
    {
        var before = PlayedLevelRun();

        LoadChapter(sceneName);

        // The order of the branches matters: reset fields come first, then the two that set-up
        // writes itself. The meat position is written only in game2; in game it falls through to
        // the last branch and must be unchanged.
        foreach (var (name, value) in GameStateSnapshot.GameStateFields())
        {
            // Equals on boxed values also compares their types, so an entry in ResetColumn must
            // match its field: 0f for a float, since 0 would not be equal.
            if (ResetColumn.TryGetValue(name, out var reset)) Assert.True(Equals(reset, value), $"{name} = {value}, expected {reset}");
            else if (name == "CODEnumberGenerate") Assert.Matches("^[1-9][0-9]{3}$", (string)value!);
            else if (name == "game2_meatCoor" && sceneName == "game2") Assert.Equal(new Vector3(4, 0.2f, 7), value);
            else Assert.True(Equals(before[name], value), $"{name} = {value}, expected it kept at {before[name]}");
        }
    }

    [Fact]
    public void Door_codes_are_four_digits_from_1001_to_9998()
    {
        var unseeded = GameSetup.CreateRuntime(new RuntimeOptions { DataDir = _dir.DataDir });
        var gameLoad = unseeded.LoadSceneNow("codes", s => s.CreateObject("GameLoad").Add<GameLoad>()).FindComponent<GameLoad>()!;

        // The upper bound is exclusive, so 9999 never comes up and 8998 values remain. An even
        // spread of 20000 draws would hit about 8000 of them, which leaves the limit of 5000 a
        // wide margin.
        var codes = Enumerable.Range(0, 20000).Select(_ => gameLoad.RandomNumber(1001, 9999)).ToList();

        Assert.All(codes, c => Assert.InRange(c, 1001, 9998));
        Assert.True(codes.Distinct().Count() > 5000, "the codes should spread over the range");
    }

    [Fact]
    public void The_plate_shows_the_code_the_keypad_checks()
    {
        var scene = LoadChapter();

        var code = VariblesGlobal.CODEnumberGenerate;
        Assert.Matches("^[1-9][0-9]{3}$", code);
        Assert.Equal(code, scene.Find("textcode")!.Get<Text3D>()!.Text);
    }

    [Fact]
    public void A_seeded_run_replays_the_same_code_and_placements()
    {
        // Each call has a world of its own with the same seed and reads its results before that
        // world is disposed. Six markers per tag make an equal placement by chance less likely
        // than the usual three.
        static (string, Vector3) Play()
        {
            using var dir = new GameWorld(seed: 77);
            var scene = dir.Runtime.LoadSceneNow("game", new ChapterFixture { MarkersPerTag = 6 }.Build);
            return (VariblesGlobal.CODEnumberGenerate, scene.Find("gm_wheel1")!.Transform.Position);
        }

        Assert.Equal(Play(), Play());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(5, 1)]
    [InlineData(5, 2)]
    [InlineData(5, 3)]
    public void Each_item_lands_on_one_of_its_markers_and_every_marker_is_removed(int markers, int seed)
    {
        // Reseeding has to come before the load, because set-up draws the markers while loading.
        // The three seeds with five markers repeat the check under different draws.
        Rt.Random.Reseed(seed);
        var fixture = new ChapterFixture { MarkersPerTag = markers };
        var scene = LoadChapter(fixture: fixture);
        new HeadlessHost(Rt).RunFrames(1);

        foreach (var (tag, item) in ChapterFixture.Rows)
        {
            var placed = scene.Find(item)!.Transform;
            Assert.Contains(placed.Position, fixture.MarkerPositions[tag]);
            // An item takes its marker's position but keeps its own rotation.
            Assert.Equal(ChapterFixture.ItemRotation, placed.Rotation);
            Assert.Empty(scene.FindAllWithTag(tag));
        }
    }

    [Fact]
    public void A_tag_without_markers_leaves_its_item_and_the_other_rows_still_run()
    {
        VariblesGlobal.GameMode = 0;
        // RedKey is row 1, hence ItemStart(1) below. With one marker per tag the other items have
        // a single possible place, so index 0 is certain. Mode 0 is set so that icoGhost shows the
        // icon step ran as well.
        var fixture = new ChapterFixture { TagsWithoutMarkers = ["RedKey"], MarkersPerTag = 1 };

        var scene = LoadChapter(fixture: fixture);

        Assert.Equal(ChapterFixture.ItemStart(1), scene.Find("gm_KeyRed")!.Transform.Position);
        Assert.Equal(fixture.MarkerPositions["SpawnWheel"][0], scene.Find("gm_wheel1")!.Transform.Position);
        Assert.NotNull(scene.Find("icoGhost"));
    }

    [Fact]
    public void Missing_scene_objects_skip_only_their_own_step()
    {
        // The green key is missing but its markers are not, so they must be removed even with no
        // item to place. The red key shows that the next row still runs.
        var fixture = new ChapterFixture { Missing = ["CameraFPS", "textcode", "PanelBlock", "gm_KeyGreen"], MarkersPerTag = 1 };

        var scene = LoadChapter(fixture: fixture);
        new HeadlessHost(Rt).RunFrames(1);

        Assert.Matches("^[1-9][0-9]{3}$", VariblesGlobal.CODEnumberGenerate);
        Assert.Empty(scene.FindAllWithTag("GreenKey"));
        Assert.Equal(fixture.MarkerPositions["RedKey"][0], scene.Find("gm_KeyRed")!.Transform.Position);
    }

    [Theory]
    [InlineData(0, "icoGhost", 500f)]
    [InlineData(1, null, 500f)]
    [InlineData(2, "icoDevil", 750f)]
    [InlineData(3, "IcoChick", 250f)]
    public void The_mode_shows_its_icon_under_the_canvas_and_sets_the_kick(int mode, string? icon, float kick)
    {
        VariblesGlobal.GameMode = mode;
        // The kick starts at 500 and not at its usual 350, so modes 0 and 1 show that they leave
        // it alone, while 2 and 3 must end at 750 and 250.
        VariblesGlobal.SpeedKick = 500f;

        var scene = LoadChapter();

        Assert.Equal(kick, VariblesGlobal.SpeedKick);
        string[] icons = ["icoGhost", "icoDevil", "IcoChick"];
        foreach (var name in icons.Where(n => n != icon)) Assert.Null(scene.Find(name));
        // Mode 1 has no icon, so only the absence of the other icons is checked for it.
        if (icon == null) return;
        var shown = scene.Find(icon)!;
        Assert.Same(scene.Find("Canvas"), shown.Parent);
        Assert.NotNull(shown.Get<UiImage>());
        // Anchored in the top right corner of the canvas, inside it.
        var rect = shown.Get<RectTransform>()!;
        // The canvas is 1280 by 720 with positions measured from its centre, so the upper right
        // quarter ends at 640 and 360.
        Assert.True(shown.Transform.LocalPosition.X is > 0 and <= 640, $"x {shown.Transform.LocalPosition.X}");
        Assert.True(shown.Transform.LocalPosition.Y is > 0 and <= 360, $"y {shown.Transform.LocalPosition.Y}");
        Assert.Equal(new Vector2(1, 1), rect.AnchorMin);
    }

    [Fact]
    public void The_first_start_in_classic_keeps_the_start_kick()
    {
        // Nothing is set beforehand, so the fresh start values of the kick and the mode must come
        // through set-up unchanged.
        LoadChapter();

        Assert.Equal(350f, VariblesGlobal.SpeedKick);
        Assert.Equal(1, VariblesGlobal.GameMode);
    }

    [Theory]
    [InlineData("game", false)]
    [InlineData("game2", true)]
    [InlineData("game3", false)]
    public void The_intro_blocker_stays_only_in_chapter_two(string sceneName, bool kept)
    {
        var scene = LoadChapter(sceneName);
        new HeadlessHost(Rt).RunFrames(1);

        Assert.Equal(kept, scene.Find("PanelBlock") != null);
    }

    [Fact]
    public void The_player_camera_is_on_after_set_up()
    {
        var scene = LoadChapter();

        var camera = scene.Find("CameraFPS")!.Get<Camera>()!;
        Assert.True(camera.Enabled);
        Assert.Same(camera, Camera.Rendering(scene));
    }

    // Frames of a quarter second add up exactly, so the strict "more than 15 s" shows: 15.0 is not yet enough.
    [Theory]
    [InlineData("game2", new[] { 15.25f, 38.25f, 65.5f, 88.5f })]
    [InlineData("game", new float[0])]
    public void In_chapter_two_the_dog_barks_after_15_and_38_seconds_of_every_50(string sceneName, float[] barks)
    {
        var heard = new List<(float Time, SceneObject Sound)>();
        // Registered before the load, this factory notes the game time of each bark and returns a
        // bare object, whose position can be checked afterwards.
        Rt.Resources.Register("sound/soundDogVoice", s =>
        {
            var o = s.CreateObject("soundDogVoice");
            heard.Add((s.Runtime.Time.Time, o));
            return o;
        });
        LoadChapter(sceneName);

        // The first frame past 15 s is at 15.25. The second round comes 50.25 s after the first,
        // not 50, which fits a count restarted on the first frame past 50 s: 15.25 + 50.25 = 65.5
        // and 38.25 + 50.25 = 88.5.
        new HeadlessHost(Rt, 0.25f).RunSeconds(100f);

        Assert.Equal(barks, heard.Select(h => h.Time));
        Assert.All(heard, h => Assert.Equal(new Vector3(-3, 0, 9), h.Sound.Transform.Position));
    }
}
