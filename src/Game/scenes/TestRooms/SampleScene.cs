/*
 * Builds a fixed room in code: camera, two point lights, static floor and back wall, a handful of
 * props, two pieces of 3D text and a screen canvas. Build places the world objects first and then
 * hands the same scene to BuildCanvas for the labels, button, joystick and icons. Sizes come from
 * scaling shared primitives, so an object's position is its centre and has to be raised by half
 * its height to stand on the floor at y = 0. Children such as the lamp shade and the code plate
 * are placed relative to their parents.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Scenes.TestRooms;

/// <summary>A small lit room with a few boxes: the scene the engine's own checks and samples start in.</summary>
public static class SampleScene
{
    [SceneBuilder("sample")]
    public static void Build(Scene scene)
    {
        var cam = scene.CreateObject("Main Camera");
        cam.Transform.Position = new Vector3(0, 1.6f, -6);
        // LookAt aims from where the camera stands, so the position has to be set first. The
        // target is 0.8 lower and 6 ahead, which tilts the view down by about 7.6 degrees.
        cam.Transform.LookAt(new Vector3(0, 0.8f, 0));
        cam.Add(new Camera { IsMain = true });

        var lamp = scene.CreateObject("Lamp");
        lamp.Transform.Position = new Vector3(0, 3, 0);
        lamp.Add(new Light { Kind = LightKind.Point, Color = new Color(1f, 0.85f, 0.6f), Range = 12f, Intensity = 1.5f });
        // The shade is a child with no position of its own, so it sits right at the light and
        // moves with it; its emission makes it look lit from within.
        var shade = scene.CreateObject("LampShade", lamp);
        shade.Transform.LocalScale = new Vector3(0.3f, 0.15f, 0.3f);
        shade.Add(new MeshRenderer { Mesh = Primitives.UnitSphere, Material = new Material { Color = new Color(1f, 0.9f, 0.7f), Emission = new Color(1f, 0.8f, 0.5f) } });

        var candle = scene.CreateObject("Candle");
        candle.Transform.Position = new Vector3(-2.5f, 1.2f, 1.5f);
        candle.Add(new Light { Kind = LightKind.Point, Color = new Color(1f, 0.55f, 0.25f), Range = 5f, Intensity = 1.2f });

        var floor = scene.CreateObject("Floor");
        floor.IsStatic = true;
        floor.Transform.LocalScale = new Vector3(10, 0.2f, 10);
        // The slab is 0.2 thick, so a centre at -0.1 puts its top exactly at y = 0, the height the
        // props are placed against.
        floor.Transform.Position = new Vector3(0, -0.1f, 0);
        floor.Add(new BoxCollider());
        floor.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material { Color = Color.Rgb(150, 105, 70), Pattern = Pattern.Planks, PatternScale = 2f } });

        var wall = scene.CreateObject("BackWall");
        wall.IsStatic = true;
        wall.Transform.LocalScale = new Vector3(10, 4, 0.2f);
        // A height of 4 centred at 2 stands the wall on the floor, and its thickness of 0.2 puts
        // the face towards the camera at z = 4.9.
        wall.Transform.Position = new Vector3(0, 2, 5);
        wall.Add(new BoxCollider());
        wall.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material { Color = Color.Rgb(120, 130, 110), Pattern = Pattern.Wallpaper, PatternScale = 1.5f } });

        var box = scene.CreateObject("RedBox");
        box.Transform.Position = new Vector3(2, 0.5f, 0);
        box.Add(new BoxCollider());
        box.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material { Color = Color.Rgb(200, 40, 30) } });

        var crate = scene.CreateObject("Crate");
        // Half of the 0.8 edge, so the crate rests on the floor; change the scale and this height
        // together.
        crate.Transform.Position = new Vector3(-1.6f, 0.4f, 0.8f);
        crate.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        crate.Transform.LocalEulerAngles = new Vector3(0, 25, 0);
        crate.Add(new BoxCollider());
        crate.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material { Color = Color.Rgb(170, 120, 70), Pattern = Pattern.Wood } });

        // The barrel, the ball and the figure get a renderer but no collider, unlike the red box
        // and the crate.
        var barrel = scene.CreateObject("Barrel");
        barrel.Transform.Position = new Vector3(0.3f, 0.5f, 1.8f);
        barrel.Transform.LocalScale = new Vector3(0.7f, 0.5f, 0.7f);
        barrel.Add(new MeshRenderer { Mesh = Primitives.UnitCylinder, Material = new Material { Color = Color.Rgb(90, 95, 100), Pattern = Pattern.Metal } });

        var ball = scene.CreateObject("Ball");
        ball.Transform.Position = new Vector3(-0.4f, 0.3f, -0.8f);
        ball.Transform.LocalScale = new Vector3(0.6f, 0.6f, 0.6f);
        ball.Add(new MeshRenderer { Mesh = Primitives.UnitSphere, Material = new Material { Color = Color.Rgb(60, 110, 160) } });

        var figure = scene.CreateObject("Figure");
        figure.Transform.Position = new Vector3(3.2f, 1f, 2.5f);
        figure.Add(new MeshRenderer { Mesh = Primitives.UnitCapsule, Material = new Material { Color = Color.Rgb(110, 100, 95), Pattern = Pattern.Fabric } });

        var sign = scene.CreateObject("Sign");
        // At z = 4.85 the text floats 0.05 in front of the wall's face at 4.9, so the wall does
        // not cover it.
        sign.Transform.Position = new Vector3(0, 2.6f, 4.85f);
        sign.Add(new Text3D { Text = "Creakhouse 3D", Size = 0.45f, Color = new Color(0.95f, 0.85f, 0.6f) });

        // The code plate sits just in front of the crate's face that looks at the camera.
        var code = scene.CreateObject("textcode", crate);
        // The offset is in the crate's own scaled space, where its face lies at -0.5: 0.51 times
        // 0.8 is 0.408 against a face at 0.4, a gap of 0.008. As a child the plate also follows
        // the crate's 25 degree turn.
        code.Transform.LocalPosition = new Vector3(0, 0.1f, -0.51f);
        code.Add(new Text3D { Text = "4721", Size = 0.3f, Color = new Color(0.9f, 0.95f, 0.8f) });

        BuildCanvas(scene);
    }

    /// <summary>
    /// Adds the screen layer; the Cyrillic and Japanese labels put text beyond the Latin alphabet
    /// on screen.
    /// </summary>
    private static void BuildCanvas(Scene scene)
    {
        var canvas = UiBuilder.Canvas(scene);
        UiBuilder.Label(canvas, "Russian", "Привет", UiAnchors.TopLeft, new Vector2(40, -30), new Vector2(300, 60), 44f,
            new Color(0.95f, 0.9f, 0.8f), TextAnchor.MiddleLeft);
        UiBuilder.Label(canvas, "Japanese", "こんにちは", UiAnchors.TopLeft, new Vector2(40, -95), new Vector2(300, 60), 44f,
            new Color(0.95f, 0.9f, 0.8f), TextAnchor.MiddleLeft);
        UiBuilder.Button(canvas, "ButtonPlay", "Play", null, null, UiAnchors.TopRight, new Vector2(-40, -40), new Vector2(200, 64));
        UiBuilder.Joystick(canvas, "Joystick", UiAnchors.BottomLeft, new Vector2(60, 60), 200f);
        var icons = new[] { "skull", "hand", "drop", "crouch", "bolt", "camera", "eye", "gear" };
        // Icons run leftwards from the bottom right corner in steps of 80, leaving 16 between
        // images 64 wide; the eighth lands at x = -600.
        for (var i = 0; i < icons.Length; i++)
            UiBuilder.Image(canvas, "Icon" + icons[i], UiAnchors.BottomRight, new Vector2(-40 - i * 80, 40), new Vector2(64, 64),
                new Color(0.95f, 0.9f, 0.8f, 0.85f), icons[i]);
    }
}
