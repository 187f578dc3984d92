/*
 * Checks two things that alter how look input is treated: the invert setting, which flips the sign
 * of the pitch, and the pause menu, which must keep both the view and item pick-up from reacting.
 * Both tests feed input into a player room and read the result after running frames.
 */
using System.Numerics;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Tests.Player;

/// <summary>The desktop's invert-look setting, and the pause overlay holding the view and the taps.</summary>
public sealed class PauseAndInvertTests
{
    /// <summary>
    /// Uses signed degrees so that looking up by 20 reads as -20 and not 340.
    /// </summary>
    private static float Pitch(GameWorld w) => Euler.Signed(w.Camera.Transform.LocalEulerAngles.X);

    [Theory]
    [InlineData(false, -20f)] // dragging up looks up (a negative pitch)
    [InlineData(true, 20f)]
    public void Invert_look_turns_an_upward_drag_into_looking_down(bool invert, float expectedPitch)
    {
        using var w = GameWorld.PlayerRoom();
        DesktopSettings.InvertLook = invert;
        try
        {
            w.Input.LookDelta = new Vector2(0, 50); // 50 px up at sensitivity 0.4
            w.Frames();
            Assert.Equal(expectedPitch, Pitch(w), 1);
        }
        finally { DesktopSettings.InvertLook = false; }
    }

    [Fact]
    public void While_paused_the_view_holds_and_a_tap_on_an_item_takes_nothing()
    {
        using var w = GameWorld.PlayerRoom(s => Creakhouse.Game.Scenes.Player.GroundItems.Create(s, "gm_axe", new Vector3(0, 0, 1.5f)));
        w.Frames(2);
        var pause = w.Scene.FindComponent<PauseMenu>() ?? Creakhouse.Game.Scenes.Menus.PauseOverlay.AddTo(w.Scene).Get<PauseMenu>();
        Assert.NotNull(pause);
        pause!.Pause();
        // Unpaused, this motion would turn the view 40 degrees.
        w.Input.LookDelta = new Vector2(100, 0);
        w.Frames();
        Assert.Equal(0f, w.Player.Transform.EulerAngles.Y, 3);

        // Aims just above the floor, where the axe lies, so the tap lands on the item and only the
        // pause can stop it.
        var at = w.ScreenPointOf(new Vector3(0, 0.05f, 1.5f));
        w.Pointer(InputState.MousePointerId, at, PointerPhase.Down);
        w.Frames();
        w.Pointer(InputState.MousePointerId, at, PointerPhase.Up);
        w.Frames();
        Assert.Equal("", VariblesGlobal.SelectObject);
        pause.Resume();
    }
}
