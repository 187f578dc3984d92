/*
 * Checks the walker's arithmetic by itself, with no stage: angle clamping, speed steps, random
 * picks and easing. The speed functions take their duration as an argument, except in the forms
 * that read it from the current Runtime, which therefore need a frame to have run first.
 */
using System.Numerics;
using Creakhouse.Game.Walker;

namespace Creakhouse.Game.Tests.Walker;

public class WalkerMathTests
{
    [Theory]
    [InlineData(30f, -75f, 45f, 30f)]
    [InlineData(60f, -75f, 45f, 45f)]
    [InlineData(-80f, -75f, 45f, -75f)]
    [InlineData(-700f, -400f, 400f, -340f)] // one turn brings it within [−360, 360]
    [InlineData(725f, -75f, 45f, 5f)]
    [InlineData(-360f, -400f, 400f, -360f)] // exactly one turn is left alone
    [InlineData(float.NaN, -75f, 45f, 0f)]
    public void ClampAngle_unwinds_whole_turns_then_clamps(float angle, float min, float max, float expected)
    {
        // Unwinding comes first: 725 loses two turns and gives 5, where clamping at once would
        // give 45. NaN comes out as 0, so it cannot spread into the look angles.
        Assert.Equal(expected, MathfExtensions.ClampAngle(angle, min, max), 4);
    }

    [Theory]
    [InlineData(0f, 27f, 38f, 0.1f, -2.7f)]
    [InlineData(-37f, 27f, 38f, 0.1f, -38f)]  // never faster than the limit
    [InlineData(-38f, 27f, 38f, 0.02f, -38f)]
    [InlineData(10f, 27f, 38f, 0.2f, 4.6f)]
    public void ApplyGravity_pulls_down_up_to_the_fall_limit(float speed, float g, float max, float dt, float expected)
    {
        // The limit is given as a positive size but bounds the downward speed: −37 − 2.7 = −39.7
        // stops at −38.
        Assert.Equal(expected, MathfExtensions.ApplyGravity(speed, g, max, dt), 4);
    }

    [Theory]
    [InlineData(1f, 10f, 4f, false, 0.1f, 2f)]
    [InlineData(3.5f, 10f, 4f, false, 0.1f, 4f)]
    [InlineData(-1f, 10f, 4f, true, 0.1f, -2f)]
    [InlineData(-3.5f, 10f, 4f, true, 0.1f, -4f)]
    public void AccelerateSpeed_stops_at_the_limit_on_either_side(float speed, float a, float max, bool negative, float dt, float expected)
    {
        // The flag picks the direction and the limit stays positive: −3.5 − 1 = −4.5 stops at −4.
        Assert.Equal(expected, MathfExtensions.AccelerateSpeed(speed, a, max, negative, dt), 4);
    }

    [Theory]
    [InlineData(3f, 10f, 0.1f, 2f)]
    [InlineData(0.5f, 10f, 0.1f, 0f)]
    [InlineData(-0.5f, 10f, 0.1f, 0f)]
    [InlineData(-3f, 10f, 0.1f, -2f)]
    [InlineData(0f, 10f, 0.1f, 0f)]
    public void DecelerateSpeed_never_crosses_zero(float speed, float d, float dt, float expected)
    {
        // A step larger than the remaining speed ends at 0: 0.5 − 1 does not become −0.5.
        Assert.Equal(expected, MathfExtensions.DecelerateSpeed(speed, d, dt), 4);
    }

    [Fact]
    public void The_forms_without_a_duration_use_the_frame_duration()
    {
        var rt = new Runtime();
        rt.Frame(0.1f);
        Assert.Same(rt, Runtime.Current);
        Assert.Equal(-2.7f, MathfExtensions.ApplyGravity(0f, 27f, 38f), 4);
        Assert.Equal(2f, MathfExtensions.DecelerateSpeed(3f, 10f), 4);
    }

    [Fact]
    public void GetRandomElement_draws_every_index_and_nothing_from_an_empty_list()
    {
        // The fixed seed makes the 200 draws the same on every run.
        var rng = new Rng(5);
        var list = new List<string> { "a", "b", "c" };
        var seen = new HashSet<string>();
        for (var i = 0; i < 200; i++) seen.Add(list.GetRandomElement(rng)!);
        Assert.Equal(["a", "b", "c"], seen.Order());
        Assert.Null(new List<string>().GetRandomElement(rng));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.025f)]
    public void SmoothDamp_reaches_the_target_without_overshooting(float smoothTime)
    {
        // The velocity is carried from call to call by ref, so one motion must keep using the same
        // variable.
        var v = Vector3.Zero;
        var p = Vector3.Zero;
        var target = new Vector3(0, 0, -1.5f);
        for (var i = 0; i < 60; i++)
        {
            p = Easing.SmoothDamp(p, target, ref v, smoothTime, 1f / 60f);
            // The target is on the negative side, so an overshoot would show as a smaller z; 1e-5
            // allows for rounding.
            Assert.True(p.Z >= target.Z - 1e-5f, "overshot");
        }
        Assert.Equal(target.Z, p.Z, 3);
    }

    [Fact]
    public void Position_slerp_turns_about_the_origin_and_lands_on_the_end()
    {
        var a = new Vector3(2, 0, 0);
        var b = new Vector3(0, 0, 4);
        var mid = Easing.Slerp(a, b, 0.5f);
        // Length and direction are blended separately: halfway between 2 and 4 is 3, at 45°
        // between the axes.
        Assert.Equal(3f, mid.Length(), 4);
        Assert.Equal(mid.X, mid.Z, 4);
        Assert.Equal(b, Easing.Slerp(a, b, 5f));
        // A zero vector has no direction to turn from, so the result is the straight midpoint. The
        // line above shows that a fraction over 1 counts as 1.
        Assert.Equal(new Vector3(1, 0, 0), Easing.Slerp(Vector3.Zero, new Vector3(2, 0, 0), 0.5f));
    }
}
