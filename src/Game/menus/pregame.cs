using Creakhouse.Engine.UI;
using Creakhouse.Game.Flow;

namespace Creakhouse.Game.Menus;

/// <summary>
/// The game-mode screen: four radio choices (Ghost, Easy, Classic, Hard) with a description, and a start
/// button that always begins chapter 1. Entering the screen resets the mode to Classic.
/// </summary>
public sealed class pregame : Behaviour
{
    /// <summary>Sprite of a radio mark that is on.</summary>
    public string ImgCheck = MenuSprites.RadioOn;
    /// <summary>Sprite of a radio mark that is off.</summary>
    public string ImgUnCheck = MenuSprites.RadioOff;
    public bool ClickStart;

    private static readonly string[] RadioImages = ["Ghost", "Easy", "Classic", "Hard"];

    protected override void Create()
    {
        ClickStart = false;
        VariblesGlobal.GameMode = 1;
        SceneLookup.SetLabel(Scene, "TextGhost", VariblesGlobalText.Text37);
        SceneLookup.SetLabel(Scene, "TextEasy", VariblesGlobalText.Text55);
        SceneLookup.SetLabel(Scene, "TextClassic", VariblesGlobalText.Text38);
        SceneLookup.SetLabel(Scene, "TextHard", VariblesGlobalText.Text39);
        SceneLookup.SetLabel(Scene, "TextStart", VariblesGlobalText.Text25);
        SceneLookup.SetLabel(Scene, "TextDesc", VariblesGlobalText.Text41);
        SceneLookup.SetLabel(Scene, "TextTitle", VariblesGlobalText.Text43);
    }

    protected override void Tick()
    {
        if (!ClickStart) return;
        VariblesGlobal.LoadScene = "game";
        VariblesGlobal.ShowADinter = true;
        Runtime.LoadScene("game");
    }

    public void SelectGhost() => Select("Ghost", 0, VariblesGlobalText.Text40);

    public void SelectClassic() => Select("Classic", 1, VariblesGlobalText.Text41);

    public void SelectHard() => Select("Hard", 2, VariblesGlobalText.Text42);

    public void SelectEasy() => Select("Easy", 3, VariblesGlobalText.Text56);

    public void StartGame()
    {
        VariblesGlobal.ShowADinter = true;
        LoadingOverlay.Show(Scene);
        ClickStart = true;
    }

    /// <summary>Every radio mark off, then the one named <paramref name="name"/> on.</summary>
    public void AllUnCheck(string name)
    {
        foreach (var image in RadioImages) RadioImage(image).Sprite = ImgUnCheck;
        RadioImage(name).Sprite = ImgCheck;
    }

    private void Select(string image, int mode, string description)
    {
        AllUnCheck(image);
        VariblesGlobal.GameMode = mode;
        SceneLookup.SetLabel(Scene, "TextDesc", description);
    }

    private UiImage RadioImage(string name) =>
        SceneLookup.Require(Scene, name).Get<UiImage>() ?? throw new MissingSceneObjectException(name + " (image)");
}
