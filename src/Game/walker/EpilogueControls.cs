using System.Globalization;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Walker;

/// <summary>The epilogue's keys: slow motion, and back to the main menu behind the loading overlay.</summary>
public sealed class EpilogueControls : Behaviour
{
    public const Key SlowMotionKey = Key.T;
    public const Key MainMenuKey = Key.M;
    public const string MainMenuScene = "main";

    // Scene settings.
    public GameController? gameController;
    /// <summary>The slow-motion button's label, which shows the speed a press will give.</summary>
    public UiLabel? slowMotionLabel;

    /// <summary>The main-menu button's label, filled from the text table once it is in the chosen language.</summary>
    public UiLabel? mainMenuLabel;
    /// <summary>The village sign's text, likewise.</summary>
    public Text3D? signText;

    private float shownScale = float.NaN;

    protected override void Create()
    {
        if (mainMenuLabel != null) mainMenuLabel.Text = VariblesGlobalText.Text31;
        if (signText != null) signText.Text = VariblesGlobalText.Text47;
    }

    protected override void Tick()
    {
        if (Input.WasPressed(SlowMotionKey)) gameController?.ToggleSlowMotion();
        if (Input.WasPressed(MainMenuKey)) MainMenu();
        if (slowMotionLabel != null && gameController != null && Time.TimeScale != shownScale)
        {
            shownScale = Time.TimeScale;
            slowMotionLabel.Text = shownScale == 1f
                ? "x" + gameController.slowMotion.ToString("0.0#", CultureInfo.InvariantCulture)
                : "x1";
        }
    }

    /// <summary>Shows the loading overlay and loads the main menu.</summary>
    public void MainMenu()
    {
        if (Runtime.PendingSceneLoad != null) return;
        // Slow motion is a setting of this walk only.
        Time.TimeScale = 1f;
        var canvas = Find("Canvas");
        if (canvas != null && Find("PanelLoad") == null && Runtime.Resources.Contains("UI/PanelLoad"))
        {
            var overlay = Instantiate("UI/PanelLoad");
            if (overlay != null)
            {
                overlay.Name = "PanelLoad";
                overlay.Transform.SetParent(canvas.Transform, keepWorld: false);
            }
        }
        Runtime.LoadScene(MainMenuScene);
    }
}
