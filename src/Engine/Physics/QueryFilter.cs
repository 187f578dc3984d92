/*
 * Decides whether a collider takes part in a query.
 */
namespace Creakhouse.Engine.Physics;

internal static class QueryFilter
{
    /// <summary>
    /// The layer wraps to 0..31, so layer 33 tests bit 1.
    /// </summary>
    public static bool Accepts(Collider c, int layerMask, bool hitTriggers) =>
        c.InWorld && (hitTriggers || !c.IsTrigger) && (layerMask & (1 << (c.Object.Layer & 31))) != 0;
}
