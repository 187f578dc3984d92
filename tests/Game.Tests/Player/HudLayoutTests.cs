using System.Numerics;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Player;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Tests.Player;

/// <summary>
/// Nothing on the head-up display covers another control or the middle of the view: not the leave button and
/// the crouch toggle while hiding, not the camera warning, not the settings cog and the epilogue's buttons; and
/// the item in hand does not hang in the room while the view is the cabinet's.
/// </summary>
public sealed class HudLayoutTests
{
    [Fact]
    public void Hiding_with_an_item_in_hand_puts_the_toggle_and_the_hand_away()
    {
        using var w = GameWorld.PlayerRoom(s =>
        {
            Props.Cabinet(s, "cabinet", new Vector3(0, 0, 2.2f), 180f, Palette.DarkWood, 1.2f, 2.1f).Add<CameraHide>().CallGrandMA = false;
        });
        w.Frames(30);
        VariblesGlobal.SelectObject = "Axe";
        w.Frames(3);
        Assert.True(w.Object("FPSHand2").ActiveInHierarchy);
        w.Input.LookDelta = new Vector2(0, -10f / VariblesGlobal.Sensitivity);
        w.Frames(2);
        w.Input.KeyDown(Key.E);
        w.Frames(2);
        w.Input.KeyUp(Key.E);
        w.Frames(3);
        Assert.Equal(1, VariblesGlobal.PlayerHide);

        Assert.False(w.Object("FPSHand2").ActiveInHierarchy);
        Assert.False(w.Object("icoDownUp").ActiveInHierarchy);
        Assert.True(w.Object("icoShowMe").ActiveInHierarchy);
        Assert.Equal("Axe", VariblesGlobal.SelectObject);
        AssertNothingOverlaps(w.Runtime);

        w.Runtime.Ui.Click(w.Object("icoShowMe"));
        w.Frames(2);
        Assert.True(w.Object("FPSHand2").ActiveInHierarchy);
        Assert.True(w.Object("icoDownUp").ActiveInHierarchy);
    }

    [Fact]
    public void The_camera_warning_keeps_clear_of_the_middle_of_the_view_at_its_largest()
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames(2);
        var icon = w.Runtime.Instantiate("UI/IcoCamera")!;
        icon.Name = "IcoCamera";
        icon.Transform.SetParent(w.Scene.Find("Canvas")!.Transform, keepWorld: false);
        VariblesGlobal.SelectObject = "Pistol";
        for (var i = 0; i < 120; i++)
        {
            w.Frames();
            w.Runtime.Ui.Layout();
            var rect = icon.Get<RectTransform>()!.ScreenRect;
            var screen = w.Runtime.Screen;
            Assert.False(Overlaps(rect, CentreOfView(screen)), $"the camera icon at {rect} covers the middle of the view");
        }
        AssertNothingOverlaps(w.Runtime);
    }

    [Fact]
    public void The_settings_cog_of_the_epilogue_stands_clear_of_its_buttons()
    {
        using var w = GameWorld.Menus(stubLevels: false).Load("game3");
        w.Frames(2);
        AssertNothingOverlaps(w.Runtime);
    }

    /// <summary>The middle fifth of the screen, where the player looks and the crosshair and its prompt are.</summary>
    private static UiRect CentreOfView(ScreenInfo screen) =>
        new(screen.Width * 0.4f, screen.Height * 0.4f, screen.Width * 0.2f, screen.Height * 0.2f);

    /// <summary>Every control the player can see and press, and the warnings, apart from each other.</summary>
    private static void AssertNothingOverlaps(Runtime runtime)
    {
        runtime.Ui.Layout();
        var shown = runtime.Scene.Objects
            .Where(o => o.ActiveInHierarchy && o.Get<RectTransform>() != null
                        && (o.Get<UiButton>() != null || o.Name is "IcoCamera" or "IcoSkull" or "IcoBullet" or ThreatWatch.EyeName)
                        && o.Get<UiImage>() is { IsActiveAndEnabled: true, Color.A: > 0f }
                        && o.Name is not ("TouchField" or "JoyButton"))
            .Where(o => !IsInside(o, runtime.Scene.Objects.Where(p => p.Get<UiButton>() != null && p != o)))
            .Select(o => (o.Name, Rect: o.Get<RectTransform>()!.ScreenRect))
            .ToList();
        for (var i = 0; i < shown.Count; i++)
            for (var j = i + 1; j < shown.Count; j++)
                Assert.False(Overlaps(shown[i].Rect, shown[j].Rect), $"'{shown[i].Name}' {shown[i].Rect} overlaps '{shown[j].Name}' {shown[j].Rect}");
    }

    /// <summary>A part of a button (the crouch toggle's two faces sit in one group) is not a control of its own.</summary>
    private static bool IsInside(SceneObject o, IEnumerable<SceneObject> buttons) =>
        buttons.Any(b => o.Transform.IsChildOf(b.Transform));

    private static bool Overlaps(UiRect a, UiRect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
