/*
 * Runs the whole walker on box colliders and follows its state objects from grounded to jumping or
 * in the air and back. Keys and the stick go in through the stage's input, frames are stepped, and
 * the speeds, gait flags and position are read from Character. States are shared instances on
 * CharacterStateBase, so they are compared by reference. Most tests begin with Standing, which
 * lets the walker land first; the free fall skips it.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Walker;

namespace Creakhouse.Game.Tests.Walker;

/// <summary>The movement states on real ground: gait keys, the jump, falls and edges.</summary>
public class MotorOnGroundTests : LookAnglesReset
{
    /// <summary>
    /// The walker is created 0.02 above the ground, so ten frames let it land before a test acts.
    /// Without them a jump or gait key could arrive while it is still in the air.
    /// </summary>
    private static WalkerStage Standing(bool withFloor = true, Action<Scene>? extra = null)
    {
        var stage = new WalkerStage(withFloor: withFloor, extra: extra);
        stage.Frames(10);
        return stage;
    }

    [Fact]
    public void The_walker_settles_on_the_ground_in_the_grounded_state()
    {
        var stage = Standing();
        Assert.True(stage.Character.IsGrounded);
        Assert.Same(CharacterStateBase.GROUNDED_STATE, stage.Character.CurrentState);
        // On the ground the vertical speed rests at −9, not at 0; the edge test below relies on
        // that difference.
        Assert.Equal(-9f, stage.Character.CurrentVerticalSpeed);
        Assert.InRange(stage.Character.Transform.Position.Y, -0.01f, 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sprint_held_while_standing_sprints_and_its_release_jogs_even_after_a_walk_toggle(bool walkFirst)
    {
        var stage = Standing();
        var c = stage.Character;
        if (walkFirst)
        {
            // The tap switches to walking first, so the release of sprint below has to end in a
            // jog and not go back to the walk.
            stage.Input.KeyTap(Key.LeftControl);
            stage.Frames(1);
            Assert.True(c.IsWalking);
            Assert.Equal(2f, c.MaxHorizontalSpeed);
        }
        stage.Input.KeyDown(Key.LeftShift);
        stage.Frames(1);
        Assert.Equal((false, false, true), (c.IsWalking, c.IsJogging, c.IsSprinting));
        Assert.Equal(6f, c.MaxHorizontalSpeed);
        // Sprint raises only the limit. With the stick at rest the speed itself stays 0.
        Assert.Equal(0f, c.CurrentHorizontalSpeed);

        stage.Input.KeyUp(Key.LeftShift);
        stage.Frames(1);
        Assert.Equal((false, true, false), (c.IsWalking, c.IsJogging, c.IsSprinting));
        Assert.Equal(4f, c.MaxHorizontalSpeed);
    }

    [Fact]
    public void Sprinting_with_the_stick_full_runs_at_sprint_speed()
    {
        var stage = Standing();
        stage.Input.KeyDown(Key.LeftShift);
        stage.Input.Stick = new Vector2(0, 1);
        stage.Seconds(1.5f);
        Assert.Equal(6f, stage.Character.CurrentHorizontalSpeed);
        Assert.Equal(6f, stage.Character.HorizontalSpeed, 1);
    }

    [Fact]
    public void A_jump_rises_at_the_jump_force_and_lands_back_in_the_grounded_state()
    {
        var stage = Standing();
        var c = stage.Character;
        stage.Input.KeyTap(Key.Space);
        stage.Frames(1);
        Assert.Same(CharacterStateBase.JUMPING_STATE, c.CurrentState);
        // The frame that starts the jump still shows the full force; gravity has not yet been
        // taken off it.
        Assert.Equal(10f, c.CurrentVerticalSpeed);
        Assert.True(stage.Animator.GetBool(CharacterAnimator.IsJumpRun));

        var top = 0f;
        var frames = 0;
        // The cap of 200 frames ends the loop if the walker never lands, and the assertion after
        // it then fails.
        while (c.CurrentState != CharacterStateBase.GROUNDED_STATE && frames < 200)
        {
            stage.Frames(1);
            frames++;
            top = MathF.Max(top, c.Transform.Position.Y);
        }
        Assert.Same(CharacterStateBase.GROUNDED_STATE, c.CurrentState);
        // v²/2g = 100/54 ≈ 1.85 m, flight 2v/g ≈ 0.74 s.
        Assert.InRange(top, 1.6f, 2.0f);
        Assert.InRange(frames / 60f, 0.6f, 0.85f);
    }

    [Fact]
    public void A_fall_never_gets_faster_than_38()
    {
        var stage = new WalkerStage(withFloor: false);
        var fastest = 0f;
        // At 27 a second squared the limit of 38 is reached after about 1.4 s, or 85 frames, so
        // most of these 240 frames test the limit itself.
        for (var i = 0; i < 240; i++)
        {
            stage.Frames(1);
            fastest = MathF.Min(fastest, stage.Character.CurrentVerticalSpeed);
            Assert.True(stage.Character.VerticalSpeed >= -38.001f, $"frame {i}: {stage.Character.VerticalSpeed}");
        }
        Assert.Same(CharacterStateBase.IN_AIR_STATE, stage.Character.CurrentState);
        Assert.Equal(-38f, fastest);
        Assert.Equal(-38f, stage.Character.VerticalSpeed, 2);
    }

    [Fact]
    public void Walking_off_an_edge_falls_from_rest_and_lands_on_the_ground_below()
    {
        var stage = Standing(withFloor: false, extra: scene =>
        {
            var ledge = scene.CreateObject("Ledge");
            // The ledge's top is at y = 0 and it ends at z = 2, ahead of the walker.
            ledge.Transform.Position = new Vector3(0, -0.5f, 0);
            ledge.Transform.LocalScale = new Vector3(4, 1, 4);
            ledge.Add(new BoxCollider());
            var below = scene.CreateObject("Below");
            // Its top is at −3.5 + 0.5 = −3 and it spans z = 2 to 18, so it begins right where the
            // ledge ends and catches the walker.
            below.Transform.Position = new Vector3(0, -3.5f, 10);
            below.Transform.LocalScale = new Vector3(10, 1, 16);
            below.Add(new BoxCollider());
        });
        var c = stage.Character;
        Assert.Same(CharacterStateBase.GROUNDED_STATE, c.CurrentState);
        stage.Input.Stick = new Vector2(0, 1);
        var sawInAir = false;
        for (var i = 0; i < 180 && !(sawInAir && c.CurrentState == CharacterStateBase.GROUNDED_STATE); i++)
        {
            // Comparing the state on both sides of a single frame finds the very frame of leaving
            // the ledge. The speed must be 0 there: a fall that kept the grounded −9 would start
            // too fast.
            var before = c.CurrentState;
            stage.Frames(1);
            if (before == CharacterStateBase.GROUNDED_STATE && c.CurrentState == CharacterStateBase.IN_AIR_STATE)
            {
                sawInAir = true;
                Assert.Equal(0f, c.CurrentVerticalSpeed);
            }
        }
        Assert.True(sawInAir);
        Assert.Same(CharacterStateBase.GROUNDED_STATE, c.CurrentState);
        Assert.InRange(c.Transform.Position.Y, -3.05f, -2.9f);
    }

    [Fact]
    public void Control_rotation_turns_the_character_to_the_look_yaw_and_excludes_orienting_to_movement()
    {
        var stage = Standing();
        // The two rotation modes exclude each other: setting one to true clears the other, here
        // and in the opposite direction at the end.
        stage.Character.RotationSettings.UseControlRotation = true;
        Assert.False(stage.Character.RotationSettings.OrientRotationToMovement);
        stage.Input.LookDelta = new Vector2(100, 0);
        // One frame has to be enough: the yaw must already match a look angle in full, although
        // the stage gives the character a rotation smoothing of 15.
        stage.Frames(1);
        // The camera asks for the look too; whichever asks first sees 30° and the second 60°.
        var yaw = MathF.Round(stage.Character.Transform.EulerAngles.Y);
        Assert.Equal(60f, PlayerInput.lookAngle, 3);
        Assert.Contains(yaw, new[] { 30f, 60f });
        stage.Character.RotationSettings.OrientRotationToMovement = true;
        Assert.False(stage.Character.RotationSettings.UseControlRotation);
    }
}
