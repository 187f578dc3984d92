using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Scenes.Items;

/// <summary>Primitive pieces the obstacle and door models are put together from.</summary>
public static class Shapes
{
    /// <summary>A box part centred at <paramref name="center"/> (local to <paramref name="parent"/>).</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector3 center, Vector3 size, Material material, Vector3? euler = null) =>
        LevelKit.Visual(parent.Scene, name, Primitives.Cube, center, size, material, parent, euler);

    /// <summary>An upright cylinder part of <paramref name="diameter"/> and <paramref name="height"/> centred at <paramref name="center"/>.</summary>
    public static SceneObject Cylinder(SceneObject parent, string name, Vector3 center, float diameter, float height, Material material, Vector3? euler = null) =>
        LevelKit.Visual(parent.Scene, name, Primitives.UnitCylinder, center, new Vector3(diameter, height * 0.5f, diameter), material, parent, euler);

    public static SceneObject Ball(SceneObject parent, string name, Vector3 center, float diameter, Material material) =>
        LevelKit.Visual(parent.Scene, name, Primitives.UnitSphere, center, new Vector3(diameter), material, parent);

    /// <summary>A movable root at <paramref name="position"/> turned by <paramref name="yaw"/>, with one box collider.</summary>
    public static SceneObject Root(Scene scene, string name, Vector3 position, Vector3 colliderCenter, Vector3 colliderSize, float yaw = 0f)
    {
        var o = scene.CreateObject(name);
        o.Transform.Position = position;
        o.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        o.Add(new BoxCollider { Center = colliderCenter, Size = colliderSize });
        return o;
    }

    /// <summary>A screw head: a short steel disc with a slot, facing along the parent's −z.</summary>
    public static SceneObject ScrewHead(SceneObject parent, string name, Vector3 center)
    {
        var head = Cylinder(parent, name + "_head", center, 0.06f, 0.02f, ObstaclePalette.Steel, new Vector3(90f, 0f, 0f));
        Box(parent, name + "_slot", center + new Vector3(0f, 0f, -0.012f), new Vector3(0.045f, 0.008f, 0.004f), Palette.Black);
        return head;
    }
}
