namespace Creakhouse.Game.Player;

/// <summary>What the prompt under the crosshair says about the object there.</summary>
/// <param name="Text">The action a tap would do, or what it lacks.</param>
/// <param name="Refused">True when a tap now would be refused: the prompt then says what is missing, not which key to press.</param>
/// <param name="Argument">What the text puts in its place holder, if it has one.</param>
public readonly record struct TapPrompt(HudText Text, bool Refused, string Argument = "")
{
    public static TapPrompt Act(HudText text, string argument = "") => new(text, false, argument);
    public static TapPrompt Lacks(HudText text) => new(text, true);

    /// <summary>The words in the current language, with the interact key in front of an action ("E — Take the axe").</summary>
    public string Words(string keyLabel)
    {
        var phrase = string.Format(System.Globalization.CultureInfo.InvariantCulture, HudTexts.Get(Text), Argument);
        return Refused || keyLabel.Length == 0 ? phrase : keyLabel + " — " + phrase;
    }
}
