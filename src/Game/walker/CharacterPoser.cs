/*
 * Turns animator state into joint transforms without animation clips. Create looks up the
 * components and bones once; then each LateTick advances a gait phase from the horizontal speed,
 * has Wanted pick a target pose, eases the stored pose towards it and writes that to the bones
 * through Apply. The eased pose and the phase carry over between frames, so a state change blends
 * from whatever was last shown.
 */
using System.Numerics;
using Creakhouse.Engine.Animation;

namespace Creakhouse.Game.Walker;

/// <summary>
/// Poses the walker's figure from its animator: the state machine's state picks the pose, the horizontal
/// speed drives the gait cycle, and every joint eases towards the wanted angle so changes blend.
/// </summary>
public sealed class CharacterPoser : Behaviour
{
    /// <summary>How quickly the joints follow the wanted pose (per second).</summary>
    public float blendRate = 12f;

    private AnimatorStateMachine? machine;
    private Animator? animator;
    private Transform? hips, torso, head, armL, armR, forearmL, forearmR, thighL, thighR, shinL, shinR;
    private FigurePose current;
    private float phase;

    public FigurePose Current => current;
    public float GaitPhase => phase;

    protected override void Create()
    {
        machine = Object.Get<AnimatorStateMachine>();
        animator = Object.Get<Animator>();
        hips = Bone("Hips");
        torso = Bone("Torso");
        head = Bone("Head");
        armL = Bone("ArmLeft");
        armR = Bone("ArmRight");
        forearmL = Bone("ForearmLeft");
        forearmR = Bone("ForearmRight");
        thighL = Bone("ThighLeft");
        thighR = Bone("ThighRight");
        shinL = Bone("ShinLeft");
        shinR = Bone("ShinRight");
        // Starting from a full idle pose means the first blend does not begin at all-zero angles.
        current = FigurePoses.Idle(0f);
        Apply();
    }

    protected override void LateTick()
    {
        // With no state or animator the bones keep their last pose and the phase stands still.
        if (machine?.CurrentState == null || animator == null) return;
        var dt = Time.DeltaTime;
        var speed = animator.GetFloat(CharacterAnimator.HorizontalSpeed);
        // One gait cycle (two steps) covers more ground the faster the character goes.
        var cycleLength = 1.1f + 0.28f * speed;
        // Distance over cycle length gives the fraction of a cycle: at speed 2 a cycle covers
        // 1.66, about 1.2 cycles per second. Wrapping at a full turn keeps the sines continuous.
        phase = (phase + dt * speed / cycleLength * MathF.Tau) % MathF.Tau;

        var wanted = Wanted(machine.CurrentState.Name, machine.StateTime, machine.NormalizedTime, speed);
        // The exponential makes the easing independent of frame rate: at rate 12 and 1/60 s it
        // closes about 18% of the gap.
        current = FigurePose.Lerp(current, wanted, 1f - MathF.Exp(-blendRate * dt));
        Apply();
    }

    /// <summary>
    /// Lerp clamps its factor, so locomotion is half idle at speed 0.5 and pure gait from 1 up.
    /// </summary>
    private FigurePose Wanted(string state, float t, float n, float speed) => state switch
    {
        CharacterAnimatorController.Locomotion =>
            FigurePose.Lerp(FigurePoses.Idle(t), FigurePoses.Gait(phase, speed), speed / 1.0f),
        CharacterAnimatorController.IdleThinking => FigurePoses.Thinking(t),
        CharacterAnimatorController.IdleRejected => FigurePoses.Rejected(t),
        CharacterAnimatorController.JumpRun => FigurePoses.Jump(t),
        CharacterAnimatorController.Fall => FigurePoses.Fall(t),
        CharacterAnimatorController.SitDown => FigurePose.Lerp(FigurePoses.Idle(t), FigurePoses.Seated(t), Smooth(n)),
        CharacterAnimatorController.Sitting => FigurePoses.Seated(t),
        CharacterAnimatorController.StandUp => FigurePose.Lerp(FigurePoses.Seated(t), FigurePoses.Idle(t), Smooth(n)),
        _ => FigurePoses.Idle(t),
    };

    /// <summary>
    /// Eases in and out with zero slope at both ends; 0.25 gives about 0.16.
    /// </summary>
    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }

    private void Apply()
    {
        var p = current;
        if (hips != null) hips.LocalPosition = new Vector3(0, WalkerFigure.HipsHeight - p.HipsDrop + p.HipsBob, 0);
        Set(torso, p.TorsoPitch, p.TorsoYaw, 0f);
        Set(head, p.HeadPitch, p.HeadYaw, p.HeadRoll);
        // The left spread is negated so that equal positive spreads move the arms to opposite
        // sides.
        Set(armL, p.ArmLeftSwing, 0f, -p.ArmLeftSpread);
        Set(armR, p.ArmRightSwing, 0f, p.ArmRightSpread);
        // Elbows are negated to fold forwards, while knees keep their sign and fold backwards.
        Set(forearmL, -p.ElbowLeft, 0f, 0f);
        Set(forearmR, -p.ElbowRight, 0f, 0f);
        Set(thighL, p.ThighLeft, 0f, 0f);
        Set(thighR, p.ThighRight, 0f, 0f);
        Set(shinL, p.KneeLeft, 0f, 0f);
        Set(shinR, p.KneeRight, 0f, 0f);
    }

    private static void Set(Transform? joint, float x, float y, float z)
    {
        if (joint != null) joint.LocalRotation = Euler.ToQuaternion(x, y, z);
    }

    private Transform? Bone(string name) => Object.FindChild(name)?.Transform;
}
