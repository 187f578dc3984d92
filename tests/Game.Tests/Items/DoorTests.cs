/*
 * Exercises the doors and their openers in small worlds made by GameWorld.Items, where the builder
 * callback places just the objects under test. A test usually calls Record for the sounds it will
 * count, stands the player before an object, sets VariblesGlobal.SelectObject as the item in hand,
 * and taps. Results are read from the door component, the transform, the recorded sounds and the
 * static VariblesGlobal. Pursuers are played by a plain sliding body, so their contact with a door
 * goes through physics rather than a direct call.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Items;
using Creakhouse.Game.Scenes.Items;

namespace Creakhouse.Game.Tests.Items;

/// <summary>Doors, the grate, the safe, the keypad and the red cable, tapped by the player and bumped by a pursuer.</summary>
public sealed class DoorTests
{
    private static SceneObject LockedDoor(Scene s) => DoorModels.Door(s, "doorKeyDark", new Vector3(-0.55f, 0, 3), 0f, 90f, "KeyDark");

    /// <summary>
    /// The range applies to the key alone: at 10 m an empty hand still rattles the door, while the
    /// right key does nothing, neither sound nor unlocking. At 3 m the key unlocks without a
    /// rattle.
    /// </summary>
    [Theory]
    [InlineData(10f, "", true, true)]
    [InlineData(10f, "KeyDark", false, true)]
    [InlineData(3f, "", true, true)]
    [InlineData(3f, "KeyDark", false, false)]
    public void A_locked_door_rattles_from_anywhere_and_unlocks_only_with_its_key_within_4_m(float distance, string inHand, bool rattles, bool stillLocked)
    {
        SceneObject? door = null;
        using var w = GameWorld.Items(s => door = LockedDoor(s));
        w.Record("Sound/doorClose", "Sound/SoundDoor2");
        w.StandBefore(door!, distance);
        VariblesGlobal.SelectObject = inHand;
        // Held for a whole second: the tap does not complete, but the key already turned at the press.
        w.Tap(door!, hold: 1f);
        var d = door!.Get<Door>()!;
        Assert.Equal(rattles, w.Made("Sound/doorClose").Count == 1);
        Assert.Equal(stillLocked, d.Lock);
        Assert.False(d.Open);
        Assert.Empty(w.Made("Sound/SoundDoor2"));
        if (stillLocked) return;
        // Unlocking and opening take separate presses. The hand is emptied first, so the second
        // tap shows that an unlocked door no longer needs its key.
        VariblesGlobal.SelectObject = "";
        w.Tap(door);
        Assert.True(d.Open);
        Assert.Equal(90f, door.Transform.LocalEulerAngles.Y, 2);
        Assert.Equal(door.Transform.Position, w.Made("Sound/SoundDoor2").Single().Transform.Position);
    }

    /// <summary>A pursuer stand-in: a "Bot" body sliding along +z into whatever stands ahead.</summary>
    private static SceneObject Bot(Scene s, Vector3 at)
    {
        var bot = s.CreateObject("bot");
        bot.Tag = "Bot";
        bot.Transform.Position = at;
        bot.Add(new SphereCollider { Radius = 0.3f });
        var body = bot.Add<RigidBody>();
        // Without gravity the body keeps its height and slides straight on, so these worlds need
        // no floor under it.
        body.UseGravity = false;
        return bot;
    }

    [Fact]
    public void A_pursuer_opens_a_locked_door_and_the_player_without_the_key_cannot_close_it()
    {
        SceneObject? door = null, bot = null;
        using var w = GameWorld.Items(s =>
        {
            door = LockedDoor(s);
            bot = Bot(s, new Vector3(0, 1f, 5f));
        });
        w.Record("Sound/doorClose", "Sound/SoundDoor2");
        // From z = 5 to the door at z = 3 is 2 m, less the 0.3 m radius: about 0.85 s at 2 m/s,
        // well inside the 1.2 s allowed.
        bot!.Get<RigidBody>()!.Velocity = new Vector3(0, 0, -2f);
        w.Seconds(1.2f);
        var d = door!.Get<Door>()!;
        Assert.True(d.Open);
        // Being pushed open leaves the lock on, which is why the player's taps below are refused.
        Assert.True(d.Lock);
        w.Seconds(1f);
        Assert.True(d.Open);

        // Both the leaf and the door object are tapped, since a tap could arrive through either
        // one; neither may close it.
        w.StandBefore(w.Object("doorKeyDark_leaf"), 2f);
        w.Tap(w.Object("doorKeyDark_leaf"));
        w.Tap(door);
        Assert.True(d.Open);
        Assert.NotEmpty(w.Made("Sound/doorClose"));
    }

    [Fact]
    public void A_pursuer_bumping_into_an_open_flap_shuts_it()
    {
        SceneObject? flap = null, bot = null;
        using var w = GameWorld.Items(s =>
        {
            flap = DoorModels.Leaf(s, "flap", new Vector3(-0.55f, 0, 3), 0f);
            flap.Add(new DoorV2 { Angle = -80f });
            bot = Bot(s, new Vector3(0, 0.3f, 6f));
        });
        var d = flap!.Get<DoorV2>()!;
        w.StandBefore(flap, 2f);
        w.Tap(flap);
        Assert.True(d.Open);
        // Adding 360 before the remainder makes the check independent of sign: -80 and 280 both
        // come out as 280.
        Assert.Equal(280f, (flap.Transform.LocalEulerAngles.X + 360f) % 360f, 2);
        // The player moves 10 m aside before the bot sets off, so only the bot is left to meet the
        // flap. It covers up to 5 m in 2.5 s, enough to reach z = 3 from z = 6.
        w.Player.Transform.Position += new Vector3(10, 0, 0);
        bot!.Get<RigidBody>()!.Velocity = new Vector3(0, 0, -2f);
        w.Seconds(2.5f);
        Assert.False(d.Open);
    }

    [Fact]
    public void The_grate_opens_once_0_62_lower_and_takes_no_more_taps()
    {
        SceneObject? grate = null;
        using var w = GameWorld.Items(s => grate = DoorModels.Grate(s, new Vector3(0, 0, 3), 2f, 2.2f));
        w.Record("Sound/OpenMetal");
        w.StandBefore(grate!, 2f);
        w.Tap(grate!);
        Assert.Equal(VariblesGlobalText.Text20, VariblesGlobal.infoboxText);
        VariblesGlobal.SelectObject = "Crowbar";
        // Read after the refused tap, so the 0.62 is measured from where the grate rests just
        // before it opens.
        var y = grate!.Transform.Position.Y;
        w.Tap(grate);
        var g = grate.Get<DoorReshetka>()!;
        Assert.True(g.Open);
        Assert.Equal(y - 0.62f, grate.Transform.Position.Y, 4);
        Assert.False(grate.Get<BoxCollider>()!.Enabled);
        // The crowbar is still in hand here, so a grate that still took taps would sound again;
        // the single recorded sound shows it does not.
        w.Tap(grate);
        Assert.True(g.Open);
        Assert.Single(w.Made("Sound/OpenMetal"));
    }

    [Fact]
    public void The_safe_door_swings_and_slides_aside_and_closes_again_with_the_screwdriver()
    {
        SceneObject? safe = null;
        using var w = GameWorld.Items(s => safe = DoorModels.Safe(s, new Vector3(0, 0, 3)));
        w.StandBefore(safe!, 2f);
        w.Tap(safe!);
        Assert.Equal(VariblesGlobalText.Text12, VariblesGlobal.infoboxText);
        VariblesGlobal.SelectObject = "Screwdriver";
        var x = safe!.Transform.Position.X;
        w.Tap(safe);
        Assert.True(safe.Get<DoorSafe>()!.Open);
        Assert.Equal(x + 1.34f, safe.Transform.Position.X, 4);
        // The opened door has moved 1.34 m along x, so the player has to be placed before it anew
        // for the closing tap.
        w.StandBefore(safe, 2f);
        w.Tap(safe);
        Assert.False(safe.Get<DoorSafe>()!.Open);
        Assert.Equal(x, safe.Transform.Position.X, 4);
    }

    private static GameWorld KeypadWorld() => GameWorld.Items(s =>
    {
        DoorModels.Keypad(s, new Vector3(0.3f, 1.4f, 2.5f), -90f);
        DoorModels.CodeDoor(s, new Vector3(-1.5f, 0, 3f), 0f, 90f);
    });

    private static void Type(GameWorld w, string digits)
    {
        // Keys are looked up by name, CODE followed by the digit, so '4' taps CODE4; typing fails
        // if the keypad model names them otherwise.
        foreach (var d in digits) w.Tap(w.Object("CODE" + d));
    }

    [Fact]
    public void Five_keys_whose_last_four_are_the_code_turn_the_lamp_green_and_open_the_code_door()
    {
        using var w = KeypadWorld();
        w.Record("Sound/soundBeep", "Sound/openCode", "Sound/SoundDoor2");
        VariblesGlobal.CODEnumberGenerate = "4071";
        var green = w.Object("CodeColorGreen").Get<MeshRenderer>()!;
        var red = w.Object("CodeColorRed").Get<MeshRenderer>()!;
        Assert.False(green.Enabled);

        var door = w.Object("DoorCode");
        w.StandBefore(door, 2f);
        // Tried before any digit is typed: the code door stays shut and makes no door sound.
        w.Tap(door);
        Assert.False(door.Get<DoorCode>()!.Open);
        Assert.Empty(w.Made("Sound/SoundDoor2"));

        w.StandBefore(w.Object("CODE5"), 1.0f);
        Type(w, "9407");
        Assert.Equal("9407", VariblesGlobal.CODEnumber);
        Assert.False(green.Enabled);
        // The entry keeps only its last four digits: 9407 followed by 1 drops the 9 and leaves
        // 4071, so a wrong first digit needs no clearing.
        Type(w, "1");
        Assert.Equal("4071", VariblesGlobal.CODEnumber);
        Assert.True(green.Enabled);
        Assert.False(red.Enabled);
        Assert.Equal("OPEN", VariblesGlobal.CODEnumberGenerateOpen);
        Assert.Single(w.Made("Sound/openCode"));
        // One beep for each key pressed, the completing one included, with the opening sound on
        // top of it.
        Assert.Equal(5, w.Made("Sound/soundBeep").Count);

        w.StandBefore(door, 2f);
        w.Tap(door);
        Assert.True(door.Get<DoorCode>()!.Open);
    }

    [Fact]
    public void A_key_springs_back_after_a_long_press_and_types_nothing()
    {
        using var w = KeypadWorld();
        w.StandBefore(w.Object("CODE5"), 1.0f);
        var key = w.Object("CODE5");
        var x = key.Transform.LocalPosition.X;
        // The offset is checked while the key is held, because release brings it back. Half a
        // second is too long to count as a tap, so the key moves but enters no digit.
        w.Tap(key, hold: 0.5f, whileHeld: () => Assert.Equal(x + CODE.Travel, key.Transform.LocalPosition.X, 5));
        Assert.Equal(x, key.Transform.LocalPosition.X, 5);
        Assert.Equal("", VariblesGlobal.CODEnumber);
    }

    [Theory]
    [InlineData("game")]
    [InlineData("game2")]
    public void The_red_cable_cut_in_each_chapter(string scene)
    {
        SceneObject? cable = null;
        using var w = GameWorld.Items(s =>
        {
            cable = s.CreateObject("RedCabel");
            cable.Transform.Position = new Vector3(0, 1f, 3f);
            cable.Add(new BoxCollider { Size = new Vector3(0.3f, 0.3f, 0.3f) });
            cable.Add<RedCabel>();
            s.CreateObject("CodeDoorGreen");
        }, scene);
        w.Record("sound/SoundElectricalReset");
        // The object is built active in both chapters and found hidden only in game2, so its being
        // active after the cut is a real change there alone.
        Assert.Equal(scene != "game2", w.Object("CodeDoorGreen").ActiveSelf);
        w.StandBefore(cable!, 2f);
        w.Tap(cable!);
        Assert.False(cable!.IsDestroyed);
        VariblesGlobal.SelectObject = "Kusachki";
        w.Tap(cable);
        Assert.True(cable.IsDestroyed);
        // The same cut raises a different flag in each chapter: Camera01 in game, game2_OpenDoor
        // in game2. Only the latter makes the electrical sound.
        Assert.Equal(scene == "game" ? 1 : 0, VariblesGlobal.Camera01);
        Assert.Equal(scene == "game2" ? 1 : 0, VariblesGlobal.game2_OpenDoor);
        Assert.True(w.Object("CodeDoorGreen").ActiveSelf);
        Assert.Equal(scene == "game2" ? 1 : 0, w.Made("sound/SoundElectricalReset").Count);
    }

    [Fact]
    public void The_chapter_2_door_asks_for_the_power_to_be_cut_and_then_opens()
    {
        SceneObject? door = null;
        using var w = GameWorld.Items(s =>
        {
            door = DoorModels.Leaf(s, "DoorGame2", new Vector3(-0.55f, 0, 3), 0f);
            door.Add(new DoorGame2 { Angle = 90f });
        }, "game2");
        w.Record("Sound/doorClose");
        // The refusal, text and sound alike, must come even from 9 m; the opening is tried from 2
        // m.
        w.StandBefore(door!, 9f);
        w.Tap(door!);
        Assert.Equal(VariblesGlobalText.Text50, VariblesGlobal.infoboxText);
        Assert.Single(w.Made("Sound/doorClose"));
        // Sets directly the flag that cutting the red cable raises in game2, so this test needs no
        // cable.
        VariblesGlobal.game2_OpenDoor = 1;
        w.StandBefore(door!, 2f);
        w.Tap(door!);
        Assert.True(door!.Get<DoorGame2>()!.Open);
    }
}
