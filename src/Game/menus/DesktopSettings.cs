namespace Creakhouse.Game.Menus;

/// <summary>
/// What a desktop player expects to set beyond the look sensitivity: volume, inverted look, head bob, field
/// of view, brightness, full screen, the size the 3D view is drawn at, captions, the language and whether runs are kept as replays. The progress file keeps them under their own keys (the
/// progress keys are kept as they are); they are read once when the game starts.
/// </summary>
public static class DesktopSettings
{
    public const float VolumeStep = 0.1f;
    public const float FieldOfViewMin = 50f, FieldOfViewMax = 100f, FieldOfViewStep = 5f;
    public const float BrightnessMin = 0.5f, BrightnessMax = 1.5f, BrightnessStep = 0.1f;

    // The first values stand with the keys in the progress file.
    static DesktopSettings() => ResetToDefaults();

    /// <summary>0 silent … 1 full.</summary>
    public static float MasterVolume;
    /// <summary>Dragging up looks down (the first-person look reads it).</summary>
    public static bool InvertLook;
    public static bool HeadBob;
    /// <summary>Vertical field of view of the player's camera in degrees.</summary>
    public static float FieldOfView;
    /// <summary>A multiplier on the picture's brightness (1 unchanged).</summary>
    public static float Brightness;
    public static bool FullScreen;
    /// <summary>The 3D view's share of the window (1, 0.75 or 0.5), or <see cref="Engine.Rendering.RenderScale.Automatic"/>
    /// while the player has not picked one: then the game picks by the renderer.</summary>
    public static float RenderScale;
    /// <summary>Caption lines for the sounds that matter (footsteps, doors, the granny hearing a noise).</summary>
    public static bool Captions;
    /// <summary>Every level run is kept as a replay while on.</summary>
    public static bool RecordReplays;

    /// <summary>The language as the file last held it ("" for the device language).</summary>
    public static string SavedLanguage { get; private set; } = "";

    /// <summary>Back to the values of a first start (tests).</summary>
    internal static void ResetToDefaults()
    {
        foreach (var value in ProgressFile.Settings) value.Reset();
    }

    /// <summary>Reads the settings that the file holds (a missing or unreadable one keeps its first value) and applies them.</summary>
    public static void Load(Runtime runtime)
    {
        ProgressFile.LoadSettings(runtime);
        Apply(runtime);
    }

    /// <summary>The language the file holds; it is the game's language unless one was asked for on the command line.</summary>
    internal static void TakeSavedLanguage(string language)
    {
        SavedLanguage = language;
        if (VariblesGlobal.SelectLanguage.Length == 0) VariblesGlobal.SelectLanguage = language;
    }

    /// <summary>Writes every setting into the progress file (made with the progress first if it is new).</summary>
    public static void Save(Runtime runtime)
    {
        if (ProgressFile.SaveSettings(runtime)) SavedLanguage = VariblesGlobal.SelectLanguage;
    }

    /// <summary>
    /// Hands the settings to what the engine offers: the window mode, the sound's master volume, the scene's
    /// light and, in a level, the player's lens (the player follows the head bob and the look's direction itself).
    /// </summary>
    public static void Apply(Runtime runtime)
    {
        runtime.Screen.FullScreen = FullScreen;
        runtime.Screen.RenderScale = RenderScale;
        Player.KeyBindings.ApplyTo(runtime.Input);
        ApplyToScene(runtime);
    }

    /// <summary>What a newly loaded scene takes from the settings (the window mode stays as the player left it, F11 included).</summary>
    public static void ApplyToScene(Runtime runtime)
    {
        runtime.Audio.MasterVolume = MasterVolume;
        SceneBrightness.Apply(runtime.Scene, Brightness);
        if (!BuildList.IsMenuScene(runtime.Scene.Name) && Engine.Rendering.Camera.Main(runtime.Scene) is { } camera)
            camera.FieldOfView = FieldOfView;
    }

    /// <summary>Saves and applies after a change from the settings panel.</summary>
    public static void Commit(Runtime runtime)
    {
        Save(runtime);
        Apply(runtime);
    }

    public static bool IsLanguage(string name) => Array.IndexOf(VariblesGlobalText.Languages, name) >= 0;
}
