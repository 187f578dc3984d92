/*
 * Checks that a scene can be collected once another has been loaded, however the pointer was last
 * used in it. The test runs one case per last act: PlayAndLeave acts in a first scene, loads an
 * empty one and returns only a weak reference. The runtime stays in use by the test, so a
 * reference to the old scene kept in its input state would make the final assertion fail.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Tests.Input;

/// <summary>A level left behind is let go whatever the player last did in it.</summary>
public sealed class UnloadedSceneTests
{
    public static TheoryData<string> LastActs() => ["tapped the box", "held the box", "hovered nothing"];

    [Theory]
    [MemberData(nameof(LastActs))]
    public void The_input_layer_keeps_nothing_of_a_scene_after_the_next_load(string lastAct)
    {
        var rt = new Runtime(new RuntimeOptions { Seed = 1 });
        var left = PlayAndLeave(rt, lastAct);

        // The second collection takes what became unreachable only once the finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(left.TryGetTarget(out _), $"the scene where the player {lastAct} is still alive");
    }

    // Kept out of line so that no local of the test holds the old scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Scene> PlayAndLeave(Runtime rt, string lastAct)
    {
        rt.LoadSceneNow("room", s =>
        {
            s.CreateObject("Camera").Add(new Camera());
            var box = s.CreateObject("Box");
            box.Transform.Position = new Vector3(0, 0, 3);
            box.Add(new BoxCollider());
        });
        var centre = new Vector2(rt.Screen.Width / 2f, rt.Screen.Height / 2f);
        // "held the box" sends a press with no release, so the next load comes with the pointer
        // down; "hovered nothing" sends no event at all.
        if (lastAct != "hovered nothing")
        {
            rt.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, centre, PointerPhase.Down));
            rt.Frame(1f / 60f);
        }
        if (lastAct == "tapped the box")
        {
            rt.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, centre, PointerPhase.Up));
            rt.Frame(1f / 60f);
        }
        var left = new WeakReference<Scene>(rt.Scene);
        rt.LoadSceneNow("empty", _ => { });
        // One frame in the empty scene gives the input layer its chance to drop what it held from
        // the old one.
        rt.Frame(1f / 60f);
        return left;
    }
}
