namespace Creakhouse.Game.Pursuers;

/// <summary>The poses a pursuer figure takes, picked from its animation booleans.</summary>
public enum PursuerPoseKind { Idle, Walk, Run, Search, Attack, Stunned, Eat }
