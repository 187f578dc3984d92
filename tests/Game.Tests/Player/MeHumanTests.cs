/*
 * Checks that the hand, its icons and the items on the ground follow the shared record in
 * VariblesGlobal. A test changes that record, either directly or by taking a ground item, then
 * runs frames and looks at which scene objects are active. The frame counts matter: a change of
 * hand takes one frame to put the old item away and another to show the new one. The remaining
 * tests cover overlays and the energy drink's timer, which are driven by the same record.
 */
using System.Numerics;
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Items;
using Creakhouse.Game.Player;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>The hand: one model for the item in hand, the old item falling back when the hand changes, used-up items vanishing.</summary>
public sealed class MeHumanTests
{
    /// <summary>
    /// The fitted wheel starts inactive, which stands for a car still missing it. The wheel test
    /// switches it on to tell a used wheel from a dropped one.
    /// </summary>
    private static GameWorld WorldWithItems() => GameWorld.PlayerRoom(scene =>
    {
        GroundItems.Create(scene, "gm_Saw", new Vector3(1, 0, 2));
        GroundItems.Create(scene, "gm_axe", new Vector3(-1, 0, 2));
        GroundItems.Create(scene, "gm_wheel1", new Vector3(0, 0, 3));
        GroundItems.Create(scene, "gm_Pistol", new Vector3(2, 0, 3));
        var fitted = scene.CreateObject("NormalCar1_FrontLeftWheel");
        fitted.SetActive(false);
    });

    /// <summary>
    /// Calls the pick-up directly, without a tap or a reach check, so these tests depend only on
    /// what happens after the item is taken.
    /// </summary>
    private static void Take<T>(GameWorld w, string groundItem) where T : PickUp =>
        w.Object(groundItem).Get<T>()!.TakeObject();

    /// <summary>
    /// Uses the state in the hierarchy, so an object that is itself active still counts as hidden
    /// under an inactive parent.
    /// </summary>
    private static bool Shown(GameWorld w, string name) => w.Object(name).ActiveInHierarchy;

    [Fact]
    public void At_start_the_hand_its_models_and_the_item_icons_are_hidden()
    {
        using var w = WorldWithItems();
        w.Frames();
        Assert.All(HeldItems.HandModels.Append("FPSHand2").Append("IcoDropDown").Append("IcoShoot").Append("IcoBullet"),
            name => Assert.False(Shown(w, name), name));
        Assert.True(Shown(w, "icoDownUp"));
    }

    [Fact]
    public void Taking_the_axe_while_holding_the_saw_drops_the_saw_with_the_sound_and_shows_the_axe_a_frame_later()
    {
        using var w = WorldWithItems();
        w.Frames();
        Take<Saw>(w, "gm_Saw");
        w.Frames(2);
        // Filling an empty hand drops nothing, so no put-down sound is due yet. The count of 1
        // after the axe therefore belongs to the saw.
        Assert.Equal(0, w.PutSounds);
        Assert.True(Shown(w, "FPS_saw"));

        Take<Axe>(w, "gm_axe");
        w.Frames();
        // The drop point is read after the frame that dropped the saw. The saw lies 0.3 behind it
        // along z, while the axe in the next test lies 0.6 to the side, so each item has its own
        // offset.
        var dropPoint = w.Object("FPSimpulse").Transform.Position;
        Assert.Equal(1, w.PutSounds);
        Assert.True(Shown(w, "gm_Saw"));
        AssertNear(dropPoint + new Vector3(0, 0, -0.3f), w.Object("gm_Saw").Transform.Position);
        Assert.False(Shown(w, "FPS_saw"));
        // For this one frame neither model is shown: the saw has left the hand and the axe has not
        // yet arrived.
        Assert.False(Shown(w, "FPS_axe"));

        w.Frames();
        Assert.True(Shown(w, "FPS_axe"));
        Assert.True(Shown(w, "IcoDropDown"));
        var hand = w.Object("FPSHand2").Get<Animator>()!;
        // The axe is held in the pose named after the saw, so the animator flag stays up across
        // the swap.
        Assert.True(hand.GetBool("sawpos"));
        Assert.False(hand.GetBool("pistol"));
        // The drop request must be back at zero after the swap, or the new item could be dropped
        // in turn.
        Assert.Equal(0, VariblesGlobal.ActionDropDown);
    }

    [Fact]
    public void The_drop_icon_empties_the_hand_and_the_item_falls_at_the_drop_point()
    {
        using var w = WorldWithItems();
        w.Frames();
        Take<Axe>(w, "gm_axe");
        w.Frames(2);
        w.TapWidget("IcoDropDown");
        var dropPoint = w.Object("FPSimpulse").Transform.Position;
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.True(Shown(w, "gm_axe"));
        AssertNear(dropPoint + new Vector3(0.6f, 0, 0), w.Object("gm_axe").Transform.Position);
        Assert.False(Shown(w, "FPSHand2"));
        Assert.False(Shown(w, "IcoDropDown"));
        // The icon's own sound, and the body's when it sees the hand change.
        Assert.Equal(2, w.PutSounds);
    }

    [Fact]
    public void The_stun_gun_shows_its_icons_with_the_charge_count_and_a_drop_hides_them()
    {
        using var w = WorldWithItems();
        w.Frames();
        // The record is set by hand here, so the icons must follow SelectObject itself and not the
        // act of picking up.
        VariblesGlobal.SelectObject = "Pistol";
        VariblesGlobal.Ammo = 7;
        w.Frames(2);
        Assert.True(Shown(w, "IcoShoot"));
        Assert.True(Shown(w, "IcoBullet"));
        Assert.Equal("7", w.Object("IcoBulletText").Get<UiLabel>()!.Text);
        VariblesGlobal.Ammo = 10;
        // One frame is enough for a new count to reach the label, since the gun is already in
        // hand.
        w.Frames();
        Assert.Equal("10", w.Object("IcoBulletText").Get<UiLabel>()!.Text);

        w.TapWidget("IcoDropDown");
        Assert.False(Shown(w, "IcoShoot"));
        Assert.False(Shown(w, "IcoBullet"));
        Assert.True(Shown(w, "gm_Pistol"));
    }

    [Fact]
    public void A_wheel_fitted_to_the_car_vanishes_from_the_hand_and_does_not_come_back()
    {
        using var w = WorldWithItems();
        w.Frames();
        Take<wheel1>(w, "gm_wheel1");
        w.Frames(2);
        Assert.True(Shown(w, "FPS_wheel"));
        // The car takes the wheel: it shows the fitted one and empties the hand.
        w.Object("NormalCar1_FrontLeftWheel").SetActive(true);
        // An empty hand normally makes the item fall, as the drop icon test shows. Here the fitted
        // wheel is already active, so the ground wheel must stay hidden.
        VariblesGlobal.SelectObject = "";
        w.Frames(2);
        Assert.False(Shown(w, "FPS_wheel"));
        Assert.False(Shown(w, "FPSHand2"));
        Assert.False(Shown(w, "gm_wheel1"));
        Assert.Equal("", VariblesGlobal.SelectObject);
    }

    [Fact]
    public void The_tablet_shows_the_door_code_while_held()
    {
        using var w = GameWorld.PlayerRoom(scene => GroundItems.Create(scene, "gm_tabcode", new Vector3(0, 0, 2)));
        VariblesGlobal.CODEnumberGenerate = "4071";
        w.Frames();
        Take<tabcode>(w, "gm_tabcode");
        w.Frames(2);
        Assert.Equal("Code", VariblesGlobal.SelectObject);
        Assert.Equal("4071", w.Object("FPS_textcode").Get<Text3D>()!.Text);
    }

    [Theory]
    [InlineData(57.9f, 2f)]
    [InlineData(58.1f, 0f)]
    [InlineData(70f, 0f)]
    public void An_energy_drink_gives_extra_speed_for_58_seconds(float after, float expectedBonus)
    {
        using var w = GameWorld.PlayerRoom(frameDuration: 0.1f);
        VariblesGlobal.BankaEnergyTime = 60f;
        // The first two rows sit one 0.1 second frame on either side of the limit: 579 frames
        // still give the bonus of 2, 581 give 0. The last row runs past the full 60 to show that
        // the bonus stays gone.
        w.Seconds(after);
        Assert.Equal(expectedBonus, VariblesGlobal.EnergySpeed);
    }

    [Fact]
    public void The_crouch_toggle_hides_inside_the_shaft_and_returns_outside()
    {
        using var w = GameWorld.PlayerRoom();
        VariblesGlobal.tCanvasUpDown = 1;
        w.Frames();
        Assert.False(Shown(w, "icoDownUp"));
        VariblesGlobal.tCanvasUpDown = 0;
        w.Frames();
        Assert.True(Shown(w, "icoDownUp"));
    }

    [Fact]
    public void The_blood_overlay_is_hidden_unless_a_capture_allows_it()
    {
        using var w = GameWorld.PlayerRoom();
        VariblesGlobal.tCanvasBlood = 1;
        w.Frames();
        Assert.True(Shown(w, "CanvasBlood"));
        VariblesGlobal.tCanvasBlood = 0;
        w.Frames();
        Assert.False(Shown(w, "CanvasBlood"));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        // Compares the length of the difference, so small errors on the three axes count together
        // against the 0.001 limit.
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
