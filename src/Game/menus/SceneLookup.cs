using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Menus;

/// <summary>
/// Look-ups of required scene data. A missing object throws, so the handler that needed it stops at that
/// step (the engine logs it and the frame goes on), and the player sees nothing of it.
/// </summary>
public static class SceneLookup
{
    public static SceneObject Require(Scene scene, string name) =>
        scene.Find(name) ?? throw new MissingSceneObjectException(name);

    public static SceneObject Require(SceneObject? reference, string what) =>
        reference ?? throw new MissingSceneObjectException(what);

    /// <summary>Sets the text of the active label object <paramref name="name"/>.</summary>
    public static void SetLabel(Scene scene, string name, string? text)
    {
        var label = Require(scene, name).Get<UiLabel>() ?? throw new MissingSceneObjectException(name + " (label)");
        label.Text = text ?? "";
    }
}
