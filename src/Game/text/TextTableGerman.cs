/*
 * Overwrites 58 of the 63 shared text slots with German and leaves Text57 to Text61 as they are.
 * It is a layer and not a full table: with English written first, those five slots hold English
 * afterwards; straight after Russian they would still hold Russian. Write doesn't check what was
 * there before, so the order is up to its caller.
 */
namespace Creakhouse.Game.Text;

/// <summary>The German texts: Text1–Text56 and the two quotes; Text11 is the Russian sentence of this release.</summary>
internal static class TextTableGerman
{
    /// <summary>
    /// Only assigns constants, so it can run again without harm, but it can't undo another
    /// language: a slot without a line here is neither emptied nor reset. When a slot is added to
    /// the English table, German shows the English wording until a line for it is added here too.
    /// </summary>
    public static void Write()
    {
        VariblesGlobalText.Text1 = "Keine Munition mehr.";
        VariblesGlobalText.Text2 = "Du hast Munition für den Elektroschocker aufgehoben.";
        VariblesGlobalText.Text3 = "Du hast den Elektroschocker aufgehoben. Damit kannst du einen Menschen kurz außer Gefecht setzen.";
        VariblesGlobalText.Text4 = "Du kannst dich nicht verstecken, solange die Alten dich sehen.";
        VariblesGlobalText.Text5 = "Finde die Räder für das Auto.";
        VariblesGlobalText.Text6 = "Du brauchst Benzin.";
        VariblesGlobalText.Text7 = "Du musst die Autoschlüssel finden.";
        VariblesGlobalText.Text8 = "Du brauchst eine Säge, um das Brett durchzusägen.";
        VariblesGlobalText.Text9 = "Du hast das erste Teil des Elektroschockers gefunden.";
        VariblesGlobalText.Text10 = "Du hast das zweite Teil des Elektroschockers gefunden. Bau ihn an der Werkbank zusammen.";
        // The same characters as Text11 in the Russian table, but a literal of its own, so an edit
        // there doesn't reach this one. Because of it AllCells returns a Cyrillic text under
        // German, and a font check by language has to cover Cyrillic as well as the umlauts and ß.
        VariblesGlobalText.Text11 = "Найдите две части пистолета и соберите на верстаке.";
        VariblesGlobalText.Text12 = "Du brauchst etwas Spitzes, um den Safe aufzubrechen. \nEin Schraubenzieher reicht.";
        VariblesGlobalText.Text13 = "Klicke auf die Schranktür, um dich darin zu verstecken.";
        VariblesGlobalText.Text14 = "Dieses Auto lässt sich wohl reparieren. Klicke darauf.";
        VariblesGlobalText.Text15 = "Diese Wand lässt sich einschlagen. Finde ein passendes Werkzeug.";
        VariblesGlobalText.Text16 = "Das Auto muss repariert werden.";
        VariblesGlobalText.Text17 = "Du brauchst einen Schraubenzieher.";
        VariblesGlobalText.Text18 = "Du brauchst ein Werkzeug, um das aufzubrechen.";
        VariblesGlobalText.Text19 = "Werkbank";
        VariblesGlobalText.Text20 = "Du brauchst ein Brecheisen.";
        VariblesGlobalText.Text21 = "Damit kann ich den Safe aufbrechen.";
        VariblesGlobalText.Text22 = "Du brauchst ein Brett, um den Boden zu reparieren.";
        VariblesGlobalText.Text23 = "Das Video ist noch nicht bereit.";
        VariblesGlobalText.Text24 = "Empfindlichkeit";
        VariblesGlobalText.Text25 = "START";
        VariblesGlobalText.Text26 = "EISTELLUNGEN";
        VariblesGlobalText.Text27 = "AUSGANG";
        VariblesGlobalText.Text28 = "Das ist eine sichere Zone. Opa und Oma kommen hier nicht hin.";
        VariblesGlobalText.Text29 = "GEWONNEN!";
        VariblesGlobalText.Text30 = "BEWERTE ES!";
        VariblesGlobalText.Text31 = "HAUPTMENÜ";
        VariblesGlobalText.Text32 = "Schließen";
        // Two breaks make three lines. The space before each \n belongs to the string and ends up
        // at the end of the line above.
        VariblesGlobalText.Text33 = "Du bist in einem sicheren Bereich. \nBitte nimm dir 1 Minute. \nGefällt dir das Spiel?";
        VariblesGlobalText.Text34 = "Ja, hat mir gefallen.";
        VariblesGlobalText.Text35 = "Hat mir nicht gefallen.";
        VariblesGlobalText.Text36 = "Bin\n angeln";
        // Here the \n comes before the space, so the second line begins with a space. The English
        // and Russian texts of this slot are built the same way; the Japanese one has no such
        // space.
        VariblesGlobalText.Text37 = "Geist";
        // Names of game modes 0, 1 and 2, in that order; mode 3 has its name in Text55.
        VariblesGlobalText.Text38 = "Klassisch";
        VariblesGlobalText.Text39 = "Schwer";
        VariblesGlobalText.Text40 = "Du bist ein Geist. Niemand kann dich jetzt sehen.";
        VariblesGlobalText.Text41 = "Klassischer Spielmodus.";
        VariblesGlobalText.Text42 = "Du hast nur einen Versuch. \n Oma und Opa sind schneller.";
        VariblesGlobalText.Text43 = "Spielmodus.";
        VariblesGlobalText.Text44 = "Du brauchst Hammer und Nägel,\n um die Leiter zu reparieren.";
        VariblesGlobalText.Text45 = "Du hast Nägel aufgehoben.";
        VariblesGlobalText.Text46 = "Ich brauche ein Paddel.\n Ohne komme ich hier nicht weg.";
        VariblesGlobalText.Text47 = "Dorf\n REVAVORIRA";
        VariblesGlobalText.Text48 = "Wir warten nicht auf dich!";
        VariblesGlobalText.Text49 = "Ich brauche ein Messer zum Durchschneiden.";
        VariblesGlobalText.Text50 = "Versuch, die Tür stromlos zu machen.\n Folge den Kabeln.";
        VariblesGlobalText.Text51 = "Ich habe etwas Zeit,\n solange der Hund das Fleisch frisst.";
        VariblesGlobalText.Text52 = "MEINE MAMA\n UND PAPA";
        VariblesGlobalText.Text53 = "Ich bin den verrückten Alten entkommen.\n Aber wohin soll ich gehen, und wo bin ich?";
        VariblesGlobalText.Text54 = "Vor mir liegt eine kleine Stadt. Hoffentlich gibt es dort Polizei, die mir hilft.";
        // Name and description of mode 3 stand side by side here, whereas for modes 0 to 2 they
        // are three slots apart, such as Text37 and Text40.
        VariblesGlobalText.Text55 = "Leicht";
        VariblesGlobalText.Text56 = "Leichtes Spielmodus. Oma und Opa sind sehr langsam.";
        // The numbered texts stop at Text56 and the quotes follow directly. Both replace the
        // English wording and keep its line counts, four lines here and five in the next, so a
        // text box sized for one language gets the same number of set lines in the other.
        VariblesGlobalText.NO_translate1 = "Die Welt ist ein gefährlicher Ort, \nnicht wegen der Menschen, die Böses tun,\n sondern wegen der Menschen, die \nnichts dagegen unternehmen.";
        VariblesGlobalText.NO_translate2 = "Denk daran: In der ganzen Geschichte \ngab es Tyrannen und \nMörder, und eine Zeit lang \nscheinen sie unbesiegbar. Doch am Ende \nfallen sie immer. Immer.";
    }
}
