namespace Creakhouse.Game.Replays;

/// <summary>The progress file as text: what a replay keeps of it at its run's start and end ("" when there is none).</summary>
internal static class ProgressText
{
    public static string Read(Runtime runtime)
    {
        var path = ProgressFile.PathOf(runtime);
        try { return File.Exists(path) ? File.ReadAllText(path) : ""; }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return ""; }
    }
}
