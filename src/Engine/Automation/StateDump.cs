/*
 * Builds a JSON snapshot of the runtime in memory and can store it in a file. ToJson walks the
 * clock, the static fields of the two hook types, the scene's objects and the recent log; Write
 * calls it and saves the text. Strings from the game pass through Whole, and floating-point values
 * of fields and positions through WriteNumber, because JSON cannot hold broken surrogates, NaN or
 * infinities. File errors are left to the caller.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Creakhouse.Engine.Automation;

/// <summary>
/// The state of a running game as one JSON object: scene, frame, time, the game-state record, the text
/// slots, every object of the scene (inactive ones too) and the last log lines.
/// </summary>
public static class StateDump
{
    public static string ToJson(Runtime runtime, AutomationHooks hooks)
    {
        using var stream = new MemoryStream();
        // The writer must be disposed before the stream is read, since disposing flushes what it
        // still buffers. The relaxed encoder leaves non-ASCII letters and characters such as <
        // readable, so the text is not meant for pasting into HTML.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteString("scene", Whole(runtime.Scene.Name));
            w.WriteNumber("frame", runtime.Time.FrameCount);
            w.WriteNumber("time", Math.Round(runtime.Time.TimeAsDouble, 6));
            WriteStatics(w, "globals", hooks.GlobalsType);
            WriteStatics(w, "texts", hooks.TextsType);
            w.WriteStartArray("objects");
            foreach (var o in runtime.Scene.Objects)
            {
                // A destroyed object can still be listed until its deferred removal.
                if (o.IsDestroyed) continue;
                w.WriteStartObject();
                w.WriteString("name", Whole(o.Name));
                w.WriteString("tag", Whole(o.Tag));
                w.WriteBoolean("active", o.ActiveInHierarchy);
                // The key is written for root objects too, with null as its value.
                if (o.Parent != null) w.WriteString("parent", Whole(o.Parent.Name));
                else w.WriteNull("parent");
                var p = o.Transform.Position;
                w.WriteStartArray("position");
                // Four decimals hide float noise: 1.00000012 becomes 1. NaN survives the rounding
                // and is then written as text.
                WriteNumber(w, Math.Round(p.X, 4));
                WriteNumber(w, Math.Round(p.Y, 4));
                WriteNumber(w, Math.Round(p.Z, 4));
                w.WriteEndArray();
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteStartArray("log");
            foreach (var line in runtime.Log.Recent) w.WriteStringValue(Whole(line));
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    public static void Write(Runtime runtime, AutomationHooks hooks, string path)
    {
        // The full path gives even a bare file name a directory; creating one that exists does
        // nothing.
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        // The JSON is complete before the file is opened, so an error while building it leaves an
        // existing file as it was. The text is written without a byte order mark.
        File.WriteAllText(path, ToJson(runtime, hooks), new UTF8Encoding(false));
    }

    /// <summary>
    /// Without a type the object is still written, but empty, so readers can count on the key.
    /// </summary>
    private static void WriteStatics(Utf8JsonWriter w, string name, Type? type)
    {
        w.WriteStartObject(name);
        if (type != null)
        {
            foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                // Constants are skipped because they never change; static readonly fields are
                // written.
                if (f.IsLiteral) continue;
                w.WritePropertyName(f.Name);
                WriteValue(w, f.GetValue(null));
            }
        }
        w.WriteEndObject();
    }

    // A value is written as JSON where JSON can hold it and as its text otherwise (NaN and infinities, values
    // of other types), so no value of the game's state can stop the dump.
    private static void WriteValue(Utf8JsonWriter w, object? value)
    {
        // Only the listed types keep a JSON form; a long or an enum, for instance, falls to the
        // default and becomes a string.
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case bool b: w.WriteBooleanValue(b); break;
            case int i: w.WriteNumberValue(i); break;
            case float f: WriteNumber(w, f); break;
            case double d: WriteNumber(w, d); break;
            case string s: w.WriteStringValue(Whole(s)); break;
            case System.Numerics.Vector3 v:
                w.WriteStartArray();
                WriteNumber(w, v.X); WriteNumber(w, v.Y); WriteNumber(w, v.Z);
                w.WriteEndArray();
                break;
            default: w.WriteStringValue(Whole(TextOf(value))); break;
        }
    }

    /// <summary>
    /// The float overload keeps the short form: 0.1f is written as 0.1, where widening to double
    /// would give 0.10000000149011612.
    /// </summary>
    private static void WriteNumber(Utf8JsonWriter w, float value)
    {
        if (float.IsFinite(value)) w.WriteNumberValue(value);
        else w.WriteStringValue(AutomationValues.Format(value));
    }

    private static void WriteNumber(Utf8JsonWriter w, double value)
    {
        // Utf8JsonWriter throws on NaN and infinities, so they go out as strings.
        if (double.IsFinite(value)) w.WriteNumberValue(value);
        else w.WriteStringValue(AutomationValues.Format(value));
    }

    // JSON cannot hold half of a surrogate pair (a text cut in the middle of a character): it becomes U+FFFD.
    private static string Whole(string? s)
    {
        // Null becomes an empty string, not a JSON null.
        if (s == null) return "";
        StringBuilder? sb = null;
        for (var i = 0; i < s.Length; i++)
        {
            // A proper pair is copied as two chars and skipped together, so any surrogate that
            // reaches the test below stands alone.
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
            {
                sb?.Append(s, i, 2);
                i++;
                continue;
            }
            var broken = char.IsSurrogate(s[i]);
            // The builder is made at the first broken char, starting with the text before it; an
            // intact string is returned without a copy. "ab" followed by a lone high surrogate
            // gives "ab" and U+FFFD.
            if (broken) sb ??= new StringBuilder(s, 0, i, s.Length);
            sb?.Append(broken ? '\uFFFD' : s[i]);
        }
        return sb?.ToString() ?? s;
    }

    private static string TextOf(object value)
    {
        // A value whose formatting throws is replaced by a note with the exception's type, so the
        // rest of the dump is still written.
        try { return AutomationValues.Format(value); }
        catch (Exception ex) { return $"(cannot be shown: {ex.GetType().Name})"; }
    }
}
