using Creakhouse.Game.Player;
using Creakhouse.Game.Walker;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>
/// The walker's own rows of the controls page, after its walking keys: read from the keys the walk really answers
/// to, so the page cannot tell of a key that does nothing. None of them can be changed.
/// </summary>
public static class WalkerControlRows
{
    public readonly record struct Row(string Name, HudText Action, string Keys, string Pad);

    public static IEnumerable<Row> All()
    {
        yield return Named("ControlsSprint", HudText.ActionSprint, NamedAxesBindings.Sprint);
        yield return Named("ControlsWalkJog", HudText.ActionWalkJog, NamedAxesBindings.ToggleWalk);
        yield return Named("ControlsJump", HudText.ActionJump, NamedAxesBindings.Jump);
        yield return new("ControlsSit", HudText.ActionSit, KeyLabels.Of(SeatControl.SitKey), NoPad);
        yield return new("ControlsSlowMotion", HudText.ActionSlowMotion, KeyLabels.Of(EpilogueControls.SlowMotionKey), NoPad);
        yield return new("ControlsMainMenu", HudText.ActionMainMenu, KeyLabels.Of(EpilogueControls.MainMenuKey), NoPad);
    }

    private const string NoPad = "—";

    /// <summary>The keyboard keys the walker keeps for itself (both Shifts and both Ctrls among them).</summary>
    public static HashSet<Key> OwnKeys()
    {
        var keys = new HashSet<Key> { SeatControl.SitKey, EpilogueControls.SlowMotionKey, EpilogueControls.MainMenuKey };
        foreach (var button in new[] { NamedAxesBindings.Sprint, NamedAxesBindings.ToggleWalk, NamedAxesBindings.Jump })
            keys.UnionWith(NamedAxesBindings.ButtonKeys[button].Where(k => !KeyLabels.IsPadButton(k)));
        return keys;
    }

    // A named button's first key (left and right Shift read alike) and its pad button.
    private static Row Named(string name, HudText action, string button)
    {
        var keys = NamedAxesBindings.ButtonKeys[button];
        var pad = keys.FirstOrDefault(KeyLabels.IsPadButton);
        return new(name, action, KeyLabels.Of(keys.First(k => !KeyLabels.IsPadButton(k))), pad == Key.None ? NoPad : KeyLabels.Of(pad));
    }
}
