/*
 * Answers two questions about a behaviour type: which of the four ticks it overrides, and its run
 * order. Of and RunOrder compute the answer on the first request for a type and keep it in a
 * concurrent dictionary, so reflection is not repeated on later requests.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Creakhouse.Engine.Core;

/// <summary>Which ticks a behaviour type overrides, found once per type by reflection.</summary>
[Flags]
internal enum TickMask
{
    None = 0,
    Tick = 1,
    Fixed = 2,
    Late = 4,
    Gui = 8,
}

internal static class TickMasks
{
    private static readonly ConcurrentDictionary<Type, TickMask> Cache = new();
    private static readonly ConcurrentDictionary<Type, int> Orders = new();

    public static TickMask Of(Type type) => Cache.GetOrAdd(type, Compute);

    private static TickMask Compute(Type type)
    {
        var mask = TickMask.None;
        if (Overrides(type, nameof(Behaviour.Tick))) mask |= TickMask.Tick;
        if (Overrides(type, nameof(Behaviour.FixedTick))) mask |= TickMask.Fixed;
        if (Overrides(type, nameof(Behaviour.LateTick))) mask |= TickMask.Late;
        if (Overrides(type, nameof(Behaviour.Gui))) mask |= TickMask.Gui;
        return mask;
    }

    private static bool Overrides(Type type, string name)
    {
        // Climbs from the type towards Behaviour and stops before it, so Behaviour's own
        // declarations don't count but an override inherited from a class in between does.
        for (var t = type; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            if (m != null) return true;
        }
        return false;
    }

    public static int RunOrder(Type type) => Orders.GetOrAdd(type, ReadRunOrder);

    /// <summary>
    /// The attribute is also taken from base classes; a type without one gets order 0.
    /// </summary>
    private static int ReadRunOrder(Type type) => type.GetCustomAttribute<RunOrderAttribute>(true)?.Order ?? 0;
}
