namespace Creakhouse.Game.Text;

/// <summary>
/// The text table: every text the game shows sits in one of these 63 slots. The behaviour fills them when
/// its object is created, in the language picked in the language panel or else the device's language, and
/// runs before every other behaviour of its scene so that they all read filled slots at their own creation.
/// </summary>
[RunOrder(-1000)]
public sealed class VariblesGlobalText : Behaviour
{
    public static string Text1 = "", Text2 = "", Text3 = "", Text4 = "", Text5 = "", Text6 = "", Text7 = "", Text8 = "";
    public static string Text9 = "", Text10 = "", Text11 = "", Text12 = "", Text13 = "", Text14 = "", Text15 = "";
    public static string Text16 = "", Text17 = "", Text18 = "", Text19 = "", Text20 = "", Text21 = "", Text22 = "";
    public static string Text23 = "", Text24 = "", Text25 = "", Text26 = "", Text27 = "", Text28 = "", Text29 = "";
    public static string Text30 = "", Text31 = "", Text32 = "", Text33 = "", Text34 = "", Text35 = "", Text36 = "";
    public static string Text37 = "", Text38 = "", Text39 = "", Text40 = "", Text41 = "", Text42 = "", Text43 = "";
    public static string Text44 = "", Text45 = "", Text46 = "", Text47 = "", Text48 = "", Text49 = "", Text50 = "";
    public static string Text51 = "", Text52 = "", Text53 = "", Text54 = "", Text55 = "", Text56 = "", Text57 = "";
    public static string Text58 = "", Text59 = "", Text60 = "", Text61 = "";
    public static string NO_translate1 = "", NO_translate2 = "";

    /// <summary>The language name the last fill of this table used (nothing reads it).</summary>
    public string SelectLanguage = "";

    static VariblesGlobalText() => TextTableEnglish.Write();

    protected override void Create()
    {
        var chosen = VariblesGlobal.SelectLanguage;
        SelectLanguage = chosen.Length == 0 ? Runtime.App.SystemLanguage : chosen;
        Fill(SelectLanguage);
    }

    /// <summary>English into every slot, then the given language over the slots it covers.</summary>
    /// <summary>Fills the slots by the language rule (the chosen language, else the device's) for a new runtime.</summary>
    internal static void FillFor(Runtime runtime)
    {
        var chosen = VariblesGlobal.SelectLanguage;
        Fill(chosen.Length == 0 ? runtime.App.SystemLanguage : chosen);
    }

    internal static void Fill(string languageName)
    {
        TextTableEnglish.Write();
        switch (languageName)
        {
            case "Russian": TextTableRussian.Write(); break;
            case "German": TextTableGerman.Write(); break;
            case "Turkish": TextTableTurkish.Write(); break;
            case "Spanish": TextTableSpanish.Write(); break;
            case "Japanese": TextTableJapanese.Write(); break;
        }
    }

    /// <summary>The languages the table has texts for, English first.</summary>
    internal static readonly string[] Languages = ["English", "Russian", "German", "Turkish", "Spanish", "Japanese"];
}
