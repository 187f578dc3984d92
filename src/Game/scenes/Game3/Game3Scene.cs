using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Scenes.Menus;
using Creakhouse.Game.Walker;
using static Creakhouse.Game.Scenes.Game3.Game3Props;

// Made from a seeded generator of its own, the same on every load and apart from the draws of play.
#pragma warning disable RS0030

namespace Creakhouse.Game.Scenes.Game3;

/// <summary>
/// The epilogue: the escaped player walks at dawn from the yard's gate along the village road, past fences,
/// trees and a bench to sit on, to the sign at the edge of the village. The road runs along +z; the gate
/// stands at z = 0, the bench at z = 40 on the right, the village edge at z = 84.
/// </summary>
public static class Game3Scene
{
    public const string Name = "game3";
    public static readonly Vector3 Start = new(0, 0, 1.5f);
    public static readonly Vector3 BenchCenter = new(3.0f, 0, 40f);
    public static readonly Vector3 VillageEdge = new(0, 0, 84f);

    [SceneBuilder(Name)]
    public static void Build(Scene scene)
    {
        Dawn(scene);
        Ground(scene);
        YardGate(scene);
        Roadside(scene);
        var bench = Bench(scene);
        Village(scene);

        var walker = WalkerCharacter.Make(scene);
        walker.Transform.Position = Start;
        var character = walker.Get<Character>()!;
        character.Startmove = true;
        character.setPosition1 = bench.FindChild("BenchSeat")!.Transform;
        character.setPosition2 = bench.FindChild("BenchStand")!.Transform;
        character.MovementSettings.WalkSpeed = 1.6f;
        character.MovementSettings.JogSpeed = 3.6f;
        character.MovementSettings.SprintSpeed = 6f;
        character.MovementSettings.JumpForce = 7f;

        var camera = FollowCamera(scene, walker);
        character.camera = camera;

        var gameController = scene.CreateObject("GameController").Add(new GameController());
        scene.CreateObject("TextTable").Add(new VariblesGlobalText());
        Hud(scene, walker, bench, character, gameController);
        LevelMenus.AddTo(scene, scene.FindIncludingInactive("Canvas"), Creakhouse.Game.Menus.ControlsScheme.Walker);
    }

    private static void Dawn(Scene scene)
    {
        var r = scene.Render;
        r.Sky = Color.Rgb(236, 178, 150);
        r.FogColor = Color.Rgb(222, 176, 160);
        r.FogDensity = 0.018f;
        r.Ambient = new Color(0.42f, 0.38f, 0.44f);

        // A low sun rising in the east, on the right of the road.
        var sun = scene.CreateObject("Sun");
        sun.Transform.Rotation = Euler.LookRotation(new Vector3(-0.85f, -0.32f, 0.4f), Vector3.UnitY);
        sun.Add(new Light { Kind = LightKind.Directional, Color = new Color(1f, 0.78f, 0.58f), Intensity = 1.05f });

        // The yard lamp, still burning by the gate.
        var lamp = scene.CreateObject("GateLamp");
        lamp.Transform.Position = new Vector3(-2.9f, 2.9f, -0.6f);
        lamp.Add(new Light { Kind = LightKind.Point, Color = new Color(1f, 0.8f, 0.5f), Intensity = 1.2f, Range = 8f });
        Block(scene, lamp, "Shade", Vector3.Zero, new Vector3(0.25f, 0.2f, 0.25f),
            new Material { Color = Color.Rgb(255, 220, 160), Emission = new Color(1f, 0.8f, 0.5f) }, solid: false);
    }

    private static void Ground(Scene scene)
    {
        Block(scene, null, "Ground", new Vector3(0, -0.25f, 45f), new Vector3(90f, 0.5f, 150f), Grass);
        Block(scene, null, "Road", new Vector3(0, 0.006f, 46f), new Vector3(4f, 0.012f, 116f), Dirt, solid: false);
    }

    private static void YardGate(Scene scene)
    {
        // The yard's wall runs across behind the start, with the gate in the middle and the old house beyond.
        Block(scene, null, "YardWallLeft", new Vector3(-14f, 1.1f, -1f), new Vector3(23f, 2.2f, 0.4f), Stone);
        Block(scene, null, "YardWallRight", new Vector3(14f, 1.1f, -1f), new Vector3(23f, 2.2f, 0.4f), Stone);
        Block(scene, null, "GatePostLeft", new Vector3(-2.5f, 1.3f, -1f), new Vector3(0.5f, 2.6f, 0.5f), Stone);
        Block(scene, null, "GatePostRight", new Vector3(2.5f, 1.3f, -1f), new Vector3(0.5f, 2.6f, 0.5f), Stone);
        // The gate stands open, both leaves swung out towards the road's sides.
        Block(scene, null, "GateLeafLeft", new Vector3(-2.25f, 1.0f, -0.05f), new Vector3(0.08f, 1.8f, 1.9f), GreyWood,
            rotation: Euler.ToQuaternion(0, -12f, 0));
        Block(scene, null, "GateLeafRight", new Vector3(2.25f, 1.0f, -0.05f), new Vector3(0.08f, 1.8f, 1.9f), GreyWood,
            rotation: Euler.ToQuaternion(0, 12f, 0));
        House(scene, "OldHouse", new Vector3(0, 0, -13f), 180f, new Vector3(11f, 5.5f, 8f),
            new Material { Color = Color.Rgb(88, 76, 70), Pattern = Pattern.Planks, PatternScale = 1.2f });
    }

    private static void Roadside(Scene scene)
    {
        FenceAlongZ(scene, "FenceLeftNear", -4.5f, 3f, 20f, pickets: true);
        FenceAlongZ(scene, "FenceLeftFar", -4.5f, 24f, 78f, pickets: false);
        FenceAlongZ(scene, "FenceRightNear", 4.5f, 3f, 20f, pickets: true);
        FenceAlongZ(scene, "FenceRightMid", 4.5f, 22f, 35.5f, pickets: false);
        FenceAlongZ(scene, "FenceRightFar", 4.5f, 44.5f, 78f, pickets: false);

        var shape = new Random(1861);
        var i = 0;
        foreach (var side in new[] { -1f, 1f })
        {
            for (var z = 4f; z < 104f; z += 5.5f + (float)shape.NextDouble() * 4f)
            {
                var x = side * (7f + (float)shape.NextDouble() * 16f);
                // Keep the village square and the houses clear.
                if (z > 80f && MathF.Abs(x) < 19f) continue;
                Tree(scene, "Tree" + i++, new Vector3(x, 0, z), 4.5f + (float)shape.NextDouble() * 3.5f, shape);
            }
        }
        // Two trees close by the road frame the bench.
        Tree(scene, "TreeByBench", new Vector3(5.6f, 0, 45.5f), 7f, shape);
        Tree(scene, "TreeOpposite", new Vector3(-5.8f, 0, 33f), 6f, shape);
    }

    private static SceneObject Bench(Scene scene)
    {
        var bench = scene.CreateObject("Bench");
        bench.IsStatic = true;
        bench.Transform.Position = BenchCenter;
        // The bench faces the road (−x); its seat pose and the place to stand up to, in front of it.
        var seat = scene.CreateObject("BenchSeat", bench);
        seat.Transform.LocalPosition = new Vector3(-0.05f, 0, 0);
        seat.Transform.LocalRotation = Euler.ToQuaternion(0, 270f, 0);
        var stand = scene.CreateObject("BenchStand", bench);
        stand.Transform.LocalPosition = new Vector3(-1.0f, 0, 0);
        stand.Transform.LocalRotation = Euler.ToQuaternion(0, 270f, 0);

        Block(scene, bench, "Seat", new Vector3(0, 0.44f, 0), new Vector3(0.46f, 0.06f, 1.8f), FenceWood, solid: false);
        Block(scene, bench, "Back", new Vector3(0.24f, 0.78f, 0), new Vector3(0.05f, 0.42f, 1.8f), FenceWood, solid: false,
            Euler.ToQuaternion(0, 0, -10f));
        foreach (var z in new[] { -0.75f, 0.75f })
        {
            Block(scene, bench, "LegFront" + z, new Vector3(-0.18f, 0.21f, z), new Vector3(0.07f, 0.42f, 0.07f), GreyWood, solid: false);
            Block(scene, bench, "LegBack" + z, new Vector3(0.2f, 0.5f, z), new Vector3(0.07f, 1.0f, 0.07f), GreyWood, solid: false);
        }
        // One block stops the walker at the bench; the seat pose moves the figure onto it.
        var body = scene.CreateObject("BenchCollider", bench);
        body.Transform.LocalPosition = new Vector3(0.02f, 0.5f, 0);
        body.Transform.LocalScale = new Vector3(0.5f, 1.0f, 1.8f);
        body.Add(new Creakhouse.Engine.Physics.BoxCollider());

        // An old garden wall stands behind the bench, where the fence breaks off.
        Block(scene, null, "GardenWall", new Vector3(4.45f, 0.9f, 40f), new Vector3(0.4f, 1.8f, 9f), Stone);
        return bench;
    }

    private static void Village(Scene scene)
    {
        var walls = new[]
        {
            new Material { Color = Color.Rgb(214, 196, 160), Pattern = Pattern.Planks, PatternScale = 1f },
            new Material { Color = Color.Rgb(176, 196, 204), Pattern = Pattern.Planks, PatternScale = 1f },
            new Material { Color = Color.Rgb(226, 214, 196), Pattern = Pattern.Concrete, PatternScale = 2f },
            new Material { Color = Color.Rgb(168, 120, 92), Pattern = Pattern.Wood, PatternScale = 1f },
        };
        House(scene, "HouseLeft1", new Vector3(-11f, 0, 90f), 90f, new Vector3(7f, 3.4f, 6f), walls[0]);
        House(scene, "HouseRight1", new Vector3(11.5f, 0, 92f), 270f, new Vector3(8f, 3.6f, 6f), walls[1]);
        House(scene, "HouseLeft2", new Vector3(-12f, 0, 101f), 90f, new Vector3(6f, 3.2f, 6f), walls[2]);
        House(scene, "HouseRight2", new Vector3(12f, 0, 103f), 270f, new Vector3(7f, 3.8f, 7f), walls[3]);
        House(scene, "HouseEnd", new Vector3(0, 0, 114f), 0f, new Vector3(9f, 4f, 7f), walls[1]);

        // The sign at the edge of the village.
        var sign = scene.CreateObject("VillageSign");
        sign.Transform.Position = new Vector3(-2.8f, 0, 82f);
        Post(scene, sign, "SignPost", Vector3.Zero, 0.06f, 2.2f, GreyWood);
        Block(scene, sign, "SignBoard", new Vector3(0, 1.9f, 0), new Vector3(1.9f, 0.75f, 0.05f),
            new Material { Color = Color.Rgb(236, 232, 220) }, solid: false);
        var text = scene.CreateObject("SignText", sign);
        text.Transform.LocalPosition = new Vector3(0, 1.9f, -0.04f);
        text.Add(new Text3D { Text = VariblesGlobalText.Text47, Size = 0.24f, Color = Color.Rgb(40, 40, 60) });

        var edge = scene.CreateObject("VillageEdge");
        edge.Transform.Position = VillageEdge;
    }

    private static Camera FollowCamera(Scene scene, SceneObject walker)
    {
        var rig = scene.CreateObject("CameraRig");
        rig.Transform.Position = walker.Transform.Position;
        var pivot = scene.CreateObject("CameraPivot", rig);
        pivot.Transform.LocalPosition = new Vector3(0, 1.6f, 0);
        var cam = scene.CreateObject("WalkerCamera", pivot);
        // On the probe's axis: the probe guards only the line straight behind the pivot.
        cam.Transform.LocalPosition = new Vector3(0, 0, -2.8f);
        var camera = cam.Add(new Camera { IsMain = true, FieldOfView = 55f, NearClip = 0.1f, FarClip = 220f });
        cam.Add(new CameraController { target = walker.Transform, catchSpeedDamp = 0.06f });
        cam.Add(new CameraOcclusionProtector
        {
            distanceToTarget = 2.8f,
            ignoreLayerMask = Creakhouse.Engine.Physics.Layers.Mask(WalkerCharacter.Layer),
        });
        return camera;
    }

    private static void Hud(Scene scene, SceneObject walker, SceneObject bench, Character character, GameController gameController)
    {
        var canvas = UiBuilder.Canvas(scene);
        // Left of the settings cog that every level has in its top right corner.
        var menu = UiBuilder.Button(canvas, "ButtonMainMenu", VariblesGlobalText.Text31, null, null, UiAnchors.TopRight,
            new Vector2(-100, -24), new Vector2(260, 64));
        var slow = UiBuilder.Button(canvas, "ButtonSlowMotion", "x0.2", gameController.Object, nameof(GameController.ToggleSlowMotion),
            UiAnchors.TopRight, new Vector2(-100, -100), new Vector2(120, 64));

        var sit = UiBuilder.Button(canvas, "ButtonSit", "", walker, nameof(Character.SitStart), UiAnchors.BottomRight,
            new Vector2(-32, 32), new Vector2(120, 120));
        BenchPictogram(sit);
        var stand = UiBuilder.Button(canvas, "ButtonStand", "", walker, nameof(Character.SitStop), UiAnchors.BottomRight,
            new Vector2(-32, 32), new Vector2(120, 120));
        StandingPictogram(stand);
        sit.SetActive(false);
        stand.SetActive(false);

        UiBuilder.Joystick(canvas, "Joystick", UiAnchors.BottomLeft, new Vector2(48, 48));
        walker.Add(new TouchStickAxes { joystick = canvas.FindChild("Joystick")!.Get<UiJoystick>() });
        canvas.Add<Creakhouse.Game.Player.HudInputMode>();

        bench.Add(new SeatControl { character = character, sitButton = sit, standButton = stand });
        gameController.Object.Add(new EpilogueControls
        {
            gameController = gameController,
            slowMotionLabel = slow.FindChild("Text")!.Get<UiLabel>(),
            mainMenuLabel = menu.FindChild("Text")!.Get<UiLabel>(),
            signText = scene.FindIncludingInactive("SignText")?.Get<Text3D>(),
        });
        menu.Get<UiButton>()!.Bind(gameController.Object, nameof(EpilogueControls.MainMenu));
    }

    /// <summary>A bench drawn in bars: the seat, the back, two legs.</summary>
    private static void BenchPictogram(SceneObject button)
    {
        var c = Color.Rgb(240, 228, 210);
        Bar(button, "IconSeat", new Vector2(0, -4), new Vector2(70, 10), c);
        Bar(button, "IconBack", new Vector2(0, 20), new Vector2(70, 10), c);
        Bar(button, "IconLegLeft", new Vector2(-28, -24), new Vector2(8, 30), c);
        Bar(button, "IconLegRight", new Vector2(28, -24), new Vector2(8, 30), c);
    }

    /// <summary>A standing figure drawn in bars: head, body, legs.</summary>
    private static void StandingPictogram(SceneObject button)
    {
        var c = Color.Rgb(240, 228, 210);
        UiBuilder.Image(button, "IconHead", UiAnchors.Center, new Vector2(0, 34), new Vector2(20, 20), c, "circle", raycastTarget: false);
        Bar(button, "IconBody", new Vector2(0, 6), new Vector2(16, 34), c);
        Bar(button, "IconArms", new Vector2(0, 14), new Vector2(46, 8), c);
        Bar(button, "IconLegLeft", new Vector2(-6, -28), new Vector2(8, 34), c);
        Bar(button, "IconLegRight", new Vector2(6, -28), new Vector2(8, 34), c);
    }

    private static void Bar(SceneObject parent, string name, Vector2 position, Vector2 size, Color color) =>
        UiBuilder.Image(parent, name, UiAnchors.Center, position, size, color, raycastTarget: false);
}
