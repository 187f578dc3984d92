using System.Text;
using System.Text.Json;

namespace Creakhouse.Engine.Save;

/// <summary>Reading a save file: its keys in file order, or why it is not a save.</summary>
internal static class SaveFileContent
{
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 64 };

    /// <summary>Null when the file holds nothing but white space; the keys when it holds a JSON object.</summary>
    /// <exception cref="JsonException">Anything else: garbage, a truncated object, an array, a bare value.</exception>
    public static List<SaveEntry>? Parse(byte[] bytes)
    {
        var body = bytes.AsMemory();
        if (body.Span.StartsWith(Encoding.UTF8.Preamble)) body = body[Encoding.UTF8.Preamble.Length..];
        if (IsBlank(body.Span)) return null;
        try { return Entries(body); }
        catch (InvalidOperationException ex)
        {
            // Well-formed but unreadable text (bytes that are no UTF-8, half a surrogate pair) is as damaged as garbage.
            throw new JsonException(ex.Message, ex);
        }
    }

    private static List<SaveEntry> Entries(ReadOnlyMemory<byte> body)
    {
        using var doc = JsonDocument.Parse(body, Options);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"the file holds a JSON {doc.RootElement.ValueKind.ToString().ToLowerInvariant()}, not an object");
        var entries = new List<SaveEntry>();
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            var v = p.Value;
            var entry = new SaveEntry(p.Name, v.GetRawText(), v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : v.GetRawText());
            // A key written twice keeps its first place and its last value.
            var at = entries.FindIndex(e => e.Key == p.Name);
            if (at >= 0) entries[at] = entry;
            else entries.Add(entry);
        }
        return entries;
    }

    private static bool IsBlank(ReadOnlySpan<byte> span)
    {
        foreach (var b in span)
            if (b is not ((byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')) return false;
        return true;
    }
}
