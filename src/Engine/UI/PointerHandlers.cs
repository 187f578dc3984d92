using System.Collections.Concurrent;
using System.Reflection;

namespace Creakhouse.Engine.UI;

/// <summary>
/// Which object answers a pointer on a widget: the hit widget itself when one of its behaviours overrides
/// <see cref="Behaviour.PointerDown"/> or <see cref="Behaviour.PointerUp"/>, else the nearest ancestor
/// that has such a behaviour (a picture inside a panel with a handler presses the panel), else the hit
/// widget (whose behaviours then get the calls and ignore them).
/// </summary>
internal static class PointerHandlers
{
    private static readonly ConcurrentDictionary<Type, bool> Handles = new();

    public static SceneObject HandlerFor(SceneObject hit)
    {
        for (var o = hit; o != null; o = o.Parent)
        {
            if (o.Get<Canvas>() != null) break;
            if (HasHandler(o)) return o;
        }
        return hit;
    }

    /// <summary>The nearest component of type T on the object or above it, up to its canvas.</summary>
    public static T? Nearest<T>(SceneObject hit) where T : Component
    {
        for (var o = hit; o != null; o = o.Parent)
        {
            var c = o.Get<T>();
            if (c != null) return c;
            if (o.Get<Canvas>() != null) break;
        }
        return null;
    }

    public static void Send(Runtime runtime, SceneObject target, PointerEvent e, bool down)
    {
        if (target.IsDestroyed) return;
        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || !b.IsLive) continue;
            try
            {
                if (down) b.PointerDown(e);
                else b.PointerUp(e);
            }
            catch (Exception ex) { Guard.Report(runtime.Log, b, down ? "pointer down" : "pointer up", ex); }
        }
    }

    private static bool HasHandler(SceneObject o)
    {
        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour { IsLive: true } b && Handles.GetOrAdd(b.GetType(), Overrides)) return true;
        return false;
    }

    private static bool Overrides(Type type)
    {
        for (var t = type; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            if (t.GetMethod(nameof(Behaviour.PointerDown), flags, [typeof(PointerEvent)]) != null) return true;
            if (t.GetMethod(nameof(Behaviour.PointerUp), flags, [typeof(PointerEvent)]) != null) return true;
        }
        return false;
    }
}
