using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>What a ray-like query does at the tree's nodes and leaves (a struct, so traversal does not allocate).</summary>
internal interface IRayVisitor
{
    /// <summary>Whether the query can reach anything inside these bounds.</summary>
    bool Bounds(in Aabb box, Vector3 origin, Vector3 invDir);
    /// <summary>How far along the query these bounds start (infinity: out of reach).</summary>
    float Entry(in Aabb box, Vector3 origin, Vector3 invDir);
    void Visit(Collider c);
    /// <summary>How far the query still reaches (the nearest hit so far).</summary>
    float Reach { get; }
}
