using Creakhouse.Engine.Animation;
using static Creakhouse.Engine.Animation.AnimatorCondition;

namespace Creakhouse.Game.Walker;

/// <summary>
/// The character's animation controller: its states (with the idle variation on the plain idle) and the
/// transitions the motor's parameters drive. The figure's poses read the state it is in.
/// </summary>
public static class CharacterAnimatorController
{
    public const string Idle = "Idle";
    public const string Locomotion = "Locomotion";
    public const string IdleThinking = "IdleThinking";
    public const string IdleRejected = "IdleRejected";
    public const string JumpRun = "JumpRun";
    public const string Fall = "Fall";
    public const string SitDown = "SitDown";
    public const string Sitting = "Sitting";
    public const string StandUp = "StandUp";

    /// <summary>Below this horizontal speed the character stands.</summary>
    public const float StandStillSpeed = 0.1f;

    /// <summary>A fall this fast without ground underfoot counts as falling, not a bump on a step.</summary>
    public const float FallSpeed = -2f;

    public static AnimatorStateMachine Build(AnimatorStateMachine m)
    {
        const string speed = CharacterAnimator.HorizontalSpeed;
        const string grounded = CharacterAnimator.IsGrounded;

        m.AddState(Idle, 4f).AddHook(new IdleStateBehaviour());
        m.AddState(Locomotion, 1f);
        m.AddState(IdleThinking, 3f);
        m.AddState(IdleRejected, 2.5f);
        m.AddState(JumpRun, 0.8f);
        m.AddState(Fall, 1f);
        m.AddState(SitDown, 1f);
        m.AddState(Sitting, 4f);
        m.AddState(StandUp, 1f);

        // Seat first: nothing else interrupts sitting down or standing up.
        m.AddTransition(null, SitDown, Trigger(CharacterAnimator.SitStoolStart));
        m.AddTransition(Sitting, StandUp, Trigger(CharacterAnimator.SitStoolStop));
        m.AddTransition(SitDown, StandUp, Trigger(CharacterAnimator.SitStoolStop));
        m.AddExitTransition(SitDown, Sitting);
        m.AddExitTransition(StandUp, Idle);

        foreach (var moving in new[] { Idle, Locomotion, IdleThinking, IdleRejected, Fall })
            m.AddTransition(moving, JumpRun, Trigger(CharacterAnimator.IsJumpRun));

        m.AddTransition(Idle, Locomotion, Greater(speed, StandStillSpeed));
        m.AddTransition(Idle, IdleThinking, Trigger(CharacterAnimator.IdleThinking));
        m.AddTransition(Idle, IdleRejected, Trigger(CharacterAnimator.IdleRejected));
        m.AddTransition(Idle, Fall, IsFalse(grounded), Less(CharacterAnimator.VerticalSpeed, FallSpeed));

        m.AddTransition(Locomotion, Idle, Less(speed, StandStillSpeed));
        m.AddTransition(Locomotion, Fall, IsFalse(grounded), Less(CharacterAnimator.VerticalSpeed, FallSpeed));

        foreach (var variation in new[] { IdleThinking, IdleRejected })
        {
            m.AddTransition(variation, Locomotion, Greater(speed, StandStillSpeed));
            m.AddExitTransition(variation, Idle);
        }

        m.AddExitTransition(JumpRun, Fall, 1f, IsFalse(grounded));
        m.AddExitTransition(JumpRun, Locomotion, 0.25f, IsTrue(grounded), Greater(speed, StandStillSpeed));
        m.AddExitTransition(JumpRun, Idle, 0.25f, IsTrue(grounded));
        m.AddTransition(Fall, Locomotion, IsTrue(grounded), Greater(speed, StandStillSpeed));
        m.AddTransition(Fall, Idle, IsTrue(grounded));
        return m;
    }
}
