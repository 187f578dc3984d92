namespace Creakhouse.Engine.Save;

/// <summary>One key of a save: its value as JSON text, and as plain text (a string's content, a number as written).</summary>
internal readonly record struct SaveEntry(string Key, string Json, string Text);
