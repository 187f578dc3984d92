using Creakhouse.Engine.Audio;

namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>
/// The flat loops a scene's builder gives it as objects of their own: the menu music of the main menu and the
/// house's drone in the chapters. They start with the scene and again whenever their object is shown. Sources
/// that belong to an object (the finish music, the radio, the cutscene cameras' drag) get their clip where the
/// builder makes them; the pursuers' steps are not loops: their walk fires them (see <see cref="FigureSteps"/>).
/// </summary>
internal static class SceneLoops
{
    public const string MenuMusicObject = "MenuMusic";
    public const string AmbienceObject = "Ambience";

    public static AudioSource MenuMusic(Scene scene) => Flat(scene, MenuMusicObject, ClipNames.MenuMusic);

    public static AudioSource HouseDrone(Scene scene) => Flat(scene, AmbienceObject, ClipNames.AmbientDrone);

    private static AudioSource Flat(Scene scene, string objectName, string clip) =>
        GameSounds.AddSource(scene.CreateObject(objectName), clip, volume: NamedClips.Named(clip).Volume, spatialBlend: 0f);
}
