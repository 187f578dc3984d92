using Creakhouse.Engine;
using Creakhouse.Engine.Automation;

namespace Creakhouse.Game;

/// <summary>What the automation scripts need to know about the game: its state record, texts, save file and test bot.</summary>
public static class GameAutomation
{
    public const string SaveFileName = "save.txt.json";

    public static AutomationHooks CreateHooks()
    {
        var asm = typeof(GameAutomation).Assembly;
        var types = asm.GetTypes();
        var hooks = new AutomationHooks
        {
            GlobalsType = types.FirstOrDefault(t => t.Name == "VariblesGlobal"),
            TextsType = types.FirstOrDefault(t => t.Name == "VariblesGlobalText"),
            SaveFilePath = FindSaveFile,
        };
        hooks.BehaviourAssemblies.Add(asm);
        var botType = types.FirstOrDefault(t => typeof(IPlayerBot).IsAssignableFrom(t) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null);
        if (botType != null) hooks.Bot = (IPlayerBot)Activator.CreateInstance(botType)!;
        return hooks;
    }

    /// <summary>The progress file, wherever the store keeps it inside the data folder.</summary>
    private static string? FindSaveFile(Runtime runtime)
    {
        var root = runtime.App.PersistentDataPath;
        try
        {
            return Directory.EnumerateFiles(root, SaveFileName, new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 2 })
                .FirstOrDefault();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
