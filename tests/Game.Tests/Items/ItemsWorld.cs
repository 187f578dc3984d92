using System.Numerics;
using Creakhouse.Engine;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Tests.Items;

/// <summary>
/// The player rig on a wide floor at the origin, facing +z, in a scene of the test's name, with whatever the
/// test builds. Every resource made by path is recorded (path and position), so a test sees which sounds,
/// debris and bolts were made; the real resource is still made. Taps go through the pointer.
/// </summary>
public sealed class ItemsWorld : IDisposable
{
    public const float Dt = 0.01f;

    private readonly string _dataDir;

    public ItemsWorld(Action<Scene>? build = null, string sceneName = "items-world")
    {
        VariblesGlobal.ResetToInitialValuesForTests();
        HumanMa.PositionGo = new Vector3(-99f);
        _dataDir = Path.Combine(Path.GetTempPath(), "creakhouse-items-" + Guid.NewGuid().ToString("N"));
        Runtime = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = _dataDir });
        Runtime.LoadSceneNow(sceneName, scene =>
        {
            var floor = scene.CreateObject("Floor");
            floor.IsStatic = true;
            floor.Transform.Position = new Vector3(0, -0.5f, 0);
            floor.Transform.LocalScale = new Vector3(200, 1, 200);
            floor.Add(new BoxCollider());
            PlayerRig.Build(scene, Vector3.Zero);
            build?.Invoke(scene);
        });
        Host = new HeadlessHost(Runtime, Dt);
        // Let the player settle and the game clock pass the first tap window.
        Frames(50);
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public Scene Scene => Runtime.Scene;
    public SceneObject Player => Scene.Find("FPSController")!;
    public string DataDir => _dataDir;

    public SceneObject Object(string name) => Scene.FindIncludingInactive(name) ?? throw new InvalidOperationException($"no '{name}'");

    public T Behaviour<T>(string name) where T : class => Object(name).Get<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}");

    private readonly List<(string Path, SceneObject Made)> _made = new();

    /// <summary>Puts plain stand-ins in place of these resources (sounds, usually) and records each one made.</summary>
    public void Record(params string[] paths)
    {
        foreach (var path in paths)
            Runtime.Resources.Register(path, s =>
            {
                var o = s.CreateObject(path);
                _made.Add((path, o));
                return o;
            });
    }

    /// <summary>The recorded resources of <paramref name="path"/> made so far, in order.</summary>
    public List<SceneObject> Made(string path) => _made.Where(m => m.Path == path).Select(m => m.Made).ToList();

    public void Frames(int n = 1) => Host.RunFrames(n);

    public void Seconds(float s) => Host.RunSeconds(s);

    /// <summary>Stands the player <paramref name="distance"/> m straight south of <paramref name="target"/>'s tap point, facing it.</summary>
    public void StandBefore(SceneObject target, float distance)
    {
        var at = TapPoint(target);
        var player = Player;
        var capsule = player.Get<CharacterCapsule>()!;
        capsule.Enabled = false;
        player.Transform.Position = new Vector3(at.X, player.Transform.Position.Y, at.Z - distance);
        player.Transform.LocalEulerAngles = Vector3.Zero;
        capsule.Enabled = true;
        Frames(2);
    }

    /// <summary>Presses on the target's collider centre, holds <paramref name="hold"/> seconds, releases.</summary>
    public void Tap(SceneObject target, float hold = 0.1f, Action? whileHeld = null)
    {
        var p = ScreenPoint(TapPoint(target));
        Runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, p, PointerPhase.Down));
        Frames();
        whileHeld?.Invoke();
        Frames(Math.Max(0, (int)MathF.Round(hold / Dt) - 1));
        Runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, p, PointerPhase.Up));
        Frames();
    }

    /// <summary>Clicks a head-up widget through the pointer.</summary>
    public void Click(string widget)
    {
        var p = Runtime.Ui.ScreenPointOf(Scene.Find(widget)) ?? throw new InvalidOperationException($"'{widget}' is not on screen");
        Runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, p, PointerPhase.Down));
        Frames();
        Runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, p, PointerPhase.Up));
        Frames();
    }

    public static Vector3 TapPoint(SceneObject o) =>
        o.Get<Collider>() is { } c ? o.Transform.TransformPoint(c.Center) : o.Transform.Position;

    public Vector2 ScreenPoint(Vector3 world)
    {
        var cam = Camera.Rendering(Scene)!;
        var s = cam.WorldToScreenPoint(world, Runtime.Screen);
        return new Vector2(s.X, s.Y);
    }

    public void Dispose()
    {
        VariblesGlobal.ResetToInitialValuesForTests();
        try { Directory.Delete(_dataDir, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
