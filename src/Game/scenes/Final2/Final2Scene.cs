using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Chapters;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Scenes.Final;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Menus;
using Creakhouse.Game.Scenes.Sounds;
using static Creakhouse.Game.Scenes.Final2.Final2Props;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

// Made from a seeded generator of its own, the same on every load and apart from the draws of play.
#pragma warning disable RS0030

namespace Creakhouse.Game.Scenes.Final2;

/// <summary>
/// "final2", the way out of chapter 2 at night. The river runs north (+z) between its banks (water from
/// x −7 to 7) towards a low full moon; the road crosses it by the bridge at z −30 and runs west along x.
/// The canoe ending watches from the landing on the west bank as the canoe paddles off down the moonlit
/// river to "SphereCanoe"; the bridge ending watches from the bridge's east end as the escaped player walks
/// off the bridge along the road to "SphereWalk" and the police car "CopCar" comes up the road with its
/// lights going. Only the ending chosen by the escape stays; its camera is the one that shows.
/// </summary>
public static class Final2Scene
{
    public const string Name = "final2";
    public const float BankHalfWidth = 9f;
    public const float WaterY = -0.8f;
    public const float RoadZ = -30f;
    public const float RoadHalfWidth = 3f;
    public const float DeckY = 0.25f;
    public const float BridgeHalfLength = BankHalfWidth + 2.5f;

    public static readonly Vector3 CanoeStart = new(-3f, WaterY, 4.5f);
    public static readonly Vector3 CanoeGoal = new(1.5f, WaterY, 112f);
    /// <summary>Beside the end of the jetty, over the water, so the moon's glitter runs from the canoe to the sky.</summary>
    public static readonly Vector3 CanoeCameraAt = new(-6.5f, 3.0f, -6f);
    /// <summary>The canoe camera's first look point: far down the river, a little right; the pans end 16 m left and 2 m lower.</summary>
    public static readonly Vector3 CanoeLookStart = new(14f, -2.5f, 94f);
    /// <summary>Low over the river, so its glitter runs down the middle of the water the canoe paddles along.</summary>
    public static readonly Vector3 HouseAt = new(-40f, 0, 21f);
    public static readonly Vector3 MoonAt = new(3f, 26f, 130f);

    public static readonly Vector3 WalkStart = new(0f, DeckY, RoadZ - 0.8f);
    public static readonly Vector3 WalkGoal = new(-BridgeHalfLength - 3f, 0.03f, RoadZ - 1.6f);
    public static readonly Vector3 WalkCameraAt = new(6f, 2.6f, RoadZ - 4.2f);
    public const float CopCarSpeed = 5f;
    /// <summary>How long the walk camera pans before it follows the police car.</summary>
    public const float WalkPanSeconds = 2f;
    public const float CopLane = RoadZ + 1.5f;
    /// <summary>Where the police car is when the walk camera's pan ends and it starts following the car.</summary>
    public static readonly Vector3 CopCarAtPanEnd = new(-66f, 0.7f, CopLane);

    [SceneBuilder(Name, BuildIndex = BuildList.Final2)]
    public static void Build(Scene s)
    {
        Night(s);
        // Each part draws from its own generator, so a change to one leaves the others where they stand.
        NightSky(s, CanoeCameraAt, MoonAt, 8f, new Random(1));
        River(s, new Random(2));
        Banks(s, new Random(3));
        Landing(s, new Random(4));
        Bridge(s);
        Road(s);
        Woods(s, new Random(5));
        FarHouse(s);

        // The endings first, then the cameras that show them (each camera asks whether its ending stayed).
        var canoe = Final2Figures.Canoe(s, CanoeStart);
        var walker = Final2Figures.Walker(s, WalkStart);
        Final2Figures.CopCar(s, CopCarAtPanEnd - new Vector3(CopCarSpeed * WalkPanSeconds, 0, 0), CopCarSpeed);
        Marker(s, "SphereCanoe", CanoeGoal);
        Marker(s, "SphereWalk", WalkGoal);
        CanoeCamera(s, canoe);
        WalkCamera(s, walker);

        var music = s.CreateObject("Finish1");
        music.Add(new AudioSource { Clip = s.Runtime.Clips.Get(ClipNames.FinishMusic1), Loop = true, SpatialBlend = 0f, PlayOnCreate = true });
        FinishPanels.Build(s, MenuTexts.Get(MenuText.Chapter2), firstPanelAfter: 15f, buttonsAfter: 19f);
        LevelMenus.AddTo(s);
    }

    private static void Night(Scene s)
    {
        s.Render.Ambient = new Color(0.15f, 0.16f, 0.22f);
        s.Render.Sky = new Color(0.035f, 0.05f, 0.1f);
        s.Render.FogColor = new Color(0.045f, 0.06f, 0.11f);
        s.Render.FogDensity = 0.0045f;
        var moonlight = s.CreateObject("moonlight");
        moonlight.Transform.Rotation = Euler.LookRotation(new Vector3(0.25f, -0.75f, -0.6f), Vector3.UnitY);
        moonlight.Add(new Light { Kind = LightKind.Directional, Color = new Color(0.55f, 0.62f, 0.85f), Intensity = 0.9f });
        // Only the river for the canoe and the bridge with the road for the walker shape the walking grid.
        s.Physics.NavigationSettings.CellSize = 0.5f;
    }

    private static void River(Scene s, Random rng)
    {
        // The canoe's water is solid so its agent has a grid to paddle on; the rest of the river is only drawn.
        Floor(s, "river", -BankHalfWidth, BankHalfWidth, -18f, 130f, WaterY, Water);
        Block(s, "river_south", new Vector3(0, WaterY - 0.1f, -54f), new Vector3(BankHalfWidth * 2, 0.2f, 72f), Water, solid: false);
        Block(s, "river_north", new Vector3(0, WaterY - 0.1f, 195f), new Vector3(BankHalfWidth * 2, 0.2f, 130f), Water, solid: false);
        MoonGlitter(s, CanoeCameraAt, MoonAt, WaterY, BankHalfWidth, 12f, MoonAt.Z - 6f, rng);
        // Ripples catching the light across the current.
        for (var i = 0; i < 36; i++)
        {
            var z = -66f + i * 7f + (float)rng.NextDouble() * 4f;
            var x = (float)(rng.NextDouble() - 0.5) * 10f;
            Still(Visual(s, $"ripple_{i}", Primitives.Cube, new Vector3(x, WaterY + 0.005f, z), new Vector3(0.6f + (float)rng.NextDouble() * 1.2f, 0.01f, 0.05f),
                Ripple, localEuler: new Vector3(0, (float)(rng.NextDouble() - 0.5) * 40f, 0)));
        }
    }

    private static void Banks(Scene s, Random rng)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var inner = side * BankHalfWidth;
            var outer = side * 170f;
            var (x0, x1) = side < 0 ? (outer, inner) : (inner, outer);
            Block(s, $"bank_{side}", new Vector3((x0 + x1) / 2, -0.75f, 85f), new Vector3(x1 - x0, 1.5f, 350f), NightGrass, solid: false);
            // The muddy slope down into the water.
            var slope = Block(s, $"bank_mud_{side}", new Vector3(inner - side * 0.2f, WaterY + 0.3f, 85f), new Vector3(1.4f, 0.5f, 350f), Mud, solid: false);
            slope.Transform.LocalEulerAngles = new Vector3(0, 0, side * 28f);
            for (var z = -14f; z < 200f; z += 9f + (float)rng.NextDouble() * 8f)
            {
                if (side < 0 && z is > -8f and < 8f) continue; // the landing
                Reeds(s, $"reeds_{side}_{z:0}", new Vector3(inner + side * 0.3f, WaterY + 0.1f, z), 1.1f, 9, rng);
            }
        }
    }

    private static void Landing(Scene s, Random rng)
    {
        // A plank jetty out from the west bank, the canoe moored off its end, a lantern on its last post.
        const float top = 0.05f;
        var edge = -BankHalfWidth;
        Block(s, "jetty", new Vector3(edge + 0.3f, top - 0.06f, 0.1f), new Vector3(6.6f, 0.12f, 1.6f), Palette.Wood, solid: false);
        foreach (var x in new[] { edge - 2.6f, edge + 0.4f, edge + 3.4f })
        foreach (var z in new[] { -0.6f, 0.8f })
            Post(s, $"jetty_post_{x}_{z}", new Vector3(x, WaterY - 0.6f, z), 1.8f, 0.16f, Palette.DarkWood);
        var lantern = s.CreateObject("jetty_lantern");
        lantern.Transform.Position = new Vector3(edge + 3.4f, 0.6f, 0.8f);
        lantern.Add(new Light { Kind = LightKind.Point, Color = new Color(1f, 0.72f, 0.42f), Range = 9f, Intensity = 1.3f });
        Still(Visual(s, "jetty_lantern_glass", Primitives.Cube, Vector3.Zero, new Vector3(0.18f, 0.24f, 0.18f), Palette.LampGlow, lantern));
        Still(Visual(s, "jetty_lantern_cap", Primitives.Cube, new Vector3(0, 0.15f, 0), new Vector3(0.22f, 0.05f, 0.22f), Palette.Black, lantern));
        Reeds(s, "reeds_landing", new Vector3(edge - 0.4f, WaterY + 0.1f, 4.5f), 1.2f, 12, rng);
        // The path up from the landing to the house, worn into the grass.
        Block(s, "landing_path", new Vector3(edge - 8f, 0.005f, 0.1f), new Vector3(11f, 0.01f, 1.4f), Mud, solid: false);
        var from = new Vector3(edge - 13f, 0.006f, 0.1f);
        var to = HouseAt + new Vector3(4.6f, 0.006f, -0.9f);
        var up = Block(s, "house_path", (from + to) / 2, new Vector3(1.3f, 0.01f, Vector3.Distance(from, to)), Mud, solid: false);
        up.Transform.LocalEulerAngles = new Vector3(0, MathF.Atan2(to.X - from.X, to.Z - from.Z) * 180f / MathF.PI, 0);
    }

    private static void Bridge(Scene s)
    {
        // The walker needs the deck in the grid: it is solid and walkable.
        Floor(s, "bridge_deck", -BridgeHalfLength, BridgeHalfLength, RoadZ - 2.5f, RoadZ + 2.5f, DeckY, Palette.FloorBoards, thickness: 0.3f);
        foreach (var x in new[] { -BankHalfWidth / 2, BankHalfWidth / 2 })
            Block(s, $"bridge_pier_{x}", new Vector3(x, (WaterY - 1f + DeckY - 0.3f) / 2, RoadZ), new Vector3(0.9f, DeckY - 0.3f - WaterY + 1f, 5.4f), Stone, solid: false);
        foreach (var z in new[] { RoadZ - 2.45f, RoadZ + 2.45f })
        {
            Block(s, $"bridge_rail_{z}", new Vector3(0, DeckY + 1.0f, z), new Vector3(BridgeHalfLength * 2, 0.1f, 0.1f), Palette.DarkWood, solid: false);
            Block(s, $"bridge_kerb_{z}", new Vector3(0, DeckY + 0.08f, z), new Vector3(BridgeHalfLength * 2, 0.16f, 0.2f), Palette.DarkWood, solid: false);
            for (var x = -BridgeHalfLength; x <= BridgeHalfLength + 0.01f; x += 1.9f)
                Post(s, $"bridge_post_{x:0.0}_{z}", new Vector3(x, DeckY, z), 1.05f, 0.12f, Palette.DarkWood);
        }
        // A sodium lamp at the west end of the bridge, over the road the walker takes.
        var lampX = -BridgeHalfLength - 1.5f;
        Post(s, "lamp_pole", new Vector3(lampX, 0, RoadZ - 3.6f), 5.2f, 0.14f, Palette.Metal);
        Block(s, "lamp_arm", new Vector3(lampX, 5.1f, RoadZ - 2.9f), new Vector3(0.1f, 0.1f, 1.4f), Palette.Metal, solid: false);
        var lamp = s.CreateObject("road_lamp");
        lamp.Transform.Position = new Vector3(lampX, 4.95f, RoadZ - 2.2f);
        lamp.Add(new Light { Kind = LightKind.Point, Color = new Color(1f, 0.66f, 0.34f), Range = 14f, Intensity = 1.6f });
        Still(Visual(s, "road_lamp_glow", Primitives.Cube, Vector3.Zero, new Vector3(0.4f, 0.12f, 0.3f), Sodium, lamp));
    }

    private static void Road(Scene s)
    {
        const float top = 0.03f;
        var z0 = RoadZ - RoadHalfWidth;
        var z1 = RoadZ + RoadHalfWidth;
        // The walker's stretch of the road is solid; the rest is only drawn.
        Floor(s, "road_walk", -45f, -BridgeHalfLength, z0, z1, top, Asphalt, thickness: 0.1f);
        Block(s, "road_west", new Vector3(-107.5f, top - 0.05f, RoadZ), new Vector3(125f, 0.1f, RoadHalfWidth * 2), Asphalt, solid: false);
        Block(s, "road_east", new Vector3(90f, top - 0.05f, RoadZ), new Vector3(161f, 0.1f, RoadHalfWidth * 2), Asphalt, solid: false);
        for (var x = -168f; x < 170f; x += 6f)
        {
            if (x is > -BridgeHalfLength - 1f and < BridgeHalfLength + 1f) continue;
            Still(Visual(s, $"road_dash_{x}", Primitives.Cube, new Vector3(x, top + 0.005f, RoadZ), new Vector3(2.6f, 0.01f, 0.14f), RoadPaint));
        }
        // Telegraph poles along the south verge, their wires sagging between them.
        for (var x = -BridgeHalfLength - 5f; x > -170f; x -= 14f)
        {
            Post(s, $"pole_{x}", new Vector3(x, 0, z0 - 2.2f), 6.5f, 0.22f, Bark);
            Block(s, $"pole_bar_{x}", new Vector3(x, 6.1f, z0 - 2.2f), new Vector3(0.12f, 0.1f, 1.3f), Bark, solid: false);
            Block(s, $"wire_{x}", new Vector3(x - 7f, 5.9f, z0 - 2.2f), new Vector3(14f, 0.025f, 0.025f), Palette.Black, solid: false);
        }
        // A signpost where the road leaves the bridge.
        Post(s, "sign_post", new Vector3(-BridgeHalfLength - 3.5f, 0, z1 + 1.2f), 2.2f, 0.1f, Palette.Metal);
        Block(s, "sign_board", new Vector3(-BridgeHalfLength - 3.5f, 2.0f, z1 + 1.2f), new Vector3(1.3f, 0.45f, 0.05f), Palette.White, solid: false);
    }

    private static void Woods(Scene s, Random rng)
    {
        var i = 0;
        void Tree(float x, float z, float height)
        {
            if (Crowds(x, z)) return;
            Pine(s, $"pine_{i++}", new Vector3(x, 0, z), height);
        }
        // Close trees along both banks, a dark line of forest behind them, and the forest along the road.
        for (var z = -80f; z < 240f; z += 4f + (float)rng.NextDouble() * 5f)
        foreach (var side in new[] { -1f, 1f })
            Tree(side * (BankHalfWidth + 4f + (float)rng.NextDouble() * 16f), z, 7f + (float)rng.NextDouble() * 7f);
        for (var z = -90f; z < 250f; z += 6f + (float)rng.NextDouble() * 4f)
        foreach (var side in new[] { -1f, 1f })
            Tree(side * (34f + (float)rng.NextDouble() * 26f), z, 10f + (float)rng.NextDouble() * 8f);
        for (var x = -170f; x < 170f; x += 5f + (float)rng.NextDouble() * 5f)
        foreach (var side in new[] { -1f, 1f })
            Tree(x, RoadZ + side * (RoadHalfWidth + 5.5f + (float)rng.NextDouble() * 12f), 8f + (float)rng.NextDouble() * 8f);
    }

    /// <summary>Where no tree may stand: on the road, the landing and its path, the house's clearing, and around both cameras.</summary>
    private static bool Crowds(float x, float z)
    {
        var p = new Vector2(x, z);
        if (Math.Abs(x) < BankHalfWidth + 1.5f) return true;
        if (Math.Abs(z - RoadZ) < RoadHalfWidth + 3f) return true;
        if (Math.Abs(x) < BridgeHalfLength + 3f && Math.Abs(z - RoadZ) < 12f) return true;
        if (x < 0 && x > -30f && z is > -12f and < 36f) return true;
        if (Vector2.Distance(p, new Vector2(HouseAt.X, HouseAt.Z)) < 12f) return true;
        if (Vector2.Distance(p, new Vector2(CanoeCameraAt.X, CanoeCameraAt.Z)) < 14f) return true;
        return Vector2.Distance(p, new Vector2(WalkCameraAt.X, WalkCameraAt.Z)) < 12f;
    }

    private static void FarHouse(Scene s)
    {
        // The house the player got out of, up on the west bank, two windows still lit.
        var at = HouseAt;
        Block(s, "house_walls", at + new Vector3(0, 3f, 0), new Vector3(8f, 6f, 11f), Palette.Wallpaper, solid: false);
        foreach (var side in new[] { -1f, 1f })
        {
            var roof = Block(s, $"house_roof_{side}", at + new Vector3(side * 2.3f, 7.3f, 0), new Vector3(5.6f, 0.25f, 11.8f), Palette.DarkWood, solid: false);
            roof.Transform.LocalEulerAngles = new Vector3(0, 0, -side * 38f);
        }
        Block(s, "house_gable", at + new Vector3(0, 7.2f, 0), new Vector3(4.2f, 2.4f, 10.9f), Palette.Wallpaper, solid: false);
        Block(s, "house_chimney", at + new Vector3(-1.5f, 8.6f, 3f), new Vector3(0.7f, 2.2f, 0.7f), Palette.Brick, solid: false);
        foreach (var (z, y, lit) in new[] { (-3f, 1.6f, true), (1f, 1.6f, false), (3.5f, 4.4f, true), (-1.5f, 4.4f, false) })
            Block(s, $"house_window_{z}_{y}", at + new Vector3(4.02f, y, z), new Vector3(0.05f, 1.1f, 0.9f), lit ? Window : Palette.Black, solid: false);
        Block(s, "house_door", at + new Vector3(4.02f, 1.05f, -0.9f), new Vector3(0.05f, 2.1f, 1f), Palette.DarkWood, solid: false);
        var porch = s.CreateObject("house_porch_light");
        porch.Transform.Position = at + new Vector3(4.6f, 2.5f, -0.9f);
        porch.Add(new Light { Kind = LightKind.Point, Color = new Color(1f, 0.75f, 0.45f), Range = 8f, Intensity = 1.1f });
        Still(Visual(s, "house_porch_bulb", Primitives.UnitSphere, Vector3.Zero, new Vector3(0.2f), Palette.LampGlow, porch));
    }

    private static void CanoeCamera(Scene s, SceneObject canoe)
    {
        Marker(s, "CameraLookCanoe", CanoeLookStart);
        var cam = s.CreateObject("CameraCanoe");
        cam.Transform.Position = CanoeCameraAt;
        cam.Add(new Camera { FieldOfView = 55, Depth = 1 });
        cam.Transform.LookAt(CanoeLookStart);
        cam.Add(new EndingView { Ending = canoe });
    }

    private static void WalkCamera(Scene s, SceneObject walker)
    {
        // The pan runs 60 m away down the road and 2 m up, ending on the police car as it comes.
        var lookStart = CopCarAtPanEnd + new Vector3(game2WalkFinish.PanSideways, -game2WalkFinish.PanRise, 0) * WalkPanSeconds;
        Marker(s, "CameraLookWalk", lookStart);
        var cam = s.CreateObject("CameraWalk");
        cam.Transform.Position = WalkCameraAt;
        cam.Add(new Camera { FieldOfView = 42, Depth = 1 });
        cam.Transform.LookAt(lookStart);
        cam.Add(new EndingView { Ending = walker });
    }
}
