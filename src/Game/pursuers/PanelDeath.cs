using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Pursuers;

/// <summary>The death panel at the end of a bad end: how the player was caught, and the main-menu button after 5 s.</summary>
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
        if (Object.FindChild("TextCaughtBy")?.Get<UiLabel>() is { } story)
            story.Text = ChaseWitness.LastCapture?.Tell(Menus.MenuTexts.CurrentLanguage()) ?? "";
    }

    protected override void Tick()
    {
        TimerLeft -= Time.DeltaTime;
        if (TimerLeft <= 0f) bMainMenu?.SetActive(true);
    }

    public void MainMenu() => Runtime.LoadScene(0);
}
