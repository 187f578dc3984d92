/*
 * Builds one scene of a thousand objects, runs it for 120 frames so that start-up work is over,
 * then times further frames of that same, still running scene.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;

namespace Creakhouse.Bench;

/// <summary>One frame of a scene with 1,000 objects, 300 of them with a ticking behaviour.</summary>
[MemoryDiagnoser]
public class CoreFrameBench
{
    private Runtime _runtime = null!;

    private sealed class Spinner : Behaviour
    {
        public float Angle;

        protected internal override void Tick()
        {
            Angle += 30f * Time.DeltaTime;
            Transform.LocalRotation = Euler.AngleAxis(Angle, Vector3.UnitY);
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new Runtime(new RuntimeOptions { Seed = 1, DataDir = Path.GetTempPath() });
        _runtime.Log.EchoToConsole = false;
        _runtime.LoadSceneNow("bench", scene =>
        {
            SceneObject? parent = null;
            for (var i = 0; i < 1000; i++)
            {
                // Every tenth object is a root and the next nine are its direct children: o20 has
                // no parent, and o21 to o29 hang from o20.
                var o = scene.CreateObject($"o{i}", i % 10 == 0 ? null : parent);
                if (i % 10 == 0) parent = o;
                o.Transform.LocalPosition = new Vector3(i % 40, 0, i / 40);
                // Remainders 0, 1 and 2 spin, so each root turns with two of its children.
                if (i % 10 < 3) o.Add(new Spinner());
            }
        });
        for (var i = 0; i < 120; i++) _runtime.Frame(1 / 60f);
    }

    [Benchmark]
    public void Frame() => _runtime.Frame(1 / 60f);
}
