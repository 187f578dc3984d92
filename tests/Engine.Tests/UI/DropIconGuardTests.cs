using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Engine.Tests.UI;

/// <summary>
/// The release guard of the pick-ups: a tap on a 3D object counts unless it was released over the drop
/// icon with that icon selected. The 3D press goes through widgets, so only the UI layer can tell.
/// </summary>
public class DropIconGuardTests
{
    private sealed class GuardedPickUp : Behaviour
    {
        public int Presses, Taken, Ignored;

        protected internal override void Pressed() => Presses++;

        protected internal override void Released()
        {
            var ui = Runtime.Ui;
            var overIcon = ui.IsPointerOverWidget() && ui.Selected is { Name: "IcoDropDown" };
            if (overIcon) Ignored++;
            else Taken++;
        }
    }

    private static UiFixture Room() => new(1280, 720, s =>
    {
        var cam = s.CreateObject("Main Camera");
        cam.Transform.Position = new Vector3(0, 0, -5);
        cam.Add(new Camera { IsMain = true, FieldOfView = 60 });
        var wall = s.CreateObject("Axe");
        wall.Transform.LocalScale = new Vector3(20, 20, 0.2f);
        wall.Add(new BoxCollider());
        wall.Add<GuardedPickUp>();

        var canvas = UiBuilder.Canvas(s);
        var menu = s.CreateObject("Player");
        menu.Add<Clicker>();
        UiBuilder.Button(canvas, "IcoDropDown", "", menu, nameof(Clicker.StartGame), UiAnchors.Center, Vector2.Zero, new Vector2(100, 100));
    });

    [Theory]
    [InlineData(640, 360, 1, 0, 1)]  // on the icon: the icon clicks, the pick-up ignores the release
    [InlineData(200, 200, 0, 1, 0)]  // beside it: an ordinary tap
    public void A_tap_released_on_the_drop_icon_does_not_take_the_item_behind_it(float x, float y, int ignored, int taken, int drops)
    {
        var f = Room();
        f.Tap(x, y);
        var pickUp = f.Object("Axe").Get<GuardedPickUp>()!;
        Assert.Equal(1, pickUp.Presses); // the press reached the object through the icon
        Assert.Equal((ignored, taken), (pickUp.Ignored, pickUp.Taken));
        Assert.Equal(drops, f.Object("Player").Get<Clicker>()!.Starts);
    }
}
