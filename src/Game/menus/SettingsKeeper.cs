namespace Creakhouse.Game.Menus;

/// <summary>
/// Keeps the language picked in the language panel in the settings file: the panel reloads the main menu,
/// and this runs before the text table refills.
/// </summary>
[RunOrder(-1100)]
public sealed class SettingsKeeper : Behaviour
{
    protected override void Create()
    {
        if (VariblesGlobal.SelectLanguage == DesktopSettings.SavedLanguage) return;
        DesktopSettings.Save(Runtime);
    }
}
