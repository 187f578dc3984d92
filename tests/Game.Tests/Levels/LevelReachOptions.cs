namespace Creakhouse.Game.Tests.Levels;

/// <summary>How finely <see cref="LevelReach"/> samples a level, and what it does to the level first.</summary>
public sealed class LevelReachOptions
{
    /// <summary>Objects whose name starts so mark a safe zone by their colliders' bounds (besides the safe-zone hints).</summary>
    public const string SafeZonePrefix = "SafeZone";

    /// <summary>The seed of the run (the item spawns do not change where anyone can walk).</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Distance between the spots where the player is tried, in metres.</summary>
    public float Spacing { get; init; } = 0.125f;

    /// <summary>Distance between the spots a pursuer looks from, in metres.</summary>
    public float EyeSpacing { get; init; } = 0.5f;

    /// <summary>How far the player may drop from an edge and still count as standing below.</summary>
    public float MaxFall { get; init; } = 8f;

    /// <summary>A stop for a level that leaks into the open.</summary>
    public int MaxSpots { get; init; } = 60000;

    /// <summary>Changes the level before the survey (opens a wall, lays a board) as the player could.</summary>
    public Action<Runtime>? Prepare { get; init; }

    /// <summary>Seconds the level runs after <see cref="Prepare"/>, so the pursuers' grid follows the changes.</summary>
    public float SettleSeconds { get; init; }
}
