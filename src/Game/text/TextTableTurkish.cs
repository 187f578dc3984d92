/*
 * Puts the Turkish wording into the shared static slots of VariblesGlobalText.
 * VariblesGlobalText.Fill reaches Write through the language name "Turkish", once
 * TextTableEnglish.Write has filled the slots. Unlike the Spanish table, it also replaces the two
 * NO_translate quotes, so only Text57 to Text61 keep their earlier content. A later switch of
 * language has to go through Fill, since writing the Spanish table straight over this one would
 * leave the Turkish quotes in place.
 */
namespace Creakhouse.Game.Text;

/// <summary>The Turkish texts: Text1–Text56 and the two quotes.</summary>
internal static class TextTableTurkish
{
    /// <summary>
    /// The slot number is the only link between a text and its use, so a text must keep its number
    /// across the language tables. Swapping two lines' numbers compiles but shows the wrong
    /// message.
    /// </summary>
    public static void Write()
    {
        VariblesGlobalText.Text1 = "Mermi kalmadı.";
        VariblesGlobalText.Text2 = "Şok tabancası için cephane aldın.";
        VariblesGlobalText.Text3 = "Şok tabancasını aldın. Bir insanı kısa bir süre bayıltabilir.";
        VariblesGlobalText.Text4 = "Yaşlılar seni görürken saklanamazsın.";
        VariblesGlobalText.Text5 = "Arabanın tekerleklerini bul.";
        VariblesGlobalText.Text6 = "Benzine ihtiyacın var.";
        VariblesGlobalText.Text7 = "Arabanın anahtarlarını bulman gerekiyor.";
        VariblesGlobalText.Text8 = "Tahtayı kesmek için bir testere lazım.";
        VariblesGlobalText.Text9 = "Şok tabancasının ilk parçasını buldun.";
        VariblesGlobalText.Text10 = "Şok tabancasının ikinci parçasını buldun. Onu tezgahta birleştir.";
        VariblesGlobalText.Text11 = "Tabancanın iki parçasını bulun ve tezgah üzerinde toplayın.";
        VariblesGlobalText.Text12 = "Kasayı kırmak için sivri bir şey lazım. \nBir tornavida işini görür.";
        VariblesGlobalText.Text13 = "İçine saklanmak için dolabın kapısına tıkla.";
        VariblesGlobalText.Text14 = "Bu araba tamir edilebilir gibi görünüyor. Üzerine tıkla.";
        VariblesGlobalText.Text15 = "Bu duvar kırılabilir. Uygun bir alet bul.";
        VariblesGlobalText.Text16 = "Arabayı tamir etmek gerekiyor.";
        VariblesGlobalText.Text17 = "Bir tornavidaya ihtiyacın var.";
        VariblesGlobalText.Text18 = "Bunu kırmak için bir alete ihtiyacın var.";
        VariblesGlobalText.Text19 = "Tezgah";
        VariblesGlobalText.Text20 = "Bir levyeye ihtiyacın var.";
        VariblesGlobalText.Text21 = "Bununla kasayı kırabilirim.";
        VariblesGlobalText.Text22 = "Zemini onarmak için bir tahta lazım.";
        VariblesGlobalText.Text23 = "Video hazır değil.";
        VariblesGlobalText.Text24 = "duyarlılık";
        // The capitals are typed into the literal. Upper-casing at run time would depend on the
        // culture, because Turkish pairs i with İ and ı with I.
        VariblesGlobalText.Text25 = "BAŞLANGIÇ";
        VariblesGlobalText.Text26 = "AYARLAR";
        VariblesGlobalText.Text27 = "CUSTOM";
        VariblesGlobalText.Text28 = "Burası güvenli bir bölge. Dede ile nine buraya giremez.";
        VariblesGlobalText.Text29 = "KAZANDIN!";
        VariblesGlobalText.Text30 = "PUAN VER!";
        VariblesGlobalText.Text31 = "ANA MENÜ";
        VariblesGlobalText.Text32 = "Kapat";
        VariblesGlobalText.Text33 = "Güvenli bir alandasın. \nLütfen 1 dakikanı ayır. \nOyunu sevdin mi?";
        VariblesGlobalText.Text34 = "Evet, beğendim.";
        VariblesGlobalText.Text35 = "Beğenmedim.";
        VariblesGlobalText.Text36 = "Balığa\n gittim";
        // Mode names in Text37 to Text39 pair with the descriptions three slots on: 37 with 40, 38
        // with 41, 39 with 42. Text55 and Text56 form the fourth pair.
        VariblesGlobalText.Text37 = "Hayalet";
        VariblesGlobalText.Text38 = "Klasik";
        VariblesGlobalText.Text39 = "Zor";
        VariblesGlobalText.Text40 = "Sen bir hayaletsin. Artık kimse seni göremez.";
        VariblesGlobalText.Text41 = "Klasik oyun modu.";
        VariblesGlobalText.Text42 = "Sadece bir hakkın var. \n Nine ile dede daha hızlı.";
        VariblesGlobalText.Text43 = "Oyun modu.";
        VariblesGlobalText.Text44 = "Merdiveni onarmak için\n çekiç ve çivi lazım.";
        VariblesGlobalText.Text45 = "Çivileri aldın.";
        VariblesGlobalText.Text46 = "Bir kürek lazım.\n Kürek olmadan buradan gidemem.";
        VariblesGlobalText.Text47 = "Köy\n REVAVORIRA";
        VariblesGlobalText.Text48 = "Seni beklemiyoruz!";
        VariblesGlobalText.Text49 = "Kesmek için bir bıçak lazım.";
        VariblesGlobalText.Text50 = "Kapının elektriğini kesmeyi dene.\n Kabloları takip etmelisin.";
        VariblesGlobalText.Text51 = "Köpek eti yerken\n biraz vaktim var.";
        VariblesGlobalText.Text52 = "ANNEM\n VE BABAM";
        VariblesGlobalText.Text53 = "Çılgın yaşlılardan kaçmayı başardım.\n Ama nereye gideceğim, neredeyim ben?";
        VariblesGlobalText.Text54 = "İleride küçük bir kasaba var. Umarım orada bana yardım edecek polis vardır.";
        VariblesGlobalText.Text55 = "Kolay";
        VariblesGlobalText.Text56 = "Kolay oyun modu. Büyükanne ve büyükbaba çok yavaş.";
        // Three breaks give four lines of text. Reword it as a whole, since the sentence runs on
        // across the breaks.
        VariblesGlobalText.NO_translate1 = "Dünya yaşamak için tehlikeli bir yer, \nkötülük yapan insanlar yüzünden değil,\n bu konuda hiçbir şey yapmayan \ninsanlar yüzünden.";
        // Four breaks give five lines, one more than the first quote, so a layout that shows both
        // must have room for five.
        VariblesGlobalText.NO_translate2 = "Unutma, tarih boyunca \nhep zorbalar ve \ncaniler oldu ve bir süre \nyenilmez göründüler. Ama sonunda \nhep düştüler. Her zaman.";
    }
}
