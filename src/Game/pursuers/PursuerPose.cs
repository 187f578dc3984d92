using System.Numerics;
using Creakhouse.Engine.Animation;

namespace Creakhouse.Game.Pursuers;

/// <summary>
/// Moves a pursuer figure's joints by the animation boolean that is on: a stiff, dragging gait, a slow
/// breathing idle, a head that turns and cranes while searching, a lunge with the arms reaching out, lying
/// on the back while stunned, and (the dog) the head down at the bowl while eating. Each joint eases
/// towards its pose so switching does not snap, and a walk goes on through a moment's stand (see
/// <see cref="WalkHoldSeconds"/>).
/// </summary>
public sealed class PursuerPose : Behaviour
{
    public SceneObject? Figure;
    public SceneObject? Spine;
    public SceneObject? Neck;
    public SceneObject? HipLeft;
    public SceneObject? HipRight;
    public SceneObject? ShoulderLeft;
    public SceneObject? ShoulderRight;
    /// <summary>The dog's hind legs (its front legs are the hips above).</summary>
    public SceneObject? HindLeft;
    public SceneObject? HindRight;
    public SceneObject? Tail;
    public bool FourLegged;
    public float StepsPerSecond = 1.3f;
    /// <summary>How fast joints ease towards the pose, per second.</summary>
    public float Ease = 8f;

    /// <summary>
    /// How long a walking figure keeps its gait while its booleans say it stands: a frame without a physics
    /// step leaves a walking pursuer on the spot for that frame, and its stuck check calls that idle, which
    /// is not a stop. A pursuer that really stands still shows idle after this long.
    /// </summary>
    public const float WalkHoldSeconds = 0.1f;

    private Animator? _anim;
    private float _phase;
    private float _clock;
    private float _standingFor;

    /// <summary>The pose picked from the animator on the latest tick.</summary>
    public PursuerPoseKind Kind { get; private set; }

    protected override void Create() => _anim = Object.Get<Animator>();

    public static PursuerPoseKind KindOf(Animator? anim)
    {
        if (anim == null) return PursuerPoseKind.Idle;
        if (On(anim, "die")) return PursuerPoseKind.Stunned;
        if (On(anim, "attack") || On(anim, "isAttacking")) return PursuerPoseKind.Attack;
        if (On(anim, "isEat")) return PursuerPoseKind.Eat;
        if (On(anim, "search")) return PursuerPoseKind.Search;
        if (On(anim, "walk") || On(anim, "isWalking")) return PursuerPoseKind.Walk;
        if (On(anim, "isWalking2")) return PursuerPoseKind.Run;
        return PursuerPoseKind.Idle;
    }

    /// <summary>The pose to show: the walk or run shown so far, while the booleans have said idle for less than the hold.</summary>
    private PursuerPoseKind Held(PursuerPoseKind asked, float dt)
    {
        if (asked != PursuerPoseKind.Idle || Kind is not (PursuerPoseKind.Walk or PursuerPoseKind.Run))
        {
            _standingFor = 0f;
            return asked;
        }
        _standingFor += dt;
        return _standingFor < WalkHoldSeconds ? Kind : asked;
    }

    private static bool On(Animator anim, string name) => anim.HasParameter(name) && anim.GetBool(name);

    protected override void Tick() => Apply(Time.DeltaTime);

    /// <summary>Advances the pose by <paramref name="dt"/> seconds (also used to set a pose for a picture).</summary>
    public void Apply(float dt)
    {
        Kind = Held(KindOf(_anim ?? Object.Get<Animator>()), dt);
        _clock += dt;
        var moving = Kind is PursuerPoseKind.Walk or PursuerPoseKind.Run;
        _phase += moving ? dt * StepsPerSecond * (Kind == PursuerPoseKind.Run ? 2.2f : 1f) * MathF.Tau : 0f;
        var t = 1f - MathF.Exp(-Ease * dt);
        var swing = moving ? MathF.Sin(_phase) : 0f;
        var breath = MathF.Sin(_clock * 1.7f);

        Vector3 figure = Vector3.Zero, figureAt = Vector3.Zero, spine, neck, hipL, hipR, shL, shR, hindL = Vector3.Zero, hindR = Vector3.Zero, tail = Vector3.Zero;
        switch (Kind)
        {
            case PursuerPoseKind.Walk:
            case PursuerPoseKind.Run:
                var legs = FourLegged ? 30f : 26f;
                spine = new(6f + MathF.Abs(swing) * 3f, swing * 4f, 0f);
                neck = new(-8f, -swing * 6f, swing * 3f);
                hipL = new(swing * legs, 0f, 0f);
                hipR = new(-swing * legs, 0f, 0f);
                // The arms hang and drag a little behind the step: a stiff, uneven walk.
                shL = new(-swing * 14f + 8f, 0f, -4f);
                shR = new(swing * 10f - 20f, 0f, 4f);
                hindL = new(-swing * legs, 0f, 0f);
                hindR = new(swing * legs, 0f, 0f);
                tail = new(-10f, swing * 20f, 0f);
                figureAt = new(0f, -MathF.Abs(swing) * 0.03f, 0f);
                break;
            case PursuerPoseKind.Search:
                var look = MathF.Sin(_clock * 1.1f);
                spine = new(12f, look * 12f, 0f);
                neck = new(-14f, look * 55f, look * 12f);
                hipL = new(-6f, 0f, 0f);
                hipR = new(6f, 0f, 0f);
                shL = new(-30f, 0f, -8f);
                shR = new(-25f + breath * 4f, 0f, 8f);
                hindL = Vector3.Zero;
                hindR = Vector3.Zero;
                tail = new(10f, look * 30f, 0f);
                break;
            case PursuerPoseKind.Attack:
                var jab = MathF.Max(0f, MathF.Sin(_clock * 9f));
                spine = new(26f + jab * 6f, 0f, 0f);
                // A person's head juts up at the player; the dog's goes low and forward for the throat.
                neck = FourLegged ? new Vector3(12f, 0f, 0f) : new Vector3(-30f, 0f, 8f);
                hipL = new(-28f, 0f, 0f);
                hipR = new(18f, 0f, 0f);
                shL = new(-95f - jab * 10f, 0f, -10f);
                shR = new(-110f - jab * 15f, 0f, 10f);
                hindL = new(20f, 0f, 0f);
                hindR = new(20f, 0f, 0f);
                tail = new(-30f, 0f, 0f);
                figureAt = new(0f, FourLegged ? 0.1f : -0.08f, 0.25f + jab * 0.1f);
                break;
            case PursuerPoseKind.Stunned:
                // People fall on their back; the dog rolls onto its side.
                figure = FourLegged ? new Vector3(0f, 0f, 88f) : new Vector3(-90f, 0f, 12f);
                figureAt = new(0f, FourLegged ? 0.25f : 0.2f, 0f);
                spine = Vector3.Zero;
                neck = new(-20f, 35f, 0f);
                hipL = new(-12f, 0f, -8f);
                hipR = new(4f, 0f, 10f);
                shL = new(-170f, 0f, -20f);
                shR = new(-20f, 0f, 35f);
                hindL = new(30f, 0f, 0f);
                hindR = new(10f, 0f, 0f);
                break;
            case PursuerPoseKind.Eat:
                spine = new(10f, 0f, 0f);
                neck = new(65f + breath * 6f, 0f, 0f);
                hipL = new(-10f, 0f, 0f);
                hipR = new(-10f, 0f, 0f);
                shL = Vector3.Zero;
                shR = Vector3.Zero;
                hindL = new(15f, 0f, 0f);
                hindR = new(15f, 0f, 0f);
                tail = new(-5f, MathF.Sin(_clock * 6f) * 25f, 0f);
                break;
            default:
                spine = new(8f + breath * 2f, 0f, 0f);
                neck = new(-6f, MathF.Sin(_clock * 0.4f) * 10f, 14f);
                hipL = Vector3.Zero;
                hipR = Vector3.Zero;
                shL = new(6f + breath * 2f, 0f, -6f);
                shR = new(-10f, 0f, 6f);
                tail = new(-20f, 0f, 0f);
                break;
        }
        Turn(Figure, figure, t);
        if (Figure != null) Figure.Transform.LocalPosition = Vector3.Lerp(Figure.Transform.LocalPosition, figureAt, t);
        Turn(Spine, spine, t);
        Turn(Neck, neck, t);
        Turn(HipLeft, hipL, t);
        Turn(HipRight, hipR, t);
        Turn(ShoulderLeft, shL, t);
        Turn(ShoulderRight, shR, t);
        Turn(HindLeft, hindL, t);
        Turn(HindRight, hindR, t);
        Turn(Tail, tail, t);
    }

    private static void Turn(SceneObject? joint, Vector3 degrees, float t)
    {
        if (joint == null) return;
        var from = joint.Transform.LocalRotation;
        joint.Transform.LocalRotation = Quaternion.Slerp(from, Euler.ToQuaternion(degrees), t);
    }
}
