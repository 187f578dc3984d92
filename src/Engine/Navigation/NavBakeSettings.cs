namespace Creakhouse.Engine.Navigation;

/// <summary>
/// How a scene's walkable area is measured: the grid's cell, and the tallest agent, the highest step and the
/// steepest slope it allows. A scene may change these in its builder, before the grid is baked at load.
/// </summary>
public sealed class NavBakeSettings
{
    /// <summary>Edge of one grid cell in metres; finer cells cost memory and search time.</summary>
    public float CellSize { get; set; } = 0.25f;
    /// <summary>Free height above a floor for it to count as walkable.</summary>
    public float AgentHeight { get; set; } = 1.8f;
    /// <summary>Radius used when an agent or a path query gives none.</summary>
    public float AgentRadius { get; set; } = 0.4f;
    /// <summary>Highest rise between neighbouring cells that an agent walks up (stairs).</summary>
    public float StepHeight { get; set; } = 0.45f;
    /// <summary>Steepest walkable slope in degrees.</summary>
    public float MaxSlope { get; set; } = 45f;
    /// <summary>Largest grid side in cells; bigger levels get coarser cells.</summary>
    public int MaxCellsPerSide { get; set; } = 1024;
    /// <summary>
    /// Bake the grid again when the static level changes (a wall knocked through, a grate opened, a board laid),
    /// on a worker thread, so the agents walk the level as it stands. Off: the grid keeps the level as built.
    /// </summary>
    public bool FollowLevelChanges { get; set; }
}
