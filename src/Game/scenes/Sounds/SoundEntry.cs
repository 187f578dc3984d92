using Creakhouse.Engine.Audio;

namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>
/// One sound of the game as it is listed for listening and measuring: its name (a resource path or a clip
/// name), its clip, its kind, the volume the game plays it at, whether it loops, and whether it is a
/// resource (made by path) or a clip that behaviours play through their own sources.
/// </summary>
public sealed record SoundEntry(string Name, AudioClip Clip, SoundCategory Category, float Volume, bool Loop, bool Resource)
{
    /// <summary>The file name the export gives it, without extension ("Sound/SoundPut" → "Sound_SoundPut").</summary>
    public string FileStem => Name.Replace('/', '_');

    /// <summary>Every sound of the game: the resources, then the named clips (aliases are the same clips and left out).</summary>
    public static IReadOnlyList<SoundEntry> All { get; } =
        SoundEffects.All.Select(e => new SoundEntry(e.Path, e.Clip, e.Category, e.Volume, false, true))
            .Concat(NamedClips.All.Select(c => new SoundEntry(c.Name, c.Clip, c.Category, c.Volume, c.Loop, false)))
            .ToList();
}
