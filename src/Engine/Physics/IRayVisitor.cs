using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>What a ray-like query does at the tree's nodes and leaves (a struct, so traversal does not allocate).</summary>
internal interface IRayVisitor
{
    /// <summary>Whether the query can reach anything inside these bounds.</summary>
    bool Bounds(in Aabb box, Vector3 origin, Vector3 invDir);
    void Visit(Collider c);
}
