/*
 * Exercises taking objects from the level by calling TakeObject on their components directly, with
 * no walking or tapping. Each test builds a player room, lets frames run, takes the object, then
 * reads the result from the static fields of VariblesGlobal and from the scene object itself. The
 * hand is the shared string SelectObject, so a test that cares about its earlier content sets it
 * before the take.
 */
using System.Numerics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Player;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Tests.Items;

/// <summary>What taking each pick-up does to the hand and to the object in the level.</summary>
public sealed class PickUpsTests
{
    /// <summary>
    /// Looks the component up by the type PickUp, so one helper serves different items. An object
    /// without one fails the test with a null reference.
    /// </summary>
    private static void TakeObject(SceneObject o) => o.Get<PickUp>()!.TakeObject();

    [Theory]
    [InlineData("gm_axe", "Axe")]
    [InlineData("gm_KeyDark", "KeyDark")]
    [InlineData("gm_tabcode", "Code")]
    [InlineData("gm_canoe_paddle", "canoePaddle")]
    [InlineData("gm_wrench01", "wrench01")]
    public void A_pick_up_puts_its_name_in_hand_and_hides_itself(string groundItem, string inHand)
    {
        using var w = GameWorld.PlayerRoom(s => GroundItems.Create(s, groundItem, new Vector3(0, 0, 2)));
        w.Frames();
        TakeObject(w.Object(groundItem));
        Assert.Equal(inHand, VariblesGlobal.SelectObject);
        // Hidden and destroyed are checked apart: the object is switched off but must still exist
        // in the scene.
        Assert.False(w.Object(groundItem).ActiveSelf);
        Assert.False(w.Object(groundItem).IsDestroyed);
    }

    [Theory]
    [InlineData(typeof(meat), "meat")]
    [InlineData(typeof(WoodGM), "Wood")]
    public void The_meat_and_the_board_pile_give_again_and_again_and_stay(Type source, string inHand)
    {
        SceneObject? pile = null;
        using var w = GameWorld.PlayerRoom(s =>
        {
            pile = s.CreateObject("pile");
            pile.Transform.Position = new Vector3(0, 0.5f, 2);
            // The component type arrives as a Type value from the test data, so it is created by
            // reflection, which needs a parameterless constructor.
            pile.Add((Component)Activator.CreateInstance(source)!);
        });
        w.Frames();
        TakeObject(pile!);
        // Frames run after each take, so a removal put off to a later frame would show up before
        // the final check.
        w.Frames(2);
        TakeObject(pile!);
        w.Frames(2);
        Assert.Equal(inHand, VariblesGlobal.SelectObject);
        Assert.True(pile!.ActiveInHierarchy);
    }

    [Fact]
    public void The_nails_go_into_the_pocket_with_a_message_and_leave_the_hand_alone()
    {
        SceneObject? nails = null;
        using var w = GameWorld.PlayerRoom(s => (nails = s.CreateObject("nails")).Add<Gvozi>());
        w.Frames();
        // A known tool is put in the hand first; otherwise a take that overwrote the hand could go
        // unnoticed.
        VariblesGlobal.SelectObject = "Molotok";
        nails!.Get<Gvozi>()!.TakeObject();
        w.Frames();
        Assert.Equal("Molotok", VariblesGlobal.SelectObject);
        Assert.Equal(1, VariblesGlobal.game2_Gvozdi);
        Assert.True(nails.IsDestroyed);
        Assert.Equal(VariblesGlobalText.Text45, VariblesGlobal.infoboxText);
        Assert.NotNull(w.Scene.Find("infobox"));
    }

    [Fact]
    public void With_a_box_already_open_the_screwdriver_is_still_taken()
    {
        using var w = GameWorld.PlayerRoom(s => GroundItems.Create(s, "gm_screwdriver", new Vector3(0, 0, 2)));
        w.Frames();
        // The box is opened before the take, so the last check can show that its text was not
        // replaced.
        MessageBox.Show(w.Scene, "already open");
        w.Object("gm_screwdriver").Get<Screwdriver>()!.TakeObject();
        Assert.Equal("Screwdriver", VariblesGlobal.SelectObject);
        Assert.Equal("already open", VariblesGlobal.infoboxText);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(2.99f, 1)]
    [InlineData(3f, 0)]
    [InlineData(5f, 0)]
    public void The_ladder_starts_the_climb_only_from_below(float playerHeight, int climbs)
    {
        SceneObject? foot = null;
        using var w = GameWorld.PlayerRoom(s => (foot = s.CreateObject("ladderFoot")).Add<ladder>());
        var made = new List<SceneObject>();
        // The registered builder keeps each camera object it makes, so the length of the list is
        // the number of climbs started.
        w.Runtime.Resources.Register("CameraLaddern", s =>
        {
            var o = s.CreateObject("CameraLaddern");
            made.Add(o);
            return o;
        });
        w.Frames();
        // No frame runs between placing the player and the take, so the ladder sees exactly this
        // height: 2.99 starts a climb, 3 does not.
        w.Player.Transform.Position = new Vector3(0, playerHeight, 0);
        foot!.Get<ladder>()!.TakeObject();
        Assert.Equal(climbs, made.Count);
        // With no climb the list is empty and made[0] would throw, so those cases end here.
        if (climbs == 0) return;
        Assert.Equal(new Vector3(-89.54f, 2.2f, -90.0f), made[0].Transform.Position);
        Assert.Equal(90f, made[0].Transform.EulerAngles.Y, 3);
    }
}
