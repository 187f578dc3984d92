/*
 * Turns a bare figure into a working pursuer. Granny, Grandpa and Dog each pass their figure to
 * Ready for the agent and colliders, then to CaptureCamera, and add the behaviour last, so agent,
 * body and camera already exist by then. The returned behaviour sits on the root, which is placed
 * at the feet.
 */
using System.Numerics;
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Scenes.Pursuers;

/// <summary>
/// A figure made ready to hunt: its navigation agent, a solid body tagged "Bot" (on the layer the eyes look
/// through), a trigger for the stun-gun bullet, and its capture camera, a small tumbling body that stands
/// where the player's eyes would be and looks at the pursuer's face.
/// </summary>
public static class PursuerRigs
{
    public static HumanMa Granny(Scene s, Vector3 feet, float yaw = 0f, string name = "GrandMA")
    {
        var root = Ready(PursuerFigures.Granny(s, name), feet, yaw, 1.7f, 0.35f, 2.2f);
        CaptureCamera(s, root, "CameraGrandMA", 1.45f);
        return root.Add<HumanMa>();
    }

    public static HumanPa Grandpa(Scene s, Vector3 feet, float yaw = 0f, string name = "GrandPA")
    {
        var root = Ready(PursuerFigures.Grandpa(s, name), feet, yaw, 1.9f, 0.38f, 2.4f);
        CaptureCamera(s, root, "CameraGrandPA", 1.6f);
        return root.Add<HumanPa>();
    }

    public static DogGrandpa Dog(Scene s, Vector3 feet, float yaw = 0f, string name = "DogGrandPa")
    {
        var root = Ready(PursuerFigures.Dog(s, name), feet, yaw, 0.9f, 0.3f, 3.6f);
        CaptureCamera(s, root, "CameraDogPA", 0.6f);
        return root.Add<DogGrandpa>();
    }

    private static SceneObject Ready(SceneObject root, Vector3 feet, float yaw, float height, float radius, float speed)
    {
        var s = root.Scene;
        root.Transform.Position = feet;
        root.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        root.Add(new NavAgent { Speed = speed, Acceleration = 8f, AngularSpeed = 240f, Radius = radius, Height = height, StoppingDistance = 0.3f });
        // The trigger stays on the root while the solid capsule goes on a child. Centred at 55% of
        // the height, for a height of 1.7 it reaches from about 0.34 to 1.54 above the feet.
        var bullets = root.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        bullets.Center = new Vector3(0, height * 0.55f, 0);
        root.Layer = Pursuer.BodyLayer;
        var body = s.CreateObject(root.Name + "Body", root);
        body.Tag = "Bot";
        body.Layer = Pursuer.BodyLayer;
        var capsule = body.Add(new CapsuleCollider { Radius = radius, Height = height });
        capsule.Center = new Vector3(0, height / 2, 0);
        // The body moves with the pursuer, so it must not count as level geometry for navigation.
        capsule.IsNavigationGeometry = false;
        return root;
    }

    private static void CaptureCamera(Scene s, SceneObject root, string name, float eye)
    {
        var cam = s.CreateObject(name, root);
        cam.Layer = Pursuer.BodyLayer;
        cam.Transform.LocalPosition = new Vector3(0.1f, eye, 1.4f);
        // The camera stands 1.4 ahead of the figure, so about half a turn points it back; the
        // extra five degrees make up for the 0.1 sideways offset.
        cam.Transform.LocalEulerAngles = new Vector3(8f, 185f, 0f);
        cam.Add(new Camera { FieldOfView = 65f, NearClip = 0.03f, FarClip = 120f, Depth = 5f });
        cam.Add(new SphereCollider { Radius = 0.12f });
        // Kinematic, so it holds its place under the root; mass and drag matter only once that is
        // switched off.
        cam.Add(new RigidBody { Mass = 1f, Drag = 0.6f, AngularDrag = 0.8f, IsKinematic = true });
    }
}
