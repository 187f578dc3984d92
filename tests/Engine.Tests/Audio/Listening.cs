using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Tests.Audio;

/// <summary>A scene with a listening camera at the origin looking along +z, heard through a mixer we can read.</summary>
internal sealed class Listening
{
    public Listening()
    {
        Runtime = new Runtime(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("runtime") });
        Output = new MixingAudioOutput();
        Runtime.Audio = Output;
        Runtime.LoadSceneNow("t", s => s.CreateObject("Main Camera").Add(new Camera { IsMain = true }));
        Host = new HeadlessHost(Runtime);
    }

    public Runtime Runtime { get; }
    public MixingAudioOutput Output { get; }
    public HeadlessHost Host { get; }
    public AudioMixer Mixer => Output.Mixer;

    public AudioSource Source(Vector3 at, AudioClip clip, bool loop = true, float spatial = 1f, bool play = true)
    {
        var o = Runtime.Scene.CreateObject("source");
        o.Transform.Position = at;
        var s = o.Add(new AudioSource { Clip = clip, Loop = loop, SpatialBlend = spatial, MinDistance = 1f, MaxDistance = 25f });
        if (play) s.Play();
        return s;
    }

    /// <summary>Runs one frame (the output hears the scene), then mixes <paramref name="seconds"/> and returns each ear's mean level.</summary>
    public (float Left, float Right) Hear(float seconds = 0.1f)
    {
        Host.Frame();
        var buffer = Render(seconds);
        // Skip the first glide of the gains.
        float l = 0, r = 0;
        var frames = buffer.Length / 2;
        for (var f = AudioMixer.RampFrames; f < frames; f++)
        {
            l += MathF.Abs(buffer[2 * f]);
            r += MathF.Abs(buffer[2 * f + 1]);
        }
        var n = Math.Max(1, frames - AudioMixer.RampFrames);
        return (l / n, r / n);
    }

    public float[] Render(float seconds)
    {
        var buffer = new float[(int)(seconds * AudioClip.SampleRate) * AudioMixer.Channels];
        Mixer.Render(buffer);
        return buffer;
    }
}
