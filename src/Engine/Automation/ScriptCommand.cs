namespace Creakhouse.Engine.Automation;

/// <summary>One line of an automation script: its number, the verb and the arguments (quotes removed).</summary>
public sealed record ScriptCommand(int Line, string Verb, IReadOnlyList<string> Args, string Text);
