namespace Creakhouse.Game.Scenes.Kit;

/// <summary>
/// The rooms of one level, by name, so that the game can say where something happened ("the granny first saw you
/// from the kitchen"). A level's builder adds one small class with this shape next to its scene; it is found by
/// itself. Rooms are tried in order and the first that holds the point names it: list small rooms inside larger
/// ones first, and the grounds last.
/// </summary>
public interface IRoomPlan
{
    /// <summary>The scene whose rooms these are ("game", "game2").</summary>
    string Scene { get; }

    IReadOnlyList<Room> Rooms { get; }
}
