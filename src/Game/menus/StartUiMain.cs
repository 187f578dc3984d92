/*
 * Runs the main menu from load to exit. Create fills the labels, hides the side panels, records
 * where the three pictures rest and pushes them away from there. Tick slides them back one after
 * another, waits out Timer2 and turns Panel2 on. The button methods act at once, except StartGame,
 * which raises ClickStart for Tick to turn into a scene load.
 */
using System.Numerics;
using Creakhouse.Game.Flow;

namespace Creakhouse.Game.Menus;

/// <summary>
/// The main menu: fills its labels, shows the version, plays the intro (grandpa, granny, then the dog slide
/// in) and then shows the menu panel "Panel2"; its public methods are the menu buttons.
/// </summary>
public sealed class StartUiMain : Behaviour
{
    public SceneObject? Panel2;
    public SceneObject? PanelAchievements;
    public SceneObject? imgMa;
    public SceneObject? imgPa;
    public SceneObject? GermanDog;
    public SceneObject? PanelLanguage;
    /// <summary>Seconds between the end of the slide-in and the menu panel.</summary>
    public float Timer2 = 3.0f;
    /// <summary>
    /// Rest coordinates in the parent's space, read in Create before the pictures are moved; Tick
    /// slides each picture until it reaches its own.
    /// </summary>
    public float MaX;
    public float PaX;
    public float DogY;
    /// <summary>Slide speed in pixels per second: a sixth of the screen width.</summary>
    public float Speed;
    public int State1;
    public bool ClickStart;

    public string StorePagePrefix = DeploymentSettings.StorePagePrefix;
    public string CommunityChatLink = DeploymentSettings.CommunityChatLink;

    protected override void Create()
    {
        PanelLanguage = SceneLookup.Require(Scene, "PanelLanguage");
        PanelLanguage.SetActive(false);
        VariblesGlobal.SelectObject = "";
        VariblesGlobal.SelectObjectOld = "";
        ClickStart = false;
        SceneLookup.SetLabel(Scene, "TextStart", VariblesGlobalText.Text25);
        SceneLookup.SetLabel(Scene, "TextSetting", VariblesGlobalText.Text26);
        SceneLookup.SetLabel(Scene, "TextVersion", "ver. " + Runtime.App.Version);
        PanelAchievements = SceneLookup.Require(Scene, "PanelAchievements");
        PanelAchievements.SetActive(false);
        var width = Runtime.Screen.Width;
        var height = Runtime.Screen.Height;
        Speed = width / 6;
        Panel2 = SceneLookup.Require(Scene, "Panel2");
        // Zero hides the menu panel until the intro ends. The 1 stored next lets a later load
        // leave the panel as the scene has it, though the pictures still slide in again.
        if (VariblesGlobal.MainMenuLoadCols == 0) Panel2.SetActive(false);
        VariblesGlobal.MainMenuLoadCols = 1;
        imgMa = SceneLookup.Require(Scene, "ImageBG_granny");
        imgPa = SceneLookup.Require(Scene, "ImageBG_grandpa");
        GermanDog = SceneLookup.Require(Scene, "GermanDog");
        MaX = imgMa.Transform.LocalPosition.X;
        PaX = imgPa.Transform.LocalPosition.X;
        DogY = GermanDog.Transform.LocalPosition.Y;
        // On a 1920 by 1080 screen Speed is 320, so grandpa covers his 480 in 1.5 seconds, granny
        // at half speed takes 3, and the dog rises 540 in about 3.4.
        Shift(imgMa, -(width / 4), 0);
        Shift(imgPa, -(width / 4), 0);
        Shift(GermanDog, 0, -(height / 2));
    }

    protected override void Tick()
    {
        if (imgMa == null || imgPa == null || GermanDog == null) return;
        var dt = Time.DeltaTime;
        // A picture moves only once those before it have reached their rest; its last step may
        // carry it slightly past.
        if (imgPa.Transform.LocalPosition.X < PaX) Shift(imgPa, Speed * dt, 0);
        else if (imgMa.Transform.LocalPosition.X < MaX) Shift(imgMa, Speed * 0.5f * dt, 0);
        else if (GermanDog.Transform.LocalPosition.Y < DogY) Shift(GermanDog, 0, Speed * 0.5f * dt);
        else if (State1 == 0)
        {
            // Counts only after the slides are done; State1 then becomes 1, so the panel is
            // switched on here just once.
            Timer2 -= dt;
            if (Timer2 <= 0)
            {
                State1 = 1;
                Panel2?.SetActive(true);
            }
        }
        // Checked outside the slide chain, so pressing start during the intro works too.
        if (ClickStart) Runtime.LoadScene("pregame");
    }

    public void StartGame()
    {
        LoadingOverlay.Show(Scene);
        ClickStart = true;
    }

    public void ShowPolicy() => Runtime.LoadScene("Policy");

    public void RateGame() => Runtime.App.OpenUrl(StorePagePrefix + Runtime.App.PackageIdentifier);

    public void ExitApp() => Runtime.App.Quit();

    public void Disqord() => Runtime.App.OpenUrl(CommunityChatLink);

    public void infoCharacters() => Runtime.LoadScene("infocharacter");

    public void ShowAchivments() => SceneLookup.Require(PanelAchievements, "PanelAchievements").SetActive(true);

    public void HideAchivements() => SceneLookup.Require(PanelAchievements, "PanelAchievements").SetActive(false);

    public void ShowLanguagePanel() => SceneLookup.Require(PanelLanguage, "PanelLanguage").SetActive(true);

    /// <summary>The way to the chapter selector (the menu offers it beside the start button).</summary>
    public void ShowChapters() => LoadingOverlay.ShowAndLoad(Scene, "chapters");

    private static void Shift(SceneObject picture, float dx, float dy) =>
        picture.Transform.LocalPosition += new Vector3(dx, dy, 0);
}
