using Creakhouse.Engine.Audio;

namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>Removes a sound resource's object once its audio source has finished playing.</summary>
public sealed class RemoveWhenSilent : Behaviour
{
    private AudioSource? _source;

    protected override void Create() => _source = Object.Get<AudioSource>();

    protected override void Tick()
    {
        if (_source == null || !_source.IsPlaying) Destroy(Object);
    }
}
