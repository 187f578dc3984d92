namespace Creakhouse.Engine.Automation;

/// <summary>A script that cannot go on: a malformed line (exit 2) or a failed step or expectation (exit 1).</summary>
public sealed class ScriptException(int exitCode, string message) : Exception(message)
{
    public int ExitCode { get; } = exitCode;

    public static ScriptException Malformed(ScriptCommand c, string why) => new(2, $"line {c.Line}: {why}: {c.Text}");
    public static ScriptException Malformed(int line, string text, string why) => new(2, $"line {line}: {why}: {text}");
    public static ScriptException Failed(ScriptCommand c, string why) => new(1, $"line {c.Line}: {why}: {c.Text}");
}
