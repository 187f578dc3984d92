/*
 * Checks that the animation controller and the poser together put the walker figure's joints into
 * the expected poses. Figure builds a small headless stage with either the full walker, driven by
 * stick and keys, or a bare figure whose machine knows a single state. The tests run frames so the
 * pose is applied, then read joint angles, limb directions and the hip height. Walking tests need
 * the full walker, because its speed is what shapes the stride.
 */
using System.Numerics;
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Walker;

namespace Creakhouse.Game.Tests.Walker;

/// <summary>The walker figure (the resource the epilogue uses) posed by its animation controller.</summary>
public class FigurePoseTests : LookAnglesReset
{
    /// <summary>
    /// Owns the runtime, the host and the figure for one test. The readings below are taken from
    /// the live joints, so they change with each frame run.
    /// </summary>
    private sealed class Figure
    {
        public readonly Runtime Rt;
        public readonly HeadlessHost Host;
        public readonly SceneObject Walker;

        /// <summary>The full walker, or (with <paramref name="onlyState"/>) a bare figure held in one state.</summary>
        public Figure(string? onlyState = null)
        {
            // The look angles are static, so they are cleared before the walker is built; a
            // leftover yaw would turn its walking direction.
            PlayerInput.ResetLook();
            Rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 4, DataDir = TestFolder.ForRun("figure") });
            Rt.Log.EchoToConsole = false;
            // Assigned inside the scene callback, which has run by the time LoadSceneNow returns,
            // so the null-forgiving read further down holds.
            SceneObject? w = null;
            Rt.LoadSceneNow("figure-stage", scene =>
            {
                var floor = scene.CreateObject("Floor");
                // The box is 1 high and centred at -0.5, so its top lies at y = 0. It is 400 wide
                // so that the longest sprint stays on it.
                floor.Transform.Position = new Vector3(0, -0.5f, 0);
                floor.Transform.LocalScale = new Vector3(400, 1, 400);
                floor.Add(new BoxCollider());
                if (onlyState == null)
                {
                    w = WalkerCharacter.Make(scene);
                    // Without this flag the character does not move, and the stride tests would
                    // measure a standing figure.
                    w.Get<Character>()!.Startmove = true;
                    return;
                }
                w = scene.CreateObject("Figure");
                CharacterAnimator.DeclareParameters(w.Add(new Animator()));
                // With a single state there is no other to move to, so the pose read later belongs
                // to that state alone.
                w.Add(new AnimatorStateMachine()).AddState(onlyState, 1f);
                WalkerFigure.Build(w);
                w.Add(new CharacterPoser());
            });
            Walker = w!;
            Host = new HeadlessHost(Rt);
            // Lets the figure settle and be posed before a test takes its first reading.
            Host.RunFrames(5);
        }

        public AnimatorStateMachine Machine => Walker.Get<AnimatorStateMachine>()!;
        /// <summary>
        /// The angle is signed, so forward and backward swings lie on opposite sides of zero and
        /// their difference is the full swing.
        /// </summary>
        public float Angle(string joint) => Euler.Signed(Walker.FindChild(joint)!.Transform.LocalEulerAngles.X);
        /// <summary>
        /// The sign is dropped because the left and right arms spread in opposite directions; one
        /// threshold then fits both.
        /// </summary>
        public float Spread(string joint) => MathF.Abs(Euler.Signed(Walker.FindChild(joint)!.Transform.LocalEulerAngles.Z));
        /// <summary>Where a limb hanging from the joint points, in its parent's frame.</summary>
        public Vector3 LimbDirection(string joint) => Vector3.Transform(-Vector3.UnitY, Walker.FindChild(joint)!.Transform.LocalRotation);
        public float HipsHeight => Walker.FindChild("Hips")!.Transform.LocalPosition.Y;

        /// <summary>The largest forward and backward swing of the left thigh over a stretch of walking.</summary>
        public float ThighSwing(float seconds)
        {
            // Both extremes start at zero, the upright thigh, so a leg that swings to one side
            // only is measured from upright.
            var min = 0f;
            var max = 0f;
            // Counts 60 frames to the second: 2 s gives 120 samples, one after each frame.
            for (var i = 0; i < (int)(seconds * 60); i++)
            {
                Host.RunFrames(1);
                var a = Angle("ThighLeft");
                min = MathF.Min(min, a);
                max = MathF.Max(max, a);
            }
            return max - min;
        }
    }

    [Fact]
    public void Standing_still_the_figure_idles_upright()
    {
        var f = new Figure();
        f.Host.RunSeconds(1f);
        Assert.Equal(CharacterAnimatorController.Idle, f.Machine.CurrentState!.Name);
        Assert.InRange(f.HipsHeight, WalkerFigure.HipsHeight - 0.02f, WalkerFigure.HipsHeight + 0.02f);
        Assert.InRange(MathF.Abs(f.Angle("ThighLeft")), 0f, 5f);
    }

    [Fact]
    public void The_stride_grows_from_walk_to_jog_to_sprint()
    {
        var f = new Figure();
        // Half deflection asks for walking speed; the full push further down asks for jogging, and
        // shift raises that to a sprint.
        f.Rt.Input.Stick = new Vector2(0, 0.5f);
        // The second before each measurement lets speed and pose settle, so the previous gait's
        // swing does not count in the next one.
        f.Host.RunSeconds(1f);
        Assert.Equal(CharacterAnimatorController.Locomotion, f.Machine.CurrentState!.Name);
        var walk = f.ThighSwing(2f);
        f.Rt.Input.Stick = new Vector2(0, 1f);
        f.Host.RunSeconds(1f);
        var jog = f.ThighSwing(2f);
        f.Rt.Input.KeyDown(Key.LeftShift);
        f.Host.RunSeconds(1f);
        var sprint = f.ThighSwing(2f);
        Assert.True(walk > 30f, $"walk swing {walk}");
        // The margin of 5 degrees asks for a visible difference between gaits, not just a rounding
        // one.
        Assert.True(jog > walk + 5f, $"jog {jog} vs walk {walk}");
        Assert.True(sprint > jog + 5f, $"sprint {sprint} vs jog {jog}");
    }

    [Theory]
    [InlineData(CharacterAnimatorController.Sitting)]
    [InlineData(CharacterAnimatorController.Fall)]
    [InlineData(CharacterAnimatorController.JumpRun)]
    [InlineData(CharacterAnimatorController.IdleThinking)]
    public void Each_state_has_its_own_pose(string state)
    {
        // Held in the one state, the figure needs no input or fall to get there.
        var f = new Figure(onlyState: state);
        f.Host.RunSeconds(0.5f);
        switch (state)
        {
            case CharacterAnimatorController.Sitting:
                // Seated, the hips drop to about half a unit, the thighs lie near level at -90
                // degrees and the shins bend back by nearly as much.
                Assert.InRange(f.HipsHeight, 0.45f, 0.52f);
                Assert.InRange(f.Angle("ThighLeft"), -95f, -75f);
                Assert.InRange(f.Angle("ShinLeft"), 70f, 95f);
                break;
            case CharacterAnimatorController.Fall:
                // Both arms must spread, so a pose that moves only one side fails.
                Assert.True(f.Spread("ArmLeft") > 45f && f.Spread("ArmRight") > 45f);
                break;
            case CharacterAnimatorController.JumpRun:
                Assert.True(f.Angle("ShinLeft") > 50f, "the knee tucks");
                break;
            case CharacterAnimatorController.IdleThinking:
                // The forearm folds up from the elbow: a hand to the chin.
                Assert.True(f.LimbDirection("ForearmRight").Y > 0.2f, $"forearm points {f.LimbDirection("ForearmRight")}");
                break;
        }
    }
}
