/*
 * Moves and turns a character from a wanted direction and a gait, and plays the sit-down and
 * stand-up. In the normal position, Tick runs the current movement state, eases the horizontal
 * speed towards its target, then turns and moves the body. The state works on this object through
 * MoveVector, the gait flags and the vertical speed, and Move turns those values into one
 * displacement. SitStart and SitStop switch Tick over to gliding towards a pose, during which the
 * movement states do not run.
 */
using System.Numerics;
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Walker;

/// <summary>
/// The third-person character's motor: gait, speed, gravity and turning, run through the shared movement
/// states, plus the sit-down and stand-up on a seat. Sits next to a character capsule and an animator and
/// does nothing at all until the scene sets <see cref="Startmove"/>.
/// </summary>
public sealed class Character : Behaviour
{
    public enum CharacterPosition
    {
        normal = 0,
        sitDawn = 1,
        sitstop = 2,
        /// <summary>
        /// Tick has no case for this value, so the motor neither updates the state nor moves the
        /// character while it is set.
        /// </summary>
        none = 3,
    }

    /// <summary>How long the stand-up pose takes before the character walks again.</summary>
    public const float StandUpSeconds = 1f;

    // Scene settings.
    public bool Startmove;
    /// <summary>
    /// Target of the glide while sitting down; setPosition2 is the one for standing up. A pose left
    /// null means the character stays where it is, while the animation and the stand-up timer still
    /// run.
    /// </summary>
    public Transform? setPosition1;
    public Transform? setPosition2;
    public Camera? camera;

    public CharacterPosition characterPosition = CharacterPosition.normal;

    private Animator? animator;
    private CharacterCapsule? controller;
    private MovementSettings movementSettings = new();
    private GravitySettings gravitySettings = new();
    private RotationSettings rotationSettings = new();

    private Vector3 moveVector;
    private Quaternion controlRotation = Quaternion.Identity;
    private bool isWalking;
    private bool isJogging;
    private bool isSprinting;
    private float maxHorizontalSpeed;
    private float targetHorizontalSpeed;
    private float currentHorizontalSpeed;
    private float currentVerticalSpeed;

    /// <summary>
    /// Null becomes a fresh default object. The speed cap is copied from the settings when a gait
    /// is set, so new settings reach maxHorizontalSpeed only at the next gait change.
    /// </summary>
    public MovementSettings MovementSettings { get => movementSettings; set => movementSettings = value ?? new(); }
    public GravitySettings GravitySettings { get => gravitySettings; set => gravitySettings = value ?? new(); }
    public RotationSettings RotationSettings { get => rotationSettings; set => rotationSettings = value ?? new(); }

    public ICharacterState CurrentState { get; set; } = CharacterStateBase.GROUNDED_STATE;
    public Camera? Camera => camera;
    public CharacterCapsule? Controller => controller;
    public Animator? Animator => animator;

    /// <summary>
    /// Measured by the capsule, unlike currentHorizontalSpeed and currentVerticalSpeed, which are
    /// what the motor asks for. Without a capsule it is zero and IsGrounded is false.
    /// </summary>
    public Vector3 Velocity => controller?.Velocity ?? Vector3.Zero;
    public Vector3 HorizontalVelocity => new(Velocity.X, 0f, Velocity.Z);
    public Vector3 VerticalVelocity => new(0f, Velocity.Y, 0f);
    public float HorizontalSpeed => HorizontalVelocity.Length();
    public float VerticalSpeed => Velocity.Y;
    public bool IsGrounded => controller?.IsGrounded ?? false;

    public float MaxHorizontalSpeed => maxHorizontalSpeed;
    public float TargetHorizontalSpeed => targetHorizontalSpeed;

    public float CurrentHorizontalSpeed { get => currentHorizontalSpeed; set => currentHorizontalSpeed = value; }
    public float CurrentVerticalSpeed { get => currentVerticalSpeed; set => currentVerticalSpeed = value; }

    public Quaternion ControlRotation { get => controlRotation; set => controlRotation = value; }

    /// <summary>
    /// The wanted direction. Its strength picks the speed band (so a half-deflected stick while jogging asks
    /// for the walking speed); a released stick asks for 0 and keeps the last direction to slow down along.
    /// </summary>
    public Vector3 MoveVector
    {
        get => moveVector;
        set
        {
            // A NaN or infinite input is dropped here, before it can reach the position through
            // Move.
            var a = value.Length();
            if (!float.IsFinite(a)) return;
            var b = a * maxHorizontalSpeed;
            if (b < float.Epsilon)
            {
                targetHorizontalSpeed = 0f;
                return;
            }
            moveVector = value;
            var m = movementSettings;
            if (b > 0.01f)
            {
                // Rounds the asked speed up to a band. Say walk, jog and sprint are 2, 4 and 6:
                // half deflection while jogging asks for 2 and gets 2, while sprinting it asks for
                // 3 and gets 4.
                if (b <= m.WalkSpeed) targetHorizontalSpeed = m.WalkSpeed;
                else if (b <= m.JogSpeed) targetHorizontalSpeed = m.JogSpeed;
                else targetHorizontalSpeed = m.SprintSpeed;
                moveVector = a < 0.00001f ? Vector3.Zero : value / a;
            }
        }
    }

    /// <summary>
    /// Turning a gait on clears the other two and sets the speed cap. Turning walking or jogging
    /// off clears just the flag and leaves the cap as it was.
    /// </summary>
    public bool IsWalking
    {
        get => isWalking;
        set
        {
            isWalking = value;
            if (!value) return;
            isJogging = isSprinting = false;
            maxHorizontalSpeed = movementSettings.WalkSpeed;
        }
    }

    public bool IsJogging
    {
        get => isJogging;
        set
        {
            isJogging = value;
            if (!value) return;
            isWalking = isSprinting = false;
            maxHorizontalSpeed = movementSettings.JogSpeed;
        }
    }

    public bool IsSprinting
    {
        get => isSprinting;
        set
        {
            isSprinting = value;
            if (value)
            {
                isWalking = isJogging = false;
                maxHorizontalSpeed = movementSettings.SprintSpeed;
            }
            else if (!isWalking && !isJogging)
            {
                // Some gait must set the cap again once sprinting ends. Sprinting has cleared the
                // walking flag, so walk, sprint, release ends in a jog, not a walk.
                IsJogging = true;
            }
        }
    }

    protected override void Create()
    {
        controller = Object.Get<CharacterCapsule>();
        animator = Object.Get<Animator>();
        CurrentState = CharacterStateBase.GROUNDED_STATE;
        isWalking = false;
        isJogging = true;
        isSprinting = false;
        maxHorizontalSpeed = movementSettings.JogSpeed;
    }

    protected override void Tick()
    {
        if (!Startmove) return;
        switch (characterPosition)
        {
            case CharacterPosition.normal:
                // The state goes first so that the direction and speeds it sets take effect in
                // this same frame.
                CurrentState.Update(this);
                UpdateHorizontalSpeed();
                Move();
                break;
            case CharacterPosition.sitDawn:
                MoveTowardsPose(setPosition1);
                break;
            case CharacterPosition.sitstop:
                MoveTowardsPose(setPosition2);
                break;
        }
    }

    /// <summary>
    /// Takes effect at the next Move. ApplyGravity overwrites the same field, so calling it between
    /// Jump and Move would lose the jump.
    /// </summary>
    public void Jump()
    {
        currentVerticalSpeed = movementSettings.JumpForce;
        animator?.SetTrigger(CharacterAnimator.IsJumpRun);
    }

    public void ToggleWalk()
    {
        isWalking = !isWalking;
        if (isWalking)
        {
            isJogging = isSprinting = false;
            maxHorizontalSpeed = movementSettings.WalkSpeed;
        }
        else if (!isJogging)
        {
            IsJogging = true;
        }
    }

    /// <summary>Grounded: press down with the grounded force. Otherwise one frame of gravity on the measured vertical speed.</summary>
    public void ApplyGravity(bool isGrounded)
    {
        // The airborne branch starts from the measured vertical speed, not from the last requested
        // one.
        currentVerticalSpeed = isGrounded
            ? -gravitySettings.GroundedGravityForce
            : MathfExtensions.ApplyGravity(VerticalSpeed, gravitySettings.GravityStrength, gravitySettings.MaxFallSpeed, Time.DeltaTime);
    }

    public void ResetVerticalSpeed() => currentVerticalSpeed = 0f;

    /// <summary>Moves into the seated pose (a scene control or an animation event calls it).</summary>
    public void SitStart()
    {
        // A stand-up still counting down must not put the character back on its feet mid-sit.
        CancelTimedCalls();
        characterPosition = CharacterPosition.sitDawn;
        animator?.SetTrigger(CharacterAnimator.SitStoolStart);
    }

    /// <summary>Moves into the standing pose; the character walks again after <see cref="StandUpSeconds"/>.</summary>
    public void SitStop()
    {
        characterPosition = CharacterPosition.sitstop;
        animator?.SetTrigger(CharacterAnimator.SitStoolStop);
        // The timer ends the stand-up, not arrival at the pose, so walking resumes from wherever
        // the glide has got to.
        After(StandUpSeconds, () => characterPosition = CharacterPosition.normal);
    }

    private void UpdateHorizontalSpeed()
    {
        // Snaps to the target within 0.1; otherwise the speed changes linearly. With an
        // acceleration of 10 and frames of 0.02 s the step is 0.2, so 0 to 4 takes 20 frames.
        if (MathF.Abs(currentHorizontalSpeed - targetHorizontalSpeed) < 0.1f)
            currentHorizontalSpeed = targetHorizontalSpeed;
        else
            currentHorizontalSpeed = MoveTowards(currentHorizontalSpeed, targetHorizontalSpeed, movementSettings.Acceleration * Time.DeltaTime);
    }

    private void Move()
    {
        OrientToMovement();
        // After the stick is released moveVector still holds the last direction, so the falling
        // speed carries the character along it to a stop.
        var motion = (moveVector * currentHorizontalSpeed + Vector3.UnitY * currentVerticalSpeed) * Time.DeltaTime;
        if (controller != null) controller.Move(motion);
        else Transform.Position += motion;
    }

    private void OrientToMovement()
    {
        // A zero vector gives no direction to face, so the present rotation stays.
        if (!rotationSettings.OrientRotationToMovement || moveVector.LengthSquared() <= 0f) return;
        var target = Euler.LookRotation(moveVector, Vector3.UnitY);
        var smoothing = rotationSettings.RotationSmoothing;
        Transform.Rotation = smoothing > 0f ? Easing.Slerp(Transform.Rotation, target, smoothing * Time.DeltaTime) : target;
    }

    private void MoveTowardsPose(Transform? pose)
    {
        if (pose == null) return;
        // Covers a share of the remaining way each frame, fast at first and then slower. At 60
        // frames a second each step is 1/60, which leaves about 0.36 of the way after one second.
        var t = Time.DeltaTime;
        Transform.Position = Easing.Slerp(Transform.Position, pose.Position, t);
        Transform.Rotation = Easing.Slerp(Transform.Rotation, pose.Rotation, t);
    }

    private static float MoveTowards(float current, float target, float maxDelta)
    {
        // Returning the target itself prevents overshoot: from 3.8 towards 4 with a step of 0.5
        // the result is 4, not 4.3.
        if (MathF.Abs(target - current) <= maxDelta) return target;
        return current + MathF.Sign(target - current) * maxDelta;
    }
}
