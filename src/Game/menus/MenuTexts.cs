/*
 * Looks up the menus' wording by text key and language in a fixed table held in memory. Get(text)
 * asks CurrentLanguage for a language name; the two-argument Get then turns that name into a
 * column and the key into a row. CurrentLanguage prefers VariblesGlobal.SelectLanguage, then the
 * running game's system language, then English. The class stores no choice of its own, so a new
 * language holds from the next call, but words already put on a label stay until something such as
 * LanguageLabel asks again.
 */
namespace Creakhouse.Game.Menus;

/// <summary>The menus' own texts in the six languages of the text table (the same language rule applies).</summary>
public static class MenuTexts
{
    /// <summary>
    /// The position of a name here is the column its words have in each row of Table, so reordering
    /// this list alone would show the wrong language: "German" is index 2, which picks "KAPITEL"
    /// from the Chapters row. English has to stay first because column 0 is also the fallback for
    /// unknown names. A further language needs a name here, a seventh entry in each row, and a case
    /// in NativeName, which otherwise calls it "English".
    /// </summary>
    private static readonly string[] Languages = ["English", "Russian", "German", "Turkish", "Spanish", "Japanese"];

    // One row per text, one column per language, in the order of Languages.
    private static readonly Dictionary<MenuText, string[]> Table = new()
    {
        [MenuText.Chapters] = ["CHAPTERS", "ГЛАВЫ", "KAPITEL", "BÖLÜMLER", "CAPÍTULOS", "チャプター"],
        [MenuText.Characters] = ["CHARACTERS", "ПЕРСОНАЖИ", "FIGUREN", "KARAKTERLER", "PERSONAJES", "キャラクター"],
        [MenuText.Achievements] = ["ACHIEVEMENTS", "ДОСТИЖЕНИЯ", "ERFOLGE", "BAŞARILAR", "LOGROS", "実績"],
        [MenuText.Language] = ["LANGUAGE", "ЯЗЫК", "SPRACHE", "DİL", "IDIOMA", "言語"],
        [MenuText.Privacy] = ["PRIVACY", "КОНФИДЕНЦИАЛЬНОСТЬ", "DATENSCHUTZ", "GİZLİLİK", "PRIVACIDAD", "プライバシー"],
        [MenuText.Community] = ["COMMUNITY", "СООБЩЕСТВО", "COMMUNITY", "TOPLULUK", "COMUNIDAD", "コミュニティ"],
        [MenuText.Back] = ["BACK", "НАЗАД", "ZURÜCK", "GERİ", "ATRÁS", "戻る"],
        [MenuText.Close] = ["CLOSE", "ЗАКРЫТЬ", "SCHLIESSEN", "KAPAT", "CERRAR", "閉じる"],
        [MenuText.Loading] = ["LOADING…", "ЗАГРУЗКА…", "LADEN…", "YÜKLENİYOR…", "CARGANDO…", "ロード中…"],
        [MenuText.ChooseChapter] = ["CHOOSE A CHAPTER", "ВЫБЕРИТЕ ГЛАВУ", "KAPITEL WÄHLEN", "BİR BÖLÜM SEÇ", "ELIGE UN CAPÍTULO", "チャプターを選んでください"],
        [MenuText.Chapter1] = ["CHAPTER 1", "ГЛАВА 1", "KAPITEL 1", "BÖLÜM 1", "CAPÍTULO 1", "チャプター1"],
        [MenuText.Chapter1Place] = ["The house", "Дом", "Das Haus", "Ev", "La casa", "家"],
        [MenuText.Chapter1Goal] = ["Find a way out of the house: the old car in the garage might still run.", "Найдите выход из дома: старая машина в гараже, может, ещё на ходу.", "Finde einen Weg aus dem Haus: Das alte Auto in der Garage fährt vielleicht noch.", "Evden bir çıkış yolu bul: garajdaki eski araba belki hâlâ çalışıyordur.", "Encuentra la salida de la casa: el viejo coche del garaje quizá aún funcione.", "家から逃げ出そう。ガレージの古い車はまだ動くかもしれない。"],
        [MenuText.Chapter2] = ["CHAPTER 2", "ГЛАВА 2", "KAPITEL 2", "BÖLÜM 2", "CAPÍTULO 2", "チャプター2"],
        [MenuText.Chapter2Place] = ["Outside", "Снаружи", "Draußen", "Dışarıda", "Afuera", "屋外"],
        [MenuText.Chapter2Goal] = ["Get away from the farm: take the canoe at the landing, or cross the broken footbridge.", "Выберитесь с фермы: на каноэ от причала или по сломанному мостику.", "Entkomme vom Hof: mit dem Kanu vom Steg oder über die kaputte Fußbrücke.", "Çiftlikten kaç: iskeledeki kanoyla ya da kırık yaya köprüsünden.", "Escapa de la granja: en la canoa del embarcadero o por el puente roto.", "農場から逃げ出そう。桟橋のカヌーか、壊れた橋を渡って。"],
        [MenuText.Chapter3] = ["CHAPTER 3", "ГЛАВА 3", "KAPITEL 3", "BÖLÜM 3", "CAPÍTULO 3", "チャプター3"],
        [MenuText.Chapter3Place] = ["The road", "Дорога", "Die Straße", "Yol", "El camino", "道"],
        [MenuText.Granny] = ["GRANNY", "БАБКА", "OMA", "BÜYÜKANNE", "ABUELA", "お祖母ちゃん"],
        [MenuText.GrannyLine] = ["She hears every creak of the floor.", "Она слышит каждый скрип пола.", "Sie hört jedes Knarren der Dielen.", "Yerin her gıcırtısını duyar.", "Oye cada crujido del suelo.", "床のきしみをすべて聞きつける。"],
        [MenuText.Grandpa] = ["GRANDPA", "ДЕД", "OPA", "BÜYÜKBABA", "ABUELO", "お祖父ちゃん"],
        [MenuText.GrandpaLine] = ["He guards the yard and never sleeps.", "Он сторожит двор и никогда не спит.", "Er bewacht den Hof und schläft nie.", "Avluyu korur ve hiç uyumaz.", "Vigila el patio y nunca duerme.", "庭を見張り、決して眠らない。"],
        [MenuText.Dog] = ["THE DOG", "СОБАКА", "DER HUND", "KÖPEK", "EL PERRO", "犬"],
        [MenuText.DogLine] = ["Fast and hungry. Meat buys you time.", "Быстрая и голодная. Мясо даст вам время.", "Schnell und hungrig. Fleisch verschafft dir Zeit.", "Hızlı ve aç. Et sana zaman kazandırır.", "Rápido y hambriento. La carne te da tiempo.", "速くて腹ぺこ。肉で時間を稼げる。"],
        [MenuText.ConsentTitle] = ["YOUR PRIVACY", "ВАША КОНФИДЕНЦИАЛЬНОСТЬ", "DEINE PRIVATSPHÄRE", "GİZLİLİĞİNİZ", "TU PRIVACIDAD", "プライバシー"],
        [MenuText.ConsentQuestion] = ["May we show you personalised ads?\nThey keep the game free.", "Можно показывать вам персонализированную рекламу?\nОна помогает игре оставаться бесплатной.", "Dürfen wir dir personalisierte Werbung zeigen?\nSie hält das Spiel kostenlos.", "Size kişiselleştirilmiş reklamlar gösterebilir miyiz?\nOyunun ücretsiz kalmasını sağlarlar.", "¿Podemos mostrarte anuncios personalizados?\nMantienen el juego gratuito.", "パーソナライズ広告を表示してもよろしいですか？\nゲームを無料で続けるためです。"],
        [MenuText.Yes] = ["YES", "ДА", "JA", "EVET", "SÍ", "はい"],
        [MenuText.No] = ["NO", "НЕТ", "NEIN", "HAYIR", "NO", "いいえ"],
        [MenuText.Partners] = ["OUR PARTNERS", "НАШИ ПАРТНЁРЫ", "UNSERE PARTNER", "ORTAKLARIMIZ", "NUESTROS SOCIOS", "パートナー"],
        [MenuText.PartnersList] = ["Advertising partners of this game:\n\nCreakhouse ad service (a stand-in on the desktop:\nit shows nothing and collects nothing).", "Рекламные партнёры этой игры:\n\nрекламная служба Creakhouse (на компьютере это заглушка:\nона ничего не показывает и ничего не собирает).", "Werbepartner dieses Spiels:\n\nCreakhouse-Werbedienst (auf dem Desktop ein Platzhalter:\ner zeigt nichts und sammelt nichts).", "Bu oyunun reklam ortakları:\n\nCreakhouse reklam hizmeti (masaüstünde bir yer tutucu:\nhiçbir şey göstermez ve hiçbir şey toplamaz).", "Socios publicitarios de este juego:\n\nServicio de anuncios de Creakhouse (en el escritorio es un sustituto:\nno muestra nada y no recopila nada).", "このゲームの広告パートナー：\n\nCreakhouse広告サービス（デスクトップ版では代替品で、\n何も表示せず、何も収集しません）。"],
        [MenuText.PrivacyPolicy] = ["PRIVACY POLICY", "ПОЛИТИКА КОНФИДЕНЦИАЛЬНОСТИ", "DATENSCHUTZERKLÄRUNG", "GİZLİLİK POLİTİKASI", "POLÍTICA DE PRIVACIDAD", "プライバシーポリシー"],
        [MenuText.Declined] = ["You will only see ads that are not personalised.\nYou can change this any time from the main menu.", "Вы будете видеть только неперсонализированную рекламу.\nЭто можно изменить в любой момент в главном меню.", "Du siehst nur nicht personalisierte Werbung.\nDas kannst du jederzeit im Hauptmenü ändern.", "Yalnızca kişiselleştirilmemiş reklamlar göreceksiniz.\nBunu ana menüden istediğiniz zaman değiştirebilirsiniz.", "Solo verás anuncios no personalizados.\nPuedes cambiarlo cuando quieras desde el menú principal.", "パーソナライズされていない広告のみが表示されます。\nメインメニューからいつでも変更できます。"],
        [MenuText.Continue] = ["CONTINUE", "ПРОДОЛЖИТЬ", "WEITER", "DEVAM", "CONTINUAR", "続ける"],
        [MenuText.Settings] = ["SETTINGS", "НАСТРОЙКИ", "EINSTELLUNGEN", "AYARLAR", "AJUSTES", "設定"],
        [MenuText.LanguageSetting] = ["Language", "Язык", "Sprache", "Dil", "Idioma", "言語"],
        [MenuText.Volume] = ["Volume", "Громкость", "Lautstärke", "Ses", "Volumen", "音量"],
        [MenuText.InvertLook] = ["Invert look", "Инверсия обзора", "Blick umkehren", "Bakışı ters çevir", "Invertir cámara", "視点を反転"],
        [MenuText.HeadBob] = ["Head bob", "Покачивание головы", "Kopfwippen", "Kafa sallanması", "Balanceo de cabeza", "頭の揺れ"],
        [MenuText.FieldOfView] = ["Field of view", "Поле зрения", "Sichtfeld", "Görüş alanı", "Campo de visión", "視野角"],
        [MenuText.Brightness] = ["Brightness", "Яркость", "Helligkeit", "Parlaklık", "Brillo", "明るさ"],
        [MenuText.FullScreen] = ["Full screen", "Полный экран", "Vollbild", "Tam ekran", "Pantalla completa", "フルスクリーン"],
        [MenuText.On] = ["On", "Вкл", "An", "Açık", "Activado", "オン"],
        [MenuText.Off] = ["Off", "Выкл", "Aus", "Kapalı", "Desactivado", "オフ"],
        [MenuText.Paused] = ["PAUSED", "ПАУЗА", "PAUSE", "DURAKLATILDI", "PAUSA", "一時停止"],
        [MenuText.Resume] = ["RESUME", "ПРОДОЛЖИТЬ", "FORTSETZEN", "DEVAM ET", "REANUDAR", "再開"],
        [MenuText.Quit] = ["QUIT GAME", "ВЫЙТИ ИЗ ИГРЫ", "SPIEL BEENDEN", "OYUNDAN ÇIK", "SALIR DEL JUEGO", "ゲーム終了"],
        [MenuText.Exit] = ["EXIT", "ВЫХОД", "BEENDEN", "ÇIKIŞ", "SALIR", "終了"],
        [MenuText.Captions] = ["Captions", "Субтитры", "Untertitel", "Altyazılar", "Subtítulos", "字幕"],
        [MenuText.RenderScale] = ["3D resolution", "Разрешение 3D", "3D-Auflösung", "3B çözünürlük", "Resolución 3D", "3D表示サイズ"],
        // {0} is the size the game chose, as the row shows it ("75%").
        [MenuText.RenderScaleSoftware] = ["No graphics driver found: the 3D view starts at {0}.", "Видеодрайвер не найден: 3D-изображение по умолчанию {0}.",
            "Kein Grafiktreiber gefunden: Die 3D-Ansicht startet mit {0}.", "Grafik sürücüsü bulunamadı: 3B görüntü {0} ile başlar.",
            "No se encontró un controlador gráfico: la vista 3D empieza al {0}.", "グラフィックドライバーが見つからないため、3D表示を{0}にしています。"],
        [MenuText.ModeHint] = ["Choose how the night goes.", "Выберите, как пройдёт эта ночь.", "Wähle, wie die Nacht verläuft.", "Gecenin nasıl geçeceğini seç.", "Elige cómo será la noche.", "今夜の過ごし方を選んでください。"],
    };

    /// <summary>The text in the language the text table uses now (the chosen one, else the device's).</summary>
    public static string Get(MenuText text) => Get(text, CurrentLanguage());

    /// <summary>
    /// Takes the language from the caller and leaves the chosen one untouched, so a text can be
    /// read in another language without switching the game. The result is the raw table entry:
    /// RenderScaleSoftware comes back with its {0} still in place, and the caller has to format it,
    /// as DesktopSettingsPanel does with the percentage.
    /// </summary>
    public static string Get(MenuText text, string languageName)
    {
        // The names are compared exactly, including case, so "German" gives 2 while "german" or a
        // language outside the list gives -1. That -1 is kept for now and turned into a usable
        // column only when the row is read.
        var column = Array.IndexOf(Languages, languageName);
        // The indexer throws KeyNotFoundException for a key without a row, and the English
        // fallback does not help there, since it replaces only an unknown language. A new MenuText
        // member therefore needs its row in Table before any screen asks for it.
        var row = Table[text];
        // An unknown language reads column 0, English, instead of failing: for MenuText.Volume,
        // "Turkish" is column 3 and gives "Ses", while "French" gives -1, then 0, and so "Volume".
        // The column is not checked against the row's length, so a row with fewer entries than
        // Languages would throw for the languages at its end.
        return row[column < 0 ? 0 : column];
    }

    /// <summary>The language name the menus show: the panel's choice, else the device language.</summary>
    public static string CurrentLanguage()
    {
        // Read afresh on each call rather than kept, because the value changes while the game
        // runs: DesktopSettings.TakeSavedLanguage fills it from the progress file if it is still
        // empty, and DesktopSettingsPanel.ChangeLanguage replaces it. LanguageLabel relies on this
        // when it compares its remembered name with the current one to decide whether a label
        // shown again needs new words.
        var chosen = VariblesGlobal.SelectLanguage;
        // A length of zero means that no language was chosen, and only then is the device asked. A
        // chosen name is returned as it stands, without a check against Languages, so callers must
        // cope with an unknown one: Get falls back to the English column, NativeName answers
        // "English", and the settings panel steps on from the first language of its list.
        if (chosen.Length > 0) return chosen;
        // Asked by texts built outside any behaviour (the scene builders): the running game's device language.
#pragma warning disable RS0030
        return Creakhouse.Engine.Core.Runtime.Current?.App.SystemLanguage ?? "English";
#pragma warning restore RS0030
    }

    /// <summary>Every text of this table in every language (for the font's glyph set).</summary>
    public static IEnumerable<string> All() => Table.Values.SelectMany(row => row);

    /// <summary>Each language's own name, as the language choices show it.</summary>
    public static string NativeName(string languageName) => languageName switch
    {
        "Russian" => "Русский",
        "German" => "Deutsch",
        "Turkish" => "Türkçe",
        "Spanish" => "Español",
        "Japanese" => "日本語",
        _ => "English",
    };
}
