using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Menus;

/// <summary>
/// A label that knows where its words come from, so that a language chosen in the settings inside a level
/// shows on it at once: the settings panel relabels the live ones, and a hidden one (a pause page, a panel
/// kept for later) catches up when it is shown again. Words are only made when the language has changed.
/// </summary>
[RunOrder(-500)]
public sealed class LanguageLabel(Func<string> words) : Behaviour
{
    private string _language = "";

    protected override void Create() => Show();

    protected override void Activated()
    {
        Scene.Registry<LanguageLabel>().Add(this);
        if (_language != MenuTexts.CurrentLanguage()) Show();
    }

    protected override void Deactivated() => Scene.Registry<LanguageLabel>().Remove(this);

    /// <summary>After a change of language: every label of the scene on screen takes the new words.</summary>
    public static void RelabelAll(Scene scene)
    {
        foreach (var label in scene.Registry<LanguageLabel>()) label.Show();
    }

    private void Show()
    {
        _language = MenuTexts.CurrentLanguage();
        if (Object.Get<UiLabel>() is { } label) label.Text = words() ?? "";
    }
}
