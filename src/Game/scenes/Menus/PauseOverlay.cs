using Creakhouse.Engine.UI;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>The pause overlay of a level: its own canvas above the level's, a hidden panel with six buttons and the notes and controls pages.</summary>
public static class PauseOverlay
{
    public const int SortOrder = 50;

    public static SceneObject AddTo(Scene scene, ControlsScheme scheme = ControlsScheme.FirstPerson)
    {
        var canvas = MenuKit.Canvas(scene, "PauseCanvas", CanvasScaling.ScaleWithScreenSize, SortOrder);
        var root = MenuKit.Dimmer(canvas, "PanelPause");
        // Six buttons, or five where there are no notes: the frame fits them.
        var height = scheme == ControlsScheme.FirstPerson ? 530f : 464f;
        var panel = MenuKit.Panel(root, "PauseFrame", UiRectSpec.Centered(0, 0, 420, height));
        MenuKit.Label(panel, "TextPaused", () => MenuTexts.Get(MenuText.Paused), UiRectSpec.Centered(0, height / 2 - 50, 360, 60), 40, MenuStyle.Title);
        var top = height / 2 - 130;
        void Row(string name, Func<string> caption, string method, bool strong = false)
        {
            MenuKit.Button(panel, name, UiRectSpec.Centered(0, top, 320, 54), caption, canvas, method, 26, strong: strong);
            top -= 66;
        }
        Row("ButtonResume", () => MenuTexts.Get(MenuText.Resume), nameof(PauseMenu.Resume), strong: true);
        if (scheme == ControlsScheme.FirstPerson)
            Row("ButtonPauseNotes", () => Creakhouse.Game.Player.HudTexts.Get(Creakhouse.Game.Player.HudText.NotesTitle), nameof(PausePages.ShowNotes));
        Row("ButtonPauseControls", () => Creakhouse.Game.Player.HudTexts.Get(Creakhouse.Game.Player.HudText.ControlsTitle), nameof(PausePages.ShowControls));
        // The text table's words keep the text they had when the button was made, as every label set from a slot
        // does, until the next scene load; our own words follow a language chosen in the settings at once.
        var settingsWords = VariblesGlobalText.Text26;
        var mainMenuWords = VariblesGlobalText.Text31;
        Row("ButtonPauseSettings", () => settingsWords, nameof(PauseMenu.OpenSettings));
        Row("ButtonPauseMainMenu", () => mainMenuWords, nameof(PauseMenu.MainMenu));
        Row("ButtonQuit", () => MenuTexts.Get(MenuText.Quit), nameof(PauseMenu.QuitGame));
        PausePageBuilder.AddTo(canvas, root, scheme);
        // Added last: outside a scene build a behaviour is created at once, and it hides its panel then.
        canvas.Add(new PauseMenu { PanelPause = root, SettingsParent = canvas });
        return canvas;
    }
}
