namespace Creakhouse.Engine.Automation;

/// <summary>A script that cannot go on: a malformed line (exit 2) or a failed step or expectation (exit 1).</summary>
public sealed class ScriptException(int exitCode, string message) : Exception(message)
{
    public int ExitCode { get; } = exitCode;

    /// <summary>How much of a script's line (or of what a message quotes from it) a message shows.</summary>
    public const int QuotedLength = 240;

    public static ScriptException Malformed(ScriptCommand c, string why) => Malformed(c.Line, c.Text, why);
    public static ScriptException Malformed(int line, string text, string why) => new(2, $"line {line}: {Cut(why)}: {Cut(text)}");
    public static ScriptException Failed(ScriptCommand c, string why) => new(1, $"line {c.Line}: {Cut(why)}: {Cut(c.Text)}");

    /// <summary>The text as a message quotes it: a very long line (a garbled or generated script) is cut, with its length said.</summary>
    public static string Cut(string text) =>
        text.Length <= QuotedLength ? text : $"{text[..QuotedLength]}… ({text.Length} characters)";
}
