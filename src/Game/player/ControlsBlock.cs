namespace Creakhouse.Game.Player;

/// <summary>
/// The panel "PanelBlock" that keeps the player's hands off the controls while chapter 2's fly-over plays.
/// Lying over the head-up display it stops the on-screen stick, the look field and the icons; the keys, the
/// mouse's free look, a gamepad and taps on objects reach the player by other ways, so those ask here.
/// </summary>
public static class ControlsBlock
{
    public const string PanelName = "PanelBlock";

    /// <summary>True while the panel is up in the scene.</summary>
    public static bool IsUp(Scene scene) => scene.Find(PanelName) != null;
}
