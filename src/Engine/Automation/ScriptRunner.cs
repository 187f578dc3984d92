/*
 * Drives a running game from script commands: each command is turned into input or a direct change
 * of state, and the host is then stepped with the given frame callback so the game can react.
 * RunText parses the text, hands the commands to Run, which passes them one by one to Execute, and
 * turns a ScriptException into an exit code and message. Frames are played through Frame, which
 * also writes the periodic trace lines. The held pointer, the finger and the time of the last
 * trace line live across commands, so one runner should play a whole script in order.
 */
using System.Numerics;
using System.Reflection;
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

    /// <summary>
    /// Reads the paths of expect commands, and finds a behaviour by class name for call.
    /// </summary>
    private readonly ExpectPaths _paths = new(runtime, hooks);
    /// <summary>
    /// Where press put the pointer down; null when no press is waiting for its release.
    /// </summary>
    private Vector2? _heldPointer;
    /// <summary>
    /// Where the finger went down; non-null means it is still down and needs an Up event before the
    /// next Down.
    /// </summary>
    private Vector2? _finger;
    /// <summary>The pointer of a script's finger on a touch screen.</summary>
    public const int FingerId = 0;
    /// <summary>
    /// Game time of the latest trace line of either kind; negative infinity makes the first check
    /// in Frame count as overdue.
    /// </summary>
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
            // WalkTo releases the bot on arrival and on timeout, but not when the player or target
            // disappears during the walk; this covers that exit too.
            hooks.Bot?.Release(runtime);
        }
    }

    /// <summary>Runs a script and turns its outcome into an exit code and a message.</summary>
    public static (int ExitCode, string? Message) RunText(Runtime runtime, AutomationHooks hooks, Action frame, float frameDuration, string text)
    {
        try
        {
            // The whole text is parsed before the first command runs, so a malformed script fails
            // without touching the game. Parsing sits inside the try so that its errors also
            // become an exit code; exceptions of other types pass through to the caller.
            var commands = ScriptParser.Parse(text);
            new ScriptRunner(runtime, hooks, frame, frameDuration).Run(commands);
            return (0, null);
        }
        catch (ScriptException ex)
        {
            return (ex.ExitCode, ex.Message);
        }
        finally
        {
            runtime.Log.FlushRepeats(); // the counts of repeated lines belong to the run they came in
        }
    }

    public void Execute(ScriptCommand c)
    {
        // Written before the command runs, so a command that fails still has its line in the
        // trace.
        if (hooks.Trace != null) TraceLine($"line {c.Line}: {ScriptException.Cut(c.Text)}");
        var a = c.Args;
        switch (c.Verb)
        {
            case "scene":
                if (!runtime.LoadSceneNow(a[0])) throw ScriptException.Failed(c, $"scene '{a[0]}' is not in the build list");
                break;
            case "seed":
                // Commands that change the game without going through input (seed, lang, set,
                // teleport, call) report their name to the recording before they act.
                runtime.Recording.Steered("seed");
                runtime.Random.Reseed(ScriptParser.Int(c, 0));
                break;
            case "lang":
                runtime.Recording.Steered("lang");
                runtime.App.LanguageOverride = a[0];
                break;
            case "set":
                runtime.Recording.Steered("set");
                SetGlobal(c, a[0], a[1]);
                break;
            case "wait": Wait(c, ScriptParser.Float(c, 0)); break;
            case "frames": Frames(ScriptParser.Int(c, 0)); break;
            case "tap":
                {
                    // The point is worked out once, so Down and Up land on the same spot even if
                    // the object moves during the tap.
                    var p = ScreenPointOf(c, a[0]);
                    runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, p, PointerPhase.Down));
                    // The hold is rounded to whole frames: 0.1 s at 0.02 s a frame is 5 frames,
                    // while at 0.25 s it would round to 0. The minimum of 1 keeps Down and Up in
                    // different frames.
                    Frames(Math.Max(1, (int)Math.Round(TapHold / frameDuration)));
                    runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, p, PointerPhase.Up));
                    Frames(1);
                    break;
                }
            case "press":
                {
                    var p = ScreenPointOf(c, a[0]);
                    // Remembered so that release lifts the pointer where it went down, not where
                    // the object has moved to since.
                    _heldPointer = p;
                    runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, p, PointerPhase.Down));
                    Frames(1);
                    break;
                }
            case "release":
                // Without an earlier press the Up event goes to the current mouse position.
                runtime.Input.QueuePointer(new PointerEvent(InputState.MousePointerId,
                    _heldPointer ?? runtime.Input.MousePosition, PointerPhase.Up));
                _heldPointer = null;
                Frames(1);
                break;
            case "touch":
                {
                    // A finger (pointer 0, not the mouse) on the widget or object, held until "lift".
                    var p = runtime.Ui.ScreenPointOf(runtime.Scene.Find(a[0])) ?? ScreenPointOf(c, a[0]);
                    // There is one finger id, so a finger still down is lifted at its old point
                    // before the new Down is queued; both events wait for the same frame.
                    if (_finger is { } held) runtime.Input.QueuePointer(new PointerEvent(FingerId, held, PointerPhase.Up));
                    _finger = p;
                    runtime.Input.QueuePointer(new PointerEvent(FingerId, p, PointerPhase.Down));
                    Frames(1);
                    break;
                }
            case "lift":
                // With no finger down nothing is queued, but the frame below still runs.
                if (_finger is { } lifted) runtime.Input.QueuePointer(new PointerEvent(FingerId, lifted, PointerPhase.Up));
                _finger = null;
                Frames(1);
                break;
            case "click": Click(c, a[0]); break;
            // No frame runs here; the stick value is there for the frames that later commands
            // play.
            case "joy": runtime.Input.Stick = new Vector2(ScriptParser.Float(c, 0), ScriptParser.Float(c, 1)); break;
            case "look":
                runtime.Input.LookDelta = new Vector2(ScriptParser.Float(c, 0), ScriptParser.Float(c, 1));
                Frames(1);
                break;
            case "key":
                {
                    // The name must be a known key by now, because Value throws on null. Down and
                    // Up are a frame apart, so the game gets one frame with the key held.
                    var key = ScriptParser.KeyNamed(a[0])!.Value;
                    runtime.Input.KeyDown(key);
                    Frames(1);
                    runtime.Input.KeyUp(key);
                    Frames(1);
                    break;
                }
            // A key held down across frames until "unhold" (a walking key walks all the while), as a player holds W.
            case "hold": runtime.Input.KeyDown(ScriptParser.KeyNamed(a[0])!.Value); break;
            case "unhold": runtime.Input.KeyUp(ScriptParser.KeyNamed(a[0])!.Value); break;
            // The reach is optional and falls back to the one in the hooks.
            case "walkto": WalkTo(c, a[0], a.Count == 2 ? ScriptParser.Float(c, 1) : hooks.WalkReach); break;
            case "aim": WalkTo(c, a[0], float.PositiveInfinity, aimAtCentre: true); break;
            case "teleport":
                runtime.Recording.Steered("teleport");
                Teleport(c);
                break;
            case "call":
                runtime.Recording.Steered("call");
                Call(c, a[0]);
                break;
            case "expect": Expect(c); break;
            case "dump":
                // Only file and access errors become a script failure; any other exception goes on
                // to the caller.
                try { StateDump.Write(runtime, hooks, a[0]); }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
                {
                    throw ScriptException.Failed(c, $"cannot write the dump: {ex.Message}");
                }
                break;
            case "screenshot":
                // A host without a screenshot hook logs the skip and carries on, so the same
                // script can run headless; a hook that returns false fails the script.
                if (hooks.Screenshot == null) runtime.Log.Info($"line {c.Line}: screenshots need the window; skipped");
                else if (!hooks.Screenshot(a[0])) throw ScriptException.Failed(c, "the screenshot could not be written");
                break;
            default: throw ScriptException.Malformed(c, $"unknown command '{c.Verb}'");
        }
    }

    // A wait is whole frames of the host; one that would outlast the longest run a script may ask for is refused
    // (a tiny --dt makes even a short wait very many frames).
    private void Wait(ScriptCommand c, float seconds)
    {
        // Rounds up to whole frames: 1 s at 0.3 s a frame is 4 frames. The small subtraction stops
        // float noise from adding one, so a quotient of 5.0000005 stays 5 instead of becoming 6.
        var frames = Math.Ceiling(seconds / frameDuration - 1e-6);
        // Checked while the count is still a double, before the cast to int, so a huge or infinite
        // quotient is refused rather than converted.
        if (frames > ScriptParser.MaxFrames)
            throw ScriptException.Failed(c, $"a wait of {AutomationValues.Format(seconds)} s is {frames:0} frames of {AutomationValues.Format(frameDuration)} s, more than the {ScriptParser.MaxFrames} a script may wait at once");
        Frames((int)frames);
    }

    /// <summary>
    /// Zero or a negative count plays no frame.
    /// </summary>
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
        // Measured in scaled game time since any trace line, so a command's own line restarts the
        // second, and a game with time scale 0 gets no periodic lines.
        if (now - _tracedAt < 1f) return;
        TraceLine("  ...");
    }

    /// <summary>
    /// Call only while hooks.Trace is set, as both callers check; the writer is used without a null
    /// test.
    /// </summary>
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
        // Each way this can fail ends the script with its own message: no such object, no
        // rendering camera, or a point outside the view.
        var obj = runtime.Scene.Find(name) ?? throw ScriptException.Failed(c, $"no active object '{name}'");
        var cam = Camera.Rendering(runtime.Scene) ?? throw ScriptException.Failed(c, "no camera renders");
        var world = CentreOf(obj);
        var s = cam.WorldToScreenPoint(world, runtime.Screen);
        // A depth at or before the near plane is rejected first, since a point behind the camera
        // can still project to coordinates inside the screen. Points exactly on the screen's edge
        // pass. Objects standing in between are not considered, so the pointer may hit something
        // nearer.
        if (s.Z <= cam.NearClip || s.X < 0 || s.Y < 0 || s.X > runtime.Screen.Width || s.Y > runtime.Screen.Height)
            throw ScriptException.Failed(c, $"'{name}' is not in view");
        return new Vector2(s.X, s.Y);
    }

    private void Click(ScriptCommand c, string name)
    {
        var widget = runtime.Scene.Find(name) ?? throw ScriptException.Failed(c, $"no active widget '{name}'");
        // Goes straight to the UI instead of queueing pointer events, so the widget needs no
        // screen point; the frame afterwards lets the game respond before the next command.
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
            // Player and target are looked up again on every pass, so a moving target is followed
            // and one that disappears ends the walk with a failure.
            var player = runtime.Scene.Find(hooks.PlayerName) ?? throw ScriptException.Failed(c, $"no player '{hooks.PlayerName}'");
            var target = runtime.Scene.Find(name) ?? throw ScriptException.Failed(c, $"no active object '{name}'");
            var point = aimAtCentre ? CentreOf(target) : target.Transform.Position;
            // The bot steers first and the frame then plays that steering. If the goal is already
            // met, the loop ends without playing a frame of its own.
            if (bot.Step(runtime, player, point, reach)) break;
            Frame();
            // Counts host frame time, not game time, so the timeout also works while the game's
            // time scale is 0. At 0.25 s a frame, 360 frames make exactly 90 s and still pass;
            // frame 361 fails.
            elapsed += frameDuration;
            if (elapsed > WalkTimeout)
            {
                bot.Release(runtime);
                throw ScriptException.Failed(c, $"did not reach '{name}' within {WalkTimeout} s (player at {AutomationValues.Format(player.Transform.Position)})");
            }
        }
        // Released before the last frame, so that frame already runs without the bot's steering.
        bot.Release(runtime);
        Frames(1);
    }

    /// <summary>
    /// The collider's centre is in the object's local space and has to be transformed; an object
    /// without a collider gives its position.
    /// </summary>
    private static Vector3 CentreOf(SceneObject o) =>
        o.Get<Collider>() is { } col ? o.Transform.TransformPoint(col.Center) : o.Transform.Position;

    private void Teleport(ScriptCommand c)
    {
        var player = runtime.Scene.Find(hooks.PlayerName) ?? throw ScriptException.Failed(c, $"no player '{hooks.PlayerName}'");
        Vector3 to;
        // Three arguments are coordinates; otherwise the first names the object to move to. Only
        // the position changes, not the player's rotation.
        if (c.Args.Count == 3) to = new Vector3(ScriptParser.Float(c, 0), ScriptParser.Float(c, 1), ScriptParser.Float(c, 2));
        else
        {
            var target = runtime.Scene.Find(c.Args[0]) ?? throw ScriptException.Failed(c, $"no active object '{c.Args[0]}'");
            to = target.Transform.Position;
        }
        // The capsule is switched off while the position is set and then gets its earlier state
        // back, so one that was already disabled stays disabled.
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
        // Splits at the last dot, so the object name may contain dots itself: "Door.Left.Open"
        // gives "Door.Left" and "Open". The target must hold a dot, because an index of -1 makes
        // the range throw.
        var dot = target.LastIndexOf('.');
        var (name, method) = (target[..dot], target[(dot + 1)..]);
        // An object of that name wins over a behaviour class. If the object exists but has no live
        // behaviour, the class is not tried and the command fails.
        var behaviours = new List<Behaviour>();
        if (runtime.Scene.Find(name) is { } obj)
            behaviours.AddRange(obj.Components.OfType<Behaviour>().Where(b => b.IsActiveAndEnabled));
        else if (_paths.FirstActiveBehaviour(name) is { } byClass)
            behaviours.Add(byClass);
        if (behaviours.Count == 0) throw ScriptException.Failed(c, $"no active object or behaviour class '{name}'");
        foreach (var b in behaviours)
        {
            // Finds only public instance methods without parameters, inherited ones included.
            // Ticks and callbacks of Behaviour are not public, so a script cannot call them this
            // way.
            var m = b.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
            if (m == null) continue;
            // An exception from the game's method is logged and the script goes on.
            try { m.Invoke(b, null); }
            catch (TargetInvocationException ex)
            {
                runtime.Log.Error($"{b.GetType().Name} on '{b.Object.Name}' failed in {method}: {ex.InnerException?.Message}");
            }
            Frames(1);
            // Only the first behaviour that has the method is called, in the order of the object's
            // components.
            return;
        }
        throw ScriptException.Failed(c, $"'{name}' has no public method {method}()");
    }

    private void SetGlobal(ScriptCommand c, string fieldName, string text)
    {
        // A missing globals type and an unknown field end in the same failure; text that does not
        // fit the field's type is reported as malformed instead.
        var field = hooks.GlobalsType?.GetField(fieldName, BindingFlags.Public | BindingFlags.Static)
                    ?? throw ScriptException.Failed(c, $"the game state has no field '{fieldName}'");
        if (!AutomationValues.TryConvert(text, field.FieldType, out var value))
            throw ScriptException.Malformed(c, $"'{text}' is not {AutomationValues.Describe(field.FieldType)}");
        field.SetValue(null, value);
    }

    private void Expect(ScriptCommand c)
    {
        var (path, op, expected) = (c.Args[0], c.Args[1], c.Args[2]);
        string actual;
        // An unknown path arrives as KeyNotFoundException and becomes a failure of this command.
        try { actual = _paths.Read(path); }
        catch (KeyNotFoundException ex) { throw ScriptException.Failed(c, ex.Message); }
        // "log contains" asks the log itself and ignores the value just read; other operators on
        // "log" go through the normal comparison.
        if (path == "log" && op == "contains")
        {
            if (!runtime.Log.Contains(expected)) throw ScriptException.Failed(c, "the log does not contain it");
            return;
        }
        // When the comparison gives a problem, that text is the message; when it gives none, the
        // actual value is shown.
        if (!AutomationValues.Compare(actual, op, expected, out var problem))
            throw ScriptException.Failed(c, problem ?? $"expectation failed, actual value: \"{actual}\"");
    }
}
