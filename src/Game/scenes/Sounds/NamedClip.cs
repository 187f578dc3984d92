using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Audio.Synthesis;

namespace Creakhouse.Game.Sounds;

/// <summary>
/// A clip that behaviours play by name; made once per process and shared by every runtime.
/// <paramref name="volume"/> is the volume of the source the game plays it through; <paramref name="loop"/>
/// whether that source loops it. <paramref name="loudness"/> is the level of its loudest 50 ms
/// (see <see cref="Samples.NormalizeLoudness"/>).
/// </summary>
internal sealed class NamedClip(string name, SoundCategory category, float seconds, Func<float[]> recipe,
    float volume = 1f, bool loop = false, float loudness = 0.22f)
{
    private AudioClip? _clip;

    public string Name => name;
    public SoundCategory Category => category;
    public float Volume => volume;
    public bool Loop => loop;
    public AudioClip Clip => _clip ??= NewClip();

    /// <summary>A fresh clip from the same recipe, not the shared one (to check that recipes repeat exactly).</summary>
    internal AudioClip NewClip() => new(name, seconds, () => Samples.NormalizeLoudness(recipe(), loudness));
}
