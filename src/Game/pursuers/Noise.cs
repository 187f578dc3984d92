namespace Creakhouse.Game.Pursuers;

/// <summary>What called a pursuer to the player: loud work, a cabinet door, a camera that reported them.</summary>
public enum Noise { None, Barrel, Crate, Wall, Cabinet, Camera, Other }
