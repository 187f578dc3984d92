/*
 * Fills the same 63 slots as the English table, this time in Russian. As no slot is left out, the
 * result doesn't depend on the language written before. The reverse does not hold: German or
 * Japanese written straight over it would leave Russian in the slots they skip, so English has to
 * go in between.
 */
namespace Creakhouse.Game.Text;

/// <summary>The Russian texts: every slot.</summary>
internal static class TextTableRussian
{
    /// <summary>
    /// To keep this table complete, each slot added to the English one needs a line here as well;
    /// without it the slot would keep the text that was there before the call.
    /// </summary>
    public static void Write()
    {
        VariblesGlobalText.Text1 = "Патроны закончились.";
        VariblesGlobalText.Text2 = "Вы подобрали заряды для электрошокера.";
        VariblesGlobalText.Text3 = "Вы подобрали электрошокер. Он может ненадолго вырубить человека.";
        VariblesGlobalText.Text4 = "Нельзя спрятаться, пока старики вас видят.";
        VariblesGlobalText.Text5 = "Найдите колёса для машины.";
        VariblesGlobalText.Text6 = "Нужен бензин.";
        VariblesGlobalText.Text7 = "Нужно найти ключи от машины.";
        VariblesGlobalText.Text8 = "Нужна пила, чтобы распилить доску.";
        VariblesGlobalText.Text9 = "Вы нашли первую часть электрошокера.";
        VariblesGlobalText.Text10 = "Вы нашли вторую часть электрошокера. Соберите его на верстаке.";
        // German holds a copy of this sentence in its own Text11. The two literals are separate,
        // so a change of wording has to be made in both places if they are to stay equal.
        VariblesGlobalText.Text11 = "Найдите две части пистолета и соберите на верстаке.";
        VariblesGlobalText.Text12 = "Нужно что-то острое, чтобы взломать сейф. \nПодойдёт отвёртка.";
        VariblesGlobalText.Text13 = "Нажмите на дверцу шкафа, чтобы спрятаться в нём.";
        VariblesGlobalText.Text14 = "Похоже, эту машину можно починить. Нажмите на неё.";
        VariblesGlobalText.Text15 = "Эту стену можно сломать. Найдите подходящий инструмент.";
        VariblesGlobalText.Text16 = "Нужно починить машину.";
        VariblesGlobalText.Text17 = "Нужна отвёртка.";
        VariblesGlobalText.Text18 = "Нужен инструмент, чтобы это сломать.";
        VariblesGlobalText.Text19 = "Верстак";
        VariblesGlobalText.Text20 = "Нужен лом.";
        VariblesGlobalText.Text21 = "Этим я смогу взломать сейф.";
        VariblesGlobalText.Text22 = "Нужна доска, чтобы починить пол.";
        VariblesGlobalText.Text23 = "Видео ещё не готово.";
        VariblesGlobalText.Text24 = "Чувствительность";
        VariblesGlobalText.Text25 = "СТАРТ";
        VariblesGlobalText.Text26 = "НАСТРОЙКИ";
        VariblesGlobalText.Text27 = "ВЫХОД";
        VariblesGlobalText.Text28 = "Это безопасная зона. Дед и бабка сюда не доберутся.";
        VariblesGlobalText.Text29 = "ПОБЕДА!";
        VariblesGlobalText.Text30 = "ОЦЕНИТЕ!";
        VariblesGlobalText.Text31 = "ГЛАВНОЕ МЕНЮ";
        VariblesGlobalText.Text32 = "Закрыть";
        // Three lines through two breaks, as in the English and German texts. Japanese has no line
        // for this slot.
        VariblesGlobalText.Text33 = "Вы в безопасной зоне. \nУделите нам 1 минуту. \nВам нравится игра?";
        VariblesGlobalText.Text34 = "Да, понравилось.";
        VariblesGlobalText.Text35 = "Не понравилось.";
        VariblesGlobalText.Text36 = "Ушёл\n на рыбалку";
        // Text37 to Text39 name modes 0 to 2 and must keep this order to match GameMode, where 0
        // is Ghost, 1 Classic and 2 Hard.
        VariblesGlobalText.Text37 = "Призрак";
        VariblesGlobalText.Text38 = "Классика";
        VariblesGlobalText.Text39 = "Тяжелый";
        VariblesGlobalText.Text40 = "Вы призрак. Теперь вас никто не видит.";
        VariblesGlobalText.Text41 = "Классический режим игры.";
        VariblesGlobalText.Text42 = "У вас всего одна попытка. \n Бабка и дед быстрее.";
        VariblesGlobalText.Text43 = "Режим игры.";
        VariblesGlobalText.Text44 = "Нужны молоток и гвозди,\n чтобы починить лестницу.";
        VariblesGlobalText.Text45 = "Вы подобрали гвозди.";
        VariblesGlobalText.Text46 = "Нужно весло.\n Без него мне не уплыть.";
        // The second line is in Latin capitals inside a Cyrillic text, so a font for Russian has
        // to hold both alphabets.
        VariblesGlobalText.Text47 = "Деревня\n REVAVORIRA";
        VariblesGlobalText.Text48 = "Мы вас не ждём!";
        VariblesGlobalText.Text49 = "Нужен нож, чтобы перерезать.";
        VariblesGlobalText.Text50 = "Попробуйте обесточить дверь.\n Проследите, куда идут провода.";
        VariblesGlobalText.Text51 = "У меня есть немного времени,\n пока собака ест мясо.";
        VariblesGlobalText.Text52 = "МОИ МАМА\n И ПАПА";
        VariblesGlobalText.Text53 = "Мне удалось сбежать от безумных стариков.\n Но куда мне идти и где я?";
        VariblesGlobalText.Text54 = "Впереди небольшой город. Надеюсь, там есть полиция и мне помогут.";
        // Mode 3 is kept apart from the other names: its name is here and its description in the
        // next slot.
        VariblesGlobalText.Text55 = "Легко";
        VariblesGlobalText.Text56 = "Легкий режим. Бабка и дед очень медленные.";
        // These five slots, Text57 to Text61, are translated here but have no line in German or
        // Japanese. After a change of meaning in the English texts, this table needs the same
        // change, while those two take it over by themselves.
        VariblesGlobalText.Text57 = "Вы нашли энергетик. Он увеличивает скорость.";
        VariblesGlobalText.Text58 = "Сбежать на машине.";
        VariblesGlobalText.Text59 = "Сбежать на лодке.";
        VariblesGlobalText.Text60 = "Сбежать по мосту.";
        VariblesGlobalText.Text61 = "Включить радио.";
        // The quotes are broken by hand at the same places in the sentence as the English ones,
        // into four lines and then five. Nothing here wraps text, so a longer wording needs its
        // breaks moved as well.
        VariblesGlobalText.NO_translate1 = "Мир — опасное место, \nи не из-за тех, кто творит зло,\n а из-за тех, кто смотрит на это \nи ничего не делает.";
        VariblesGlobalText.NO_translate2 = "Помни, что во все времена \nбыли тираны и \nубийцы, и какое-то время они \nкажутся непобедимыми. Но в конце \nони всегда падают. Всегда.";
    }
}
