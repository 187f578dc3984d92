using Creakhouse.Engine.UI;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>The notes page and the controls page of the pause overlay, both hidden until the pause menu opens one.</summary>
public static class PausePageBuilder
{
    /// <summary>Builds both pages under the overlay's canvas and the behaviour that shows them.</summary>
    public static PausePages AddTo(SceneObject canvas, SceneObject pausePanel)
    {
        var pages = new PausePages { PausePanel = pausePanel };
        Notes(canvas, pages);
        Controls(canvas, pages);
        canvas.Add(pages);
        return pages;
    }

    private static void Notes(SceneObject canvas, PausePages pages)
    {
        var root = MenuKit.Dimmer(canvas, "PanelNotes");
        var panel = MenuKit.Panel(root, "NotesFrame", UiRectSpec.Centered(0, 0, 820, 600));
        MenuKit.Label(panel, "TextNotesTitle", HudTexts.Get(HudText.NotesTitle), UiRectSpec.Centered(0, 250, 700, 56), 40, MenuStyle.Title);
        var y = 185f;
        UiLabel Section(string name, HudText heading, float height)
        {
            MenuKit.Label(panel, name + "Heading", HudTexts.Get(heading), UiRectSpec.Centered(0, y, 740, 36), 26, MenuStyle.Title, TextAnchor.MiddleLeft);
            y -= 18 + height / 2;
            var text = MenuKit.Label(panel, name + "Text", "", UiRectSpec.Centered(0, y, 740, height), 24, MenuStyle.Text, TextAnchor.UpperLeft);
            text.Wrap = true;
            y -= height / 2 + 28;
            return text;
        }
        pages.FoundText = Section("NotesFound", HudText.NotesFound, 90);
        pages.LocksText = Section("NotesLocks", HudText.NotesLocks, 150);
        pages.CodeText = Section("NotesCode", HudText.NotesCode, 40);
        MenuKit.Button(panel, "ButtonNotesBack", UiRectSpec.Centered(0, -250, 280, 54), MenuTexts.Get(MenuText.Back), canvas,
            nameof(PausePages.BackToPause), 26, strong: true);
        pages.NotesPanel = root;
    }

    private static void Controls(SceneObject canvas, PausePages pages)
    {
        var root = MenuKit.Dimmer(canvas, "PanelControls");
        var panel = MenuKit.Panel(root, "ControlsFrame", UiRectSpec.Centered(0, 0, 960, 680));
        MenuKit.Label(panel, "TextControlsTitle", HudTexts.Get(HudText.ControlsTitle), UiRectSpec.Centered(0, 296, 700, 52), 38, MenuStyle.Title);
        MenuKit.Label(panel, "ControlsKeyboardHeading", HudTexts.Get(HudText.ControlsKeyboard), UiRectSpec.Centered(110, 246, 300, 34), 22, MenuStyle.TextDim);
        MenuKit.Label(panel, "ControlsPadHeading", HudTexts.Get(HudText.ControlsPad), UiRectSpec.Centered(340, 246, 180, 34), 22, MenuStyle.TextDim);
        var y = 200f;
        void Row(string name, HudText action, string keys, string pad, string? rebind = null, BoundAction? bound = null)
        {
            MenuKit.Label(panel, name + "Action", HudTexts.Get(action), UiRectSpec.Centered(-250, y, 400, 40), 24, MenuStyle.Text, TextAnchor.MiddleLeft);
            if (rebind != null && bound is { } b)
            {
                var button = MenuKit.Button(panel, name + "Key", UiRectSpec.Centered(110, y, 260, 40), keys, canvas, rebind, 22, name + "KeyText");
                pages.KeyValues[b] = button.FindChild(name + "KeyText")!.Get<UiLabel>()!;
            }
            else MenuKit.Label(panel, name + "Key", keys, UiRectSpec.Centered(110, y, 300, 40), 22, MenuStyle.Text);
            MenuKit.Label(panel, name + "Pad", pad, UiRectSpec.Centered(340, y, 180, 40), 22, MenuStyle.Text);
            y -= 46;
        }
        string Key(BoundAction a) => Creakhouse.Game.Player.KeyLabels.Of(KeyBindings.KeyOf(a));
        string Pad(BoundAction a) => Creakhouse.Game.Player.KeyLabels.Of(KeyBindings.PadOf(a));
        Row("ControlsWalk", HudText.ActionWalk, HudTexts.Get(HudText.KeysWalk), HudTexts.Get(HudText.PadLeftStick));
        Row("ControlsLook", HudText.ActionLook, HudTexts.Get(HudText.KeysLook), HudTexts.Get(HudText.PadRightStick));
        Row("ControlsUse", HudText.ActionUse, Key(BoundAction.Use), Pad(BoundAction.Use), nameof(PausePages.RebindUse), BoundAction.Use);
        Row("ControlsDrop", HudText.ActionDrop, Key(BoundAction.Drop), Pad(BoundAction.Drop), nameof(PausePages.RebindDrop), BoundAction.Drop);
        Row("ControlsCrouch", HudText.ActionCrouch, Key(BoundAction.Crouch), Pad(BoundAction.Crouch), nameof(PausePages.RebindCrouch), BoundAction.Crouch);
        Row("ControlsFire", HudText.ActionFire, Key(BoundAction.Fire), Pad(BoundAction.Fire), nameof(PausePages.RebindFire), BoundAction.Fire);
        Row("ControlsDrink", HudText.ActionDrink, Key(BoundAction.Drink), Pad(BoundAction.Drink), nameof(PausePages.RebindDrink), BoundAction.Drink);
        Row("ControlsLeave", HudText.ActionLeave, Key(BoundAction.LeaveHiding), Pad(BoundAction.LeaveHiding),
            nameof(PausePages.RebindLeaveHiding), BoundAction.LeaveHiding);
        Row("ControlsPause", HudText.ActionPause, "Esc", "Start");
        Row("ControlsFullScreen", HudText.ActionFullScreen, "F11 / Alt+Enter", "—");
        var hint = MenuKit.Label(panel, "ControlsHint", HudTexts.Get(HudText.ControlsChangeHint), UiRectSpec.Centered(0, -252, 880, 40), 20, MenuStyle.TextDim);
        pages.ControlsHint = hint;
        MenuKit.Button(panel, "ButtonControlsBack", UiRectSpec.Centered(0, -302, 280, 50), MenuTexts.Get(MenuText.Back), canvas,
            nameof(PausePages.BackToPause), 26, strong: true);
        pages.ControlsPanel = root;
    }
}
