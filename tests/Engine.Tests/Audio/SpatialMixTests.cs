/*
 * Checks the pure arithmetic of distance, side and ear gains, with no scene or mixer. Pan takes
 * the direction to the source and the listener's right, and its result goes on into Gains.
 */
using System.Numerics;
using Creakhouse.Engine.Audio;

namespace Creakhouse.Engine.Tests.Audio;

public class SpatialMixTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(25f, 0f)]
    [InlineData(40f, 0f)]
    public void Full_inside_the_near_distance_silent_from_the_far_one(float distance, float expected) =>
        Assert.Equal(expected, SpatialMix.Attenuation(distance, 1f, 25f), 5);

    [Fact]
    public void Between_near_and_far_the_level_only_falls()
    {
        var last = 1f;
        for (var d = 1f; d <= 25f; d += 0.5f)
        {
            var a = SpatialMix.Attenuation(d, 1f, 25f);
            Assert.True(a <= last, $"louder at {d} m than nearer");
            last = a;
        }
        // Pins the shape as well as the direction: at 2 m about half is left, where a straight
        // line from 1 m to 25 m would still give 0.96.
        Assert.InRange(SpatialMix.Attenuation(2f, 1f, 25f), 0.4f, 0.6f);
    }

    [Theory]
    [InlineData(5f, 0f, 1f)]   // to the right
    [InlineData(-5f, 0f, -1f)] // to the left
    [InlineData(0f, 5f, 0f)]   // straight ahead
    public void Pan_follows_the_listeners_right(float x, float z, float side)
    {
        var pan = SpatialMix.Pan(new Vector3(x, 0, z), Vector3.UnitX);
        // Rounded to three places first, so that a tiny rounding error straight ahead counts as
        // the centre and not as a side.
        Assert.Equal(MathF.Sign(side), MathF.Sign(MathF.Round(pan, 3)));
        var g = SpatialMix.Gains(1f, 1f, 1f, pan);
        Assert.Equal(MathF.Sign(side), MathF.Sign(MathF.Round(g.Right - g.Left, 3)));
    }

    [Fact]
    public void A_flat_sound_is_heard_at_its_volume_in_both_ears_whatever_the_distance()
    {
        var g = SpatialMix.Gains(0.7f, 0f, 0f, 1f);
        Assert.Equal(0.7f, g.Left, 5);
        Assert.Equal(0.7f, g.Right, 5);
    }

    [Theory]
    [InlineData(0f, 5f)]   // in front
    [InlineData(5f, 0f)]   // to the right
    [InlineData(-3f, 3f)]  // front left
    [InlineData(0f, -5f)]  // behind
    public void A_source_is_as_loud_to_the_side_as_in_front(float x, float z)
    {
        var pan = SpatialMix.Pan(new Vector3(x, 0, z), Vector3.UnitX);
        var g = SpatialMix.Gains(0.7f, 1f, 1f, pan);
        // The summed power stays the same all round: 0.98 for a volume of 0.7. In the centre each
        // ear gets 0.7, and a sound wholly on one side gets about 0.99 in that ear.
        Assert.Equal(2f * 0.7f * 0.7f, g.Left * g.Left + g.Right * g.Right, 4);
    }
}
