using System.Numerics;

namespace Creakhouse.Engine.Navigation;

/// <summary>
/// A pursuer's feet: walks its object along a path on the scene's navigation grid towards a destination,
/// speeding up and slowing down with its acceleration and turning to face where it goes. Agents are stepped
/// by the physics world on each fixed tick, before trigger and collision checks, so what they walk into is
/// reported in the same tick. The object's position is read at every step, so placing it by hand works.
/// </summary>
public sealed class NavAgent : Component
{
    private const float RepathDistance = 0.25f;
    private const float CornerReached = 0.02f;

    private readonly List<Vector3> _path = new();
    private int _corner;
    private float _speedNow;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8f;
    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120f;
    /// <summary>The agent stops this far (along its path) before the end.</summary>
    public float StoppingDistance { get; set; }
    public float Radius { get; set; } = 0.4f;
    public float Height { get; set; } = 1.8f;
    /// <summary>While true the agent holds still but keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }
    public bool HasPath { get; internal set; }
    public Vector3 Velocity { get; internal set; }
    public float RemainingDistance { get; internal set; }
    /// <summary>The corners of the current path, from where it started to where it ends.</summary>
    public IReadOnlyList<Vector3> Path => _path;
    /// <summary>Whether the current path ends at the destination (false: at the reachable point nearest it).</summary>
    public bool PathReachesDestination { get; private set; }

    /// <summary>Sets a new goal; an unreachable one leads to the nearest reachable point.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!float.IsFinite(target.X) || !float.IsFinite(target.Y) || !float.IsFinite(target.Z)) return false;
        // Measured from the goal the path was planned for, not the last one asked for: a goal asked for every
        // frame (a walking player) drifts less than the threshold per frame but far over a second. A path planned
        // on a grid the level has since replaced (a door shut, a wall knocked through) is planned again.
        var grid = Object?.Scene.Navigation;
        if (HasPath && grid == _plannedOn && Vector3.DistanceSquared(target, _plannedFor) < RepathDistance * RepathDistance)
        {
            Destination = target;
            return true;
        }
        Destination = target;
        _plannedFor = target;
        _plannedOn = grid;
        var from = Object != null ? Transform.Position : Vector3.Zero;
        if (grid == null)
        {
            _path.Clear();
            _path.Add(from);
            _path.Add(target);
            PathReachesDestination = true;
        }
        else if (!grid.FindPath(from, target, _path, Radius))
        {
            HasPath = false;
            return false;
        }
        else PathReachesDestination = grid.LastPathReachedGoal;
        _corner = 1;
        HasPath = true;
        RemainingDistance = Remaining(from);
        return true;
    }

    public void ResetPath()
    {
        HasPath = false;
        _path.Clear();
        _corner = 0;
        _speedNow = 0f;
        Velocity = Vector3.Zero;
        RemainingDistance = 0f;
    }

    /// <summary>Moves the agent to a point at once (onto the walkable area when it is near), dropping its path.</summary>
    public bool Warp(Vector3 position)
    {
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y) || !float.IsFinite(position.Z)) return false;
        var grid = Object?.Scene.Navigation;
        var onGrid = true;
        if (grid != null)
        {
            onGrid = grid.SamplePosition(position, 2f, Radius, out var snapped);
            if (onGrid) position = snapped;
        }
        Transform.Position = position;
        ResetPath();
        return onGrid;
    }

    internal bool InWorld;
    private Vector3 _plannedFor;
    private NavGrid? _plannedOn;

    /// <summary>One walking step along the path.</summary>
    internal void Step(float dt)
    {
        if (!HasPath || _path.Count == 0) { Velocity = Vector3.Zero; return; }
        if (IsStopped)
        {
            _speedNow = 0f;
            Velocity = Vector3.Zero;
            return;
        }
        var pos = Transform.Position;
        var remaining = Remaining(pos);
        RemainingDistance = remaining;
        var toGo = remaining - MathF.Max(0f, StoppingDistance);
        if (toGo <= CornerReached)
        {
            _speedNow = 0f;
            Velocity = Vector3.Zero;
            return;
        }
        // Speed up to the cruising speed, and brake in time to stop where the path ends.
        var accel = MathF.Max(0.01f, Acceleration);
        var braking = MathF.Sqrt(2f * accel * toGo);
        var target = MathF.Min(MathF.Max(0f, Speed), braking);
        _speedNow = _speedNow < target ? MathF.Min(target, _speedNow + accel * dt) : target;
        var travel = MathF.Min(_speedNow * dt, toGo);
        var start = pos;
        while (travel > 0f && _corner < _path.Count)
        {
            var corner = _path[_corner];
            var leg = corner - pos;
            var len = leg.Length();
            if (len <= travel)
            {
                pos = corner;
                travel -= len;
                _corner++;
                continue;
            }
            pos += leg / len * travel;
            travel = 0f;
        }
        Transform.Position = pos;
        Velocity = (pos - start) / dt;
        RemainingDistance = Remaining(pos);
        Face(Velocity, dt);
    }

    private void Face(Vector3 velocity, float dt)
    {
        var flat = new Vector3(velocity.X, 0f, velocity.Z);
        if (flat.LengthSquared() < 1e-6f) return;
        var want = Euler.LookRotation(flat, Vector3.UnitY);
        var now = Transform.Rotation;
        var angle = Quaternion.Dot(now, want);
        var degrees = 2f * MathF.Acos(Math.Clamp(MathF.Abs(angle), 0f, 1f)) * 180f / MathF.PI;
        var allowed = MathF.Max(0f, AngularSpeed) * dt;
        Transform.Rotation = degrees <= allowed || degrees < 1e-3f ? want : Quaternion.Slerp(now, want, allowed / degrees);
    }

    private float Remaining(Vector3 pos)
    {
        if (_path.Count == 0) return 0f;
        var total = 0f;
        var from = pos;
        for (var i = Math.Max(1, _corner); i < _path.Count; i++)
        {
            total += Vector3.Distance(from, _path[i]);
            from = _path[i];
        }
        return total;
    }

    protected internal override void Activated() => Scene.Physics.Register(this);
    protected internal override void Deactivated() => Scene.Physics.Unregister(this);
}
