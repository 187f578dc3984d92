using Creakhouse.Engine;
using Creakhouse.Engine.Audio;

namespace Creakhouse.Game.Sounds;

/// <summary>
/// Gives the scenes' clipless audio sources their loop once a scene is loaded: the finish music, the escape
/// car's engine, the radio, the dragged cutscene camera; and puts the menu music into the main menu and the
/// house's drone into the chapters. A source a scene gave a clip itself is left alone, so a scene can always
/// choose its own sound. The loops start at once (the radio is then turned up and down by its switch), and
/// start again whenever their object is shown. The pursuers' steps are not loops: their walk fires them
/// (see <see cref="FigureSteps"/>).
/// </summary>
internal static class SoundDressing
{
    public const string MenuMusicObject = "MenuMusic";
    public const string AmbienceObject = "Ambience";

    /// <summary>Scene → a flat looping sound the scene gets as an object of its own: music, the house's drone.</summary>
    private static readonly Dictionary<string, (string Object, string Clip)> ByScene = new(StringComparer.Ordinal)
    {
        ["main"] = (MenuMusicObject, ClipNames.MenuMusic),
        ["game"] = (AmbienceObject, ClipNames.AmbientDrone),
        ["game2"] = (AmbienceObject, ClipNames.AmbientDrone),
    };

    /// <summary>Object name, or the class name of a behaviour on the object → the looping clip its source plays.</summary>
    private static readonly Dictionary<string, string> ByObjectName = new(StringComparer.Ordinal)
    {
        ["Finish1"] = ClipNames.FinishMusic1,
        ["Finish2"] = ClipNames.FinishMusic2,
        ["BMWX54"] = ClipNames.CarEngine,
    };

    private static readonly Dictionary<string, string> ByBehaviour = new(StringComparer.Ordinal)
    {
        ["RadioAchiv"] = ClipNames.Radio,
        ["chapter1granny1"] = ClipNames.Drag,
        ["chapter1grandpa1"] = ClipNames.Drag,
    };

    public static void Apply(Scene scene)
    {
        var clips = scene.Runtime.Clips;
        foreach (var obj in scene.Objects.ToList())
        {
            if (obj.IsDestroyed) continue;
            foreach (var source in obj.GetAll<AudioSource>())
            {
                if (source.Clip != null || ClipFor(obj) is not { } name || clips.Get(name) is not { } clip) continue;
                source.Clip = clip;
                source.Loop = true;
                source.PlayOnCreate = true;
                if (source.IsActiveAndEnabled) source.Play();
            }
        }
        if (ByScene.TryGetValue(scene.Name, out var own) && scene.FindIncludingInactive(own.Object) == null)
            GameSounds.AddSource(scene.CreateObject(own.Object), own.Clip, volume: NamedClips.Named(own.Clip).Volume, spatialBlend: 0f);
    }

    private static string? ClipFor(SceneObject obj)
    {
        if (ByObjectName.TryGetValue(obj.Name, out var byName)) return byName;
        foreach (var b in obj.GetAll<Behaviour>())
            if (ByBehaviour.TryGetValue(b.GetType().Name, out var byBehaviour)) return byBehaviour;
        return null;
    }
}
