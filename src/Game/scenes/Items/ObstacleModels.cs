using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Scenes.Items;

/// <summary>
/// The tool-gated obstacles as they stand in a level: model, a collider to tap and to bump into, and the
/// behaviour. Positions are floor points (the bottom centre) unless said otherwise.
/// </summary>
public static class ObstacleModels
{
    public const float BarrelHeight = 1.0f;
    public const float CrateSize = 0.8f;

    public static SceneObject Barrel(Scene s, string name, Vector3 floor, bool soundKick = true)
    {
        var o = Shapes.Root(s, name, floor, new Vector3(0, BarrelHeight / 2, 0), new Vector3(0.7f, BarrelHeight, 0.7f));
        Shapes.Cylinder(o, name + "_staves", new Vector3(0, BarrelHeight / 2, 0), 0.66f, BarrelHeight * 0.9f, ObstaclePalette.BarrelWood);
        Shapes.Cylinder(o, name + "_belly", new Vector3(0, BarrelHeight / 2, 0), 0.72f, BarrelHeight * 0.5f, ObstaclePalette.BarrelWood);
        foreach (var y in new[] { 0.1f, 0.3f, 0.7f, 0.9f })
            Shapes.Cylinder(o, name + "_hoop", new Vector3(0, y * BarrelHeight, 0), y is 0.3f or 0.7f ? 0.73f : 0.68f, 0.04f, ObstaclePalette.Hoop);
        Shapes.Cylinder(o, name + "_lid", new Vector3(0, BarrelHeight * 0.96f, 0), 0.6f, 0.02f, ObstaclePalette.CrateFrame);
        o.Add(new ActionBochka { SoundKick = soundKick });
        return o;
    }

    public static SceneObject Crate(Scene s, string name, Vector3 floor, float yaw = 0f, bool soundKick = true)
    {
        const float c = CrateSize;
        var o = Shapes.Root(s, name, floor, new Vector3(0, c / 2, 0), new Vector3(c, c, c), yaw);
        Shapes.Box(o, name + "_boards", new Vector3(0, c / 2, 0), new Vector3(c * 0.96f, c * 0.96f, c * 0.96f), ObstaclePalette.CrateWood);
        // The frame: edges along each axis, and a diagonal brace on two faces.
        foreach (var (a, b) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
        {
            Shapes.Box(o, name + "_edgeY", new Vector3(a * c * 0.47f, c / 2, b * c * 0.47f), new Vector3(0.07f, c, 0.07f), ObstaclePalette.CrateFrame);
            Shapes.Box(o, name + "_edgeX", new Vector3(0, c / 2 + a * c * 0.47f, b * c * 0.47f), new Vector3(c, 0.07f, 0.07f), ObstaclePalette.CrateFrame);
            Shapes.Box(o, name + "_edgeZ", new Vector3(a * c * 0.47f, c / 2 + b * c * 0.47f, 0), new Vector3(0.07f, 0.07f, c), ObstaclePalette.CrateFrame);
        }
        foreach (var side in new[] { -1f, 1f })
            Shapes.Box(o, name + "_brace", new Vector3(0, c / 2, side * c * 0.49f), new Vector3(c * 1.25f, 0.07f, 0.03f), ObstaclePalette.CrateFrame, new Vector3(0, 0, 45f));
        o.Add(new ActionBox { SoundKick = soundKick });
        return o;
    }

    /// <summary>A cracked stretch of wall <paramref name="width"/> wide along x (turned by <paramref name="yaw"/>), standing on <paramref name="floor"/>.</summary>
    public static SceneObject BreakableWall(Scene s, string name, Vector3 floor, float width, float height, float yaw = 0f)
    {
        var o = Shapes.Root(s, name, floor, new Vector3(0, height / 2, 0), new Vector3(width, height, LevelKit.WallThickness), yaw);
        Shapes.Box(o, name + "_plaster", new Vector3(0, height / 2, 0), new Vector3(width, height, LevelKit.WallThickness), ObstaclePalette.CrackedPlaster);
        // Cracks on both faces and a few loose bricks showing through.
        foreach (var face in new[] { -1f, 1f })
        {
            var z = face * (LevelKit.WallThickness / 2 + 0.004f);
            Shapes.Box(o, name + "_crack", new Vector3(-0.2f, 1.2f, z), new Vector3(1.4f, 0.03f, 0.005f), ObstaclePalette.Crack, new Vector3(0, 0, 35f));
            Shapes.Box(o, name + "_crack", new Vector3(0.35f, 0.9f, z), new Vector3(0.9f, 0.025f, 0.005f), ObstaclePalette.Crack, new Vector3(0, 0, -50f));
            Shapes.Box(o, name + "_crack", new Vector3(0.1f, 1.7f, z), new Vector3(0.7f, 0.02f, 0.005f), ObstaclePalette.Crack, new Vector3(0, 0, -10f));
            Shapes.Box(o, name + "_bricks", new Vector3(-0.6f, 0.5f, z), new Vector3(0.5f, 0.3f, 0.01f), ObstaclePalette.Brick);
        }
        o.Add<WallBreak>();
        return o;
    }

    /// <summary>
    /// A screwed vent cover or door <paramref name="partName"/>, a box centred at <paramref name="center"/> with
    /// four screws on its face towards −z (after <paramref name="yaw"/>), each carrying the screw behaviour
    /// <typeparamref name="TScrew"/>. A cover lying in the floor is turned face up with <paramref name="pitch"/> 90.
    /// </summary>
    public static SceneObject Screwed<TScrew>(Scene s, string partName, Vector3 center, Vector2 size, float yaw = 0f, float pitch = 0f,
        bool door = false) where TScrew : ScrewStep, new()
    {
        var thickness = door ? 0.06f : 0.04f;
        var part = s.CreateObject(partName);
        part.Transform.Position = center;
        part.Transform.LocalEulerAngles = new Vector3(pitch, yaw, 0f);
        part.Add(new BoxCollider { Size = new Vector3(size.X, size.Y, thickness) });
        var material = door ? ObstaclePalette.DoorWood : ObstaclePalette.VentGrey;
        Shapes.Box(part, partName + "_plate", Vector3.Zero, new Vector3(size.X, size.Y, thickness), material);
        if (!door)
            for (var i = 0; i < 5; i++)
                Shapes.Box(part, partName + "_slat", new Vector3(0, (i - 2) * size.Y * 0.16f, -thickness / 2 - 0.005f),
                    new Vector3(size.X * 0.75f, 0.025f, 0.01f), ObstaclePalette.Steel, new Vector3(-25f, 0, 0));
        var i2 = 0;
        foreach (var (sx, sy) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            var local = new Vector3(sx * (size.X / 2 - 0.06f), sy * (size.Y / 2 - 0.06f), -thickness / 2 - 0.012f);
            var screw = s.CreateObject(partName + "_screw" + (++i2));
            screw.Transform.Position = part.Transform.TransformPoint(local);
            screw.Transform.Rotation = part.Transform.Rotation;
            screw.Add(new BoxCollider { Size = new Vector3(0.14f, 0.14f, 0.06f) });
            Shapes.ScrewHead(screw, screw.Name, Vector3.Zero);
            screw.Add<TScrew>();
        }
        return part;
    }

    /// <summary>The broken ladder (against a wall facing −z) and the mended one "ladderLong811u82", hidden until the repair.</summary>
    public static SceneObject BrokenLadder(Scene s, Vector3 floor, float height, float yaw = 0f)
    {
        var mended = Ladder(s, "ladderLong811u82", floor, height, yaw, broken: false);
        mended.Add(new BoxCollider { Center = new Vector3(0, height / 2, 0), Size = new Vector3(0.6f, height, 0.15f) });
        var o = Ladder(s, "ladderBroken", floor, height, yaw, broken: true);
        o.Add(new BoxCollider { Center = new Vector3(0, height / 2, 0), Size = new Vector3(0.6f, height, 0.3f) });
        o.Add<ladderBroken>();
        return o;
    }

    private static SceneObject Ladder(Scene s, string name, Vector3 floor, float height, float yaw, bool broken)
    {
        var o = s.CreateObject(name);
        o.Transform.Position = floor;
        o.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        foreach (var x in new[] { -0.25f, 0.25f })
        {
            var lean = broken && x > 0 ? 0.35f : 1f;
            Shapes.Box(o, name + "_rail", new Vector3(x, height * lean / 2, 0), new Vector3(0.06f, height * lean, 0.06f), ObstaclePalette.Board);
        }
        if (broken)
            Shapes.Box(o, name + "_railBroken", new Vector3(0.35f, 0.2f, -0.25f), new Vector3(0.06f, height * 0.6f, 0.06f), ObstaclePalette.Board, new Vector3(80f, 20f, 0));
        var rungs = (int)(height / 0.3f);
        for (var i = 1; i < rungs; i++)
        {
            if (broken && i % 3 == 1 && i > 1) continue;
            var y = i * 0.3f;
            if (broken && y > height * 0.35f)
                Shapes.Box(o, name + "_rungStub", new Vector3(-0.16f, y, 0), new Vector3(0.18f, 0.04f, 0.04f), ObstaclePalette.Board, new Vector3(0, 0, -20f));
            else Shapes.Box(o, name + "_rung", new Vector3(0, y, 0), new Vector3(0.5f, 0.04f, 0.04f), ObstaclePalette.Board);
        }
        return o;
    }

    /// <summary>
    /// A nailed board across a doorway <paramref name="width"/> wide (along x after <paramref name="yaw"/>), with the
    /// loose boards "gm_wood" lying behind it (towards +z), hidden until it is sawn through.
    /// </summary>
    public static SceneObject Barricade(Scene s, Vector3 floor, float width, float yaw = 0f)
    {
        var o = Shapes.Root(s, "Wood", floor, new Vector3(0, 1.1f, 0), new Vector3(width, 2.2f, 0.12f), yaw);
        foreach (var (y, tilt) in new[] { (0.5f, 8f), (1.05f, -6f), (1.6f, 4f) })
        {
            Shapes.Box(o, "Wood_plank", new Vector3(0, y, 0), new Vector3(width + 0.2f, 0.22f, 0.04f), ObstaclePalette.Board, new Vector3(0, 0, tilt));
            foreach (var x in new[] { -width / 2 + 0.05f, width / 2 - 0.05f })
                Shapes.Box(o, "Wood_nail", new Vector3(x, y, -0.03f), new Vector3(0.025f, 0.025f, 0.02f), ObstaclePalette.Steel);
        }
        var boards = LooseBoards(s, "gm_wood", o.Transform.TransformPoint(new Vector3(0, 0, 0.6f)), yaw);
        boards.Add<WoodGM>();
        o.Add<Wood>();
        return o;
    }

    /// <summary>A few boards lying on the floor (a board source: the freed boards, the pile by the stairs).</summary>
    public static SceneObject LooseBoards(Scene s, string name, Vector3 floor, float yaw = 0f)
    {
        var o = Shapes.Root(s, name, floor, new Vector3(0, 0.1f, 0), new Vector3(1.2f, 0.2f, 0.5f), yaw);
        Shapes.Box(o, name + "_board", new Vector3(0, 0.02f, -0.1f), new Vector3(1.1f, 0.04f, 0.2f), ObstaclePalette.Board, new Vector3(0, 5f, 0));
        Shapes.Box(o, name + "_board", new Vector3(0.05f, 0.06f, 0.1f), new Vector3(1.1f, 0.04f, 0.2f), ObstaclePalette.Board, new Vector3(0, -8f, 0));
        Shapes.Box(o, name + "_board", new Vector3(-0.05f, 0.1f, 0f), new Vector3(1.1f, 0.04f, 0.2f), ObstaclePalette.Splinters, new Vector3(0, 12f, 0));
        return o;
    }

    /// <summary>A big block of meat on a hook, hanging with its bottom at <paramref name="bottom"/>; "gm_meat" is cut off below it.</summary>
    public static SceneObject MeatBlock(Scene s, Vector3 bottom)
    {
        var o = Shapes.Root(s, "meatbig", bottom, new Vector3(0, 0.45f, 0), new Vector3(0.7f, 0.9f, 0.5f));
        Shapes.Box(o, "meatbig_flesh", new Vector3(0, 0.45f, 0), new Vector3(0.6f, 0.85f, 0.4f), ObstaclePalette.Meat, new Vector3(0, 0, 4f));
        Shapes.Box(o, "meatbig_fat", new Vector3(0.02f, 0.7f, -0.205f), new Vector3(0.5f, 0.08f, 0.01f), ObstaclePalette.Fat);
        Shapes.Cylinder(o, "meatbig_bone", new Vector3(0, 0.9f, 0), 0.08f, 0.2f, ObstaclePalette.Fat);
        Shapes.Box(o, "meatbig_hook", new Vector3(0, 1.1f, 0), new Vector3(0.03f, 0.25f, 0.03f), ObstaclePalette.Steel);
        o.Add<meatbig>();
        return o;
    }

    /// <summary>
    /// The hole in a floor whose top is at <paramref name="floorY"/>, over x <paramref name="x0"/>..<paramref name="x1"/>,
    /// z <paramref name="z0"/>..<paramref name="z1"/>, with the board "set_wood" that bridges it (hidden until laid).
    /// </summary>
    public static SceneObject Hole(Scene s, float x0, float x1, float z0, float z1, float floorY)
    {
        var center = new Vector3((x0 + x1) / 2, floorY, (z0 + z1) / 2);
        var w = x1 - x0;
        var d = z1 - z0;
        var o = s.CreateObject("ActionWood");
        o.Transform.Position = center;
        // What the tap hits: two thin broken joists crossing the gap well below the floor. A player who walks
        // on finds nothing to stand on (they are too low to step onto and too thin to rest on) and drops through.
        o.Add(new BoxCollider { Center = new Vector3(0, -0.75f, 0), Size = new Vector3(w - 0.1f, 0.5f, 0.03f) });
        o.Add(new BoxCollider { Center = new Vector3(0, -0.75f, 0), Size = new Vector3(0.03f, 0.5f, d - 0.1f) });
        Shapes.Box(o, "ActionWood_joistX", new Vector3(0, -0.75f, 0), new Vector3(w - 0.1f, 0.5f, 0.03f), ObstaclePalette.Splinters);
        Shapes.Box(o, "ActionWood_joistZ", new Vector3(0, -0.75f, 0), new Vector3(0.03f, 0.5f, d - 0.1f), ObstaclePalette.Splinters);
        // Splintered board ends around the rim.
        foreach (var (x, z, r) in new[] { (-w / 2 + 0.15f, -d / 2 + 0.3f, 20f), (w / 2 - 0.2f, d / 2 - 0.2f, -30f), (0.2f, -d / 2 + 0.08f, 90f) })
            Shapes.Box(o, "ActionWood_splinter", new Vector3(x, -0.04f, z), new Vector3(0.35f, 0.04f, 0.12f), ObstaclePalette.Splinters, new Vector3(0, r, 8f));

        var board = s.CreateObject("set_wood");
        board.Transform.Position = center;
        board.Add(new BoxCollider { Center = new Vector3(0, 0.02f, 0), Size = new Vector3(w + 0.6f, 0.04f, d + 0.2f) });
        for (var i = 0; i < 4; i++)
        {
            var z = -d / 2 + (i + 0.5f) * (d / 4);
            Shapes.Box(board, "set_wood_plank", new Vector3(0, 0.02f, z), new Vector3(w + 0.6f, 0.04f, d / 4 - 0.03f),
                i % 2 == 0 ? ObstaclePalette.Board : ObstaclePalette.Splinters);
        }
        o.Add<ActionWood>();
        return o;
    }

    /// <summary>An invisible hint volume <typeparamref name="THint"/> of <paramref name="size"/> centred at <paramref name="center"/>.</summary>
    public static SceneObject Hint<THint>(Scene s, Vector3 center, Vector3 size) where THint : HintVolume, new()
    {
        var o = LevelKit.Volume(s, typeof(THint).Name, center, size, visibleMesh: true);
        o.Add<THint>();
        return o;
    }
}
