using BenchmarkDotNet.Attributes;
using Creakhouse.Game;

namespace Creakhouse.Bench;

/// <summary>A full frame of chapter 2 headless (every behaviour, physics, navigation and the interface layout, no drawing), and its load.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class ChapterTwoFrameBench
{
    private Runtime _runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = Path.Combine(Path.GetTempPath(), "creakhouse-bench") });
        _runtime.Log.EchoToConsole = false;
        VariblesGlobal.GameMode = 1;
        _runtime.LoadSceneNow("game2");
        // Past the 17 s fly-over and into steady state: the granny on her rounds, the grandpa and the dog in the
        // garden, the player at the spawn point.
        for (var i = 0; i < 60 * 25; i++) _runtime.Frame(1 / 60f);
    }

    [Benchmark]
    public void Frame()
    {
        _runtime.Frame(1 / 60f);
        _runtime.Ui.BuildDrawList();
    }

    /// <summary>The build and the creation steps, and the walking grid with its landmarks, which the first frame asks for.</summary>
    [Benchmark]
    public void LoadScene()
    {
        _runtime.LoadSceneNow("game2");
        _ = _runtime.Scene.Navigation;
    }
}
