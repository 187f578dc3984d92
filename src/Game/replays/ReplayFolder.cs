using System.Globalization;
using Creakhouse.Engine.Replays;

namespace Creakhouse.Game.Replays;

/// <summary>
/// The folder "replays" in the data folder: one file a run, named by the time it ended and its level, the last
/// <see cref="Kept"/> kept. Every path is made here from the data folder; none comes from outside.
/// </summary>
public static class ReplayFolder
{
    public const string Name = "replays";
    public const int Kept = 20;

    public static string PathOf(Runtime runtime) => Path.Combine(runtime.App.PersistentDataPath, Name);

    /// <summary>The replays, newest first.</summary>
    public static IReadOnlyList<string> Files(Runtime runtime)
    {
        var dir = PathOf(runtime);
        if (!Directory.Exists(dir)) return [];
        try
        {
            return Directory.EnumerateFiles(dir, "*" + ReplayFormat.Extension)
                .OrderByDescending(Path.GetFileName, StringComparer.Ordinal).ToList();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return []; }
    }

    /// <summary>Writes a run's file (a new file, moved into place whole) and lets the oldest beyond the last twenty go.</summary>
    public static string Keep(Runtime runtime, byte[] bytes, DateTime endedUtc, string level)
    {
        var dir = PathOf(runtime);
        Directory.CreateDirectory(dir);
        var stem = endedUtc.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + "-" + level;
        var path = Path.Combine(dir, stem + ReplayFormat.Extension);
        for (var n = 2; File.Exists(path); n++) path = Path.Combine(dir, $"{stem}-{n}{ReplayFormat.Extension}");
        var temp = Path.Combine(dir, $".{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None)) stream.Write(bytes);
            File.Move(temp, path, overwrite: false);
        }
        finally
        {
            if (File.Exists(temp)) File.Delete(temp);
        }
        foreach (var old in Files(runtime).Skip(Kept))
        {
            try { File.Delete(old); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                runtime.Log.Warning($"could not remove the old replay '{Path.GetFileName(old)}': {ex.Message}");
            }
        }
        return path;
    }
}
