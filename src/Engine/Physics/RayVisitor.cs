/*
 * Keeps the nearest hit of one ray while a traversal hands it colliders through Visit. Each
 * accepted hit lowers Best, and Bounds, Entry and Reach pass that shorter reach back so farther
 * boxes are pruned. Origin, Dir, Inv and Best must be set before the traversal starts.
 */
using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>Nearest-hit ray query; a collider the ray starts inside is passed over.</summary>
internal struct RayVisitor : IRayVisitor
{
    public Vector3 Origin;
    public Vector3 Dir;
    public Vector3 Inv;
    public float Best;
    public int LayerMask;
    public bool HitTriggers;
    public Collider? Hit;
    public Vector3 Normal;

    public readonly bool Bounds(in Aabb box, Vector3 origin, Vector3 invDir) => box.RayHits(origin, invDir, Best);

    public readonly float Entry(in Aabb box, Vector3 origin, Vector3 invDir) => box.RayEntry(origin, invDir, Best);

    public readonly float Reach => Best;

    public void Visit(Collider c)
    {
        if (!QueryFilter.Accepts(c, LayerMask, HitTriggers)) return;
        c.Refresh();
        // The bounds test spares the exact one for a collider beyond the current best.
        if (float.IsPositiveInfinity(c.Shape.Bounds.RayEntry(Origin, Inv, Best))) return;
        if (!ShapeMath.LineInterval(c.Shape, Origin, Dir, out var tIn, out _, out var n)) return;
        // A negative entry means the shape surrounds the origin or lies behind it.
        if (tIn < 0f || tIn > Best) return;
        Best = tIn;
        Hit = c;
        Normal = n;
    }
}
