/*
 * Keeps one snapshot of the replay folder in memory and shows it through a fixed set of row
 * widgets. ShowReplays reads the folder, returns to the first page and fills the rows; the paging
 * methods only move Page and refill from the same snapshot. Each row button maps its row and Page
 * to an entry, so Page and _entries must change together with a Fill.
 */
using Creakhouse.Engine.Replays;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Replays;

namespace Creakhouse.Game.Menus;

/// <summary>
/// The main menu's list of kept runs, newest first, a page of <see cref="RowsPerPage"/> at a time: when, which
/// chapter, which mode, how long, how it ended and, for a capture, how it came about. A row plays its run; a file
/// that cannot be played says why in the panel instead.
/// </summary>
public sealed class ReplayList : Behaviour
{
    public const int RowsPerPage = 6;

    /// <summary>Set when a replay started from the list is over: the menu opens the list again.</summary>
    public static bool OpenOnReturn { get; set; }

    public SceneObject? PanelReplays;
    public SceneObject?[] Rows = new SceneObject?[RowsPerPage];
    public UiLabel?[] RowLines = new UiLabel?[RowsPerPage];
    public UiLabel?[] RowStories = new UiLabel?[RowsPerPage];
    public UiLabel? Message;
    public SceneObject? ButtonOlder;
    public SceneObject? ButtonNewer;
    public int Page;

    /// <summary>
    /// Entries stay in the order ReplayFolder.Files gives, as nothing here sorts them. A file that
    /// failed to load has a null Summary and an empty Version; a loaded but refused one has both
    /// Summary and Problem.
    /// </summary>
    private readonly List<(string Path, RunSummary? Summary, ReplayFileException? Problem, string Version)> _entries = new();

    protected override void Create()
    {
        SceneLookup.Require(PanelReplays, "PanelReplays").SetActive(false);
        if (!OpenOnReturn) return;
        // Cleared before the list opens, because the static flag outlives this menu and would
        // otherwise reopen the list on later visits.
        OpenOnReturn = false;
        ShowReplays();
    }

    public void ShowReplays()
    {
        Read();
        Page = 0;
        Fill();
        PanelReplays?.SetActive(true);
    }

    public void HideReplays() => PanelReplays?.SetActive(false);

    public void OlderReplays()
    {
        // With 13 entries, pages 0 and 1 can advance (6 and 12 are below 13), but page 2 stops at
        // 18.
        if ((Page + 1) * RowsPerPage >= _entries.Count) return;
        Page++;
        Fill();
    }

    public void NewerReplays()
    {
        if (Page == 0) return;
        Page--;
        Fill();
    }

    public void PlayRow1() => Play(0);
    public void PlayRow2() => Play(1);
    public void PlayRow3() => Play(2);
    public void PlayRow4() => Play(3);
    public void PlayRow5() => Play(4);
    public void PlayRow6() => Play(5);

    private void Play(int row)
    {
        var i = Page * RowsPerPage + row;
        if (i >= _entries.Count) return;
        var (path, _, _, _) = _entries[i];
        ReplayFile file;
        // Loaded afresh, since the entry keeps only the path and the file may have changed or gone
        // since the list was read.
        try { file = ReplayFormat.Load(path); }
        catch (ReplayFileException ex)
        {
            Say(ReplayWords.CannotPlay(ex));
            return;
        }
        if (ReplayRun.Refusal(Runtime, file) is { } refusal)
        {
            Say(ReplayWords.CannotPlay(refusal, file.GameVersion));
            return;
        }
        Runtime.Log.Info($"playing the replay '{System.IO.Path.GetFileName(path)}' from the menu");
        // The callback captures this local, so it does not hold on to the menu behaviour.
        var runtime = Runtime;
        runtime.Playback = ReplayRun.Prepare(runtime, file, done: () => ReplayRun.BackToList(runtime));
    }

    private void Read()
    {
        _entries.Clear();
        foreach (var path in ReplayFolder.Files(Runtime))
        {
            try
            {
                var file = ReplayFormat.Load(path);
                _entries.Add((path, ReplayRun.Summary(file), ReplayRun.Refusal(Runtime, file), file.GameVersion));
            }
            catch (ReplayFileException ex) { _entries.Add((path, null, ex, "")); }
        }
    }

    private void Fill()
    {
        for (var row = 0; row < RowsPerPage; row++)
        {
            var i = Page * RowsPerPage + row;
            Rows[row]?.SetActive(i < _entries.Count);
            if (i >= _entries.Count) continue;
            var (path, summary, problem, version) = _entries[i];
            Set(RowLines[row], summary != null ? ReplayWords.Line(summary) : System.IO.Path.GetFileName(path));
            Set(RowStories[row], problem != null ? ReplayWords.CannotPlay(problem, version)
                : summary != null ? ReplayWords.Story(summary).Replace("\n", "  ·  ") : "");
        }
        ButtonOlder?.SetActive((Page + 1) * RowsPerPage < _entries.Count);
        ButtonNewer?.SetActive(Page > 0);
        // With entries present this blanks the message, so turning a page also clears an earlier
        // refusal.
        Say(_entries.Count > 0 ? "" : DesktopSettings.RecordReplays ? ReplayTexts.Get(ReplayText.NoReplays) : ReplayTexts.Get(ReplayText.RecordingOff));
    }

    private void Say(string text) => Set(Message, text);

    private static void Set(UiLabel? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
