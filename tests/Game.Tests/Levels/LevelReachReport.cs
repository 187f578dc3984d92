namespace Creakhouse.Game.Tests.Levels;

/// <summary>What a survey of a level found: how many spots the player can stand on, whom it asked, and the pockets.</summary>
public sealed record LevelReachReport(int PlayerSpots, IReadOnlyList<string> Pursuers, IReadOnlyList<LevelPocket> Pockets)
{
    public override string ToString() =>
        $"{PlayerSpots} spots, pursuers {string.Join(", ", Pursuers)}, {Pockets.Count} pockets" +
        (Pockets.Count == 0 ? "" : ":\n" + string.Join("\n", Pockets.Take(40)));
}
