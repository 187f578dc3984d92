/*
 * Draws small scenes in the shared test window and judges the pixels read back. Most tests build a
 * scene with SceneWith, render it through the fixture, which runs the work on the window's own
 * thread, and then count and average the pixels of one colour. Positions are compared with a
 * screen half, with the camera's own projection or with a reference picture, within tolerances.
 * The window outlives each test, so a test that resizes it has to put the size back.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Engine.Tests.Rendering;

/// <summary>What the window really draws, read back from the screen.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowRenderingTests
{
    /// <summary>
    /// The emission gives the box its own red light: SceneWith adds no lamp, yet RedPixels wants a
    /// red above 120.
    /// </summary>
    private static readonly Material Glowing = new() { Color = Color.Red, Emission = new Color(0.8f, 0f, 0f) };

    private readonly WindowFixture _window;

    public WindowRenderingTests(WindowFixture window) => _window = window;

    [DisplayTheory]
    [InlineData(2f, true)]
    [InlineData(-2f, false)]
    public void A_box_to_the_right_of_a_camera_looking_along_plus_z_is_drawn_on_the_right(float x, bool right)
    {
        // The camera keeps its default pose, so the sign of x alone decides the half; a mirrored
        // picture would swap the two cases.
        var pixels = _window.Render(SceneWith(box => box.Transform.Position = new Vector3(x, 0, 6)));

        // Checked first, so that an empty picture fails with its own message and not as a lack of
        // red.
        Assert.False(IsUniform(pixels), "the picture is one flat colour");
        var (count, meanX, _) = RedPixels(pixels);
        Assert.True(count > 50, $"only {count} red pixels");
        Assert.Equal(right, meanX > pixels.Width / 2f);
    }

    [DisplayTheory]
    [InlineData("renderer disabled")]
    [InlineData("object inactive")]
    [InlineData("behind the camera")]
    public void A_hidden_or_unseen_box_leaves_no_red(string how)
    {
        // The box is first built visible by SceneWith and then hidden in one way. A name without a
        // case of its own lands in the default branch, which puts the box behind the camera.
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
        // The twin shares mesh and material with the box and mirrors its place, x = 2 against x =
        // -2. If both copies were drawn with one position, one half of the screen would stay
        // without red.
        var twin = rt.Scene.CreateObject("Twin");
        twin.Transform.Position = new Vector3(2, 0, 6);
        twin.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = Glowing });

        var pixels = _window.Render(rt);

        // The ranges are half open: at a width of 320 they cover columns 0 to 159 and 160 to 319,
        // so no pixel is counted twice.
        var left = RedPixels(pixels, 0, pixels.Width / 2);
        var right = RedPixels(pixels, pixels.Width / 2, pixels.Width);
        Assert.True(left.Count > 50 && right.Count > 50, $"red pixels: {left.Count} left, {right.Count} right");
        // The bounds are each other's inverse (1 / 0.8 = 1.25), so it doesn't matter which side is
        // larger. The check above has already ruled out a division by zero.
        Assert.InRange(left.Count / (float)right.Count, 0.8f, 1.25f);
    }

    [DisplayFact]
    public void A_window_asked_to_shrink_to_one_pixel_keeps_drawing_and_recovers()
    {
        var rt = SceneWith(_ => { });
        // The resize goes through Run because the window belongs to the fixture's thread; the 0 is
        // there only because Run must return something.
        _window.Run(_ => { Raylib_cs.Raylib.SetWindowSize(1, 1); return 0; });
        // The display answers a resize with an event a frame or so later.
        var tiny = RenderUntil(rt, p => p.Width < WindowFixture.Width);
        // The size is restored before anything is asserted, so a failed assertion below doesn't
        // hand a tiny window to the tests that follow.
        _window.Run(_ => { Raylib_cs.Raylib.SetWindowSize(WindowFixture.Width, WindowFixture.Height); return 0; });
        var back = RenderUntil(rt, p => p.Width == WindowFixture.Width);

        // RenderUntil gives up after a fixed number of frames, so the widths still have to be
        // checked here.
        Assert.True(tiny.Width < WindowFixture.Width, $"the window stayed {tiny.Width} wide");
        Assert.Equal((WindowFixture.Width, WindowFixture.Height), (back.Width, back.Height));
        Assert.True(RedPixels(back).Count > 50, $"{RedPixels(back).Count} red pixels after the window came back");
    }

    [DisplayFact]
    public void Static_boxes_are_drawn_from_their_merged_batch()
    {
        // The fifty fillers are grey, with equal channels, and can't pass as red; what is counted
        // comes from the static box alone.
        var pixels = _window.Render(SceneWith(box => box.IsStatic = true, extraStatic: 50));

        Assert.True(RedPixels(pixels).Count > 50);
    }

    [DisplayTheory]
    [InlineData(1.5f, 0.5f, 0f)]
    [InlineData(-1.5f, -0.5f, 40f)]
    public void A_3d_text_is_drawn_centred_on_its_object(float x, float y, float yaw)
    {
        var at = new Vector3(x, y, 6);
        // The box is switched off so that the white text is the only object in view.
        var rt = SceneWith(box => box.SetActive(false));
        var sign = rt.Scene.CreateObject("Sign");
        sign.Transform.Position = at;
        sign.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        // The letters of "HH" are close to symmetrical both ways, so the mean of their pixels
        // falls near the middle of the text and can stand for its centre, also when the sign is
        // turned by 40 degrees.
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
            // With no fog and with black ambient and sky, the lamps are the only light on the
            // wall, which is what the sum below assumes.
            scene.Render.FogDensity = 0;
            scene.Render.Ambient = Color.Black;
            scene.Render.Sky = Color.Black;
            scene.CreateObject("Camera").Add(new Camera());
            var wall = scene.CreateObject("Wall");
            wall.IsStatic = isStatic;
            // The cube is 0.2 deep around z = 4.1, so its near face lies at z = 4, the point and
            // the normal given to LampShading.At below.
            wall.Transform.Position = new Vector3(0, 0, 4.1f);
            wall.Transform.LocalScale = new Vector3(6, 6, 0.2f);
            wall.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material { Color = Color.White } });
            for (var i = 0; i < 6; i++)
            {
                var lamp = scene.CreateObject($"Lamp{i}");
                // Steps of 60 degrees: lamp 0 stands at (0.8, 0, 3), lamp 1 at about (0.4, 0.69,
                // 3). All are equally far from the wall's centre, about 1.28, so leaving one out
                // would cost a sixth of the light there.
                var a = i * MathF.PI / 3;
                lamp.Transform.Position = new Vector3(0.8f * MathF.Cos(a), 0.8f * MathF.Sin(a), 3);
                lamps.Add(lamp.Add(new Light { Range = 6, Intensity = 0.15f, Color = Color.White }));
            }
        });

        var pixels = _window.Render(rt);

        var sum = lamps.Aggregate(Vector3.Zero, (s, l) => s + LampShading.At(l, new Vector3(0, 0, 4), -Vector3.UnitZ));
        // The shader's warm grade and soft shoulder, then 8 bits.
        var graded = sum * new Vector3(1.04f, 0.98f, 0.90f);
        // One divisor, taken from the brightest channel, serves all three and keeps their
        // proportions: a peak of 1 is divided by 1.25 and becomes 0.8.
        graded /= 1 + 0.25f * MathF.Max(graded.X, MathF.Max(graded.Y, graded.Z));
        // The camera looks straight at the wall's centre, so the middle pixel shows the point the
        // sum was worked out for.
        var (r, g, b) = pixels.At(pixels.Width / 2, pixels.Height / 2);
        Assert.InRange(r, graded.X * 255 - 4, graded.X * 255 + 4);
        Assert.InRange(g, graded.Y * 255 - 4, graded.Y * 255 + 4);
        Assert.InRange(b, graded.Z * 255 - 4, graded.Z * 255 + 4);
    }

    // The 3D view drawn smaller is stretched over the whole screen the right way up (the box stays where it was,
    // about as large), and the interface over it is drawn at full size: its edges stay hard.
    [DisplayTheory]
    [InlineData(0.75f)]
    [InlineData(0.5f)]
    public void A_smaller_3d_view_fills_the_screen_the_right_way_up_under_a_sharp_interface(float scale)
    {
        static Runtime Arranged(float renderScale)
        {
            var rt = SceneWith(box =>
            {
                // Off centre in both directions, so that a flipped or mirrored picture would move
                // the mean of the red pixels.
                box.Transform.Position = new Vector3(2f, 1f, 6);
                UiBuilder.Image(UiBuilder.Canvas(box.Scene), "Block", UiAnchors.BottomLeft, new Vector2(200, 120), new Vector2(250, 170), Color.White);
            });
            rt.Screen.RenderScale = renderScale;
            return rt;
        }
        // The picture at scale 1 is the reference; only the render scale differs between the two
        // runtimes.
        var full = RedPixels(_window.Render(Arranged(1f)));
        var pixels = _window.Render(Arranged(scale));
        var small = RedPixels(pixels);

        Assert.True(full.Count > 100, $"only {full.Count} red pixels at full size");
        Assert.InRange(small.Count, full.Count * 0.8f, full.Count * 1.2f);
        Assert.InRange(small.MeanX, full.MeanX - 3, full.MeanX + 3);
        Assert.InRange(small.MeanY, full.MeanY - 3, full.MeanY + 3);
        // Across the white block's edges on its middle row: the sky or white, nothing blended between.
        var sky = pixels.At(pixels.Width / 2, 5);
        var row = FindWhiteRow(pixels);
        Assert.True(row >= 0, "the interface's white block is not drawn");
        // The left half is enough: the block sits at the bottom left, while the red box is on the
        // right and would be neither white nor sky.
        for (var x = 0; x < pixels.Width / 2; x++)
        {
            var p = pixels.At(x, row);
            Assert.True(p == (255, 255, 255) || Near(p, sky), $"pixel {x},{row} is {p}: blended with the sky {sky}");
        }
    }

    /// <summary>
    /// Looks down the column a quarter of the way across and returns the row midway between the
    /// first and last pure white pixel, or -1 without any: white from 100 to 140 gives 120. The
    /// block has to cross that column.
    /// </summary>
    private static int FindWhiteRow(ScreenPixels p)
    {
        int first = -1, last = -1;
        for (var y = 0; y < p.Height; y++)
            if (p.At(p.Width / 4, y) == (255, 255, 255)) { if (first < 0) first = y; last = y; }
        return first < 0 ? -1 : (first + last) / 2;
    }

    /// <summary>
    /// Compares channel by channel with a slack of 2. Bytes are subtracted as ints, so a negative
    /// difference doesn't wrap.
    /// </summary>
    private static bool Near((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Abs(a.R - b.R) <= 2 && Math.Abs(a.G - b.G) <= 2 && Math.Abs(a.B - b.B) <= 2;

    /// <summary>
    /// Counts pixels with all three channels above 110 and averages their positions. Pure red fails
    /// on green and blue. With no match it returns zeros instead of dividing by zero.
    /// </summary>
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

    /// <summary>
    /// Builds and loads a scene with a camera and a glowing box six units ahead. The arrange
    /// callback runs last but still inside the load, so it can override what was set up here,
    /// static flag included.
    /// </summary>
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
                // Rows of ten below the view's axis: x runs from -5 to 4 and integer division
                // moves each row back by one, so filler 23 stands at (-2, -3, 12).
                filler.Transform.Position = new Vector3(i % 10 - 5, -3, 10 + i / 10);
                filler.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material { Color = Color.Gray } });
            }
            arrange(box);
        });
        return rt;
    }

    /// <summary>
    /// Renders until the condition holds, at most 31 frames, then three more. The result is the
    /// last picture, which may not meet the condition, so callers must check it.
    /// </summary>
    private ScreenPixels RenderUntil(Runtime rt, Func<ScreenPixels, bool> done)
    {
        var pixels = _window.Render(rt);
        for (var i = 0; i < 30 && !done(pixels); i++) pixels = _window.Render(rt);
        // The drawing surface follows the window a frame behind.
        for (var i = 0; i < 3; i++) pixels = _window.Render(rt);
        return pixels;
    }

    /// <summary>
    /// Compares every third pixel of every third row with the top left one; a detail narrower than
    /// three pixels can slip through.
    /// </summary>
    private static bool IsUniform(ScreenPixels p)
    {
        var first = p.At(0, 0);
        for (var y = 0; y < p.Height; y += 3)
            for (var x = 0; x < p.Width; x += 3)
                if (p.At(x, y) != first) return false;
        return true;
    }

    /// <summary>
    /// Counts red pixels in columns fromX up to but not including toX, cut to the picture's width.
    /// Red must exceed three times each other channel: (200, 60, 60) counts, (200, 70, 60) doesn't,
    /// since 70 * 3 = 210. With no match the means are 0, which looks like the far left, so check
    /// the count first.
    /// </summary>
    private static (int Count, float MeanX, float MeanY) RedPixels(ScreenPixels p, int fromX = 0, int toX = int.MaxValue)
    {
        var count = 0;
        long sumX = 0, sumY = 0;
        for (var y = 0; y < p.Height; y++)
            for (var x = fromX; x < Math.Min(toX, p.Width); x++)
            {
                var (r, g, b) = p.At(x, y);
                if (r > 120 && r > g * 3 && r > b * 3) { count++; sumX += x; sumY += y; }
            }
        return count == 0 ? (0, 0, 0) : (count, sumX / (float)count, sumY / (float)count);
    }
}
