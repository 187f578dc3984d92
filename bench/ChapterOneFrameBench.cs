using BenchmarkDotNet.Attributes;
using Creakhouse.Game;

namespace Creakhouse.Bench;

/// <summary>A full frame of chapter 1 headless: every behaviour, physics, navigation and the interface layout (no drawing).</summary>
[MemoryDiagnoser]
public class ChapterOneFrameBench
{
    private Runtime _runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = Path.Combine(Path.GetTempPath(), "creakhouse-bench") });
        _runtime.Log.EchoToConsole = false;
        VariblesGlobal.GameMode = 1;
        _runtime.LoadSceneNow("game");
        // Past the opening and into steady state: the pursuers patrol, the player stands in the bedroom.
        for (var i = 0; i < 60 * 20; i++) _runtime.Frame(1 / 60f);
    }

    [Benchmark]
    public void Frame()
    {
        _runtime.Frame(1 / 60f);
        _runtime.Ui.BuildDrawList();
    }

    [Benchmark]
    public void LoadScene() => _runtime.LoadSceneNow("game");
}
