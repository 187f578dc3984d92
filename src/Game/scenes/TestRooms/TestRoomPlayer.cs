/*
 * Builds a closed room from scaled cubes, lights it with one lamp, then adds the spawn marker, the
 * player rig and the items to pick up. The floor, ceiling, walls and table go through Block, which
 * gives each of them a collider and a mesh of the same centre and size. HalfSize and WallHeight
 * drive the shell and the lamp's height, but the table, spawn and item positions are plain
 * numbers, so shrinking the room means checking those by hand.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Scenes.TestRooms;

/// <summary>
/// A small lit room to try the player in: a plank floor, four walls, a warm lamp, and a few tools and
/// keys on the floor in front of the spawn (the axe ahead, the saw to the right, keys and the tablet to the left).
/// </summary>
public static class TestRoomPlayer
{
    public const string Name = "testroom-player";
    /// <summary>
    /// Measured from the centre to the middle of a wall: the walls are 0.2 thick, so their inner
    /// faces stand at 5.9 and the clear width is 11.8.
    /// </summary>
    public const float HalfSize = 6f;
    public const float WallHeight = 3f;

    [SceneBuilder(Name)]
    public static void Build(Scene scene)
    {
        scene.Render.Ambient = new Color(0.22f, 0.19f, 0.16f);
        scene.Render.FogDensity = 0.02f;

        Block(scene, "Floor", new Vector3(0, -0.1f, 0), new Vector3(HalfSize * 2, 0.2f, HalfSize * 2),
            new Material { Color = new Color(0.45f, 0.32f, 0.2f), Pattern = Pattern.Planks, PatternScale = 1.2f });
        // Raised by half its thickness, so the underside lies exactly at WallHeight, where the
        // walls end.
        Block(scene, "Ceiling", new Vector3(0, WallHeight + 0.1f, 0), new Vector3(HalfSize * 2, 0.2f, HalfSize * 2),
            new Material { Color = new Color(0.5f, 0.48f, 0.45f) });
        // One material object serves all four walls, so changing it later through one wall changes
        // the others as well.
        var wallpaper = new Material { Color = new Color(0.55f, 0.5f, 0.38f), Pattern = Pattern.Wallpaper, PatternScale = 0.8f };
        Block(scene, "WallNorth", new Vector3(0, WallHeight / 2, HalfSize), new Vector3(HalfSize * 2, WallHeight, 0.2f), wallpaper);
        Block(scene, "WallSouth", new Vector3(0, WallHeight / 2, -HalfSize), new Vector3(HalfSize * 2, WallHeight, 0.2f), wallpaper);
        Block(scene, "WallEast", new Vector3(HalfSize, WallHeight / 2, 0), new Vector3(0.2f, WallHeight, HalfSize * 2), wallpaper);
        Block(scene, "WallWest", new Vector3(-HalfSize, WallHeight / 2, 0), new Vector3(0.2f, WallHeight, HalfSize * 2), wallpaper);
        Block(scene, "Table", new Vector3(3.5f, 0.4f, 3.5f), new Vector3(1.4f, 0.8f, 0.8f),
            new Material { Color = new Color(0.4f, 0.26f, 0.15f), Pattern = Pattern.Wood });

        var lamp = scene.CreateObject("Lamp");
        lamp.Transform.Position = new Vector3(0, WallHeight - 0.4f, 1f);
        lamp.Add(new Light { Kind = LightKind.Point, Color = new Color(1f, 0.82f, 0.6f), Intensity = 1.8f, Range = 14f });
        // The bulb has no offset, so the light sits at its centre; with shadows on, the sphere
        // would enclose its own light.
        var bulb = scene.CreateObject("LampBulb", lamp);
        bulb.Transform.LocalScale = new Vector3(0.2f);
        bulb.Add(new MeshRenderer
        {
            Mesh = Primitives.UnitSphere,
            Material = new Material { Color = new Color(1f, 0.9f, 0.7f), Emission = new Color(1f, 0.85f, 0.6f) },
            CastsShadow = false,
        });

        // The marker shares the rig's x and z but stands 1 above the floor, while the rig itself
        // is built from floor level.
        scene.CreateObject("SpawnPoint").Transform.Position = new Vector3(0, 1f, -4.5f);
        PlayerRig.Build(scene, new Vector3(0, 0, -4.5f));

        GroundItems.Create(scene, "gm_axe", new Vector3(0f, 0f, 0f), 30f);
        GroundItems.Create(scene, "gm_Saw", new Vector3(4f, 0f, 1f), -60f);
        GroundItems.Create(scene, "gm_KeyGreen", new Vector3(-1.5f, 0f, -1.2f), 10f);
        GroundItems.Create(scene, "gm_KeyRed", new Vector3(-2f, 0f, -0.5f), 80f);
        GroundItems.Create(scene, "gm_tabcode", new Vector3(-1f, 0f, 1.5f), 0f);
        // The table is 0.8 high and centred at 0.4, so y = 0.8 at the same x and z puts the can on
        // its top; move both together.
        GroundItems.Create(scene, "gm_jerrycan", new Vector3(3.5f, 0.8f, 3.5f), 20f);
        GroundItems.Create(scene, "gm_molotok", new Vector3(1.2f, 0f, 1.6f), 120f);
    }

    /// <summary>
    /// Center is the middle of the block and size its full extent, since the cube mesh is scaled
    /// directly by it.
    /// </summary>
    private static void Block(Scene scene, string name, Vector3 center, Vector3 size, Material material)
    {
        var o = scene.CreateObject(name);
        o.IsStatic = true;
        o.Transform.Position = center;
        o.Transform.LocalScale = size;
        o.Add(new BoxCollider());
        o.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = material });
    }
}
