using Creakhouse.Engine.Save;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Save;

/// <summary>
/// The progress file: the save root "save.txt" of the save store, holding the progress (look sensitivity,
/// chapters finished, four achievements) and the desktop settings, each under its own key. Nothing else opens
/// it. Every failure is logged and dropped: play goes on with the values in memory.
/// </summary>
/// <remarks>
/// A new setting is one row in <see cref="Settings"/> (its key, its field, its range and first value); the
/// settings panel shows and steps the field.
/// </remarks>
public static class ProgressFile
{
    public const string Root = "save.txt";

    /// <summary>The progress, in the order a fresh file lists it. The first value that is missing or does not
    /// read ends a load: the values before it are taken, it and the rest keep theirs.</summary>
    public static readonly SavedValue[] Progress =
    [
        // Brought into the settings panel's range, where its steps can move it again.
        SavedValue.Float("Sensitivity", () => VariblesGlobal.Sensitivity, v => VariblesGlobal.Sensitivity = v,
            PanelSetup.Lowest, PanelSetup.Highest),
        SavedValue.Int("Level", () => VariblesGlobal.Level, v => VariblesGlobal.Level = v),
        SavedValue.Int("Achievement1", () => VariblesGlobal.Achievement1, v => VariblesGlobal.Achievement1 = v),
        SavedValue.Int("Achievement2", () => VariblesGlobal.Achievement2, v => VariblesGlobal.Achievement2 = v),
        SavedValue.Int("Achievement3", () => VariblesGlobal.Achievement3, v => VariblesGlobal.Achievement3 = v),
        SavedValue.Int("Achievement4", () => VariblesGlobal.Achievement4, v => VariblesGlobal.Achievement4 = v),
    ];

    /// <summary>The desktop settings, after the progress; each is read on its own, and one that does not read
    /// keeps its first value.</summary>
    public static readonly SavedValue[] Settings =
    [
        SavedValue.Float("MasterVolume", () => DesktopSettings.MasterVolume, v => DesktopSettings.MasterVolume = v, 0f, 1f, initial: 1f),
        SavedValue.Bool("InvertLook", () => DesktopSettings.InvertLook, v => DesktopSettings.InvertLook = v, initial: false),
        SavedValue.Bool("HeadBob", () => DesktopSettings.HeadBob, v => DesktopSettings.HeadBob = v, initial: true),
        SavedValue.Float("FieldOfView", () => DesktopSettings.FieldOfView, v => DesktopSettings.FieldOfView = v,
            DesktopSettings.FieldOfViewMin, DesktopSettings.FieldOfViewMax, initial: 60f),
        SavedValue.Float("Brightness", () => DesktopSettings.Brightness, v => DesktopSettings.Brightness = v,
            DesktopSettings.BrightnessMin, DesktopSettings.BrightnessMax, initial: 1f),
        SavedValue.Bool("FullScreen", () => DesktopSettings.FullScreen, v => DesktopSettings.FullScreen = v, initial: false),
        // Any other number is taken as the nearest of the three sizes; 0 leaves the choice to the game.
        SavedValue.Float("RenderScale", () => DesktopSettings.RenderScale, v => DesktopSettings.RenderScale = Engine.Rendering.RenderScale.Snap(v),
            0f, 1f, initial: Engine.Rendering.RenderScale.Automatic),
        SavedValue.Bool("Captions", () => DesktopSettings.Captions, v => DesktopSettings.Captions = v, initial: true),
        SavedValue.Text("Language", () => VariblesGlobal.SelectLanguage, DesktopSettings.TakeSavedLanguage, initial: "",
            accepts: DesktopSettings.IsLanguage),
        SavedValue.Bool("RecordReplays", () => DesktopSettings.RecordReplays, v => DesktopSettings.RecordReplays = v, initial: true),
        .. Player.KeyBindings.Saved,
    ];

    /// <summary>Where the file is (or would be) for this runtime's data folder.</summary>
    public static string PathOf(Runtime runtime) => Store(runtime).PathOf(Root);

    public static bool Exists(Runtime runtime) => Store(runtime).Exists(Root);

    /// <summary>Writes the progress into the file, keeping whatever else it holds (a first save makes the file).</summary>
    public static void SaveProgress(Runtime runtime)
    {
        try { Write(runtime, Progress); }
        catch (Exception ex) { Drop(runtime, "saving the progress", ex); }
    }

    /// <summary>Reads the progress if there is a file; a complete read saves again (a value brought into range is
    /// written then), an incomplete one leaves the file as it is.</summary>
    public static void LoadProgress(Runtime runtime)
    {
        try
        {
            if (!Exists(runtime)) return;
            var reader = Store(runtime).OpenReader(Root);
            foreach (var value in Progress)
            {
                if (value.ReadFrom(reader) is not { } why) continue;
                runtime.Log.Info($"progress file: '{value.Key}' {why}; the rest keeps its values");
                return;
            }
        }
        catch (Exception ex)
        {
            Drop(runtime, "reading the progress", ex);
            return;
        }
        SaveProgress(runtime);
    }

    /// <summary>The settings back at their first values, then those the file holds in a readable form.</summary>
    public static void LoadSettings(Runtime runtime)
    {
        foreach (var value in Settings) value.Reset();
        try
        {
            if (!Exists(runtime)) return;
            var reader = Store(runtime).OpenReader(Root);
            foreach (var value in Settings) value.ReadFrom(reader);
        }
        catch (Exception ex) { Drop(runtime, "reading the settings", ex); }
        // A hand-edited file may give one key to two actions.
        Player.KeyBindings.Settle();
    }

    /// <summary>Writes every setting (a new file gets the progress first); false when it could not be written.</summary>
    public static bool SaveSettings(Runtime runtime)
    {
        try
        {
            if (!Exists(runtime)) SaveProgress(runtime);
            Write(runtime, Settings);
            return true;
        }
        catch (Exception ex)
        {
            Drop(runtime, "saving the settings", ex);
            return false;
        }
    }

    /// <summary>The whole file as it stands on disk, "" when there is none or it cannot be read: what a replay
    /// keeps of the progress at its run's start and end.</summary>
    public static string ReadText(Runtime runtime)
    {
        var path = PathOf(runtime);
        try { return File.Exists(path) ? File.ReadAllText(path) : ""; }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return ""; }
    }

    /// <summary>Puts a file kept as text (<see cref="ReadText"/>) into another save folder: where a replay plays
    /// against the progress its run started with, apart from the player's own file.</summary>
    public static void WriteTextInto(string folder, string text)
    {
        if (text.Length > 0) File.WriteAllText(new SaveStore(folder).PathOf(Root), text);
    }

    private static void Write(Runtime runtime, SavedValue[] values)
    {
        var writer = Store(runtime).OpenWriter(Root);
        if (writer.CorruptCopyPath is { } kept)
            runtime.Log.Warning($"the progress file was damaged; kept it as '{kept}' and started a new one");
        foreach (var value in values) value.WriteTo(writer);
        writer.Commit();
    }

    private static SaveStore Store(Runtime runtime) => SaveStore.ForApp(runtime.App);

    private static void Drop(Runtime runtime, string what, Exception ex) => runtime.Log.Warning($"{what} failed: {ex.Message}");
}
