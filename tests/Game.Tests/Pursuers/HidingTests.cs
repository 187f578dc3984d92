/*
 * Checks the places that react to the player: a cabinet to hide in, two camera zones, a shaft and
 * the finish. Each test builds only the props it needs and runs a few frames so they can start. It
 * then taps through the input queue or moves the player into a volume, and reads the result from
 * VariblesGlobal, HumanPa or the presence of named objects. Several checks depend on timing, so
 * the waits before and after an action belong to the case.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Player;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Tests.Pursuers;

/// <summary>Hiding in a cabinet through a real tap, the camera zones, the shaft and the finish zone.</summary>
public sealed class HidingTests
{
    /// <summary>
    /// The box stands 2.5 units in front of the player at about eye height, so a tap on its centre
    /// can hit the collider. Its own camera has depth 6 and becomes the rendering one once the
    /// player is inside.
    /// </summary>
    private static SceneObject Cabinet(Scene s, bool callGrandMA = true)
    {
        var o = s.CreateObject("Cabinet");
        o.Transform.Position = new Vector3(0f, 1.6f, 2.5f);
        o.Add(new BoxCollider { Size = new Vector3(1f, 2f, 0.6f) });
        o.Add(new Camera { Depth = 6f });
        o.Add(new CameraHide { CallGrandMA = callGrandMA });
        return o;
    }

    /// <summary>
    /// Projects the target's centre through the camera that renders now, so the target must be in
    /// view. Press and release are queued at the same point with two frames after each, which makes
    /// them arrive as separate steps. The whole tap takes four frames.
    /// </summary>
    private static void Tap(GameWorld w, SceneObject target)
    {
        var cam = Camera.Rendering(w.Scene)!;
        var p = cam.WorldToScreenPoint(target.Transform.Position, w.Runtime.Screen);
        var at = new Vector2(p.X, p.Y);
        w.Runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, at, PointerPhase.Down));
        w.Frames(2);
        w.Runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, at, PointerPhase.Up));
        w.Frames(2);
    }

    [Fact]
    public void A_tap_hides_the_player_in_the_cabinet_and_the_leave_button_lets_them_out()
    {
        using var w = GameWorld.Pursuers(s => Cabinet(s));
        w.Frames(30);
        Tap(w, w.Scene.Find("Cabinet")!);
        Assert.Equal(1, VariblesGlobal.PlayerHide);
        var cam = w.Scene.Find("Cabinet")!.Get<Camera>()!;
        Assert.Same(cam, Camera.Rendering(w.Scene));
        // Calls the button's handler directly, so this half of the test does not depend on where
        // the icon lies on screen.
        w.Scene.Find("icoShowMe")!.Get<ShowMe>()!.ShowMePls();
        w.Frames();
        Assert.Equal(0, VariblesGlobal.PlayerHide);
        Assert.False(cam.Enabled);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.9f)]
    public void Hiding_is_refused_while_the_granny_sees_the_player_or_still_remembers_them(bool seenByGranny, float secondsSinceSight)
    {
        HumanMa? ma = null;
        using var w = GameWorld.Pursuers(s =>
        {
            HumanMa.PositionGo = new Vector3(0f, 0f, -8f);
            Cabinet(s);
            ma = PursuerRigs.Granny(s, new Vector3(0f, 0f, -8f));
        });
        VariblesGlobal.PlayerHide = 1;
        w.Frames(30);
        if (seenByGranny)
        {
            VariblesGlobal.PlayerHide = 0;
            w.Frames();
            Assert.Equal(1, VariblesGlobal.MaSee);
            // The granny loses sight (the player ducks out of her view), but remembers for a second.
            VariblesGlobal.PlayerHide = 1;
            // The wait is 0.1 seconds shorter than the case says, which leaves room for the tap's
            // own frames. With 0.9 it waits 0.8, and the tap still falls within her second of
            // memory.
            w.Seconds(secondsSinceSight - 0.1f);
            VariblesGlobal.PlayerHide = 0;
            // Turned away and moved 30 units off, she cannot see the player afresh, so a refusal
            // can only come from what she remembers.
            ma!.Transform.LocalEulerAngles = new Vector3(0, 180f, 0);
            ma.Transform.Position = new Vector3(0f, 0f, -30f);
        }
        else VariblesGlobal.PlayerHide = 0;
        Tap(w, w.Scene.Find("Cabinet")!);
        // PlayerHide went back to 0 before the tap, so a 1 here can only mean that the cabinet
        // took the player in.
        Assert.Equal(seenByGranny ? 0 : 1, VariblesGlobal.PlayerHide);
        if (seenByGranny) Assert.Equal(VariblesGlobalText.Text4, VariblesGlobal.infoboxText);
    }

    [Theory]
    [InlineData("Zone1", 0, 1)]
    [InlineData("Zone1", 1, 0)]
    [InlineData("Zone2", 1, 1)]
    public void The_red_cable_blinds_the_first_camera_zone_but_not_the_second(string zone, int cableCut, int reported)
    {
        var reports = 0;
        using var w = GameWorld.Pursuers(s =>
        {
            var v = LevelKit.Volume(s, zone, new Vector3(6f, 1f, 6f), new Vector3(2f, 2f, 2f), visibleMesh: true);
            if (zone == "Zone1") v.Add<Zone1>();
            else v.Add<Zone2>();
        });
        // No grandpa stands in this world to set the flag, and a zone reports nothing while he is
        // away from his post.
        HumanPa.CameraPosition = true;
        VariblesGlobal.Camera01 = cableCut;
        w.Frames(5);
        Assert.False(w.Scene.Find(zone)!.Get<MeshRenderer>()!.Enabled);
        w.PlacePlayer(new Vector3(6f, 0f, 6f));
        w.Frames(3);
        // State2 becomes 1 with a report and stays so here, since no grandpa is there to take it
        // up. In a world with him it is already back at 0 after the same three frames.
        reports += HumanPa.State2;
        Assert.Equal(reported, reports);
        Assert.Equal(reported == 1, w.Scene.Find("IcoCamera") != null);
    }

    [Fact]
    public void Leaving_the_shaft_lets_the_player_stand_again_even_after_two_entries()
    {
        using var w = GameWorld.Pursuers(s =>
            LevelKit.Volume(s, "Shaft", new Vector3(6f, 0.5f, 0f), new Vector3(2f, 1.5f, 2f)).Add<Ventilyaciya>());
        w.Frames(5);
        w.PlacePlayer(new Vector3(6f, 0f, 0f));
        w.Frames(3);
        Assert.Equal(1, VariblesGlobal.tCanvasUpDown);
        w.PlacePlayer(Vector3.Zero);
        w.Frames(3);
        // The second entry shows that nothing is left over from the first: the value must be 1
        // again, not a growing count, and the last exit must bring it to 0.
        w.PlacePlayer(new Vector3(6f, 0f, 0f));
        w.Frames(3);
        Assert.Equal(1, VariblesGlobal.tCanvasUpDown);
        w.PlacePlayer(new Vector3(-6f, 0f, 0f));
        w.Frames(3);
        Assert.Equal(0, VariblesGlobal.tCanvasUpDown);
    }

    [Fact]
    public void The_finish_shows_its_first_panel_on_arrival_and_the_second_once_5_seconds_later()
    {
        using var w = GameWorld.Pursuers(s =>
        {
            var canvas = s.Find("Canvas")!;
            foreach (var name in new[] { "Panel", "Panel2", "ImageText" }) s.CreateObject(name, canvas);
            LevelKit.Volume(s, "Finish", new Vector3(6f, 1f, 0f), new Vector3(2f, 2f, 2f), visibleMesh: true).Add<trigger>();
        });
        w.Frames(5);
        Assert.Null(w.Scene.Find("Panel"));
        w.PlacePlayer(new Vector3(6f, 0f, 0f));
        w.Frames(3);
        Assert.NotNull(w.Scene.Find("Panel"));
        // Leaving and coming back must not restart the delay. Counted from the first arrival, 2 +
        // 2.8 seconds stay just below five and 0.3 more pass it; counted from the return, only 3.1
        // would have gone by.
        w.PlacePlayer(Vector3.Zero);
        w.Seconds(2f);
        w.PlacePlayer(new Vector3(6f, 0f, 0f));
        w.Seconds(2.8f);
        Assert.Null(w.Scene.Find("Panel2"));
        w.Seconds(0.3f);
        Assert.NotNull(w.Scene.Find("Panel2"));
        // Searching inactive objects too proves that ImageText has been removed and is not merely
        // hidden.
        Assert.Null(w.Scene.FindIncludingInactive("ImageText"));
        Assert.Equal(1, w.Scene.Find("Finish")!.Get<trigger>()!.State1);
    }
}
