/*
 * Copies the motor's measured speeds and ground contact into the animator parameters that drive
 * the transitions in CharacterAnimatorController. DeclareParameters has to run on the animator for
 * these names to exist there; Create finds the two components and Tick writes the values. The jump
 * and seat triggers are fired by Character instead.
 */
using Creakhouse.Engine.Animation;

namespace Creakhouse.Game.Walker;

/// <summary>Feeds the character's motion into its animator every frame: speeds and the ground flag.</summary>
public sealed class CharacterAnimator : Behaviour
{
    // Parameter names of the character's animator (our animator keys parameters by name).
    public const string HorizontalSpeed = "HorizontalSpeed";
    /// <summary>
    /// Signed, negative when falling: the transitions from Idle and Locomotion to Fall need it
    /// below -2 with no ground contact.
    /// </summary>
    public const string VerticalSpeed = "VerticalSpeed";
    public const string IsGrounded = "IsGrounded";
    public const string Idle = "Idle";
    public const string IdleThinking = "IdleThinking";
    public const string IdleRejected = "IdleRejected";
    public const string IsJumpRun = "IsJumpRun";
    public const string SitStoolStart = "SitStoolStart";
    public const string SitStoolStop = "SitStoolStop";

    private Animator? animator;
    private Character? character;

    /// <summary>Declares every parameter the character's animator needs.</summary>
    public static Animator DeclareParameters(Animator a) => a
        .Declare(HorizontalSpeed, ParameterKind.Float)
        .Declare(VerticalSpeed, ParameterKind.Float)
        .Declare(IsGrounded, ParameterKind.Bool, 1f)
        .Declare(Idle, ParameterKind.Trigger)
        .Declare(IdleThinking, ParameterKind.Trigger)
        .Declare(IdleRejected, ParameterKind.Trigger)
        .Declare(IsJumpRun, ParameterKind.Trigger)
        .Declare(SitStoolStart, ParameterKind.Trigger)
        .Declare(SitStoolStop, ParameterKind.Trigger);

    protected override void Create()
    {
        animator = Object.Get<Animator>();
        character = Object.Get<Character>();
    }

    protected override void Tick()
    {
        // With either component missing, the parameters keep their last values.
        if (animator == null || character == null) return;
        // This is the capsule's speed, not the requested one, so the animation follows the actual
        // movement.
        animator.SetFloat(HorizontalSpeed, character.HorizontalSpeed);
        animator.SetFloat(VerticalSpeed, character.VerticalSpeed);
        animator.SetBool(IsGrounded, character.IsGrounded);
    }
}
