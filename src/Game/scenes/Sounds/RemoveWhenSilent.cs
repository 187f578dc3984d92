using Creakhouse.Engine.Audio;

namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>
/// Takes a sound resource's object out of the scene once its audio source has finished playing: it is put away,
/// so the next play of the same sound shows it again where it is made instead of building a new one.
/// </summary>
public sealed class RemoveWhenSilent : Behaviour
{
    private AudioSource? _source;

    protected override void Create() => _source = Object.Get<AudioSource>();

    protected override void Tick()
    {
        if (_source == null || !_source.IsPlaying) Runtime.PutAway(Object);
    }
}
