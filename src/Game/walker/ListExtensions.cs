namespace Creakhouse.Game.Walker;

public static class ListExtensions
{
    /// <summary>An element at a uniformly drawn index, from the game's shared generator; default for an empty list.</summary>
    // Called without a behaviour at hand: the running game's generator, so a seeded run replays.
#pragma warning disable RS0030
    public static T? GetRandomElement<T>(this IReadOnlyList<T> list) =>
        GetRandomElement(list, Runtime.Current?.Random ?? new Rng());
#pragma warning restore RS0030

    public static T? GetRandomElement<T>(this IReadOnlyList<T> list, Rng random) =>
        list.Count == 0 ? default : list[random.Range(0, list.Count)];
}
