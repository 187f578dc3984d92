using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Audio.Synthesis;

namespace Creakhouse.Game.Sounds;

/// <summary>A clip that behaviours play by name; made once per process and shared by every runtime.</summary>
internal sealed class NamedClip(string name, float seconds, Func<float[]> recipe, float loudness = 0.22f)
{
    private readonly Lazy<AudioClip> _clip = new(() => new AudioClip(name, seconds, () => Samples.NormalizeLoudness(recipe(), loudness)));

    public string Name => name;
    public AudioClip Clip => _clip.Value;
}
