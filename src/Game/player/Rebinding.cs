namespace Creakhouse.Game.Player;

/// <summary>What choosing a key did: whether it was taken, and the action that had it, which now has <paramref name="OldKey"/>.</summary>
public readonly record struct Rebinding(bool Taken, BoundAction? Swapped, Key OldKey);
