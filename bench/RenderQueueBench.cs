using System.Numerics;
using BenchmarkDotNet.Attributes;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Bench;

/// <summary>
/// What the renderer reads from a level every frame before any native call: the camera, the lights, the
/// check that the static batches still match the shown static renderers, culling and sorting of the moving
/// ones. A level-sized scene: 2,000 static boxes in 8 materials, 200 moving boxes, 12 lamps.
/// </summary>
[MemoryDiagnoser]
public class RenderQueueBench
{
    private Runtime _runtime = null!;
    private readonly RenderQueue _queue = new();

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new Runtime(new RuntimeOptions { Seed = 1, DataDir = Path.GetTempPath() });
        _runtime.Log.EchoToConsole = false;
        _runtime.LoadSceneNow("level", scene =>
        {
            var cam = scene.CreateObject("Camera");
            cam.Transform.Position = new Vector3(0, 1.6f, -10);
            cam.Add(new Camera());
            var materials = Enum.GetValues<Pattern>().Take(8).Select((p, i) => new Material { Color = Color.Rgb(100 + i * 10, 90, 80), Pattern = p }).ToArray();
            for (var i = 0; i < 2200; i++)
            {
                var o = scene.CreateObject($"Box{i}");
                o.IsStatic = i < 2000;
                o.Transform.Position = new Vector3(i % 50 - 25, (i * 7) % 3, i / 50 - 10);
                o.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = materials[i % materials.Length] });
            }
            for (var i = 0; i < 12; i++)
            {
                var l = scene.CreateObject($"Lamp{i}");
                l.Transform.Position = new Vector3(i % 4 * 10 - 15, 3, i / 4 * 10);
                l.Add(new Light { Range = 8 });
            }
        });
        _queue.Collect(_runtime.Scene, _runtime.Screen); // the static merge happens once, here
    }

    [Benchmark]
    public int Collect()
    {
        _queue.Collect(_runtime.Scene, _runtime.Screen);
        return _queue.Opaque.Count + _queue.VisibleBatches.Count;
    }
}
