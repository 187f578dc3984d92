using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Items;
using Creakhouse.Game.Scenes.Items;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Player;
using static Creakhouse.Game.Scenes.Chapter2.YardKit;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

namespace Creakhouse.Game.Scenes.Chapter2;

/// <summary>
/// The small buildings and the furniture of the yard: the woodshed with the nails, the smokehouse with the meat, the boat shed,
/// the grandpa's hut and the kennel, the campfire, the two stumps, the cart, the well and the woodpiles.
/// </summary>
public static class Outbuildings
{
    public static void Build(Scene s)
    {
        Woodshed(s);
        Smokehouse(s);
        BoatShed(s);
        GrandpasHut(s);
        Campfire(s);
        YardThings(s);
    }

    private static void Woodshed(Scene s)
    {
        const float x0 = -122f, x1 = -114f, z0 = -118f, z1 = -110f, h = 2.8f;
        WallAlongX(s, "woodshed_wall_s", x0, x1, z0, 0f, h, YardPalette.FenceBoards);
        WallAlongX(s, "woodshed_wall_n", x0, x1, z1, 0f, h, YardPalette.FenceBoards, new Opening(3f, 1f, 1.2f, 1.9f));
        WallAlongZ(s, "woodshed_wall_w", z0, z1, x0, 0f, h, YardPalette.FenceBoards);
        WallAlongZ(s, "woodshed_wall_e", z0, z1, x1, 0f, h, YardPalette.FenceBoards, new Opening(3f, 2f));
        Scenery(s, "woodshed_roof", Primitives.Cube, new Vector3(-118f, h + 0.3f, -114f), new Vector3(8.8f, 0.12f, 8.8f), YardPalette.Roof, new Vector3(0, 0, 6f));
        Scenery(s, "woodshed_floor", Primitives.Cube, new Vector3(-118f, 0.006f, -114f), new Vector3(7.8f, 0.01f, 7.8f), YardPalette.Mud);
        // The chopping block with the tin of nails on it; split logs stacked along the south wall.
        var block = Props.Box(s, "chopping_block", new Vector3(-118f, 0, -112f), new Vector3(0.6f, 0.55f, 0.6f), YardPalette.Bark);
        _ = block;
        Nails(s, new Vector3(-118f, 0.55f, -112f));
        Block(s, "woodshed_logs", new Vector3(-119f, 0.8f, -117.4f), new Vector3(4f, 1.6f, 0.9f), Palette.Wood);
        Props.Shelf(s, "woodshed_shelf", new Vector3(-121.6f, 0, -111.2f), yaw: 90f, width: 1.4f);
        StunGunModels.Part(s, "PartPistol_woodshed", new Vector3(-120.6f, 0, -115.8f), grip: true);
        ObstacleModels.Hint<HelpShkaff>(s, new Vector3(-115.2f, 1f, -114f), new Vector3(1.4f, 2f, 1.6f));
    }

    /// <summary>The tin of nails: into the pocket, not the hand.</summary>
    private static void Nails(Scene s, Vector3 at)
    {
        var tin = Shapes.Root(s, "Gvozi", at, new Vector3(0, 0.1f, 0), new Vector3(0.3f, 0.2f, 0.3f));
        Shapes.Cylinder(tin, "Gvozi_tin", new Vector3(0, 0.06f, 0), 0.16f, 0.12f, ObstaclePalette.Steel);
        for (var i = 0; i < 5; i++)
            Shapes.Box(tin, "Gvozi_nail", new Vector3(-0.04f + 0.02f * i, 0.14f, 0.01f * (i % 2)), new Vector3(0.008f, 0.07f, 0.008f), ObstaclePalette.Steel,
                new Vector3(0, 0, -12f + 6f * i));
        tin.Add<Gvozi>();
    }

    /// <summary>The smokehouse in the spawn nook's corner by the orchard gate: the ham on its hook and a piece of it on the block.</summary>
    private static void Smokehouse(Scene s)
    {
        const float x0 = -86f, x1 = -81f, z0 = -119.8f, z1 = -115.5f, h = 2.6f;
        WallAlongX(s, "smokehouse_wall_s", x0, x1, z0, 0f, h, Palette.Brick);
        WallAlongX(s, "smokehouse_wall_n", x0, x1, z1, 0f, h, Palette.Brick, new Opening(0.2f, 2f));
        WallAlongZ(s, "smokehouse_wall_w", z0, z1, x0, 0f, h, Palette.Brick);
        WallAlongZ(s, "smokehouse_wall_e", z0, z1, x1, 0f, h, Palette.Brick);
        Scenery(s, "smokehouse_roof", Primitives.Cube, new Vector3(-83.5f, h + 0.2f, -117.65f), new Vector3(5.6f, 0.12f, 4.9f), YardPalette.Roof, new Vector3(8f, 0, 0));
        Scenery(s, "smokehouse_chimney", Primitives.Cube, new Vector3(-82f, h + 0.8f, -119f), new Vector3(0.5f, 1.2f, 0.5f), Palette.Brick);
        // The meat lies on the block where it is always put back; the knife cuts another piece off the ham.
        Props.Box(s, "smokehouse_block", new Vector3(-84.5f, 0, -118.6f), new Vector3(0.7f, 0.6f, 0.7f), YardPalette.Bark);
        GroundItems.Create(s, "gm_meat", new Vector3(-84.5f, 0.6f, -118.6f), 20f);
        ObstacleModels.MeatBlock(s, new Vector3(-82.2f, 1.2f, -118.9f));
    }

    /// <summary>The boat shed in the meadow: an old boat, a locker to hide in, a drink.</summary>
    private static void BoatShed(Scene s)
    {
        const float x0 = -77f, x1 = -71f, z0 = -119f, z1 = -114f, h = 2.6f;
        WallAlongX(s, "boatshed_wall_s", x0, x1, z0, 0f, h, YardPalette.FenceBoards);
        WallAlongX(s, "boatshed_wall_n", x0, x1, z1, 0f, h, YardPalette.FenceBoards);
        WallAlongZ(s, "boatshed_wall_e", z0, z1, x1, 0f, h, YardPalette.FenceBoards);
        Scenery(s, "boatshed_roof", Primitives.Cube, new Vector3(-74f, h + 0.2f, -116.5f), new Vector3(6.6f, 0.12f, 5.6f), YardPalette.Roof, new Vector3(0, 0, -6f));
        // An old boat upside down on trestles, oars on the wall.
        Props.Box(s, "boatshed_boat", new Vector3(-75.3f, 0, -117.9f), new Vector3(2.6f, 0.9f, 1f), ObstaclePalette.CanoeHull);
        StunGunModels.DrinkCan(s, "BankaEnergy_boatshed", new Vector3(-72f, 0, -114.6f));

    }

    private static void GrandpasHut(Scene s)
    {
        const float x0 = -82f, x1 = -76f, z0 = -66f, z1 = -60f, h = 2.6f;
        WallAlongX(s, "hut_wall_n", x0, x1, z1, 0f, h, Palette.DarkWood);
        WallAlongZ(s, "hut_wall_w", z0, z1, x0, 0f, h, Palette.DarkWood);
        WallAlongZ(s, "hut_wall_e", z0, z1, x1, 0f, h, Palette.DarkWood);
        Scenery(s, "hut_roof", Primitives.Cube, new Vector3(-79f, h + 0.25f, -63f), new Vector3(6.6f, 0.12f, 6.8f), YardPalette.Roof, new Vector3(-8f, 0, 0));
        Scenery(s, "hut_floor", Primitives.Cube, new Vector3(-79f, 0.008f, -63f), new Vector3(5.8f, 0.01f, 5.8f), Palette.FloorBoards);
        // His chair behind his post, and the monitor of the porch camera on a crate.
        Props.Armchair(s, "hut_chair", new Vector3(-79f, 0, -61.4f), yaw: 180f, fabric: Palette.WallpaperGreen);
        var crate = Props.Box(s, "hut_crate", new Vector3(-81.2f, 0, -61f), new Vector3(0.8f, 0.8f, 0.8f), Palette.Wood);
        Props.Part(s, crate, "hut_monitor", new Vector3(0, 0.8f, 0), new Vector3(0.5f, 0.4f, 0.4f), Palette.Screen);
        // The kennel in the garden's corner.
        var kennel = Props.Box(s, "kennel", new Vector3(-70f, 0, -60.6f), new Vector3(1.3f, 1.1f, 1.2f), Palette.Wood);
        Props.Part(s, kennel, "kennel_roof", new Vector3(0, 1.1f, 0), new Vector3(1.5f, 0.12f, 1.4f), YardPalette.Roof);
        Props.Part(s, kennel, "kennel_hole", new Vector3(0, 0.05f, -0.61f), new Vector3(0.5f, 0.6f, 0.02f), Palette.Black);
        Scenery(s, "kennel_bowl", Primitives.UnitCylinder, new Vector3(-71.2f, 0.05f, -62.4f), new Vector3(0.35f, 0.05f, 0.35f), Palette.Metal);
    }

    private static void Campfire(Scene s)
    {
        // The fire pit: a ring of stones too high to step over, the granny's patrol point at its middle. Nothing in the
        // yard is between a step's height and knee height: the pursuers would walk over what the player cannot.
        var pit = Props.Solid(s, "campfireStones", new Vector3(-96f, 0, -78f), new Vector3(1.4f, 0.5f, 1.4f));
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.Tau / 10;
            Props.Part(s, pit, "campfire_stone", new Vector3(MathF.Sin(a) * 0.6f, 0, MathF.Cos(a) * 0.6f), new Vector3(0.3f, 0.5f, 0.3f), YardPalette.Stone);
        }
        Props.Part(s, pit, "campfire_embers", new Vector3(0, 0.2f, 0), new Vector3(0.9f, 0.12f, 0.9f), YardPalette.Ember);
        foreach (var (x, z, ry) in new[] { (-0.15f, 0f, 30f), (0.12f, 0.08f, -40f) })
            Props.Part(s, pit, "campfire_flame", new Vector3(x, 0.3f, z), new Vector3(0.18f, 0.55f, 0.18f), YardPalette.Fire).Transform.LocalEulerAngles = new Vector3(0, ry, 8f);
        foreach (var (x, z, yaw) in new[] { (-98.4f, -78f, 90f), (-96f, -80.3f, 0f), (-93.6f, -77.5f, 80f) })
            Props.Box(s, "campfire_log", new Vector3(x, 0, z), new Vector3(1.6f, 0.5f, 0.45f), YardPalette.Bark, yaw);
    }

    private static void YardThings(Scene s)
    {
        Stump(s, "treeStump1", new Vector3(-114f, 0, -88f));
        Stump(s, "treeStump2", new Vector3(-84f, 0, -79.5f));
        // The cart without a wheel, the well, the woodpiles that hide the hedge gap and the spawn point.
        var cart = Props.Box(s, "old_cart", new Vector3(-104f, 0, -87f), new Vector3(2.6f, 0.9f, 1.4f), Palette.Wood);
        Props.Part(s, cart, "old_cart_wheel", new Vector3(-0.6f, -0.2f, 0.72f), new Vector3(0.9f, 0.9f, 0.08f), Palette.DarkWood);
        var well = Props.Solid(s, "well", new Vector3(-95f, 0, -64f), new Vector3(1.6f, 0.9f, 1.6f));
        Props.Part(s, well, "well_ring", Vector3.Zero, new Vector3(1.6f, 0.9f, 1.6f), YardPalette.Stone);
        Props.Part(s, well, "well_water", new Vector3(0, 0.88f, 0), new Vector3(1.2f, 0.03f, 1.2f), YardPalette.Water);
        foreach (var x in new[] { -95.7f, -94.3f })
            Props.Part(s, well, "well_post", new Vector3(x + 95f, 0.9f, 0), new Vector3(0.12f, 1.4f, 0.12f), Palette.DarkWood);
        Props.Part(s, well, "well_roof", new Vector3(0, 2.3f, 0), new Vector3(1.9f, 0.1f, 1.2f), YardPalette.Roof);
        Block(s, "woodpile_westyard", new Vector3(-109.5f, 1.1f, -92f), new Vector3(3f, 2.2f, 1.2f), Palette.Wood);
        Block(s, "woodpile_nook", new Vector3(-110f, 1.1f, -106f), new Vector3(5f, 2.2f, 1.2f), Palette.Wood);
        foreach (var (x, z) in new[] { (-115f, -102.5f), (-114.2f, -103.3f), (-82.5f, -104f) })
        {
            var barrel = Props.Solid(s, "barrel", new Vector3(x, 0, z), new Vector3(0.6f, 0.9f, 0.6f));
            Props.Part(s, barrel, "barrel_body", Vector3.Zero, new Vector3(0.6f, 0.9f, 0.6f), ObstaclePalette.BarrelWood);
        }
        // A lamp post in the west yard and lanterns on posts by the landing and the bridge.
        Block(s, "lamp_post_westyard", new Vector3(-108.2f, 1.8f, -84.2f), new Vector3(0.14f, 3.6f, 0.14f), Palette.Black);
    }

    private static void Stump(Scene s, string name, Vector3 foot)
    {
        var stump = Props.Solid(s, name, foot, new Vector3(0.9f, 0.55f, 0.9f));
        Props.Part(s, stump, name + "_wood", Vector3.Zero, new Vector3(0.9f, 0.55f, 0.9f), YardPalette.Bark);
        Props.Part(s, stump, name + "_rings", new Vector3(0, 0.55f, 0), new Vector3(0.8f, 0.01f, 0.8f), Palette.PaleWood);
    }
}
