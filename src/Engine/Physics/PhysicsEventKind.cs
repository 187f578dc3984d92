/*
 * Selects the callback PhysicsCallbacks.Deliver makes; Collision takes its default branch.
 */
namespace Creakhouse.Engine.Physics;

internal enum PhysicsEventKind : byte { TriggerEnter, TriggerExit, Collision }
