/*
 * Drives look motion through a WalkerStage and checks where it ends up: in the static angle pair
 * of PlayerInput, then in the scene. The yaw turns the rig, the negated tilt turns the pivot below
 * it, and the camera's local z holds the distance. Both the character and the camera advance the
 * same angles, so tests that pass startmove: false count one step a frame and the others two. The
 * pair outlives a stage, hence the LookAnglesReset base.
 */
using System.Numerics;
using Creakhouse.Game.Walker;

namespace Creakhouse.Game.Tests.Walker;

public class LookAndCameraTests : LookAnglesReset
{
    [Theory]
    [InlineData(200f, 45f)]    // looking up stops at 45°
    [InlineData(-200f, -75f)]  // looking down stops at −75°
    [InlineData(5f, 3f)]       // 0.5 units in all, 3° a unit, counted twice a frame (character and camera each ask)
    public void The_tilt_stays_within_its_limits(float lookPixelsPerFrame, float expectedTilt)
    {
        var stage = new WalkerStage(rotationSmoothing: 0f);
        for (var i = 0; i < 5; i++)
        {
            // A look delta lasts one frame, so it is set again each time round. For 200 that is 40
            // pixels, or 4 units, a frame: 4 × 3° × 2 = 24°, and five frames ask for 120°, well
            // past the 45° stop.
            stage.Input.LookDelta = new Vector2(0, lookPixelsPerFrame / 5f);
            stage.Frames(1);
        }
        Assert.Equal(expectedTilt, PlayerInput.tiltAngle, 3);
        // The pivot pitches with the tilt: looking up is a negative turn about x.
        Assert.Equal(Euler.Wrap(-expectedTilt), stage.Pivot.LocalEulerAngles.X, 2);
    }

    [Theory]
    [InlineData(0f, 0f, 2f, 1f, 6f, 3f)]
    [InlineData(350f, 0f, 5f, 0f, 5f, 0f)]
    [InlineData(-350f, 0f, -5f, 0f, -5f, 0f)]  // the remainder keeps the sign of the sum
    [InlineData(0f, 44f, 0f, 1f, 0f, 45f)]
    [InlineData(0f, -70f, 0f, -3f, 0f, -75f)]
    public void The_look_angles_advance_by_the_axes_times_the_sensitivity(float look0, float tilt0, float mouseX, float mouseY,
        float look1, float tilt1)
    {
        // Built only for its side effects: it makes the current runtime and zeroes the look
        // angles, so the starting angles must be set after it.
        _ = new WalkerStage(startmove: false, withTarget: false);
        PlayerInput.lookAngle = look0;
        PlayerInput.tiltAngle = tilt0;
        var input = Runtime.Current!.Input;
        input.SetAxis("Mouse X", mouseX);
        input.SetAxis("Mouse Y", mouseY);
        // The yaw wraps and the tilt clamps: 350 + 5 × 3 = 365 leaves 5, while 44 + 1 × 3 = 47
        // stops at 45.
        var r = PlayerInput.GetMouseRotationInput(3f, -75f, 45f);
        Assert.Equal(look1, PlayerInput.lookAngle, 3);
        Assert.Equal(tilt1, PlayerInput.tiltAngle, 3);
        var e = Euler.ToEuler(r);
        Assert.Equal(Euler.Wrap(look1), e.Y, 2);
        Assert.Equal(Euler.Wrap(-tilt1), e.X, 2);
    }

    [Fact]
    public void With_no_target_the_rig_neither_turns_nor_moves_and_the_camera_still_keeps_its_distance()
    {
        var stage = new WalkerStage(startmove: false, withTarget: false);
        stage.Rig.Position = new Vector3(3, 0, 4);
        // Starts away from the wanted 2.5, so that the last assertion proves the distance is
        // restored and not merely left alone.
        stage.CameraTransform.LocalPosition = new Vector3(0, 0, -4.5f);
        for (var i = 0; i < 30; i++)
        {
            stage.Input.LookDelta = new Vector2(40, 20);
            stage.Frames(1);
        }
        Assert.Equal(new Vector3(3, 0, 4), stage.Rig.Position);
        Assert.Equal(Quaternion.Identity, stage.Rig.LocalRotation);
        Assert.Equal(Quaternion.Identity, stage.Pivot.LocalRotation);
        Assert.Equal(-2.5f, stage.CameraTransform.LocalPosition.Z, 3);
    }

    [Fact]
    public void With_rotation_smoothing_0_the_camera_turns_exactly_with_the_input()
    {
        var stage = new WalkerStage(startmove: false, rotationSmoothing: 0f);
        stage.CameraController.rotationSmoothing = 0f;
        float[] deltas = [30f, -10f, 120f, 0f, -400f, 17f];
        foreach (var d in deltas)
        {
            stage.Input.LookDelta = new Vector2(d, d / 4f);
            stage.Frames(1);
            Assert.Equal(Euler.Wrap(PlayerInput.lookAngle), Euler.ToEuler(stage.Rig.LocalRotation).Y, 2);
            Assert.Equal(Euler.Wrap(-PlayerInput.tiltAngle), Euler.ToEuler(stage.Pivot.LocalRotation).X, 2);
        }
        // The sum is −243 pixels, or −72.9°. The running yaw stays inside one turn, so no
        // remainder is taken on the way.
        Assert.Equal((30f - 10f + 120f - 400f + 17f) / 10f * 3f, PlayerInput.lookAngle, 2);
    }

    [Fact]
    public void With_smoothing_the_camera_eases_towards_the_look()
    {
        var stage = new WalkerStage(startmove: false);
        stage.Input.LookDelta = new Vector2(300, 0);
        stage.Frames(1);
        var yaw = Euler.ToEuler(stage.Rig.LocalRotation).Y;
        Assert.InRange(yaw, 1f, 89f); // 90° asked; 15 × 1/60 of the way in the first frame
        stage.Seconds(2f);
        // The single delta asked for 30 units × 3° = 90°. Had it stayed in force, the yaw would
        // have run far past that in these two seconds.
        Assert.Equal(90f, Euler.ToEuler(stage.Rig.LocalRotation).Y, 1);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.3f, 90)]
    public void The_rig_catches_up_with_the_target(float catchSpeedDamp, int framesToArrive)
    {
        var stage = new WalkerStage(startmove: false);
        stage.CameraController.catchSpeedDamp = catchSpeedDamp;
        stage.Frames(1);
        stage.Character.Transform.Position = new Vector3(2, 0, 5);
        stage.Frames(1);
        if (framesToArrive == 1)
        {
            Assert.Equal(new Vector3(2, 0, 5), stage.Rig.Position);
            return;
        }
        // The target jumped about 5.4 units (√29), so a rig with damping must still have more than
        // 1 to go after one frame.
        Assert.True(Vector3.Distance(stage.Rig.Position, new Vector3(2, 0, 5)) > 1f, "a damped rig lags behind");
        stage.Frames(framesToArrive);
        Assert.True(Vector3.Distance(stage.Rig.Position, new Vector3(2, 0, 5)) < 0.01f);
    }

    [Fact]
    public void The_probe_radius_covers_the_enlarged_near_plane()
    {
        var stage = new WalkerStage(startmove: false);
        // fov 60, near 0.1, × 1.2, 16:9 screen
        var h = MathF.Tan(30f * MathF.PI / 180f) * 0.1f * 1.2f;
        // Both are half sizes, h ≈ 0.0693 and w ≈ 0.1232, so the radius is the half diagonal, ≈
        // 0.1413, and reaches the corners.
        var w = h * 1280f / 720f;
        Assert.Equal(MathF.Sqrt(h * h + w * w), stage.Occlusion.SphereCastRadius, 5);
    }
}
