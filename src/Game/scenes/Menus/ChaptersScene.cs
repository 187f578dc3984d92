/*
 * Builds the chapter screen in one pass: a controller object first, then a canvas whose buttons
 * call that controller. Each button is given the controller and a method name, so a card reaches
 * selectchapter and the back button reaches MenuEscape on the same object. Captions are read from
 * MenuTexts once, during the build.
 */
using Creakhouse.Engine.UI;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>The chapter selector: three chapter cards and the way back.</summary>
public static class ChaptersScene
{
    [SceneBuilder("chapters", BuildIndex = BuildList.Chapters)]
    public static void Build(Scene scene)
    {
        scene.CreateObject(SceneSettings.ObjectName).Add(new SceneSettings());
        var screen = scene.CreateObject("ChapterSelect");
        screen.Add(new selectchapter());
        screen.Add(new MenuEscape());

        var canvas = ScreenFrame.Canvas(scene);
        ScreenFrame.Title(canvas, "TextChaptersTitle", MenuTexts.Get(MenuText.ChooseChapter));
        (string Name, MenuText Title, MenuText Place, string Method)[] cards =
        [
            ("ButtonChapter1", MenuText.Chapter1, MenuText.Chapter1Place, nameof(selectchapter.Chapter1)),
            ("ButtonChapter2", MenuText.Chapter2, MenuText.Chapter2Place, nameof(selectchapter.Chapter2)),
            ("ButtonChapter3", MenuText.Chapter3, MenuText.Chapter3Place, nameof(selectchapter.Chapter3)),
        ];
        // The index sets both the card's place and the chapter number for ChapterArt, so the order
        // of the array matters: x is -380, 0 and 380, leaving 50 between cards 330 wide.
        for (var i = 0; i < cards.Length; i++)
        {
            var (name, title, place, method) = cards[i];
            var card = MenuKit.Button(canvas, name, UiRectSpec.Centered(-380 + i * 380, 20, 330, 360), MenuTexts.Get(title), screen, method, 34);
            // The button's caption is found by the button's name plus "Text", then moved from its
            // default place to a strip along the card's top, 20 narrower than the card, which
            // leaves the middle free for the picture.
            var caption = card.FindChild(name + "Text")!.Get<RectTransform>()!;
            caption.AnchorMin = new(0f, 1f);
            caption.AnchorMax = new(1f, 1f);
            caption.Pivot = new(0.5f, 1f);
            caption.SizeDelta = new(-20, 60);
            caption.AnchoredPosition = new(0, -20);
            ChapterArt.Draw(card, i);
            MenuKit.Label(card, name + "Place", MenuTexts.Get(place), UiRectSpec.At(0.5f, 0f, 0, 24, 300, 44), 28, MenuStyle.TextDim);
        }
        MenuKit.Button(canvas, "ButtonBack", UiRectSpec.At(0.5f, 0f, 0, 50, 260, 60), MenuTexts.Get(MenuText.Back), screen, nameof(MenuEscape.BackToMenu), 26);
    }
}
