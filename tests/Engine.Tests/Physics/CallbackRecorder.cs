/*
 * Keeps the physics callbacks of its object in order of arrival, so tests can check which came and
 * how often. Collisions are noted too, as "collide:Name", and capsule hits are also stored whole
 * in Hits.
 */
using Creakhouse.Engine.Physics;

namespace Creakhouse.Engine.Tests.Physics;

/// <summary>Writes down every physics callback its object receives, as "enter:Name", "exit:Name", "hit:Name".</summary>
internal sealed class CallbackRecorder : Behaviour
{
    public readonly List<string> Events = new();
    public readonly List<CapsuleHit> Hits = new();

    protected internal override void TriggerEntered(Collider other) => Events.Add("enter:" + other.Object.Name);
    protected internal override void TriggerExited(Collider other) => Events.Add("exit:" + other.Object.Name);
    protected internal override void Collided(Collision collision) => Events.Add("collide:" + collision.Object.Name);

    protected internal override void CapsuleHit(CapsuleHit hit)
    {
        Hits.Add(hit);
        Events.Add("hit:" + hit.Object.Name);
    }

    /// <summary>
    /// Matches the whole entry, prefix included, as in "hit:Floor".
    /// </summary>
    public int Count(string e) => Events.Count(x => x == e);
}
