using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Audio.Synthesis;

namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>
/// A sound resource: instantiated by its path, it plays its clip once and is put away until its next play.
/// Spatial sounds are heard from where they are placed; the others (the ones made without a place,
/// and the player's own) are heard flat. The clip is made once per process and shared by every runtime and
/// brought to its kind's level at its volume (see <see cref="SoundLevels"/>).
/// </summary>
internal sealed class SoundEffect
{
    private readonly float _seconds;
    private readonly Func<float[]> _recipe;
    private readonly Lazy<AudioClip> _clip;

    public SoundEffect(string path, SoundCategory category, float seconds, float volume, bool spatial, Func<float[]> recipe,
        float maxDistance = 30f, PlayVariation variation = default)
    {
        Variation = variation;
        Path = path;
        ObjectName = path[(path.LastIndexOf('/') + 1)..];
        Category = category;
        Volume = volume;
        Spatial = spatial;
        MaxDistance = maxDistance;
        _seconds = seconds;
        _recipe = recipe;
        _clip = new Lazy<AudioClip>(NewClip);
    }

    public string Path { get; }
    public SoundCategory Category { get; }
    /// <summary>How much each play differs from the last (none: every play the same).</summary>
    public PlayVariation Variation { get; }
    public float Volume { get; }
    public bool Spatial { get; }
    public float MaxDistance { get; }
    public AudioClip Clip => _clip.Value;
    /// <summary>The object's name: the last part of the path ("Sound/SoundPut" → "SoundPut").</summary>
    public string ObjectName { get; }

    /// <summary>A fresh clip from the same recipe, not the shared one (to check that recipes repeat exactly).</summary>
    internal AudioClip NewClip() =>
        new(Path, _seconds, 1, _ => SoundLevels.Fit(Samples.FadeEdges(_recipe(), 0.001f, 0.03f), Category, Volume), Variation);
}
