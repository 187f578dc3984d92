using System.Numerics;

namespace Creakhouse.Game.Tests.Levels;

/// <summary>A place where a pursuer sees the player but cannot get within attack distance.</summary>
/// <param name="Pursuer">The pursuer's object name.</param>
/// <param name="Floor">Where the player stands (floor level).</param>
/// <param name="SeenFrom">A floor point the pursuer can stand on from which she sees the player's head.</param>
/// <param name="Nearest">How close the pursuer gets to the player, in metres.</param>
public sealed record LevelPocket(string Pursuer, Vector3 Floor, Vector3 SeenFrom, float Nearest)
{
    public override string ToString() =>
        $"{Pursuer} sees ({Floor.X:0.00}, {Floor.Y:0.00}, {Floor.Z:0.00}) from ({SeenFrom.X:0.00}, {SeenFrom.Y:0.00}, {SeenFrom.Z:0.00}) but gets no nearer than {Nearest:0.00} m";
}
