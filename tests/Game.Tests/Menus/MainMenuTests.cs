/*
 * Checks the main menu: the intro that slides three pictures into place, the delayed menu panel,
 * and the buttons leading to other screens, links, panels or quitting. The first visit to "main"
 * in a run plays the intro before the panel shows, while a second shows the panel at once. Tests
 * that click menu buttons therefore load "main" twice, and those that follow the intro load it
 * once and step through time.
 */
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Tests.Menus;

public class MainMenuTests
{
    [Theory]
    [InlineData(1080, 721, 180f, 270f, 360f)]
    [InlineData(1280, 720, 213f, 320f, 360f)]
    [InlineData(1920, 1080, 320f, 480f, 540f)]
    [InlineData(1081, 1, 180f, 270f, 0f)]
    public void The_intro_starts_each_picture_off_its_resting_place_by_whole_screen_fractions(int width, int height, float speed, float left, float down)
    {
        using var w = GameWorld.Menus(width, height).Load("main");
        var menu = w.Behaviour<StartUiMain>();

        // The fractions are cut to whole numbers: a speed of width / 6, a sideways offset of width
        // / 4 and a downward one of height / 2. For 1280 × 720 this gives 213, 320 and 360; a
        // height of 721 still gives 360, and a height of 1 gives 0.
        Assert.Equal(speed, menu.Speed);
        Assert.Equal(menu.PaX - left, w.Object("ImageBG_grandpa").Transform.LocalPosition.X, 3);
        Assert.Equal(menu.MaX - left, w.Object("ImageBG_granny").Transform.LocalPosition.X, 3);
        Assert.Equal(menu.DogY - down, w.Object("GermanDog").Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void On_the_first_visit_the_menu_panel_waits_for_the_slides_and_three_more_seconds()
    {
        // 1280 × 720: grandpa 1.5 s, granny 3 s, dog 6 × 720 / 1280 = 3.375 s, then 3 s: 10.875 s in all.
        using var w = GameWorld.Menus(1280, 720, frame: 0.005f).Load("main");
        var menu = w.Behaviour<StartUiMain>();
        Assert.False(w.IsShown("Panel2"));

        // The slides run one after another: at 1.45 s grandpa is just short of his 1.5 s, and
        // granny has not left her start, 320 units to the left.
        w.Seconds(1.45f);
        Assert.True(w.Object("ImageBG_grandpa").Transform.LocalPosition.X < menu.PaX, "grandpa still sliding");
        Assert.Equal(menu.MaX - 320, w.Object("ImageBG_granny").Transform.LocalPosition.X, 3);

        // This brings the clock to 10.8 s, just before the panel is due; the next 0.15 s carry it
        // to 10.95 s, just after. Frames of 5 ms keep the rounding of each stage well below that
        // margin.
        w.Seconds(10.8f - 1.45f);
        Assert.False(w.IsShown("Panel2"));
        Assert.Equal(0, menu.State1);

        w.Seconds(0.15f);
        Assert.True(w.IsShown("Panel2"));
        Assert.Equal(1, menu.State1);
        // A slide moves in steps and may end a little past its place, so equality would be too
        // strict for the dog.
        Assert.True(w.Object("GermanDog").Transform.LocalPosition.Y >= menu.DogY);
    }

    [Fact]
    public void A_second_visit_shows_the_menu_panel_at_once_while_the_pictures_slide_again()
    {
        using var w = GameWorld.Menus().Load("main");
        w.Load("main");
        var menu = w.Behaviour<StartUiMain>();

        Assert.True(w.IsShown("Panel2"));
        // No frame has run since the load, so the picture is still off its place although the
        // panel is up.
        Assert.True(w.Object("ImageBG_grandpa").Transform.LocalPosition.X < menu.PaX);
        Assert.Equal(1, VariblesGlobal.MainMenuLoadCols);
    }

    [Fact]
    public void Start_during_the_intro_puts_up_the_overlay_and_loads_the_mode_screen_on_the_next_tick()
    {
        using var w = GameWorld.Menus().Load("main");
        w.Frames(3);
        // The panel with the start button is not up this early in a first visit, so the method is
        // called directly.
        w.Behaviour<StartUiMain>().StartGame();

        var overlay = w.Scene.Find("PanelLoad");
        Assert.NotNull(overlay);
        Assert.Equal("Canvas", overlay!.Parent!.Name);
        Assert.Equal("main", w.Scene.Name);

        w.Frames(1);
        Assert.Equal("pregame", w.Scene.Name);
    }

    [Fact]
    public void The_labels_read_the_text_table_and_the_version_has_one_space_after_the_point()
    {
        using var w = GameWorld.Menus(language: "Russian");
        // Set before the load, because the label is read right after it with no frame run.
        w.Runtime.App.Version = "2.7.1";
        w.Load("main");

        Assert.Equal("ver. 2.7.1", w.LabelText("TextVersion"));
        Assert.Equal("СТАРТ", w.LabelText("TextStart"));
        Assert.Equal("НАСТРОЙКИ", w.LabelText("TextSetting"));
        Assert.Equal("ВЫХОД", w.LabelText("ButtonExitText"));
    }

    [Fact]
    public void Entering_the_menu_empties_the_hand_and_hides_the_side_panels()
    {
        VariblesGlobal.SelectObject = "Axe";
        using var w = GameWorld.Menus();
        // Set once the world exists, so that emptying the hand can only be the work of the load
        // below.
        VariblesGlobal.SelectObject = "Axe";
        VariblesGlobal.SelectObjectOld = "Key";
        w.Load("main");

        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Equal("", VariblesGlobal.SelectObjectOld);
        Assert.False(w.IsShown("PanelLanguage"));
        Assert.False(w.IsShown("PanelAchievements"));
    }

    [Theory]
    [InlineData("ButtonPrivacy", "Policy")]
    [InlineData("ButtonCharacters", "infocharacter")]
    [InlineData("ButtonChapters", "chapters")]
    [InlineData("ButtonStart", "pregame")]
    public void Menu_buttons_lead_to_their_screens(string button, string scene)
    {
        using var w = GameWorld.Menus().Load("main");
        w.Load("main"); // a second visit: the panel is up
        w.Click(button);
        // Start first puts up the overlay and changes the scene a tick later, so the test allows
        // more than one frame.
        w.Frames(2);
        Assert.Equal(scene, w.Scene.Name);
    }

    [Fact]
    public void Rate_and_community_open_their_links_and_exit_asks_to_quit()
    {
        using var w = GameWorld.Menus();
        w.Runtime.App.PackageIdentifier = "com.example.creak";
        w.Load("main").Load("main");

        w.Click("ButtonRate");
        w.Click("ButtonCommunity");
        w.Click("ButtonExit");

        // Order counts: the store link comes first, then the chat link. Exit adds no link and only
        // raises a flag, so the test process goes on.
        Assert.Equal([DeploymentSettings.StorePagePrefix + "com.example.creak", DeploymentSettings.CommunityChatLink], w.Runtime.App.OpenedUrls);
        Assert.True(w.Runtime.App.QuitRequested);
    }

    [Fact]
    public void The_achievements_and_language_panels_open_and_close_from_the_menu()
    {
        using var w = GameWorld.Menus().Load("main").Load("main");

        w.Click("ButtonAchievements");
        Assert.True(w.IsShown("PanelAchievements"));
        w.Click("ButtonCloseAchievements");
        Assert.False(w.IsShown("PanelAchievements"));

        w.Click("ButtonLanguage");
        Assert.True(w.IsShown("PanelLanguage"));
        w.Click("ButtonJapanese");
        w.Frames(1);
        // Choosing a language keeps the player in "main", and one frame is enough for its labels
        // to change.
        Assert.Equal("main", w.Scene.Name);
        Assert.Equal("スタート", w.LabelText("TextStart"));
    }
}
