/*
 * Builds the notes and controls pages and hands their live parts to one PausePages behaviour.
 * AddTo creates that object first, Notes and Controls store their panels and labels in it, and
 * only then does it join the canvas. The page buttons are bound to the canvas by method name, so
 * PausePages has to sit on that same object. Within a page a local function places each block at a
 * shared y and moves it down, so the order of calls is the order on screen.
 */
using Creakhouse.Engine.UI;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>
/// The notes page and the controls page of the pause overlay, both hidden until the pause menu opens one. The walk
/// on the road has no notes (nothing is found there), and its controls page lists the walker's keys.
/// </summary>
public static class PausePageBuilder
{
    /// <summary>Builds both pages under the overlay's canvas and the behaviour that shows them.</summary>
    public static PausePages AddTo(SceneObject canvas, SceneObject pausePanel, ControlsScheme scheme = ControlsScheme.FirstPerson)
    {
        var pages = new PausePages { PausePanel = pausePanel, KeptFromWalking = WalkerControlRows.OwnKeys() };
        // The walker scheme skips this, leaving NotesPanel and the three note texts unset;
        // PauseOverlay leaves out the notes button for the same scheme.
        if (scheme == ControlsScheme.FirstPerson) Notes(canvas, pages);
        Controls(canvas, pages, scheme);
        // Added after the pages are filled in, because outside a scene build a behaviour is
        // created at once and would start without its panels.
        canvas.Add(pages);
        return pages;
    }

    private static void Notes(SceneObject canvas, PausePages pages)
    {
        var root = MenuKit.Dimmer(canvas, "PanelNotes");
        var panel = MenuKit.Panel(root, "NotesFrame", UiRectSpec.Centered(0, 0, 820, 600));
        MenuKit.Label(panel, "TextNotesTitle", () => HudTexts.Get(HudText.NotesTitle), UiRectSpec.Centered(0, 250, 700, 56), 40, MenuStyle.Title);
        var y = 185f;
        // Uses up height + 46 units: 18 for the lower half of the heading, the text itself, then
        // 28, which leaves 10 clear above the next heading. The text starts empty and has no
        // LanguageLabel, so whoever holds the returned label must fill it.
        UiLabel Section(string name, HudText heading, float height)
        {
            MenuKit.Label(panel, name + "Heading", () => HudTexts.Get(heading), UiRectSpec.Centered(0, y, 740, 36), 26, MenuStyle.Title, TextAnchor.MiddleLeft);
            y -= 18 + height / 2;
            var text = MenuKit.Label(panel, name + "Text", "", UiRectSpec.Centered(0, y, 740, height), 24, MenuStyle.Text, TextAnchor.UpperLeft);
            text.Wrap = true;
            y -= height / 2 + 28;
            return text;
        }
        // The headings land at 185, 49 and -147, and the last text ends at -205, 18 above the Back
        // button's top edge at -223.
        pages.FoundText = Section("NotesFound", HudText.NotesFound, 90);
        pages.LocksText = Section("NotesLocks", HudText.NotesLocks, 150);
        pages.CodeText = Section("NotesCode", HudText.NotesCode, 40);
        MenuKit.Button(panel, "ButtonNotesBack", UiRectSpec.Centered(0, -250, 280, 54), () => MenuTexts.Get(MenuText.Back), canvas,
            nameof(PausePages.BackToPause), 26, strong: true);
        pages.NotesPanel = root;
    }

    private static void Controls(SceneObject canvas, PausePages pages, ControlsScheme scheme)
    {
        var root = MenuKit.Dimmer(canvas, "PanelControls");
        var panel = MenuKit.Panel(root, "ControlsFrame", UiRectSpec.Centered(0, 0, 960, 690));
        pages.KeyColor = MenuStyle.Text;
        pages.WaitingColor = MenuStyle.WindowGlow;
        MenuKit.Label(panel, "TextControlsTitle", () => HudTexts.Get(HudText.ControlsTitle), UiRectSpec.Centered(0, 305, 700, 48), 36, MenuStyle.Title);
        pages.ControlsHint = MenuKit.Label(panel, "ControlsHint", () => HudTexts.Get(HudText.ControlsChangeHint), UiRectSpec.Centered(0, 268, 900, 28), 19, MenuStyle.TextDim);
        MenuKit.Label(panel, "ControlsKeyboardHeading", () => HudTexts.Get(HudText.ControlsKeyboard), UiRectSpec.Centered(110, 234, 300, 30), 20, MenuStyle.TextDim);
        MenuKit.Label(panel, "ControlsPadHeading", () => HudTexts.Get(HudText.ControlsPad), UiRectSpec.Centered(350, 234, 180, 30), 20, MenuStyle.TextDim);
        var y = 198f;
        // Draws one line and steps y down by 36. With both rebind and bound given, the key becomes
        // a button; otherwise it is a plain label. Starting at 198, the thirteenth row ends at
        // -251, just above the message's top at -256; a fourteenth would overlap it.
        void Row(string name, HudText action, Func<string> keys, Func<string> pad, string? rebind = null, BoundAction? bound = null)
        {
            MenuKit.Label(panel, name + "Action", () => HudTexts.Get(action), UiRectSpec.Centered(-250, y, 400, 34), 22, MenuStyle.Text, TextAnchor.MiddleLeft);
            if (rebind != null && bound is { } b)
            {
                // Calling keys() here picks the string overload, so no LanguageLabel is attached;
                // later changes go through the label kept in KeyValues.
                var button = MenuKit.Button(panel, name + "Key", UiRectSpec.Centered(90, y, 220, 32), keys(), canvas, rebind, 22, name + "KeyText");
                var caption = button.FindChild(name + "KeyText")!.Get<UiLabel>()!;
                // One key's name: drawn at its size over the button's edge rather than shrunk into the face.
                caption.BestFit = false;
                pages.KeyValues[b] = caption;
                // The arrow that walks this way whatever key is chosen.
                if (KeyBindings.ArrowOf(b) is var arrow and not Key.None)
                    MenuKit.Label(panel, name + "Arrow", "/ " + Label(arrow), UiRectSpec.Centered(232, y, 60, 34), 20, MenuStyle.TextDim);
            }
            else MenuKit.Label(panel, name + "Key", keys, UiRectSpec.Centered(110, y, 300, 34), 20, MenuStyle.Text);
            MenuKit.Label(panel, name + "Pad", pad, UiRectSpec.Centered(350, y, 180, 34), 20, MenuStyle.Text);
            y -= 36;
        }
        static string Label(Key k) => Creakhouse.Game.Player.KeyLabels.Of(k);
        // The method name is put together from the enum name, so LeaveHiding is bound to
        // RebindLeaveHiding although its row is called ControlsLeave. The compiler can't check
        // this: renaming a BoundAction alone breaks the link.
        void Bound(string name, BoundAction a)
        {
            // Key.None here means no single pad button, and the row shows the left stick's words
            // instead.
            var pad = KeyBindings.PadOf(a);
            Row(name, PausePages.ActionWords(a), () => Label(KeyBindings.KeyOf(a)),
                pad == Key.None ? () => HudTexts.Get(HudText.PadLeftStick) : () => Label(pad), "Rebind" + a, a);
        }
        foreach (var a in KeyBindings.Actions.Where(KeyBindings.IsWalking)) Bound("Controls" + a, a);
        // Walker rows pass no rebind name, so their keys are shown but can't be changed here.
        if (scheme == ControlsScheme.Walker)
            foreach (var row in WalkerControlRows.All()) Row(row.Name, row.Action, () => row.Keys, () => row.Pad);
        else
        {
            Row("ControlsLook", HudText.ActionLook, () => HudTexts.Get(HudText.KeysLook), () => HudTexts.Get(HudText.PadRightStick));
            foreach (var a in KeyBindings.Actions.Where(a => !KeyBindings.IsWalking(a))) Bound("Controls" + RowName(a), a);
        }
        Row("ControlsPause", HudText.ActionPause, () => "Esc", () => "Start");
        Row("ControlsFullScreen", HudText.ActionFullScreen, () => "F11 / Alt+Enter", () => "—");
        pages.ControlsMessage = MenuKit.Label(panel, "ControlsMessage", "", UiRectSpec.Centered(0, -272, 900, 32), 20, MenuStyle.Text);
        MenuKit.Button(panel, "ButtonControlsReset", UiRectSpec.Centered(-160, -314, 280, 44), () => HudTexts.Get(HudText.ControlsReset), canvas,
            nameof(PausePages.ResetKeys), 22);
        MenuKit.Button(panel, "ButtonControlsBack", UiRectSpec.Centered(160, -314, 280, 44), () => MenuTexts.Get(MenuText.Back), canvas,
            nameof(PausePages.BackToPause), 24, strong: true);
        pages.ControlsPanel = root;
    }

    // The rows' object names as the first controls page had them ("ControlsLeaveKey" for leaving a hiding place).
    private static string RowName(BoundAction a) => a == BoundAction.LeaveHiding ? "Leave" : a.ToString();
}
