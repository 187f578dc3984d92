using System.Numerics;

namespace Creakhouse.Engine.Rendering;

/// <summary>Static level geometry of one material merged into one world-space mesh, with its world box.</summary>
public sealed record StaticBatch(Material Material, Mesh Mesh, Vector3 BoundsMin, Vector3 BoundsMax);
