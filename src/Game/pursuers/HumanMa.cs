/*
 * Drives the granny by overriding the steps of Pursuer around one static target, PositionGo.
 * PatrolStep sends her there through GoDefault, which sets State 1 on arrival; SearchStep then
 * waits out TimerSearch, has GeneratePosition choose another named object of the level and returns
 * to State 0. Create sets the first target and has to run before these steps.
 */
using System.Numerics;

namespace Creakhouse.Game.Pursuers;

/// <summary>
/// The granny: patrols her points, comes to noise, sees the player in a wide cone (or anywhere close),
/// remembers for a second, and catches the player within arm's length.
/// </summary>
public sealed class HumanMa : Pursuer
{
    public const float StunTime = 120f;
    public const float Memory = 1f;
    public const float Arrival = 2f;

    private static readonly PursuerTraits Granny = new()
    {
        Animations = FigureAnimation.Human, Steps = ["walk"], Idle = "idle", Attack = "attack",
        Memory = Memory, NoticeDistance = 7f, StunTime = StunTime, AttackDelay = 1f,
        ByMode = [ModeNumbers.Unchanged, ModeNumbers.Unchanged, new(160f, 3.5f), new(90f, 1.8f)],
    };

    /// <summary>
    /// Names of scene objects, looked up with Find when drawn; renaming one in the level takes it
    /// out of her patrol.
    /// </summary>
    private static readonly string[] GamePoints = ["table45", "ChairMainRoom", "pumpkin371", "kitchenFridge", "sideTable_4"];
    private static readonly string[] Game2Points = ["campfireStones", "treeStump1", "Stairs758", "treeStump2"];

    /// <summary>Where she goes: any script may write here to lure her.</summary>
    public static Vector3 PositionGo;
    public static Vector3 PositionOld;

    public Vector3 CameraGrandMApos;
    public Vector3 CameraGrandMArot;
    public Vector3 HumanMaPos;
    public float TimerAttack = 1f;
    public float AngleSee = 130f;

    public SceneObject? CameraGrandMA => CaptureCamera;

    protected override PursuerTraits Traits => Granny;
    protected override int SeenFlag { get => VariblesGlobal.MaSee; set => VariblesGlobal.MaSee = value; }
    protected override Vector3 Target { get => PositionGo; set => PositionGo = value; }
    protected override Vector3 LastPosition { get => PositionOld; set => PositionOld = value; }
    protected override float ViewAngle { get => AngleSee; set => AngleSee = value; }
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
        ApplyGameMode();
    }

    protected override void PatrolStep()
    {
        SetAnimate("walk");
        GoDefault();
    }

    protected override void SearchStep()
    {
        SetAnimate("search");
        TimerSearch -= Time.DeltaTime;
        if (TimerSearch > 0f) return;
        GeneratePosition();
        State = 0;
    }

    public void GoDefault()
    {
        // TimerSearch is filled here, on arrival, because SearchStep only counts it down.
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
        // In a scene without a list the target stays as it was.
        if (points == null) return;
        var point = Find(points[Random.Range(0, points.Length)]);
        // If the object is gone, the old target stays: she arrives at once, searches the same
        // place again and then draws anew. Drawing the point she stands at has the same effect.
        if (point != null) PositionGo = point.Transform.Position;
    }

    protected override void Unstick() => GeneratePosition();

    protected override void Caught() => RespawnOrBadEnd(0);

    protected override void KickSounds()
    {
        Play("sound/kickSound");
        Play("sound/deadman");
        // The draw gives 0, 1 or 2, so the laugh follows about one kick in three.
        if (Random.Range(0, 3) == 0) Play("soundHuman/SoundGrannyLaught2");
    }
}
