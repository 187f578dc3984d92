using Creakhouse.Game.Menus;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>The keyboard keys the player chooses: one per action, never two actions on one key, kept across starts.</summary>
public sealed class KeyBindingsTests
{
    [Theory]
    [InlineData(BoundAction.Drop, Key.G, true, BoundAction.Drop, Key.G)]
    [InlineData(BoundAction.Drop, Key.C, true, BoundAction.Crouch, Key.Q)]
    [InlineData(BoundAction.Use, Key.Space, true, BoundAction.Use, Key.Space)]
    [InlineData(BoundAction.Drop, Key.W, false, BoundAction.Drop, Key.Q)]
    [InlineData(BoundAction.Fire, Key.Escape, false, BoundAction.Fire, Key.F)]
    [InlineData(BoundAction.Fire, Key.F11, false, BoundAction.Fire, Key.F)]
    [InlineData(BoundAction.Drink, Key.GamepadA, false, BoundAction.Drink, Key.R)]
    [InlineData(BoundAction.Drink, Key.MouseLeft, false, BoundAction.Drink, Key.R)]
    public void A_key_goes_to_one_action_and_the_one_that_had_it_takes_the_old_key(BoundAction action, Key key, bool taken,
        BoundAction check, Key expected)
    {
        using var w = GameWorld.PlayerRoom();
        Assert.Equal(taken, KeyBindings.Bind(action, key));
        Assert.Equal(expected, KeyBindings.KeyOf(check));
        Assert.Equal(KeyBindings.Actions.Count, KeyBindings.Actions.Select(KeyBindings.KeyOf).Distinct().Count());
    }

    [Fact]
    public void A_chosen_tap_key_taps_at_the_crosshair_and_the_pad_keeps_its_button()
    {
        using var w = GameWorld.PlayerRoom();
        KeyBindings.Bind(BoundAction.Use, Key.G);
        DesktopSettings.Commit(w.Runtime);
        Assert.Equal([Key.G, Key.GamepadA], w.Input.CrosshairTap.Keys);
    }

    [Theory]
    [InlineData("G", Key.G)]
    [InlineData("W", Key.Q)]
    [InlineData("NoSuchKey", Key.Q)]
    [InlineData("GamepadB", Key.Q)]
    public void The_chosen_keys_are_read_back_from_the_progress_file_and_a_bad_one_keeps_the_first(string inFile, Key drop)
    {
        using var w = GameWorld.PlayerRoom();
        KeyBindings.Bind(BoundAction.Crouch, Key.V);
        KeyBindings.Bind(BoundAction.Drop, Key.G);
        DesktopSettings.Save(w.Runtime);
        var text = w.ReadSave();
        Assert.Contains("\"KeyCrouch\"", text);
        w.WriteSave(System.Text.RegularExpressions.Regex.Replace(text, "\"KeyDrop\"\\s*:\\s*\"G\"", $"\"KeyDrop\": \"{inFile}\""));

        ProgressFile.LoadSettings(w.Runtime);
        Assert.Equal(Key.V, KeyBindings.KeyOf(BoundAction.Crouch));
        Assert.Equal(drop, KeyBindings.KeyOf(BoundAction.Drop));
    }
}
