using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Creakhouse.Engine.Audio;
using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Audio;

/// <summary>
/// Plays the game's sound through raylib's audio device: one stereo float stream whose samples the
/// device's thread pulls from our <see cref="AudioMixer"/>. Loops are seamless and sounds keep
/// playing smoothly while a frame takes long (a scene load).
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    /// <summary>Frames per device buffer: about 46 ms at the clips' rate.</summary>
    private const int BufferFrames = 1024;

    // The device thread reaches the mixer through this; only one device is ever open.
    private static volatile AudioMixer? _deviceMixer;

    private readonly MixingAudioOutput _output = new();
    private readonly Log _log;
    private AudioStream _stream;
    private bool _open;

    private RaylibAudioOutput(Log log) => _log = log;

    public float MasterVolume
    {
        get => _output.MasterVolume;
        set => _output.MasterVolume = value;
    }

    public AudioMixer Mixer => _output.Mixer;

    /// <summary>Opens the device and starts the stream; null (device closed again) when either fails.</summary>
    internal static RaylibAudioOutput? Open(Log log)
    {
        if (_deviceMixer != null)
        {
            log.Warning("sound is off: the audio device is already in use by another runtime");
            return null;
        }
        RL.InitAudioDevice();
        if (!RL.IsAudioDeviceReady())
        {
            log.Warning("sound is off: no audio device could be opened");
            return null;
        }
        var output = new RaylibAudioOutput(log);
        if (output.Start()) return output;
        RL.CloseAudioDevice();
        log.Warning("sound is off: the audio stream could not be started");
        return null;
    }

    private bool Start()
    {
        RL.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = RL.LoadAudioStream(AudioClip.SampleRate, 32, AudioMixer.Channels);
        if (!RL.IsAudioStreamValid(_stream)) return false;
        _deviceMixer = _output.Mixer;
        RL.SetAudioStreamCallback(_stream, &Fill);
        RL.PlayAudioStream(_stream);
        _open = true;
        _log.Info($"sound on: {AudioClip.SampleRate} Hz stereo");
        return true;
    }

    public void Update(Scene scene) => _output.Update(scene);

    public void OneShot(AudioSource source, OneShotPlay play) => _output.OneShot(source, play);

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        RL.StopAudioStream(_stream);
        _deviceMixer = null;
        RL.UnloadAudioStream(_stream);
        RL.CloseAudioDevice();
    }

    /// <summary>The device asks for the next frames (on its own thread): mix them, or give silence.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * AudioMixer.Channels);
        try
        {
            var mixer = _deviceMixer;
            if (mixer == null) samples.Clear();
            else mixer.Render(samples);
        }
        catch
        {
            // An exception must never cross into the native audio thread.
            samples.Clear();
        }
    }
}
