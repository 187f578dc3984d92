namespace Creakhouse.Game.Menus;

/// <summary>
/// The whole build list of the game in one place. The main menu must sit at position 0; position 1 is the
/// scene a timed switch (<see cref="SwitchPanelForSceneTransition"/>) leads to, the game-mode screen, the
/// door to gameplay. Scene builders place themselves with these constants
/// (<c>[SceneBuilder("game", BuildIndex = BuildList.Game)]</c>); a builder without an index falls in after
/// the placed ones by name, which gives the same order as the list below.
/// </summary>
public static class BuildList
{
    public const int Main = 0;
    public const int Pregame = 1;
    public const int Chapters = 2;
    public const int Policy = 3;
    public const int InfoCharacter = 4;
    public const int BadEnd = 5;
    public const int Final = 6;
    public const int Final2 = 7;
    public const int Game = 8;
    public const int Game2 = 9;
    public const int Game3 = 10;

    /// <summary>Scene names in build order; the index of a name is its build position.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "main", "pregame", "chapters", "Policy", "infocharacter",
        "badend", "final", "final2", "game", "game2", "game3",
    ];

    /// <summary>The levels a player plays through: each visit is a run of its own (the replays keep them).</summary>
    public static readonly IReadOnlyList<string> Levels = ["game", "game2", "game3"];

    public static bool IsLevel(string name) => Levels.Contains(name);

    /// <summary>The scenes of the menus, where Esc goes back instead of pausing.</summary>
    public static bool IsMenuScene(string name) => Array.IndexOf(MenuScenes, name) >= 0;

    private static readonly string[] MenuScenes = ["main", "pregame", "chapters", "Policy", "infocharacter"];
}
