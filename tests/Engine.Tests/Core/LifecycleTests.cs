/*
 * Drives a Runtime by hand through whole frames and checks object and scene life: creation order,
 * deferred destruction and scene changes, lookup by name and tag, contained exceptions, fixed
 * ticks and timers. A test builds its scene with LoadSceneNow, advances it with Frame or a
 * HeadlessHost, then reads the runtime's state or the journal its Probe behaviours wrote. Probes
 * that share one journal list let the order of events across objects be compared exactly, and
 * clearing the list between steps leaves just the events of the next step. ShowingTests applies
 * the same approach to a panel first shown after loading.
 */
using Creakhouse.Engine.Hosting;

namespace Creakhouse.Engine.Tests.Core;

public class LifecycleTests
{
    private static Runtime NewRuntime() => new(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("runtime") }) { };

    [Fact]
    public void Every_behaviour_of_a_loaded_scene_is_created_before_any_tick_and_run_order_goes_first()
    {
        var rt = NewRuntime();
        var journal = new List<string>();
        rt.LoadSceneNow("t", s =>
        {
            s.CreateObject("a").Add(new Probe { Label = "a", Journal = journal });
            s.CreateObject("b").Add(new Probe { Label = "b", Journal = journal });
            // Added last but journaled first, because the run order of EarlyProbe outranks the
            // order in which objects were made.
            s.CreateObject("text").Add(new EarlyProbe { Label = "early", Journal = journal });
            var hidden = s.CreateObject("hidden");
            hidden.Add(new Probe { Label = "hidden", Journal = journal });
            // Creation waits until this callback has returned, so hiding the object here is early
            // enough to keep "create hidden" out of the journal.
            hidden.SetActive(false);
        });
        // The create entries all come before the first activated entry: loading makes two passes
        // over the behaviours, so one being activated can count on the others having been created.
        Assert.Equal(new[] { "create early", "create a", "create b", "activated early", "activated a", "activated b" }, journal);

        journal.Clear();
        rt.Frame(1 / 60f);
        Assert.Equal(new[] { "tick early", "tick a", "tick b" }, journal);

        // An object that starts hidden is created the first time it is shown.
        journal.Clear();
        rt.Scene.FindIncludingInactive("hidden")!.SetActive(true);
        Assert.Equal(new[] { "create hidden", "activated hidden" }, journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_with_the_children()
    {
        var rt = NewRuntime();
        var journal = new List<string>();
        rt.LoadSceneNow("t", s =>
        {
            var parent = s.CreateObject("parent");
            parent.Add(new Probe { Label = "parent", Journal = journal });
            s.CreateObject("child", parent).Add(new Probe { Label = "child", Journal = journal });
            s.CreateObject("killer").Add(new Probe
            {
                Label = "killer", Journal = journal,
                OnTick = p =>
                {
                    // The first frame after loading has count 1, so the destruction is asked for
                    // once. Without this guard the next frame would look up a parent that is gone
                    // and add a line that breaks the exact check at the end.
                    if (p.Runtime.Time.FrameCount != 1) return;
                    p.Runtime.Destroy(p.Scene.Find("parent"));
                    // Runs right after Destroy in the same tick: the request is only queued, so
                    // the lookup still succeeds.
                    journal.Add($"parent still found: {p.Scene.Find("parent") != null}");
                },
            });
        });
        journal.Clear();
        rt.Frame(1 / 60f);
        Assert.Contains("parent still found: True", journal);
        Assert.Contains("removed child", journal);
        Assert.Contains("removed parent", journal);
        Assert.Null(rt.Scene.Find("parent"));
        // Looked up with inactive objects included, so null means the child is really gone and not
        // merely hidden.
        Assert.Null(rt.Scene.FindIncludingInactive("child"));

        journal.Clear();
        rt.Frame(1 / 60f);
        Assert.Equal(new[] { "tick killer" }, journal);
    }

    [Fact]
    public void Find_by_name_skips_inactive_objects_and_their_children_but_references_keep_working()
    {
        var rt = NewRuntime();
        rt.LoadSceneNow("t", s =>
        {
            var room = s.CreateObject("room");
            s.CreateObject("key", room);
            // A second object of the same name outside the room. The first lookup returns the one
            // made earlier, under the room; once the room is hidden, this is the one left to find.
            s.CreateObject("key");
        });
        var room = rt.Scene.Find("room")!;
        var firstKey = rt.Scene.Find("key")!;
        Assert.Same(room, firstKey.Parent);

        room.SetActive(false);
        var other = rt.Scene.Find("key");
        Assert.NotNull(other);
        Assert.NotSame(firstKey, other);
        other!.SetActive(false);
        Assert.Null(rt.Scene.Find("key"));
        Assert.NotNull(rt.Scene.FindIncludingInactive("key"));
        // Hiding the room leaves the child's own flag alone: ActiveSelf stays true while
        // ActiveInHierarchy also takes the parents into account.
        Assert.False(firstKey.ActiveInHierarchy);
        Assert.True(firstKey.ActiveSelf);
    }

    [Fact]
    public void Tags_find_one_and_all_active_objects()
    {
        var rt = NewRuntime();
        rt.LoadSceneNow("t", s =>
        {
            s.CreateObject("a").Tag = "GreenKey";
            s.CreateObject("b").Tag = "GreenKey";
            var c = s.CreateObject("c");
            c.Tag = "GreenKey";
            c.SetActive(false);
        });
        Assert.Equal(new[] { "a", "b" }, rt.Scene.FindAllWithTag("GreenKey").Select(o => o.Name));
        Assert.Equal("a", rt.Scene.FindWithTag("GreenKey")!.Name);
        // A changed tag counts from the next lookup on, so "b" becomes the first active match.
        rt.Scene.Find("a")!.Tag = "Other";
        Assert.Equal("b", rt.Scene.FindWithTag("GreenKey")!.Name);
    }

    /// <summary>
    /// Static state belongs to the process and not to a scene or Runtime, so the test sets it to 41
    /// before use; one tick then makes it 42.
    /// </summary>
    public static class Statics { public static int Counter; }

    [Fact]
    public void A_scene_change_happens_at_the_end_of_the_frame_the_last_request_wins_and_statics_survive()
    {
        var rt = NewRuntime();
        rt.Scenes.Register("one", s => s.CreateObject("in-one").Add(new Probe
        {
            OnTick = p =>
            {
                Statics.Counter++;
                // Both requests come from the same tick. Neither changes the current scene at
                // once, and the second replaces the first, so "three" is loaded when the frame
                // ends.
                p.Runtime.LoadScene("two");
                p.Runtime.LoadScene("three");
                p.Journal.Add($"scene during tick: {p.Scene.Name}");
            },
        }));
        rt.Scenes.Register("two", s => s.CreateObject("in-two"));
        rt.Scenes.Register("three", s => s.CreateObject("in-three"));
        Statics.Counter = 41;
        rt.LoadSceneNow("one");
        // Fetched before the frame because its object cannot be found afterwards; the reference
        // still gives access to the journal.
        var probe = rt.Scene.Find("in-one")!.Get<Probe>()!;
        rt.Frame(1 / 60f);
        Assert.Contains("scene during tick: one", probe.Journal);
        Assert.Equal("three", rt.Scene.Name);
        Assert.NotNull(rt.Scene.Find("in-three"));
        Assert.Null(rt.Scene.Find("in-one"));
        Assert.Equal(42, Statics.Counter);
    }

    [Fact]
    public void Unknown_scene_and_resource_names_are_logged_and_nothing_is_thrown()
    {
        var rt = NewRuntime();
        rt.Log.EchoToConsole = false;
        rt.LoadSceneNow("t", s => s.CreateObject("x"));
        // A scene may be asked for by name or by build position; both requests are refused with a
        // log line, and the loaded scene stays through the next frame.
        rt.LoadScene("nowhere");
        rt.LoadScene(99);
        Assert.Null(rt.Instantiate("UI/nothing"));
        rt.Frame(1 / 60f);
        Assert.Equal("t", rt.Scene.Name);
        Assert.True(rt.Log.Contains("'nowhere'"));
        Assert.True(rt.Log.Contains("build position 99"));
        Assert.True(rt.Log.Contains("unknown resource 'UI/nothing'"));
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        var rt = NewRuntime();
        rt.Log.EchoToConsole = false;
        var journal = new List<string>();
        rt.LoadSceneNow("t", s =>
        {
            s.CreateObject("bad").Add(new Probe
            {
                Label = "bad", Journal = journal,
                OnCreate = _ => throw new InvalidOperationException("no Canvas"),
                OnTick = _ => throw new InvalidOperationException("boom"),
            });
            s.CreateObject("good").Add(new Probe { Label = "good", Journal = journal });
        });
        rt.Frame(1 / 60f);
        rt.Frame(1 / 60f);
        Assert.Equal(2, journal.Count(l => l == "tick good"));
        // Probe writes its tick entry before it calls the hook that throws. Two entries in two
        // frames therefore show that neither the failed creation nor the first failed tick stops
        // later ticks.
        Assert.Equal(2, journal.Count(l => l == "tick bad"));
        Assert.True(rt.Log.Contains("Probe on 'bad' failed in creation: InvalidOperationException: no Canvas"));
        Assert.True(rt.Log.Contains("Probe on 'bad' failed in tick: InvalidOperationException: boom"));
    }

    /// <summary>
    /// The expected counts come from a step of 0.02 s: ten frames of 0.01 s make 0.1 s, hence 5
    /// ticks, and the clamped third of a second holds 16 whole steps with the rest left over.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 60, 50)]    // 60 frames at 60 fps: one second, fifty ticks
    [InlineData(0.02f, 10, 10)]
    [InlineData(0.01f, 10, 5)]
    [InlineData(0.05f, 4, 10)]
    [InlineData(10f, 1, 16)]         // a 10 s frame is clamped to 1/3 s
    [InlineData(0f, 5, 0)]
    public void Fixed_ticks_follow_game_time_at_a_fixed_step(float frameDuration, int frames, int expectedTicks)
    {
        var rt = NewRuntime();
        Probe probe = null!;
        rt.LoadSceneNow("t", s => probe = s.CreateObject("p").Add(new Probe()));
        // A duration of zero is replaced by a billionth of a second, so five such frames add up to
        // far less than one step and give no tick.
        new HeadlessHost(rt, frameDuration > 0 ? frameDuration : 1e-9f) { FrameDuration = frameDuration > 0 ? frameDuration : 1e-9f }.RunFrames(frames);
        Assert.Equal(expectedTicks, probe.FixedTicks);
    }

    [Theory]
    [InlineData("misspelt name")]
    [InlineData("build position")]
    public void A_scene_asked_for_every_frame_that_is_not_there_is_logged_once_reported_each_time_and_the_scene_stays(string how)
    {
        var rt = NewRuntime();
        var refusals = 0;
        rt.SceneLoadRefused += _ => refusals++;
        rt.LoadSceneNow("t", s => s.CreateObject("asker").Add(new Probe
        {
            OnTick = p => Assert.False(how == "build position" ? p.Runtime.LoadScene(7) : p.Runtime.LoadScene("gmae2")),
        }));
        new HeadlessHost(rt).RunFrames(30);

        Assert.Equal("t", rt.Scene.Name);
        Assert.Equal(30, refusals);
        // Thirty refusals raise the event thirty times but leave one error line, since equal
        // errors are folded together by the log.
        Assert.Single(rt.Log.Recent, l => l.StartsWith("error:", StringComparison.Ordinal));
        Assert.Null(rt.PendingSceneLoad);
    }

    [Fact]
    public void Time_scale_zero_stops_game_time_and_fixed_ticks()
    {
        var rt = NewRuntime();
        Probe probe = null!;
        rt.LoadSceneNow("t", s => probe = s.CreateObject("p").Add(new Probe()));
        // Set after loading but before the first frame, so no game time has passed yet and both
        // zero checks can be exact.
        rt.Time.TimeScale = 0f;
        new HeadlessHost(rt).RunFrames(30);
        Assert.Equal(0f, rt.Time.Time);
        Assert.Equal(0, probe.FixedTicks);
        // Unscaled time ignores the scale: 30 frames at the host's default duration still add up
        // to half a second.
        Assert.Equal(0.5f, rt.Time.UnscaledTime, 3);
    }

    [Fact]
    public void Timed_calls_run_on_the_first_frame_at_or_after_their_time_and_die_with_their_owner()
    {
        var rt = NewRuntime();
        var fired = new List<(string, float)>();
        Probe owner = null!, doomed = null!;
        rt.LoadSceneNow("t", s =>
        {
            owner = s.CreateObject("owner").Add(new Probe());
            doomed = s.CreateObject("doomed").Add(new Probe());
        });
        rt.Timers.Add(owner, 0.5f, () => fired.Add(("owner", rt.Time.Time)));
        rt.Timers.Add(doomed, 0.5f, () => fired.Add(("doomed", rt.Time.Time)));
        var host = new HeadlessHost(rt, 0.1f);
        // Requested before the first frame, so the object is gone when that frame ends, well ahead
        // of the timer's 0.5 s.
        rt.Destroy(doomed.Object);
        // Four frames of 0.1 s reach 0.4 s, short of the due time; the fifth reaches 0.5 s and
        // fires the owner's call alone.
        host.RunFrames(4);
        Assert.Empty(fired);
        host.RunFrames(1);
        Assert.Equal("owner", Assert.Single(fired).Item1);
        Assert.Equal(0.5f, fired[0].Item2, 4);
    }
}

public class ShowingTests
{
    [Fact]
    public void A_panel_shown_at_run_time_finds_its_own_children_in_its_creation_step()
    {
        var rt = new Runtime(new RuntimeOptions { DataDir = TestFolder.ForRun("runtime") });
        SceneObject? seen = null;
        rt.LoadSceneNow("t", s =>
        {
            var panel = s.CreateObject("panel");
            s.CreateObject("check", panel);
            // Find skips inactive objects, so finding "check" here shows that the panel and its
            // children already count as active when creation runs. Had creation run during
            // loading, the null check before showing the panel would fail.
            panel.Add(new Probe { OnCreate = p => seen = p.Scene.Find("check") });
            panel.SetActive(false);
        });
        Assert.Null(seen);
        rt.Scene.FindIncludingInactive("panel")!.SetActive(true);
        Assert.NotNull(seen);
    }
}
