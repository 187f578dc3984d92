/*
 * Times physics and navigation queries, a grid bake and a whole fixed tick against one furnished
 * level that is built once. Setup adds the zones, crates, agents and player, prepares 256 rays
 * from a fixed seed, gathers the static colliders for the bake, and runs 200 ticks before anything
 * is measured. The warm-up and the tick benchmark share one private method, so the moving bodies
 * carry on from wherever the previous call left them.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Bench;

/// <summary>
/// Physics and navigation in the 60 m level of <see cref="PhysicsLevel"/>: one ray, one sphere cast, one path
/// across the level, one bake, and one fixed tick with the player walking, three agents, ten bodies and fifty triggers.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBench
{
    private Runtime _runtime = null!;
    private Scene _scene = null!;
    private readonly Vector3[] _origins = new Vector3[256];
    private readonly Vector3[] _dirs = new Vector3[256];
    private readonly List<Vector3> _path = new();
    private readonly List<Collider> _statics = new();
    private readonly NavAgent[] _agents = new NavAgent[3];
    private CharacterCapsule _player = null!;
    private int _i;
    private int _tick;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new Runtime(new RuntimeOptions { Seed = 1, DataDir = Path.GetTempPath() });
        _runtime.Log.EchoToConsole = false;
        _scene = _runtime.LoadSceneNow("physics-bench", s =>
        {
            PhysicsLevel.Build(s);
            var rng = new Random(3);
            for (var t = 0; t < 50; t++)
            {
                var o = s.CreateObject("Zone");
                o.IsStatic = true;
                // Only 36 room positions exist, so from t = 36 on the zones repeat earlier ones: t
                // = 49 lands at x 15, z 27, the same spot as t = 13.
                o.Transform.Position = new Vector3(5 + 10 * (t % 6), 1, 5 + 10 * (t / 6 % 6) + 2);
                o.Add<BoxCollider>(c => { c.IsTrigger = true; c.Size = new Vector3(2, 2, 2); });
            }
            for (var b = 0; b < 10; b++)
            {
                var o = s.CreateObject("Crate");
                // Centres 0.8 m apart leave 0.3 m between the 0.5 m crates, and 0.25 is half a
                // crate, so each starts between resting on the floor and 1 m above it.
                o.Transform.Position = new Vector3(3 + b * 0.8f, 0.25f + (float)rng.NextDouble(), 5f);
                o.Add<BoxCollider>(c => c.Size = new Vector3(0.5f, 0.5f, 0.5f));
                o.Add<RigidBody>();
            }
            for (var a = 0; a < 3; a++)
            {
                var o = s.CreateObject("Pursuer" + a);
                o.Transform.Position = new Vector3(5 + 20 * a, 0, 5);
                o.Add<CapsuleCollider>(c => { c.Radius = 0.3f; c.Height = 1.8f; c.Center = new Vector3(0, 0.9f, 0); });
                o.Add<CapsuleCollider>(c => { c.IsTrigger = true; c.Radius = 0.4f; c.Height = 1.8f; c.Center = new Vector3(0, 0.9f, 0); });
                _agents[a] = o.Add<NavAgent>(n => n.Radius = 0.35f);
            }
            var p = s.CreateObject("FPSController");
            p.Tag = "Player";
            p.Transform.Position = new Vector3(5, 0.92f, 3);
            _player = p.Add<CharacterCapsule>(c => { c.Height = 1.8f; c.Radius = 0.4f; });
        });
        var r = new Random(11);
        for (var k = 0; k < _origins.Length; k++)
        {
            _origins[k] = new Vector3((float)r.NextDouble() * PhysicsLevel.Size, 1.5f, (float)r.NextDouble() * PhysicsLevel.Size);
            var angle = (float)(r.NextDouble() * Math.PI * 2);
            // The slope runs from -0.3 to just under 0.1, so about three quarters of the rays
            // point downwards.
            _dirs[k] = new Vector3(MathF.Cos(angle), (float)r.NextDouble() * 0.4f - 0.3f, MathF.Sin(angle));
        }
        // Takes one collider per static object; the zones are static, so their trigger boxes go
        // into the bake's input too.
        foreach (var o in _scene.Objects)
            if (o.IsStatic && o.Get<Collider>() is { } c) _statics.Add(c);
        for (var k = 0; k < 200; k++) Tick();
        // Runs the benchmark's own path query once, so first-use work and the list's growth fall
        // in the setup.
        _scene.Navigation!.FindPath(new Vector3(5, 0, 5), new Vector3(55, 0, 55), _path, 0.35f);
    }

    [Benchmark]
    public bool Raycast()
    {
        // The mask wraps the counter to 0 to 255, even after it overflows to negative values; it
        // must stay one less than the array length, which has to be a power of two.
        var k = _i++ & 255;
        return _scene.Physics.Raycast(_origins[k], _dirs[k], out _);
    }

    [Benchmark]
    public bool SphereCast()
    {
        var k = _i++ & 255;
        return _scene.Physics.SphereCast(_origins[k], 0.3f, _dirs[k], out _, 20f);
    }

    /// <summary>Corner to corner, through six rooms each way.</summary>
    [Benchmark]
    public bool PathAcrossTheLevel() => _scene.Navigation!.FindPath(new Vector3(5, 0, 5), new Vector3(55, 0, 55), _path, 0.35f);

    /// <summary>The walking distances from eight landmarks that guide path queries, measured once at scene load after the bake.</summary>
    [Benchmark]
    public object Landmarks() => new NavLandmarks(_scene.Navigation!);

    [Benchmark]
    public NavGrid? Bake() => NavGridBaker.Bake(_statics, _scene.Physics.NavigationSettings);

    /// <summary>The player's move and one physics step: three agents walking, ten bodies, fifty triggers.</summary>
    [Benchmark]
    public void FixedTick() => Tick();

    private void Tick()
    {
        _tick++;
        // The player turns round every 150 ticks, or 3 s at 0.02 s a tick: ticks 1 to 149 go
        // forward, 150 to 299 back.
        var dir = (_tick / 150) % 2 == 0 ? 1f : -1f;
        _player.Move(new Vector3(4f * dir, -1f, 0.5f * dir) * 0.02f);
        for (var a = 0; a < _agents.Length; a++)
        {
            var agent = _agents[a];
            // An agent about to arrive is sent to the opposite side, which keeps it walking: agent
            // 1 shuttles between (55, 35) and (5, 25) in x and z.
            if (agent.RemainingDistance < 0.5f)
                agent.SetDestination(agent.Transform.Position.X < 30 ? new Vector3(55, 0, 55 - 20 * a) : new Vector3(5, 0, 5 + 20 * a));
        }
        _scene.Physics.Step(0.02f);
    }
}
