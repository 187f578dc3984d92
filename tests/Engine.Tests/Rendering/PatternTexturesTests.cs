using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Tests.Rendering;

public sealed class PatternTexturesTests
{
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
        var values = Enumerable.Range(0, px.Length / 4).Select(i => px[i * 4]).ToArray();
        Assert.True(values.Max() - values.Min() > 20, "the pattern is flat");
        Assert.InRange(values.Average(b => b), 110, 250);
    }
}
