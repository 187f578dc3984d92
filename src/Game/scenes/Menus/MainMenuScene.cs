/*
 * Builds the main menu in one pass: the service objects, a "MainMenu" object with the behaviours
 * the buttons call, then the canvas. Drawing order follows creation order, so the backdrop comes
 * first, then the pictures, the fog, the labels and the menu panel, and last the panels that open
 * over it. Buttons find their action by target object and method name, so a behaviour must sit on
 * the object its buttons are given. Sizes are worked out once from the screen and passed on as k.
 */
using Creakhouse.Engine.UI;
using Creakhouse.Game.Ads;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Replays;
using Creakhouse.Game.Scenes.Sounds;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>
/// The main menu: a moonlit yard where grandpa, granny and their dog slide in, the menu panel on the right,
/// and the achievements and language panels over it. Its canvas is one pixel per unit, so the layout is
/// sized from the screen when the scene is built.
/// </summary>
public static class MainMenuScene
{
    [SceneBuilder("main", BuildIndex = BuildList.Main)]
    public static void Build(Scene scene)
    {
        scene.CreateObject(SceneSettings.ObjectName).Add(new SceneSettings());
        scene.CreateObject("TextTable").Add(new VariblesGlobalText());
        scene.CreateObject("SaveLoad").Add(new SaveLoadG());
        scene.CreateObject("Settings").Add(new SettingsKeeper());
        var ads = scene.CreateObject("Ads");
        ads.Add(new AdsInitializer());
        ads.Add(new InterstitialAd());
        ads.Add(new UI_admob());
        var menu = scene.CreateObject("MainMenu");
        menu.Add(new StartUiMain());
        menu.Add(new MenuEscape());
        menu.Add(new IcoSetup());
        menu.Add(new ReplayList());

        var screen = scene.Runtime.Screen;
        float w = screen.Width, h = screen.Height;
        // The smaller ratio wins, so a layout designed for 1280 × 720 fits both ways: 1920 × 1080
        // gives 1.5, and 1024 × 768 gives 0.8, from the width.
        var k = Math.Min(w / 1280f, h / 720f);
        var canvas = MenuKit.Canvas(scene, "Canvas", CanvasScaling.ConstantPixelSize);

        MainMenuBackdrop.Build(canvas, w, h, k);
        // The same ground line as in MainMenuBackdrop, measured from the canvas middle; change
        // both together, or the figures will float above the yard or sink into it.
        var groundY = -0.5f * h + 0.2f * h;
        MenuPictures.Grandpa(canvas, "ImageBG_grandpa", -0.39f * w, groundY + 205 * k, k);
        MenuPictures.Granny(canvas, "ImageBG_granny", -0.21f * w, groundY + 170 * k, k);
        MenuPictures.Dog(canvas, "GermanDog", -0.02f * w, groundY + 92 * k, k);
        MainMenuBackdrop.Foreground(canvas, w, h, k);

        MenuKit.Label(canvas, "TextTitleGame", "CREAKHOUSE", UiRectSpec.At(0f, 1f, 40 * k, -28 * k, 620 * k, 90 * k),
            72 * k, MenuStyle.Title, TextAnchor.MiddleLeft);
        MenuKit.Label(canvas, "TextVersion", "", UiRectSpec.At(0f, 0f, 16 * k, 10 * k, 300 * k, 30 * k),
            18 * k, MenuStyle.TextDim, TextAnchor.LowerLeft);

        MenuPanel(canvas, menu, k);
        AchievementsPanel(canvas, menu, k);
        ReplaysPanel.Build(canvas, menu, k);
        LanguagePanel(canvas, k);
        SceneLoops.MenuMusic(scene);
    }

    private static void MenuPanel(SceneObject canvas, SceneObject menu, float k)
    {
        var panel = MenuKit.Panel(canvas, "Panel2", UiRectSpec.At(1f, 0.5f, -48 * k, 0, 380 * k, 660 * k));
        // The y of the next row in design units, before scaling. Row captures this variable and
        // lowers it by 60 per call, so the order of the calls is the order on screen: the eight
        // rows below run from 280 down to -140.
        var top = 280f;
        var fs = 26 * k;
        SceneObject Row(string name, string caption, SceneObject target, string method, string? label = null, bool strong = false)
        {
            var b = MenuKit.Button(panel, name, UiRectSpec.Centered(0, top * k, 320 * k, 50 * k), caption, target, method, fs, label, strong);
            top -= 60;
            return b;
        }
        // The caption is empty and the label gets a name of its own, "TextStart", in place of a
        // text fixed here; the settings row does the same.
        Row("ButtonStart", "", menu, nameof(StartUiMain.StartGame), "TextStart", strong: true);
        Row("ButtonChapters", MenuTexts.Get(MenuText.Chapters), menu, nameof(StartUiMain.ShowChapters));
        Row("ButtonReplays", ReplayTexts.Get(ReplayText.Replays), menu, nameof(ReplayList.ShowReplays));
        Row("IcoSetup", "", menu, nameof(IcoSetup.ShowSetup), "TextSetting");
        Row("ButtonCharacters", MenuTexts.Get(MenuText.Characters), menu, nameof(StartUiMain.infoCharacters));
        Row("ButtonAchievements", MenuTexts.Get(MenuText.Achievements), menu, nameof(StartUiMain.ShowAchivments));
        Row("ButtonLanguage", MenuTexts.Get(MenuText.Language), menu, nameof(StartUiMain.ShowLanguagePanel));
        Row("ButtonPrivacy", MenuTexts.Get(MenuText.Privacy), menu, nameof(StartUiMain.ShowPolicy));
        // Two half-width buttons share the row at -200. At ±82 and 156 wide they span -160 to 160,
        // like the full rows, with a gap of 8 between them.
        var small = top;
        // The caption is given as a function, so TextSlotLabel can read the slot while the scene
        // runs instead of keeping the text of build time. The label is looked up by the button's
        // name plus "Text", so the two names must stay in step.
        MenuKit.Button(panel, "ButtonRate", UiRectSpec.Centered(-82 * k, small * k, 156 * k, 44 * k), "", menu,
            nameof(StartUiMain.RateGame), 20 * k).FindChild("ButtonRateText")!.Add(new TextSlotLabel(() => VariblesGlobalText.Text30));
        MenuKit.Button(panel, "ButtonCommunity", UiRectSpec.Centered(82 * k, small * k, 156 * k, 44 * k), MenuTexts.Get(MenuText.Community), menu,
            nameof(StartUiMain.Disqord), 20 * k);
        // These two buttons bypass Row, so the step down is made by hand; it puts the exit row at
        // -260.
        top -= 60;
        // The menu's own word, not the text table's slot for it, which reads "CUSTOM" in Turkish.
        Row("ButtonExit", MenuTexts.Get(MenuText.Exit), menu, nameof(StartUiMain.ExitApp), "ButtonExitText");
    }

    private static void AchievementsPanel(SceneObject canvas, SceneObject menu, float k)
    {
        // The panel's behaviour sits on the dimmer, but the close button calls StartUiMain on the
        // menu object, which is why menu is passed in.
        var root = MenuKit.Dimmer(canvas, "PanelAchievements");
        root.Add(new PanelAchievements());
        var panel = MenuKit.Panel(root, "AchievementsFrame", UiRectSpec.Centered(0, 0, 640 * k, 430 * k));
        MenuKit.Label(panel, "TextAchievementsTitle", MenuTexts.Get(MenuText.Achievements), UiRectSpec.Centered(0, 170 * k, 560 * k, 50 * k),
            34 * k, MenuStyle.Title);
        // Counts from 1 because the number becomes part of the objects' names. The rows lie at
        // 100, 38, -24 and -86; each check mark is 34 wide in a slot of 40, leaving a rim of 3,
        // and the texts start empty.
        for (var i = 1; i <= 4; i++)
        {
            var y = (162 - i * 62) * k;
            MenuKit.Image(panel, "AchiveBox" + i, UiRectSpec.Centered(-240 * k, y, 40 * k, 40 * k), MenuStyle.Slot, 6 * k);
            MenuKit.Image(panel, "Acheck" + i, UiRectSpec.Centered(-240 * k, y, 34 * k, 34 * k), MenuStyle.Check, 4 * k, MenuSprites.Check);
            MenuKit.Label(panel, "TextAchive" + i, "", UiRectSpec.Centered(30 * k, y, 480 * k, 44 * k), 26 * k, MenuStyle.Text, TextAnchor.MiddleLeft);
        }
        MenuKit.Button(panel, "ButtonCloseAchievements", UiRectSpec.Centered(0, -166 * k, 240 * k, 48 * k), MenuTexts.Get(MenuText.Close), menu,
            nameof(StartUiMain.HideAchivements), 24 * k);
    }

    private static void LanguagePanel(SceneObject canvas, float k)
    {
        var root = MenuKit.Dimmer(canvas, "PanelLanguage");
        // These buttons target the dimmer itself, so ChangeLanguage has to be on it.
        var change = root.Add(new ChangeLanguage());
        var panel = MenuKit.Panel(root, "LanguageFrame", UiRectSpec.Centered(0, 0, 560 * k, 430 * k));
        MenuKit.Label(panel, "TextLanguageTitle", MenuTexts.Get(MenuText.Language), UiRectSpec.Centered(0, 170 * k, 480 * k, 50 * k),
            34 * k, MenuStyle.Title);
        // Must keep the order of VariblesGlobalText.Languages, as one index picks both the caption
        // and the method; a swap would make a button set another language than it names.
        string[] methods = [nameof(change.aEnglish), nameof(change.aRussian), nameof(change.aGerman), nameof(change.aTurkish),
            nameof(change.aSpanish), nameof(change.aJapanese)];
        for (var i = 0; i < methods.Length; i++)
        {
            var language = VariblesGlobalText.Languages[i];
            var x = (i % 2 == 0 ? -122 : 122) * k;
            // Whole-number division puts two buttons in each row, at 95, 25 and -45: index 3 goes
            // to the right column at y 25.
            var y = (95 - i / 2 * 70) * k;
            // The current language is marked at build time, so the mark does not move by itself if
            // the language changes later.
            MenuKit.Button(panel, "Button" + language, UiRectSpec.Centered(x, y, 224 * k, 54 * k), MenuTexts.NativeName(language), root,
                methods[i], 26 * k, strong: language == MenuTexts.CurrentLanguage());
        }
        MenuKit.Button(panel, "ButtonLanguageBack", UiRectSpec.Centered(0, -160 * k, 240 * k, 48 * k), MenuTexts.Get(MenuText.Back), root,
            nameof(change.BackButon), 24 * k);
    }
}
