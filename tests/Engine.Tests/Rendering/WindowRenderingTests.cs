using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Tests.Rendering;

/// <summary>What the window really draws, read back from the screen.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowRenderingTests
{
    private static readonly Material Glowing = new() { Color = Color.Red, Emission = new Color(0.8f, 0f, 0f) };

    private readonly WindowFixture _window;

    public WindowRenderingTests(WindowFixture window) => _window = window;

    [DisplayTheory]
    [InlineData(2f, true)]
    [InlineData(-2f, false)]
    public void A_box_to_the_right_of_a_camera_looking_along_plus_z_is_drawn_on_the_right(float x, bool right)
    {
        var pixels = _window.Render(SceneWith(box => box.Transform.Position = new Vector3(x, 0, 6)));

        Assert.False(IsUniform(pixels), "the picture is one flat colour");
        var (count, meanX) = RedPixels(pixels);
        Assert.True(count > 50, $"only {count} red pixels");
        Assert.Equal(right, meanX > pixels.Width / 2f);
    }

    [DisplayTheory]
    [InlineData("renderer disabled")]
    [InlineData("object inactive")]
    [InlineData("behind the camera")]
    public void A_hidden_or_unseen_box_leaves_no_red(string how)
    {
        var pixels = _window.Render(SceneWith(box =>
        {
            switch (how)
            {
                case "renderer disabled": box.Get<MeshRenderer>()!.Enabled = false; break;
                case "object inactive": box.SetActive(false); break;
                default: box.Transform.Position = new Vector3(0, 0, -6); break;
            }
        }));

        Assert.Equal(0, RedPixels(pixels).Count);
    }

    [DisplayFact]
    public void Copies_of_one_mesh_and_material_drawn_together_each_land_in_their_place()
    {
        var rt = SceneWith(box => box.Transform.Position = new Vector3(-2, 0, 6));
        var twin = rt.Scene.CreateObject("Twin");
        twin.Transform.Position = new Vector3(2, 0, 6);
        twin.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = Glowing });

        var pixels = _window.Render(rt);

        var left = RedPixels(pixels, 0, pixels.Width / 2);
        var right = RedPixels(pixels, pixels.Width / 2, pixels.Width);
        Assert.True(left.Count > 50 && right.Count > 50, $"red pixels: {left.Count} left, {right.Count} right");
        Assert.InRange(left.Count / (float)right.Count, 0.8f, 1.25f);
    }

    [DisplayFact]
    public void A_window_asked_to_shrink_to_one_pixel_keeps_drawing_and_recovers()
    {
        var rt = SceneWith(_ => { });
        _window.Run(_ => { Raylib_cs.Raylib.SetWindowSize(1, 1); return 0; });
        // The display answers a resize with an event a frame or so later.
        var tiny = RenderUntil(rt, p => p.Width < WindowFixture.Width);
        _window.Run(_ => { Raylib_cs.Raylib.SetWindowSize(WindowFixture.Width, WindowFixture.Height); return 0; });
        var back = RenderUntil(rt, p => p.Width == WindowFixture.Width);

        Assert.True(tiny.Width < WindowFixture.Width, $"the window stayed {tiny.Width} wide");
        Assert.Equal((WindowFixture.Width, WindowFixture.Height), (back.Width, back.Height));
        Assert.True(RedPixels(back).Count > 50, $"{RedPixels(back).Count} red pixels after the window came back");
    }

    [DisplayFact]
    public void Static_boxes_are_drawn_from_their_merged_batch()
    {
        var pixels = _window.Render(SceneWith(box => box.IsStatic = true, extraStatic: 50));

        Assert.True(RedPixels(pixels).Count > 50);
    }

    [DisplayTheory]
    [InlineData(1.5f, 0.5f, 0f)]
    [InlineData(-1.5f, -0.5f, 40f)]
    public void A_3d_text_is_drawn_centred_on_its_object(float x, float y, float yaw)
    {
        var at = new Vector3(x, y, 6);
        var rt = SceneWith(box => box.SetActive(false));
        var sign = rt.Scene.CreateObject("Sign");
        sign.Transform.Position = at;
        sign.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        sign.Add(new Text3D { Text = "HH", Size = 1.2f, Color = Color.White });

        var pixels = _window.Render(rt);

        var expected = Camera.Rendering(rt.Scene)!.WorldToScreenPoint(at, rt.Screen);
        var (count, cx, cy) = BrightPixels(pixels);
        Assert.True(count > 20, $"only {count} text pixels");
        Assert.InRange(cx, expected.X - 6, expected.X + 6);
        Assert.InRange(cy, expected.Y - 6, expected.Y + 6);
    }

    [DisplayTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wall_under_six_lamps_takes_the_light_of_all_six(bool isStatic)
    {
        // Six equal lamps on a ring a metre in front of a plain white wall: more than are worked out per pixel.
        var lamps = new List<Light>();
        var rt = new Runtime(new RuntimeOptions { Seed = 1, DataDir = Path.GetTempPath() });
        rt.LoadSceneNow("six lamps", scene =>
        {
            scene.Render.FogDensity = 0;
            scene.Render.Ambient = Color.Black;
            scene.Render.Sky = Color.Black;
            scene.CreateObject("Camera").Add(new Camera());
            var wall = scene.CreateObject("Wall");
            wall.IsStatic = isStatic;
            wall.Transform.Position = new Vector3(0, 0, 4.1f);
            wall.Transform.LocalScale = new Vector3(6, 6, 0.2f);
            wall.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material { Color = Color.White } });
            for (var i = 0; i < 6; i++)
            {
                var lamp = scene.CreateObject($"Lamp{i}");
                var a = i * MathF.PI / 3;
                lamp.Transform.Position = new Vector3(0.8f * MathF.Cos(a), 0.8f * MathF.Sin(a), 3);
                lamps.Add(lamp.Add(new Light { Range = 6, Intensity = 0.15f, Color = Color.White }));
            }
        });

        var pixels = _window.Render(rt);

        var sum = lamps.Aggregate(Vector3.Zero, (s, l) => s + LampShading.At(l, new Vector3(0, 0, 4), -Vector3.UnitZ));
        // The shader's warm grade and soft shoulder, then 8 bits.
        var graded = sum * new Vector3(1.04f, 0.98f, 0.90f);
        graded /= 1 + 0.25f * MathF.Max(graded.X, MathF.Max(graded.Y, graded.Z));
        var (r, g, b) = pixels.At(pixels.Width / 2, pixels.Height / 2);
        Assert.InRange(r, graded.X * 255 - 4, graded.X * 255 + 4);
        Assert.InRange(g, graded.Y * 255 - 4, graded.Y * 255 + 4);
        Assert.InRange(b, graded.Z * 255 - 4, graded.Z * 255 + 4);
    }

    private static (int Count, float X, float Y) BrightPixels(ScreenPixels p)
    {
        var count = 0;
        long sx = 0, sy = 0;
        for (var y = 0; y < p.Height; y++)
            for (var x = 0; x < p.Width; x++)
            {
                var (r, g, b) = p.At(x, y);
                if (r > 110 && g > 110 && b > 110) { count++; sx += x; sy += y; }
            }
        return count == 0 ? (0, 0, 0) : (count, sx / (float)count, sy / (float)count);
    }

    private static Runtime SceneWith(Action<SceneObject> arrange, int extraStatic = 0)
    {
        var rt = new Runtime(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("runtime") });
        rt.LoadSceneNow("render test", scene =>
        {
            scene.Render.FogDensity = 0;
            var cam = scene.CreateObject("Camera");
            cam.Add(new Camera());
            var box = scene.CreateObject("Box");
            box.Transform.Position = new Vector3(0, 0, 6);
            box.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = Glowing });
            for (var i = 0; i < extraStatic; i++)
            {
                var filler = scene.CreateObject($"Filler{i}");
                filler.IsStatic = true;
                filler.Transform.Position = new Vector3(i % 10 - 5, -3, 10 + i / 10);
                filler.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material { Color = Color.Gray } });
            }
            arrange(box);
        });
        return rt;
    }

    private ScreenPixels RenderUntil(Runtime rt, Func<ScreenPixels, bool> done)
    {
        var pixels = _window.Render(rt);
        for (var i = 0; i < 30 && !done(pixels); i++) pixels = _window.Render(rt);
        // The drawing surface follows the window a frame behind.
        for (var i = 0; i < 3; i++) pixels = _window.Render(rt);
        return pixels;
    }

    private static bool IsUniform(ScreenPixels p)
    {
        var first = p.At(0, 0);
        for (var y = 0; y < p.Height; y += 3)
            for (var x = 0; x < p.Width; x += 3)
                if (p.At(x, y) != first) return false;
        return true;
    }

    private static (int Count, float MeanX) RedPixels(ScreenPixels p, int fromX = 0, int toX = int.MaxValue)
    {
        var count = 0;
        var sumX = 0L;
        for (var y = 0; y < p.Height; y++)
            for (var x = fromX; x < Math.Min(toX, p.Width); x++)
            {
                var (r, g, b) = p.At(x, y);
                if (r > 120 && r > g * 3 && r > b * 3) { count++; sumX += x; }
            }
        return (count, count == 0 ? 0 : sumX / (float)count);
    }
}
