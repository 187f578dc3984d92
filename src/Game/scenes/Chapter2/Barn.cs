using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Items;
using Creakhouse.Game.Scenes.Items;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Player;
using static Creakhouse.Game.Scenes.Chapter2.YardKit;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

namespace Creakhouse.Game.Scenes.Chapter2;

/// <summary>
/// The barn: its walls and roof, the main doors to the yard and the back door to the spawn nook, the hayloft
/// over its east half with the broken ladder, the tack room behind the green-key door, the safe, the junction
/// box with the red cable, hay bales and the stalls.
/// </summary>
public static class Barn
{
    public const float X0 = -98f, X1 = -80f, Z0 = -97f, Z1 = -83f;
    public const float WallHeight = 6.5f;
    public const float LoftEdge = -88.7f, LoftY = 4f;
    /// <summary>Where the ladder stands against the loft's edge (its climbing camera comes up just west of it).</summary>
    public static readonly Vector3 LadderFoot = new(-89.1f, 0f, -90f);

    public static void Build(Scene s)
    {
        Shell(s);
        Loft(s);
        TackRoom(s);
        Inside(s);
    }

    private static void Shell(Scene s)
    {
        var h = WallHeight;
        // Main doors x −95..−91.8 on the north wall; the back door x −86..−84.4 on the south wall.
        WallAlongX(s, "barn_wall_n", X0, X1, Z1, 0f, h, YardPalette.BarnRed, new Opening(3f, 3.2f, 0f, 2.3f));
        WallAlongX(s, "barn_wall_s", X0, X1, Z0, 0f, h, YardPalette.BarnRed, new Opening(11.8f, 2f));
        WallAlongZ(s, "barn_wall_w", Z0, Z1, X0, 0f, h, YardPalette.BarnRed, new Opening(6.2f, 1.2f, 1.3f, 2.1f));
        WallAlongZ(s, "barn_wall_e", Z0, Z1, X1, 0f, h, YardPalette.BarnRed);
        // Trim round the doorways, and the gable roof (drawn only: nobody is up there).
        Scenery(s, "barn_trim_main", Primitives.Cube, new Vector3(-93.4f, 2.4f, Z1 + 0.12f), new Vector3(3.6f, 0.2f, 0.06f), Palette.PaleWood);
        Scenery(s, "barn_trim_back", Primitives.Cube, new Vector3(-85.2f, 2.3f, Z0 - 0.12f), new Vector3(2.4f, 0.2f, 0.06f), Palette.PaleWood);
        var cx = (X0 + X1) / 2;
        var cz = (Z0 + Z1) / 2;
        var half = (Z1 - Z0) / 2 + 0.6f;
        foreach (var side in new[] { -1f, 1f })
            Scenery(s, "barn_roof", Primitives.Cube, new Vector3(cx, h + 1.6f, cz + side * half / 2), new Vector3(X1 - X0 + 1f, 0.15f, half * 1.15f),
                YardPalette.Roof, new Vector3(side * 32f, 0, 0));
        foreach (var x in new[] { X0, X1 })
            Scenery(s, "barn_gable", Primitives.Cube, new Vector3(x, h + 1.3f, cz), new Vector3(0.2f, 2.6f, (Z1 - Z0) * 0.6f), YardPalette.BarnRed);
        Scenery(s, "barn_floor", Primitives.Cube, new Vector3(cx, 0.006f, cz), new Vector3(X1 - X0 - 0.2f, 0.01f, Z1 - Z0 - 0.2f), YardPalette.Mud);

        // The two leaves of the main doors overlap a little where they meet: no chink to see through.
        DoorModels.Door(s, "barnDoorW", new Vector3(-95f, 0, Z1), 0f, -165f, width: 1.64f);
        DoorModels.Door(s, "barnDoorE", new Vector3(-91.8f, 0, Z1), 180f, 165f, width: 1.64f);
        DoorModels.Door(s, "barnDoorBack", new Vector3(-86.2f, 0, Z0), 0f, -165f, width: 2f);
    }

    private static void Loft(Scene s)
    {
        Floor(s, "barn_loft", LoftEdge, X1, Z0, Z1, LoftY, Palette.FloorBoards);
        // Posts under the loft's edge, clear of the ladder.
        foreach (var z in new[] { -96.5f, -93.5f, -86.5f, -83.5f })
            Block(s, "barn_post", new Vector3(LoftEdge + 0.15f, LoftY / 2, z), new Vector3(0.25f, LoftY, 0.25f), Palette.DarkWood);
        // A rail along the loft's edge with a gap where the ladder comes up, wide enough to drop down beside it.
        WallAlongZ(s, "loft_rail", Z0, Z1, LoftEdge + 0.05f, LoftY, 1.1f, Palette.DarkWood, new Opening(-91.4f - Z0, 2.8f, 0f, 1.1f));
        // Hay along the back wall of the loft.
        foreach (var (x, z, w, d, hgt) in new (float, float, float, float, float)[]
                 {
                     (-81f, -95.5f, 1.6f, 2.4f, 1.2f), (-81f, -92f, 1.6f, 2.4f, 0.8f), (-82.5f, -84.4f, 2.6f, 1.2f, 1.0f), (-85.5f, -96f, 1.4f, 1.4f, 0.8f),
                 })
            Block(s, "loft_hay", new Vector3(x, LoftY + hgt / 2, z), new Vector3(w, hgt, d), YardPalette.Hay);

        ObstacleModels.BrokenLadder(s, LadderFoot, LoftY + 0.4f, yaw: 90f);
        // The mended ladder climbs; it shows only once the broken one is mended.
        s.FindIncludingInactive("ladderLong811u82")!.Add<ladder>();
        Marker(s, "tp_ladder", new Vector3(-87.4f, LoftY + PlayerRig.CapsuleHeight * 0.5f + 0.02f, LadderFoot.Z));
    }

    private static void TackRoom(Scene s)
    {
        const float h = 3f;
        // The tack room in the south-west corner; its door (green key) on z −92 at x −96.8..−94.8.
        WallAlongX(s, "tack_wall_n", X0, -93f, -92f, 0f, h, Palette.Wood, new Opening(1.2f, 2f));
        WallAlongZ(s, "tack_wall_e", Z0, -92f, -93f, 0f, h, Palette.Wood);
        DoorModels.Door(s, "doorKeyGreen", new Vector3(-94.8f, 0, -92f), 180f, -150f, "KeyGreen", width: 2f);
        StunGunModels.Workbench(s, new Vector3(-96.2f, 0, -96.3f));
        Props.Shelf(s, "tack_shelf", new Vector3(-93.4f, 0, -95f), yaw: -90, width: 1.6f);
    }

    private static void Inside(Scene s)
    {
        // The safe against the south wall, its door towards the barn, the dark key inside.
        DoorModels.Safe(s, new Vector3(-90.5f, 0, -96.4f), angle: 90f, yaw: 180f);
        GroundItems.Create(s, "gm_KeyDark", new Vector3(-90.5f, 0.35f, -96.4f), 0f);

        // The junction box on the north wall, west of the main doors, where the wires from the house come in.
        var box = Scenery(s, "junction_box", Primitives.Cube, new Vector3(-97.2f, 1.9f, Z1 - 0.18f), new Vector3(0.5f, 0.6f, 0.16f), Palette.Metal);
        _ = box;
        var cable = s.CreateObject("RedCabel");
        cable.Transform.Position = new Vector3(-97.2f, 1.0f, Z1 - 0.2f);
        cable.Add(new BoxCollider { Size = new Vector3(0.2f, 1.2f, 0.2f) });
        Shapes.Cylinder(cable, "RedCabel_wire", Vector3.Zero, 0.04f, 1.2f, ObstaclePalette.CableRed);
        Shapes.Box(cable, "RedCabel_plug", new Vector3(0, -0.58f, 0), new Vector3(0.08f, 0.08f, 0.06f), Palette.Black);
        cable.Add<RedCabel>();
        Wire(s, "barn_wire_in", new Vector3(-97.2f, 2.2f, Z1 - 0.2f), new Vector3(-97.2f, 5.2f, Z1 - 0.2f));

        // Bales on the floor (one carries the second stun-gun part) and the stalls under the loft.
        foreach (var (x, z) in new[] { (-84f, -86f), (-86.5f, -88f), (-95.5f, -85f) })
            Block(s, "barn_bale", new Vector3(x, 0.4f, z), new Vector3(1.1f, 0.8f, 0.7f), YardPalette.Hay);
        StunGunModels.Part(s, "PartPistol_barn", new Vector3(-84f, 0.8f, -86f), grip: false);
        foreach (var z in new[] { -93.5f, -89f })
            Block(s, "barn_stall", new Vector3(-82.5f, 0.7f, z), new Vector3(5f, 1.4f, 0.12f), Palette.Wood);
        Props.Box(s, "barn_trough", new Vector3(-80.6f, 0, -91f), new Vector3(0.6f, 0.6f, 2.4f), Palette.DarkWood);
    }
}
