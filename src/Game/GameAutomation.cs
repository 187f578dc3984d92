/*
 * Builds the AutomationHooks by searching the game's own assembly through reflection, and renders
 * the running scene as one line of text. CreateHooks hands Describe over as a delegate, so each
 * call reports the scene and the static VariblesGlobal values as they stand then.
 */
using Creakhouse.Engine.Automation;

namespace Creakhouse.Game;

/// <summary>What the automation scripts need to know about the game: its state record, texts, save file and test bot.</summary>
public static class GameAutomation
{
    public static AutomationHooks CreateHooks()
    {
        var asm = typeof(GameAutomation).Assembly;
        var types = asm.GetTypes();
        // Types are matched by simple name, whatever their namespace; renaming one still compiles
        // but leaves its hook null.
        var hooks = new AutomationHooks
        {
            GlobalsType = types.FirstOrDefault(t => t.Name == "VariblesGlobal"),
            TextsType = types.FirstOrDefault(t => t.Name == "VariblesGlobalText"),
            SaveFilePath = ProgressFile.PathOf,
            Describe = Describe,
        };
        hooks.BehaviourAssemblies.Add(asm);
        // Takes the first concrete bot with a public parameterless constructor, which
        // CreateInstance needs; if none exists, Bot is left as it was.
        var botType = types.FirstOrDefault(t => typeof(IPlayerBot).IsAssignableFrom(t) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null);
        if (botType != null) hooks.Bot = (IPlayerBot)Activator.CreateInstance(botType)!;
        return hooks;
    }

    /// <summary>One trace line: the player, what is in hand, and every pursuer's place and state.</summary>
    public static string Describe(Runtime runtime)
    {
        var scene = runtime.Scene;
        var text = new System.Text.StringBuilder();
        if (scene.Find("FPSController") is { } player) text.Append("player ").Append(Short(player.Transform.Position));
        text.Append(" hand '").Append(VariblesGlobal.SelectObject).Append('\'');
        // Collected apart because the word "caught" or "hidden" is printed before the pursuers but
        // depends on the whole loop.
        var pursuers = new System.Text.StringBuilder();
        var catching = false;
        foreach (var o in scene.Objects)
        {
            if (!o.ActiveInHierarchy || o.Get<Pursuers.Pursuer>() is not { Enabled: true } p) continue;
            // One pursuer in state 3 or 4 is enough, and later ones cannot reset the flag.
            catching |= p.State is 3 or 4;
            pursuers.Append(" | ").Append(p.GetType().Name).Append(' ').Append(Short(p.Transform.Position))
                .Append(" state ").Append(p.State);
            if (p.Player is { IsDestroyed: false } target)
                pursuers.Append(" dist ").Append(System.Numerics.Vector3.Distance(target.Transform.Position, p.Transform.Position).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
        }
        // A capture also hides the player from the others; say which it is.
        if (VariblesGlobal.PlayerHide != 0) text.Append(catching ? " caught" : " hidden");
        text.Append(" deaths ").Append(VariblesGlobal.Death);
        return text.Append(pursuers).ToString();
    }

    /// <summary>
    /// The invariant culture keeps a decimal point on every machine: (1.26, 0, -3) gives "(1.3 0.0
    /// -3.0)".
    /// </summary>
    private static string Short(System.Numerics.Vector3 v) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"({v.X:0.0} {v.Y:0.0} {v.Z:0.0})");
}
