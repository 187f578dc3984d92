namespace Creakhouse.Engine.Audio;

/// <summary>Where audio sources are heard: the window backend's device, or nothing.</summary>
public interface IAudioOutput
{
    /// <summary>The player's volume setting, 0 (mute) to 1 (full); heard in even decibel steps (see <see cref="VolumeCurve"/>).</summary>
    float MasterVolume { get; set; }

    /// <summary>Called once per frame after the ticks: starts, stops, pans and fades the live sources.</summary>
    void Update(Scene scene);

    /// <summary>A clip fired once from a source (footsteps, the put-down sound).</summary>
    void OneShot(AudioSource source, OneShotPlay play);
}
