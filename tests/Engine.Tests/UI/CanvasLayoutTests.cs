/*
 * Checks where canvas widgets land on the screen, in pixels counted from the bottom left with y
 * up. UiFixture builds a scene through a callback at a given screen size; the tests then move
 * widgets or resize the screen, run frames and read rectangles and positions back. A widget can be
 * placed through its anchors and anchored position or by writing to its transform, and several
 * tests pin down how one is turned into the other. A constant-pixel canvas uses one unit per
 * pixel, while a scaled one multiplies units by its scale factor.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Engine.Tests.UI;

public class CanvasLayoutTests
{
    public enum Placement { TopRightCorner, BottomLeftCorner, Centre, StretchWithMargins, TopBar, MixedAnchors }

    private static void Place(SceneObject canvas, Placement p)
    {
        // The size is added to the span between the anchors, so -40 on a stretched widget leaves
        // 20 on each side. The last arm is MixedAnchors: at 1280 x 720 the anchors span 320 to 960
        // and 0 to 360, giving 640 + 10 by 360 + 20. The pivot is the top-left corner, so the left
        // edge is 320 + 5 = 325 and the bottom is 360 - 5 - 380 = -25.
        var (anchors, size, pos) = p switch
        {
            Placement.TopRightCorner => (UiAnchors.TopRight, new Vector2(100, 50), new Vector2(-10, -20)),
            Placement.BottomLeftCorner => (UiAnchors.BottomLeft, new Vector2(200, 100), new Vector2(20, 30)),
            Placement.Centre => (UiAnchors.Center, new Vector2(100, 100), Vector2.Zero),
            Placement.StretchWithMargins => (UiAnchors.Stretch, new Vector2(-40, -40), Vector2.Zero),
            Placement.TopBar => (UiAnchors.TopStretch, new Vector2(0, 80), Vector2.Zero),
            _ => (new UiAnchors(new Vector2(0.25f, 0f), new Vector2(0.75f, 0.5f), new Vector2(0f, 1f)), new Vector2(10, 20), new Vector2(5, -5)),
        };
        // Widget takes the position before the size, the reverse of the tuple above. Both are
        // Vector2, so the compiler would not notice a swap.
        UiBuilder.Widget(canvas, "w", anchors, pos, size);
    }

    // Expected rectangles in screen pixels, origin bottom left, y up. The scaled canvas has a 1280x720 reference.
    [Theory]
    [InlineData(1280, 720, CanvasScaling.ScaleWithScreenSize, Placement.TopRightCorner, 1170, 650, 100, 50)]
    [InlineData(1920, 1080, CanvasScaling.ScaleWithScreenSize, Placement.TopRightCorner, 1755, 975, 150, 75)]
    [InlineData(1920, 1080, CanvasScaling.ConstantPixelSize, Placement.TopRightCorner, 1810, 1010, 100, 50)]
    [InlineData(1280, 720, CanvasScaling.ScaleWithScreenSize, Placement.BottomLeftCorner, 20, 30, 200, 100)]
    [InlineData(1920, 1080, CanvasScaling.ScaleWithScreenSize, Placement.BottomLeftCorner, 30, 45, 300, 150)]
    [InlineData(1920, 1080, CanvasScaling.ConstantPixelSize, Placement.BottomLeftCorner, 20, 30, 200, 100)]
    [InlineData(1280, 720, CanvasScaling.ScaleWithScreenSize, Placement.Centre, 590, 310, 100, 100)]
    [InlineData(1920, 1080, CanvasScaling.ScaleWithScreenSize, Placement.Centre, 885, 465, 150, 150)]
    [InlineData(1920, 1080, CanvasScaling.ConstantPixelSize, Placement.Centre, 910, 490, 100, 100)]
    [InlineData(1280, 720, CanvasScaling.ScaleWithScreenSize, Placement.StretchWithMargins, 20, 20, 1240, 680)]
    [InlineData(1920, 1080, CanvasScaling.ScaleWithScreenSize, Placement.StretchWithMargins, 30, 30, 1860, 1020)]
    [InlineData(1920, 1080, CanvasScaling.ConstantPixelSize, Placement.StretchWithMargins, 20, 20, 1880, 1040)]
    [InlineData(1280, 720, CanvasScaling.ScaleWithScreenSize, Placement.TopBar, 0, 640, 1280, 80)]
    [InlineData(1920, 1080, CanvasScaling.ScaleWithScreenSize, Placement.TopBar, 0, 960, 1920, 120)]
    [InlineData(1920, 1080, CanvasScaling.ConstantPixelSize, Placement.TopBar, 0, 1000, 1920, 80)]
    [InlineData(1280, 720, CanvasScaling.ConstantPixelSize, Placement.MixedAnchors, 325, -25, 650, 380)]
    [InlineData(1920, 1080, CanvasScaling.ConstantPixelSize, Placement.MixedAnchors, 485, -25, 970, 560)]
    public void A_widget_lands_where_its_anchors_pivot_and_size_say(int width, int height, CanvasScaling scaling, Placement placement,
        float x, float y, float w, float h)
    {
        // Top right corner at 1920 x 1080 with scale 1.5: the size becomes 150 x 75 and the offset
        // (-15, -30). The right edge is at 1905 and the top at 1050, so the rectangle starts at
        // (1755, 975).
        var f = new UiFixture(width, height, s => Place(UiBuilder.Canvas(s, scaling: scaling), placement));
        UiAssert.Near(new UiRect(x, y, w, h), f.RectOf("w"));
        // More frames must not shift the widget, so repeating the layout has to give the same
        // result.
        f.Host.RunFrames(2);
        UiAssert.Near(new UiRect(x, y, w, h), f.RectOf("w"));
    }

    /// <summary>
    /// The two ratios are width / 1280 and height / 720, blended as powers: for 2560 x 720 at 0.5
    /// that is the square root of 2 x 1, or 1.41421, where a plain average would give 1.5. At 1920
    /// x 1200 the ratios are 1.5 and 1.66667, and a match of 0 or 1 picks one of them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.5f, 1f)]
    [InlineData(1920, 1080, 0.5f, 1.5f)]
    [InlineData(640, 360, 0.5f, 0.5f)]
    [InlineData(2560, 720, 0.5f, 1.41421f)] // twice as wide: the geometric middle of 2 and 1
    [InlineData(1920, 1200, 0f, 1.5f)]      // matching the width
    [InlineData(1920, 1200, 1f, 1.66667f)]  // matching the height
    public void The_scale_factor_follows_the_screen_from_the_reference_resolution(int width, int height, float match, float expected)
    {
        var f = new UiFixture(width, height, s => UiBuilder.Canvas(s, matchWidthOrHeight: match));
        var canvas = f.Object("Canvas");
        // The factor is read before this test runs a frame of its own; the transform is checked
        // after one.
        Assert.Equal(expected, canvas.Get<Canvas>()!.ScaleFactor, 4);
        f.Host.Frame();
        // The canvas object sits at the screen centre, so local positions of its direct children
        // count from there.
        Assert.Equal(new Vector3(width / 2f, height / 2f, 0), canvas.Transform.Position);
        Assert.Equal(expected, canvas.Transform.LocalScale.X, 4);
    }

    [Theory]
    [InlineData(CanvasScaling.ConstantPixelSize)]
    [InlineData(CanvasScaling.ScaleWithScreenSize)]
    public void A_full_screen_panel_covers_the_screen_at_every_size_and_after_a_resize(CanvasScaling scaling)
    {
        var f = new UiFixture(1280, 720, s => UiBuilder.FullScreen(UiBuilder.Canvas(s, scaling: scaling), "PanelLoad", Color.Black));
        // The sizes run through one fixture, so each step after the first is a resize. 800 x 1280
        // has different ratios for width and height, about 0.63 and 1.78, and the panel must still
        // reach all the edges.
        foreach (var (w, h) in new[] { (1280, 720), (1920, 1080), (800, 1280), (1, 1) })
        {
            f.Runtime.Screen.Width = w;
            f.Runtime.Screen.Height = h;
            f.Host.Frame();
            UiAssert.Near(new UiRect(0, 0, w, h), f.RectOf("PanelLoad"));
        }
    }

    [Fact]
    public void A_widget_moved_through_its_transform_in_a_pixel_canvas_lands_at_that_pixel_and_stays_there()
    {
        var f = new UiFixture(1280, 720, s =>
            UiBuilder.Image(UiBuilder.Canvas(s, scaling: CanvasScaling.ConstantPixelSize), "ImageBG_granny",
                UiAnchors.BottomLeft, new Vector2(100, 100), new Vector2(200, 300), Color.White));
        var picture = f.Object("ImageBG_granny").Transform;
        Assert.Equal(new Vector3(100, 100, 0), picture.Position);

        picture.Position = new Vector3(-220, 140, 0); // slid in from the left, as the menu intro does
        // The frame lays the canvas out again; it must take over the new position and not pull the
        // picture back to (100, 100).
        f.Host.Frame();
        Assert.Equal(new Vector3(-220, 140, 0), picture.Position);
        UiAssert.Near(new UiRect(-220, 140, 200, 300), f.RectOf("ImageBG_granny"));

        picture.Position += new Vector3(30, 0, 0);
        f.Host.Frame();
        Assert.Equal(-190f, picture.Position.X, 3);
        // The move must also reach the anchored position. With the anchor at the bottom left and
        // one unit per pixel, both hold the same numbers: -220 + 30 = -190.
        Assert.Equal(new Vector2(-190, 140), f.Object("ImageBG_granny").Get<RectTransform>()!.AnchoredPosition);
    }

    private sealed class PositionReader : Behaviour
    {
        public Vector3 AtCreation;
        /// <summary>
        /// Find must already see the picture and its position must be laid out, so the whole scene
        /// has to be built and placed before Create runs. A missing object would end in a null
        /// reference here.
        /// </summary>
        protected internal override void Create() => AtCreation = Find("ImageBG_grandpa")!.Transform.Position;
    }

    [Fact]
    public void A_behaviour_reads_widget_positions_in_screen_pixels_at_its_creation_even_when_made_before_the_canvas()
    {
        var f = new UiFixture(1280, 720, s =>
        {
            // Added before the canvas exists, so creating behaviours strictly in the order they
            // are added, without a layout first, would fail the test.
            s.CreateObject("menu").Add<PositionReader>();
            var canvas = s.CreateObject("Canvas");
            canvas.Add(new Canvas { Scaling = CanvasScaling.ConstantPixelSize });
            var picture = s.CreateObject("ImageBG_grandpa", canvas);
            // Both anchors are at the bottom-left corner and the scale is 1, so the expected
            // position equals the anchored position.
            picture.Add(new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, SizeDelta = new Vector2(300, 400) })
                .AnchoredPosition = new Vector2(250, 300);
        });
        Assert.Equal(new Vector3(250, 300, 0), f.Object("menu").Get<PositionReader>()!.AtCreation);
    }

    [Fact]
    public void A_position_given_to_the_transform_before_the_first_layout_is_kept()
    {
        var f = new UiFixture(1280, 720, s =>
        {
            var canvas = UiBuilder.Canvas(s, scaling: CanvasScaling.ConstantPixelSize);
            var icon = s.CreateObject("IcoCamera", canvas);
            icon.Add(new RectTransform { AnchorMin = Vector2.One, AnchorMax = Vector2.One, SizeDelta = new Vector2(140, 140) });
            // Set after the RectTransform is added and before a layout has run. The anchored
            // position is left alone, so the first layout must work it out from this value instead
            // of overwriting it.
            icon.Transform.LocalPosition = new Vector3(500, 200, 0); // canvas units from the screen centre
        });
        f.Host.Frame();
        // The centre (640, 360) plus (500, 200) gives (1140, 560). Measured from the top-right
        // anchor at (1280, 720), that is (-140, -160).
        Assert.Equal(new Vector3(1140, 560, 0), f.Object("IcoCamera").Transform.Position);
        Assert.Equal(new Vector2(-140, -160), f.Object("IcoCamera").Get<RectTransform>()!.AnchoredPosition);
    }

    [Fact]
    public void A_moved_widget_keeps_its_offset_from_its_anchor_when_the_screen_changes()
    {
        var f = new UiFixture(1280, 720, s =>
            UiBuilder.Widget(UiBuilder.Canvas(s, scaling: CanvasScaling.ConstantPixelSize), "corner",
                UiAnchors.TopRight, new Vector2(-10, -10), new Vector2(50, 50)));
        var t = f.Object("corner").Transform;
        t.Position = new Vector3(1200, 650, 0); // 80 from the right edge, 70 from the top
        // This frame settles the move against the old screen, as an offset of (-80, -70) from the
        // top-right corner, before the size changes.
        f.Host.Frame();
        f.Runtime.Screen.Width = 1920;
        f.Runtime.Screen.Height = 1080;
        f.Host.Frame();
        // The same offset from the new corner: 1920 - 80 = 1840 and 1080 - 70 = 1010.
        Assert.Equal(new Vector3(1840, 1010, 0), t.Position);
    }

    [Fact]
    public void A_widget_made_apart_and_put_under_the_canvas_keeping_its_local_layout_is_laid_out_by_its_anchors()
    {
        var f = new UiFixture(1920, 1080, s => UiBuilder.Canvas(s));
        // The way a resource such as the message box is made: built at the root, then attached under "Canvas".
        var box = f.Scene.CreateObject("infobox");
        var rect = box.Add<RectTransform>();
        rect.SetAnchors(UiAnchors.TopCenter);
        rect.SizeDelta = new Vector2(600, 100);
        rect.AnchoredPosition = new Vector2(0, -50);
        var text = UiBuilder.Label(box, "infoboxText", "hello", UiAnchors.Stretch, Vector2.Zero, new Vector2(-20, -20));

        // Keeping the local values lets the anchors place the box under its new parent; holding
        // its world position would change the layout values set above.
        box.Transform.SetParent(f.Object("Canvas").Transform, keepWorld: false);
        f.Host.Frame();

        // Scale 1.5: 900 x 150 pixels hanging 75 pixels below the top centre.
        UiAssert.Near(new UiRect(510, 855, 900, 150), f.RectOf("infobox"));
        // The text is 580 x 80 units, or 870 x 120 pixels. Its margin of 10 units is 15 pixels,
        // which moves the corner from (510, 855) to (525, 870).
        UiAssert.Near(new UiRect(525, 870, 870, 120), f.RectOf("infoboxText"));
        // The anchored position stays in canvas units and is not multiplied by 1.5.
        Assert.Equal(new Vector2(0, -50), rect.AnchoredPosition);
        Assert.NotNull(text);
    }

    [Fact]
    public void Offsets_set_the_edges_of_a_stretched_widget()
    {
        var f = new UiFixture(1280, 720, s =>
            UiBuilder.Widget(UiBuilder.Canvas(s, scaling: CanvasScaling.ConstantPixelSize), "bar", UiAnchors.Stretch, Vector2.Zero, Vector2.Zero));
        var rect = f.Object("bar").Get<RectTransform>()!;
        // OffsetMin moves the lower left corner from its anchor and OffsetMax the upper right one,
        // so negative maximum values point inwards. The width is 1280 - 10 - 30 = 1240 and the
        // height 720 - 20 - 40 = 660.
        rect.OffsetMin = new Vector2(10, 20);
        rect.OffsetMax = new Vector2(-30, -40);
        // The test runs no frame after the change, so the rectangle must already reflect the new
        // offsets.
        UiAssert.Near(new UiRect(10, 20, 1240, 660), f.RectOf("bar"));
        // Setting the second offset must leave the first as it was, although both act on the same
        // size and position.
        Assert.Equal(new Vector2(10, 20), rect.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), rect.OffsetMax);
    }
}
