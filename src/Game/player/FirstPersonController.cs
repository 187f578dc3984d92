using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Player;

/// <summary>
/// The player's walk and look: the joystick's vector moves the capsule along the ground at the speed of
/// the moment (standing, crouched, with or without the energy drink), the look input turns the body and
/// tilts the camera, footsteps sound along the way and the camera bobs gently.
/// </summary>
public sealed class FirstPersonController : Behaviour
{
    public const float StandingSpeed = 4.0f;
    public const float CrouchedSpeed = 2.0f;

    // Settings (scene data).
    public bool m_IsWalking;
    public float m_WalkSpeed;
    public float m_RunSpeed;
    public float m_RunstepLenghten;
    public float m_JumpSpeed;
    public float m_StickToGroundForce;
    public float m_GravityMultiplier;
    public MouseLook m_MouseLook = new();
    public bool m_UseHeadBob;
    public HeadBobCurve m_HeadBob = new();
    public JumpBob m_JumpBob = new();
    public float m_StepInterval;
    public List<AudioClip> m_FootstepSounds = new();
    public AudioClip? m_JumpSound;
    public AudioClip? m_LandSound;

    // State.
    public Camera? m_Camera;
    public bool m_Jump;
    public Vector2 m_Input;
    public Vector3 m_MoveDir;
    public CharacterCapsule? m_CharacterController;
    public CollisionFlags m_CollisionFlags;
    public bool m_PreviouslyGrounded;
    public Vector3 m_OriginalCameraPosition;
    public float m_StepCycle;
    public float m_NextStep;
    public bool m_Jumping;
    public AudioSource? m_AudioSource;

    /// <summary>Walk input from <see cref="MoveScript"/>: x to the right, y forward.</summary>
    public Vector2 RunAxis;
    /// <summary>Jump request; copied into <see cref="m_Jump"/> every frame.</summary>
    public bool JumpAxis;

    private Transform CameraTransform => m_Camera!.Transform;

    protected override void Create()
    {
        m_CharacterController = Object.Get<CharacterCapsule>();
        m_AudioSource = Object.Get<AudioSource>();
        // Cameras join the scene's list only after every creation step of a load, so look in the rig too.
        m_Camera = Camera.Main(Scene) ?? Object.GetInChildren<Camera>();
        m_OriginalCameraPosition = CameraTransform.LocalPosition;
        m_HeadBob.Setup(m_OriginalCameraPosition, m_StepInterval);
        m_StepCycle = 0f;
        m_NextStep = 0f;
        m_Jumping = false;
        m_MouseLook.Init(Transform, CameraTransform);
        FollowSettings();
    }

    /// <summary>The head bob is the player's setting, changed in the settings panel at any time.</summary>
    private void FollowSettings() => m_UseHeadBob = Menus.DesktopSettings.HeadBob;

    protected override void Tick()
    {
        FollowSettings();
        m_RunSpeed = VariblesGlobal.PositionUP
            ? VariblesGlobal.EnergySpeed + StandingSpeed
            : 0.5f * VariblesGlobal.EnergySpeed + CrouchedSpeed;
        RotateView();
        m_Jump = JumpAxis;
        var capsule = m_CharacterController!;
        if (!m_PreviouslyGrounded && capsule.IsGrounded)
        {
            m_JumpBob.DoBobCycle();
            PlayLandingSound();
            m_MoveDir.Y = 0f;
            m_Jumping = false;
        }
        if (!capsule.IsGrounded && !m_Jumping && m_PreviouslyGrounded) m_MoveDir.Y = 0f;
        m_PreviouslyGrounded = capsule.IsGrounded;
        m_JumpBob.Advance(Time.DeltaTime);
    }

    protected override void FixedTick()
    {
        GetInput(out var speed);
        var desiredMove = Transform.Forward * m_Input.Y + Transform.Right * m_Input.X;
        var capsule = m_CharacterController!;
        var normal = Vector3.Zero;
        if (Scene.Physics.SphereCast(Transform.Position, capsule.Radius, -Vector3.UnitY, out var hit,
                capsule.Height / 2f, Layers.All, hitTriggers: false))
            normal = hit.Normal;
        desiredMove = NormalizedOrZero(ProjectOnPlane(desiredMove, normal));

        m_MoveDir.X = desiredMove.X * speed;
        m_MoveDir.Z = desiredMove.Z * speed;
        var dt = Time.FixedDeltaTime;
        if (capsule.IsGrounded)
        {
            m_MoveDir.Y = -m_StickToGroundForce;
            if (m_Jump)
            {
                m_MoveDir.Y = m_JumpSpeed;
                PlayJumpSound();
                m_Jump = false;
                m_Jumping = true;
            }
        }
        else
        {
            m_MoveDir += Scene.Physics.Gravity * m_GravityMultiplier * dt;
        }
        var before = Transform.Position;
        m_CollisionFlags = capsule.Move(m_MoveDir * dt);
        // Hidden (or held by a pursuer) the body stays where it was left: it still settles on the floor, but a
        // pursuer walking into it does not shove it out from in front of the cabinet.
        if (VariblesGlobal.PlayerHide != 0) Transform.Position = Transform.Position with { X = before.X, Z = before.Z };
        ProgressStepCycle(speed);
        UpdateCameraPosition(speed);
        m_MouseLook.UpdateCursorLock();
    }

    protected override void CapsuleHit(CapsuleHit hit)
    {
        if (m_CollisionFlags == CollisionFlags.Below) return;
        var body = hit.Body;
        if (body == null || body.IsKinematic) return;
        body.AddForceAtPosition(m_CharacterController!.Velocity * 0.1f, hit.Point, ForceMode.Impulse);
    }

    private void GetInput(out float speed)
    {
        speed = m_IsWalking ? m_WalkSpeed : m_RunSpeed;
        m_Input = RunAxis;
        if (m_Input.LengthSquared() > 1f) m_Input = m_Input.Length() < 1e-5f ? Vector2.Zero : Vector2.Normalize(m_Input);
    }

    private void RotateView() => m_MouseLook.LookRotation(Transform, CameraTransform);

    private float StepFactor => m_IsWalking ? 1f : m_RunstepLenghten;

    private void ProgressStepCycle(float speed)
    {
        var velocity = m_CharacterController!.Velocity;
        if (velocity.LengthSquared() > 0f && m_Input != Vector2.Zero)
            m_StepCycle += (velocity.Length() + speed * StepFactor) * Time.FixedDeltaTime;
        if (!(m_StepCycle > m_NextStep)) return;
        m_NextStep = m_StepCycle + m_StepInterval;
        PlayFootStepAudio();
    }

    // A random clip other than the last one, which then moves to the front: never the same step twice.
    private void PlayFootStepAudio()
    {
        if (!m_CharacterController!.IsGrounded) return;
        if (m_FootstepSounds.Count < 2) return;
        var n = Random.Range(1, m_FootstepSounds.Count);
        var clip = m_FootstepSounds[n];
        m_AudioSource?.PlayOneShot(clip);
        m_FootstepSounds[n] = m_FootstepSounds[0];
        m_FootstepSounds[0] = clip;
    }

    private void PlayJumpSound()
    {
        if (m_AudioSource == null || m_JumpSound == null) return;
        m_AudioSource.Clip = m_JumpSound;
        m_AudioSource.Play();
    }

    private void PlayLandingSound()
    {
        if (m_AudioSource != null && m_LandSound != null)
        {
            m_AudioSource.Clip = m_LandSound;
            m_AudioSource.Play();
        }
        m_NextStep = m_StepCycle + 0.5f;
    }

    private void UpdateCameraPosition(float speed)
    {
        if (!m_UseHeadBob) return;
        var capsule = m_CharacterController!;
        Vector3 position;
        if (capsule.Velocity.LengthSquared() > 0f && capsule.IsGrounded)
        {
            position = m_HeadBob.DoHeadBob(capsule.Velocity.Length() + speed * StepFactor, Time.FixedDeltaTime);
            position.Y -= m_JumpBob.Offset();
        }
        else
        {
            position = CameraTransform.LocalPosition;
            position.Y = m_OriginalCameraPosition.Y - m_JumpBob.Offset();
        }
        CameraTransform.LocalPosition = position;
    }

    private static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal)
    {
        var sq = normal.LengthSquared();
        if (sq < 1e-12f) return v;
        return v - normal * (Vector3.Dot(v, normal) / sq);
    }

    private static Vector3 NormalizedOrZero(Vector3 v) => v.Length() > 1e-5f ? Vector3.Normalize(v) : Vector3.Zero;
}
