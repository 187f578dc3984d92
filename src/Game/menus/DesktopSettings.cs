using System.Globalization;
using Creakhouse.Engine;
using Creakhouse.Engine.Save;

namespace Creakhouse.Game.Menus;

/// <summary>
/// What a desktop player expects to set beyond the look sensitivity: volume, inverted look, head bob, field
/// of view, brightness, full screen and the language. They live in the progress file under their own keys
/// (the progress keys are kept as they are) and are read once when the game starts.
/// </summary>
public static class DesktopSettings
{
    public const string KeyMasterVolume = "MasterVolume";
    public const string KeyInvertLook = "InvertLook";
    public const string KeyHeadBob = "HeadBob";
    public const string KeyFieldOfView = "FieldOfView";
    public const string KeyBrightness = "Brightness";
    public const string KeyFullScreen = "FullScreen";
    public const string KeyLanguage = "Language";

    public const float VolumeStep = 0.1f;
    public const float FieldOfViewMin = 50f, FieldOfViewMax = 100f, FieldOfViewStep = 5f;
    public const float BrightnessMin = 0.5f, BrightnessMax = 1.5f, BrightnessStep = 0.1f;

    /// <summary>0 silent … 1 full.</summary>
    public static float MasterVolume = 1f;
    /// <summary>Dragging up looks down (the first-person look reads it).</summary>
    public static bool InvertLook;
    public static bool HeadBob = true;
    /// <summary>Vertical field of view of the player's camera in degrees.</summary>
    public static float FieldOfView = 60f;
    /// <summary>A multiplier on the picture's brightness (1 unchanged).</summary>
    public static float Brightness = 1f;
    public static bool FullScreen;

    /// <summary>The language as the file last held it ("" for the device language).</summary>
    public static string SavedLanguage { get; private set; } = "";

    /// <summary>Raised after any setting changed (the window backend and the player's camera follow it).</summary>
    public static event Action? Changed;

    /// <summary>Back to the defaults of a first start (tests).</summary>
    internal static void ResetToDefaults()
    {
        MasterVolume = 1f;
        InvertLook = false;
        HeadBob = true;
        FieldOfView = 60f;
        Brightness = 1f;
        FullScreen = false;
        SavedLanguage = "";
    }

    /// <summary>Reads the settings that the file holds; a missing or unreadable one keeps its value.</summary>
    public static void Load(Runtime runtime)
    {
        ResetToDefaults();
        try
        {
            var store = SaveStore.ForApp(runtime.App);
            if (!store.Exists(SaveLoadG.SaveRoot)) return;
            var reader = store.OpenReader(SaveLoadG.SaveRoot);
            if (TryFloat(reader, KeyMasterVolume, out var v)) MasterVolume = Math.Clamp(v, 0f, 1f);
            if (TryBool(reader, KeyInvertLook, out var invert)) InvertLook = invert;
            if (TryBool(reader, KeyHeadBob, out var bob)) HeadBob = bob;
            if (TryFloat(reader, KeyFieldOfView, out var fov)) FieldOfView = Math.Clamp(fov, FieldOfViewMin, FieldOfViewMax);
            if (TryFloat(reader, KeyBrightness, out var b)) Brightness = Math.Clamp(b, BrightnessMin, BrightnessMax);
            if (TryBool(reader, KeyFullScreen, out var full)) FullScreen = full;
            if (reader.TryGetText(KeyLanguage, out var lang) && IsLanguage(lang))
            {
                SavedLanguage = lang;
                if (VariblesGlobal.SelectLanguage.Length == 0) VariblesGlobal.SelectLanguage = lang;
            }
        }
        catch (Exception ex) { runtime.Log.Warning($"reading the settings failed: {ex.Message}"); }
        Apply(runtime);
    }

    /// <summary>Writes every setting into the progress file (made with the progress first if it is new).</summary>
    public static void Save(Runtime runtime)
    {
        try
        {
            var store = SaveStore.ForApp(runtime.App);
            if (!store.Exists(SaveLoadG.SaveRoot)) SaveLoadG.SaveData();
            var writer = store.OpenWriter(SaveLoadG.SaveRoot);
            writer.Write(KeyMasterVolume, MasterVolume);
            writer.Write(KeyInvertLook, InvertLook);
            writer.Write(KeyHeadBob, HeadBob);
            writer.Write(KeyFieldOfView, FieldOfView);
            writer.Write(KeyBrightness, Brightness);
            writer.Write(KeyFullScreen, FullScreen);
            writer.Write(KeyLanguage, VariblesGlobal.SelectLanguage);
            writer.Commit();
            SavedLanguage = VariblesGlobal.SelectLanguage;
        }
        catch (Exception ex) { runtime.Log.Warning($"saving the settings failed: {ex.Message}"); }
    }

    /// <summary>
    /// Hands the settings to what the engine offers: the window mode, the sound's master volume, the scene's
    /// light and, in a level, the player's camera; then tells the listeners.
    /// </summary>
    public static void Apply(Runtime runtime)
    {
        runtime.Screen.FullScreen = FullScreen;
        ApplyToScene(runtime);
        Changed?.Invoke();
    }

    /// <summary>What a newly loaded scene takes from the settings (the window mode stays as the player left it, F11 included).</summary>
    public static void ApplyToScene(Runtime runtime)
    {
        runtime.Audio.MasterVolume = MasterVolume;
        SceneBrightness.Apply(runtime.Scene, Brightness);
        if (!BuildList.IsMenuScene(runtime.Scene.Name) && Engine.Rendering.Camera.Main(runtime.Scene) is { } camera)
            camera.FieldOfView = FieldOfView;
        if (runtime.Scene.FindComponent<Player.FirstPersonController>() is { } walker) walker.m_UseHeadBob = HeadBob;
    }

    /// <summary>Saves and applies after a change from the settings panel.</summary>
    public static void Commit(Runtime runtime)
    {
        Save(runtime);
        Apply(runtime);
    }

    public static bool IsLanguage(string name) => Array.IndexOf(VariblesGlobalText.Languages, name) >= 0;

    private static bool TryFloat(SaveReader reader, string key, out float value)
    {
        value = 0;
        return reader.TryGetText(key, out var text)
               && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
    }

    private static bool TryBool(SaveReader reader, string key, out bool value)
    {
        value = false;
        return reader.TryGetText(key, out var text) && bool.TryParse(text, out value);
    }
}
