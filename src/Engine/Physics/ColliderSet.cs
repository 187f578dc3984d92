using Creakhouse.Engine.Navigation;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// Every collider, body, capsule and agent of a scene. Static colliders sit in a tree built with the scene;
/// the others in a flat list whose shapes refresh lazily from their transforms' versions.
/// </summary>
internal sealed class ColliderSet
{
    public readonly StaticTree Tree = new();
    public readonly List<Collider> Dynamic = new();
    /// <summary>Colliders that move by themselves (bodies, agents) and the capsules' own shapes.</summary>
    public readonly List<Collider> Movers = new();
    public readonly List<CharacterCapsule> Capsules = new();
    public readonly List<RigidBody> Bodies = new();
    public readonly List<NavAgent> Agents = new();
    public readonly Dictionary<int, Collider> ById = new();
    private int _nextId = 1;
    private bool _structureDirty = true;

    public void MarkDirty() => _structureDirty = true;

    public void Add(Collider c)
    {
        if (c.Id == 0) { c.Id = _nextId++; ById[c.Id] = c; }
        if (c.InWorld) return;
        c.InWorld = true;
        _structureDirty = true;
        if (c.TreeSlot >= 0 && !c.ShapeChangedSince(c.TreeVersion, c.ParamVersion) && !HasMovingOwner(c))
        {
            c.InTree = true;
            return;
        }
        c.InTree = false;
        AddDynamic(c);
    }

    /// <summary>A capsule's own shape moves and triggers, but queries and other capsules do not see it.</summary>
    public void AddCapsuleShape(CharacterCapsule cap)
    {
        var c = cap.Shape;
        c.Object = cap.Object;
        if (c.Id == 0) { c.Id = _nextId++; ById[c.Id] = c; }
        c.InWorld = true;
        c.IsMover = true;
        _structureDirty = true;
    }

    public void Remove(Collider c)
    {
        if (!c.InWorld) return;
        c.InWorld = false;
        c.InTree = false;
        _structureDirty = true;
        RemoveDynamic(c);
        // A destroyed collider is forgotten once its last exits have gone out (bullets come and go all level long).
        if (c.Object.IsDestroyPending || c.Object.IsDestroyed || c.IsRemoved) _retired.Add(c);
    }

    private readonly List<Collider> _retired = new();

    /// <summary>Drops the destroyed colliders after a step has reported their exits.</summary>
    public void ForgetRetired()
    {
        for (var i = 0; i < _retired.Count; i++)
        {
            var c = _retired[i];
            if (!c.InWorld) ById.Remove(c.Id);
        }
        _retired.Clear();
    }

    private void AddDynamic(Collider c)
    {
        if (c.DynamicIndex >= 0) return;
        c.DynamicIndex = Dynamic.Count;
        Dynamic.Add(c);
    }

    private void RemoveDynamic(Collider c)
    {
        var i = c.DynamicIndex;
        if (i < 0) return;
        var last = Dynamic.Count - 1;
        if (i != last)
        {
            Dynamic[i] = Dynamic[last];
            Dynamic[i].DynamicIndex = i;
        }
        Dynamic.RemoveAt(last);
        c.DynamicIndex = -1;
    }

    /// <summary>Takes a collider out of the static tree for good (it moved, or something now moves it).</summary>
    public void Unfreeze(Collider c)
    {
        if (!c.InTree) return;
        c.InTree = false;
        c.TreeSlot = -1;
        AddDynamic(c);
        _structureDirty = true;
    }

    /// <summary>
    /// Static colliders that moved since the tree was built leave it for the flat list. A share of the tree is
    /// looked at each step (all of it within sixteen steps, a third of a second), since static things are not meant to move at all.
    /// </summary>
    public void ScanStatics()
    {
        var tree = Tree;
        var n = tree.Count;
        if (n == 0) return;
        var share = Math.Min(n, Math.Max(32, n / 16 + 1));
        for (var k = 0; k < share; k++)
        {
            if (_scanCursor >= n) _scanCursor = 0;
            var c = tree.Item(_scanCursor++);
            if (c.InTree && c.ShapeChangedSince(c.TreeVersion, c.ParamVersion)) Unfreeze(c);
        }
    }

    private int _scanCursor;

    /// <summary>Takes the colliders under a new body or agent out of the tree.</summary>
    public void UnfreezeBelow(SceneObject root)
    {
        var comps = root.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Collider c) Unfreeze(c);
        var children = root.Transform.Children;
        for (var i = 0; i < children.Count; i++) UnfreezeBelow(children[i].Object);
    }

    /// <summary>Recomputes which colliders move and which body carries each, after anything was added or removed.</summary>
    public void RefreshMovers()
    {
        if (!_structureDirty) return;
        _structureDirty = false;
        Movers.Clear();
        for (var i = 0; i < Bodies.Count; i++) { Bodies[i].Colliders.Clear(); Bodies[i].AllColliders.Clear(); }
        for (var i = 0; i < Dynamic.Count; i++)
        {
            var c = Dynamic[i];
            c.Body = FindBody(c.Object);
            c.Agent = FindAgent(c.Object);
            c.IsMover = c.Body != null || c.Agent != null;
            if (c.IsMover) Movers.Add(c);
            if (c.Body == null) continue;
            c.Body.AllColliders.Add(c);
            if (!c.IsTrigger) c.Body.Colliders.Add(c);
        }
        for (var i = 0; i < Capsules.Count; i++) Movers.Add(Capsules[i].Shape);
    }

    private static bool HasMovingOwner(Collider c) => FindBody(c.Object) != null || FindAgent(c.Object) != null;

    public static RigidBody? FindBody(SceneObject? o)
    {
        for (; o != null; o = o.Parent)
        {
            var b = o.Get<RigidBody>();
            if (b != null && b.InWorld) return b;
        }
        return null;
    }

    public static NavAgent? FindAgent(SceneObject? o)
    {
        for (; o != null; o = o.Parent)
        {
            var a = o.Get<NavAgent>();
            if (a != null && a.InWorld) return a;
        }
        return null;
    }

    /// <summary>Every live collider whose bounds overlap the box (tree and flat list).</summary>
    public void Overlap(in Aabb box, List<Collider> into)
    {
        Tree.Overlap(box, into);
        for (var i = 0; i < Dynamic.Count; i++)
        {
            var c = Dynamic[i];
            c.Refresh();
            if (c.Shape.Bounds.Overlaps(box)) into.Add(c);
        }
    }
}
