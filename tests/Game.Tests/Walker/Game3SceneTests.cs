/*
 * Plays the scene "game3" without a window: the start, sitting and standing at the bench, slow
 * motion, the way back to the menu and the follow camera. Play loads the scene and gives access to
 * its objects; the tests then tap keys or click buttons, run frames and read the scene's state.
 * Input is handled while frames run, so each tap or click is followed by at least one frame before
 * its effect is checked. Tests that start elsewhere move the walker first with PlaceWalker.
 */
using System.Numerics;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Scenes.Game3;
using Creakhouse.Game.Walker;

namespace Creakhouse.Game.Tests.Walker;

/// <summary>The dawn walk scene played headless through the real input path.</summary>
public class Game3SceneTests : LookAnglesReset
{
    private sealed class Play
    {
        public readonly Runtime Rt;
        public readonly HeadlessHost Host;

        public Play()
        {
            // The look angles are static; clearing them before the load gives the camera the same
            // starting direction in each test.
            PlayerInput.ResetLook();
            Rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 2, DataDir = TestFolder.ForRun("game3") });
            Rt.Log.EchoToConsole = false;
            // The menu button loads "main". An empty scene stands in when none is registered, and
            // an existing one is kept.
            if (Rt.Scenes.IndexOf("main") < 0) Rt.Scenes.Register("main", _ => { });
            Host = new HeadlessHost(Rt);
            Assert.True(Rt.LoadSceneNow("game3"));
            // A few frames let the walker settle on the ground and the camera take its place
            // before a test looks at them.
            Host.RunFrames(5);
        }

        /// <summary>
        /// Looked up in the current scene on each use. Once another scene is loaded these lookups
        /// no longer reach the walk's objects.
        /// </summary>
        public SceneObject Walker => Rt.Scene.Find("Walker")!;
        public Character Character => Walker.Get<Character>()!;
        public Transform Camera => Rt.Scene.Find("WalkerCamera")!.Transform;
        public Transform Pivot => Rt.Scene.Find("CameraPivot")!.Transform;

        public void PlaceWalker(Vector3 at)
        {
            var capsule = Walker.Get<CharacterCapsule>()!;
            // The capsule is off while the position is written and on again afterwards, so the
            // jump is not made with an active capsule. Keep the steps together: leaving before the
            // last one would strand the walker without its capsule.
            capsule.Enabled = false;
            Walker.Transform.Position = at;
            capsule.Enabled = true;
        }
    }

    [Fact]
    public void The_walk_starts_at_the_gate_on_the_ground_with_the_camera_behind()
    {
        var p = new Play();
        Assert.Equal("game3", p.Rt.Scene.Name);
        Assert.Equal(Game3Scene.Start.Z, p.Walker.Transform.Position.Z, 2);
        Assert.True(p.Character.IsGrounded);
        Assert.True(p.Character.Startmove);
        Assert.Equal(-2.8f, p.Camera.LocalPosition.Z, 2);
        // The road runs towards +Z, so a camera behind the walker has the smaller Z.
        Assert.True(p.Camera.Position.Z < p.Walker.Transform.Position.Z);
        // The lookup includes inactive objects, so this checks that the pieces exist, not that
        // they are showing.
        foreach (var name in new[] { "Bench", "BenchSeat", "BenchStand", "VillageEdge", "VillageSign", "GardenWall", "Canvas", "ButtonMainMenu", "Sun" })
            Assert.NotNull(p.Rt.Scene.FindIncludingInactive(name));
        Assert.Equal("MAIN MENU", p.Rt.Scene.Find("ButtonMainMenu")!.FindChild("Text")!.Get<UiLabel>()!.Text);
    }

    [Fact]
    public void The_sit_key_does_nothing_away_from_the_bench()
    {
        var p = new Play();
        p.Rt.Input.KeyTap(SeatControl.SitKey);
        p.Host.RunFrames(2);
        Assert.Equal(Character.CharacterPosition.normal, p.Character.characterPosition);
        // The button exists from the start but is hidden, which is why the lookup must include
        // inactive objects.
        Assert.False(p.Rt.Scene.FindIncludingInactive("ButtonSit")!.ActiveSelf);
    }

    [Fact]
    public void At_the_bench_the_key_sits_down_onto_the_seat_and_the_key_again_stands_up()
    {
        var p = new Play();
        // Places the walker 1.2 units from the bench centre on its -X side, the side the seat
        // faces.
        p.PlaceWalker(Game3Scene.BenchCenter + new Vector3(-1.2f, 0, 0));
        p.Host.RunFrames(3);
        // Find, unlike FindIncludingInactive, is used here to show that the button is now active.
        Assert.True(p.Rt.Scene.Find("ButtonSit") != null);
        p.Rt.Input.KeyTap(SeatControl.SitKey);
        // Leaves time for the whole move onto the seat and for the sitting state to be reached.
        p.Host.RunSeconds(4f);
        var seat = p.Rt.Scene.FindIncludingInactive("BenchSeat")!.Transform.Position;
        Assert.Equal(Character.CharacterPosition.sitDawn, p.Character.characterPosition);
        Assert.True(Vector3.Distance(seat, p.Walker.Transform.Position) < 0.1f);
        Assert.Equal(CharacterAnimatorController.Sitting, p.Walker.Get<Creakhouse.Engine.Animation.AnimatorStateMachine>()!.CurrentState!.Name);
        Assert.True(p.Rt.Scene.Find("ButtonStand") != null);

        p.Rt.Input.KeyTap(SeatControl.SitKey);
        p.Host.RunSeconds(1.05f);
        Assert.Equal(Character.CharacterPosition.normal, p.Character.characterPosition);
        // The front of the bench is towards -X, so standing up must leave the walker at least 0.4
        // on that side of the seat.
        Assert.True(p.Walker.Transform.Position.X < seat.X - 0.4f, "stood up in front of the bench");
    }

    [Fact]
    public void The_slow_motion_key_slows_time_and_the_menu_button_goes_back_to_normal_speed_in_the_main_menu()
    {
        var p = new Play();
        p.Rt.Input.KeyTap(EpilogueControls.SlowMotionKey);
        p.Host.RunFrames(1);
        Assert.Equal(0.2f, p.Rt.Time.TimeScale);
        // The label names the speed a press leads to, so it reads "x1" while time is slowed.
        Assert.Equal("x1", p.Rt.Scene.Find("ButtonSlowMotion")!.FindChild("Text")!.Get<UiLabel>()!.Text);
        Assert.True(p.Rt.Ui.Click(p.Rt.Scene.Find("ButtonSlowMotion")));
        p.Host.RunFrames(1);
        Assert.Equal(1f, p.Rt.Time.TimeScale);

        // Slows time again on purpose: leaving at normal speed would not show that the menu button
        // restores the time scale.
        p.Rt.Input.KeyTap(EpilogueControls.SlowMotionKey);
        p.Host.RunFrames(1);
        Assert.True(p.Rt.Ui.Click(p.Rt.Scene.Find("ButtonMainMenu")));
        p.Host.RunFrames(1);
        Assert.Equal("main", p.Rt.Scene.Name);
        Assert.Equal(1f, p.Rt.Time.TimeScale);
    }

    public static TheoryData<float, float, float, float> Spots() => new()
    {
        // x, z, look yaw, tilt. Up the road through the open gate; the yard wall, the fences (a low camera
        // looking up), the garden wall behind the bench straight and slanting, and three houses.
        { 0f, 1.5f, 0f, 5f }, { -3.5f, 1.8f, 0f, 5f }, { -3.6f, 10f, 90f, 30f }, { 3.6f, 12f, 270f, 30f },
        { 2.0f, 40f, 270f, 5f }, { 2.0f, 40f, 300f, 5f }, { -7.2f, 90f, 90f, 5f }, { 7.6f, 92f, 270f, 5f },
        { 0f, 109.6f, 180f, 5f },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void The_follow_camera_never_looks_through_walls_fences_or_houses(float x, float z, float lookYaw, float tilt)
    {
        var p = new Play();
        // Slightly above the ground, so the walker settles onto it instead of starting inside it.
        p.PlaceWalker(new Vector3(x, 0.05f, z));
        // Sets the static look angles directly instead of moving the mouse; the second of frames
        // below lets the camera swing round to them.
        PlayerInput.lookAngle = lookYaw;
        PlayerInput.tiltAngle = tilt;
        p.Host.RunSeconds(1f);
        var from = p.Pivot.Position;
        var to = p.Camera.Position;
        var gap = Vector3.Distance(from, to);
        // Leaves out the walker's own layer, since the ray starts at the pivot by the walker and
        // would otherwise hit the walker itself.
        var mask = ~Layers.Mask(WalkerCharacter.Layer);
        // The probe lets the lens come up to a surface, never past it.
        Assert.False(p.Rt.Scene.Physics.Raycast(from, to - from, out var hit, gap - 0.02f, mask),
            $"the camera at {to} sees through '{(gap > 0 ? hit.Collider?.Object.Name : "")}'");
    }
}
