namespace Creakhouse.Engine.Audio;

/// <summary>
/// Plays clips at its object's position. The audio output hears the live sources; without a device
/// nothing is heard but the playing state still runs its course, on the unscaled clock (a paused game
/// still finishes its sounds). A clip with takes or a play variation sounds a little different at every
/// play; the differences are drawn from the runtime's sound generator, never from the game's own.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>How many of its latest takes a source avoids repeating.</summary>
    public const int RecentTakes = 3;

    private readonly List<OneShotPlay> _oneShots = new();
    private readonly (AudioClip? Clip, int Take)[] _recent = new (AudioClip?, int)[RecentTakes];
    private int _recentNext;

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
    /// <summary>The take of <see cref="Clip"/> the latest Play picked.</summary>
    public int PlayTake { get; private set; }
    /// <summary>The latest Play's own pitch factor and gain (1 for a clip that does not vary).</summary>
    public float PlayPitch { get; private set; } = 1f;
    public float PlayGain { get; private set; } = 1f;
    public IReadOnlyList<OneShotPlay> OneShots => _oneShots;

    /// <summary>Plays <see cref="Clip"/> from the start (a playing clip restarts).</summary>
    public void Play()
    {
        if (Clip == null) return;
        (PlayTake, PlayPitch, PlayGain) = Vary(Clip);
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
        var (take, pitch, gain) = Vary(clip);
        var play = new OneShotPlay(clip, take, volume * gain, pitch, clip.Length);
        _oneShots.Add(play);
        Runtime.Audio.OneShot(this, play);
    }

    /// <summary>This play's take (one this source has not played lately), pitch factor and gain.</summary>
    private (int Take, float Pitch, float Gain) Vary(AudioClip clip)
    {
        if (clip.IsFixed) return (0, 1f, 1f);
        var random = Runtime.SoundRandom;
        var take = 0;
        if (clip.Takes > 1)
        {
            Span<bool> used = stackalloc bool[clip.Takes];
            var free = clip.Takes;
            foreach (var (c, t) in _recent)
                if (c == clip && t < used.Length && !used[t]) { used[t] = true; free--; }
            if (free == 0)
            {
                // Every take was heard lately: avoid at least the last one.
                used.Clear();
                var last = _recent[(_recentNext + RecentTakes - 1) % RecentTakes];
                if (last.Clip == clip) { used[last.Take] = true; free = clip.Takes - 1; }
                else free = clip.Takes;
            }
            var pick = random.Range(0, free);
            for (take = 0; take < clip.Takes; take++)
                if (!used[take] && pick-- == 0) break;
            _recent[_recentNext] = (clip, take);
            _recentNext = (_recentNext + 1) % RecentTakes;
        }
        var (pitch, gain) = clip.Variation.Draw(random);
        return (take, pitch, gain);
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
            PlaybackTime += dt * PlayPitch;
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
            var left = s.Left - dt * s.Pitch;
            if (left <= 0) _oneShots.RemoveAt(i);
            else _oneShots[i] = s with { Left = left };
        }
    }
}
