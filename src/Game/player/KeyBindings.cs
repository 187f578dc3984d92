
namespace Creakhouse.Game.Player;

/// <summary>
/// Which keyboard key does what: the tap at the crosshair and the head-up icons' keys, as the player chose them
/// on the controls page (the pad's buttons stay as they are). Each is kept in the progress file under a key of
/// its own ("KeyUse", "KeyDrop", …). A key given to a second action is taken from the first, which gets the
/// second's old key, so no action is ever left without one.
/// </summary>
public static class KeyBindings
{
    private static readonly (BoundAction Action, Key Key, Key Pad)[] Defaults =
    [
        (BoundAction.Use, Key.E, Key.GamepadA),
        (BoundAction.Drop, DesktopIconKeys.Drop, DesktopIconKeys.PadDrop),
        (BoundAction.Crouch, DesktopIconKeys.Crouch, DesktopIconKeys.PadCrouch),
        (BoundAction.Fire, DesktopIconKeys.Fire, DesktopIconKeys.PadFire),
        (BoundAction.Drink, DesktopIconKeys.Drink, DesktopIconKeys.PadDrink),
        (BoundAction.LeaveHiding, DesktopIconKeys.LeaveHiding, DesktopIconKeys.PadLeaveHiding),
    ];

    /// <summary>Keys that already mean something else: walking, pausing, the full screen, the mouse's buttons.</summary>
    private static readonly HashSet<Key> Reserved =
    [
        Key.None, Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Escape, Key.F11,
        Key.MouseLeft, Key.MouseRight, Key.MouseMiddle,
    ];

    private static readonly Dictionary<BoundAction, Key> Bound = Defaults.ToDictionary(d => d.Action, d => d.Key);
    // Looked up every frame for each icon key: a table, not a search with a closure.
    private static readonly Dictionary<BoundAction, Key> Pads = Defaults.ToDictionary(d => d.Action, d => d.Pad);

    public static IReadOnlyList<BoundAction> Actions { get; } = Defaults.Select(d => d.Action).ToArray();

    /// <summary>The rows of the progress file, one per action.</summary>
    public static SavedValue[] Saved { get; } = Defaults.Select(d => SavedValue.Text("Key" + d.Action,
        () => Bound[d.Action].ToString(), text => Bound[d.Action] = Enum.Parse<Key>(text), d.Key.ToString(),
        accepts: text => Enum.TryParse<Key>(text, out var k) && CanBind(k))).ToArray();

    public static Key KeyOf(BoundAction action) => Bound[action];

    public static Key PadOf(BoundAction action) => Pads[action];

    /// <summary>Whether a key may be given to an action (a keyboard key that means nothing else).</summary>
    public static bool CanBind(Key key) =>
        !Reserved.Contains(key) && !KeyLabels.IsPadButton(key) && Enum.IsDefined(key) && KeyLabels.Of(key).Length > 0;

    /// <summary>Gives <paramref name="key"/> to <paramref name="action"/>; an action that had it takes this one's old key.</summary>
    public static bool Bind(BoundAction action, Key key)
    {
        if (!CanBind(key)) return false;
        var old = Bound[action];
        foreach (var other in Actions)
            if (other != action && Bound[other] == key)
                Bound[other] = old;
        Bound[action] = key;
        return true;
    }

    /// <summary>Hands the tap's key to the input layer's crosshair tap (its pad buttons are kept).</summary>
    public static void ApplyTo(InputState input)
    {
        var keys = input.CrosshairTap.Keys;
        keys.RemoveAll(k => !KeyLabels.IsPadButton(k));
        keys.Insert(0, Bound[BoundAction.Use]);
    }
}
