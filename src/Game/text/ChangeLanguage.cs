namespace Creakhouse.Game.Text;

/// <summary>The language panel of the main menu: each button picks a language and reloads the menu, whose text table refills.</summary>
public sealed class ChangeLanguage : Behaviour
{
    public void aEnglish() => Choose("English");
    public void aRussian() => Choose("Russian");
    public void aGerman() => Choose("German");
    public void aTurkish() => Choose("Turkish");
    public void aSpanish() => Choose("Spanish");
    public void aJapanese() => Choose("Japanese");

    public void BackButon() => Runtime.LoadScene("main");

    private void Choose(string languageName)
    {
        VariblesGlobal.SelectLanguage = languageName;
        BackButon();
    }
}
