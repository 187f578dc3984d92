using System.Numerics;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Items;
using Creakhouse.Game.Player;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>
/// The key in the corner of each head-up icon is the one that works: the drink icon once said E (the tap's key)
/// while R drinks, and a key chosen on the controls page left the old letter on the icon. With a pad the icon
/// names the pad's button; on a touch screen it names none, and its chip goes with it.
/// </summary>
public sealed class IconKeyLabelTests
{
    /// <summary><paramref name="device"/>: "key", "pad" or "finger"; <paramref name="chosen"/>: a key the player gave the action first, or "".</summary>
    [Theory]
    [InlineData("IcoDropDown", BoundAction.Drop, "key", "", "Q")]
    [InlineData("IcoDown", BoundAction.Crouch, "key", "", "C")]
    [InlineData("IcoShoot", BoundAction.Fire, "key", "", "F")]
    [InlineData(BankaEnergy.IconName, BoundAction.Drink, "key", "", "R")]
    [InlineData("icoShowMe", BoundAction.LeaveHiding, "key", "", "H")]
    [InlineData("IcoDropDown", BoundAction.Drop, "key", "G", "G")]
    [InlineData(BankaEnergy.IconName, BoundAction.Drink, "key", "LeftShift", "Shift")]
    [InlineData("IcoDropDown", BoundAction.Drop, "pad", "", "B")]
    [InlineData(BankaEnergy.IconName, BoundAction.Drink, "pad", "", "LB")]
    [InlineData("IcoDropDown", BoundAction.Drop, "finger", "", "")]
    public void The_icon_names_the_key_that_works_on_the_device_in_use(string icon, BoundAction action, string device, string chosen, string shown)
    {
        // An axe in hand, so the drop icon is up.
        using var w = GameWorld.PlayerRoom(s => GroundItems.Create(s, "gm_axe", new Vector3(0, 0, 3)));
        w.Frames();
        w.Object("gm_axe").Get<Axe>()!.TakeObject();
        w.Frames(2);
        var canvas = w.Object("Canvas");
        var target = w.Scene.FindIncludingInactive(icon) ?? Bring(w, canvas, icon);
        target.SetActive(true);
        w.Frames();
        if (chosen.Length > 0) KeyBindings.Bind(action, Enum.Parse<Key>(chosen));
        switch (device)
        {
            case "key": Press(w, Key.Tab); break;
            case "pad": Press(w, Key.GamepadLeftStick); break;
            case "finger":
                w.Pointer(0, new Vector2(640, 200), PointerPhase.Down);
                w.Frames(2);
                break;
        }
        Assert.Equal(shown, w.LabelText(icon + "Key"));
        var chip = w.Object(icon + "KeyChip").Get<UiImage>()!;
        Assert.Equal(shown.Length > 0, chip.Color.A > 0f);
    }

    // The drink and leave icons are brought in by the level when they are needed.
    private static SceneObject Bring(GameWorld w, SceneObject canvas, string icon)
    {
        var made = w.Runtime.Instantiate(icon == BankaEnergy.IconName ? BankaEnergy.IconPath : "UI/" + icon)!;
        made.Name = icon;
        made.Transform.SetParent(canvas.Transform, keepWorld: false);
        return made;
    }

    private static void Press(GameWorld w, Key key)
    {
        w.Input.KeyDown(key);
        w.Frames();
        w.Input.KeyUp(key);
        w.Frames();
    }
}
