using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Raylib.Hosting;

/// <summary>
/// <c>--bench-render</c>: whole frames (runtime frame, drawing, buffer swap; no vsync) of an empty scene and of
/// 2,000 boxes under 8 lights, once as static level geometry (merged) and once as moving objects (one draw
/// each, culled), with the median and the 99th percentile of each.
/// </summary>
internal static class RenderBench
{
    public const int BoxCount = 2000;
    public const int LightCount = 8;
    private const int Warmup = 30;
    private const int Measured = 400;
    private const int SceneLeadIn = 20;

    public static int Run(Runtime runtime, RenderSession session, RaylibHostOptions options, TextWriter output)
    {
        var w = RL.GetScreenWidth();
        var h = RL.GetScreenHeight();
        output.WriteLine($"bench-render at {w}x{h} on {Rendering.GlDriver.RendererName}, vsync off, {Measured} frames each after {Warmup} to warm up");
        // The boxes are drawn at full size whatever the settings say; the level at each size the player can pick,
        // the sizes taking turns frame by frame, so that they see the same moments of play and the same load.
        var chosenScale = runtime.Screen.RenderScale;
        runtime.Screen.RenderScale = 1f;
        var results = new List<Result>
        {
            Measure(runtime, session, "empty frame", _ => { }),
            Measure(runtime, session, $"{BoxCount} static boxes, {LightCount} lights", s => Boxes(s, isStatic: true)),
            Measure(runtime, session, $"{BoxCount} moving boxes, {LightCount} lights", s => Boxes(s, isStatic: false)),
        };
        if (options.BenchScene is { } sceneName)
        {
            if (!runtime.LoadSceneNow(sceneName))
            {
                output.WriteLine($"bench-render: there is no scene '{sceneName}'");
                return 2;
            }
            // Past the opening of a level, with its characters about their business.
            for (var i = 0; i < SceneLeadIn * 60; i++) runtime.Frame(1f / 60f);
            results.AddRange(MeasureCurrent(runtime, session, $"scene \"{sceneName}\" {SceneLeadIn} s in", RenderScale.Choices));
        }
        runtime.Screen.RenderScale = chosenScale;
        // The machine is shared: the empty frame of the same run is the yardstick, and the processor time of all
        // threads (the software renderer shades on every core) is steadier than the clock.
        var empty = results[0].Median;
        foreach (var r in results)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{r.Name,-42} median {r.Median,7:0.00} ms   p99 {r.P99,7:0.00} ms   x{r.Median / empty,5:0.0} empty   cpu {r.Cpu,6:0.0} ms   {r.Allocated,6:0} B/frame"));
        return 0;
    }

    private readonly record struct Result(string Name, double Median, double P99, double Cpu, double Allocated);

    private static Result Measure(Runtime runtime, RenderSession session, string name, Action<Scene> build)
    {
        runtime.LoadSceneNow("bench " + name, scene =>
        {
            var cam = scene.CreateObject("Camera");
            cam.Transform.Position = new Vector3(0, 14, -26);
            cam.Transform.LookAt(new Vector3(0, 0, 6));
            cam.Add(new Camera { FarClip = 200 });
            build(scene);
        });
        return MeasureCurrent(runtime, session, name, [1f])[0];
    }

    /// <summary>What one size of the 3D view adds up to over its frames.</summary>
    private sealed class Tally(int frames)
    {
        public readonly List<double> Times = new(frames);
        public double Game, Scene, Ui, Cpu, DrawingThread, Allocated;
        public int DrawCalls, Triangles;
    }

    /// <summary>The current scene's frames, drawn at each of <paramref name="scales"/> in turn; a row for each.</summary>
    private static Result[] MeasureCurrent(Runtime runtime, RenderSession session, string name, ReadOnlySpan<float> scales)
    {
        var tallies = new Tally[scales.Length];
        for (var k = 0; k < tallies.Length; k++) tallies[k] = new Tally(Measured);
        var sw = new Stopwatch();
        var process = Process.GetCurrentProcess();
        for (var i = 0; i < (Warmup + Measured) * scales.Length; i++)
        {
            var tally = tallies[i % scales.Length];
            runtime.Screen.RenderScale = scales[i % scales.Length];
            // The readings of the processor time allocate, so they stand outside the counted part of the frame.
            process.Refresh();
            var cpuBefore = process.TotalProcessorTime;
            var threadBefore = ThreadRunNanoseconds();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            runtime.Screen.Width = RL.GetScreenWidth();
            runtime.Screen.Height = RL.GetScreenHeight();
            runtime.Frame(1f / 60f);
            var t0 = sw.Elapsed.TotalMilliseconds;
            RL.BeginDrawing();
            session.DrawView(runtime);
            var t1 = sw.Elapsed.TotalMilliseconds;
            session.Ui.Draw(runtime);
            var t2 = sw.Elapsed.TotalMilliseconds;
            RL.EndDrawing();
            var total = sw.Elapsed.TotalMilliseconds;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            if (i < Warmup * scales.Length) continue;
            var threadAfter = ThreadRunNanoseconds();
            process.Refresh();
            tally.Times.Add(total);
            tally.Game += t0; tally.Scene += t1 - t0; tally.Ui += t2 - t1;
            tally.Cpu += (process.TotalProcessorTime - cpuBefore).TotalMilliseconds;
            tally.DrawingThread += threadBefore < 0 || threadAfter < 0 ? double.NaN : (threadAfter - threadBefore) / 1e6;
            tally.Allocated += allocated;
            tally.DrawCalls = session.Scene.DrawCalls;
            tally.Triangles = session.Scene.Triangles;
        }
        var results = new Result[scales.Length];
        for (var k = 0; k < scales.Length; k++)
        {
            var t = tallies[k];
            var rowName = scales.Length == 1 ? name : string.Create(CultureInfo.InvariantCulture, $"{name}, 3D at {scales[k] * 100:0} %");
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {rowName}: mean game frame {t.Game / Measured:0.00} ms, 3D {t.Scene / Measured:0.00} ms, UI {t.Ui / Measured:0.00} ms, " +
                $"drawing thread {(double.IsNaN(t.DrawingThread) ? "?" : (t.DrawingThread / Measured).ToString("0.00", CultureInfo.InvariantCulture))} ms of processor time, " +
                $"draw calls {t.DrawCalls}, triangles {t.Triangles}"));
            t.Times.Sort();
            results[k] = new Result(rowName, Percentile(t.Times, 0.5), Percentile(t.Times, 0.99), t.Cpu / Measured, t.Allocated / Measured);
        }
        return results;
    }

    /// <summary>Processor time this thread has run, in nanoseconds (Linux); −1 where the system does not say.</summary>
    private static long ThreadRunNanoseconds()
    {
        try
        {
            var stat = File.ReadAllText("/proc/thread-self/schedstat");
            var end = stat.IndexOf(' ');
            return long.TryParse(end < 0 ? stat : stat[..end], NumberStyles.None, CultureInfo.InvariantCulture, out var ns) ? ns : -1;
        }
        catch (IOException) { return -1; }
        catch (UnauthorizedAccessException) { return -1; }
    }

    private static double Percentile(List<double> sorted, double q) => sorted[Math.Clamp((int)Math.Ceiling(q * sorted.Count) - 1, 0, sorted.Count - 1)];

    /// <summary>A 50 × 40 field of boxes in eight materials, all in view, with eight coloured lamps above.</summary>
    private static void Boxes(Scene scene, bool isStatic)
    {
        var patterns = new[] { Pattern.Wood, Pattern.Brick, Pattern.Tiles, Pattern.Concrete, Pattern.None, Pattern.Planks, Pattern.Metal, Pattern.Fabric };
        var materials = patterns.Select((p, i) => new Material { Color = Color.Rgb(120 + i * 15, 100 + i * 8, 80), Pattern = p }).ToArray();
        for (var i = 0; i < BoxCount; i++)
        {
            var o = scene.CreateObject($"Box{i}");
            o.IsStatic = isStatic;
            o.Transform.Position = new Vector3((i % 50 - 24.5f) * 0.8f, 0.3f + (i * 7 % 5) * 0.15f, (i / 50) * 0.8f - 6f);
            o.Transform.LocalScale = new Vector3(0.6f);
            o.Transform.LocalEulerAngles = new Vector3(0, i * 13 % 90, 0);
            o.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = materials[i % materials.Length] });
        }
        for (var i = 0; i < LightCount; i++)
        {
            var l = scene.CreateObject($"Lamp{i}");
            l.Transform.Position = new Vector3((i % 4 - 1.5f) * 9f, 3f, (i / 4) * 16f);
            l.Add(new Light { Color = new Color(1f, 0.8f - i * 0.05f, 0.55f), Range = 12f, Intensity = 1.4f });
        }
    }
}
