using System.Numerics;
using Creakhouse.Engine;
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Pursuers;

/// <summary>
/// What the granny, the grandpa and the dog share: the sight ray from the eye to the player's head, the
/// animation switch, the hold in place, the stuck check and the capture (attack, kick, reset). Each pursuer
/// runs its own frame tick out of these steps, in its own order and with its own numbers.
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

    /// <summary>The animation booleans, cleared in this order before one is set.</summary>
    protected abstract string[] AnimationNames { get; }
    protected abstract bool IsStepAnimation(string name);
    /// <summary>The view's half-angle, degrees.</summary>
    protected abstract float ViewAngle { get; }
    /// <summary>Within this distance the view angle does not matter.</summary>
    protected abstract float NoticeDistance { get; }
    protected abstract float AttackDelay { get; }
    protected abstract float KickForce { get; }
    protected abstract int StateAfterReset { get; }
    protected abstract Vector3 LastPosition { get; set; }

    /// <summary>Distance from the pursuer to the player at the latest sight test.</summary>
    public float PlayerDistance { get; private set; }

    public void SetAnimate(string name)
    {
        if (name == AnimT2) return;
        AnimT2 = name;
        if (Anim != null)
        {
            foreach (var p in AnimationNames) if (Anim.HasParameter(p)) Anim.SetBool(p, false);
            if (Anim.HasParameter(name)) Anim.SetBool(name, true);
        }
        if (StepSound != null) StepSound.Volume = IsStepAnimation(name) ? 1f : 0f;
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

    /// <summary>The start of every tick: the pause hold, after releasing last tick's hold.</summary>
    protected void PauseHold()
    {
        if (Agent != null) Agent.IsStopped = false;
        if (VariblesGlobal.PauseGame) TeleporteT(Transform.Position);
    }

    /// <summary>
    /// The sight test: the first thing the eye ray meets must be the player's head, the player must not be
    /// hiding, the mode must allow sight, and the player must be in view or close.
    /// </summary>
    protected bool Sees(bool stateAllowsSight)
    {
        PlayerDistance = float.PositiveInfinity;
        if (Player == null || Player.IsDestroyed) return false;
        var p = Transform.Position;
        var q = Player.Transform.Position;
        var eye = p + new Vector3(0f, EyeHeight, 0f);
        var toAim = q + new Vector3(0f, AimHeight, 0f) - eye;
        var length = toAim.Length();
        var angle = Euler.Angle(new Vector3(q.X - p.X, 0f, q.Z - p.Z), Transform.Forward);
        var d = Vector3.Distance(q, p);
        PlayerDistance = d;
        if (length <= 1e-5f) return false;
        if (!Scene.Physics.Raycast(eye, toAim / length, out var hit, float.PositiveInfinity, SightMask)) return false;
        if (VariblesGlobal.PlayerHide != 0) return false;
        if (!stateAllowsSight) return false;
        if (hit.Collider.Object.Tag != "PlayerHead") return false;
        if (VariblesGlobal.GameMode < 1) return false;
        if (d > SightDistance) return false;
        return angle < ViewAngle || d <= NoticeDistance;
    }

    protected Vector3 PlayerPosition => Player != null ? Player.Transform.Position : Transform.Position;

    /// <summary>State 3: the player is held and the view goes to the capture camera until the kick.</summary>
    protected void AttackTick(string animation, bool bloodFromStart)
    {
        VariblesGlobal.PlayerHide = 1;
        VariblesGlobal.BankaEnergyTime = 0f;
        if (bloodFromStart) VariblesGlobal.tCanvasBlood = 1;
        TeleporteT(Transform.Position);
        CaptureCamera?.SetActive(true);
        SetAnimate(animation);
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
        AttackTimer = AttackDelay;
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

    protected abstract float AttackTimer { get; set; }
    protected abstract void KickSounds();

    /// <summary>State 4: the advertising step 3 s after the kick, the reset 1 s later; true on the reset tick.</summary>
    protected bool AfterKickTick()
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
        State = StateAfterReset;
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

    /// <summary>What a pursuer does after standing still too long: a new patrol point, or back to its post.</summary>
    protected abstract void Unstick();

    /// <summary>Standing (almost) still while walking for more than 6 s: <see cref="Unstick"/> picks a new goal.</summary>
    protected void StuckCheck(string idle)
    {
        var pos = Transform.Position;
        if (Vector3.Distance(LastPosition, pos) < StuckStep && State == 0)
        {
            SetAnimate(idle);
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

    protected static bool IsBullet(Collider other) => other.Object.Tag == "bullet";
}
