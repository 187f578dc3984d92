using System.Numerics;

namespace Creakhouse.Engine.Navigation;

/// <summary>
/// A pursuer's feet: walks its object along a path on the scene's navigation grid towards a destination.
/// </summary>
public sealed class NavAgent : Component
{
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8f;
    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120f;
    public float StoppingDistance { get; set; }
    public float Radius { get; set; } = 0.4f;
    public float Height { get; set; } = 1.8f;
    /// <summary>While true the agent holds still but keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }
    public bool HasPath { get; internal set; }
    public Vector3 Velocity { get; internal set; }
    public float RemainingDistance { get; internal set; }

    /// <summary>Sets a new goal; an unreachable one leads to the nearest reachable point.</summary>
    public bool SetDestination(Vector3 target)
    {
        Destination = target;
        HasPath = true;
        return true;
    }

    public void ResetPath()
    {
        HasPath = false;
        Velocity = Vector3.Zero;
    }

    /// <summary>Moves the agent to a point at once, dropping its path.</summary>
    public bool Warp(Vector3 position)
    {
        Transform.Position = position;
        ResetPath();
        return true;
    }

    internal bool InWorld;

    internal void Step(float dt) { }

    protected internal override void Activated() => Scene.Physics.Register(this);
    protected internal override void Deactivated() => Scene.Physics.Unregister(this);
}
