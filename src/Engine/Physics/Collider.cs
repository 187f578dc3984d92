using System.Numerics;
using Creakhouse.Engine.Navigation;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// A shape of the physics world on an object, placed by the object's transform (scale included).
/// A trigger volume reports bodies entering and leaving it instead of stopping them.
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private Vector3 _center;
    private int _shapeVersion = -1;
    private int _paramsSeen = -1;

    /// <summary>A volume that reports enter and exit instead of blocking.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set { _isTrigger = value; Touched(); }
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set { _center = value; Touched(); }
    }

    /// <summary>
    /// Whether a static collider shapes the navigation grid (floors to walk on, walls and furniture in the way).
    /// Clear it for static things agents should ignore, such as a curtain.
    /// </summary>
    public bool IsNavigationGeometry { get; set; } = true;

    /// <summary>The body that moves this collider: on the same object or on an ancestor.</summary>
    public RigidBody? AttachedBody
    {
        get
        {
            for (var o = Object; o != null; o = o.Parent)
                if (o.Get<RigidBody>() is { } b && !b.IsRemoved) return b;
            return null;
        }
    }

    /// <summary>The world-space bounds of the shape as it stands now.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            Refresh();
            return (Shape.Bounds.Min, Shape.Bounds.Max);
        }
    }

    // ---- world bookkeeping ----
    internal int Id;
    internal WorldShape Shape;
    internal int ParamVersion;
    internal bool InWorld;
    internal int TreeSlot = -1;
    internal bool InTree;
    internal int TreeVersion;
    internal int DynamicIndex = -1;
    /// <summary>Set for the colliders that move by themselves: bodies, capsules, navigation agents.</summary>
    internal bool IsMover;
    internal RigidBody? Body;
    internal NavAgent? Agent;
    internal CharacterCapsule? Capsule;
    /// <summary>Where a body's collider started its last step, so a fast body cannot skip a thin trigger.</summary>
    internal System.Numerics.Vector3 SweepFrom;
    internal float SweepRadius;
    internal bool SweepValid;
    /// <summary>The trigger pairs this mover was in after the last step, and where it stood then.</summary>
    internal List<(long Key, Collider Other)>? TriggerPairs;
    internal int TriggerVersion = -1;

    internal int TransformVersion => Object.Transform.Version;

    /// <summary>Brings the cached world shape up to date with the transform; cheap when nothing changed.</summary>
    internal void Refresh()
    {
        var v = Object.Transform.Version;
        if (v == _shapeVersion && _paramsSeen == ParamVersion) return;
        _shapeVersion = v;
        _paramsSeen = ParamVersion;
        Shape = BuildShape(Object.Transform);
    }

    internal bool ShapeChangedSince(int transformVersion, int paramVersion) =>
        Object.Transform.Version != transformVersion || ParamVersion != paramVersion;

    internal abstract WorldShape BuildShape(Transform t);

    protected void Touched() => ParamVersion++;

    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));

    protected internal override void Activated() => Scene.Physics.Register(this);
    protected internal override void Deactivated() => Scene.Physics.Unregister(this);
}
