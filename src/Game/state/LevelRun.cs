namespace Creakhouse.Game.State;

/// <summary>
/// How the last chapter went, for its win screen: how long it was played (the game clock, so time in the pause
/// menu does not count), how often the player was caught and how many items they found. It outlives the chapter's
/// scene, as the win screen follows in a scene of its own.
/// </summary>
public static class LevelRun
{
    /// <summary>The chapter this is about ("" before any chapter was played in this run of the game).</summary>
    public static string Scene { get; private set; } = "";
    public static float Seconds { get; private set; }
    public static int Captures { get; private set; }
    public static int ItemsFound { get; private set; }

    /// <summary>A chapter starts (or starts again).</summary>
    public static void Begin(string scene)
    {
        Scene = scene;
        Seconds = 0f;
        Captures = 0;
        ItemsFound = 0;
    }

    /// <summary>The chapter goes on for <paramref name="seconds"/> more, with the counts as they stand now.</summary>
    public static void Played(float seconds, int captures, int itemsFound)
    {
        Seconds += seconds;
        Captures = captures;
        ItemsFound = itemsFound;
    }

    /// <summary>As at the start of the game (tests).</summary>
    public static void Reset() => Begin("");
}
