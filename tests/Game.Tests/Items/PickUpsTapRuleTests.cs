/*
 * Checks the rule behind tapped objects at its limits: how long a press may be held, how far it
 * reaches, what a refusal shows and what happens under the drop icon. Ahead builds a room, lets
 * the player settle and puts one target at an exact distance; Tap then sends the press and release
 * through the pointer. Targets are real ground items or a TapProbe, whose range and needed item a
 * test can set and which counts completed taps. Time runs in frames of 0.01 s, so frame counts
 * stand for exact hold times.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Tests.Items;

/// <summary>The tap rule played through the pointer: press, hold, release on objects seen by the player's camera.</summary>
public sealed class PickUpsTapRuleTests
{
    private const float Dt = 0.01f;

    /// <summary>A tap-driven object whose range and press condition a test chooses (doors use 4, the board to saw 8).</summary>
    private sealed class TapProbe : TapRule
    {
        public float RangeSetting = 5f;
        public string NeedsInHand = "";
        /// <summary>
        /// A count and not a flag, so a tap that completed twice would show.
        /// </summary>
        public int Completed;

        protected override float Range => RangeSetting;
        /// <summary>
        /// With no item named, any press in range is accepted.
        /// </summary>
        protected override bool PressCondition() => NeedsInHand.Length == 0 || VariblesGlobal.SelectObject == NeedsInHand;
        protected override string? RefusalMessage => "You need " + NeedsInHand + ".";
        protected override void TapCompleted() => Completed++;
    }

    /// <summary>A world with one thing straight ahead of the player, level with the player's centre.</summary>
    private static (GameWorld World, SceneObject Target) Ahead(float distance, Func<Scene, SceneObject> make)
    {
        // The target is moved only after the player has settled, because the resting height is not
        // known earlier. Both centres are then level and the gap is exactly the given distance.
        // The caller owns the returned world and must dispose it.
        SceneObject? target = null;
        var w = GameWorld.PlayerRoom(s => target = make(s), Dt);
        // Let the player settle on the floor, and let the game clock pass the first tap window.
        w.Frames(100);
        target!.Transform.Position = w.Player.Transform.Position + new Vector3(0, 0, distance);
        w.Frames();
        return (w, target);
    }

    private static SceneObject Ground(Scene s, string name)
    {
        var o = GroundItems.Create(s, name, new Vector3(0, 0, 3));
        // With falling switched off, the item stays at the distance Ahead gives it.
        o.Get<Creakhouse.Game.Player.ItemFall>()!.Enabled = false;
        return o;
    }

    private static SceneObject Probe(Scene s, Action<TapProbe>? setup = null)
    {
        var o = s.CreateObject("probe");
        // Built far off at z = 30, out of the player's way until Ahead moves it.
        o.Transform.Position = new Vector3(0, 0.5f, 30);
        o.Add(new BoxCollider { Size = new Vector3(0.5f, 0.5f, 0.5f) });
        o.Add<TapProbe>(p => setup?.Invoke(p));
        return o;
    }

    /// <summary>Presses on the target's centre, holds for <paramref name="holdFrames"/> frames, releases.</summary>
    private static void Tap(GameWorld w, SceneObject target, int holdFrames, Action? whileHeld = null)
    {
        // Worked out once, so the release lands on the same screen point even if whileHeld moves
        // the target.
        var at = w.ScreenPointOf(target.Transform.Position);
        w.Pointer(InputState.MousePointerId, at, PointerPhase.Down);
        w.Frames();
        whileHeld?.Invoke();
        // The press frame counts as the first held frame, so 30 gives 1 + 29 frames, or 0.30 s,
        // before the release is queued. holdFrames must be at least 1.
        w.Frames(holdFrames - 1);
        w.Pointer(InputState.MousePointerId, at, PointerPhase.Up);
        w.Frames();
    }

    [Theory]
    [InlineData("gm_Saw", 30, true)]
    [InlineData("gm_Saw", 31, false)]
    [InlineData("gm_KeyRed", 30, true)]
    [InlineData("gm_KeyRed", 31, false)]
    [InlineData("gm_axe", 31, true)]
    [InlineData("gm_axe", 300, true)]
    public void A_release_within_0_3_seconds_completes_the_tap_except_that_the_axe_takes_any_release(string item, int holdFrames, bool taken)
    {
        // Thirty frames are 0.30 s and still count; 31 are 0.31 s and do not. The axe is taken
        // even after 300 frames, which is 3 s.
        var (w, target) = Ahead(3f, s => Ground(s, item));
        using (w)
        {
            Tap(w, target, holdFrames);
            // A taken item is deactivated, not destroyed.
            Assert.Equal(taken, !target.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(5f, 5.0f, true)]
    [InlineData(5f, 5.01f, false)]
    [InlineData(8f, 8.0f, true)]
    [InlineData(8f, 8.01f, false)]
    [InlineData(4f, 4.0f, true)]
    [InlineData(4f, 4.01f, false)]
    public void A_press_counts_up_to_the_range_and_not_beyond(float range, float distance, bool completes)
    {
        // The limit itself counts: at range 5 a press from 5.0 m works and one from 5.01 m does
        // not.
        var (w, target) = Ahead(distance, s => Probe(s, p => p.RangeSetting = range));
        using (w)
        {
            Tap(w, target, 5);
            Assert.Equal(completes ? 1 : 0, target.Get<TapProbe>()!.Completed);
        }
    }

    [Fact]
    public void Stepping_out_of_range_between_press_and_release_cancels_the_tap()
    {
        var (w, target) = Ahead(4.9f, s => Ground(s, "gm_Saw"));
        using (w)
        {
            // The press is made at 4.9 m, inside the range of 5. The move makes it 5.2 m, so the
            // range must be checked again at the release.
            Tap(w, target, 10, whileHeld: () => target.Transform.Position += new Vector3(0, 0, 0.3f));
            Assert.True(target.ActiveSelf);
            Assert.Equal("", VariblesGlobal.SelectObject);
        }
    }

    [Fact]
    public void A_refused_press_says_why_once_and_leaves_the_window_where_it_was()
    {
        var (w, target) = Ahead(3f, s => Probe(s, p => p.NeedsInHand = "Saw"));
        using (w)
        {
            var probe = target.Get<TapProbe>()!;
            Tap(w, target, 5);
            Assert.Equal(0, probe.Completed);
            // A refused press must not start the time window, so clickTime is still 0. The next
            // press, with the saw in hand, completes as usual.
            Assert.Equal(0f, probe.clickTime);
            Assert.Equal("You need Saw.", VariblesGlobal.infoboxText);
            VariblesGlobal.SelectObject = "Saw";
            Tap(w, target, 5);
            Assert.Equal(1, probe.Completed);
        }
    }

    [Fact]
    public void A_press_out_of_range_is_ignored_without_a_message()
    {
        // The press is both too far away and without the needed item. No message box appears, so
        // the range is judged before the refusal is shown.
        var (w, target) = Ahead(6f, s => Probe(s, p => p.NeedsInHand = "Saw"));
        using (w)
        {
            Tap(w, target, 5);
            Assert.Null(w.Scene.Find("infobox"));
        }
    }

    /// <summary>
    /// Some items are held under a name other than that of their object. Only the rows where the
    /// item is taken use this result.
    /// </summary>
    private static string HeldName(string item) => item switch { "gm_Saw" => "Saw", "gm_map" => "map", _ => item };

    [Theory]
    [InlineData("gm_KeyDark", false)]
    [InlineData("gm_knife", false)]
    [InlineData("gm_screwdriver", false)]
    [InlineData("gm_Saw", true)]
    [InlineData("gm_map", true)]
    public void A_tap_on_the_drop_icon_over_a_key_or_a_blade_drops_the_hand_without_taking_them(string item, bool takenThrough)
    {
        SceneObject? target = null;
        using var w = GameWorld.PlayerRoom(s => target = Ground(s, item), Dt);
        w.Frames(10);
        // The hand must hold something for the icon to drop; the frames after it let the head-up
        // display catch up.
        VariblesGlobal.SelectObject = "Axe";
        w.Frames(3);
        // Put the item right behind the drop icon, as seen from the player's eye.
        var icon = w.ScreenPointOf("IcoDropDown");
        var ray = Engine.Rendering.Camera.Rendering(w.Scene)!.ScreenPointToRay(icon, w.Runtime.Screen);
        var centre = target!.Get<BoxCollider>()!.Center;
        // Subtracting the collider's centre puts the collider, not the object's origin, on the
        // ray. At 2.5 m it is well within reach, so distance cannot be why an item is left.
        target.Transform.Position = ray.Origin + Vector3.Normalize(ray.Direction) * 2.5f - centre;
        w.Frames();

        w.TapWidget("IcoDropDown");
        Assert.Equal(takenThrough, !target.ActiveSelf);
        // For the saw and the map one tap does both: the axe is dropped and the item behind the
        // icon ends up in the hand. For the key and the blades the hand is left empty.
        Assert.Equal(takenThrough ? HeldName(item) : "", VariblesGlobal.SelectObject);
    }
}
