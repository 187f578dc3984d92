namespace Creakhouse.Engine.Physics;

/// <summary>The character capsule's own shape, as trigger volumes and hit callbacks see it.</summary>
internal sealed class CapsuleShape : Collider
{
    private readonly CharacterCapsule _capsule;

    public CapsuleShape(CharacterCapsule capsule)
    {
        _capsule = capsule;
        Capsule = capsule;
        IsLive = true;
    }

    internal override WorldShape BuildShape(Transform t)
    {
        // Upright whatever the object's tilt, like a person; the radius follows the wider horizontal scale.
        var s = t.LossyScale;
        var r = MathF.Abs(_capsule.Radius) * MaxAbs(s.X, s.Z);
        var half = MathF.Max(0f, MathF.Abs(_capsule.Height * s.Y) * 0.5f - r);
        var c = t.TransformPoint(_capsule.Center);
        return WorldShape.Capsule(c - new System.Numerics.Vector3(0, half, 0), c + new System.Numerics.Vector3(0, half, 0), r);
    }
}
