namespace Creakhouse.Engine.Tests.Core;

/// <summary>
/// The generator can be put back where it stood from its seed and its count of draws, whatever kinds of draws
/// brought it there: a replay relies on it to start a level with the draws the run had.
/// </summary>
public sealed class RngTests
{
    public static TheoryData<string> Draws() => new() { "", "i", "f", "v", "c", "w", "iiff", "vcwi", "wwwwcicfvv" };

    [Theory]
    [MemberData(nameof(Draws))]
    public void A_generator_restored_from_its_seed_and_draws_goes_on_as_it_would_have(string kinds)
    {
        var rng = new Rng(41);
        foreach (var k in kinds) Draw(rng, k);
        var restored = new Rng(7);
        restored.Restore(rng.Seed, rng.Draws);

        Assert.Equal(rng.Draws, restored.Draws);
        Assert.Equal(Next(rng), Next(restored));
    }

    [Fact]
    public void A_run_without_a_seed_still_has_one()
    {
        var a = new Rng();
        var b = new Rng(a.Seed);

        Assert.Equal(Next(a), Next(b));
    }

    private static void Draw(Rng rng, char kind)
    {
        switch (kind)
        {
            case 'i': rng.Range(0, 10); break;
            case 'f': rng.Range(-1f, 1f); break;
            case 'v': _ = rng.Value; break;
            case 'c': rng.CreateClockSeeded(); break;
            case 'w': rng.Range(int.MinValue, int.MaxValue); break; // wider than int.MaxValue: two steps
        }
    }

    private static (int, float, float, int) Next(Rng rng) =>
        (rng.Range(0, 1000), rng.Range(0f, 1f), rng.Value, rng.Range(int.MinValue, int.MaxValue));
}
