namespace Creakhouse.Engine.Core;

/// <summary>
/// Runs one callback of one component and logs whatever it throws with the component and object names,
/// so that a fault ends that callback only and the frame goes on.
/// </summary>
internal static class Guard
{
    public static void Run<T>(Log log, T c, string what, Action<T> call) where T : Component
    {
        try { call(c); }
        catch (Exception ex) { Report(log, c, what, ex); }
    }

    public static void Run<T, TArg>(Log log, T c, string what, TArg arg, Action<T, TArg> call) where T : Component
    {
        try { call(c, arg); }
        catch (Exception ex) { Report(log, c, what, ex); }
    }

    public static void Report(Log log, Component c, string what, Exception ex)
    {
        var name = c.Object?.Name ?? "?";
        log.Error($"{c.GetType().Name} on '{name}' failed in {what}: {ex.GetType().Name}: {ex.Message}");
        log.Debug(ex.ToString());
    }
}
