using System.Numerics;
using Creakhouse.Engine;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Game.Pursuers;

/// <summary>
/// The granny: patrols her points, comes to noise, sees the player in a wide cone (or anywhere close),
/// remembers for a second, and catches the player within arm's length.
/// </summary>
public partial class HumanMa : Pursuer
{
    public const float StunTime = 120f;
    public const float Memory = 1f;
    public const float Arrival = 2f;

    private static readonly string[] Names = { "die", "search", "idle", "attack", "walk" };
    private static readonly string[] GamePoints = { "table45", "ChairMainRoom", "pumpkin371", "kitchenFridge", "sideTable_4" };
    private static readonly string[] Game2Points = { "campfireStones", "treeStump1", "Stairs758", "treeStump2" };

    /// <summary>Where she goes: any script may write here to lure her.</summary>
    public static Vector3 PositionGo;
    public static Vector3 PositionOld;

    public Vector3 CameraGrandMApos;
    public Vector3 CameraGrandMArot;
    public Vector3 HumanMaPos;
    public float TimerAttack = 1f;
    public float AngleSee = 130f;

    public SceneObject? CameraGrandMA => CaptureCamera;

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
        TakeCommonParts("CameraGrandMA");
        var first = sceneName == "game" ? Find("table45") : sceneName == "game2" ? Find("Stairs758") : null;
        if (first != null) PositionGo = first.Transform.Position;
        HumanMaPos = Transform.Position;
        ReturnPoint = HumanMaPos;
        SetAnimate("walk");
        StoreCaptureCamera();
        CameraGrandMApos = CapturePos;
        CameraGrandMArot = CaptureRot;
        if (VariblesGlobal.GameMode == 3)
        {
            AngleSee = 90f;
            if (Agent != null) Agent.Speed = 1.8f;
        }
        else if (VariblesGlobal.GameMode == 2)
        {
            AngleSee = 160f;
            if (Agent != null) Agent.Speed = 3.5f;
        }
    }

    protected override void Tick()
    {
        PauseHold();
        if (Sees(State != 2))
        {
            VariblesGlobal.MaSee = 1;
            TimerSee = 0f;
            TimerSearch = 0f;
            if (PlayerDistance <= AttackDistance && State is 0 or 1) State = 3;
            PositionGo = PlayerPosition;
        }
        if (VariblesGlobal.MaSee == 1)
        {
            TimerSee += Time.DeltaTime;
            if (TimerSee > Memory)
            {
                VariblesGlobal.MaSee = 0;
                PositionGo = PlayerPosition;
            }
        }
        switch (State)
        {
            case 0:
                SetAnimate("walk");
                GoDefault();
                break;
            case 1:
                SetAnimate("search");
                TimerSearch -= Time.DeltaTime;
                if (TimerSearch <= 0f)
                {
                    GeneratePosition();
                    State = 0;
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
                        VariblesGlobal.BadEndNumber = 0;
                        Runtime.LoadScene("badend");
                    }
                }
                break;
        }
        StuckCheck("idle");
    }

    public void GoDefault()
    {
        if (Vector3.Distance(Transform.Position, PositionGo) > Arrival) Agent?.SetDestination(PositionGo);
        else
        {
            State = 1;
            TimerSearch = SearchTime;
        }
    }

    public void GeneratePosition()
    {
        SetAnimate("walk");
        var points = sceneName == "game" ? GamePoints : sceneName == "game2" ? Game2Points : null;
        if (points == null) return;
        var point = Find(points[Random.Range(0, points.Length)]);
        if (point != null) PositionGo = point.Transform.Position;
    }

    protected override void Unstick() => GeneratePosition();

    protected override void KickSounds()
    {
        Play("sound/kickSound");
        Play("sound/deadman");
        if (Random.Range(0, 3) == 0) Play("soundHuman/SoundGrannyLaught2");
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!IsBullet(other) || State is 3 or 4) return;
        TimerDie = StunTime;
        State = 2;
    }
}
