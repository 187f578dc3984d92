using System.Numerics;
using BenchmarkDotNet.Attributes;
using Creakhouse.Engine.Navigation;
using Creakhouse.Game;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Player;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Bench;

/// <summary>
/// One frame of the three pursuers: each casts its sight ray at the player (who stands behind a wall),
/// runs its state machine and takes one step along its path. They walk towards targets 30 m off and
/// are put back at their starts every 10 s of game time, so every measured tick is a walking one.
/// </summary>
[MemoryDiagnoser]
public class PursuersBench
{
    private const float Dt = 1 / 60f;
    private Runtime _runtime = null!;
    private Pursuer[] _pursuers = null!;
    private NavAgent[] _agents = null!;
    private Vector3[] _starts = null!;
    private int _ticks;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = Path.Combine(Path.GetTempPath(), "creakhouse-bench") });
        _runtime.Log.EchoToConsole = false;
        VariblesGlobal.GameMode = 1;
        HumanMa.PositionGo = new Vector3(-10f, 0f, 28f);
        _runtime.LoadSceneNow("pursuers-bench", s =>
        {
            LevelKit.Floor(s, "bench_floor", -20, 20, -20, 40, 0f, Palette.FloorBoards);
            LevelKit.WallAlongX(s, "bench_wall", -20, 20, -5f, 0f, 3f, Palette.Plaster);
            PlayerRig.Build(s, new Vector3(0f, 0f, -12f));
            LevelKit.Marker(s, "SpawnPoint", new Vector3(0f, 1f, -12f));
            LevelKit.Marker(s, "PosGrandPA", new Vector3(0f, 0f, 0f));
            LevelKit.Marker(s, "GrandPA", new Vector3(10f, 0f, 30f));
            PursuerRigs.Granny(s, new Vector3(-10f, 0f, 0f));
            PursuerRigs.Grandpa(s, new Vector3(0f, 0f, 0f));
            PursuerRigs.Dog(s, new Vector3(10f, 0f, 0f));
        });
        HumanPa.PositionGo = new Vector3(0f, 0f, 30f);
        _pursuers = [_runtime.Scene.FindComponent<HumanMa>()!, _runtime.Scene.FindComponent<HumanPa>()!, _runtime.Scene.FindComponent<DogGrandpa>()!];
        _agents = _pursuers.Select(p => p.Agent!).ToArray();
        _starts = _pursuers.Select(p => p.Transform.Position).ToArray();
        for (var i = 0; i < 60; i++) Tick();
    }

    [Benchmark]
    public void Tick()
    {
        for (var i = 0; i < _pursuers.Length; i++)
        {
            _pursuers[i].Tick();
            _agents[i].Step(Dt);
        }
        if (++_ticks % 600 != 0) return;
        for (var i = 0; i < _pursuers.Length; i++) _pursuers[i].Transform.Position = _starts[i];
    }
}
