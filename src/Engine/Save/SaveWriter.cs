using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Creakhouse.Engine.Save;

/// <summary>
/// Changes to one save: opened over the file's keys (their order and any keys it does not know are kept),
/// values written by key, then <see cref="Commit"/> replaces the file in one step.
/// </summary>
public sealed class SaveWriter
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = false,
        // The file is never embedded in a page; keep keys and texts readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _path;
    private readonly List<SaveEntry> _entries;

    internal SaveWriter(string path)
    {
        _path = path;
        _entries = ReadExisting(path);
    }

    /// <summary>True when the file was not a JSON object and was moved aside; the commit writes a fresh one.</summary>
    public bool MovedAsideCorruptFile => CorruptCopyPath != null;

    /// <summary>Where the damaged file was kept, when it was moved aside.</summary>
    public string? CorruptCopyPath { get; private set; }

    public void Write(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The shortest text that reads back as the same single-precision value ("0.4"; 1 for 1.0).</summary>
    public void Write(string key, float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"'{key}' must be a finite number");
        Set(key, value.ToString("R", CultureInfo.InvariantCulture));
    }

    public void Write(string key, bool value) => Set(key, value ? "true" : "false");

    public void Write(string key, string value) => Set(key, JsonSerializer.Serialize(value, StringOptions), value);

    /// <summary>
    /// Writes the whole map to a temporary file beside the save and moves it over the old one, so a crash or a
    /// full disk in the middle leaves the previous file whole.
    /// </summary>
    /// <exception cref="SaveStoreException">The folder or the file cannot be written.</exception>
    public void Commit()
    {
        var temp = _path + SaveStore.TempSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            // Whatever is at the temporary name goes first: the leftover of a save that was cut off, or a link
            // planted there (deleting a link removes the link, never what it points to). The file is then made
            // new, so a link that appears in between makes the save fail rather than write through it.
            File.Delete(temp);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                using (var json = new Utf8JsonWriter(stream, WriterOptions))
                {
                    json.WriteStartObject();
                    foreach (var e in _entries)
                    {
                        json.WritePropertyName(e.Key);
                        json.WriteRawValue(e.Json, skipInputValidation: true);
                    }
                    json.WriteEndObject();
                }
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, _path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            throw new SaveStoreException($"cannot write the save '{_path}': {ex.Message}", ex);
        }
    }

    private static readonly JsonSerializerOptions StringOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private void Set(string key, string json, string? text = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        var entry = new SaveEntry(key, json, text ?? json);
        var at = _entries.FindIndex(e => e.Key == key);
        if (at >= 0) _entries[at] = entry;
        else _entries.Add(entry);
    }

    private List<SaveEntry> ReadExisting(string path)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return new List<SaveEntry>();
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new SaveStoreException($"cannot read the save '{path}': {ex.Message}", ex);
        }
        try
        {
            return SaveFileContent.Parse(bytes) ?? new List<SaveEntry>();
        }
        catch (JsonException)
        {
            // A file we cannot extend would block every later save; keep it for a look by hand and start afresh.
            try { CorruptCopyPath = CorruptCopies.MoveAside(path, DateTime.UtcNow); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                throw new SaveStoreException($"the save '{path}' is not a JSON object and cannot be moved aside: {ex.Message}", ex);
            }
            return new List<SaveEntry>();
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }
}
