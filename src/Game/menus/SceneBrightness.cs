using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Menus;

/// <summary>
/// The brightness setting as the renderer sees it: the scene's ambient light scaled from the value the scene
/// was built with, so that repeated changes never compound.
/// </summary>
public static class SceneBrightness
{
    private static Scene? _scene;
    private static Color _builtAmbient;

    public static void Remember(Scene scene)
    {
        _scene = scene;
        _builtAmbient = scene.Render.Ambient;
    }

    public static void Apply(Scene scene, float brightness)
    {
        if (!ReferenceEquals(scene, _scene)) Remember(scene);
        var a = _builtAmbient;
        scene.Render.Ambient = new Color(a.R * brightness, a.G * brightness, a.B * brightness, a.A);
    }
}
