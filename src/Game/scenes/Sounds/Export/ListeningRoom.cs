using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Sounds.Export;

/// <summary>
/// A quiet room in which the game's sounds are played as the game plays them: a runtime with the game's
/// sounds, a camera to hear from and the real mixer, whose output is collected instead of sent to a device.
/// </summary>
internal sealed class ListeningRoom : IDisposable
{
    private const int Chunk = 512;
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "creakhouse-listening-" + Guid.NewGuid().ToString("N"));
    private readonly AudioSource _flat;

    public ListeningRoom(int seed)
    {
        Runtime = GameSetup.CreateRuntime(new RuntimeOptions { Seed = seed, DataDir = _dataDir });
        Runtime.Log.EchoToConsole = false;
        Output = new MixingAudioOutput();
        Runtime.Audio = Output;
        AudioSource? flat = null;
        Runtime.LoadSceneNow("listening", s =>
        {
            s.CreateObject("Main Camera").Add(new Camera { IsMain = true });
            flat = s.CreateObject("Ear").Add(new AudioSource { SpatialBlend = 0f });
        });
        _flat = flat!;
        Host = new HeadlessHost(Runtime);
    }

    public Runtime Runtime { get; }
    public MixingAudioOutput Output { get; }
    public HeadlessHost Host { get; }

    /// <summary>
    /// One play of <paramref name="entry"/> as the game makes it (a resource is made by its path, a named clip
    /// fired from a flat source at its volume), heard until it has died away; the left ear's samples.
    /// </summary>
    public float[] PlayOnce(SoundEntry entry)
    {
        SceneObject? made = null;
        if (entry.Resource) made = Runtime.Instantiate(entry.Name, Vector3.Zero, Quaternion.Identity);
        else
        {
            _flat.Volume = entry.Volume;
            _flat.PlayOneShot(entry.Clip);
        }
        // Heard at once, before any tick moves the sound on.
        Output.Update(Runtime.Scene);
        var heard = new List<float>();
        var buffer = new float[Chunk * AudioMixer.Channels];
        var tail = Limiter.Delay + AudioMixer.RampFrames;
        while (Output.Mixer.VoiceCount > 0 || tail > 0)
        {
            if (Output.Mixer.VoiceCount == 0) tail -= Chunk;
            Output.Mixer.Render(buffer);
            for (var f = 0; f < Chunk; f++) heard.Add(buffer[2 * f]);
        }
        if (made != null) Runtime.Destroy(made);
        Host.Frame();
        Settle();
        return heard.ToArray();
    }

    /// <summary>Half a second of silence, so the limiter has let go before the next sound.</summary>
    public void Settle()
    {
        var buffer = new float[(int)(0.5f * AudioClip.SampleRate) * AudioMixer.Channels];
        Output.Mixer.Render(buffer);
    }

    public void Dispose()
    {
        try { if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, true); }
        catch (IOException) { }
    }
}
