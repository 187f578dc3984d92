/*
 * Checks how the idle state picks a variation, plays it and comes back. The idle state's hook
 * draws the next variation on entry; after one full idle it sets the animator trigger of that
 * name, and the machine then takes the transition. The tests advance the machine by hand, so they
 * choose the exact moment between firing and taking. Leaving the idle must clear a trigger that is
 * still waiting.
 */
using Creakhouse.Engine.Animation;
using Creakhouse.Game.Walker;

namespace Creakhouse.Game.Tests.Walker;

public class IdleVariationTests
{
    /// <summary>
    /// The scene callback has run when LoadSceneNow returns, so both variables are set by then. The
    /// seed fixes which variation is drawn.
    /// </summary>
    private static (Animator Animator, AnimatorStateMachine Machine) Controller(int seed = 11)
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = seed, DataDir = TestFolder.ForRun("runtime") });
        rt.Log.EchoToConsole = false;
        Animator a = null!;
        AnimatorStateMachine m = null!;
        rt.LoadSceneNow("idle-stage", s =>
        {
            var o = s.CreateObject("Figure");
            a = CharacterAnimator.DeclareParameters(o.Add(new Animator()));
            m = CharacterAnimatorController.Build(o.Add(new AnimatorStateMachine()));
        });
        return (a, m);
    }

    private static IdleStateBehaviour Hook(AnimatorStateMachine m) =>
        m.GetState(CharacterAnimatorController.Idle)!.GetHook<IdleStateBehaviour>()!;

    [Fact]
    public void The_first_entry_fills_the_variations_and_draws_the_next_one()
    {
        var (_, m) = Controller();
        var hook = Hook(m);
        Assert.Equal(CharacterAnimatorController.Idle, m.CurrentState!.Name);
        Assert.Equal(["IdleThinking", "IdleRejected"], hook.idleStates);
        // The draw is random, so only membership is checked, not which of the two came up.
        Assert.Contains(hook.nextIdleState, hook.idleStates!);
    }

    [Fact]
    public void A_variation_plays_only_after_one_full_idle_and_returns_to_idle()
    {
        var (a, m) = Controller();
        var hook = Hook(m);
        // Read while the first idle is still playing, because a later entry draws again.
        var chosen = hook.nextIdleState!;
        // Forty steps of 0.1 s, about 4.0 s in all. The bound of 3.98 keeps rounding in t from
        // adding a step that would already fire the trigger.
        for (var t = 0f; t < 3.98f; t += 0.1f) m.Advance(0.1f);
        Assert.Equal(CharacterAnimatorController.Idle, m.CurrentState!.Name);
        Assert.False(a.GetBool(chosen));

        m.Advance(0.1f); // past one play: the trigger is fired
        Assert.True(a.GetBool(chosen));
        m.Advance(0.02f); // and taken
        Assert.Equal(chosen, m.CurrentState!.Name);
        // Taking the transition uses the trigger up, so it cannot start the variation a second
        // time.
        Assert.False(a.GetBool(chosen));

        // Another 4 s is enough for the variation to end, yet too short for the next idle to
        // finish and start another.
        for (var i = 0; i < 40; i++) m.Advance(0.1f);
        Assert.Equal(CharacterAnimatorController.Idle, m.CurrentState!.Name);
    }

    [Fact]
    public void Leaving_the_idle_resets_the_pending_variation()
    {
        var (a, m) = Controller();
        var chosen = Hook(m).nextIdleState!;
        // One large step fires the trigger but does not yet take it, which leaves it pending for
        // the check below.
        m.Advance(4.05f);
        Assert.True(a.GetBool(chosen));
        // Walking speed opens the way to locomotion, so the machine leaves the idle before the
        // variation can start.
        a.SetFloat(CharacterAnimator.HorizontalSpeed, 2f);
        m.Advance(0.02f);
        Assert.Equal(CharacterAnimatorController.Locomotion, m.CurrentState!.Name);
        Assert.False(a.GetBool(chosen));
    }

    [Fact]
    public void Over_a_long_wait_both_variations_come_up()
    {
        var (_, m) = Controller(seed: 3);
        var seen = new HashSet<string>();
        // Attached after the load, so the first entry into the idle is not recorded.
        m.StateChanged += (_, next) => seen.Add(next.Name);
        // 6000 steps of 0.05 s make 300 s, room for many idles. With the seed fixed the outcome
        // repeats from run to run.
        for (var i = 0; i < 6000; i++) m.Advance(0.05f);
        Assert.Contains(CharacterAnimatorController.IdleThinking, seen);
        Assert.Contains(CharacterAnimatorController.IdleRejected, seen);
    }
}
