/*
 * Moves one character capsule at a time through nearby solid colliders. Move gathers the
 * candidates once, pushes the capsule out of overlaps, then lets MovePasses run the up, side and
 * down passes, each a loop of sweeps in Pass. A climb that does not end on walkable floor is
 * thrown away and redone without the lift. The fields hold the state of the move under way, so
 * Move must set them before any helper runs. The collider's shape stays as it was at the start,
 * and helpers add pos - start to it.
 */
using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// Sweep-and-slide of the character capsules. A move is made in three passes, as people walk: lift by the
/// step offset, slide sideways, come back down (so ledges up to the step offset are climbed). Every pass
/// sweeps the capsule exactly to the first contact, so no speed tunnels through anything.
/// </summary>
internal sealed class CapsuleMover
{
    /// <summary>
    /// Distance kept from a surface after contact, so the next sweep does not begin touching it.
    /// </summary>
    private const float ContactGap = 0.002f;
    private const int SlideIterations = 6;

    private readonly PhysicsWorld _world;
    private readonly List<Collider> _near = new();
    private readonly List<CapsuleHit> _hits = new();
    private CharacterCapsule _capsule = null!;
    private Vector3 _moveDir;
    private float _moveLength;
    private float _minFloorY;
    private Vector3 _lastDownNormal;
    private bool _downHit;
    private Vector3 _lastDownPoint;
    /// <summary>
    /// Height of the capsule's lowest point before the move; step limits are measured from here,
    /// not from the lifted position.
    /// </summary>
    private float _feetY;
    private float _stepOffset;

    public CapsuleMover(PhysicsWorld world) => _world = world;

    public CollisionFlags Move(CharacterCapsule capsule, Vector3 motion)
    {
        if (!capsule.IsActiveAndEnabled) return CollisionFlags.None;
        if (!PhysicsWorld.IsFinite(motion))
        {
            _world.Log.WarningOnce("physics.capsule.nan", $"the capsule on '{capsule.Object.Name}' was asked to move by {motion}; it stays where it is");
            return CollisionFlags.None;
        }
        _capsule = capsule;
        _hits.Clear();
        _moveLength = motion.Length();
        _moveDir = _moveLength > 1e-9f ? motion / _moveLength : Vector3.Zero;
        // The least upward part of a normal that counts as floor: a limit of 45 degrees gives
        // about 0.707, and flatter surfaces lie above that.
        _minFloorY = MathF.Cos(Math.Clamp(capsule.SlopeLimit, 0f, 90f) * MathF.PI / 180f);
        var shape = capsule.Shape;
        shape.Refresh();
        var start = capsule.Transform.Position;
        var step = MathF.Max(0f, capsule.StepOffset);
        Gather(shape.Shape, motion, step);
        _stepOffset = step;
        _feetY = MathF.Min(shape.Shape.A.Y, shape.Shape.B.Y) - shape.Shape.Radius;

        var pos = start;
        var flags = Depenetrate(ref pos, shape.Shape, start);
        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        // Only a capsule that ended its last move on the ground and is now going sideways is
        // lifted, so an airborne one does not climb ledges.
        var lift = capsule.IsGrounded && horizontal.LengthSquared() > 1e-12f ? step : 0f;

        // Works on a copy, so a rejected climb can start again from pos.
        var trial = pos;
        var trialFlags = flags | MovePasses(ref trial, shape.Shape, start, motion, lift, out var climbed);
        // A climb stands only if the down pass landed on walkable floor no higher than one step
        // above the starting feet.
        if (lift > 0f && climbed && !(_downHit && _lastDownNormal.Y >= _minFloorY && _lastDownPoint.Y <= _feetY + step + 1e-3f))
        {
            // The lift put us on something that is not floor (a steep slope, a ledge top we slide off): walk flat instead.
            _hits.Clear();
            trial = pos;
            trialFlags = flags | MovePasses(ref trial, shape.Shape, start, motion, 0f, out _);
        }
        pos = trial;
        // Sliding can still leave a slight overlap, so the result is cleaned up before the
        // transform is written.
        flags = trialFlags | Depenetrate(ref pos, shape.Shape, start);
        capsule.Transform.Position = pos;

        // Hits are reported while the move is still under way: the capsule's velocity and flags are still
        // those of the previous move, as the pushing rule expects.
        for (var i = 0; i < _hits.Count; i++)
        {
            // A callback may deactivate the capsule's object, in which case the remaining hits are
            // dropped.
            if (!capsule.Object.ActiveInHierarchy) break;
            PhysicsCallbacks.CapsuleHit(_world.Log, capsule.Object, _hits[i]);
        }
        _hits.Clear();
        var dt = capsule.Runtime.Time.DeltaTime;
        // Velocity comes from the distance really covered, so walking into a wall yields about
        // zero whatever was asked for.
        capsule.Velocity = dt > 0f ? (pos - start) / dt : Vector3.Zero;
        capsule.Flags = flags;
        capsule.IsGrounded = (flags & CollisionFlags.Below) != 0;
        return flags;
    }

    private CollisionFlags MovePasses(ref Vector3 pos, in WorldShape at, Vector3 start, Vector3 motion, float lift, out bool climbed)
    {
        var flags = CollisionFlags.None;
        var upBy = lift + MathF.Max(0f, motion.Y);
        var baseY = pos.Y;
        if (upBy > 0f) flags |= Pass(ref pos, at, start, new Vector3(0f, upBy, 0f), PassKind.Up);
        // The part of the lift really gained, without the requested rise; a low ceiling can make
        // it less than lift.
        var lifted = pos.Y - baseY - MathF.Max(0f, motion.Y);
        flags |= Pass(ref pos, at, start, new Vector3(motion.X, 0f, motion.Z), PassKind.Side);
        _downHit = false;
        // Undoes the lift and adds the requested fall: 0.3 gained and a motion of -0.05 give 0.35
        // down.
        var downBy = MathF.Max(0f, lifted) + MathF.Max(0f, -motion.Y);
        if (downBy > 0f) flags |= Pass(ref pos, at, start, new Vector3(0f, -downBy, 0f), PassKind.Down);
        else if (lift > 0f) _downHit = false;
        climbed = pos.Y > baseY + MathF.Max(0f, motion.Y) + 1e-4f;
        return flags;
    }

    private enum PassKind { Up, Side, Down }

    private CollisionFlags Pass(ref Vector3 pos, in WorldShape at, Vector3 start, Vector3 delta, PassKind kind)
    {
        var flags = CollisionFlags.None;
        var remaining = delta;
        var original = delta;
        for (var iter = 0; iter < SlideIterations; iter++)
        {
            var len = remaining.Length();
            if (len < 1e-7f) break;
            var dir = remaining / len;
            var off = pos - start;
            // With nothing in the way the whole remainder is taken.
            if (!SweepNear(at.A + off, at.B + off, at.Radius, dir, len, out var t, out var n, out var point, out var hitCollider))
            {
                pos += remaining;
                break;
            }
            pos += dir * t + n * ContactGap;
            var side = Classify(at, pos - start, point);
            flags |= side;
            Record(hitCollider!, point, n);
            var surface = SurfaceNormal(hitCollider!.Shape, point, n);
            // Coming down ends at the first surface without sliding, so a standing capsule does
            // not creep down slopes. What it met is kept for the climb check in Move.
            if (kind == PassKind.Down)
            {
                _downHit = true;
                _lastDownNormal = surface;
                _lastDownPoint = point;
                break;
            }
            if (kind == PassKind.Up) break;
            remaining -= dir * t;
            var plane = n;
            // Walls, slopes too steep to walk and ledges above the step offset push back horizontally only.
            if (surface.Y < _minFloorY || side != CollisionFlags.Below || point.Y > _feetY + _stepOffset + 1e-3f)
            {
                // Flattening the normal stops a sideways move from being turned upwards along such
                // a surface.
                var h = new Vector3(n.X, 0f, n.Z);
                if (h.LengthSquared() > 1e-8f) plane = Vector3.Normalize(h);
            }
            var into = Vector3.Dot(remaining, plane);
            // Only the part heading into the plane is removed: (1, 0, 0.5) against a wall facing
            // (-1, 0, 0) becomes (0, 0, 0.5).
            if (into < 0f) remaining -= plane * into;
            // Stops once sliding no longer gains ground in the requested direction, which avoids
            // shaking in corners.
            if (Vector3.Dot(remaining, original) <= 0f) break;
        }
        return flags;
    }

    /// <summary>
    /// The normal of the surface itself at a contact (a box's rim belongs to its top face), so that standing on
    /// a ledge's edge counts as standing on the ledge.
    /// </summary>
    private static Vector3 SurfaceNormal(in WorldShape s, Vector3 point, Vector3 contactNormal)
    {
        if (s.Kind != ShapeKind.Box) return contactNormal;
        var l = s.ToLocal(point);
        var best = contactNormal;
        var bestY = float.NegativeInfinity;
        for (var i = 0; i < 3; i++)
        {
            var e = ShapeMath.Get(s.Half, i);
            var v = ShapeMath.Get(l, i);
            // Skips faces the point lies clearly inside of. On an edge several faces remain and
            // the most upward one wins.
            if (MathF.Abs(v) < e - 1e-3f) continue;
            var axis = i == 0 ? s.AxisX : i == 1 ? s.AxisY : s.AxisZ;
            var face = v >= 0f ? axis : -axis;
            if (face.Y > bestY) { bestY = face.Y; best = face; }
        }
        return best;
    }

    /// <summary>
    /// Compares the contact height with the ends of the core segment. With radius 0.5 and the lower
    /// end at 0.5, points under 0.45 are Below; the margin keeps wall contacts as Sides.
    /// </summary>
    private static CollisionFlags Classify(in WorldShape at, Vector3 offset, Vector3 point)
    {
        var bottom = MathF.Min(at.A.Y, at.B.Y) + offset.Y;
        var top = MathF.Max(at.A.Y, at.B.Y) + offset.Y;
        if (point.Y < bottom - at.Radius * 0.1f) return CollisionFlags.Below;
        if (point.Y > top + at.Radius * 0.1f) return CollisionFlags.Above;
        return CollisionFlags.Sides;
    }

    private void Record(Collider c, Vector3 point, Vector3 normal)
    {
        // Keeps the first contact per collider, so it is reported once even if several passes meet
        // it.
        for (var i = 0; i < _hits.Count; i++)
            if (_hits[i].Collider == c) return;
        _hits.Add(new CapsuleHit(_capsule, c, point, normal, _moveDir, _moveLength));
    }

    private bool SweepNear(Vector3 a, Vector3 b, float r, Vector3 dir, float len, out float best, out Vector3 normal,
        out Vector3 point, out Collider? hit)
    {
        best = len;
        normal = default;
        point = default;
        hit = null;
        for (var i = 0; i < _near.Count; i++)
        {
            var c = _near[i];
            if (!c.InWorld) continue;
            // Passing best as the limit means each sweep looks only as far as the nearest hit so
            // far.
            var res = ShapeSweep.Sweep(a, b, r, dir, best, c.Shape, out var t, out var n, out var p);
            if (res == SweepResult.StartsInside)
            {
                // Already overlapping: only moving out of it is allowed.
                var d = ShapeMath.CoreDistance(a, b, c.Shape, out var pq, out var ps);
                // When the cores themselves meet there is no direction between them, so -dir is
                // used, which blocks the move.
                var outward = d > 1e-6f ? (pq - ps) / d : -dir;
                if (Vector3.Dot(dir, outward) >= 0f) continue;
                t = 0f;
                n = outward;
                p = ps;
            }
            else if (res != SweepResult.Hit) continue;
            // On a tie the first collider found stays, but a first hit exactly at the full length
            // is still accepted.
            if (t > best || (hit != null && t == best)) continue;
            best = t;
            normal = n;
            point = p;
            hit = c;
        }
        return hit != null;
    }

    /// <summary>Pushes the capsule out of anything it overlaps (after a teleport, a growth, or a mover pushing in).</summary>
    private CollisionFlags Depenetrate(ref Vector3 pos, in WorldShape at, Vector3 start)
    {
        var flags = CollisionFlags.None;
        // Leaving one collider may press the capsule into another, so the round is repeated, at
        // most four times.
        for (var iter = 0; iter < 4; iter++)
        {
            var moved = false;
            for (var i = 0; i < _near.Count; i++)
            {
                var c = _near[i];
                if (!c.InWorld) continue;
                var off = pos - start;
                if (!Penetration(at.A + off, at.B + off, at.Radius, c.Shape, out var n, out var depth, out var point)) continue;
                // Later colliders in the same round are tested from this pushed position.
                pos += n * (depth + ContactGap);
                flags |= Classify(at, pos - start, point);
                Record(c, point, n);
                moved = true;
            }
            if (!moved) break;
        }
        return flags;
    }

    internal static bool Penetration(Vector3 a, Vector3 b, float r, in WorldShape s, out Vector3 normal, out float depth, out Vector3 point)
    {
        var d = ShapeMath.CoreDistance(a, b, s, out var pq, out var ps);
        // Shapes are cores with a radius around them: radii 0.5 and 0.3 with cores 0.7 apart
        // overlap by 0.1.
        var reach = r + s.Radius;
        normal = default;
        point = ps;
        depth = reach - d;
        if (depth <= 1e-4f) return false;
        if (d > 1e-5f)
        {
            normal = (pq - ps) / d;
            point = ps + normal * s.Radius;
            return true;
        }
        if (s.Kind != ShapeKind.Box)
        {
            // Coinciding cores offer no direction, so the capsule is sent upwards.
            normal = Vector3.UnitY;
            return true;
        }
        // The core is inside the box: leave through the nearest face.
        var l = s.ToLocal(pq);
        var best = float.PositiveInfinity;
        var axis = 1;
        for (var i = 0; i < 3; i++)
        {
            var gap = ShapeMath.Get(s.Half, i) - MathF.Abs(ShapeMath.Get(l, i));
            if (gap < best) { best = gap; axis = i; }
        }
        var sign = ShapeMath.Get(l, axis) >= 0f ? 1f : -1f;
        var ln = axis == 0 ? new Vector3(sign, 0, 0) : axis == 1 ? new Vector3(0, sign, 0) : new Vector3(0, 0, sign);
        normal = s.DirToWorld(ln);
        // The core must reach the face and then clear it by the radius: a gap of 0.2 with radius
        // 0.5 gives 0.7.
        depth = best + r;
        point = pq + normal * best;
        return true;
    }

    private void Gather(in WorldShape at, Vector3 motion, float step)
    {
        _near.Clear();
        // The list is not gathered again during the move, so the reach has to cover the full
        // motion, the lift and some room for pushes.
        var reach = motion.Length() + step + 0.1f;
        _world.Set.Overlap(at.Bounds.Expanded(reach), _near);
        var own = _capsule.Object;
        var w = 0;
        for (var i = 0; i < _near.Count; i++)
        {
            var c = _near[i];
            if (c.IsTrigger || !c.InWorld || IsOwn(c.Object, own)) continue;
            c.Refresh();
            // Compacts the list in place; w does not pass i, so no unread entry is overwritten.
            _near[w++] = c;
        }
        _near.RemoveRange(w, _near.Count - w);
    }

    private static bool IsOwn(SceneObject o, SceneObject own)
    {
        // Walks up from the collider's object, so colliders on the capsule's own object or its
        // descendants do not block it.
        for (var p = o; p != null; p = p.Parent) if (p == own) return true;
        return false;
    }
}
