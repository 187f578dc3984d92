using System.Numerics;

namespace Creakhouse.Game.Pursuers;

/// <summary>
/// The grandpa: keeps his post at "PosGrandPA", watches the camera zones from there, chases what he sees
/// or what a camera reports, searches, and goes back to his post. Noise does not move him.
/// </summary>
public sealed class HumanPa : Pursuer
{
    public const float StunTime = 200f;
    public const float Memory = 1f;
    public const float Arrival = 2f;
    public const float AtPost = 1f;

    private static readonly PursuerTraits Grandpa = new()
    {
        Animations = FigureAnimation.Human, Steps = ["walk"], Idle = "idle", Attack = "attack",
        Memory = Memory, NoticeDistance = 7f, StunTime = StunTime, AttackDelay = 1f,
        ByMode = [ModeNumbers.Unchanged, ModeNumbers.Unchanged, new(180f, 3.8f), new(100f, 2.0f)],
    };

    public static Vector3 PositionGo;
    public static Vector3 PositionOld;
    /// <summary>True while he stands at his post; the camera zones report only then.</summary>
    public static bool CameraPosition = true;
    /// <summary>A camera zone has just reported the player; cleared by his next tick.</summary>
    public static int State2;

    public Vector3 CameraGrandPApos;
    public Vector3 CameraGrandPArot;
    public Vector3 HumanPAPos;
    public Vector3 DefaultPosition;
    public float TimerAttack = 1f;
    public float AngleSee = 150f;

    public SceneObject? CameraGrandPA => CaptureCamera;

    protected override PursuerTraits Traits => Grandpa;
    protected override int SeenFlag { get => VariblesGlobal.PaSee; set => VariblesGlobal.PaSee = value; }
    protected override Vector3 Target { get => PositionGo; set => PositionGo = value; }
    protected override Vector3 LastPosition { get => PositionOld; set => PositionOld = value; }
    protected override float ViewAngle { get => AngleSee; set => AngleSee = value; }
    protected override float AttackTimer { get => TimerAttack; set => TimerAttack = value; }

    protected override void Create()
    {
        TakeCommonParts("CameraGrandPA");
        var post = Find("PosGrandPA");
        var at = post != null ? post.Transform.Position : Transform.Position;
        PositionGo = at;
        DefaultPosition = at;
        HumanPAPos = at;
        ReturnPoint = at;
        SetAnimate("idle");
        StoreCaptureCamera();
        CameraGrandPApos = CapturePos;
        CameraGrandPArot = CaptureRot;
        if (post != null) Runtime.DestroyNow(post);
        ApplyGameMode();
    }

    /// <summary>A camera zone's report sends him to where the player stands now.</summary>
    protected override void Reports()
    {
        if (State2 != 1) return;
        State2 = 0;
        PositionGo = PlayerPosition;
        ChaseWitness.Heard(PursuerKind.Grandpa, Noise.Camera, PositionGo, Time.Time);
    }

    protected override void PatrolStep()
    {
        if (Vector3.Distance(Transform.Position, DefaultPosition) <= AtPost)
        {
            CameraPosition = true;
            SetAnimate("idle");
        }
        else CameraPosition = false;
        GoDefault();
    }

    protected override void SearchStep()
    {
        SetAnimate("search");
        TimerSearch -= Time.DeltaTime;
        if (TimerSearch > 0f) return;
        State = 0;
        PositionGo = DefaultPosition;
    }

    public void GoDefault()
    {
        if (Vector3.Distance(Transform.Position, PositionGo) > Arrival) SetAnimate("walk");
        else if (CameraPosition) PositionGo = DefaultPosition;
        else
        {
            State = 1;
            TimerSearch = SearchTime;
        }
        Agent?.SetDestination(PositionGo);
    }

    protected override void Unstick() => PositionGo = DefaultPosition;

    protected override void Caught() => RespawnOrBadEnd(1);

    protected override void KickSounds()
    {
        Play("sound/kickSound");
        Play("sound/deadman");
        var roll = Random.Range(0, 4);
        if (roll == 0) Play("soundHuman/SoundGrandpaLaught1");
        else if (roll == 1) Play("soundHuman/SoundGrannyLaught1");
    }
}
