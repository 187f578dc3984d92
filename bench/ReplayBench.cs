using BenchmarkDotNet.Attributes;

namespace Creakhouse.Bench;

/// <summary>
/// What recording costs a frame: the frame's input read off the input layer and written into the run's buffer
/// (a desk player's input, see <see cref="DesktopPlayer"/>). The buffer is grown once beforehand, as a run's
/// first minutes grow it, so the figure is the steady state of a run.
/// </summary>
[MemoryDiagnoser]
public class ReplayBench
{
    private Runtime _runtime = null!;
    private DesktopPlayer _player = null!;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new Runtime(new RuntimeOptions { Seed = 1, DataDir = Path.GetTempPath() });
        _runtime.Log.EchoToConsole = false;
        _runtime.LoadSceneNow("bench", _ => { });
        _player = new DesktopPlayer(7);
        _runtime.Recording.Begin("bench");
        for (var i = 0; i < 4_000_000; i++) Record();
        _runtime.Recording.Begin("bench");
    }

    [Benchmark]
    public void RecordFrame()
    {
        // A run of the bench's length would be a day long; start another now and then (its buffer stays).
        if (_runtime.Recording.FrameCount >= 3_900_000) _runtime.Recording.Begin("bench");
        Record();
    }

    private void Record()
    {
        var dt = _player.Next(_runtime.Input);
        _runtime.Recording.Frame(dt);
        _runtime.Input.EndFrame();
        _runtime.Input.TakeEvents(Discard);
        Discard.Clear();
    }

    private static readonly List<PointerEvent> Discard = new();
}
