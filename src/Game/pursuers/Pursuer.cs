using System.Numerics;
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Pursuers;

/// <summary>
/// The chase the granny, the grandpa and the dog share. Every frame tick runs, in this order: the pause hold,
/// the sight test, the memory of where the player went, the pursuer's own reports, one step of the state
/// machine (0 walk and 1 search are each pursuer's own; 2 stunned, 3 attack and 4 after the kick are shared;
/// anything else is the pursuer's own again), the stuck check and the pursuer's own last step. What differs
/// between them stands in their <see cref="PursuerTraits"/>.
/// </summary>
public abstract class Pursuer : Behaviour
{
    public const float EyeHeight = 1.7f;
    public const float AimHeight = 0.8f;
    public const float SightDistance = 50f;
    public const float AttackDistance = 2f;
    public const float SearchTime = 5f;
    public const float StuckStep = 0.01f;
    public const float StuckTime = 6f;
    public const float AfterKickTime = 4f;
    public const float AdvertisingAt = 1f;

    /// <summary>The pursuers' own bodies sit on this layer so their eyes do not see their own heads.</summary>
    public const int BodyLayer = Layers.IgnoreRaycast;
    private const int SightMask = ~(1 << BodyLayer);

    public SceneObject? Player;
    public AudioSource? StepSound;
    public string AnimT2 = "";
    public int State;
    public int StateAD;
    public float TimerSearch;
    public float TimerDie;
    public float TimerZastryala;
    public float TimerAttackOfftime = AfterKickTime;
    public float TimerSee;
    public string sceneName = "";

    /// <summary>The navigation agent on the pursuer's own object.</summary>
    public NavAgent? Agent;
    protected Animator? Anim;
    protected SceneObject? CaptureCamera;
    protected Vector3 CapturePos;
    protected Vector3 CaptureRot;
    protected Vector3 ReturnPoint;

    protected abstract PursuerTraits Traits { get; }
    /// <summary>1 while this pursuer sees the player (its own flag of the game state).</summary>
    protected abstract int SeenFlag { get; set; }
    /// <summary>Where it is going (its static walking target).</summary>
    protected abstract Vector3 Target { get; set; }
    /// <summary>Its position at the end of the previous tick (its static, for the stuck check).</summary>
    protected abstract Vector3 LastPosition { get; set; }
    /// <summary>The view's half-angle, degrees.</summary>
    protected abstract float ViewAngle { get; set; }
    protected abstract float AttackTimer { get; set; }
    protected virtual float KickForce => VariblesGlobal.SpeedKick;

    /// <summary>State 0: walking to the target.</summary>
    protected abstract void PatrolStep();
    /// <summary>State 1: at the target.</summary>
    protected abstract void SearchStep();
    /// <summary>The capture is over and the player is back on their feet (state 4's reset).</summary>
    protected abstract void Caught();
    protected abstract void KickSounds();
    /// <summary>What a pursuer does after standing still too long: a new patrol point, or back to its post.</summary>
    protected abstract void Unstick();

    /// <summary>Before the rest of a sighting.</summary>
    protected virtual void Sighted() { }
    /// <summary>A sighting at arm's length has just started the attack.</summary>
    protected virtual void AttackBegins() { }
    /// <summary>After the memory: what others have told the pursuer.</summary>
    protected virtual void Reports() { }
    /// <summary>A state of the pursuer's own beyond the shared five.</summary>
    protected virtual void OwnStateStep() { }
    /// <summary>The last step of the tick, after the stuck check.</summary>
    protected virtual void LastStep() { }

    protected override void Tick()
    {
        PauseHold();
        // Stunned (2) and eating (5, the dog) pursuers see nothing.
        if (Sees(State is not (2 or 5)) is { } distance)
        {
            Sighted();
            ChaseWitness.Saw(this, distance, Target, Time.Time);
            SeenFlag = 1;
            TimerSee = 0f;
            TimerSearch = 0f;
            if (distance <= AttackDistance && State is 0 or 1)
            {
                State = 3;
                AttackBegins();
                ChaseWitness.Caught(this, Time.Time);
            }
            Target = PlayerPosition;
        }
        if (SeenFlag == 1)
        {
            TimerSee += Time.DeltaTime;
            if (TimerSee > Traits.Memory)
            {
                SeenFlag = 0;
                Target = PlayerPosition;
            }
        }
        Reports();
        switch (State)
        {
            case 0:
                PatrolStep();
                break;
            case 1:
                SearchStep();
                break;
            case 2:
                TeleporteT(Transform.Position);
                SetAnimate("die");
                TimerDie -= Time.DeltaTime;
                if (TimerDie <= 0f) State = 0;
                break;
            case 3:
                AttackTick();
                if (State == 4 && Traits.Kicked is { } kicked) SetAnimate(kicked);
                break;
            case 4:
                if (AfterKickTick()) Caught();
                break;
            default:
                OwnStateStep();
                break;
        }
        StuckCheck();
        LastStep();
    }

    public void SetAnimate(string name)
    {
        if (!FigureAnimation.Select(ref AnimT2, Anim, Traits.Animations, name)) return;
        if (StepSound != null) StepSound.Volume = Array.IndexOf(Traits.Steps, name) >= 0 ? 1f : 0f;
    }

    /// <summary>
    /// Holds the pursuer at a point: it does not move in the step after a tick in which this ran, even if
    /// the same tick gave it a new destination; the next tick that does not hold it walks it on.
    /// </summary>
    public void TeleporteT(Vector3 position)
    {
        if (Agent != null)
        {
            Agent.ResetPath();
            Agent.IsStopped = true;
            Agent.Warp(position);
            Agent.SetDestination(position);
        }
        Transform.Position = position;
    }

    protected void TakeCommonParts(string cameraName)
    {
        sceneName = Scene.Name;
        StepSound = Object.Get<AudioSource>();
        Player = Find("FPSController");
        CaptureCamera = Find(cameraName);
        Agent = Object.Get<NavAgent>();
        Anim = Object.Get<Animator>() ?? Object.GetInChildren<Animator>();
    }

    protected void StoreCaptureCamera()
    {
        if (CaptureCamera == null) return;
        CapturePos = CaptureCamera.Transform.LocalPosition;
        CaptureRot = CaptureCamera.Transform.LocalEulerAngles;
        CaptureCamera.SetActive(false);
    }

    /// <summary>What the game mode changes, set once at creation.</summary>
    protected void ApplyGameMode()
    {
        var mode = VariblesGlobal.GameMode;
        if (mode < 0 || mode >= Traits.ByMode.Length) return;
        var numbers = Traits.ByMode[mode];
        if (numbers.ViewAngle is { } angle) ViewAngle = angle;
        if (numbers.Speed is { } speed && Agent != null) Agent.Speed = speed;
    }

    /// <summary>The start of every tick: the pause hold, after releasing last tick's hold.</summary>
    private void PauseHold()
    {
        if (Agent != null) Agent.IsStopped = false;
        if (VariblesGlobal.PauseGame) TeleporteT(Transform.Position);
    }

    /// <summary>
    /// The sight test: the first thing the eye ray meets must be the player's head, the player must not be
    /// hiding, the state and the mode must allow sight, and the player must be in view or close. Gives the
    /// distance to the player when the pursuer sees them.
    /// </summary>
    protected float? Sees(bool stateAllowsSight)
    {
        if (Player == null || Player.IsDestroyed) return null;
        var p = Transform.Position;
        var q = Player.Transform.Position;
        var eye = p + new Vector3(0f, EyeHeight, 0f);
        var toAim = q + new Vector3(0f, AimHeight, 0f) - eye;
        var length = toAim.Length();
        if (length <= 1e-5f) return null;
        if (!Scene.Physics.Raycast(eye, toAim / length, out var hit, float.PositiveInfinity, SightMask)) return null;
        if (VariblesGlobal.PlayerHide != 0) return null;
        if (!stateAllowsSight) return null;
        if (hit.Collider.Object.Tag != "PlayerHead") return null;
        if (VariblesGlobal.GameMode < 1) return null;
        var d = Vector3.Distance(q, p);
        if (d > SightDistance) return null;
        var angle = Euler.Angle(new Vector3(q.X - p.X, 0f, q.Z - p.Z), Transform.Forward);
        return angle < ViewAngle || d <= Traits.NoticeDistance ? d : null;
    }

    protected Vector3 PlayerPosition => Player != null ? Player.Transform.Position : Transform.Position;

    /// <summary>State 3: the player is held and the view goes to the capture camera until the kick.</summary>
    private void AttackTick()
    {
        var bloodFromStart = Traits.BloodFromStart;
        VariblesGlobal.PlayerHide = 1;
        VariblesGlobal.BankaEnergyTime = 0f;
        if (bloodFromStart) VariblesGlobal.tCanvasBlood = 1;
        TeleporteT(Transform.Position);
        CaptureCamera?.SetActive(true);
        SetAnimate(Traits.Attack);
        AttackTimer -= Time.DeltaTime;
        if (AttackTimer > 0f) return;

        VariblesGlobal.SelectObject = "";
        VariblesGlobal.ActionDropDown = 1;
        if (!bloodFromStart) VariblesGlobal.tCanvasBlood = 1;
        if (CaptureCamera != null)
        {
            var e = CaptureCamera.Transform.EulerAngles;
            CaptureCamera.Transform.EulerAngles = new Vector3(e.X, e.Y, e.Z - 45f);
        }
        AttackTimer = Traits.AttackDelay;
        var body = CaptureCamera?.Get<RigidBody>();
        if (body != null)
        {
            body.IsKinematic = false;
            body.AddForce(CaptureCamera!.Transform.Right * KickForce);
        }
        State = 4;
        StateAD = 0;
        KickSounds();
    }

    /// <summary>State 4: the advertising step 3 s after the kick, the reset 1 s later; true on the reset tick.</summary>
    private bool AfterKickTick()
    {
        TimerAttackOfftime -= Time.DeltaTime;
        if (TimerAttackOfftime <= AdvertisingAt && StateAD == 0)
        {
            AdvertisingStep();
            StateAD = 1;
        }
        if (TimerAttackOfftime > 0f) return false;

        VariblesGlobal.Death += 1;
        VariblesGlobal.tCanvasUpDown = 0;
        VariblesGlobal.PlayerHide = 0;
        var skull = Find("IcoSkullText")?.Get<UiLabel>();
        if (skull != null) skull.Text = VariblesGlobal.Death.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (CaptureCamera != null)
        {
            var body = CaptureCamera.Get<RigidBody>();
            if (body != null) body.IsKinematic = true;
            CaptureCamera.Transform.LocalEulerAngles = CaptureRot;
            CaptureCamera.Transform.LocalPosition = CapturePos;
        }
        TimerAttackOfftime = AfterKickTime;
        VariblesGlobal.tCanvasBlood = 0;
        State = Traits.StateAfterReset;
        CaptureCamera?.SetActive(false);
        return true;
    }

    /// <summary>Every second capture, whoever made it, raises the interstitial request.</summary>
    public static void AdvertisingStep()
    {
        if (VariblesGlobal.ADcounter == 0)
        {
            VariblesGlobal.ADcounter = 1;
            VariblesGlobal.ShowADinter = true;
        }
        else VariblesGlobal.ADcounter = 0;
    }

    /// <summary>The player back at "SpawnPoint" (the capsule is off while moved) and the pursuer at its return point.</summary>
    protected void Respawn()
    {
        var spawn = Find("SpawnPoint");
        if (Player != null && spawn != null)
        {
            var capsule = Player.Get<CharacterCapsule>();
            if (capsule != null) capsule.Enabled = false;
            Player.Transform.Position = spawn.Transform.Position;
            if (capsule != null) capsule.Enabled = true;
        }
        TeleporteT(ReturnPoint);
    }

    /// <summary>The humans' end of a capture: back to the start, or in the hard mode the bad end <paramref name="badEnd"/>.</summary>
    protected void RespawnOrBadEnd(int badEnd)
    {
        Respawn();
        if (VariblesGlobal.GameMode != 2) return;
        VariblesGlobal.BadEndNumber = badEnd;
        Runtime.LoadScene("badend");
    }

    /// <summary>Standing (almost) still while walking for more than 6 s: <see cref="Unstick"/> picks a new goal.</summary>
    private void StuckCheck()
    {
        var pos = Transform.Position;
        if (Vector3.Distance(LastPosition, pos) < StuckStep && State == 0)
        {
            SetAnimate(Traits.Idle);
            TimerZastryala += Time.DeltaTime;
            if (TimerZastryala > StuckTime)
            {
                TimerZastryala = 0f;
                Unstick();
            }
        }
        else TimerZastryala = 0f;
        LastPosition = Transform.Position;
    }

    protected void Play(string resource) => Instantiate(resource);

    /// <summary>A stun-gun bullet stuns it, except while it is catching the player; a second bullet starts the stun again.</summary>
    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag != "bullet" || State is 3 or 4) return;
        TimerDie = Traits.StunTime;
        State = 2;
    }
}
