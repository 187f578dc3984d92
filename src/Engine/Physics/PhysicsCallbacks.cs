/*
 * Turns each queued physics event into calls on behaviours, once from each side's point of view.
 * Deliver picks the callback and its argument, ToOwners widens a collider to its object and its
 * body's object, and ToObject makes the guarded calls. CapsuleHit goes straight to ToObject, so it
 * reaches the given object alone.
 */
namespace Creakhouse.Engine.Physics;

/// <summary>
/// Delivers trigger, collision and capsule-hit callbacks to the live behaviours of an object (and of the body
/// that carries a child collider); each behaviour's fault is logged and ends only its own callback.
/// </summary>
internal static class PhysicsCallbacks
{
    public static void Deliver(Log log, in PhysicsEvent e)
    {
        switch (e.Kind)
        {
            case PhysicsEventKind.TriggerEnter:
                ToOwners(log, e.A, e.B, static (b, other) => b.TriggerEntered(other), "trigger enter");
                ToOwners(log, e.B, e.A, static (b, other) => b.TriggerEntered(other), "trigger enter");
                break;
            case PhysicsEventKind.TriggerExit:
                ToOwners(log, e.A, e.B, static (b, other) => b.TriggerExited(other), "trigger exit");
                ToOwners(log, e.B, e.A, static (b, other) => b.TriggerExited(other), "trigger exit");
                break;
            default:
                // Each side is told of the other collider, with directions flipped for B: a normal
                // of (0, 1, 0) for A reaches B as (0, -1, 0).
                var onA = new Collision(e.B, e.Point, e.Normal, e.RelativeVelocity);
                var onB = new Collision(e.A, e.Point, -e.Normal, -e.RelativeVelocity);
                ToOwners(log, e.A, onA, static (b, c) => b.Collided(c), "collision");
                ToOwners(log, e.B, onB, static (b, c) => b.Collided(c), "collision");
                break;
        }
    }

    public static void CapsuleHit(Log log, SceneObject target, in CapsuleHit hit) =>
        ToObject(log, target, hit, static (b, h) => b.CapsuleHit(h), "capsule hit");

    private static void ToOwners<T>(Log log, Collider self, T arg, Action<Behaviour, T> call, string what)
    {
        var obj = self.Object;
        // Returning here also skips the carrying body; the other side still gets its own call from
        // Deliver.
        if (obj == null || obj.IsDestroyed || !obj.ActiveInHierarchy) return;
        ToObject(log, obj, arg, call, what);
        var body = self.Body;
        // Without the object comparison, a collider on the body's own object would be told twice.
        if (body != null && body.Object != obj && body.Object.ActiveInHierarchy) ToObject(log, body.Object, arg, call, what);
    }

    private static void ToObject<T>(Log log, SceneObject target, T arg, Action<Behaviour, T> call, string what)
    {
        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            // Liveness is read just before each call, so an earlier callback can still silence a
            // later behaviour.
            if (comps[i] is not Behaviour b || !b.IsLive) continue;
            try { call(b, arg); }
            catch (Exception ex) { Guard.Report(log, b, what, ex); }
        }
    }
}
