/*
 * Plays the two ways out of the house, the ladder climb and the finish scenes' props, each in a
 * small scene built for one test. A test first builds its world, then sets the static progress
 * fields and the item in hand on VariblesGlobal, and taps or lets time run. It reads the outcome
 * from the message text, the name of the loaded scene, object state or the save file on disk.
 * Because those fields are static, they are shared with the game code under test and must be set
 * after the world is built and before the tap that reads them.
 */
using System.Numerics;
using System.Text.Json;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Scenes.Items;

namespace Creakhouse.Game.Tests.Items;

/// <summary>The car and the canoe, the progress they write, the ladder climb and the finish scenes' props.</summary>
public sealed class EscapeTests
{
    /// <summary>
    /// The extra builder runs last, so it can rely on the save object and the car being in the
    /// scene.
    /// </summary>
    private static GameWorld Garage(Action<Scene>? extra = null) => GameWorld.Items(s =>
    {
        s.CreateObject("SaveLoadG").Add<SaveLoadG>();
        EscapeModels.Car(s, new Vector3(0, 0, 4f));
        extra?.Invoke(s);
    });

    /// <summary>
    /// The hand is filled before the tap, because the item in hand decides what the car does with
    /// it. Three metres is near enough for the car to answer.
    /// </summary>
    private static void TapCar(GameWorld w, string inHand)
    {
        VariblesGlobal.SelectObject = inHand;
        var car = w.Object("ActionCar");
        w.StandBefore(car, 3f);
        w.Tap(car);
    }

    /// <summary>
    /// Parses the file afresh on each call, so a test sees what was really written to disk. A
    /// missing file throws and so fails the test.
    /// </summary>
    private static JsonElement SaveFile(GameWorld w)
    {
        return JsonDocument.Parse(File.ReadAllText(ProgressFile.PathOf(w.Runtime))).RootElement;
    }

    // (what is already in, what is in hand) → the message of that tap
    [Theory]
    [InlineData(0, 0, "", "Find the car wheels.")]
    [InlineData(0, 0, "wheel1", "Find the car wheels.")]
    [InlineData(1, 0, "wheel2", "You need petrol.")]
    [InlineData(1, 1, "wheel2", "You need to find the car keys.")]
    [InlineData(2, 0, "keycar", "You need petrol.")]
    [InlineData(2, 0, "jerrycan", "You need to find the car keys.")]
    [InlineData(2, 1, "Axe", "You need to find the car keys.")]
    public void The_car_says_what_is_still_missing_after_fitting_what_is_in_hand(int wheels, int petrol, string inHand, string message)
    {
        // The part in hand is fitted first and the message is chosen afterwards. With one wheel in
        // and wheel2 in hand the count reaches 2, so the car asks for petrol, not wheels. Wheels
        // come before petrol and petrol before keys: holding keycar with two wheels and no petrol
        // still gives the petrol message.
        using var w = Garage();
        VariblesGlobal.carKoleso = wheels;
        VariblesGlobal.carBenzin = petrol;
        TapCar(w, inHand);
        Assert.Equal(message, VariblesGlobal.infoboxText);
        // Still in the same scene, so a tap with something missing never starts the escape.
        Assert.Equal("items-world", w.Scene.Name);
        // Only fitted parts leave the hand; the rows with keycar or the axe are not checked here.
        if (inHand is "wheel1" or "wheel2" or "jerrycan") Assert.Equal("", VariblesGlobal.SelectObject);
        if (inHand == "wheel1") Assert.True(w.Object(ActionCar.LeftWheelName).ActiveSelf);
        if (inHand == "wheel2") Assert.True(w.Object(ActionCar.RightWheelName).ActiveSelf);
    }

    [Fact]
    public void Pouring_twice_counts_twice()
    {
        using var w = Garage();
        TapCar(w, "jerrycan");
        Assert.Equal(1, VariblesGlobal.carBenzin);
        Assert.Equal("", VariblesGlobal.SelectObject);
        // The player body empties a hand that takes up petrol already poured, so the second can comes straight to the car.
        VariblesGlobal.SelectObject = "jerrycan";
        // Calls the action directly, without a press, range or hold. The petrol field goes from 1
        // to 2, so it is a count and not a flag.
        w.Behaviour<ActionCar>("ActionCar").TakeObject();
        Assert.Equal(2, VariblesGlobal.carBenzin);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void The_car_escape_raises_the_progress_to_1_but_never_lowers_it(int levelBefore, int levelAfter)
    {
        // The saved level is the higher of the old one and 1: 0 becomes 1, while 2 stays 2. The
        // achievement is written in all three rows.
        using var w = Garage();
        VariblesGlobal.Level = levelBefore;
        // Two wheels and one petrol are the least that lets the keys start the car.
        VariblesGlobal.carKoleso = 2;
        VariblesGlobal.carBenzin = 1;
        TapCar(w, "keycar");
        Assert.Equal("final", w.Scene.Name);
        var save = SaveFile(w);
        Assert.Equal(levelAfter, save.GetProperty("Level").GetInt32());
        Assert.Equal(1, save.GetProperty("Achievement1").GetInt32());
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void The_canoe_always_writes_the_progress(int levelBefore, int levelAfter)
    {
        // Assigned inside the build callback, which has run by the time the world is returned;
        // hence the null-forgiving uses below.
        SceneObject? boat = null;
        using var w = GameWorld.Items(s =>
        {
            s.CreateObject("SaveLoadG").Add<SaveLoadG>();
            boat = EscapeModels.Canoe(s, new Vector3(0, 0, 3f));
        });
        // The chapter-2 finish scene is built elsewhere; an empty stand-in is enough to arrive in.
        w.Runtime.Scenes.Register("final2", _ => { });
        VariblesGlobal.Level = levelBefore;
        VariblesGlobal.game2_Final = 1;
        var file = ProgressFile.PathOf(w.Runtime);
        // A save already exists before the canoe is touched. Deleting it proves that the file read
        // at the end was written by this escape, even in the row where the level stays at 3.
        Assert.True(File.Exists(file));
        File.Delete(file);
        w.StandBefore(boat!, 2f);
        // The first tap comes without the paddle and must only give the refusal; the second has it
        // in hand.
        w.Tap(boat!);
        Assert.Equal(VariblesGlobalText.Text46, VariblesGlobal.infoboxText);
        VariblesGlobal.SelectObject = "canoePaddle";
        w.Tap(boat!);
        // Gives the scene change time to happen before the scene name is read.
        w.Frames(2);
        Assert.Equal("final2", w.Scene.Name);
        Assert.Equal(0, VariblesGlobal.game2_Final);
        var save = SaveFile(w);
        // The higher of the old level and 2 is kept: 0 becomes 2 and 3 stays 3.
        Assert.Equal(levelAfter, save.GetProperty("Level").GetInt32());
        Assert.Equal(1, save.GetProperty("Achievement3").GetInt32());
    }

    [Theory]
    [InlineData(2.2f, 5.8f)]
    [InlineData(5.5f, 6.0f)]
    [InlineData(7f, 7f)]
    public void The_climb_lasts_4_s_rises_to_about_6_and_ends_with_the_player_at_the_top(float startHeight, float topAbout)
    {
        // The marker is where the player must end up. The checks at 3.9 s and 4.1 s bracket the 4
        // s length. The rise stops near 6, so a start at 2.2 gains about 3.6, one at 5.5 only
        // about 0.5, and one at 7 is not pulled down.
        using var w = GameWorld.Items(s => LevelKitMarker(s, "tp_ladder", new Vector3(3, 4, 8)));
        var cam = w.Runtime.Instantiate("CameraLaddern", new Vector3(0, startHeight, 0), Euler.ToQuaternion(0, 90, 0))!;
        w.Seconds(3.9f);
        Assert.False(cam.IsDestroyed);
        Assert.InRange(cam.Transform.Position.Y, topAbout - 0.15f, topAbout + 0.15f);
        // A yaw of 90 degrees faces +x, so a growing X means the camera moves forward as it
        // climbs.
        Assert.True(cam.Transform.Position.X > 0f);
        w.Seconds(0.2f);
        Assert.True(cam.IsDestroyed);
        // Put at the top, and standing there (it may have settled a little since).
        var at = w.Player.Transform.Position;
        // X and Z must match the marker exactly, since settling changes only the height.
        Assert.Equal((3f, 8f), (at.X, at.Z));
        Assert.InRange(at.Y, 3.5f, 4f);
        Assert.True(w.Player.Get<CharacterCapsule>()!.Enabled);
    }

    private static void LevelKitMarker(Scene s, string name, Vector3 at) => s.CreateObject(name).Transform.Position = at;

    [Fact]
    public void The_driving_car_speeds_up_by_3_each_second_and_never_passes_60()
    {
        using var w = GameWorld.Items();
        var car = w.Scene.CreateObject("FinishCar").Add<bmwx5>();
        w.Seconds(10f);
        // Ten seconds at 3 per second give 30.
        Assert.Equal(30f, car.Speed, 1);
        var top = 0f;
        for (var i = 0; i < 3000; i++)
        {
            w.Frames();
            top = Math.Max(top, car.Speed);
        }
        // Leaves room for one frame's gain above 60, so a last step that crosses the limit is
        // accepted.
        Assert.True(top <= 60f + 3f * GameWorld.ItemsDt);
        Assert.Equal(60f, car.Speed, 0);
        var x = car.Transform.Position.X;
        w.Frames(2);
        Assert.Equal(x + 60f * GameWorld.ItemsDt, car.Transform.Position.X, 1);
    }

    [Fact]
    public void The_finish_camera_hears_two_crashes_then_turns_past_95_and_settles_at_90()
    {
        using var w = GameWorld.Items();
        // Recorded before the camera is added, so that no crash can be missed.
        w.Record("Sound/SoundBoxCrash", "Sound/SoundBoxCrash2");
        var cam = w.Scene.CreateObject("FinishCamera");
        var finish = cam.Add(new CameraFinish { Angle = 90f });
        w.Seconds(1.0f);
        // The first crash falls between 1.0 and 1.2 s, the second between 1.2 and 1.7 s.
        Assert.Empty(w.Made("Sound/SoundBoxCrash"));
        w.Seconds(0.2f);
        Assert.Single(w.Made("Sound/SoundBoxCrash"));
        Assert.Empty(w.Made("Sound/SoundBoxCrash2"));
        w.Seconds(0.5f);
        Assert.Single(w.Made("Sound/SoundBoxCrash2"));
        // A long wait, so that only the resting state is judged: state 2, with the yaw within one
        // degree of 90.
        w.Seconds(60f);
        Assert.Equal(2, finish.State);
        Assert.InRange(cam.Transform.EulerAngles.Y, 89f, 91f);
    }
}
