using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Scenes.Items;

/// <summary>
/// Hinged doors, the grate, the safe and the keypad. A door's object is its hinge: the leaf reaches along
/// the object's +x, so a yaw turns the whole door about the hinge.
/// </summary>
public static class DoorModels
{
    public const float Width = 1.1f;
    public const float Height = 2.2f;
    public const float Thickness = 0.06f;

    /// <summary>
    /// A door leaf hinged at <paramref name="hinge"/> (floor level), reaching <paramref name="width"/> along +x after
    /// <paramref name="yaw"/>. Solid to bump into, with a slightly larger volume that feels a pursuer walking in.
    /// </summary>
    public static SceneObject Leaf(Scene s, string name, Vector3 hinge, float yaw, float width = Width, float height = Height,
        Engine.Rendering.Material? wood = null)
    {
        var o = s.CreateObject(name);
        o.Transform.Position = hinge;
        o.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        var center = new Vector3(width / 2, height / 2, 0);
        // The solid leaf fills its doorway from jamb to jamb: no chink at the hinge for an eye to look through.
        o.Add(new BoxCollider { Center = center, Size = new Vector3(width, height - 0.02f, Thickness) });
        o.Add(new BoxCollider { Center = center, Size = new Vector3(width, height, 0.5f), IsTrigger = true });
        var m = wood ?? ObstaclePalette.DoorWood;
        Shapes.Box(o, name + "_leaf", center, new Vector3(width - 0.04f, height - 0.02f, Thickness), m);
        foreach (var y in new[] { 0.55f, 1.55f })
            foreach (var face in new[] { -1f, 1f })
                Shapes.Box(o, name + "_panel", new Vector3(width / 2, y * height / 2.2f, face * (Thickness / 2 + 0.005f)),
                    new Vector3(width * 0.65f, 0.75f, 0.01f), ObstaclePalette.DoorFrame);
        foreach (var face in new[] { -1f, 1f })
            Shapes.Ball(o, name + "_knob", new Vector3(width - 0.12f, 1.0f, face * 0.07f), 0.07f, ObstaclePalette.Brass);
        Shapes.Box(o, name + "_hinge", new Vector3(0.02f, 0.4f, 0), new Vector3(0.03f, 0.12f, 0.08f), ObstaclePalette.Steel);
        Shapes.Box(o, name + "_hinge", new Vector3(0.02f, height - 0.4f, 0), new Vector3(0.03f, 0.12f, 0.08f), ObstaclePalette.Steel);
        return o;
    }

    /// <summary>An ordinary door: locked when <paramref name="key"/> is given (a lock plate with the key's colour shows it).</summary>
    public static SceneObject Door(Scene s, string name, Vector3 hinge, float yaw, float angle, string? key = null, float width = Width)
    {
        var o = Leaf(s, name, hinge, yaw, width);
        if (key != null)
        {
            var plate = key switch
            {
                "KeyGreen" => ObstaclePalette.LampGreen,
                "KeyRed" => ObstaclePalette.LampRed,
                _ => Kit.Palette.Black,
            };
            foreach (var face in new[] { -1f, 1f })
                Shapes.Box(o, name + "_lock", new Vector3(width - 0.12f, 0.88f, face * 0.045f), new Vector3(0.08f, 0.14f, 0.015f), plate);
        }
        o.Add(new Door { Lock = key != null, LockNameKey = key ?? "", Angle = angle, typeGO = "door" });
        return o;
    }

    /// <summary>The chapter-2 door under power: a plain leaf that answers taps only once the red cable is cut.</summary>
    public static SceneObject EnergisedDoor(Scene s, string name, Vector3 hinge, float yaw, float angle, float width = Width)
    {
        var o = Leaf(s, name, hinge, yaw, width);
        o.Add(new DoorGame2 { Angle = angle, typeGO = "door" });
        return o;
    }

    /// <summary>The grate: iron bars in a frame, <paramref name="width"/> along x at <paramref name="floor"/>, tipping about x when levered.</summary>
    public static SceneObject Grate(Scene s, Vector3 floor, float width, float height, float angle = -80f)
    {
        var o = s.CreateObject("DoorReshetka");
        o.Transform.Position = floor;
        o.Add(new BoxCollider { Center = new Vector3(0, height / 2, 0), Size = new Vector3(width, height, 0.1f) });
        var bars = (int)(width / 0.14f);
        for (var i = 0; i <= bars; i++)
            Shapes.Box(o, "DoorReshetka_bar", new Vector3(-width / 2 + i * width / bars, height / 2, 0), new Vector3(0.03f, height, 0.03f), ObstaclePalette.GrateIron);
        foreach (var y in new[] { 0.05f, height / 2, height - 0.05f })
            Shapes.Box(o, "DoorReshetka_rail", new Vector3(0, y, 0), new Vector3(width, 0.06f, 0.05f), ObstaclePalette.GrateIron);
        Shapes.Box(o, "DoorReshetka_padlock", new Vector3(width / 2 - 0.15f, height / 2, -0.05f), new Vector3(0.1f, 0.12f, 0.05f), ObstaclePalette.Brass);
        o.Add(new DoorReshetka { Angle = angle });
        return o;
    }

    /// <summary>
    /// A safe standing on <paramref name="floor"/>, its door facing −z (turned by <paramref name="yaw"/>): the door
    /// swings by <paramref name="angle"/> and slides out of the way along x when forced.
    /// </summary>
    public static SceneObject Safe(Scene s, Vector3 floor, float angle = -90f, float yaw = 0f)
    {
        const float w = 0.8f, h = 0.9f, d = 0.7f;
        var body = Props.Solid(s, "SafeBody", floor, new Vector3(w, h, d), yaw, isStatic: true);
        Props.Part(s, body, "SafeBody_back", new Vector3(0, 0, 0.3f), new Vector3(w, h, 0.1f), ObstaclePalette.SafeGreen);
        Props.Part(s, body, "SafeBody_left", new Vector3(-w / 2 + 0.04f, 0, 0), new Vector3(0.08f, h, d), ObstaclePalette.SafeGreen);
        Props.Part(s, body, "SafeBody_right", new Vector3(w / 2 - 0.04f, 0, 0), new Vector3(0.08f, h, d), ObstaclePalette.SafeGreen);
        Props.Part(s, body, "SafeBody_top", new Vector3(0, h - 0.08f, 0), new Vector3(w, 0.08f, d), ObstaclePalette.SafeGreen);
        Props.Part(s, body, "SafeBody_bottom", new Vector3(0, 0, 0), new Vector3(w, 0.08f, d), ObstaclePalette.SafeGreen);
        // The box collider of the body would keep the key inside from being tapped: only the shell is solid.
        body.Get<BoxCollider>()!.Enabled = false;
        body.Add(new BoxCollider { Center = new Vector3(0, h / 2, 0.3f), Size = new Vector3(w, h, 0.1f) });

        var door = s.CreateObject("DoorSafe");
        door.Transform.Position = body.Transform.TransformPoint(new Vector3(0, h / 2, -d / 2 - 0.03f));
        door.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        door.Add(new BoxCollider { Size = new Vector3(w - 0.04f, h - 0.04f, 0.06f) });
        Shapes.Box(door, "DoorSafe_plate", Vector3.Zero, new Vector3(w - 0.04f, h - 0.04f, 0.06f), ObstaclePalette.SafeGreen);
        Shapes.Cylinder(door, "DoorSafe_dial", new Vector3(0, 0.1f, -0.04f), 0.18f, 0.03f, ObstaclePalette.Steel, new Vector3(90, 0, 0));
        Shapes.Box(door, "DoorSafe_handle", new Vector3(0, -0.15f, -0.05f), new Vector3(0.25f, 0.04f, 0.04f), ObstaclePalette.Steel);
        door.Add(new DoorSafe { Angle = angle });
        return door;
    }

    /// <summary>
    /// The code door (a door opened by the keypad's code). The old couple do not push it open, so while it is shut
    /// its doorway is part of the level they walk: "DoorCode_way", a slab in the doorway that the walking grid holds
    /// and the door puts away while it stands open.
    /// </summary>
    public static SceneObject CodeDoor(Scene s, Vector3 hinge, float yaw, float angle)
    {
        var o = Leaf(s, "DoorCode", hinge, yaw, wood: ObstaclePalette.SafeGreen);
        o.Add(new DoorCode { Angle = angle });
        ShutWay(s, DoorCode.WayName, hinge, yaw);
        return o;
    }

    /// <summary>
    /// A slab in a doorway for the pursuers' walking grid: the old couple plan no way through it. It stands inside the
    /// shut leaf (hinged at <paramref name="hinge"/>, turned by <paramref name="yaw"/>), so a tap or a look meets the
    /// door, never the slab.
    /// </summary>
    public static SceneObject ShutWay(Scene s, string name, Vector3 hinge, float yaw, float width = Width)
    {
        var way = s.CreateObject(name);
        way.IsStatic = true;
        way.Transform.Position = hinge;
        way.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        way.Add(new BoxCollider { Center = new Vector3(width / 2, Height / 2, 0), Size = new Vector3(width - 0.1f, Height - 0.1f, Thickness / 3) });
        return way;
    }

    /// <summary>
    /// The keypad on a wall: ten keys "0".."9" in a 3-4-3 layout and the two lamps. Unturned it faces −x (it hangs
    /// on a wall along z seen from its west side; the keys push in along its local +x); a <paramref name="yaw"/> of −90
    /// makes it face −z.
    /// </summary>
    public static SceneObject Keypad(Scene s, Vector3 center, float yaw = 0f)
    {
        var pad = s.CreateObject("Keypad");
        pad.Transform.Position = center;
        pad.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        Shapes.Box(pad, "Keypad_body", Vector3.Zero, new Vector3(0.04f, 0.42f, 0.3f), ObstaclePalette.KeypadBody);
        var red = Shapes.Ball(pad, "CodeColorRed", new Vector3(-0.025f, 0.17f, -0.06f), 0.045f, ObstaclePalette.LampRed);
        var green = Shapes.Ball(pad, "CodeColorGreen", new Vector3(-0.025f, 0.17f, 0.06f), 0.045f, ObstaclePalette.LampGreen);
        _ = red;
        _ = green;
        var digits = new[] { "1", "2", "3", "4", "5", "6", "7", "8", "9", "0" };
        for (var i = 0; i < digits.Length; i++)
        {
            var row = i / 3;
            var col = i == 9 ? 1 : i % 3;
            var key = s.CreateObject("CODE" + digits[i], pad);
            key.Transform.LocalPosition = new Vector3(-0.035f, 0.08f - row * 0.075f, 0.075f - col * 0.075f);
            key.Add(new BoxCollider { Size = new Vector3(0.03f, 0.065f, 0.065f) });
            Shapes.Box(key, key.Name + "_cap", Vector3.Zero, new Vector3(0.025f, 0.055f, 0.055f), ObstaclePalette.KeyCap);
            var label = s.CreateObject(key.Name + "_digit", key);
            label.Transform.LocalPosition = new Vector3(-0.014f, 0, 0);
            label.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
            label.Add(new Engine.Rendering.Text3D { Text = digits[i], Size = 0.04f, Color = Engine.Rendering.Color.Black });
            key.Add(new CODE { NameB = digits[i] });
        }
        return pad;
    }
}
