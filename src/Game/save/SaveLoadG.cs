using System.Globalization;
using Creakhouse.Engine;
using Creakhouse.Engine.Save;

namespace Creakhouse.Game;

/// <summary>
/// The progress file: look sensitivity, chapters finished and the four achievements, kept in the save root
/// "save.txt" of the store. Where this behaviour stands, the file is read at creation (or made, on a first
/// start). The static calls are safe from anywhere: a failure is logged and dropped, play goes on with the
/// values in memory.
/// </summary>
[RunOrder(-900)]
public sealed class SaveLoadG : Behaviour
{
    public const string SaveRoot = "save.txt";

    // The keys in the order a fresh file lists them.
    private const string KeySensitivity = "Sensitivity";
    private const string KeyLevel = "Level";
    private const string KeyAchievement1 = "Achievement1";
    private const string KeyAchievement2 = "Achievement2";
    private const string KeyAchievement3 = "Achievement3";
    private const string KeyAchievement4 = "Achievement4";

    protected override void Create()
    {
        try
        {
            if (Store() is { } store && store.Exists(SaveRoot)) LoadData();
            else SaveData();
        }
        catch (Exception ex) { Drop("reading the progress", ex); }
    }

    /// <summary>Writes the six progress fields into the file, keeping whatever else it holds.</summary>
    public static void SaveData()
    {
        try
        {
            if (Store() is not { } store) return;
            var writer = store.OpenWriter(SaveRoot);
            if (writer.CorruptCopyPath is { } kept)
                Runtime.Current?.Log.Warning($"the progress file was damaged; kept it as '{kept}' and started a new one");
            writer.Write(KeySensitivity, VariblesGlobal.Sensitivity);
            writer.Write(KeyLevel, VariblesGlobal.Level);
            writer.Write(KeyAchievement1, VariblesGlobal.Achievement1);
            writer.Write(KeyAchievement2, VariblesGlobal.Achievement2);
            writer.Write(KeyAchievement3, VariblesGlobal.Achievement3);
            writer.Write(KeyAchievement4, VariblesGlobal.Achievement4);
            writer.Commit();
        }
        catch (Exception ex) { Drop("saving the progress", ex); }
    }

    /// <summary>
    /// Reads the six fields in order, each stored at once; the first missing or unreadable key ends the read
    /// (later fields keep their values) and then the file is not rewritten. A complete read saves again.
    /// </summary>
    public static void LoadData()
    {
        try
        {
            if (Store() is not { } store || !store.Exists(SaveRoot)) return;
            var reader = store.OpenReader(SaveRoot);
            if (!TryReadFloat(reader, KeySensitivity, out var sensitivity)) return;
            VariblesGlobal.Sensitivity = sensitivity;
            if (!TryReadInt(reader, KeyLevel, out var level)) return;
            VariblesGlobal.Level = level;
            if (!TryReadInt(reader, KeyAchievement1, out var a1)) return;
            VariblesGlobal.Achievement1 = a1;
            if (!TryReadInt(reader, KeyAchievement2, out var a2)) return;
            VariblesGlobal.Achievement2 = a2;
            if (!TryReadInt(reader, KeyAchievement3, out var a3)) return;
            VariblesGlobal.Achievement3 = a3;
            if (!TryReadInt(reader, KeyAchievement4, out var a4)) return;
            VariblesGlobal.Achievement4 = a4;
        }
        catch (Exception ex)
        {
            Drop("reading the progress", ex);
            return;
        }
        SaveData();
    }

    /// <summary>The path of the progress file (for the automation's checks and for tests).</summary>
    public static string? SaveFilePath => Store()?.PathOf(SaveRoot);

    private static SaveStore? Store() => Runtime.Current is { } rt ? SaveStore.ForApp(rt.App) : null;

    private static bool TryReadFloat(SaveReader reader, string key, out float value)
    {
        value = 0f;
        if (!reader.TryGetText(key, out var text)) return Stop(key, "is missing");
        // A number too large for a float reads as infinity; that is no sensitivity.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value)) return true;
        return Stop(key, $"holds '{text}', not a number");
    }

    private static bool TryReadInt(SaveReader reader, string key, out int value)
    {
        if (int.TryParse(reader.TryGetText(key, out var text) ? text : null, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
            return true;
        return Stop(key, reader.HasKey(key) ? $"holds '{text}', not a whole number" : "is missing");
    }

    private static bool Stop(string key, string why)
    {
        Runtime.Current?.Log.Info($"progress file: '{key}' {why}; the rest keeps its values");
        return false;
    }

    private static void Drop(string what, Exception ex) =>
        Runtime.Current?.Log.Warning($"{what} failed: {ex.Message}");
}
