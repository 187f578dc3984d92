namespace Creakhouse.Engine.Audio;

/// <summary>Clips by name, registered by the game's synthesiser and made on first use.</summary>
public sealed class AudioClips
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    public void Register(AudioClip clip) => _clips[clip.Name] = clip;

    /// <summary>Makes <paramref name="clip"/> known under a second name too (the samples are shared).</summary>
    public void Register(string name, AudioClip clip) => _clips[name] = clip;

    public AudioClip? Get(string name) => _clips.TryGetValue(name, out var c) ? c : null;

    public IEnumerable<string> Names => _clips.Keys;
}
