/*
 * Builds four radio rows from a table, a description box and two buttons, and binds them by method
 * name to the pregame and MenuEscape behaviours on the GameMode object. The title, the row
 * captions, the description and the start caption are created empty. Build gives pregame no
 * reference to them, so check for lookups by name before renaming a widget.
 */
using Creakhouse.Engine.UI;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>The game-mode screen: four radio rows, the description of the chosen mode, start and back.</summary>
public static class PregameScene
{
    [SceneBuilder("pregame", BuildIndex = BuildList.Pregame)]
    public static void Build(Scene scene)
    {
        scene.CreateObject(SceneSettings.ObjectName).Add(new SceneSettings());
        var screen = scene.CreateObject("GameMode");
        var mode = screen.Add(new pregame());
        screen.Add(new MenuEscape());

        var canvas = ScreenFrame.Canvas(scene);
        ScreenFrame.Title(canvas, "TextTitle", "");
        var panel = MenuKit.Panel(canvas, "PanelModes", UiRectSpec.Centered(0, -10, 760, 460));
        (string Image, string Label, string Method)[] rows =
        [
            ("Ghost", "TextGhost", nameof(pregame.SelectGhost)),
            ("Easy", "TextEasy", nameof(pregame.SelectEasy)),
            ("Classic", "TextClassic", nameof(pregame.SelectClassic)),
            ("Hard", "TextHard", nameof(pregame.SelectHard)),
        ];
        for (var i = 0; i < rows.Length; i++)
        {
            var (image, label, method) = rows[i];
            // Gives 160, 86, 12 and -62: rows 62 high with 12 between them.
            var y = 160 - i * 74f;
            var row = MenuKit.Button(panel, "Row" + image, UiRectSpec.Centered(-150, y, 400, 62), "", screen, method, 28, label);
            var text = row.FindChild(label)!;
            text.Get<UiLabel>()!.Alignment = TextAnchor.MiddleLeft;
            var textRect = text.Get<RectTransform>()!;
            // The caption stretches with the row, so a negative size is an inset: 400 - 90 leaves
            // 310, and the shift of 36 puts its left edge at 81, clear of the ring that ends at
            // 52.
            textRect.SizeDelta = new System.Numerics.Vector2(-90, -12);
            textRect.AnchoredPosition = new System.Numerics.Vector2(36, 0);
            // Ring, hole and mark share the centre x = 35 (18 + 17, 21 + 14, 26 + 9), and each
            // radius is half the size, which makes circles.
            MenuKit.Image(row, image + "Ring", UiRectSpec.At(0f, 0.5f, 18, 0, 34, 34), MenuStyle.TextDim, 17);
            MenuKit.Image(row, image + "Hole", UiRectSpec.At(0f, 0.5f, 21, 0, 28, 28), MenuStyle.Button, 14);
            var mark = MenuKit.Image(row, image, UiRectSpec.At(0f, 0.5f, 26, 0, 18, 18), MenuStyle.Title, 9,
                sprite: image == "Classic" ? mode.ImgCheck : mode.ImgUnCheck);
            mark.Add(new RadioMarkLook { OnSprite = mode.ImgCheck });
        }
        // Spans the rows exactly: from 191 down to -93 is 284 high, centred at 49.
        MenuKit.Image(panel, "DescFrame", UiRectSpec.Centered(210, 49, 300, 284), MenuStyle.Slot, 8);
        MenuKit.Label(panel, "TextDesc", "", UiRectSpec.Centered(210, 49, 270, 250), 26, MenuStyle.Text);
        MenuKit.Button(panel, "ButtonStart", UiRectSpec.Centered(150, -170, 380, 64), "", screen, nameof(pregame.StartGame), 32, "TextStart", strong: true);
        MenuKit.Button(panel, "ButtonBack", UiRectSpec.Centered(-250, -170, 200, 64), MenuTexts.Get(MenuText.Back), screen, nameof(MenuEscape.BackToMenu), 26);
    }
}
