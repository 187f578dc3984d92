/*
 * Builds the settings panel as a scene object that is its own canvas, with both behaviours,
 * PanelSetup and DesktopSettingsPanel, on the root. Each button gets the root and a method name,
 * so the named method has to exist on one of those two. Rows are placed from the top by a running
 * height that the local functions Row and Toggle share and lower, so the order of the calls is the
 * order on screen. The value labels they return are stored in the desktop behaviour's fields.
 */
using Creakhouse.Engine.UI;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>
/// The settings panel "UI/PanelSetup": the look sensitivity first, then the desktop settings, the main-menu
/// button and close. It carries a canvas of its own so that it looks the same over any screen.
/// </summary>
public static class SettingsPanelResource
{
    public const int SortOrder = 60;

    [Resource(IcoSetup.PanelResource)]
    public static SceneObject Make(Scene scene)
    {
        var root = MenuKit.Rect(scene, null, "PanelSetup", UiRectSpec.Fill());
        root.Add(new Canvas { Scaling = CanvasScaling.ScaleWithScreenSize, SortOrder = SortOrder });
        root.Add(new PanelSetup());
        var desktop = root.Add(new DesktopSettingsPanel());
        MenuKit.Dimmer(root, "PanelSetupDimmer");
        var panel = MenuKit.Panel(root, "PanelSetupFrame", UiRectSpec.Centered(0, 0, 700, 700));
        MenuKit.Label(panel, "TextSetupTitle", VariblesGlobalText.Text26, UiRectSpec.Centered(0, 312, 600, 56), 38, MenuStyle.Title);

        // Eleven rows of 42 between the title and the buttons, and a short line under them when there is one to say.
        const float rowStep = 47f, rowHeight = 42f;
        // Centre of the next row. Row and Toggle capture this variable and each lowers it by 47,
        // which leaves 5 units between rows 42 high.
        var y = 258f;
        // Lays out caption, down button, value and up button across x = -310 to 298, then moves to
        // the next row. The returned value label starts empty.
        UiLabel Row(string name, Func<string> caption, string down, string up, string less = "-", string more = "+")
        {
            MenuKit.Label(panel, name + "Caption", caption, UiRectSpec.Centered(-150, y, 320, rowHeight), 26, MenuStyle.Text, TextAnchor.MiddleLeft);
            MenuKit.Button(panel, name + "Down", UiRectSpec.Centered(70, y, 56, rowHeight), less, root, down, 30);
            var value = MenuKit.Label(panel, name + "Value", "", UiRectSpec.Centered(170, y, 130, rowHeight), 26, MenuStyle.Text);
            MenuKit.Button(panel, name + "Up", UiRectSpec.Centered(270, y, 56, rowHeight), more, root, up, 30);
            y -= rowStep;
            return value;
        }
        // Uses one wide button where Row has three widgets: 256 units centred on 170 span 42 to
        // 298, exactly from the left edge of Row's down button to the right edge of its up button.
        UiLabel Toggle(string name, Func<string> caption, string method)
        {
            MenuKit.Label(panel, name + "Caption", caption, UiRectSpec.Centered(-150, y, 320, rowHeight), 26, MenuStyle.Text, TextAnchor.MiddleLeft);
            // The last argument names the button's caption child, and the lookup below finds it by
            // that same name. If the two differ, the lookup gives null and building the panel
            // throws.
            var button = MenuKit.Button(panel, name + "Toggle", UiRectSpec.Centered(170, y, 256, rowHeight), "", root, method, 24, name + "Value");
            y -= rowStep;
            return button.FindChild(name + "Value")!.Get<UiLabel>()!;
        }

        // The sensitivity row keeps the names the panel's behaviour looks up.
        MenuKit.Label(panel, "TextTitleSens", VariblesGlobalText.Text24, UiRectSpec.Centered(-150, y, 320, rowHeight), 26, MenuStyle.Text, TextAnchor.MiddleLeft);
        // This row is written out because Row would derive other names, such as "VolumeDown" from
        // "Volume". Its positions repeat Row's numbers, so a change to the columns has to be made
        // in both places.
        MenuKit.Button(panel, "ButtonSensMinus", UiRectSpec.Centered(70, y, 56, rowHeight), "-", root, nameof(PanelSetup.SensMinus), 30);
        MenuKit.Label(panel, "TextSensitivity", "", UiRectSpec.Centered(170, y, 130, rowHeight), 26, MenuStyle.Text);
        MenuKit.Button(panel, "ButtonSensPlus", UiRectSpec.Centered(270, y, 56, rowHeight), "+", root, nameof(PanelSetup.SensPlus), 30);
        // Row does this step itself; without it here the volume row would land on top of the
        // sensitivity row.
        y -= rowStep;
        desktop.VolumeValue = Row("Volume", () => MenuTexts.Get(MenuText.Volume), nameof(desktop.VolumeDown), nameof(desktop.VolumeUp));
        desktop.FieldOfViewValue = Row("FieldOfView", () => MenuTexts.Get(MenuText.FieldOfView), nameof(desktop.FieldOfViewDown), nameof(desktop.FieldOfViewUp));
        desktop.BrightnessValue = Row("Brightness", () => MenuTexts.Get(MenuText.Brightness), nameof(desktop.BrightnessDown), nameof(desktop.BrightnessUp));
        desktop.InvertLookValue = Toggle("InvertLook", () => MenuTexts.Get(MenuText.InvertLook), nameof(desktop.ToggleInvertLook));
        desktop.HeadBobValue = Toggle("HeadBob", () => MenuTexts.Get(MenuText.HeadBob), nameof(desktop.ToggleHeadBob));
        desktop.FullScreenValue = Toggle("FullScreen", () => MenuTexts.Get(MenuText.FullScreen), nameof(desktop.ToggleFullScreen));
        desktop.RenderScaleValue = Row("RenderScale", () => MenuTexts.Get(MenuText.RenderScale), nameof(desktop.RenderScaleDown), nameof(desktop.RenderScaleUp));
        desktop.CaptionsValue = Toggle("Captions", () => MenuTexts.Get(MenuText.Captions), nameof(desktop.ToggleCaptions));
        // The language is stepped through rather than raised or lowered, so arrows replace the
        // minus and plus signs.
        desktop.LanguageValue = Row("Language", () => MenuTexts.Get(MenuText.LanguageSetting), nameof(desktop.LanguagePrevious), nameof(desktop.LanguageNext), "<", ">");
        desktop.RecordReplaysValue = Toggle("RecordReplays", () => Replays.ReplayTexts.Get(Replays.ReplayText.RecordReplays), nameof(desktop.ToggleRecordReplays));

        // After eleven rows y is 258 - 11 * 47 = -259, so adding one step back gives the last
        // row's centre, -212, and the note sits at -252. It covers -264 to -240, between that
        // row's bottom at -233 and the buttons' top at -272; a twelfth row would push it into the
        // buttons.
        desktop.RenderScaleNote = MenuKit.Label(panel, "RenderScaleNote", "", UiRectSpec.Centered(0, y + rowStep - 40f, 620, 24), 18, MenuStyle.Text);

        MenuKit.Button(panel, "ButtonMainMenu", UiRectSpec.Centered(-150, -300, 280, 56), VariblesGlobalText.Text31, root,
            nameof(PanelSetup.ButtonMainMenu), 26);
        MenuKit.Button(panel, "ButtonCloseSetup", UiRectSpec.Centered(150, -300, 280, 56), () => MenuTexts.Get(MenuText.Close), root,
            nameof(PanelSetup.CloseSetup), 26, strong: true);
        return root;
    }
}
