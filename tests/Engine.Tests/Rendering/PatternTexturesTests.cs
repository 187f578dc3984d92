/*
 * Checks pattern textures as plain bytes, four to a pixel: each pattern must vary and stay bright,
 * and the mip chain must average correctly.
 */
using Creakhouse.Engine.Raylib.Rendering;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Tests.Rendering;

public sealed class PatternTexturesTests
{
    /// <summary>
    /// The cases come from the enum, so a pattern added there is tested without a change here.
    /// </summary>
    public static TheoryData<Pattern> Patterns()
    {
        var data = new TheoryData<Pattern>();
        foreach (var p in Enum.GetValues<Pattern>()) if (p != Pattern.None) data.Add(p);
        return data;
    }

    [Theory, MemberData(nameof(Patterns))]
    public void Every_pattern_has_visible_structure_and_stays_bright_enough_to_keep_its_colour(Pattern pattern)
    {
        var px = PatternTextures.Generate(pattern);
        // Takes the first byte of each pixel, so contrast and brightness are judged on that
        // channel alone.
        var values = Enumerable.Range(0, px.Length / 4).Select(i => px[i * 4]).ToArray();
        Assert.True(values.Max() - values.Min() > 20, "the pattern is flat");
        Assert.InRange(values.Average(b => b), 110, 250);
    }

    [Fact]
    public void Each_mip_level_is_the_mean_of_the_four_pixels_above_it_down_to_one_pixel()
    {
        // 4 × 4, one channel varied: the four 2 × 2 blocks average 10, 20, 30 and 41 (rounded).
        byte[] grey = [0, 20, 10, 30, 20, 0, 30, 10, 20, 40, 40, 40, 20, 40, 42, 42];
        // The values are rows of four: the top left block is 0, 20, 20, 0 with mean 10, and the
        // last is 40, 40, 42, 42 with mean 41.
        var level0 = grey.SelectMany(g => new byte[] { g, g, g, 255 }).ToArray();

        var (pixels, levels) = PatternTextureSet.WithMipLevels(level0, 4);

        Assert.Equal(3, levels);
        // The levels follow one another, largest first: 64 bytes, then 16, so the single last
        // pixel starts at byte 80.
        Assert.Equal((16 + 4 + 1) * 4, pixels.Length);
        Assert.Equal(level0, pixels[..64]);
        Assert.Equal(new byte[] { 10, 20, 30, 41 }, Enumerable.Range(0, 4).Select(i => pixels[64 + i * 4]));
        Assert.Equal(255, pixels[64 + 3]);
        Assert.Equal(25, pixels[80]); // (10 + 20 + 30 + 41 + 2) / 4
    }
}
