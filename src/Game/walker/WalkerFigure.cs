/*
 * Builds a person out of primitive meshes under a given root object. Build makes the materials,
 * then hangs a tree of joints: hips under the root, torso and thighs under the hips, head and arms
 * under the torso, then forearms and shins. Joint makes the pivots and Part hangs the sized meshes
 * on them, so turning a joint carries along what hangs below it. Both copy the layer from their
 * parent, so the root needs its layer before Build runs, an order WalkerCharacter.Make keeps.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Walker;

/// <summary>
/// The escaped player as a figure of parts: hips, torso, head, two arms and two legs, each on a joint that
/// <see cref="CharacterPoser"/> turns. Feet at the object's origin, facing +z, 1.75 m tall.
/// </summary>
public static class WalkerFigure
{
    /// <summary>
    /// Height of the hips joint above the root, fitted to the leg: 0.04 down to the thigh, 0.44 to
    /// the knee, 0.43 to the shoe's centre and 0.035 to its sole make 0.945, which leaves the sole
    /// 5 mm above the origin. A change to a leg length has to be matched here.
    /// </summary>
    public const float HipsHeight = 0.95f;

    public static readonly Color Skin = Color.Rgb(224, 178, 142);
    public static readonly Color Hair = Color.Rgb(72, 46, 30);
    public static readonly Color Hoodie = Color.Rgb(150, 52, 44);
    public static readonly Color Jeans = Color.Rgb(58, 74, 112);
    public static readonly Color Shoes = Color.Rgb(40, 36, 34);

    public static void Build(SceneObject root)
    {
        var hoodie = new Material { Color = Hoodie, Pattern = Pattern.Fabric, PatternScale = 0.3f };
        var jeans = new Material { Color = Jeans, Pattern = Pattern.Fabric, PatternScale = 0.3f };
        var skin = new Material { Color = Skin };
        var hair = new Material { Color = Hair };
        var shoes = new Material { Color = Shoes };

        var hips = Joint(root, "Hips", new Vector3(0, HipsHeight, 0));
        Part(hips, "Pelvis", Primitives.Cube, new Vector3(0, -0.02f, 0), new Vector3(0.34f, 0.16f, 0.2f), jeans);

        var torso = Joint(hips, "Torso", new Vector3(0, 0.05f, 0));
        Part(torso, "Chest", Primitives.Cube, new Vector3(0, 0.27f, 0), new Vector3(0.38f, 0.5f, 0.22f), hoodie);
        Part(torso, "Hood", Primitives.Cube, new Vector3(0, 0.47f, -0.09f), new Vector3(0.26f, 0.1f, 0.07f), hoodie);
        Part(torso, "Neck", Primitives.UnitCylinder, new Vector3(0, 0.55f, 0), new Vector3(0.09f, 0.04f, 0.09f), skin);

        var head = Joint(torso, "Head", new Vector3(0, 0.58f, 0));
        Part(head, "Face", Primitives.UnitSphere, new Vector3(0, 0.12f, 0.01f), new Vector3(0.21f, 0.25f, 0.23f), skin);
        Part(head, "Hair", Primitives.UnitSphere, new Vector3(0, 0.17f, -0.02f), new Vector3(0.23f, 0.2f, 0.24f), hair);
        Part(head, "HairBack", Primitives.UnitSphere, new Vector3(0, 0.1f, -0.045f), new Vector3(0.2f, 0.17f, 0.17f), hair);
        Part(head, "Nose", Primitives.Cube, new Vector3(0, 0.1f, 0.12f), new Vector3(0.03f, 0.05f, 0.04f), skin);

        Arm(torso, "Left", -1f, hoodie, skin);
        Arm(torso, "Right", 1f, hoodie, skin);
        Leg(hips, "Left", -1f, jeans, shoes);
        Leg(hips, "Right", 1f, jeans, shoes);
    }

    private static void Arm(SceneObject torso, string side, float sign, Material sleeve, Material skin)
    {
        var arm = Joint(torso, "Arm" + side, new Vector3(0.235f * sign, 0.47f, 0));
        Part(arm, "UpperArm" + side, Primitives.Cube, new Vector3(0, -0.14f, 0), new Vector3(0.1f, 0.3f, 0.11f), sleeve);
        // The elbow sits at -0.29, where the upper arm's cube ends (-0.14 - 0.15). The sleeve
        // starts 1 cm above the elbow, so the two cubes overlap there.
        var forearm = Joint(arm, "Forearm" + side, new Vector3(0, -0.29f, 0));
        Part(forearm, "Sleeve" + side, Primitives.Cube, new Vector3(0, -0.12f, 0), new Vector3(0.09f, 0.26f, 0.1f), sleeve);
        Part(forearm, "Hand" + side, Primitives.UnitSphere, new Vector3(0, -0.29f, 0.01f), new Vector3(0.08f, 0.1f, 0.06f), skin);
    }

    private static void Leg(SceneObject hips, string side, float sign, Material jeans, Material shoes)
    {
        var thigh = Joint(hips, "Thigh" + side, new Vector3(0.095f * sign, -0.04f, 0));
        Part(thigh, "UpperLeg" + side, Primitives.Cube, new Vector3(0, -0.22f, 0), new Vector3(0.14f, 0.46f, 0.15f), jeans);
        var shin = Joint(thigh, "Shin" + side, new Vector3(0, -0.44f, 0));
        Part(shin, "LowerLeg" + side, Primitives.Cube, new Vector3(0, -0.2f, 0), new Vector3(0.12f, 0.42f, 0.13f), jeans);
        // Set 0.05 forward, so the shoe reaches 0.175 ahead of the shin's axis and only 0.075
        // behind it: the toes point to +z.
        Part(shin, "Shoe" + side, Primitives.Cube, new Vector3(0, -0.43f, 0.05f), new Vector3(0.12f, 0.07f, 0.25f), shoes);
    }

    private static SceneObject Joint(SceneObject parent, string name, Vector3 localPosition)
    {
        var o = parent.Scene.CreateObject(name, parent);
        o.Layer = parent.Layer;
        o.Transform.LocalPosition = localPosition;
        return o;
    }

    /// <summary>
    /// The size is in metres and goes on the part's own object, not on the joint, so it does not
    /// stretch the joints further down. The neck, 0.04 high on the 2 m cylinder, gets a y scale of
    /// 0.02.
    /// </summary>
    private static void Part(SceneObject joint, string name, Mesh mesh, Vector3 localPosition, Vector3 size, Material material)
    {
        var o = joint.Scene.CreateObject(name, joint);
        o.Layer = joint.Layer;
        o.Transform.LocalPosition = localPosition;
        // The shared cylinder is 2 m tall; the others are 1 m.
        o.Transform.LocalScale = mesh == Primitives.UnitCylinder ? size with { Y = size.Y * 0.5f } : size;
        o.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }
}
