/*
 * Keeps the nearest hit of a moving sphere while a traversal hands it colliders through Visit.
 * Bounds grown by the radius let plain ray tests do the pruning, then ShapeSweep finds the exact
 * contact. Each hit lowers Best, which shortens the rest of the search. Origin, Dir, Inv, Radius
 * and Best must be set first.
 */
using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>Nearest-hit sphere cast; a collider the sphere starts overlapping is passed over.</summary>
internal struct SphereCastVisitor : IRayVisitor
{
    public Vector3 Origin;
    public Vector3 Dir;
    public Vector3 Inv;
    public float Radius;
    public float Best;
    public int LayerMask;
    public bool HitTriggers;
    public Collider? Hit;
    public Vector3 Normal;
    public Vector3 Point;

    public readonly bool Bounds(in Aabb box, Vector3 origin, Vector3 invDir) => box.Expanded(Radius).RayHits(origin, invDir, Best);

    public readonly float Entry(in Aabb box, Vector3 origin, Vector3 invDir) => box.Expanded(Radius).RayEntry(origin, invDir, Best);

    public readonly float Reach => Best;

    public void Visit(Collider c)
    {
        if (!QueryFilter.Accepts(c, LayerMask, HitTriggers)) return;
        c.Refresh();
        if (float.IsPositiveInfinity(c.Shape.Bounds.Expanded(Radius).RayEntry(Origin, Inv, Best))) return;
        // Passing Origin as both ends makes the swept core a point, which is a sphere.
        var r = ShapeSweep.Sweep(Origin, Origin, Radius, Dir, Best, c.Shape, out var t, out var n, out var p);
        if (r != SweepResult.Hit || t > Best) return;
        Best = t;
        Hit = c;
        Normal = n;
        Point = p;
    }
}
