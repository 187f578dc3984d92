namespace Creakhouse.Engine.Core;

/// <summary>
/// The shared random generator. Every run is seeded: by <c>--seed</c> and the tests, else from the clock once
/// at the start, so that any run can be played back from its seed and the number of draws made so far.
/// "Clock-seeded" generators draw their seed from this one.
/// </summary>
public sealed class Rng
{
    private Random _random;

    public Rng(int? seed = null)
    {
        Seed = seed ?? ClockSeed();
        _random = new Random(Seed);
    }

    /// <summary>The seed of this run.</summary>
    public int Seed { get; private set; }

    /// <summary>
    /// How many steps the generator has taken since it was seeded (a draw over a range wider than
    /// <see cref="int.MaxValue"/> takes two): with the seed, where it stands.
    /// </summary>
    public long Draws { get; private set; }

    public void Reseed(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
        Draws = 0;
    }

    /// <summary>Puts the generator where it stood after <paramref name="draws"/> steps from <paramref name="seed"/>.</summary>
    public void Restore(int seed, long draws)
    {
        Reseed(seed);
        for (var i = 0L; i < draws; i++) _random.Next();
        Draws = draws;
    }

    /// <summary>An integer with min ≤ n &lt; max (max exclusive); min when the range is empty.</summary>
    public int Range(int min, int max)
    {
        if (max <= min) return min;
        // The seeded generator takes one step for a range up to int.MaxValue and two for a wider one.
        Draws += (long)max - min > int.MaxValue ? 2 : 1;
        return _random.Next(min, max);
    }

    /// <summary>A float with min ≤ x ≤ max.</summary>
    public float Range(float min, float max)
    {
        if (max <= min) return min;
        return min + (float)Next() * (max - min);
    }

    /// <summary>A float in [0, 1].</summary>
    public float Value => (float)Next();

    /// <summary>A new generator seeded from this one.</summary>
    public Rng CreateClockSeeded()
    {
        Draws++;
        return new Rng(_random.Next());
    }

    private double Next()
    {
        Draws++;
        return _random.NextDouble();
    }

    private static int ClockSeed() => Environment.TickCount ^ Guid.NewGuid().GetHashCode();
}
