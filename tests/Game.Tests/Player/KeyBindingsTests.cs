/*
 * Checks the table of chosen keys in KeyBindings, from a single Bind to a damaged progress file.
 * Bind changes the table, DesktopSettings.Commit carries it to the input, DesktopSettings.Save
 * writes it and ProgressFile.LoadSettings reads it back. The table is static, and the tests count
 * on a new world starting with the first keys. Whatever the route, no two actions may end up on
 * one key.
 */
using Creakhouse.Game.Menus;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>The keyboard keys the player chooses: one per action, never two actions on one key, kept across starts.</summary>
public sealed class KeyBindingsTests
{
    /// <summary>
    /// There are three outcomes. A free key is simply taken. A key in use is swapped: Drop moves
    /// from Q to C, so Crouch gets Q. Arrows, Escape, F11, pad and mouse keys are refused and the
    /// old key stays. The last two columns name the action to look at afterwards and the key it
    /// must have.
    /// </summary>
    [Theory]
    [InlineData(BoundAction.Drop, Key.G, true, null, BoundAction.Drop, Key.G)]
    [InlineData(BoundAction.Drop, Key.C, true, BoundAction.Crouch, BoundAction.Crouch, Key.Q)]
    [InlineData(BoundAction.Use, Key.Space, true, null, BoundAction.Use, Key.Space)]
    [InlineData(BoundAction.Drop, Key.W, true, BoundAction.WalkForward, BoundAction.WalkForward, Key.Q)]
    [InlineData(BoundAction.WalkForward, Key.I, true, null, BoundAction.WalkForward, Key.I)]
    [InlineData(BoundAction.WalkForward, Key.S, true, BoundAction.WalkBack, BoundAction.WalkBack, Key.W)]
    [InlineData(BoundAction.WalkLeft, Key.E, true, BoundAction.Use, BoundAction.Use, Key.A)]
    [InlineData(BoundAction.WalkForward, Key.Up, false, null, BoundAction.WalkForward, Key.W)]
    [InlineData(BoundAction.WalkRight, Key.Left, false, null, BoundAction.WalkRight, Key.D)]
    [InlineData(BoundAction.Fire, Key.Escape, false, null, BoundAction.Fire, Key.F)]
    [InlineData(BoundAction.Fire, Key.F11, false, null, BoundAction.Fire, Key.F)]
    [InlineData(BoundAction.Drink, Key.GamepadA, false, null, BoundAction.Drink, Key.R)]
    [InlineData(BoundAction.Drink, Key.MouseLeft, false, null, BoundAction.Drink, Key.R)]
    public void A_key_goes_to_one_action_and_the_one_that_had_it_takes_the_old_key(BoundAction action, Key key, bool taken,
        BoundAction? swapped, BoundAction check, Key expected)
    {
        using var w = GameWorld.PlayerRoom();
        var done = KeyBindings.Bind(action, key);
        Assert.Equal(taken, done.Taken);
        Assert.Equal(swapped, done.Swapped);
        Assert.Equal(expected, KeyBindings.KeyOf(check));
        AssertOneActionToAKey();
    }

    [Fact]
    public void Chosen_walking_keys_walk_beside_the_arrows_and_the_reset_gives_back_the_first_keys()
    {
        using var w = GameWorld.PlayerRoom();
        KeyBindings.Bind(BoundAction.WalkForward, Key.I);
        // E belonged to Use, which gets A in exchange; that is why the crosshair tap is expected
        // on A below.
        KeyBindings.Bind(BoundAction.WalkLeft, Key.E);
        DesktopSettings.Commit(w.Runtime);
        // The chosen key comes first and the arrow stays beside it, so the arrows walk whatever
        // the player picks.
        Assert.Equal([Key.I, Key.Up], w.Input.WalkKeys.Forward);
        Assert.Equal([Key.E, Key.Left], w.Input.WalkKeys.Left);
        Assert.Equal([Key.A, Key.GamepadA], w.Input.CrosshairTap.Keys);

        KeyBindings.ResetToFirstKeys();
        // The reset changes only the table, so it needs a commit of its own before the input is
        // checked again.
        DesktopSettings.Commit(w.Runtime);
        Assert.Equal([Key.W, Key.Up], w.Input.WalkKeys.Forward);
        Assert.Equal([Key.A, Key.Left], w.Input.WalkKeys.Left);
        Assert.Equal([Key.E, Key.GamepadA], w.Input.CrosshairTap.Keys);
        // Nothing here calls Save, so the commit must write the file too. Spaces are removed so
        // that the match does not depend on how the JSON is laid out.
        Assert.Contains("\"KeyWalkForward\":\"W\"", w.ReadSave().Replace(" ", ""));
    }

    [Fact]
    public void A_chosen_tap_key_taps_at_the_crosshair_and_the_pad_keeps_its_button()
    {
        using var w = GameWorld.PlayerRoom();
        KeyBindings.Bind(BoundAction.Use, Key.G);
        DesktopSettings.Commit(w.Runtime);
        Assert.Equal([Key.G, Key.GamepadA], w.Input.CrosshairTap.Keys);
    }

    /// <summary>
    /// Only the first value is usable. W is the first key of WalkForward, NoSuchKey is no key at
    /// all and GamepadB is not a keyboard key, so those three put Drop back on Q.
    /// </summary>
    [Theory]
    [InlineData("G", Key.G)]
    [InlineData("W", Key.Q)]
    [InlineData("NoSuchKey", Key.Q)]
    [InlineData("GamepadB", Key.Q)]
    public void The_chosen_keys_are_read_back_from_the_progress_file_and_a_bad_one_keeps_the_first(string inFile, Key drop)
    {
        using var w = GameWorld.PlayerRoom();
        // Crouch is a control: its good row must survive even when the row for Drop is bad.
        KeyBindings.Bind(BoundAction.Crouch, Key.V);
        KeyBindings.Bind(BoundAction.Drop, Key.G);
        DesktopSettings.Save(w.Runtime);
        var text = w.ReadSave();
        Assert.Contains("\"KeyCrouch\"", text);
        // Only the file is edited. The table in memory still has Drop on G, so reading Q
        // afterwards shows that a bad row falls back to the first key and not to the key held
        // before loading.
        w.WriteSave(System.Text.RegularExpressions.Regex.Replace(text, "\"KeyDrop\"\\s*:\\s*\"G\"", $"\"KeyDrop\": \"{inFile}\""));

        ProgressFile.LoadSettings(w.Runtime);
        Assert.Equal(Key.V, KeyBindings.KeyOf(BoundAction.Crouch));
        Assert.Equal(drop, KeyBindings.KeyOf(BoundAction.Drop));
    }

    [Theory]
    // A file kept before any key could be chosen, and one kept before the walking keys could.
    [InlineData("Key\\w+", "")]
    [InlineData("KeyWalk\\w+", "Drop:G")]
    public void A_file_without_the_rows_of_the_keys_loads_with_their_first_keys(string missing, string kept)
    {
        using var w = GameWorld.PlayerRoom();
        KeyBindings.Bind(BoundAction.Drop, Key.G);
        KeyBindings.Bind(BoundAction.WalkForward, Key.I);
        DesktopSettings.Save(w.Runtime);
        // The comma before a row is removed with it, which keeps the JSON valid as long as some
        // other row stands in front.
        w.WriteSave(System.Text.RegularExpressions.Regex.Replace(w.ReadSave(), $",?\\s*\"{missing}\"\\s*:\\s*\"[^\"]*\"", ""));

        ProgressFile.LoadSettings(w.Runtime);
        var expected = KeyBindings.Actions.ToDictionary(a => a, KeyBindings.FirstKeyOf);
        foreach (var (action, key) in Keys(kept)) expected[action] = key;
        Assert.Equal(expected, KeyBindings.Actions.ToDictionary(a => a, KeyBindings.KeyOf));
    }

    /// <summary>
    /// Rows that are not edited keep their first keys and can clash too: WalkForward on E meets
    /// Use, which is at home there, so walking returns to W. A straight exchange such as S and W is
    /// no clash and stays. Since a fallback can cause a new clash, the result must hold after the
    /// last one is settled.
    /// </summary>
    [Theory]
    // The action on its first key keeps it; of two others the earlier in the file keeps it.
    [InlineData("WalkForward:E", "WalkForward:W,Use:E")]
    [InlineData("WalkForward:I,Drop:I", "WalkForward:I,Drop:Q")]
    [InlineData("WalkForward:S,WalkBack:W", "WalkForward:S,WalkBack:W")]
    [InlineData("Drop:I,Crouch:I,Fire:I", "Drop:I,Crouch:C,Fire:F")]
    // Back on its first key, the tap takes E from the drop, which goes back to Q in turn.
    [InlineData("Use:W,Drop:E", "WalkForward:W,Use:E,Drop:Q")]
    [InlineData("WalkForward:Up,WalkLeft:F11", "WalkForward:W,WalkLeft:A")]
    public void A_hand_edited_file_that_gives_one_key_to_two_actions_loads_with_one_action_to_a_key(string edits, string expected)
    {
        using var w = GameWorld.PlayerRoom();
        // Saving first puts a row for each key in the file; the replacement below changes nothing,
        // without an error, if its row is missing.
        DesktopSettings.Save(w.Runtime);
        var text = w.ReadSave();
        foreach (var (action, key) in Keys(edits))
            text = System.Text.RegularExpressions.Regex.Replace(text, $"\"Key{action}\"\\s*:\\s*\"[^\"]*\"", $"\"Key{action}\":\"{key}\"");
        w.WriteSave(text);

        ProgressFile.LoadSettings(w.Runtime);
        foreach (var (action, key) in Keys(expected)) Assert.Equal(key, KeyBindings.KeyOf(action));
        AssertOneActionToAKey();
    }

    /// <summary>
    /// Reads lists such as "Drop:G,Use:E". Empty entries are dropped so that "" gives no pairs;
    /// otherwise the missing second half would throw. A misspelt name throws in Enum.Parse.
    /// </summary>
    private static IEnumerable<(BoundAction, Key)> Keys(string list) =>
        list.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split(':'))
            .Select(p => (Enum.Parse<BoundAction>(p[0]), Enum.Parse<Key>(p[1])));

    /// <summary>
    /// Two actions sharing a key would leave fewer distinct keys than actions, so equal counts mean
    /// that each has its own.
    /// </summary>
    private static void AssertOneActionToAKey() =>
        Assert.Equal(KeyBindings.Actions.Count, KeyBindings.Actions.Select(KeyBindings.KeyOf).Distinct().Count());
}
