/*
 * Keeps a sweep's starting overlap distinct from a hit; default is Miss.
 */
namespace Creakhouse.Engine.Physics;

internal enum SweepResult : byte { Miss, Hit, StartsInside }
