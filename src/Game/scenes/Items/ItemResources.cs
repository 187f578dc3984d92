using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Items;
using Creakhouse.Game.Scenes.Player;
using TimedRemoval = Creakhouse.Game.Player.Destroy;

namespace Creakhouse.Game.Scenes.Items;

/// <summary>
/// The resources the obstacles and the stun gun make at run time: the broken barrel, crate and wall
/// (pieces with bodies that tumble and are cleared away), the electric bolt, the climbing camera and the
/// drink icon.
/// </summary>
public static class ItemResources
{
    /// <summary>Seconds the debris lies before it is cleared away.</summary>
    public const float DebrisLife = 8f;

    /// <summary>Seconds a bolt flies before it fizzles out.</summary>
    public const float BoltLife = 3f;

    [Resource("BochkaEmu")]
    public static SceneObject BrokenBarrel(Scene s) =>
        Debris(s, "BochkaEmu", ObstaclePalette.BarrelWood, ObstaclePalette.Hoop, pieces: 9, size: new Vector3(0.12f, 0.8f, 0.04f), spread: 0.35f);

    [Resource("BoxEmu")]
    public static SceneObject BrokenCrate(Scene s) =>
        Debris(s, "BoxEmu", ObstaclePalette.CrateWood, ObstaclePalette.CrateFrame, pieces: 10, size: new Vector3(0.75f, 0.12f, 0.03f), spread: 0.35f);

    [Resource("WallEmu")]
    public static SceneObject BrokenWall(Scene s) =>
        Debris(s, "WallEmu", ObstaclePalette.CrackedPlaster, ObstaclePalette.Brick, pieces: 14, size: new Vector3(0.35f, 0.25f, 0.18f), spread: 1.2f);

    /// <summary>
    /// Pieces scattered around the resource's origin, each with its own body and collider and a small
    /// kick outwards, so the heap falls apart where it was made.
    /// </summary>
    private static SceneObject Debris(Scene s, string name, Material main, Material second, int pieces, Vector3 size, float spread)
    {
        var root = s.CreateObject(name);
        root.Add(new TimedRemoval { DestroyTimer = DebrisLife });
        // A fixed pattern (no game random numbers used up by the scenery).
        for (var i = 0; i < pieces; i++)
        {
            var a = i * 2.39996f;
            var r = spread * (0.3f + 0.7f * ((i * 37 % 11) / 10f));
            var offset = new Vector3(MathF.Cos(a) * r, (i % 3) * 0.2f * spread, MathF.Sin(a) * r);
            var piece = s.CreateObject(name + "_piece", root);
            piece.Transform.LocalPosition = offset;
            piece.Transform.LocalEulerAngles = new Vector3(i * 47 % 360, i * 83 % 360, i * 29 % 360);
            var scale = 0.7f + 0.3f * ((i * 13 % 7) / 6f);
            var pieceSize = size * scale;
            piece.Add(new BoxCollider { Size = pieceSize });
            var body = piece.Add<RigidBody>();
            body.Mass = 0.5f;
            body.Velocity = new Vector3(offset.X, 1f, offset.Z) * 2f;
            Shapes.Box(piece, name + "_chip", Vector3.Zero, pieceSize, i % 4 == 0 ? second : main);
        }
        return root;
    }

    /// <summary>The stun gun's electric bolt: a glowing spark with a short tail, tagged "bullet", flying free of gravity.</summary>
    [Resource("bullet")]
    public static SceneObject Bolt(Scene s)
    {
        var bolt = s.CreateObject("bullet");
        bolt.Tag = "bullet";
        bolt.Add(new SphereCollider { Radius = 0.08f });
        var body = bolt.Add<RigidBody>();
        body.Mass = 1f;
        body.UseGravity = false;
        bolt.Add(new TimedRemoval { DestroyTimer = BoltLife });
        Shapes.Ball(bolt, "bullet_spark", Vector3.Zero, 0.1f, ObstaclePalette.Bolt);
        for (var i = 1; i <= 3; i++)
            Shapes.Box(bolt, "bullet_arc", new Vector3((i % 2 == 0 ? 0.02f : -0.02f), 0, -0.08f * i), new Vector3(0.015f, 0.015f, 0.1f),
                ObstaclePalette.Bolt, new Vector3(0, i % 2 == 0 ? 20f : -20f, 0));
        var glow = s.CreateObject("bullet_glow", bolt);
        glow.Add(new Light { Kind = LightKind.Point, Color = new Color(0.6f, 0.85f, 1f), Intensity = 1.5f, Range = 4f });
        return bolt;
    }

    /// <summary>The climbing camera: it draws over the player's own while it carries the player up the ladder.</summary>
    [Resource("CameraLaddern")]
    public static SceneObject ClimbingCamera(Scene s)
    {
        var cam = s.CreateObject("CameraLaddern");
        cam.Add(new Camera { Depth = 10f, FieldOfView = 65f, NearClip = 0.03f, FarClip = 200f });
        cam.Add<CameraLadderDefaultPos>();
        return cam;
    }

    /// <summary>The drink icon with its count, bound to <see cref="IcoBankaEnergy.StartEnergy"/>.</summary>
    [Resource(BankaEnergy.IconPath)]
    public static SceneObject DrinkIcon(Scene s)
    {
        var icon = PlayerHud.Icon(s, null, BankaEnergy.IconName, new Vector2(-110, 620), 110f, "drink", Game.Player.BoundAction.Drink,
            color: new Color(0.3f, 0.9f, 0.4f, 0.7f));
        var label = UiBuilder.Label(icon, IcoBankaEnergy.LabelName, "0", UiAnchors.TopLeft, new Vector2(8, -8), new Vector2(44, 36), 28f);
        label.Get<UiLabel>()!.RaycastTarget = false;
        var behaviour = icon.Add<IcoBankaEnergy>();
        icon.Get<UiButton>()!.Bind(icon, nameof(behaviour.StartEnergy));
        return icon;
    }
}
