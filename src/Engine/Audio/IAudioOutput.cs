namespace Creakhouse.Engine.Audio;

/// <summary>Where audio sources are heard: the window backend's device, or nothing.</summary>
public interface IAudioOutput
{
    /// <summary>Called once per frame after the ticks: starts, stops, pans and fades the live sources.</summary>
    void Update(Scene scene);

    /// <summary>A clip fired once from a source (footsteps, the put-down sound).</summary>
    void OneShot(AudioSource source, AudioClip clip, float volume);
}

/// <summary>Silence: the headless host, and any machine without an audio device.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    public static readonly NullAudioOutput Instance = new();
    public void Update(Scene scene) { }
    public void OneShot(AudioSource source, AudioClip clip, float volume) { }
}
