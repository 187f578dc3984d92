using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Scenes.Chapter2;

/// <summary>
/// The places of the farm as docs/levels.md plans them: the sheds and rooms first, then the parts of the yard they
/// stand in, the river, and the farm as a whole last.
/// </summary>
public sealed class ChapterTwoRooms : IRoomPlan
{
    // Heights: the river bed at −1.6, the yard at 0, the house's floor at 0.6, the hayloft's at 4.
    private const float Bed = -2f, Loft = 3.5f, Sky = 12f;

    public string Scene => "game2";

    public IReadOnlyList<Room> Rooms { get; } =
    [
        // Sheds and rooms inside the yard's parts; the porch takes in its steps and the ground at their foot.
        new("smokehouse", ["Smokehouse", "Коптильня", "Räucherkammer", "Tütsühane", "Ahumadero", "燻製小屋"], -86, -81, Bed, Sky, -120, -115.5f),
        new("woodshed", ["Woodshed", "Дровяник", "Holzschuppen", "Odunluk", "Leñera", "薪小屋"], -122, -114, Bed, Sky, -118, -110),
        new("hayloft", ["Hayloft", "Сеновал", "Heuboden", "Samanlık", "Pajar", "干し草置き場"], -88.7f, -80, Loft, Sky, -97, -83),
        new("tackroom", ["Tack room", "Сбруйная", "Sattelkammer", "Koşum odası", "Guarnicionería", "馬具部屋"], -98, -93, Bed, Sky, -97, -92),
        new("barn", ["Barn", "Сарай", "Scheune", "Ahır", "Granero", "納屋"], -98, -80, Bed, Sky, -97, -83),
        new("kitchen", ["Kitchen", "Кухня", "Küche", "Mutfak", "Cocina", "台所"], -120, -115, Bed, Sky, -72, -60),
        new("hall", ["Hall", "Прихожая", "Diele", "Hol", "Vestíbulo", "玄関ホール"], -115, -109, Bed, Sky, -72, -60),
        new("workshop", ["Workshop", "Мастерская", "Werkstatt", "Atölye", "Taller", "作業場"], -109, -104, Bed, Sky, -72, -60),
        new("porch", ["Porch", "Крыльцо", "Veranda", "Sundurma", "Porche", "玄関ポーチ"], -118, -106, Bed, Sky, -78.5f, -72),
        new("hut", ["Grandpa's hut", "Сторожка деда", "Großvaters Hütte", "Dedenin kulübesi", "Caseta del abuelo", "祖父の小屋"], -82, -76, Bed, Sky, -66, -60),
        new("boatshed", ["Boat shed", "Лодочный сарай", "Bootsschuppen", "Kayıkhane", "Cobertizo de botes", "ボート小屋"], -77, -71, Bed, Sky, -119, -114),
        new("landing", ["Landing", "Причал", "Anlegesteg", "İskele", "Embarcadero", "船着き場"], -67, -62, Bed, Sky, -109, -107),
        new("bridge", ["Footbridge", "Мостик", "Steg", "Köprü", "Pasarela", "橋"], -68, -50, Bed, Sky, -81.2f, -78.8f),

        // The parts of the yard.
        new("backyard", ["Back yard", "Задний двор", "Hinterhof", "Arka bahçe", "Patio trasero", "裏庭"], -124, -80, Bed, Sky, -120, -97),
        new("westyard", ["West yard", "Западный двор", "Westhof", "Batı avlusu", "Patio oeste", "西の庭"], -124, -98, Bed, Sky, -97, -76),
        new("behindhouse", ["Behind the house", "За домом", "Hinter dem Haus", "Evin arkası", "Detrás de la casa", "家の裏"], -124, -120, Bed, Sky, -76, -58),
        new("yard", ["Yard", "Двор", "Hof", "Avlu", "Patio", "庭"], -104, -86, Bed, Sky, -76, -58),
        new("yard", ["Yard", "Двор", "Hof", "Avlu", "Patio", "庭"], -98, -86, Bed, Sky, -83, -76),
        new("garden", ["Garden", "Сад", "Garten", "Bahçe", "Jardín", "庭園"], -86, -66, Bed, Sky, -74, -58),
        new("bridgehead", ["By the bridge", "У моста", "Am Steg", "Köprü başı", "Junto al puente", "橋のたもと"], -86, -66, Bed, Sky, -83, -74),
        new("meadow", ["Meadow", "Луг", "Wiese", "Çayır", "Prado", "草地"], -80, -66, Bed, Sky, -120, -83),
        new("river", ["River", "Река", "Fluss", "Nehir", "Río", "川"], -66, -58, Bed, Sky, -132, -46),

        new("farm", ["Farm", "Ферма", "Bauernhof", "Çiftlik", "Granja", "農場"], -124, -46, Bed, Sky, -132, -46),
    ];
}
