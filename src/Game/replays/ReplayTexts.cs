/*
 * Holds the wording of the replay list, the viewer and the capture stories as one fixed table, a
 * row for each text and a cell for each language. A lookup turns the language's name into its
 * position in VariblesGlobalText.Languages and takes the cell at that position, so the cells of a
 * row and that array must keep the same order. Cells come back unformatted: where one holds {0} or
 * {1}, the caller puts the values in, as ReplayWords does with string.Format. The whole table can
 * also be walked cell by cell, so a new row joins that walk without being listed elsewhere.
 */
namespace Creakhouse.Game.Replays;

/// <summary>The replays' texts in the six languages of the text table, in its order (English, Russian, German, Turkish, Spanish, Japanese).</summary>
public static class ReplayTexts
{
    /// <summary>
    /// A placeholder has to stand in all six cells of its row: a cell without it drops the value
    /// silently, and one with a higher number than the caller has values for makes string.Format
    /// throw. The reasons from Damaged to NotAReplay start in lower case where the script has it,
    /// because they are set into CannotPlay: with no version known, OtherVersion becomes "it was
    /// made by another version of the game (?)." and then follows "This replay cannot be played: ".
    /// NoReplays spells out the 20 of ReplayFolder.Kept, so the two change together. A key entered
    /// twice raises no error here; the later row replaces the earlier.
    /// </summary>
    private static readonly Dictionary<ReplayText, string[]> Table = new()
    {
        [ReplayText.CaughtByGranny] = ["The granny caught you.", "Вас поймала бабка.", "Die Oma hat dich erwischt.", "Büyükanne seni yakaladı.", "La abuela te atrapó.", "お祖母ちゃんに捕まった。"],
        [ReplayText.CaughtByGrandpa] = ["The grandpa caught you.", "Вас поймал дед.", "Der Opa hat dich erwischt.", "Büyükbaba seni yakaladı.", "El abuelo te atrapó.", "お祖父ちゃんに捕まった。"],
        [ReplayText.CaughtByDog] = ["The dog caught you.", "Вас поймала собака.", "Der Hund hat dich erwischt.", "Köpek seni yakaladı.", "El perro te atrapó.", "犬に捕まった。"],
        [ReplayText.SeenFrom] = ["First saw you from: {0}, {1} m away", "Откуда заметили: {0}, {1} м", "Zuerst gesehen von: {0}, {1} m entfernt", "Seni ilk gördüğü yer: {0}, {1} m uzaktan", "Te vio primero desde: {0}, a {1} m", "最初に見つかった場所：{0}（{1} m先）"],
        [ReplayText.SeenAt] = ["First saw you {0} m away", "Заметили с {0} м", "Zuerst gesehen aus {0} m Entfernung", "Seni ilk {0} m uzaktan gördü", "Te vio primero a {0} m", "最初に見つかった距離：{0} m"],
        [ReplayText.BroughtBy] = ["Brought by: {0}", "Что привлекло: {0}", "Angelockt durch: {0}", "Onu getiren: {0}", "Lo atrajo: {0}", "呼び寄せたもの：{0}"],
        [ReplayText.NoiseBarrel] = ["a barrel breaking", "треск бочки", "ein zerbrechendes Fass", "kırılan bir fıçı", "un barril roto", "樽が壊れる音"],
        [ReplayText.NoiseCrate] = ["a crate breaking", "треск ящика", "eine zerbrechende Kiste", "kırılan bir sandık", "una caja rota", "木箱が壊れる音"],
        [ReplayText.NoiseWall] = ["a wall knocked through", "пролом стены", "eine durchbrochene Wand", "yıkılan bir duvar", "una pared derribada", "壁を破る音"],
        [ReplayText.NoiseCabinet] = ["a cabinet door", "дверца шкафа", "eine Schranktür", "bir dolap kapağı", "la puerta de un armario", "戸棚の扉の音"],
        [ReplayText.NoiseOther] = ["a noise", "шум", "ein Geräusch", "bir ses", "un ruido", "物音"],
        [ReplayText.NoiseCamera] = ["the camera that saw you", "камера, которая вас засекла", "die Kamera, die dich sah", "seni gören kamera", "la cámara que te vio", "あなたを映した監視カメラ"],
        [ReplayText.ChaseLasted] = ["The chase lasted {0} s", "Погоня длилась {0} с", "Die Verfolgung dauerte {0} s", "Kovalamaca {0} sn sürdü", "La persecución duró {0} s", "追跡時間：{0}秒"],
        [ReplayText.Replays] = ["REPLAYS", "ПОВТОРЫ", "WIEDERHOLUNGEN", "TEKRARLAR", "REPETICIONES", "リプレイ"],
        [ReplayText.NoReplays] = ["No runs recorded yet.\nEvery run is kept here, the last 20.", "Записей пока нет.\nЗдесь хранятся последние 20 забегов.", "Noch keine Läufe aufgezeichnet.\nHier werden die letzten 20 aufbewahrt.", "Henüz kayıtlı oyun yok.\nSon 20 oyun burada saklanır.", "Aún no hay partidas grabadas.\nAquí se guardan las últimas 20.", "まだ記録はありません。\n最新の20回分がここに保存されます。"],
        [ReplayText.RecordingOff] = ["Recording is off in the settings.", "Запись выключена в настройках.", "Die Aufzeichnung ist in den Einstellungen aus.", "Kayıt ayarlarda kapalı.", "La grabación está desactivada en los ajustes.", "設定で記録がオフになっています。"],
        [ReplayText.Escaped] = ["Escaped", "Сбежали", "Entkommen", "Kaçtın", "Escapaste", "脱出"],
        [ReplayText.Caught] = ["Caught", "Пойманы", "Erwischt", "Yakalandın", "Atrapado", "捕まった"],
        [ReplayText.LeftToMenu] = ["Left to the menu", "Выход в меню", "Zum Menü verlassen", "Menüye dönüldü", "Salida al menú", "メニューに戻った"],
        [ReplayText.Restarted] = ["Chapter restarted", "Глава заново", "Kapitel neu begonnen", "Bölüm yeniden başladı", "Capítulo reiniciado", "チャプターやり直し"],
        [ReplayText.Closed] = ["Game closed", "Игра закрыта", "Spiel beendet", "Oyun kapatıldı", "Juego cerrado", "ゲーム終了"],
        [ReplayText.Ended] = ["Ended", "Завершено", "Beendet", "Bitti", "Terminado", "終了"],
        [ReplayText.Captures] = ["Captures: {0}", "Поимок: {0}", "Erwischt: {0}×", "Yakalanma: {0}", "Capturas: {0}", "捕まった回数：{0}"],
        [ReplayText.RecordReplays] = ["Record replays", "Запись повторов", "Wiederholungen aufnehmen", "Tekrarları kaydet", "Grabar repeticiones", "リプレイを記録"],
        [ReplayText.Replay] = ["REPLAY", "ПОВТОР", "WIEDERHOLUNG", "TEKRAR", "REPETICIÓN", "リプレイ"],
        [ReplayText.EndOfReplay] = ["END OF THE REPLAY", "КОНЕЦ ПОВТОРА", "ENDE DER WIEDERHOLUNG", "TEKRARIN SONU", "FIN DE LA REPETICIÓN", "リプレイ終了"],
        [ReplayText.ViewerHelp] = ["Space pause · 1 2 3 speed · → one frame · Esc back", "Пробел — пауза · 1 2 3 — скорость · → — кадр · Esc — назад", "Leertaste Pause · 1 2 3 Tempo · → ein Bild · Esc zurück", "Boşluk duraklat · 1 2 3 hız · → tek kare · Esc geri", "Espacio pausa · 1 2 3 velocidad · → un fotograma · Esc volver", "スペース 一時停止 · 1 2 3 速度 · → 1コマ · Esc 戻る"],
        [ReplayText.Drifted] = ["The replay no longer matches the game; it stopped here.", "Повтор разошёлся с игрой и остановлен.", "Die Wiederholung passt nicht mehr zum Spiel und hält hier an.", "Tekrar artık oyunla uyuşmuyor; burada durdu.", "La repetición ya no coincide con el juego; se detuvo aquí.", "リプレイがゲームと一致しなくなったため停止しました。"],
        [ReplayText.CannotPlay] = ["This replay cannot be played: {0}", "Этот повтор нельзя воспроизвести: {0}", "Diese Wiederholung kann nicht abgespielt werden: {0}", "Bu tekrar oynatılamıyor: {0}", "Esta repetición no se puede reproducir: {0}", "このリプレイは再生できません：{0}"],
        [ReplayText.Damaged] = ["the file is damaged.", "файл повреждён.", "die Datei ist beschädigt.", "dosya bozuk.", "el archivo está dañado.", "ファイルが壊れています。"],
        [ReplayText.OtherVersion] = ["it was made by another version of the game ({0}).", "он записан другой версией игры ({0}).", "sie stammt von einer anderen Version des Spiels ({0}).", "oyunun başka bir sürümüyle kaydedildi ({0}).", "se grabó con otra versión del juego ({0}).", "別のバージョンのゲームで記録されました（{0}）。"],
        [ReplayText.TooLarge] = ["the file is too large to be a replay.", "файл слишком велик для повтора.", "die Datei ist zu groß für eine Wiederholung.", "dosya bir tekrar için fazla büyük.", "el archivo es demasiado grande para ser una repetición.", "リプレイとしては大きすぎるファイルです。"],
        [ReplayText.Unreadable] = ["the file cannot be read.", "файл не читается.", "die Datei lässt sich nicht lesen.", "dosya okunamıyor.", "no se puede leer el archivo.", "ファイルを読み込めません。"],
        [ReplayText.NotAReplay] = ["the file is not a replay.", "это не файл повтора.", "die Datei ist keine Wiederholung.", "dosya bir tekrar değil.", "el archivo no es una repetición.", "リプレイのファイルではありません。"],
    };

    /// <summary>The text in the language the menus use now.</summary>
    public static string Get(ReplayText text) => Get(text, Menus.MenuTexts.CurrentLanguage());

    /// <summary>
    /// Takes the language by its name as VariblesGlobalText.Languages spells it, and leaves the
    /// menus' current choice aside, so a caller can ask for any column. The third name in that
    /// array, for example, gives index 2, and Escaped then reads "Entkommen".
    /// </summary>
    public static string Get(ReplayText text, string language)
    {
        // The match is exact, case included; a name that is not in the array gives -1, which the
        // return line turns into the English column instead of failing.
        var column = Array.IndexOf(VariblesGlobalText.Languages, language);
        // Throws KeyNotFoundException for a value without a row, so a new member of ReplayText
        // needs its row in the table before anything asks for it.
        var row = Table[text];
        // Column 0 serves as the fallback only because English stands first in each row. The
        // fallback covers unknown names, not short rows: a seventh name in the languages array
        // would give column 6 and run past the end of a six-cell row, so a language is added to
        // the rows and to the array together.
        return row[column < 0 ? 0 : column];
    }

    /// <summary>Every cell, for the font's glyph check.</summary>
    public static IEnumerable<string> All() => Table.Values.SelectMany(row => row);
}
