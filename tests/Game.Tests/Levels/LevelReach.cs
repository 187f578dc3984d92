using System.Numerics;
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Tests.Levels;

/// <summary>
/// Walks a level as a player would and as each pursuer could, to find the places a pursuer can see the player
/// but never get to: there she stands and stares for ever. Where the player can stand is a lattice of spots
/// flooded from "SpawnPoint" with the player's capsule (its step, its width, falls allowed); where a pursuer can
/// get is its walking grid from where it starts. A spot is a pocket when some spot the pursuer stands on sees the
/// player's head there while the nearest the pursuer gets stays beyond its attack distance. Doors count as open
/// (the pursuers push them and the player opens them), except a locked door whose key the level does not hold;
/// marked safe zones are left out on purpose, and nobody stands where the level takes the player away (a fall back to
/// the spawn point, the finish).
/// </summary>
public static class LevelReach
{
    /// <summary>Loads the scene <paramref name="sceneName"/> as the game builds it and lists its pockets.</summary>
    public static LevelReachReport FindPockets(string sceneName, LevelReachOptions? options = null) =>
        Run(runtime => runtime.LoadSceneNow(sceneName), options ?? new LevelReachOptions());

    /// <summary>The same for a scene built by <paramref name="build"/> (the checker's own fixtures).</summary>
    public static LevelReachReport FindPockets(Action<Scene> build, LevelReachOptions? options = null) =>
        Run(runtime => runtime.LoadSceneNow("level-reach", build), options ?? new LevelReachOptions());

    private static LevelReachReport Run(Action<Runtime> load, LevelReachOptions options)
    {
        using var folder = new TestFolder("levelreach");
        try
        {
            GameStatics.Reset();
            var runtime = GameSetup.CreateRuntime(new RuntimeOptions { Seed = options.Seed, DataDir = folder.Path, Language = "English" });
            runtime.Log.EchoToConsole = false;
            load(runtime);
            options.Prepare?.Invoke(runtime);
            if (options.SettleSeconds > 0f) new Engine.Hosting.HeadlessHost(runtime).RunSeconds(options.SettleSeconds);
            return new Survey(runtime.Scene, options).Run();
        }
        finally { GameStatics.Reset(); }
    }

    private sealed class Survey
    {
        private const float HeadAbovePosition = Pursuer.AimHeight;
        private const float PositionAboveFloor = PlayerRig.CapsuleHeight * 0.5f + 0.02f;
        private const float ProbeRadius = PlayerRig.CapsuleRadius - 0.03f;

        private readonly Scene _scene;
        private readonly LevelReachOptions _options;
        private readonly PhysicsWorld _physics;
        private readonly List<Collider> _overlaps = new();
        private readonly List<(Vector3 Min, Vector3 Max)> _safe = new();
        private readonly List<(Vector3 Min, Vector3 Max)> _takenAway = new();
        private readonly Dictionary<(int, int, int), int> _index = new();
        private List<Vector3> _spots = new();

        public Survey(Scene scene, LevelReachOptions options)
        {
            _scene = scene;
            _options = options;
            _physics = scene.Physics;
        }

        public LevelReachReport Run()
        {
            var grid = _scene.Navigation ?? throw new InvalidOperationException($"'{_scene.Name}' has no walking grid");
            var spawn = _scene.Find("SpawnPoint")?.Transform.Position ?? _scene.Find("FPSController")!.Transform.Position;
            var pursuers = _scene.Objects.Where(o => o.Get<Pursuer>() != null && o.Get<NavAgent>() != null && o.ActiveInHierarchy).ToList();
            ClearTheWay(pursuers);
            MarkSafeZones();
            MarkTakenAway();
            var spots = PlayerSpots(spawn);
            _spots = spots;
            for (var i = 0; i < spots.Count; i++) _index[Key(spots[i], _options.Spacing)] = i;
            var pockets = new List<LevelPocket>();
            var path = new List<Vector3>();
            foreach (var pursuer in pursuers)
            {
                var agent = pursuer.Get<NavAgent>()!;
                var start = pursuer.Transform.Position;
                var standable = new List<Vector3>();
                var unreached = new List<(Vector3 Floor, float Nearest)>();
                // Where the pursuer gets nearest to each spot. The flood gives the spots in walking order, so a spot
                // next to one the pursuer reaches is settled from it without a path query of its own.
                var reach = new Vector3[spots.Count];
                for (var i = 0; i < spots.Count; i++)
                {
                    var floor = spots[i];
                    var at = floor + new Vector3(0, PositionAboveFloor, 0);
                    if (!NearReachedNeighbour(i, reach, out var end) || !OnGrid(grid, floor, agent.Radius))
                    {
                        grid.FindPath(start, floor, path, agent.Radius);
                        end = path.Count > 0 ? path[^1] : start;
                    }
                    reach[i] = end;
                    var nearest = Vector3.Distance(end, at);
                    if (Vector3.Distance(end, floor) <= _options.Spacing) standable.Add(end);
                    if (nearest > Pursuer.AttackDistance && !InSafeZone(floor)) unreached.Add((floor, nearest));
                }
                var eyes = Thin(standable, _options.EyeSpacing);
                foreach (var (floor, nearest) in unreached)
                {
                    var head = floor + new Vector3(0, PositionAboveFloor + HeadAbovePosition, 0);
                    foreach (var eyeFloor in eyes)
                    {
                        var eye = eyeFloor + new Vector3(0, Pursuer.EyeHeight, 0);
                        if (Vector3.Distance(eye, head) > Pursuer.SightDistance || !InSight(eye, head)) continue;
                        pockets.Add(new LevelPocket(pursuer.Name, floor, eyeFloor, nearest));
                        break;
                    }
                }
            }
            return new LevelReachReport(spots.Count, pursuers.Select(p => p.Name).ToList(), pockets);
        }

        /// <summary>
        /// True when a spot walked before next to spot <paramref name="i"/> was reached by the pursuer right on it: with
        /// room on its grid here too, the pursuer then stands on this one (the player stepped between them, so nothing
        /// stands in between).
        /// </summary>
        private bool NearReachedNeighbour(int i, Vector3[] reach, out Vector3 end)
        {
            end = default;
            var floor = _spots[i];
            var step = _options.Spacing;
            var (x, z, y) = Key(floor, step);
            for (var dx = -1; dx <= 1; dx++)
                for (var dz = -1; dz <= 1; dz++)
                    for (var dy = -1; dy <= 1; dy++)
                    {
                        if (!_index.TryGetValue((x + dx, z + dz, y + dy), out var j) || j >= i) continue;
                        var neighbour = _spots[j];
                        if (Vector3.Distance(reach[j], neighbour) > 0.01f || MathF.Abs(neighbour.Y - floor.Y) > 0.3f) continue;
                        end = floor;
                        return true;
                    }
            return false;
        }

        /// <summary>Whether the pursuer's grid has room for it right at this floor point.</summary>
        private static bool OnGrid(NavGrid grid, Vector3 floor, float radius) =>
            grid.SamplePosition(floor, 0.3f, radius, out var on) && new Vector2(on.X - floor.X, on.Z - floor.Z).Length() < 0.01f;

        /// <summary>What the survey walks through: the player, the pursuers' bodies, every door and loose items.</summary>
        private void ClearTheWay(List<SceneObject> pursuers)
        {
            var player = _scene.Find("FPSController");
            var clear = new List<SceneObject>();
            if (player != null) clear.Add(player);
            clear.AddRange(pursuers);
            // A door is walked through unless its key is nowhere in the level (the front door of the house stays shut).
            var keys = _scene.Objects.Select(o => o.Get<PickUp>()?.Item).Where(k => k != null).ToHashSet();
            clear.AddRange(_scene.Objects.Where(o =>
                (o.Get<HingedDoor>() is { } door && (!door.Lock || keys.Contains(door.LockNameKey)))
                || o.Get<DoorCode>() != null || o.Get<DoorV2>() != null || o.Get<RigidBody>() != null || o.Tag == "Bot"));
            foreach (var o in clear)
            {
                foreach (var c in o.GetAll<Collider>()) c.Enabled = false;
                foreach (var c in o.GetAllInChildren<Collider>()) c.Enabled = false;
            }
        }

        private void MarkSafeZones()
        {
            foreach (var o in _scene.Objects)
            {
                if (!o.Name.StartsWith(LevelReachOptions.SafeZonePrefix, StringComparison.Ordinal)
                    && o.Get<HelpSafeZona>() == null && o.Get<HelpSafeZona2>() == null) continue;
                foreach (var c in o.GetAll<Collider>()) _safe.Add(c.Bounds);
            }
        }

        /// <summary>
        /// Where the player is taken out of the level: a fall into the river puts them back at the spawn point, the far
        /// end of the bridge wins the chapter. Nobody stands there, and the walk goes no further.
        /// </summary>
        private void MarkTakenAway()
        {
            foreach (var o in _scene.Objects)
                if (o.Get<Game.Chapters.game2MostDeathTtrigger>() != null || o.Get<Game.Chapters.Game2FinishMost>() != null)
                    foreach (var c in o.GetAll<Collider>()) _takenAway.Add(c.Bounds);
        }

        private bool TakenAway(Vector3 floor)
        {
            var low = floor;
            var high = floor + new Vector3(0, PlayerRig.CapsuleHeight, 0);
            foreach (var (min, max) in _takenAway)
                if (floor.X >= min.X && floor.X <= max.X && floor.Z >= min.Z && floor.Z <= max.Z && high.Y >= min.Y && low.Y <= max.Y)
                    return true;
            return false;
        }

        private bool InSafeZone(Vector3 floor)
        {
            var p = floor + new Vector3(0, 0.5f, 0);
            foreach (var (min, max) in _safe)
                if (p.X >= min.X && p.X <= max.X && p.Y >= min.Y - 0.5f && p.Y <= max.Y && p.Z >= min.Z && p.Z <= max.Z)
                    return true;
            return false;
        }

        /// <summary>Floor points where the player can stand, flooded from the spawn point over the lattice.</summary>
        private List<Vector3> PlayerSpots(Vector3 spawn)
        {
            var step = _options.Spacing;
            var result = new List<Vector3>();
            var seen = new HashSet<(int, int, int)>();
            var queue = new Queue<Vector3>();
            if (!FloorBelow(new Vector3(spawn.X, spawn.Y + 0.5f, spawn.Z), 5f, out var first)) return result;
            var ix0 = (int)MathF.Round(first.X / step);
            var iz0 = (int)MathF.Round(first.Z / step);
            first = new Vector3(ix0 * step, first.Y, iz0 * step);
            if (!FloorBelow(first + new Vector3(0, 0.5f, 0), 5f, out first)) return result;
            queue.Enqueue(first);
            seen.Add(Key(first, step));
            while (queue.Count > 0 && result.Count < _options.MaxSpots)
            {
                var s = queue.Dequeue();
                if (!Fits(s) || TakenAway(s)) continue;
                result.Add(s);
                for (var dx = -1; dx <= 1; dx++)
                    for (var dz = -1; dz <= 1; dz++)
                    {
                        if (dx == 0 && dz == 0) continue;
                        var from = new Vector3(s.X + dx * step, s.Y + PlayerRig.CapsuleRadius, s.Z + dz * step);
                        if (!FloorBelow(from, _options.MaxFall, out var n)) continue;
                        if (!seen.Add(Key(n, step))) continue;
                        queue.Enqueue(n);
                    }
            }
            return result;
        }

        private static (int, int, int) Key(Vector3 p, float step) =>
            ((int)MathF.Round(p.X / step), (int)MathF.Round(p.Z / step), (int)MathF.Round(p.Y / 0.5f));

        private bool FloorBelow(Vector3 from, float depth, out Vector3 floor)
        {
            floor = from;
            if (!_physics.Raycast(from, -Vector3.UnitY, out var hit, depth)) return false;
            if (hit.Normal.Y < 0.7f) return false;
            floor = hit.Point;
            return true;
        }

        /// <summary>
        /// The standing capsule fits here: three spheres a little slimmer than the capsule up its length, the lowest
        /// above the height of a step (the capsule climbs stairs, so the next tread may reach into its foot).
        /// </summary>
        private bool Fits(Vector3 floor)
        {
            foreach (var h in new[] { 0.7f, 1.1f, PlayerRig.CapsuleHeight - ProbeRadius })
            {
                _overlaps.Clear();
                if (_physics.OverlapSphere(floor + new Vector3(0, h, 0), ProbeRadius, _overlaps) > 0) return false;
            }
            return true;
        }

        private bool InSight(Vector3 eye, Vector3 head)
        {
            var d = head - eye;
            var length = d.Length();
            return !_physics.Raycast(eye, d / length, out _, length, ~(1 << Pursuer.BodyLayer));
        }

        private static List<Vector3> Thin(List<Vector3> points, float spacing)
        {
            var keep = new Dictionary<(int, int, int), Vector3>();
            foreach (var p in points)
                keep.TryAdd(((int)MathF.Floor(p.X / spacing), (int)MathF.Floor(p.Z / spacing), (int)MathF.Floor(p.Y / 1.5f)), p);
            return keep.Values.ToList();
        }
    }
}
