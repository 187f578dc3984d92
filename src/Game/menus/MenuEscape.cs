namespace Creakhouse.Game.Menus;

/// <summary>
/// Esc on the menu screens: closes the topmost open panel of the main menu, and elsewhere goes back to
/// the main menu (the levels pause instead, <see cref="PauseMenu"/>).
/// </summary>
public sealed class MenuEscape : Behaviour
{
    private static readonly string[] ClosablePanels = ["PanelSetup", "PanelLanguage", "PanelAchievements"];

    protected override void Tick()
    {
        if (!Input.WasPressed(Key.Escape)) return;
        if (Scene.Name != "main")
        {
            BackToMenu();
            return;
        }
        foreach (var name in ClosablePanels)
        {
            var panel = Find(name);
            if (panel == null) continue;
            if (name == "PanelSetup") Destroy(panel);
            else panel.SetActive(false);
            return;
        }
    }

    /// <summary>The back button of the smaller screens.</summary>
    public void BackToMenu() => Runtime.LoadScene("main");
}
