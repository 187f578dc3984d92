using System.Globalization;
using System.Numerics;
using System.Reflection;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Replays;

/// <summary>
/// The game's state that outlives a scene, as named texts: every public static field of the game's classes (the
/// shared record, the pursuers' walking targets, the chapter scripts' steps, the settings that change how the
/// game plays). A replay keeps it as it stood when its run began and puts it back before the level is built; the
/// text slots follow from the language, and what is only the viewer's own (volume, brightness, full screen, the
/// deployment's links) stays the viewer's.
/// </summary>
public static class SharedState
{
    /// <summary>The settings that are the viewer's own: a replay plays with the viewer's, never the run's. They are
    /// also the keys of the progress file that hold them.</summary>
    public static readonly string[] ViewersOwnSettings = [nameof(DesktopSettings.MasterVolume), nameof(DesktopSettings.Brightness),
        nameof(DesktopSettings.FullScreen), nameof(DesktopSettings.RenderScale), nameof(DesktopSettings.RecordReplays)];

    private static readonly FieldInfo[] Fields = Find();

    public static List<KeyValuePair<string, string>> Capture()
    {
        var pairs = new List<KeyValuePair<string, string>>(Fields.Length);
        foreach (var f in Fields) pairs.Add(new(Key(f), Write(f.GetValue(null))));
        return pairs;
    }

    /// <summary>Puts back every field named in <paramref name="pairs"/>; a name or value this game does not know is skipped.</summary>
    public static void Restore(IReadOnlyList<KeyValuePair<string, string>> pairs)
    {
        var byKey = Fields.ToDictionary(Key, StringComparer.Ordinal);
        foreach (var (key, text) in pairs)
            if (byKey.TryGetValue(key, out var f) && TryRead(text, f.FieldType, out var value))
                f.SetValue(null, value);
    }

    /// <summary>The first field whose value differs between two captures, said as "name: was → now", or null.</summary>
    public static string? FirstDifference(IReadOnlyList<KeyValuePair<string, string>> expected, IReadOnlyList<KeyValuePair<string, string>> actual)
    {
        var now = actual.ToDictionary(p => p.Key, p => p.Value, StringComparer.Ordinal);
        foreach (var (key, value) in expected)
        {
            if (!now.TryGetValue(key, out var v)) return $"{key} is missing";
            if (v != value) return $"{key} was {value} and is {v}";
        }
        return null;
    }

    private static string Key(FieldInfo f) => f.DeclaringType!.Name + "." + f.Name;

    private static FieldInfo[] Find()
    {
        Type[] viewers = [typeof(VariblesGlobalText), typeof(DeploymentSettings)];
        var viewersOwn = ViewersOwnSettings;
        return typeof(SharedState).Assembly.GetTypes()
            .Where(t => !t.IsGenericTypeDefinition && t.GetCustomAttribute<System.Runtime.CompilerServices.CompilerGeneratedAttribute>() == null
                        && Array.IndexOf(viewers, t) < 0)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsLiteral && !f.IsInitOnly && CanWrite(f.FieldType))
                .Where(f => !(t == typeof(DesktopSettings) && Array.IndexOf(viewersOwn, f.Name) >= 0))
                .OrderBy(f => f.MetadataToken))
            .ToArray();
    }

    private static bool CanWrite(Type t) =>
        t == typeof(bool) || t == typeof(int) || t == typeof(float) || t == typeof(double) || t == typeof(string)
        || t == typeof(Vector2) || t == typeof(Vector3) || t.IsEnum;

    private static string Write(object? v) => v switch
    {
        null => "",
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        Vector2 v2 => string.Join(' ', Write(v2.X), Write(v2.Y)),
        Vector3 v3 => string.Join(' ', Write(v3.X), Write(v3.Y), Write(v3.Z)),
        IFormattable x => x.ToString(null, CultureInfo.InvariantCulture),
        _ => v.ToString() ?? "",
    };

    private static bool TryRead(string text, Type t, out object? value)
    {
        value = null;
        var inv = CultureInfo.InvariantCulture;
        if (t == typeof(string)) { value = text; return true; }
        if (t == typeof(bool)) { if (!bool.TryParse(text, out var b)) return false; value = b; return true; }
        if (t == typeof(int)) { if (!int.TryParse(text, NumberStyles.Integer, inv, out var i)) return false; value = i; return true; }
        if (t == typeof(float)) { if (!TryFloat(text, out var f)) return false; value = f; return true; }
        if (t == typeof(double)) { if (!double.TryParse(text, NumberStyles.Float, inv, out var d) || !double.IsFinite(d)) return false; value = d; return true; }
        if (t.IsEnum) { if (!Enum.TryParse(t, text, out var e) || !Enum.IsDefined(t, e)) return false; value = e; return true; }
        var parts = text.Split(' ');
        if (t == typeof(Vector2) && parts.Length == 2 && TryFloat(parts[0], out var x2) && TryFloat(parts[1], out var y2))
        {
            value = new Vector2(x2, y2);
            return true;
        }
        if (t == typeof(Vector3) && parts.Length == 3 && TryFloat(parts[0], out var x) && TryFloat(parts[1], out var y) && TryFloat(parts[2], out var z))
        {
            value = new Vector3(x, y, z);
            return true;
        }
        return false;
    }

    private static bool TryFloat(string text, out float v) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);
}
