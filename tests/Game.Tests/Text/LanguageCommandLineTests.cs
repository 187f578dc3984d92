/*
 * Starts the game through CommandLine.Run with a language option and checks the JSON state dump it
 * writes. RunAndDump makes the run and returns the root of the dump, whose texts and globals the
 * tests compare with literals or with what GameStateSnapshot lists. The text slots are static, so
 * Dispose fills them with English again for whatever test comes next.
 */
using System.Text.Json;
using Creakhouse.App;

namespace Creakhouse.Game.Tests.Text;

/// <summary>The game started from its command line in a language, as a player's device in that language starts it.</summary>
public sealed class LanguageCommandLineTests : IDisposable
{
    private readonly GameWorld _dir = new();

    public void Dispose()
    {
        _dir.Dispose();
        VariblesGlobalText.Fill("English");
    }

    private JsonElement RunAndDump(string language)
    {
        var dump = Path.Combine(_dir.DataDir, "dump.json");

        var exit = CommandLine.Run(["--headless", "--lang", language, "--data-dir", _dir.DataDir, "--frames", "2", "--dump-state", dump]);

        // Checked before the file is read, so a failed run shows as its exit code and not as a
        // missing dump.
        Assert.Equal(0, exit);
        // Clone detaches the element from its JsonDocument, so it stays usable after this method
        // returns.
        return JsonDocument.Parse(File.ReadAllText(dump)).RootElement.Clone();
    }

    [Fact]
    public void In_japanese_the_dump_shows_the_japanese_slots_and_english_where_japanese_has_none()
    {
        var texts = RunAndDump("Japanese").GetProperty("texts");

        Assert.Equal("スタート", texts.GetProperty("Text25").GetString());
        Assert.Equal("村\nパンセルヒル", texts.GetProperty("Text47").GetString());
        foreach (var slot in new[] { "Text29", "Text30", "Text31", "Text32", "Text33", "Text34", "Text35", "Text43", "Text57", "Text61", "NO_translate2" })
        {
            // Refilling changes only the slots in memory; texts was read from the dump before and
            // keeps what the Japanese run wrote.
            VariblesGlobalText.Fill("English");
            var english = GameStateSnapshot.TextSlots().Single(s => s.Name == slot).Value;
            Assert.Equal(english, texts.GetProperty(slot).GetString());
        }
    }

    [Fact]
    public void The_dump_holds_every_field_of_the_state_and_every_text_slot()
    {
        var root = RunAndDump("Turkish");

        var globals = root.GetProperty("globals").EnumerateObject().Select(p => p.Name).ToHashSet();
        var texts = root.GetProperty("texts").EnumerateObject().Select(p => p.Name).ToList();
        // The globals may hold further names besides the state fields, but the text names must
        // match exactly, in any order.
        Assert.All(GameStateSnapshot.GameStateFields(), f => Assert.Contains(f.Name, globals));
        Assert.Equal(GameStateSnapshot.TextSlots().Select(s => s.Name).Order(), texts.Order());
        Assert.Equal("CUSTOM", root.GetProperty("texts").GetProperty("Text27").GetString());
    }

    [Theory]
    [InlineData("French")]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void A_device_in_a_language_the_table_lacks_shows_everything_in_english(string language)
    {
        VariblesGlobalText.Fill("English");
        var english = GameStateSnapshot.TextSlots().ToDictionary(s => s.Name, s => s.Value);
        // The slots are left in Russian on purpose: a run that did not fill them for an unknown
        // language would dump Russian and fail.
        VariblesGlobalText.Fill("Russian");

        var texts = RunAndDump(language).GetProperty("texts");

        foreach (var (slot, text) in english) Assert.Equal(text, texts.GetProperty(slot).GetString());
    }
}
