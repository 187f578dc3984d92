using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.Replays;
using Creakhouse.Engine.Tests.Core;

namespace Creakhouse.Engine.Tests.Replays;

/// <summary>
/// A run recorded frame by frame, written to a file, read back and played in another runtime (another seed, another
/// screen) gets, frame for frame, what the first one got: the frame time, the keys with their presses and
/// releases, the mouse, the stick (and the walk it takes from the keys the player chose for walking and from the
/// pad), the look motion, taps on objects, fingers, named axes, the focus, the screen size and the same random draws.
/// </summary>
public sealed class ReplayRoundTripTests
{
    private const float Step = 1f / 60f;

    // One entry a frame: what the player does before it, and the frame's time.
    private static readonly (Action<InputState, ScreenInfo> Do, float Dt)[] Run =
    [
        ((i, s) => i.MousePosition = new Vector2(640, 360), Step),
        ((i, s) => i.Stick = new Vector2(0.70710677f, 0.70710677f), Step),
        ((i, s) => i.KeyDown(Key.W), Step),
        ((i, s) => i.LookDelta = new Vector2(-3.25f, 12f), Step),
        ((i, s) => i.QueuePointer(new PointerEvent(InputState.MousePointerId, new Vector2(640.5f, 360), PointerPhase.Down)), Step),
        ((i, s) => i.QueuePointer(new PointerEvent(InputState.MousePointerId, new Vector2(641, 359), PointerPhase.Up)), 1f / 30f),
        ((i, s) => { i.KeyUp(Key.W); i.KeyTap(Key.Q); }, Step),
        ((i, s) => { i.KeyDown(Key.E); i.KeyDown(Key.LeftShift); }, 0.5f), // longer than the clock takes
        ((i, s) => i.KeyUp(Key.E), 0f),
        ((i, s) => i.QueuePointer(new PointerEvent(0, new Vector2(100, 600), PointerPhase.Down)), Step),
        ((i, s) =>
        {
            i.QueuePointer(new PointerEvent(0, new Vector2(130, 590), PointerPhase.Move));
            i.QueuePointer(new PointerEvent(1, new Vector2(900, 200), PointerPhase.Down));
        }, Step),
        ((i, s) => i.QueuePointer(new PointerEvent(0, new Vector2(130, 590), PointerPhase.Up)), Step),
        ((i, s) => i.SetAxis("Vertical", -0.25f), Step),
        ((i, s) => i.HasFocus = false, Step),
        ((i, s) => { i.HasFocus = true; s.Width = 800; s.Height = 450; }, Step),
        ((i, s) => { i.Stick = new Vector2(-0f, 1f); i.MousePosition = new Vector2(-12.75f, 3e7f); }, Step),
        ((i, s) => i.KeyUp(Key.LeftShift), Step),
        // The walking key the player chose (I for forward), then the pad's stick alone, then let go.
        ((i, s) => i.KeyDown(Key.I), Step),
        ((i, s) => { i.KeyUp(Key.I); i.PadStick = new Vector2(0.5f, -0.25f); }, Step),
        ((i, s) => i.PadStick = Vector2.Zero, Step),
        ((_, _) => { }, Step),
    ];

    [Fact]
    public void Every_frame_of_a_played_back_run_gets_the_input_it_had()
    {
        var (recorded, file) = Record();

        var replayed = new Runtime(new RuntimeOptions { Seed = 99, ScreenWidth = 320, ScreenHeight = 200 });
        replayed.Scenes.Register("room", s => Room(s));
        var playback = new ReplayPlayback(replayed, ReplayFormat.Read(ReplayFormat.Write(file)));
        playback.Begin();
        playback.PlayToEnd();

        Assert.Equal(PlaybackState.Ended, playback.State);
        Assert.Equal(recorded, Witness(replayed).Frames);
        Assert.Contains(recorded, f => f.Contains("pressed"));
        Assert.Contains(recorded, f => f.Contains("finger 1@900,200"));
        Assert.Contains(recorded, f => f.Contains("stick 0,1") && f.Contains("held:I"));
        Assert.Contains(recorded, f => f.Contains("stick 0.5,-0.25"));
    }

    [Fact]
    public void A_playback_that_no_longer_does_what_the_run_did_stops_at_the_next_check()
    {
        var (_, file) = Record(frames: ReplayCheck.Every * 2 + 5);
        var replayed = new Runtime(new RuntimeOptions { Seed = 99 });
        // The same room, but something in it draws one more random number half a second in.
        replayed.Scenes.Register("room", s => Room(s).Add(new Probe
        {
            OnTick = p => { if (p.Runtime.Time.FrameCount == 30) p.Runtime.Random.Range(0, 6); },
        }));
        var playback = new ReplayPlayback(replayed, file);
        playback.Begin();
        playback.PlayToEnd();

        Assert.Equal(PlaybackState.Drifted, playback.State);
        Assert.Equal(ReplayCheck.Every, playback.Frame);
    }

    private static (List<string> Frames, ReplayFile File) Record(int frames = 0)
    {
        var rt = new Runtime(new RuntimeOptions { Seed = 7 });
        rt.Scenes.Register("room", s => Room(s));
        rt.SceneBuilding += rt.Recording.Begin;
        // Draws made before the run: the playback starts where they left the generators.
        rt.Random.Range(0, 10);
        rt.SoundRandom.Range(0, 10);
        // The player walks forward with I (the arrow stays): the replay, in a runtime with W, walks with I too.
        rt.Input.WalkKeys.Forward.Clear();
        rt.Input.WalkKeys.Forward.AddRange([Key.I, Key.Up]);
        rt.LoadSceneNow("room");
        var steps = frames > 0 ? Enumerable.Repeat(((Action<InputState, ScreenInfo>)((_, _) => { }), Step), frames).ToArray() : Run;
        foreach (var (act, dt) in steps)
        {
            act(rt.Input, rt.Screen);
            rt.Frame(dt);
        }
        var run = rt.Recording.Finish()!;
        return (Witness(rt).Frames, ReplayFile.From(run, "test", new Dictionary<string, IReadOnlyList<KeyValuePair<string, string>>>()));
    }

    private static SceneObject Room(Scene s)
    {
        s.CreateObject("Camera").Add(new Camera());
        var target = s.CreateObject("Target");
        target.Transform.Position = new Vector3(0, 0, 4);
        target.Add(new BoxCollider());
        target.Add(new InputWitness());
        return target;
    }

    private static InputWitness Witness(Runtime rt) => rt.Scene.Find("Target")!.Get<InputWitness>()!;
}
