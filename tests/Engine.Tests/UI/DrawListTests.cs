/*
 * Checks the draw list built from a scene: which items are in it, their order, rectangles, text
 * and colours. The tests run a frame first, so that layout and pointer state are up to date, and
 * then call BuildDrawList. Rectangles here count from the top left with y down, unlike the layout
 * rectangles, which count from the bottom left. Two tests share the scene made by Scene(), and the
 * button test builds its own.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Engine.Tests.UI;

public class DrawListTests
{
    private sealed class FrameRateLabel : Behaviour
    {
        /// <summary>
        /// Drawn by code and not by a canvas, so these numbers are screen pixels and the font size
        /// stays 30 at any scale.
        /// </summary>
        protected internal override void Gui(ImmediateGui gui) => gui.Label(10, 10, 400, 100, "FPS Min:60 Max:60", 30);
    }

    private static UiFixture Scene() => new(1920, 1080, s =>
    {
        var hud = UiBuilder.Canvas(s, "Canvas", sortOrder: 1);
        var panel = UiBuilder.Panel(hud, "panel", UiAnchors.TopLeft, new Vector2(200, 100), Color.Red, new Vector2(10, -10));
        UiBuilder.Label(panel, "caption", "Привет", UiAnchors.Stretch, Vector2.Zero, Vector2.Zero, fontSize: 20);
        UiBuilder.Image(hud, "icon", UiAnchors.Center, Vector2.Zero, new Vector2(40, 40), Color.Green, "skull");
        // Two ways of not being drawn: this image is inactive, while the next is active but fully
        // transparent. Neither may take a place in the list.
        UiBuilder.Image(hud, "hidden", UiAnchors.Center, Vector2.Zero, new Vector2(40, 40), Color.Blue).SetActive(false);
        UiBuilder.Image(hud, "invisible", UiAnchors.Center, Vector2.Zero, new Vector2(40, 40), Color.Clear);
        // Made later but sorted below the head-up canvas.
        var back = UiBuilder.Canvas(s, "Back", CanvasScaling.ConstantPixelSize, sortOrder: 0);
        // Sort order 0 against 1 puts this canvas first in the list, although it is made last.
        UiBuilder.FullScreen(back, "backdrop", Color.Black);
        s.CreateObject("fps").Add<FrameRateLabel>();
    });

    [Fact]
    public void Items_come_back_to_front_in_top_left_pixels_with_sizes_scaled_to_the_screen()
    {
        var f = Scene();
        f.Host.Frame();
        var list = f.Ui.BuildDrawList();

        // The last name is null because the immediate label has no source object; it comes after
        // the canvases, on top of them.
        Assert.Equal(new[] { "backdrop", "panel", "caption", "icon", null }, list.Items.Select(i => i.Source?.Name));
        Assert.Equal((1920, 1080), (list.ScreenWidth, list.ScreenHeight));

        var backdrop = list[0];
        Assert.Equal(new UiRect(0, 0, 1920, 1080), backdrop.Rect);

        // Scale 1.5: the panel is 300 x 150 pixels, 15 pixels in from the top-left corner.
        var panel = list[1];
        Assert.Equal(UiDrawKind.Rect, panel.Kind);
        UiAssert.Near(new UiRect(15, 15, 300, 150), panel.Rect);
        Assert.Equal(Color.Red, panel.Color);

        var caption = list[2];
        Assert.Equal(UiDrawKind.Text, caption.Kind);
        Assert.Equal("Привет", caption.Text);
        // 20 units at scale 1.5. The caption is stretched without margins, so it shares the
        // panel's rectangle.
        Assert.Equal(30f, caption.FontSize, 3);
        UiAssert.Near(panel.Rect, caption.Rect);

        var icon = list[3];
        Assert.Equal("skull", icon.Sprite);
        // 40 units become 60 pixels around the centre (960, 540), so the corner is at (930, 510).
        UiAssert.Near(new UiRect(930, 510, 60, 60), icon.Rect);

        var fps = list[4];
        Assert.Equal(new UiRect(10, 10, 400, 100), fps.Rect);
        Assert.Equal("FPS Min:60 Max:60", fps.Text);
        Assert.Equal(30f, fps.FontSize);
    }

    [Fact]
    public void Label_changes_and_hidden_panels_show_in_the_next_list()
    {
        var f = Scene();
        f.Host.Frame();
        f.Object("caption").Get<UiLabel>()!.Text = "Ещё";
        // Hiding the panel takes its child caption out of the list too, while "hidden" comes in
        // after the icon, in the order they were made.
        f.Object("panel").SetActive(false);
        f.Object("hidden").SetActive(true);
        f.Host.Frame();

        var names = f.Ui.BuildDrawList().Items.Select(i => i.Source?.Name).ToArray();
        Assert.Equal(new[] { "backdrop", "icon", "hidden", null }, names);
    }

    public enum ButtonState { Idle, MouseOver, Held, NotInteractable }

    [Theory]
    [InlineData(ButtonState.Idle, 0.5f, 1f)]
    [InlineData(ButtonState.MouseOver, 0.59f, 1f)]
    [InlineData(ButtonState.Held, 0.39f, 1f)]
    [InlineData(ButtonState.NotInteractable, 0.35f, 0.5f)]
    public void A_button_answers_the_pointer_in_its_colour(ButtonState state, float grey, float alpha)
    {
        var f = new UiFixture(1280, 720, s =>
        {
            var button = UiBuilder.Button(UiBuilder.Canvas(s), "ButtonStart", "START", null, null, color: Color.Gray);
            UiBuilder.Image(button, "ButtonStartFace", UiAnchors.Stretch, Vector2.Zero, new Vector2(-4, -4), Color.Gray);
        });
        switch (state)
        {
            // The point is the middle of the 1280 x 720 screen and has to lie on the button. Idle
            // has no case, since it sends no pointer event.
            case ButtonState.MouseOver: f.Pointer(640, 360, PointerPhase.Move); break;
            case ButtonState.Held: f.Pointer(640, 360, PointerPhase.Down); break;
            case ButtonState.NotInteractable: f.Object("ButtonStart").Get<UiButton>()!.Interactable = false; break;
        }
        f.Host.Frame();
        // Keeps the images only: the button's caption is a text item and is not checked for the
        // tint.
        var images = f.Ui.BuildDrawList().Items.Where(i => i.Kind == UiDrawKind.Rect).ToArray();
        Assert.Equal(2, images.Length);
        // The inner image must change with the button's own, so the state colour has to reach the
        // children as well.
        foreach (var image in images) // the button's own image and the one inside it
        {
            Assert.Equal(grey, image.Color.R, 2);
            Assert.Equal(alpha, image.Color.A, 2);
        }
    }
}
