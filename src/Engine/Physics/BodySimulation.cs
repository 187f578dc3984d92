/*
 * Moves all awake, non-kinematic bodies through one fixed step, in phases whose order matters.
 * Step has Prepare refresh shapes and mass data, then Integrate turns velocities into new poses,
 * then FindContacts fills the shared contact list from those poses. SolveVelocity runs over that
 * list several times and alters velocities only, while Correct collects position pushes that the
 * closing loop applies before it judges sleep. The AddForce family runs outside this sequence and
 * either queues work for Integrate or changes velocity at once.
 */
using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// Moves the rigid bodies each fixed step: forces, gravity and drag change their velocities, fast bodies are
/// swept so they cannot pass through walls, then contacts with the scenery, kinematic bodies and each other
/// are resolved with impulses (friction and a little bounce) and the bodies are pushed out of what they sank
/// into. Bodies that lie still for a while fall asleep until something pushes them.
/// </summary>
internal sealed class BodySimulation
{
    /// <summary>
    /// Each pass starts from the velocities the last one left, so impulses spread through bodies
    /// that touch several others.
    /// </summary>
    private const int Iterations = 8;
    private const float Friction = 0.5f;
    private const float Restitution = 0.15f;
    private const float BounceThreshold = 1f;
    /// <summary>
    /// Depth up to this much is left uncorrected, so resting bodies stay in contact rather than
    /// being pushed fully apart.
    /// </summary>
    private const float Slop = 0.005f;
    private const float MaxAngularSpeed = 7f;
    private const float SleepSpeed = 0.06f;
    private const float SleepDelay = 0.5f;

    private readonly PhysicsWorld _world;
    private readonly List<BodyContact> _contacts = new();
    private readonly List<Collider> _near = new();
    private readonly List<(Vector3 P, Vector3 N, float D)> _points = new();
    /// <summary>
    /// Collider pairs touching in this step and in the last one; a pair found only in the new set
    /// has just begun to touch.
    /// </summary>
    private HashSet<long> _touchNow = new();
    private HashSet<long> _touchPrev = new();

    public BodySimulation(PhysicsWorld world) => _world = world;

    public void Added(RigidBody b)
    {
        b.Wake();
        // Prepare divides the distance from LastPosition by dt for a kinematic body, so a stale
        // value would look like a sudden jump.
        b.LastPosition = b.Transform.Position;
    }

    public void Step(float dt, List<PhysicsEvent> events)
    {
        var bodies = _world.Set.Bodies;
        (_touchNow, _touchPrev) = (_touchPrev, _touchNow);
        _touchNow.Clear();
        // This covers sleeping and kinematic bodies too, because contacts read their index, shape
        // and mass even though they are not integrated.
        for (var i = 0; i < bodies.Count; i++) Prepare(bodies[i], i, dt);
        for (var i = 0; i < bodies.Count; i++) if (Simulated(bodies[i])) Integrate(bodies[i], dt);
        _contacts.Clear();
        for (var i = 0; i < bodies.Count; i++) if (Simulated(bodies[i])) FindContacts(bodies[i], events);
        for (var it = 0; it < Iterations; it++)
            for (var i = 0; i < _contacts.Count; i++) SolveVelocity(i, dt);
        // Correct measures each push against what is already gathered here, so it has to start
        // from zero.
        for (var i = 0; i < bodies.Count; i++) bodies[i].Correction = Vector3.Zero;
        for (var i = 0; i < _contacts.Count; i++) Correct(_contacts[i]);
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (!Simulated(b)) continue;
            if (b.Correction != Vector3.Zero) b.Transform.Position += b.Correction;
            b.LastPosition = b.Transform.Position;
            UpdateSleep(b, dt);
        }
    }

    private static bool Simulated(RigidBody b) => !b.IsKinematic && !b.Sleeping && b.InWorld;

    private void Prepare(RigidBody b, int index, float dt)
    {
        b.SimIndex = index;
        for (var i = 0; i < b.Colliders.Count; i++) b.Colliders[i].Refresh();
        b.MassInfo = BodyMass.Of(b);
        var pos = b.Transform.Position;
        // A kinematic body is moved from elsewhere, so its speed is measured: 0.1 units in a 0.02
        // s step gives 5 units per second.
        b.MoverVelocity = b.IsKinematic ? (pos - b.LastPosition) / dt : b.LinearVelocity;
        if (b.IsKinematic) b.LastPosition = pos;
        // Only Integrate uses up queued forces, and it skips kinematic and sleeping bodies; theirs
        // are dropped here so they cannot pile up.
        if (!b.IsKinematic && !b.Sleeping) return;
        b.PendingForce = b.PendingTorque = Vector3.Zero;
    }

    private void Integrate(RigidBody b, float dt)
    {
        ref var m = ref b.MassInfo;
        // Gravity is added outside the mass factor, so light and heavy bodies fall alike. The new
        // velocity, not the old one, then drives the move below.
        var v = b.LinearVelocity + (b.PendingForce * m.InvMass + (b.UseGravity ? _world.Gravity : Vector3.Zero)) * dt;
        var w = b.Spin + m.ApplyInvInertia(b.PendingTorque) * dt;
        b.PendingForce = b.PendingTorque = Vector3.Zero;
        // The clamp lets strong drag stop a body but not reverse it: drag 60 at dt 0.02 would give
        // a factor of -0.2, which becomes 0.
        v *= MathF.Max(0f, 1f - b.Drag * dt);
        w *= MathF.Max(0f, 1f - b.AngularDrag * dt);
        if (w.LengthSquared() > MaxAngularSpeed * MaxAngularSpeed) w = Vector3.Normalize(w) * MaxAngularSpeed;
        b.LinearVelocity = v;
        b.Spin = w;

        // Records where each collider stood before the move, so it must run before the transform
        // changes.
        for (var i = 0; i < b.AllColliders.Count; i++)
        {
            var c = b.AllColliders[i];
            c.Refresh();
            c.SweepFrom = c.Shape.Center;
            c.SweepRadius = InnerRadius(c.Shape);
            c.SweepValid = true;
        }

        var move = v * dt;
        var dist = move.Length();
        // Short steps skip the costly sweep. With an inner radius of 0.1 and dt 0.02, sweeping
        // starts above 0.05 units a step, or 2.5 units per second.
        if (dist > 1e-9f && dist > m.InnerRadius * 0.5f) move = Swept(b, move, dist);
        var t = b.Transform;
        var rot = t.Rotation;
        if (w.LengthSquared() > 1e-12f)
        {
            // First-order integration of the spin: half of dt times w times the rotation is added,
            // then normalized because the sum is no longer of unit length.
            var wq = new Quaternion(w.X, w.Y, w.Z, 0f);
            var dq = wq * rot;
            rot = Quaternion.Normalize(new Quaternion(rot.X + 0.5f * dt * dq.X, rot.Y + 0.5f * dt * dq.Y, rot.Z + 0.5f * dt * dq.Z, rot.W + 0.5f * dt * dq.W));
            // Turn about the centre of mass, not the object's pivot.
            var pivotOffset = t.Position - m.Center;
            var turned = Vector3.Transform(pivotOffset, rot * Quaternion.Inverse(t.Rotation));
            t.Rotation = rot;
            t.Position = m.Center + turned + move;
        }
        else
        {
            t.Position += move;
        }
        // Contacts are searched from these shapes next. The mass centre is carried by hand, and
        // turning about it leaves it in place, so only the move is added.
        for (var i = 0; i < b.Colliders.Count; i++) b.Colliders[i].Refresh();
        m.Center += move;
    }

    private static float InnerRadius(in WorldShape s) => s.Kind switch
    {
        ShapeKind.Box => MathF.Min(s.Half.X, MathF.Min(s.Half.Y, s.Half.Z)),
        _ => s.Radius,
    };

    /// <summary>Cuts a fast body's step short where the ball inside its shape would first touch something solid.</summary>
    private Vector3 Swept(RigidBody b, Vector3 move, float dist)
    {
        // The caller guarantees a dist above zero. Each hit shortens allowed, which also shortens
        // the sweeps that follow, so the nearest obstacle wins.
        var dir = move / dist;
        var allowed = dist;
        for (var i = 0; i < b.Colliders.Count; i++)
        {
            var c = b.Colliders[i];
            var r = InnerRadius(c.Shape);
            var from = c.Shape.Center;
            _near.Clear();
            _world.Set.Overlap(WorldShape.Sphere(from, r).Bounds.Swept(move), _near);
            for (var j = 0; j < _near.Count; j++)
            {
                var o = _near[j];
                if (!Blocks(b, o)) continue;
                o.Refresh();
                // A sweep that starts inside something is ignored, so a body already overlapping
                // can still move and is left to the contact solver.
                if (ShapeSweep.Sweep(from, from, r, dir, allowed, o.Shape, out var t, out _, out _) == SweepResult.Hit && t < allowed)
                    allowed = t;
            }
        }
        // Stops just short of the surface; the clamp keeps a very near hit from turning the move
        // backwards.
        return dir * MathF.Max(0f, allowed - 0.001f);
    }

    private static bool Blocks(RigidBody b, Collider o)
    {
        if (o.IsTrigger || !o.InWorld || o.Body == b) return false;
        // A body does not collide with colliders on the objects it is parented under.
        for (var p = b.Object.Parent; p != null; p = p.Parent) if (p == o.Object) return false;
        return true;
    }

    private void FindContacts(RigidBody b, List<PhysicsEvent> events)
    {
        for (var i = 0; i < b.Colliders.Count; i++)
        {
            var ca = b.Colliders[i];
            _near.Clear();
            _world.Set.Overlap(ca.Shape.Bounds.Expanded(ContactGenerator.Margin), _near);
            for (var j = 0; j < _near.Count; j++)
            {
                var cb = _near[j];
                if (!Blocks(b, cb)) continue;
                var ob = cb.Body;
                if (ob != null && !ob.IsKinematic)
                {
                    // Two awake bodies would find each other twice, so the one with the lower
                    // index keeps the pair. A sleeping body runs no search of its own, so the
                    // awake one takes the pair whatever the index.
                    if (!ob.Sleeping && ob.SimIndex < b.SimIndex) continue; // that body handles the pair
                }
                cb.Refresh();
                _points.Clear();
                ContactGenerator.Generate(ca.Shape, cb.Shape, _points);
                if (_points.Count == 0) continue;
                if (ob != null && ob.Sleeping && !ob.IsKinematic) { ob.Wake(); ob.MassInfo = BodyMass.Of(ob); }
                // Scenery and kinematic bodies leave B null, which the solver treats as immovable.
                var dynamicOther = ob != null && !ob.IsKinematic ? ob : null;
                var touching = false;
                for (var k = 0; k < _points.Count; k++)
                {
                    var (p, n, d) = _points[k];
                    // Negative depth is a gap. Points with a wider gap are still solved, but alone
                    // they do not count as a touch for events.
                    if (d > -ContactGenerator.Margin * 0.5f) touching = true;
                    // A negative Bounce marks the value as not yet worked out; SolveVelocity fills
                    // it in on its first pass.
                    _contacts.Add(new BodyContact { A = b, B = dynamicOther, ColliderA = ca, ColliderB = cb, Point = p, Normal = n, Depth = d, Bounce = -1f });
                }
                if (!touching) continue;
                var key = TriggerTracker.Key(ca.Id, cb.Id);
                // Reports a pair only on the step its touch begins: Add fails for a pair already
                // seen this step, and the previous set filters out a lasting touch.
                if (_touchNow.Add(key) && !_touchPrev.Contains(key))
                {
                    var (p0, n0, _) = _points[0];
                    var rel = PointVelocity(b, p0) - (ob != null ? PointVelocity(ob, p0) : Vector3.Zero);
                    events.Add(new PhysicsEvent(PhysicsEventKind.Collision, ca, cb, p0, n0, rel));
                }
            }
        }
    }

    private static Vector3 PointVelocity(RigidBody b, Vector3 p)
    {
        if (b.IsKinematic) return b.MoverVelocity;
        return b.LinearVelocity + Vector3.Cross(b.Spin, p - b.MassInfo.Center);
    }

    private void SolveVelocity(int index, float dt)
    {
        var c = _contacts[index];
        var a = c.A;
        var b = c.B;
        var n = c.Normal;
        var rA = c.Point - a.MassInfo.Center;
        var rB = b != null ? c.Point - b.MassInfo.Center : Vector3.Zero;
        var other = b != null ? PointVelocity(b, c.Point) : c.ColliderB.Body is { IsKinematic: true } kb ? kb.MoverVelocity : Vector3.Zero;
        var rel = PointVelocity(a, c.Point) - other;
        var vn = Vector3.Dot(rel, n);
        // Fixed on the first pass, since later ones see a velocity the solver has already changed.
        // An approach of 4 gives a bounce of 0.6; one of 0.5 gives none, so slow bodies settle.
        if (c.Bounce < 0f) c.Bounce = vn < -BounceThreshold ? -Restitution * vn : 0f;
        // A contact not yet touching lets the body close the gap this step, no more.
        var target = c.Depth < 0f ? c.Depth / dt : c.Bounce;
        var kn = Effective(a, rA, n) + (b != null ? Effective(b, rB, n) : 0f);
        var lambda = (target - vn) / kn;
        // The running total is clamped, not the increment, so a later pass may take back impulse
        // but the contact cannot pull. With 2 stored and a lambda of -3, the total becomes 0 and
        // -2 is applied.
        var acc = MathF.Max(c.NormalImpulse + lambda, 0f);
        lambda = acc - c.NormalImpulse;
        c.NormalImpulse = acc;
        Apply(a, b, rA, rB, n * lambda);

        // The normal impulse has changed the velocities, so the sliding speed is measured afresh.
        rel = PointVelocity(a, c.Point) - (b != null ? PointVelocity(b, c.Point) : other);
        var vt = rel - n * Vector3.Dot(rel, n);
        var speed = vt.Length();
        if (speed > 1e-6f && acc > 0f)
        {
            var tdir = vt / speed;
            var kt = Effective(a, rA, tdir) + (b != null ? Effective(b, rB, tdir) : 0f);
            // Friction applies what would stop the slide, but at most half the normal impulse:
            // with acc at 4 the cap is 2.
            var jt = MathF.Min(speed / kt, Friction * acc);
            Apply(a, b, rA, rB, -tdir * jt);
        }
        // The contact is a struct and c is a copy, so without this the stored impulse and bounce
        // would be lost between passes.
        _contacts[index] = c;
    }

    /// <summary>
    /// The speed gained along n at the contact per unit of impulse, from both pushing and turning;
    /// dividing by it turns a wanted speed change into an impulse.
    /// </summary>
    private static float Effective(RigidBody b, Vector3 r, Vector3 n)
    {
        ref var m = ref b.MassInfo;
        var rn = Vector3.Cross(r, n);
        return m.InvMass + Vector3.Dot(rn, m.ApplyInvInertia(rn));
    }

    private static void Apply(RigidBody a, RigidBody? b, Vector3 rA, Vector3 rB, Vector3 impulse)
    {
        a.LinearVelocity += impulse * a.MassInfo.InvMass;
        a.Spin += a.MassInfo.ApplyInvInertia(Vector3.Cross(rA, impulse));
        if (b == null) return;
        b.LinearVelocity -= impulse * b.MassInfo.InvMass;
        b.Spin -= b.MassInfo.ApplyInvInertia(Vector3.Cross(rB, impulse));
    }

    /// <summary>Pushes bodies out of what they sank into; contacts along the same normal share one push.</summary>
    private static void Correct(in BodyContact c)
    {
        var a = c.A;
        var b = c.B;
        var wa = a.MassInfo.InvMass;
        var wb = b?.MassInfo.InvMass ?? 0f;
        // Subtracts the separation that earlier contacts already provide. A depth of 0.03 needs
        // 0.02; a second contact with the same normal and depth then needs nothing.
        var needed = (c.Depth - Slop) * 0.8f - Vector3.Dot(a.Correction - (b?.Correction ?? Vector3.Zero), c.Normal);
        if (needed <= 0f) return;
        var share = wa / (wa + wb);
        a.Correction += c.Normal * needed * share;
        if (b != null) b.Correction -= c.Normal * needed * (1f - share);
    }

    private static void UpdateSleep(RigidBody b, float dt)
    {
        // Both speeds must stay low without a break: at dt 0.02 that takes about 25 steps, and one
        // faster step restarts the count.
        if (b.LinearVelocity.LengthSquared() < SleepSpeed * SleepSpeed && b.Spin.LengthSquared() < SleepSpeed * SleepSpeed)
        {
            b.StillTime += dt;
            if (b.StillTime < SleepDelay) return;
            b.Sleeping = true;
            b.LinearVelocity = Vector3.Zero;
            b.Spin = Vector3.Zero;
        }
        else b.StillTime = 0f;
    }

    public void AddForce(RigidBody b, Vector3 force, ForceMode mode)
    {
        if (!PhysicsWorld.IsFinite(force)) return;
        b.Wake();
        switch (mode)
        {
            case ForceMode.Force: b.PendingForce += force; break;
            // Multiplying by mass cancels the division in Integrate. The floor matches the one in
            // BodyMass.Of, so the two agree even for a zero mass.
            case ForceMode.Acceleration: b.PendingForce += force * MathF.Max(b.Mass, 1e-4f); break;
            case ForceMode.Impulse: b.LinearVelocity += force / MathF.Max(b.Mass, 1e-4f); break;
            default: b.LinearVelocity += force; break;
        }
    }

    public void AddForceAtPosition(RigidBody b, Vector3 force, Vector3 point, ForceMode mode)
    {
        if (!PhysicsWorld.IsFinite(force) || !PhysicsWorld.IsFinite(point)) return;
        AddForce(b, force, mode);
        // The lever arm needs the present mass centre, and the shapes may be out of date between
        // steps.
        for (var i = 0; i < b.Colliders.Count; i++) b.Colliders[i].Refresh();
        var mass = BodyMass.Of(b);
        AddTorque(b, Vector3.Cross(point - mass.Center, force), mode);
    }

    public void AddTorque(RigidBody b, Vector3 torque, ForceMode mode)
    {
        if (!PhysicsWorld.IsFinite(torque)) return;
        b.Wake();
        for (var i = 0; i < b.Colliders.Count; i++) b.Colliders[i].Refresh();
        var mass = BodyMass.Of(b);
        switch (mode)
        {
            case ForceMode.Force: b.PendingTorque += torque; break;
            // Applied at once, scaled by the fixed step, because queued torque would be divided by
            // the inertia in Integrate.
            case ForceMode.Acceleration: b.Spin += torque * _world.Scene.Runtime.Time.FixedDeltaTime; break;
            case ForceMode.Impulse: b.Spin += mass.ApplyInvInertia(torque); break;
            default: b.Spin += torque; break;
        }
    }
}
