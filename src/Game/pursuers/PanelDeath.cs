using Creakhouse.Engine;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Pursuers;

/// <summary>The death panel at the end of a bad end: its main-menu button appears after 5 s.</summary>
public sealed class PanelDeath : Behaviour
{
    public float TimerLeft = 5f;
    public SceneObject? bMainMenu;

    protected override void Create()
    {
        var label = Object.FindChild("TextMainMenu")?.Get<UiLabel>() ?? Find("TextMainMenu")?.Get<UiLabel>();
        if (label != null) label.Text = VariblesGlobalText.Text31;
        bMainMenu = Object.FindChild("MainMenu") ?? Find("MainMenu");
        bMainMenu?.SetActive(false);
    }

    protected override void Tick()
    {
        TimerLeft -= Time.DeltaTime;
        if (TimerLeft <= 0f) bMainMenu?.SetActive(true);
    }

    public void MainMenu() => Runtime.LoadScene(0);
}
