namespace Creakhouse.Game.Player;

/// <summary>What the threat cue on the screen says.</summary>
public enum ThreatCue
{
    None,
    /// <summary>A pursuer is on its way to a noise the player made.</summary>
    Coming,
    /// <summary>A pursuer has the player in sight.</summary>
    Seen,
}
