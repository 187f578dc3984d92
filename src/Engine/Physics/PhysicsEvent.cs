using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>A callback owed to both sides of a pair, collected during the step and delivered after it.</summary>
internal readonly record struct PhysicsEvent(PhysicsEventKind Kind, Collider A, Collider B, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
