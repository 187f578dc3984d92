namespace Creakhouse.Engine.Physics;

/// <summary>
/// Collision callbacks for the solid colliders of navigation agents: an agent walks where its path takes it,
/// and whatever solid it first touches on the way (a door, say) hears of it once.
/// </summary>
internal sealed class AgentTouchTracker
{
    private const float TouchMargin = 0.01f;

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
            if (m.Agent == null || m.Body != null || m.IsTrigger || !m.InWorld) continue;
            m.Refresh();
            _near.Clear();
            set.Overlap(m.Shape.Bounds.Expanded(TouchMargin), _near);
            for (var j = 0; j < _near.Count; j++)
            {
                var c = _near[j];
                if (c == m || c.IsTrigger || !c.InWorld || TriggerTracker.SameOwner(m, c)) continue;
                c.Refresh();
                if (!ShapeOverlap.Overlaps(m.Shape, c.Shape, TouchMargin)) continue;
                var key = TriggerTracker.Key(m.Id, c.Id);
                if (!_now.Add(key) || _prev.Contains(key)) continue;
                var point = m.Shape.Center;
                if (c.Shape.Kind == ShapeKind.Box) point = ShapeMath.ClampToBox(c.Shape, point);
                var normal = ShapeMath.SafeNormal(m.Shape.Center - point);
                var rel = m.Agent.Velocity;
                events.Add(new PhysicsEvent(PhysicsEventKind.Collision, m, c, point, normal, rel));
            }
        }
    }
}
