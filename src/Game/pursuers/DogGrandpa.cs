/*
 * Drives the chapter 2 dog by overriding the steps of Pursuer, with State choosing between them.
 * PatrolStep walks to the static PositionGo through GoDefault, which sets State 1 on arrival;
 * SearchStep then runs TimerSearch down, lets GeneratePosition choose the next target and goes
 * back to State 0. MeatCheck, run as the last step, can break into this with State 5, and EatTick
 * holds that state until TimerEat runs out. VariblesGlobal.game2_PosGrandPA switches between
 * following the grandpa (0) and roaming the DogPos points.
 */
using System.Numerics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Pursuers;

/// <summary>
/// The grandparents' dog in chapter 2: trails the grandpa, later roams its four points; sees almost all
/// round and far up close, remembers for 4 s, runs once it has seen the player, is stunned only briefly,
/// and stops for the meat when it lies within 7 m.
/// </summary>
public sealed class DogGrandpa : Pursuer
{
    public const float StunTime = 5f;
    public const float Memory = 4f;
    public const float Arrival = 2.5f;
    public const float WalkSpeed = 3.6f;
    public const float RunSpeed = 9f;
    public const float EatSpeed = 3f;
    public const float MeatNotice = 7f;
    public const float MealTime = 60f;
    public const float EatReach = 2f;
    public const float TellPlayerWithin = 10f;

    private static readonly PursuerTraits Dog = new()
    {
        Animations = FigureAnimation.Dog, Steps = ["isWalking", "isWalking2"], Idle = "isIdle", Attack = "isAttacking",
        Kicked = "isIdle", Memory = Memory, NoticeDistance = 12f, StunTime = StunTime, AttackDelay = 1.5f,
        BloodFromStart = true, StateAfterReset = 1,
        ByMode = [ModeNumbers.Unchanged, ModeNumbers.Unchanged, new(240f, null), new(140f, null)],
    };

    /// <summary>
    /// Static, so the value outlives a scene; Create therefore sets it afresh before the first
    /// patrol.
    /// </summary>
    public static Vector3 PositionGo;
    public static Vector3 PositionOld;

    public SceneObject? GrandPA;
    public SceneObject? gm_meat;
    public SceneObject? doorKeyDark;
    public Vector3 DogPos1, DogPos2, DogPos3, DogPos0;
    public Vector3 CameraGrandMApos;
    public Vector3 CameraGrandMArot;
    public Vector3 HumanMaPos;
    public float TimerAttack = 1.5f;
    public float TimerEat;
    public float AngleSee = 210f;

    public SceneObject? CameraGrandMA => CaptureCamera;

    protected override PursuerTraits Traits => Dog;
    protected override int SeenFlag { get => VariblesGlobal.DogSee; set => VariblesGlobal.DogSee = value; }
    protected override Vector3 Target { get => PositionGo; set => PositionGo = value; }
    protected override Vector3 LastPosition { get => PositionOld; set => PositionOld = value; }
    protected override float ViewAngle { get => AngleSee; set => AngleSee = value; }
    protected override float AttackTimer { get => TimerAttack; set => TimerAttack = value; }
    protected override float KickForce => 40f;

    protected override void Create()
    {
        TimerEat = 0f;
        var markers = new[] { Find("DogPos0"), Find("DogPos1"), Find("DogPos2"), Find("DogPos3") };
        // A missing marker falls back to the dog's own starting place, so each point holds a
        // usable position.
        DogPos0 = markers[0]?.Transform.Position ?? Transform.Position;
        DogPos1 = markers[1]?.Transform.Position ?? Transform.Position;
        DogPos2 = markers[2]?.Transform.Position ?? Transform.Position;
        DogPos3 = markers[3]?.Transform.Position ?? Transform.Position;
        doorKeyDark = Find("doorKeyDark");
        GrandPA = Find("GrandPA");
        TakeCommonParts("CameraDogPA");
        if (Agent != null) Agent.Speed = WalkSpeed;
        PositionGo = GrandPA != null ? GrandPA.Transform.Position : Transform.Position;
        HumanMaPos = Transform.Position;
        ReturnPoint = HumanMaPos;
        SetAnimate("isWalking");
        StoreCaptureCamera();
        CameraGrandMApos = CapturePos;
        CameraGrandMArot = CaptureRot;
        // The markers may go only now, after their positions have been copied out above.
        foreach (var m in markers) if (m != null) Runtime.DestroyNow(m);
        gm_meat = Find("gm_meat");
        ApplyGameMode();
    }

    /// <summary>
    /// A missing doorKeyDark, or one without a HingedDoor, counts as unlocked.
    /// </summary>
    private bool DoorLocked => doorKeyDark?.Get<HingedDoor>()?.Lock ?? false;

    /// <summary>Once it has seen the player it runs.</summary>
    protected override void Sighted()
    {
        if (Agent != null) Agent.Speed = RunSpeed;
    }

    protected override void AttackBegins() => Play("sound/soundDogAttack");

    protected override void PatrolStep()
    {
        SetAnimate("isWalking");
        GoDefault();
    }

    protected override void SearchStep()
    {
        SetAnimate("isIdle");
        TimerSearch -= Time.DeltaTime;
        if (TimerSearch > 0f) return;
        GeneratePosition();
        State = 0;
    }

    /// <summary>State 5: eating the meat.</summary>
    protected override void OwnStateStep()
    {
        if (State == 5) EatTick();
    }

    protected override void LastStep() => MeatCheck();

    /// <summary>
    /// While the dark door is locked, a catch loads game2 anew behind a loading panel; otherwise it
    /// ends in Respawn.
    /// </summary>
    protected override void Caught()
    {
        if (DoorLocked)
        {
            var overlay = Instantiate("UI/PanelLoad");
            if (overlay != null)
            {
                overlay.Name = "PanelLoad";
                var canvas = Find("Canvas");
                if (canvas != null) overlay.Transform.SetParent(canvas.Transform, keepWorld: false);
            }
            Runtime.LoadScene("game2");
            return;
        }
        Respawn();
    }

    /// <summary>
    /// The clock starts when the meat is noticed, so the way to it counts towards the 60 seconds of
    /// MealTime.
    /// </summary>
    private void EatTick()
    {
        TimerEat -= Time.DeltaTime;
        if (TimerEat <= 0f)
        {
            if (Agent != null) Agent.Speed = RunSpeed;
            // If this point lies farther than MeatNotice from the dog, MeatCheck does not start
            // another meal.
            if (gm_meat != null) gm_meat.Transform.Position = VariblesGlobal.game2_meatCoor;
            State = 0;
            return;
        }
        if (gm_meat == null) return;
        var meat = gm_meat.Transform.Position;
        // Set again on each step, so the dog follows meat that is moved during the meal.
        Agent?.SetDestination(meat);
        if (Vector3.Distance(Transform.Position, meat) <= EatReach) SetAnimate("isEat");
    }

    private void MeatCheck()
    {
        if (gm_meat == null || Vector3.Distance(gm_meat.Transform.Position, Transform.Position) > MeatNotice)
        {
            // Also cuts a running meal short: with the meat more than 7 m away, the next EatTick
            // finds no time left and returns to State 0.
            TimerEat = 0f;
            return;
        }
        // State 5 has to be among these, or TimerEat would be refilled to 60 on each pass and the
        // meal would not end while the meat stays near.
        if (State is 3 or 4 or 5) return;
        if (Agent != null) Agent.Speed = EatSpeed;
        TimerEat = MealTime;
        State = 5;
        if (Player != null && Vector3.Distance(Player.Transform.Position, Transform.Position) <= TellPlayerWithin)
            MessageBox.Show(Scene, VariblesGlobalText.Text51);
    }

    public void GoDefault()
    {
        if (Vector3.Distance(Transform.Position, PositionGo) > Arrival)
        {
            Agent?.SetDestination(PositionGo);
            return;
        }
        State = 1;
        // When following the grandpa the wait is 0, so the next SearchStep picks his newest
        // position at once; when roaming, the dog idles for SearchTime and then leaves at a run.
        if (VariblesGlobal.game2_PosGrandPA != 0)
        {
            TimerSearch = SearchTime;
            if (Agent != null) Agent.Speed = RunSpeed;
        }
        else TimerSearch = 0f;
    }

    public void GeneratePosition()
    {
        SetAnimate("isWalking");
        if (VariblesGlobal.game2_PosGrandPA == 0)
        {
            if (GrandPA != null) PositionGo = GrandPA.Transform.Position;
            return;
        }
        // The upper bound is exclusive: a locked door gives 0 or 1, so only DogPos0 and DogPos1;
        // an unlocked one gives 0 to 3, all four points.
        var roll = DoorLocked ? Random.Range(0, 2) : Random.Range(0, 4);
        PositionGo = roll switch { 0 => DogPos0, 1 => DogPos1, 2 => DogPos2, _ => DogPos3 };
        // The selected object overrides the roll, even to a point that a locked door keeps out of
        // it.
        if (VariblesGlobal.SelectObject == "canoePaddle") PositionGo = DogPos2;
        if (VariblesGlobal.SelectObject == "Wood") PositionGo = DogPos3;
    }

    protected override void Unstick() => GeneratePosition();

    protected override void KickSounds() => Play("sound/deadman");
}
