using System.Numerics;
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Player;
using Creakhouse.Game.Scenes.Sounds;

namespace Creakhouse.Game.Scenes.Player;

/// <summary>
/// The player as every level has it: "FPSController" (capsule, tag "Player", head collider "PlayerHead",
/// walk and look, the body with the hand) with the camera "CameraFPS", the view "FirstPersonCharacter",
/// the shot start "BulletPos", the drop point "FPSimpulse" and the hand "FPSHand2" with its twenty
/// models, plus the head-up "Canvas". Levels call <see cref="Build"/> once.
/// </summary>
public static class PlayerRig
{
    public const float CapsuleHeight = 1.8f;
    public const float CapsuleRadius = 0.35f;
    /// <summary>Eye height above the capsule's centre (the player's position).</summary>
    public const float EyeHeight = 0.8f;
    /// <summary>The volume of the player's own sounds: footsteps, the jump, the landing.</summary>
    public const float SoundVolume = 1f;

    /// <summary>
    /// Builds the player standing with its feet on <paramref name="floor"/>, facing <paramref name="yaw"/>
    /// degrees, and the head-up display; returns "FPSController".
    /// </summary>
    public static SceneObject Build(Scene scene, Vector3 floor, float yaw = 0f)
    {
        var player = scene.CreateObject("FPSController");
        player.Tag = "Player";
        player.Transform.Position = floor + new Vector3(0f, CapsuleHeight * 0.5f + 0.02f, 0f);
        player.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        player.Add(new CharacterCapsule { Height = CapsuleHeight, Radius = CapsuleRadius, StepOffset = 0.3f });
        player.Add(new AudioSource { SpatialBlend = 0f, Volume = SoundVolume });

        var head = scene.CreateObject("PlayerHead", player);
        head.Tag = "PlayerHead";
        head.Transform.LocalPosition = new Vector3(0f, EyeHeight, 0f);
        head.Add(new SphereCollider { Radius = 0.22f });

        var camera = scene.CreateObject("CameraFPS", player);
        camera.Transform.LocalPosition = new Vector3(0f, EyeHeight, 0f);
        camera.Add(new Camera { IsMain = true, FieldOfView = 65f, NearClip = 0.03f, FarClip = 200f });

        var view = scene.CreateObject("FirstPersonCharacter", camera);
        var bullet = scene.CreateObject("BulletPos", view);
        bullet.Transform.LocalPosition = new Vector3(0.15f, -0.12f, 0.7f);

        var drop = scene.CreateObject("FPSimpulse", player);
        drop.Transform.LocalPosition = new Vector3(0f, 0.3f, 0.9f);

        BuildHand(scene, view);

        // The heartbeat is the player's own, heard flat.
        var heart = scene.CreateObject("Heartbeat", player);
        heart.Add(new AudioSource { SpatialBlend = 0f });
        heart.Add<Heartbeat>();

        player.Add(Controller(scene.Runtime));
        player.Add<MoveScript>();
        PlayerHud.Build(scene);
        player.Add<MeHuman>();
        return player;
    }

    private static FirstPersonController Controller(Runtime runtime) => new()
    {
        m_IsWalking = false,
        m_WalkSpeed = 4f,
        m_RunstepLenghten = 0.7f,
        m_JumpSpeed = 4.5f,
        m_StickToGroundForce = 10f,
        m_GravityMultiplier = 2f,
        m_UseHeadBob = true,
        m_StepInterval = 3f,
        m_FootstepSounds = PlayerClips.Footsteps(runtime),
        m_JumpSound = PlayerClips.Jump(runtime),
        m_LandSound = PlayerClips.Land(runtime),
    };

    private static void BuildHand(Scene scene, SceneObject view)
    {
        var hand = scene.CreateObject("FPSHand2", view);
        hand.Transform.LocalPosition = new Vector3(0.25f, -0.3f, 0.45f);
        hand.Add<Animator>().DeclareBools(HeldItems.Poses);
        hand.Add<HandPose>();
        ItemModels.AddParts(scene, hand, HandShape);
        HandModels.AddAll(scene, hand);
    }

    /// <summary>A fist with a sleeved forearm reaching back and down towards the player.</summary>
    public static readonly ItemShape HandShape = new("hand",
    [
        ModelPart.Box(0f, -0.02f, -0.02f, 0.085f, 0.09f, 0.1f, ItemPalette.Skin, glow: 0.08f),
        ModelPart.Box(0.01f, -0.07f, -0.2f, 0.075f, 0.08f, 0.3f, ItemPalette.Sleeve, new Vector3(-12f, 0f, 0f), 0.05f),
    ], Vector3.Zero, 1f, Vector3.Zero, 1f);
}
