using Creakhouse.Engine.UI;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Menus;

/// <summary>
/// The pause menu's two pages. The notes: what the player found, the locks and barred ways seen and what they
/// need, and the door code once read (from the level's <see cref="PlayerNotes"/>). The controls: every action
/// with its keyboard key and pad button; a click on a keyboard key waits for the next key, which then does that
/// action (saved with the settings); Esc keeps the old key.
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
    public readonly Dictionary<BoundAction, UiLabel> KeyValues = new();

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

    public void RebindUse() => Wait(BoundAction.Use);
    public void RebindDrop() => Wait(BoundAction.Drop);
    public void RebindCrouch() => Wait(BoundAction.Crouch);
    public void RebindFire() => Wait(BoundAction.Fire);
    public void RebindDrink() => Wait(BoundAction.Drink);
    public void RebindLeaveHiding() => Wait(BoundAction.LeaveHiding);

    protected override void Tick()
    {
        if (Waiting is not { } action || ControlsPanel is not { ActiveSelf: true }) return;
        foreach (var key in Enum.GetValues<Key>())
        {
            if (!Input.WasPressed(key) || !KeyBindings.CanBind(key)) continue;
            KeyBindings.Bind(action, key);
            Waiting = null;
            DesktopSettings.Commit(Runtime);
            ShowKeys();
            return;
        }
    }

    private void Wait(BoundAction action)
    {
        Waiting = action;
        ShowKeys();
    }

    private void Open(SceneObject? page)
    {
        Waiting = null;
        PausePanel?.SetActive(false);
        NotesPanel?.SetActive(page == NotesPanel);
        ControlsPanel?.SetActive(page == ControlsPanel);
    }

    private void ShowKeys()
    {
        foreach (var (action, label) in KeyValues)
            label.Text = Waiting == action ? HudTexts.Get(HudText.ControlsPressKey) : Player.KeyLabels.Of(KeyBindings.KeyOf(action));
    }

    private static void Set(UiLabel? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
