using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Audio;

/// <summary>
/// Hears a scene's live audio sources through an <see cref="AudioMixer"/>: starts a voice when a source
/// plays, follows its volume, pitch, loop and place relative to the listener (the rendering camera)
/// every frame, and stops it when the source stops, hides or goes. Whoever owns the mixer pulls the
/// samples (the window backend's device, or a test).
/// </summary>
public sealed class MixingAudioOutput : IAudioOutput
{
    /// <summary>A source first heard after playing this long joins its clip where it has got to.</summary>
    private const float JoinAfterSeconds = 0.05f;

    private readonly Dictionary<AudioSource, SourceVoices> _tracked = new();
    private readonly List<AudioSource> _gone = new();
    // The voices of sources gone, for the next sources heard: a bark every few seconds allocates nothing here.
    private readonly Stack<SourceVoices> _spare = new();
    private int _stamp;
    private Scene? _scene;

    public MixingAudioOutput(AudioMixer? mixer = null) => Mixer = mixer ?? new AudioMixer();

    public AudioMixer Mixer { get; }

    public float MasterVolume
    {
        get => Mixer.MasterVolume;
        set => Mixer.MasterVolume = value;
    }

    public void Update(Scene scene)
    {
        _stamp++;
        _scene = scene;
        var (listener, right) = Listener(scene);
        var sources = scene.Registry<AudioSource>();
        for (var i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            var voices = Track(source);
            voices.SeenStamp = _stamp;
            var stopped = voices.StopCount != source.StopCount;
            voices.StopCount = source.StopCount;
            UpdateMain(source, voices, stopped, listener, right);
            UpdateOneShots(source, voices, stopped, listener, right);
        }
        foreach (var (source, voices) in _tracked)
            if (voices.SeenStamp != _stamp) _gone.Add(source);
        foreach (var source in _gone) Forget(source);
        _gone.Clear();
    }

    public void OneShot(AudioSource source, OneShotPlay play)
    {
        var voices = Track(source);
        var (listener, right) = Listener(source.Scene);
        var gain = SpatialMix.For(source, source.Volume * play.Volume, listener, right);
        voices.OneShots.Add((Mixer.Play(play.Clip.Take(play.Take), gain, source.Pitch * play.Pitch), play.Volume, play.Pitch));
    }

    private SourceVoices Track(AudioSource source)
    {
        if (_tracked.TryGetValue(source, out var v)) return v;
        v = _spare.Count > 0 ? _spare.Pop() : new SourceVoices();
        v.Main = -1;
        v.MainClip = null;
        v.PlayCount = source.PlayCount;
        v.StopCount = source.StopCount;
        v.SeenStamp = _stamp;
        // A sound that started this frame or the last is heard from its start.
        v.JoinMidway = source.IsPlaying && source.Clip != null && source.PlaybackTime > JoinAfterSeconds;
        v.OneShots.Clear();
        _tracked[source] = v;
        return v;
    }

    private void UpdateMain(AudioSource source, SourceVoices voices, bool stopped, Vector3? listener, Vector3 right)
    {
        var clip = source.IsPlaying ? source.Clip : null;
        var restart = clip != null && (voices.PlayCount != source.PlayCount || voices.MainClip != clip || voices.Main < 0);
        voices.PlayCount = source.PlayCount;
        if (voices.Main >= 0 && (clip == null || restart))
        {
            // A clip that ended by itself rings out its last milliseconds; a stopped or restarted one is cut.
            if (stopped || restart || source.Loop) Mixer.Stop(voices.Main);
            voices.Main = -1;
            voices.MainClip = null;
        }
        var gain = SpatialMix.For(source, source.Volume * source.PlayGain, listener, right);
        var pitch = source.Pitch * source.PlayPitch;
        if (restart && clip != null)
        {
            var start = voices.JoinMidway ? source.PlaybackTime : 0f;
            voices.Main = Mixer.Play(clip.Take(source.PlayTake), gain, pitch, source.Loop, start);
            voices.MainClip = clip;
        }
        else if (voices.Main >= 0) Mixer.Set(voices.Main, gain, pitch, source.Loop);
        voices.JoinMidway = false;
    }

    private void UpdateOneShots(AudioSource source, SourceVoices voices, bool stopped, Vector3? listener, Vector3 right)
    {
        for (var i = voices.OneShots.Count - 1; i >= 0; i--)
        {
            var (voice, volume, pitch) = voices.OneShots[i];
            if (stopped || !Mixer.IsPlaying(voice))
            {
                Mixer.Stop(voice);
                voices.OneShots.RemoveAt(i);
                continue;
            }
            // One-shots follow their source (footsteps move with the granny).
            Mixer.Set(voice, SpatialMix.For(source, source.Volume * volume, listener, right), source.Pitch * pitch, false);
        }
    }

    /// <summary>
    /// A source that is no longer live: hidden or disabled, it falls silent; destroyed (its object, or the
    /// whole scene) or put away for its resource's next use, its clips that end by themselves ring out, so a
    /// sound made just before a scene change is still heard.
    /// </summary>
    private void Forget(AudioSource source)
    {
        if (!_tracked.Remove(source, out var voices)) return;
        var o = source.Object;
        var gone = o.IsDestroyed || o.IsDestroyPending || o.IsPutAway || source.Scene != _scene;
        if (voices.Main >= 0 && (!gone || source.Loop)) Mixer.Stop(voices.Main);
        if (!gone)
            foreach (var (voice, _, _) in voices.OneShots) Mixer.Stop(voice);
        voices.OneShots.Clear();
        voices.MainClip = null;
        _spare.Push(voices);
    }

    private static (Vector3? Position, Vector3 Right) Listener(Scene scene)
    {
        var cam = Camera.Rendering(scene);
        if (cam == null) return (null, Vector3.UnitX);
        return (cam.Transform.Position, cam.Transform.Right);
    }
}
