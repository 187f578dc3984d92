/*
 * Puts the Spanish wording into the shared static slots of VariblesGlobalText.
 * VariblesGlobalText.Fill calls Write when the language name is exactly "Spanish", after
 * TextTableEnglish.Write has run, so this table overlays the English one. It assigns Text1 to
 * Text56; Text57 to Text61 and the two NO_translate slots keep what they held before the call.
 * Nothing is returned or stored here, and a text that was read from a slot earlier does not change
 * when Write runs.
 */
namespace Creakhouse.Game.Text;

/// <summary>The Spanish texts: Text1–Text56.</summary>
internal static class TextTableSpanish
{
    /// <summary>
    /// Plain assignments, so calling it again gives the same result. The first touch of a slot runs
    /// the static constructor of VariblesGlobalText, which writes the English table, so even a
    /// direct first call lands on top of English.
    /// </summary>
    public static void Write()
    {
        VariblesGlobalText.Text1 = "No quedan balas.";
        VariblesGlobalText.Text2 = "Has recogido munición para la pistola eléctrica.";
        VariblesGlobalText.Text3 = "Has recogido la pistola eléctrica. Puede dejar a alguien fuera de combate un rato.";
        VariblesGlobalText.Text4 = "No puedes esconderte mientras los viejos te ven.";
        VariblesGlobalText.Text5 = "Encuentra las ruedas del coche.";
        VariblesGlobalText.Text6 = "Necesitas gasolina.";
        VariblesGlobalText.Text7 = "Tienes que encontrar las llaves del coche.";
        VariblesGlobalText.Text8 = "Necesitas una sierra para cortar la tabla.";
        VariblesGlobalText.Text9 = "Has encontrado la primera parte de la pistola eléctrica.";
        VariblesGlobalText.Text10 = "Has encontrado la segunda parte de la pistola eléctrica. Móntala en la mesa de trabajo.";
        VariblesGlobalText.Text11 = "Encuentre dos partes de la pistola y creelo en la mesa de trabajo.";
        // The line break is part of the text. A longer wording needs its break moved by hand,
        // because nothing here wraps it.
        VariblesGlobalText.Text12 = "Necesitas algo afilado para abrir la caja fuerte. \nUn destornillador servirá.";
        VariblesGlobalText.Text13 = "Haz clic en la puerta del armario para esconderte dentro.";
        VariblesGlobalText.Text14 = "Parece que este coche se puede reparar. Haz clic en él.";
        VariblesGlobalText.Text15 = "Esta pared se puede romper. Busca una herramienta adecuada.";
        VariblesGlobalText.Text16 = "Hay que reparar el coche.";
        VariblesGlobalText.Text17 = "Necesitas un destornillador.";
        VariblesGlobalText.Text18 = "Necesitas una herramienta para romperlo.";
        VariblesGlobalText.Text19 = "Mesa de trabajo";
        VariblesGlobalText.Text20 = "Necesitas una palanca.";
        VariblesGlobalText.Text21 = "Con esto puedo abrir la caja fuerte.";
        VariblesGlobalText.Text22 = "Necesitas una tabla para reparar el suelo.";
        VariblesGlobalText.Text23 = "El vídeo no está listo.";
        VariblesGlobalText.Text24 = "Sensibilidad";
        VariblesGlobalText.Text25 = "ARRANQUE";
        VariblesGlobalText.Text26 = "CONFIGURACÍON";
        VariblesGlobalText.Text27 = "SALIDA";
        VariblesGlobalText.Text28 = "Es una zona segura. El abuelo y la abuela no pueden entrar aquí.";
        VariblesGlobalText.Text29 = "¡VICTORIA!";
        VariblesGlobalText.Text30 = "¡VALÓRALO!";
        VariblesGlobalText.Text31 = "MENÚ PRINCIPAL";
        VariblesGlobalText.Text32 = "Cerrar";
        VariblesGlobalText.Text33 = "Estás en una zona segura. \nDanos 1 minuto, por favor. \n¿Te gusta el juego?";
        VariblesGlobalText.Text34 = "Sí, me ha gustado.";
        VariblesGlobalText.Text35 = "No me ha gustado.";
        VariblesGlobalText.Text36 = "Me fui\n a pescar";
        // Text37 to Text39 name three game modes and Text40 to Text42 describe them in the same
        // order, so Text39 belongs with Text42. The easy mode sits apart, with its name in Text55
        // and its description in Text56. Change a name and its description together.
        VariblesGlobalText.Text37 = "Fantasma";
        VariblesGlobalText.Text38 = "Clásico";
        VariblesGlobalText.Text39 = "Dificíl";
        VariblesGlobalText.Text40 = "Eres un fantasma. Ahora nadie puede verte.";
        VariblesGlobalText.Text41 = "Modo de juego clásico.";
        VariblesGlobalText.Text42 = "Solo tienes un intento. \n La abuela y el abuelo son más rápidos.";
        VariblesGlobalText.Text43 = "Modo de juego.";
        VariblesGlobalText.Text44 = "Necesitas un martillo y clavos\n para reparar la escalera.";
        VariblesGlobalText.Text45 = "Has recogido clavos.";
        VariblesGlobalText.Text46 = "Necesito un remo.\n Sin él no puedo irme de aquí.";
        // The second line is a name that the Turkish table also leaves untranslated; keep both
        // spelled alike.
        VariblesGlobalText.Text47 = "Pueblo \nREVAVORIRA";
        VariblesGlobalText.Text48 = "¡No te estamos esperando!";
        VariblesGlobalText.Text49 = "Necesito un cuchillo para cortar.";
        VariblesGlobalText.Text50 = "Intenta quitar la corriente de la puerta.\n Tienes que seguir los cables.";
        VariblesGlobalText.Text51 = "Tengo algo de tiempo\n mientras el perro come la carne.";
        VariblesGlobalText.Text52 = "MI MAMÁ\n Y MI PAPÁ";
        VariblesGlobalText.Text53 = "He logrado escapar de los viejos locos.\n Pero ¿adónde voy y dónde estoy?";
        VariblesGlobalText.Text54 = "Hay un pueblo pequeño más adelante. Espero que haya policía que me ayude.";
        VariblesGlobalText.Text55 = "Fácil";
        VariblesGlobalText.Text56 = "Modo fácil. Abuela y abuelo son muy lentos.";
    }
}
