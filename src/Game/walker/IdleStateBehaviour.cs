using Creakhouse.Engine.Animation;

namespace Creakhouse.Game.Walker;

/// <summary>
/// On the character's idle state: after one full play of the plain idle it asks, by trigger, for one of the
/// variations (thinking, rejected), drawn anew each time the idle is entered.
/// </summary>
public sealed class IdleStateBehaviour : AnimatorStateHook
{
    public string? nextIdleState;
    public List<string>? idleStates;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        idleStates ??= [CharacterAnimator.IdleThinking, CharacterAnimator.IdleRejected];
        nextIdleState = idleStates.GetRandomElement();
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state)
    {
        if (state.NormalizedTime > 1f && nextIdleState != null) animator.SetTrigger(nextIdleState);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state)
    {
        if (nextIdleState != null) animator.ResetTrigger(nextIdleState);
    }
}
