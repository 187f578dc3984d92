namespace Creakhouse.Engine;

/// <summary>
/// The shared random generator. Seeded runs (<c>--seed</c>, tests) replay exactly; "clock-seeded"
/// generators then draw their seed from this one instead of the wall clock.
/// </summary>
public sealed class Rng
{
    private Random _random;

    public Rng(int? seed = null)
    {
        Seed = seed;
        _random = seed is { } s ? new Random(s) : new Random();
    }

    /// <summary>The seed of a replayable run, or null.</summary>
    public int? Seed { get; private set; }

    public void Reseed(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    /// <summary>An integer with min ≤ n &lt; max (max exclusive); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float with min ≤ x ≤ max.</summary>
    public float Range(float min, float max)
    {
        if (max <= min) return min;
        return min + (float)_random.NextDouble() * (max - min);
    }

    /// <summary>A float in [0, 1].</summary>
    public float Value => (float)_random.NextDouble();

    /// <summary>
    /// A new generator "seeded from the clock": the wall clock normally, the shared generator in a seeded run.
    /// </summary>
    public Rng CreateClockSeeded() =>
        Seed is null ? new Rng(Environment.TickCount ^ Guid.NewGuid().GetHashCode()) : new Rng(_random.Next());
}
