using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Scenes.Chapter1;

/// <summary>The rooms of the house as docs/levels.md plans them: the ground floor, upstairs, the duct and cellar, the yard.</summary>
public sealed class ChapterOneRooms : IRoomPlan
{
    // Floors: the ground floor at 0 (the stairs reach up to 3.2), upstairs at 3.2, the duct at −1.1, the cellar at −3.
    private const float Ground = -0.5f, Upper = 3.1f, Roof = 7f, DuctFloor = -1.2f, Deep = -3.5f;

    public string Scene => "game";

    public IReadOnlyList<Room> Rooms { get; } =
    [
        // Ground floor: the den and the pantry first, they lie inside the dining room's and the kitchen's lines.
        new("den", ["Den", "Каморка", "Kammer", "Küçük oda", "Cuartito", "小部屋"], 8, 12, Ground, Upper, -8, -4.5f),
        new("pantry", ["Pantry", "Кладовая", "Speisekammer", "Kiler", "Despensa", "食料庫"], 9, 12, Ground, Upper, 5, 8),
        new("hall", ["Hall", "Прихожая", "Diele", "Hol", "Vestíbulo", "玄関ホール"], -3, 3, Ground, Upper, -8, 8),
        new("living", ["Living room", "Гостиная", "Wohnzimmer", "Oturma odası", "Salón", "居間"], -12, -3, Ground, Upper, -8, 2),
        new("study", ["Study", "Кабинет", "Arbeitszimmer", "Çalışma odası", "Estudio", "書斎"], -12, -3, Ground, Upper, 2, 8),
        new("dining", ["Dining room", "Столовая", "Esszimmer", "Yemek odası", "Comedor", "食堂"], 3, 12, Ground, Upper, -8, -2),
        new("kitchen", ["Kitchen", "Кухня", "Küche", "Mutfak", "Cocina", "台所"], 3, 12, Ground, Upper, -2, 8),
        new("workshop", ["Workshop", "Мастерская", "Werkstatt", "Atölye", "Taller", "作業場"], 16, 20, Ground, Upper, 4, 8),
        new("garage", ["Garage", "Гараж", "Garage", "Garaj", "Garaje", "ガレージ"], 12, 20, Ground, Upper, -8, 4),

        // Upstairs; the corridor to the east bedroom belongs to the upstairs hall.
        new("bedroomA", ["West bedroom", "Западная спальня", "Westliches Schlafzimmer", "Batı yatak odası", "Dormitorio oeste", "西の寝室"], -12, -3, Upper, Roof, 0, 8),
        new("upstairs", ["Upstairs hall", "Коридор наверху", "Obere Diele", "Üst kat holü", "Pasillo de arriba", "二階の廊下"], -3, 3, Upper, Roof, -8, 8),
        new("upstairs", ["Upstairs hall", "Коридор наверху", "Obere Diele", "Üst kat holü", "Pasillo de arriba", "二階の廊下"], 3, 6, Upper, Roof, 3.5f, 5.5f),
        new("bathroom", ["Bathroom", "Ванная", "Badezimmer", "Banyo", "Baño", "浴室"], -12, -6, Upper, Roof, -8, 0),
        new("closet", ["Closet", "Чулан", "Abstellkammer", "Depo odası", "Trastero", "物置"], -6, -3, Upper, Roof, -8, 0),
        new("bedroomB", ["East bedroom", "Восточная спальня", "Östliches Schlafzimmer", "Doğu yatak odası", "Dormitorio este", "東の寝室"], 6, 12, Upper, Roof, -8, 8),

        // Below: the crawl duct lies over part of the cellar.
        new("duct", ["Air duct", "Вентиляция", "Lüftungsschacht", "Havalandırma", "Conducto de ventilación", "通気ダクト"], -12, -3, DuctFloor, Ground, -8, 2.5f),
        new("cellar", ["Cellar", "Подвал", "Keller", "Bodrum", "Sótano", "地下室"], -12, 3, Deep, Ground, -8, 8.5f),

        new("yard", ["Yard", "Двор", "Hof", "Avlu", "Patio", "庭"], -22, 30, -5, 20, -20, 20),
    ];
}
