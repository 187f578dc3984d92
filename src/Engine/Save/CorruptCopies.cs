using System.Globalization;

namespace Creakhouse.Engine.Save;

/// <summary>
/// Damaged saves kept beside the save for a look by hand: each under the time it was found
/// ("save.txt.json.20261225T031005.1234567Z.corrupt"), never over an earlier one, the last few only.
/// </summary>
public static class CorruptCopies
{
    /// <summary>How many damaged copies of one save are kept; the oldest go first.</summary>
    public const int Kept = 5;

    private const string TimeFormat = "yyyyMMdd'T'HHmmss'.'fffffff'Z'";

    /// <summary>Moves the file to a copy named after <paramref name="nowUtc"/>, drops the oldest copies past <see cref="Kept"/>, and returns the copy's path.</summary>
    public static string MoveAside(string path, DateTime nowUtc)
    {
        var at = nowUtc.ToUniversalTime();
        while (true)
        {
            var copy = NameAt(path, at);
            try
            {
                File.Move(path, copy, overwrite: false);
                DropOldest(path);
                return copy;
            }
            catch (IOException) when (File.Exists(copy) || Directory.Exists(copy))
            {
                at = at.AddTicks(1); // two damaged files within one tick: the later one a tick later
            }
        }
    }

    /// <summary>The kept copies of a save, oldest first.</summary>
    public static IReadOnlyList<string> Of(string path)
    {
        var folder = Path.GetDirectoryName(path);
        if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder)) return [];
        var prefix = Path.GetFileName(path) + ".";
        return Directory.EnumerateFiles(folder, prefix + "*" + SaveStore.CorruptSuffix)
            .Where(f => IsCopyName(Path.GetFileName(f), prefix))
            .OrderBy(f => f, StringComparer.Ordinal)
            .ToList();
    }

    private static string NameAt(string path, DateTime at) =>
        $"{path}.{at.ToString(TimeFormat, CultureInfo.InvariantCulture)}{SaveStore.CorruptSuffix}";

    // Only names this class makes: the save's name, a time, the suffix (the time format sorts by name).
    private static bool IsCopyName(string name, string prefix)
    {
        if (!name.StartsWith(prefix, StringComparison.Ordinal) || !name.EndsWith(SaveStore.CorruptSuffix, StringComparison.Ordinal)) return false;
        var time = name[prefix.Length..^SaveStore.CorruptSuffix.Length];
        return DateTime.TryParseExact(time, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out _);
    }

    private static void DropOldest(string path)
    {
        var copies = Of(path);
        for (var i = 0; i < copies.Count - Kept; i++)
        {
            try { File.Delete(copies[i]); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        }
    }
}
