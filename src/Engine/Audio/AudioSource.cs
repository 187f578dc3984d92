namespace Creakhouse.Engine.Audio;

/// <summary>
/// Plays clips at its object's position. The audio output hears the live sources; without a device
/// nothing is heard but the playing state still runs its course, on the unscaled clock (a paused game
/// still finishes its sounds).
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<(AudioClip Clip, float Volume, float Left)> _oneShots = new();

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    /// <summary>Starts playing every time the source comes live (creation, and each show after a hide).</summary>
    public bool PlayOnCreate { get; set; }
    /// <summary>0: heard the same everywhere; 1: fades with distance and pans.</summary>
    public float SpatialBlend { get; set; } = 1f;
    /// <summary>Full volume up to this distance from the listener.</summary>
    public float MinDistance { get; set; } = 1f;
    /// <summary>Silent from this distance on.</summary>
    public float MaxDistance { get; set; } = 25f;

    public bool IsPlaying { get; private set; }
    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime { get; private set; }
    /// <summary>Bumped at every Play, so the output restarts the voice.</summary>
    public int PlayCount { get; private set; }
    /// <summary>Bumped at every Stop, so the output also cuts the one-shots still ringing.</summary>
    public int StopCount { get; private set; }
    public IReadOnlyList<(AudioClip Clip, float Volume, float Left)> OneShots => _oneShots;

    /// <summary>Plays <see cref="Clip"/> from the start (a playing clip restarts).</summary>
    public void Play()
    {
        if (Clip == null) return;
        IsPlaying = true;
        PlaybackTime = 0f;
        PlayCount++;
    }

    /// <summary>Stops the clip and every one-shot of this source.</summary>
    public void Stop()
    {
        IsPlaying = false;
        PlaybackTime = 0f;
        _oneShots.Clear();
        StopCount++;
    }

    /// <summary>Fires a clip over whatever is playing (footsteps, a landing), at this source's place.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip == null || !IsActiveAndEnabled) return;
        _oneShots.Add((clip, volume, clip.Length));
        Runtime.Audio.OneShot(this, clip, volume);
    }

    protected internal override void Activated()
    {
        Scene.Registry<AudioSource>().Add(this);
        if (PlayOnCreate) Play();
    }

    protected internal override void Deactivated()
    {
        Scene.Registry<AudioSource>().Remove(this);
        IsPlaying = false;
        PlaybackTime = 0f;
        _oneShots.Clear();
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
                else
                {
                    IsPlaying = false;
                    PlaybackTime = 0f;
                }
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
