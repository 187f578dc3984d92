using Creakhouse.Engine;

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

    /// <summary>True while a pause overlay holds the game (the player's look and taps wait for it).</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>The scene the pause overlay holds, if any (a runtime left behind while paused does not hold the next one).</summary>
    private static Scene? _pausedScene;

    /// <summary>True while the pause overlay holds this scene: the player's look and taps wait.</summary>
    public static bool IsPausedIn(Scene scene) => IsPaused && _pausedScene == scene;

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
        else Resume();
    }

    public void Pause()
    {
        if (Paused) return;
        Paused = IsPaused = true;
        _pausedScene = Scene;
        _timeScaleBefore = Time.TimeScale;
        _cursorLockedBefore = Input.CursorLocked;
        Time.TimeScale = 0f;
        Input.CursorLocked = false;
        PanelPause?.SetActive(true);
    }

    public void Resume()
    {
        if (!Paused) return;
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
        Paused = IsPaused = false;
        _pausedScene = null;
        Time.TimeScale = _timeScaleBefore;
    }
}
