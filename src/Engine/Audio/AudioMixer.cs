namespace Creakhouse.Engine.Audio;

/// <summary>
/// Sums the playing voices into interleaved stereo at <see cref="AudioClip.SampleRate"/>, turns the sum by
/// the player's volume and keeps it under full scale with a <see cref="Audio.Limiter"/>. The game thread
/// starts, retunes and stops voices; the device's thread calls <see cref="Render"/>; a lock keeps them
/// apart. Gain changes glide over a few milliseconds so that moving sources never click. Voices that end
/// are kept for the next ones, so a steady game allocates nothing here.
/// </summary>
public sealed class AudioMixer
{
    public const int Channels = 2;
    /// <summary>Gain changes glide over this many frames (about 6 ms).</summary>
    public const int RampFrames = 128;

    private readonly Lock _gate = new();
    private readonly List<MixVoice> _voices = new();
    private readonly Stack<MixVoice> _spare = new();
    private readonly Dictionary<int, MixVoice> _byId = new();
    private int _nextId = 1;
    private float _setting = 1f;
    private float _master = 1f;
    private float _masterNow = 1f;

    /// <summary>The player's volume setting, 0 to 1; heard through <see cref="VolumeCurve"/>.</summary>
    public float MasterVolume
    {
        get { lock (_gate) return _setting; }
        set
        {
            lock (_gate)
            {
                _setting = StereoGain.Clamp01(value);
                _master = VolumeCurve.Gain(_setting);
            }
        }
    }

    /// <summary>Runs on the device's thread inside <see cref="Render"/>; read it only between renders.</summary>
    public Limiter Limiter { get; } = new();

    public int VoiceCount
    {
        get { lock (_gate) return _voices.Count; }
    }

    /// <summary>Starts a voice <paramref name="startSeconds"/> into the samples; returns its id.</summary>
    public int Play(float[] samples, StereoGain gain, float pitch = 1f, bool loop = false, float startSeconds = 0f)
    {
        lock (_gate)
        {
            var id = _nextId++;
            if (samples.Length == 0) return id;
            var v = _spare.Count > 0 ? _spare.Pop() : new MixVoice();
            v.Id = id;
            v.Samples = samples;
            v.Position = Math.Clamp(startSeconds * AudioClip.SampleRate, 0, Math.Max(0, samples.Length - 1));
            v.Pitch = SafePitch(pitch);
            v.Loop = loop;
            v.Current = gain;
            v.Target = gain;
            v.Stopping = false;
            v.Finished = false;
            _voices.Add(v);
            _byId[v.Id] = v;
            return v.Id;
        }
    }

    public void Set(int voice, StereoGain gain, float pitch, bool loop)
    {
        lock (_gate)
        {
            if (!_byId.TryGetValue(voice, out var v) || v.Stopping) return;
            v.Target = gain;
            v.Pitch = SafePitch(pitch);
            v.Loop = loop;
        }
    }

    /// <summary>Fades the voice out (a few milliseconds) and drops it.</summary>
    public void Stop(int voice)
    {
        lock (_gate)
        {
            if (!_byId.TryGetValue(voice, out var v)) return;
            v.Stopping = true;
            v.Target = StereoGain.Silent;
        }
    }

    public void StopAll()
    {
        lock (_gate)
            foreach (var v in _voices) { v.Stopping = true; v.Target = StereoGain.Silent; }
    }

    /// <summary>True while the voice still sounds (not ended, not stopped).</summary>
    public bool IsPlaying(int voice)
    {
        lock (_gate) return _byId.TryGetValue(voice, out var v) && !v.Stopping && !v.Finished;
    }

    /// <summary>
    /// Fills <paramref name="interleaved"/> (left, right, left, …) with the next frames of the mix;
    /// <paramref name="limiterGains"/>, when it holds a value per frame, receives the limiter's gain of each.
    /// </summary>
    public void Render(Span<float> interleaved, Span<float> limiterGains = default)
    {
        interleaved.Clear();
        var frames = interleaved.Length / Channels;
        lock (_gate)
        {
            for (var i = 0; i < _voices.Count; i++) RenderVoice(_voices[i], interleaved, frames);
            var from = _masterNow;
            var to = _master;
            for (var f = 0; f < frames; f++)
            {
                var m = f < RampFrames ? from + (to - from) * (f / (float)RampFrames) : to;
                interleaved[2 * f] *= m;
                interleaved[2 * f + 1] *= m;
            }
            _masterNow = frames >= RampFrames ? to : from + (to - from) * (frames / (float)RampFrames);
            Limiter.Process(interleaved[..(frames * Channels)], limiterGains);
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var v = _voices[i];
                if (!v.Finished && !(v.Stopping && v.Current == StereoGain.Silent)) continue;
                _voices.RemoveAt(i);
                _byId.Remove(v.Id);
                v.Samples = [];
                _spare.Push(v);
            }
        }
    }

    private static void RenderVoice(MixVoice v, Span<float> output, int frames)
    {
        var s = v.Samples;
        var n = s.Length;
        var from = v.Current;
        var to = v.Target;
        var pos = v.Position;
        var step = (double)v.Pitch;
        for (var f = 0; f < frames; f++)
        {
            if (pos >= n)
            {
                if (!v.Loop) { v.Finished = true; break; }
                pos %= n;
            }
            var i0 = (int)pos;
            var frac = (float)(pos - i0);
            var i1 = i0 + 1 < n ? i0 + 1 : (v.Loop ? 0 : i0);
            var x = s[i0] + (s[i1] - s[i0]) * frac;
            float l, r;
            if (f < RampFrames)
            {
                var k = f / (float)RampFrames;
                l = from.Left + (to.Left - from.Left) * k;
                r = from.Right + (to.Right - from.Right) * k;
            }
            else
            {
                l = to.Left;
                r = to.Right;
            }
            output[2 * f] += x * l;
            output[2 * f + 1] += x * r;
            pos += step;
        }
        v.Position = pos;
        if (frames >= RampFrames) v.Current = to;
        else
        {
            var k = frames / (float)RampFrames;
            v.Current = new StereoGain(from.Left + (to.Left - from.Left) * k, from.Right + (to.Right - from.Right) * k);
        }
    }

    private static float SafePitch(float p) => float.IsFinite(p) ? Math.Clamp(p, 0.05f, 4f) : 1f;
}
