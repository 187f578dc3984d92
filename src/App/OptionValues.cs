using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Creakhouse.App;

/// <summary>
/// Options whose values are read by the game's own rules, so that a wrong value is named in the player's
/// words ("a whole number", "a number", "a path") rather than as a type of the runtime.
/// </summary>
internal static class OptionValues
{
    public static Option<int?> WholeNumber(string name, string description) => new(name)
    {
        Description = description,
        CustomParser = r => int.TryParse(Single(r), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v : Refuse<int?>(r, $"{name} needs a whole number, not '{Single(r)}'"),
    };

    public static Option<float?> Number(string name, string description) => new(name)
    {
        Description = description,
        CustomParser = r => float.TryParse(Single(r), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v : Refuse<float?>(r, $"{name} needs a number, not '{Single(r)}'"),
    };

    /// <summary>A file or folder path, made absolute; an empty one is refused (it would mean the current folder).</summary>
    public static Option<string?> Path(string name, string description) => new(name)
    {
        Description = description,
        CustomParser = r =>
        {
            var text = Single(r);
            if (string.IsNullOrWhiteSpace(text)) return Refuse<string?>(r, $"{name} needs a path, not an empty one");
            try { return System.IO.Path.GetFullPath(text); }
            catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
            {
                return Refuse<string?>(r, $"{name} needs a path, not '{text}'");
            }
        },
    };

    private static string Single(ArgumentResult r) => r.Tokens.Count > 0 ? r.Tokens[0].Value : "";

    private static T? Refuse<T>(ArgumentResult r, string message)
    {
        r.AddError(message);
        return default;
    }
}
