namespace Creakhouse.Engine.Audio;

/// <summary>Clips by name, registered by the game's synthesiser and made on first use.</summary>
public sealed class AudioClips
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    public void Register(AudioClip clip) => _clips[clip.Name] = clip;

    public AudioClip? Get(string name) => _clips.TryGetValue(name, out var c) ? c : null;

    public IEnumerable<string> Names => _clips.Keys;
}
