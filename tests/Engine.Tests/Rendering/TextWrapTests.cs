/*
 * Checks how TextWrap.Lines splits a string at a width limit, with a measure of one unit per
 * character, so a limit of 7 means seven characters; a limit of 0 leaves the text on one line.
 */
using Creakhouse.Engine.Raylib.Text;

namespace Creakhouse.Engine.Tests.Rendering;

public sealed class TextWrapTests
{
    // One unit per character keeps the cases readable.
    private static float Width(string s) => s.Length;

    [Theory]
    [InlineData("one two three", 0f, new[] { "one two three" })]
    [InlineData("one two three", 7f, new[] { "one two", "three" })]
    [InlineData("a\nb c", 10f, new[] { "a", "b c" })]
    [InlineData("abcdefghij", 4f, new[] { "abcd", "efgh", "ij" })]
    [InlineData("こんにちは世界", 3f, new[] { "こんに", "ちは世", "界" })]
    [InlineData("Привет, мир", 7f, new[] { "Привет,", "мир" })]
    public void Lines_break_at_newlines_then_spaces_then_characters(string text, float width, string[] expected)
    {
        Assert.Equal(expected, TextWrap.Lines(text, width, Width));
    }
}
