namespace Creakhouse.Game.Pursuers;

/// <summary>
/// What sets one pursuer apart in the chase all three share: its animation booleans and the ones the shared
/// states show, how long it remembers the player, how close it notices the player whatever the angle, how long
/// a bullet stuns it, how the capture plays, and what each game mode changes.
/// </summary>
public sealed record PursuerTraits
{
    /// <summary>The animation booleans, in the order a change clears them.</summary>
    public required string[] Animations { get; init; }
    /// <summary>The booleans that let the footsteps be heard.</summary>
    public required string[] Steps { get; init; }
    /// <summary>Shown while standing still in the walk (stuck).</summary>
    public required string Idle { get; init; }
    public required string Attack { get; init; }
    /// <summary>Shown from the kick on; none keeps the attack.</summary>
    public string? Kicked { get; init; }
    /// <summary>Seconds the pursuer keeps going to the player after losing sight.</summary>
    public required float Memory { get; init; }
    /// <summary>Within this distance the view angle does not matter.</summary>
    public required float NoticeDistance { get; init; }
    /// <summary>Seconds a bullet keeps it down.</summary>
    public required float StunTime { get; init; }
    /// <summary>Seconds from catching the player to the kick.</summary>
    public required float AttackDelay { get; init; }
    /// <summary>The blood overlay shows from the first tick of the attack rather than from the kick.</summary>
    public bool BloodFromStart { get; init; }
    /// <summary>The state after the reset that ends a capture.</summary>
    public int StateAfterReset { get; init; }
    /// <summary>Per game mode (0 Ghost, 1 Classic, 2 Hard, 3 Easy): what the mode changes at creation.</summary>
    public required ModeNumbers[] ByMode { get; init; }
}
