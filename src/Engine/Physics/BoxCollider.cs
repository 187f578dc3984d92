using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>A box oriented by its object's transform.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Edge lengths in local space.</summary>
    public Vector3 Size
    {
        get => _size;
        set { _size = value; Touched(); }
    }

    internal override WorldShape BuildShape(Transform t)
    {
        var scale = t.LossyScale;
        var half = Vector3.Abs(_size * scale) * 0.5f;
        return WorldShape.Box(t.TransformPoint(Center), t.Rotation, half);
    }
}
