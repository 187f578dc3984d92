namespace Creakhouse.Game.Menus;

/// <summary>
/// What the player's settings change in the scene it stands in, taken once the scene has started: the volume,
/// the light and, in a level, the lens of the main camera. A full-screen toggle from the keyboard (F11) since
/// the last scene is kept as the setting. Every scene of the build list carries one.
/// </summary>
// Activated after every other part of the scene, so the cameras and the scene's light are all in place.
[RunOrder(10000)]
public sealed class SceneSettings : Behaviour
{
    public const string ObjectName = "SceneSettings";

    private bool _taken;

    protected override void Activated()
    {
        if (_taken) return;
        _taken = true;
        DesktopSettings.FullScreen = Runtime.Screen.FullScreen;
        SceneBrightness.Remember(Scene);
        DesktopSettings.ApplyToScene(Runtime);
    }
}
