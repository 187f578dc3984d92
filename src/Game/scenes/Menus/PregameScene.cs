using Creakhouse.Engine;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Ads;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>The game-mode screen: four radio rows, the description of the chosen mode, start and back.</summary>
public static class PregameScene
{
    [SceneBuilder("pregame", BuildIndex = BuildList.Pregame)]
    public static void Build(Scene scene)
    {
        var screen = scene.CreateObject("GameMode");
        var mode = screen.Add(new pregame());
        screen.Add(new MenuEscape());
        var ads = scene.CreateObject("Ads");
        ads.Add(new UI_admob());

        var canvas = ScreenFrame.Canvas(scene);
        ScreenFrame.Title(canvas, "TextTitle", "");
        var panel = MenuKit.Panel(canvas, "PanelModes", UiRectSpec.Centered(0, 10, 760, 480));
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
            var y = 170 - i * 70f;
            var row = MenuKit.Button(panel, "Row" + image, UiRectSpec.Centered(-150, y, 400, 58), "", screen, method, 28, label);
            var text = row.FindChild(label)!.Get<UiLabel>()!;
            text.Alignment = TextAnchor.MiddleLeft;
            row.FindChild(label)!.Get<RectTransform>()!.AnchoredPosition = new System.Numerics.Vector2(40, 0);
            MenuKit.Image(row, image, UiRectSpec.At(0f, 0.5f, 16, 0, 34, 34), MenuStyle.Text,
                sprite: image == "Classic" ? mode.ImgCheck : mode.ImgUnCheck);
        }
        MenuKit.Image(panel, "DescFrame", UiRectSpec.Centered(210, 65, 300, 280), MenuStyle.Slot, 8);
        MenuKit.Label(panel, "TextDesc", "", UiRectSpec.Centered(210, 65, 270, 250), 26, MenuStyle.Text);
        MenuKit.Button(panel, "ButtonStart", UiRectSpec.Centered(150, -180, 380, 64), "", screen, nameof(pregame.StartGame), 32, "TextStart", strong: true);
        MenuKit.Button(panel, "ButtonBack", UiRectSpec.Centered(-250, -180, 200, 64), MenuTexts.Get(MenuText.Back), screen, nameof(MenuEscape.BackToMenu), 26);
    }
}
