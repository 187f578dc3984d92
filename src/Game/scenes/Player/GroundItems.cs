using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Scenes.Player;

/// <summary>
/// The items lying in the level: a model resting on the floor, a collider a little larger than the
/// model so that small things are easy to tap, and the pick-up behaviour of the item.
/// </summary>
public static class GroundItems
{
    /// <summary>Colliders are at least this thick on every axis.</summary>
    public const float MinTapSize = 0.25f;

    /// <summary>
    /// Makes the ground item <paramref name="name"/> (e.g. "gm_axe") standing on the floor point
    /// <paramref name="floor"/>, turned by <paramref name="yaw"/> degrees. "gm_Pistol" comes without a
    /// behaviour: the stun gun's own pick-up is added by the scene that has the workbench.
    /// </summary>
    public static SceneObject Create(Scene scene, string name, Vector3 floor, float yaw = 0f, SceneObject? parent = null)
    {
        var shape = ItemShapes.ByGroundItem[name];
        var root = scene.CreateObject(name, parent);
        root.Transform.Position = floor;
        root.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);

        var (min, max) = ItemModels.Bounds(shape, shape.GroundEuler, shape.GroundScale);
        var model = scene.CreateObject(name + "_model", root);
        model.Transform.LocalPosition = new Vector3(0f, -min.Y, 0f);
        model.Transform.LocalEulerAngles = shape.GroundEuler;
        model.Transform.LocalScale = new Vector3(shape.GroundScale);
        ItemModels.AddParts(scene, model, shape);

        var size = Vector3.Max(max - min, new Vector3(MinTapSize));
        var center = (min + max) * 0.5f + new Vector3(0f, -min.Y, 0f);
        root.Add(new BoxCollider { Size = size, Center = center with { Y = Math.Max(center.Y, size.Y * 0.5f) } });
        root.Add<ItemFall>();
        AddPickUp(root, name);
        return root;
    }

    private static void AddPickUp(SceneObject o, string name)
    {
        switch (name)
        {
            case "gm_KeyDark": o.Add<KeyDark>(); break;
            case "gm_KeyGreen": o.Add<KeyGreen>(); break;
            case "gm_KeyRed": o.Add<KeyRed>(); break;
            case "gm_Saw": o.Add<Saw>(); break;
            case "gm_crowbar": o.Add<Crowbar>(); break;
            case "gm_axe": o.Add<Axe>(); break;
            case "gm_screwdriver": o.Add<Screwdriver>(); break;
            case "gm_knife": o.Add<Knife>(); break;
            case "gm_wrench01": o.Add<wrench01>(); break;
            case "gm_kusachki": o.Add<Kusachki>(); break;
            // The sawn-free board and the dog's meat are taken like the pile and the meat source; the
            // player body hides them while they are in hand.
            case "gm_wood": o.Add<WoodGM>(); break;
            case "gm_meat": o.Add<meat>(); break;
            case "gm_tabcode": o.Add<tabcode>(); break;
            case "gm_molotok": o.Add<Molotok>(); break;
            case "gm_wheel1": o.Add<wheel1>(); break;
            case "gm_wheel2": o.Add<wheel2>(); break;
            case "gm_jerrycan": o.Add<jerrycan>(); break;
            case "gm_keycar": o.Add<keycar>(); break;
            case "gm_canoe_paddle": o.Add<canoePaddle>(); break;
            case "gm_map": o.Add<map>(); break;
        }
    }
}
