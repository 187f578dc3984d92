using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Automation;

/// <summary>
/// Plays an automation script against a runtime through the real input path. <paramref name="frame"/>
/// runs one frame of the host (the headless host's, or the window's with drawing).
/// </summary>
public sealed class ScriptRunner(Runtime runtime, AutomationHooks hooks, Action frame, float frameDuration)
{
    /// <summary>How long a tap holds the pointer down.</summary>
    public const float TapHold = 0.1f;
    /// <summary>How long <c>walkto</c> may take before it fails.</summary>
    public const float WalkTimeout = 90f;

    private Vector2? _heldPointer;
    private float _tracedAt = float.NegativeInfinity;

    /// <summary>Runs every command; returns 0, or throws <see cref="ScriptException"/> naming the line.</summary>
    public void Run(IReadOnlyList<ScriptCommand> commands)
    {
        try
        {
            foreach (var c in commands) Execute(c);
        }
        finally
        {
            hooks.Bot?.Release(runtime);
        }
    }

    /// <summary>Runs a script and turns its outcome into an exit code and a message.</summary>
    public static (int ExitCode, string? Message) RunText(Runtime runtime, AutomationHooks hooks, Action frame, float frameDuration, string text)
    {
        try
        {
            var commands = ScriptParser.Parse(text);
            new ScriptRunner(runtime, hooks, frame, frameDuration).Run(commands);
            return (0, null);
        }
        catch (ScriptException ex)
        {
            return (ex.ExitCode, ex.Message);
        }
    }

    public void Execute(ScriptCommand c)
    {
        if (hooks.Trace != null) TraceLine($"line {c.Line}: {c.Text}");
        var a = c.Args;
        switch (c.Verb)
        {
            case "scene":
                if (!runtime.LoadSceneNow(a[0])) throw ScriptException.Failed(c, $"scene '{a[0]}' is not in the build list");
                break;
            case "seed": runtime.Random.Reseed(ScriptParser.Int(c, 0)); break;
            case "lang": runtime.App.LanguageOverride = a[0]; break;
            case "set": SetGlobal(c, a[0], a[1]); break;
            case "wait": Frames((int)Math.Ceiling(ScriptParser.Float(c, 0) / frameDuration - 1e-6)); break;
            case "frames": Frames(ScriptParser.Int(c, 0)); break;
            case "tap":
                {
                    var p = ScreenPointOf(c, a[0]);
                    runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, p, PointerPhase.Down));
                    Frames(Math.Max(1, (int)Math.Round(TapHold / frameDuration)));
                    runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, p, PointerPhase.Up));
                    Frames(1);
                    break;
                }
            case "press":
                {
                    var p = ScreenPointOf(c, a[0]);
                    _heldPointer = p;
                    runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, p, PointerPhase.Down));
                    Frames(1);
                    break;
                }
            case "release":
                runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId,
                    _heldPointer ?? runtime.Input.MousePosition, PointerPhase.Up));
                _heldPointer = null;
                Frames(1);
                break;
            case "click": Click(c, a[0]); break;
            case "joy": runtime.Input.Stick = new Vector2(ScriptParser.Float(c, 0), ScriptParser.Float(c, 1)); break;
            case "look":
                runtime.Input.LookDelta = new Vector2(ScriptParser.Float(c, 0), ScriptParser.Float(c, 1));
                Frames(1);
                break;
            case "key":
                {
                    var key = Enum.Parse<Key>(a[0], ignoreCase: true);
                    runtime.Input.KeyDown(key);
                    Frames(1);
                    runtime.Input.KeyUp(key);
                    Frames(1);
                    break;
                }
            case "walkto": WalkTo(c, a[0], a.Count == 2 ? ScriptParser.Float(c, 1) : hooks.WalkReach); break;
            case "aim": WalkTo(c, a[0], float.PositiveInfinity, aimAtCentre: true); break;
            case "teleport": Teleport(c); break;
            case "call": Call(c, a[0]); break;
            case "expect": Expect(c); break;
            case "dump":
                try { StateDump.Write(runtime, hooks, a[0]); }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
                {
                    throw ScriptException.Failed(c, $"cannot write the dump: {ex.Message}");
                }
                break;
            case "screenshot":
                if (hooks.Screenshot == null) runtime.Log.Info($"line {c.Line}: screenshots need the window; skipped");
                else if (!hooks.Screenshot(a[0])) throw ScriptException.Failed(c, "the screenshot could not be written");
                break;
            default: throw ScriptException.Malformed(c, $"unknown command '{c.Verb}'");
        }
    }

    private void Frames(int n)
    {
        for (var i = 0; i < n; i++) Frame();
    }

    // One frame, with a trace line each second of game time while a script is traced.
    private void Frame()
    {
        frame();
        if (hooks.Trace == null) return;
        var now = runtime.Time.Time;
        if (now - _tracedAt < 1f) return;
        TraceLine("  ...");
    }

    private void TraceLine(string what)
    {
        _tracedAt = runtime.Time.Time;
        var about = hooks.Describe?.Invoke(runtime) ?? "";
        hooks.Trace!.WriteLine($"[{runtime.Time.Time,7:0.00}] {what}  | {about}");
    }

    // ---------------- input ----------------

    /// <summary>The screen point of an object as the rendering camera sees it: its collider's centre, else its position.</summary>
    private Vector2 ScreenPointOf(ScriptCommand c, string name)
    {
        var obj = runtime.Scene.Find(name) ?? throw ScriptException.Failed(c, $"no active object '{name}'");
        var cam = Camera.Rendering(runtime.Scene) ?? throw ScriptException.Failed(c, "no camera renders");
        var world = CentreOf(obj);
        var s = cam.WorldToScreenPoint(world, runtime.Screen);
        if (s.Z <= cam.NearClip || s.X < 0 || s.Y < 0 || s.X > runtime.Screen.Width || s.Y > runtime.Screen.Height)
            throw ScriptException.Failed(c, $"'{name}' is not in view");
        return new Vector2(s.X, s.Y);
    }

    private void Click(ScriptCommand c, string name)
    {
        var widget = runtime.Scene.Find(name) ?? throw ScriptException.Failed(c, $"no active widget '{name}'");
        if (!runtime.Ui.Click(widget)) throw ScriptException.Failed(c, $"'{name}' is not a button that can be clicked");
        Frames(1);
    }

    // Walks until within reach and facing the object; with an endless reach it only turns the view (aim).
    private void WalkTo(ScriptCommand c, string name, float reach, bool aimAtCentre = false)
    {
        var bot = hooks.Bot ?? throw ScriptException.Failed(c, "walkto is not available yet (no player bot)");
        var elapsed = 0f;
        while (true)
        {
            var player = runtime.Scene.Find(hooks.PlayerName) ?? throw ScriptException.Failed(c, $"no player '{hooks.PlayerName}'");
            var target = runtime.Scene.Find(name) ?? throw ScriptException.Failed(c, $"no active object '{name}'");
            var point = aimAtCentre ? CentreOf(target) : target.Transform.Position;
            if (bot.Step(runtime, player, point, reach)) break;
            Frame();
            elapsed += frameDuration;
            if (elapsed > WalkTimeout)
            {
                bot.Release(runtime);
                throw ScriptException.Failed(c, $"did not reach '{name}' within {WalkTimeout} s (player at {AutomationValues.Format(player.Transform.Position)})");
            }
        }
        bot.Release(runtime);
        Frames(1);
    }

    private static Vector3 CentreOf(SceneObject o) =>
        o.Get<Collider>() is { } col ? o.Transform.TransformPoint(col.Center) : o.Transform.Position;

    private void Teleport(ScriptCommand c)
    {
        var player = runtime.Scene.Find(hooks.PlayerName) ?? throw ScriptException.Failed(c, $"no player '{hooks.PlayerName}'");
        Vector3 to;
        if (c.Args.Count == 3) to = new Vector3(ScriptParser.Float(c, 0), ScriptParser.Float(c, 1), ScriptParser.Float(c, 2));
        else
        {
            var target = runtime.Scene.Find(c.Args[0]) ?? throw ScriptException.Failed(c, $"no active object '{c.Args[0]}'");
            to = target.Transform.Position;
        }
        var capsule = player.Get<CharacterCapsule>();
        var wasEnabled = capsule?.Enabled ?? false;
        if (capsule != null) capsule.Enabled = false;
        player.Transform.Position = to;
        if (capsule != null) capsule.Enabled = wasEnabled;
        Frames(1);
    }

    // ---------------- behaviours and state ----------------

    private void Call(ScriptCommand c, string target)
    {
        var dot = target.LastIndexOf('.');
        var (name, method) = (target[..dot], target[(dot + 1)..]);
        var behaviours = new List<Behaviour>();
        if (runtime.Scene.Find(name) is { } obj)
            behaviours.AddRange(obj.Components.OfType<Behaviour>().Where(b => b.IsActiveAndEnabled));
        else if (FirstActiveBehaviour(name) is { } byClass)
            behaviours.Add(byClass);
        if (behaviours.Count == 0) throw ScriptException.Failed(c, $"no active object or behaviour class '{name}'");
        foreach (var b in behaviours)
        {
            var m = b.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
            if (m == null) continue;
            try { m.Invoke(b, null); }
            catch (TargetInvocationException ex)
            {
                runtime.Log.Error($"{b.GetType().Name} on '{b.Object.Name}' failed in {method}: {ex.InnerException?.Message}");
            }
            Frames(1);
            return;
        }
        throw ScriptException.Failed(c, $"'{name}' has no public method {method}()");
    }

    private void SetGlobal(ScriptCommand c, string fieldName, string text)
    {
        var field = hooks.GlobalsType?.GetField(fieldName, BindingFlags.Public | BindingFlags.Static)
                    ?? throw ScriptException.Failed(c, $"the game state has no field '{fieldName}'");
        if (!AutomationValues.TryConvert(text, field.FieldType, out var value))
            throw ScriptException.Malformed(c, $"'{text}' is not a {field.FieldType.Name}");
        field.SetValue(null, value);
    }

    private void Expect(ScriptCommand c)
    {
        var (path, op, expected) = (c.Args[0], c.Args[1], c.Args[2]);
        string actual;
        try { actual = Read(path); }
        catch (KeyNotFoundException ex) { throw ScriptException.Failed(c, ex.Message); }
        if (path == "log" && op == "contains")
        {
            if (!runtime.Log.Contains(expected)) throw ScriptException.Failed(c, "the log does not contain it");
            return;
        }
        if (!AutomationValues.Compare(actual, op, expected, out var problem))
            throw ScriptException.Failed(c, problem ?? $"expectation failed, actual value: \"{actual}\"");
    }

    /// <summary>The current value at an expectation path, as text.</summary>
    public string Read(string path)
    {
        var parts = path.Split('.');
        switch (parts[0])
        {
            case "scene" when parts.Length == 1: return runtime.Scene.Name;
            case "log" when parts.Length == 1: return string.Join("\n", runtime.Log.Recent);
            case "globals" when parts.Length >= 2: return StaticValue(hooks.GlobalsType, parts, "the game state");
            case "texts" when parts.Length == 2: return StaticValue(hooks.TextsType, parts, "the text table");
            case "save" when parts.Length == 2: return SaveValue(parts[1]);
            case "object" when parts.Length == 3: return ObjectValue(parts[1], parts[2]);
            case "object" when parts.Length > 3: return ObjectValue(string.Join('.', parts[1..^1]), parts[^1]);
        }
        if (parts.Length >= 2) return ClassValue(parts);
        throw new KeyNotFoundException($"unknown path '{path}'");
    }

    private static string StaticValue(Type? type, string[] parts, string what)
    {
        var field = type?.GetField(parts[1], BindingFlags.Public | BindingFlags.Static)
                    ?? throw new KeyNotFoundException($"{what} has no field '{parts[1]}'");
        object? v = field.GetValue(null);
        for (var i = 2; i < parts.Length; i++) v = AutomationValues.Component(v, parts[i]);
        return AutomationValues.Format(v);
    }

    private string SaveValue(string key)
    {
        var file = hooks.SaveFilePath?.Invoke(runtime);
        if (file == null || !File.Exists(file)) throw new KeyNotFoundException("there is no save file");
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
            if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty(key, out var v))
                throw new KeyNotFoundException($"the save file has no key '{key}'");
            return v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : v.GetRawText();
        }
        catch (JsonException) { throw new KeyNotFoundException("the save file is not JSON"); }
    }

    private string ObjectValue(string name, string what)
    {
        var obj = runtime.Scene.Find(name) ?? runtime.Scene.FindIncludingInactive(name);
        if (what == "active") return obj is { ActiveInHierarchy: true } ? "true" : "false";
        if (obj == null) throw new KeyNotFoundException($"no object '{name}'");
        var p = obj.Transform.Position;
        return what switch
        {
            "x" => AutomationValues.Format(p.X),
            "y" => AutomationValues.Format(p.Y),
            "z" => AutomationValues.Format(p.Z),
            _ => throw new KeyNotFoundException($"objects have active, x, y and z, not '{what}'"),
        };
    }

    private string ClassValue(string[] parts)
    {
        var type = FindType(parts[0]) ?? throw new KeyNotFoundException($"unknown path '{string.Join('.', parts)}'");
        var instance = FirstActiveBehaviour(parts[0]);
        if (!AutomationValues.TryReadMember(type, instance, parts[1], out var v))
            throw new KeyNotFoundException(instance == null
                ? $"no active {parts[0]} and no static field '{parts[1]}'"
                : $"{parts[0]} has no field '{parts[1]}'");
        for (var i = 2; i < parts.Length; i++) v = AutomationValues.Component(v, parts[i]);
        return AutomationValues.Format(v);
    }

    private Type? FindType(string className)
    {
        foreach (var asm in hooks.BehaviourAssemblies.Append(typeof(Runtime).Assembly))
            foreach (var t in asm.GetTypes())
                if (t.Name == className) return t;
        return null;
    }

    private Behaviour? FirstActiveBehaviour(string className)
    {
        foreach (var o in runtime.Scene.Objects)
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var comp in o.Components)
                if (comp is Behaviour { IsActiveAndEnabled: true } b && b.GetType().Name == className) return b;
        }
        return null;
    }
}
