using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>One touching point between a body's collider and something else; the normal pushes the body out.</summary>
internal struct BodyContact
{
    public RigidBody A;
    public RigidBody? B;
    public Collider ColliderA;
    public Collider ColliderB;
    public Vector3 Point;
    public Vector3 Normal;
    public float Depth;
    public float NormalImpulse;
    public float Bounce;
}
