using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Player;

/// <summary>Builds item models from their parts: meshes only, no colliders (the hand's models must never catch a tap).</summary>
public static class ItemModels
{
    /// <summary>Adds the parts of <paramref name="shape"/> as children of <paramref name="parent"/>.</summary>
    public static void AddParts(Scene scene, SceneObject parent, ItemShape shape)
    {
        for (var i = 0; i < shape.Parts.Length; i++)
        {
            var part = shape.Parts[i];
            var o = scene.CreateObject($"{shape.Name}_part{i}", parent);
            o.Transform.LocalPosition = part.Center;
            o.Transform.LocalEulerAngles = part.Euler;
            o.Transform.LocalScale = MeshScale(part);
            o.Add(new MeshRenderer
            {
                Mesh = MeshOf(part.Shape),
                Material = new Material { Color = part.Color, Emission = part.Color * part.Glow },
                CastsShadow = false,
            });
        }
    }

    /// <summary>The box around the parts in the space of a holder that rotates the model by <paramref name="euler"/> and scales it.</summary>
    public static (Vector3 Min, Vector3 Max) Bounds(ItemShape shape, Vector3 euler, float scale)
    {
        var holder = Euler.ToQuaternion(euler);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var part in shape.Parts)
        {
            var rot = Euler.ToQuaternion(part.Euler);
            var half = part.Size * 0.5f;
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3(
                    (corner & 1) == 0 ? -half.X : half.X,
                    (corner & 2) == 0 ? -half.Y : half.Y,
                    (corner & 4) == 0 ? -half.Z : half.Z);
                var p = Vector3.Transform(part.Center + Vector3.Transform(local, rot), holder) * scale;
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        return (min, max);
    }

    private static Mesh MeshOf(PartShape shape) => shape switch
    {
        PartShape.Cylinder => Primitives.UnitCylinder,
        PartShape.Sphere => Primitives.UnitSphere,
        _ => Primitives.Cube,
    };

    // The shared cylinder is 1 m across and 2 m tall.
    private static Vector3 MeshScale(ModelPart part) =>
        part.Shape == PartShape.Cylinder ? new Vector3(part.Size.X, part.Size.Y * 0.5f, part.Size.Z) : part.Size;
}
