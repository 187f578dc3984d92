/*
 * Stores only the placement relative to the parent and works out world values on each read by
 * climbing the parents. The world setters convert their value to local terms and go through the
 * local setters, which end in Touch, so Version rises here and in all descendants. SetParent alone
 * changes the tree from within: it writes the local fields directly, touches once and then tells
 * the owning object that its parent changed.
 */
using System.Numerics;

namespace Creakhouse.Engine.Core;

/// <summary>
/// Placement of a scene object: local position, rotation and scale relative to its parent.
/// Left-handed world, +Y up, +Z forward, +X right; angles in degrees.
/// </summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private readonly List<Transform> _children = new();

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    /// <summary>
    /// A live view of the child list: re-parenting a child inside a foreach over it makes the
    /// enumeration throw, so copy it first.
    /// </summary>
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;

    /// <summary>Bumped on every change of this transform or an ancestor; lets caches (physics, renderer) see moves cheaply.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        // A value with a NaN or infinite part is dropped: the old position stays and Version does
        // not move. Assigning an equal value still raises it.
        set { if (!IsFinite(value)) return; _localPosition = value; Touch(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = SafeNormalize(value); Touch(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { if (!IsFinite(value)) return; _localScale = value; Touch(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Euler.ToEuler(_localRotation);
        set => LocalRotation = Euler.ToQuaternion(value);
    }

    public Vector3 Position
    {
        get => Parent == null ? _localPosition : Parent.TransformPoint(_localPosition);
        set
        {
            if (!IsFinite(value)) return;
            LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
        }
    }

    public Quaternion Rotation
    {
        // The right-hand factor applies first: the local turn, then the parent's. The setter
        // strips the parent's turn again, so a world yaw of 120 under a parent yawed 90 is stored
        // as 30.
        get => Parent == null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
        set
        {
            var q = SafeNormalize(value);
            LocalRotation = Parent == null ? q : Quaternion.Inverse(Parent.Rotation) * q;
        }
    }

    public Vector3 EulerAngles
    {
        get => Euler.ToEuler(Rotation);
        set => Rotation = Euler.ToQuaternion(value);
    }

    /// <summary>The product of the scales up the hierarchy (exact for unrotated or uniformly scaled parents).</summary>
    public Vector3 LossyScale => Parent == null ? _localScale : Parent.LossyScale * _localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Euler.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>World matrix (scale, then rotation, then translation), row-vector convention of System.Numerics.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
                        Matrix4x4.CreateTranslation(_localPosition);
            // With row vectors the leftmost matrix applies first, so the parent's goes on the
            // right.
            return Parent == null ? local : local * Parent.LocalToWorld;
        }
    }

    /// <summary>
    /// Scales, then rotates, then moves. At (10, 0, 0) with scale 2 and no rotation, local (1, 0,
    /// 0) becomes (12, 0, 0).
    /// </summary>
    public Vector3 TransformPoint(Vector3 local) =>
        Position + Vector3.Transform(local * LossyScale, Rotation);

    /// <summary>
    /// Undoes TransformPoint in reverse order: (12, 0, 0) less the position is (2, 0, 0), and
    /// divided by scale 2 gives (1, 0, 0). An axis with zero scale yields 0.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var s = LossyScale;
        var v = Vector3.Transform(world - Position, Quaternion.Inverse(Rotation));
        return new Vector3(Div(v.X, s.X), Div(v.Y, s.Y), Div(v.Z, s.Z));
    }

    /// <summary>
    /// Directions are only rotated; position and scale play no part, so the length is kept.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        var dir = worldTarget - Position;
        // A target at the object's own position gives no direction, so the rotation stays as it
        // was.
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = Euler.LookRotation(dir, worldUp);
    }

    /// <summary>Rotates by Euler angles about the object's own axes (<paramref name="world"/> false) or the world axes.</summary>
    public void Rotate(Vector3 eulerDegrees, bool world = false)
    {
        var q = Euler.ToQuaternion(eulerDegrees);
        // Multiplying on the left applies the new turn after the current one, hence about world
        // axes; on the right it comes first, hence about the object's own.
        if (world) Rotation = q * Rotation;
        else LocalRotation = _localRotation * q;
    }

    public void Rotate(Vector3 axis, float degrees, bool world = false)
    {
        if (axis.LengthSquared() < 1e-12f) return;
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f);
        if (world) Rotation = q * Rotation;
        else LocalRotation = _localRotation * q;
    }

    /// <summary>
    /// An own-axes delta is rotated but not scaled, so its length is in world units even under a
    /// scaled parent.
    /// </summary>
    public void Translate(Vector3 delta, bool world = false) =>
        Position += world ? delta : Vector3.Transform(delta, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>
    /// Re-parents. With <paramref name="keepWorld"/> the object stays where it is in the world; without, its
    /// local placement is kept and it moves with the new parent (how widgets are put under a canvas).
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        // Keeping the same parent does nothing: no version change and no notice to the object.
        if (parent == Parent) return;
        // Checked before anything changes, so a refused call leaves the tree intact. A cycle would
        // send the world getters and Touch into endless recursion.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Object.Name}' cannot become a child of its own descendant");

        // Must be read before Parent changes, because these getters climb through it.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;

        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);

        if (keepWorld)
        {
            var ps = parent?.LossyScale ?? Vector3.One;
            // Divides out the new parent's scale: world scale 2 under a parent of scale 4 becomes
            // local 0.5.
            _localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            _localRotation = parent == null ? worldRot : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * worldRot);
            _localPosition = parent == null ? worldPos : parent.InverseTransformPoint(worldPos);
        }
        // Needed even when the local placement is kept, since a new parent changes the world
        // placement.
        Touch();
        Object.ParentChanged();
    }

    /// <summary>
    /// Looks at direct children only, unlike SceneObject.FindChild, which searches at any depth.
    /// </summary>
    public Transform? Find(string childName)
    {
        foreach (var c in _children)
            if (c.Object.Name == childName) return c;
        return null;
    }

    public Transform GetChild(int index) => _children[index];

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var p = this; p != null; p = p.Parent)
            if (p == other) return true;
        return false;
    }

    private void Touch()
    {
        Version++;
        // Descendants are bumped too because their world placement depends on this one; a change
        // therefore costs time in proportion to the subtree.
        for (var i = 0; i < _children.Count; i++) _children[i].Touch();
    }

    /// <summary>
    /// Only shortens the child list: the child's Parent stays set, and neither Touch nor
    /// ParentChanged runs.
    /// </summary>
    internal void DetachChildForDestroy(Transform child) => _children.Remove(child);

    /// <summary>
    /// A divisor near zero gives 0 instead of an infinity or NaN that would spread into stored
    /// placements.
    /// </summary>
    private static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? 0f : a / b;

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private static Quaternion SafeNormalize(Quaternion q)
    {
        var len = q.Length();
        // A quaternion of zero or non-finite length has no usable direction and becomes identity,
        // whereas positions and scales reject bad input and keep the old value.
        if (!float.IsFinite(len) || len < 1e-12f) return Quaternion.Identity;
        return new Quaternion(q.X / len, q.Y / len, q.Z / len, q.W / len);
    }
}
