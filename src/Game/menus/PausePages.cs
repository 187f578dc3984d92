using Creakhouse.Engine.UI;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Menus;

/// <summary>
/// The pause menu's two pages. The notes: what the player found, the locks and barred ways seen and what they
/// need, and the door code once read (from the level's <see cref="PlayerNotes"/>). The controls: every action
/// with its keyboard key and pad button; a click on a keyboard key waits for the next key, which then does that
/// action (saved with the settings); Esc keeps the old key. A key another action had is swapped, and the page says
/// so; a key that keeps its own use (an arrow, F11) is refused with a word. The reset puts every action back on
/// its first key.
/// </summary>
public sealed class PausePages : Behaviour
{
    public SceneObject? PausePanel;
    public SceneObject? NotesPanel;
    public SceneObject? ControlsPanel;
    public UiLabel? FoundText;
    public UiLabel? LocksText;
    public UiLabel? CodeText;
    public UiLabel? ControlsHint;
    /// <summary>What the last key chosen did (a swap, a refusal), under the rows.</summary>
    public UiLabel? ControlsMessage;
    public readonly Dictionary<BoundAction, UiLabel> KeyValues = new();
    /// <summary>Keys the walking keys may not take: the walker on the road walks on the same keys and keeps these
    /// for its own (sprint, jump, the bench, slow motion, the menu), so a walking key there would do two things.</summary>
    public IReadOnlySet<Key> KeptFromWalking = new HashSet<Key>();
    /// <summary>A key's caption, and the caption of the one waiting for its new key (so the row asked stands out).</summary>
    public Engine.Rendering.Color KeyColor = Engine.Rendering.Color.White, WaitingColor = Engine.Rendering.Color.White;

    /// <summary>The action waiting for its new key, if any.</summary>
    public BoundAction? Waiting { get; private set; }

    protected override void Create()
    {
        NotesPanel?.SetActive(false);
        ControlsPanel?.SetActive(false);
    }

    public void ShowNotes()
    {
        Open(NotesPanel);
        var notes = Find("Canvas")?.Get<PlayerNotes>();
        var found = notes?.Found.Select(ItemWords.NounOf).Where(n => n != null).Distinct().ToList() ?? [];
        if (VariblesGlobal.PartPistol > 0)
            found.Add(string.Format(System.Globalization.CultureInfo.InvariantCulture, HudTexts.Get(HudText.ItemGunParts), Math.Min(VariblesGlobal.PartPistol, 2)));
        if (VariblesGlobal.game2_Gvozdi > 0) found.Add(HudTexts.Get(HudText.ItemNails));
        Set(FoundText, found.Count > 0 ? string.Join(", ", found) : HudTexts.Get(HudText.NotesNothingFound));
        var locks = notes?.OpenLocks().Select(l => l.Room.Length > 0 ? $"{l.Room}: {l.Need}" : l.Need).ToList() ?? [];
        Set(LocksText, locks.Count > 0 ? string.Join("\n", locks) : HudTexts.Get(HudText.NotesNoLocks));
        Set(CodeText, notes is { CodeRead: true } && VariblesGlobal.CODEnumberGenerate.Length > 0
            ? VariblesGlobal.CODEnumberGenerate : HudTexts.Get(HudText.NotesCodeUnknown));
    }

    public void ShowControls()
    {
        Open(ControlsPanel);
        ShowKeys();
    }

    /// <summary>Back to the pause menu; true when there was a page (or a key being waited for) to leave.</summary>
    public bool Back()
    {
        if (Waiting != null)
        {
            Waiting = null;
            ShowKeys();
            return true;
        }
        var open = NotesPanel is { ActiveSelf: true } || ControlsPanel is { ActiveSelf: true };
        NotesPanel?.SetActive(false);
        ControlsPanel?.SetActive(false);
        if (open) PausePanel?.SetActive(true);
        return open;
    }

    /// <summary>The page's own button: back to the pause menu.</summary>
    public void BackToPause() => Back();

    public void RebindWalkForward() => Wait(BoundAction.WalkForward);
    public void RebindWalkBack() => Wait(BoundAction.WalkBack);
    public void RebindWalkLeft() => Wait(BoundAction.WalkLeft);
    public void RebindWalkRight() => Wait(BoundAction.WalkRight);
    public void RebindUse() => Wait(BoundAction.Use);
    public void RebindDrop() => Wait(BoundAction.Drop);
    public void RebindCrouch() => Wait(BoundAction.Crouch);
    public void RebindFire() => Wait(BoundAction.Fire);
    public void RebindDrink() => Wait(BoundAction.Drink);
    public void RebindLeaveHiding() => Wait(BoundAction.LeaveHiding);

    /// <summary>The page's reset: every action back on its first key, saved at once.</summary>
    public void ResetKeys()
    {
        Waiting = null;
        KeyBindings.ResetToFirstKeys();
        DesktopSettings.Commit(Runtime);
        Say(HudTexts.Get(HudText.ControlsResetDone));
        ShowKeys();
    }

    // Read while a key is awaited: made once.
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    protected override void Tick()
    {
        if (Waiting is not { } action || ControlsPanel is not { ActiveSelf: true }) return;
        foreach (var key in AllKeys)
        {
            if (!Input.WasPressed(key)) continue;
            // A click (on another row, say) and the pad's buttons are no choice of a keyboard key; Esc backs out.
            if (key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle or Key.Escape || Player.KeyLabels.IsPadButton(key)) continue;
            if (!KeyBindings.CanBind(key) || (KeyBindings.IsWalking(action) && KeptFromWalking.Contains(key)))
            {
                Say(Format(HudText.ControlsKeyFixed, Player.KeyLabels.Of(key)));
                continue;
            }
            var done = KeyBindings.Bind(action, key);
            Waiting = null;
            DesktopSettings.Commit(Runtime);
            Say(done.Swapped is { } other
                ? Format(HudText.ControlsKeySwapped, Player.KeyLabels.Of(key), HudTexts.Get(ActionWords(other)), Player.KeyLabels.Of(done.OldKey))
                : "");
            ShowKeys();
            return;
        }
    }

    /// <summary>The words of an action's row on the controls page.</summary>
    public static HudText ActionWords(BoundAction action) => action switch
    {
        BoundAction.WalkForward => HudText.ActionWalkForward,
        BoundAction.WalkBack => HudText.ActionWalkBack,
        BoundAction.WalkLeft => HudText.ActionWalkLeft,
        BoundAction.WalkRight => HudText.ActionWalkRight,
        BoundAction.Use => HudText.ActionUse,
        BoundAction.Drop => HudText.ActionDrop,
        BoundAction.Crouch => HudText.ActionCrouch,
        BoundAction.Fire => HudText.ActionFire,
        BoundAction.Drink => HudText.ActionDrink,
        _ => HudText.ActionLeave,
    };

    private static string Format(HudText text, params object[] args) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, HudTexts.Get(text), args);

    private void Say(string text) => Set(ControlsMessage, text);

    private void Wait(BoundAction action)
    {
        Waiting = action;
        Say("");
        ShowKeys();
    }

    private void Open(SceneObject? page)
    {
        Waiting = null;
        Say("");
        PausePanel?.SetActive(false);
        NotesPanel?.SetActive(page == NotesPanel);
        ControlsPanel?.SetActive(page == ControlsPanel);
    }

    private void ShowKeys()
    {
        foreach (var (action, label) in KeyValues)
        {
            label.Text = Waiting == action ? HudTexts.Get(HudText.ControlsPressKey) : Player.KeyLabels.Of(KeyBindings.KeyOf(action));
            label.Color = Waiting == action ? WaitingColor : KeyColor;
        }
    }

    private static void Set(UiLabel? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
