using Creakhouse.Engine.Audio;

namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>
/// Puts the game's sounds into a runtime: every sound resource path (an object that plays its clip on
/// creation and is then put away for its next play) and the named clips behaviours play through their own sources. A scene's
/// builder gives its sources their clips itself (see <see cref="SceneLoops"/>).
/// Nothing is synthesised here; each clip is made the first time it is played.
/// </summary>
public static class GameSounds
{
    public static void Register(Runtime runtime)
    {
        foreach (var clip in NamedClips.All) runtime.Clips.Register(clip.Clip);
        foreach (var (alias, name) in NamedClips.Aliases) runtime.Clips.Register(alias, runtime.Clips.Get(name)!);
        foreach (var effect in SoundEffects.All)
        {
            runtime.Clips.Register(effect.Clip);
            var e = effect;
            runtime.Resources.Register(effect.Path, scene => Make(scene, e));
        }
    }

    /// <summary>Every sound resource path the game has.</summary>
    public static IEnumerable<string> ResourcePaths => SoundEffects.All.Select(e => e.Path);

    /// <summary>
    /// Gives <paramref name="obj"/> an audio source with the named clip (see <see cref="ClipNames"/>);
    /// a missing name logs a warning and leaves the source without a clip (silent).
    /// </summary>
    public static AudioSource AddSource(SceneObject obj, string clipName, bool loop = true, float volume = 1f,
        bool playOnCreate = true, float spatialBlend = 1f, float maxDistance = 25f)
    {
        var clip = obj.Scene.Runtime.Clips.Get(clipName);
        if (clip == null) obj.Scene.Runtime.Log.Warning($"no sound clip named '{clipName}' for '{obj.Name}'");
        return obj.Add(new AudioSource
        {
            Clip = clip,
            Loop = loop,
            Volume = volume,
            PlayOnCreate = playOnCreate,
            SpatialBlend = spatialBlend,
            MaxDistance = maxDistance,
        });
    }

    private static SceneObject Make(Scene scene, SoundEffect effect)
    {
        var obj = scene.CreateObject(effect.ObjectName);
        obj.Add(new AudioSource
        {
            Clip = effect.Clip,
            Volume = effect.Volume,
            PlayOnCreate = true,
            SpatialBlend = effect.Spatial ? 1f : 0f,
            MinDistance = 2f,
            MaxDistance = effect.MaxDistance,
        });
        obj.Add<RemoveWhenSilent>();
        return obj;
    }
}
