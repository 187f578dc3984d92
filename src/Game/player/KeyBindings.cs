
namespace Creakhouse.Game.Player;

/// <summary>
/// Which keyboard key does what: the four walking directions, the tap at the crosshair and the head-up icons' keys,
/// as the player chose them on the controls page (the arrow keys always walk too; the pad's buttons stay as they
/// are). Each is kept in the progress file under a key of its own ("KeyWalkForward", "KeyUse", "KeyDrop", …).
/// A key given to a second action is taken from the first, which gets the second's old key, so no action is ever
/// left without one and no key does two things.
/// </summary>
public static class KeyBindings
{
    private static readonly (BoundAction Action, Key Key, Key Pad)[] Defaults =
    [
        (BoundAction.WalkForward, Key.W, Key.None),
        (BoundAction.WalkBack, Key.S, Key.None),
        (BoundAction.WalkLeft, Key.A, Key.None),
        (BoundAction.WalkRight, Key.D, Key.None),
        (BoundAction.Use, Key.E, Key.GamepadA),
        (BoundAction.Drop, DesktopIconKeys.Drop, DesktopIconKeys.PadDrop),
        (BoundAction.Crouch, DesktopIconKeys.Crouch, DesktopIconKeys.PadCrouch),
        (BoundAction.Fire, DesktopIconKeys.Fire, DesktopIconKeys.PadFire),
        (BoundAction.Drink, DesktopIconKeys.Drink, DesktopIconKeys.PadDrink),
        (BoundAction.LeaveHiding, DesktopIconKeys.LeaveHiding, DesktopIconKeys.PadLeaveHiding),
    ];

    /// <summary>Keys that already mean something else: the arrows (they always walk), pausing, the full screen, the mouse's buttons.</summary>
    private static readonly HashSet<Key> Reserved =
    [
        Key.None, Key.Up, Key.Down, Key.Left, Key.Right, Key.Escape, Key.F11,
        Key.MouseLeft, Key.MouseRight, Key.MouseMiddle,
    ];

    // Looked up every frame for each icon key: a table, not a search with a closure.
    private static readonly Dictionary<BoundAction, Key> Pads = Defaults.ToDictionary(d => d.Action, d => d.Pad);
    private static readonly Dictionary<BoundAction, Key> Firsts = Defaults.ToDictionary(d => d.Action, d => d.Key);

    public static IReadOnlyList<BoundAction> Actions { get; } = Defaults.Select(d => d.Action).ToArray();

    /// <summary>The rows of the progress file, one per action.</summary>
    public static SavedValue[] Saved { get; } = Defaults.Select(d => SavedValue.Text("Key" + d.Action,
        () => KeyOf(d.Action).ToString(), text => Slot(d.Action) = Enum.Parse<Key>(text), d.Key.ToString(),
        accepts: text => Enum.TryParse<Key>(text, out var k) && CanBind(k))).ToArray();

    public static Key KeyOf(BoundAction action) => Slot(action);

    /// <summary>The pad's button of the action; <see cref="Key.None"/> for walking (the left stick walks).</summary>
    public static Key PadOf(BoundAction action) => Pads[action];

    /// <summary>The key an action has on a first start.</summary>
    public static Key FirstKeyOf(BoundAction action) => Firsts[action];

    public static bool IsWalking(BoundAction action) => action <= BoundAction.WalkRight;

    /// <summary>The arrow key that walks that way whatever key the player chose, or <see cref="Key.None"/>.</summary>
    public static Key ArrowOf(BoundAction action) => action switch
    {
        BoundAction.WalkForward => Key.Up,
        BoundAction.WalkBack => Key.Down,
        BoundAction.WalkLeft => Key.Left,
        BoundAction.WalkRight => Key.Right,
        _ => Key.None,
    };

    /// <summary>Whether a key may be given to an action (a keyboard key that means nothing else).</summary>
    public static bool CanBind(Key key) =>
        !Reserved.Contains(key) && !KeyLabels.IsPadButton(key) && Enum.IsDefined(key) && KeyLabels.Of(key).Length > 0;

    /// <summary>
    /// Gives <paramref name="key"/> to <paramref name="action"/>; an action that had it takes this one's old key.
    /// Says which action that was (null when none), or that the key cannot be chosen.
    /// </summary>
    public static Rebinding Bind(BoundAction action, Key key)
    {
        if (!CanBind(key)) return new Rebinding(false, null, Key.None);
        var old = Slot(action);
        BoundAction? swapped = null;
        foreach (var other in Actions)
        {
            if (other == action || Slot(other) != key) continue;
            Slot(other) = old;
            swapped = other;
        }
        Slot(action) = key;
        return new Rebinding(true, swapped, old);
    }

    /// <summary>Every action back on the key it has on a first start (the controls page's reset).</summary>
    public static void ResetToFirstKeys()
    {
        foreach (var action in Actions) Slot(action) = Firsts[action];
    }

    /// <summary>
    /// After the keys are read from the file: where two actions name one key (a hand-edited file), the one that is
    /// not on its first key goes back to it (the later in the file's order, when neither is), until no key is named
    /// twice. The first keys all differ, so of two actions on one key at most one is on its first key, and an
    /// action once back on its first key is never moved again: this ends, with one action to a key.
    /// </summary>
    public static void Settle()
    {
        for (var moved = true; moved;)
        {
            moved = false;
            for (var later = 0; later < Actions.Count && !moved; later++)
                for (var earlier = 0; earlier < later && !moved; earlier++)
                {
                    var (a, b) = (Actions[earlier], Actions[later]);
                    if (Slot(a) != Slot(b)) continue;
                    var back = Slot(b) == Firsts[b] ? a : b;
                    Slot(back) = Firsts[back];
                    moved = true;
                }
        }
    }

    /// <summary>Hands the keys to the input layer: the tap's key to the crosshair tap (its pad buttons are kept),
    /// each walking key to its direction beside its arrow.</summary>
    public static void ApplyTo(InputState input)
    {
        var keys = input.CrosshairTap.Keys;
        keys.RemoveAll(k => !KeyLabels.IsPadButton(k));
        keys.Insert(0, Slot(BoundAction.Use));
        var walk = input.WalkKeys;
        Walk(walk.Forward, BoundAction.WalkForward);
        Walk(walk.Back, BoundAction.WalkBack);
        Walk(walk.Left, BoundAction.WalkLeft);
        Walk(walk.Right, BoundAction.WalkRight);
    }

    private static void Walk(List<Key> direction, BoundAction action)
    {
        direction.Clear();
        direction.Add(Slot(action));
        direction.Add(ArrowOf(action));
    }

    private static ref Key Slot(BoundAction action)
    {
        switch (action)
        {
            case BoundAction.WalkForward: return ref ChosenKeys.WalkForward;
            case BoundAction.WalkBack: return ref ChosenKeys.WalkBack;
            case BoundAction.WalkLeft: return ref ChosenKeys.WalkLeft;
            case BoundAction.WalkRight: return ref ChosenKeys.WalkRight;
            case BoundAction.Use: return ref ChosenKeys.Use;
            case BoundAction.Drop: return ref ChosenKeys.Drop;
            case BoundAction.Crouch: return ref ChosenKeys.Crouch;
            case BoundAction.Fire: return ref ChosenKeys.Fire;
            case BoundAction.Drink: return ref ChosenKeys.Drink;
            default: return ref ChosenKeys.LeaveHiding;
        }
    }
}
