using Creakhouse.Engine.Audio;

namespace Creakhouse.Engine.Raylib.Audio;

/// <summary>Opens the machine's audio device for the game, or settles for silence.</summary>
public static class RaylibAudio
{
    /// <summary>
    /// The device output, or <see cref="NullAudioOutput"/> when there is no device (or no native
    /// library): the game then runs silently and never fails for want of sound. Dispose the result
    /// (when it is <see cref="IDisposable"/>) at exit to close the device.
    /// </summary>
    public static IAudioOutput TryCreate(Log log)
    {
        try
        {
            var output = RaylibAudioOutput.Open(log);
            if (output != null) return output;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException
                                       or TypeInitializationException or InvalidOperationException)
        {
            log.Warning($"sound is off: the audio library could not start ({ex.GetType().Name}: {ex.Message})");
        }
        return NullAudioOutput.Instance;
    }
}
