using System.Numerics;
using BenchmarkDotNet.Attributes;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game;
using Creakhouse.Game.Scenes.Sounds;

namespace Creakhouse.Bench;

/// <summary>
/// Sound: a busy moment of a level (the radio, the car engine, the drone, music and one-off sounds, 24 looping
/// voices) heard from a moving camera, and the game's frame while the pursuers step and the heart beats.
/// </summary>
[MemoryDiagnoser]
public class AudioBench
{
    private const int Voices = 24;
    private Runtime _runtime = null!;
    private MixingAudioOutput _output = null!;
    private readonly float[] _buffer = new float[1024 * AudioMixer.Channels];
    private readonly float[] _frameBuffer = new float[368 * AudioMixer.Channels];
    private Transform _camera = null!;
    private float _angle;
    private AudioSource _feet = null!;
    private AudioSource _heart = null!;
    private AudioClip _step = null!;
    private AudioClip _beat = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = Path.GetTempPath() });
        _runtime.Log.EchoToConsole = false;
        _output = new MixingAudioOutput();
        _runtime.Audio = _output;
        var clips = _runtime.Clips.Names.Select(n => _runtime.Clips.Get(n)!).Where(c => c.Length >= 1f).Take(Voices).ToList();
        _runtime.LoadSceneNow("bench", scene =>
        {
            _camera = scene.CreateObject("Main Camera").Add(new Camera { IsMain = true }).Transform;
            for (var i = 0; i < clips.Count; i++)
            {
                var o = scene.CreateObject($"source{i}");
                o.Transform.Position = new Vector3(MathF.Cos(i) * (2 + i), 0, MathF.Sin(i) * (2 + i));
                o.Add(new AudioSource { Clip = clips[i], Loop = true, PlayOnCreate = true });
            }
            var feet = scene.CreateObject("Granny");
            feet.Transform.Position = new Vector3(2f, 0f, 1f);
            _feet = feet.Add(new AudioSource());
            _heart = scene.CreateObject("Heartbeat").Add(new AudioSource { SpatialBlend = 0f });
        });
        _step = _runtime.Clips.Get(ClipNames.GrannySteps)!;
        _beat = _runtime.Clips.Get(ClipNames.Heartbeat)!;
        _runtime.Frame(1 / 60f);
        _output.Mixer.Render(_buffer);
    }

    /// <summary>One device buffer (1,024 frames, 46 ms of sound) of every voice mixed.</summary>
    [Benchmark]
    public void MixBuffer() => _output.Mixer.Render(_buffer);

    /// <summary>One frame's update of every voice's fade and pan as the camera turns.</summary>
    [Benchmark]
    public void FollowSources()
    {
        _angle += 0.05f;
        _camera.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _angle);
        _output.Update(_runtime.Scene);
    }

    /// <summary>
    /// One frame of the game (ticks, the output following every voice) with a step fired every fourth frame and
    /// a heartbeat every 24th, and the frame's worth of mix the device pulls (368 frames).
    /// </summary>
    [Benchmark]
    public void StepsFrame()
    {
        _frame++;
        if (_frame % 4 == 0) _feet.PlayOneShot(_step);
        if (_frame % 24 == 0) _heart.PlayOneShot(_beat);
        _runtime.Frame(1 / 60f);
        _output.Mixer.Render(_frameBuffer);
    }
}
