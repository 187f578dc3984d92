using System.Numerics;
using Creakhouse.Engine.Navigation;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// The physics of one scene: queries against its colliders, the body simulation, the character capsules,
/// the navigation agents' walking and the trigger and collision callbacks.
/// Each fixed step: agents walk, bodies move and touch, then trigger and collision callbacks are delivered.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly Scene _scene;
    private readonly TriggerTracker _triggers = new();
    private readonly AgentTouchTracker _agentTouches = new();
    private readonly List<PhysicsEvent> _events = new();
    private readonly List<PhysicsEvent> _delivering = new();
    private readonly List<Collider> _statics = new();
    private readonly NavGridUpkeep _navigationUpkeep;

    internal readonly ColliderSet Set = new();
    internal readonly BodySimulation Bodies;
    internal readonly CapsuleMover Capsules;

    internal PhysicsWorld(Scene scene)
    {
        _scene = scene;
        Bodies = new BodySimulation(this);
        Capsules = new CapsuleMover(this);
        _navigationUpkeep = new NavGridUpkeep(this);
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>How the navigation grid is baked when the scene has been built (a scene builder may change it).</summary>
    public NavBakeSettings NavigationSettings { get; } = new();

    internal Log Log => _scene.Runtime.Log;
    internal Scene Scene => _scene;

    internal void Register(Component c)
    {
        switch (c)
        {
            case Collider col: Set.Add(col); break;
            case RigidBody b:
                if (b.InWorld) break;
                b.InWorld = true;
                Set.Bodies.Add(b);
                Set.UnfreezeBelow(b.Object);
                Set.MarkDirty();
                Bodies.Added(b);
                break;
            case CharacterCapsule cap:
                if (Set.Capsules.Contains(cap)) break;
                Set.Capsules.Add(cap);
                Set.AddCapsuleShape(cap);
                break;
            case NavAgent a:
                if (a.InWorld) break;
                a.InWorld = true;
                Set.Agents.Add(a);
                Set.UnfreezeBelow(a.Object);
                Set.MarkDirty();
                break;
        }
    }

    internal void Unregister(Component c)
    {
        switch (c)
        {
            case Collider col:
                if (!col.InWorld) break;
                Set.Remove(col);
                // What rested on it may have to fall now.
                for (var i = 0; i < Set.Bodies.Count; i++) Set.Bodies[i].Wake();
                break;
            case RigidBody b:
                if (!b.InWorld) break;
                b.InWorld = false;
                Set.Bodies.Remove(b);
                Set.MarkDirty();
                break;
            case CharacterCapsule cap:
                if (!Set.Capsules.Remove(cap)) break;
                cap.Shape.InWorld = false;
                Set.MarkDirty();
                break;
            case NavAgent a:
                if (!a.InWorld) break;
                a.InWorld = false;
                Set.Agents.Remove(a);
                Set.MarkDirty();
                break;
        }
    }

    /// <summary>Called once when the scene has been built, before creation steps run.</summary>
    internal void SceneBuilt()
    {
        _statics.Clear();
        var objects = _scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.IsStatic || o.IsDestroyed) continue;
            var comps = o.Components;
            for (var j = 0; j < comps.Count; j++)
                if (comps[j] is Collider c && !c.IsRemoved && c.TreeSlot < 0 && !MovedBySomething(o))
                    _statics.Add(c);
        }
        Set.Tree.Build(_statics);
        // Colliders already registered (made outside a scene build) take their slots at once.
        for (var i = 0; i < _statics.Count; i++)
        {
            var c = _statics[i];
            if (c.InWorld && c.DynamicIndex >= 0)
            {
                Set.Remove(c);
                Set.Add(c);
            }
        }
        // The grid reads the static colliders as built; it is baked when an agent or the walk bot first needs it.
        var built = _statics.ToList();
        _scene.BakeNavigationLater(() =>
        {
            var grid = NavGrid.Bake(_scene, built);
            _navigationUpkeep.Built(StaticLayoutStamp());
            return grid;
        });
    }

    /// <summary>
    /// A number that changes whenever the static level does: a wall knocked through, a grate forced, a board
    /// laid. Cheap enough to ask before every walk; equal stamps mean the same walkable layout.
    /// </summary>
    public int StaticLayoutStamp()
    {
        var hash = new HashCode();
        for (var i = 0; i < _statics.Count; i++)
        {
            var c = _statics[i];
            var solid = NavGridBaker.ShapesTheGrid(c);
            hash.Add(solid);
            if (!solid) continue;
            var (min, max) = c.Bounds;
            hash.Add(min);
            hash.Add(max);
        }
        return hash.ToHashCode();
    }

    /// <summary>
    /// A fresh walkable grid of the static colliders as they stand now (the scene's own grid keeps the level as
    /// built). About a tenth of a second for a house; meant for tools and test bots, not for every frame.
    /// </summary>
    public NavGrid? BakeNavigationAsItStands() => NavGrid.Bake(_scene, _statics);

    /// <summary>Copies of the shapes a bake of the level as it stands reads (taken on the main thread).</summary>
    internal List<WorldShape> NavigationShapes() => NavGridBaker.Shapes(_statics);

    /// <summary>A body or an agent on the object or above it moves it, even when it is marked static.</summary>
    private static bool MovedBySomething(SceneObject? o)
    {
        for (; o != null; o = o.Parent)
        {
            var comps = o.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is RigidBody or NavAgent && !comps[i].IsRemoved) return true;
        }
        return false;
    }

    /// <summary>One fixed step: agents, bodies, contacts, trigger and collision callbacks.</summary>
    internal void Step(float dt)
    {
        if (!(dt > 0f)) return;
        Set.ScanStatics();
        Set.RefreshMovers();
        var agents = Set.Agents;
        for (var i = 0; i < agents.Count; i++) agents[i].Step(dt);
        Bodies.Step(dt, _events);
        _triggers.Step(Set, _events);
        _agentTouches.Step(Set, _events);
        Set.ForgetRetired();
        Deliver();
        if (NavigationSettings.FollowLevelChanges) _navigationUpkeep.Step(dt);
    }

    private void Deliver()
    {
        if (_events.Count == 0) return;
        _delivering.Clear();
        _delivering.AddRange(_events);
        _events.Clear();
        for (var i = 0; i < _delivering.Count; i++) PhysicsCallbacks.Deliver(Log, _delivering[i]);
        _delivering.Clear();
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.All, bool hitTriggers = false)
    {
        hit = default;
        if (!ValidCast(origin, direction, maxDistance, 0f, "ray")) return false;
        var dir = Vector3.Normalize(direction);
        var v = new RayVisitor { Origin = origin, Dir = dir, Inv = Aabb.SafeInverse(dir), Best = maxDistance, LayerMask = layerMask, HitTriggers = hitTriggers };
        Set.Tree.Ray(ref v, origin, dir);
        var dyn = Set.Dynamic;
        for (var i = 0; i < dyn.Count; i++) v.Visit(dyn[i]);
        if (v.Hit == null) return false;
        hit = new RaycastHit { Collider = v.Hit, Distance = v.Best, Point = origin + dir * v.Best, Normal = v.Normal };
        return true;
    }

    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All,
        bool hitTriggers = false) => Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, hitTriggers);

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = Layers.All, bool hitTriggers = false)
    {
        hit = default;
        if (!ValidCast(origin, direction, maxDistance, radius, "sphere cast")) return false;
        if (radius == 0f) return Raycast(origin, direction, out hit, maxDistance, layerMask, hitTriggers);
        var dir = Vector3.Normalize(direction);
        var v = new SphereCastVisitor { Origin = origin, Dir = dir, Inv = Aabb.SafeInverse(dir), Radius = radius, Best = maxDistance, LayerMask = layerMask, HitTriggers = hitTriggers };
        Set.Tree.Ray(ref v, origin, dir);
        var dyn = Set.Dynamic;
        for (var i = 0; i < dyn.Count; i++) v.Visit(dyn[i]);
        if (v.Hit == null) return false;
        hit = new RaycastHit { Collider = v.Hit, Distance = v.Best, Point = v.Point, Normal = v.Normal };
        return true;
    }

    /// <summary>Adds every collider overlapping the sphere to <paramref name="results"/>; returns how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = Layers.All, bool hitTriggers = false)
    {
        if (!IsFinite(center) || !float.IsFinite(radius) || radius < 0f)
        {
            Log.WarningOnce("physics.overlap.invalid", $"an overlap query with centre {center} and radius {radius} was ignored");
            return 0;
        }
        var probe = WorldShape.Sphere(center, radius);
        var start = results.Count;
        Set.Overlap(probe.Bounds, results);
        var w = start;
        for (var i = start; i < results.Count; i++)
        {
            var c = results[i];
            if (!QueryFilter.Accepts(c, layerMask, hitTriggers)) continue;
            if (!ShapeOverlap.Overlaps(probe, c.Shape)) continue;
            results[w++] = c;
        }
        results.RemoveRange(w, results.Count - w);
        return w - start;
    }

    private bool ValidCast(Vector3 origin, Vector3 direction, float maxDistance, float radius, string what)
    {
        if (IsFinite(origin) && IsFinite(direction) && direction.LengthSquared() > 1e-12f && !float.IsNaN(maxDistance) &&
            maxDistance >= 0f && float.IsFinite(radius) && radius >= 0f)
            return true;
        Log.WarningOnce("physics." + what + ".invalid",
            $"a {what} from {origin} along {direction} (length {maxDistance}, radius {radius}) was ignored: it has no direction or is not a number");
        return false;
    }

    internal static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    internal CollisionFlags MoveCapsule(CharacterCapsule capsule, Vector3 motion) => Capsules.Move(capsule, motion);

    internal void AddForce(RigidBody body, Vector3 force, ForceMode mode) => Bodies.AddForce(body, force, mode);
    internal void AddForceAtPosition(RigidBody body, Vector3 force, Vector3 point, ForceMode mode)
    {
        Set.RefreshMovers();
        Bodies.AddForceAtPosition(body, force, point, mode);
    }

    internal void AddTorque(RigidBody body, Vector3 torque, ForceMode mode)
    {
        Set.RefreshMovers();
        Bodies.AddTorque(body, torque, mode);
    }
}
