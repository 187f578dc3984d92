using System.Collections.Concurrent;
using System.Reflection;

namespace Creakhouse.Engine.UI;

/// <summary>
/// Calls a button binding: a public instance method without arguments, found by name on the first
/// behaviour of the target object that has one. Faults (no target, no such method, the method throws)
/// are logged and never thrown, so a bad binding costs one click and not the game.
/// </summary>
public static class ButtonBindings
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    /// <summary>True when the method was found and ran to its end.</summary>
    public static bool Invoke(Log log, SceneObject? target, string? method, string caller)
    {
        if (target == null || target.IsDestroyed)
        {
            log.Error($"{caller}: the target of '{method}' is gone");
            return false;
        }
        if (string.IsNullOrEmpty(method))
        {
            log.Error($"{caller}: a binding on '{target.Name}' names no method");
            return false;
        }
        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || b.IsRemoved) continue;
            var m = Find(b.GetType(), method);
            if (m == null) continue;
            try
            {
                m.Invoke(b, null);
                return true;
            }
            catch (TargetInvocationException ex) when (ex.InnerException != null)
            {
                Guard.Report(log, b, $"{method} ({caller})", ex.InnerException);
                return false;
            }
            catch (Exception ex)
            {
                Guard.Report(log, b, $"{method} ({caller})", ex);
                return false;
            }
        }
        log.Error($"{caller}: no behaviour on '{target.Name}' has a public method {method}() without arguments");
        return false;
    }

    /// <summary>The public parameterless instance method of that name, or null.</summary>
    public static MethodInfo? Find(Type type, string name) =>
        Methods.GetOrAdd((type, name), static key =>
        {
            var m = key.Item1.GetMethod(key.Item2, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
            return m == null || m.ContainsGenericParameters ? null : m;
        });
}
