namespace Creakhouse.Game.Menus;

/// <summary>Texts of the menus beyond the text table: buttons and captions that the table has no slot for.</summary>
public enum MenuText
{
    Chapters, Characters, Achievements, Language, Privacy, Community, Back, Close, Loading,
    ChooseChapter, Chapter1, Chapter1Place, Chapter1Goal, Chapter2, Chapter2Place, Chapter2Goal, Chapter3, Chapter3Place,
    Granny, GrannyLine, Grandpa, GrandpaLine, Dog, DogLine,
    ConsentTitle, ConsentQuestion, Yes, No, Partners, PartnersList, PrivacyPolicy, Declined, Continue,
    Settings, LanguageSetting, Volume, InvertLook, HeadBob, FieldOfView, Brightness, FullScreen, On, Off,
    Paused, Resume, Quit, ModeHint, Captions, Exit, RenderScale, RenderScaleSoftware,
}
