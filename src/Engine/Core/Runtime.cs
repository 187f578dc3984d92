using System.Numerics;
using System.Runtime.InteropServices;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.UI;

namespace Creakhouse.Engine.Core;

/// <summary>
/// The running game: one loaded scene, the clock, input, services and the frame loop. Hosts call
/// <see cref="Frame"/> once per frame with the frame's duration and then draw what the scene holds.
/// </summary>
public sealed class Runtime
{
    private readonly List<PointerEvent> _eventScratch = new();
    private readonly List<SceneObject> _destroyQueue = new();
    private readonly List<SceneObject> _putAwayQueue = new();
    private readonly List<(SceneObject Obj, double Due)> _delayedDestroys = new();
    private readonly List<Component> _componentDestroyQueue = new();
    private readonly HashSet<SceneObject> _goneScratch = new();
    private string? _pendingLoad;
    private double _nextLogSummary = LogSummaryInterval;

    /// <summary>Game seconds between the log's summaries of repeated lines.</summary>
    public const double LogSummaryInterval = 5;

    // Load requests refused while the current scene is up: each is logged once, not on every frame it is asked again.
    private readonly HashSet<string> _refusedLoads = new(StringComparer.Ordinal);

    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        Log = new Log();
        Time = new Clock();
        Random = new Rng(options.Seed);
        SoundRandom = new Rng(options.Seed is { } seed ? unchecked(seed * 7919 + 104729) : null);
        Input = new InputState();
        Screen = new ScreenInfo { Width = options.ScreenWidth, Height = options.ScreenHeight };
        App = new AppServices(Log, options.DataDir, options.Language);
        Timers = new TimedCalls(Time, Log);
        Ui = new UiSystem(this);
        Pointers = new PointerRouter(this);
        Recording = new Replays.ReplayRecorder(this);
        if (options.LogToFile)
        {
            Log.UseFile(Path.Combine(App.PersistentDataPath, "creakhouse.log"));
            // Each run starts its part of the log with what was run where, for reports of faults.
            Log.Info($"Creakhouse {App.Version} ({RuntimeInformation.RuntimeIdentifier}, {RuntimeInformation.OSDescription}), data folder '{App.PersistentDataPath}'");
            App.CarryOverEarlierSaves();
        }
        Scene = new Scene(this, "", -1);
        Current = this;
    }

    /// <summary>The runtime most recently started in this process (the game's static helpers reach the platform through it).</summary>
    public static Runtime? Current { get; private set; }

    public Clock Time { get; }
    public Rng Random { get; }
    /// <summary>
    /// The generator of the small differences between plays of a sound. It is the game's generator's
    /// neighbour, not the generator itself: a footstep never shifts what the pursuers draw next.
    /// </summary>
    public Rng SoundRandom { get; }
    public Log Log { get; }
    public InputState Input { get; }
    public ScreenInfo Screen { get; }
    public AppServices App { get; }
    public TimedCalls Timers { get; }
    public UiSystem Ui { get; }
    internal PointerRouter Pointers { get; }
    public ResourceRegistry Resources { get; } = new();
    public SceneCatalog Scenes { get; } = new();
    public IAudioOutput Audio { get; set; } = NullAudioOutput.Instance;
    public AudioClips Clips { get; } = new();

    /// <summary>The loaded scene (an empty one before the first load).</summary>
    public Scene Scene { get; private set; }

    /// <summary>
    /// True while a pause overlay holds the loaded scene: the player's look and taps wait for it. Every scene
    /// starts unpaused.
    /// </summary>
    public bool Paused { get; set; }

    /// <summary>Raised after a scene was built and its creation steps ran.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>
    /// Raised when a load is asked for a scene that is not in the build list (or a build position with no
    /// scene): the current scene stays, and whoever covered it for the load can uncover it again.
    /// </summary>
    public event Action<Scene>? SceneLoadRefused;

    /// <summary>Raised with the name of a scene about to replace the current one: the old one is gone, nothing of the new one is built.</summary>
    public event Action<string>? SceneBuilding;

    /// <summary>Keeps the input of a level run while the game says one is going on.</summary>
    public Replays.ReplayRecorder Recording { get; }

    /// <summary>A replay that the host is to play instead of taking the player's input, or null.</summary>
    public Replays.ReplayPlayback? Playback { get; set; }

    /// <summary>True from the start of <see cref="Frame"/> to its end (the scene load included).</summary>
    public bool InFrame { get; private set; }

    /// <summary>The name of the scene asked for this frame, applied at its end.</summary>
    public string? PendingSceneLoad => _pendingLoad;

    // ---------------- scenes ----------------

    /// <summary>
    /// Asks for a scene by name; the load happens at the end of the frame. The last request of a frame wins.
    /// False when there is no such scene: the current one stays.
    /// </summary>
    public bool LoadScene(string name)
    {
        if (Scenes.BuilderOf(name) == null)
        {
            Refuse($"scene '{name}'", $"scene '{name}' is not in the build list; staying in '{Scene.Name}'");
            return false;
        }
        _pendingLoad = name;
        return true;
    }

    public bool LoadScene(int buildIndex)
    {
        var name = Scenes.NameAt(buildIndex);
        if (name == null)
        {
            Refuse($"position {buildIndex}", $"there is no scene at build position {buildIndex}; staying in '{Scene.Name}'");
            return false;
        }
        _pendingLoad = name;
        return true;
    }

    private void Refuse(string what, string message)
    {
        if (_refusedLoads.Add(what)) Log.Error(message);
        SceneLoadRefused?.Invoke(Scene);
    }

    /// <summary>Replaces the scene at once (hosts and tests at start; behaviours use <see cref="LoadScene(string)"/>).</summary>
    public bool LoadSceneNow(string name)
    {
        var build = Scenes.BuilderOf(name);
        if (build == null)
        {
            Log.Error($"scene '{name}' is not in the build list; staying in '{Scene.Name}'");
            return false;
        }
        Log.FlushRepeats(); // what repeated in the old scene is counted before the new one starts
        UnloadScene();
        _refusedLoads.Clear();
        SceneBuilding?.Invoke(name);
        var scene = new Scene(this, name, Scenes.IndexOf(name));
        Scene = scene;
        scene.Lifecycle.BeginBuild();
        try { build(scene); }
        catch (Exception ex)
        {
            Log.Error($"building scene '{name}' failed: {ex.GetType().Name}: {ex.Message}");
            Log.Debug(ex.ToString());
        }
        scene.Physics.SceneBuilt();
        scene.Lifecycle.EndBuild();
        SceneLoaded?.Invoke(scene);
        return true;
    }

    /// <summary>Builds a scene from code without a catalog entry (tests and samples).</summary>
    public Scene LoadSceneNow(string name, Action<Scene> build)
    {
        Scenes.Register(name, build);
        LoadSceneNow(name);
        return Scene;
    }

    private void UnloadScene()
    {
        var old = Scene;
        foreach (var o in old.Objects)
            foreach (var c in o.Components)
                old.Lifecycle.Remove(c);
        foreach (var o in old.Objects)
        {
            o.IsDestroyed = true;
            o.ActiveInHierarchy = false;
        }
        Paused = false;
        Timers.Clear();
        _destroyQueue.Clear();
        _putAwayQueue.Clear();
        _delayedDestroys.Clear();
        _componentDestroyQueue.Clear();
        Ui.SceneUnloaded();
        Pointers.Reset();
    }

    // ---------------- objects ----------------

    public SceneObject? Instantiate(string path) => Instantiate(path, null, null);

    public SceneObject? Instantiate(string path, Vector3 position, Quaternion rotation) => Instantiate(path, (Vector3?)position, rotation);

    private SceneObject? Instantiate(string path, Vector3? position, Quaternion? rotation)
    {
        if (path == null || !Resources.TryGet(path, out var factory))
        {
            Log.Error($"unknown resource '{path}'");
            return null;
        }
        var scene = Scene;
        scene.Lifecycle.BeginBuild();
        SceneObject? root = null;
        try
        {
            root = scene.TakeKept(path) is { } kept ? TakeOut(kept) : factory(scene);
            root.ResourcePath = path;
            if (position is { } p) root.Transform.Position = p;
            if (rotation is { } r) root.Transform.Rotation = r;
        }
        catch (Exception ex)
        {
            Log.Error($"building resource '{path}' failed: {ex.GetType().Name}: {ex.Message}");
            Log.Debug(ex.ToString());
        }
        finally
        {
            scene.Lifecycle.EndBuild();
        }
        return root;
    }

    // A kept object comes back as a new one would: at the origin, unturned, at full size, shown, so its components
    // run their activation step again (a sound plays from its start) when the build ends.
    private static SceneObject TakeOut(SceneObject kept)
    {
        kept.IsPutAway = false;
        var t = kept.Transform;
        t.Position = Vector3.Zero;
        t.Rotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
        kept.SetActive(true);
        return kept;
    }

    /// <summary>
    /// Puts an instantiated resource's object away at the end of the frame (where a destroy would remove it): it is
    /// hidden and kept, and the next instantiation of the same resource shows it again instead of building a new
    /// one. Its components keep their fields, so only a resource whose behaviours begin again in their activation
    /// step may be put away (the one-shot sounds). An object that is not a resource's root is destroyed instead.
    /// </summary>
    public void PutAway(SceneObject? obj)
    {
        if (obj == null || obj.IsDestroyed || obj.IsDestroyPending || obj.IsPutAway) return;
        if (obj.ResourcePath == null || obj.Parent != null)
        {
            Destroy(obj);
            return;
        }
        obj.IsPutAway = true;
        _putAwayQueue.Add(obj);
    }

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy(SceneObject? obj)
    {
        if (obj == null || obj.IsDestroyed || obj.IsDestroyPending) return;
        obj.IsDestroyPending = true;
        _destroyQueue.Add(obj);
    }

    public void Destroy(SceneObject? obj, float delaySeconds)
    {
        if (obj == null || obj.IsDestroyed) return;
        if (!(delaySeconds > 0f)) { Destroy(obj); return; }
        _delayedDestroys.Add((obj, Time.TimeAsDouble + delaySeconds));
    }

    public void Destroy(Component? component)
    {
        if (component == null || component.IsRemoved) return;
        _componentDestroyQueue.Add(component);
    }

    /// <summary>Removes the object and its children now (the one place that needs it: the sawn board).</summary>
    public void DestroyNow(SceneObject? obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        _goneScratch.Clear();
        Teardown(obj, _goneScratch);
        obj.Scene.RemoveObjects(_goneScratch);
        _goneScratch.Clear();
    }

    private void Teardown(SceneObject obj, HashSet<SceneObject> gone)
    {
        var scene = obj.Scene;
        var children = obj.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--) Teardown(children[i].Object, gone);
        foreach (var c in obj.Components) scene.Lifecycle.Remove(c);
        obj.IsDestroyed = true;
        obj.ActiveInHierarchy = false;
        scene.Index.Remove(obj);
        obj.Transform.Parent?.DetachChildForDestroy(obj.Transform);
        gone.Add(obj);
    }

    // ---------------- the frame ----------------

    /// <summary>
    /// One frame: pointer events → fixed ticks (behaviours, physics step, callbacks) → ticks → timed calls
    /// → late ticks → GUI pass → deferred destroys → scene load.
    /// </summary>
    public void Frame(float duration)
    {
        var scene = Scene;
        var lc = scene.Lifecycle;
        InFrame = true;
        Recording.Frame(duration);
        Time.BeginFrame(duration);

        _eventScratch.Clear();
        Input.BeginFrame(Screen);
        Input.TakeEvents(_eventScratch);
        for (var i = 0; i < _eventScratch.Count; i++) Pointers.Dispatch(_eventScratch[i]);

        var fixedTicks = Time.TakeFixedTicks();
        for (var f = 0; f < fixedTicks; f++)
        {
            Time.EnterFixed();
            RunTicks(lc.FixedTicks, static b => b.FixedTick(), "fixed tick");
            scene.Physics.Step(Time.FixedDeltaTime);
            Time.LeaveFixed();
        }

        RunTicks(lc.Ticks, static b => b.Tick(), "tick");
        Timers.RunDue();
        RunTicks(lc.LateTicks, static b => b.LateTick(), "late tick");
        Audio.Update(scene);

        Ui.BeginGuiPass();
        var gui = Ui.Immediate;
        for (var i = 0; i < lc.GuiTicks.Count; i++)
        {
            var b = lc.GuiTicks[i];
            if (b != null && b.IsLive) Guard.Run(Log, b, "GUI pass", gui, static (x, g) => x.Gui(g));
        }

        ApplyDestroys();
        lc.Compact();
        Input.EndFrame();
        if (Time.TimeAsDouble >= _nextLogSummary)
        {
            Log.FlushRepeats();
            _nextLogSummary = Time.TimeAsDouble + LogSummaryInterval;
        }

        if (_pendingLoad != null)
        {
            var name = _pendingLoad;
            _pendingLoad = null;
            LoadSceneNow(name);
        }
        InFrame = false;
    }

    private void RunTicks(TickList list, Action<Behaviour> call, string what)
    {
        var n = list.Count; // what is added during the walk ticks from the next frame on
        for (var i = 0; i < n; i++)
        {
            var b = list[i];
            if (b == null || !b.IsLive) continue;
            try { call(b); }
            catch (Exception ex) { Guard.Report(Log, b, what, ex); }
        }
    }

    private void ApplyDestroys()
    {
        if (_delayedDestroys.Count > 0)
        {
            var now = Time.TimeAsDouble + 1e-9;
            for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
            {
                if (_delayedDestroys[i].Due > now) continue;
                Destroy(_delayedDestroys[i].Obj);
                _delayedDestroys.RemoveAt(i);
            }
        }
        if (_componentDestroyQueue.Count > 0)
        {
            foreach (var c in _componentDestroyQueue)
            {
                if (c.IsRemoved || c.Object == null) continue;
                c.Object.Scene.Lifecycle.Remove(c);
                c.Object.RemoveComponentEntry(c);
            }
            _componentDestroyQueue.Clear();
        }
        if (_putAwayQueue.Count > 0)
        {
            // Deactivation hooks may put more away; those join this batch.
            for (var i = 0; i < _putAwayQueue.Count; i++)
            {
                var o = _putAwayQueue[i];
                if (o.IsDestroyed || o.IsDestroyPending || !o.IsPutAway) continue;
                o.SetActive(false);
                o.Scene.Keep(o);
            }
            _putAwayQueue.Clear();
        }
        if (_destroyQueue.Count == 0) return;
        // Destroys asked for by removal hooks join this batch.
        _goneScratch.Clear();
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            var o = _destroyQueue[i];
            if (!o.IsDestroyed) Teardown(o, _goneScratch);
        }
        _destroyQueue.Clear();
        Scene.RemoveObjects(_goneScratch);
        _goneScratch.Clear();
    }
}
