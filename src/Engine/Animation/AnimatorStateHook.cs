namespace Creakhouse.Engine.Animation;

/// <summary>
/// A behaviour attached to one state of an <see cref="AnimatorStateMachine"/>: told when the state is
/// entered, on every update while it plays, and when it is left.
/// </summary>
public abstract class AnimatorStateHook
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state) { }
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state) { }
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state) { }
}
