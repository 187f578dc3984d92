using System.Numerics;
using Creakhouse.Engine;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>
/// A runtime with the player rig standing on a wide floor at the origin, facing +z, and whatever the
/// test adds. Put-down sounds are counted; the shared record starts from its initial values.
/// </summary>
public sealed class PlayerWorld : IDisposable
{
    private readonly string _dataDir;

    public PlayerWorld(Action<Scene>? extra = null, float frameDuration = 1f / 60f)
    {
        VariblesGlobal.ResetToInitialValuesForTests();
        _dataDir = Path.Combine(Path.GetTempPath(), "creakhouse-player-" + Guid.NewGuid().ToString("N"));
        Runtime = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = _dataDir });
        Runtime.Resources.Register("Sound/SoundPut", s =>
        {
            PutSounds++;
            return s.CreateObject("SoundPut");
        });
        Runtime.LoadSceneNow("player-world", scene =>
        {
            var floor = scene.CreateObject("Floor");
            floor.IsStatic = true;
            floor.Transform.Position = new Vector3(0, -0.5f, 0);
            // Wide enough for every walk of the tests, small enough that the navigation bake stays quick.
            floor.Transform.LocalScale = new Vector3(40, 1, 40);
            floor.Add(new BoxCollider());
            PlayerRig.Build(scene, Vector3.Zero);
            extra?.Invoke(scene);
        });
        Host = new HeadlessHost(Runtime, frameDuration);
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public int PutSounds { get; private set; }

    public Scene Scene => Runtime.Scene;
    public InputState Input => Runtime.Input;
    public SceneObject Player => Scene.Find("FPSController")!;
    public SceneObject Camera => Scene.Find("CameraFPS")!;

    public SceneObject Object(string name) => Scene.FindIncludingInactive(name) ?? throw new InvalidOperationException($"no '{name}'");

    public void Frames(int n = 1) => Host.RunFrames(n);

    public void Seconds(float s) => Host.RunSeconds(s);

    /// <summary>The screen point (pixels, top left origin) of a widget's centre.</summary>
    public Vector2 ScreenPointOf(string widget) => Runtime.Ui.ScreenPointOf(Scene.Find(widget)) ?? throw new InvalidOperationException($"'{widget}' is not on screen");

    /// <summary>Presses and releases the pointer on a widget over two frames, as a finger would.</summary>
    public void TapWidget(string widget, int pointer = InputState.MousePointerId)
    {
        var p = ScreenPointOf(widget);
        Input.QueuePointer(new PointerEvent(pointer, p, PointerPhase.Down));
        Frames();
        Input.QueuePointer(new PointerEvent(pointer, p, PointerPhase.Up));
        Frames();
    }

    public void Pointer(int id, Vector2 at, PointerPhase phase) => Input.QueuePointer(new PointerEvent(id, at, phase));

    /// <summary>The screen point where the player's camera sees a world point.</summary>
    public Vector2 ScreenPointOf(Vector3 world)
    {
        var cam = Engine.Rendering.Camera.Rendering(Scene)!;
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
