/*
 * Draws a box and a label from a behaviour's Gui callback and checks that they follow the scene's
 * panel in the draw list, then vanish on the next frame. The fixture's frames drive the callback,
 * and the overlay's counter decides how many of them draw.
 */
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Engine.Tests.UI;

public class ImmediateGuiTests
{
    private sealed class Overlay : Behaviour
    {
        public int FramesToDraw = 1;

        protected internal override void Gui(ImmediateGui gui)
        {
            // The value is compared before it is decremented: 1 passes and leaves 0, so the second
            // call returns here.
            if (FramesToDraw-- <= 0) return;
            gui.Box(new UiRect(5, 5, 410, 110), Color.Black.WithAlpha(0.5f));
            gui.Label(new UiRect(10, 10, 400, 100), "FPS Min:58 Max:61", new GuiStyle(30, Color.White, TextAnchor.MiddleCenter));
        }
    }

    [Fact]
    public void What_the_gui_pass_draws_lasts_one_frame_and_sits_over_the_widgets()
    {
        var f = new UiFixture(1280, 720, s =>
        {
            UiBuilder.FullScreen(UiBuilder.Canvas(s), "PanelLoad", Color.Black);
            s.CreateObject("FPS").Add<Overlay>();
        });
        f.Host.Frame();

        var label = Assert.Single(f.Ui.Immediate.Labels);
        Assert.Equal("FPS Min:58 Max:61", label.Text);
        Assert.Equal(30f, label.FontSize);
        Assert.Equal(TextAnchor.MiddleCenter, label.Alignment);
        // Gui items have no named source, hence the nulls; the panel must come first.
        var kinds = f.Ui.BuildDrawList().Items.Select(i => (i.Kind, i.Source?.Name)).ToArray();
        Assert.Equal(new[] { (UiDrawKind.Rect, "PanelLoad"), (UiDrawKind.Rect, null), (UiDrawKind.Text, null) }, kinds);

        f.Host.Frame();
        Assert.Empty(f.Ui.Immediate.Labels);
        Assert.Single(f.Ui.BuildDrawList().Items);
    }
}
