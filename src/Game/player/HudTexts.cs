/*
 * Looks up display wording by a HudText key and a language name. The one-argument Get asks the
 * menus for the current language and hands over to the two-argument Get, which turns the name into
 * a column number through Languages and reads that column of the key's row in Table. An
 * unrecognised language falls back to English, while a key without a row throws. Nothing is
 * formatted here: rows with "{0}" come back with the placeholder still in them, and the caller
 * puts the value in. The tables are filled once, when the class is first used, and the code here
 * only reads them afterwards.
 */
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Player;

/// <summary>
/// The head-up display's own words in the six languages of the text table (the language rule of the menus).
/// Each is a whole phrase, so that every language keeps its own word order; "{0}" stands for a keypad digit.
/// </summary>
public static class HudTexts
{
    /// <summary>
    /// The position of a name here is the column number in each row of Table, so German at index 2
    /// picks the third string. Reordering this list without reordering the rows would show the
    /// wrong language with no error. A new language needs a name here and a string at the same
    /// position in each row; a row left short throws IndexOutOfRangeException only when that text
    /// is asked for in that language. English has to stay first, because column 0 is also the
    /// fallback. LanguageNames hands out this same order.
    /// </summary>
    private static readonly string[] Languages = ["English", "Russian", "German", "Turkish", "Spanish", "Japanese"];

    // One row per text, one column per language, in the order of Languages.
    private static readonly Dictionary<HudText, string[]> Table = new()
    {
        [HudText.TakeAxe] = ["Take the axe", "Взять топор", "Axt nehmen", "Baltayı al", "Coger el hacha", "斧を取る"],
        [HudText.TakeCrowbar] = ["Take the crowbar", "Взять лом", "Brecheisen nehmen", "Levyeyi al", "Coger la palanca", "バールを取る"],
        [HudText.TakeDarkKey] = ["Take the dark key", "Взять тёмный ключ", "Dunklen Schlüssel nehmen", "Koyu anahtarı al", "Coger la llave oscura", "黒い鍵を取る"],
        [HudText.TakeGreenKey] = ["Take the green key", "Взять зелёный ключ", "Grünen Schlüssel nehmen", "Yeşil anahtarı al", "Coger la llave verde", "緑の鍵を取る"],
        [HudText.TakeRedKey] = ["Take the red key", "Взять красный ключ", "Roten Schlüssel nehmen", "Kırmızı anahtarı al", "Coger la llave roja", "赤い鍵を取る"],
        [HudText.TakeKnife] = ["Take the knife", "Взять нож", "Messer nehmen", "Bıçağı al", "Coger el cuchillo", "ナイフを取る"],
        [HudText.TakeCutters] = ["Take the wire cutters", "Взять кусачки", "Drahtschere nehmen", "Tel makasını al", "Coger los alicates", "ワイヤーカッターを取る"],
        [HudText.TakeHammer] = ["Take the hammer", "Взять молоток", "Hammer nehmen", "Çekici al", "Coger el martillo", "ハンマーを取る"],
        [HudText.TakeSaw] = ["Take the saw", "Взять пилу", "Säge nehmen", "Testereyi al", "Coger la sierra", "ノコギリを取る"],
        [HudText.TakeScrewdriver] = ["Take the screwdriver", "Взять отвёртку", "Schraubenzieher nehmen", "Tornavidayı al", "Coger el destornillador", "ドライバーを取る"],
        [HudText.TakeSpanner] = ["Take the spanner", "Взять гаечный ключ", "Schraubenschlüssel nehmen", "İngiliz anahtarını al", "Coger la llave inglesa", "スパナを取る"],
        [HudText.TakeTablet] = ["Take the tablet", "Взять планшет", "Tablet nehmen", "Tableti al", "Coger la tableta", "タブレットを取る"],
        [HudText.TakeMap] = ["Take the map", "Взять карту", "Karte nehmen", "Haritayı al", "Coger el mapa", "地図を取る"],
        [HudText.TakeCarKey] = ["Take the car key", "Взять ключ от машины", "Autoschlüssel nehmen", "Araba anahtarını al", "Coger la llave del coche", "車の鍵を取る"],
        [HudText.TakePaddle] = ["Take the paddle", "Взять весло", "Paddel nehmen", "Küreği al", "Coger el remo", "パドルを取る"],
        [HudText.TakeWheel] = ["Take the wheel", "Взять колесо", "Rad nehmen", "Tekerleği al", "Coger la rueda", "タイヤを取る"],
        [HudText.TakePetrol] = ["Take the petrol can", "Взять канистру", "Benzinkanister nehmen", "Benzin bidonunu al", "Coger el bidón de gasolina", "ガソリン缶を取る"],
        [HudText.TakeMeat] = ["Take some meat", "Взять мясо", "Fleisch nehmen", "Et al", "Coger carne", "肉を取る"],
        [HudText.TakeBoard] = ["Take a board", "Взять доску", "Brett nehmen", "Tahta al", "Coger una tabla", "板を取る"],
        [HudText.TakeNails] = ["Take the nails", "Взять гвозди", "Nägel nehmen", "Çivileri al", "Coger los clavos", "釘を取る"],
        [HudText.TakeGunPart] = ["Take the stun-gun part", "Взять часть электрошокера", "Teil des Elektroschockers nehmen", "Şok tabancası parçasını al", "Coger la pieza de la pistola eléctrica", "スタンガンの部品を取る"],
        [HudText.TakeBattery] = ["Take the battery", "Взять батарейку", "Batterie nehmen", "Pili al", "Coger la batería", "電池を取る"],
        [HudText.TakeDrink] = ["Take the energy drink", "Взять энергетик", "Energydrink nehmen", "Enerji içeceğini al", "Coger la bebida energética", "エナジードリンクを取る"],
        [HudText.TakeStunGun] = ["Take the stun gun", "Взять электрошокер", "Elektroschocker nehmen", "Şok tabancasını al", "Coger la pistola eléctrica", "スタンガンを取る"],
        [HudText.ClimbLadder] = ["Climb the ladder", "Подняться по лестнице", "Leiter hinaufsteigen", "Merdivene tırman", "Subir la escalera", "はしごを登る"],
        [HudText.RepairLadder] = ["Repair the ladder", "Починить лестницу", "Leiter reparieren", "Merdiveni onar", "Reparar la escalera", "はしごを直す"],
        [HudText.BreakCrate] = ["Break the crate", "Разбить ящик", "Kiste zerschlagen", "Sandığı kır", "Romper la caja", "木箱を壊す"],
        [HudText.BreakBarrel] = ["Break the barrel", "Разбить бочку", "Fass zerschlagen", "Fıçıyı kır", "Romper el barril", "樽を壊す"],
        [HudText.BreakWall] = ["Break the wall", "Сломать стену", "Wand einschlagen", "Duvarı kır", "Romper la pared", "壁を壊す"],
        [HudText.SawBoard] = ["Saw through the board", "Распилить доску", "Brett durchsägen", "Tahtayı kes", "Serrar la tabla", "板を切る"],
        [HudText.UndoScrew] = ["Undo the screw", "Открутить винт", "Schraube lösen", "Vidayı sök", "Quitar el tornillo", "ネジを外す"],
        [HudText.CutMeat] = ["Cut the meat", "Отрезать мясо", "Fleisch schneiden", "Eti kes", "Cortar la carne", "肉を切る"],
        [HudText.LayBoard] = ["Lay the board over the hole", "Положить доску на дыру", "Brett über das Loch legen", "Tahtayı deliğin üstüne koy", "Poner la tabla sobre el agujero", "板を穴に渡す"],
        [HudText.CutCable] = ["Cut the cable", "Перерезать провод", "Kabel durchschneiden", "Kabloyu kes", "Cortar el cable", "ケーブルを切る"],
        [HudText.OpenDoor] = ["Open the door", "Открыть дверь", "Tür öffnen", "Kapıyı aç", "Abrir la puerta", "ドアを開ける"],
        [HudText.CloseDoor] = ["Close the door", "Закрыть дверь", "Tür schließen", "Kapıyı kapat", "Cerrar la puerta", "ドアを閉める"],
        [HudText.UnlockDoor] = ["Unlock the door", "Отпереть дверь", "Tür aufschließen", "Kapının kilidini aç", "Abrir la cerradura", "ドアの鍵を開ける"],
        [HudText.ForceGrate] = ["Force the grate open", "Взломать решётку", "Gitter aufhebeln", "Izgarayı zorla aç", "Forzar la reja", "格子をこじ開ける"],
        [HudText.BreakSafe] = ["Break open the safe", "Вскрыть сейф", "Safe aufbrechen", "Kasayı zorla aç", "Forzar la caja fuerte", "金庫をこじ開ける"],
        [HudText.CloseSafe] = ["Close the safe", "Закрыть сейф", "Safe schließen", "Kasayı kapat", "Cerrar la caja fuerte", "金庫を閉める"],
        [HudText.PressKey] = ["Press {0}", "Нажать {0}", "{0} drücken", "{0} tuşuna bas", "Pulsar {0}", "{0}を押す"],
        [HudText.FitWheel] = ["Fit the wheel", "Поставить колесо", "Rad montieren", "Tekerleği tak", "Poner la rueda", "タイヤを付ける"],
        [HudText.PourPetrol] = ["Pour in the petrol", "Залить бензин", "Benzin einfüllen", "Benzini doldur", "Echar la gasolina", "ガソリンを入れる"],
        [HudText.StartCar] = ["Start the car", "Завести машину", "Auto starten", "Arabayı çalıştır", "Arrancar el coche", "車を発進させる"],
        [HudText.LookAtCar] = ["Look at the car", "Осмотреть машину", "Auto ansehen", "Arabaya bak", "Mirar el coche", "車を調べる"],
        [HudText.UseWorkbench] = ["Use the workbench", "Воспользоваться верстаком", "Werkbank benutzen", "Tezgahı kullan", "Usar la mesa de trabajo", "作業台を使う"],
        [HudText.AssembleStunGun] = ["Assemble the stun gun", "Собрать электрошокер", "Elektroschocker zusammenbauen", "Şok tabancasını birleştir", "Montar la pistola eléctrica", "スタンガンを組み立てる"],
        [HudText.Hide] = ["Hide", "Спрятаться", "Verstecken", "Saklan", "Esconderse", "隠れる"],
        [HudText.SailAway] = ["Sail away", "Уплыть", "Davonpaddeln", "Kürek çekip uzaklaş", "Zarpar", "漕ぎ出す"],
        [HudText.RadioOn] = ["Turn the radio on", "Включить радио", "Radio einschalten", "Radyoyu aç", "Encender la radio", "ラジオをつける"],
        [HudText.RadioOff] = ["Turn the radio off", "Выключить радио", "Radio ausschalten", "Radyoyu kapat", "Apagar la radio", "ラジオを消す"],
        [HudText.NeedsTool] = ["Needs a tool", "Нужен инструмент", "Braucht ein Werkzeug", "Bir alet gerekli", "Hace falta una herramienta", "道具が必要"],
        [HudText.NeedsHammer] = ["Needs a hammer", "Нужен молоток", "Braucht einen Hammer", "Çekiç gerekli", "Hace falta un martillo", "ハンマーが必要"],
        [HudText.NeedsSaw] = ["Needs a saw", "Нужна пила", "Braucht eine Säge", "Testere gerekli", "Hace falta una sierra", "ノコギリが必要"],
        [HudText.NeedsSpanner] = ["Needs a spanner", "Нужен гаечный ключ", "Braucht einen Schraubenschlüssel", "İngiliz anahtarı gerekli", "Hace falta una llave inglesa", "スパナが必要"],
        [HudText.NeedsKnife] = ["Needs a knife", "Нужен нож", "Braucht ein Messer", "Bıçak gerekli", "Hace falta un cuchillo", "ナイフが必要"],
        [HudText.NeedsBoard] = ["Needs a board", "Нужна доска", "Braucht ein Brett", "Tahta gerekli", "Hace falta una tabla", "板が必要"],
        [HudText.NeedsCutters] = ["Needs wire cutters", "Нужны кусачки", "Braucht eine Drahtschere", "Tel makası gerekli", "Hacen falta unos alicates", "ワイヤーカッターが必要"],
        [HudText.NeedsCrowbar] = ["Needs a crowbar", "Нужен лом", "Braucht ein Brecheisen", "Levye gerekli", "Hace falta una palanca", "バールが必要"],
        [HudText.NeedsScrewdriver] = ["Needs a screwdriver", "Нужна отвёртка", "Braucht einen Schraubenzieher", "Tornavida gerekli", "Hace falta un destornillador", "ドライバーが必要"],
        [HudText.NeedsPaddle] = ["Needs a paddle", "Нужно весло", "Braucht ein Paddel", "Kürek gerekli", "Hace falta un remo", "パドルが必要"],
        [HudText.NeedsHammerAndNails] = ["Needs a hammer and nails", "Нужны молоток и гвозди", "Braucht Hammer und Nägel", "Çekiç ve çivi gerekli", "Hacen falta un martillo y clavos", "ハンマーと釘が必要"],
        [HudText.Locked] = ["Locked", "Заперто", "Abgeschlossen", "Kilitli", "Cerrada con llave", "鍵がかかっている"],
        [HudText.LockedNeedsDarkKey] = ["Locked: needs the dark key", "Заперто: нужен тёмный ключ", "Abgeschlossen: braucht den dunklen Schlüssel", "Kilitli: koyu anahtar gerekli", "Cerrada: hace falta la llave oscura", "鍵がかかっている：黒い鍵が必要"],
        [HudText.LockedNeedsGreenKey] = ["Locked: needs the green key", "Заперто: нужен зелёный ключ", "Abgeschlossen: braucht den grünen Schlüssel", "Kilitli: yeşil anahtar gerekli", "Cerrada: hace falta la llave verde", "鍵がかかっている：緑の鍵が必要"],
        [HudText.LockedNeedsRedKey] = ["Locked: needs the red key", "Заперто: нужен красный ключ", "Abgeschlossen: braucht den roten Schlüssel", "Kilitli: kırmızı anahtar gerekli", "Cerrada: hace falta la llave roja", "鍵がかかっている：赤い鍵が必要"],
        [HudText.LockedNeedsCode] = ["Locked: needs the code", "Заперто: нужен код", "Abgeschlossen: braucht den Code", "Kilitli: şifre gerekli", "Cerrada: hace falta el código", "鍵がかかっている：暗証番号が必要"],
        [HudText.UnderPower] = ["Under power", "Под напряжением", "Steht unter Strom", "Elektrik var", "Tiene corriente", "通電している"],
        [HudText.CannotHideSeen] = ["They can see you", "Вас видят", "Man sieht dich", "Seni görüyorlar", "Te están viendo", "見られている"],
        [HudText.CaptionFootsteps] = ["[footsteps nearby]", "[шаги рядом]", "[Schritte in der Nähe]", "[yakında ayak sesleri]", "[pasos cerca]", "［近くで足音］"],
        [HudText.CaptionFootstepsStairs] = ["[footsteps on the stairs]", "[шаги на лестнице]", "[Schritte auf der Treppe]", "[merdivenlerde ayak sesleri]", "[pasos en la escalera]", "［階段で足音］"],
        [HudText.CaptionPaws] = ["[paws padding nearby]", "[рядом топот лап]", "[Pfoten tappen in der Nähe]", "[yakında pati sesleri]", "[patas cerca]", "［近くで足音がする…犬だ］"],
        [HudText.CaptionDoorCreaks] = ["[a door creaks]", "[скрипит дверь]", "[eine Tür knarrt]", "[bir kapı gıcırdıyor]", "[cruje una puerta]", "［ドアがきしむ］"],
        [HudText.CaptionDoorLocked] = ["[the door rattles: locked]", "[дверь дребезжит: заперто]", "[die Tür klappert: abgeschlossen]", "[kapı takırdıyor: kilitli]", "[la puerta traquetea: cerrada]", "［ドアががたつく：鍵がかかっている］"],
        [HudText.CaptionGrannyHearsBarrel] = ["[the granny hears the barrel]", "[бабка слышит бочку]", "[die Oma hört das Fass]", "[büyükanne fıçıyı duyuyor]", "[la abuela oye el barril]", "［お祖母ちゃんが樽の音を聞きつけた］"],
        [HudText.CaptionGrannyHearsCrate] = ["[the granny hears the crate]", "[бабка слышит ящик]", "[die Oma hört die Kiste]", "[büyükanne sandığı duyuyor]", "[la abuela oye la caja]", "［お祖母ちゃんが木箱の音を聞きつけた］"],
        [HudText.CaptionGrannyHearsWall] = ["[the granny hears the wall give way]", "[бабка слышит, как рушится стена]", "[die Oma hört die Wand einbrechen]", "[büyükanne duvarın yıkıldığını duyuyor]", "[la abuela oye caer la pared]", "［お祖母ちゃんが壁の崩れる音を聞きつけた］"],
        [HudText.CaptionGrannyHearsCabinet] = ["[the granny hears the cabinet door]", "[бабка слышит дверцу шкафа]", "[die Oma hört die Schranktür]", "[büyükanne dolap kapağını duyuyor]", "[la abuela oye la puerta del armario]", "［お祖母ちゃんが戸棚の音を聞きつけた］"],
        [HudText.CaptionDogBarks] = ["[the dog barks]", "[лает собака]", "[der Hund bellt]", "[köpek havlıyor]", "[el perro ladra]", "［犬が吠える］"],
        [HudText.CaptionCameraWhirs] = ["[the camera whirs: the grandpa is coming]", "[жужжит камера: дед идёт]", "[die Kamera surrt: der Opa kommt]", "[kamera vızıldıyor: büyükbaba geliyor]", "[la cámara zumba: viene el abuelo]", "［カメラが作動した：お祖父ちゃんが来る］"],
        [HudText.ItemAxe] = ["Axe", "Топор", "Axt", "Balta", "Hacha", "斧"],
        [HudText.ItemCrowbar] = ["Crowbar", "Лом", "Brecheisen", "Levye", "Palanca", "バール"],
        [HudText.ItemDarkKey] = ["Dark key", "Тёмный ключ", "Dunkler Schlüssel", "Koyu anahtar", "Llave oscura", "黒い鍵"],
        [HudText.ItemGreenKey] = ["Green key", "Зелёный ключ", "Grüner Schlüssel", "Yeşil anahtar", "Llave verde", "緑の鍵"],
        [HudText.ItemRedKey] = ["Red key", "Красный ключ", "Roter Schlüssel", "Kırmızı anahtar", "Llave roja", "赤い鍵"],
        [HudText.ItemKnife] = ["Knife", "Нож", "Messer", "Bıçak", "Cuchillo", "ナイフ"],
        [HudText.ItemCutters] = ["Wire cutters", "Кусачки", "Drahtschere", "Tel makası", "Alicates", "ワイヤーカッター"],
        [HudText.ItemHammer] = ["Hammer", "Молоток", "Hammer", "Çekiç", "Martillo", "ハンマー"],
        [HudText.ItemSaw] = ["Saw", "Пила", "Säge", "Testere", "Sierra", "ノコギリ"],
        [HudText.ItemScrewdriver] = ["Screwdriver", "Отвёртка", "Schraubenzieher", "Tornavida", "Destornillador", "ドライバー"],
        [HudText.ItemSpanner] = ["Spanner", "Гаечный ключ", "Schraubenschlüssel", "İngiliz anahtarı", "Llave inglesa", "スパナ"],
        [HudText.ItemTablet] = ["Tablet", "Планшет", "Tablet", "Tablet", "Tableta", "タブレット"],
        [HudText.ItemMap] = ["Map", "Карта", "Karte", "Harita", "Mapa", "地図"],
        [HudText.ItemCarKey] = ["Car key", "Ключ от машины", "Autoschlüssel", "Araba anahtarı", "Llave del coche", "車の鍵"],
        [HudText.ItemPaddle] = ["Paddle", "Весло", "Paddel", "Kürek", "Remo", "パドル"],
        [HudText.ItemWheel] = ["Wheel", "Колесо", "Rad", "Tekerlek", "Rueda", "タイヤ"],
        [HudText.ItemPetrol] = ["Petrol can", "Канистра", "Benzinkanister", "Benzin bidonu", "Bidón de gasolina", "ガソリン缶"],
        [HudText.ItemMeat] = ["Meat", "Мясо", "Fleisch", "Et", "Carne", "肉"],
        [HudText.ItemBoard] = ["Board", "Доска", "Brett", "Tahta", "Tabla", "板"],
        [HudText.ItemStunGun] = ["Stun gun", "Электрошокер", "Elektroschocker", "Şok tabancası", "Pistola eléctrica", "スタンガン"],
        [HudText.ItemNails] = ["Nails", "Гвозди", "Nägel", "Çiviler", "Clavos", "釘"],
        [HudText.ItemGunParts] = ["Stun-gun parts: {0} of 2", "Части электрошокера: {0} из 2", "Teile des Elektroschockers: {0} von 2", "Şok tabancası parçaları: {0} / 2", "Piezas de la pistola eléctrica: {0} de 2", "スタンガンの部品：{0}／2"],
        [HudText.NotesTitle] = ["NOTES", "ЗАМЕТКИ", "NOTIZEN", "NOTLAR", "NOTAS", "メモ"],
        [HudText.NotesFound] = ["Found", "Найдено", "Gefunden", "Bulunanlar", "Encontrado", "見つけた物"],
        [HudText.NotesNothingFound] = ["Nothing yet.", "Пока ничего.", "Noch nichts.", "Henüz bir şey yok.", "Nada todavía.", "まだ何もない。"],
        [HudText.NotesLocks] = ["Locked and barred", "Запертое и закрытое", "Verschlossen und versperrt", "Kilitli ve kapalı olanlar", "Cerrado y bloqueado", "鍵や障害物"],
        [HudText.NotesNoLocks] = ["None seen yet.", "Пока не встречалось.", "Noch keins gesehen.", "Henüz görülmedi.", "Ninguno visto todavía.", "まだ見ていない。"],
        [HudText.NotesCode] = ["Door code", "Код двери", "Türcode", "Kapı şifresi", "Código de la puerta", "ドアの暗証番号"],
        [HudText.NotesCodeUnknown] = ["Not found yet.", "Пока не найден.", "Noch nicht gefunden.", "Henüz bulunmadı.", "Aún no encontrado.", "まだ見つけていない。"],
        [HudText.ControlsTitle] = ["CONTROLS", "УПРАВЛЕНИЕ", "STEUERUNG", "KONTROLLER", "CONTROLES", "操作方法"],
        [HudText.ControlsKeyboard] = ["Keyboard and mouse", "Клавиатура и мышь", "Tastatur und Maus", "Klavye ve fare", "Teclado y ratón", "キーボードとマウス"],
        [HudText.ControlsPad] = ["Gamepad", "Геймпад", "Gamepad", "Oyun kumandası", "Mando", "ゲームパッド"],
        [HudText.ControlsChangeHint] = ["Click a key to change it, then press the new key (Esc keeps the old one).", "Нажмите на клавишу, чтобы сменить её, затем нажмите новую (Esc оставит прежнюю).", "Klicke auf eine Taste, um sie zu ändern, und drücke dann die neue (Esc behält die alte).", "Değiştirmek için bir tuşa tıklayın, sonra yeni tuşa basın (Esc eskisini korur).", "Haz clic en una tecla para cambiarla y pulsa la nueva (Esc mantiene la anterior).", "変えたいキーをクリックして、新しいキーを押してください（Escで元のまま）。"],
        [HudText.ControlsPressKey] = ["Press a key…", "Нажмите клавишу…", "Taste drücken…", "Bir tuşa basın…", "Pulsa una tecla…", "キーを押して…"],
        [HudText.ActionWalk] = ["Walk", "Идти", "Gehen", "Yürü", "Caminar", "歩く"],
        [HudText.ActionLook] = ["Look around", "Осмотреться", "Umsehen", "Etrafa bak", "Mirar alrededor", "見回す"],
        [HudText.ActionUse] = ["Take / use", "Взять / использовать", "Nehmen / benutzen", "Al / kullan", "Coger / usar", "取る／使う"],
        [HudText.ActionDrop] = ["Drop the item", "Бросить предмет", "Gegenstand ablegen", "Eşyayı bırak", "Soltar el objeto", "持ち物を置く"],
        [HudText.ActionCrouch] = ["Crouch / stand up", "Присесть / встать", "Ducken / aufstehen", "Eğil / kalk", "Agacharse / levantarse", "しゃがむ／立つ"],
        [HudText.ActionFire] = ["Fire the stun gun", "Выстрелить из электрошокера", "Elektroschocker abfeuern", "Şok tabancasını ateşle", "Disparar la pistola eléctrica", "スタンガンを撃つ"],
        [HudText.ActionDrink] = ["Drink an energy drink", "Выпить энергетик", "Energydrink trinken", "Enerji içeceği iç", "Beber una bebida energética", "エナジードリンクを飲む"],
        [HudText.ActionLeave] = ["Leave a hiding place", "Выйти из укрытия", "Versteck verlassen", "Saklandığın yerden çık", "Salir del escondite", "隠れ場所から出る"],
        [HudText.ActionPause] = ["Pause", "Пауза", "Pause", "Duraklat", "Pausa", "一時停止"],
        [HudText.ActionFullScreen] = ["Full screen", "Полный экран", "Vollbild", "Tam ekran", "Pantalla completa", "フルスクリーン"],
        [HudText.KeysWalk] = ["W A S D / arrows", "W A S D / стрелки", "W A S D / Pfeiltasten", "W A S D / ok tuşları", "W A S D / flechas", "W A S D／矢印キー"],
        [HudText.KeysLook] = ["hold right mouse button", "удерживать правую кнопку мыши", "rechte Maustaste halten", "sağ fare tuşunu basılı tut", "mantener el botón derecho", "右クリックを押したまま"],
        [HudText.PadLeftStick] = ["left stick", "левый стик", "linker Stick", "sol çubuk", "stick izquierdo", "左スティック"],
        [HudText.PadRightStick] = ["right stick", "правый стик", "rechter Stick", "sağ çubuk", "stick derecho", "右スティック"],
        [HudText.FinishTime] = ["Time {0}", "Время {0}", "Zeit {0}", "Süre {0}", "Tiempo {0}", "時間 {0}"],
        [HudText.FinishCaptures] = ["caught {0} times", "пойман {0} раз", "{0}-mal gefangen", "{0} kez yakalandın", "atrapado {0} veces", "捕まった回数 {0}"],
        [HudText.FinishNeverCaught] = ["never caught", "ни разу не пойман", "nie gefangen", "hiç yakalanmadın", "nunca atrapado", "一度も捕まらなかった"],
        [HudText.FinishItems] = ["{0} items found", "найдено предметов: {0}", "{0} Gegenstände gefunden", "{0} eşya bulundu", "{0} objetos encontrados", "見つけた物 {0}個"],
    };

    /// <summary>The text in the language the game shows now.</summary>
    public static string Get(HudText text) => Get(text, MenuTexts.CurrentLanguage());

    /// <summary>
    /// Takes the language explicitly, so a text can be read in a language other than the one on
    /// show. The result is the stored string as it stands: PressKey in German gives "{0} drücken",
    /// with the digit still to be put in by the caller. The placeholder also carries counts and
    /// times, as in ItemGunParts and FinishTime, and its place varies by language: FinishItems
    /// starts with it in English and ends with it in Russian. Fill it in where it stands rather
    /// than joining the value on at one end.
    /// </summary>
    public static string Get(HudText text, string languageName)
    {
        // The comparison is exact and case-sensitive, so "German" gives 2 while "german" or a null
        // name gives -1. The names therefore have to be spelled just as the menus' current
        // language name is, or the display drops to English without any error.
        var column = Array.IndexOf(Languages, languageName);
        // A negative column becomes 0, so OpenDoor gives "Tür öffnen" for "German" and "Open the
        // door" for "French". The fallback covers the language only: a HudText value with no row
        // makes the dictionary throw KeyNotFoundException, so a new value needs its row before
        // anything asks for it. The rows are set by indexer, so a key entered twice in Table
        // raises no error and the later row replaces the earlier one.
        return Table[text][column < 0 ? 0 : column];
    }

    /// <summary>Every text of this table in every language (for the font's glyph set).</summary>
    public static IEnumerable<string> All() => Table.Values.SelectMany(row => row);

    /// <summary>The languages of the table, in its column order.</summary>
    public static IReadOnlyList<string> LanguageNames => Languages;
}
