using System.Numerics;
using System.Reflection;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Ads;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Menus;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Tests.World;

/// <summary>
/// A fresh run of the game for one test: the game's statics at their first values, a data folder of its own,
/// a runtime and a headless host at a frame duration the test picks, and helpers that act as a player would.
/// The stages put the player on a floor with what a test builds (<see cref="Items"/>, <see cref="PlayerRoom"/>,
/// <see cref="Pursuers"/>); <see cref="Menus"/> starts with the real scenes. At the end the statics are reset
/// again and the data folder goes with everything in it.
/// </summary>
public sealed class GameWorld : IDisposable
{
    public const float ItemsDt = 0.01f;
    public const float PursuersDt = 0.02f;
    /// <summary>Where the pursuers' stage keeps "SpawnPoint": far to one side of the player.</summary>
    public static readonly Vector3 SpawnAt = new(-15f, 0.92f, -15f);

    private static readonly string[] Levels = ["game", "game2", "game3", "final", "final2", "badend"];

    private readonly TestFolder _folder = new("world");
    private readonly List<(string Path, SceneObject Made)> _made = new();

    public GameWorld(int seed = 1, string? language = null, int width = 1280, int height = 720, float frame = 1f / 60f,
        bool standInLevels = false)
    {
        GameStatics.Reset();
        Ads = (StandInAdService)AdService.Current;
        Runtime = GameSetup.CreateRuntime(new RuntimeOptions
        {
            Seed = seed, DataDir = DataDir, Language = language, ScreenWidth = width, ScreenHeight = height,
        });
        Runtime.Log.EchoToConsole = false;
        Runtime.App.UrlOpener = _ => { };
        Host = new HeadlessHost(Runtime, frame);
        // The levels are other parts of the game; where one is not built yet a bare stand-in with a level's menus
        // keeps the flow testable.
        if (standInLevels)
            foreach (var name in Levels)
                if (!Runtime.Scenes.Names.Contains(name)) Runtime.Scenes.Register(name, s => StandInLevel(s, chapter: name.StartsWith("game", StringComparison.Ordinal)));
    }

    /// <summary>The player on a 200 m floor with what <paramref name="build"/> adds; frames of 1/100 s, settled and past the first tap window.</summary>
    public static GameWorld Items(Action<Scene>? build = null, string sceneName = "items-world")
    {
        var w = new GameWorld(frame: ItemsDt);
        HumanMa.PositionGo = new Vector3(-99f);
        w.Stage(sceneName, 200f, build);
        w.Frames(50);
        return w;
    }

    /// <summary>The player on a 40 m floor with what <paramref name="extra"/> adds; the put-down sounds are counted.</summary>
    public static GameWorld PlayerRoom(Action<Scene>? extra = null, float frameDuration = 1f / 60f)
    {
        var w = new GameWorld(frame: frameDuration);
        w.Record(PutSound);
        w.Stage("player-world", 40f, extra);
        return w;
    }

    /// <summary>The player on a 40 m floor with "SpawnPoint" at <see cref="SpawnAt"/>, in <paramref name="gameMode"/>; frames of 1/50 s unless <paramref name="frame"/> says otherwise.</summary>
    public static GameWorld Pursuers(Action<Scene> build, int gameMode = 1, string sceneName = "pursuer-world", float frame = PursuersDt)
    {
        var w = new GameWorld(frame: frame);
        VariblesGlobal.GameMode = gameMode;
        w.Stage(sceneName, 40f, build, beforePlayer: scene => scene.CreateObject("SpawnPoint").Transform.Position = SpawnAt);
        return w;
    }

    /// <summary>The game's own scenes in English; the levels not built yet stand in bare with their menus.</summary>
    public static GameWorld Menus(int width = 1280, int height = 720, string language = "English", float frame = 1f / 60f, bool stubLevels = true) =>
        new(language: language, width: width, height: height, frame: frame, standInLevels: stubLevels);

    /// <summary>A level with nothing but its "Canvas" and the menus its builder adds (a chapter's include the settings icon).</summary>
    public static void StandInLevel(Scene s, bool chapter)
    {
        var canvas = s.CreateObject("Canvas");
        canvas.Add(new Canvas());
        LevelMenus.AddTo(s, chapter ? canvas : null);
    }

    private const string PutSound = "Sound/SoundPut";

    private void Stage(string sceneName, float floorSize, Action<Scene>? build, Action<Scene>? beforePlayer = null)
    {
        Runtime.LoadSceneNow(sceneName, scene =>
        {
            var floor = scene.CreateObject("Floor");
            floor.IsStatic = true;
            floor.Transform.Position = new Vector3(0, -0.5f, 0);
            // Wide enough for every walk of the tests; the pursuers' and the player's small enough that the
            // navigation bake stays quick.
            floor.Transform.LocalScale = new Vector3(floorSize, 1, floorSize);
            floor.Add(new BoxCollider());
            beforePlayer?.Invoke(scene);
            PlayerRig.Build(scene, Vector3.Zero);
            build?.Invoke(scene);
        });
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public StandInAdService Ads { get; }
    public Scene Scene => Runtime.Scene;
    public InputState Input => Runtime.Input;
    public string DataDir => _folder.Path;
    public string SaveFile => ProgressFile.PathOf(Runtime);
    public string StoreFolder => Path.GetDirectoryName(SaveFile)!;
    public SceneObject Player => Scene.Find("FPSController")!;
    public SceneObject Camera => Scene.Find("CameraFPS")!;
    public int PutSounds => Made(PutSound).Count;

    public GameWorld Load(string scene)
    {
        Assert.True(Runtime.LoadSceneNow(scene), $"scene '{scene}' should load");
        return this;
    }

    public void Frames(int n = 1) => Host.RunFrames(n);

    public void Seconds(float s) => Host.RunSeconds(s);

    public SceneObject Object(string name) =>
        Scene.FindIncludingInactive(name) ?? throw new Xunit.Sdk.XunitException($"no object '{name}' in '{Scene.Name}'");

    public T Behaviour<T>() where T : Component => Scene.FindComponent<T>() ?? throw new Xunit.Sdk.XunitException($"no {typeof(T).Name}");

    public T Behaviour<T>(string name) where T : class =>
        Object(name).Get<T>() ?? throw new Xunit.Sdk.XunitException($"'{name}' has no {typeof(T).Name}");

    public bool IsShown(string name) => Scene.Find(name) != null;

    public string LabelText(string name) => Object(name).Get<UiLabel>()!.Text;

    // ---------------- the progress file ----------------

    public void WriteSave(string content)
    {
        Directory.CreateDirectory(StoreFolder);
        File.WriteAllBytes(SaveFile, System.Text.Encoding.UTF8.GetBytes(content));
    }

    public string ReadSave() => System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(SaveFile));

    // ---------------- resources ----------------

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

    // ---------------- the player's hands ----------------

    /// <summary>
    /// Clicks a button as a player would and runs the frame that carries the click: through the UI layer's
    /// click entry point where it exists, else by calling the button's bindings the way the button does.
    /// </summary>
    public void Click(string buttonName) =>
        Click(Scene.Find(buttonName) ?? throw new Xunit.Sdk.XunitException($"button '{buttonName}' is not shown in '{Scene.Name}'"));

    /// <summary>Clicks this one button (where several of one name are shown).</summary>
    public void Click(SceneObject button)
    {
        var buttonName = button.Name;
        var click = typeof(UiSystem).GetMethod("Click", [typeof(SceneObject)]);
        if (click != null)
        {
            Assert.True(click.Invoke(Runtime.Ui, [button]) is not false, $"'{buttonName}' should take a click");
            return;
        }
        var ui = button.Get<UiButton>() ?? throw new Xunit.Sdk.XunitException($"'{buttonName}' is not a button");
        foreach (var (target, method) in ui.Bindings)
        {
            var behaviour = target.Components.FirstOrDefault(c => c.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) != null)
                            ?? throw new Xunit.Sdk.XunitException($"nothing on '{target.Name}' has {method}()");
            behaviour.GetType().GetMethod(method, Type.EmptyTypes)!.Invoke(behaviour, null);
        }
    }

    /// <summary>The screen point (pixels, top left origin) of a widget's centre.</summary>
    public Vector2 ScreenPointOf(string widget) =>
        Runtime.Ui.ScreenPointOf(Scene.Find(widget)) ?? throw new InvalidOperationException($"'{widget}' is not on screen");

    /// <summary>The screen point where the rendering camera sees a world point.</summary>
    public Vector2 ScreenPointOf(Vector3 world)
    {
        var cam = Engine.Rendering.Camera.Rendering(Scene)!;
        var s = cam.WorldToScreenPoint(world, Runtime.Screen);
        return new Vector2(s.X, s.Y);
    }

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

    public static Vector3 TapPoint(SceneObject o) =>
        o.Get<Collider>() is { } c ? o.Transform.TransformPoint(c.Center) : o.Transform.Position;

    /// <summary>Presses on the target's collider centre, holds <paramref name="hold"/> seconds, releases.</summary>
    public void Tap(SceneObject target, float hold = 0.1f, Action? whileHeld = null)
    {
        var p = ScreenPointOf(TapPoint(target));
        Input.QueuePointer(new PointerEvent(InputState.MousePointerId, p, PointerPhase.Down));
        Frames();
        whileHeld?.Invoke();
        Frames(Math.Max(0, (int)MathF.Round(hold / Host.FrameDuration) - 1));
        Input.QueuePointer(new PointerEvent(InputState.MousePointerId, p, PointerPhase.Up));
        Frames();
    }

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

    /// <summary>Puts the player's feet at <paramref name="feet"/> at once (the capsule is off while it moves).</summary>
    public void PlacePlayer(Vector3 feet)
    {
        var capsule = Player.Get<CharacterCapsule>()!;
        capsule.Enabled = false;
        Player.Transform.Position = feet + new Vector3(0, PlayerRig.CapsuleHeight / 2 + 0.02f, 0);
        capsule.Enabled = true;
    }

    public void Dispose()
    {
        Runtime.Audio.MasterVolume = 1f; // the silent output is one shared instance
        GameStatics.Reset();
        _folder.Dispose();
    }
}
