using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Engine.Tests.UI;

public class PointerDispatchTests
{
    /// <summary>
    /// A 1280x720 pixel canvas (screen points below are top-left pixels):
    /// "back" 400x400 at (100..500, 100..500) with a child "inner" (200..300, 200..300);
    /// "front" 200x200 at (400..600, 400..600), a later sibling, so over "back" where they meet;
    /// "deco" over "front" at (550..650, 550..650) that does not take the pointer;
    /// "hidden" over everything at the centre, hidden; "Caption" a label at (700..900, 100..150);
    /// and a popup canvas (sort order 5, made first) with "popup" at (450..550, 150..250).
    /// </summary>
    private static UiFixture Layers() => new(1280, 720, s =>
    {
        var popupCanvas = UiBuilder.Canvas(s, "Popups", CanvasScaling.ConstantPixelSize, sortOrder: 5);
        UiBuilder.Image(popupCanvas, "popup", UiAnchors.TopLeft, new Vector2(450, -150), new Vector2(100, 100), Color.White);
        var hud = UiBuilder.Canvas(s, "Canvas", CanvasScaling.ConstantPixelSize);
        var back = UiBuilder.Image(hud, "back", UiAnchors.TopLeft, new Vector2(100, -100), new Vector2(400, 400), Color.Gray);
        var inner = UiBuilder.Image(back, "inner", UiAnchors.TopLeft, new Vector2(100, -100), new Vector2(100, 100), Color.Red);
        inner.Get<RectTransform>()!.Pivot = Vector2.Zero; // pivot at its bottom left: the rectangle moves up by its height
        inner.Get<RectTransform>()!.AnchoredPosition = new Vector2(100, -200);
        UiBuilder.Image(hud, "front", UiAnchors.TopLeft, new Vector2(400, -400), new Vector2(200, 200), Color.Blue);
        UiBuilder.Image(hud, "deco", UiAnchors.TopLeft, new Vector2(550, -550), new Vector2(100, 100), Color.Green, raycastTarget: false);
        UiBuilder.Image(hud, "hidden", UiAnchors.Center, Vector2.Zero, new Vector2(2000, 2000), Color.Black).SetActive(false);
        UiBuilder.Label(hud, "Caption", "text", UiAnchors.TopLeft, new Vector2(700, -100), new Vector2(200, 50));
        foreach (var rect in new[] { back, hud.FindChild("front")!, hud.FindChild("deco")!, hud.FindChild("Caption")!, popupCanvas.FindChild("popup")! })
            rect.Get<RectTransform>()!.Pivot = new Vector2(0, 1);
    });

    [Theory]
    [InlineData(150, 150, "back")]
    [InlineData(250, 250, "inner")]
    [InlineData(450, 450, "front")]  // the later sibling covers "back"
    [InlineData(590, 590, "front")]  // "deco" is drawn over it but does not take the pointer
    [InlineData(640, 640, null)]     // only "deco" is there
    [InlineData(480, 200, "popup")]  // the popup canvas sorts above, though it was made first
    [InlineData(800, 120, "Caption")]
    [InlineData(1000, 400, null)]
    public void The_topmost_widget_that_takes_the_pointer_is_hit(float x, float y, string? expected)
    {
        var f = Layers();
        f.Host.Frame();
        Assert.Equal(expected, f.Ui.WidgetAt(new Vector2(x, y))?.Name);
    }

    private static UiFixture Menu(Action<SceneObject>? more = null) => new(1280, 720, s =>
    {
        var menu = s.CreateObject("Menu");
        menu.Add<Clicker>();
        var canvas = UiBuilder.Canvas(s);
        // 240x64 at the centre: (520..760, 328..392) in top-left pixels.
        UiBuilder.Button(canvas, "ButtonStart", "START", menu, nameof(Clicker.StartGame));
        UiBuilder.Image(canvas, "IcoDropDown", UiAnchors.BottomRight, new Vector2(-20, 20), new Vector2(100, 100), Color.White)
            .Get<RectTransform>()!.Pivot = new Vector2(1, 0);
        more?.Invoke(canvas);
    });

    private static int Starts(UiFixture f) => f.Object("Menu").Get<Clicker>()!.Starts;

    [Theory]
    [InlineData(640, 360, 640, 360, 1)]   // down and up on the button
    [InlineData(530, 335, 750, 385, 1)]   // moved, but still over it
    [InlineData(640, 360, 640, 500, 0)]   // released elsewhere
    [InlineData(640, 500, 640, 360, 0)]   // pressed elsewhere, released on it
    public void A_button_clicks_when_pressed_and_released_over_it(float downX, float downY, float upX, float upY, int clicks)
    {
        var f = Menu();
        f.Pointer(downX, downY, PointerPhase.Down);
        f.Host.Frame();
        f.Pointer(upX, upY, PointerPhase.Up);
        f.Host.Frame();
        Assert.Equal(clicks, Starts(f));
    }

    [Fact]
    public void A_press_on_the_button_text_clicks_the_button_and_selects_it()
    {
        var f = Menu();
        f.Object("Text").Get<UiLabel>()!.RaycastTarget = true; // text that takes the pointer itself
        f.Tap(640, 360);
        Assert.Equal(1, Starts(f));
        Assert.Equal("ButtonStart", f.Ui.Selected?.Name);
    }

    [Fact]
    public void A_button_whose_image_takes_no_pointer_lets_presses_through_to_what_lies_beneath()
    {
        var f = Menu(canvas =>
        {
            UiBuilder.Image(canvas, "TouchField", UiAnchors.Stretch, Vector2.Zero, Vector2.Zero, Color.Clear);
            var jump = UiBuilder.Image(canvas, "JoyButton", UiAnchors.TopLeft, new Vector2(100, -100), new Vector2(100, 100),
                Color.Clear, raycastTarget: false);
            jump.Get<RectTransform>()!.Pivot = new Vector2(0, 1);
            jump.Add<UiButton>();
        });
        Assert.Equal("TouchField", f.Ui.WidgetAt(new Vector2(150, 150))?.Name);
        f.Object("JoyButton").Get<UiImage>()!.RaycastTarget = true;
        Assert.Equal("JoyButton", f.Ui.WidgetAt(new Vector2(150, 150))?.Name);
    }

    [Fact]
    public void A_button_that_is_not_interactable_or_hidden_does_not_click()
    {
        var f = Menu();
        var button = f.Object("ButtonStart");
        button.Get<UiButton>()!.Interactable = false;
        f.Tap(640, 360);
        Assert.False(f.Ui.Click(button));
        button.Get<UiButton>()!.Interactable = true;
        button.SetActive(false);
        f.Tap(640, 360);
        Assert.False(f.Ui.Click(button));
        Assert.Equal(0, Starts(f));
    }

    [Fact]
    public void Code_listeners_and_every_binding_run_in_order_and_bad_bindings_are_logged_not_thrown()
    {
        var f = Menu();
        var menu = f.Object("Menu");
        var button = f.Object("ButtonStart").Get<UiButton>()!;
        var heard = 0;
        button.Clicked += () => heard++;
        button.Bind(menu, "NoSuchMethod").Bind(menu, nameof(Clicker.Explode)).Bind(menu, nameof(Clicker.WithArgument))
              .Bind(menu, nameof(Clicker.StartGame));

        f.Tap(640, 360);

        Assert.Equal(1, heard);
        Assert.Equal(2, Starts(f)); // the binding from the builder and the last one; the rest failed alone
        Assert.True(f.Runtime.Log.Contains("no behaviour on 'Menu' has a public method NoSuchMethod() without arguments"));
        Assert.True(f.Runtime.Log.Contains("failed in Explode (button 'ButtonStart'): InvalidOperationException: boom"));
        Assert.True(f.Runtime.Log.Contains("public method WithArgument() without arguments"));
    }

    [Fact]
    public void The_automation_click_runs_the_bindings_and_selects_the_button()
    {
        var f = Menu();
        Assert.True(f.Ui.Click(f.Object("ButtonStart")));
        Assert.Equal(1, Starts(f));
        Assert.Equal("ButtonStart", f.Ui.Selected?.Name);
        Assert.True(f.Ui.Click(f.Object("Text")));         // the button's own text clicks the button
        Assert.Equal(2, Starts(f));
        Assert.False(f.Ui.Click(f.Object("IcoDropDown"))); // an image, not a button
        Assert.False(f.Ui.Click(null));
    }

    [Theory]
    [InlineData(640, 360, "ButtonStart")]
    [InlineData(1200, 650, "IcoDropDown")]
    [InlineData(100, 100, null)]
    public void A_press_selects_the_widget_under_it_or_nothing(float x, float y, string? selected)
    {
        var f = Menu();
        f.Ui.Click(f.Object("ButtonStart")); // something selected before
        f.Pointer(x, y, PointerPhase.Down);
        f.Host.Frame();
        Assert.Equal(selected, f.Ui.Selected?.Name);
    }

    [Theory]
    [InlineData(640, 360, true)]
    [InlineData(1200, 650, true)]
    [InlineData(100, 100, false)]
    public void The_mouse_is_over_a_widget_only_above_one(float x, float y, bool over)
    {
        var f = Menu();
        f.Pointer(x, y, PointerPhase.Move);
        f.Host.Frame();
        Assert.Equal(over, f.Ui.IsPointerOverWidget());
        Assert.Equal(over, f.Ui.IsPointerOverWidget(InputState.MousePointerId));
    }

    [Fact]
    public void A_finger_lifted_over_the_drop_icon_still_counts_as_over_it_with_the_icon_selected()
    {
        // What the pick-ups' release guard asks in the frame of the release.
        var f = Menu();
        f.Tap(1200, 650, id: 0);
        Assert.True(f.Ui.IsPointerOverWidget(0));
        Assert.Equal("IcoDropDown", f.Ui.Selected?.Name);
        Assert.False(f.Ui.IsPointerOverWidget(3)); // a finger never seen
    }

    [Fact]
    public void Pointer_down_and_up_go_to_the_nearest_handler_and_the_release_follows_the_press()
    {
        var f = Menu(canvas =>
        {
            var field = UiBuilder.Image(canvas, "TouchField", UiAnchors.MiddleLeft, new Vector2(200, 0), new Vector2(300, 300), Color.Clear);
            field.Add<Clicker>();
            UiBuilder.Image(field, "picture", UiAnchors.Center, Vector2.Zero, new Vector2(50, 50), Color.White);
        });
        var journal = f.Object("TouchField").Get<Clicker>()!.Journal;

        f.Pointer(200, 360, PointerPhase.Down, id: 2); // on the picture inside the invisible field
        f.Host.Frame();
        f.Pointer(900, 100, PointerPhase.Up, id: 2);   // released far away
        f.Host.Frame();
        f.Tap(900, 100);                                // nothing there

        Assert.Equal(new[] { "down 2", "up 2 at 900,100" }, journal);
        Assert.Empty(f.Object("Menu").Get<Clicker>()!.Journal); // not a widget: no pointer calls
    }

    [Fact]
    public void A_widget_laid_out_on_a_scaled_canvas_is_hit_where_it_is_drawn()
    {
        var f = Menu();
        f.Runtime.Screen.Width = 1920;
        f.Runtime.Screen.Height = 1080;
        f.Host.Frame();
        // Scale 1.5: the button spans (780..1140, 492..588).
        Assert.Equal("ButtonStart", f.Ui.WidgetAt(new Vector2(785, 495))?.Name);
        Assert.Null(f.Ui.WidgetAt(new Vector2(770, 540)));
        Assert.Equal(new Vector2(960, 540), f.Ui.ScreenPointOf(f.Object("ButtonStart")));
    }

    [Fact]
    public void A_button_destroyed_between_press_and_release_ends_the_press_quietly()
    {
        var f = Menu();
        f.Pointer(640, 360, PointerPhase.Down);
        f.Host.Frame();
        Assert.Equal("ButtonStart", f.Ui.Selected?.Name);
        f.Runtime.DestroyNow(f.Object("ButtonStart"));
        f.Pointer(640, 360, PointerPhase.Up);
        f.Host.Frame();

        Assert.Equal(0, Starts(f));
        Assert.Null(f.Ui.Selected);
        Assert.DoesNotContain(f.Runtime.Log.Recent, l => l.StartsWith("error", StringComparison.Ordinal));
    }
}
