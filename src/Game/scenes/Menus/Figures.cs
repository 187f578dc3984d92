using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>
/// The figures of the granny, the grandpa and the dog for the screens that show them: the pursuers' own
/// figures, with their animation booleans, a silent footstep source and their poses.
/// </summary>
public static class Figures
{
    public static SceneObject Granny(Scene scene, string name = "GrandMA") => PursuerFigures.Granny(scene, name);

    public static SceneObject Grandpa(Scene scene, string name = "GrandPA") => PursuerFigures.Grandpa(scene, name);

    public static SceneObject Dog(Scene scene, string name = "DogGrandPa") => PursuerFigures.Dog(scene, name);
}
