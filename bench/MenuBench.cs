using BenchmarkDotNet.Attributes;
using Creakhouse.Game;

namespace Creakhouse.Bench;

/// <summary>
/// The main menu: building the whole scene (text table, progress file read and rewritten, about 250 widgets,
/// the intro pictures) and one frame of the menu (its ticks, the layout and the draw list the window consumes).
/// </summary>
[MemoryDiagnoser]
public class MenuBench
{
    private Runtime _runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        var dir = Path.Combine(Path.GetTempPath(), "creakhouse-bench-menu");
        Directory.CreateDirectory(dir);
        _runtime = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = dir, Language = "English" });
        _runtime.Log.EchoToConsole = false;
        _runtime.LoadSceneNow("main");
        for (var i = 0; i < 60; i++) _runtime.Frame(1 / 60f);
        _runtime.Ui.BuildDrawList();
    }

    [Benchmark]
    public bool LoadMainMenu() => _runtime.LoadSceneNow("main");

    [Benchmark]
    public int MenuFrame()
    {
        _runtime.Frame(1 / 60f);
        return _runtime.Ui.BuildDrawList().Count;
    }
}
