using System.Numerics;

namespace Creakhouse.Game.Scenes.Kit;

/// <summary>Every level's room plan, found among the game's classes, and the room a point lies in.</summary>
public static class LevelRooms
{
    private static readonly Dictionary<string, IReadOnlyList<Room>> Plans = Discover();

    public static IReadOnlyList<Room> Of(string scene) => Plans.TryGetValue(scene, out var rooms) ? rooms : [];

    /// <summary>The first room of the scene's plan that holds the point, or null.</summary>
    public static Room? At(string scene, Vector3 point)
    {
        foreach (var room in Of(scene))
            if (room.Holds(point)) return room;
        return null;
    }

    /// <summary>The room's name in a language of the text table, or null for a room the scene does not have.</summary>
    public static string? Name(string scene, string id, string language)
    {
        var i = Math.Max(0, Array.IndexOf(VariblesGlobalText.Languages, language));
        foreach (var room in Of(scene))
            if (room.Id == id) return i < room.Names.Length ? room.Names[i] : room.Names[0];
        return null;
    }

    internal static IEnumerable<IRoomPlan> All() =>
        typeof(LevelRooms).Assembly.GetTypes()
            .Where(t => typeof(IRoomPlan).IsAssignableFrom(t) && !t.IsAbstract && !t.IsInterface && t.GetConstructor(Type.EmptyTypes) != null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IRoomPlan)Activator.CreateInstance(t)!);

    private static Dictionary<string, IReadOnlyList<Room>> Discover()
    {
        var plans = new Dictionary<string, IReadOnlyList<Room>>(StringComparer.Ordinal);
        foreach (var plan in All()) plans[plan.Scene] = plan.Rooms;
        return plans;
    }
}
