using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Audio;

/// <summary>
/// Plays clips at its object's position. The audio output hears the live sources; without a device
/// nothing is heard but the playing state still runs its course.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<(AudioClip Clip, float Volume, float Left)> _oneShots = new();

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnCreate { get; set; }
    /// <summary>0: heard the same everywhere; 1: fades with distance and pans.</summary>
    public float SpatialBlend { get; set; } = 1f;
    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = 25f;

    public bool IsPlaying { get; private set; }
    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime { get; private set; }
    /// <summary>Bumped at every Play, so the output restarts the voice.</summary>
    public int PlayCount { get; private set; }
    public IReadOnlyList<(AudioClip Clip, float Volume, float Left)> OneShots => _oneShots;

    public void Play()
    {
        if (Clip == null) return;
        IsPlaying = true;
        PlaybackTime = 0f;
        PlayCount++;
    }

    public void Stop()
    {
        IsPlaying = false;
        PlaybackTime = 0f;
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip == null) return;
        _oneShots.Add((clip, volume, clip.Length));
        Runtime.Audio.OneShot(this, clip, volume);
    }

    protected internal override void Create()
    {
        if (PlayOnCreate) Play();
    }

    protected internal override void Activated() => Scene.Registry<AudioSource>().Add(this);

    protected internal override void Deactivated()
    {
        Scene.Registry<AudioSource>().Remove(this);
        IsPlaying = false;
    }

    protected internal override void Tick()
    {
        var dt = Time.UnscaledDeltaTime * Math.Max(0f, Pitch);
        if (IsPlaying && Clip != null)
        {
            PlaybackTime += dt;
            if (PlaybackTime >= Clip.Length)
            {
                if (Loop) PlaybackTime %= Math.Max(1e-3f, Clip.Length);
                else Stop();
            }
        }
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            var s = _oneShots[i];
            var left = s.Left - dt;
            if (left <= 0) _oneShots.RemoveAt(i);
            else _oneShots[i] = (s.Clip, s.Volume, left);
        }
    }
}
