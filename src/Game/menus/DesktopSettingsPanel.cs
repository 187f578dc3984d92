using System.Globalization;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Menus;

/// <summary>
/// The desktop rows of the settings panel: each button changes one setting, shows it, and saves at once.
/// A new language refills the text table now and relabels the level's screens; in the main menu the menu is rebuilt in it.
/// </summary>
public sealed class DesktopSettingsPanel : Behaviour
{
    public UiLabel? VolumeValue;
    public UiLabel? FieldOfViewValue;
    public UiLabel? BrightnessValue;
    public UiLabel? InvertLookValue;
    public UiLabel? HeadBobValue;
    public UiLabel? FullScreenValue;
    public UiLabel? RenderScaleValue;
    /// <summary>Says that the game drew the 3D view smaller because no graphics driver draws it ("" otherwise).</summary>
    public UiLabel? RenderScaleNote;
    public UiLabel? CaptionsValue;
    public UiLabel? LanguageValue;
    public UiLabel? RecordReplaysValue;

    protected override void Create() => ShowAll();

    public void VolumeDown() => Change(() => DesktopSettings.MasterVolume = Step(DesktopSettings.MasterVolume, -DesktopSettings.VolumeStep, 0f, 1f));
    public void VolumeUp() => Change(() => DesktopSettings.MasterVolume = Step(DesktopSettings.MasterVolume, DesktopSettings.VolumeStep, 0f, 1f));

    public void FieldOfViewDown() => Change(() => DesktopSettings.FieldOfView =
        Step(DesktopSettings.FieldOfView, -DesktopSettings.FieldOfViewStep, DesktopSettings.FieldOfViewMin, DesktopSettings.FieldOfViewMax));
    public void FieldOfViewUp() => Change(() => DesktopSettings.FieldOfView =
        Step(DesktopSettings.FieldOfView, DesktopSettings.FieldOfViewStep, DesktopSettings.FieldOfViewMin, DesktopSettings.FieldOfViewMax));

    public void BrightnessDown() => Change(() => DesktopSettings.Brightness =
        Step(DesktopSettings.Brightness, -DesktopSettings.BrightnessStep, DesktopSettings.BrightnessMin, DesktopSettings.BrightnessMax));
    public void BrightnessUp() => Change(() => DesktopSettings.Brightness =
        Step(DesktopSettings.Brightness, DesktopSettings.BrightnessStep, DesktopSettings.BrightnessMin, DesktopSettings.BrightnessMax));

    public void RenderScaleDown() => Change(() => DesktopSettings.RenderScale = RenderScale.Step(DesktopSettings.RenderScale, -1, Runtime.Screen.Renderer));
    public void RenderScaleUp() => Change(() => DesktopSettings.RenderScale = RenderScale.Step(DesktopSettings.RenderScale, 1, Runtime.Screen.Renderer));

    public void ToggleInvertLook() => Change(() => DesktopSettings.InvertLook = !DesktopSettings.InvertLook);
    public void ToggleHeadBob() => Change(() => DesktopSettings.HeadBob = !DesktopSettings.HeadBob);
    public void ToggleFullScreen() => Change(() => DesktopSettings.FullScreen = !DesktopSettings.FullScreen);
    public void ToggleCaptions() => Change(() => DesktopSettings.Captions = !DesktopSettings.Captions);
    public void ToggleRecordReplays() => Change(() => DesktopSettings.RecordReplays = !DesktopSettings.RecordReplays);

    public void LanguagePrevious() => ChangeLanguage(-1);
    public void LanguageNext() => ChangeLanguage(1);

    /// <summary>A step that lands on whole tenths (or fives) and stays inside the range.</summary>
    public static float Step(float value, float step, float min, float max) =>
        Math.Clamp((float)Math.Round(value + step, 2, MidpointRounding.ToEven), min, max);

    private void Change(Action change)
    {
        change();
        DesktopSettings.Commit(Runtime);
        ShowAll();
    }

    private void ChangeLanguage(int direction)
    {
        var languages = VariblesGlobalText.Languages;
        var current = Array.IndexOf(languages, MenuTexts.CurrentLanguage());
        var next = languages[((current < 0 ? 0 : current) + direction + languages.Length) % languages.Length];
        VariblesGlobal.SelectLanguage = next;
        VariblesGlobalText.Fill(next);
        DesktopSettings.Commit(Runtime);
        ShowAll();
        LanguageLabel.RelabelAll(Scene);
        if (Scene.Name == "main") Runtime.LoadScene("main");
    }

    private void ShowAll()
    {
        Set(VolumeValue, Decibels(DesktopSettings.MasterVolume));
        Set(FieldOfViewValue, DesktopSettings.FieldOfView.ToString("0", CultureInfo.InvariantCulture) + "°");
        Set(BrightnessValue, Percent(DesktopSettings.Brightness));
        Set(InvertLookValue, OnOff(DesktopSettings.InvertLook));
        Set(HeadBobValue, OnOff(DesktopSettings.HeadBob));
        Set(FullScreenValue, OnOff(DesktopSettings.FullScreen));
        Set(RenderScaleValue, Percent(RenderScale.Resolve(DesktopSettings.RenderScale, Runtime.Screen.Renderer)));
        Set(RenderScaleNote, Runtime.Screen.SoftwareRenderer
            ? string.Format(CultureInfo.InvariantCulture, MenuTexts.Get(MenuText.RenderScaleSoftware), Percent(RenderScale.SoftwareDefault))
            : "");
        Set(CaptionsValue, OnOff(DesktopSettings.Captions));
        Set(LanguageValue, MenuTexts.NativeName(MenuTexts.CurrentLanguage()));
        Set(RecordReplaysValue, OnOff(DesktopSettings.RecordReplays));
    }

    /// <summary>
    /// The volume as the mixer plays it: 0 dB at full, each step down 3 dB quieter ("−6 dB"), and at the bottom
    /// no sound at all, which reads as off rather than as a number.
    /// </summary>
    public static string Decibels(float volume)
    {
        if (volume <= 0f) return MenuTexts.Get(MenuText.Off);
        var db = (int)MathF.Round(Engine.Audio.VolumeCurve.Decibels(volume));
        return db == 0 ? "0 dB" : "−" + (-db).ToString(CultureInfo.InvariantCulture) + " dB";
    }

    private static string Percent(float v) => (v * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";

    private static string OnOff(bool on) => MenuTexts.Get(on ? MenuText.On : MenuText.Off);

    private static void Set(UiLabel? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
