using System.Numerics;
using Creakhouse.Engine;
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>
/// Stand-in figures of the granny, the grandpa and the dog, built from boxes, each with the animation
/// booleans of its pursuer and a silent audio source. One function per figure, so the pursuers' own figures
/// can take their place.
/// </summary>
public static class Figures
{
    private static readonly Color Skin = Color.Rgb(196, 170, 150);
    private static readonly Color Eye = Color.Rgb(255, 40, 30);

    public static SceneObject Granny(Scene scene, string name = "GrandMA")
    {
        var root = Root(scene, name, InfoFigureParameters.Human);
        var dress = Color.Rgb(58, 44, 62);
        var shawl = Color.Rgb(40, 36, 34);
        var legL = Part(root, "LegL", new(-0.1f, 0.3f, 0), new(0.12f, 0.6f, 0.12f), Color.Rgb(30, 26, 26), mesh: Primitives.UnitCapsule);
        var legR = Part(root, "LegR", new(0.1f, 0.3f, 0), new(0.12f, 0.6f, 0.12f), Color.Rgb(30, 26, 26), mesh: Primitives.UnitCapsule);
        Part(root, "Skirt", new(0, 0.7f, 0), new(0.5f, 0.6f, 0.42f), dress);
        Part(root, "Torso", new(0, 1.15f, 0.06f), new(0.44f, 0.45f, 0.34f), dress);
        Part(root, "Hump", new(0, 1.3f, -0.1f), new(0.46f, 0.3f, 0.3f), shawl, mesh: Primitives.UnitSphere);
        Part(root, "Head", new(0, 1.5f, 0.18f), new(0.24f, 0.26f, 0.24f), Skin, mesh: Primitives.UnitSphere);
        Part(root, "Hair", new(0, 1.56f, 0.15f), new(0.27f, 0.2f, 0.27f), Color.Rgb(120, 118, 116), mesh: Primitives.UnitSphere);
        Part(root, "Bun", new(0, 1.68f, 0.08f), new(0.13f, 0.13f, 0.13f), Color.Rgb(120, 118, 116), mesh: Primitives.UnitSphere);
        Eyes(root, 1.5f, 0.3f, 0.05f);
        var armL = Part(root, "ArmL", new(-0.28f, 1.05f, 0.16f), new(0.1f, 0.5f, 0.1f), dress, mesh: Primitives.UnitCapsule);
        var armR = Part(root, "ArmR", new(0.28f, 1.05f, 0.16f), new(0.1f, 0.5f, 0.1f), dress, mesh: Primitives.UnitCapsule);
        Part(armR, "Bat", new(0, -0.35f, 0.2f), new(0.06f, 0.06f, 0.7f), Color.Rgb(90, 60, 36));
        root.Add(new StandInWalkPose { LegLeft = legL, LegRight = legR, ArmLeft = armL, ArmRight = armR, Walk = "walk" });
        return root;
    }

    public static SceneObject Grandpa(Scene scene, string name = "GrandPA")
    {
        var root = Root(scene, name, InfoFigureParameters.Human);
        var coat = Color.Rgb(48, 52, 40);
        var trousers = Color.Rgb(34, 32, 30);
        var legL = Part(root, "LegL", new(-0.12f, 0.45f, 0), new(0.16f, 0.9f, 0.16f), trousers, mesh: Primitives.UnitCapsule);
        var legR = Part(root, "LegR", new(0.12f, 0.45f, 0), new(0.16f, 0.9f, 0.16f), trousers, mesh: Primitives.UnitCapsule);
        Part(root, "Torso", new(0, 1.25f, 0), new(0.52f, 0.72f, 0.3f), coat);
        Part(root, "Shoulders", new(0, 1.58f, 0), new(0.64f, 0.12f, 0.32f), coat);
        Part(root, "Head", new(0, 1.82f, 0.02f), new(0.26f, 0.32f, 0.26f), Skin, mesh: Primitives.UnitSphere);
        Part(root, "Beard", new(0, 1.7f, 0.12f), new(0.24f, 0.14f, 0.08f), Color.Rgb(150, 146, 140));
        Eyes(root, 1.86f, 0.15f, 0.06f);
        var armL = Part(root, "ArmL", new(-0.36f, 1.22f, 0), new(0.12f, 0.7f, 0.12f), coat, mesh: Primitives.UnitCapsule);
        var armR = Part(root, "ArmR", new(0.36f, 1.22f, 0), new(0.12f, 0.7f, 0.12f), coat, mesh: Primitives.UnitCapsule);
        Part(armR, "Shaft", new(0.05f, 0.1f, 0.1f), new(0.05f, 1.9f, 0.05f), Color.Rgb(96, 70, 44));
        Part(armR, "Fork", new(0.05f, 1.05f, 0.1f), new(0.3f, 0.05f, 0.05f), Color.Rgb(120, 120, 126));
        root.Add(new StandInWalkPose { LegLeft = legL, LegRight = legR, ArmLeft = armL, ArmRight = armR, Walk = "walk" });
        return root;
    }

    public static SceneObject Dog(Scene scene, string name = "DogGrandPa")
    {
        var root = Root(scene, name, InfoFigureParameters.Dog);
        var fur = Color.Rgb(78, 58, 36);
        var back = Color.Rgb(28, 22, 18);
        Part(root, "Body", new(0, 0.55f, 0), new(0.34f, 0.34f, 0.95f), fur);
        Part(root, "Saddle", new(0, 0.72f, -0.05f), new(0.36f, 0.06f, 0.7f), back);
        Part(root, "Neck", new(0, 0.72f, 0.5f), new(0.22f, 0.3f, 0.22f), fur, mesh: Primitives.UnitCapsule);
        Part(root, "Head", new(0, 0.88f, 0.66f), new(0.24f, 0.24f, 0.3f), fur, mesh: Primitives.UnitSphere);
        Part(root, "Snout", new(0, 0.82f, 0.86f), new(0.14f, 0.12f, 0.2f), back);
        Part(root, "EarL", new(-0.08f, 1.06f, 0.62f), new(0.06f, 0.14f, 0.04f), back);
        Part(root, "EarR", new(0.08f, 1.06f, 0.62f), new(0.06f, 0.14f, 0.04f), back);
        Part(root, "EyeL", new(-0.07f, 0.92f, 0.81f), new(0.04f, 0.03f, 0.02f), Eye, glow: true);
        Part(root, "EyeR", new(0.07f, 0.92f, 0.81f), new(0.04f, 0.03f, 0.02f), Eye, glow: true);
        var legFL = Part(root, "LegFL", new(-0.12f, 0.22f, 0.34f), new(0.09f, 0.44f, 0.09f), fur, mesh: Primitives.UnitCapsule);
        var legFR = Part(root, "LegFR", new(0.12f, 0.22f, 0.34f), new(0.09f, 0.44f, 0.09f), fur, mesh: Primitives.UnitCapsule);
        Part(root, "LegBL", new(-0.12f, 0.22f, -0.36f), new(0.09f, 0.44f, 0.09f), fur, mesh: Primitives.UnitCapsule);
        Part(root, "LegBR", new(0.12f, 0.22f, -0.36f), new(0.09f, 0.44f, 0.09f), fur, mesh: Primitives.UnitCapsule);
        Part(root, "Tail", new(0, 0.5f, -0.62f), new(0.06f, 0.06f, 0.4f), back);
        root.Add(new StandInWalkPose { LegLeft = legFL, LegRight = legFR, Walk = "isWalking2" });
        return root;
    }

    private static SceneObject Root(Scene scene, string name, string[] parameters)
    {
        var root = scene.CreateObject(name);
        root.Add(new Animator()).DeclareBools(parameters);
        root.Add(new AudioSource { Loop = true, Volume = 1f });
        return root;
    }

    private static void Eyes(SceneObject root, float y, float z, float apart)
    {
        Part(root, "EyeL", new(-apart, y, z), new(0.04f, 0.025f, 0.02f), Eye, glow: true);
        Part(root, "EyeR", new(apart, y, z), new(0.04f, 0.025f, 0.02f), Eye, glow: true);
    }

    private static SceneObject Part(SceneObject parent, string name, Vector3 position, Vector3 size, Color color, bool glow = false, Mesh? mesh = null)
    {
        var o = parent.Scene.CreateObject(parent.Name + name, parent);
        o.Transform.LocalPosition = position;
        // The unit capsule is two units tall.
        o.Transform.LocalScale = mesh == Primitives.UnitCapsule ? size with { Y = size.Y / 2 } : size;
        o.Add(new MeshRenderer
        {
            Mesh = mesh ?? Primitives.Cube,
            Material = new Material { Color = color, Emission = glow ? color : Color.Black },
        });
        return o;
    }
}
