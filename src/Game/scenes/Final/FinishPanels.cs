using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Scenes.Final;

/// <summary>
/// The win screen both finish scenes end on: the dimmed "WIN!" panel with the chapter's name and how it went
/// (time, captures, items found), then the main menu and rate buttons, revealed by the finish screen's timers.
/// </summary>
public static class FinishPanels
{
    public const string DirectorName = "FinishDirector";

    public static Game2FinishPromo Build(Scene s, string chapterLine, float firstPanelAfter, float buttonsAfter)
    {
        var canvas = UiBuilder.Canvas(s);
        var panel1 = UiBuilder.Panel(canvas, "Panel1", UiAnchors.Stretch, Vector2.Zero, new Color(0, 0, 0, 0.45f));
        panel1.Get<UiImage>()!.RaycastTarget = false;
        UiBuilder.Label(panel1, "FinishText", "WIN!", UiAnchors.Center, new Vector2(0, 120), new Vector2(900, 140), 110f, Color.Rgb(230, 200, 120));
        UiBuilder.Label(panel1, "FinishSub", chapterLine, UiAnchors.Center, new Vector2(0, 30), new Vector2(900, 60), 40f,
            Color.Rgb(200, 190, 170));
        // How the chapter went: time, captures, items found.
        var stats = UiBuilder.Label(panel1, "FinishStats", "", UiAnchors.Center, new Vector2(0, -30), new Vector2(1000, 44), 28f,
            Color.Rgb(225, 215, 195));
        stats.Get<UiLabel>()!.BestFit = true;
        stats.Add<FinishStats>();
        var panel2 = UiBuilder.Widget(canvas, "Panel2", UiAnchors.Stretch, Vector2.Zero, Vector2.Zero);
        var director = s.CreateObject(DirectorName);
        var promo = director.Add(new Game2FinishPromo { Panel1 = panel1, Panel2 = panel2, Timer1 = firstPanelAfter, Timer2 = buttonsAfter });
        var main = UiBuilder.Button(panel2, "ButtonMainMenu", "", director, nameof(Game2FinishPromo.ButtonMainMenu), UiAnchors.Center,
            new Vector2(-160, -120), new Vector2(280, 72));
        UiBuilder.Label(main, "TextMain", "MAIN MENU", UiAnchors.Stretch, Vector2.Zero, Vector2.Zero, 30f).Get<UiLabel>()!.RaycastTarget = false;
        var rate = UiBuilder.Button(panel2, "ButtonRate", "", director, nameof(Game2FinishPromo.RateGame), UiAnchors.Center,
            new Vector2(160, -120), new Vector2(280, 72));
        UiBuilder.Label(rate, "TextRate", "RATE IT!", UiAnchors.Stretch, Vector2.Zero, Vector2.Zero, 30f).Get<UiLabel>()!.RaycastTarget = false;
        return promo;
    }
}
