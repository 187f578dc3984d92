using Creakhouse.Engine.Audio;

namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>
/// A clip that behaviours play by name; made once per process and shared by every runtime. Its volume is
/// that of the source the game plays it through, and each take is brought to its kind's level at that
/// volume (see <see cref="SoundLevels"/>).
/// </summary>
internal sealed class NamedClip
{
    private readonly float _seconds;
    private readonly Func<int, float[]> _recipe;
    private readonly int _takes;
    private readonly PlayVariation _variation;
    private AudioClip? _clip;

    public NamedClip(string name, SoundCategory category, float seconds, Func<float[]> recipe, float volume = 1f, bool loop = false)
        : this(name, category, seconds, _ => recipe(), 1, PlayVariation.None, volume, loop) { }

    /// <summary>A one-shot made in <paramref name="takes"/> takes, each play varied by <paramref name="variation"/>.</summary>
    public NamedClip(string name, SoundCategory category, float seconds, Func<int, float[]> recipe, int takes, PlayVariation variation,
        float volume = 1f, bool loop = false)
    {
        Name = name;
        Category = category;
        Volume = volume;
        Loop = loop;
        _seconds = seconds;
        _recipe = recipe;
        _takes = takes;
        _variation = variation;
    }

    public string Name { get; }
    public SoundCategory Category { get; }
    public float Volume { get; }
    public bool Loop { get; }
    public AudioClip Clip => _clip ??= NewClip();

    /// <summary>A fresh clip from the same recipe, not the shared one (to check that recipes repeat exactly).</summary>
    internal AudioClip NewClip() =>
        new(Name, _seconds, _takes, take => SoundLevels.Fit(_recipe(take), Category, Volume), _variation);
}
