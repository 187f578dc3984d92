using System.Globalization;
using System.Numerics;
using System.Reflection;

namespace Creakhouse.Engine.Automation;

/// <summary>How the automation writes, reads and compares values: invariant numbers, lower-case booleans.</summary>
public static class AutomationValues
{
    public static string Format(object? value) => value switch
    {
        null => "",
        bool b => b ? "true" : "false",
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        Vector3 v => $"({Format(v.X)}, {Format(v.Y)}, {Format(v.Z)})",
        Vector2 v => $"({Format(v.X)}, {Format(v.Y)})",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    public static bool TryNumber(string s, out double value) =>
        double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    /// <summary>Compares as numbers (equal within 1e-6) when both sides are numbers, else as exact strings.</summary>
    public static bool Compare(string actual, string op, string expected, out string? problem)
    {
        problem = null;
        if (op == "contains") return actual.Contains(expected, StringComparison.Ordinal);
        var numeric = TryNumber(actual, out var a) & TryNumber(expected, out var e);
        if (numeric)
        {
            var eq = Math.Abs(a - e) <= 1e-6;
            return op switch
            {
                "==" => eq, "!=" => !eq, "<" => a < e && !eq, "<=" => a <= e || eq, ">" => a > e && !eq, ">=" => a >= e || eq,
                _ => false,
            };
        }
        switch (op)
        {
            case "==": return string.Equals(actual, expected, StringComparison.Ordinal);
            case "!=": return !string.Equals(actual, expected, StringComparison.Ordinal);
            default:
                problem = $"'{op}' needs numbers on both sides";
                return false;
        }
    }

    /// <summary>Parses a script value into a field's type (numbers, booleans, strings, vectors "x,y,z").</summary>
    public static bool TryConvert(string text, Type type, out object? value)
    {
        value = null;
        var inv = CultureInfo.InvariantCulture;
        if (type == typeof(string)) { value = text; return true; }
        if (type == typeof(int) && int.TryParse(text, NumberStyles.Integer, inv, out var i)) { value = i; return true; }
        if (type == typeof(float) && float.TryParse(text, NumberStyles.Float, inv, out var f) && float.IsFinite(f)) { value = f; return true; }
        if (type == typeof(double) && double.TryParse(text, NumberStyles.Float, inv, out var d) && double.IsFinite(d)) { value = d; return true; }
        if (type == typeof(bool) && bool.TryParse(text, out var b)) { value = b; return true; }
        if (type == typeof(Vector3))
        {
            var parts = text.Trim('(', ')').Split(',');
            if (parts.Length == 3 && parts.All(p => float.TryParse(p, NumberStyles.Float, inv, out _)))
            {
                value = new Vector3(float.Parse(parts[0], inv), float.Parse(parts[1], inv), float.Parse(parts[2], inv));
                return true;
            }
        }
        return false;
    }

    /// <summary>A vector component by ".x", ".y" or ".z".</summary>
    public static object? Component(object? value, string axis) => (value, axis) switch
    {
        (Vector3 v, "x") => v.X, (Vector3 v, "y") => v.Y, (Vector3 v, "z") => v.Z,
        (Vector2 v, "x") => v.X, (Vector2 v, "y") => v.Y,
        _ => throw new KeyNotFoundException($"no component '{axis}'"),
    };

    /// <summary>Reads a field or property by name, public or not, static or of the instance.</summary>
    public static bool TryReadMember(Type type, object? instance, string name, out object? value)
    {
        const BindingFlags flags = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;
        for (var t = type; t != null; t = t.BaseType)
        {
            var field = t.GetField(name, flags | BindingFlags.DeclaredOnly);
            if (field != null && (field.IsStatic || instance != null)) { value = field.GetValue(field.IsStatic ? null : instance); return true; }
            var prop = t.GetProperty(name, flags | BindingFlags.DeclaredOnly);
            if (prop?.GetMethod != null && (prop.GetMethod.IsStatic || instance != null) && prop.GetIndexParameters().Length == 0)
            {
                value = prop.GetValue(prop.GetMethod.IsStatic ? null : instance);
                return true;
            }
        }
        value = null;
        return false;
    }
}
