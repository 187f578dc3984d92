namespace Creakhouse.Engine.Physics;

/// <summary>The character capsule's own shape, as trigger volumes and hit callbacks see it.</summary>
internal sealed class CapsuleShape : Collider
{
    private readonly CharacterCapsule _capsule;

    public CapsuleShape(CharacterCapsule capsule)
    {
        _capsule = capsule;
        Capsule = capsule;
        Object = capsule.Object;
        IsLive = true;
    }

    internal override WorldShape BuildShape(Transform t) =>
        CapsuleCollider.Build(t, _capsule.Center, _capsule.Radius, _capsule.Height, 1);
}
