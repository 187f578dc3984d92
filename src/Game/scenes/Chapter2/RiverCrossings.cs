using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Chapters;
using Creakhouse.Game.Items;
using Creakhouse.Game.Scenes.Items;
using Creakhouse.Game.Scenes.Kit;
using static Creakhouse.Game.Scenes.Chapter2.YardKit;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

namespace Creakhouse.Game.Scenes.Chapter2;

/// <summary>
/// The two ways over the river: the footbridge with its rotten gap, the board that bridges it and the finish
/// beyond it; the landing with the canoe. The river under them puts whoever falls in back at the spawn point.
/// </summary>
public static class RiverCrossings
{
    public const float DeckY = 0.25f;
    public const float BridgeZ = -80f, BridgeHalfWidth = 1.2f;
    public const float GapX0 = -64f, GapX1 = -60f;
    public const float LandingZ = -108f;
    /// <summary>
    /// The landing lies nearly flush with the bank: raised like the bridge's deck, its boards hid the canoe on the
    /// water beside it from a player coming from the orchard gate.
    /// </summary>
    public const float LandingDeckY = 0.05f;

    public static void Build(Scene s)
    {
        Bridge(s);
        Landing(s);
        Drop(s);
    }

    private static void Bridge(Scene s)
    {
        const float x0 = -68f, x1 = -50f, deck = 0.15f;
        float z0 = BridgeZ - BridgeHalfWidth, z1 = BridgeZ + BridgeHalfWidth;
        Floor(s, "bridge_deck_w", x0, GapX0, z0, z1, DeckY, Palette.FloorBoards, deck);
        Floor(s, "bridge_deck_e", GapX1, x1, z0, z1, DeckY, Palette.FloorBoards, deck);
        // Railings the whole way along both sides, over the gap too: the only way down is through it.
        foreach (var (name, z) in new[] { ("bridge_rail_s", z0 + 0.05f), ("bridge_rail_n", z1 - 0.05f) })
            Railing(s, name, new Vector3(x0, DeckY, z), new Vector3(x1, DeckY, z), 1.1f);
        // Piles in the water and the broken plank ends hanging into the gap.
        foreach (var x in new[] { -66f, GapX0, GapX1, -58f })
            foreach (var z in new[] { z0, z1 })
                Scenery(s, "bridge_pile", Primitives.Cube, new Vector3(x, (YardGround.RiverBedY + DeckY) / 2, z), new Vector3(0.25f, DeckY - YardGround.RiverBedY, 0.25f), Palette.DarkWood);
        foreach (var (x, tilt) in new[] { (GapX0 + 0.3f, -25f), (GapX1 - 0.3f, 30f) })
            Scenery(s, "bridge_broken_plank", Primitives.Cube, new Vector3(x, DeckY - 0.25f, BridgeZ - 0.4f), new Vector3(0.8f, 0.04f, 0.25f), ObstaclePalette.Splinters, new Vector3(0, 10f, tilt));
        // The dog's mark on the bridge.
        Marker(s, "bridge_dogmark", new Vector3(-67f, DeckY, BridgeZ)).Add<DogMost>();

        // The gap and the board that bridges it once laid, the hint before the first planks.
        ObstacleModels.Hole(s, GapX0, GapX1, z0 + 0.1f, z1 - 0.1f, DeckY);
        ObstacleModels.Hint<HelpDiraPol>(s, new Vector3(-69.5f, 1f, BridgeZ), new Vector3(1.6f, 2f, 3f));
        Volume(s, "game2PaTrigger2", new Vector3(-66.5f, DeckY + 1f, BridgeZ), new Vector3(3f, 2f, 2.2f), visibleMesh: true).Add<game2PaTrigger2>();
        Volume(s, "Game2FinishMost", new Vector3(-56.8f, DeckY + 1.2f, BridgeZ), new Vector3(5.6f, 2.4f, 2.2f), visibleMesh: true).Add<Game2FinishMost>();
        foreach (var x in new[] { -67.6f, -54.5f })
            Block(s, "bridge_lantern_post", new Vector3(x, DeckY + 0.8f, z0 - 0.15f), new Vector3(0.12f, 1.6f, 0.12f), Palette.Black);
    }

    private static void Landing(Scene s)
    {
        const float x0 = -67f, x1 = -62f, z0 = LandingZ - 1f, z1 = LandingZ + 1f;
        Floor(s, "landing_deck", x0, x1, z0, z1, LandingDeckY, Palette.FloorBoards, 0.15f);
        // Railed on the south and the river's side; the canoe lies along the open north side, towards the meadow path,
        // so a player coming down to the river sees it on the water in front of the deck and under its lantern
        // (moored on the south side, the deck stood between the path and the boat and hid it).
        Railing(s, "landing_rail_s", new Vector3(x0, LandingDeckY, z0 + 0.05f), new Vector3(x1, LandingDeckY, z0 + 0.05f), 1f);
        Railing(s, "landing_rail_e", new Vector3(x1 - 0.05f, LandingDeckY, z0), new Vector3(x1 - 0.05f, LandingDeckY, z1), 1f);
        foreach (var z in new[] { z0, z1 })
            foreach (var x in new[] { -66f, -64f, x1 })
                Scenery(s, "landing_pile", Primitives.Cube, new Vector3(x, (YardGround.RiverBedY + LandingDeckY) / 2, z), new Vector3(0.2f, LandingDeckY - YardGround.RiverBedY, 0.2f), Palette.DarkWood);
        EscapeModels.Canoe(s, new Vector3(-64f, YardGround.WaterY - 0.02f, z1 + 0.75f));
        Scenery(s, "mooring_rope", Primitives.Cube, new Vector3(-62.6f, LandingDeckY - 0.1f, z1 + 0.4f), new Vector3(0.03f, 0.03f, 0.8f), Palette.PaleWood, new Vector3(-35f, 0, 0));
        Block(s, "landing_lantern_post", new Vector3(x1 - 0.15f, LandingDeckY + 0.9f, z1 - 0.15f), new Vector3(0.12f, 1.8f, 0.12f), Palette.Black);
    }

    private static void Drop(Scene s)
    {
        // The water from the surface down to the bed, all along the river: a fall from the bridge's gap, the
        // landing or the bank ends here.
        var top = -0.05f;
        var bottom = YardGround.RiverBedY + 0.05f;
        Volume(s, "MostDeathTrigger", new Vector3((YardGround.East + YardGround.RiverEast) / 2, (top + bottom) / 2, -89f),
            new Vector3(YardGround.RiverEast - YardGround.East, top - bottom, 80f)).Add<game2MostDeathTtrigger>();
    }
}
