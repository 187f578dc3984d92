using System.Text.Json;

namespace Creakhouse.Engine.Save;

/// <summary>The keys of one save file as it was when the reader was opened.</summary>
public sealed class SaveReader
{
    private readonly List<SaveEntry> _entries;

    internal SaveReader(string path)
    {
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new SaveStoreException($"cannot read the save '{path}': {ex.Message}", ex);
        }
        try { _entries = SaveFileContent.Parse(bytes) ?? new List<SaveEntry>(); }
        catch (JsonException ex)
        {
            throw new SaveStoreException($"the save '{path}' is not a JSON object: {ex.Message}", ex);
        }
    }

    /// <summary>The keys in file order.</summary>
    public IEnumerable<string> Keys => _entries.Select(e => e.Key);

    public bool HasKey(string key) => _entries.Exists(e => e.Key == key);

    /// <summary>The key's value as text: a number exactly as the file writes it, a string's content, else its JSON.</summary>
    public bool TryGetText(string key, out string text)
    {
        foreach (var e in _entries)
        {
            if (e.Key != key) continue;
            text = e.Text;
            return true;
        }
        text = "";
        return false;
    }
}
