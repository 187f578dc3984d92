namespace Creakhouse.Game.Menus;

/// <summary>
/// The pause overlay of the levels: Esc, or the window losing the focus, freezes game time and shows
/// resume, settings, main menu and quit. Leaving the scene in any way gives the clock back.
/// </summary>
public sealed class PauseMenu : Behaviour
{
    public SceneObject? PanelPause;
    /// <summary>Where the settings panel opened from the pause menu hangs (drawn over the pause panel).</summary>
    public SceneObject? SettingsParent;

    private float _timeScaleBefore = 1f;
    private bool _cursorLockedBefore;
    private bool _hadFocus = true;

    public bool Paused { get; private set; }

    protected override void Create()
    {
        SceneLookup.Require(PanelPause, "PanelPause").SetActive(false);
        _hadFocus = Input.HasFocus;
    }

    protected override void Tick()
    {
        var focus = Input.HasFocus;
        if (_hadFocus && !focus && !Paused) Pause();
        _hadFocus = focus;
        if (!Input.WasPressed(Key.Escape) && !Input.WasPressed(Key.GamepadStart)) return;
        if (!Paused) Pause();
        else if (Find("PanelSetup") is { } settings) Destroy(settings);
        else if (Object.Get<PausePages>() is { } pages && pages.Back()) { }
        else Resume();
    }

    public void Pause()
    {
        if (Paused) return;
        Paused = Runtime.Paused = true;
        _timeScaleBefore = Time.TimeScale;
        _cursorLockedBefore = Input.CursorLocked;
        Time.TimeScale = 0f;
        Input.CursorLocked = false;
        PanelPause?.SetActive(true);
    }

    public void Resume()
    {
        if (!Paused) return;
        Object.Get<PausePages>()?.Back();
        GiveTimeBack();
        Input.CursorLocked = _cursorLockedBefore;
        PanelPause?.SetActive(false);
    }

    public void OpenSettings()
    {
        var panel = Instantiate(IcoSetup.PanelResource);
        if (panel == null) return;
        panel.Name = "PanelSetup";
        panel.Transform.SetParent(SceneLookup.Require(SettingsParent, "PauseCanvas").Transform, keepWorld: false);
    }

    public void MainMenu()
    {
        GiveTimeBack();
        Runtime.LoadScene(BuildList.Main);
    }

    public void QuitGame() => Runtime.App.Quit();

    protected override void Removed() => GiveTimeBack();

    private void GiveTimeBack()
    {
        if (!Paused) return;
        Paused = Runtime.Paused = false;
        Time.TimeScale = _timeScaleBefore;
    }
}
