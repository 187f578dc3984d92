using System.Numerics;
using Creakhouse.Engine;
using Creakhouse.Engine.Physics;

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

    private static readonly string[] Names = { "die", "search", "idle", "attack", "walk" };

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

    protected override string[] AnimationNames => Names;
    protected override bool IsStepAnimation(string name) => name == "walk";
    protected override float ViewAngle => AngleSee;
    protected override float NoticeDistance => 7f;
    protected override float AttackDelay => 1f;
    protected override float KickForce => VariblesGlobal.SpeedKick;
    protected override int StateAfterReset => 0;
    protected override Vector3 LastPosition { get => PositionOld; set => PositionOld = value; }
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
        if (VariblesGlobal.GameMode == 3)
        {
            AngleSee = 100f;
            if (Agent != null) Agent.Speed = 2.0f;
        }
        else if (VariblesGlobal.GameMode == 2)
        {
            AngleSee = 180f;
            if (Agent != null) Agent.Speed = 3.8f;
        }
    }

    protected override void Tick()
    {
        PauseHold();
        if (Sees(State != 2))
        {
            VariblesGlobal.PaSee = 1;
            TimerSee = 0f;
            TimerSearch = 0f;
            if (PlayerDistance <= AttackDistance && State is 0 or 1) State = 3;
            PositionGo = PlayerPosition;
        }
        if (VariblesGlobal.PaSee == 1)
        {
            TimerSee += Time.DeltaTime;
            if (TimerSee > Memory)
            {
                VariblesGlobal.PaSee = 0;
                PositionGo = PlayerPosition;
            }
        }
        if (State2 == 1)
        {
            State2 = 0;
            PositionGo = PlayerPosition;
        }
        switch (State)
        {
            case 0:
                if (Vector3.Distance(Transform.Position, DefaultPosition) <= AtPost)
                {
                    CameraPosition = true;
                    SetAnimate("idle");
                }
                else CameraPosition = false;
                GoDefault();
                break;
            case 1:
                SetAnimate("search");
                TimerSearch -= Time.DeltaTime;
                if (TimerSearch <= 0f)
                {
                    State = 0;
                    PositionGo = DefaultPosition;
                }
                break;
            case 2:
                TeleporteT(Transform.Position);
                SetAnimate("die");
                TimerDie -= Time.DeltaTime;
                if (TimerDie <= 0f) State = 0;
                break;
            case 3:
                AttackTick("attack", bloodFromStart: false);
                break;
            case 4:
                if (AfterKickTick())
                {
                    Respawn();
                    if (VariblesGlobal.GameMode == 2)
                    {
                        VariblesGlobal.BadEndNumber = 1;
                        Runtime.LoadScene("badend");
                    }
                }
                break;
        }
        StuckCheck("idle");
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

    protected override void KickSounds()
    {
        Play("sound/kickSound");
        Play("sound/deadman");
        var roll = Random.Range(0, 4);
        if (roll == 0) Play("soundHuman/SoundGrandpaLaught1");
        else if (roll == 1) Play("soundHuman/SoundGrannyLaught1");
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!IsBullet(other) || State is 3 or 4) return;
        TimerDie = StunTime;
        State = 2;
    }
}
