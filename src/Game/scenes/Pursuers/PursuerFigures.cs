/*
 * Assembles three pursuers in code as trees of scene objects. A builder first calls Root for the
 * object that carries the animator, sounds and steps, then lays out a skeleton with Joint and
 * hangs visible shapes on it with Part; Head and Arm are shared by the two humans. Last it adds a
 * PursuerPose holding references to the joints, so the skeleton has to exist by then. Positions
 * are local to the parent, with the floor at y 0, the front towards +z and left at negative x. No
 * state is kept between calls beyond the constant parameter lists and colours.
 */
using System.Numerics;
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Sounds;

namespace Creakhouse.Game.Scenes.Pursuers;

/// <summary>
/// The granny, the grandpa and the dog as figures of primitive parts hung on joints, each with its
/// animation booleans, its step source, the steps its walk fires (heard at its feet), and the pose that
/// follows the booleans. Thin, stooped, grey-skinned, with dark sockets and a red glint in the eyes.
/// </summary>
public static class PursuerFigures
{
    /// <summary>
    /// Both human builders pass this list to Root, so a boolean added to it is declared for granny
    /// and grandpa alike.
    /// </summary>
    private static readonly string[] HumanParameters = FigureAnimation.Human;
    // The dog is stunned with the humans' "die" on top of its own five.
    private static readonly string[] DogParameters = [.. FigureAnimation.Dog, "die"];

    private static readonly Color Skin = Color.Rgb(150, 146, 128);
    /// <summary>
    /// Also colours the humans' mouth, so that a change here darkens or lightens more than the eye
    /// sockets.
    /// </summary>
    private static readonly Color Socket = Color.Rgb(18, 12, 12);
    private static readonly Color Glint = Color.Rgb(220, 30, 20);

    public static SceneObject Granny(Scene scene, string name = "GrandMA")
    {
        var root = Root(scene, name, HumanParameters, new FigureSteps { Clip = ClipNames.GrannySteps, Stride = 1.1f, Cadence = 1.8f });
        // Sits between the root and the body, so moving or tilting it shifts the whole body while
        // the root and its feet sound stay put.
        var figure = Joint(root, "Figure", Vector3.Zero);
        var dress = Color.Rgb(46, 36, 48);
        var apron = Color.Rgb(92, 84, 70);
        var stocking = Color.Rgb(40, 34, 30);
        var hair = Color.Rgb(112, 112, 114);
        // Hip height and leg length belong together: the shoe's centre is 0.78 below the hip and
        // its half height 0.04, so the sole lies 0.82 down, exactly on the floor. Raise the hip
        // alone and she floats.
        var hipL = Joint(figure, "HipL", new(-0.1f, 0.82f, 0f));
        var hipR = Joint(figure, "HipR", new(0.1f, 0.82f, 0f));
        foreach (var hip in new[] { hipL, hipR })
        {
            Part(hip, "Leg", new(0, -0.4f, 0), new(0.11f, 0.82f, 0.11f), stocking, Primitives.UnitCapsule);
            Part(hip, "Shoe", new(0, -0.78f, 0.06f), new(0.13f, 0.08f, 0.26f), Color.Rgb(20, 16, 14));
        }
        // Hangs on the figure and not on the spine, so it stays upright when the spine bends. Its
        // top at 0.94 overlaps the torso's bottom at 0.91 (0.9 + 0.27 - 0.26), which closes the
        // waist.
        Part(figure, "Skirt", new(0, 0.66f, 0), new(0.5f, 0.56f, 0.42f), dress);
        var spine = Joint(figure, "Spine", new(0, 0.9f, 0));
        Part(spine, "Torso", new(0, 0.27f, 0.02f), new(0.42f, 0.52f, 0.3f), dress);
        Part(spine, "Apron", new(0, 0.12f, 0.17f), new(0.34f, 0.4f, 0.03f), apron);
        Part(spine, "Hump", new(0, 0.48f, -0.12f), new(0.44f, 0.3f, 0.3f), Color.Rgb(34, 30, 30), Primitives.UnitSphere);
        var neck = Joint(spine, "Neck", new(0, 0.58f, 0.08f));
        Head(neck, hair, beard: false);
        Part(neck, "Bun", new(0, 0.32f, -0.1f), new(0.14f, 0.14f, 0.14f), hair, Primitives.UnitSphere);
        var shL = Joint(spine, "ShoulderL", new(-0.25f, 0.5f, 0.02f));
        var shR = Joint(spine, "ShoulderR", new(0.25f, 0.5f, 0.02f));
        Arm(shL, dress, 0.68f);
        Arm(shR, dress, 0.68f);
        // The bat she carries, hanging from the right hand.
        var bat = Part(shR, "Bat", new(0, -0.8f, 0.2f), new(0.07f, 0.07f, 0.75f), Color.Rgb(80, 54, 34));
        bat.Transform.LocalEulerAngles = new Vector3(55f, 0f, 0f);
        // Lies 0.22 below and 0.16 in front of the bat's centre, a slope of about 54 degrees, so
        // it follows the bat's 55 degree tilt. It is 0.02 thicker than the bat, or the wood would
        // cover it. Move or tilt both together.
        var stain = Part(shR, "BatStain", new(0, -1.02f, 0.36f), new(0.09f, 0.09f, 0.2f), Color.Rgb(70, 14, 10));
        stain.Transform.LocalEulerAngles = new Vector3(55f, 0f, 0f);
        Pose(root, figure, spine, neck, hipL, hipR, shL, shR);
        return root;
    }

    public static SceneObject Grandpa(Scene scene, string name = "GrandPA")
    {
        var root = Root(scene, name, HumanParameters, new FigureSteps { Clip = ClipNames.GrandpaSteps, Stride = 1.2f, Cadence = 2f });
        var figure = Joint(root, "Figure", Vector3.Zero);
        var coat = Color.Rgb(40, 44, 36);
        var trousers = Color.Rgb(30, 28, 26);
        // The same floor rule as for granny with longer legs: the boot's underside is 0.9 + 0.05 =
        // 0.95 below the hip, the height the hip stands at.
        var hipL = Joint(figure, "HipL", new(-0.12f, 0.95f, 0f));
        var hipR = Joint(figure, "HipR", new(0.12f, 0.95f, 0f));
        foreach (var hip in new[] { hipL, hipR })
        {
            Part(hip, "Leg", new(0, -0.46f, 0), new(0.14f, 0.95f, 0.14f), trousers, Primitives.UnitCapsule);
            Part(hip, "Boot", new(0, -0.9f, 0.06f), new(0.15f, 0.1f, 0.3f), Color.Rgb(22, 18, 14));
        }
        var spine = Joint(figure, "Spine", new(0, 0.98f, 0));
        Part(spine, "Torso", new(0, 0.33f, 0), new(0.48f, 0.7f, 0.28f), coat);
        Part(spine, "Shoulders", new(0, 0.66f, -0.02f), new(0.6f, 0.12f, 0.3f), coat);
        Part(spine, "Belt", new(0, 0.02f, 0), new(0.5f, 0.06f, 0.3f), Color.Rgb(50, 30, 18));
        var neck = Joint(spine, "Neck", new(0, 0.72f, 0.04f));
        Head(neck, Color.Rgb(64, 62, 60), beard: true);
        var shL = Joint(spine, "ShoulderL", new(-0.32f, 0.64f, 0f));
        var shR = Joint(spine, "ShoulderR", new(0.32f, 0.64f, 0f));
        Arm(shL, coat, 0.78f);
        Arm(shR, coat, 0.78f);
        // A rusty shovel in the right hand.
        Part(shR, "Shaft", new(0, -0.85f, 0.15f), new(0.05f, 1.5f, 0.05f), Color.Rgb(86, 62, 40), Primitives.UnitCylinder);
        // The shaft ends 1.6 below the shoulder (0.85 + 0.75) and the blade begins at 1.46, so
        // they overlap by 0.14 and look like one tool.
        Part(shR, "Blade", new(0, -1.62f, 0.15f), new(0.26f, 0.32f, 0.03f), Color.Rgb(84, 56, 40));
        Pose(root, figure, spine, neck, hipL, hipR, shL, shR);
        return root;
    }

    public static SceneObject Dog(Scene scene, string name = "DogGrandPa")
    {
        var root = Root(scene, name, DogParameters, new FigureSteps { Clip = ClipNames.DogSteps, Stride = 0.55f, Cadence = 4f });
        var figure = Joint(root, "Figure", Vector3.Zero);
        var fur = Color.Rgb(46, 38, 30);
        var dark = Color.Rgb(20, 16, 14);
        var spine = Joint(figure, "Spine", new(0, 0.58f, 0));
        Part(spine, "Body", new(0, 0, 0), new(0.34f, 0.36f, 0.95f), fur);
        Part(spine, "Ribs", new(0, -0.1f, 0.12f), new(0.3f, 0.2f, 0.5f), Color.Rgb(70, 56, 46));
        Part(spine, "Spine", new(0, 0.19f, 0), new(0.08f, 0.05f, 0.9f), dark);
        // Left comes before right in both leg arrays; the pose below picks the legs by index, so
        // swapping entries would swap the sides.
        var front = new[] { Joint(spine, "LegFL", new(-0.12f, -0.08f, 0.36f)), Joint(spine, "LegFR", new(0.12f, -0.08f, 0.36f)) };
        var hind = new[] { Joint(spine, "LegBL", new(-0.12f, -0.08f, -0.38f)), Joint(spine, "LegBR", new(0.12f, -0.08f, -0.38f)) };
        foreach (var leg in front.Concat(hind))
        {
            Part(leg, "Leg", new(0, -0.24f, 0), new(0.08f, 0.5f, 0.08f), fur, Primitives.UnitCapsule);
            Part(leg, "Paw", new(0, -0.48f, 0.04f), new(0.1f, 0.05f, 0.14f), dark);
        }
        var neck = Joint(spine, "Neck", new(0, 0.12f, 0.46f));
        Part(neck, "NeckFur", new(0, 0.08f, 0.08f), new(0.22f, 0.3f, 0.22f), fur, Primitives.UnitCapsule);
        Part(neck, "Head", new(0, 0.2f, 0.22f), new(0.24f, 0.22f, 0.28f), fur, Primitives.UnitSphere);
        Part(neck, "Snout", new(0, 0.14f, 0.42f), new(0.13f, 0.1f, 0.22f), dark);
        // Fills the gap between the snout's underside at 0.09 and the jaw's top at 0.08, reaching
        // slightly into both. Moving the snout or jaw alone would bury the teeth or leave them
        // hanging.
        Part(neck, "Teeth", new(0, 0.085f, 0.44f), new(0.12f, 0.025f, 0.16f), Color.Rgb(200, 190, 160));
        Part(neck, "Jaw", new(0, 0.06f, 0.4f), new(0.11f, 0.04f, 0.18f), Color.Rgb(90, 20, 20));
        Part(neck, "EarL", new(-0.09f, 0.36f, 0.16f), new(0.05f, 0.16f, 0.04f), dark);
        Part(neck, "EarR", new(0.09f, 0.36f, 0.16f), new(0.05f, 0.16f, 0.04f), dark);
        Part(neck, "EyeL", new(-0.07f, 0.25f, 0.35f), new(0.035f, 0.025f, 0.02f), Glint, glow: true);
        Part(neck, "EyeR", new(0.07f, 0.25f, 0.35f), new(0.035f, 0.025f, 0.02f), Glint, glow: true);
        var tail = Joint(spine, "Tail", new(0, 0.1f, -0.46f));
        Part(tail, "TailFur", new(0, 0, -0.18f), new(0.05f, 0.05f, 0.36f), dark);
        // The front legs take the slots that hold the humans' hips, and the hind legs have their
        // own. Spine is null, so the pose gets no reference to the dog's spine joint, which still
        // carries the body, legs, neck and tail.
        root.Add(new PursuerPose
        {
            Figure = figure, Spine = null, Neck = neck, HipLeft = front[0], HipRight = front[1],
            HindLeft = hind[0], HindRight = hind[1], Tail = tail, FourLegged = true, StepsPerSecond = 2f,
        });
        return root;
    }

    /// <summary>
    /// Builds the face around the neck joint, so everything here turns with the neck.
    /// </summary>
    private static void Head(SceneObject neck, Color hair, bool beard)
    {
        Part(neck, "Head", new(0, 0.16f, 0.04f), new(0.23f, 0.28f, 0.24f), Skin, Primitives.UnitSphere);
        Part(neck, "Hair", new(0, 0.24f, -0.02f), new(0.25f, 0.16f, 0.24f), hair, Primitives.UnitSphere);
        Part(neck, "SocketL", new(-0.05f, 0.18f, 0.15f), new(0.06f, 0.045f, 0.03f), Socket);
        Part(neck, "SocketR", new(0.05f, 0.18f, 0.15f), new(0.06f, 0.045f, 0.03f), Socket);
        // The eye's front is at 0.168 (0.163 + 0.005) and the socket's at 0.165, so only 0.003 of
        // the glint shows. Deepen the socket without moving the eyes and they vanish.
        Part(neck, "EyeL", new(-0.05f, 0.18f, 0.163f), new(0.018f, 0.014f, 0.01f), Glint, glow: true);
        Part(neck, "EyeR", new(0.05f, 0.18f, 0.163f), new(0.018f, 0.014f, 0.01f), Glint, glow: true);
        Part(neck, "Mouth", new(0, 0.07f, 0.15f), new(0.09f, 0.02f, 0.03f), Socket);
        // Its front at 0.17 lies ahead of the mouth's at 0.165, and it is wider and taller, so a
        // bearded face shows no mouth.
        if (beard) Part(neck, "Beard", new(0, 0.03f, 0.12f), new(0.2f, 0.14f, 0.1f), Color.Rgb(92, 90, 86));
    }

    /// <summary>
    /// Measures everything down from the shoulder, so one length moves hand and fingers along. With
    /// 0.68 the sleeve is centred at -0.34 and ends at -0.68, the hand is centred at -0.72 and the
    /// fingers at -0.81.
    /// </summary>
    private static void Arm(SceneObject shoulder, Color sleeve, float length)
    {
        Part(shoulder, "Arm", new(0, -length / 2, 0), new(0.1f, length, 0.1f), sleeve, Primitives.UnitCapsule);
        Part(shoulder, "Hand", new(0, -length - 0.04f, 0.02f), new(0.08f, 0.12f, 0.06f), Skin, Primitives.UnitSphere);
        // Long thin fingers.
        for (var i = 0; i < 3; i++)
            Part(shoulder, "Finger" + i, new(-0.025f + i * 0.025f, -length - 0.13f, 0.03f), new(0.012f, 0.1f, 0.012f), Skin);
    }

    /// <summary>
    /// All eight arguments have the same type, so the compiler won't catch two joints passed in the
    /// wrong order.
    /// </summary>
    private static void Pose(SceneObject root, SceneObject figure, SceneObject spine, SceneObject neck,
        SceneObject hipL, SceneObject hipR, SceneObject shL, SceneObject shR) =>
        root.Add(new PursuerPose
        {
            Figure = figure, Spine = spine, Neck = neck, HipLeft = hipL, HipRight = hipR, ShoulderLeft = shL, ShoulderRight = shR,
        });

    /// <summary>
    /// Writes the two sound sources into the steps it is given before attaching them, so each
    /// figure needs a FigureSteps of its own; a shared one would end up pointing at the last
    /// figure's sources.
    /// </summary>
    private static SceneObject Root(Scene scene, string name, string[] parameters, FigureSteps steps)
    {
        var root = scene.CreateObject(name);
        root.Add(new Animator()).DeclareBools(parameters);
        steps.Gate = root.Add(new AudioSource { Volume = 1f });
        steps.Feet = scene.CreateObject(name + "Feet", root).Add(new AudioSource());
        root.Add(steps);
        return root;
    }

    /// <summary>
    /// Leaves the scale alone and draws nothing, so sizes given to the children stay true. Hanging
    /// a part on another part would stretch it by the parent's scale.
    /// </summary>
    private static SceneObject Joint(SceneObject parent, string name, Vector3 at)
    {
        var o = parent.Scene.CreateObject(name, parent);
        o.Transform.LocalPosition = at;
        return o;
    }

    /// <summary>
    /// Size is the full extent on each axis, whatever the mesh: a capsule leg 0.82 tall gets a y
    /// scale of 0.41. Another mesh two units tall must be added to the test below, or it comes out
    /// twice as high. The parent's name goes in front, so "Leg" on "HipL" becomes "HipLLeg" and the
    /// two sides stay distinct.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name, Vector3 position, Vector3 size, Color color,
        Mesh? mesh = null, bool glow = false)
    {
        var o = parent.Scene.CreateObject(parent.Name + name, parent);
        o.Transform.LocalPosition = position;
        // The unit capsule and cylinder are two units tall.
        o.Transform.LocalScale = mesh == Primitives.UnitCapsule || mesh == Primitives.UnitCylinder ? size with { Y = size.Y / 2 } : size;
        // Without a mesh the part is a cube. The material is made per part, so recolouring one
        // leaves the others as they are; a glowing part emits its own colour, and black emission
        // adds no light.
        o.Add(new MeshRenderer
        {
            Mesh = mesh ?? Primitives.Cube,
            Material = new Material { Color = color, Emission = glow ? color : Color.Black },
        });
        return o;
    }
}
