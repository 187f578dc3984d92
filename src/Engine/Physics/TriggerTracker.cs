using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// Which moving colliders overlap which trigger volumes, step by step; a pair that starts overlapping owes
/// one enter, a pair that stops (or loses a side to hiding or destruction) one exit.
/// </summary>
internal sealed class TriggerTracker
{
    private HashSet<long> _now = new();
    private HashSet<long> _prev = new();
    private readonly List<Collider> _near = new();

    public void Step(ColliderSet set, List<PhysicsEvent> events)
    {
        (_now, _prev) = (_prev, _now);
        _now.Clear();
        var movers = set.Movers;
        for (var i = 0; i < movers.Count; i++)
        {
            var m = movers[i];
            if (!m.InWorld) continue;
            m.Refresh();
            if (m.Body is { Sleeping: true } && m.TriggerPairs != null && m.TriggerVersion == m.TransformVersion && !m.SweepValid)
            {
                // A body asleep where it lay keeps its pairs with the scenery; moving others look after their own.
                for (var j = 0; j < m.TriggerPairs.Count; j++)
                {
                    var (key, other) = m.TriggerPairs[j];
                    if (other.InWorld && !other.IsMover) _now.Add(key);
                }
                continue;
            }
            m.TriggerPairs ??= new List<(long, Collider)>();
            m.TriggerPairs.Clear();
            m.TriggerVersion = m.TransformVersion;
            // A fast body is tested along the whole path of its step, so it cannot skip a thin volume.
            var swept = m.SweepValid && Vector3.DistanceSquared(m.SweepFrom, m.Shape.Center) > m.SweepRadius * m.SweepRadius * 0.25f;
            var path = swept ? WorldShape.Capsule(m.SweepFrom, m.Shape.Center, m.SweepRadius) : default;
            m.SweepValid = false;
            _near.Clear();
            var bounds = m.Shape.Bounds;
            if (swept) bounds.Encapsulate(path.Bounds);
            set.Overlap(bounds, _near);
            for (var j = 0; j < _near.Count; j++)
            {
                var c = _near[j];
                if (c == m || !c.InWorld) continue;
                // A trigger meets a mover; a moving trigger meets other movers, not the scenery.
                if (!c.IsTrigger && !(m.IsTrigger && c.IsMover)) continue;
                if (SameOwner(m, c)) continue;
                c.Refresh();
                if (!ShapeOverlap.Overlaps(m.Shape, c.Shape) && !(swept && ShapeOverlap.Overlaps(path, c.Shape))) continue;
                var key = Key(m.Id, c.Id);
                _now.Add(key);
                m.TriggerPairs.Add((key, c));
            }
        }
        foreach (var k in _now)
            if (!_prev.Contains(k)) Add(set, events, PhysicsEventKind.TriggerEnter, k);
        foreach (var k in _prev)
            if (!_now.Contains(k)) Add(set, events, PhysicsEventKind.TriggerExit, k);
    }

    public void Clear()
    {
        _now.Clear();
        _prev.Clear();
    }

    private static void Add(ColliderSet set, List<PhysicsEvent> events, PhysicsEventKind kind, long key)
    {
        if (!set.ById.TryGetValue((int)(key >> 32), out var a) || !set.ById.TryGetValue((int)(key & 0xffffffff), out var b)) return;
        events.Add(new PhysicsEvent(kind, a, b, default, default, default));
    }

    public static long Key(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    /// <summary>Parts of one thing do not trigger each other: the same body, or one object under the other.</summary>
    public static bool SameOwner(Collider a, Collider b)
    {
        if (a.Body != null && a.Body == b.Body) return true;
        var oa = a.Object;
        var ob = b.Object;
        for (var o = ob; o != null; o = o.Parent) if (o == oa) return true;
        for (var o = oa; o != null; o = o.Parent) if (o == ob) return true;
        return false;
    }
}
