using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Scenes.Kit;
using static Creakhouse.Game.Scenes.Chapter2.YardKit;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

// Made from a seeded generator of its own, the same on every load and apart from the draws of play.
#pragma warning disable RS0030

namespace Creakhouse.Game.Scenes.Chapter2;

/// <summary>
/// The ground of chapter 2 (see docs/levels.md): the yard with its fences, hedges and paths, the river with
/// its banks and the far bank with the road.
/// </summary>
public static class YardGround
{
    public const float West = -124f, East = -66f, South = -120f, North = -58f;
    /// <summary>The river between the bank and the far bank; its surface and its bed.</summary>
    public const float RiverEast = -58f, WaterY = -0.35f, RiverBedY = -1.6f;
    /// <summary>Low enough to see the water over, too high to step over.</summary>
    public const float BankRailHeight = 0.9f;

    public static void Build(Scene s)
    {
        Ground(s);
        Fences(s);
        GatePosts(s);
        River(s);
        FarBank(s);
        Paths(s);
        Trees(s);
    }

    private static void Ground(Scene s)
    {
        Floor(s, "yard_ground", West, East, South, North, 0f, YardPalette.Grass, 0.2f);
        // Outside the fence the ground goes on a little, so the night does not end at the boards.
        foreach (var (name, x0, x1, z0, z1) in new[]
                 {
                     ("outside_w", West - 20, West, South - 20, North + 20), ("outside_s", West, East, South - 20, South),
                     ("outside_n", West, East, North, North + 20),
                 })
            Unwalked(s, name, new Vector3((x0 + x1) / 2, -0.1f, (z0 + z1) / 2), new Vector3(x1 - x0, 0.2f, z1 - z0), YardPalette.Grass);
    }

    private static void Fences(Scene s)
    {
        FenceAlongZ(s, "fence_west", South, North, West, FenceHeight);
        FenceAlongX(s, "fence_south", West, East, South, FenceHeight);
        FenceAlongX(s, "fence_north", West, East, North, FenceHeight);
        // The bank's railing: open where the landing (z −109..−107) and the bridge (z −81.2..−78.8) leave the bank.
        const float x = East - 0.1f;
        Railing(s, "bank_rail_s", new Vector3(x, 0, South), new Vector3(x, 0, -109f), BankRailHeight);
        Railing(s, "bank_rail_m", new Vector3(x, 0, -107f), new Vector3(x, 0, -81.2f), BankRailHeight);
        Railing(s, "bank_rail_n", new Vector3(x, 0, -78.8f), new Vector3(x, 0, North), BankRailHeight);

        // The spawn nook: the hedge along z −97 (gap x −110..−108) and the fence along x −80 (the orchard gate z −112..−110).
        Hedge(s, "hedge_nook_w", new Vector3(West, 0, -97f), new Vector3(-110f, 0, -97f));
        Hedge(s, "hedge_nook_e", new Vector3(-108f, 0, -97f), new Vector3(-98f, 0, -97f));
        FenceAlongZ(s, "fence_orchard", South, -97f, -80f, FenceHeight, new Opening(-112f - South, 2f));
        // Short hedges just inside both ways into the nook: whoever looks in through a gap sees leaves.
        Hedge(s, "hedge_nook_baffle", new Vector3(-113.5f, 0, -100.5f), new Vector3(-104.5f, 0, -100.5f));
        Hedge(s, "hedge_orchard_baffle", new Vector3(-83f, 0, -115.5f), new Vector3(-83f, 0, -108.5f));

        // The hedge that parts the west of the yard from the east (the garden, the bridge head, the meadow): one way
        // through it, along the barn's north wall (z −83..−80.5).
        Hedge(s, "hedge_yard", new Vector3(-86f, 0, -80.5f), new Vector3(-86f, 0, -74f));
        Hedge(s, "hedge_yard_baffle", new Vector3(-89.3f, 0, -83f), new Vector3(-89.3f, 0, -80.1f));
        // The grandpa's garden: west side along x −86, south side along z −74 with the gate x −75..−72.5.
        FenceAlongZ(s, "fence_garden_w", -74f, North, -86f, FenceHeight);
        FenceAlongX(s, "fence_garden_s", -86f, East, -74f, FenceHeight, new Opening(11f, 2.5f));
    }

    /// <summary>Posts at the gaps of the hedges and the fences, so the ways through read from afar.</summary>
    private static void GatePosts(Scene s)
    {
        foreach (var (name, x, z) in new[]
                 {
                     ("nook_gap_w", -110.1f, -97f), ("nook_gap_e", -107.9f, -97f), ("orchard_gate_n", -80f, -109.9f), ("orchard_gate_s", -80f, -112.1f),
                     ("yard_gap_n", -86f, -80.5f), ("garden_gate_w", -75.1f, -74f), ("garden_gate_e", -72.4f, -74f),
                 })
        {
            Scenery(s, name, Primitives.Cube, new Vector3(x, 1.35f, z), new Vector3(0.22f, 2.7f, 0.22f), Palette.DarkWood);
            Scenery(s, name + "_cap", Primitives.Cube, new Vector3(x, 2.75f, z), new Vector3(0.3f, 0.1f, 0.3f), Palette.PaleWood);
        }
        // A beam over each gap of the hedges and over the orchard gate.
        Scenery(s, "nook_gap", Primitives.Cube, new Vector3(-109f, 2.75f, -97f), new Vector3(2.4f, 0.12f, 0.2f), Palette.PaleWood);
        Scenery(s, "orchard_gate", Primitives.Cube, new Vector3(-80f, 2.75f, -111f), new Vector3(0.2f, 0.12f, 2.4f), Palette.PaleWood);
        Scenery(s, "yard_gap", Primitives.Cube, new Vector3(-86f, 2.75f, -81.75f), new Vector3(0.2f, 0.12f, 2.5f), Palette.PaleWood);
    }

    private static void River(Scene s)
    {
        const float z0 = South - 12f, z1 = North + 12f;
        var mid = (z0 + z1) / 2;
        Scenery(s, "river_water", Primitives.Cube, new Vector3((East + RiverEast) / 2, WaterY - 0.01f, mid),
            new Vector3(RiverEast - East, 0.02f, z1 - z0), YardPalette.Water);
        // The bed and the banks: what falls in lies on the bed; nobody walks there.
        Unwalked(s, "river_bed", new Vector3((East + RiverEast) / 2, RiverBedY - 0.1f, mid), new Vector3(RiverEast - East, 0.2f, z1 - z0), YardPalette.Mud);
        Unwalked(s, "bank_west", new Vector3(East - 0.1f, (RiverBedY - 0.2f) / 2, mid), new Vector3(0.2f, -RiverBedY - 0.2f, z1 - z0), YardPalette.Mud);
        Unwalked(s, "bank_east", new Vector3(RiverEast + 0.1f, (RiverBedY - 0.2f) / 2, mid), new Vector3(0.2f, -RiverBedY - 0.2f, z1 - z0), YardPalette.Mud);
        // Reeds along both banks.
        var rnd = new Random(2207);
        for (var i = 0; i < 26; i++)
        {
            var z = z0 + 6 + (float)rnd.NextDouble() * (z1 - z0 - 12);
            if (MathF.Abs(z + 80f) < 3f || MathF.Abs(z + 108f) < 3f) continue;
            var x = rnd.NextDouble() < 0.5 ? East + 0.3f + (float)rnd.NextDouble() * 0.6f : RiverEast - 0.3f - (float)rnd.NextDouble() * 0.6f;
            var h = 0.9f + (float)rnd.NextDouble() * 0.7f;
            Scenery(s, "reeds", Primitives.Cube, new Vector3(x, WaterY + h / 2, z), new Vector3(0.5f, h, 0.8f), YardPalette.Hedge);
        }
    }

    private static void FarBank(Scene s)
    {
        const float x1 = -40f;
        Unwalked(s, "far_bank", new Vector3((RiverEast + x1) / 2, -0.1f, -89f), new Vector3(x1 - RiverEast, 0.2f, 90f), YardPalette.Grass);
        Scenery(s, "road", Primitives.Cube, new Vector3(-49f, 0.01f, -89f), new Vector3(5f, 0.02f, 90f), YardPalette.Asphalt);
        for (var z = -130f; z < -48f; z += 6f)
            Scenery(s, "road_line", Primitives.Cube, new Vector3(-49f, 0.025f, z), new Vector3(0.15f, 0.01f, 2.5f), YardPalette.RoadLine);
        Unwalked(s, "road_sign", new Vector3(-52.2f, 1.1f, -84f), new Vector3(0.1f, 2.2f, 0.1f), Palette.Metal);
        Scenery(s, "road_sign_plate", Primitives.Cube, new Vector3(-52.2f, 2.3f, -84f), new Vector3(0.05f, 0.6f, 0.9f), Palette.White);
        for (var i = 0; i < 9; i++) Tree(s, $"far_tree_{i}", new Vector3(-44f + (i % 3) * 1.7f, 0, -125f + i * 9.5f), 6f + (i % 4), 4f, inYard: false);
    }

    private static void Paths(Scene s)
    {
        // Trodden paths, lighter than the grass: the nook to the barn's back door and to the orchard gate, round
        // the barn to the campfire, the porch and the garden gate, down the meadow to the landing and to the bridge.
        foreach (var (name, x0, x1, z0, z1) in new (string, float, float, float, float)[]
                 {
                     ("path_nook", -110f, -82f, -109.5f, -107.5f), ("path_backdoor", -86f, -84.4f, -107.5f, -97f),
                     ("path_orchard", -82f, -70f, -111.8f, -110.2f), ("path_orchard_n", -82.3f, -80.3f, -110.2f, -107.5f),
                     ("path_hedge", -110f, -108f, -99.2f, -97f), ("path_hedge_corridor", -110f, -103.3f, -99.6f, -98f),
                     ("path_hedge_s", -104.4f, -102.4f, -107.5f, -98f),
                     ("path_westyard", -107.6f, -105.6f, -97f, -80.4f), ("path_north", -114f, -88.8f, -80.4f, -78.8f),
                     ("path_bend", -88.8f, -86.5f, -82.8f, -78.8f), ("path_east", -86.5f, -70f, -82.8f, -81.2f),
                     ("path_porch", -113.2f, -110.8f, -80.4f, -77.2f), ("path_gate", -74.6f, -72.9f, -81.2f, -74f),
                     ("path_meadow", -72f, -70f, -108f, -81f), ("path_landing", -70f, -66f, -108.8f, -107.2f),
                     ("path_barn", -94.5f, -92.3f, -80.4f, -83f),
                 })
            Scenery(s, name, Primitives.Cube, new Vector3((x0 + x1) / 2, 0.005f, (z0 + z1) / 2), new Vector3(x1 - x0, 0.01f, z1 - z0), YardPalette.Path);
    }

    private static void Trees(Scene s)
    {
        foreach (var (name, x, z, h) in new (string, float, float, float)[]
                 {
                     ("tree_westyard", -103f, -92.5f, 7f), ("tree_well", -90f, -62f, 8f), ("tree_meadow1", -77f, -101f, 7f),
                     ("tree_meadow2", -75.5f, -88f, 6f), ("tree_nook", -92f, -117f, 7f), ("tree_garden", -84f, -70f, 7.5f),
                     ("tree_strip", -122f, -62f, 6.5f),
                 })
            Tree(s, name, new Vector3(x, 0, z), h);
        // Beyond the fence, so the yard stands in a wood.
        var rnd = new Random(1949);
        for (var i = 0; i < 18; i++)
        {
            var side = i % 3;
            var x = side == 0 ? West - 3 - (float)rnd.NextDouble() * 12 : West + (float)rnd.NextDouble() * (East - West);
            var z = side == 1 ? South - 3 - (float)rnd.NextDouble() * 12 : side == 2 ? North + 3 + (float)rnd.NextDouble() * 12 : South + (float)rnd.NextDouble() * (North - South);
            Tree(s, $"wood_tree_{i}", new Vector3(x, 0, z), 7f + (float)rnd.NextDouble() * 5f, 4.5f, inYard: false);
        }
    }
}
