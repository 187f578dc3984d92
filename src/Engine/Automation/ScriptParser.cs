/*
 * Turns the text of a script into a list of commands, or throws a ScriptException at the first
 * malformed line. Parse splits the text into lines, Tokenize cuts each into a verb and arguments,
 * the Arity table checks the verb and the argument count, and CheckArguments checks their form.
 * Arguments stay strings in the command; Int and Float convert them on demand and throw the same
 * kind of error. A new verb needs an entry in Arity, and a case in CheckArguments if its arguments
 * have limits.
 */
using System.Globalization;
using System.Text;

namespace Creakhouse.Engine.Automation;

/// <summary>
/// Reads automation scripts: one command a line, <c>#</c> starts a comment, arguments split on spaces,
/// a double-quoted argument may hold spaces and <c>\n</c>. Every line is checked before anything runs.
/// </summary>
public static class ScriptParser
{
    /// <summary>The most frames one <c>frames</c> or <c>wait</c> may run: an hour of play at 60 frames a second.</summary>
    public const int MaxFrames = 216_000;

    /// <summary>The longest one <c>wait</c> may be, in seconds of game time.</summary>
    public const float MaxWait = 3600f;

    public static readonly string[] ExpectOperators = ["==", "!=", "<", "<=", ">", ">=", "contains"];

    /// <summary>Verb → (least, most) argument count.</summary>
    private static readonly Dictionary<string, (int Min, int Max)> Arity = new(StringComparer.Ordinal)
    {
        ["scene"] = (1, 1), ["seed"] = (1, 1), ["lang"] = (1, 1), ["set"] = (2, 2), ["wait"] = (1, 1),
        ["frames"] = (1, 1), ["tap"] = (1, 1), ["press"] = (1, 1), ["release"] = (0, 0), ["touch"] = (1, 1), ["lift"] = (0, 0), ["click"] = (1, 1),
        ["joy"] = (2, 2), ["look"] = (2, 2), ["key"] = (1, 1), ["hold"] = (1, 1), ["unhold"] = (1, 1), ["walkto"] = (1, 2), ["aim"] = (1, 1), ["teleport"] = (1, 3),
        ["call"] = (1, 1), ["expect"] = (3, 3), ["dump"] = (1, 1), ["screenshot"] = (1, 1),
    };

    public static IReadOnlyList<ScriptCommand> Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        // Blank and comment lines yield no command but still count, so line numbers in messages
        // match the script as written.
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var raw = lines[i];
            var lineNo = i + 1;
            var tokens = Tokenize(raw, lineNo);
            if (tokens.Count == 0) continue;
            var verb = tokens[0];
            var args = tokens.Skip(1).ToList();
            if (!Arity.TryGetValue(verb, out var arity))
                throw ScriptException.Malformed(lineNo, raw.Trim(), $"unknown command '{verb}'");
            // The table holds one range per verb, so the gap in teleport's (one argument or three,
            // not two) is closed here.
            if (args.Count < arity.Min || args.Count > arity.Max || (verb == "teleport" && args.Count == 2))
                throw ScriptException.Malformed(lineNo, raw.Trim(), $"'{verb}' takes {Describe(verb, arity)}");
            var command = new ScriptCommand(lineNo, verb, args, raw.Trim());
            CheckArguments(command);
            commands.Add(command);
        }
        return commands;
    }

    private static string Describe(string verb, (int Min, int Max) a) => verb switch
    {
        "teleport" => "an object name or three numbers",
        _ when a.Min == a.Max => a.Min switch { 0 => "no arguments", 1 => "one argument", _ => $"{a.Min} arguments" },
        _ => $"{a.Min} to {a.Max} arguments",
    };

    /// <summary>The key of that name (any case), or null: a number is no key's name ("5" is not the E key).</summary>
    public static Key? KeyNamed(string name) =>
        name.Length > 0 && char.IsLetter(name[0]) && Enum.TryParse<Key>(name, ignoreCase: true, out var key) && Enum.IsDefined(key) && key != Key.None
            ? key : null;

    /// <summary>
    /// Checks form only: whether a scene, object, field or method exists is not looked up. The
    /// guards do part of the work, since Int and Float throw by themselves on text that is no
    /// number. A value within its limits makes the guard false, matches no later case and is
    /// accepted.
    /// </summary>
    private static void CheckArguments(ScriptCommand c)
    {
        switch (c.Verb)
        {
            case "seed": Int(c, 0); break;
            case "frames" when Int(c, 0) is < 0 or > MaxFrames:
                throw ScriptException.Malformed(c, $"the frame count must be from 0 to {MaxFrames} (an hour at 60 frames a second)");
            case "wait" when Float(c, 0) is < 0 or > MaxWait:
                throw ScriptException.Malformed(c, $"a wait must be from 0 to {MaxWait} seconds");
            case "joy": case "look": Float(c, 0); Float(c, 1); break;
            // Without a second argument the reach is not checked, as Float would index past the
            // end of the list.
            case "walkto" when c.Args.Count == 2 && !(Float(c, 1) > 0):
                throw ScriptException.Malformed(c, "the reach of walkto must be above 0 metres");
            case "teleport" when c.Args.Count == 3: Float(c, 0); Float(c, 1); Float(c, 2); break;
            case "key" or "hold" or "unhold" when KeyNamed(c.Args[0]) == null:
                throw ScriptException.Malformed(c, $"unknown key '{c.Args[0]}'");
            // An index of -1 means no dot and 0 a leading one, so "Open", ".Open" and "Door." are
            // refused and "Door.Open" passes.
            case "call" when c.Args[0].IndexOf('.') is <= 0 || c.Args[0].EndsWith('.'):
                throw ScriptException.Malformed(c, "call needs NAME.METHOD");
            case "expect" when !ExpectOperators.Contains(c.Args[1]):
                throw ScriptException.Malformed(c, $"unknown operator '{c.Args[1]}'");
        }
    }

    /// <summary>
    /// The index must lie within the arguments; Parse has already ensured the count for the verb.
    /// </summary>
    public static int Int(ScriptCommand c, int i) =>
        int.TryParse(c.Args[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v : throw ScriptException.Malformed(c, $"'{c.Args[i]}' is not a whole number");

    public static float Float(ScriptCommand c, int i) =>
        float.TryParse(c.Args[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v : throw ScriptException.Malformed(c, $"'{c.Args[i]}' is not a number");

    /// <summary>
    /// Walks the line once with two flags: inQuotes says whether the current character is inside
    /// quotes, quoted whether the current token had any. A quote can't run on to the next line.
    /// </summary>
    private static List<string> Tokenize(string line, int lineNo)
    {
        var tokens = new List<string>();
        var sb = new StringBuilder();
        var inQuotes = false;
        // Keeps an empty argument alive: "" leaves the builder empty, and only this flag makes it
        // a token.
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            var ch = line[i];
            if (inQuotes)
            {
                // Escapes work only inside quotes; outside, a backslash is an ordinary character.
                // Any character other than n and t stands for itself, which is how a quote or a
                // backslash gets into an argument.
                if (ch == '\\' && i + 1 < line.Length)
                {
                    var next = line[++i];
                    sb.Append(next switch { 'n' => '\n', 't' => '\t', _ => next });
                }
                else if (ch == '"') inQuotes = false;
                else sb.Append(ch);
                continue;
            }
            // Ends the line even in the middle of a token: a#b gives "a". Inside quotes this test
            // is not reached, so # is kept there.
            if (ch == '#') break;
            // Quotes switch the mode without starting a new token, so ab"c d"e is the single
            // argument "abc de".
            if (ch == '"') { inQuotes = true; quoted = true; continue; }
            if (char.IsWhiteSpace(ch))
            {
                if (sb.Length > 0 || quoted) { tokens.Add(sb.ToString()); sb.Clear(); quoted = false; }
                continue;
            }
            sb.Append(ch);
        }
        if (inQuotes) throw ScriptException.Malformed(lineNo, line.Trim(), "unclosed quote");
        // The last token has no space after it to close it, so it is added here.
        if (sb.Length > 0 || quoted) tokens.Add(sb.ToString());
        return tokens;
    }
}
