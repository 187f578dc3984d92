/*
 * Converts between the text of a script and typed values, and reads members by reflection. Format
 * and TryConvert are the two directions: a formatted number, boolean or vector can be parsed back
 * into its type. Compare works on text that is already formatted and decides for itself whether
 * the two sides are numbers. Failures are reported through return values and out parameters,
 * except in Component, which throws for an axis the value does not have. The class holds no state.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;

namespace Creakhouse.Engine.Automation;

/// <summary>How the automation writes, reads and compares values: invariant numbers, lower-case booleans.</summary>
public static class AutomationValues
{
    /// <summary>
    /// The order of the arms matters. Booleans need their own arm to come out in lower case, and
    /// vectors are IFormattable too, so theirs must stand before the general one to give "(1, 2.5,
    /// 0)". Null and an empty string both read as "".
    /// </summary>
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

    /// <summary>
    /// Infinity and NaN parse as doubles but are refused here, so Compare treats them as plain
    /// strings.
    /// </summary>
    public static bool TryNumber(string s, out double value) =>
        double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    /// <summary>Compares as numbers (equal within 1e-6) when both sides are numbers, else as exact strings.</summary>
    public static bool Compare(string actual, string op, string expected, out string? problem)
    {
        // A problem is set only when an ordering operator meets text that is not a number; a
        // comparison that is merely false leaves it null.
        problem = null;
        if (op == "contains") return actual.Contains(expected, StringComparison.Ordinal);
        // The single & runs both parses even if the first fails, so a and e are both assigned.
        var numeric = TryNumber(actual, out var a) & TryNumber(expected, out var e);
        if (numeric)
        {
            // The tolerance applies to every numeric operator: 1 < 1.0000005 is false, while 1 ==
            // 1.0000005 and 1 >= 1.0000005 are true.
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
        // The type must match exactly, so a long, an enum or a nullable type ends in false. A
        // failed parse also falls through to that return, with value still null. A string field
        // takes any text, even an empty one.
        value = null;
        var inv = CultureInfo.InvariantCulture;
        if (type == typeof(string)) { value = text; return true; }
        if (type == typeof(int) && int.TryParse(text, NumberStyles.Integer, inv, out var i)) { value = i; return true; }
        if (type == typeof(float) && float.TryParse(text, NumberStyles.Float, inv, out var f) && float.IsFinite(f)) { value = f; return true; }
        if (type == typeof(double) && double.TryParse(text, NumberStyles.Float, inv, out var d) && double.IsFinite(d)) { value = d; return true; }
        if (type == typeof(bool) && bool.TryParse(text, out var b)) { value = b; return true; }
        if (type == typeof(Vector3) && TryFloats(text, 3, out var v3)) { value = new Vector3(v3[0], v3[1], v3[2]); return true; }
        if (type == typeof(Vector2) && TryFloats(text, 2, out var v2)) { value = new Vector2(v2[0], v2[1]); return true; }
        return false;
    }

    /// <summary>What a value of the type is, in a script writer's words (for messages).</summary>
    public static string Describe(Type type) =>
        type == typeof(int) ? "a whole number"
        : type == typeof(float) || type == typeof(double) ? "a number"
        : type == typeof(bool) ? "true or false"
        : type == typeof(Vector3) ? "three numbers x,y,z"
        : type == typeof(Vector2) ? "two numbers x,y"
        : "a value this field can take from a script";

    // "x,y,z" or "(x, y, z)": every part a finite number, as a single number must be.
    private static bool TryFloats(string text, int count, out float[] values)
    {
        values = new float[count];
        // "(1, 2, 3)" loses its brackets and splits into "1", " 2" and " 3"; the number style
        // allows the leading spaces. The values are complete only when the method returns true,
        // since a bad part stops the loop midway.
        var parts = text.Trim().Trim('(', ')').Split(',');
        if (parts.Length != count) return false;
        for (var i = 0; i < count; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || !float.IsFinite(values[i]))
                return false;
        return true;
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
        // Climbs from the type to its bases one level at a time, because reflection on a derived
        // type does not return the private members of its bases. The member nearest to the
        // starting type wins over a hidden one of the same name.
        for (var t = type; t != null; t = t.BaseType)
        {
            var field = t.GetField(name, flags | BindingFlags.DeclaredOnly);
            // Without an instance, an instance member is passed over and the search goes on, so
            // static members stay readable when no object is at hand.
            if (field != null && (field.IsStatic || instance != null)) { value = field.GetValue(field.IsStatic ? null : instance); return true; }
            var prop = t.GetProperty(name, flags | BindingFlags.DeclaredOnly);
            // Properties without a getter and indexers are skipped. Reading a property runs its
            // getter.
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
