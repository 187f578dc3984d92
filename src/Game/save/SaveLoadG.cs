namespace Creakhouse.Game.Save;

/// <summary>
/// The progress (look sensitivity, chapters finished and the four achievements) in the progress file. Where this
/// behaviour stands, the file is read at creation (or made, on a first start). The static calls are safe from
/// anywhere: a failure is logged and dropped, play goes on with the values in memory.
/// </summary>
[RunOrder(-900)]
public sealed class SaveLoadG : Behaviour
{
    protected override void Create()
    {
        if (ProgressFile.Exists(Runtime)) ProgressFile.LoadProgress(Runtime);
        else ProgressFile.SaveProgress(Runtime);
    }

    /// <summary>Writes the six progress fields into the file, keeping whatever else it holds.</summary>
    public static void SaveData()
    {
        // Called by the escapes, the radio, the consent screen and the sensitivity steps, none of which holds
        // the runtime: the one that runs the game is the one whose file it is.
#pragma warning disable RS0030
        if (Runtime.Current is { } runtime) ProgressFile.SaveProgress(runtime);
#pragma warning restore RS0030
    }

    /// <summary>
    /// Reads the six fields in order, each stored at once; the first missing or unreadable key ends the read
    /// (later fields keep their values) and then the file is not rewritten. A complete read saves again.
    /// </summary>
    public static void LoadData()
    {
#pragma warning disable RS0030 // the static face, as above
        if (Runtime.Current is { } runtime) ProgressFile.LoadProgress(runtime);
#pragma warning restore RS0030
    }
}
