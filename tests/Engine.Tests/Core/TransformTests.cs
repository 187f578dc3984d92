/*
 * Pins the rotation conventions and the way transforms combine. With no rotation, forward is +Z;
 * the Euler tests fix the signs of yaw and pitch, and the Runtime tests check parenting, LookAt
 * and rejected positions on real scene objects. Results are compared with small tolerances because
 * they come from float arithmetic.
 */
using System.Numerics;

namespace Creakhouse.Engine.Tests.Core;

public class TransformTests
{
    [Fact]
    public void A_pure_yaw_has_the_quaternion_the_game_numbers_assume()
    {
        // For a pure yaw, Y is the sine of half the angle: 60° gives sin 30° = 0.5, and 95° gives
        // sin 47.5° ≈ 0.737.
        Assert.Equal(0.5f, Euler.ToQuaternion(0, 60, 0).Y, 4);
        Assert.Equal(0.737f, Euler.ToQuaternion(0, 95, 0).Y, 3);
    }

    [Fact]
    public void Positive_yaw_turns_forward_towards_plus_x_and_positive_pitch_looks_down()
    {
        var yaw = Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(0, 90, 0));
        Assert.Equal(1f, yaw.X, 5);
        var pitch = Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(30, 0, 0));
        Assert.True(pitch.Y < 0);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 20, 30)]
    [InlineData(350, 90, 0)]
    [InlineData(45, 270, 315)]
    [InlineData(80, 185, 5)]
    [InlineData(0, 359.5f, 0)]
    public void Euler_angles_round_trip_through_quaternions(float x, float y, float z)
    {
        var back = Euler.ToEuler(Euler.ToQuaternion(x, y, z));
        var again = Euler.ToQuaternion(back);
        var original = Euler.ToQuaternion(x, y, z);
        // Compares rotations instead of angles, since different Euler triples can describe the
        // same turn. A quaternion and its negative are also the same rotation, hence the absolute
        // value.
        Assert.True(MathF.Abs(Quaternion.Dot(original, again)) > 0.99999f, $"{back}");
        foreach (var a in new[] { back.X, back.Y, back.Z }) Assert.InRange(a, 0f, 359.9999f);
    }

    [Fact]
    public void Children_follow_their_parent_and_reparenting_keeps_world_or_local_placement()
    {
        var rt = new Runtime();
        rt.LoadSceneNow("t", _ => { });
        var parent = rt.Scene.CreateObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);

        var child = rt.Scene.CreateObject("child");
        child.Transform.Position = new Vector3(0, 0, 5);
        child.Transform.SetParent(parent.Transform, keepWorld: true);
        // With keepWorld the local placement is recomputed, so the parent's offset, yaw and scale
        // leave the child where it stood.
        AssertNear(new Vector3(0, 0, 5), child.Transform.Position);

        var widget = rt.Scene.CreateObject("widget");
        widget.Transform.LocalPosition = new Vector3(1, 0, 0);
        widget.Transform.SetParent(parent.Transform, keepWorld: false);
        AssertNear(new Vector3(1, 0, 0), widget.Transform.LocalPosition);
        // One unit along the parent's right (which is world −Z after a 90° yaw), scaled by 2.
        AssertNear(new Vector3(10, 0, -2), widget.Transform.Position);

        // Only the parent's position changes, so the widget keeps its turned and scaled offset of
        // (0, 0, -2).
        parent.Transform.Position = new Vector3(0, 0, 0);
        AssertNear(new Vector3(0, 0, -2), widget.Transform.Position);
    }

    [Fact]
    public void Look_at_points_forward_at_the_target_and_nan_is_ignored()
    {
        var rt = new Runtime();
        rt.LoadSceneNow("t", _ => { });
        var o = rt.Scene.CreateObject("o");
        o.Transform.Position = new Vector3(1, 1, 1);
        o.Transform.LookAt(new Vector3(1, 1, 11));
        AssertNear(Vector3.UnitZ, o.Transform.Forward);
        // The direction from (1, 1, 1) is (3, 4, 0) with length 5, which normalises to (0.6, 0.8,
        // 0).
        o.Transform.LookAt(new Vector3(4, 5, 1));
        AssertNear(new Vector3(0.6f, 0.8f, 0), o.Transform.Forward);
        // One NaN component rejects the whole assignment, so Y and Z keep their old values as
        // well.
        o.Transform.Position = new Vector3(float.NaN, 0, 0);
        AssertNear(new Vector3(1, 1, 1), o.Transform.Position);
    }

    /// <summary>
    /// A NaN distance compares as false, so a NaN result fails the check too.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
