using System.Numerics;

namespace Creakhouse.Game.Scenes.Player;

/// <summary>
/// How an item looks: its parts in the item's own space (the grip at the origin, a tool's head towards +y,
/// flat faces towards ±z), how the hand holds it and how it lies on the floor.
/// </summary>
public sealed record ItemShape(
    string Name,
    ModelPart[] Parts,
    Vector3 HandEuler,
    float HandScale,
    Vector3 GroundEuler,
    float GroundScale)
{
    /// <summary>Where the model sits relative to the fist (carried things in front of it, not inside it).</summary>
    public Vector3 HandOffset { get; init; }
}
