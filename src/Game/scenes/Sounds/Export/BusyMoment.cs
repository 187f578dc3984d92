using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Audio.Analysis;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Sounds.Export;

/// <summary>
/// Ten seconds of the house at its loudest, heard through the real mixer frame by frame as the game runs: the
/// drone, the radio and the idling car, the granny's slippers and the grandpa's boots closing in, the dog's
/// paws, the heart at a gallop, and on top of them laughs, barks, doors, crashes, the stun gun and a capture
/// (kick, sting, scream, fall). The same moment is rendered a second time turned far down, where the limiter
/// never acts: scaled back up it is the mix before the limiter, so what the limiter did can be measured.
/// </summary>
public static class BusyMoment
{
    public const float Seconds = 10f;
    private const float FrameSeconds = 1f / 60f;
    /// <summary>The quiet render's volume setting: 27 dB down, far below any peak the moment reaches.</summary>
    private const float QuietSetting = 0.1f;

    private static readonly (float At, string Path, Vector3 Where)[] Events =
    [
        (0.4f, "soundHuman/SoundGrannyLaught2", new(2f, 0f, 2f)),
        (1.3f, "Sound/SoundDoor2", new(-3f, 0f, 3f)),
        (2.0f, "Sound/wallBreak", Vector3.Zero),
        (2.4f, "sound/soundDogVoice", new(0f, 0f, -4f)),
        (3.0f, "Sound/SoundBoxCrash2", new(4f, 0f, 1f)),
        (3.5f, "sound/SoundDoorCrash", Vector3.Zero),
        (4.0f, "soundHuman/SoundDogs", Vector3.Zero),
        (4.4f, "Sound/metalhit", new(1f, 0f, 1f)),
        (5.0f, "Sound/electricsound", Vector3.Zero),
        (5.2f, "soundHuman/SoundGrandpaLaught1", Vector3.Zero),
        (6.0f, "sound/kickSound", Vector3.Zero),
        (6.0f, "sound/deadman", Vector3.Zero),
        (6.05f, "soundHuman/SoundDeathMe", Vector3.Zero),
        (6.3f, "sound/SoundDropMe", Vector3.Zero),
        (7.0f, "soundHuman/SoundGrannyLaught1", new(1f, 0f, 2f)),
        (7.8f, "Sound/breakwood", new(-2f, 0f, 2f)),
        (8.4f, "Sound/doorOpen", Vector3.Zero),
        (8.9f, "Sound/SoundBoxCrash", new(3f, 0f, 3f)),
        (9.3f, "sound/soundDogAttack", Vector3.Zero),
    ];

    /// <summary>
    /// The moment as heard (interleaved stereo), the limiter's gain on each frame, and the same mix before the
    /// limiter (from the quiet render, scaled back up).
    /// </summary>
    public static (float[] Heard, float[] Gains, float[] BeforeLimiter) Render(int seed = 1)
    {
        var (heard, gains) = RenderAt(seed, 1f);
        var (quiet, quietGains) = RenderAt(seed, QuietSetting);
        if (quietGains.Any(g => g < 1f)) throw new InvalidOperationException("the quiet render reached the limiter");
        var up = 1f / VolumeCurve.Gain(QuietSetting);
        for (var i = 0; i < quiet.Length; i++) quiet[i] *= up;
        return (heard, gains, quiet);
    }

    private static (float[] Stereo, float[] Gains) RenderAt(int seed, float setting)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "creakhouse-busy-" + Guid.NewGuid().ToString("N"));
        try
        {
            var runtime = GameSetup.CreateRuntime(new RuntimeOptions { Seed = seed, DataDir = dataDir });
            runtime.Log.EchoToConsole = false;
            var output = new MixingAudioOutput();
            runtime.Audio = output;
            var steps = new List<(AudioSource Source, AudioClip Clip, float Every)>();
            AudioSource? heart = null;
            runtime.LoadSceneNow("busy", s =>
            {
                s.CreateObject("Main Camera").Add(new Camera { IsMain = true });
                Loop(s, "Ambience", ClipNames.AmbientDrone, Vector3.Zero, flat: true);
                Loop(s, "Radio", ClipNames.Radio, new(3f, 0f, 2f));
                Loop(s, "BMWX54", ClipNames.CarEngine, new(-6f, 0f, 4f));
                steps.Add((Feet(s, "Granny", new(2f, 0f, 1.5f)), runtime.Clips.Get(ClipNames.GrannySteps)!, 0.5f));
                steps.Add((Feet(s, "Grandpa", new(-4f, 0f, 3f)), runtime.Clips.Get(ClipNames.GrandpaSteps)!, 0.5f));
                steps.Add((Feet(s, "Dog", new(0f, 0f, -3f)), runtime.Clips.Get(ClipNames.DogSteps)!, 0.15f));
                heart = s.CreateObject("Heartbeat").Add(new AudioSource { SpatialBlend = 0f });
            });
            // Set after the load (which applies the player's settings); it glides there before the moment starts.
            output.MasterVolume = setting;
            output.Mixer.Render(new float[4 * AudioMixer.RampFrames * AudioMixer.Channels]);
            var host = new HeadlessHost(runtime, FrameSeconds);
            var beat = runtime.Clips.Get(ClipNames.Heartbeat)!;
            var frames = (int)(Seconds * AudioClip.SampleRate);
            var stereo = new float[frames * AudioMixer.Channels];
            var gains = new float[frames];
            var next = steps.Select(_ => 0f).ToArray();
            var nextBeat = 0f;
            var nextEvent = 0;
            var done = 0;
            for (var frame = 0; done < frames; frame++)
            {
                var t = frame * FrameSeconds;
                for (var k = 0; k < steps.Count; k++)
                    if (t >= next[k]) { steps[k].Source.PlayOneShot(steps[k].Clip); next[k] += steps[k].Every; }
                if (t >= nextBeat) { heart!.PlayOneShot(beat); nextBeat += 60f / Heartbeat.PanicBpm; }
                while (nextEvent < Events.Length && Events[nextEvent].At <= t)
                {
                    runtime.Instantiate(Events[nextEvent].Path, Events[nextEvent].Where, Quaternion.Identity);
                    nextEvent++;
                }
                host.Frame();
                // The device pulls what one frame lasts.
                var end = Math.Min(frames, (int)MathF.Round((frame + 1) * FrameSeconds * AudioClip.SampleRate));
                output.Mixer.Render(stereo.AsSpan(done * 2, (end - done) * 2), gains.AsSpan(done, end - done));
                done = end;
            }
            return (stereo, gains);
        }
        finally
        {
            try { if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true); }
            catch (IOException) { }
        }
    }

    private static void Loop(Scene s, string name, string clip, Vector3 at, bool flat = false)
    {
        var o = s.CreateObject(name);
        o.Transform.Position = at;
        GameSounds.AddSource(o, clip, volume: NamedClips.Named(clip).Volume, spatialBlend: flat ? 0f : 1f);
    }

    private static AudioSource Feet(Scene s, string name, Vector3 at)
    {
        var o = s.CreateObject(name);
        o.Transform.Position = at;
        return o.Add(new AudioSource());
    }

    /// <summary>What the limiter did to the moment, and how loud it is.</summary>
    public sealed record Measured(float PeakDb, float LevelDb, float LoudestDb, float DeepestCutDb, float LimitedShare, float BendDb, float PeakBeforeDb)
    {
        public static Measured Of(float[] heard, float[] gains, float[] before)
        {
            var frames = gains.Length;
            double error = 0, signal = 0;
            // Each frame heard is the frame of the sum (both renders went through the limiter's delay) times its gain.
            for (var f = 0; f < frames; f++)
                for (var c = 0; c < 2; c++)
                {
                    var expected = before[2 * f + c] * gains[f];
                    var e = heard[2 * f + c] - expected;
                    error += e * (double)e;
                    signal += expected * (double)expected;
                }
            var mono = new float[frames];
            for (var f = 0; f < frames; f++) mono[f] = 0.5f * (heard[2 * f] + heard[2 * f + 1]);
            return new Measured(
                Loudness.Db(Loudness.Peak(heard)),
                Loudness.Db(Loudness.Rms(heard)),
                Loudness.LoudestDb(mono),
                Loudness.Db(gains.Min()),
                gains.Count(g => g < 0.999f) / (float)frames,
                error > 0 ? (float)(10 * Math.Log10(error / signal)) : float.NegativeInfinity,
                Loudness.Db(Loudness.Peak(before)));
        }
    }
}
