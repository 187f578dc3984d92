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
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteString("scene", runtime.Scene.Name);
            w.WriteNumber("frame", runtime.Time.FrameCount);
            w.WriteNumber("time", Math.Round(runtime.Time.TimeAsDouble, 6));
            WriteStatics(w, "globals", hooks.GlobalsType);
            WriteStatics(w, "texts", hooks.TextsType);
            w.WriteStartArray("objects");
            foreach (var o in runtime.Scene.Objects)
            {
                if (o.IsDestroyed) continue;
                w.WriteStartObject();
                w.WriteString("name", o.Name);
                w.WriteString("tag", o.Tag);
                w.WriteBoolean("active", o.ActiveInHierarchy);
                if (o.Parent != null) w.WriteString("parent", o.Parent.Name);
                else w.WriteNull("parent");
                var p = o.Transform.Position;
                w.WriteStartArray("position");
                w.WriteNumberValue(Math.Round(p.X, 4));
                w.WriteNumberValue(Math.Round(p.Y, 4));
                w.WriteNumberValue(Math.Round(p.Z, 4));
                w.WriteEndArray();
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteStartArray("log");
            foreach (var line in runtime.Log.Recent) w.WriteStringValue(line);
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    public static void Write(Runtime runtime, AutomationHooks hooks, string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        File.WriteAllText(path, ToJson(runtime, hooks), new UTF8Encoding(false));
    }

    private static void WriteStatics(Utf8JsonWriter w, string name, Type? type)
    {
        w.WriteStartObject(name);
        if (type != null)
        {
            foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                if (f.IsLiteral) continue;
                w.WritePropertyName(f.Name);
                WriteValue(w, f.GetValue(null));
            }
        }
        w.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter w, object? value)
    {
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case bool b: w.WriteBooleanValue(b); break;
            case int i: w.WriteNumberValue(i); break;
            case float f when float.IsFinite(f): w.WriteNumberValue(f); break;
            case double d when double.IsFinite(d): w.WriteNumberValue(d); break;
            case string s: w.WriteStringValue(s); break;
            case System.Numerics.Vector3 v:
                w.WriteStartArray();
                w.WriteNumberValue(v.X); w.WriteNumberValue(v.Y); w.WriteNumberValue(v.Z);
                w.WriteEndArray();
                break;
            default: w.WriteStringValue(AutomationValues.Format(value)); break;
        }
    }
}
