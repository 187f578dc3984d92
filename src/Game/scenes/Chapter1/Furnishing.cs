/*
 * Fills the finished house shell with furniture, yard and light. Build runs one helper per area in
 * turn, and each writes straight into the scene it is given, passing nothing to the others.
 * Positions are world coordinates that must agree with the walls and openings laid out in
 * HouseShell; only the upstairs and cellar furniture takes its floor height from there, the rest
 * is written as numbers. Objects are created under names, and Yard finds its own ground slabs
 * again by name.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Scenes.Kit;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

// Made from a seeded generator of its own, the same on every load and apart from the draws of play.
#pragma warning disable RS0030

namespace Creakhouse.Game.Scenes.Chapter1;

/// <summary>Furniture, lamps and the yard of the chapter-1 house; patrol points sit on named furniture.</summary>
public static class Furnishing
{
    /// <summary>
    /// ChapterOneScene calls this after HouseShell.Build and before the items, obstacles and
    /// pursuers.
    /// </summary>
    public static void Build(Scene s)
    {
        Living(s);
        Study(s);
        Hall(s);
        Dining(s);
        Kitchen(s);
        Upstairs(s);
        CellarRooms(s);
        GarageRooms(s);
        Yard(s);
        Lights(s);
    }

    private static void Living(Scene s)
    {
        Props.Sofa(s, "sofa_living", new Vector3(-7.5f, 0, -7.2f));
        Props.Armchair(s, "ChairMainRoom", new Vector3(-10.5f, 0, -2.5f), yaw: 120);
        Props.Table(s, "sideTable_4", new Vector3(-5.2f, 0, -1.2f), 0.7f, 0.7f);
        Props.Table(s, "table_living_low", new Vector3(-7.5f, 0, -5.2f), 1.2f, 0.6f);
        // Fireplace in the west wall's north part.
        var fire = Props.Box(s, "fireplace", new Vector3(-11.5f, 0, 0f), new Vector3(0.8f, 1.3f, 1.8f), Palette.Brick);
        // Offsets count from the parent box. The fireplace front is 0.4 from its centre and the
        // mouth reaches 0.3 + 0.125 = 0.425, so the black face stands 0.025 proud instead of
        // vanishing inside the brick.
        Props.Part(s, fire, "fireplace_mouth", new Vector3(0.3f, 0.1f, 0), new Vector3(0.25f, 0.8f, 1.1f), Palette.Black);
        // The offset of 1.3 equals the fireplace's height, which lays the mantel on top; change
        // both together.
        Props.Part(s, fire, "mantel", new Vector3(0.05f, 1.3f, 0), new Vector3(0.95f, 0.08f, 2.0f), Palette.DarkWood);
        // Backs on to the solid wall piece at x −6..−3; the gap at x −9..−6 belongs to the
        // breakable wall and has to stay clear.
        Props.Shelf(s, "shelf_living", new Vector3(-4.0f, 0, 1.5f), yaw: 180);
    }

    private static void Study(Scene s)
    {
        Props.Table(s, "desk_study", new Vector3(-7.5f, 0, 7.0f), 1.6f, 0.8f, 0, Palette.DarkWood);
        Props.Chair(s, "chair_study", new Vector3(-7.5f, 0, 6.2f), 180);
        Props.Shelf(s, "bookshelf_study", new Vector3(-11.6f, 0, 5.0f), yaw: 90, width: 2.0f);
        Props.Shelf(s, "bookshelf_study2", new Vector3(-4.0f, 0, 7.6f), width: 1.6f);
        Props.Armchair(s, "armchair_study", new Vector3(-4.5f, 0, 3.2f), yaw: -135, fabric: Palette.FabricBlue);
    }

    private static void Hall(Scene s)
    {
        // The pumpkin repeats this x and z and is not attached to the chest, so moving the chest
        // means moving the marker as well.
        var chest = Props.Box(s, "hall_chest", new Vector3(-0.2f, 0, 6.8f), new Vector3(1.4f, 0.7f, 0.6f), Palette.DarkWood);
        // The granny's patrol point stands on the chest: a pumpkin.
        var pumpkin = Marker(s, "pumpkin371", new Vector3(-0.2f, 0.95f, 6.8f));
        // Parented to the marker with a zero offset, so the visible pumpkin goes wherever the
        // patrol point goes.
        Visual(s, "pumpkin_body", Primitives.UnitSphere, Vector3.Zero, new Vector3(0.45f, 0.35f, 0.45f), Palette.Pumpkin, pumpkin);
        _ = chest;
        Props.Box(s, "coat_rack", new Vector3(-2.5f, 0, -7.4f), new Vector3(0.4f, 1.8f, 0.4f), Palette.DarkWood);
    }

    private static void Dining(Scene s)
    {
        // The top covers z −5.55..−4.45, and the chair rows at z −6 and −4 stand 0.45 clear of it
        // on either side.
        Props.Table(s, "table45", new Vector3(6.0f, 0, -5.0f), 2.2f, 1.1f);
        Props.Chair(s, "chair_dining1", new Vector3(5.2f, 0, -6.0f));
        Props.Chair(s, "chair_dining2", new Vector3(6.8f, 0, -6.0f));
        Props.Chair(s, "chair_dining3", new Vector3(5.2f, 0, -4.0f), 180);
        Props.Chair(s, "chair_dining4", new Vector3(6.8f, 0, -4.0f), 180);
        Props.Cabinet(s, "dresser_dining", new Vector3(3.5f, 0, -3.0f), 90, Palette.Wood, 1.4f, 1.2f);
        // The den (grandpa's room).
        Props.Armchair(s, "den_chair", new Vector3(10.0f, 0, -6.0f), yaw: 90, fabric: Palette.WallpaperGreen);
        // Despite its name the variable holds the desk; the screen is hung on it at 0.8, the
        // desk's height.
        var monitor = Props.Box(s, "den_desk", new Vector3(11.4f, 0, -6.0f), new Vector3(0.7f, 0.8f, 1.4f), Palette.DarkWood);
        Props.Part(s, monitor, "den_monitor", new Vector3(0, 0.8f, 0), new Vector3(0.4f, 0.45f, 0.6f), Palette.Screen);
    }

    private static void Kitchen(Scene s)
    {
        var fridge = Props.Box(s, "kitchenFridge", new Vector3(3.5f, 0, 7.4f), new Vector3(0.8f, 1.9f, 0.7f), Palette.White);
        // The fridge's front face is 0.35 from its centre, so −0.36 lets the handle stick out of
        // the door.
        Props.Part(s, fridge, "fridge_handle", new Vector3(0.3f, 0.9f, -0.36f), new Vector3(0.04f, 0.5f, 0.04f), Palette.Metal);
        Props.Box(s, "stove", new Vector3(5.0f, 0, 7.5f), new Vector3(0.8f, 0.9f, 0.6f), Palette.Metal);
        // At 0.9 high the counter stays below the north window, whose sill is at 1.0.
        Props.Box(s, "counter_kitchen", new Vector3(7.0f, 0, 7.5f), new Vector3(2.6f, 0.9f, 0.6f), Palette.PaleWood);
        // The hole in the corridor above drops the player at about x 3.6..5.4, z 3.5..5.5, so the
        // furniture keeps out of that patch.
        Props.Table(s, "table_kitchen", new Vector3(7.0f, 0, 2.5f), 1.4f, 0.9f, 0, Palette.PaleWood);
        Props.Chair(s, "chair_kitchen", new Vector3(7.0f, 0, 1.7f));
        Props.Shelf(s, "shelf_pantry", new Vector3(11.6f, 0, 6.5f), yaw: -90, width: 2.0f);
    }

    private static void Upstairs(Scene s)
    {
        // Furniture here follows the shell's floor height, but the upstairs lamps in Lights use a
        // plain 5.6 and must be moved by hand.
        const float y = HouseShell.Upper;
        Props.Bed(s, "bed_A", new Vector3(-10.5f, y, 5.5f), 0);
        Props.Table(s, "nightstand_A", new Vector3(-11.5f, y, 3.8f), 0.5f, 0.5f);
        // A blanket chest at the foot of the bed and a chest of drawers along the wall beside the wardrobe fill the
        // corner there, so there is no gap to squeeze into that the old couple could look into but not walk into.
        Props.Box(s, "blanket_chest_A", new Vector3(-10.5f, y, 6.88f), new Vector3(1.5f, 0.5f, 0.55f), Palette.Wood);
        // Starts at z 7.305 while the blanket chest ends at 7.155, leaving only 0.15 between them;
        // shifting either one can reopen the gap.
        Props.Box(s, "drawers_A", new Vector3(-10.9f, y, 7.58f), new Vector3(1.9f, 1.0f, 0.55f), Palette.DarkWood);
        Props.Chair(s, "chair_A", new Vector3(-4.2f, y, 7.2f), 200);
        // Bathroom: tub and sink.
        var tub = Props.Box(s, "bathtub", new Vector3(-10.8f, y, -5.5f), new Vector3(1.6f, 0.6f, 2.2f), Palette.White);
        // The slab spans 0.45..0.61 above the floor, 0.01 over the tub's 0.6 top, which keeps it
        // visible on a solid box.
        Props.Part(s, tub, "bathtub_inside", new Vector3(0, 0.45f, 0), new Vector3(1.3f, 0.16f, 1.9f), Palette.Tiles);
        Props.Box(s, "sink", new Vector3(-6.6f, y, -1.0f), new Vector3(0.6f, 0.85f, 0.5f), Palette.White);
        // Bedroom B.
        Props.Bed(s, "bed_B", new Vector3(10.8f, y, -5.0f), 0);
        Props.Table(s, "nightstand_B", new Vector3(11.5f, y, -2.8f), 0.5f, 0.5f);
        Props.Shelf(s, "shelf_B", new Vector3(11.7f, y, 3.0f), yaw: -90);
        Props.Box(s, "toy_chest", new Vector3(8.0f, y, 7.4f), new Vector3(1.0f, 0.6f, 0.6f), Palette.WallpaperRed);
    }

    private static void CellarRooms(Scene s)
    {
        const float y = HouseShell.Cellar;
        // The duct's steps come down at x −11..−9.8 and end at z 5; the boiler begins at z 6.65,
        // so the way out stays open.
        Props.Box(s, "boiler", new Vector3(-11.2f, y, 7.2f), new Vector3(1.1f, 1.8f, 1.1f), Palette.RustyMetal);
        Props.Shelf(s, "shelf_cellar", new Vector3(-4.0f, y, 7.6f), width: 2.0f);
        Props.Box(s, "crate_stack", new Vector3(-1.5f, y, -7.0f), new Vector3(1.2f, 1.2f, 1.2f), Palette.Wood);
    }

    private static void GarageRooms(Scene s)
    {
        Props.Shelf(s, "shelf_garage", new Vector3(19.6f, 0, -2.0f), yaw: -90, width: 2.4f);
        // Ends at x 13.45, just beside the big garage door, which spans x 13.5..18.5.
        Props.Box(s, "tyres", new Vector3(13.0f, 0, -7.0f), new Vector3(0.9f, 0.9f, 0.9f), Palette.Black);
        Props.Table(s, "bench_workshop", new Vector3(18.0f, 0, 7.4f), 2.4f, 0.8f, 0, Palette.DarkWood);
    }

    /// <summary>
    /// The slab suffixes s, n, w and e must match the list in the navigation loop, which looks each
    /// slab up by name and uses the result without a null check.
    /// </summary>
    private static void Yard(Scene s)
    {
        // The ground goes round the house, not under it: under the house it would close the hatch and the stair well.
        Floor(s, "yard_ground_s", -22, 30, -20, -8, -0.1f, Palette.Grass, 0.1f);
        Floor(s, "yard_ground_n", -22, 30, 8, 20, -0.1f, Palette.Grass, 0.1f);
        Floor(s, "yard_ground_w", -22, -12, -8, 8, -0.1f, Palette.Grass, 0.1f);
        // The four slabs form a ring round x −12..20, z −8..8: south and north run the full width,
        // west and east only fill in between.
        Floor(s, "yard_ground_e", 20, 30, -8, 8, -0.1f, Palette.Grass, 0.1f);
        // The old couple never leave the house: the yard is no ground of theirs (else a grandpa shut out of the
        // garage would walk round the house through the front door, and leave it open behind him).
        foreach (var side in new[] { "s", "n", "w", "e" })
            s.FindIncludingInactive("yard_ground_" + side)!.Get<Engine.Physics.BoxCollider>()!.IsNavigationGeometry = false;
        // Fence around the yard.
        foreach (var (name, c, size) in new[]
                 {
                     ("fence_s", new Vector3(4, 0.9f, -20), new Vector3(52, 1.8f, 0.1f)),
                     ("fence_n", new Vector3(4, 0.9f, 20), new Vector3(52, 1.8f, 0.1f)),
                     ("fence_w", new Vector3(-22, 0.9f, 0), new Vector3(0.1f, 1.8f, 40)),
                     ("fence_e", new Vector3(30, 0.9f, 0), new Vector3(0.1f, 1.8f, 40)),
                 })
            Block(s, name, c, size, Palette.DarkWood);
        // Dead trees and a shed.
        var rnd = new Random(1871);
        // Each pass takes four draws in a fixed order: x, side, depth, height. Adding, dropping or
        // reordering a draw moves the trees that follow.
        for (var i = 0; i < 14; i++)
        {
            var x = -20 + (float)rnd.NextDouble() * 48;
            // The first draw picks the side, the second the depth: 0.3 then 0.5 gives −18 + 3.5 =
            // −14.5, while 0.7 then 0.5 gives 14.5. Trees thus stay at least 3 from the house and
            // 2 from the north and south fences.
            var z = rnd.NextDouble() < 0.5 ? -18 + (float)rnd.NextDouble() * 7 : 11 + (float)rnd.NextDouble() * 7;
            var h = 4 + (float)rnd.NextDouble() * 4;
            // Block is placed by its centre, unlike Props.Box, hence h / 2: a tree 6 high is
            // centred at 3 and stands on y 0.
            var tree = Block(s, $"tree_{i}", new Vector3(x, h / 2, z), new Vector3(0.35f, h, 0.35f), Palette.DarkWood);
            _ = tree;
        }
        Props.Box(s, "shed", new Vector3(-17, 0, -14), new Vector3(3, 2.4f, 2.5f), Palette.DarkWood);
        Props.Box(s, "lamp_post", new Vector3(22, 0, -12), new Vector3(0.15f, 3.2f, 0.15f), Palette.Black);
    }

    private static void Lights(Scene s)
    {
        // Ambient, fog and sky are set once for the whole scene, so a change made for the yard
        // also alters the cellar.
        s.Render.Ambient = new Color(0.09f, 0.08f, 0.075f);
        s.Render.FogColor = new Color(0.03f, 0.03f, 0.035f);
        s.Render.FogDensity = 0.035f;
        s.Render.Sky = new Color(0.02f, 0.02f, 0.035f);
        var moon = s.CreateObject("moonlight");
        // A directional light shines the same way everywhere, so only its rotation matters and no
        // position is set.
        moon.Transform.EulerAngles = new Vector3(50, 30, 0);
        moon.Add(new Light { Kind = LightKind.Directional, Color = new Color(0.35f, 0.4f, 0.55f), Intensity = 0.35f });

        // Ground-floor lamps hang at 2.6, below the 3.0 ceiling; calls without a colour leave it
        // to Lamp's default.
        Lamp(s, "lamp_living", new Vector3(-7.5f, 2.6f, -3f), 10f, 1.1f);
        Lamp(s, "lamp_study", new Vector3(-7.5f, 2.6f, 5f), 8f, 0.9f);
        Lamp(s, "lamp_hall", new Vector3(0, 2.6f, -5f), 9f, 0.9f);
        Lamp(s, "lamp_hall_n", new Vector3(0, 2.6f, 5f), 8f, 0.7f);
        Lamp(s, "lamp_dining", new Vector3(6, 2.6f, -5f), 9f, 1.0f);
        Lamp(s, "lamp_den", new Vector3(10, 2.6f, -6.3f), 5f, 0.8f, new Color(0.6f, 0.9f, 0.7f));
        Lamp(s, "lamp_kitchen", new Vector3(7, 2.6f, 3.5f), 10f, 1.1f);
        Lamp(s, "lamp_pantry", new Vector3(10.5f, 2.6f, 6.5f), 5f, 0.7f);
        // 5.6 is 2.4 above the upstairs floor at 3.2 and 0.4 below its ceiling.
        Lamp(s, "lamp_bedA", new Vector3(-7.5f, 5.6f, 4f), 9f, 0.9f);
        Lamp(s, "lamp_bath", new Vector3(-9f, 5.6f, -4f), 6f, 0.7f);
        Lamp(s, "lamp_up_hall", new Vector3(0, 5.6f, 0f), 9f, 0.8f);
        Lamp(s, "lamp_bedB", new Vector3(9f, 5.6f, 0f), 9f, 0.8f, new Color(0.9f, 0.6f, 0.5f));
        // The cellar ceiling is at −0.2, so −0.6 hangs 0.4 below it.
        Lamp(s, "lamp_cellar", new Vector3(-5f, -0.6f, 5f), 10f, 1.0f, new Color(1f, 0.7f, 0.4f));
        Lamp(s, "lamp_cellar_s", new Vector3(0f, -0.6f, -5f), 7f, 0.7f, new Color(1f, 0.7f, 0.4f));
        Lamp(s, "lamp_garage", new Vector3(16f, 2.9f, -2f), 11f, 1.0f, new Color(0.8f, 0.85f, 1f));
        Lamp(s, "lamp_workshop", new Vector3(18f, 2.9f, 6f), 6f, 0.8f);
        // Sits 0.1 above the top of lamp_post, which Yard places at the same x and z; move the two
        // together.
        Lamp(s, "lamp_yard", new Vector3(22f, 3.3f, -12f), 14f, 1.2f, new Color(1f, 0.75f, 0.45f));
    }
}
