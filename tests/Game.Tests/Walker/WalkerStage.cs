/*
 * Builds a complete walker scene in its constructor and hands its parts to the tests. A test then
 * sets Input, steps time with Frames or Seconds, and reads the parts back. The scene callback runs
 * before the constructor returns, so the parts are ready at once. The look angles are static and
 * belong to no stage, so two stages cannot be used side by side with separate looks.
 */
using System.Numerics;
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Walker;

namespace Creakhouse.Game.Tests.Walker;

/// <summary>
/// A small test stage: a floor, the walker (capsule, animator, motor) standing at the origin facing +z,
/// and the follow camera rig → pivot → camera 2.5 behind the pivot, as the epilogue scene builds them.
/// </summary>
internal sealed class WalkerStage
{
    public const int CharacterLayer = 8;

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public Scene Scene => Runtime.Scene;
    public Character Character { get; private set; } = null!;
    public CharacterCapsule Capsule { get; private set; } = null!;
    public Animator Animator { get; private set; } = null!;
    public CameraController CameraController { get; private set; } = null!;
    public CameraOcclusionProtector Occlusion { get; private set; } = null!;
    public Transform Rig { get; private set; } = null!;
    public Transform Pivot { get; private set; } = null!;
    public Transform CameraTransform { get; private set; } = null!;
    public InputState Input => Runtime.Input;

    public WalkerStage(bool startmove = true, bool withTarget = true, float rotationSmoothing = 15f,
        Action<Scene>? extra = null, bool withFloor = true)
    {
        // Angles left by an earlier test would otherwise turn this stage's camera and character
        // from the first frame.
        PlayerInput.ResetLook();
        Runtime = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 7, DataDir = TempDir() });
        Runtime.Log.EchoToConsole = false;
        Host = new HeadlessHost(Runtime);
        Runtime.LoadSceneNow("walker-stage", scene =>
        {
            if (withFloor)
            {
                var floor = scene.CreateObject("Floor");
                floor.IsStatic = true;
                floor.Transform.LocalScale = new Vector3(200, 1, 200);
                // Half the floor's thickness down, which puts its top at y = 0.
                floor.Transform.Position = new Vector3(0, -0.5f, 0);
                floor.Add(new BoxCollider());
            }

            var rig = scene.CreateObject("CameraRig");
            var pivot = scene.CreateObject("CameraPivot", rig);
            pivot.Transform.LocalPosition = new Vector3(0, 1.6f, 0);
            var cam = scene.CreateObject("WalkerCamera", pivot);
            cam.Transform.LocalPosition = new Vector3(0, 0, -2.5f);
            var camera = cam.Add(new Camera { IsMain = true, FieldOfView = 60f, NearClip = 0.1f });

            var walker = scene.CreateObject("Walker");
            walker.Layer = CharacterLayer;
            // Slightly above the floor, so the walker has to settle for a few frames before it
            // counts as standing.
            walker.Transform.Position = new Vector3(0, 0.02f, 0);
            // The centre is half the height up, so the transform's position is at the feet.
            Capsule = walker.Add(new CharacterCapsule { Height = 1.8f, Radius = 0.3f, Center = new Vector3(0, 0.9f, 0) });
            // The parameters are declared before CharacterAnimator is added further down, and the
            // same Animator is returned for the tests to read.
            Animator = CharacterAnimator.DeclareParameters(walker.Add(new Animator()));
            Character = walker.Add(new Character { Startmove = startmove, camera = camera });
            Character.RotationSettings.RotationSmoothing = rotationSmoothing;
            walker.Add(new CharacterAnimator());

            // One smoothing value goes to both the character and the camera. A null target leaves
            // the rig where it stands.
            CameraController = cam.Add(new CameraController { target = withTarget ? walker.Transform : null, rotationSmoothing = rotationSmoothing });
            // Without this mask the walker's own capsule, close to the pivot, could count as an
            // obstacle.
            Occlusion = cam.Add(new CameraOcclusionProtector { ignoreLayerMask = Layers.Mask(CharacterLayer) });
            Rig = rig.Transform;
            Pivot = pivot.Transform;
            CameraTransform = cam.Transform;
            // Runs last, so a test's own objects are added to a finished stage, but still before
            // the first frame.
            extra?.Invoke(scene);
        });
    }

    public void Frames(int n) => Host.RunFrames(n);

    public void Seconds(float s) => Host.RunSeconds(s);

    private static string TempDir()
    {
        var d = TestFolder.NewPath("run");
        Directory.CreateDirectory(d);
        return d;
    }
}
