using System.Numerics;

namespace Creakhouse.Game.Scenes.Kit;

/// <summary>
/// A named part of a level, a box in world coordinates, with its name in the six languages of the text table
/// (in their order). A room may be made of several boxes that share its id.
/// </summary>
public sealed record Room(string Id, string[] Names, float MinX, float MaxX, float MinY, float MaxY, float MinZ, float MaxZ)
{
    public bool Holds(Vector3 p) => p.X >= MinX && p.X <= MaxX && p.Y >= MinY && p.Y <= MaxY && p.Z >= MinZ && p.Z <= MaxZ;
}
