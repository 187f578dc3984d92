/*
 * Builds the replay list's widgets once under the given canvas and wires them to one ReplayList on
 * the menu object. Buttons carry only a handler name, so the ReplayList must sit on the same menu
 * object that is passed beside each name. Labels and buttons that change later are stored in the
 * ReplayList's fields and arrays, while the title and the back button are built and left alone.
 */
using Creakhouse.Engine.UI;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Replays;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>The main menu's replay list "PanelReplays": six rows of kept runs, paging, a line for what went wrong, back.</summary>
public static class ReplaysPanel
{
    public static void Build(SceneObject canvas, SceneObject menu, float k)
    {
        // An existing ReplayList is reused, so the handlers and the fields filled below belong to
        // one instance.
        var list = menu.Get<ReplayList>() ?? menu.Add(new ReplayList());
        var root = MenuKit.Dimmer(canvas, "PanelReplays");
        list.PanelReplays = root;
        var panel = MenuKit.Panel(root, "ReplaysFrame", UiRectSpec.Centered(0, 0, 1040 * k, 640 * k));
        MenuKit.Label(panel, "TextReplaysTitle", ReplayTexts.Get(ReplayText.Replays), UiRectSpec.Centered(0, 280 * k, 900 * k, 50 * k),
            34 * k, MenuStyle.Title);
        // Entry i handles row i. The loop runs to RowsPerPage, so raising that above six needs
        // more handlers here or the index runs out of range.
        string[] plays = [nameof(list.PlayRow1), nameof(list.PlayRow2), nameof(list.PlayRow3), nameof(list.PlayRow4),
            nameof(list.PlayRow5), nameof(list.PlayRow6)];
        for (var i = 0; i < ReplayList.RowsPerPage; i++)
        {
            // Row centres go from 205 down to 205 - 5 * 74 = -165; the last row ends at -198,
            // above the message line, whose top is at -216.
            var y = (205 - i * 74) * k;
            var row = MenuKit.Button(panel, "ReplayRow" + (i + 1), UiRectSpec.Centered(0, y, 980 * k, 66 * k), "", menu, plays[i], 22 * k);
            // The button's own caption makes way for two lines: the run, and how it ended.
            row.FindChild("ReplayRow" + (i + 1) + "Text")!.SetActive(false);
            list.Rows[i] = row;
            list.RowLines[i] = MenuKit.Label(row, "ReplayRow" + (i + 1) + "Line", "", UiRectSpec.At(0.5f, 1f, 0, -6 * k, 940 * k, 30 * k),
                22 * k, MenuStyle.Text, TextAnchor.MiddleLeft);
            list.RowStories[i] = MenuKit.Label(row, "ReplayRow" + (i + 1) + "Story", "", UiRectSpec.At(0.5f, 0f, 0, 6 * k, 940 * k, 24 * k),
                17 * k, MenuStyle.TextDim, TextAnchor.MiddleLeft);
        }
        list.Message = MenuKit.Label(panel, "TextReplaysMessage", "", UiRectSpec.Centered(0, -236 * k, 900 * k, 40 * k), 20 * k, MenuStyle.Text);
        list.ButtonNewer = MenuKit.Button(panel, "ButtonReplaysNewer", UiRectSpec.Centered(-300 * k, -282 * k, 120 * k, 44 * k), "<", menu,
            nameof(list.NewerReplays), 26 * k);
        list.ButtonOlder = MenuKit.Button(panel, "ButtonReplaysOlder", UiRectSpec.Centered(300 * k, -282 * k, 120 * k, 44 * k), ">", menu,
            nameof(list.OlderReplays), 26 * k);
        MenuKit.Button(panel, "ButtonReplaysBack", UiRectSpec.Centered(0, -282 * k, 240 * k, 44 * k), MenuTexts.Get(MenuText.Back), menu,
            nameof(list.HideReplays), 24 * k);
    }
}
