namespace Creakhouse.Engine.Audio;

/// <summary>Silence: the headless host, and any machine without an audio device.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    public static readonly NullAudioOutput Instance = new();
    private float _masterVolume = 1f;

    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = StereoGain.Clamp01(value);
    }

    public void Update(Scene scene) { }
    public void OneShot(AudioSource source, OneShotPlay play) { }
}
